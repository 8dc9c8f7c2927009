/*
 * Loads the defeat view and shows its message. BattleLoseState creates it, calls Setup and then
 * polls IsSelected, which it waits for before closing the window.
 */
namespace Game;

/// <summary>The defeat window; its OK leaves the battle.</summary>
public class BattleLoseController : UISelectController<BattleLoseWindow>
{
    public const string AssetName = "battle_lose_effect";

    public BattleLoseController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>Starts loading the view.</summary>
    public void Setup()
    {
        window.LoadLocal(this, MapPaths.BattleEffect(AssetName));
    }

    public override void OnLoadedWindow(BattleLoseWindow _window)
    {
        _window.Attach(this);
        _window.Open();
        if (_window.m_MessageText != null)
            _window.m_MessageText.Text = "敗北…";
        // OK runs the back key's handler, so either one sets Select and lets BattleLoseState move
        // on.
        _window.onPressOk.Add(OnPressBackKey);
    }

    public override void OnPressBackKey() => uiResult = UIResult.Select;
}
