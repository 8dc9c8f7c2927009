namespace Game;

/// <summary>The item use dialog: the question, the item's sprite, a use button that can be disabled, and cancel.</summary>
public class ItemUseDialogWindow : UIWindow
{
    public Label? m_MainText;
    public ButtonEx? m_UseButton;
    public Label? m_UseButtonText;
    public ButtonEx? m_CancelButton;

    /// <summary>The image of the item's sprite; a tap on it opens the item detail.</summary>
    public Image? m_ItemImage;
    public ButtonEx? m_ItemButton;

    private IItemUseParam? itemUseParam;
    private ManagedAtlasSprite? m_ItemIcon;
    private OnPressOK? m_OnPressOK;
    private OnPressCancel? m_OnPressCancel;

    public IItemUseParam? param => itemUseParam;

    public OnPressOK onPressOK => ListedEvent(ref m_OnPressOK);

    public OnPressCancel onPressCancel => ListedEvent(ref m_OnPressCancel);

    /// <summary>Attaches, opens and shows the param; the sprite loads into the item image.</summary>
    public void Setup(IBehaviour _parent, IItemUseParam _param)
    {
        itemUseParam = _param;
        Attach(_parent);
        Open();
        m_MainText.SetText(_param.mainText);
        if (m_UseButton != null)
            m_UseButton.Interactable = _param.enable;
        m_UseButtonText.SetText(_param.useText);
        if (_param.itemParam is { } item && m_ItemImage != null)
        {
            m_ItemIcon ??= new ManagedAtlasSprite { image = m_ItemImage };
            m_ItemIcon.LoadAsync(this, item.atlasPath, item.iconPath, false);
        }
    }

    public void OnPressUse() => m_OnPressOK?.Invoke();

    public void OnPressCancelButton() => m_OnPressCancel?.Invoke();

    /// <summary>Opens the item detail of the dialog's item.</summary>
    public void OnPressItem()
    {
        if (itemUseParam?.itemParam is { } item)
            ItemDetailController.Open(item);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_UseButton?.OnPress.Bind(OnPressUse);
        m_CancelButton?.OnPress.Bind(OnPressCancelButton);
        m_ItemButton?.OnPress.Bind(OnPressItem);
    }
}
