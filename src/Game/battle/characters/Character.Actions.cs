/*
 * Plays out a character's actions, from idling and walking to being thrown, dying and fleeing.
 * OnAction calls the current action's handler once per pass; the handler does its set-up when
 * IsOnEnter holds, goes through numbered steps with Next, and mostly ends by asking ChangeAction
 * for Idle. Handlers set speeds, gravity, friction and flags, and UpdateMove moves the body after
 * they return. Shakes and animations report their end through action flags that the handlers poll.
 * ChangeAction clears the flags, so each handler raises its own again.
 */
using System.Numerics;

namespace Game;

// The handlers of the actions; the kinds replace the virtual ones.
public partial class Character
{
    private const float k_DownSpeed = 0.08f, k_DownTime = 0.4f, k_KnockBackFriction = 0.92f, k_DeadGravity = 0.008f;

    /// <summary>
    /// ChangeAction does nothing before the character is Ready, so the request is simply repeated
    /// each pass until then.
    /// </summary>
    public virtual void Appear(SubState _state) => ChangeAction(Action.Idle);

    /// <summary>
    /// Asks the brain for an order on each pass, but only while the group is battle-ready and not
    /// told to hold its attack. An order taken on the entry pass leaves at once, before the idle
    /// animation is set.
    /// </summary>
    public virtual void Idle(SubState _state)
    {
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
            // ChangeAction resets the vertical speed and friction but not moveSpd, so a body that
            // was walking has to be stopped here.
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
        if (massAi is { } mass && mass.HasFlag(MassAI.AIFlag.DontAttack))
        {
            ChangeAction(Action.Idle);
            return;
        }
        if (ai is { } brain)
        {
            var order = aiOrder;
            // Remembered before the call, since the brain may rewrite the order. Only a changed
            // order other than Move ends the walk: Move to Attack leaves, Attack to Attack walks
            // on.
            var next = order.nextAction;
            if (brain.ReportMove(ref order, ref targetPosition) && order.nextAction != next && order.nextAction != (int)Action.Move)
            {
                ChangeAction(order.nextAction);
                return;
            }
        }
        UpdateTargetMove(baseMoveSpd);
    }

    public virtual void Attack(SubState _state)
    {
        if (_state.IsOnEnter())
        {
            SetAnimation(CharacterAnimeType.Attack);
            // The speeds are percentages: 100 from motionSpd and 20 from the buff give a time
            // scale of 1.2. ChangeActionAfter sets it back to 1.
            anime?.SetTimeScale((param.buffMotionSpd + param.motionSpd) * 0.01f);
            AddActionFlag(ActionFlag.IgnoreCollision);
            AimTarget(param.target);
            AddFlag(Flag.FixDir);
        }
        if ((massAi is { } mass && mass.HasFlag(MassAI.AIFlag.DontAttack)) || OnCompleteAnimeThisPass())
            ChangeAction(Action.Idle);
    }

    /// <summary>
    /// Step 0 keeps MoveOff raised through the hit shake; step 1 slides the body along knockBackDir
    /// until knockBackTime has passed.
    /// </summary>
    public void KnockBack(SubState _state)
    {
        AddFlag(Flag.FixDir);
        AddActionFlag(ActionFlag.IgnoreCollision);
        var step = _state.GetState();
        if (step == 0)
        {
            if (_state.IsOnEnter())
            {
                AddFlag(Flag.MoveOff);
                PlaySequence(SequenceType.HitShake);
                if (!buffController.IsFreeze())
                    SetAnimation(CharacterAnimeType.KnockBackLoop);
            }
            if (OneTimeActionFlag(ActionFlag.OnCompleteHitShake))
            {
                DelFlag(Flag.MoveOff);
                _state.Next(true);
            }
            return;
        }
        if (_state.IsOnEnter())
        {
            moveDir = new Vector2(knockBackDir.X, knockBackDir.Z);
            moveSpd = knockBackSpd;
            friction = k_KnockBackFriction;
        }
        if (OnCompleteAnimeThisPass())
            SetAnimation(CharacterAnimeType.Idle);
        // While stunned or frozen the wait below is not asked, so the action can't end here,
        // however short knockBackTime is.
        if (buffController.IsStun() || buffController.IsFreeze())
            return;
        if (_state.WaitTime(knockBackTime))
            ChangeAction(Action.Idle);
    }

    public virtual void Dead(SubState _state)
    {
        AddFlag(Flag.FixDir);
        AddActionFlag(ActionFlag.IgnoreCollision);
        switch (_state.GetState())
        {
            case 0:
                if (_state.IsOnEnter())
                {
                    // ChangeAction looks for the Suicide buff before it enters Dead, so the buffs
                    // may be cleared only from here on.
                    buffController.RemoveAll();
                    AddFlag(Flag.MoveOff);
                    AddCharaFlag(CharaFlag.Dead);
                    PlaySequence(SequenceType.Dead);
                    SetAnimation(CharacterAnimeType.KnockBackLoop);
                }
                // With no sequence running there is no shake to wait for, and the death goes
                // straight on.
                if (OneTimeActionFlag(ActionFlag.OnCompleteHitShake) || activeSequence == null)
                {
                    DelFlag(Flag.MoveOff);
                    _state.Next(true);
                }
                break;
            case 1:
                if (_state.IsOnEnter())
                {
                    SetAnimation(CharacterAnimeType.BlowDownBegin);
                    var manager = parent as BattleCharacterManager;
                    var blow = manager?.blowDownVec ?? Vector2.Zero;
                    // Thrown against the facing: a blow of (3, 4) facing Right (+1) gives (-3, 4),
                    // so moveSpd is 5 and moveDir (-0.6, 0.8). A zero blow keeps a zero direction
                    // instead of dividing by zero.
                    var fling = new Vector2(-blow.X * dir.GetValue(), blow.Y);
                    moveSpd = fling.Length();
                    moveDir = moveSpd > 0f ? fling / moveSpd : Vector2.Zero;
                    moveSpdY = manager?.blowDownY ?? 0f;
                    friction = 1f;
                    gravity = k_DeadGravity;
                }
                if (OnCompleteAnimeThisPass() || anime == null)
                    _state.Next(true);
                break;
            case 2:
                if (_state.IsOnEnter())
                    SetAnimation(CharacterAnimeType.BlowDownLoop);
                // The test is exact, so whatever lands the body must set its height to 0 itself; a
                // rest at 0.001 would never leave this step.
                if (position.Y == 0f)
                    _state.Next(true);
                break;
            case 3:
                if (_state.IsOnEnter())
                {
                    PlaySequence(SequenceType.FadeOut);
                    (parent as BattleCharacterManager)?.CreateDeadEffect(this);
                    friction = 0.1f;
                    SetAnimation(CharacterAnimeType.BlowDownEnd);
                    if (activeSequence == null)
                        Kill();
                }
                break;
        }
    }

    /// <summary>
    /// Shake, a short slide back, then the Down animation as the last step. The handler never asks
    /// for another action, and unlike Dead it leaves the buffs on.
    /// </summary>
    public virtual void Down(SubState _state)
    {
        AddCharaFlag(CharaFlag.Dead);
        AddFlag(Flag.FixDir);
        AddActionFlag(ActionFlag.IgnoreCollision);
        switch (_state.GetState())
        {
            case 0:
                if (_state.IsOnEnter())
                {
                    AddFlag(Flag.MoveOff);
                    PlaySequence(SequenceType.HitShake);
                    if (!buffController.IsFreeze())
                        SetAnimation(CharacterAnimeType.KnockBackLoop);
                }
                if (OneTimeActionFlag(ActionFlag.OnCompleteHitShake) || activeSequence == null)
                {
                    DelFlag(Flag.MoveOff);
                    _state.Next(true);
                }
                break;
            case 1:
                // Away from the default facing: a default of Right gives X = -1.
                knockBackDir = new Vector3(GetDefaultDir().Opposite().GetValue(), 0f, 0f);
                knockBackSpd = k_DownSpeed;
                knockBackTime = k_DownTime;
                if (_state.IsOnEnter())
                {
                    moveDir = new Vector2(knockBackDir.X, knockBackDir.Z);
                    moveSpd = k_DownSpeed;
                    friction = k_KnockBackFriction;
                }
                if (OnCompleteAnimeThisPass())
                    SetAnimation(CharacterAnimeType.Down);
                if (_state.WaitTime(k_DownTime))
                    _state.Next(true);
                break;
            case 2:
                if (_state.IsOnEnter())
                    SetAnimation(CharacterAnimeType.Down);
                break;
        }
    }

    public virtual void BlowDown(SubState _state)
    {
        AddFlag(Flag.FixDir);
        AddActionFlag(ActionFlag.IgnoreCollision);
        switch (_state.GetState())
        {
            case 0:
                // The path is picked once, from the height at the start: 0 goes to step 1, 1.5 to
                // step 2. A body thrown up from the ground stays on the ground path while in the
                // air.
                _state.SetState(position.Y == 0f ? 1 : 2, true);
                break;
            case 1:
                if (BlowDownOnGround(_state.GetChild()))
                    ChangeAction(Action.Idle);
                break;
            case 2:
                if (BlowDownOnAir(_state.GetChild()))
                    ChangeAction(Action.Idle);
                break;
        }
    }

    /// <summary>
    /// The launch and the ground test sit in separate steps because the body moves only after the
    /// handler: a test in the launch pass would still read height 0 and land at once.
    /// </summary>
    public virtual bool BlowDownOnGround(SubState _state)
    {
        switch (_state.GetState())
        {
            case 0:
                if (BlowShake(_state, CharacterAnimeType.KnockBackLoop))
                    _state.Next(true);
                return false;
            case 1:
                if (_state.IsOnEnter())
                {
                    Launch(blowDownSpd);
                    SetAnimation(CharacterAnimeType.BlowDownBegin);
                }
                if (OnCompleteAnimeThisPass() || anime == null)
                    _state.Next(true);
                return false;
            case 2:
                if (_state.IsOnEnter())
                    SetAnimation(CharacterAnimeType.BlowDownLoop);
                if (position.Y == 0f)
                    _state.Next(true);
                return false;
            default:
                return BlowLand(_state);
        }
    }

    public virtual bool BlowDownOnAir(SubState _state) => AirFall(_state, blowDownSpd);

    public virtual void FinishBlowDown(SubState _state)
    {
        // Slammed down from the air rather than thrown up again.
        if (AirFall(_state, -blowDownSpd))
            ChangeAction(Action.Idle);
    }

    /// <summary>
    /// Brings the body to the front layer and makes it invincible. ChangeActionPre puts the layer
    /// back and calls OnAfterUltimate, so a way out has to go through ChangeAction.
    /// </summary>
    public virtual void Ultimate(SubState _state)
    {
        if (_state.IsOnEnter())
        {
            anime?.SetSortingLayer("ForeGround", 2);
            AimTarget(param.target);
            anime?.voice?.PlayUltimate();
            SetAnimation(CharacterAnimeType.Ultimate);
            AddActionFlag(ActionFlag.IgnoreCollision | ActionFlag.Invincible);
            PassiveSkillUtility.OnBeforeUltimate(this);
        }
        // The 3 second limit ends the action when no animation end arrives, as with a character
        // that has no look.
        if (OnCompleteAnimeThisPass() || _state.WaitTime(k_UltimateTimeout))
            ChangeAction(Action.Idle);
    }

    public virtual void Held(SubState _state)
    {
        if (_state.IsOnEnter())
            SetAnimation(CharacterAnimeType.KnockBackLoop);
        // Either of the two attract buffs is enough to stay held; the first pass that finds
        // neither ends it.
        if (!buffController.HasBuff(BuffEffectType.Attract) && !buffController.HasBuff(BuffEffectType.AttractCenter))
            ChangeAction(Action.Idle);
    }

    public virtual void Escape(SubState _state)
    {
        if (!_state.IsOnEnter())
            return;
        ClearTargeted();
        dir = renderDir = dir.Opposite();
        SetAnimation(CharacterAnimeType.Move);
        AddCharaFlag(CharaFlag.Hide | CharaFlag.Invincible);
        AddFlag(Flag.FixDir);
        (parent as BattleCharacterManager)?.CreateEscapeEffect(this);
        PlaySequence(SequenceType.Escape);
        // With no sequence to end, the completion is called directly, so OnEscapeComplete has to
        // cope with a null argument.
        if (activeSequence == null)
            OnEscapeComplete(null!);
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

    /// <summary>The skill turn: counts the attack; true when a skill started instead.</summary>
    public virtual bool OnPreAttack()
    {
        // Counted first, so the check runs with this attack included, and the count stands even
        // when no skill starts.
        param.IncTurn();
        return CheckEnableSkill() && ExecSkill();
    }

    /// <summary>Shake, then fly off with the vertical speed until the ground, then the landing; true once landed.</summary>
    private bool AirFall(SubState _state, float _speedY)
    {
        switch (_state.GetState())
        {
            case 0:
                if (BlowShake(_state, CharacterAnimeType.BlowDownLoop))
                    _state.Next(true);
                return false;
            case 1:
                if (_state.IsOnEnter())
                    Launch(_speedY);
                // Tested already in the launch pass, before the body moves, so a body that starts
                // at height 0 goes straight to the landing.
                if (position.Y == 0f)
                    _state.Next(true);
                return false;
            default:
                return BlowLand(_state);
        }
    }

    /// <summary>Two animations in turn, then Idle; consume: the end of an animation is taken rather than only read.</summary>
    private void TwoAnimes(SubState _state, CharacterAnimeType _first, CharacterAnimeType _second, bool _consume)
    {
        if (_state.IsOnEnter())
            SetAnimation(_state.GetState() == 0 ? _first : _second);
        // OnActionAfter drops the flag at the end of the pass in any case; taking it here hides it
        // from the rest of this pass too.
        var played = _consume ? ConsumeCompleteAnime() : OnCompleteAnimeThisPass();
        if (!played && anime != null)
            return;
        if (_state.GetState() == 0)
            _state.Next(true);
        else
            ChangeAction(Action.Idle);
    }

    /// <summary>The hit shake that opens a blow-down, in the animation given; true once it has played.</summary>
    private bool BlowShake(SubState _state, CharacterAnimeType _anime)
    {
        if (_state.IsOnEnter())
        {
            // Stays raised after the shake until Launch takes it down, so a launch has to be the
            // caller's next step.
            AddFlag(Flag.MoveOff);
            PlaySequence(SequenceType.HitShake2);
            SetAnimation(_anime);
        }
        return OneTimeActionFlag(ActionFlag.OnCompleteHitShake) || activeSequence == null;
    }

    /// <summary>The landing that closes a blow-down; true once it has played.</summary>
    private bool BlowLand(SubState _state)
    {
        if (_state.IsOnEnter())
            SetAnimation(CharacterAnimeType.BlowDownEnd);
        return OnCompleteAnimeThisPass() || anime == null;
    }

    private void Launch(float _speedY)
    {
        DelFlag(Flag.MoveOff);
        // The flight is purely vertical, and the sign of _speedY decides between up and down.
        moveDir = Vector2.Zero;
        moveSpd = 0f;
        moveSpdY = _speedY;
        // Replaces the unit gravity that ChangeActionPre set on the way in; under a battle manager
        // the next ChangeAction puts that back.
        gravity = blowDownGravity;
        friction = 0f;
    }
}
