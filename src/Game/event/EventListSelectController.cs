namespace Game;

/// <summary>An event list step: the shared list step with the default header, without the campaign display.</summary>
public abstract class EventListSelectController<TWindow, TItem, TRow> : ScrollListSelectController<TWindow, TItem, TRow>
    where TWindow : ScrollWindowBase<TItem, TRow>
    where TItem : ScrollItemBase<TRow>
    where TRow : class
{
    protected EventListSelectController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }
}
