namespace Game;

/// <summary>Read-only view of <see cref="BrowsedStoryData"/>.</summary>
public interface IBrowsedStoryData
{
    int storyMId { get; }
}
