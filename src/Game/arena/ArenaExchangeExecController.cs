/*
 * Runs the count window from the player's press to the taking of the medals. A press in Idle
 * stores the count and moves to Exec, where UpdateExec asks a yes/no question: no returns to Idle,
 * yes takes the medals once, sets the result to Select and moves to Close. The state lives in the
 * SubState that UpdateIdle receives and keeps in m_State. Setup must supply the offer before the
 * window loads.
 */
namespace Game;

/// <summary>
/// The count window of an offer: once the player asks for the exchange and says yes to the question, the medals
/// and the exchanges left are taken here before the request leaves, and the window closes with the result.
/// </summary>
public class ArenaExchangeExecController : UISelectController<ArenaExchangeExecWindow>
{
    public enum ExecState
    {
        Idle = 0,
        Exec = 1,
        Close = 2,
    }

    public sealed class OnPressExchangeCount : Signal<int>
    {
    }

    private readonly OnPressExchangeCount m_OnPressExchangeCount = new();
    private SubState? m_State;

    public ArenaExchangeExecController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public ArenaExchangeItemData? arenaExchangeItemData { get; set; }

    public ArenaExchangeController? arenaExchangeController { get; set; }

    /// <summary>The count the player confirmed.</summary>
    public int m_ExchangeCount { get; private set; }

    public CommonDialogController? m_CommonDialogController { get; private set; }

    public OnPressExchangeCount onPressExchangeCount => m_OnPressExchangeCount;

    /// <summary>
    /// Reads as Idle until the first UpdateIdle has stored a state, so cancel already works then
    /// while an exchange press is still ignored.
    /// </summary>
    public ExecState execState => (ExecState)(m_State?.GetState() ?? 0);

    public void Setup(ArenaExchangeItemData _entry, ArenaExchangeController? _exchange)
    {
        arenaExchangeItemData = _entry;
        arenaExchangeController = _exchange;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.ArenaExchangeExecWindow);
    }

    public override void OnLoadedWindow(ArenaExchangeExecWindow _window)
    {
        _window.Setup(this, arenaExchangeItemData!);
        _window.onPressCancel.Add(OnPressCancelButton);
        _window.onPressExchange.Add(e => OnPressExecButton(e.entry, e.count));
    }

    public void OnPressExecButton(ArenaExchangeItemData _entry, int _count)
    {
        // Leaving Idle below makes a second press do nothing, so one question is open at a time
        // and the stored count cannot change under it.
        if (m_State == null || execState != ExecState.Idle)
            return;
        m_ExchangeCount = _count;
        // Raised at the press, before the question is answered, so listeners also hear a count
        // that the player then refuses.
        m_OnPressExchangeCount.Invoke(_count);
        m_State.SetState((int)ExecState.Exec, true);
    }

    /// <summary>Cancel: the arena header comes back and the list returns to its idle state.</summary>
    public void OnPressCancelButton()
    {
        // Cancel and the back key, which comes here as well, have no effect while the question is
        // open or the window is closing.
        if (execState != ExecState.Idle)
            return;
        arenaExchangeController?.arenaHeaderReset();
        uiResult = UIResult.Back;
    }

    public override void OnPressBackKey() => OnPressCancelButton();

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        var step = sub.GetChild();
        switch (execState)
        {
            case ExecState.Exec:
                UpdateExec(sub, step);
                break;
            case ExecState.Close:
                if (sub.IsOnEnter())
                    Close();
                break;
        }
    }

    private void UpdateExec(SubState sub, SubState step)
    {
        if (step.IsState(0))
        {
            if (step.IsOnEnter())
                m_CommonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, MiscText.GetText(ArenaTextType.ExchangeExec));
            if (m_CommonDialogController?.IsAccepted() == true)
            {
                m_CommonDialogController.Close();
                m_CommonDialogController = null;
                // Only the step changes here; the return below leaves the taking of the medals to
                // a later update, when the step is entered.
                step.SetState(2, true);
            }
            else if (m_CommonDialogController?.IsRefused() == true)
            {
                m_CommonDialogController.Close();
                m_CommonDialogController = null;
                sub.SetState((int)ExecState.Idle, true);
            }
            return;
        }
        // The rest must run only on entering the step, or each further update in it would take the
        // medals again.
        if (!step.IsOnEnter())
            return;
        // A result set by something else in the meantime wins: the window closes and no medals are
        // taken.
        if (uiResult != UIResult.Continue)
        {
            sub.SetState((int)ExecState.Close, true);
            return;
        }
        uiResult = UIResult.Select;
        sub.SetState((int)ExecState.Close, true);
        // Taken on the device at once; the server's answer overwrites both.
        if (arenaExchangeItemData is { } e)
        {
            new ItemConsumeCommand((int)ItemId.Medal, e.cost * m_ExchangeCount).Exec();
            // At cost 30 and count 4 the command above takes 120 medals, and 10 exchanges left
            // become 6. The floor of 0 matters for offers without a count limit, where the chosen
            // count may exceed exchangeCount: 1 left minus 3 gives 0, not -2.
            e.exchangeCount = Math.Max(0, e.exchangeCount - m_ExchangeCount);
        }
    }
}
