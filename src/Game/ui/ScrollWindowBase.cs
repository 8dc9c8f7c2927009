namespace Game;

/// <summary>
/// A list window over a <see cref="PoolScrollContent"/>: it makes a small pool of views of type
/// <typeparamref name="T"/> and binds them to the records of <see cref="dataList"/> as they recycle.
/// </summary>
public abstract class ScrollWindowBase<T, U> : UIWindow where T : ScrollItemBase<U>
{
    public sealed class OnPressItemEvent : Signal<U>
    {
    }

    public PoolScrollContent? m_ScrollContent;

    /// <summary>The view template; each view is made from it under the scroll content.</summary>
    public TemplateDocument? m_ItemPrefab;

    private OnPressItemEvent? m_OnPressItem;

    public PoolScrollContent scrollContent =>
        m_ScrollContent ?? throw new InvalidOperationException($"{GetType().Name} has no scroll content; set m_ScrollContent in its layout.");

    public OnPressItemEvent onPressItem => m_OnPressItem ??= new OnPressItemEvent();

    public U[] dataList { get; set; } = [];

    /// <summary>
    /// The loaded window's first showing: it goes under <paramref name="owner"/>, takes its view template, fills the
    /// list, hands each pressed record to <paramref name="onPress"/> and opens.
    /// </summary>
    public void OpenList(IBehaviour owner, TemplateDocument itemTemplate, U[] dataList, float delay, Action<U> onPress)
    {
        ArgumentNullException.ThrowIfNull(itemTemplate);
        ArgumentNullException.ThrowIfNull(onPress);
        Attach(owner);
        m_ItemPrefab = itemTemplate;
        Setup(dataList, delay);
        onPressItem.Add(onPress);
        Open();
    }

    /// <summary>Fills the list; view i starts its animation i × <paramref name="delay"/> seconds late.</summary>
    public void Setup(U[] dataList, float delay) => Setup(dataList, new DelayAnime(delay));

    /// <summary>Fills the list from the records with a fresh pool of views.</summary>
    public void Setup(U[] dataList, IDelayAnime delay)
    {
        ArgumentNullException.ThrowIfNull(dataList);
        ArgumentNullException.ThrowIfNull(delay);
        var content = scrollContent;
        var template = m_ItemPrefab ?? throw new InvalidOperationException($"{GetType().Name} has no view template; set m_ItemPrefab before filling the list.");
        content.Reset();
        this.dataList = dataList;
        content.itemNum = dataList.Length;
        var views = new List<IPoolScrollContentItem>();
        for (var i = 0; i < content.dispNum && i < dataList.Length; i++)
        {
            var view = World.Templates.InstantiateAs<T>(template, content.Owner);
            view.Setup(this, dataList[i]);
            view.onPressItem.Add(OnPressUIItemInternal);
            view.onChange.Add(e => OnChangedUIItem(e.item, e.id));
            view.GetComponent<DelayItemAnimController>()?.Setup(delay.GetDelayTime(i));
            views.Add(view);
        }
        content.Setup(this, [.. views]);
    }

    /// <summary>Rebinds a recycled view to record <paramref name="id"/>, or hides it outside the records.</summary>
    public void OnChangedUIItem(ScrollItemBase<U> item, int id)
    {
        if (id >= 0 && id <= dataList.Length - 1)
        {
            item.Owner.SetActive(true);
            item.Setup(this, dataList[id]);
        }
        else
        {
            item.Detach();
            item.Owner.SetActive(false);
        }
    }

    public void OnPressUIItemInternal(ScrollItemBase<U> item)
    {
        m_OnPressItem?.Invoke(item.data!);
        OnPressUIItem(item);
    }

    public virtual void OnPressUIItem(ScrollItemBase<U> item)
    {
    }
}
