using System.Numerics;

namespace Game;

// The circle push-apart. The battle never runs it: characters may overlap and their offsets stay zero.
public static partial class CharacterUtility
{
    /// <summary>Pushes two overlapping bodies apart through their collision offsets; false when they do not overlap or may not move.</summary>
    public static bool FixPositionByCircleCollision(Character _src1, Character _src2, out float _sqrDistance)
    {
        _sqrDistance = 0f;
        if (_src1.anime == null || _src2.anime == null)
            return false;
        if (_src1.HasActionFlag(Character.ActionFlag.IgnoreCollision) || _src2.HasActionFlag(Character.ActionFlag.IgnoreCollision))
            return false;
        var heavy1 = _src1.HasActionFlag(Character.ActionFlag.Heavy);
        var heavy2 = _src2.HasActionFlag(Character.ActionFlag.Heavy);
        if (heavy1 && heavy2)
            return false;
        var body1 = _src1.anime.damageCircle;
        var body2 = _src2.anime.damageCircle;
        s_Temp1 = BodyCentre(_src1, body1);
        s_Temp2 = BodyCentre(_src2, body2);
        var d = s_Temp2 - s_Temp1;
        _sqrDistance = d.LengthSquared();
        var reach = body1.radious + body2.radious;
        if (_sqrDistance >= reach * reach)
            return false;
        var length = MathF.Sqrt(_sqrDistance);
        var overlap = reach - length;
        // Bodies on the very same spot have no direction between them: part them along the field.
        var n = length > 0f ? d / length : Vector2.UnitX;
        float share1, share2;
        if (heavy1)
            (share1, share2) = (0f, 1f);
        else if (heavy2)
            (share1, share2) = (1f, 0f);
        else
            (share1, share2) = (body1.radious / reach, body2.radious / reach);
        _src1.collisionOffsetPosition -= new Vector3(n.X * overlap * share1, 0f, n.Y * overlap * share1);
        _src2.collisionOffsetPosition += new Vector3(n.X * overlap * share2, 0f, n.Y * overlap * share2);
        return true;
    }

    private static Vector2 BodyCentre(Character _chara, Circle _body) => new(
        _body.center.X + _chara.position.X + _chara.collisionOffsetPosition.X,
        _body.center.Y + _chara.position.Z + _chara.collisionOffsetPosition.Z);
}
