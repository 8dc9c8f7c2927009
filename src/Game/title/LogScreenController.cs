namespace Game;

/// <summary>The progress-text window: shows one line of text until it is closed.</summary>
public partial class LogScreenController : UIOneWindowController<LogScreenWindow>
{
    public const string WindowPath = "UI/Title/Prefabs/log_screen";

    private string m_DispText = "";

    public LogScreenController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The text shown; set before the window has loaded, it is shown when it loads.</summary>
    public string dispText
    {
        get => m_DispText;
        set
        {
            m_DispText = value ?? "";
            windowEntity?.Setup(m_DispText);
        }
    }

    /// <summary>Keeps the text and starts loading the built-in window.</summary>
    public void Setup(string _dispText)
    {
        m_DispText = _dispText ?? "";
        window.LoadLocal(this, WindowPath);
    }

    public override void OnLoadedWindow(LogScreenWindow _window)
    {
        _window.Setup(m_DispText);
        _window.Attach(this);
        _window.Open();
    }
}
