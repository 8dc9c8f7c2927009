using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// Per-day counts of actions that leave no row of their own to count later (a level-up only changes the unit), kept
/// by the Japan day. The action adds to its count in its own transaction.
/// </summary>
internal static class DayCounts
{
    /// <summary>Counts one more of <paramref name="goal"/> on the Japan day of <paramref name="now"/>.</summary>
    public static void Add(SqliteConnection connection, SqliteTransaction transaction, long accountId, MissionGoal goal, long now) =>
        Execute(connection, transaction, """
            INSERT INTO player_day_counts (account_id, goal, day, count) VALUES ($account, $goal, $day, 1)
            ON CONFLICT (account_id, goal, day) DO UPDATE SET count = count + 1
            """, ("$account", accountId), ("$goal", (int)goal), ("$day", JapanTime.Day(now)));

    /// <summary>The count of <paramref name="goal"/> on the Japan day <paramref name="day"/>.</summary>
    public static int Of(SqliteConnection connection, SqliteTransaction transaction, long accountId, MissionGoal goal, int day) =>
        Read(connection, transaction, "SELECT count FROM player_day_counts WHERE account_id = $account AND goal = $goal AND day = $day",
            r => r.GetInt32(0), ("$account", accountId), ("$goal", (int)goal), ("$day", day)).SingleOrDefault();
}
