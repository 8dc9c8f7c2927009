namespace Game;

/// <summary>The widget that shows an item, a point kind or a reward; a tap can open the item detail.</summary>
public class ItemIcon : UIRootBehaviour
{
    /// <summary>Raised with the icon when it is tapped.</summary>
    public sealed class OnPressItemIcon : Signal<ItemIcon>
    {
    }

    /// <summary>An event with a window controller; nothing fires it.</summary>
    public sealed class PressEvent : Signal<UIWindowController>
    {
    }

    public const string MissingIcon2Message = "ItemIcon2 is required for a second sprite but the icon has none";

    public ItemViewData? m_DispData;

    /// <summary>The icon's hit area.</summary>
    public ButtonEx? m_Button;

    /// <summary>Set by templates whose icons open the item detail when tapped.</summary>
    public bool m_DisplayDetailOnPress;

    /// <summary>Whether a tap may open the item detail.</summary>
    public bool openableWindow = true;

    private IItemParam? param;
    private OnPressItemIcon? m_OnPressItemIcon;
    private PressEvent? pressEvent;

    public IItemParam? itemParam => param;

    public ItemViewData? dispData => m_DispData;

    public OnPressItemIcon onPressItemIcon => ListedEvent<OnPressItemIcon, ItemIcon>(ref m_OnPressItemIcon);

    public PressEvent onPressEvent => pressEvent ??= new PressEvent();

    /// <summary>Shows the param: its parts stay hidden until the icon has opened with their resources.</summary>
    public virtual void Setup(IItemParam _param)
    {
        ArgumentNullException.ThrowIfNull(_param);
        // A reused icon starts over so that it hides the old item until the new one is loaded.
        state.SetState((int)UIState.Nop, true);
        Open();
        param = _param;
        var disp = m_DispData;
        if (disp != null)
            disp.useItemMaterial = !string.IsNullOrEmpty(_param.materialPath);
        if (string.IsNullOrEmpty(_param.materialPath))
        {
            if (disp?.itemIcon is { } sprite && sprite.IsEnable())
                sprite.LoadAsync(this, _param.atlasPath, _param.iconPath, false);
        }
        else if (disp?.itemMaterial is { } material && material.IsEnable())
        {
            material.image!.Sprite = null;
            material.LoadAsync(this, _param.materialPath, false);
        }
        if (!string.IsNullOrEmpty(_param.iconPath2))
        {
            var second = disp?.itemIcon2 ?? throw new InvalidOperationException(MissingIcon2Message);
            second.LoadAsync(this, _param.atlasPath2, _param.iconPath2, false);
            disp.useItemIcon2 = true;
        }
        else if (disp != null)
        {
            disp.useItemIcon2 = false;
        }
        disp?.SetActive(false);
        if (disp?.itemName is { } nameText)
            nameText.Text = _param.name;
        if (disp?.itemNum is { } numText)
            numText.Text = _param.amount;
    }

    public override void OnOpened() => m_DispData?.SetActive(true);

    public void OnPressItem() => m_OnPressItemIcon?.Invoke(this);

    /// <summary>Opens the item detail of the icon's param when the icon may open it.</summary>
    public void DisplayItemDetail()
    {
        if (!openableWindow || param == null)
            return;
        ItemDetailController.Open(param);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (m_Button == null)
            return;
        m_Button.OnPress.Bind(OnPressItem);
        if (m_DisplayDetailOnPress)
            m_Button.OnPress.Bind(DisplayItemDetail);
    }
}
