namespace Game;

/// <summary>
/// The window half of a screen: a node on the root of a loaded window template that runs Nop, Open,
/// Idle and Close under its controller, and knows its images and texts.
/// </summary>
public partial class UIBehaviour : Behaviour
{
    [Flags]
    public enum UIFlag
    {
        None = 0,
        Open = 1,
        Close = 2,
        Closed = 4,
        Loading = 8,
    }

    public enum UIResult
    {
        None = 0,
        OK = 1,
        Cancel = 2,
        Yes = 3,
        No = 4,
    }

    public enum UIState
    {
        Nop = 0,
        Open = 1,
        Idle = 2,
        Close = 3,
    }

    private static readonly Color EnableColor = new(1f, 1f, 1f, 1f);
    private static readonly Color DisableColor = new(0.5f, 0.5f, 0.5f, 1f);

    private UiRect? m_RectTransform;
    private readonly List<Action> m_Events = [];
    private UIFlag m_UIFlag;
    private UIResult m_UIResult;

    /// <summary>The object's layout rectangle, cached on first read.</summary>
    public virtual UiRect rectTransform => m_RectTransform ??= UiRect.Of(Owner);

    public UIResult uiResult
    {
        get => m_UIResult;
        set => m_UIResult = value;
    }

    /// <summary>The nested machine of the Idle state; none outside Idle.</summary>
    public SubState? uiState { get; private set; }

    /// <summary>Every image under the object, inactive ones included, gathered when it was created.</summary>
    public Image[] images { get; private set; } = [];

    /// <summary>Every label under the object, inactive ones included, gathered when it was created.</summary>
    public Label[] texts { get; private set; } = [];

    public void AddUIFlag(UIFlag flag) => m_UIFlag |= flag;

    public void DelUIFlag(UIFlag flag) => m_UIFlag &= ~flag;

    public bool HasUIFlag(UIFlag flag) => (m_UIFlag & flag) != 0;

    public void SetUIFlag(UIFlag flag, bool on) => EnumFlags.Set(ref m_UIFlag, flag, on);

    public bool OneTimeUIFlag(UIFlag flag) => EnumFlags.Take(ref m_UIFlag, flag);

    /// <summary>Starts (or restarts) the open cycle with no result.</summary>
    public void Open()
    {
        DelUIFlag(UIFlag.Open | UIFlag.Close | UIFlag.Closed);
        AddUIFlag(UIFlag.Open);
        m_UIResult = UIResult.None;
    }

    public void Close()
    {
        DelUIFlag(UIFlag.Open | UIFlag.Close);
        AddUIFlag(UIFlag.Close);
    }

    public bool IsClosed() => HasUIFlag(UIFlag.Closed);

    public virtual UIResult GetUIResult() => m_UIResult;

    public virtual void OnOpen() { }

    public virtual void OnOpened() { }

    /// <summary>Next once every resource the window owns has loaded.</summary>
    public virtual StateResult OpenWait() => IsLoadingDoneAll() ? StateResult.Next : StateResult.Keep;

    public virtual void OnUIUpdate(SubState subState) { }

    public virtual void OnClose() { }

    public virtual StateResult CloseWait() => StateResult.Next;

    public virtual void OnClosed() { }

    /// <summary>Gives every image and text the colour's red, green and blue; each keeps its own alpha.</summary>
    public void SetColor(Color color)
    {
        foreach (var image in images)
            image.Color = new Color(color.R, color.G, color.B, image.Color.A);
        foreach (var text in texts)
            text.Color = new Color(color.R, color.G, color.B, text.Color.A);
    }

    public void SetEnableColor(bool enable) => SetColor(enable ? EnableColor : DisableColor);

    /// <summary>True when the state's full path is one of the hashes.</summary>
    public static bool WaitAnime(AnimatorStateInfo info, int[] hashes) => Array.IndexOf(hashes, info.FullPathHash) >= 0;

    public void PlayDecide() => PlaySE("decide");

    public void PlayCancel() => PlaySE("cancel");

    public void PlayTab() => PlaySE("tab");

    /// <summary>Lists an event whose callbacks are removed when the window goes.</summary>
    public void AddEvent(Signal signal) => m_Events.Add(signal.RemoveAll);

    public void AddEvent<T>(Signal<T> signal) => m_Events.Add(signal.RemoveAll);

    public void RemoveAllListeners()
    {
        foreach (var remove in m_Events)
            remove();
    }

    /// <summary>Gathers the images and texts; texts stop taking taps unless marked to keep them.</summary>
    protected override void OnCreated()
    {
        images = [.. Owner.GetComponentsInChildren<Image>(includeInactive: true)];
        texts = [.. Owner.GetComponentsInChildren<Label>(includeInactive: true)];
        foreach (var text in texts)
        {
            if (text.GetComponent<ITMPEx_IgnoreRaycastTargetOff>() == null)
                text.RaycastTarget = false;
        }
    }

    /// <summary>A disabled window counts as closed and waits for the next open.</summary>
    protected override void OnDisabled()
    {
        AddUIFlag(UIFlag.Closed);
        state.SetState((int)UIState.Nop);
        uiState = null;
    }

    public override void BehaviourOnDestroy()
    {
        RemoveAllListeners();
        base.BehaviourOnDestroy();
    }
}
