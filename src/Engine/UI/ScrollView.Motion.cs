using System.Numerics;

namespace Engine;

// Bounds, springing back, coasting and normalised positions.
public partial class ScrollView
{
    /// <summary>0..1 per axis: 0 shows the left or bottom end of the content, 1 the right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>1 is the top of the content, 0 the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>The content's box in the viewport's local space.</summary>
    public Rect ContentBounds()
    {
        if (Content == null)
            return default;
        var r = Content.Rect;
        var toView = Content.Owner.LocalToWorld * ViewRect.Owner.WorldToLocal;
        var a = Vector2.Transform(new Vector2(r.XMin, r.YMin), toView);
        var b = Vector2.Transform(new Vector2(r.XMax, r.YMax), toView);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>How far the content must move (after moving by <paramref name="delta"/>) to sit within the edges.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (Movement == ScrollMovement.Unrestricted || Content == null)
            return Vector2.Zero;
        var content = Padded(ContentBounds());
        var view = ViewRect.Rect;
        var offset = Vector2.Zero;
        if (Horizontal)
            offset.X = AxisOffset(content.XMin + delta.X, content.XMax + delta.X, view.XMin, view.XMax);
        if (Vertical)
            offset.Y = AxisOffset(content.YMin + delta.Y, content.YMax + delta.Y, view.YMin, view.YMax);
        return offset;
    }

    private static float AxisOffset(float min, float max, float viewMin, float viewMax)
    {
        if (min > viewMin)
            return viewMin - min;
        if (max < viewMax)
            return viewMax - max;
        return 0f;
    }

    /// <summary>Content smaller than the view counts as view-sized, kept at its left and top.</summary>
    private Rect Padded(Rect content)
    {
        var view = ViewRect.Rect;
        var width = MathF.Max(content.Width, view.Width);
        var height = MathF.Max(content.Height, view.Height);
        return new Rect(content.XMin, content.YMax - height, width, height);
    }

    private void Coast(float dt)
    {
        if (IsDragging || dt <= 0f)
            return;
        var offset = Offset(Vector2.Zero);
        if (offset == Vector2.Zero && _velocity == Vector2.Zero)
            return;
        var position = Content!.AnchoredPosition;
        for (var axis = 0; axis < 2; axis++)
        {
            var o = axis == 0 ? offset.X : offset.Y;
            var v = axis == 0 ? _velocity.X : _velocity.Y;
            var p = axis == 0 ? position.X : position.Y;
            if (Movement == ScrollMovement.Elastic && o != 0f)
            {
                var edge = p + o;
                p = SpringTo(p, edge, ref v, MathF.Max(Elasticity, 1e-4f), dt);
                // Close enough to the edge: settle on it rather than creep for ever.
                if (MathF.Abs(edge - p) < 0.05f)
                {
                    p = edge;
                    v = 0f;
                }
            }
            else if (Inertia)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < 1f)
                    v = 0f;
                p += v * dt;
            }
            else
            {
                v = 0f;
            }
            if (axis == 0)
                (position.X, _velocity.X) = (p, v);
            else
                (position.Y, _velocity.Y) = (p, v);
        }
        if (Movement == ScrollMovement.Clamped)
            position += Offset(position - Content.AnchoredPosition);
        Content.AnchoredPosition = position;
    }

    /// <summary>A critically damped spring toward the target that settles in about <paramref name="time"/> seconds.</summary>
    private static float SpringTo(float current, float target, ref float velocity, float time, float dt)
    {
        var omega = 2f / time;
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        // Never overshoot the target.
        if (target > current ? result > target : result < target)
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }

    // Where the content and the view start along an axis, and how long each is.
    private (float ContentMin, float ContentSize, float ViewMin, float ViewSize) Spans(int axis)
    {
        var content = ContentBounds();
        var view = ViewRect.Rect;
        return axis == 0
            ? (content.XMin, content.Width, view.XMin, view.Width)
            : (content.YMin, content.Height, view.YMin, view.Height);
    }

    private float GetNormalized(int axis)
    {
        var (cMin, cSize, vMin, vSize) = Spans(axis);
        if (cSize <= vSize)
            return vMin > cMin ? 1f : 0f;
        return (vMin - cMin) / (cSize - vSize);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null)
            return;
        var (cMin, cSize, vMin, vSize) = Spans(axis);
        var targetMin = vMin - Math.Clamp(value, 0f, 1f) * MathF.Max(cSize - vSize, 0f);
        var delta = targetMin - cMin;
        if (MathF.Abs(delta) < 1e-5f)
            return;
        var p = Content.AnchoredPosition;
        Content.AnchoredPosition = axis == 0 ? p with { X = p.X + delta } : p with { Y = p.Y + delta };
        _velocity = axis == 0 ? _velocity with { X = 0f } : _velocity with { Y = 0f };
    }
}
