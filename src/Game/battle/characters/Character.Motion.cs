/*
 * Runs the movement actions, one method per action, each called with its own step state. Setup
 * such as choosing an animation hangs on the enter flag, and most actions end by changing to Idle.
 * Idle and Move are where the AI is consulted, so an action that falls back to Idle hands the next
 * decision to it. Escape instead ends in the character's removal.
 */
namespace Game;

// The actions of moving about: appearing, standing, walking, stepping to a target, holding a pose, being held
// and running off; the kinds replace the virtual ones.
public partial class Character
{
    public virtual void Appear(SubState _state) => ChangeAction(Action.Idle);

    /// <summary>The entrance of the kinds that have one: standing still in the appear motion until it ends, then Idle.</summary>
    protected void AppearInMotion(SubState _state)
    {
        if (_state.IsOnEnter())
        {
            moveSpd = 0f;
            SetAnimation(CharacterAnimeType.Appear);
        }
        if (AnimePlayed())
            ChangeAction(Action.Idle);
    }

    public virtual void Idle(SubState _state)
    {
        // Asked before the enter setup, so a new order takes over without the idle motion being
        // started.
        if (massAi is { } mass && mass.HasFlag(MassAI.AIFlag.BattleReady) && !mass.HasFlag(MassAI.AIFlag.DontAttack)
            && ai is { } brain)
        {
            var order = aiOrder;
            if (brain.ReportIdle(ref order))
            {
                ChangeAction(order.nextAction);
                return;
            }
        }
        if (_state.IsOnEnter())
        {
            moveSpd = 0f;
            SetAnimation(CharacterAnimeType.Idle);
            AimDefault();
        }
    }

    public virtual void Move(SubState _state)
    {
        if (_state.IsOnEnter())
            SetAnimation(CharacterAnimeType.Move);
        if (IsSnare())
        {
            UpdateTargetMove(baseMoveSpd);
            ChangeAction(Action.Idle);
            return;
        }
        // Idle skips the AI under this same flag, so the character stands until it is lifted.
        if (massAi is { } mass && mass.HasFlag(MassAI.AIFlag.DontAttack))
        {
            ChangeAction(Action.Idle);
            return;
        }
        if (ai is { } brain)
        {
            var order = aiOrder;
            var next = order.nextAction;
            // The AI may shift targetPosition even when the action stays. Only a changed order
            // other than Move leaves: Idle before and Idle after keeps walking.
            if (brain.ReportMove(ref order, ref targetPosition) && order.nextAction != next && order.nextAction != (int)Action.Move)
            {
                ChangeAction(order.nextAction);
                return;
            }
        }
        UpdateTargetMove(baseMoveSpd);
    }

    public virtual void TargetMove(SubState _state)
    {
        AddActionFlag(ActionFlag.IgnoreCollision);
        if (_state.IsOnEnter())
            SetAnimation(CharacterAnimeType.Move);
        UpdateTargetMove(targetMoveSpd);
        if (CharacterUtility.CheckOnTargetPosition(this))
            ChangeAction(Action.Idle);
    }

    public virtual void Posing(SubState _state) =>
        TwoAnimes(_state, CharacterAnimeType.PreSkill, CharacterAnimeType.Skill, true);

    public virtual void Flinch(SubState _state) =>
        TwoAnimes(_state, CharacterAnimeType.KnockBackBegin, CharacterAnimeType.KnockBackEnd, false);

    public virtual void Held(SubState _state)
    {
        if (_state.IsOnEnter())
            SetAnimation(CharacterAnimeType.KnockBackLoop);
        // Either buff alone is enough to keep the hold.
        if (!buffController.HasBuff(BuffEffectType.Attract) && !buffController.HasBuff(BuffEffectType.AttractCenter))
            ChangeAction(Action.Idle);
    }

    public virtual void Escape(SubState _state)
    {
        if (!_state.IsOnEnter())
            return;
        ClearTargeted();
        // renderDir is set here too, since OnUpdateMove leaves it alone while a sequence plays.
        // The escape offset is multiplied by dir, so turning first sends its 3 units the new way.
        dir = renderDir = dir.Opposite();
        SetAnimation(CharacterAnimeType.Move);
        AddCharaFlag(CharaFlag.Hide | CharaFlag.Invincible);
        AddFlag(Flag.FixDir);
        (parent as BattleCharacterManager)?.CreateEscapeEffect(this);
        PlaySequence(SequenceType.Escape);
        // Without sequences nothing would report the end, so it is called directly; the handler
        // never reads its argument.
        if (activeSequence == null)
            OnEscapeComplete(null!);
    }
}
