using Engine;

namespace Game;

/// <summary>
/// The controller half of a screen: a plain node running Init, Idle and Close, polled by its creator.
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

    protected UIWindowController(IBehaviour? _parent, SceneObject? _transform) : base(_parent, _transform)
    {
    }

    /// <summary>Raised once, with the controller, when it starts closing.</summary>
    public event Action<UIWindowController>? onCloseEvent;

    /// <summary>The nested machine of the Idle state; none outside Idle.</summary>
    public SubState? updateState { get; private set; }

    public void AddUIFlag(UIControlFlag flag) => m_UIFlag |= flag;

    public void DelUIFlag(UIControlFlag flag) => m_UIFlag &= ~flag;

    public bool HasUIFlag(UIControlFlag flag) => (m_UIFlag & flag) != 0;

    public void SetUIFlag(UIControlFlag flag, bool on)
    {
        if (on)
            AddUIFlag(flag);
        else
            DelUIFlag(flag);
    }

    public bool OneTimeUIFlag(UIControlFlag flag)
    {
        var had = HasUIFlag(flag);
        DelUIFlag(flag);
        return had;
    }

    public bool IsUpdateState(UpdateState s) => state.IsState((int)s);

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

    /// <summary>Asks the controller to close; Idle leaves for Close.</summary>
    public virtual void Close() => AddUIFlag(UIControlFlag.Close);

    public virtual void Close(bool force)
    {
        if (!force)
        {
            Close();
            return;
        }
        if (!HasUIFlag(UIControlFlag.Closed))
        {
            AddUIFlag(UIControlFlag.Closed);
            onCloseEvent?.Invoke(this);
            onCloseEvent = null;
            OnCloseExit();
        }
        Kill();
    }

    public void ChangeActiveWindow(bool active)
    {
        SetUIFlag(UIControlFlag.Active, active);
        if (HasUIFlag(UIControlFlag.UISetupComplete))
            OnChangeActiveWindow(active);
        else
            AddUIFlag(UIControlFlag.ChangeActiveRequest);
    }

    public override void OnUpdateState()
    {
        switch ((UpdateState)state.GetState())
        {
            case UpdateState.Init:
                if (state.IsOnEnter())
                    OnInit();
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
                    if (OneTimeUIFlag(UIControlFlag.ChangeActiveRequest))
                        OnChangeActiveWindow(HasUIFlag(UIControlFlag.Active));
                }
                if (OneTimeUIFlag(UIControlFlag.SetupRequest))
                    SetupWindow();
                if (HasUIFlag(UIControlFlag.Close))
                {
                    updateState = null;
                    state.SetState((int)UpdateState.Close, true);
                    break;
                }
                UpdateIdle(updateState!);
                break;
            case UpdateState.Close:
                if (state.IsOnEnter())
                {
                    onCloseEvent?.Invoke(this);
                    onCloseEvent = null;
                    OnClose();
                }
                if (CloseWait().IsNext())
                {
                    AddUIFlag(UIControlFlag.Closed);
                    OnCloseExit();
                    Kill();
                }
                break;
        }
    }
}
