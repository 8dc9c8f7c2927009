/*
 * Draws one row of a product list and decides whether it takes presses. OnSetup writes the row for
 * the product at hand, then calls OnAnimOpened to set the interactable flags. OnCreated binds the
 * price button, whose handler tests soldout again before passing the press on through OnPressItem.
 */
namespace Game;

/// <summary>
/// One product of a shop list: icon, name, note, description, price button and the date-limit banner.
/// A sold-out entry hides its price button and takes no presses.
/// </summary>
public class ShopProductItem : ScrollItemBase<IShopProductItemData>
{
    public SceneObject? m_LimitObj;
    public Label? m_LimitText;
    public Image? m_ItemIcon;
    public Label? m_ProductName;
    public Label? m_ProductInformation;
    public Label? m_Description;
    public ButtonEx? m_PriceButton;
    public Label? m_PriceText;
    public ButtonEx? m_ItemDetailButton;
    public SceneObject? m_SoldOutObj;
    public UiGroup? m_CanvasGroup;

    private ManagedAtlasSprite? m_Icon;

    public override void OnSetup(IShopProductItemData data)
    {
        var limited = ShopUtility.IsLimitDateProduct(data.limitType);
        m_LimitObj?.SetActive(limited);
        if (limited && m_LimitText != null && data.endDate is { } end)
        {
            var at = TimeData.FromUnixTime(end.Timestamp);
            // The text receives month, day, hour and minute as its arguments 0 to 3, so a
            // translated text may reorder them but must keep those numbers.
            m_LimitText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, MiscText.GetText(ShopTextType.ItemLimit), at.Month, at.Day, at.Hour, at.Minute);
        }
        ShopUtility.LoadProductImage(this, ref m_Icon, m_ItemIcon, data.atlasPath, data.iconPath);
        // The detail button works only for products priced in coins; rm is true for real money, as
        // with coin packs.
        if (m_ItemDetailButton != null)
            m_ItemDetailButton.Interactable = !data.rm;
        m_ProductName.SetText(data.productName);
        m_ProductInformation.SetText(data.productInformation);
        m_Description.SetText(data.description);
        m_PriceText.SetText(data.price);
        m_PriceButton?.Owner.SetActive(!data.soldout);
        m_SoldOutObj?.SetActive(data.soldout);
        // OnAnimOpened reads the inherited data and not this parameter, so that must already be
        // this product for the flags to match it.
        OnAnimOpened();
    }

    /// <summary>The entry takes presses exactly when it is not sold out.</summary>
    public void OnAnimOpened()
    {
        // The pattern also fails on null, so a row without data takes no presses.
        if (m_CanvasGroup != null)
            m_CanvasGroup.Interactable = data is { soldout: false };
        if (m_PriceButton != null)
            m_PriceButton.Interactable = data is { soldout: false };
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_PriceButton?.OnPress.Bind(() =>
        {
            if (data is { soldout: false })
                OnPressItem();
        });
    }
}
