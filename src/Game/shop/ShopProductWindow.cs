using Engine;

namespace Game;

/// <summary>The recycling list of shop products (coins, item packages, mana).</summary>
public class ShopProductWindow : ScrollWindowBase<ShopProductItem, IShopProductItemData>
{
    /// <summary>A hidden button the back key presses: it closes the menu as the header's close does.</summary>
    public ButtonEx? m_BackKeyButton;

    public OnPressClose onPressBack { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BackKeyButton?.OnPress.Bind(onPressBack.Invoke);
    }
}
