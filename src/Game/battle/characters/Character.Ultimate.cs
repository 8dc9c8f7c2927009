namespace Game;

// The special move: may it start, and its preparation, cancel, confirmation and release by the battle's special-move run.
public partial class Character
{
    private static readonly Action[] enableUltimateAction = [Action.Attack, Action.CleaveAttack, Action.Idle, Action.Move, Action.Flinch];

    private static readonly BuffType[] disableUltimateBuffs = [BuffType.Frozen, BuffType.Silence];

    private static readonly Action[] disableUltimateActions =
        [Action.Held, Action.KnockBack, Action.BlowDown, Action.FinishBlowDown, Action.Dead, Action.Escape, Action.Suicide];

    /// <summary>The battle is on, the move is allowed, SP is full (unless ignored), nothing freezes or silences, the action allows it.</summary>
    public bool CheckEnableUltimate(bool _ignoreSp)
    {
        if (massAi is not { } mass || !mass.HasFlag(MassAI.AIFlag.BattleReady) || HasCharaFlag(CharaFlag.DisableUltimate))
            return false;
        if (!_ignoreSp && param.sp < param.maxSp)
            return false;
        foreach (var buff in disableUltimateBuffs)
        {
            if (buffController.HasBuff(buff))
                return false;
        }
        return !IsAnyOf(disableUltimateActions, GetAction());
    }

    /// <summary>The current action is one a special move may interrupt.</summary>
    public bool IsEnableUltimateAction() => IsAnyOf(enableUltimateAction, GetAction());

    // A plain loop: Array.IndexOf over the game's own enumeration compiles its generic code in the fight's first frame.
    private static bool IsAnyOf(Action[] _actions, Action _action)
    {
        foreach (var a in _actions)
        {
            if (a == _action)
                return true;
        }
        return false;
    }

    /// <summary>For the player's input: alive, allowed, not already in its move, SP full.</summary>
    public bool IsAvailableUltimate() =>
        !HasCharaFlag(CharaFlag.Dead | CharaFlag.DisableUltimate) && !IsAction(Action.Ultimate) && param.sp >= param.maxSp;

    /// <summary>Takes the next pooled special-move effect for the run that aims it.</summary>
    public UltimateEffect? PrepareUltimate()
    {
        invokeUltimate = GetNextUltimateEffectFromPool();
        return invokeUltimate;
    }

    public void CancelUltimate()
    {
        invokeUltimate?.Cancel();
        invokeUltimate = null;
    }

    /// <summary>The move is confirmed: its effect stops following the aim.</summary>
    public void ReadyUltimate()
    {
        if (invokeUltimate != null)
            invokeUltimate.fixPosition = true;
    }

    /// <summary>
    /// Releases the move: unless forced, a move no longer allowed is cancelled and costs nothing, else SP is spent;
    /// then the effect goes off and the use is counted.
    /// </summary>
    public void ExecUltimate()
    {
        param.ultimateTurn = 0;
        if (!HasCharaFlag(CharaFlag.ForceUltimate))
        {
            if (!CheckEnableUltimate(HasCharaFlag(CharaFlag.IgnoreSP)))
            {
                CancelUltimate();
                return;
            }
            param.sp -= param.maxSp;
        }
        // Counted here, so that a pattern limited to a number of uses really stops.
        param.ultimateExecCount++;
        if (invokeUltimate == null)
            return;
        invokeUltimate.Exec();
        invokeUltimate = null;
    }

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
        if (OnCompleteAnimeThisPass() || _state.WaitTime(k_UltimateTimeout))
            ChangeAction(Action.Idle);
    }
}
