using System.Numerics;

namespace Engine;

/// <summary>A straight line between two points, drawn as a thin quad of <see cref="Width"/> world units.</summary>
public sealed class LineView : WorldGraphic
{
    public Vector3 Start { get; set; }

    public Vector3 End { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>True: the points are world positions; false: they are local to the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    internal override void Render(DrawListBuilder builder, in Matrix4x4 localToScreen)
    {
        var toScreen = UseWorldSpace ? builder.Pass.WorldToScreen : localToScreen;
        // Width is measured across the view: along the camera's up in the world, along local up otherwise.
        var up = UseWorldSpace
            ? Vector3.Transform(Vector3.UnitY, builder.Pass.Camera?.Owner.Rotation ?? Quaternion.Identity) * Width
            : Vector3.UnitY * Width;
        if (!Project(toScreen, Start, out var a) || !Project(toScreen, End, out var b)
            || !Project(toScreen, Start + up, out var aUp) || !Project(toScreen, End + up, out var bUp))
            return;
        var along = b - a;
        if (along.LengthSquared() < 1e-8f)
            return;
        var normal = Vector2.Normalize(new Vector2(-along.Y, along.X));
        var halfA = normal * (Vector2.Distance(a, aUp) * 0.5f);
        var halfB = normal * (Vector2.Distance(b, bUp) * 0.5f);
        builder.StageCorners(a + halfA, b + halfB, b - halfB, a - halfA, Color, null, new Rect(0, 0, 1, 1), Material, SortingLayerIndex, SortingOrder);
    }
}
