using System.Collections;

namespace Game;

/// <summary>Binds the numbered views of an infinite scroll to the records of a data list.</summary>
public sealed class ScrollNodeEngine : Component
{
    public ItemControllerLimited? ItemControllerLimitedScript;

    private readonly Dictionary<int, IScrollNodeContentItem> ScrollNodeContentItems = [];

    public IList? ValueList { get; private set; }

    public Action<int, SceneObject>? EventUpdateScrollContentItem { get; private set; }

    public Action<int, SceneObject>? EventLateUpdateScrollContentItem { get; private set; }

    public Action<IScrollNodeContentItem>? TapAction { get; private set; }

    private ItemControllerLimited? Limiter => ItemControllerLimitedScript ??= Owner.GetComponentInChildren<ItemControllerLimited>(includeInactive: true);

    /// <summary>Stores the records and limits the list to their count (0 for none).</summary>
    public void SetValue(IList? list)
    {
        ValueList = list;
        Limiter?.SetMax(list?.Count ?? 0);
    }

    public void SetMax(int max) => Limiter?.SetMax(max);

    public void SetInstanceItemCount(int count) => Limiter?.SetInstanceItemCount(count);

    public void SetTapAction(Action<IScrollNodeContentItem>? action) => TapAction = action;

    public void SetEventUpdateScrollContentItem(Action<int, SceneObject>? action) => EventUpdateScrollContentItem = action;

    public void SetEventLateUpdateScrollContentItem(Action<int, SceneObject>? action) => EventLateUpdateScrollContentItem = action;

    /// <summary>The item number of each view, as first bound.</summary>
    public IReadOnlyDictionary<int, IScrollNodeContentItem> GetScrollNodeContentItems() => ScrollNodeContentItems;

    public T? GetScrollNodeContentItem<T>(int index) where T : class =>
        ScrollNodeContentItems.TryGetValue(index, out var item) ? item as T : null;

    /// <summary>Gives the view of number <paramref name="count"/> its record.</summary>
    public void UpdateScrollContentItem(int count, SceneObject obj)
    {
        if (ValueList == null || count >= ValueList.Count || count < 0)
            return;
        if (!ScrollNodeContentItems.TryGetValue(count, out var bound))
        {
            if (obj.GetComponent<IScrollNodeContentItem>() is not { } view)
                return;
            bound = view;
            ScrollNodeContentItems.Add(count, view);
        }
        EventUpdateScrollContentItem?.Invoke(count, obj);
        if (TapAction != null)
            obj.GetComponent<IScrollNodeContentItem>()?.SetTapAction(TapAction);
        bound.SetData(ValueList[count], count);
        EventLateUpdateScrollContentItem?.Invoke(count, obj);
    }

    /// <summary>Rebinds every view in place; with the flag, also goes back to the top.</summary>
    public void ReloadList(bool scrollRectExUpdateFlg)
    {
        ScrollNodeContentItems.Clear();
        Limiter?.ResetScrollView();
        GetComponent<LayoutGroup>()?.Rebuild();
        if (scrollRectExUpdateFlg && GetComponent<ScrollRectEx>() is { } scroll)
        {
            scroll.SetDefaultScrollPosition(1f);
            scroll.VerticalNormalizedPosition = 1f;
        }
    }
}
