namespace Game;

/// <summary>The received-items list window: the grant row by row, and a close button.</summary>
public class ReceiveItemsWindow : UIWindow
{
    /// <summary>The template of one row, loaded by the controller with the window.</summary>
    public const string ItemRowPath = "UI/ReceiveItems/Prefabs/receive_items_scroll_item";

    public ReceiveItemsScrollWindow? m_ScrollWindow;
    public WindowAnimController? m_Anime;
    public ButtonEx? m_CloseButton;

    private OnPressClose? m_OnCloseWindow;

    public ReceiveItemsData? receiveItemsData { get; private set; }

    public ReceiveItemsScrollWindow? scrollWindow => m_ScrollWindow;

    public WindowAnimController? anime => m_Anime;

    public OnPressClose onCloseWindow => ListedEvent(ref m_OnCloseWindow);

    /// <summary>Keeps the grant, fills the list with rows of the template and opens.</summary>
    public void Setup(IBehaviour _parent, ReceiveItemsData _data, TemplateDocument _row)
    {
        receiveItemsData = _data ?? throw new ArgumentNullException(nameof(_data));
        Attach(_parent);
        if (m_ScrollWindow != null)
        {
            m_ScrollWindow.m_ItemPrefab = _row;
            m_ScrollWindow.Setup(this, _data);
        }
        Open();
    }

    public override StateResult OpenWait() => StateResult.Next;

    public void OnPressClose() => m_OnCloseWindow?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }
}
