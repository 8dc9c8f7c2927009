using System.Numerics;

namespace Engine;

/// <summary>A flat shape in its object's local XY plane that the pointer can hit through a camera.</summary>
public abstract class HitArea : Component
{
    /// <summary>Centre of the shape in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Whether a local point of the object's XY plane lies inside.</summary>
    public abstract bool ContainsLocal(Vector2 local);

    /// <summary>Where a ray meets the object's plane inside the shape, and how far along the ray.</summary>
    public bool Raycast(Ray ray, out Vector3 point, out float distance)
    {
        var normal = Vector3.Transform(Vector3.UnitZ, Owner.Rotation);
        var plane = new Plane(normal, Owner.Position);
        if (plane.Raycast(ray, out distance))
        {
            point = ray.GetPoint(distance);
            var local = Owner.InverseTransformPoint(point);
            if (ContainsLocal(new Vector2(local.X, local.Y)))
                return true;
        }
        point = default;
        return false;
    }

    protected internal override void OnEnabled() => World.RegisterHitArea(this);

    protected internal override void OnDisabled() => World.UnregisterHitArea(this);
}
