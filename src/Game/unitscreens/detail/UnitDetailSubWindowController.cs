namespace Game;

/// <summary>
/// The base of the detail screen's tabs: a child window shown and hidden by the frame, given a new working
/// copy on every unit change, whose buttons the frame enables and disables.
/// </summary>
public abstract class UnitDetailSubWindowController<T> : UIOneWindowController<T>, IUnitDetailTab where T : UIWindow
{
    protected UnitDetailSubWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The frame; set by the tabs that call back into it.</summary>
    public UnitDetailController? unitDetail { get; set; }

    public bool buttonEnable { get; private set; }

    /// <summary>The activity asked for before the tab's window finished loading.</summary>
    public bool requestActive { get; set; }

    /// <summary>The frame's working copy of the shown unit.</summary>
    public UnitDetailDispData? dispData { get; set; }

    // Each tab numbers its own idle machine; these are its resting, failed and closing states.
    protected abstract int IdleState { get; }

    protected abstract int ErrorState { get; }

    protected abstract int CloseWaitState { get; }

    /// <summary>The working copy, and whether the tab shows once its window has loaded.</summary>
    public void Setup(UnitDetailDispData _dispData, bool _active)
    {
        dispData = _dispData;
        requestActive = _active;
    }

    public abstract void SetActive(bool _active);

    public abstract void SetupUnitData(UnitDetailDispData _dispData, bool _active);

    public virtual void OnPrevUnit() => SetButtonEnable(false);

    public virtual void OnNextUnit() => SetButtonEnable(false);

    public virtual void OnChangeUnit(UnitDetailDispData _dispData, bool _active)
    {
        SetupUnitData(_dispData, _active);
        SetButtonEnable(true);
    }

    public virtual void SetButtonEnable(bool _enable) => buttonEnable = _enable;

    public bool IsButtonEnable() => buttonEnable;

    /// <summary>The tab rests in its idle state, or its idle machine does not exist yet.</summary>
    public bool IsIdle() => IsIdleState(IdleState);

    /// <summary>The tab waits to be closed, or its idle machine does not exist yet.</summary>
    public bool IsCloseWait() => IsIdleState(CloseWaitState);

    protected void SetIdleState(int state) => updateState?.SetState(state, true);

    /// <summary>
    /// Takes a unit edit's reply into the player's data, each part the reply has: the unit (noticed as the
    /// action), then the mana, then the changed item stacks.
    /// </summary>
    protected static void TakeReply(UnitData? _unit, UnitDataAction _action, int? _mana, ItemUserData[]? _items)
    {
        if (_unit != null)
            new UnitOverwriteCommand(_unit, _action).Exec();
        if (_mana is { } mana)
            new ManaPointSetCommand(mana).Exec();
        foreach (var item in _items ?? [])
            new ItemOverwriteCommand(item).Exec();
    }

    /// <summary>Reports the end of a call to the frame: true after the copy was rebuilt, false after the error dialog.</summary>
    protected static void ReportConnect(bool success) => Core.observeManager.subject.unitDetailConnectSubject.Notify(success);

    /// <summary>An OK dialog with a system text, kept as the tab's dialog.</summary>
    protected void OpenErrorDialog(SystemTextType text) => dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(text));

    /// <summary>A failed call: the OK dialog with the text, and the tab waits in its error state.</summary>
    protected void OnError(SystemTextType text)
    {
        OpenErrorDialog(text);
        SetIdleState(ErrorState);
    }

    /// <summary>The error state's step: once the dialog is answered, the tab waits to be closed and the frame hears of the failure.</summary>
    protected void UpdateError(SubState sub)
    {
        if (TakeDialogResult() == null)
            return;
        sub.SetState(CloseWaitState, true);
        ReportConnect(false);
    }

    /// <summary>Shows or hides the tab's window, or records the wish while it loads.</summary>
    protected bool ShowWindow(bool _active)
    {
        requestActive = _active;
        if (windowEntity is not { } shown)
            return false;
        shown.Owner.SetActive(_active);
        // A shown tab runs its window's cycle, so its per-frame display steps go on.
        if (_active && !shown.state.IsState((int)UIBehaviour.UIState.Idle))
            shown.Open();
        return true;
    }

    private bool IsIdleState(int state) => updateState == null || updateState.IsState(state);
}
