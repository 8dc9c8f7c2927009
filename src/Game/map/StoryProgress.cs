namespace Game;

/// <summary>The player's quest progress: the story part and the hard part of each area reached.</summary>
public sealed class StoryProgress
{
    private StoryQuestProgress? m_StoryQuestProgress;
    private HardQuestProgress[]? m_HardQuestProgress;

    public HardQuestProgress[]? hard { get => m_HardQuestProgress; set => m_HardQuestProgress = value; }

    public StoryProgress()
    {
        m_StoryQuestProgress = new StoryQuestProgress();
    }

    /// <summary>The story part; a record decoded without one gets an empty one.</summary>
    public StoryQuestProgress story
    {
        get => m_StoryQuestProgress ??= new StoryQuestProgress();
        set => m_StoryQuestProgress = value;
    }

    public bool IsClearedArea(int areaId) => story.clearedAreaId >= areaId;

    /// <summary>Within the areas released so far (the AVAILABLE_LAST_AREA preference) and at most one past the last cleared.</summary>
    public bool IsOpenedArea(int areaId) =>
        Core.dataManager.GetGamePreferenceValue(PreferenceKey.AVAILABLE_LAST_AREA) >= areaId && story.clearedAreaId + 1 >= areaId;

    public bool IsClearedStage(int stageId) => story.clearedStageId >= stageId;

    public bool IsOpenedStage(int stageId) => story.clearedStageId + 1 >= stageId;

    public bool IsClearedQuest(int questId) => story.clearedQuestId >= questId;

    public bool IsOpenedQuest(int questId) => story.clearedQuestId + 1 >= questId;
}
