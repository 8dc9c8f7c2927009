using Engine;

namespace Game;

/// <summary>The result window of a won battle; it opens once the end answer has arrived and is selected by its next button.</summary>
public class BattleResultController : UISelectController<BattleResultWindow>
{
    public const string AssetName = "battle_result_window";

    public BattleResultController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public bool hasResultData { get; private set; }

    public BattleResultData? data { get; private set; }

    /// <summary>The count-down of a repeat battle ran out: the next run starts.</summary>
    public bool repeatBattle { get; private set; }

    /// <summary>The count-down to the next run while it shows.</summary>
    public RepeatBattleCountDownController? countDown { get; private set; }

    /// <summary>The end of the repeat battle (dialog and summary) while it shows.</summary>
    public RepeatBattleEnd? repeatEnd { get; private set; }

    /// <summary>The records of the battle the statistics window shows; the running battle's when not given.</summary>
    public BattleRecorder? battleRecorder { get; set; }

    /// <summary>The statistics window while it shows.</summary>
    public BattlePerformanceController? battlePerformance { get; private set; }

    /// <summary>Starts loading the view.</summary>
    public void Setup()
    {
    }

    public void SetResultData(BattleResultData _data)
    {
        data = _data;
        hasResultData = true;
        windowEntity?.Setup(_data);
    }

    public override void OnInit()
    {
        window.localResoruce = true;
        window.LoadAsync(this, MapPaths.BattleEffect(AssetName));
    }

    // The window opens only once the answer is there.
    public override StateResult InitWait() => hasResultData ? base.InitWait() : StateResult.Keep;

    public override void OnLoadedWindow(BattleResultWindow _window)
    {
        _window.Attach(this);
        _window.Open();
        if (data != null)
            _window.Setup(data);
        _window.onPressNext.Add(OnPressNext);
        _window.onPressPerformance.Add(OnPressBattlePerformance);
    }

    /// <summary>Opens the statistics of the battle's units over the result.</summary>
    public void OnPressBattlePerformance()
    {
        if (IsSelected() || battlePerformance != null || countDown != null || repeatEnd != null)
            return;
        var recorder = battleRecorder ?? (Core.sequenceManager.currentScene as BattleScene)?.battleController?.recorder;
        if (recorder == null)
            return;
        battlePerformance = (BattlePerformanceController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattlePerformance);
        battlePerformance.Setup(recorder);
    }

    public override void OnPressBackKey() => OnPressNext();

    /// <summary>Goes on as after an ordinary win; not while a repeat battle's count-down or summary shows.</summary>
    public void OnPressNext()
    {
        if (IsSelected() || countDown != null || repeatEnd != null || battlePerformance != null)
            return;
        uiResult = UIResult.Select;
    }

    // In a repeat battle the count-down opens at once when the next run may start; running out starts it, a cancel
    // (or a run that may not start) ends the repeat battle with its dialog and summary, then the window goes on.
    public override void UpdateIdle(SubState sub)
    {
        if (battlePerformance is { } shown && shown.IsSelected())
        {
            shown.Close();
            battlePerformance = null;
        }
        var manager = Core.battleManager;
        if (sub.IsOnEnter() && manager.repeatBattle)
        {
            if (manager.IsEnableRepeatBattle())
                countDown = (RepeatBattleCountDownController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.RepeatBattleCountDown);
            else
                repeatEnd = new RepeatBattleEnd(this, MiscText.GetText(SystemTextType.RepeatBattleEnd));
        }
        if (countDown is { } timer && timer.IsSelected())
        {
            var cancelled = timer.IsCancel();
            timer.Close();
            countDown = null;
            if (cancelled)
            {
                repeatEnd = new RepeatBattleEnd(this, MiscText.GetText(SystemTextType.RepeatBattleEnd));
            }
            else
            {
                repeatBattle = true;
                uiResult = UIResult.Select;
            }
        }
        if (repeatEnd?.IsKilled() == true)
            repeatEnd = null;
    }
}
