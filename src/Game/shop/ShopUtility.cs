namespace Game;

/// <summary>The shop's sold-out and date-limit rules.</summary>
public static class ShopUtility
{
    /// <summary>
    /// Sold out by the kind's rule: purchases left below 1, or an end a whole day or more in the past
    /// (the days are truncated toward zero). An absent end never expires.
    /// </summary>
    public static bool IsSoldOut(ShopItemType _type, int _limitAmount, TimeData? _endDate)
    {
        var expired = _endDate != null && TimeData.SubTimeSpan(TimeData.CreateTimeDataFromNow(), _endDate).Days < 0;
        return _type switch
        {
            ShopItemType.TimeAndNumLimit or ShopItemType.StartDays => _limitAmount < 1 || expired,
            ShopItemType.NumLimit => _limitAmount < 1,
            ShopItemType.Limited => expired,
            _ => false,
        };
    }

    public static bool IsLimitDateProduct(ShopItemType _type) => _type is ShopItemType.Limited or ShopItemType.StartDays or ShopItemType.TimeAndNumLimit;

    /// <summary>The note under a product; a date-limited product without an end leaves out the time left.</summary>
    public static string ProductInformation(ShopItemType _type, int _limitAmount, TimeData? _endDate)
    {
        if (_endDate != null || !IsLimitDateProduct(_type))
            return MiscText.GetProductInformation(_type, _limitAmount, _endDate ?? TimeData.CreateTimeDataFromNow());
        return _type switch
        {
            ShopItemType.TimeAndNumLimit => MiscText.GetProductInformation(ShopItemType.NumLimit, _limitAmount, TimeData.CreateTimeDataFromNow()),
            ShopItemType.StartDays => MiscText.GetText(ShopTextType.Beginner),
            _ => "",
        };
    }
}
