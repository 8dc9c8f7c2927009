using System.Numerics;

namespace Game;

// The advance direction of a character: the nearest foe of its lane, else the outermost foes per layer.
public partial class MassAI
{
    /// <summary>The direction the character should advance in this frame; the caller scales it by the step.</summary>
    public Vector3 SearchDirection(Character _src, CorpsType _corpsType, float _step)
    {
        var lane = _src.param.firstLane;
        if (!_src.HasCharaFlag(Character.CharaFlag.FreeAttack) && lane != BattleLane.None)
        {
            if (NearestInLane(_src, _corpsType, lane) is { ai: { } laneAi } foe)
            {
                var dx = foe.position.X - _src.position.X;
                var dz = foe.position.Z - _src.position.Z;
                if (_src.ai != null && laneAi.depthLayer == _src.ai.depthLayer && MathF.Abs(dx) >= _step)
                    return dx > 0f ? Vector3.UnitX : -Vector3.UnitX;
                return Normalize(dx, dz);
            }
            // Nobody to face in the lane: the character may fight anywhere.
            _src.AddCharaFlag(Character.CharaFlag.FreeAttack);
        }
        if (GetThink(_corpsType) is not { } think)
            return Vector3.Zero;
        var ownLayer = _src.ai?.depthLayer ?? StageDepthLayer.Near;
        if (FindDirectionTarget(ownLayer, _src, think) is { } target && !target.IsDisable())
        {
            var dx = target.position.X - _src.position.X;
            var dz = target.position.Z - _src.position.Z;
            if (MathF.Abs(dx) < _step)
                return Normalize(dx, dz);
            return dx > 0f ? Vector3.UnitX : -Vector3.UnitX;
        }
        foreach (var layer in m_SearchLayer)
        {
            if (layer == ownLayer)
                continue;
            if (FindDirectionTarget(layer, _src, think) is { } other && !other.IsDisable())
                return Normalize(other.position.X - _src.position.X, other.position.Z - _src.position.Z);
        }
        return Vector3.Zero;
    }

    /// <summary>The nearer in x of the layer's left-most and right-most entries; the left-most on a tie.</summary>
    public Character? FindDirectionTarget(StageDepthLayer _layer, Character _src, ThinkData _think)
    {
        var i = (int)_layer;
        Character? best = null;
        var bestDistance = float.MaxValue;
        if (CharacterUtility.CheckDistanceX(_src, _think.m_Left[i], out var left))
        {
            best = _think.m_Left[i].GetTarget();
            bestDistance = left;
        }
        if (CharacterUtility.CheckDistanceX(_src, _think.m_Right[i], out var right) && (best == null || right < bestDistance))
            best = _think.m_Right[i].GetTarget();
        return best;
    }

    private Character? NearestInLane(Character _src, CorpsType _corpsType, BattleLane _lane)
    {
        Character? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var reference in characterManager.GetUnitList())
        {
            if (reference.GetTarget() is not { } chara || chara.IsDisable())
                continue;
            if (chara.param.corpsType != _corpsType || chara.param.firstLane != _lane)
                continue;
            var distance = MathF.Abs(chara.position.X - _src.position.X);
            if (nearest == null || distance < nearestDistance)
            {
                nearest = chara;
                nearestDistance = distance;
            }
        }
        return nearest;
    }

    // A zero offset stays zero rather than turning into NaN.
    private static Vector3 Normalize(float _dx, float _dz)
    {
        var v = new Vector3(_dx, 0f, _dz);
        var length = v.Length();
        return length > 0f ? v / length : Vector3.Zero;
    }
}
