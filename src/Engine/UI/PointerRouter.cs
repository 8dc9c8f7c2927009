using System.Numerics;

namespace Engine;

/// <summary>
/// Turns the pointer of <see cref="InputState"/> into UI and world events once a frame: hover, press,
/// release, tap, drags (after <see cref="DragThreshold"/> pixels; a drag target above the pressed object
/// takes the gesture over and the press ends without a tap) and the wheel. Events go to the topmost
/// hit and bubble to the first parent with a handler. Only the first enabled router of a world routes.
/// </summary>
public sealed partial class PointerRouter : Component, IFrameUpdate
{
    private readonly List<PointerHit> _hits = [];
    private readonly List<Canvas> _canvases = [];
    private readonly List<Camera> _cameras = [];
    private PointerEvent _event = new();
    private SceneObject? _hovered;
    private SceneObject? _pressTarget;
    private SceneObject? _tapTarget;
    private SceneObject? _dragTarget;
    private bool _pressing;
    private int _hitFrame = -1;
    private Vector2 _hitPoint;

    /// <summary>Pixels the pointer must move from the press before a drag starts.</summary>
    public float DragThreshold { get; set; } = 8f;

    /// <summary>The component holding keyboard focus (a text input), or null.</summary>
    public IFocusable? Focused { get; private set; }

    /// <summary>The topmost hit under the pointer this frame, or null.</summary>
    public PointerHit? CurrentHit
    {
        get
        {
            var hits = HitsAtPointer();
            return hits.Count > 0 ? hits[0] : null;
        }
    }

    /// <summary>Whether the topmost thing under the pointer is a UI graphic.</summary>
    public bool IsPointerOverUi() => CurrentHit is { IsUi: true };

    /// <summary>Gives keyboard focus to a component (null takes it away); the previous holder is told first.</summary>
    public void Focus(IFocusable? focusable)
    {
        if (Focused == focusable)
            return;
        var previous = Focused;
        Focused = focusable;
        if (previous != null)
            Guard(() => previous.OnFocusLost());
        if (focusable != null)
            Guard(() => focusable.OnFocusGained());
    }

    public void OnFrame()
    {
        if (World.PointerRouter != this)
            return;
        var input = World.Input;
        // A pointer that rests with nothing pressed and nothing to tell needs no raycast this frame.
        if (input.Phase == PointerPhase.None && !_pressing && input.Wheel == 0f && input.PointerPosition == _hitPoint
            && (_hovered == null || _hovered.ActiveInHierarchy) && _hitFrame >= 0)
            return;
        var hits = HitsAtPointer();
        var hit = hits.Count > 0 ? hits[0] : (PointerHit?)null;
        _event.Position = input.PointerPosition;
        _event.Delta = input.PointerDelta;
        _event.Hit = hit;
        _event.Wheel = 0f;

        Hover(hit?.Target);
        switch (input.Phase)
        {
            case PointerPhase.Began:
                Press(input, hit);
                break;
            case PointerPhase.Moved:
            case PointerPhase.Stationary:
                if (_pressing)
                    Move();
                break;
            case PointerPhase.Ended:
                if (_pressing)
                    Release(hit, cancelled: false);
                break;
            default:
                if (_pressing)
                    Release(hit, cancelled: true);
                break;
        }
        if (input.Wheel != 0f && hit is { } over && FindUp<IWheelHandler>(over.Target) is { } wheelTarget)
        {
            _event.Wheel = input.Wheel;
            Send<IWheelHandler>(wheelTarget, static (h, e) => h.OnWheel(e));
            _event.Wheel = 0f;
        }
    }

    protected internal override void OnEnabled() => World.RegisterRouter(this);

    protected internal override void OnDisabled()
    {
        if (_pressing)
            Release(null, cancelled: true);
        Hover(null);
        Focus(null);
        World.UnregisterRouter(this);
    }

    private void Press(InputState input, PointerHit? hit)
    {
        if (_pressing)
            Release(hit, cancelled: true);
        _event = new PointerEvent
        {
            Position = input.PointerPosition,
            PressPosition = input.PressPosition,
            Hit = hit,
            PressCamera = hit?.Camera,
        };
        var target = hit?.Target;
        _pressTarget = FindUp<IPointerPressHandler>(target);
        _tapTarget = FindUp<ITapHandler>(target);
        _dragTarget = FindUp<IDragTarget>(target);
        _event.PressTarget = _pressTarget;
        _event.DragTarget = _dragTarget;
        _pressing = true;

        if (Focused is Component focused && (target == null || !IsWithin(target, focused.Owner)))
            Focus(null);
        if (_pressTarget != null)
            Send<IPointerPressHandler>(_pressTarget, static (h, e) => h.OnPointerPress(e));
        if (_dragTarget != null)
            Send<IDragTarget>(_dragTarget, static (h, e) => h.OnDragPending(e));
    }

    private void Move()
    {
        if (!_event.IsDragging && _dragTarget != null && Vector2.Distance(_event.Position, _event.PressPosition) >= DragThreshold)
        {
            _event.IsDragging = true;
            _tapTarget = null;
            Send<IDragTarget>(_dragTarget, static (h, e) => h.OnDragStart(e));
            if (_pressTarget != null && _pressTarget != _dragTarget)
            {
                // The drag target above takes the gesture: the pressed object lets go now.
                _event.HandedOver = true;
                Send<IPointerPressHandler>(_pressTarget, static (h, e) => h.OnPointerRelease(e));
                _pressTarget = null;
            }
        }
        if (_event.IsDragging && _event.Delta != Vector2.Zero && _dragTarget != null)
            Send<IDragTarget>(_dragTarget, static (h, e) => h.OnDrag(e));
    }

    private void Release(PointerHit? hit, bool cancelled)
    {
        _event.Cancelled = cancelled;
        if (_pressTarget != null)
            Send<IPointerPressHandler>(_pressTarget, static (h, e) => h.OnPointerRelease(e));
        if (!cancelled && _tapTarget != null && !_event.IsDragging && FindUp<ITapHandler>(hit?.Target) == _tapTarget)
            Send<ITapHandler>(_tapTarget, static (h, e) => h.OnTap(e));
        if (_event.IsDragging && _dragTarget != null)
            Send<IDragTarget>(_dragTarget, static (h, e) => h.OnDragEnd(e));
        _pressing = false;
        _pressTarget = _tapTarget = _dragTarget = null;
    }

    private void Hover(SceneObject? target)
    {
        if (target == _hovered)
            return;
        var old = _hovered;
        _hovered = target;
        // Leave what is no longer under the pointer (innermost first), then enter what is new (outermost first).
        for (var o = old; o != null; o = o.Parent)
        {
            if (target == null || !IsWithin(target, o))
                Send<IPointerHoverHandler>(o, static (h, e) => h.OnPointerExit(e));
        }
        var entered = new List<SceneObject>();
        for (var o = target; o != null; o = o.Parent)
        {
            if (old == null || !IsWithin(old, o))
                entered.Add(o);
        }
        for (var i = entered.Count - 1; i >= 0; i--)
            Send<IPointerHoverHandler>(entered[i], static (h, e) => h.OnPointerEnter(e));
    }

    /// <summary>True when <paramref name="obj"/> is <paramref name="ancestor"/> or lies below it.</summary>
    private static bool IsWithin(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o == ancestor)
                return true;
        }
        return false;
    }

    private static SceneObject? FindUp<T>(SceneObject? from) where T : class
    {
        for (var o = from; o != null; o = o.Parent)
        {
            foreach (var c in o.ComponentList)
            {
                if (c is T && c.IsActiveAndEnabled)
                    return o;
            }
        }
        return null;
    }

    private void Send<T>(SceneObject target, Action<T, PointerEvent> call) where T : class
    {
        foreach (var c in target.ComponentList.ToArray())
        {
            if (c is T handler && c.IsActiveAndEnabled)
                Guard(() => call(handler, _event));
        }
    }

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            World.ReportException(e);
        }
    }
}
