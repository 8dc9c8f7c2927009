namespace Game;

/// <summary>The statistics of one side after a battle: each unit's and pawn's damage dealt, taken and healing as counting bars.</summary>
public sealed class BattlePerformanceController : UISelectController<BattlePerformanceWindow>
{
    public const string AssetName = "battle_performance_window";

    public BattlePerformanceController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public BattleRecorder? battleRecorder { get; private set; }

    public void Setup(BattleRecorder _recorder)
    {
        battleRecorder = _recorder;
        window.LoadLocal(this, MapPaths.BattleEffect(AssetName));
    }

    public override void OnLoadedWindow(BattlePerformanceWindow _window)
    {
        _window.Attach(this);
        _window.Setup([.. battleRecorder?.records.Values ?? []]);
        _window.onPressClose.Add(() => uiResult = UIResult.Back);
    }
}
