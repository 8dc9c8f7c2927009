using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>
/// The buy dialog of a coin-priced product: a package's item icons (as many as there are slots), or the
/// single-product view with its description; the buy button works only when the coins suffice.
/// </summary>
public class ItemPackageBuyDialogWindow : UIWindow
{
    public sealed class OnPressBuy : Signal
    {
    }

    public Label? m_ProductName;
    public Image? m_PackageImage;
    public ButtonEx? m_BuyButton;
    public Label? m_BuyButtonText;
    public ButtonEx? m_CancelButton;
    public SceneObject? m_ItemListObj;
    public ItemIcon[] m_ItemIcon = [];
    public SceneObject? m_SingleItemObj;
    public Label? m_SingleItemDescriotion;

    private readonly OnPressBuy m_OnPressBuy = new();
    private readonly OnPressCancel m_OnPressCancel = new();
    private ManagedAtlasSprite? m_Image;

    public OnPressBuy onPressBuy => m_OnPressBuy;

    public OnPressCancel onPressCancel => m_OnPressCancel;

    /// <summary>A package: its name, price, image and items.</summary>
    public void Setup(IBehaviour parent, ProductItemData product)
    {
        Attach(parent);
        Open();
        SetTexts(product);
        SetSingleItem(false);
        var items = product.data.productItemList ?? [];
        if (items.Length == 0)
            return;
        LoadImage(product);
        ShopUtility.ShowProductItems(m_ItemIcon, items);
        if (m_BuyButton != null)
            m_BuyButton.Interactable = product.enoughCoin;
    }

    /// <summary>A single product (mana): name, price, image and description.</summary>
    public void Setup(IBehaviour parent, IShopProductItemData product)
    {
        Attach(parent);
        Open();
        SetTexts(product);
        LoadImage(product);
        m_SingleItemDescriotion.SetText(product.description);
        if (m_BuyButton != null)
            m_BuyButton.Interactable = product.enoughCoin;
        SetSingleItem(true);
    }

    /// <summary>True shows the single view and hides the item list; false the other way round.</summary>
    public void SetSingleItem(bool single)
    {
        m_SingleItemObj?.SetActive(single);
        m_ItemListObj?.SetActive(!single);
    }

    public void OnPressBuyButton() => m_OnPressBuy.Invoke();

    public void OnPressCancelButton() => m_OnPressCancel.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BuyButton?.OnPress.Bind(OnPressBuyButton);
        m_CancelButton?.OnPress.Bind(OnPressCancelButton);
    }

    private void SetTexts(IShopProductItemData product)
    {
        m_ProductName.SetText(product.productName);
        m_BuyButtonText.SetText(product.price);
    }

    private void LoadImage(IShopProductItemData product) => ShopUtility.LoadProductImage(this, ref m_Image, m_PackageImage, product.atlasPath, product.iconPath);
}
