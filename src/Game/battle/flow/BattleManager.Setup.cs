namespace Game;

// The start of a battle as its start answer gives it; the battle flow reads these when its scene opens.
public partial class BattleManager
{
    /// <summary>The quest kind of the battle set up last.</summary>
    public QuestType questType { get; private set; }

    public Difficulty difficulty { get; private set; } = Difficulty.Default;

    /// <summary>The start answer of the battle set up last: a quest, garden, palace, tower, arena or event start.</summary>
    public object? startResponse { get; private set; }

    public void SetupQuest(BattleConnection.Responce.QuestStart _data, Difficulty _difficulty) => Set(QuestType.Story, _data, _difficulty);

    public void SetupGardenQuest(BattleConnection.Responce.GardenQuestStart _data) => Set(QuestType.Gargen, _data, Difficulty.Default);

    public void SetupPlaceQuest(BattleConnection.Responce.PalaceQuestStart _data) => Set(QuestType.Palace, _data, Difficulty.Default);

    public void SetupTowerQuest(BattleConnection.Responce.TowerQuestStart _data) => Set(QuestType.Tower, _data, Difficulty.Default);

    public void SetupArena(BattleConnection.Responce.ArenaStart _data) => Set(QuestType.Arena, _data, Difficulty.Default);

    public void SetupEventQuest(EventConnection.Response.ConnectionEventQuestStart _data) => Set(QuestType.Event, _data, Difficulty.Default);

    private void Set(QuestType type, object data, Difficulty level)
    {
        questType = type;
        startResponse = data ?? throw new ArgumentNullException(nameof(data));
        difficulty = level;
    }
}
