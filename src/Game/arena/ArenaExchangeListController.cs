namespace Game;

/// <summary>
/// What the exchange's two offer lists share: the list of one page's offers, the count window of a pressed
/// offer (the arena header gives way to it), and the buy event once the count is confirmed.
/// </summary>
public abstract class ArenaExchangeListController<TWindow, TItem, TEvent> : UISelectController<TWindow>
    where TWindow : ScrollWindowBase<TItem, IArenaExchangeItemData>
    where TItem : ScrollItemBase<IArenaExchangeItemData>
    where TEvent : Signal<(ArenaExchangeItemData entry, int count)>, new()
{
    private readonly ManagedResource m_ItemRes = new();
    private readonly TEvent m_OnPressBuy = new();
    private readonly ListBuyDialog<ArenaExchangeExecController> m_Buy = new();
    private bool m_Running;

    private readonly string m_TemplateName;
    private readonly string m_ItemPath;

    protected ArenaExchangeListController(IBehaviour? parent, SceneObject? transform, string templateName, string itemPath)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
        m_TemplateName = templateName;
        m_ItemPath = itemPath;
    }

    public List<ArenaExchangeItemData> entries { get; } = [];

    public ArenaExchangeController? arenaExchangeController { get; private set; }

    /// <summary>The count the count window reported last.</summary>
    public int count { get; private set; }

    public ArenaExchangeExecController? execController => m_Buy.dialog;

    public ListBuyDialog.State listState => m_Buy.state;

    protected TEvent onPressBuy => m_OnPressBuy;

    protected string WindowPath => ArenaExchangeController.PrefabDir + m_TemplateName;

    protected string ItemPath => m_ItemPath;

    public void Setup(List<ArenaExchangeItemData> _entries, ArenaExchangeController _exchange)
    {
        entries.Clear();
        entries.AddRange(_entries);
        arenaExchangeController = _exchange;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, WindowPath);
        m_ItemRes.LoadLocalTemplate(this, ItemPath);
    }

    public override void OnLoadedWindow(TWindow _window)
    {
        _window.Attach(this);
        _window.m_ItemPrefab = m_ItemRes.RequireTemplate(ItemPath);
        _window.Setup([.. entries], 0.08f);
        _window.onPressItem.Add(pressed =>
        {
            if (entries.FirstOrDefault(e => ReferenceEquals(e, pressed)) is { } entry)
                SelectProductItem(entry);
        });
    }

    /// <summary>Opens the count window of the offer, in place of the arena header.</summary>
    public void SelectProductItem(ArenaExchangeItemData _entry)
    {
        // Only once the list runs, and while it is idle.
        if (!m_Running || arenaExchangeController is not { } exchange)
            return;
        var opened = m_Buy.Open(() =>
        {
            var exec = (ArenaExchangeExecController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaExchangeExecWindow);
            exec.Setup(_entry, exchange);
            exec.onPressExchangeCount.Add(n => count = n);
            return exec;
        });
        if (opened)
            exchange.CloseHeader();
    }

    public override void UpdateIdle(SubState sub)
    {
        m_Running = true;
        if (m_Buy.TakeConfirmed(d => d.IsSelected(), d => d.uiResult == UISelectController<ArenaExchangeExecWindow>.UIResult.Select) is { } exec)
            m_OnPressBuy.Invoke((exec.arenaExchangeItemData!, count));
    }

    /// <summary>
    /// The exchange's answer came: the count window goes; the offers shown take no presses until the page
    /// lays them out again from the server's offers.
    /// </summary>
    public void CompleteBuy()
    {
        if (!m_Buy.CompleteBuy() || windowEntity is not { } shown)
            return;
        foreach (var row in shown.scrollContent.Owner.GetComponentsInChildren<TItem>())
        {
            foreach (var button in row.Owner.GetComponentsInChildren<ButtonEx>())
                button.Interactable = false;
        }
    }
}
