/*
 * Setup starts loading the window, whose three signals drive the rest. Pressing review opens the
 * store and sets a flag, and the next gain of focus closes the prompt.
 */
namespace Game;

/// <summary>The review prompt: review opens the store page and the prompt closes when the player comes back; close closes it.</summary>
public class ReviewController : UIOneWindowController<ReviewWindow>
{
    private bool m_IsPressed;

    public ReviewController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public bool isPressed => m_IsPressed;

    public void Setup()
    {
        window.LoadLocal(this, ReviewManager.WindowPath);
    }

    public override void OnLoadedWindow(ReviewWindow _window)
    {
        _window.pressReview.Add(OnPressReview);
        _window.pressClose.Add(OnPressClose);
        _window.onApplicationFocusEvent.Add(OnApplicationFocus);
        _window.Attach(this);
        _window.Open();
    }

    public void OnPressReview()
    {
        ReviewManager.OpenStore();
        m_IsPressed = true;
    }

    public void OnPressClose() => Close();

    public void OnApplicationFocus(bool _hasFocus)
    {
        // Both conditions matter: focus gained before review is pressed, or lost as the store page
        // opens, must leave the prompt open.
        if (m_IsPressed && _hasFocus)
            Close();
    }
}
