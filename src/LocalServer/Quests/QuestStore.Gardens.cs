/*
 * Decides when a garden is open and keeps the releases bought with key items. A garden is open if
 * its master data flags the current weekday in Japan, or if its player_gardens row ends later than
 * now. ReleaseGarden spends a key and writes that row, Gardens lists the rows still running, and
 * IsGardenOpen answers the open check of a quest start. Times are kept in Unix seconds, and the
 * end second itself is already outside the release.
 */
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// Gardens open on their weekdays (Japan time) or for a while after a key item releases them.
internal sealed partial class QuestStore
{
    /// <summary>How long one key item keeps a garden open.</summary>
    public static readonly TimeSpan GardenReleaseTime = TimeSpan.FromHours(1);

    /// <summary>The player's releases still running.</summary>
    public MapConnection.Response.GardenStage Gardens(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            // Ended rows stay in the table, so the query filters them by the same strict
            // comparison that IsReleased makes.
            var now = clock.UnixNow();
            return new MapConnection.Response.GardenStage
            {
                gardenStageDatas = [.. Read(
                    connection,
                    transaction,
                    "SELECT garden_stage_id, start_at, end_at FROM player_gardens WHERE account_id = $account AND end_at > $now ORDER BY garden_stage_id",
                    r => Release(r.GetInt32(0), r.GetInt64(1), r.GetInt64(2)),
                    ("$account", accountId),
                    ("$now", now))],
            };
        });

    /// <summary>
    /// Spends one of the garden's key items and opens it from now; a running release is not lengthened.
    /// Refused, with nothing changed, for an unknown garden, one already released or no key held.
    /// </summary>
    public Outcome ReleaseGarden(long accountId, int gardenId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            // Missing garden master data gives null as well, and is refused like an unknown id.
            var garden = rules.Master.gardenStageDatas?.FirstOrDefault(g => g.id == gardenId);
            if (garden == null)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "no such garden");
            var now = clock.UnixNow();
            var account = ("$account", (object)accountId);
            // This must come before the key is taken, or a refused call would still cost the
            // player an item.
            if (IsReleased(connection, transaction, accountId, gardenId, now))
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the garden is released already");
            var item = (int)garden.itemId;
            // TakeItem yields null when no key can be taken, and nothing has been written by then.
            // Otherwise its result is sent back as updateItem.
            if (PlayerGrants.TakeItem(connection, transaction, accountId, item, 1) is not { } key)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the player holds no key of this garden");
            // One hour adds 3600 seconds: a release at 1000 ends at 4600, so it still runs at 4599
            // and is over at 4600.
            var end = now + (long)GardenReleaseTime.TotalSeconds;
            // There is one row per account and garden, so a later release overwrites the ended one
            // instead of failing on the key.
            Execute(
                connection,
                transaction,
                """
                INSERT INTO player_gardens (account_id, garden_stage_id, start_at, end_at) VALUES ($account, $garden, $now, $end)
                ON CONFLICT (account_id, garden_stage_id) DO UPDATE SET start_at = $now, end_at = $end
                """,
                account,
                ("$garden", gardenId),
                ("$now", now),
                ("$end", end));
            return new Outcome(new MapConnection.Response.GardenRelease { gardenStageData = Release(gardenId, now, end), updateItem = key });
        });

    private bool IsGardenOpen(SqliteConnection connection, SqliteTransaction transaction, long accountId, int gardenId, DateTimeOffset now)
    {
        var garden = rules.Master.gardenStageDatas?.FirstOrDefault(g => g.id == gardenId);
        if (garden == null)
            return false;
        // The day turns at midnight in Japan, not in UTC: Friday 16:00 UTC is already Saturday
        // there. Saturday is the default arm because the other six days are named.
        var open = now.ToOffset(JapanTime.Offset).DayOfWeek switch
        {
            DayOfWeek.Sunday => garden.sunday,
            DayOfWeek.Monday => garden.monday,
            DayOfWeek.Tuesday => garden.tuesday,
            DayOfWeek.Wednesday => garden.wednesday,
            DayOfWeek.Thursday => garden.thursday,
            DayOfWeek.Friday => garden.friday,
            _ => garden.saturday,
        };
        // The table is read only when the weekday leaves the garden shut; with no row the end
        // reads as 0, which counts as not released.
        return open || IsReleased(connection, transaction, accountId, gardenId, now.ToUnixTimeSeconds());
    }

    // A key opens a garden until its release ends.
    private static bool IsReleased(SqliteConnection connection, SqliteTransaction transaction, long accountId, int gardenId, long now) =>
        Read(connection, transaction, "SELECT end_at FROM player_gardens WHERE account_id = $account AND garden_stage_id = $garden",
            r => r.GetInt64(0), ("$account", accountId), ("$garden", gardenId)).SingleOrDefault() > now;

    private static MapConnection.Response.GardenStageData Release(int gardenId, long start, long end) =>
        new() { gardenStageId = gardenId, startTime = TimeData.CreateTimeData(start), endTime = TimeData.CreateTimeData(end) };
}
