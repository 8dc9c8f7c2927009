namespace Game;

/// <summary>
/// The special move on the battlefield: a skill effect that follows the aim point while the move is aimed, stops
/// following once it is confirmed, and then runs its hit areas until its animation says it is done.
/// </summary>
public class UltimateEffect : SkillEffect
{
    /// <summary>The source of the aim point.</summary>
    public IUltimateExecuter? executer { get; private set; }

    public IUltimateData? ultimateData { get; private set; }

    /// <summary>True once the move is confirmed: the effect no longer follows the aim.</summary>
    public bool fixPosition { get; set; }

    /// <summary>Prepares one run under the invoker: placed at the aim, its hit areas made.</summary>
    public void Setup(IBehaviour _parent, IUltimateData? _ultimateData, BattleCharacterManager? _characterManager, IUltimateExecuter? _executer, ICharacterParam _param)
    {
        if (!ReferenceEquals(parent, _parent))
        {
            Detach();
            Attach(_parent);
        }
        fixPosition = false;
        done = false;
        ultimateData = _ultimateData;
        characterManager = _characterManager;
        executer = _executer;
        damageManager = _characterManager?.battleDamageManager;
        invoker = _param;
        target = null;
        targetLane = null;
        UpdateRotateAndPosition();
        CreateDamageCollision();
    }

    /// <summary>Turns toward the aim point and stands there (or at the invoker), until the position is fixed.</summary>
    public void UpdateRotateAndPosition()
    {
        if (fixPosition || invoker?.characterRef.GetTarget() is not { } chara || executer == null)
            return;
        SetRotateAndPosition(chara, executer.executePosition, SkillDirection.ToTarget, ultimateData?.skillPos ?? SkillPos.Self);
    }

    public bool IsDone() => done;

    /// <summary>Hides the effect at once.</summary>
    public void Cancel() => Owner.SetActive(false);

    public override void OnExec()
    {
        animator?.SetTrigger(GUIAnimeTriggerExtention.OpenAnimeHash);
        state.SetState((int)EffectState.Exec);
    }

    public override bool WaitState(SubState _state)
    {
        UpdateRotateAndPosition();
        return false;
    }

    public override bool ExecState(SubState _state)
    {
        UpdateCollision();
        return done;
    }

    /// <summary>Only says it is done; the base hides the effect when it reaches its end.</summary>
    public override void Done() => done = true;
}
