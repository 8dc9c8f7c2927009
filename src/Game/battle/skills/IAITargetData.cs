namespace Game;

/// <summary>Read view of <see cref="AITargetData"/>.</summary>
public interface IAITargetData
{
    AITarget aITarget { get; }

    string description { get; }
}
