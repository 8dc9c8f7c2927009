namespace Game;

/// <summary>
/// The player's whole state: the user record and every collection of owned things and progress. The
/// maps hold the records themselves, keyed by each record's own id, in the order they were added.
/// </summary>
public sealed class UserDataEntity
{
    private UserData m_UserData = new();
    private StoryProgress? m_Progress = new();

    public UserData userData { get => m_UserData; set => m_UserData = value; }

    /// <summary>The quest progress; reading it while there is none stores a new empty one first.</summary>
    public StoryProgress? progress
    {
        get => m_Progress ??= new StoryProgress();
        set => m_Progress = value;
    }

    public OrderedDictionary<int, UnitData> units { get; set; } = [];

    public OrderedDictionary<int, ItemUserData> items { get; set; } = [];

    public OrderedDictionary<int, MagicGemData> magicGems { get; set; } = [];

    /// <summary>Written by the arena point command only; loads leave it alone.</summary>
    public OrderedDictionary<int, ArenaData> arena { get; set; } = [];

    public OrderedDictionary<int, TowerProgress> towerProgress { get; set; } = [];

    public OrderedDictionary<int, PalaceProgress> palaceProgress { get; set; } = [];

    /// <summary>The clear missions of each story quest, by quest id.</summary>
    public OrderedDictionary<int, QuestClearMission> questClearMissings { get; set; } = [];

    public OrderedDictionary<int, QuestClearMission> hardQuestClearMissions { get; set; } = [];

    public OrderedDictionary<int, MissionStageUserData> missionStageDatas { get; set; } = [];

    /// <summary>Nothing fills it; it stays empty.</summary>
    public OrderedDictionary<int, MissionData> missions { get; set; } = [];

    public OrderedDictionary<int, BrowsedStoryData> browsedStory { get; set; } = [];

    /// <summary>Written by the training command; loads leave it alone.</summary>
    public TrainingData trainingData { get; set; } = new();
}
