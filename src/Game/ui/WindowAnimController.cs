namespace Game;

/// <summary>
/// The animator driver beside a window: plays its open and close animations by trigger, knows when the
/// opening has reached the animator's "Idle" state, and reports blurred windows to the window manager.
/// </summary>
public class WindowAnimController : Component, IFrameUpdate
{
    public const string MULTI_TYPE_OPEN_ANIMATION = "OpenType";
    public const string MULTI_TYPE_CLOSE_ANIMATION = "CloseType";

    public enum State
    {
        Stay = 0,
        Open = 1,
        Idle = 2,
        Close = 3,
        Term = 4,
    }

    private const int MaxPasses = 8;
    private static readonly int IdleStateHash = AnimatorHash.Of("Idle");

    private Animator? m_Animator;

    /// <summary>Hide what lies behind even without a blur image.</summary>
    public bool m_ForceBackHide;

    private readonly SubState m_SubState = new();
    private UIWindow? m_UIWindow;
    private bool _windowLooked;

    public bool forceBackHide
    {
        get => m_ForceBackHide;
        set => m_ForceBackHide = value;
    }

    public Animator? animator => m_Animator ??= GetComponent<Animator>();

    /// <summary>The window on the same object, or none.</summary>
    public UIWindow? uiWindow
    {
        get
        {
            if (!_windowLooked)
            {
                _windowLooked = true;
                m_UIWindow = GetComponent<UIWindow>();
            }
            return m_UIWindow;
        }
    }

    public State state => (State)m_SubState.GetState();

    public virtual void Open()
    {
        animator?.SetTrigger(GUIAnimeTriggerExtention.OpenAnimeHash);
        SetBlocksTaps(true);
        m_SubState.SetState((int)State.Open, true);
    }

    /// <summary>Opens with the layout's variant chosen by "OpenType"; no trigger.</summary>
    public virtual void Open(int _value)
    {
        animator?.SetInteger(MULTI_TYPE_OPEN_ANIMATION, _value);
        SetBlocksTaps(true);
        m_SubState.SetState((int)State.Open, true);
    }

    /// <summary>Plays the closing; the window lets taps through to the screen below, which is active again while this one fades.</summary>
    public virtual void Close()
    {
        animator?.SetTrigger(GUIAnimeTriggerExtention.CloseAnimeHash);
        SetBlocksTaps(false);
        m_SubState.SetState((int)State.Close, true);
    }

    public virtual void Close(int _value)
    {
        animator?.SetInteger(MULTI_TYPE_CLOSE_ANIMATION, _value);
        SetBlocksTaps(false);
        m_SubState.SetState((int)State.Close, true);
    }

    public bool IsIdleAnimation() => m_SubState.IsState((int)State.Idle);

    /// <summary>Called by the close animation's last event.</summary>
    public void DestroyWindow() => SingleAnimController.DestroyOwner(Owner);

    public void OnFrame()
    {
        var dt = World.Time.DeltaTime;
        for (var pass = 0; pass < MaxPasses; pass++)
        {
            UpdateState();
            m_SubState.Update(dt);
            dt = 0f;
            if (!m_SubState.IsLoop())
                break;
        }
    }

    protected virtual void UpdateState()
    {
        var windows = Core.IsCreated ? Core.main.uiWindowManager : null;
        switch (state)
        {
            case State.Open:
                if (m_SubState.IsOnEnter() && windows != null && windows.IsFrontDispUIWindow()
                    && uiWindow is { } shown && windows.IsParentDefaultTransform(shown))
                    shown.SetIgnoreParentCanvasGroup(true);
                if (animator is { } a && a.GetCurrentStateInfo().ShortNameHash == IdleStateHash)
                {
                    if (uiWindow is { } front && WantsBackHidden(front))
                        windows?.SetFrontDispUIWindow(front);
                    m_SubState.SetState((int)State.Idle, true);
                }
                break;
            case State.Close:
                if (m_SubState.IsOnEnter() && uiWindow is { } leaving && WantsBackHidden(leaving))
                    windows?.RemoveFrontDispUIWindow(leaving);
                break;
        }
    }

    private void SetBlocksTaps(bool blocks)
    {
        if (GetComponent<UiGroup>() is { } group)
            group.BlocksRaycasts = blocks;
    }

    private bool WantsBackHidden(UIWindow window) => window.IsGaussFilterActive() || m_ForceBackHide;
}
