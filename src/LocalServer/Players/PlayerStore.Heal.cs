using Content.MasterData;
using Game;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// Using act potions: the server's own count of the stack and its own clock for the refill.
internal sealed partial class PlayerStore
{
    /// <summary>Act points one potion gives, as its description says.</summary>
    public const int ActPerPotion = 100;

    /// <summary>The most potions one call may use.</summary>
    public const int MaxPotionsPerUse = 99;

    /// <summary>
    /// Uses <paramref name="amount"/> act potions: the refill owed since the last use time is counted
    /// first, then each potion adds its points above the maximum if need be; the use time becomes now.
    /// None, and nothing changed, when the item is no act potion, the amount is out of range or the
    /// player holds fewer.
    /// </summary>
    public ActHealResponse? UseActPotion(long accountId, int itemId, int amount) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            if (itemId != (int)ItemId.HealPotion || amount < 1 || amount > MaxPotionsPerUse)
                return null;
            var account = ("$account", (object)accountId);
            var held = Read(connection, transaction, "SELECT amount FROM player_items WHERE account_id = $account AND item_id = $item",
                r => r.GetInt32(0), account, ("$item", itemId)).SingleOrDefault();
            if (held < amount)
                return null;
            var (act, actMax, useTime) = Read(connection, transaction, "SELECT act, act_max, act_use_time FROM players WHERE account_id = $account",
                r => (r.GetInt32(0), r.GetInt32(1), r.GetInt64(2)), account).Single();
            var now = clock.GetUtcNow().ToUnixTimeSeconds();
            var healed = checked(Refilled(act, actMax, useTime, now) + ActPerPotion * amount);
            Execute(connection, transaction, "UPDATE player_items SET amount = amount - $amount WHERE account_id = $account AND item_id = $item",
                account, ("$item", itemId), ("$amount", amount));
            Execute(connection, transaction, "UPDATE players SET act = $act, act_use_time = $now, modified_at = $now WHERE account_id = $account",
                account, ("$act", healed), ("$now", now));
            return new ActHealResponse { itemData = new ItemUserData(itemId, held - amount), act = healed, actPointDate = now };
        });

    /// <summary>The act points after the refill of one point per period while below the maximum.</summary>
    internal static int Refilled(int act, int actMax, long useTime, long now)
    {
        var period = SampleMasterData.PreferenceValues[PreferenceKey.ACT_HEAL_TIME];
        if (act >= actMax || period <= 0 || now <= useTime)
            return act;
        var periods = (now - useTime) / period;
        return (int)Math.Min(actMax, act + periods);
    }
}
