/*
 * Loads an account's units and gems with a fixed number of queries, however many it owns. Each
 * method first reads the child rows of the whole account into a lookup keyed by owner id, then
 * reads the owners in id order and attaches their children from memory. Both only read, inside the
 * caller's transaction, so a unit and its gem slots come from the same state.
 */
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

internal sealed partial class PlayerStore
{
    internal static UnitData[] Units(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        var account = ("$account", (object)accountId);
        // The pawn rows are reached through player_units, which limits them to this account. A
        // lookup keeps the query's order within each key, so a unit's history stays in row order.
        var pawns = Read(
            connection,
            transaction,
            """
            SELECT p.unit_id, p.pawn_id, p.pawn_num FROM player_unit_pawns p JOIN player_units u ON u.id = p.unit_id
            WHERE u.account_id = $account ORDER BY p.unit_id, p.rowid
            """,
            r => (Unit: r.GetInt64(0), Entry: new PawnHistory(r.GetInt32(1), r.GetInt32(2))),
            account).ToLookup(p => p.Unit, p => p.Entry);
        // Ordered by position, which each entry also carries; a gem id too large for an int throws
        // here.
        var slots = Read(
            connection,
            transaction,
            """
            SELECT g.unit_id, g.gem_id, g.position FROM player_unit_gems g JOIN player_units u ON u.id = g.unit_id
            WHERE u.account_id = $account ORDER BY g.unit_id, g.position
            """,
            r => (Unit: r.GetInt64(0), Slot: new EquipMagicGem(checked((int)r.GetInt64(1)), r.GetInt32(2))),
            account).ToLookup(s => s.Unit, s => s.Slot);
        return
        [
            .. Read(
                connection,
                transaction,
                """
                SELECT id, unit_m_id, level, pawn_id, pawn_num, awake_exp, awake_num, obtained_at
                FROM player_units WHERE account_id = $account ORDER BY id
                """,
                r =>
                {
                    // The lookups are keyed by the full 64-bit id, while the answer holds an int:
                    // 2147483648 would throw in the checked cast instead of wrapping to a negative
                    // id.
                    var id = r.GetInt64(0);
                    var unit = new UnitData
                    {
                        id = checked((int)id),
                        unitMId = r.GetInt32(1),
                        level = r.GetInt32(2),
                        pawnId = r.GetInt32(3),
                        pawnNum = r.GetInt32(4),
                        awakeExp = r.GetInt32(5),
                        awakeNum = r.GetInt32(6),
                        timestamp = r.GetInt64(7),
                        magicGemsIds = [.. slots[id]],
                    };
                    // Without pawn rows, pawnHistory keeps the value UnitData gives it;
                    // magicGemsIds differs, as a missing lookup key yields an empty array there.
                    if (pawns.Contains(id))
                        unit.pawnHistory = [.. pawns[id]];
                    return unit;
                },
                account),
        ];
    }

    internal static MagicGemData[] Gems(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        var account = ("$account", (object)accountId);
        // Main and sub effects share one table, so the key pairs the gem with the sub flag. The
        // slot is not returned; it only fixes the order within each group.
        var effects = Read(
            connection,
            transaction,
            """
            SELECT e.gem_id, e.sub, e.type, e.value, e.next_value FROM player_gem_effects e JOIN player_gems g ON g.id = e.gem_id
            WHERE g.account_id = $account ORDER BY e.gem_id, e.sub, e.slot
            """,
            r => (Gem: r.GetInt64(0), Sub: r.GetBoolean(1), Effect: new MagicGemEffectData(r.GetInt32(2), r.GetFloat(3), r.GetFloat(4))),
            account).ToLookup(e => (e.Gem, e.Sub), e => e.Effect);
        return
        [
            .. Read(
                connection,
                transaction,
                """
                SELECT id, magic_gem_m_id, rare, level, grade, bonus_powerup_count, refine_count
                FROM player_gems WHERE account_id = $account ORDER BY id
                """,
                r =>
                {
                    var id = r.GetInt64(0);
                    // A gem 7 with one main row and two sub rows gets one entry from (7, false)
                    // and two from (7, true); a group without rows becomes an empty array.
                    return new MagicGemData
                    {
                        id = checked((int)id),
                        magicGemId = r.GetInt32(1),
                        rare = r.GetInt32(2),
                        level = r.GetInt32(3),
                        grade = r.GetInt32(4),
                        mainEffects = [.. effects[(id, false)]],
                        subEffects = [.. effects[(id, true)]],
                        bonusPowerupCount = r.GetInt32(5),
                        refineCount = r.GetInt32(6),
                    };
                },
                account),
        ];
    }
}
