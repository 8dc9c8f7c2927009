namespace Game;

/// <summary>The download gauge: one window showing the progress as a bar and a percentage.</summary>
public class LoadingGaugeController : UIOneWindowController<LoadingGaugeWindow>
{
    public const string WindowPath = "UI/Title/Prefabs/loading_gauge";

    /// <summary>No snapshot, no pooling, no replacement parent.</summary>
    public LoadingGaugeController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, false, false, null)
    {
    }

    /// <summary>Starts loading the window.</summary>
    /// <summary>The gauge is built in: it shows while the bundles download.</summary>
    public void Setup()
    {
        window.LoadLocal(this, WindowPath);
    }

    public override void OnLoadedWindow(LoadingGaugeWindow _window) => _window.Setup();

    /// <summary>Shows the rate (0 to 1) once the window exists; earlier rates are dropped.</summary>
    public void SetRate(float rate)
    {
        if (window.entity is { } shown)
            shown.SetRate(rate);
    }
}
