/*
 * Swaps one quest's clear-mission record in the store that the difficulty selects, then rebuilds
 * the cache of that store. A difficulty other than Hard or Default changes nothing.
 */
namespace Game;

/// <summary>Replaces a quest's clear-mission record of the difficulty and rebuilds that difficulty's cache.</summary>
public sealed class QuestClearMissionOverwriteCommand : SilentRecordCommand
{
    public QuestClearMissionOverwriteCommand(QuestClearMission _target, Difficulty _difficulty)
    {
        target = _target;
        difficulty = _difficulty;
    }

    public QuestClearMission target { get; }

    public Difficulty difficulty { get; }

    protected override void ExecInternal()
    {
        switch (difficulty)
        {
            case Difficulty.Hard:
                // Removing first lets Add take an id that already has a record; the rebuild
                // follows so the cache sees the new one.
                hardQuestClearMissions.Remove(target.questId);
                hardQuestClearMissions.Add(target.questId, target);
                userDataManager.CreateHardQuestClearMissionCache();
                break;
            case Difficulty.Default:
                questClearMissions.Remove(target.questId);
                questClearMissions.Add(target.questId, target);
                userDataManager.CreateQuestClearMissionCache();
                break;
        }
    }
}
