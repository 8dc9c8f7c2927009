using System.Numerics;

namespace Game;

// Walking the path with a distance budget, the straight approach, and the tap moves.
public partial class CharacterAI
{
    /// <summary>Sets the move target one step along the path; nodes passed mid-step spend the rest on the next edges.</summary>
    public void CalcPathDir(Character _target)
    {
        if (owner is not { } chara)
            return;
        var path = m_ShortestPathList;
        if (path.Count == 0 || shortectPathCount >= path.Count)
        {
            MoveForTarget(_target);
            return;
        }
        var budget = chara.GetFixedBaseMoveSpd();
        var node = path[shortectPathCount];
        var dist = CharacterUtility.CalcNodeDir(chara, node, out var dir);
        if (dist > budget)
        {
            moveTarget = chara.position + dir * budget;
            return;
        }
        budget -= dist;
        while (true)
        {
            shortectPathCount++;
            if (shortectPathCount >= path.Count)
            {
                MoveForTarget(_target);
                return;
            }
            var edge = node.SearchEdge(path[shortectPathCount]);
            if (edge == null || edge.lenghtCost > budget)
                break;
            budget = (float)(budget - edge.lenghtCost);
            node = path[shortectPathCount];
        }
        var from = node.Owner.Position;
        var delta = path[shortectPathCount].Owner.Position - from;
        var length = delta.Length();
        moveTarget = length > 0f ? from + delta / length * budget : from;
    }

    /// <summary>Aims one step beyond the target on the line from the owner.</summary>
    public void MoveForTarget(Character _target)
    {
        if (owner is not { } chara)
            return;
        var delta = _target.position - chara.position;
        var length = delta.Length();
        var dir = length > 0f ? delta / length : Vector3.Zero;
        moveTarget = _target.position + chara.GetFixedBaseMoveSpd() * dir;
    }

    /// <summary>Moves to the tapped ground position, when there is one away from the owner.</summary>
    public bool ClickMove(ref CharacterAIOrder _order)
    {
        if (owner is not { massAi: { } massAi } chara || !massAi.HasFlag(MassAI.AIFlag.TapGround))
            return false;
        if ((massAi.tapGround - chara.position).Length() == 0f)
            return false;
        _order.moveTargetPos = massAi.tapGround;
        _order.nextAction = CharacterAIOrder.k_Move;
        return true;
    }

    /// <summary>This frame's move towards the order's target; true (and Idle) once within one step.</summary>
    public bool TestClickMove(ref CharacterAIOrder _order, ref Vector3 _move)
    {
        if (owner is not { } chara)
            return false;
        if (chara.massAi is { } massAi && massAi.HasFlag(MassAI.AIFlag.TapGround))
            _order.moveTargetPos = massAi.tapGround;
        var delta = _order.moveTargetPos - chara.position;
        var d = delta.Length();
        var dir = d > 0f ? delta / d : Vector3.Zero;
        var s = chara.GetFixedMoveSpd();
        if (d <= s)
        {
            _move = dir * d;
            _order.nextAction = CharacterAIOrder.k_Idle;
            return true;
        }
        _move = dir * s;
        return false;
    }
}
