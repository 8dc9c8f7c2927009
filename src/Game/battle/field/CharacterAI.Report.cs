using System.Numerics;

namespace Game;

// The reports the character's actions ask, and the checks behind them.
public partial class CharacterAI
{
    private const float k_ArriveDistance = 0.01f;

    /// <summary>Attack when the target is in range, else move when the move target is off.</summary>
    public virtual bool ReportIdle(ref CharacterAIOrder _order) => CheckAttack(ref _order) || CheckMove(ref _order);

    /// <summary>Hands out the move target; attack when in range, else idle when arrived. Always true.</summary>
    public virtual bool ReportMove(ref CharacterAIOrder _order, ref Vector3 _targetPos)
    {
        UpdateTarget(ref _targetPos);
        return CheckAttack(ref _order) || CheckIdle(ref _order);
    }

    public virtual bool ReportAttack(ref CharacterAIOrder _order) => CheckMove(ref _order) || CheckIdle(ref _order);

    /// <summary>Attack when the living target is within the owner's attack range.</summary>
    public virtual bool CheckAttack(ref CharacterAIOrder _order)
    {
        if (!TryGetTarget(out var target) || target.IsDead() || owner is not { } chara)
            return false;
        if (!CharacterUtility.InsertAttackRange(chara, target, out _))
            return false;
        _order.nextAction = CharacterAIOrder.k_Attack;
        return true;
    }

    /// <summary>Move unless snared or already at the move target.</summary>
    public virtual bool CheckMove(ref CharacterAIOrder _order)
    {
        if (owner is not { } chara || chara.IsSnare() || !IsEnableMoveTarget())
            return false;
        _order.nextAction = CharacterAIOrder.k_Move;
        return true;
    }

    /// <summary>Idle once the move target is reached; true in every case.</summary>
    public virtual bool CheckIdle(ref CharacterAIOrder _order)
    {
        if (!IsEnableMoveTarget())
            _order.nextAction = CharacterAIOrder.k_Idle;
        return true;
    }

    /// <summary>Whether the move target is 0.01 or more away on some axis.</summary>
    public bool IsEnableMoveTarget()
    {
        if (owner is not { } chara)
            return false;
        var d = moveTarget - chara.position;
        return MathF.Abs(d.X) >= k_ArriveDistance || MathF.Abs(d.Y) >= k_ArriveDistance || MathF.Abs(d.Z) >= k_ArriveDistance;
    }

    public virtual void UpdateTarget(ref Vector3 _targetPos) => _targetPos = moveTarget;

    /// <summary>The owner's current target, when the owner, the reference and the target all exist.</summary>
    public bool TryGetTarget(out Character _target)
    {
        if (owner?.param.target.GetTarget() is { } target)
        {
            _target = target;
            return true;
        }
        _target = null!;
        return false;
    }

    /// <summary>Whether the target lives and stays within the owner's attack range.</summary>
    public bool IsContinueAttack(WeakReference<Character>? _target) =>
        _target.GetTarget() is { } target && !target.IsDead() && owner is { } chara
        && CharacterUtility.InsertAttackRange(chara, target, out _);

    /// <summary>Stand still: the move target is the owner's position.</summary>
    public void InitMoveTarget()
    {
        if (owner is { } chara)
            moveTarget = chara.position;
    }

    /// <summary>Debug hook; no output.</summary>
    public void Log(string _text)
    {
    }

    /// <summary>Debug hook; no output.</summary>
    public void LogFormat(string _format, params object[] _args)
    {
    }
}
