using Engine;

namespace Game;

/// <summary>The title menu under the tap screen; it keeps the versions it shows. Its window comes with the title screens.</summary>
public partial class TitleMenuController : UIWindowController
{
    public TitleMenuController(IBehaviour? parent, SceneObject? transform) : base(parent, transform)
    {
    }

    /// <summary>The application's version given to <see cref="Setup"/>.</summary>
    public string appVersion { get; private set; } = "";

    /// <summary>The asset-bundle version given to <see cref="Setup"/>.</summary>
    public string resourceVersion { get; private set; } = "";

    /// <summary>Receives the application's version and the asset-bundle version to show.</summary>
    public void Setup(string _appVersion, string _resourceVersion)
    {
        appVersion = _appVersion;
        resourceVersion = _resourceVersion;
    }

    public override void OnChangeActiveWindow(bool active) { }
}
