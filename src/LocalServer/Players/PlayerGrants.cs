using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// The server's one way to grant rewards and spend costs on a player's rows, inside the caller's transaction.
/// A grant answers what it gave as the client shows it: one entry per reward, sorted in the rewards' order,
/// each with its new total.
/// </summary>
internal sealed class PlayerGrants(GrantCatalogue catalogue)
{
    /// <summary>Applies every reward; a kind or id the server cannot grant throws before the caller commits.</summary>
    public ReceiveItemsData Grant(SqliteConnection connection, SqliteTransaction transaction, long accountId, IReadOnlyList<RewardData> rewards, long now)
    {
        var units = new List<ReceiveUnitData>();
        var items = new List<AddItemData>();
        var mana = new List<ReceiveManaPoints>();
        var points = new List<ReceiveGachaPoints>();
        var free = new List<ReceiveFreeCoinData>();
        var paid = new List<ReceivePayCoinData>();
        var acts = new List<ReceiveActPoint>();
        var account = ("$account", (object)accountId);
        for (var sort = 0; sort < rewards.Count; sort++)
        {
            var reward = rewards[sort];
            if (reward.amount < 1)
                throw new InvalidOperationException($"A reward of {reward} grants nothing.");
            switch (reward.rewardType)
            {
                case RewardType.Unit:
                    units.Add(GrantUnit(connection, transaction, accountId, reward.itemId, now, sort));
                    break;
                case RewardType.Item:
                    items.Add(new AddItemData { id = reward.itemId, num = reward.amount, overWriteNum = AddItem(connection, transaction, accountId, reward.itemId, reward.amount), sortId = sort });
                    break;
                case RewardType.ManaPoint:
                    mana.Add(new ReceiveManaPoints { manaPoint = reward.amount, overWriteManaPoint = AddColumn(connection, transaction, account, "mana_point", reward.amount), sortId = sort });
                    break;
                case RewardType.GachaPoint:
                    points.Add(new ReceiveGachaPoints { gachaPoint = reward.amount, overWriteGachaPoint = AddColumn(connection, transaction, account, "gacha_point", reward.amount), sortId = sort });
                    break;
                case RewardType.FreeCoin:
                    free.Add(new ReceiveFreeCoinData { freeCoin = reward.amount, overWriteFreeCoin = AddColumn(connection, transaction, account, "coin_free", reward.amount), sortId = sort });
                    break;
                case RewardType.PaidCoin:
                    paid.Add(new ReceivePayCoinData { payCoin = reward.amount, overWritePayCoin = AddColumn(connection, transaction, account, "coin_pay", reward.amount), sortId = sort });
                    break;
                case RewardType.ActPoint:
                {
                    // Refilled to now first, as every change of act points is; the amount is positive, so it never falls short.
                    var (total, max, time) = ActPoints.Change(connection, transaction, accountId, now, reward.amount)!.Value;
                    acts.Add(new ReceiveActPoint { actPoint = reward.amount, overwriteActPoint = total, actMaxPoint = max, actHealTime = time, sortId = sort });
                    break;
                }
                default:
                    throw new InvalidOperationException($"The server cannot grant {reward}.");
            }
        }
        return new ReceiveItemsData
        {
            receiveUnitData = [.. units],
            addItemDatas = [.. items],
            manaPoints = [.. mana],
            gachaPoints = [.. points],
            freeCoinsData = [.. free],
            payCoinsData = [.. paid],
            actPoints = [.. acts],
        };
    }

    /// <summary>
    /// Like <see cref="Grant"/> for a bundle of rewards gathered from several sources (presents, missions,
    /// drops): rewards of no amount are left out and like ones (same kind and id) are granted as one entry,
    /// in the order each first appears; every unit stays an entry of its own.
    /// </summary>
    public ReceiveItemsData GrantMerged(SqliteConnection connection, SqliteTransaction transaction, long accountId, IEnumerable<RewardData> rewards, long now)
    {
        var merged = new List<RewardData>();
        var index = new Dictionary<(RewardType, int), int>();
        foreach (var reward in rewards)
        {
            if (reward.amount <= 0)
                continue;
            if (reward.rewardType != RewardType.Unit && index.TryGetValue((reward.rewardType, reward.itemId), out var at))
            {
                merged[at] = new RewardData(merged[at]) { amount = merged[at].amount + reward.amount };
                continue;
            }
            index[(reward.rewardType, reward.itemId)] = merged.Count;
            merged.Add(reward);
        }
        return Grant(connection, transaction, accountId, merged, now);
    }

    /// <summary>Adds to a held stack (making it when missing) and returns the new count.</summary>
    public int AddItem(SqliteConnection connection, SqliteTransaction transaction, long accountId, int itemId, int amount)
    {
        if (!catalogue.IsItem(itemId))
            throw new InvalidOperationException($"The item {itemId} is not in the master data.");
        return Capped($"the stack of item {itemId}", Read(
            connection,
            transaction,
            """
            INSERT INTO player_items (account_id, item_id, amount) VALUES ($account, $item, $amount)
            ON CONFLICT (account_id, item_id) DO UPDATE SET amount = amount + excluded.amount
            RETURNING amount
            """,
            r => r.GetInt64(0),
            ("$account", accountId),
            ("$item", itemId),
            ("$amount", amount)).Single());
    }

    /// <summary>The count of a held stack; 0 when none is held.</summary>
    public static int ItemCount(SqliteConnection connection, SqliteTransaction transaction, long accountId, int itemId) =>
        Read(connection, transaction, "SELECT amount FROM player_items WHERE account_id = $account AND item_id = $item",
            r => r.GetInt32(0), ("$account", accountId), ("$item", itemId)).SingleOrDefault();

    /// <summary>Takes from a held stack and answers the stack after; none, and nothing changed, when fewer are held.</summary>
    public static ItemUserData? TakeItem(SqliteConnection connection, SqliteTransaction transaction, long accountId, int itemId, int amount) =>
        SpendItem(connection, transaction, accountId, itemId, amount) ? Stack(connection, transaction, accountId, itemId) : null;

    /// <summary>A held stack as the client shows it: the item and its count, 0 when none is held.</summary>
    public static ItemUserData Stack(SqliteConnection connection, SqliteTransaction transaction, long accountId, int itemId) =>
        new(itemId, ItemCount(connection, transaction, accountId, itemId));

    /// <summary>Takes from a held stack; false, and nothing changed, when fewer are held.</summary>
    public static bool SpendItem(SqliteConnection connection, SqliteTransaction transaction, long accountId, int itemId, int amount) =>
        amount >= 1 && Execute(
            connection,
            transaction,
            "UPDATE player_items SET amount = amount - $amount WHERE account_id = $account AND item_id = $item AND amount >= $amount",
            ("$account", accountId),
            ("$item", itemId),
            ("$amount", amount)) == 1;

    /// <summary>
    /// Takes coins: free coins first then paid, or paid coins only; false, and nothing changed, when
    /// the player holds fewer.
    /// </summary>
    public static bool SpendCoins(SqliteConnection connection, SqliteTransaction transaction, long accountId, int price, bool paidOnly)
    {
        var account = ("$account", (object)accountId);
        var (pay, free) = Coins(connection, transaction, accountId);
        if (price < 0 || !ShopUtility.CanPayCoins(pay, free, price, paidOnly))
            return false;
        var fromFree = paidOnly ? 0 : Math.Min(free, price);
        Execute(connection, transaction, "UPDATE players SET coin_free = coin_free - $free, coin_pay = coin_pay - $pay WHERE account_id = $account",
            account, ("$free", fromFree), ("$pay", price - fromFree));
        return true;
    }

    /// <summary>Takes gacha points; false, and nothing changed, when the player holds fewer.</summary>
    public static bool SpendGachaPoints(SqliteConnection connection, SqliteTransaction transaction, long accountId, int amount) =>
        amount >= 0 && Execute(
            connection,
            transaction,
            "UPDATE players SET gacha_point = gacha_point - $amount WHERE account_id = $account AND gacha_point >= $amount",
            ("$account", accountId),
            ("$amount", amount)) == 1;

    /// <summary>Adds mana (any amount, none included) and returns the new total.</summary>
    public static int AddMana(SqliteConnection connection, SqliteTransaction transaction, long accountId, int amount) =>
        AddColumn(connection, transaction, ("$account", accountId), "mana_point", amount);

    /// <summary>Takes mana; the mana left, or none (and nothing taken) when the player holds less.</summary>
    public static int? SpendMana(SqliteConnection connection, SqliteTransaction transaction, long accountId, long cost) =>
        Read(
            connection,
            transaction,
            "UPDATE players SET mana_point = mana_point - $cost WHERE account_id = $account AND mana_point >= $cost RETURNING mana_point",
            r => (int?)r.GetInt32(0),
            ("$account", accountId),
            ("$cost", cost)).SingleOrDefault();

    public static int Mana(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT mana_point FROM players WHERE account_id = $account", r => r.GetInt32(0), ("$account", accountId)).Single();

    public static int GachaPoints(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT gacha_point FROM players WHERE account_id = $account", r => r.GetInt32(0), ("$account", accountId)).Single();

    public static (int Pay, int Free) Coins(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT coin_pay, coin_free FROM players WHERE account_id = $account",
            r => (r.GetInt32(0), r.GetInt32(1)), ("$account", accountId)).Single();

    private static int AddColumn(SqliteConnection connection, SqliteTransaction transaction, (string, object) account, string column, int amount) =>
        // The column names come from the switch above, never from a request.
        Capped($"the player's {column}", Read(connection, transaction, $"UPDATE players SET {column} = {column} + $amount WHERE account_id = $account RETURNING {column}",
            r => r.GetInt64(0), account, ("$amount", amount)).Single());

    /// <summary>
    /// A new total as the client's records carry it: they hold every total in 32 bits, so a grant that would pass
    /// that is refused, and the call's transaction undoes it.
    /// </summary>
    private static int Capped(string what, long total) =>
        total <= int.MaxValue ? (int)total : throw new Refusal(ResponseStatus.SERVER_ERROR, $"{what} would pass {int.MaxValue}");

    private ReceiveUnitData GrantUnit(SqliteConnection connection, SqliteTransaction transaction, long accountId, int unitMId, long now, int sort)
    {
        if (!catalogue.TryGetUnit(unitMId, out var pawn))
            throw new InvalidOperationException($"The unit {unitMId} is not in the master data.");
        var held = Read(connection, transaction, "SELECT COUNT(*) FROM player_units WHERE account_id = $account AND unit_m_id = $unit",
            r => r.GetInt32(0), ("$account", accountId), ("$unit", unitMId)).Single();
        var id = InsertUnit(connection, transaction, accountId, unitMId, 1, pawn.PawnId, pawn.PawnNum, now);
        return new ReceiveUnitData
        {
            unitData = new UnitData
            {
                id = checked((int)id), unitMId = unitMId, level = 1, pawnId = pawn.PawnId, pawnNum = pawn.PawnNum, timestamp = now,
                magicGemsIds = [], pawnHistory = [new PawnHistory(pawn.PawnId, pawn.PawnNum)],
            },
            baseId = unitMId,
            receiveUnitType = held == 0 ? ReceiveUnitType.New : ReceiveUnitType.Get,
            sortId = sort,
        };
    }

    /// <summary>Stores a newly owned unit with its pawn and returns its id; its pawn history starts with that pawn, as the client seeds it.</summary>
    internal static long InsertUnit(SqliteConnection connection, SqliteTransaction transaction, long accountId, int unitMId, int level, int pawnId, int pawnNum, long now)
    {
        var id = InsertedId(
            connection,
            transaction,
            """
            INSERT INTO player_units (account_id, unit_m_id, level, pawn_id, pawn_num, awake_exp, awake_num, obtained_at)
            VALUES ($account, $unit, $level, $pawn, $pawnNum, 0, 0, $now)
            """,
            ("$account", accountId),
            ("$unit", unitMId),
            ("$level", level),
            ("$pawn", pawnId),
            ("$pawnNum", pawnNum),
            ("$now", now));
        Execute(connection, transaction, "INSERT INTO player_unit_pawns (unit_id, pawn_id, pawn_num) VALUES ($unit, $pawn, $num)",
            ("$unit", id), ("$pawn", pawnId), ("$num", pawnNum));
        return id;
    }
}
