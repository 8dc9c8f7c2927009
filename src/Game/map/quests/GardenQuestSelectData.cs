namespace Game;

/// <summary>A garden quest row: never marked, without missions.</summary>
public sealed class GardenQuestSelectData(IGardenQuestData data) : IQuestSelectData
{
    public IGardenQuestData data { get; } = data;

    public QuestSelectState state => QuestSelectState.None;

    public string questName => data.questName;

    public int actPoint => data.act;

    public bool[]? missionStar => null;

    public bool diffcult => false;

    public IDisplayEnemyData[] dispEnemyList { get; } = [.. Core.dataManager.cacheGardenQuestMDatas?.GetValueOrDefault(data.id)?.gardenQuestDisplayEnemyDatas ?? []];

    public RewardData? reward => null;

    public QuestType questType => QuestType.Gargen;
}
