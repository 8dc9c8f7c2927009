/*
 * Keeps the notice while its window loads, then fills the window, ties its close signal to the
 * inherited back-key handler and opens it.
 */
namespace Game;

/// <summary>The maintenance window; its close button answers Back.</summary>
public class MaintenanceController : UISelectController<MaintenanceWindow>
{
    public const string WindowPath = "UI/Title/Prefabs/maintenance_window";

    public MaintenanceController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public string mainText { get; private set; } = "";

    public void Setup(string _mainText)
    {
        // Stored before loading starts, because OnLoadedWindow reads it; null becomes an empty
        // notice.
        mainText = _mainText ?? "";
        window.LoadLocal(this, WindowPath);
    }

    public override void OnLoadedWindow(MaintenanceWindow _window)
    {
        _window.Setup(mainText);
        _window.m_OnPressClose.Add(OnPressBackKey);
        _window.Attach(this);
        _window.Open();
    }
}
