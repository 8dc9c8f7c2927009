/*
 * Opens the take-over's input window and turns its two presses into a result that can be polled.
 * OnInit requests the local window asset; once it is loaded, OnLoadedWindow subscribes to the
 * window's signals before attaching and opening it, so the handlers stand before the player can
 * press.
 */
namespace Game;

/// <summary>The take-over's input window: take over or close, as a result its flow polls.</summary>
public class TavrinIdTakeOverController : UIOneWindowController<TavrinIdTakeOverWindow>
{
    public enum UIResult
    {
        None = 0,
        TakeOver = 1,
        Close = 2,
    }

    private UIResult m_UIResult;

    public TavrinIdTakeOverController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public UIResult uiResult { get => m_UIResult; private set => UIResultLatch.Set(ref m_UIResult, value); }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.TavrinIdTakeOver);
    }

    public override void OnLoadedWindow(TavrinIdTakeOverWindow _window)
    {
        _window.onPressClose.Add(() => uiResult = UIResult.Close);
        _window.onPressTakeOver.Add(() => uiResult = UIResult.TakeOver);
        _window.Attach(this);
        _window.Open();
    }
}
