namespace Game;

/// <summary>The recycling list of shop products (coins, item packages, mana).</summary>
public class ShopProductWindow : ScrollWindowBase<ShopProductItem, IShopProductItemData>
{
}
