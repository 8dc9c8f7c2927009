/*
 * Turns a pointer position along the control's rectangle into a number and shows it by moving
 * anchors. Presses and drags go through FollowPointer to NormalizedValue and on to Value;
 * assigning Value, Min or Max joins the same path at Set. Set clamps, optionally rounds, stores,
 * redraws and then notifies, in that order, because UpdateVisuals and listeners read the stored
 * value back.
 */
using System.Numerics;

namespace Engine;

/// <summary>A value between <see cref="Min"/> and <see cref="Max"/>, set by pressing or dragging along the control's rectangle.</summary>
public class Slider : Control, IDragTarget
{
    private float _min;
    private float _max = 1f;
    private float _value;

    public float Min { get => _min; set { _min = value; Set(_value, true); } }

    public float Max { get => _max; set { _max = value; Set(_value, true); } }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>Stretched from the start to the value along the direction.</summary>
    public UiRect? FillRect { get; set; }

    /// <summary>Anchored at the value along the direction.</summary>
    public UiRect? HandleRect { get; set; }

    public Signal<float> ValueChanged { get; set; } = new();

    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float NormalizedValue
    {
        // Equal ends would divide zero by zero, so an empty range reads as 0. Swapped ends work:
        // with Min 20 and Max 10, 12 reads as 0.8.
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueSilently(float value) => Set(value, false);

    public override void OnPointerPress(PointerEvent e)
    {
        base.OnPointerPress(e);
        if (IsInteractable())
            FollowPointer(e);
    }

    /// <summary>
    /// Needs no start point: OnDrag uses the pointer's current position, not the distance dragged.
    /// </summary>
    public virtual void OnDragStart(PointerEvent e) { }

    public virtual void OnDrag(PointerEvent e)
    {
        if (IsInteractable())
            FollowPointer(e);
    }

    public virtual void OnDragEnd(PointerEvent e) { }

    protected internal override void OnCreated()
    {
        base.OnCreated();
        // Set redraws only on a change, so the starting value has to be shown here.
        UpdateVisuals();
    }

    private void FollowPointer(PointerEvent e)
    {
        var rect = UiRect.Of(this);
        if (!rect.ScreenToLocal(e.Position, e.PressCamera, out var local))
            return;
        var r = rect.Rect;
        var t = Direction switch
        {
            SliderDirection.LeftToRight => (local.X - r.XMin) / r.Width,
            SliderDirection.RightToLeft => (r.XMax - local.X) / r.Width,
            SliderDirection.BottomToTop => (local.Y - r.YMin) / r.Height,
            _ => (r.YMax - local.Y) / r.Height,
        };
        // A rectangle of zero length along the direction gives NaN or infinity, and the value then
        // stays put. Positions past the ends are clamped by NormalizedValue.
        if (float.IsFinite(t))
            NormalizedValue = t;
    }

    private void Set(float value, bool notify)
    {
        // Math.Clamp throws when the lower bound is above the upper, so the ends are sorted first.
        // It also lets NaN through, which would never equal the stored value below.
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        var v = float.IsNaN(value) ? lo : Math.Clamp(value, lo, hi);
        if (WholeNumbers)
            v = MathF.Round(v);
        if (v == _value)
            return;
        _value = v;
        UpdateVisuals();
        if (notify)
            ValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        var reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        // Anchors count from the left or bottom, so reversed directions are mirrored: t 0.25 gives
        // 0.75, and the fill spans 0.75 to 1.
        var at = reversed ? 1f - t : t;
        if (FillRect != null)
        {
            var (from, to) = reversed ? (at, 1f) : (0f, at);
            FillRect.AnchorMin = horizontal ? new Vector2(from, 0f) : new Vector2(0f, from);
            FillRect.AnchorMax = horizontal ? new Vector2(to, 1f) : new Vector2(1f, to);
        }
        if (HandleRect != null)
        {
            HandleRect.AnchorMin = horizontal ? new Vector2(at, 0f) : new Vector2(0f, at);
            HandleRect.AnchorMax = horizontal ? new Vector2(at, 1f) : new Vector2(1f, at);
        }
    }
}
