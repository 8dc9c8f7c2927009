namespace Game;

/// <summary>Whether a present can be received now: gacha points stop at the cap.</summary>
public static class GiftDataExtention
{
    /// <summary>Above this many gacha points no gacha-point present is received.</summary>
    public const int GachaPointCap = 19999;

    /// <summary>
    /// Adds a gacha-point present to a running total of points when the total is still at the cap or under it;
    /// the present that passes the cap still counts. The receive-all list and the server's check both count with this.
    /// </summary>
    public static bool TryAddGachaPoints(ref long total, int amount)
    {
        if (total > GachaPointCap)
            return false;
        total += amount;
        return true;
    }

    public static bool IsOverGachaPoint(this IGiftData gift) =>
        gift.rewardData?.rewardType == RewardType.GachaPoint && Core.userDataManager.userData.gachaPoint > GachaPointCap;

    public static bool CanReceiveGiftData(this IGiftData gift) =>
        gift.rewardData?.rewardType != RewardType.GachaPoint || !gift.IsOverGachaPoint();

    /// <summary>The caution of a present that cannot be received; none for every other.</summary>
    public static string? GetGiftItemText(this IGiftData gift) =>
        gift.IsOverGachaPoint() ? MiscText.GetText(GiftTextType.ReceivingMax) : null;
}
