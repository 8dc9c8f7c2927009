/*
 * Sells exchange entries for medals and refills battle points with potions, each inside one player
 * transaction. Both methods check the request first, then take the payment, and only then write
 * the gain, so the order of their steps must be kept. The private Exchange and Exchanged helpers
 * read the player's counts through the same transaction, which lets an answer show a purchase just
 * made.
 */
using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// The medal exchange and the battle-point potions.
internal sealed partial class ArenaStore
{
    /// <summary>The medal exchange with the player's counts.</summary>
    public ArenaExchangeDataResponse ExchangeData(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            // Exchange returns null only for an unknown id; these ids come from the very list it
            // searches, so the null-forgiving mark holds.
            return new ArenaExchangeDataResponse { arenaExchangeItemDatas = [.. SampleArena.Exchanges.Select(e => Exchange(connection, transaction, accountId, e.Id)!)] };
        });

    /// <summary>Buys an exchange entry with medals within its limit; all or nothing.</summary>
    public Outcome ExchangeArena(long accountId, int exchangeId, int amount) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            // The entry is a value type, so a failed search gives a default entry with Id 0, not
            // null. No real entry may therefore use id 0.
            var entry = SampleArena.Exchanges.FirstOrDefault(e => e.Id == exchangeId);
            if (entry.Id == 0 || amount <= 0 || amount > SampleArena.UnlimitedExchanges || (entry.OneAtATime && amount > 1))
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "no such exchange or an amount out of range");
            // A limit of 0 means no limit. With a limit of 5 and 3 already taken, an amount of 2
            // gives 5 and passes, while 3 gives 6 and is refused.
            if (entry.Limit > 0 && Exchanged(connection, transaction, accountId, exchangeId) + amount > entry.Limit)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the exchange's limit would be passed");
            // The last check that can refuse: the count and the reward are written after it, so
            // too few medals leave both untouched.
            if (!PlayerGrants.SpendItem(connection, transaction, accountId, (int)ItemId.Medal, entry.Cost * amount))
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "not enough medals");
            // The first purchase inserts the amount as the count and later ones add to it: a
            // stored 3 and an amount of 2 become 5.
            Execute(connection, transaction, """
                INSERT INTO player_arena_exchanges (account_id, exchange_id, count) VALUES ($a, $e, $n)
                ON CONFLICT (account_id, exchange_id) DO UPDATE SET count = count + $n
                """, ("$a", accountId), ("$e", exchangeId), ("$n", amount));
            // The reward scales with the purchase: an entry that gives 10, bought 3 times, grants
            // 30.
            var grant = grants.GrantMerged(connection, transaction, accountId, [new RewardData(entry.Reward, entry.RewardId, entry.Amount * amount, 0, 0, 1)], clock.UnixNow());
            return new Outcome(new ArenaExchangeExecResponse
            {
                receiveItemsData = grant,
                updateArenaExchangeItem = Exchange(connection, transaction, accountId, exchangeId),
                updateItem = PlayerGrants.Stack(connection, transaction, accountId, (int)ItemId.Medal),
            });
        });

    /// <summary>Refills battle points with potions: one point per potion, up to the maximum, by the one refill rule.</summary>
    public Outcome HealBp(long accountId, int itemId, int amount) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            if (itemId != (int)ItemId.BpPosition || amount <= 0)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "only battle-point potions refill battle points");
            var now = clock.UnixNow();
            // A change of 0 leaves the points to the refill rule alone and returns what the player
            // has at this moment, which the maximum is checked against.
            var (bp, _) = ChangeBp(connection, transaction, accountId, 0, now);
            var max = SampleMasterData.PreferenceValues[PreferenceKey.BP_MAX];
            // Potions that would overshoot are refused whole, not cut down: at 3 points with a
            // maximum of 5, 2 potions pass and 3 do not.
            if (bp + amount > max)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the potions would pass the maximum");
            if (PlayerGrants.TakeItem(connection, transaction, accountId, itemId, amount) is not { } potions)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "not enough potions");
            // Uses the same time as the reading above, so no point can refill between the check
            // and the addition.
            var (healed, time) = ChangeBp(connection, transaction, accountId, amount, now);
            return new Outcome(new ArenaBPHealResponse
            {
                bp = healed, bpPointDate = time, itemData = potions,
            });
        });

    private ArenaExchangeItemData? Exchange(SqliteConnection connection, SqliteTransaction transaction, long accountId, int exchangeId)
    {
        var entry = SampleArena.Exchanges.FirstOrDefault(e => e.Id == exchangeId);
        if (entry.Id == 0)
            return null;
        // A player who never took the entry has no row, which reads as 0.
        var done = Exchanged(connection, transaction, accountId, exchangeId);
        // The count is what is still allowed; the month's end closes the offers.
        var (monthStart, nextMonth) = JapanTime.MonthBounds(clock.UnixNow());
        // With a limit of 5 and 3 taken the count shown is 2, and it stays at 0 if more were taken
        // than the limit allows. The end time is one second before the next month starts, so it
        // still lies within this month.
        return new ArenaExchangeItemData
        {
            id = entry.Id, arenaExchangeItemType = entry.Type, rewardType = entry.Reward, rewardId = entry.RewardId, amount = entry.Amount, cost = entry.Cost,
            exchangeCount = entry.Limit > 0 ? Math.Max(0, entry.Limit - done) : SampleArena.UnlimitedExchanges,
            exchangeCountLimit = entry.Limit > 0, exchangeLimit = entry.OneAtATime ? 1 : 0,
            startTime = TimeData.CreateTimeData(monthStart), endTime = TimeData.CreateTimeData(nextMonth - 1),
        };
    }

    // How many times the player took an exchange entry.
    private static int Exchanged(SqliteConnection connection, SqliteTransaction transaction, long accountId, int exchangeId) =>
        Read(connection, transaction, "SELECT count FROM player_arena_exchanges WHERE account_id = $a AND exchange_id = $e",
            r => r.GetInt32(0), ("$a", accountId), ("$e", exchangeId)).SingleOrDefault();
}
