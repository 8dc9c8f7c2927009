namespace Game;

/// <summary>One running step that a row started in a view.</summary>
public interface IStoryAction
{
    void ExecAction();

    void OnTapDisplay();

    bool IsActionEnd();

    void End();
}
