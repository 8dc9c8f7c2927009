/*
 * Collects the graphics under one pixel by walking a canvas's subtree in drawing order. Raycast
 * fixes the canvas's area and the starting state, then HitNode recurses and appends a PointerHit
 * for each graphic that passes its tests. Nothing is sorted here; each hit carries its rank, group
 * and sequence number instead.
 */
using System.Numerics;

namespace Engine;

// Pointer hits: the raycast-target graphics under a point, where groups let hits through.
internal static partial class CanvasWalker
{
    /// <summary>
    /// Appends to the list without clearing it, and numbers on from the given seq, so canvases
    /// sharing one counter form a single series.
    /// </summary>
    public static void Raycast(Canvas canvas, Camera? camera, Vector2 target, Rect area, int rank, Vector2 point, ref int seq, List<PointerHit> hits)
    {
        // Must come before WorldToScreen, which reads the rectangle and scale that a screen-space
        // root takes from this area.
        canvas.BeginWalk(area);
        try
        {
            var state = new HitState
            {
                WorldToScreen = canvas.WorldToScreen(camera, target, area),
                Clip = camera != null ? camera.PixelRectIn(target) : null,
                Blocks = true,
                Group = PointerHit.MakeGroup(canvas.SortingLayerIndex, canvas.SortingOrder),
                Rank = rank,
                Camera = camera,
            };
            HitNode(canvas.Owner, canvas, point, state, ref seq, hits);
        }
        finally
        {
            canvas.EndWalk();
        }
    }

    private static void HitNode(SceneObject obj, Canvas root, Vector2 point, HitState state, ref int seq, List<PointerHit> hits)
    {
        var components = obj.ComponentList;
        var node = Scan(components, root, 1f, state.Blocks);
        // Children are visited even when this is false, since a group below that ignores its
        // parents can turn hits back on.
        state.Blocks = node.Blocks;
        if (node.Nested is { } nested)
            state.Group = PointerHit.MakeGroup(nested.SortingLayerIndex, nested.SortingOrder);
        var (rect, masked) = (node.Rect, node.Mask != null);
        // The rectangle first: refreshing it may move the object.
        var local = rect?.Rect ?? default;
        var m2s = obj.LocalToWorld * state.WorldToScreen;
        var inClip = state.Clip is not { } clip || clip.Contains(point);
        if (state.Blocks && inClip && rect != null)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not UiGraphic { IsActiveAndEnabled: true, RaycastTarget: true } g)
                    continue;
                if (!Contains(m2s, local, point))
                    continue;
                // HitTest takes a local point; where the pixel cannot be mapped back, the
                // rectangle's centre is used.
                var at = ScreenMapping.TryUnmap(m2s, point, out var l) ? l : local.Center;
                if (!g.HitTest(at))
                    continue;
                hits.Add(new PointerHit
                {
                    Target = obj,
                    Graphic = g,
                    Camera = state.Camera,
                    WorldPosition = obj.TransformPoint(new Vector3(at, 0f)),
                    Rank = state.Rank,
                    Group = state.Group,
                    Seq = seq,
                });
            }
        }
        // Counts each visited object, hit or not: one drawn later gets a higher number, and
        // graphics on the same object share theirs.
        seq++;
        if (masked && rect != null)
        {
            // Narrowed only after the object's own graphics were tested, so a mask clips its
            // descendants and not itself.
            var box = ScreenBox(m2s, local);
            state.Clip = state.Clip is { } outer ? outer.Intersect(box) : box;
        }
        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInHierarchy)
                HitNode(children[i], root, point, state, ref seq, hits);
        }
    }

    /// <summary>Whether a pixel lies inside the (convex) quad a local rectangle projects to.</summary>
    internal static bool Contains(in Matrix4x4 localToScreen, Rect local, Vector2 point)
    {
        Span<Vector2> p = stackalloc Vector2[4];
        return Corners(localToScreen, local, p) && DrawCommand.InConvexQuad(p, point);
    }

    /// <summary>
    /// A struct passed by value: what a node changes reaches its children but not its siblings.
    /// </summary>
    private struct HitState
    {
        public Matrix4x4 WorldToScreen;
        public Rect? Clip;
        public bool Blocks;
        public ulong Group;
        public int Rank;
        public Camera? Camera;
    }
}
