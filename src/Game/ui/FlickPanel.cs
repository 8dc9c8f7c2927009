namespace Game;

/// <summary>
/// Turns the drags on its area into gestures: a drag report on every step, a flick start when the finger
/// accelerates sharply, and a flick end with its direction when the flick is released far enough from its start.
/// A button pressed inside it may hand its press over, as inside a scroll view.
/// </summary>
public sealed partial class FlickPanel : Component, IDragTarget, IWheelHandler, IScrollRectButtonController
{
    /// <summary>A flick listener.</summary>
    public sealed class OnFlickEvent : Signal<FlickPanelArgs>
    {
    }

    /// <summary>A drag listener.</summary>
    public sealed class OnDragEvent : Signal<DragPanelArgs>
    {
    }

    public const int kLevelingFrameCount = 6;
    public const int kLevelingDragFrameCount = 2;

    public OnFlickEvent onFlickComplete = new();
    public OnFlickEvent onFlickStart = new();
    public OnDragEvent onDrag = new();
    public Signal onFlickRight = new();
    public Signal onFlickLeft = new();
    public Signal onFlickUp = new();
    public Signal onFlickDown = new();

    /// <summary>Acceleration (units/s²) above which a flick starts.</summary>
    public float m_DetectAcceleration = 3000f;

    /// <summary>Speed (units/s) below which a running flick is dropped.</summary>
    public float m_DefeatSpeed = 100f;

    /// <summary>Distance a flick must cover to complete.</summary>
    public float m_MinFlickDistance = 10f;

    /// <summary>The rectangle whose local space positions use; the panel's own when not set.</summary>
    public UiRect? m_ViewRect;

    private readonly FlickEventData m_FlickStart = new();
    private readonly FlickPanelArgs m_FlickPanelArgs = new();
    private readonly DragPanelArgs m_DragPanelArgs = new();
    private readonly RingBuffer<FlickEventData> m_FlickEventBuffer = new(kLevelingFrameCount);
    private readonly RingBuffer<DragEventData> m_DragEventBuffer = new(kLevelingDragFrameCount);
    private EventData? m_EventData;
    private ButtonEx? m_PressedButton;

    public bool vertical { get; set; }

    public bool horizontal { get; set; }

    public bool isDrag { get; private set; }

    /// <summary>The button that handed its press to the panel, until the end of the next drag.</summary>
    public ButtonEx? pressedButton => m_PressedButton;

    private EventData Tracker => m_EventData ??= new EventData(ViewRect);

    private UiRect ViewRect => m_ViewRect ??= UiRect.Of(Owner);

    public void SetPressedButton(ButtonEx button) => m_PressedButton = button;

    protected override void OnCreated() => m_EventData = new EventData(ViewRect);

    /// <summary>The pointer went down: a new gesture with an empty history.</summary>
    public void OnDragPending(PointerEvent e)
    {
        if (e.Button != PointerButton.Primary)
            return;
        // A layout may point the panel at another rectangle after it was made.
        Tracker.viewRect = ViewRect;
        Tracker.Init();
        Tracker.Setup(e);
        m_FlickEventBuffer.Reset();
        AddFlickEvent();
        m_DragEventBuffer.Reset();
        SendDragEvent();
    }

    public void OnDragStart(PointerEvent e)
    {
        if (e.Button != PointerButton.Primary)
            return;
        isDrag = true;
    }

    public void OnDrag(PointerEvent e)
    {
        if (e.Button != PointerButton.Primary)
            return;
        Tracker.Setup(e);
        AddFlickEvent();
        SendFlickEvent();
        AddDragEvent();
        SendDragEvent();
        m_PressedButton?.OnScrollRectDrag(e);
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (e.Button != PointerButton.Primary)
            return;
        Tracker.Setup(e);
        AddFlickEvent();
        SendFlickEvent();
        SendFlickEndEvent();
        isDrag = false;
        var button = m_PressedButton;
        m_PressedButton = null;
        button?.OnScrollRectUp(e);
    }

    /// <summary>The wheel does not flick.</summary>
    public void OnWheel(PointerEvent e)
    {
    }
}
