/*
 * Draws the daily pass list: OnCreated binds a row's button, and OnSetup fills the row from the
 * pass it is given, choosing its texts by whether that pass has been purchased.
 */
namespace Game;

/// <summary>The recycling list of daily passes.</summary>
public class ShopDailyPassWindow : ScrollWindowBase<ShopDailyPassItem, IProductDailyPassItemData>
{
}

/// <summary>One daily pass: icon, name, description, and the remaining count or the price.</summary>
public class ShopDailyPassItem : ScrollItemBase<IProductDailyPassItemData>
{
    public Image? m_ItemIcon;
    public Label? m_ProductName;
    public Label? m_ProductInformation;
    public Label? m_Description;
    public Label? m_PriceText;
    public ButtonEx? m_Button;

    private ManagedAtlasSprite? m_Icon;

    public override void OnSetup(IProductDailyPassItemData data)
    {
        ShopUtility.LoadProductImage(this, ref m_Icon, m_ItemIcon, data.atlasPath, data.iconPath);
        m_ProductName.SetText(data.productName);
        m_Description.SetText(data.description);
        // Rows are reused, so an unpurchased pass writes an empty text here; otherwise the
        // remaining count of the pass shown before would stay visible.
        m_ProductInformation.SetText(data.purchased ? string.Format(System.Globalization.CultureInfo.InvariantCulture, MiscText.GetText(ShopTextType.Remaining), data.remainingTimes) : "");
        m_PriceText.SetText(data.purchased ? MiscText.GetText(ShopTextType.Purchased) : data.price);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }
}
