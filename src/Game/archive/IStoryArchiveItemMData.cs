namespace Game;

/// <summary>Read-only view of <see cref="StoryArchiveItemMData"/>; the record has no fields.</summary>
public interface IStoryArchiveItemMData
{
}
