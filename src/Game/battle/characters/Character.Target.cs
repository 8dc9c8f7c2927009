namespace Game;

// The attack target and the AI order.
public partial class Character
{
    /// <summary>The one order the movement AI writes into.</summary>
    public CharacterAIOrder aiOrder { get; } = new();

    /// <summary>Whether a Snare buff is active.</summary>
    public bool IsSnare() => buffController.HasBuff(BuffType.Snare);

    /// <summary>Whether the other is the current target.</summary>
    public bool IsTarget(Character? _other) => _other != null && param.target.GetTarget() == _other;

    /// <summary>Whether the other was the target before the current one.</summary>
    public bool IsPreTarget(Character? _other) => _other != null && param.preTarget.GetTarget() == _other;

    /// <summary>Notice that the character has found an enemy.</summary>
    public virtual void OnFindEnemy(Character _enemy)
    {
    }

    /// <summary>Sets the attack target (a living taunt target wins), leaving the old one's targeted list and joining the new one's.</summary>
    public void SetTarget(Character? _target, Character? _tauntTarget)
    {
        if (_tauntTarget != null && !_tauntTarget.IsDead())
            _target = _tauntTarget;
        var old = param.target.GetTarget();
        if (old != null)
            old.param.targetedList.Remove(GetRef());
        if (old != null && old != _target)
            param.preTarget = param.target;
        if (_target == null)
        {
            param.target = null;
        }
        else
        {
            param.target = _target.GetRef();
            if (_target.param.firstLane != param.firstLane)
                AddCharaFlag(CharaFlag.FreeAttack);
            _target.param.targetedList.AddFirst(GetRef());
        }
        param.searchParam.Reset();
    }
}
