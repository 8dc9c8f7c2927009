namespace Game;

/// <summary>
/// The medal exchange's frame: the node under which the menu and the offer lists open. Its own exchange view
/// (a count window of an offer put in <see cref="execExchangeItem"/>) runs while its state is ExchangeItem; the
/// pages open their count windows themselves, so nothing puts it there today.
/// </summary>
public class ArenaExchangeWindow : UIWindow
{
    public enum ExchangeState
    {
        Idle = 0,
        ExchangeItem = 1,
    }

    public SceneObject? m_SubWindowObject;
    public SceneObject? m_ListParent;
    public WindowAnimController? m_WindowAnim;

    private ArenaTopWindow.OnPressEvent? m_OnClosed;
    private ArenaExchangeController? m_Exchange;

    public IArenaData? arenaData { get; private set; }

    public ExchangeState exchangeState { get; set; }

    public ArenaExchangeItemData? execExchangeItem { get; set; }

    public int exchangeCount { get; private set; }

    public ArenaExchangeExecController? execController => m_ExecController;

    private ArenaExchangeExecController? m_ExecController;

    /// <summary>Raised once the window has closed.</summary>
    public ArenaTopWindow.OnPressEvent onClosed => m_OnClosed ??= new ArenaTopWindow.OnPressEvent();

    public void Setup(IBehaviour parent, IArenaData _arenaData)
    {
        Attach(parent);
        m_Exchange = parent as ArenaExchangeController;
        arenaData = _arenaData;
        Open();
    }

    public override void OnUIUpdate(SubState subState)
    {
        if (exchangeState != ExchangeState.ExchangeItem)
            return;
        if (m_ExecController == null && execExchangeItem is { } entry)
        {
            var exec = m_ExecController = (ArenaExchangeExecController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaExchangeExecWindow);
            exec.Setup(entry, m_Exchange);
            exec.onPressExchangeCount.Add(n => exchangeCount = n);
            return;
        }
        if (UIWindowController.TakeGone(ref m_ExecController))
            exchangeState = ExchangeState.Idle;
    }

    public override void OnClosed() => m_OnClosed?.Invoke();
}
