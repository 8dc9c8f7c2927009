/*
 * Runs the terms window and reports the player's answer through uiResult, which the title polls.
 * Setup requests the window, and OnLoadedWindow wires its signals before opening it.
 */
namespace Game;

/// <summary>The terms window: Select when agreed, Back when refused.</summary>
public class TermOfServiceController : UISelectController<TermOfServiceWindow>
{
    public const string WindowPath = "UI/Title/Prefabs/tos_window";

    public TermOfServiceController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public void Setup()
    {
        window.LoadLocal(this, WindowPath);
    }

    public override void OnLoadedWindow(TermOfServiceWindow _window)
    {
        _window.m_OnPressOK.Add(() =>
        {
            // Agreement counts only while no answer stands, so a press after a refusal cannot turn
            // Back into Select.
            if (uiResult == UIResult.Continue)
                uiResult = UIResult.Select;
        });
        _window.m_OnPressCancel.Add(OnPressBackKey);
        _window.Attach(this);
        _window.Open();
    }
}
