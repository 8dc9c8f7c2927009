namespace Game;

/// <summary>A view of the text-story window: applies the columns of a row that concern it.</summary>
public interface IStoryViewCommand
{
    void ExecCommand(IStoryTextMData data);

    bool IsCommandEnd();

    void Init();
}
