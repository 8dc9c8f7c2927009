namespace Game;

/// <summary>
/// Which story stages and quests the lists offer. The stored progress keeps the highest cleared id; the
/// next quest in playing order is open even where ids are not consecutive (stage × 10 + n), as the server rules.
/// </summary>
public static class MapOpenRule
{
    public static bool IsOpenedQuest(IQuestData _quest)
    {
        var manager = Core.userDataManager;
        if (manager.IsOpenedQuest(_quest))
            return true;
        var cleared = manager.storyProgress.clearedQuestId;
        var next = (Core.dataManager.questDatas?.Keys ?? []).Where(id => id > cleared).DefaultIfEmpty(int.MaxValue).Min();
        return _quest.id <= next;
    }

    public static bool IsOpenedStage(IStageData _stage) =>
        Core.userDataManager.IsOpenedStage(_stage)
        || (Core.dataManager.cacheQuestDatas?.GetValueOrDefault(_stage) ?? []).Any(IsOpenedQuest);
}
