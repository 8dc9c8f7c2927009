using System.Numerics;

namespace Game;

// Left/right and distance tests, the route-node step and the arrival test.
public static partial class CharacterUtility
{
    /// <summary>Whether the character stands strictly left of the other, which is alive; true for no reference, false when it is gone.</summary>
    public static bool IsLeft(Character _chara, WeakReference<Character>? _other)
    {
        if (_other == null)
            return true;
        return _other.GetTarget() is { } other && IsLeft(_chara, other);
    }

    /// <summary>Whether the character stands strictly left of (smaller x than) the other, which is alive.</summary>
    public static bool IsLeft(Character _chara, Character? _other) =>
        _other != null && !_other.IsDead() && _chara.position.X < _other.position.X;

    /// <summary>Whether the character stands strictly right of the other, which is alive; true for no reference, false when it is gone.</summary>
    public static bool IsRight(Character _chara, WeakReference<Character>? _other)
    {
        if (_other == null)
            return true;
        return _other.GetTarget() is { } other && IsRight(_chara, other);
    }

    /// <summary>Whether the character stands strictly right of (larger x than) the other, which is alive.</summary>
    public static bool IsRight(Character _chara, Character? _other) =>
        _other != null && !_other.IsDead() && _chara.position.X > _other.position.X;

    /// <summary>The distance in x to an enabled character; the largest float and false otherwise.</summary>
    public static bool CheckDistanceX(Character _base, WeakReference<Character>? _ref, out float _distance)
    {
        if (_ref.GetTarget() is { } other && !other.IsDisable())
        {
            _distance = MathF.Abs(other.position.X - _base.position.X);
            return true;
        }
        _distance = float.MaxValue;
        return false;
    }

    /// <summary>The distance from the character to the node's world position; the unit direction towards it.</summary>
    public static float CalcNodeDir(CharacterBase _base, RouteNode _node, out Vector3 _dir)
    {
        var delta = _node.Owner.Position - _base.position;
        var distance = delta.Length();
        // Standing on the node leaves no direction to take.
        _dir = distance > 0f ? delta / distance : Vector3.Zero;
        return distance;
    }

    /// <summary>Whether the character stands on its target position in x and z.</summary>
    public static bool CheckOnTargetPosition(CharacterBase _base) =>
        MathF.Abs(_base.position.X - _base.targetPosition.X) < float.Epsilon
        && MathF.Abs(_base.position.Z - _base.targetPosition.Z) < float.Epsilon;
}
