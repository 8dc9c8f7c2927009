using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>The shop's sold-out, date-limit and coin-price rules, and how its rows and dialogs show a product's picture and items.</summary>
public static class ShopUtility
{
    /// <summary>
    /// Sold out by the kind's rule: purchases left below 1, or an end a whole day or more in the past
    /// (the days are truncated toward zero). An absent end never expires.
    /// </summary>
    public static bool IsSoldOut(ShopItemType _type, int _limitAmount, TimeData? _endDate)
    {
        var expired = _endDate != null && TimeData.SubTimeSpan(TimeData.CreateTimeDataFromNow(), _endDate).Days < 0;
        return (IsLimitCountProduct(_type) && _limitAmount < 1) || (IsLimitDateProduct(_type) && expired);
    }

    /// <summary>Kinds sold only until an end date; the client's sold-out mark and the server's sale check both ask this.</summary>
    public static bool IsLimitDateProduct(ShopItemType _type) => _type is ShopItemType.Limited or ShopItemType.StartDays or ShopItemType.TimeAndNumLimit;

    /// <summary>Kinds sold a limited number of times to each player.</summary>
    public static bool IsLimitCountProduct(ShopItemType _type) => _type is ShopItemType.NumLimit or ShopItemType.StartDays or ShopItemType.TimeAndNumLimit;

    /// <summary>
    /// Whether the coins held pay <paramref name="_price"/>: free and paid coins together, or paid coins only. The
    /// shop's and the gacha's buttons and the server's charge all ask this.
    /// </summary>
    public static bool CanPayCoins(int _pay, int _free, int _price, bool _paidOnly) => (_paidOnly ? _pay : (long)_pay + _free) >= _price;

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

    /// <summary>A product's picture from its atlas; nothing loads without the view or either path.</summary>
    public static void LoadProductImage(IManagedResourceCollection _owner, ref ManagedAtlasSprite? _handle, Image? _view, string _atlasPath, string _iconPath)
    {
        if (_view == null || _atlasPath.Length == 0 || _iconPath.Length == 0)
            return;
        _handle ??= new ManagedAtlasSprite { image = _view };
        _handle.LoadAsync(_owner, _atlasPath, _iconPath, false);
    }

    /// <summary>Slot i shows item i of the list; slots past the list, or all of them without a list, are hidden.</summary>
    public static void ShowProductItems(ItemIcon[] _icons, ProductItem[]? _items)
    {
        for (var i = 0; i < _icons.Length; i++)
        {
            if (_items != null && i < _items.Length && _items[i].itemData is { } reward)
            {
                _icons[i].Owner.SetActive(true);
                _icons[i].Setup(new RewardParam(RewardDataUtility.CreateRewardData(reward.rewardType, reward.itemId, reward.amount, 0, 0, 1)));
            }
            else
            {
                _icons[i].Owner.SetActive(false);
            }
        }
    }
}
