/*
 * Carries one event's texts, image paths and story rows, all of them nullable; the id alone cannot
 * be null.
 */
namespace Game;

/// <summary>Read-only view of <see cref="ArchiveEventStoryData"/>.</summary>
public interface IArchiveEventStoryData
{
    string? eventIconPath { get; }

    string? eventName { get; }

    int eventId { get; }

    string? summary { get; }

    string? eventImagePath { get; }

    StoryMData[]? storyMDatas { get; }
}
