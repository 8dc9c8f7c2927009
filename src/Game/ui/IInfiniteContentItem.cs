namespace Game;

/// <summary>A part of an infinite-scroll view that hears when one view notifies all the others.</summary>
public interface IInfiniteContentItem
{
    void NotificateChangeItem(InfiniteContentItem item);
}
