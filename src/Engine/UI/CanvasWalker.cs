/*
 * Finds the root canvases of a world and draws each one's subtree depth first, an object before
 * its children and earlier siblings before later ones. Draw sets up the builder's pass for the
 * canvas, and DrawNode then adjusts that shared pass on the way down and restores it on the way
 * up. Scan reads an object's components into one summary, which the pointer-hit walk uses too, so
 * both agree on groups, masks and nested sorting. ScreenBox and Corners turn local rectangles into
 * pixels for either walk.
 */
using System.Numerics;

namespace Engine;

/// <summary>Walks a canvas's subtree in drawing order, for drawing and for pointer hits.</summary>
internal static partial class CanvasWalker
{
    /// <summary>Root canvases of the loaded scenes, in hierarchy order.</summary>
    public static void CollectRoots(World world, List<Canvas> into)
    {
        foreach (var scene in world.Scenes.AllScenes())
        {
            var roots = scene.RootList;
            for (var i = 0; i < roots.Count; i++)
                CollectRoots(roots[i], into);
        }
    }

    /// <summary>
    /// The search stops at an enabled canvas, so canvases nested in it are not listed; they are
    /// drawn as part of its subtree. A disabled canvas does not stop it, and an enabled one further
    /// down can still become a root.
    /// </summary>
    private static void CollectRoots(SceneObject obj, List<Canvas> into)
    {
        if (!obj.ActiveInHierarchy)
            return;
        // The flag test comes first, so the component lookup runs only on objects marked as
        // holding a canvas.
        if ((obj.DrawKinds & SceneObject.HoldsCanvas) != 0 && obj.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas)
        {
            into.Add(canvas);
            return;
        }
        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++)
            CollectRoots(children[i], into);
    }

    /// <summary>
    /// Pass.Clip is not set here, so the clip already in the pass bounds the whole canvas. The walk
    /// area is cleared in the finally block even if drawing throws, so later queries see the canvas
    /// at its usual size.
    /// </summary>
    public static void Draw(Canvas canvas, DrawListBuilder b, Camera? camera, Rect area)
    {
        canvas.BeginWalk(area);
        try
        {
            b.Pass.InCanvas = true;
            b.Pass.HasProjection = true;
            b.Pass.WorldToScreen = canvas.WorldToScreen(camera, b.Target, area);
            b.Pass.CanvasLayer = canvas.SortingLayerIndex;
            b.Pass.CanvasOrder = canvas.SortingOrder;
            b.Pass.Alpha = 1f;
            DrawNode(canvas.Owner, b, canvas);
        }
        finally
        {
            canvas.EndWalk();
            b.Pass.InCanvas = false;
        }
    }

    /// <summary>
    /// Changes the pass for this object and its children, then puts the saved values back so the
    /// next sibling starts from the parent's state.
    /// </summary>
    private static void DrawNode(SceneObject obj, DrawListBuilder b, Canvas root)
    {
        // Only these change below a canvas; keeping them is cheaper than copying the whole pass.
        var (alpha, clip, layer, order) = (b.Pass.Alpha, b.Pass.Clip, b.Pass.CanvasLayer, b.Pass.CanvasOrder);
        var components = obj.ComponentList;
        var node = Scan(components, root, alpha, blocks: true);
        b.Pass.Alpha = node.Alpha;
        if (node.Nested is { } nested)
        {
            b.Pass.CanvasLayer = nested.SortingLayerIndex;
            b.Pass.CanvasOrder = nested.SortingOrder;
        }
        var (rect, mask, layout) = (node.Rect, node.Mask, node.Layout);
        rect?.Refresh();
        layout?.RebuildSelf();

        // Read only after the rectangle's refresh and the layout's rebuild, since refreshing can
        // move the object and an earlier matrix would be stale.
        var m2s = obj.LocalToWorld * b.Pass.WorldToScreen;
        var painter = b.Painter;
        var localRect = rect?.Rect ?? default;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
                continue;
            if (c is UiGraphic g)
            {
                // A mask that hides its graphic skips the UI and world graphics on its own object;
                // an IDrawable there is still drawn, and the children are still clipped.
                if (mask is { ShowGraphic: false })
                    continue;
                b.Source = obj;
                painter.Begin(m2s, localRect);
                try
                {
                    // A graphic that throws is reported and skipped, so the rest of the canvas
                    // still draws.
                    g.Paint(painter);
                }
                catch (Exception e)
                {
                    obj.World.ReportException(e);
                }
            }
            else if (c is IDrawable d)
            {
                b.Draw(d);
            }
            else if (c is WorldGraphic { DrawInCanvas: true } w && (mask is not { ShowGraphic: false }))
            {
                b.Source = obj;
                try
                {
                    w.Render(b, m2s);
                }
                catch (Exception e)
                {
                    obj.World.ReportException(e);
                }
            }
        }

        if (mask != null && rect != null)
        {
            // Set after the object's own components are drawn, so it limits only the children.
            // Nested masks intersect, so an inner one can shrink the visible area but not widen
            // it.
            var box = ScreenBox(m2s, localRect);
            b.Pass.Clip = b.Pass.Clip is { } outer ? outer.Intersect(box) : box;
        }
        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInHierarchy)
                DrawNode(children[i], b, root);
        }
        (b.Pass.Alpha, b.Pass.Clip, b.Pass.CanvasLayer, b.Pass.CanvasOrder) = (alpha, clip, layer, order);
    }

    /// <summary>
    /// What a node's components make of it, for drawing and for hits alike: its rectangle (counted while disabled), the
    /// alpha and hit blocking its groups give from the parent's, the nested canvas with its own sorting that starts a
    /// group here, its mask and its layout.
    /// </summary>
    private static NodeScan Scan(List<Component> components, Canvas root, float alpha, bool blocks)
    {
        // Starts from the parent's values, so an object without groups passes them on unchanged.
        var node = new NodeScan { Alpha = alpha, Blocks = blocks };
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is UiRect r)
            {
                // Taken before the enabled check below, so a disabled rectangle still gives the
                // object its size.
                node.Rect = r;
                continue;
            }
            if (!c.IsActiveAndEnabled)
                continue;
            switch (c)
            {
                case UiGroup g:
                    // Alpha multiplies down the tree: a group of 0.5 under a parent at 0.5 gives
                    // 0.25, or 0.5 if it ignores parent groups. Several groups on one object apply
                    // in component order.
                    node.Alpha = g.IgnoreParentGroups ? g.Alpha : node.Alpha * g.Alpha;
                    node.Blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : node.Blocks && g.BlocksRaycasts;
                    break;
                // The root is left out because its sorting is already in place when the walk
                // starts; a nested canvas without OverrideSorting keeps the sorting it inherits.
                case Canvas { OverrideSorting: true } nested when nested != root:
                    node.Nested = nested;
                    break;
                case UiMask m:
                    node.Mask = m;
                    break;
                case LayoutGroup l:
                    node.Layout = l;
                    break;
            }
        }
        return node;
    }

    private struct NodeScan
    {
        public UiRect? Rect;
        public UiMask? Mask;
        public LayoutGroup? Layout;
        public Canvas? Nested;
        public float Alpha;
        public bool Blocks;
    }

    /// <summary>The axis-aligned pixel box a local rectangle covers.</summary>
    internal static Rect ScreenBox(in Matrix4x4 localToScreen, Rect local)
    {
        Span<Vector2> p = stackalloc Vector2[4];
        // Corners stops at the first one it cannot map, leaving the rest unwritten, so none may be
        // read after a false result.
        if (!Corners(localToScreen, local, p))
            return default;
        // A rotated rectangle gets its enclosing box: corners (10,0), (20,10), (10,20) and (0,10)
        // give 0 to 20 on both axes, so a rotated mask lets through more than its own shape.
        var min = Vector2.Min(Vector2.Min(p[0], p[1]), Vector2.Min(p[2], p[3]));
        var max = Vector2.Max(Vector2.Max(p[0], p[1]), Vector2.Max(p[2], p[3]));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Pixel corners top left, top right, bottom right, bottom left; false when behind the camera.</summary>
    internal static bool Corners(in Matrix4x4 localToScreen, Rect local, Span<Vector2> corners) =>
        DrawListBuilder.Map(localToScreen, new Vector2(local.XMin, local.YMax), out corners[0])
        && DrawListBuilder.Map(localToScreen, new Vector2(local.XMax, local.YMax), out corners[1])
        && DrawListBuilder.Map(localToScreen, new Vector2(local.XMax, local.YMin), out corners[2])
        && DrawListBuilder.Map(localToScreen, new Vector2(local.XMin, local.YMin), out corners[3]);
}
