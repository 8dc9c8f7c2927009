/*
 * Serves a player's event progress and hands out event rewards at most once per receipt. The reads
 * and receives here each run in one transaction and begin with Open, which yields the event's
 * master record or refuses. A receive then looks for an earlier receipt, checks the progress,
 * grants the reward and keeps the packed answer, in that order, so that a retry finds the answer
 * and grants nothing. Count is the writing side of the mission counts: it is static and joins the
 * transaction of whoever calls it.
 */
using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// A player's side of the events: progress, stars, stage boxes, mission counts and receipts. Every call after the
/// event's end is refused with the event's end status; a receive checks the count on the server's own records.
/// </summary>
internal sealed partial class EventStore(ServerDatabase database, PlayerStore players, PlayerGrants grants, EventCalendar calendar)
{
    /// <summary>
    /// These two values are stored in the kind column of player_event_received. They keep a box and
    /// a mission with the same id apart, so changing a value would cut existing receipts off from
    /// their lookup.
    /// </summary>
    private const int StageBox = 1;
    private const int Mission = 2;

    /// <summary>The event's master record and the player's data in it.</summary>
    public EventConnection.Response.ConnectionEventTopData Top(long accountId, int eventId) =>
        database.InTransaction((connection, transaction) =>
        {
            var master = Open(connection, transaction, accountId, eventId);
            return new EventConnection.Response.ConnectionEventTopData
            {
                eventMData = master,
                eventQuestUserData = UserData(connection, transaction, accountId, master),
                eventMissionSheetUserDatas = SheetUserDatas(connection, transaction, accountId, eventId),
                eventMissionTypeUserDatas = TypeUserDatas(connection, transaction, accountId, eventId),
            };
        });

    /// <summary>The player's mission records of the event.</summary>
    public EventConnection.Response.ConnectionEventMissionData MissionData(long accountId, int eventId) =>
        database.InTransaction((connection, transaction) =>
        {
            // The master record is not needed here; the call is made for its checks, so an ended
            // event is refused before any record is read.
            Open(connection, transaction, accountId, eventId);
            return new EventConnection.Response.ConnectionEventMissionData
            {
                eventMissionSheetUserDatas = SheetUserDatas(connection, transaction, accountId, eventId),
                eventMissionTypeUserDatas = TypeUserDatas(connection, transaction, accountId, eventId),
            };
        });

    /// <summary>Opens a stage's treasure box once its quests hold the stars it needs; a retry is answered as the first time.</summary>
    public EventConnection.Response.ConnectionEventStageReward ReceiveStageBox(long accountId, int eventId, int missionStageId) =>
        database.InTransaction((connection, transaction) =>
        {
            var master = Open(connection, transaction, accountId, eventId);
            // The receipt is looked up before the box and the stars are checked, so a retry
            // depends only on what was stored and gets the first answer back unchanged.
            if (Received<EventConnection.Response.ConnectionEventStageReward>(connection, transaction, accountId, eventId, StageBox, missionStageId) is { } earlier)
                return earlier;
            // A missing list of boxes and an unknown id end in the same refusal.
            var box = master.eventMissionStageMDataRows?.FirstOrDefault(b => b.id == missionStageId)
                ?? throw new Refusal(ResponseStatus.SERVER_ERROR, "the event has no such box");
            // The stars are counted for the box's stage, not for the whole event. With a count of
            // 6, 5 stars are refused and 6 are enough.
            if (Stars(connection, transaction, accountId, eventId, box.stageId) < box.count)
                throw new Refusal(ResponseStatus.SERVER_ERROR, "the stage does not hold the stars the box needs");
            var answer = new EventConnection.Response.ConnectionEventStageReward
            {
                receiveItemsData = grants.Grant(connection, transaction, accountId, [new RewardData(box.rewardType, box.rewardId, box.amount, 0, 0, 1)], calendar.Now.ToUnixTimeSeconds()),
                missionStageUserData = new MissionStageUserData { missionStageId = box.id, isGot = true },
            };
            // Stored in the same transaction as the grant, so the reward and its receipt belong
            // together. Without this row the next call would grant the box again.
            Keep(connection, transaction, accountId, eventId, StageBox, box.id, answer);
            return answer;
        });

    /// <summary>
    /// Receives missions of one open sheet whose counts are met, all or none. A retry of a receive that went
    /// through is answered as the first time without granting again.
    /// </summary>
    public EventConnection.Response.ConnectionEventMissionReceive ReceiveMissions(long accountId, int eventId, int[] ids) =>
        database.InTransaction((connection, transaction) =>
        {
            var master = Open(connection, transaction, accountId, eventId);
            // Both checks protect the steps below. An empty list would pass the All test and then
            // fail on earlier[0], and an id named twice would add its reward twice, because got
            // does not change inside the loop.
            if (ids.Length == 0 || ids.Distinct().Count() != ids.Length)
                throw new Refusal(ResponseStatus.SERVER_ERROR, "the receive names no mission or one twice");
            var got = GotMissions(connection, transaction, accountId, eventId);
            // Only a request whose ids were all received counts as a retry. A mix of received and
            // new ids goes on to the loop and is refused there.
            if (ids.All(got.Contains))
            {
                var earlier = ids.Select(id => ReceivedBytes(connection, transaction, accountId, eventId, Mission, id)).ToList();
                // A receive stores the same bytes under each of its ids, so equal bytes mark ids
                // that were received together. The null test comes first, which also covers a
                // missing first entry. Ids with differing or missing answers fall through to the
                // refusal.
                if (earlier.All(e => e != null && e.AsSpan().SequenceEqual(earlier[0])))
                    return ObjectPacker.UnpackEx<EventConnection.Response.ConnectionEventMissionReceive>(earlier[0]!)!;
                throw new Refusal(ResponseStatus.SERVER_ERROR, "the missions were received already");
            }
            var sheets = master.eventMissionSheetMDatas ?? [];
            var counts = Counts(connection, transaction, accountId, eventId, got, sheets);
            var rewards = new List<RewardData>();
            // This loop only checks and collects; the grant comes after it. One failing mission
            // therefore refuses the whole receive before any reward is given.
            foreach (var id in ids)
            {
                var sheet = sheets.FirstOrDefault(s => s.id == id) ?? throw new Refusal(ResponseStatus.SERVER_ERROR, "the event has no such mission");
                if (got.Contains(id))
                    throw new Refusal(ResponseStatus.SERVER_ERROR, "a mission of the receive was received already");
                // The test uses the missions received before this call. If mission 11 of sheet 1
                // is still open, a request for 11 and 21 of sheet 2 is refused at 21. As received
                // ids are refused too, the ids that pass all lie on one sheet.
                if (!IsSheetOpen(sheets, got, sheet.sheetId))
                    throw new Refusal(ResponseStatus.SERVER_ERROR, "the mission's sheet is not open");
                // A mission type without an entry counts as 0, so it meets only a mission whose
                // count is 0 or less.
                if (counts.GetValueOrDefault(sheet.missionType) < sheet.count)
                    throw new Refusal(ResponseStatus.SERVER_ERROR, "the mission's count is not met");
                var reward = master.eventMissionRewardMDataRows?.FirstOrDefault(r => r.id == id)
                    ?? throw new Refusal(ResponseStatus.SERVER_ERROR, "the mission has no reward");
                rewards.Add(new RewardData(reward.rewardType, reward.rewardId, reward.rewardAmount, 0, 0, 1));
            }
            // One call grants the rewards of all the ids, so the answer carries a single result
            // for the whole receive.
            var grant = grants.Grant(connection, transaction, accountId, rewards, calendar.Now.ToUnixTimeSeconds());
            // The answer is kept before it is filled with the records after the receive, so all ids share it.
            foreach (var id in ids)
                got.Add(id);
            var answer = new EventConnection.Response.ConnectionEventMissionReceive
            {
                receiveItemsData = grant,
                eventMissionSheetUserDatas = SheetUserDatas(connection, transaction, accountId, eventId, got),
                eventMissionTypeUserDatas = TypeUserDatas(connection, transaction, accountId, eventId, got),
            };
            // Each id gets its own row with the same answer. The retry path compares these bytes,
            // so the answer must not be changed between two Keep calls.
            foreach (var id in ids)
                Keep(connection, transaction, accountId, eventId, Mission, id, answer);
            return answer;
        });

    /// <summary>Adds to the player's count of a mission type (quest clears, kills, act spent).</summary>
    public static void Count(SqliteConnection connection, SqliteTransaction transaction, long accountId, int eventId, EventMissionType type, int by)
    {
        // Zero or a negative amount writes nothing, so a count can only grow through this method
        // and no empty row is made.
        if (by <= 0)
            return;
        // The first call inserts the amount and later ones add to it: 3 and then 2 leave 5. The
        // addition happens in the SQL, so no earlier read is needed.
        Execute(connection, transaction, """
            INSERT INTO player_event_counts (account_id, event_id, mission_type, count) VALUES ($account, $event, $type, $by)
            ON CONFLICT (account_id, event_id, mission_type) DO UPDATE SET count = count + $by
            """, ("$account", accountId), ("$event", eventId), ("$type", (int)type), ("$by", by));
    }

    /// <summary>
    /// The common entry check of the reads and receives. It returns a master record that is never
    /// null, and an unknown event is refused with the same status as one that is not open.
    /// </summary>
    private EventMData Open(SqliteConnection connection, SqliteTransaction transaction, long accountId, int eventId)
    {
        players.Ensure(connection, transaction, accountId);
        var master = calendar.MData(eventId);
        if (master == null || !calendar.IsOpen(eventId))
            throw new Refusal(ResponseStatus.ERROR_EVENT_TERM_OVER, "the event is over");
        return master;
    }

    /// <summary>
    /// A sheet opens once every mission on all lower-numbered sheets is received. With missions 11
    /// and 12 on sheet 1, having only 11 keeps sheet 2 closed. The lowest sheet has none before it
    /// and is open from the start.
    /// </summary>
    private static bool IsSheetOpen(EventMissionSheetMData[] sheets, HashSet<int> got, int sheetId) =>
        sheets.Where(s => s.sheetId < sheetId).All(s => got.Contains(s.id));

    /// <summary>
    /// Null means that nothing was received yet, which is why T is limited to classes.
    /// </summary>
    private static T? Received<T>(SqliteConnection connection, SqliteTransaction transaction, long accountId, int eventId, int kind, int recordId)
        where T : class =>
        ReceivedBytes(connection, transaction, accountId, eventId, kind, recordId) is { } bytes ? ObjectPacker.UnpackEx<T>(bytes) : null;

    /// <summary>
    /// The four values together must name at most one row, since SingleOrDefault throws on a
    /// second. No row gives null.
    /// </summary>
    private static byte[]? ReceivedBytes(SqliteConnection connection, SqliteTransaction transaction, long accountId, int eventId, int kind, int recordId) =>
        Read(connection, transaction, "SELECT answer FROM player_event_received WHERE account_id = $account AND event_id = $event AND kind = $kind AND record_id = $id",
            r => (byte[])r[0], ("$account", accountId), ("$event", eventId), ("$kind", kind), ("$id", recordId)).SingleOrDefault();

    /// <summary>
    /// A plain insert that never overwrites a receipt, so callers must first make sure that the
    /// record was not received.
    /// </summary>
    private static void Keep(SqliteConnection connection, SqliteTransaction transaction, long accountId, int eventId, int kind, int recordId, object answer) =>
        Execute(connection, transaction, "INSERT INTO player_event_received (account_id, event_id, kind, record_id, answer) VALUES ($account, $event, $kind, $id, $answer)",
            ("$account", accountId), ("$event", eventId), ("$kind", kind), ("$id", recordId), ("$answer", ObjectPacker.Pack(answer)));
}
