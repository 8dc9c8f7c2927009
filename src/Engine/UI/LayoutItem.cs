using System.Numerics;

namespace Engine;

/// <summary>Overrides the sizes a layout group reads from its object; a negative value leaves that size to the object's graphics.</summary>
public sealed class LayoutItem : Component
{
    public bool IgnoreLayout { get; set; }

    public float MinWidth { get; set; } = -1f;

    public float MinHeight { get; set; } = -1f;

    public float PreferredWidth { get; set; } = -1f;

    public float PreferredHeight { get; set; } = -1f;

    public float FlexibleWidth { get; set; } = -1f;

    public float FlexibleHeight { get; set; } = -1f;

    /// <summary>The sizes a layout group uses for an object: its graphics' and nested groups', then this item's overrides.</summary>
    public static LayoutSizes SizesOf(SceneObject obj)
    {
        var sizes = new LayoutSizes(Vector2.Zero, Vector2.Zero, Vector2.Zero);
        LayoutItem? item = null;
        foreach (var c in obj.ComponentList)
        {
            if (!c.IsActiveAndEnabled)
                continue;
            if (c is LayoutItem li)
                item = li;
            else if (c is ILayoutSource source)
            {
                var s = source.GetLayoutSizes();
                sizes = new LayoutSizes(Vector2.Max(sizes.Min, s.Min), Vector2.Max(sizes.Preferred, s.Preferred), Vector2.Max(sizes.Flexible, s.Flexible));
            }
        }
        if (item == null)
            return sizes;
        var min = new Vector2(Pick(item.MinWidth, sizes.Min.X), Pick(item.MinHeight, sizes.Min.Y));
        var preferred = new Vector2(Pick(item.PreferredWidth, sizes.Preferred.X), Pick(item.PreferredHeight, sizes.Preferred.Y));
        var flexible = new Vector2(Pick(item.FlexibleWidth, sizes.Flexible.X), Pick(item.FlexibleHeight, sizes.Flexible.Y));
        return new LayoutSizes(min, Vector2.Max(min, preferred), flexible);
    }

    private static float Pick(float own, float fallback) => own >= 0f ? own : fallback;
}
