using System.Numerics;

namespace Game;

/// <summary>
/// The game's button: one pressed button in the whole process, a click on release, long presses with an
/// optional speeding repeat, toast presses, cancelling when a list takes the slide, a short shrink, and a
/// look tied to whether it can be hit at all.
/// </summary>
public partial class ButtonEx : Control
{
    public enum AnimationState
    {
        Start = 0,
        End = 1,
        Stop = 2,
    }

    /// <summary>The scale a button shrinks to while it is held.</summary>
    public const float PressedScale = 0.95f;
    private const float ScaleSeconds = 0.1f;
    private const int ScrollSearchDepth = 12;

    /// <summary>Fire <see cref="OnPress"/> when the pointer goes down instead of when it comes up.</summary>
    public bool FastEvent;

    public bool AnimationFlg = true;
    public float intervalPressInit = 0.5f;
    public float intervalPressLoopStart = 0.1f;
    public float intervalPressLoopEnd = 0.1f;
    public int intervalPressLoopEndCount = 5;
    public bool LongPressEventLoop;
    public bool ToastEvent;
    public float toastTime = 1f;

    /// <summary>The sound effect a layout binds to the press ("decide", "cancel"…), played on the shared player; empty for none.</summary>
    public string PressSe = "";

    /// <summary>How far the pointer may travel along a list's scroll axis and still click.</summary>
    public float ClickEnableDistance = 20f;

    // The one pressed button of the process: a press on any button is ignored while it is held.
    private static ButtonEx? m_PressedButton;

    private Tween? m_ScaleSequence;
    private Routine? _pressRoutine;
    private Routine? _toastWaitRoutine;
    private Routine? _endPressRoutine;
    private readonly List<Image> images = [];
    private readonly List<Color> imagesBaseColor = [];
    private readonly List<Label> texts = [];
    private readonly List<SkeletonAnimation> skeletons = [];
    private readonly List<ClickDetector> clickDetectors = [];
    private PointerEvent? pressedEventData;
    private Vector3 OriginalScale = Vector3.One;

    public ButtonExEvent OnPress { get; } = new();

    public ButtonExEvent OnLongPress { get; } = new();

    public ButtonExEvent OnToastEnd { get; } = new();

    public bool isPressed { get; private set; }

    public int LongPressCount { get; private set; }

    /// <summary>When not zero, the repeat interval for the rest of the current press.</summary>
    public float overrideIntervalPressLoop { get; set; }

    /// <summary>The scroll view around the button, found when it starts.</summary>
    public IScrollRectButtonController? ScrollRectController { get; set; }

    public bool IsStartupDone { get; private set; }

    /// <summary>True while any button is pressed.</summary>
    public static bool HasPressedButton() => m_PressedButton is { IsActiveAndEnabled: true };

    /// <summary>Hit only through its images, labels and click detectors: enabled while one of them takes hits.</summary>
    public bool IsEnable()
    {
        foreach (var image in images)
        {
            if (image.RaycastTarget)
                return true;
        }
        foreach (var text in texts)
        {
            if (text.RaycastTarget)
                return true;
        }
        foreach (var detector in clickDetectors)
        {
            if (detector.RaycastTarget)
                return true;
        }
        return false;
    }

    public override bool IsInteractable() => base.IsInteractable() && IsEnable();

    public void Startup()
    {
        if (IsStartupDone)
            return;
        Transition = ControlTransition.None;
        images.AddRange(Owner.GetComponentsInChildren<Image>(includeInactive: true));
        texts.AddRange(Owner.GetComponentsInChildren<Label>(includeInactive: true));
        skeletons.AddRange(Owner.GetComponentsInChildren<SkeletonAnimation>(includeInactive: true));
        clickDetectors.AddRange(Owner.GetComponentsInChildren<ClickDetector>(includeInactive: true));
        OriginalScale = Owner.LocalScale;
        foreach (var image in images)
            imagesBaseColor.Add(image.Color);
        foreach (var text in texts)
            text.RaycastTarget = false;
        IsStartupDone = true;
        ApplySwitchLook();
    }

    /// <summary>Puts the scale captured at start-up back at once.</summary>
    public void SetOriginalScale() => Owner.LocalScale = OriginalScale;

    protected override void OnCreated()
    {
        base.OnCreated();
        Startup();
        if (PressSe.Length > 0)
        {
            var name = PressSe;
            OnPress.Bind(() => PlaySe(name));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PlayAnimation(AnimationState.Stop);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ScrollRectController ??= FindScrollController();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _endPressRoutine?.Stop();
        _endPressRoutine = null;
        EndPress();
        _toastWaitRoutine?.Stop();
        _toastWaitRoutine = null;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_ScaleSequence?.Pause();
        m_ScaleSequence?.Kill(complete: true);
        m_ScaleSequence = null;
    }

    /// <summary>Stops the running scale animation without completing it, then shrinks, grows back or snaps back.</summary>
    public void PlayAnimation(AnimationState _state)
    {
        if (!AnimationFlg)
            return;
        if (m_ScaleSequence is { IsActive: true })
            m_ScaleSequence.Kill();
        m_ScaleSequence = null;
        switch (_state)
        {
            case AnimationState.Stop:
                Owner.LocalScale = OriginalScale;
                break;
            case AnimationState.End:
                m_ScaleSequence = ScaleTo(OriginalScale);
                break;
            case AnimationState.Start when IsInteractable():
                m_ScaleSequence = ScaleTo(OriginalScale * PressedScale);
                break;
        }
    }

    // Presses animate in real time, whatever the game's time scale.
    private ValueTween<Vector3> ScaleTo(Vector3 scale)
    {
        var owner = Owner;
        var tween = World.Tweens().Unscaled.Animate(() => owner.LocalScale, v => owner.LocalScale = v, scale, ScaleSeconds);
        tween.Target = owner;
        tween.Play();
        return tween;
    }

    private IScrollRectButtonController? FindScrollController()
    {
        var o = Owner.Parent;
        for (var depth = 0; o != null && depth < ScrollSearchDepth; depth++, o = o.Parent)
        {
            if (o.GetComponent<IScrollRectButtonController>() is { } found)
                return found;
        }
        return null;
    }
}
