namespace Game;

/// <summary>
/// The battle to be fought next, for the whole process: its quest kind, difficulty and the start record
/// of that kind, and the repeat-battle state, which survives every set-up.
/// </summary>
public partial class BattleManager : RootBehaviour, IManager
{
    public QuestType currentQuestType { get; private set; } = QuestType.Unknown;

    public Difficulty difficulty { get; private set; } = Difficulty.Default;

    public bool repeatBattle { get; private set; }

    public RepeatBattleData? repeatBattleData { get; private set; }

    public BattleConnection.Responce.QuestStart? questData { get; private set; }

    public BattleConnection.Responce.GardenQuestStart? gardenQuestData { get; private set; }

    public BattleConnection.Responce.TowerQuestStart? towerQuestData { get; private set; }

    public BattleConnection.Responce.PalaceQuestStart? palaceQuestData { get; private set; }

    public BattleConnection.Responce.ArenaStart? arenaBattleData { get; private set; }

    public EventConnection.Response.ConnectionEventQuestStart? eventQuestData { get; private set; }

    public BattleConnection.Responce.TutorialQuestStart? tutorialBattleData { get; private set; }

    public void Init(VM _parent)
    {
        _parent.battleManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }

    /// <summary>Forgets the battle held; the repeat state stays.</summary>
    public void InitData()
    {
        currentQuestType = QuestType.Unknown;
        difficulty = Difficulty.Default;
        questData = null;
        gardenQuestData = null;
        towerQuestData = null;
        palaceQuestData = null;
        arenaBattleData = null;
        eventQuestData = null;
        tutorialBattleData = null;
        BattleDamageCalc.Initialize();
    }

    // A start of the kind: the last battle's records go, the kind is set.
    private void Begin(QuestType _questType)
    {
        InitData();
        currentQuestType = _questType;
    }

    public void SetupQuest(BattleConnection.Responce.QuestStart _data, Difficulty _difficulty)
    {
        Begin(QuestType.Story);
        questData = _data;
        difficulty = _difficulty;
    }

    public void SetupGardenQuest(BattleConnection.Responce.GardenQuestStart _data)
    {
        Begin(QuestType.Gargen);
        gardenQuestData = _data;
    }

    public void SetupPlaceQuest(BattleConnection.Responce.PalaceQuestStart _data)
    {
        Begin(QuestType.Palace);
        palaceQuestData = _data;
    }

    public void SetupTowerQuest(BattleConnection.Responce.TowerQuestStart _data)
    {
        Begin(QuestType.Tower);
        towerQuestData = _data;
    }

    public void SetupArena(BattleConnection.Responce.ArenaStart _data)
    {
        Begin(QuestType.Arena);
        arenaBattleData = _data;
    }

    public void SetupEventQuest(EventConnection.Response.ConnectionEventQuestStart _data)
    {
        Begin(QuestType.Event);
        eventQuestData = _data;
    }

    public void SetupTutorialQuest(BattleConnection.Responce.TutorialQuestStart? _data)
    {
        Begin(QuestType.Tutorial);
        tutorialBattleData = _data;
    }

    /// <summary>Turns repeat battle on with the accumulator; none changes nothing.</summary>
    public void SetRepeatBattle(RepeatBattleData? _data)
    {
        if (_data == null)
            return;
        repeatBattle = true;
        repeatBattleData = _data;
    }

    public void ClearRepeatBattle()
    {
        repeatBattle = false;
        repeatBattleData = null;
    }

    /// <summary>The act points after a discount campaign running for the current quest type, truncated toward zero.</summary>
    public int ConvertActPoint(int _act) => ConvertActPoint(_act, currentQuestType);

    /// <summary>The act points after a discount campaign running for the given quest type, truncated toward zero.</summary>
    public static int ConvertActPoint(int _act, QuestType _questType) =>
        CampaignUtility.DiscountActPoint(_act, CampaignUtility.GetCampaignTypeCampaignContentsMData(CampaignType.DiscountActPoint, _questType));

    /// <summary>Whether the next run of a repeat battle may start: act points, the event's term, and the gem box for a palace.</summary>
    public bool IsEnableRepeatBattle()
    {
        if (!repeatBattle || repeatBattleData is not { } data)
            return false;
        if (Core.userDataManager.userData.act < ConvertActPoint(data.actPoint))
            return false;
        return currentQuestType switch
        {
            QuestType.Event => EventUtility.GetEventStatusType(Core.eventDataManager.currentEventId, null) != EventStatusType.EventEndTerm,
            QuestType.Palace => (Core.userDataManager.readonlyMagicGemDatas?.Count ?? 0) < Core.dataManager.GetGamePreferenceValue(PreferenceKey.MAGIC_GEM_LIMIT),
            _ => true,
        };
    }

    /// <summary>Starts the same quest again for the next run of a repeat battle; kinds without repeats do nothing.</summary>
    public void RepeatBattle(Action<TvWWW?, ResponseStatus> _notEnoughApAction, Action<TvWWW?, ResponseStatus> _questClosedAction)
    {
        if (repeatBattleData is not { } data)
            return;
        switch (currentQuestType)
        {
            case QuestType.Story when questData != null:
                BattleConnectionUtility.StoryQuest(data.questName, questData.questId, difficulty, 0, data.actPoint, data.friendUserData, _notEnoughApAction, true);
                break;
            case QuestType.Gargen when gardenQuestData != null:
                BattleConnectionUtility.GardenQuest(data.questName, gardenQuestData.gardenQuestId, data.actPoint, data.friendUserData, _notEnoughApAction, _questClosedAction, true);
                break;
            case QuestType.Palace when palaceQuestData != null:
                BattleConnectionUtility.PalaceQuest(data.questName, palaceQuestData.palaceQuestId, data.actPoint, _notEnoughApAction, true);
                break;
            case QuestType.Tower when towerQuestData != null:
                BattleConnectionUtility.TowerQuest(data.questName, towerQuestData.towerId, towerQuestData.towerFloor, data.actPoint, _notEnoughApAction, _questClosedAction, true);
                break;
            case QuestType.Event when eventQuestData != null:
                BattleConnectionUtility.EventQuest(data.questName, Core.cacheManager.GetInt(CacheKey.EventId, -1), eventQuestData.eventQuestId, 0, data.actPoint,
                    data.friendUserData, _notEnoughApAction, _questClosedAction, true);
                break;
        }
    }
}
