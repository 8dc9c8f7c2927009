namespace Game;

/// <summary>Limits the infinite scroll beside it to <see cref="max"/> items: shows only views of numbers 0 .. max − 1 and sizes the content.</summary>
public sealed class ItemControllerLimited : Component, IInfiniteScrollSetup
{
    public int max = 30;

    private InfiniteScroll? _scroll;

    private InfiniteScroll? Scroll => _scroll ??= GetComponent<InfiniteScroll>();

    public void SetMax(int _max) => max = _max;

    public void SetInstanceItemCount(int count) => Scroll?.SetInstanceItemCount(count);

    public void OnPostSetupItems()
    {
        if (Scroll is not { } scroll)
            return;
        scroll.onUpdateItem.Add(e => OnUpdateItem(e.count, e.obj));
        if (Owner.Parent?.GetComponentInParent<ScrollView>() is { } view)
            view.Movement = ScrollMovement.Elastic;
        SizeContent(scroll);
    }

    /// <summary>Shows the view and has it show number <paramref name="itemCount"/>, or hides it outside the list.</summary>
    public void OnUpdateItem(int itemCount, SceneObject obj)
    {
        if (itemCount >= 0 && itemCount < max)
        {
            obj.SetActive(true);
            obj.GetComponentInChildren<IInfiniteScrollItem>()?.UpdateItem(itemCount);
        }
        else
        {
            obj.SetActive(false);
        }
    }

    /// <summary>Rebinds every view in place and sizes the content for the current <see cref="max"/>.</summary>
    public void ResetScrollView()
    {
        if (Scroll is not { } scroll)
            return;
        var views = scroll.itemList;
        for (var k = 0; k < views.Count; k++)
            scroll.onUpdateItem.Invoke((k + scroll.currentItemNo, views[k].Owner));
        SizeContent(scroll);
    }

    private void SizeContent(InfiniteScroll scroll)
    {
        var lines = (int)MathF.Ceiling((float)max / Math.Max(scroll.ItemColumn, 1));
        var content = scroll.rectTransform;
        // A horizontal list needs its width for the items; a vertical one its height.
        if (scroll.direction == InfiniteScroll.Direction.Horizontal)
            content.SetSizeDeltaWidth(scroll.ItemScale * lines + scroll.Padding.X);
        else
            content.SetSizeDeltaHeight(scroll.ItemScale * lines - scroll.Padding.Y);
    }
}
