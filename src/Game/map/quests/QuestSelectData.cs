namespace Game;

/// <summary>A story quest row: new until cleared, with its three mission flags.</summary>
public sealed class QuestSelectData(IQuestData data) : QuestSelectDataBase<IQuestData>(
    data, Core.userDataManager.GetQuestSelectState(data), data.questName, data.act, Core.userDataManager.GetMissionClear(data),
    Core.dataManager.cacheQuestMDatas?.GetValueOrDefault(data.id)?.questDisplayEnemyDatas, QuestType.Story);
