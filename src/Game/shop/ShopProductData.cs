using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>The list entry of a product with a <see cref="ProductData"/>: the shared construction of the coin, item and mana entries.</summary>
public abstract class ShopProductData : IShopProductItemData
{
    private readonly ProductData m_Product;

    protected ShopProductData(ProductData? product, bool realMoney, IUserData? userData)
    {
        m_Product = product ?? new ProductData();
        rm = realMoney;
        var type = (ShopItemType)m_Product.limitType;
        enoughCoin = realMoney || (userData != null && ShopUtility.CanPayCoins(userData.coinPay, userData.coinFree, m_Product.price, _paidOnly: false));
        soldout = ShopUtility.IsSoldOut(type, m_Product.limitAmount, m_Product.endDate);
        productInformation = ShopUtility.ProductInformation(type, m_Product.limitAmount, m_Product.endDate);
        price = MiscText.GetPrice(m_Product.price, realMoney);
        endDate = m_Product.endDate;
    }

    public bool rm { get; }

    public bool soldout { get; }

    public bool enoughCoin { get; }

    public ShopItemType limitType => (ShopItemType)m_Product.limitType;

    public string atlasPath => m_Product.atlasPath ?? "";

    public string iconPath => m_Product.iconPath ?? "";

    public string productName => m_Product.productName ?? "";

    public string productInformation { get; }

    public string description => m_Product.description ?? "";

    public string price { get; }

    public TimeData? endDate { get; }
}

/// <summary>A coin pack of the list; always priced in real money.</summary>
public sealed class ProductCoinData(ProductCoin data) : ShopProductData(data.productData, true, null)
{
    public ProductCoin data { get; } = data;
}

/// <summary>An item package of the list, priced in coins.</summary>
public sealed class ProductItemData(ProductItemPackage data, IUserData userData) : ShopProductData(data.productData, false, userData)
{
    public ProductItemPackage data { get; } = data;
}

/// <summary>A mana product of the list, priced in coins.</summary>
public sealed class ProductManaData(ProductMana data, IUserData userData) : ShopProductData(data.productData, false, userData)
{
    public ProductMana data { get; } = data;
}
