using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>The player's present box, where the login bonuses, the arena's payouts and the server's gifts wait to be received.</summary>
internal static class PresentBox
{
    /// <summary>How long a present waits in the box.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    /// <summary>Puts a present into the player's box; it expires after <see cref="Lifetime"/>.</summary>
    public static void Add(SqliteConnection connection, SqliteTransaction transaction, long accountId, RewardData reward, string description, long now) =>
        Execute(connection, transaction, """
            INSERT INTO player_gifts (account_id, reward_type, item_id, amount, description, created_at, expires_at)
            VALUES ($account, $type, $item, $amount, $text, $now, $expires)
            """, ("$account", accountId), ("$type", reward.m_RewardType), ("$item", reward.itemId), ("$amount", reward.amount),
            ("$text", description), ("$now", now), ("$expires", now + (long)Lifetime.TotalSeconds));

    /// <summary>The presents waiting, oldest first; received and expired ones are gone.</summary>
    public static List<GiftData> Waiting(SqliteConnection connection, SqliteTransaction transaction, long accountId, long now) =>
        Read(connection, transaction, """
            SELECT id, reward_type, item_id, amount, description, created_at FROM player_gifts
            WHERE account_id = $account AND received_at IS NULL AND expires_at > $now ORDER BY id
            """,
            r => new GiftData
            {
                giftId = r.GetInt32(0),
                rewardData = new RewardData((RewardType)r.GetInt32(1), r.GetInt32(2), r.GetInt32(3), 0, 0, 1),
                description = r.GetString(4),
                createTimeData = TimeData.CreateTimeData(r.GetInt64(5)),
            },
            ("$account", accountId), ("$now", now));

    public static int Count(SqliteConnection connection, SqliteTransaction transaction, long accountId, long now) =>
        Read(connection, transaction, "SELECT COUNT(*) FROM player_gifts WHERE account_id = $account AND received_at IS NULL AND expires_at > $now",
            r => r.GetInt32(0), ("$account", accountId), ("$now", now)).Single();
}
