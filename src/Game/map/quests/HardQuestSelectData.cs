namespace Game;

/// <summary>A hard quest row: plain until cleared, with its three mission flags.</summary>
public sealed class HardQuestSelectData(IHardQuestData data) : QuestSelectDataBase<IHardQuestData>(
    data, Core.userDataManager.GetHardQuestSelectState(data), data.questName, data.act, Core.userDataManager.GetHardMissionClear(data),
    Core.dataManager.cacheHardQuestMDatas?.GetValueOrDefault(data.id)?.questDisplayEnemyDatas, QuestType.Story);
