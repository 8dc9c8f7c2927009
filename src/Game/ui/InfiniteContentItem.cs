namespace Game;

/// <summary>Lets one view of an infinite scroll notify every view of its list.</summary>
public sealed class InfiniteContentItem : Component, IInfiniteContentItem
{
    private const int MaxAncestors = 22;

    public InfiniteScroll? Controller { get; private set; }

    /// <summary>Has the scroll above notify every view with this item.</summary>
    public void CallItemChanged()
    {
        FindController();
        Controller?.NotificateChangeItem(this);
    }

    public void NotificateChangeItem(InfiniteContentItem item)
    {
    }

    protected override void OnEnabled() => FindController();

    private void FindController()
    {
        if (Controller != null)
            return;
        var o = Owner.Parent;
        for (var i = 0; i < MaxAncestors && o != null; i++, o = o.Parent)
        {
            if (o.GetComponent<InfiniteScroll>() is { } scroll)
            {
                Controller = scroll;
                return;
            }
        }
    }
}
