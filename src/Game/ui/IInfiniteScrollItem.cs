namespace Game;

/// <summary>A view of an infinite scroll that can show an item number.</summary>
public interface IInfiniteScrollItem
{
    void UpdateItem(int count);
}
