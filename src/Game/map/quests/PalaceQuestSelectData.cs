namespace Game;

/// <summary>A palace quest row: plain until cleared, without missions.</summary>
public sealed class PalaceQuestSelectData(IPalaceQuestData data) : QuestSelectDataBase<IPalaceQuestData>(
    data, Core.userDataManager.GetPalaceQuestSelectState(data), data.questName, data.actPoint, null,
    Core.dataManager.cachePalaceQuestMDatas?.GetValueOrDefault(data.id)?.palaceQuestDisplayEnemyData, QuestType.Palace);
