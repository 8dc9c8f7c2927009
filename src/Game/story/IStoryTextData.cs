namespace Game;

/// <summary>Read view of a row of the Story text sheet.</summary>
public interface IStoryTextData
{
    StoryTextType storyTextType { get; }

    string dispText { get; }
}
