namespace Game;

/// <summary>A story archive master record without fields; the master data declares it and nothing reads it.</summary>
public sealed class StoryArchiveItemMData : IStoryArchiveItemMData
{
}
