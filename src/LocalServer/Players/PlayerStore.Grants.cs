/*
 * Merges rewards of the same kind and item id, writes each merged amount once, and reads the
 * stored total back for the answer. Items are rows of player_items; the point and coin kinds are
 * columns of players, changed through AddToColumn. Both methods work in the transaction they are
 * handed, so committing or undoing a grant is up to the caller.
 */
using Game;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// Grants: rewards written into the player's rows, answered with the new totals the client overwrites.
internal sealed partial class PlayerStore
{
    /// <summary>
    /// Adds the rewards to the player's rows, merging like rewards, and answers each with the total after
    /// it. Kinds the server never grants here (units, gems, arena points, paid coins) are refused loudly.
    /// </summary>
    private static ReceiveItemsData Grant(SqliteConnection connection, SqliteTransaction transaction, long accountId, IEnumerable<RewardData> rewards)
    {
        var account = ("$account", (object)accountId);
        var items = new List<AddItemData>();
        var mana = new List<ReceiveManaPoints>();
        var gacha = new List<ReceiveGachaPoints>();
        var coins = new List<ReceiveFreeCoinData>();
        var acts = new List<ReceiveActPoint>();
        // One counter runs over all five lists, so the entries keep a common order: an item, mana,
        // then another item get 0, 1 and 2.
        var sort = 0;
        // Amounts of zero or less are dropped before the kind is looked at. Two rewards of item 7,
        // with 2 and 3, become one entry of 5; point rewards with different item ids stay separate
        // entries.
        foreach (var group in rewards.Where(r => r.amount > 0).GroupBy(r => (r.rewardType, r.itemId)))
        {
            var amount = group.Sum(r => r.amount);
            switch (group.Key.rewardType)
            {
                case RewardType.Item:
                    // Relies on a unique key over account_id and item_id: a first grant inserts
                    // the row, later ones add to it.
                    Execute(connection, transaction, """
                        INSERT INTO player_items (account_id, item_id, amount) VALUES ($account, $item, $amount)
                        ON CONFLICT (account_id, item_id) DO UPDATE SET amount = amount + $amount
                        """, account, ("$item", group.Key.itemId), ("$amount", amount));
                    var held = Read(connection, transaction, "SELECT amount FROM player_items WHERE account_id = $account AND item_id = $item",
                        r => r.GetInt32(0), account, ("$item", group.Key.itemId)).Single();
                    items.Add(new AddItemData { id = group.Key.itemId, num = amount, overWriteNum = held, sortId = sort++ });
                    break;
                case RewardType.ManaPoint:
                    mana.Add(new ReceiveManaPoints { manaPoint = amount, overWriteManaPoint = AddToColumn(connection, transaction, accountId, "mana_point", amount), sortId = sort++ });
                    break;
                case RewardType.GachaPoint:
                    gacha.Add(new ReceiveGachaPoints { gachaPoint = amount, overWriteGachaPoint = AddToColumn(connection, transaction, accountId, "gacha_point", amount), sortId = sort++ });
                    break;
                case RewardType.FreeCoin:
                    coins.Add(new ReceiveFreeCoinData { freeCoin = amount, overWriteFreeCoin = AddToColumn(connection, transaction, accountId, "coin_free", amount), sortId = sort++ });
                    break;
                case RewardType.ActPoint:
                {
                    // Not capped at act_max; Refilled leaves points above the maximum alone.
                    // act_use_time is read here but not moved.
                    var total = AddToColumn(connection, transaction, accountId, "act", amount);
                    var (max, time) = Read(connection, transaction, "SELECT act_max, act_use_time FROM players WHERE account_id = $account",
                        r => (r.GetInt32(0), r.GetInt64(1)), account).Single();
                    acts.Add(new ReceiveActPoint { actPoint = amount, overwriteActPoint = total, actMaxPoint = max, actHealTime = time, sortId = sort++ });
                    break;
                }
                default:
                    // Groups handled before this one are already written, so the caller's
                    // transaction has to be rolled back to undo them.
                    throw new InvalidOperationException($"The server grants no {group.Key.rewardType} here; give such rewards another kind.");
            }
        }
        return new ReceiveItemsData
        {
            addItemDatas = [.. items], manaPoints = [.. mana], gachaPoints = [.. gacha], freeCoinsData = [.. coins], actPoints = [.. acts],
        };
    }

    // The column names come from the fixed list above, never from a request.
    private static int AddToColumn(SqliteConnection connection, SqliteTransaction transaction, long accountId, string column, int amount)
    {
        // A column name cannot be a bound parameter, so it goes into the text, while the amount is
        // bound. The players row must exist, or Single throws.
        Execute(connection, transaction, $"UPDATE players SET {column} = {column} + $amount WHERE account_id = $account", ("$amount", amount), ("$account", accountId));
        return Read(connection, transaction, $"SELECT {column} FROM players WHERE account_id = $account", r => r.GetInt32(0), ("$account", accountId)).Single();
    }
}
