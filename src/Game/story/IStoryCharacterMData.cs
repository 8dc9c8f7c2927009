namespace Game;

/// <summary>Read view of <see cref="StoryCharacterMData"/>.</summary>
public interface IStoryCharacterMData
{
    int storyCharacterId { get; }

    string name { get; }

    string assetName { get; }
}
