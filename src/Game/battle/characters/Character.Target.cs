namespace Game;

// The attack target, who targets this character, the facing towards the target, and the AI order.
public partial class Character
{
    private LinkedListNode<WeakReference<Character>>? _targetedNode;

    /// <summary>The one order the movement AI writes into.</summary>
    public CharacterAIOrder aiOrder { get; } = new();

    /// <summary>Whether a target reference is held, living or not.</summary>
    public bool HasTarget() => param.target != null;

    /// <summary>Whether the other is the current target.</summary>
    public bool IsTarget(Character? _other) => _other != null && param.target.GetTarget() == _other;

    /// <summary>Whether the other was the target before the current one.</summary>
    public bool IsPreTarget(Character? _other) => _other != null && param.preTarget.GetTarget() == _other;

    /// <summary>Whether the reference resolves to a character that is not dead.</summary>
    public static bool IsTargetActive(WeakReference<Character>? _ref) => _ref.GetTarget() is { } chara && !chara.IsDead();

    /// <summary>The target while it exists and lives; otherwise none.</summary>
    public Character? GetAttackTarget() => param.target.GetTarget() is { } target && !target.IsDead() ? target : null;

    /// <summary>Notice that the character's search has settled on an enemy: the tutorial hears of it, and a skill that fires on finding starts when it may.</summary>
    public virtual void OnFindEnemy(Character _enemy)
    {
        if (Core.IsCreated && Core.main.tutorialManager is { } tutorial)
            tutorial.SendTutorialCommand(TutorialCommand.FindEnemy, this);
        if (param.skillData is { isInvokeSearch: true } && CheckEnableSkill())
            ExecSkill();
    }

    /// <summary>Notice that another character has made this one its target.</summary>
    public virtual void OnTargeted(Character _chara) => PassiveSkillUtility.OnTargetEnemy(this);

    /// <summary>Notice that this character's target is going away and drops it.</summary>
    public virtual void OnTargetClear(Character _chara)
    {
    }

    /// <summary>
    /// Sets the attack target (a taunt user, else a living forced target of the search, wins), leaving the old
    /// target's targeted list and joining the new one's; a disabled target clears the target.
    /// </summary>
    public void SetTarget(Character? _target, Character? _tauntTarget)
    {
        var old = param.target.GetTarget();
        // The old registration goes before the passive hook runs, unless the choice stays the same (the AI sets the
        // kept target again after every search); a hook that steers the choice elsewhere leaves it after all.
        var keep = old != null && !old.IsDisable() && (CheckOverwriteChacater(param.searchParam, _tauntTarget) ?? _target) == old;
        if (!keep)
            LeaveTargetedList(old);
        PassiveSkillUtility.OnSetTarget(this);
        _target = CheckOverwriteChacater(param.searchParam, _tauntTarget) ?? _target;
        if (keep && _target != old)
            LeaveTargetedList(old);
        param.searchParam.Reset();
        if (_target == null)
        {
            ClearTarget();
            return;
        }
        if (param.firstLane != BattleLane.None && param.firstLane != _target.param.firstLane)
            AddCharaFlag(CharaFlag.FreeAttack);
        if (_target.IsDisable())
        {
            ClearTarget();
            return;
        }
        if (old == _target && param.targetedListNode is { List: not null })
            return;
        param.target = _target.GetRef();
        param.targetedListNode = TargetedNode();
        _target.param.targetedList.AddFirst(param.targetedListNode);
        _target.OnTargeted(this);
    }

    /// <summary>Every character that targets this one drops it, keeping it as its previous target.</summary>
    public void ClearTargeted()
    {
        foreach (var reference in param.targetedList)
        {
            if (reference.GetTarget() is not { } holder)
                continue;
            holder.OnTargetClear(this);
            holder.ClearTarget();
        }
        param.targetedList.Clear();
    }

    /// <summary>The target that overrides the found one: a taunt user while taunted, else a living forced target.</summary>
    private Character? CheckOverwriteChacater(SearchParam _searchParam, Character? _tauntTarget)
    {
        if (_tauntTarget != null && buffController.HasBuff(BuffEffectType.Taunt))
            return _tauntTarget;
        return _searchParam.forceTarget.GetTarget() is { } forced && !forced.IsDead() ? forced : null;
    }

    // The target moves to preTarget through the parameter record's setter.
    private void ClearTarget()
    {
        param.target = null;
        param.targetedListNode = null;
    }

    // A fight changes targets every few frames: the node that puts this character on its target's list is made once
    // and put on each new target's list, unless it still sits on another (then a new one is made).
    private LinkedListNode<WeakReference<Character>> TargetedNode()
    {
        if (_targetedNode is not { List: null } node || !ReferenceEquals(node.Value, GetRef()))
            _targetedNode = node = new LinkedListNode<WeakReference<Character>>(GetRef());
        return node;
    }

    private void LeaveTargetedList(Character? _old)
    {
        if (_old != null && param.targetedListNode is { } node && node.List == _old.param.targetedList)
            _old.param.targetedList.Remove(node);
        param.targetedListNode = null;
    }

    /// <summary>Right for every side but the enemy's.</summary>
    public Direction GetDefaultDir() => IsEnemy() ? Direction.Left : Direction.Right;

    /// <summary>Faces the side's default direction.</summary>
    public void AimDefault() => dir = GetDefaultDir();

    /// <summary>Faces right only towards a living target strictly to the right; no reference faces the default.</summary>
    public void AimTarget(WeakReference<Character>? _target)
    {
        if (_target == null)
        {
            AimDefault();
            return;
        }
        dir = _target.GetTarget() is { } target && !target.IsDead() && target.position.X > position.X
            ? Direction.Right
            : Direction.Left;
    }

    /// <summary>Right when the way from one x to the other is positive by more than the smallest float.</summary>
    public static Direction CalcDir(float _fromX, float _toX) => _toX - _fromX > float.Epsilon ? Direction.Right : Direction.Left;
}
