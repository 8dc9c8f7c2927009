using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>The buy dialog of a daily pass: its name, image, what the purchase gives and what each day gives.</summary>
public class DailyPassBuyDialogWindow : UIWindow
{
    public Label? m_ProductName;
    public Image? m_PackageImage;
    public ButtonEx? m_BuyButton;
    public Label? m_BuyButtonText;
    public ButtonEx? m_CancelButton;
    public Label? m_OnBuyText;
    public ItemIcon[] m_ItemIconOnBuy = [];
    public Label? m_OnDailyText;
    public ItemIcon[] m_ItemIconOnDaily = [];

    private readonly OnPressOK m_OnPressBuy = new();
    private readonly OnPressCancel m_OnPressCancel = new();
    private ManagedAtlasSprite? m_Image;

    public OnPressOK onPressBuy => m_OnPressBuy;

    public OnPressCancel onPressCancel => m_OnPressCancel;

    public void Setup(IBehaviour parent, ProductDailyPassItemData data)
    {
        Attach(parent);
        Open();
        m_ProductName.SetText(data.productName);
        m_BuyButtonText.SetText(data.purchased ? MiscText.GetText(ShopTextType.Purchased) : data.price);
        ShopUtility.LoadProductImage(this, ref m_Image, m_PackageImage, data.atlasPath, data.iconPath);
        m_OnBuyText.SetText(MiscText.GetText(ShopTextType.OnBuy));
        m_OnDailyText.SetText(MiscText.GetText(ShopTextType.OnDaily));
        SetupItemIcon(m_ItemIconOnBuy, data.data.itemListOnBuy);
        SetupItemIcon(m_ItemIconOnDaily, data.data.itemListOnDay);
    }

    /// <summary>Slot i shows item i of the list; slots past the list, or all of them without a list, are hidden.</summary>
    public static void SetupItemIcon(ItemIcon[] icons, ProductItem[]? items) => ShopUtility.ShowProductItems(icons, items);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BuyButton?.OnPress.Bind(() => m_OnPressBuy.Invoke());
        m_CancelButton?.OnPress.Bind(() => m_OnPressCancel.Invoke());
    }
}
