using static LocalServer.SqlRows;

namespace LocalServer;

// Using act potions: the server's own count of the stack and its own clock for the refill.
internal sealed partial class HomeStore
{
    /// <summary>The most potions one call may use.</summary>
    public const int MaxPotionsPerUse = 99;

    /// <summary>
    /// Uses <paramref name="amount"/> act potions: the refill owed since the last use time is counted
    /// first, then each potion adds its points above the maximum if need be; the use time follows
    /// <see cref="ActPoints.Change"/> (now once the points reach the maximum).
    /// None, and nothing changed, when the item is no act potion, the amount is out of range or the
    /// player holds fewer.
    /// </summary>
    public ActHealResponse? UseActPotion(long accountId, int itemId, int amount) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            if (itemId != (int)ItemId.HealPotion || amount < 1 || amount > MaxPotionsPerUse)
                return null;
            if (PlayerGrants.TakeItem(connection, transaction, accountId, itemId, amount) is not { } stack)
                return null;
            var (healed, _, time) = ActPoints.Change(connection, transaction, accountId, clock.UnixNow(), ItemDataExtension.ActPerHealPotion * amount)!.Value;
            return new ActHealResponse { itemData = stack, act = healed, actPointDate = time };
        });
}
