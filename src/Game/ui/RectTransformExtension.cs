using System.Numerics;

namespace Game;

/// <summary>Setters of a UI element's placement, and its fits to the safe area.</summary>
public static partial class RectTransformExtension
{
    public static void SetAnchoredPosition(this UiRect rt, float x, float y) => rt.AnchoredPosition = new Vector2(x, y);

    public static void SetAnchoredPositionX(this UiRect rt, float x) => rt.AnchoredPosition = rt.AnchoredPosition with { X = x };

    public static void SetAnchoredPositionY(this UiRect rt, float y) => rt.AnchoredPosition = rt.AnchoredPosition with { Y = y };

    public static void AddAnchoredPosition(this UiRect rt, float x, float y) => rt.AnchoredPosition += new Vector2(x, y);

    public static void AddAnchoredPositionX(this UiRect rt, float x) => rt.AnchoredPosition += new Vector2(x, 0f);

    public static void AddAnchoredPositionY(this UiRect rt, float y) => rt.AnchoredPosition += new Vector2(0f, y);

    public static void SetSizeDelta(this UiRect rt, float x, float y) => rt.SizeDelta = new Vector2(x, y);

    public static void SetSizeDeltaHeight(this UiRect rt, float y) => rt.SizeDelta = rt.SizeDelta with { Y = y };

    /// <summary>Sets the width only when it differs, so an unchanged width does not dirty the layout.</summary>
    public static void SetSizeDeltaWidth(this UiRect rt, float x)
    {
        if (rt.SizeDelta.X != x)
            rt.SizeDelta = rt.SizeDelta with { X = x };
    }

    public static void SetAnchorMin(this UiRect rt, float x, float y) => rt.AnchorMin = new Vector2(x, y);

    public static void SetAnchorMinX(this UiRect rt, float x) => rt.AnchorMin = rt.AnchorMin with { X = x };

    public static void SetAnchorMinY(this UiRect rt, float y) => rt.AnchorMin = rt.AnchorMin with { Y = y };

    public static void SetAnchorMax(this UiRect rt, float x, float y) => rt.AnchorMax = new Vector2(x, y);

    public static void SetAnchorMaxX(this UiRect rt, float x) => rt.AnchorMax = rt.AnchorMax with { X = x };

    public static void SetAnchorMaxY(this UiRect rt, float y) => rt.AnchorMax = rt.AnchorMax with { Y = y };

    public static void SetPivotWithoutChangePosition(this UiRect rt, Vector2 v) => rt.SetPivotWithoutChangePosition(v.X, v.Y);

    /// <summary>Moves the pivot and shifts the element back so that its rectangle stays where it was (scale and rotation ignored).</summary>
    public static void SetPivotWithoutChangePosition(this UiRect rt, float pivotX, float pivotY)
    {
        var size = rt.RectSize;
        var old = rt.Pivot;
        var pivot = new Vector2(pivotX, pivotY);
        if (old == pivot)
            return;
        var shift = (old - pivot) * size;
        if (rt.Owner.Parent?.GetComponent<UiRect>() is not { } parent)
        {
            // Without a parent rectangle the local position is the element's own; move it directly.
            rt.Pivot = pivot;
            rt.Owner.LocalPosition -= new Vector3(shift, 0f);
            return;
        }
        // The local position follows the anchored one, whose reference point moves with the pivot between stretched anchors.
        var anchorShift = (old - pivot) * parent.RectSize * (rt.AnchorMax - rt.AnchorMin);
        rt.Pivot = pivot;
        rt.AnchoredPosition += anchorShift - shift;
    }
}
