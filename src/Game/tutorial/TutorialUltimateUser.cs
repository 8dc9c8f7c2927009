using System.Numerics;

namespace Game;

/// <summary>
/// Takes the player's part in the first battle's forced special move: the aim sweeps from the user (the
/// boss) onto the target unit, the move is ready half a second later, and the node ends once the run it
/// started has ended. The battle flow waits for that end.
/// </summary>
public sealed class TutorialUltimateUser : UltimateUser
{
    private const float k_AimHeight = 0.1f;

    private bool _lost;

    public enum Step
    {
        Aim = 0,
        WaitEnd = 1,
    }

    public TutorialUltimateUser(BattleController _parent, SceneObject? _trans, ICharacterParam? _charaParam, Vector3 _position, WeakReference<Character>? _target)
        : base(_parent, _trans, CorpsType.Enemy)
    {
        charaParam = _charaParam;
        targetParam = _target;
        executePosition = _position;
        state.SetState((int)Step.Aim);
    }

    public override void OnUpdateState()
    {
        switch ((Step)state.GetState())
        {
            case Step.Aim:
                if (state.IsOnEnter() && charaParam != null)
                    battleUltimateUser = new BattleUltimateState(battleController, refTransform, charaParam, this);
                Aim();
                break;
            case Step.WaitEnd:
                if (battleUltimateUser == null || battleUltimateUser.IsKilled())
                    Kill();
                break;
        }
    }

    /// <summary>Ready once the aim has rested longer than <see cref="UltimateUser.execTime"/>.</summary>
    public override bool IsReady() => state.IsState((int)Step.Aim) && state.WaitTime(execTime);

    public override bool IsEnable() => true;

    public override void OnExec()
    {
        if (state.IsState((int)Step.Aim))
            state.SetState((int)Step.WaitEnd);
    }

    /// <summary>
    /// Given up only when the boss or the unit was lost while aiming: the run would otherwise wait for ever
    /// for an aim that can never be ready, and the battle flow for this node.
    /// </summary>
    public override bool IsCancel() => _lost;

    public override void OnCancel() => battleUltimateUser = null;

    protected override void Aim()
    {
        if (charaParam?.characterRef.GetTarget() is not { } user || user.IsDead()
            || targetParam.GetTarget() is not { } target || target.IsDead() || battleUltimateUser is not { } run || run.IsKilled())
        {
            _lost = true;
            state.SetState((int)Step.WaitEnd);
            return;
        }
        var t = Math.Clamp(state.info.time / findTime, 0f, 1f);
        executePosition = new Vector3(t * target.position.X + (1f - t) * user.position.X, k_AimHeight, t * target.position.Z + (1f - t) * user.position.Z);
    }
}
