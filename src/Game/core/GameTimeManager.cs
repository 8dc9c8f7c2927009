namespace Game;

/// <summary>Ticks the recovery and training timers and detects a day change.</summary>
public partial class GameTimeManager : RootBehaviour, IManager
{
    /// <summary>The built-in list of scene types during which a resume never pings.</summary>
    public const string IgnoreTimeGetSceneTypeListDataPath = "System/GameTime/Data/IgnoreTimeGetSceneTypeListData";

    /// <summary>Device and server clocks further apart than this (seconds) are out of step.</summary>
    public const long TimeWrongSeconds = 30;

    private const string PingPath = "app/data/ping";

    private static Action<TvWWW?, ResponseStatus>? s_ignoreCallback;

    private string? _uri;

    public ActHealTimer actHealTimer { get; } = new();

    public BpHealTimer bpHealTimer { get; } = new();

    public TrainingTimer trainingTimer { get; } = new();

    /// <summary>Set by the first activation and never cleared.</summary>
    public bool isActiveTimer { get; private set; }

    /// <summary>The server-synchronised time of the last activation; empty until then.</summary>
    public TimeData activeTimeData { get; private set; } = new();

    /// <summary>The scene types during which a resume never pings; none means an empty list.</summary>
    public SceneTypeListData? ignoreTimeGetSceneTypeListData { get; private set; }

    /// <summary>The ping address, built from the server address on first use.</summary>
    public string Uri => _uri ??= Core.httpManager.HostUrl + PingPath;

    public void Init(VM _parent)
    {
        _parent.gameTimeManager = this;
        ManagerPlacement.UnderVM(this, _parent);
        ignoreTimeGetSceneTypeListData = SceneTypeListData.Load(World, IgnoreTimeGetSceneTypeListDataPath);
    }

    /// <summary>Starts the timers and takes the current date as the one a day change is measured from.</summary>
    public void ActivateTimer()
    {
        isActiveTimer = true;
        activeTimeData = TimeData.CreateTimeDataFromNow();
    }

    public override void OnUpdateState()
    {
        if (!isActiveTimer)
            return;
        actHealTimer.UpdateTimer();
        bpHealTimer.UpdateTimer();
        trainingTimer.UpdateTimer();
    }

    /// <summary>True once the Japan-time calendar date is later than at activation; the hour plays no part.</summary>
    public bool IsChangeDate() => isActiveTimer && TimeData.CreateTimeDataFromNow().IsDayShiftFrom(activeTimeData);

    /// <summary>Opens the one-button dialog that announces the day change; the caller polls it and returns to the title.</summary>
    public CommonDialogController CreateChangeDateWindow()
    {
        var dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogOk);
        dialog.Setup(new CommonDialogWindowData
        {
            mainText = MiscText.GetText(EnumToTextType.ChangeDataMain),
            decideText = MiscText.GetText(EnumToTextType.ChangeDataDecide),
        });
        return dialog;
    }

    /// <summary>The current scene's type is on the ignore list.</summary>
    public bool IsIgnoreTimeWrong() =>
        ignoreTimeGetSceneTypeListData is { } list
        && Core.main.sequenceManager?.currentScene is { } scene
        && list.ContainsSceneType(scene.sceneType);

    /// <summary>The server-synchronised now and the device clock differ by more than 30 seconds either way.</summary>
    public bool IsTimeWrong() => Math.Abs(TimeData.NowTimestamp() - TimeData.NowUnixTime()) > TimeWrongSeconds;

    protected override void OnEnginePause(bool _pause)
    {
        base.OnEnginePause(_pause);
        // In this order, stopping at the first that fails: the later checks read the scene and the clocks.
        if (!isActiveTimer || _pause || IsIgnoreTimeWrong() || !IsTimeWrong())
            return;
        Ping();
    }

    // Every status lands in one no-op callback: the reply only matters for the server time it carries.
    private void Ping()
    {
        var ignore = s_ignoreCallback ??= static (_, _) => { };
        var parameter = new Parameter();
        foreach (var status in Enum.GetValues<ResponseStatus>())
            parameter.SetCallbackResult(status, ignore);
        Core.httpManager.WWW(Uri, parameter, false, true);
    }
}
