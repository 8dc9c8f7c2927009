namespace Game;

/// <summary>
/// The result window of a won battle; it opens once the end answer has arrived. In a repeat battle the count-down
/// to the next run opens as the window becomes idle; a run that may not start, or a cancel, ends the repeat battle
/// with its dialog and summary, and the window goes on as after an ordinary win.
/// </summary>
public class BattleResultController : UISelectController<BattleResultWindow>
{
    public const string AssetName = "battle_result_window";
    public const string DropItemAssetName = "battle_drop_item";

    private readonly ManagedResource m_ItemRes = new();

    public enum State
    {
        Wait = 0,
        Idle = 1,
        Performance = 2,
        Next = 3,
        RepeatBattleWait = 4,
        RepeatBattleEndDialog = 5,
        RepeatBattleResult = 6,
    }

    public BattleResultController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public bool hasResultData { get; private set; }

    /// <summary>The view has shown everything; the buttons may act.</summary>
    public bool isNext { get; private set; }

    public BattleResultData? data { get; private set; }

    /// <summary>The count-down of a repeat battle ran out: the next run starts.</summary>
    public bool repeatBattle { get; private set; }

    /// <summary>The count-down to the next run while it shows.</summary>
    public RepeatBattleCountDownController? repeatBattleCountDown => m_RepeatBattleCountDown;

    private RepeatBattleCountDownController? m_RepeatBattleCountDown;

    /// <summary>The repeat battle's end notice while it shows.</summary>
    public CommonDialogController? dialogController => m_DialogController;

    private CommonDialogController? m_DialogController;

    /// <summary>The repeat battle's summary while it shows.</summary>
    public RepeatBattleResultController? repeatBattleResult => m_RepeatBattleResult;

    private RepeatBattleResultController? m_RepeatBattleResult;

    /// <summary>The records of the battle the statistics window shows; the running battle's when not given.</summary>
    public BattleRecorder? battleRecorder { get; set; }

    /// <summary>The statistics window while it shows.</summary>
    public BattlePerformanceController? performanceController => m_PerformanceController;

    private BattlePerformanceController? m_PerformanceController;

    /// <summary>The step the window is at.</summary>
    public State resultState => (State)(m_State?.GetState() ?? 0);

    private SubState? m_State;

    /// <summary>Starts loading the view.</summary>
    public void Setup()
    {
        window.LoadLocal(this, MapPaths.BattleEffect(AssetName));
        m_ItemRes.LoadLocalTemplate(this, MapPaths.Battle(DropItemAssetName));
    }

    /// <summary>The list entry's template once it has loaded.</summary>
    public TemplateDocument? dropItemTemplate => m_ItemRes.Template();

    public void SetResultData(BattleResultData _data)
    {
        data = _data;
        hasResultData = true;
        windowEntity?.Setup(_data);
    }

    // The window opens only once the answer is there.
    public override StateResult InitWait() => hasResultData ? base.InitWait() : StateResult.Keep;

    public override void OnLoadedWindow(BattleResultWindow _window)
    {
        _window.m_ItemPrefab = dropItemTemplate;
        _window.Attach(this);
        _window.Open();
        if (data != null)
            _window.Setup(data);
        _window.onCompleteEffect.Add(() => isNext = true);
        _window.onPressNext.Add(OnPressNext);
        _window.onPressPerformance.Add(OnPressBattlePerformance);
    }

    /// <summary>Opens the statistics of the battle's units over the result; only while the window is idle.</summary>
    public void OnPressBattlePerformance()
    {
        if (m_State?.IsState((int)State.Idle) == true)
            m_State.SetState((int)State.Performance);
    }

    public override void OnPressBackKey() => OnPressNext();

    /// <summary>Goes on as after an ordinary win; only while the window is idle.</summary>
    public void OnPressNext()
    {
        if (m_State?.IsState((int)State.Idle) == true)
            m_State.SetState((int)State.Next);
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        var manager = Core.battleManager;
        switch ((State)sub.GetState())
        {
            case State.Wait:
                if (isNext)
                    sub.SetState((int)State.Idle, true);
                break;
            case State.Idle:
                if (sub.IsOnEnter() && manager.repeatBattle)
                    sub.SetState(manager.IsEnableRepeatBattle() ? (int)State.RepeatBattleWait : (int)State.RepeatBattleEndDialog, true);
                break;
            case State.Performance:
                if (sub.IsOnEnter())
                {
                    var recorder = battleRecorder ?? (Core.sequenceManager.currentScene as BattleScene)?.battleController?.recorder;
                    if (recorder == null)
                    {
                        sub.SetState((int)State.Idle);
                        break;
                    }
                    m_PerformanceController = (BattlePerformanceController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattlePerformance);
                    m_PerformanceController.Setup(recorder);
                }
                if (!UISelectController<BattlePerformanceWindow>.TakeSelected(ref m_PerformanceController))
                    break;
                sub.SetState((int)State.Idle);
                break;
            case State.Next:
                if (sub.IsOnEnter())
                    uiResult = UIResult.Select;
                break;
            case State.RepeatBattleWait:
                if (sub.IsOnEnter())
                {
                    m_RepeatBattleCountDown = (RepeatBattleCountDownController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.RepeatBattleCountDown);
                    m_RepeatBattleCountDown.Setup();
                }
                if (!UISelectController<RepeatBattleCountDownWindow>.TakeSelected(ref m_RepeatBattleCountDown, out var countDown))
                    break;
                var cancelled = countDown.IsCancel();
                if (!cancelled)
                    repeatBattle = true;
                sub.SetState(cancelled ? (int)State.RepeatBattleEndDialog : (int)State.Next, true);
                break;
            case State.RepeatBattleEndDialog:
                if (sub.IsOnEnter())
                {
                    m_DialogController = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(SystemTextType.RepeatBattleEnd));
                }
                if (!CommonDialogController.TakeClosed(ref m_DialogController))
                    break;
                sub.SetState((int)State.RepeatBattleResult, true);
                break;
            case State.RepeatBattleResult:
                // Idle again, now without a repeat battle: the player goes on with the buttons.
                if (RepeatBattleResultController.UpdateStep(sub, ref m_RepeatBattleResult))
                    sub.SetState((int)State.Idle);
                break;
        }
    }
}
