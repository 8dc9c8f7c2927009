/*
 * Reports the space a row or column of children wants and places those children inside a given
 * rectangle. Both jobs read the children's minimum, preferred and flexible sizes through one
 * helper and treat the axes by index, main and cross, so one code path serves both directions.
 * Measuring sums along the main axis and takes the largest across it. Arranging settles the
 * main-axis sizes first, because alignment needs their total before the first child can be placed.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Lines the children up along an axis, <see cref="Spacing"/> apart. When it controls their size along an
/// axis, each child gets its minimum, then its preferred size as room allows, then a share of the rest by
/// its flexible size; otherwise a child keeps its own size there.
/// </summary>
public sealed class LinearLayout : LayoutGroup
{
    public LayoutAxis Axis { get; set; } = LayoutAxis.Vertical;

    public float Spacing { get; set; }

    /// <summary>
    /// When off, a child keeps its current rect width, and flexible sizes and ExpandChildWidth have
    /// no effect on it.
    /// </summary>
    public bool ControlChildWidth { get; set; }

    public bool ControlChildHeight { get; set; }

    /// <summary>Children share spare width as if each had a flexible width of at least 1 (when the width is controlled).</summary>
    public bool ExpandChildWidth { get; set; }

    /// <summary>
    /// Counts only while ControlChildHeight is on: along the main axis it lifts each flexible
    /// height to at least 1, across it the child fills the inner height.
    /// </summary>
    public bool ExpandChildHeight { get; set; }

    public override LayoutSizes GetLayoutSizes()
    {
        var main = (int)Axis == 0 ? 0 : 1;
        var min = Vector2.Zero;
        var preferred = Vector2.Zero;
        var flexible = Vector2.Zero;
        var children = Children();
        foreach (var child in children)
        {
            var s = Sizes(child);
            for (var a = 0; a < 2; a++)
            {
                if (a == main)
                {
                    Add(ref min, a, s.Min[a]);
                    Add(ref preferred, a, s.Preferred[a]);
                    Add(ref flexible, a, s.Flexible[a]);
                }
                else
                {
                    Max(ref min, a, s.Min[a]);
                    Max(ref preferred, a, s.Preferred[a]);
                    Max(ref flexible, a, s.Flexible[a]);
                }
            }
        }
        // The clamp keeps an empty group from getting a negative gap; three children 10 apart add
        // 20.
        var gaps = Math.Max(children.Count - 1, 0) * Spacing;
        var pad = new Vector2(Padding.Horizontal, Padding.Vertical);
        Add(ref min, main, gaps);
        Add(ref preferred, main, gaps);
        // Flexible is a weight for sharing spare room, not a length, so neither gaps nor padding
        // go into it.
        return new LayoutSizes(min + pad, preferred + pad, flexible);
    }

    protected override void Arrange(Rect rect, IReadOnlyList<UiRect> children)
    {
        if (children.Count == 0)
            return;
        var main = Axis == LayoutAxis.Horizontal ? 0 : 1;
        var cross = 1 - main;
        var inner = new Vector2(rect.Width - Padding.Horizontal, rect.Height - Padding.Vertical);
        // Plain flags, not a span of them: a span over an inline array compiles its generic code at the first layout.
        var controlMain = main == 0 ? ControlChildWidth : ControlChildHeight;
        var controlCross = main == 0 ? ControlChildHeight : ControlChildWidth;
        var expandMain = main == 0 ? ExpandChildWidth : ExpandChildHeight;
        var expandCross = main == 0 ? ExpandChildHeight : ExpandChildWidth;

        // Small groups use the stack to avoid an allocation per layout; the cap of 64 bounds the
        // stack use.
        Span<float> mainSizes = children.Count <= 64 ? stackalloc float[children.Count] : new float[children.Count];
        float totalMin = 0f, totalPreferred = 0f, totalFlexible = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var s = Sizes(children[i]);
            var flex = expandMain ? MathF.Max(s.Flexible[main], 1f) : s.Flexible[main];
            totalMin += s.Min[main];
            totalPreferred += s.Preferred[main];
            totalFlexible += flex;
        }
        var gaps = (children.Count - 1) * Spacing;
        var room = inner[main] - gaps;
        // How far all children grow from minimum to preferred. With totals 100 and 200 and room
        // 150, t is 0.5, so each gets halfway. Below the total minimum t stays 0 and the children
        // overflow. Equal totals take 1, which avoids dividing by zero.
        var t = totalPreferred > totalMin ? Math.Clamp((room - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 1f;
        // Above zero only once the preferred sizes fit. A spare 60 with weights 1 and 2 adds 20
        // and 40.
        var spare = MathF.Max(room - totalPreferred, 0f);
        var used = gaps;
        for (var i = 0; i < children.Count; i++)
        {
            var s = Sizes(children[i]);
            var flex = expandMain ? MathF.Max(s.Flexible[main], 1f) : s.Flexible[main];
            mainSizes[i] = controlMain
                ? float.Lerp(s.Min[main], s.Preferred[main], t) + (totalFlexible > 0f ? spare * flex / totalFlexible : 0f)
                : children[i].Rect.Size[main];
            used += mainSizes[i];
        }

        var alignMain = main == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
        var alignCross = cross == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
        // Leftover room shifts the whole run by the alignment; when the children overflow, the run
        // begins at the leading padding.
        var position = MathF.Max(inner[main] - used, 0f) * alignMain;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var s = Sizes(child);
            float crossSize;
            if (controlCross)
            {
                // A flexible or expanded child fills the inner extent, others stop at their
                // preferred size; the minimum then wins even if it exceeds the inner extent.
                var wanted = s.Flexible[cross] > 0f || expandCross ? inner[cross] : MathF.Min(s.Preferred[cross], inner[cross]);
                crossSize = MathF.Max(s.Min[cross], wanted);
            }
            else
            {
                crossSize = child.Rect.Size[cross];
            }
            var crossPosition = (inner[cross] - crossSize) * alignCross;
            var size = main == 0 ? new Vector2(mainSizes[i], crossSize) : new Vector2(crossSize, mainSizes[i]);
            var x = Padding.Left + (main == 0 ? position : crossPosition);
            var y = Padding.Top + (main == 0 ? crossPosition : position);
            Place(child, x, y, size);
            position += mainSizes[i] + Spacing;
        }
    }

    private static LayoutSizes Sizes(UiRect child) => LayoutItem.SizesOf(child.Owner);

    /// <summary>
    /// Takes the vector by ref because Vector2 is a struct; a by-value copy would lose the change.
    /// </summary>
    private static void Add(ref Vector2 v, int axis, float value) => v[axis] += value;

    private static void Max(ref Vector2 v, int axis, float value) => v[axis] = MathF.Max(v[axis], value);
}
