using Engine;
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
        if (m_PackageImage != null && data.atlasPath.Length > 0 && data.iconPath.Length > 0)
        {
            m_Image ??= new ManagedAtlasSprite { image = m_PackageImage };
            m_Image.LoadAsync(this, data.atlasPath, data.iconPath, false);
        }
        m_OnBuyText.SetText(MiscText.GetText(ShopTextType.OnBuy));
        m_OnDailyText.SetText(MiscText.GetText(ShopTextType.OnDaily));
        SetupItemIcon(m_ItemIconOnBuy, data.data.itemListOnBuy);
        SetupItemIcon(m_ItemIconOnDaily, data.data.itemListOnDay);
    }

    /// <summary>Slot i shows item i of the list; slots past the list, or all of them without a list, are hidden.</summary>
    public static void SetupItemIcon(ItemIcon[] icons, ProductItem[]? items)
    {
        for (var i = 0; i < icons.Length; i++)
        {
            if (items != null && i < items.Length && items[i].itemData is { } reward)
            {
                icons[i].Owner.SetActive(true);
                icons[i].Setup(new RewardParam(RewardDataUtility.CreateRewardData(reward.rewardType, reward.itemId, reward.amount, 0, 0, 1)));
            }
            else
            {
                icons[i].Owner.SetActive(false);
            }
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BuyButton?.OnPress.Bind(() => m_OnPressBuy.Invoke());
        m_CancelButton?.OnPress.Bind(() => m_OnPressCancel.Invoke());
    }
}
