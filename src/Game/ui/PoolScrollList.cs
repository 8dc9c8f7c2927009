namespace Game;

/// <summary>Fills one of a window's pooled lists: a view made per shown row, rebound as the list recycles, the scroll reset.</summary>
public static class PoolScrollList
{
    /// <summary>
    /// Makes views of <paramref name="template"/> up to the content's shown count, sets each up with its row and has
    /// <paramref name="onChanged"/> rebind a recycled one; returns nothing to hold, the content holds the views.
    /// </summary>
    public static void Fill<TItem, TRow>(IBehaviour parent, PoolScrollContent? content, ScrollRectEx? scroll, TemplateDocument? template,
        IReadOnlyList<TRow> rows, Action<TItem, TRow> setup, Action<ScrollItemBase<TRow>, int> onChanged)
        where TItem : ScrollItemBase<TRow>
    {
        scroll?.SetDefaultScrollPosition(1f);
        if (content == null)
            return;
        var view = template ?? throw new InvalidOperationException($"The row template of {typeof(TItem).Name} is not set.");
        content.Reset();
        content.itemNum = rows.Count;
        var items = new List<IPoolScrollContentItem>();
        for (var i = 0; i < content.dispNum && i < rows.Count; i++)
        {
            var item = content.Owner.World.Templates.InstantiateAs<TItem>(view, content.Owner);
            setup(item, rows[i]);
            item.onChange.Add(e => onChanged(e.item, e.id));
            items.Add(item);
        }
        content.Setup(parent, [.. items]);
        scroll?.ResetScrollPosition();
    }

    /// <summary>A recycled view shows row <paramref name="id"/>, or hides past the rows.</summary>
    public static void OnChanged<TRow>(IBehaviour parent, ScrollItemBase<TRow> item, int id, IReadOnlyList<TRow> rows)
    {
        if (id >= 0 && id <= rows.Count - 1)
        {
            item.Owner.SetActive(true);
            item.Setup(parent, rows[id]);
        }
        else
        {
            item.Owner.SetActive(false);
        }
    }
}
