namespace Game;

/// <summary>A hard quest row: plain until cleared, with its three mission flags.</summary>
public sealed class HardQuestSelectData : IQuestSelectData
{
    public HardQuestSelectData(IHardQuestData _data)
    {
        data = _data;
        state = Core.userDataManager.GetHardQuestSelectState(_data);
        missionStar = Core.userDataManager.GetHardMissionClear(_data);
        dispEnemyList = [.. Core.dataManager.cacheHardQuestMDatas?.GetValueOrDefault(_data.id)?.questDisplayEnemyDatas ?? []];
    }

    public IHardQuestData data { get; }

    public QuestSelectState state { get; }

    public string questName => data.questName;

    public int actPoint => data.act;

    public bool[]? missionStar { get; }

    public bool diffcult => false;

    public IDisplayEnemyData[] dispEnemyList { get; }

    public RewardData? reward => null;

    public QuestType questType => QuestType.Story;
}
