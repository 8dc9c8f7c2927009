namespace Game;

/// <summary>The controller of a help-pages window: previous and next turn its pages; what close does is the window's own.</summary>
public abstract class HelpPagesController<TWindow> : UISelectController<TWindow>
    where TWindow : HelpPagesWindow
{
    protected HelpPagesController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public void OnPressPrev() => windowEntity?.SelectPrev();

    public void OnPressNext() => windowEntity?.SelectNext();

    public abstract void OnPressClose();

    /// <summary>The pages' buttons wired to the controller once the window has loaded.</summary>
    protected void Listen(TWindow window)
    {
        window.onPressPrev.Add(OnPressPrev);
        window.onPressNext.Add(OnPressNext);
        window.onPressClose.Add(OnPressClose);
    }
}
