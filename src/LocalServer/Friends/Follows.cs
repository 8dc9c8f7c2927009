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
        Read(connection, transaction, $"SELECT 1 FROM {TableOf(memberId)} WHERE account_id = $account AND {ColumnOf(memberId)} = $member", r => 1,
            ("$account", accountId), ("$member", memberId)).Count > 0;

    /// <summary>The members the player follows, accounts and sample players alike.</summary>
    public static HashSet<long> Of(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        [.. Read(connection, transaction, "SELECT follow_id FROM player_follows WHERE account_id = $account UNION SELECT member_id FROM player_sample_follows WHERE account_id = $account",
            r => r.GetInt64(0), ("$account", accountId))];

    /// <summary>The sample players the player follows, in the order followed.</summary>
    public static List<long> SamplesOf(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT member_id FROM player_sample_follows WHERE account_id = $account ORDER BY followed_at, member_id",
            r => r.GetInt64(0), ("$account", accountId));

    /// <summary>Records the follow; the member must exist and not be followed yet.</summary>
    public static void Add(SqliteConnection connection, SqliteTransaction transaction, long accountId, long memberId, long now) =>
        Execute(connection, transaction, $"INSERT INTO {TableOf(memberId)} (account_id, {ColumnOf(memberId)}, followed_at) VALUES ($account, $member, $now)",
            ("$account", accountId), ("$member", memberId), ("$now", now));

    /// <summary>Forgets the follow; one that does not exist changes nothing.</summary>
    public static void Remove(SqliteConnection connection, SqliteTransaction transaction, long accountId, long memberId) =>
        Execute(connection, transaction, $"DELETE FROM {TableOf(memberId)} WHERE account_id = $account AND {ColumnOf(memberId)} = $member",
            ("$account", accountId), ("$member", memberId));

    /// <summary>Whether someone follows the player whom he does not follow back.</summary>
    public static bool AnyNew(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, """
            SELECT COUNT(*) FROM player_follows f WHERE f.follow_id = $account
            AND NOT EXISTS (SELECT 1 FROM player_follows b WHERE b.account_id = $account AND b.follow_id = f.account_id)
            """, r => r.GetInt32(0), ("$account", accountId)).Single() > 0;

    // The sample players are no accounts, so their follows are kept apart from the follows between accounts. The
    // table and column names come from these constants, never from a request.
    private static string TableOf(long memberId) => SampleSupporters.IsSample(memberId) ? "player_sample_follows" : "player_follows";

    private static string ColumnOf(long memberId) => SampleSupporters.IsSample(memberId) ? "member_id" : "follow_id";
}
