using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// The maker's other game's accounts the ID service holds, and their one merge into an account of this game.
internal sealed partial class IdServiceStore
{
    /// <summary>The present box's text of what a merge brings.</summary>
    public const string MergedGiftText = "オルセンデからの引き継ぎ";

    /// <summary>Makes an ID that holds an account of the other game; false as <see cref="Register(string?, string?)"/> refuses.</summary>
    public bool RegisterWithOtherGame(string? mail, string? password, OtherGameAccount account) =>
        Insert(mail, password, Holds(account)) is { } insert && database.InTransaction(insert);

    /// <inheritdoc cref="RegisterWithOtherGame"/>
    public async Task<bool> RegisterWithOtherGameAsync(string? mail, string? password, OtherGameAccount account) =>
        Insert(mail, password, Holds(account)) is { } insert && await database.InTransactionAsync(insert).ConfigureAwait(false);

    /// <summary>The other game's account the ID holds and has not merged yet; none otherwise.</summary>
    public OtherGameAccount? UnmergedOtherGame(long idServiceId) => database.InTransaction((connection, transaction) =>
        UnmergedOtherGame(connection, transaction, idServiceId));

    /// <summary>
    /// Merges the ID's other-game account into the signed-in account: the other account is marked merged, the
    /// ID takes the signed-in account and what the other game's data converts to waits in its present box.
    /// One transaction; false, changing nothing, when the ID holds no unmerged other account, already holds
    /// another account of this game, or the signed-in account is held by another ID.
    /// </summary>
    public bool Merge(long idServiceId, long accountId) => database.InTransaction((connection, transaction) =>
    {
        if (UnmergedOtherGame(connection, transaction, idServiceId) is not { } other
            || !PlayerStore.Exists(connection, transaction, accountId)
            || HeldElsewhere(connection, transaction, idServiceId, accountId))
            return false;
        var now = clock.UnixNow();
        if (Execute(connection, transaction, "UPDATE id_service_accounts SET account_id = $account WHERE id = $id AND (account_id IS NULL OR account_id = $account)",
            ("$account", accountId), ("$id", idServiceId)) != 1)
            return false;
        Execute(connection, transaction, "UPDATE id_service_other_games SET merged_at = $now WHERE id_service_id = $id", ("$now", now), ("$id", idServiceId));
        foreach (var (reward, _) in other.Conversion())
            PresentBox.Add(connection, transaction, accountId, reward, MergedGiftText, now);
        return true;
    });

    private static Action<SqliteConnection, SqliteTransaction, long> Holds(OtherGameAccount account) => (connection, transaction, id) =>
        Execute(connection, transaction, """
            INSERT INTO id_service_other_games (id_service_id, player_name, player_rank, coins, tickets)
            VALUES ($id, $name, $rank, $coins, $tickets)
            """, ("$id", id), ("$name", account.Name), ("$rank", account.Rank), ("$coins", account.Coins), ("$tickets", account.Tickets));

    private static OtherGameAccount? UnmergedOtherGame(SqliteConnection connection, SqliteTransaction transaction, long idServiceId) =>
        Read(connection, transaction, "SELECT player_name, player_rank, coins, tickets FROM id_service_other_games WHERE id_service_id = $id AND merged_at IS NULL",
            r => new OtherGameAccount(r.GetString(0), r.GetInt32(1), r.GetInt32(2), r.GetInt32(3)), ("$id", idServiceId)).SingleOrDefault();
}
