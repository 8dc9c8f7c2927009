using System.Numerics;

namespace Engine;

// What a drawable sees of the pass it is drawn in: the camera, and the projection of its points.
public sealed partial class DrawList
{
    internal DrawListBuilder? Builder { get; set; }

    /// <summary>The camera of the pass being drawn; null outside a camera's pass (or when no camera exists).</summary>
    public Camera? Camera => Builder?.Pass.Camera;

    /// <summary>
    /// Projects a world point to pixels with the pass being drawn (a camera, or the canvas a drawable
    /// sits in). Outside a build, or behind the camera, it returns false.
    /// </summary>
    public bool TryProject(Vector3 world, out Vector2 screen)
    {
        if (Builder is not { Pass.HasProjection: true } b)
        {
            screen = default;
            return false;
        }
        var p = Vector4.Transform(new Vector4(world, 1f), b.Pass.WorldToScreen);
        if (p.W <= DrawListBuilder.MinW)
        {
            screen = default;
            return false;
        }
        screen = new Vector2(p.X / p.W, p.Y / p.W);
        return true;
    }

    /// <summary>Adds a rectangle of a drawable's local plane (y up), projected with the pass being drawn.</summary>
    public void AddWorldQuad(in Matrix4x4 localToWorld, Rect localRect, Color tint, Texture? texture, Rect uv, Material? material = null,
        int sortingLayer = 0, int sortingOrder = 0)
    {
        if (Builder is not { Pass.HasProjection: true } b)
            return;
        b.StageQuad(localToWorld * b.Pass.WorldToScreen, localRect, tint, texture, uv, material, sortingLayer, sortingOrder);
    }
}
