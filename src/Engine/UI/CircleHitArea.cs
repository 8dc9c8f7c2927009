using System.Numerics;

namespace Engine;

/// <summary>A disc of <see cref="Radius"/> around <see cref="HitArea.Offset"/>.</summary>
public sealed class CircleHitArea : HitArea
{
    public float Radius { get; set; } = 0.5f;

    public override bool ContainsLocal(Vector2 local) => Vector2.DistanceSquared(local, Offset) <= Radius * Radius;
}
