using System.Numerics;

namespace Engine;

/// <summary>
/// A posed bone: its local values (set by animations each frame) and the world transform computed
/// from its parent's, in the skeleton's space (the owning object's local space, y up).
/// </summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
        SetToSetupPose();
    }

    public BoneData Data { get; }

    public Bone? Parent { get; }

    public string Name => Data.Name;

    public float X { get; set; }

    public float Y { get; set; }

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation { get; set; }

    public float ScaleX { get; set; }

    public float ScaleY { get; set; }

    // World transform: x axis (A, C), y axis (B, D), origin (WorldX, WorldY).
    public float A { get; private set; }

    public float B { get; private set; }

    public float C { get; private set; }

    public float D { get; private set; }

    public float WorldX { get; private set; }

    public float WorldY { get; private set; }

    public Vector2 WorldPosition => new(WorldX, WorldY);

    /// <summary>Direction of the bone's x axis in skeleton space, degrees counter-clockwise.</summary>
    public float WorldRotation => MathF.Atan2(C, A) * (180f / MathF.PI);

    /// <summary>Lengths of the bone's axes in skeleton space (always positive, flips included).</summary>
    public Vector2 WorldScale => new(MathF.Sqrt(A * A + C * C), MathF.Sqrt(B * B + D * D));

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    /// <summary>A point in this bone's space, in skeleton space.</summary>
    public Vector2 LocalToSkeleton(Vector2 local) => new(A * local.X + B * local.Y + WorldX, C * local.X + D * local.Y + WorldY);

    /// <summary>World transform from the parent's (or, for a root, from the skeleton's flip and scale).</summary>
    internal void UpdateWorldTransform(float skeletonScaleX, float skeletonScaleY)
    {
        var radians = Rotation * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(radians);
        var la = cos * ScaleX;
        var lb = -sin * ScaleY;
        var lc = sin * ScaleX;
        var ld = cos * ScaleY;
        float pa, pb, pc, pd, px, py;
        if (Parent != null)
            (pa, pb, pc, pd, px, py) = (Parent.A, Parent.B, Parent.C, Parent.D, Parent.WorldX, Parent.WorldY);
        else
            (pa, pb, pc, pd, px, py) = (skeletonScaleX, 0f, 0f, skeletonScaleY, 0f, 0f);
        A = pa * la + pb * lc;
        B = pa * lb + pb * ld;
        C = pc * la + pd * lc;
        D = pc * lb + pd * ld;
        WorldX = pa * X + pb * Y + px;
        WorldY = pc * X + pd * Y + py;
    }
}
