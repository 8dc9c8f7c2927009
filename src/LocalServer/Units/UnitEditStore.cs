using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// The unit and gem edits of the unit screens. Every call checks the account's own rows against the
/// master tables, spends before it grants, and changes everything in one transaction or nothing.
/// A call that is refused answers none.
/// </summary>
internal sealed partial class UnitEditStore(PlayerStore players, ServerMaster master, IDrawRandom random, TimeProvider clock)
{
    private readonly record struct Owned(long Id, UnitMData Master, int Level, int PawnId, int PawnNum, int AwakeExp, int AwakeNum);

    private T? Edit<T>(long accountId, Func<SqliteConnection, SqliteTransaction, (string Name, object Value), T?> edit) where T : class =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            return edit(connection, transaction, ("$account", accountId));
        });

    private Owned? FindUnit(SqliteConnection connection, SqliteTransaction transaction, (string, object) account, int unitId) =>
        Read(
            connection,
            transaction,
            "SELECT id, unit_m_id, level, pawn_id, pawn_num, awake_exp, awake_num FROM player_units WHERE account_id = $account AND id = $unit",
            r => master.Units.TryGetValue(r.GetInt32(1), out var m)
                ? new Owned(r.GetInt64(0), m, r.GetInt32(2), r.GetInt32(3), r.GetInt32(4), r.GetInt32(5), r.GetInt32(6))
                : (Owned?)null,
            account,
            ("$unit", unitId)).SingleOrDefault();

    /// <summary>Takes the mana an edit costs; the mana left, or none (and nothing taken) when the player holds less.</summary>
    private static int? PayMana(SqliteConnection connection, SqliteTransaction transaction, (string, object) account, long cost) =>
        PlayerGrants.SpendMana(connection, transaction, (long)account.Item2, cost);

    private static int Held(SqliteConnection connection, SqliteTransaction transaction, (string, object) account, int itemId) =>
        PlayerGrants.ItemCount(connection, transaction, (long)account.Item2, itemId);

    /// <summary>Takes items the caller checked are held; returns the stack after.</summary>
    private static ItemUserData Spend(SqliteConnection connection, SqliteTransaction transaction, (string, object) account, int itemId, int amount)
    {
        PlayerGrants.SpendItem(connection, transaction, (long)account.Item2, itemId, amount);
        return PlayerGrants.Stack(connection, transaction, (long)account.Item2, itemId);
    }

    private static UnitData ReadUnit(SqliteConnection connection, SqliteTransaction transaction, (string, object) account, long unitId) =>
        PlayerStore.Units(connection, transaction, (long)account.Item2).Single(u => u.id == unitId);

    /// <summary>Records a pawn kind's count in the unit's history (one row per kind).</summary>
    private static void StorePawn(SqliteConnection connection, SqliteTransaction transaction, long unitId, int pawnId, int pawnNum) =>
        Execute(
            connection,
            transaction,
            """
            INSERT INTO player_unit_pawns (unit_id, pawn_id, pawn_num) VALUES ($unit, $pawn, $num)
            ON CONFLICT (unit_id, pawn_id) DO UPDATE SET pawn_num = excluded.pawn_num
            """,
            ("$unit", unitId),
            ("$pawn", pawnId),
            ("$num", pawnNum));
}
