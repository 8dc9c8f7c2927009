namespace Game;

/// <summary>The title art alone, without the start-up behind it.</summary>
public class SimpleTitleController : UISelectController<TitleWindow>
{
    /// <summary>The window is made under <paramref name="rect"/>, the scene's "title_canvas/rect", when there is one.</summary>
    public SimpleTitleController(IBehaviour? parent, SceneObject? transform, SceneObject? rect)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: rect)
    {
    }

    public void Setup()
    {
        window.LoadLocal(this, TitleController.WindowPath);
    }

    public override void OnLoadedWindow(TitleWindow _window)
    {
        _window.onPressOK.Add(_window.Skip);
        _window.Setup(this);
    }
}
