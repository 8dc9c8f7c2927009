using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>A player's act points on the server's clock: read and changed through <see cref="PointRefill"/> only.</summary>
internal static class ActPoints
{
    private static readonly long s_period = SampleMasterData.PreferenceValues[PreferenceKey.ACT_HEAL_TIME];

    /// <summary>The act points refilled to <paramref name="now"/>, their maximum and the use time that goes with them.</summary>
    public static (int Act, int Max, long Time) At(SqliteConnection connection, SqliteTransaction transaction, long accountId, long now)
    {
        var (act, max, useTime) = Stored(connection, transaction, accountId);
        var (refilled, time) = new PointRefill(max, s_period).At(act, useTime, now);
        return (refilled, max, time);
    }

    /// <summary>
    /// Refills the act points to <paramref name="now"/>, changes them by <paramref name="delta"/> and stores them with
    /// their use time; none, and nothing changed, when they would fall below zero.
    /// </summary>
    public static (int Act, int Max, long Time)? Change(SqliteConnection connection, SqliteTransaction transaction, long accountId, long now, int delta)
    {
        var (act, max, useTime) = Stored(connection, transaction, accountId);
        var (changed, time) = new PointRefill(max, s_period).Changed(act, useTime, now, delta);
        if (changed < 0)
            return null;
        Store(connection, transaction, accountId, changed, time, now);
        return (changed, max, time);
    }

    /// <summary>Stores act points with their use time.</summary>
    public static void Store(SqliteConnection connection, SqliteTransaction transaction, long accountId, int act, long time, long now) =>
        Execute(connection, transaction, "UPDATE players SET act = $act, act_use_time = $time, modified_at = $now WHERE account_id = $account",
            ("$act", act), ("$time", time), ("$now", now), ("$account", accountId));

    private static (int Act, int Max, long UseTime) Stored(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT act, act_max, act_use_time FROM players WHERE account_id = $account",
            r => (r.GetInt32(0), r.GetInt32(1), r.GetInt64(2)), ("$account", accountId)).Single();
}
