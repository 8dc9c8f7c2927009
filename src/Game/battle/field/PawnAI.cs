/*
 * Drives a pawn through a small state machine kept in the inherited state object. OnUpdateState
 * follows the formation slot, switches to GridMove when the leader is grid-moving with a target,
 * and returns to following once that move reports its end. A dead leader sends it to Escape.
 * ReportIdle and ReportMove test the leader themselves instead of reading the state, so they can
 * order an escape before OnUpdateState has changed it.
 */
using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>The movement AI of a pawn: keeps its formation slot, takes over its grid-moving leader's target, flees when the leader dies.</summary>
public class PawnAI : CharacterAI
{
    /// <summary>The pawn AI's states.</summary>
    public enum PawnAIState
    {
        FollowLeader = 0,
        GridMove = 1,
        Escape = 2,
    }

    public PawnAI(Character _parent, WeakReference<Character>? _leader, int _pawnIndex, UnitFormationData _formation)
        : base(_parent)
    {
        leader = _leader;
        pawnIndex = _pawnIndex;
        formation = _formation;
    }

    public WeakReference<Character>? leader { get; set; }

    /// <summary>The pawn's number within its leader's formation.</summary>
    public int pawnIndex { get; set; }

    public UnitFormationData formation { get; set; }

    /// <summary>
    /// The cast holds as long as the shared state object is only given PawnAIState numbers, as
    /// OnUpdateState does.
    /// </summary>
    public PawnAIState GetPawnAIState() => (PawnAIState)state.GetState();

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "AI : {0}", GetPawnAIState());

    /// <summary>The unit's report while the leader lives; Escape otherwise.</summary>
    public override bool ReportIdle(ref CharacterAIOrder _order)
    {
        if (IsLeaderAlive())
            return base.ReportIdle(ref _order);
        _order.nextAction = CharacterAIOrder.k_Escape;
        return true;
    }

    /// <summary>The unit's report while the leader lives; Escape otherwise.</summary>
    public override bool ReportMove(ref CharacterAIOrder _order, ref Vector3 _targetPos)
    {
        if (IsLeaderAlive())
            return base.ReportMove(ref _order, ref _targetPos);
        // _targetPos stays as the caller passed it, so only the order carries meaning here.
        _order.nextAction = CharacterAIOrder.k_Escape;
        return true;
    }

    public override void OnUpdateState()
    {
        // With no leader to resolve, the state stays as it was, yet both reports still answer
        // Escape.
        if (leader.GetTarget() is not { } lead || owner is not { } chara)
            return;
        var s = state;
        switch (GetPawnAIState())
        {
            case PawnAIState.FollowLeader:
                if (s.IsOnEnter())
                    InitMoveTarget();
                if (lead.IsDead())
                {
                    s.SetState((int)PawnAIState.Escape, true);
                    break;
                }
                // Recomputed on each update in this state, so the slot moves and turns with the
                // leader.
                moveTarget = lead.position + formation.GetOffsetPos(pawnIndex, lead.dir);
                // A living leader without an AI also ends in Escape, as there is no state or
                // target to follow.
                if (lead.ai is not { } leadAi)
                {
                    s.SetState((int)PawnAIState.Escape, true);
                    break;
                }
                if (leadAi.GetAIState() == State.GridMove && leadAi.TryGetTarget(out var target))
                {
                    // The target is set before the state changes, so the first GridMove update
                    // already has it.
                    chara.SetTarget(target, null);
                    chara.OnFindEnemy(target);
                    s.SetState((int)PawnAIState.GridMove, true);
                }
                break;
            case PawnAIState.GridMove:
                if (lead.IsDead())
                {
                    s.SetState((int)PawnAIState.Escape, true);
                    break;
                }
                // The argument tells GridMove whether this is the state's first update; a true
                // result sends the pawn back to its slot.
                if (GridMove(s.IsOnEnter()))
                    s.SetState((int)PawnAIState.FollowLeader, true);
                break;
            case PawnAIState.Escape:
                // Nothing here leaves the state, so an escaping pawn does not return to formation
                // through this method.
                break;
        }
    }

    public override void BehaviourOnDestroy()
    {
        base.BehaviourOnDestroy();
        leader = null;
    }

    /// <summary>
    /// A missing or collected leader counts as dead.
    /// </summary>
    private bool IsLeaderAlive() => leader.GetTarget() is { } lead && !lead.IsDead();
}
