/*
 * Fills the view from an item record and starts its opening animation. The controller adds its
 * close listener before it calls Setup, and the close button only raises that signal, so closing
 * is left to the listener.
 */
namespace Game;

/// <summary>The item detail view: the item's picture, name and description over the snapshot, and a close button.</summary>
public sealed class ItemDetailViewWindow : UIWindow
{
    public UIGauss? m_Bg;
    public Image? m_ItemImageView;
    public Label? m_ItemName;
    public Label? m_ItemDescription;
    public Animator? m_Anime;
    public ButtonEx? m_CloseButton;

    private ManagedAtlasSprite? m_ItemImage;

    public IItemMData? itemMData { get; private set; }

    public OnCloseItemDetailWindow onCloseItemDetailWindow { get; } = new();

    /// <summary>
    /// Made on first use, so a record without an atlas path creates no sprite through Setup.
    /// </summary>
    public ManagedAtlasSprite itemImage => m_ItemImage ??= new ManagedAtlasSprite { image = m_ItemImageView };

    public void Setup(IBehaviour parent, IItemMData data)
    {
        Attach(parent);
        itemMData = data;
        m_ItemName.SetText(data.itemName ?? "");
        m_ItemDescription.SetText(data.itemDescription ?? "");
        // Without an atlas path no load starts; a null icon path is passed on as an empty string.
        if (!string.IsNullOrEmpty(data.atlasPath))
            itemImage.LoadAsync(this, data.atlasPath, data.iconPath ?? "", false);
        Open();
        m_Anime?.SetTrigger("Open");
    }

    public void OnPressClose() => onCloseItemDetailWindow.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }

    /// <summary>The close button's event.</summary>
    public sealed class OnCloseItemDetailWindow : Signal
    {
    }
}
