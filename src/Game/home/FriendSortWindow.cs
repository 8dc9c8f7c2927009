/*
 * Marks the current key's toggle and raises onPressSortTab when a toggle is switched on. The
 * toggle handlers are connected in OnCreated, while Setup sets the toggles' state. The window does
 * not change its own key on a press; the listener decides what to do with it.
 */
namespace Game;

/// <summary>The sort dialog: one toggle per key in key order, the current one shown on, and a close button.</summary>
public class FriendSortWindow : UIWindow
{
    /// <summary>
    /// Indexed by the FriendSortType value: 0 Follow, 1 Level, 2 LoginTime, 3 TotalPower.
    /// </summary>
    public ToggleEx[] m_Toggle = [];
    public ButtonEx? m_CloseButton;

    private FriendSortType m_SortType;

    public FriendListEvent.OnPressSortTab onPressSortTab { get; } = new();

    public Signal onPressClose { get; } = new();

    public FriendSortType sortType => m_SortType;

    public void Setup(IBehaviour _parent, FriendSortType _sortType)
    {
        Attach(_parent);
        Open();
        m_SortType = _sortType;
        // Exactly the matching index is on: LoginTime is 2, so toggle 2 is on and the others are
        // off.
        for (var i = 0; i < m_Toggle.Length; i++)
            m_Toggle[i].SetOnSilently(i == (int)_sortType);
    }

    public void OnPressFollow(bool _on) => OnPressTab(_on, FriendSortType.Follow);

    public void OnPressUserLevel(bool _on) => OnPressTab(_on, FriendSortType.Level);

    public void OnPressLoginTime(bool _on) => OnPressTab(_on, FriendSortType.LoginTime);

    public void OnPressTotalPower(bool _on) => OnPressTab(_on, FriendSortType.TotalPower);

    public void OnPressTab(FriendSortType _type) => onPressSortTab.Invoke(_type);

    public void OnPressClose() => onPressClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressSortTab);
        AddEvent(onPressClose);
        // The order must match the enum values, or a toggle would report a different key from the
        // one Setup marks.
        Action<bool>[] handlers = [OnPressFollow, OnPressUserLevel, OnPressLoginTime, OnPressTotalPower];
        for (var i = 0; i < m_Toggle.Length && i < handlers.Length; i++)
            m_Toggle[i].ValueChanged.Add(handlers[i]);
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }

    private void OnPressTab(bool on, FriendSortType type)
    {
        // Changing keys can also switch the previous toggle off; that change is ignored so only
        // the new key is reported.
        if (on)
            OnPressTab(type);
    }
}
