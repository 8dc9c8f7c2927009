/*
 * Lets StoryScene read a story's record without changing it, including the play type that decides
 * how it is played.
 */
namespace Game;

/// <summary>Read view of <see cref="StoryMData"/>.</summary>
public interface IStoryMData
{
    int storyMId { get; }

    int storyGroupId { get; }

    string storyName { get; }

    bool freeStory { get; }

    StoryType storyType { get; }

    StoryPlayType storyPlayType { get; }

    string storyDirPath { get; }

    int storyIndex { get; }
}
