namespace Game;

/// <summary>A garden quest row: never marked, without missions.</summary>
public sealed class GardenQuestSelectData(IGardenQuestData data) : QuestSelectDataBase<IGardenQuestData>(
    data, QuestSelectState.None, data.questName, data.act, null,
    Core.dataManager.cacheGardenQuestMDatas?.GetValueOrDefault(data.id)?.gardenQuestDisplayEnemyDatas, QuestType.Gargen);
