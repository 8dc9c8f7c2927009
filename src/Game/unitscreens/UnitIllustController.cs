namespace Game;

/// <summary>The full-screen illustration of one unit with its voices; only a back button leads out.</summary>
public class UnitIllustController : UIOneWindowController<UnitIllustWindow>
{
    private OnClosedWindow? m_OnClosedWindow;

    public UnitIllustController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>Raised once the viewer has closed.</summary>
    public sealed class OnClosedWindow : Signal
    {
    }

    public IUnitMData? m_UnitMData { get; private set; }

    public BackOnlyHeader? header { get; private set; }

    public OnClosedWindow onClosedWindow => m_OnClosedWindow ??= new OnClosedWindow();

    public void Setup(IUnitMData _master)
    {
        m_UnitMData = _master ?? throw new ArgumentNullException(nameof(_master));
        header = (BackOnlyHeader)CreateChildWindow(UIWindowType.BackOnlyHeader, null);
        header.onPressHeaderClose.Add(OnPressHeaderClose);
        header.Setup();
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.UnitIllustWindow);
    }

    public override void OnLoadedWindow(UnitIllustWindow _window)
    {
        _window.onClosedWindow.Add(OnClosed);
        if (m_UnitMData != null)
            _window.Setup(this, m_UnitMData);
    }

    /// <summary>The back button: the window plays its closing and the header goes.</summary>
    public void OnPressHeaderClose()
    {
        windowEntity?.Close();
        header?.Close();
    }

    private void OnClosed()
    {
        Close();
        m_OnClosedWindow?.Invoke();
    }
}
