namespace Game;

/// <summary>The summary window of a repeat battle; OK selects it.</summary>
public class RepeatBattleResultController : UISelectController<RepeatBattleResultWindow>
{
    public const string AssetName = "repeat_battle_result";

    private readonly ManagedResource m_ItemRes = new();

    public RepeatBattleResultController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public RepeatBattleData? data { get; private set; }

    /// <summary>The summary of the repeat battle held by the battle manager; none when it holds none.</summary>
    public static RepeatBattleResultController? Open()
    {
        if (Core.battleManager.repeatBattleData is not { } data)
            return null;
        var summary = (RepeatBattleResultController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.RepeatBattleResult);
        summary.Setup(data);
        return summary;
    }

    /// <summary>
    /// One frame of a step that shows the summary: it opens on entry; once it is closed (or there was nothing to
    /// sum up) the repeat battle is over and the step is done.
    /// </summary>
    public static bool UpdateStep(SubState _step, ref RepeatBattleResultController? _summary)
    {
        if (_step.IsOnEnter())
            _summary = Open();
        if (_summary != null && !UISelectController<RepeatBattleResultWindow>.TakeSelected(ref _summary))
            return false;
        Core.battleManager.ClearRepeatBattle();
        return true;
    }

    /// <summary>Keeps the totals and starts loading the view.</summary>
    public void Setup(RepeatBattleData _data)
    {
        data = _data;
        window.LoadLocal(this, MapPaths.BattleEffect(AssetName));
        m_ItemRes.LoadLocalTemplate(this, MapPaths.Battle(BattleResultController.DropItemAssetName));
    }

    public override void OnLoadedWindow(RepeatBattleResultWindow _window)
    {
        _window.m_ItemPrefab = m_ItemRes.Template();
        _window.Attach(this);
        if (data != null)
            _window.Setup(data);
        _window.m_OnPressOK.Add(() => uiResult = UIResult.Select);
        _window.Open();
    }

    public override void OnPressBackKey() => uiResult = UIResult.Select;
}
