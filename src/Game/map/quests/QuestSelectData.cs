namespace Game;

/// <summary>A story quest row: new until cleared, with its three mission flags.</summary>
public sealed class QuestSelectData : IQuestSelectData
{
    public QuestSelectData(IQuestData _data)
    {
        data = _data;
        state = Core.userDataManager.GetQuestSelectState(_data);
        missionStar = Core.userDataManager.GetMissionClear(_data);
        dispEnemyList = [.. Core.dataManager.cacheQuestMDatas?.GetValueOrDefault(_data.id)?.questDisplayEnemyDatas ?? []];
    }

    public IQuestData data { get; }

    public QuestSelectState state { get; }

    public string questName => data.questName;

    public int actPoint => data.act;

    public bool[]? missionStar { get; }

    public bool diffcult => false;

    public IDisplayEnemyData[] dispEnemyList { get; }

    public RewardData? reward => null;

    public QuestType questType => QuestType.Story;
}
