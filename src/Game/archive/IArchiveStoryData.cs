namespace Game;

/// <summary>Read-only view of <see cref="ArchiveStoryData"/>.</summary>
public interface IArchiveStoryData
{
    string? storyGroupIconPath { get; }

    string? storyGroupName { get; }

    StoryMData[]? storyMDatas { get; }
}
