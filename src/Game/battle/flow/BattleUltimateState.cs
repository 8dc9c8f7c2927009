namespace Game;

/// <summary>
/// One special-move run: takes a prepared aiming cursor, aims by its executer until ready (or cancelled), then shows
/// the cut-in, fixes the effect, puts the invoker into its special-move action and releases the move 0.7 s later;
/// it ends once the cut-in is gone.
/// </summary>
public class BattleUltimateState : ChildBehaviour
{
    public const string CursorPath = "Battle/EffectUltimateCursor/Prefabs/UltimateCursor";

    private const float k_ExecDelay = 0.7f;

    private ManagedPrefab<UltimateCursor>? m_UltimateCursor;
    private bool _cursorShown;
    private UltimateWindowController? _cutIn;

    public enum State
    {
        LoadCursor = 0,
        MoveCursor = 1,
        ExecCursor = 2,
    }

    public enum MoveCursorState
    {
        Move = 0,
        Cancel = 1,
    }

    public BattleUltimateState(BattleController _parent, SceneObject? _trans, ICharacterParam _ultimateUser, IUltimateExecuter _ultimateExecuter)
        : base(_parent, _trans)
    {
        battleController = _parent;
        ultimateUser = _ultimateUser;
        ultimateExecuter = _ultimateExecuter;
        state.SetState((int)State.LoadCursor);
    }

    // Made at load for the executer's moves: under no node and ended, as a finished run waits for Start, with its
    // step machine made; Start brings it back as a new run would begin and gives it its invoker.
    private BattleUltimateState(BattleController _battle, IUltimateExecuter _executer)
        : base(null, null)
    {
        battleController = _battle;
        ultimateUser = null!;
        ultimateExecuter = _executer;
        _ = state.GetChild();
        AddBaseFlag(BaseFlag.Killed);
    }

    /// <summary>Runs for the executer made ready before the fight, kept in <paramref name="_runs"/> for <see cref="Start"/>.</summary>
    public static void Ready(List<BattleUltimateState> _runs, BattleController _battle, IUltimateExecuter _executer, int _count)
    {
        for (var i = 0; i < _count; i++)
            _runs.Add(new BattleUltimateState(_battle, _executer));
    }

    public BattleController battleController { get; }

    public ICharacterParam ultimateUser { get; private set; }

    public IUltimateExecuter ultimateExecuter { get; }

    /// <summary>
    /// A run of the executer's for the invoker: one of <paramref name="_runs"/> (the executer's own) that has ended,
    /// started again as a new one would start, or a new one, kept there. A side fires a special move every few seconds.
    /// </summary>
    public static BattleUltimateState Start(List<BattleUltimateState> _runs, BattleController _parent, SceneObject? _trans, ICharacterParam _invoker, IUltimateExecuter _executer)
    {
        foreach (var run in _runs)
        {
            if (run.HasBaseFlag(BaseFlag.Killed) && run.parent == null && ReferenceEquals(run.battleController, _parent) && ReferenceEquals(run.ultimateExecuter, _executer))
            {
                run.Restart(_trans, _invoker);
                return run;
            }
        }
        var made = new BattleUltimateState(_parent, _trans, _invoker, _executer);
        _runs.Add(made);
        return made;
    }

    /// <summary>The aiming cursor, taken from the battle's prepared ones and given back once aiming ends.</summary>
    public ManagedPrefab<UltimateCursor> ultimateCursor => m_UltimateCursor ??= battleController.TakeUltimateCursor();

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.LoadCursor:
                if (ultimateCursor.IsLoadingDone())
                {
                    ultimateCursor.go?.SetActive(true);
                    _cursorShown = true;
                    state.SetState((int)State.MoveCursor, true);
                }
                break;
            case State.MoveCursor:
                if (MoveCursor(state.GetChild()))
                {
                    KillCursor();
                    state.SetState((int)State.ExecCursor, true);
                }
                break;
            case State.ExecCursor:
                ExecCursor(state.GetChild());
                break;
        }
    }

    /// <summary>One step of aiming; true once the aim is confirmed.</summary>
    public bool MoveCursor(SubState _child)
    {
        var chara = ultimateUser.characterRef.GetTarget();
        switch ((MoveCursorState)_child.GetState())
        {
            case MoveCursorState.Move:
                if (chara == null || chara.IsDead())
                {
                    _child.SetState((int)MoveCursorState.Cancel, true);
                    return false;
                }
                if (_child.IsOnEnter())
                {
                    var effect = chara.PrepareUltimate();
                    if (effect != null)
                    {
                        effect.Setup(chara, chara.param.ultimateData, chara.parent as BattleCharacterManager, ultimateExecuter, chara.param);
                        effect.Owner.SetActive(true);
                    }
                    ultimateCursor.entity?.Setup(chara.param, effect);
                }
                if (ultimateCursor.go is { } cursor)
                    cursor.Position = ultimateExecuter.executePosition;
                if (ultimateExecuter.IsCancel())
                {
                    _child.SetState((int)MoveCursorState.Cancel, true);
                    return false;
                }
                if (!ultimateExecuter.IsReady())
                    return false;
                if (ultimateExecuter.IsEnable())
                    return true;
                _child.SetState((int)MoveCursorState.Cancel, true);
                return false;
            default:
                if (_child.IsOnEnter())
                {
                    ultimateExecuter.OnCancel();
                    chara?.CancelUltimate();
                    KillCursor();
                    Kill();
                }
                return false;
        }
    }

    private void ExecCursor(SubState _child)
    {
        if (ultimateUser.characterRef.GetTarget() is not { } chara)
        {
            Kill();
            return;
        }
        if (_child.GetState() == 0)
        {
            if (_child.IsOnEnter())
            {
                var interruption = false;
                if (battleController.ultimateWindow is { } shown && !shown.IsKilled())
                {
                    shown.Kill();
                    interruption = true;
                }
                battleController.ultimateWindow = null;
                _cutIn = battleController.ShowCutIn(this, ultimateUser, interruption);
                battleController.ultimateWindow = _cutIn;
                chara.ReadyUltimate();
                ultimateExecuter.OnExec();
                chara.ChangeAction(Character.Action.Ultimate);
            }
            if (_child.WaitTime(k_ExecDelay))
                _child.Next(true);
            return;
        }
        if (_child.IsOnEnter())
            chara.ExecUltimate();
        if (battleController.ultimateWindow is not { } cutIn || cutIn.IsKilled())
        {
            battleController.ultimateWindow = null;
            Kill();
        }
    }

    /// <summary>A run ended while aiming (the battle over, the invoker gone) gives its cursor back too, and one ended early hides its cut-in.</summary>
    public override void BehaviourOnDestroy()
    {
        KillCursor();
        // Its cut-in, kept by the battle, goes with it as a cut-in made under it would.
        if (_cutIn is { } cutIn && ReferenceEquals(cutIn.shownBy, this))
            cutIn.Kill();
        base.BehaviourOnDestroy();
    }

    // Back under the battle as the last of its nodes, with nothing of the last run: its machine at its first state
    // entered afresh, and its step machine holding no flag from before (a new run makes that one when it first aims).
    private void Restart(SceneObject? _trans, ICharacterParam _invoker)
    {
        ultimateUser = _invoker;
        m_UltimateCursor = null;
        _cursorShown = false;
        _cutIn = null;
        killed = false;
        DelBaseFlag(BaseFlag.Killed);
        refTransform = _trans;
        Attach(battleController);
        state.Reset();
        state.info.DelFlagAll();
        state.GetChild().info.DelFlagAll();
        state.SetState((int)State.LoadCursor);
    }

    private void KillCursor()
    {
        if (m_UltimateCursor is not { } cursor || !_cursorShown)
            return;
        _cursorShown = false;
        battleController.ReturnUltimateCursor(cursor);
    }
}
