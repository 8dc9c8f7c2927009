using System.Numerics;

namespace Engine;

/// <summary>An infinite plane: the points p with Dot(Normal, p) + Distance = 0.</summary>
public readonly record struct Plane
{
    public Plane(Vector3 normal, float distance)
    {
        var length = normal.Length();
        if (length <= 0f)
            throw new ArgumentException("A plane needs a non-zero normal.", nameof(normal));
        Normal = normal / length;
        Distance = distance / length;
    }

    /// <summary>The plane through a point, facing along the normal.</summary>
    public Plane(Vector3 normal, Vector3 point)
        : this(normal, 0f) => Distance = -Vector3.Dot(Normal, point);

    public Vector3 Normal { get; }

    public float Distance { get; }

    /// <summary>Signed distance of a point: positive on the side the normal points to.</summary>
    public float GetDistanceToPoint(Vector3 point) => Vector3.Dot(Normal, point) + Distance;

    /// <summary>Where the ray meets the plane; false when it runs parallel or the plane lies behind its origin.</summary>
    public bool Raycast(Ray ray, out float enter)
    {
        var along = Vector3.Dot(Normal, ray.Direction);
        if (MathF.Abs(along) < 1e-7f)
        {
            enter = 0f;
            return false;
        }
        enter = -GetDistanceToPoint(ray.Origin) / along;
        return enter >= 0f;
    }
}
