/*
 * Turns a player's stored event rows into the records sent to the client, by joining them with the
 * event's master data. The master data decides which boxes, sheets and mission types are listed;
 * the rows only supply flags and counts. Received missions come first, because the counts and the
 * sheet flags both depend on them. The queries run in the caller's transaction, so the records
 * include what it has already written.
 */
using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// The player's event records as the client reads them, made from the server's rows.
internal sealed partial class EventStore
{
    private static EventQuestUserData UserData(SqliteConnection connection, SqliteTransaction transaction, long accountId, EventMData master)
    {
        var key = (("$account", (object)accountId), ("$event", (object)master.id));
        // The table's key is account and event, so there is at most one row; a player without one
        // gets a fresh EventProgress instead of null.
        var progress = Read(connection, transaction, "SELECT cleared_stage_id, cleared_quest_id FROM player_event_progress WHERE account_id = $account AND event_id = $event",
            r => new EventProgress { clearedStageId = r.GetInt32(0), clearedQuestId = r.GetInt32(1) }, key.Item1, key.Item2).SingleOrDefault() ?? new EventProgress();
        var missions = Read(connection, transaction, "SELECT quest_id, stage_id, mission1, mission2, mission3 FROM player_event_quest_missions WHERE account_id = $account AND event_id = $event ORDER BY quest_id",
            r => new EventQuestClearMission { questId = r.GetInt32(0), stageId = r.GetInt32(1), mission1 = r.GetBoolean(2), mission2 = r.GetBoolean(3), mission3 = r.GetBoolean(4) },
            key.Item1, key.Item2);
        // Boxes and missions share this table, so the kind filter keeps a mission with the same
        // record id from marking a box as opened.
        var opened = Read(connection, transaction, "SELECT record_id FROM player_event_received WHERE account_id = $account AND event_id = $event AND kind = $kind",
            r => r.GetInt32(0), key.Item1, key.Item2, ("$kind", StageBox)).ToHashSet();
        var stories = Read(connection, transaction, "SELECT story_m_id FROM player_event_stories WHERE account_id = $account AND event_id = $event ORDER BY story_m_id",
            r => new BrowsedStoryData { storyMId = r.GetInt32(0) }, key.Item1, key.Item2);
        // Boxes are listed from the master rows, so an unopened one still appears with isGot
        // false, and null master rows give an empty list.
        return new EventQuestUserData
        {
            progress = progress,
            questClearMissions = [.. missions],
            missionStageUserDatas = [.. (master.eventMissionStageMDataRows ?? []).Select(b => new MissionStageUserData { missionStageId = b.id, isGot = opened.Contains(b.id) })],
            browsedStory = [.. stories],
        };
    }

    /// <summary>
    /// A set passed as got is used as it stands, so it must already hold missions received in this
    /// transaction; null reads it here. An unknown event gives an empty array.
    /// </summary>
    private EventMissionSheetUserData[] SheetUserDatas(SqliteConnection connection, SqliteTransaction transaction, long accountId, int eventId, HashSet<int>? got = null)
    {
        got ??= GotMissions(connection, transaction, accountId, eventId);
        return [.. (calendar.MData(eventId)?.eventMissionSheetMDatas ?? []).Select(s => new EventMissionSheetUserData { missionId = s.id, isGot = got.Contains(s.id) })];
    }

    private EventMissionTypeUserData[] TypeUserDatas(SqliteConnection connection, SqliteTransaction transaction, long accountId, int eventId, HashSet<int>? got = null)
    {
        got ??= GotMissions(connection, transaction, accountId, eventId);
        var sheets = calendar.MData(eventId)?.eventMissionSheetMDatas ?? [];
        var counts = Counts(connection, transaction, accountId, eventId, got, sheets);
        // A mission type with no stored count is reported as 0.
        return [.. (calendar.MData(eventId)?.eventMissionTypeMDatas ?? []).Select(t => new EventMissionTypeUserData
        {
            eventMissionType = t.eventMissionType, count = counts.GetValueOrDefault(t.eventMissionType),
        })];
    }

    private static HashSet<int> GotMissions(SqliteConnection connection, SqliteTransaction transaction, long accountId, int eventId) =>
        Read(connection, transaction, "SELECT record_id FROM player_event_received WHERE account_id = $account AND event_id = $event AND kind = $kind",
            r => r.GetInt32(0), ("$account", accountId), ("$event", eventId), ("$kind", Mission)).ToHashSet();

    /// <summary>
    /// The player's count of each mission type. Completed quests are counted from the stars; a sheet's completion
    /// counts the missions received on the first sheet whose own completion mission is still waiting.
    /// </summary>
    private static Dictionary<EventMissionType, int> Counts(SqliteConnection connection, SqliteTransaction transaction, long accountId, int eventId, HashSet<int> got, EventMissionSheetMData[] sheets)
    {
        var account = ("$account", (object)accountId);
        var ev = ("$event", (object)eventId);
        var counts = Read(connection, transaction, "SELECT mission_type, count FROM player_event_counts WHERE account_id = $account AND event_id = $event",
            r => ((EventMissionType)r.GetInt32(0), r.GetInt32(1)), account, ev).ToDictionary(c => c.Item1, c => c.Item2);
        // Counts quests with all three stars and overwrites any stored row of this type: stars
        // 1,1,1 and 1,1,0 give 1.
        counts[EventMissionType.TotalCompleteEvent1Quest] = Read(connection, transaction,
            "SELECT COUNT(*) FROM player_event_quest_missions WHERE account_id = $account AND event_id = $event AND mission1 = 1 AND mission2 = 1 AND mission3 = 1",
            r => r.GetInt32(0), account, ev).Single();
        // If sheet 1's completion mission is received and sheet 2's is not, waiting is 2, and
        // three other missions received there give a count of 3. DefaultIfEmpty keeps Min from
        // throwing once no completion mission is left; waiting is then 0.
        var waiting = sheets.Where(s => s.missionType == EventMissionType.SheetComplete && !got.Contains(s.id)).Select(s => s.sheetId).DefaultIfEmpty(0).Min();
        counts[EventMissionType.SheetComplete] = sheets.Count(s => s.sheetId == waiting && s.missionType != EventMissionType.SheetComplete && got.Contains(s.id));
        return counts;
    }

    /// <summary>
    /// Adds up the stars of one stage: quests with 1,1,0 and 1,1,1 give 5. SUM over no rows is
    /// NULL, which GetInt32 cannot read, so COALESCE turns it into 0.
    /// </summary>
    private static int Stars(SqliteConnection connection, SqliteTransaction transaction, long accountId, int eventId, int stageId) =>
        Read(connection, transaction,
            "SELECT COALESCE(SUM(mission1 + mission2 + mission3), 0) FROM player_event_quest_missions WHERE account_id = $account AND event_id = $event AND stage_id = $stage",
            r => r.GetInt32(0), ("$account", accountId), ("$event", eventId), ("$stage", stageId)).Single();
}
