using System.Numerics;

namespace Game;

/// <summary>
/// Fires the special moves of one side by their AI patterns: each frame it looks for a character whose move is
/// ready and whose pattern says now, starts a special-move run for it and serves that run as its executer, the
/// aim gliding from the invoker to the chosen target. The enemy side always acts; the player's only in auto mode.
/// Scripted users (the tutorial's) derive from it and replace the choice.
/// </summary>
public class UltimateUser : ChildBehaviour, IUltimateExecuter
{
    /// <summary>Seconds the aim takes from the invoker to the target.</summary>
    public const float findTime = 0.3f;

    /// <summary>Seconds of aiming before the user reports ready.</summary>
    public const float execTime = 0.5f;

    private const float k_AimHeight = 0.1f;

    private const int k_ReadyRuns = 3;

    // The runs of this user's moves, the first made with it, each used again once it has ended.
    private readonly List<BattleUltimateState> _runs = [];

    /// <summary>The candidates of the last check, shared by both users and rebuilt by every check.</summary>
    private static readonly List<Character> targetList = [];

    public enum State
    {
        Search = 0,
        Aim = 1,
        Fired = 2,
    }

    public UltimateUser(BattleController _parent, SceneObject? _trans, CorpsType _corpsType)
        : base(_parent, _trans)
    {
        battleController = _parent;
        corpsType = _corpsType;
        // A run lasts until the last cut-in shown has closed, and the side may fire again before that: a crowded
        // fight was seen to keep three of a side's runs going at once. Made here, they serve without making one in
        // the fight; a fourth at once is still made when it is needed.
        BattleUltimateState.Ready(_runs, _parent, this, k_ReadyRuns);
    }

    public BattleController battleController { get; }

    public CorpsType corpsType { get; }

    /// <summary>The run this user started; none before the first and after a cancel.</summary>
    public BattleUltimateState? battleUltimateUser { get; protected set; }

    /// <summary>The chosen invoker's parameters.</summary>
    public ICharacterParam? charaParam { get; protected set; }

    /// <summary>The character the move is aimed at.</summary>
    public WeakReference<Character>? targetParam { get; protected set; }

    public virtual Vector3 executePosition { get; set; }

    /// <summary>The battle is on; the enemy side always, the player's only while special moves are automatic.</summary>
    public virtual bool IsActive()
    {
        if (battleController.massAi is not { } mass || !mass.HasFlag(MassAI.AIFlag.BattleReady))
            return false;
        return corpsType switch
        {
            CorpsType.Enemy or CorpsType.Both => true,
            CorpsType.Player => battleController.battleData.battleUltimateMode == BattleUltimateMode.Auto,
            _ => false,
        };
    }

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Search:
                if (IsActive())
                    Search();
                break;
            case State.Aim:
                if (state.IsOnEnter() && charaParam != null)
                    battleUltimateUser = BattleUltimateState.Start(_runs, battleController, refTransform, charaParam, this);
                Aim();
                break;
            default:
                if (state.IsOnEnter())
                    break;
                state.SetState((int)State.Search);
                break;
        }
    }

    /// <summary>Whether the character fires now by the pattern; on true the aim target is set and the candidates stay as built.</summary>
    public bool CheckInvokeUltimate(Character _t, IAIPatternData _aiData)
    {
        if (_t.param.ultimateData == null)
            return false;
        targetList.Clear();
        if (!_t.IsEnableUltimateAction() || !_t.CheckEnableUltimate(_aiData.ignoreSP))
            return false;
        Gather(_t, _aiData.target);
        Character? chosen = null;
        if (_aiData.target != AITarget.None)
        {
            if (targetList.Count == 0)
                return false;
            foreach (var candidate in targetList)
            {
                if (Holds(candidate, _aiData.condition1, _aiData.switch1) && Holds(candidate, _aiData.condition2, _aiData.switch2)
                    && Holds(candidate, _aiData.condition3, _aiData.switch3))
                {
                    chosen = candidate;
                    break;
                }
            }
            if (chosen == null)
                return false;
        }
        if (!PassFrequency(_aiData, chosen ?? _t))
            return false;
        switch (_aiData.toTarget)
        {
            case AITo.AttackTarget:
                targetParam = _t.param.target;
                break;
            case AITo.FindTarget:
                if (chosen == null)
                    return false;
                targetParam = chosen.GetRef();
                break;
        }
        return targetParam.GetTarget() is { } aimed && !aimed.IsDead();
    }

    /// <summary>One condition on one candidate; the switch turns the answer round.</summary>
    public static bool CheckAICondition(List<Character> _targetList, Character _target, IAIConditionData _conditionData, AISwitch _switch)
    {
        var value = _conditionData.value;
        var raw = _conditionData.aIConditionType switch
        {
            AIConditionType.None => true,
            AIConditionType.Turn => _target.param.ultimateTurn >= 1 && value != 0 && _target.param.ultimateTurn % value == 0,
            AIConditionType.HP => HpPercent(_target) == value,
            AIConditionType.HPLessThan => HpPercent(_target) <= value,
            AIConditionType.AliveUnit => _targetList.Count == value,
            AIConditionType.AliveUnitLessThan => _targetList.Count <= value,
            AIConditionType.Buff => _target.buffController.HasBuff((BuffType)value),
            _ => false,
        };
        return raw ^ (_switch == AISwitch.NotEqual);
    }

    /// <summary>Ready once aiming has lasted longer than <see cref="execTime"/>.</summary>
    public virtual bool IsReady() => state.IsState((int)State.Aim) && state.WaitTime(execTime);

    public virtual bool IsEnable() => true;

    public virtual void OnExec()
    {
        if (state.IsState((int)State.Aim))
            state.SetState((int)State.Fired);
    }

    /// <summary>Given up when the user may not act, the invoker is gone or may no longer fire, or the aiming has ended.</summary>
    public virtual bool IsCancel()
    {
        if (!IsActive() || charaParam == null)
            return true;
        if (UnitDataExtention.GetAIPatternData(charaParam.ultimateAiPattern) is not { aIPattern: not AIPattern.None } pattern)
            return true;
        if (charaParam.characterRef.GetTarget() is not { } chara || !chara.IsEnableUltimateAction() || !chara.CheckEnableUltimate(pattern.ignoreSP))
            return true;
        return !state.IsState((int)State.Aim);
    }

    public virtual void OnCancel() => battleUltimateUser = null;

    public override void BehaviourOnDestroy()
    {
        if (targetList.Count > 0)
            targetList.Clear();
        base.BehaviourOnDestroy();
    }

    /// <summary>State 0: the first character of the side that fires now is chosen, aimed from its own place.</summary>
    protected virtual void Search()
    {
        // The manager's own linked list, walked without boxing its enumerator every frame.
        if (battleController.battleCharacterManager?.GetCharacterList(corpsType) is not LinkedList<WeakReference<Character>> refs)
            return;
        foreach (var reference in refs)
        {
            if (reference.GetTarget() is not { } chara || chara.IsDead() || chara.actionState == null || chara.IsAction(Character.Action.Ultimate))
                continue;
            if (UnitDataExtention.GetAIPatternData(chara.param.ultimateAiPattern) is not { aIPattern: not AIPattern.None } pattern)
                continue;
            if (CheckInvokeUltimate(chara, pattern))
            {
                charaParam = chara.param;
                executePosition = chara.position;
                state.SetState((int)State.Aim, true);
                return;
            }
            targetList.Clear();
        }
    }

    /// <summary>State 1: the aim glides from the invoker onto the target in <see cref="findTime"/>, then follows it; it ends when either is gone or dead.</summary>
    protected virtual void Aim()
    {
        if (charaParam?.characterRef.GetTarget() is { } invoker && !invoker.IsDead()
            && targetParam.GetTarget() is { } aimed && !aimed.IsDead() && battleUltimateUser != null)
        {
            var t = Math.Clamp(state.info.time / findTime, 0f, 1f);
            executePosition = new Vector3(
                t * aimed.position.X + (1f - t) * invoker.position.X, k_AimHeight, t * aimed.position.Z + (1f - t) * invoker.position.Z);
            return;
        }
        state.SetState((int)State.Fired);
    }

    private static void Gather(Character _t, AITarget _target)
    {
        if (_t.parent is not BattleCharacterManager manager)
            return;
        switch (_target)
        {
            case AITarget.Self:
                targetList.Add(_t);
                break;
            case AITarget.MyParty:
                targetList.Add(_t);
                foreach (var reference in _t.param.pawnList)
                {
                    if (reference.GetTarget() is { } pawn && !pawn.IsDead())
                        targetList.Add(pawn);
                }
                break;
            // Filled in place: the search runs every frame, and a fresh list each time would be garbage.
            case AITarget.FriendUnit:
            case AITarget.Friend:
                manager.AddCharacterList(_t.param.corpsType, _target == AITarget.FriendUnit, targetList);
                targetList.Remove(_t);
                break;
            case AITarget.EnemyUnit:
            case AITarget.Enemy:
                manager.AddCharacterList(_t.param.targetCorpsType, _target == AITarget.EnemyUnit, targetList);
                break;
        }
    }

    private static bool Holds(Character _candidate, AICondition _condition, AISwitch _switch)
    {
        if (_condition == AICondition.None)
            return true;
        var data = UnitDataExtention.GetAIConditionData(_condition)
            ?? throw new InvalidOperationException($"AIConditionData がありません: {AIConditionExtention.GetName(_condition)}");
        return CheckAICondition(targetList, _candidate, data, _switch);
    }

    // Count compares the chosen candidate's uses, or the invoker's own when the pattern chooses nobody.
    private static bool PassFrequency(IAIPatternData _aiData, Character _chosen)
    {
        var f = UnitDataExtention.GetAIFrequencyData(_aiData.frequency)
            ?? throw new InvalidOperationException($"AIFrequencyData がありません: {AIFrequencyExtention.GetName(_aiData.frequency)}");
        return f.aIFrequencyType switch
        {
            AIFrequencyType.Rate => f.value >= BattleRandom.Range(0, 100),
            AIFrequencyType.Count => _chosen.param.ultimateExecCount < f.value,
            _ => true,
        };
    }

    private static float HpPercent(Character _c) => _c.param.maxHp <= 0 ? 0f : (float)_c.param.hp / _c.param.maxHp * 100f;
}
