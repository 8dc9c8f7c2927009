using System.Numerics;

namespace Engine;

/// <summary>
/// Moves its content inside a viewport by dragging and the wheel, with elastic edges and inertia.
/// The content should be a child of the viewport (usually masked), without rotation or scale of its own.
/// Normalised positions are 0..1: 0 is the left or the bottom of the content, 1 the right or the top.
/// </summary>
public partial class ScrollView : Component, IDragTarget, IWheelHandler, ILateFrameUpdate
{
    private Vector2 _velocity;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousPosition;
    private bool _hasPrevious;

    public UiRect? Content { get; set; }

    /// <summary>The visible area; the view's own rectangle when not set.</summary>
    public UiRect? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds the content takes to spring back inside the edges.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float WheelStep { get; set; } = 30f;

    /// <summary>Raised with the normalised position when the content moved this frame.</summary>
    public Signal<Vector2> ValueChanged { get; set; } = new();

    public Signal<PointerEvent> DragStarted { get; set; } = new();

    public Signal<PointerEvent> Dragged { get; set; } = new();

    public Signal<PointerEvent> DragEnded { get; set; } = new();

    /// <summary>True between the start and the end of a drag.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>Whether the view does its per-frame and drag work now.</summary>
    public virtual bool IsActive() => IsActiveAndEnabled && Content != null;

    public virtual void OnDragPending(PointerEvent e) => _velocity = Vector2.Zero;

    public virtual void OnDragStart(PointerEvent e)
    {
        // Measured from the press, so the content stays under the finger across the drag threshold.
        if (!IsActive() || !ViewRect.ScreenToLocal(e.PressPosition, e.PressCamera, out _pointerStart))
            return;
        _contentStart = Content!.AnchoredPosition;
        IsDragging = true;
        DragStarted.Invoke(e);
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!IsDragging || !IsActive() || !ViewRect.ScreenToLocal(e.Position, e.PressCamera, out var local))
            return;
        var delta = Axes(local - _pointerStart);
        var position = _contentStart + delta;
        var offset = Offset(position - Content!.AnchoredPosition);
        position += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            var view = ViewRect.Rect.Size;
            if (offset.X != 0f)
                position.X -= RubberBand(offset.X, view.X);
            if (offset.Y != 0f)
                position.Y -= RubberBand(offset.Y, view.Y);
        }
        Content.AnchoredPosition = position;
        Dragged.Invoke(e);
    }

    public virtual void OnDragEnd(PointerEvent e)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        DragEnded.Invoke(e);
    }

    public virtual void OnWheel(PointerEvent e)
    {
        if (!IsActive() || e.Wheel == 0f)
            return;
        // Turning the wheel away from the user shows what lies above (or, for a row, to the left).
        var step = e.Wheel * WheelStep;
        var delta = Vertical ? new Vector2(0f, -step) : new Vector2(step, 0f);
        var position = Content!.AnchoredPosition + Axes(delta);
        if (Movement != ScrollMovement.Unrestricted)
            position += Offset(position - Content.AnchoredPosition);
        Content.AnchoredPosition = position;
    }

    public virtual void OnLateFrame()
    {
        if (!IsActive())
            return;
        var dt = World.Time.UnscaledDeltaTime;
        Coast(dt);
        var position = Content!.AnchoredPosition;
        if (IsDragging && Inertia && dt > 0f && _hasPrevious)
        {
            var fresh = (position - _previousPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, fresh, MathF.Min(dt * 10f, 1f));
        }
        if (_hasPrevious && position != _previousPosition)
            ValueChanged.Invoke(NormalizedPosition);
        _previousPosition = position;
        _hasPrevious = true;
    }

    /// <summary>Stops any coasting or springing back.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    protected UiRect ViewRect => Viewport ?? UiRect.Of(this);

    private Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    private static float RubberBand(float over, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(over) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(over);
}
