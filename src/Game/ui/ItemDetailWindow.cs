namespace Game;

/// <summary>The item detail window: the item's icon, name and description, and a close button.</summary>
public class ItemDetailWindow : UIWindow
{
    public Label? m_ItemName;
    public Label? m_ItemDescription;
    public ItemIcon? m_ItemIcon;
    public WindowAnimController? m_WindowAnimController;
    public ButtonEx? m_CloseButton;

    private OnPressClose? m_CloseAction;

    /// <summary>Raised by the close button.</summary>
    public OnPressClose closeAction => ListedEvent(ref m_CloseAction);

    public void Setup(IBehaviour _parent, IItemParam _param)
    {
        Attach(_parent);
        Open();
        m_ItemIcon?.Setup(_param);
        m_ItemName.SetText(_param.name);
        m_ItemDescription.SetText(_param.description);
    }

    public void OnPressClose() => m_CloseAction?.Invoke();

    public override void OnClose() => m_WindowAnimController?.Close();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }
}
