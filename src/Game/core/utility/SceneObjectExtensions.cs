/*
 * Extension methods over vectors and scene objects: zero tests, component searches through the
 * child tree, and setters that change part of a position or scale. The searches recurse through
 * Children and stop at the first match. The setters hold no state and write straight to the
 * object's own properties.
 */
using System.Numerics;

namespace Game;

public static class Vector2Extension
{
    public static bool IsZero(this Vector2 v) => NumExtension.IsZero(v.X) && NumExtension.IsZero(v.Y);

    public static bool IsZero(this Vector3 v) => NumExtension.IsZero(v.X) && NumExtension.IsZero(v.Y) && NumExtension.IsZero(v.Z);

    public static bool IsZero(this Vector3 v, float epsilon) =>
        NumExtension.IsZero(v.X, epsilon) && NumExtension.IsZero(v.Y, epsilon) && NumExtension.IsZero(v.Z, epsilon);
}

public static class GameObjectExtension
{
    public static bool ContainsComponent(this SceneObject? obj, Component target) =>
        obj != null && obj.Components.Contains(target);

    /// <summary>
    /// Unlike GetComponentInChildren below, this looks at the object itself before its descendants,
    /// and inactive objects are searched as well. It looks for that particular component, not for
    /// one of its type.
    /// </summary>
    public static bool ContainsComponentInChildren(this SceneObject? obj, Component target)
    {
        if (obj == null)
            return false;
        if (obj.Components.Contains(target))
            return true;
        foreach (var child in obj.Children)
        {
            if (child.ContainsComponentInChildren(target))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Depth first over the children (not the object itself): the first child's <typeparamref name="T"/>;
    /// a child without one is searched further only when it has no <typeparamref name="U"/>.
    /// </summary>
    public static T? GetComponentInChildren<T, U>(this SceneObject obj, bool _includeInactive)
        where T : class
        where U : class
    {
        foreach (var child in obj.Children)
        {
            // Skipping an inactive child skips its whole subtree too.
            if (!_includeInactive && !child.ActiveInHierarchy)
                continue;
            var found = child.GetComponent<T>();
            if (found != null)
                return found;
            // T is tested before U, so a child carrying both is still returned. A child with only
            // U closes off its subtree: if A has U and a T somewhere below it, and its next
            // sibling B has T, the result is B's.
            if (child.GetComponent<U>() != null)
                continue;
            found = child.GetComponentInChildren<T, U>(_includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }
}

public static class TransformExtension
{
    public static void SetPosition(this SceneObject t, Vector3 p) => t.Position = p;
    public static void SetPosition(this SceneObject t, float x, float y, float z) => t.Position = new Vector3(x, y, z);
    /// <summary>
    /// The two-coordinate form keeps the object's present Z.
    /// </summary>
    public static void SetPosition(this SceneObject t, float x, float y) => t.Position = new Vector3(x, y, t.Position.Z);
    /// <summary>
    /// Position yields a Vector3 value, so a single axis cannot be assigned through it; the vector
    /// is read, changed in one component and written back whole. The other single-axis setters work
    /// the same way.
    /// </summary>
    public static void SetPositionX(this SceneObject t, float x) => t.Position = t.Position with { X = x };
    public static void SetPositionY(this SceneObject t, float y) => t.Position = t.Position with { Y = y };
    public static void SetPositionZ(this SceneObject t, float z) => t.Position = t.Position with { Z = z };
    public static void AddPosition(this SceneObject t, Vector3 d) => t.Position += d;
    public static void AddPositionY(this SceneObject t, float y) => t.Position += new Vector3(0, y, 0);
    public static void SetLocalPosition(this SceneObject t, float x, float y, float z) => t.LocalPosition = new Vector3(x, y, z);
    public static void SetLocalPositionX(this SceneObject t, float x) => t.LocalPosition = t.LocalPosition with { X = x };
    public static void SetLocalPositionY(this SceneObject t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };
    public static void SetLocalPositionZ(this SceneObject t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };
    public static void SetLocalScale(this SceneObject t, float x, float y, float z) => t.LocalScale = new Vector3(x, y, z);
    public static void SetLocalScaleX(this SceneObject t, float x) => t.LocalScale = t.LocalScale with { X = x };
    public static void SetLocalScaleY(this SceneObject t, float y) => t.LocalScale = t.LocalScale with { Y = y };

    public static Vector3 CalcNormalizedDirection(this SceneObject from, SceneObject to) => CalcNormalizedDirection(from.Position, to.Position);

    public static Vector3 CalcNormalizedDirection(Vector3 from, Vector3 to)
    {
        var d = to - from;
        var len = d.Length();
        // Points closer than 1e-5 have no usable direction; returning zero avoids dividing by a
        // length of 0, which would give NaN components. Callers must expect a zero vector as well
        // as a unit one.
        return len < 1e-5f ? Vector3.Zero : d / len;
    }
}
