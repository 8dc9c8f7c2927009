using Content.MasterData;

namespace LocalServer;

/// <summary>
/// What the server knows of every quest from its own master data: the kind, the costs, the place in the
/// playing order and the waves. Nothing of it is taken from a request.
/// </summary>
internal sealed class QuestRules
{
    private readonly Dictionary<(QuestType, int), Quest> _quests = [];
    private readonly Dictionary<int, IPlayerExpData> _levels;
    private readonly ConnectionMasterData _master;

    public QuestRules()
    {
        _master = SampleMasterData.Create();
        foreach (var q in _master.questDatas ?? [])
        {
            var d = q.questData!;
            Add(new Quest(QuestType.Story, d.id, d.questName ?? "", d.act, d.exp, d.areaId, d.stageId, Difficulty.Default));
        }
        foreach (var q in _master.hardQuestDatas ?? [])
        {
            var d = q.questData!;
            Add(new Quest(QuestType.Story, d.id, d.questName ?? "", d.act, d.exp, d.areaId, d.stageId, Difficulty.Hard));
        }
        foreach (var q in _master.gardenQuestDatas ?? [])
        {
            var d = q.gardenQuestData!;
            Add(new Quest(QuestType.Gargen, d.id, d.questName ?? "", d.act, d.exp, 0, d.gardenStageId, Difficulty.Default));
        }
        foreach (var q in _master.palaceQuestDatas ?? [])
        {
            var d = q.palaceQuestData!;
            Add(new Quest(QuestType.Palace, d.id, d.questName ?? "", d.actPoint, d.exp, 0, d.palaceId, Difficulty.Default));
        }
        foreach (var q in _master.towerQuestDatas ?? [])
        {
            var d = q.towerQuestData!;
            Add(new Quest(QuestType.Tower, d.id, d.questName ?? "", d.act, d.exp, 0, d.towerId, Difficulty.Default)
            {
                Floor = d.floor,
                FirstReward = new RewardData((RewardType)d.rewardType, d.rewardId, d.amound, 0, 0, 1),
            });
        }
        foreach (var d in SampleEventData.CreateMData(DateTimeOffset.UnixEpoch).eventQuestMDataRows ?? [])
        {
            Add(new Quest(QuestType.Event, d.id, d.questName ?? "", d.act, d.exp, SampleEventData.EventId, d.stageId, Difficulty.Default)
            {
                FirstReward = d.existReward ? new RewardData(d.rewardType, d.rewardId, d.rewardAmount, 0, 0, 1) : null,
            });
        }
        _levels = (_master.playerExpDatas ?? []).ToDictionary(l => l.level, IPlayerExpData (l) => l);
        StoryOrder = [.. _quests.Values.Where(q => q.Type == QuestType.Story && q.Difficulty == Difficulty.Default).Select(q => q.Id).Order()];
        HardOrder = [.. _quests.Values.Where(q => q.Difficulty == Difficulty.Hard).Select(q => q.Id).Order()];
    }

    /// <summary>Story quest ids in playing order.</summary>
    public IReadOnlyList<int> StoryOrder { get; }

    /// <summary>Hard quest ids in playing order.</summary>
    public IReadOnlyList<int> HardOrder { get; }

    public ConnectionMasterData Master => _master;

    /// <summary>
    /// The area whose clearing opens a place: the first area-cap row, in table order, with the place's flag;
    /// none when no row has it (the place never opens).
    /// </summary>
    public int? OpeningArea(Func<AreaCapData, bool> opens) =>
        (_master.areaCapDatas ?? []).FirstOrDefault(opens)?.areaId;

    /// <summary>Whether a cleared area opens the place the flag names.</summary>
    public bool IsPlaceOpen(Func<AreaCapData, bool> opens, int clearedAreaId) =>
        OpeningArea(opens) is { } area && clearedAreaId >= area;

    /// <summary>The quest of that kind and id, or none.</summary>
    public Quest? Find(QuestType type, int id) => _quests.GetValueOrDefault((type, id));

    /// <summary>The tower quest of a floor, or none.</summary>
    public Quest? TowerFloor(int towerId, int floor) =>
        _quests.Values.FirstOrDefault(q => q.Type == QuestType.Tower && q.StageId == towerId && q.Floor == floor);

    /// <summary>
    /// A quest of an ordered line is open when it is the first, or the one before it has been cleared:
    /// progress keeps the highest id cleared, so the open one is the first id above it.
    /// </summary>
    public static bool IsOpenInLine(IReadOnlyList<int> line, int questId, int clearedId)
    {
        var index = IndexOf(line, questId);
        return index == 0 || index > 0 && line[index - 1] <= clearedId;
    }

    /// <summary>The first quest id of a stage in the line; a hard line opens with the story's stage.</summary>
    public static int IndexOf(IReadOnlyList<int> line, int questId)
    {
        for (var i = 0; i < line.Count; i++)
        {
            if (line[i] == questId)
                return i;
        }
        return -1;
    }

    /// <summary>The total experience at the start of a level; 0 for a level not in the table.</summary>
    public int TotalExpAt(int level) => UserDataManager.GetTotalExp(_levels, level);

    /// <summary>The act-point maximum of a level, or of the highest level known.</summary>
    public int MaxActAt(int level) => _levels.TryGetValue(level, out var row) ? row.maxActPoint : _levels.Values.Max(l => l.maxActPoint);

    /// <summary>The level reached with a total experience, capped at the table's last level.</summary>
    public int LevelOf(int totalExp)
    {
        var level = 1;
        foreach (var row in _levels.Values.OrderBy(l => l.level))
        {
            if (row.totalExp <= totalExp)
                level = row.level;
        }
        return level;
    }

    /// <summary>The act points a start costs after a discount campaign of its kind running now, by the rule the client shows.</summary>
    public int ActCost(Quest quest, DateTimeOffset now) => CampaignUtility.DiscountActPoint(quest.Act,
        CampaignUtility.GetCampaignTypeCampaignContentsMData(_master.campaignContentsMDatas, CampaignType.DiscountActPoint, quest.Type, now.ToUnixTimeSeconds()));

    private void Add(Quest quest) => _quests[(quest.Type, quest.Id)] = quest;

    /// <summary>One quest as the server sees it; the stage is the area stage, garden, palace or tower id.</summary>
    internal sealed record Quest(QuestType Type, int Id, string Name, int Act, int Exp, int AreaId, int StageId, Difficulty Difficulty)
    {
        public int Floor { get; init; }

        /// <summary>The tower floor's first-clear reward.</summary>
        public RewardData? FirstReward { get; init; }

        /// <summary>The kind the sample's wave tables know it by.</summary>
        public IReadOnlyList<SampleQuestEnemies.Wave> Waves => SampleQuestEnemies.WavesOf(Type, Id);
    }
}
