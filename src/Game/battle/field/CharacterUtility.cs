using System.Numerics;

namespace Game;

/// <summary>
/// Geometry tests on characters. Intermediate values live in static scratch storage, so the
/// operations allocate nothing and are for the main thread only.
/// </summary>
public static partial class CharacterUtility
{
    private static Vector2 s_Temp1;
    private static Vector2 s_Temp2;
    private static Rect s_TempRect;
    private static readonly Circle s_TempCircle = new();

    private static readonly BattleLane[] battleLane = { BattleLane.Top, BattleLane.Center, BattleLane.Bottom };

    /// <summary>Squared distance of the two positions on the ground plane.</summary>
    public static float CalcSqrDistance(Character _attacker, Character _defender)
    {
        s_Temp1 = new Vector2(_attacker.position.X - _defender.position.X, _attacker.position.Z - _defender.position.Z);
        return s_Temp1.LengthSquared();
    }

    /// <summary>The lane of a formation position: Top, Center, Bottom, repeating.</summary>
    public static BattleLane PositionToLane(int _position) => battleLane[_position % 3];

    /// <summary>Whether the attack circle (centre already in world x, z) reaches the defender's body: d² ≤ r1² + r2².</summary>
    public static bool InsideCircle(Character _defender, Circle _attack)
    {
        if (_defender.anime == null)
            return false;
        var body = _defender.anime.damageCircle;
        s_TempCircle.Set(body.center.X + _defender.position.X, body.center.Y + _defender.position.Z, body.radious, body.sqrRadious);
        s_Temp1 = _attack.center - s_TempCircle.center;
        return s_Temp1.LengthSquared() <= _attack.sqrRadious + s_TempCircle.sqrRadious;
    }

    /// <summary>Whether the square bounding the defender's body strictly overlaps the rectangle.</summary>
    public static bool InsideRect(Character _defender, Rect _rect)
    {
        if (_defender.anime == null)
            return false;
        var body = _defender.anime.damageCircle;
        var r = body.radious;
        s_TempRect = new Rect(body.center.X + _defender.position.X - r, body.center.Y + _defender.position.Z - r, 2f * r, 2f * r);
        return s_TempRect.Overlaps(_rect);
    }

    /// <summary>Whether the direction from the defender to the attacker lies within half the angle of the attacker's side.</summary>
    public static bool InsertFanAngle(Character _attacker, Character _defender, float _angle)
    {
        s_Temp1 = new Vector2(_attacker.position.X - _defender.position.X, _attacker.position.Z - _defender.position.Z);
        var alive = !_attacker.IsDead();
        s_Temp2 = alive && _attacker.position.X < _defender.position.X ? new Vector2(-1f, 0f) : new Vector2(1f, 0f);
        return MathUtility.CheckInsideAngle(s_Temp1, s_Temp2, _angle);
    }

    /// <summary>Whether the defender is in the attacker's reach; yields the squared centre distance (largest float when out of the front).</summary>
    public static bool InsertAttackRange(Character _attacker, Character _defender, out float _sqrDistance)
    {
        _sqrDistance = float.MaxValue;
        if (_attacker.anime == null || _defender.anime == null)
            return false;
        var attack = _attacker.anime.attackCircle;
        var body = _defender.anime.damageCircle;
        s_Temp1 = new Vector2(attack.center.X + _attacker.position.X, attack.center.Y + _attacker.position.Z);
        s_Temp2 = new Vector2(body.center.X + _defender.position.X, body.center.Y + _defender.position.Z);
        _sqrDistance = (s_Temp1 - s_Temp2).LengthSquared();
        if (_sqrDistance < 0.2f)
            return true;
        if (InsertFanAngle(_attacker, _defender, 120f))
        {
            var reach = attack.radious + body.radious;
            return _sqrDistance < reach * reach;
        }
        _sqrDistance = float.MaxValue;
        return false;
    }
}
