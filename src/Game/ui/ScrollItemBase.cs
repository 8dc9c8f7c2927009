namespace Game;

/// <summary>A pooled list view that shows one record of type <typeparamref name="T"/>.</summary>
public abstract class ScrollItemBase<T> : UIBehaviour, IPoolScrollContentItem
{
    /// <summary>The view has been given a new index: (view, index).</summary>
    public sealed class OnChange : Signal<(ScrollItemBase<T> item, int id)>
    {
    }

    public sealed class OnPressItemEvent : Signal<ScrollItemBase<T>>
    {
    }

    private readonly OnChange m_OnChange = new();
    private OnPressItemEvent? m_OnPressItem;
    private int _id;

    public T? data { get; protected set; }

    public OnChange onChange => m_OnChange;

    public OnPressItemEvent onPressItem => m_OnPressItem ??= new OnPressItemEvent();

    public virtual int id
    {
        get => _id;
        set => _id = value;
    }

    /// <summary>Binds the view to a record: attach, store, fill, open. Recycled views rebind through this too.</summary>
    public void Setup(IBehaviour parent, T data)
    {
        Attach(parent);
        this.data = data;
        OnSetup(data);
        Open();
    }

    public virtual void OnChanged(int nextId) => m_OnChange.Invoke((this, nextId));

    /// <summary>Bound to the view's button in its layout.</summary>
    public void OnPressItem() => m_OnPressItem?.Invoke(this);

    /// <summary>Fills the view from its record.</summary>
    public abstract void OnSetup(T data);
}
