using System.Numerics;

namespace Engine;

/// <summary>A rectangle of <see cref="Size"/> around <see cref="HitArea.Offset"/>.</summary>
public sealed class BoxHitArea : HitArea
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool ContainsLocal(Vector2 local)
    {
        var d = Vector2.Abs(local - Offset);
        return d.X <= Size.X * 0.5f && d.Y <= Size.Y * 0.5f;
    }
}
