namespace Game;

// The per-frame state machine: wait for the battle, first advance, simple advance, grid move.
public partial class CharacterAI
{
    private const float k_FirstTargetInterval = 0.1f;
    private const float k_RepathInterval = 0.2f;

    /// <summary>The current state.</summary>
    public State GetAIState() => (State)state.GetState();

    public override void OnUpdateState()
    {
        if (owner is not { } chara || chara.massAi is not { } massAi)
            return;
        if (TryGetTarget(out var current) && current.IsDisable())
            chara.SetTarget(null, null);
        var s = state;
        switch (GetAIState())
        {
            case State.WaitReady:
                if (massAi.HasFlag(MassAI.AIFlag.BattleReady))
                    s.Next(true);
                break;
            case State.FirstTarget:
                if (s.IsOnEnter() && chara.param.rangeType == RangeType.Melee)
                {
                    s.Next(true);
                    break;
                }
                Advance(chara, massAi);
                time += deltaTime;
                if (time >= k_FirstTargetInterval)
                {
                    time = 0f;
                    if (massAi.HasInsideTarget(chara, chara.param.targetCorpsType, chara.attackGrid))
                        s.Next(true);
                }
                break;
            case State.SimpleMove:
                if (s.IsOnEnter())
                    InitMoveTarget();
                Advance(chara, massAi);
                if (SearchEnemy())
                    s.Next(true);
                break;
            case State.GridMove:
                if (GridMove(s.IsOnEnter()))
                    s.SetState((int)State.SimpleMove, true);
                break;
        }
    }

    /// <summary>Keeps, or searches, the owner's target; true when it has one afterwards.</summary>
    public bool SearchEnemy()
    {
        if (owner is not { } chara)
            return false;
        if (chara.param.target is { } kept && IsContinueAttack(kept) && kept.GetTarget() is { } keptChara)
        {
            chara.SetTarget(keptChara, null);
            chara.OnFindEnemy(keptChara);
            return true;
        }
        PassiveSkillUtility.OnSearchTarget(chara);
        var search = chara.param.searchParam;
        if (!chara.HasCharaFlag(Character.CharaFlag.FreeAttack))
            search.searchLane = chara.param.firstLane;
        var found = chara.massAi?.SearchTarget(chara, search);
        var passive = search.passiveData;
        search.Reset();
        if (found == null)
            return false;
        // A steering passive writes no line of its own; its name shows once it makes the search pick someone new.
        if (passive != null && !chara.IsTarget(found) && !chara.IsPreTarget(found))
            (chara.parent as BattleCharacterManager)?.controller?.AddLog(chara, passive.name, SkillLogType.Passive);
        chara.SetTarget(found, null);
        chara.OnFindEnemy(found);
        return true;
    }

    /// <summary>Walks the owner along its path to its target, re-searching every 0.2 s; true gives the grid move up.</summary>
    public bool GridMove(bool _isEnter)
    {
        if (!TryGetTarget(out var target) || target.IsDisable() || owner is not { } chara)
            return true;
        if (_isEnter)
            chara.massAi?.SearchPath(chara, target);
        var repath = state.GetChild();
        if (repath.WaitTime(k_RepathInterval))
        {
            if (!SearchEnemy())
                return true;
            // The path still goes to the target held when this step began.
            chara.massAi?.SearchPath(chara, target);
            repath.Next();
        }
        CalcPathDir(target);
        return false;
    }

    private void Advance(Character _chara, MassAI _massAi)
    {
        var step = _chara.GetFixedBaseMoveSpd();
        var dir = _massAi.SearchDirection(_chara, _chara.param.targetCorpsType, step);
        moveTarget = _chara.position + dir * step;
    }
}
