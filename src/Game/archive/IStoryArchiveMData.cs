namespace Game;

/// <summary>Read-only view of <see cref="StoryArchiveMData"/>; the record has no fields.</summary>
public interface IStoryArchiveMData
{
}
