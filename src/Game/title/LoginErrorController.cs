/*
 * Loads its built-in window on init, then adds a handler to each of the window's two signals
 * before opening it. Pressing contact only starts the support mail and sets no result.
 */
namespace Game;

/// <summary>The login-error window; only its close button ends it.</summary>
public class LoginErrorController : UISelectController<LoginErrorWindow>
{
    public const string WindowPath = "UI/Title/Prefabs/login_error_win";

    public LoginErrorController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public override void OnInit()
    {
        window.LoadLocal(this, WindowPath);
    }

    public override void OnLoadedWindow(LoginErrorWindow _window)
    {
        _window.onPressContact.Add(OnPressContact);
        _window.onPressClose.Add(OnPressClose);
        _window.Attach(this);
        _window.Open();
    }

    public void OnPressContact() => Mailer.SendMail();

    /// <summary>
    /// Sets the result that ends the selection, so the player can open the mail first and close
    /// afterwards.
    /// </summary>
    public void OnPressClose() => uiResult = UIResult.Select;
}
