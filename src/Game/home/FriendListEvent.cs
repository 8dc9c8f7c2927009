namespace Game;

/// <summary>The events of the friend screens.</summary>
public static class FriendListEvent
{
    /// <summary>A row's button: its list, the row and the list's scroll position (1 top, 0 bottom).</summary>
    public sealed class FriendListItemEvent : Signal<(FriendListType type, FriendListUserData data, float position)>
    {
    }

    public sealed class FriendListTabEvent : Signal<FriendListType>
    {
    }

    public sealed class OnPressIdSearch : Signal<int>
    {
    }

    public sealed class OnPressNameSearch : Signal<string>
    {
    }

    public sealed class OnPressSort : Signal
    {
    }

    public sealed class OnPressAscend : Signal
    {
    }

    public sealed class OnPressSortTab : Signal<FriendSortType>
    {
    }
}

/// <summary>A long press on a row's unit icon, with the row's member id.</summary>
public sealed class OnPressUnitIconUserId : Signal<int>
{
}
