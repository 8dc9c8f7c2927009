/*
 * Shows one received unit in a window loaded from a local path. Setup must run before the window
 * has loaded, because OnLoadedWindow hands the stored entry to the view and throws when there is
 * none. The window's close action then runs CloseAction, and OnCloseExit tells the listeners.
 */
namespace Game;

/// <summary>Shows one received unit and closes itself on the player's tap.</summary>
public class GetUnitWindowController : UIOneWindowController<GetUnitWindow>
{
    private OnPressClose? m_OnCloseGetUnitWindow;

    public GetUnitWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public IReceiveUnitData? receiveUnitData { get; private set; }

    public bool isBase { get; private set; }

    /// <summary>Raised once the window has closed.</summary>
    public OnPressClose onCloseGetUnitWindow => m_OnCloseGetUnitWindow ??= new OnPressClose();

    public void Setup(IReceiveUnitData _receiveUnitData, bool _isBase)
    {
        receiveUnitData = _receiveUnitData ?? throw new ArgumentNullException(nameof(_receiveUnitData));
        isBase = _isBase;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.GetUnitWindow);
    }

    public override void OnLoadedWindow(GetUnitWindow _window)
    {
        _window.closeAction.Add(CloseAction);
        _window.Setup(this, receiveUnitData ?? throw new InvalidOperationException("The got-unit window was opened without a unit entry."), isBase);
    }

    public override void OnCloseExit()
    {
        base.OnCloseExit();
        // Reads the field and not the property, so no signal is created when nobody has
        // subscribed.
        m_OnCloseGetUnitWindow?.Invoke();
    }

    private void CloseAction()
    {
        windowEntity?.Close();
        Close();
    }
}
