namespace Game;

/// <summary>Whether a present can be received now: gacha points stop at the cap.</summary>
public static class GiftDataExtention
{
    /// <summary>Above this many gacha points no gacha-point present is received.</summary>
    public const int GachaPointCap = 19999;

    public static bool IsOverGachaPoint(this IGiftData gift) =>
        gift.rewardData?.rewardType == RewardType.GachaPoint && Core.userDataManager.userData.gachaPoint > GachaPointCap;

    public static bool CanReceiveGiftData(this IGiftData gift) =>
        gift.rewardData?.rewardType != RewardType.GachaPoint || !gift.IsOverGachaPoint();

    /// <summary>The caution of a present that cannot be received; none for every other.</summary>
    public static string? GetGiftItemText(this IGiftData gift) =>
        gift.IsOverGachaPoint() ? MiscText.GetText(GiftTextType.ReceivingMax) : null;
}
