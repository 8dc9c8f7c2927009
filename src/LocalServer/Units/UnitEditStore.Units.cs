/*
 * Raises and changes a player's units: levels, awakenings, evolution, the pawns they lead, and the
 * choice of support unit. Each operation runs as a callback of Edit, finds the unit under the
 * account with FindUnit, tests it against the master data and answers null to refuse. Payment
 * comes after those tests and before the unit's row is updated, through PayMana for mana and Held
 * followed by Spend for items. The answers are read back with ReadUnit after the update, so they
 * show the stored state. Pawn counts are kept both on the unit and in a history per pawn kind,
 * which StorePawn writes and ChangePawn relies on.
 */
using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// Levels, awakening, evolution, pawns and the support unit.
internal sealed partial class UnitEditStore
{
    /// <summary>The most levels or pawns one call may add.</summary>
    public const int MaxAmount = 1000;

    /// <summary>Adds <paramref name="amount"/> levels within the unit's current cap, paying each level's mana.</summary>
    public UnitEditConnection.Response.PowerUp? PowerUp(long accountId, int unitId, int amount) =>
        Edit(accountId, (connection, transaction, account) =>
        {
            if (amount < 1 || amount > MaxAmount || FindUnit(connection, transaction, account, unitId) is not { } unit)
                return null;
            // The cap grows out of the kind and its awakenings. A request past it is refused
            // whole, not trimmed: at level 78 under a cap of 80, 2 levels pass and 3 do not.
            if (unit.Level + amount > master.LevelCap(unit.Master, unit.AwakeNum))
                return null;
            // The cost runs from the stored level to the new one. PayMana comes last in the
            // condition, so no mana is asked for when the cost table gives no price.
            if (UnitDataExtention.LevelUpCost(master.LevelCosts, unit.Level, unit.Level + amount) is not { } cost
                || PayMana(connection, transaction, account, cost) is not { } left)
                return null;
            Execute(connection, transaction, "UPDATE player_units SET level = $level WHERE id = $unit", ("$unit", unit.Id), ("$level", unit.Level + amount));
            // Counted once per successful call; the number of levels is not passed on.
            DayCounts.Add(connection, transaction, accountId, MissionGoal.UnitsPoweredUpToday, clock.UnixNow());
            return new UnitEditConnection.Response.PowerUp { unitData = ReadUnit(connection, transaction, account, unit.Id), manaPoint = left };
        });

    /// <summary>Puts rebirth seals toward the next awakening; the seals it still needs complete it.</summary>
    public UnitEditConnection.Response.Awake? Awake(long accountId, int unitId, int amount) =>
        Edit(accountId, (connection, transaction, account) =>
        {
            if (FindUnit(connection, transaction, account, unitId) is not { } unit || unit.AwakeNum >= master.MaxAwake)
                return null;
            // The cost belongs to the line's base unit, not to the unit's present kind.
            if (!master.AwakeCosts.TryGetValue(unit.Master.baseUnitId, out var row))
                return null;
            // With a cost of 50 and 30 seals already put in, 20 are needed: 5 brings the progress
            // to 35, 20 completes the awakening, and 21 is refused so that no seal is spent for
            // nothing.
            var needed = row.exp - unit.AwakeExp;
            if (amount < 1 || amount > needed || Held(connection, transaction, account, (int)ItemId.RebirthSeal) < amount)
                return null;
            var stack = Spend(connection, transaction, account, (int)ItemId.RebirthSeal, amount);
            var done = amount == needed;
            // Completing resets the progress to 0 and raises the awakening by one; otherwise only
            // the progress moves.
            Execute(
                connection,
                transaction,
                "UPDATE player_units SET awake_exp = $exp, awake_num = $num WHERE id = $unit",
                ("$unit", unit.Id),
                ("$exp", done ? 0 : unit.AwakeExp + amount),
                ("$num", done ? unit.AwakeNum + 1 : unit.AwakeNum));
            return new UnitEditConnection.Response.Awake { unitData = ReadUnit(connection, transaction, account, unit.Id), updateItems = [stack] };
        });

    /// <summary>Evolves a unit at its kind's first cap into the evolved kind at level 1, paying mana and materials.</summary>
    public UnitEditConnection.Response.Evo? Evo(long accountId, int unitId) =>
        Edit(accountId, (connection, transaction, account) =>
        {
            if (FindUnit(connection, transaction, account, unitId) is not { } unit)
                return null;
            // The evolved kind must exist in the master data, or the unit's row would point to a
            // kind that cannot be looked up.
            if (!master.EvoCosts.TryGetValue(unit.Master.unitId, out var row) || !master.Units.ContainsKey(unit.Master.evoUnitId))
                return null;
            // This compares with the kind's own maxLv, not with LevelCap, so no awakening is
            // needed to evolve, and a unit levelled beyond maxLv passes too.
            if (unit.Level < unit.Master.maxLv)
                return null;
            var materials = UnitDataExtention.EvoMaterials(row);
            // All materials are counted before PayMana runs, so a missing one refuses the call
            // while the mana is still untouched.
            if (materials.Any(m => Held(connection, transaction, account, m.ItemId) < m.Count) || PayMana(connection, transaction, account, row.exp) is not { } left)
                return null;
            // ToArray makes the spending happen here and once. A lazy Select would run it only
            // when the answer is enumerated, and again on each further enumeration.
            var stacks = materials.Select(m => Spend(connection, transaction, account, m.ItemId, m.Count)).ToArray();
            Execute(connection, transaction, "UPDATE player_units SET unit_m_id = $evo, level = 1 WHERE id = $unit", ("$unit", unit.Id), ("$evo", unit.Master.evoUnitId));
            return new UnitEditConnection.Response.Evo { unitData = ReadUnit(connection, transaction, account, unit.Id), updateItems = stacks, manaPoint = left };
        });

    /// <summary>Adds <paramref name="amount"/> pawns up to the kind's maximum, paying each step's drafts.</summary>
    public UnitEditConnection.Response.PawnPowerUp? PawnPowerUp(long accountId, int unitId, int amount) =>
        Edit(accountId, (connection, transaction, account) =>
        {
            if (amount < 1 || amount > MaxAmount || FindUnit(connection, transaction, account, unitId) is not { } unit)
                return null;
            if (!master.Pawns.TryGetValue(unit.PawnId, out var pawn) || unit.PawnNum + amount > pawn.pawnMaxNum)
                return null;
            // Drafts are priced from the present count to the new one, so the same amount can cost
            // differently at another squad size.
            if (UnitDataExtention.DraftCost(master.Drafts.GetValueOrDefault(unit.PawnId), unit.PawnNum, unit.PawnNum + amount) is not { } cost
                || Held(connection, transaction, account, (int)ItemId.Draft) < cost)
                return null;
            var stack = Spend(connection, transaction, account, (int)ItemId.Draft, cost);
            Execute(connection, transaction, "UPDATE player_units SET pawn_num = $num WHERE id = $unit", ("$unit", unit.Id), ("$num", unit.PawnNum + amount));
            // The history must follow the unit's own count: ChangePawn reads it to see whether a
            // parent squad is full and how many pawns a returning kind has.
            StorePawn(connection, transaction, unit.Id, unit.PawnId, unit.PawnNum + amount);
            return new UnitEditConnection.Response.PawnPowerUp { unitData = ReadUnit(connection, transaction, account, unit.Id), updateItems = [stack] };
        });

    /// <summary>
    /// Changes the unit's pawn along its line's class-change tree: back to a kind led before for free,
    /// else from a parent squad once filled, paying the edge's items.
    /// </summary>
    public UnitEditConnection.Response.CCPawn? ChangePawn(long accountId, int unitId, int pawnId) =>
        Edit(accountId, (connection, transaction, account) =>
        {
            if (FindUnit(connection, transaction, account, unitId) is not { } unit || pawnId == unit.PawnId)
                return null;
            // The edge leading to the wanted kind within this unit's line; it names the parent
            // kind and the items to pay.
            var edge = master.Paths.FirstOrDefault(p => p.baseUnitId == unit.Master.baseUnitId && p.child == pawnId);
            // The tree's root, the line's default kind, is on no edge; a return to it is free.
            if ((edge == null && pawnId != unit.Master.defaultPawnId) || !master.Pawns.TryGetValue(pawnId, out var child))
                return null;
            // Pawn kind to the count last stored for it, for the kinds this unit has a record of.
            var history = Read(connection, transaction, "SELECT pawn_id, pawn_num FROM player_unit_pawns WHERE unit_id = $unit", r => (r.GetInt32(0), r.GetInt32(1)), ("$unit", unit.Id))
                .ToDictionary(h => h.Item1, h => h.Item2);
            // Stays null when nothing is paid, and the answer then carries no item stacks.
            ItemUserData[]? stacks = null;
            int count;
            if (history.TryGetValue(pawnId, out var led))
            {
                // A kind led before returns with its recorded count and skips both the parent test
                // and the payment.
                count = led;
            }
            else
            {
                // A root kind without a record has no edge and is refused here. The parent need
                // not be the current pawn, but its recorded count must reach its maximum: with a
                // maximum of 20, 19 refuses and 20 passes.
                if (edge == null || !master.Pawns.TryGetValue(edge.parent, out var parent) || !history.TryGetValue(edge.parent, out var parentNum) || parentNum < parent.pawnMaxNum)
                    return null;
                if (Held(connection, transaction, account, edge.itemId) < edge.itemNum)
                    return null;
                stacks = [Spend(connection, transaction, account, edge.itemId, edge.itemNum)];
                count = child.pawnMinNum;
            }
            // The squad being left is recorded before the unit's row is overwritten, so a later
            // return finds its count.
            StorePawn(connection, transaction, unit.Id, unit.PawnId, unit.PawnNum);
            StorePawn(connection, transaction, unit.Id, pawnId, count);
            Execute(connection, transaction, "UPDATE player_units SET pawn_id = $pawn, pawn_num = $num WHERE id = $unit", ("$unit", unit.Id), ("$pawn", pawnId), ("$num", count));
            return new UnitEditConnection.Response.CCPawn { unitData = ReadUnit(connection, transaction, account, unit.Id), updateItems = stacks };
        });

    /// <summary>Makes an owned unit the player's support unit; false when the unit is not the player's.</summary>
    public bool ChangeSupport(long accountId, int unitId) =>
        Edit(accountId, (connection, transaction, account) =>
        {
            if (FindUnit(connection, transaction, account, unitId) is not { } unit)
                return null;
            Execute(connection, transaction, "UPDATE players SET support_unit_id = $unit WHERE account_id = $account", account, ("$unit", unit.Id));
            // Edit signals refusal by null, so any non-null value would do here; the comparison
            // below turns it into true.
            return "";
        }) != null;
}
