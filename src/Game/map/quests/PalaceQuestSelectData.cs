namespace Game;

/// <summary>A palace quest row: plain until cleared, without missions.</summary>
public sealed class PalaceQuestSelectData(IPalaceQuestData data) : IQuestSelectData
{
    public IPalaceQuestData data { get; } = data;

    public QuestSelectState state { get; } = Core.userDataManager.GetPalaceQuestSelectState(data);

    public string questName => data.questName;

    public int actPoint => data.actPoint;

    public bool[]? missionStar => null;

    public bool diffcult => false;

    public IDisplayEnemyData[] dispEnemyList { get; } = [.. Core.dataManager.cachePalaceQuestMDatas?.GetValueOrDefault(data.id)?.palaceQuestDisplayEnemyData ?? []];

    public RewardData? reward => null;

    public QuestType questType => QuestType.Palace;
}
