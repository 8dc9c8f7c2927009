/*
 * Records a won event quest inside the caller's transaction and returns the progress and stars as
 * they stand afterwards. The progress row and the first clear's reward depend on the quest id
 * passing the stored one, while the star row and the mission counts are written on each win. The
 * reward is not granted here but added to the list the caller passed in.
 */
using Content.MasterData;
using Game;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// A won event quest: the event's line, its three stars kept once earned, the first clear's reward and the mission counts.
internal sealed partial class QuestStore
{
    private (EventProgress, EventQuestClearMission) ClearEvent(
        SqliteConnection connection, SqliteTransaction transaction, long accountId, QuestRules.Quest quest, int alive, int deployed, int kills, List<RewardData> rewards)
    {
        var key = (("$account", (object)accountId), ("$event", (object)quest.AreaId));
        // An account with no row yet reads as (0, 0), so its first win in the event passes the
        // check below.
        var (stage, cleared) = Read(connection, transaction, "SELECT cleared_stage_id, cleared_quest_id FROM player_event_progress WHERE account_id = $account AND event_id = $event",
            r => (r.GetInt32(0), r.GetInt32(1)), key.Item1, key.Item2).SingleOrDefault();
        // A replay of a cleared quest has an id at or below the stored one: it adds no reward and
        // leaves the progress row alone.
        if (quest.Id > cleared)
        {
            if (quest.FirstReward != null)
                rewards.Add(quest.FirstReward);
            cleared = quest.Id;
            // The stage counts as cleared only with the highest quest id in it; Math.Max keeps a
            // stored later stage from being lowered.
            if (SampleEventData.Quests.Where(q => SampleEventData.StageOf(q) == quest.StageId).Max() == quest.Id)
                stage = Math.Max(stage, quest.StageId);
            Execute(connection, transaction, """
                INSERT INTO player_event_progress (account_id, event_id, cleared_stage_id, cleared_quest_id) VALUES ($account, $event, $stage, $quest)
                ON CONFLICT (account_id, event_id) DO UPDATE SET cleared_stage_id = $stage, cleared_quest_id = $quest
                """, key.Item1, key.Item2, ("$stage", stage), ("$quest", cleared));
        }
        // MAX keeps a star once earned. With 4 deployed and 3 alive, $m2 is true and $m3 false,
        // yet a mission3 of 1 from an earlier win stays 1.
        Execute(connection, transaction, """
            INSERT INTO player_event_quest_missions (account_id, event_id, quest_id, stage_id, mission1, mission2, mission3)
            VALUES ($account, $event, $quest, $stage, 1, $m2, $m3)
            ON CONFLICT (account_id, event_id, quest_id) DO UPDATE SET mission1 = 1, mission2 = MAX(mission2, $m2), mission3 = MAX(mission3, $m3)
            """, key.Item1, key.Item2, ("$quest", quest.Id), ("$stage", quest.StageId), ("$m2", alive >= deployed - 1), ("$m3", alive == deployed));
        // Read back after the upsert, so the answer also holds stars from earlier wins.
        var missions = Read(connection, transaction, "SELECT mission1, mission2, mission3 FROM player_event_quest_missions WHERE account_id = $account AND event_id = $event AND quest_id = $quest",
            r => new EventQuestClearMission { stageId = quest.StageId, questId = quest.Id, mission1 = r.GetBoolean(0), mission2 = r.GetBoolean(1), mission3 = r.GetBoolean(2) },
            key.Item1, key.Item2, ("$quest", quest.Id)).Single();
        // These counts stand outside the first-clear branch, so replays raise them too.
        EventStore.Count(connection, transaction, accountId, quest.AreaId, EventMissionType.TotalClearEvent1Quest, 1);
        EventStore.Count(connection, transaction, accountId, quest.AreaId, EventMissionType.TotalKill, kills);
        EventStore.Count(connection, transaction, accountId, quest.AreaId, EventMissionType.TotalUseAct, quest.Act);
        return (new EventProgress { clearedStageId = stage, clearedQuestId = cleared }, missions);
    }
}
