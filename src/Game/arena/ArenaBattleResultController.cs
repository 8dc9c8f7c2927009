/*
 * Runs the result window from loading to leaving. Setup starts the load, InitWait holds the
 * opening until SetResultData has supplied the figures, and the window's buttons then request
 * states through ChangeState. UpdateIdle carries those states out: the two performance states open
 * a battle performance window and return to Idle, while Next sets the result that
 * ArenaBattleEndState polls for before it changes scene.
 */
namespace Game;

/// <summary>The won arena battle's result window; it opens only once the end state has given it the answer's figures.</summary>
public class ArenaBattleResultController : UISelectController<ArenaBattleResultWindow>
{
    public const string PathPrefix = "Battle/ScreenEffect/Prefabs/";

    public enum State
    {
        Idle = 0,
        Performance = 1,
        EnemyPerformance = 2,
        Next = 3,
    }

    /// <summary>
    /// Null until the first UpdateIdle hands over its sub state; until then resultState reads as
    /// Idle and ChangeState drops requests.
    /// </summary>
    private SubState? m_State;

    public ArenaBattleResultController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public ArenaBattleResultData? data { get; set; }

    public State resultState => (State)(m_State?.GetState() ?? 0);

    /// <summary>The window template of this outcome.</summary>
    protected virtual string TemplateName => "arena_result_window";

    /// <summary>Starts loading the window of this outcome.</summary>
    public virtual void Setup()
    {
        window.LoadLocal(this, PathPrefix + TemplateName);
    }

    public void SetResultData(ArenaBattleResultData _resultData) => data = _resultData;

    /// <summary>
    /// Keep repeats the wait, so without a SetResultData call the window does not open.
    /// </summary>
    public override StateResult InitWait() => data == null ? StateResult.Keep : base.InitWait();

    public override void OnLoadedWindow(ArenaBattleResultWindow _window)
    {
        _window.Attach(this);
        SetupBattleResultWindow();
        _window.onPressBattlePerformance.Add(() => ChangeState(State.Performance));
        _window.onPressEnemyBattlePerformance.Add(() => ChangeState(State.EnemyPerformance));
        _window.onPressNext.Add(() => ChangeState(State.Next));
    }

    public void SetupBattleResultWindow()
    {
        // Does nothing unless both window and figures are present.
        if (windowEntity is { } shown && data != null)
            shown.Setup(data);
    }

    /// <summary>Only from idle.</summary>
    public void ChangeState(State _state)
    {
        // A press during a performance or after Next is ignored, so a second window cannot be
        // opened over the first.
        if (m_State != null && m_State.IsState((int)State.Idle))
            m_State.SetState((int)_state, true);
    }

    /// <summary>The battle performance window while it is open.</summary>
    public BattlePerformanceController? performanceController => m_PerformanceController;

    private BattlePerformanceController? m_PerformanceController;

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch (resultState)
        {
            case State.Performance:
            case State.EnemyPerformance:
                // The recorder is chosen by state, the player's or the enemy's; if it is null, no
                // window is created.
                if (sub.IsOnEnter() && (resultState == State.Performance ? data?.battleRecorder : data?.enemyBattleRecorder) is { } recorder)
                {
                    m_PerformanceController = (BattlePerformanceController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattlePerformance);
                    m_PerformanceController.Setup(recorder);
                }
                // Waits here while the performance window has no result yet. With no controller,
                // the check is skipped and the state returns to Idle in the same update.
                if (m_PerformanceController != null && !UISelectController<BattlePerformanceWindow>.TakeSelected(ref m_PerformanceController))
                    break;
                sub.SetState((int)State.Idle, true);
                break;
            case State.Next:
                // Set on entry only, so the result is given once.
                if (sub.IsOnEnter())
                    uiResult = UIResult.Select;
                break;
        }
    }

    /// <summary>
    /// Acts as the next button, under the same rule that only Idle accepts it.
    /// </summary>
    public override void OnPressBackKey() => ChangeState(State.Next);
}
