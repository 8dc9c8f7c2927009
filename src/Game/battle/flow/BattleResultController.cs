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
    }

    public override void OnPressBackKey() => OnPressNext();

    /// <summary>Goes on; in a repeat battle that still may run, the next run starts instead of the follow windows.</summary>
    public void OnPressNext()
    {
        if (IsSelected())
            return;
        repeatBattle = Core.battleManager.IsEnableRepeatBattle();
        uiResult = UIResult.Select;
    }
}
