using System.Globalization;

namespace Game;

// What the player may enter and how far the player has come. Ids open in rising order, so every test
// compares an id with the highest one cleared. The hard, palace and tower queries add the progress
// record they miss (and the palace ones raise a stale one) without a command or a notice.
public partial class UserDataManager
{
    private StoryProgress Progress => m_Data.progress!;

    /// <summary>The area is at or below the highest cleared area.</summary>
    public bool IsClearedArea(int _areaId) => Progress.IsClearedArea(_areaId);

    /// <summary>The area is released (AVAILABLE_LAST_AREA) and at most one past the highest cleared.</summary>
    public bool IsOpenedArea(int _areaId) => Progress.IsOpenedArea(_areaId);

    public bool IsOpenedArea(IAreaData _area) => IsOpenedArea(_area.id);

    /// <summary>The area after the highest cleared one, never past the last released area.</summary>
    public int GetNextAreaId() =>
        Math.Min(Progress.story.clearedAreaId + 1, Core.dataManager.GetGamePreferenceValue(PreferenceKey.AVAILABLE_LAST_AREA));

    public bool IsClearedStage(int _stageId) => Progress.IsClearedStage(_stageId);

    public bool IsOpenedStage(IStageData _data) => Progress.IsOpenedStage(_data.id);

    public bool IsClearedQuest(IQuestData _data) => Progress.IsClearedQuest(_data.id);

    public bool IsOpenedQuest(IQuestData _data) => Progress.IsOpenedQuest(_data.id);

    /// <summary>The smallest stage id of the area; 0 for an area without stages. A missing area raises a key-not-found error.</summary>
    public int GetStartStageId(int _areaId)
    {
        var area = MasterTable(Core.dataManager.areaDatas, "areaDatas")[_areaId];
        return SmallestId(MasterTable(Core.dataManager.cacheStageDatas, "cacheStageDatas")[area], s => s.id);
    }

    /// <summary>The smallest hard or story quest id of the stage; 0 for a stage without such quests.</summary>
    public int GetStartQuestId(int _stageId, bool _hard)
    {
        var stage = MasterTable(Core.dataManager.stageDatas, "stageDatas")[_stageId];
        return _hard
            ? SmallestId(MasterTable(Core.dataManager.cacheHardQuestDatas, "cacheHardQuestDatas")[stage], q => q.id)
            : SmallestId(MasterTable(Core.dataManager.cacheQuestDatas, "cacheQuestDatas")[stage], q => q.id);
    }

    /// <summary>Hard mode of an area opens once its story is cleared.</summary>
    public bool IsOpenedHard(IAreaData _data) => IsClearedArea(_data.id);

    /// <summary>A fresh hard record of the area, cleared up to just before its first stage and the stage's first hard quest; not stored.</summary>
    public HardQuestProgress CreateHardQuestProgress(int _areaId, int _stageId) => new()
    {
        areaId = _areaId,
        clearedStageId = GetStartStageId(_areaId) - 1,
        clearedQuestId = GetStartQuestId(_stageId, true) - 1,
    };

    public bool IsClearedHardStage(int _areaId, int _stageId) =>
        IsClearedArea(_areaId) && HardRecord(_areaId, _stageId).IsClearedStage(_stageId);

    public bool IsOpenedHardStage(IStageData _data) =>
        IsClearedArea(_data.areaId) && HardRecord(_data.areaId, _data.id).IsOpenedStage(_data.id);

    public bool IsClearedHardQuest(IHardQuestData _data) =>
        IsClearedArea(_data.areaId) && HardRecord(_data.areaId, _data.stageId).IsClearedQuest(_data.id);

    public bool IsOpenedHardQuest(IHardQuestData _data) =>
        IsClearedArea(_data.areaId) && HardRecord(_data.areaId, _data.stageId).IsOpenedQuest(_data.id);

    /// <summary>The smallest quest id of the palace stage; 0 for a palace stage without quests.</summary>
    public int GetStartPalaceQuestId(int _palaceStageId)
    {
        var palace = MasterTable(Core.dataManager.palaceStageDatas, "palaceStageDatas")[_palaceStageId];
        return SmallestId(MasterTable(Core.dataManager.cachePalaceQuestDatas, "cachePalaceQuestDatas")[palace], q => q.id);
    }

    /// <summary>A fresh palace record, cleared up to just before the palace's first quest; not stored.</summary>
    public PalaceProgress CreatePlaceProgress(int _palaceStageId) => new()
    {
        palaceStageId = _palaceStageId,
        clearedQuestId = GetStartPalaceQuestId(_palaceStageId) - 1,
    };

    /// <summary>Raises a cleared quest id below the palace's first quest to just before it.</summary>
    public void CheckPalaceProgress(PalaceProgress _palaceProgress)
    {
        ArgumentNullException.ThrowIfNull(_palaceProgress);
        var floor = GetStartPalaceQuestId(_palaceProgress.palaceStageId) - 1;
        if (_palaceProgress.clearedQuestId < floor)
            _palaceProgress.clearedQuestId = floor;
    }

    public bool IsOpenedPalaceQuest(IPalaceQuestData _data) => _data.id <= CheckedPalaceRecord(_data).clearedQuestId + 1;

    public bool IsClearedPalaceQuest(IPalaceQuestData _data) => _data.id <= CheckedPalaceRecord(_data).clearedQuestId;

    /// <summary>The garden stays shut while a tutorial runs.</summary>
    public bool IsOpenedGarden() => !IsTutorialAfterResistUserData();

    public bool IsOpenedGardenQuest(IGardenQuestData _data) => IsOpenedGarden();

    /// <summary>The tower's cleared floor reaches the floor; a tower without a record gets one first.</summary>
    public bool IsClearedFloor(int _floor, int _towerId) => GetTowerProgress(_towerId).clearedFloor >= _floor;

    public bool IsClearedFloor(ITowerQuestData _questData, int _towerId) => IsClearedFloor(_questData.floor, _towerId);

    public bool IsOpenedPalace() => IsOpenedByAreaCap(c => c.openPalace);

    public bool IsOpenedTower() => IsOpenedByAreaCap(c => c.openTower);

    public bool IsOpenedArena() => IsOpenedByAreaCap(c => c.openArena);

    /// <summary>The tower's progress; a record with cleared floor 0 is added first when the player has none.</summary>
    public ITowerProgress GetTowerProgress(int _towerId)
    {
        if (!m_Data.towerProgress.TryGetValue(_towerId, out var record))
        {
            record = new TowerProgress { towerId = _towerId };
            m_Data.towerProgress.Add(_towerId, record);
        }
        return record;
    }

    /// <summary>The palace stage's progress; a fresh record is added first when the player has none.</summary>
    public IPalaceProgress GetPalaceProgress(int _palaceId) => PalaceRecord(_palaceId);

    /// <summary>Every quest of the stage holds all its clear missions; a stage without quests is complete.</summary>
    public bool IsCompleteStage(IStageData _data, bool _isHard) =>
        ClearedMissionCount(_data, _isHard, out var quests) >= quests * Core.dataManager.GetGamePreferenceValue(PreferenceKey.QUEST_MISSION_NUM);

    /// <summary>A cleared area whose every stage is complete in story and in hard mode.</summary>
    public bool IsCompleteArea(int _areaId)
    {
        if (!IsClearedArea(_areaId))
            return false;
        var area = MasterTable(Core.dataManager.areaDatas, "areaDatas")[_areaId];
        foreach (var stage in StagesOf(area))
        {
            if (!IsCompleteStage(stage, false) || !IsCompleteStage(stage, true))
                return false;
        }
        return true;
    }

    /// <summary>Some treasure box of the stage has enough cleared missions and was not received; a box without a record counts as not received.</summary>
    public bool HasNotReceivedRewardInStage(IStageData _data, bool _isHard)
    {
        var total = ClearedMissionCount(_data, _isHard, out _);
        var boxes = _isHard
            ? MasterTable(Core.dataManager.cacheMissionHardStageDatas, "cacheMissionHardStageDatas")[_data]
            : MasterTable(Core.dataManager.cacheMissionStageDatas, "cacheMissionStageDatas")[_data];
        foreach (var box in boxes)
        {
            if (GetMissionStageUserData(box.id) is { isGot: true } || total < box.count)
                continue;
            return true;
        }
        return false;
    }

    /// <summary>Some stage of the area has an unreceived reward in story or hard mode.</summary>
    public bool HasNotReceivedRewardInArea(int _areaId)
    {
        if (!MasterTable(Core.dataManager.areaDatas, "areaDatas").TryGetValue(_areaId, out var area))
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "エリアID {0} が見つかりません", _areaId), nameof(_areaId));
        foreach (var stage in StagesOf(area))
        {
            if (HasNotReceivedRewardInStage(stage, false) || HasNotReceivedRewardInStage(stage, true))
                return true;
        }
        return false;
    }

    /// <summary>New until cleared; Clear while a quest with a record misses a mission; else Complete.</summary>
    public StageSelectState GetStageSelectState(IStageData _data)
    {
        if (!IsClearedStage(_data.id))
            return StageSelectState.New;
        return AllRecordedComplete(MasterTable(Core.dataManager.cacheQuestDatas, "cacheQuestDatas")[_data], m_CacheQuestClearMissionDatas)
            ? StageSelectState.Complete
            : StageSelectState.Clear;
    }

    /// <summary>None until the area's hard record reaches the stage (the record is made when missing); then as in story mode over the hard quests.</summary>
    public StageSelectState GetHardStageSelectState(IStageData _data)
    {
        if (_data.id > HardRecord(_data.areaId, _data.id).clearedStageId)
            return StageSelectState.None;
        return AllRecordedComplete(MasterTable(Core.dataManager.cacheHardQuestDatas, "cacheHardQuestDatas")[_data], m_CacheHardQuestClearMissionDatas)
            ? StageSelectState.Complete
            : StageSelectState.Clear;
    }

    public QuestSelectState GetQuestSelectState(IQuestData _questData) =>
        IsClearedQuest(_questData) ? QuestSelectState.Clear : QuestSelectState.New;

    public QuestSelectState GetHardQuestSelectState(IHardQuestData _data) =>
        IsClearedHardQuest(_data) ? QuestSelectState.Clear : QuestSelectState.None;

    public QuestSelectState GetGardenQuestSelectState(IGardenQuestData _questData) => QuestSelectState.None;

    public QuestSelectState GetPalaceQuestSelectState(IPalaceQuestData _questData) =>
        IsClearedPalaceQuest(_questData) ? QuestSelectState.Clear : QuestSelectState.None;

    /// <summary>The notice that the area's content opened was seen; one bit per area id modulo 32.</summary>
    public bool IsContentOpenView(int _areaId) => (PlayerPrefsController.LoadContentOpenViewFlg() & ContentOpenBit(_areaId)) != 0;

    public void SaveContentOpenView(int _areaId) =>
        PlayerPrefsController.SaveContentOpenViewFlg(PlayerPrefsController.LoadContentOpenViewFlg() | ContentOpenBit(_areaId));

    /// <summary>The hard record of the area, made and stored first when the hard list has none.</summary>
    private HardQuestProgress HardRecord(int areaId, int stageId)
    {
        var hard = Progress.hard ?? [];
        foreach (var record in hard)
        {
            // A hole in the server's list holds no area.
            if (record != null && record.areaId == areaId)
                return record;
        }
        // Made before the list is touched, so a lookup error leaves the list as it was.
        var created = CreateHardQuestProgress(areaId, stageId);
        Progress.hard = [.. hard, created];
        return created;
    }

    private PalaceProgress PalaceRecord(int palaceId)
    {
        if (!m_Data.palaceProgress.TryGetValue(palaceId, out var record))
        {
            record = CreatePlaceProgress(palaceId);
            m_Data.palaceProgress.Add(palaceId, record);
        }
        return record;
    }

    private PalaceProgress CheckedPalaceRecord(IPalaceQuestData quest)
    {
        var record = PalaceRecord(quest.palaceId);
        CheckPalaceProgress(record);
        return record;
    }

    /// <summary>The first area-cap row in table order with the flag decides; no such row keeps the content shut.</summary>
    private bool IsOpenedByAreaCap(Func<IAreaCapData, bool> opens)
    {
        foreach (var cap in MasterTable(Core.dataManager.areaCapDatas, "areaCapDatas").Values)
        {
            if (opens(cap))
                return Progress.story.clearedAreaId >= cap.areaId;
        }
        return false;
    }

    /// <summary>The stars the stage's quests have earned, and the most they can earn.</summary>
    public int GetStageStars(IStageData _stage, bool _isHard, out int _maxStars)
    {
        var stars = ClearedMissionCount(_stage, _isHard, out var quests);
        _maxStars = quests * Core.dataManager.GetGamePreferenceValue(PreferenceKey.QUEST_MISSION_NUM);
        return stars;
    }

    /// <summary>The true clear-mission flags over the stage's hard or story quests, and the number of those quests.</summary>
    private int ClearedMissionCount(IStageData stage, bool hard, out int quests)
    {
        var total = 0;
        if (hard)
        {
            var list = MasterTable(Core.dataManager.cacheHardQuestDatas, "cacheHardQuestDatas")[stage];
            quests = list.Count;
            foreach (var quest in list)
                total += TrueCount(GetHardMissionClear(quest));
        }
        else
        {
            var list = MasterTable(Core.dataManager.cacheQuestDatas, "cacheQuestDatas")[stage];
            quests = list.Count;
            foreach (var quest in list)
                total += TrueCount(GetMissionClear(quest));
        }
        return total;
    }

    private static IReadOnlyList<IStageData> StagesOf(IAreaData area) => MasterTable(Core.dataManager.cacheStageDatas, "cacheStageDatas")[area];

    /// <summary>No quest with a clear-mission record misses a mission; quests without a record do not count.</summary>
    private static bool AllRecordedComplete<TQuest>(IReadOnlyList<TQuest> quests, Dictionary<TQuest, QuestClearMission>? cache)
        where TQuest : class
    {
        foreach (var quest in quests)
        {
            if (cache != null && cache.TryGetValue(quest, out var record) && !record.IsComplete())
                return false;
        }
        return true;
    }

    private static int TrueCount(bool[] flags) => flags.Count(f => f);

    // Only 32 bits are kept, so area 33 shares the bit of area 1.
    private static int ContentOpenBit(int areaId) => 1 << (areaId & 31);

    private static int SmallestId<T>(IReadOnlyList<T> records, Func<T, int> id)
    {
        // No first record: the records made from it then count nothing of that list as cleared.
        if (records.Count == 0)
            return 0;
        var smallest = int.MaxValue;
        foreach (var record in records)
            smallest = Math.Min(smallest, id(record));
        return smallest;
    }

    private static TValue MasterTable<TValue>(TValue? table, string name)
        where TValue : class =>
        table ?? throw new InvalidOperationException(string.Format(
            CultureInfo.InvariantCulture, "The master table {0} must be built before the progress of the player is asked.", name));
}
