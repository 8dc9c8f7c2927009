/*
 * Changes a player's gems: the unit slots they fill, their levels and sub effects, and their sale
 * for mana. The work runs in callbacks given to Edit, which hands them the connection, the
 * transaction and the account parameter; a callback answers null to refuse, and does its checking
 * before its first write. Level-ups and refines share PaidGemEdit, which finds the gem, prices the
 * step, takes the mana and only then lets the rule change the gem. The rules in GemRules work on
 * the gem in memory, so WriteGem must follow them to store the result.
 */
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// Gem slots, level-ups, refines, bonuses and sales.
internal sealed partial class UnitEditStore
{
    /// <summary>The most gems one sale may name.</summary>
    public const int MaxSale = 500;

    /// <summary>
    /// Sets each named unit's whole slot list (a gem id of 0 is an empty slot). Every unit and gem must be
    /// the player's, a unit named once, a position once per unit, and no gem may end up in two slots.
    /// </summary>
    public UnitData[]? SetMagicGems(long accountId, UnitEditConnection.Request.EquipMagicGemUnit[] units) =>
        Edit(accountId, (connection, transaction, account) =>
        {
            // A unit named twice would have its first list wiped by the delete that precedes its
            // second, so the whole call is refused.
            if (units.Length == 0 || units.Select(u => u.unitId).Distinct().Count() != units.Length)
                return null;
            var owned = Read(connection, transaction, "SELECT id FROM player_units WHERE account_id = $account", r => r.GetInt64(0), account).ToHashSet();
            var gems = Read(connection, transaction, "SELECT id FROM player_gems WHERE account_id = $account", r => r.GetInt64(0), account).ToHashSet();
            // The join to player_units limits the slots to this account's units.
            var worn = Read(
                connection,
                transaction,
                "SELECT g.gem_id, g.unit_id FROM player_unit_gems g JOIN player_units u ON u.id = g.unit_id WHERE u.account_id = $account",
                r => (Gem: r.GetInt64(0), Unit: r.GetInt64(1)),
                account);
            var named = units.Select(u => (long)u.unitId).ToHashSet();
            // Gems of the units not named keep their slots; the named units' new lists must not reuse them.
            var taken = worn.Where(w => !named.Contains(w.Unit)).Select(w => w.Gem).ToHashSet();
            // This pass only checks. Writing starts once the whole request has passed, so a bad
            // last unit cannot leave the earlier ones changed.
            foreach (var unit in units)
            {
                if (!owned.Contains(unit.unitId))
                    return null;
                // A missing list counts as an empty one: the unit is accepted and loses all its
                // gems.
                var positions = unit.magicGemPositions ?? [];
                if (positions.Select(p => p.magicGemPosition).Distinct().Count() != positions.Length)
                    return null;
                foreach (var slot in positions)
                {
                    // The range is checked before the empty-slot test, so even an empty slot must
                    // name a position from 1 to 4.
                    if (slot.magicGemPosition is < 1 or > 4)
                        return null;
                    // Id 0 may repeat, so it must not reach the taken set, where a second 0 would
                    // look like a gem used twice.
                    if (slot.magicGemId == 0)
                        continue;
                    // Add returns false for a gem already in the set. If units A and B both name
                    // gem 7, A's entry adds it and B's is refused. A gem that B wore before may go
                    // to A, since the old gems of named units were left out of the set.
                    if (!gems.Contains(slot.magicGemId) || !taken.Add(slot.magicGemId))
                        return null;
                }
            }
            foreach (var unit in units)
            {
                // The new list replaces the old one entirely, so a position the request leaves out
                // ends up empty.
                Execute(connection, transaction, "DELETE FROM player_unit_gems WHERE unit_id = $unit", ("$unit", unit.unitId));
                // An empty slot is stored as no row at all, not as a row with gem 0.
                foreach (var slot in (unit.magicGemPositions ?? []).Where(p => p.magicGemId != 0))
                {
                    Execute(
                        connection,
                        transaction,
                        "INSERT INTO player_unit_gems (unit_id, position, gem_id) VALUES ($unit, $position, $gem)",
                        ("$unit", unit.unitId),
                        ("$position", slot.magicGemPosition),
                        ("$gem", slot.magicGemId));
                }
            }
            // Read again inside the same transaction, so the answer shows the slots just written.
            var after = PlayerStore.Units(connection, transaction, accountId);
            return after.Where(u => named.Contains(u.id)).ToArray();
        });

    /// <summary>One level-up try of a gem: the cost is paid whatever the draw gives.</summary>
    public UnitEditConnection.Response.MagicGemLevelup? PowerUpGem(long accountId, int gemId) =>
        PaidGemEdit(accountId, gemId, gem => MagicGemCosts.NextLevelCost(master.GemLevelCosts, gem, master.GemMaxLevel), gem => GemRules.LevelUp(master, gem, random),
            (gem, left) => new UnitEditConnection.Response.MagicGemLevelup { magicGemData = gem, manaPoint = left });

    /// <summary>Re-rolls one sub effect (1-based) of a gem for the refine cost.</summary>
    public UnitEditConnection.Response.MagicGemRefine? RefineGem(long accountId, int gemId, int index) =>
        PaidGemEdit(accountId, gemId, gem => index >= 1 && index <= gem.GetSubEffectNum() ? MagicGemCosts.NextRefineCost(master.GemRefineCosts, gem) : null,
            gem => GemRules.Refine(master, gem, index, random),
            (gem, left) => new UnitEditConnection.Response.MagicGemRefine { magicGemData = gem, manaPoint = left });

    /// <summary>Raises one sub effect (1-based) of a gem at the level cap, once per gem.</summary>
    public UnitEditConnection.Response.MagicGemBonus? BonusGem(long accountId, int gemId, int index) =>
        Edit(accountId, (connection, transaction, _) =>
        {
            // The index counts from 1, so a gem with no sub effects refuses any index: 1 is
            // already above 0.
            if (FindGem(connection, transaction, accountId, gemId) is not { } gem || index < 1 || index > gem.GetSubEffectNum())
                return null;
            if (gem.level < master.GemMaxLevel || gem.bonusPowerupCount >= ConstDefines.MaxMagicGemBonus)
                return null;
            // No mana is involved, which is why this edit bypasses PaidGemEdit and its answer
            // carries no mana.
            GemRules.Bonus(master, gem, index, random);
            WriteGem(connection, transaction, gem);
            return new UnitEditConnection.Response.MagicGemBonus { magicGemData = gem };
        });

    /// <summary>Sells free gems of the player for their rarity and grade's price; the player's mana after.</summary>
    public UnitEditConnection.Response.SellMagicGems? SellGems(long accountId, int[] gemIds) =>
        Edit(accountId, (connection, transaction, account) =>
        {
            // Repeated ids are refused because the price is summed per id: [7, 7] would pay twice
            // for the one row deleted.
            if (gemIds.Length == 0 || gemIds.Length > MaxSale || gemIds.Distinct().Count() != gemIds.Length)
                return null;
            var mine = PlayerStore.Gems(connection, transaction, accountId).ToDictionary(g => g.id);
            var worn = Read(
                connection,
                transaction,
                "SELECT g.gem_id FROM player_unit_gems g JOIN player_units u ON u.id = g.unit_id WHERE u.account_id = $account",
                r => r.GetInt64(0),
                account).ToHashSet();
            // Summed as a long because up to 500 int prices can exceed the int range.
            var total = 0L;
            // One unknown, worn or unpriced gem refuses the whole sale, so prices are summed here
            // and nothing is deleted until the loop has ended.
            foreach (var id in gemIds)
            {
                if (!mine.TryGetValue(id, out var gem) || worn.Contains(id))
                    return null;
                if (MagicGemCosts.SellPrice(master.GemSellPrices, gem) is not { } price)
                    return null;
                total += price;
            }
            foreach (var id in gemIds)
                Execute(connection, transaction, "DELETE FROM player_gems WHERE id = $gem AND account_id = $account", account, ("$gem", id));
            // The checked cast throws on a total above the int range instead of wrapping to a
            // wrong, possibly negative, amount.
            var mana = PlayerGrants.AddMana(connection, transaction, (long)account.Item2, checked((int)total));
            return new UnitEditConnection.Response.SellMagicGems { manaPoint = mana };
        });

    // A gem edit paid in mana: the player's own gem, a cost the rules give it, paid before the rule changes the gem.
    private T? PaidGemEdit<T>(long accountId, int gemId, Func<MagicGemData, int?> cost, Action<MagicGemData> edit, Func<MagicGemData, int, T> answer)
        where T : class =>
        Edit(accountId, (connection, transaction, account) =>
        {
            // The order matters: || stops at the first refusal, so mana is taken only after the
            // gem is found and has a price. The price is worked out on the unchanged gem, so it is
            // that of the step about to be made. RefineGem uses the same path to refuse a bad
            // index, by giving a null cost.
            if (FindGem(connection, transaction, accountId, gemId) is not { } gem || cost(gem) is not { } price
                || PayMana(connection, transaction, account, price) is not { } left)
                return null;
            // The rule reports nothing back, so a level-up whose draw fails is stored and answered
            // like any other and the mana stays spent.
            edit(gem);
            WriteGem(connection, transaction, gem);
            return answer(gem, left);
        });

    /// <summary>
    /// Searches only the account's own gems, so another player's gem id gives null just as an
    /// unknown one does.
    /// </summary>
    private static MagicGemData? FindGem(SqliteConnection connection, SqliteTransaction transaction, long accountId, int gemId) =>
        PlayerStore.Gems(connection, transaction, accountId).FirstOrDefault(g => g.id == gemId);

    /// <summary>Stores a gem's values and replaces its effect rows.</summary>
    internal static void WriteGem(SqliteConnection connection, SqliteTransaction transaction, MagicGemData gem)
    {
        // The row is matched by gem id alone, so the caller must already know whose gem it is; the
        // edits above get theirs from FindGem. Only these four columns are updated, and a change
        // to another field of the gem itself would be lost.
        Execute(
            connection,
            transaction,
            "UPDATE player_gems SET level = $level, grade = $grade, bonus_powerup_count = $bonus, refine_count = $refine WHERE id = $gem",
            ("$gem", gem.id),
            ("$level", gem.level),
            ("$grade", gem.grade),
            ("$bonus", gem.bonusPowerupCount),
            ("$refine", gem.refineCount));
        // The old rows go first because InsertEffects only adds; without this the gem would keep
        // its former effects beside the new ones.
        Execute(connection, transaction, "DELETE FROM player_gem_effects WHERE gem_id = $gem", ("$gem", gem.id));
        InsertEffects(connection, transaction, gem.id, gem);
    }

    /// <summary>
    /// Adds the rows under the gemId argument and does not read gem.id, so the caller decides which
    /// stored gem they belong to.
    /// </summary>
    internal static void InsertEffects(SqliteConnection connection, SqliteTransaction transaction, long gemId, MagicGemData gem)
    {
        // Main and sub effects share one table, told apart by the flag, and each list numbers its
        // slots from 0. One main and two sub effects give (false, 0), (true, 0) and (true, 1). A
        // null list adds no rows.
        foreach (var (effects, sub) in new[] { (gem.mainEffects ?? [], false), (gem.subEffects ?? [], true) })
        {
            for (var slot = 0; slot < effects.Length; slot++)
            {
                Execute(
                    connection,
                    transaction,
                    "INSERT INTO player_gem_effects (gem_id, sub, slot, type, value, next_value) VALUES ($gem, $sub, $slot, $type, $value, $next)",
                    ("$gem", gemId),
                    ("$sub", sub),
                    ("$slot", slot),
                    ("$type", effects[slot].type),
                    ("$value", (double)effects[slot].value),
                    ("$next", (double)effects[slot].nextValue));
            }
        }
    }
}
