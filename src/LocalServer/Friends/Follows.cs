using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>Who follows whom, as the friends, the supporters, the arena's ranking and the home's badge read it.</summary>
internal static class Follows
{
    /// <summary>The most players one may follow.</summary>
    public static readonly int Limit = SampleMasterData.PreferenceValues[PreferenceKey.FOLLOW_LIMIT];

    /// <summary>Whether the player follows the member.</summary>
    public static bool Has(SqliteConnection connection, SqliteTransaction transaction, long accountId, long memberId) =>
        Read(connection, transaction, "SELECT 1 FROM player_follows WHERE account_id = $account AND follow_id = $member", r => 1,
            ("$account", accountId), ("$member", memberId)).Count > 0;

    /// <summary>The members the player follows.</summary>
    public static HashSet<long> Of(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        [.. Read(connection, transaction, "SELECT follow_id FROM player_follows WHERE account_id = $account", r => r.GetInt64(0), ("$account", accountId))];

    /// <summary>Whether someone follows the player whom he does not follow back.</summary>
    public static bool AnyNew(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, """
            SELECT COUNT(*) FROM player_follows f WHERE f.follow_id = $account
            AND NOT EXISTS (SELECT 1 FROM player_follows b WHERE b.account_id = $account AND b.follow_id = f.account_id)
            """, r => r.GetInt32(0), ("$account", accountId)).Single() > 0;
}
