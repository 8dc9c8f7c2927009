namespace Game;

/// <summary>
/// The controller half of a screen: a plain node that owns the screen's resources, runs Init, Idle and
/// Close, and is polled by whoever created it.
/// </summary>
public abstract partial class UIWindowController : ChildBehaviour
{
    [Flags]
    public enum UIControlFlag
    {
        None = 0,
        Close = 1,
        Closed = 2,
        Loading = 4,
        ChangeActiveRequest = 8,
        Active = 16,
        SetupRequest = 32,
        UISetupComplete = 64,
        TakeSnap = 128,
    }

    public enum UpdateState
    {
        Init = 0,
        Idle = 1,
        Close = 2,
    }

    protected UIControlFlag m_UIFlag;
    private readonly OnUICloseEvent m_OnCloseEvent = new();

    protected UIWindowController(IBehaviour? _parent, SceneObject? _transform) : base(_parent, _transform)
    {
    }

    /// <summary>Raised once, with the controller, when it starts closing.</summary>
    public OnUICloseEvent onCloseEvent => m_OnCloseEvent;

    /// <summary>The nested machine of the Idle state; none outside Idle.</summary>
    public SubState? updateState { get; private set; }

    /// <summary>The snapshot taken for this controller, while it holds one.</summary>
    public Texture? renderTexture { get; private set; }

    public bool IsUpdateState(UpdateState _state) => state.IsState((int)_state);

    public virtual void SetupWindow() { }

    public abstract void OnChangeActiveWindow(bool active);

    public virtual void OnInit() { }

    /// <summary>Next once every resource the controller owns has loaded.</summary>
    public virtual StateResult InitWait() => IsLoadingDoneAll() ? StateResult.Next : StateResult.Keep;

    public virtual void OnInitExit() { }

    public virtual void UpdateIdle(SubState sub) { }

    public virtual void OnClose() { }

    public virtual StateResult CloseWait() => StateResult.Next;

    public virtual void OnCloseExit() { }

    /// <summary>Starts closing with the close animation.</summary>
    public virtual void Close() => Close(false);

    /// <summary>
    /// Raises the close event once, marks the controller as closing and passes the close on to its child
    /// controllers; a forced close skips the animation and kills the controller at once.
    /// </summary>
    public virtual void Close(bool force)
    {
        if (!HasUIFlag(UIControlFlag.Close))
        {
            m_OnCloseEvent.Invoke(this);
            AddUIFlag(UIControlFlag.Close);
        }
        // Without a closure: a close is asked for at every special move's cut-in.
        ExecChildFunction(force ? static c => c.Close(true) : static c => c.Close(false));
        if (force)
            OnKill();
    }

    /// <summary>Ends the controller now: the close exit runs and the node is killed.</summary>
    public void OnKill()
    {
        // The exit gives back the snapshot; a second forced close must not run it again.
        if (!HasUIFlag(UIControlFlag.Closed))
        {
            AddUIFlag(UIControlFlag.Closed);
            OnCloseExit();
        }
        Kill();
    }

    /// <summary>Delivers an activation change now once set up, else on the first Idle pass; child controllers follow.</summary>
    public void ChangeActiveWindow(bool active)
    {
        SetUIFlag(UIControlFlag.Active, active);
        if (HasUIFlag(UIControlFlag.UISetupComplete))
            OnChangeActiveWindow(active);
        else
            AddUIFlag(UIControlFlag.ChangeActiveRequest);
        ExecChildFunction(c => c.ChangeActiveWindow(active));
    }

    /// <summary>Windows of this controller on the default layer, and its child controllers, ignore the parent groups or not.</summary>
    public void SetIgnoreParentCanvasGroup(bool active)
    {
        var windows = Core.IsCreated ? Core.main.uiWindowManager : null;
        for (var c = child; c != null; c = c.next)
        {
            if (c is UIWindow window && windows != null && windows.IsParentDefaultTransform(window))
                window.SetIgnoreParentCanvasGroup(active);
        }
        ExecChildFunction(c => c.SetIgnoreParentCanvasGroup(active));
    }

    /// <summary>Calls back for each direct child that is a controller; the next sibling is read before the call.</summary>
    public void ExecChildFunction(Action<UIWindowController> callback)
    {
        var c = child;
        while (c != null)
        {
            var next = c.next;
            if (c is UIWindowController controller)
                callback(controller);
            c = next;
        }
    }

    public void LoadingStart() => AddUIFlag(UIControlFlag.Loading);

    /// <summary>Nothing reads the loading flag, so ending a load changes none.</summary>
    public void LoadingStop() { }

    /// <summary>The object of this controller's own window, once it is there; none for a controller without one.</summary>
    public virtual SceneObject? windowObject => null;

    /// <summary>Whether the object belongs to a window of this controller or of a controller under it.</summary>
    public bool HoldsObject(SceneObject obj)
    {
        if (windowObject is { } own && obj.IsWithin(own))
            return true;
        for (var c = child; c != null; c = c.next)
        {
            if (c is UIWindowController controller && controller.HoldsObject(obj))
                return true;
        }
        return false;
    }

    /// <summary>A controller of the type under this one (not stacked), its windows under the transform.</summary>
    public UIWindowController CreateChildWindow(UIWindowType _type, SceneObject? _transform) =>
        Core.uiWindowManager.CreateChildWindowInstance(this, _type, _transform);

    /// <summary>Takes a snapshot of the screen for a blurred background; none when the pool is used up.</summary>
    public void TakeSnap() =>
        renderTexture = Core.IsCreated && Core.main.uiWindowManager is { } windows ? windows.snapShot.Take() : null;

    public void DiscardSnap()
    {
        if (renderTexture != null && Core.IsCreated && Core.main.uiWindowManager is { } windows)
            windows.snapShot.Discard(renderTexture);
        renderTexture = null;
    }

    public void SetAnimeOpen(UIWindow? _window) => _window?.SetAnimeOpen();

    public bool IsAnimeIdle(UIWindow? _window) => _window != null && _window.IsAnimeIdle();

    public void SetAnimeClose(UIWindow? _window) => _window?.SetAnimeClose();

    /// <summary>Next once the window is gone: its close animation kills it at its end.</summary>
    public StateResult WaitAnimeClose(UIWindow? _window) =>
        _window == null || _window.killed || _window.IsDestroyed ? StateResult.Next : StateResult.Keep;

    public override void OnUpdateState()
    {
        switch ((UpdateState)state.GetState())
        {
            case UpdateState.Init:
                if (state.IsOnEnter())
                {
                    updateState = null;
                    OnInit();
                }
                if (InitWait().IsNext())
                {
                    OnInitExit();
                    state.SetState((int)UpdateState.Idle, true);
                }
                break;
            case UpdateState.Idle:
                if (state.IsOnEnter())
                {
                    updateState = state.GetChild();
                    AddUIFlag(UIControlFlag.UISetupComplete);
                }
                if (HasUIFlag(UIControlFlag.Close))
                {
                    state.SetState((int)UpdateState.Close, true);
                    break;
                }
                if (OneTimeUIFlag(UIControlFlag.SetupRequest))
                    SetupWindow();
                if (OneTimeUIFlag(UIControlFlag.ChangeActiveRequest))
                    OnChangeActiveWindow(HasUIFlag(UIControlFlag.Active));
                UpdateIdle(updateState!);
                break;
            case UpdateState.Close:
                if (state.IsOnEnter())
                {
                    OnClose();
                    updateState = null;
                }
                if (!HasUIFlag(UIControlFlag.Closed) && CloseWait().IsNext())
                {
                    AddUIFlag(UIControlFlag.Closed);
                    OnCloseExit();
                    Kill();
                }
                break;
        }
    }
}
