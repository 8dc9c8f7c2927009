namespace Game;

/// <summary>A flow node its creator polls for a result.</summary>
public interface IBehaviourResult
{
    SimpleResult result { get; }

    bool IsSelected();
}
