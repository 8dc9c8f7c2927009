using Engine;

namespace Game;

/// <summary>The title art alone, without the start-up behind it.</summary>
public class SimpleTitleController : UISelectController<TitleWindow>
{
    public SimpleTitleController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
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
