namespace Game;

/// <summary>Read-only view of <see cref="StoryArchiveItemsMData"/>; the record has no fields.</summary>
public interface IStoryArchiveItemsMData
{
}
