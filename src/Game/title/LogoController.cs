/*
 * Loads a panel from a path, opens it once loaded, then times its own closing in UpdateIdle. The
 * sub-state goes from 0 (opening) to 1 (hold) to 2 (close). A derived controller only has to pass
 * another path.
 */
namespace Game;

/// <summary>The logo panel: stays a second after its opening has settled, then closes itself.</summary>
public class LogoController : UIOneWindowController<UIWindow>
{
    public const string WindowPath = "UI/Logo/Prefabs/Logo";
    public const float HoldTime = 1f;

    public LogoController(IBehaviour? parent, SceneObject? transform)
        : this(parent, transform, WindowPath)
    {
    }

    protected LogoController(IBehaviour? parent, SceneObject? transform, string path)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
        // Loading starts during construction, so the creator has no setup call to make.
        window.LoadLocal(this, path);
    }

    public override void OnLoadedWindow(UIWindow _window)
    {
        _window.Attach(this);
        _window.Open();
        (_window as LogoWindow)?.PlayLogoCall();
    }

    public override void UpdateIdle(SubState sub)
    {
        switch (sub.GetState())
        {
            case 0:
                // A panel without an opening animation counts as settled at once.
                if (windowEntity == null || IsAnimeIdle(windowEntity) || windowEntity.GetComponent<WindowAnimController>() == null)
                    sub.SetState(1, true);
                break;
            case 1:
                if (sub.WaitTime(HoldTime))
                    sub.SetState(2, true);
                break;
            case 2:
                // The state stays at 2 afterwards, so the enter check keeps Close from being
                // called again on later updates.
                if (sub.IsOnEnter())
                    Close();
                break;
        }
    }
}
