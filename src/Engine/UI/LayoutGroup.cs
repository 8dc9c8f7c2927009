using System.Numerics;

namespace Engine;

/// <summary>Places the active children of its object (those with a rectangle) inside its rectangle.</summary>
public abstract class LayoutGroup : Component, ILayoutSource
{
    private readonly List<UiRect> _children = [];

    public UiPadding Padding { get; set; }

    /// <summary>Where the children sit when they take less room than there is.</summary>
    public BoxAlignment ChildAlignment { get; set; } = BoxAlignment.TopLeft;

    /// <summary>Places the children now, then the children's own layout groups below.</summary>
    public void Rebuild()
    {
        RebuildSelf();
        foreach (var child in Children())
        {
            foreach (var group in child.Owner.GetComponentsInChildren<LayoutGroup>())
                group.RebuildSelf();
        }
    }

    public abstract LayoutSizes GetLayoutSizes();

    /// <summary>Places the children of this group only (the canvas calls it top-down each frame).</summary>
    internal void RebuildSelf()
    {
        if (IsActiveAndEnabled)
            Arrange(UiRect.Of(this).Rect, Children());
    }

    protected abstract void Arrange(Rect rect, IReadOnlyList<UiRect> children);

    /// <summary>The laid-out children: active, with a rectangle, not ignoring layout.</summary>
    protected IReadOnlyList<UiRect> Children()
    {
        _children.Clear();
        foreach (var child in Owner.ChildList)
        {
            if (!child.ActiveInHierarchy || child.GetComponent<UiRect>() is not { } rect)
                continue;
            if (child.GetComponent<LayoutItem>() is { IsActiveAndEnabled: true, IgnoreLayout: true })
                continue;
            _children.Add(rect);
        }
        return _children;
    }

    /// <summary>Puts a child's top-left corner at (x, y) below and right of the parent's top-left, at a size.</summary>
    protected static void Place(UiRect child, float x, float y, Vector2 size)
    {
        child.AnchorMin = new Vector2(0f, 1f);
        child.AnchorMax = new Vector2(0f, 1f);
        child.SizeDelta = size;
        var pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(x + pivot.X * size.X, -y - (1f - pivot.Y) * size.Y);
    }
}
