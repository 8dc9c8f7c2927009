namespace Game;

/// <summary>Read-only view of <see cref="StoryQuestProgress"/>.</summary>
public interface IStoryProgress
{
    int clearedAreaId { get; }

    int clearedStageId { get; }

    int clearedQuestId { get; }
}
