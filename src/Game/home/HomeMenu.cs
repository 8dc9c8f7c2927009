namespace Game;

/// <summary>The events of the home menu and of the item list it opens.</summary>
public static class HomeMenu
{
    /// <summary>A menu entry was pressed.</summary>
    public sealed class OnPressMenuButton : Signal
    {
    }

    /// <summary>The menu window has closed.</summary>
    public sealed class OnClosedWindow : Signal
    {
    }

    /// <summary>An item-list row was moved by its pool to another index.</summary>
    public sealed class OnChangeItemListItem : Signal<(ItemScrollListItem item, int id)>
    {
    }

    /// <summary>An item-list row was pressed: the item's id, the entry and the list it belongs to.</summary>
    public sealed class OnPressItemListItem : Signal<(int itemId, IItemUserData entry, ItemListType type)>
    {
    }
}
