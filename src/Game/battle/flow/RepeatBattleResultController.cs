/*
 * Loads the summary window on init, then wires, fills and opens it once loaded. RepeatBattleEnd
 * calls Setup right after creating it and polls IsSelected to learn when to close it.
 */
using Engine;

namespace Game;

/// <summary>The summary window of a repeat battle; OK selects it.</summary>
public class RepeatBattleResultController : UISelectController<RepeatBattleResultWindow>
{
    public const string AssetName = "repeat_battle_result";

    public RepeatBattleResultController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public RepeatBattleData? data { get; private set; }

    public void Setup(RepeatBattleData _data) => data = _data;

    public override void OnInit()
    {
        window.localResoruce = true;
        window.LoadAsync(this, MapPaths.BattleEffect(AssetName));
    }

    public override void OnLoadedWindow(RepeatBattleResultWindow _window)
    {
        _window.Attach(this);
        // Setup only stores the data and does not touch the window, so it must run before loading
        // ends for the summary to be filled.
        if (data != null)
            _window.Setup(data);
        _window.m_OnPressOK.Add(() => uiResult = UIResult.Select);
        _window.Open();
    }

    /// <summary>
    /// Gives the same result as OK, so the caller need not tell the two apart.
    /// </summary>
    public override void OnPressBackKey() => uiResult = UIResult.Select;
}
