namespace Game;

/// <summary>The base of a view that shows one record of a <see cref="ScrollNodeEngine"/>'s list.</summary>
public abstract class IScrollNodeContentItem : UIBehaviour, IInfiniteScrollItem
{
    public ScrollNodeEngine? ScrollEngine { get; private set; }

    public Action<IScrollNodeContentItem>? TapAction { get; private set; }

    public object? Data { get; private set; }

    public int Index { get; private set; }

    /// <summary>Asks the engine above for this number's record.</summary>
    public virtual void UpdateItem(int count) => ScrollEngine?.UpdateScrollContentItem(count, Owner);

    /// <summary>Fills the view from <see cref="Data"/>.</summary>
    public abstract void Setup();

    public void SetData(object? data, int count)
    {
        Data = data;
        Index = count;
        Setup();
    }

    public T? GetData<T>() where T : class => Data as T;

    public bool IsOwnerScrollEngine() => ScrollEngine != null;

    /// <summary>The first engine from <paramref name="from"/> up to the top of the hierarchy.</summary>
    public static ScrollNodeEngine? SearchScrollEngine(SceneObject? from)
    {
        for (var o = from; o != null; o = o.Parent)
        {
            if (o.GetComponent<ScrollNodeEngine>() is { } engine)
                return engine;
            if (o.Parent == o)
                break;
        }
        return null;
    }

    public void SetTapAction(Action<IScrollNodeContentItem>? action) => TapAction = action;

    /// <summary>Bound to the view's button in its layout.</summary>
    public void OnTap() => TapAction?.Invoke(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        ScrollEngine = SearchScrollEngine(Owner.Parent);
    }
}
