/*
 * Shows the frame of the friend screen and holds one list view at a time. Presses in the view come
 * to the OnPress methods here, which pass them on as signals; the controller listens to those and
 * decides what happens. To change the list, the controller calls RemoveListWindow, sets searchType
 * and calls SetupListView, which builds a new view from a template. Setup must have run before, as
 * it brings the follower count, and both list templates must have been assigned.
 */
namespace Game;

/// <summary>
/// The friend screen's frame: four tabs (friends, followed, followers, search), the place of the list
/// view shown now and the close button.
/// </summary>
public class FriendListWindow : UIWindow
{
    public const string ListPath = "UI/Friend/Prefabs/friend_scroll_list";
    public const string SearchListPath = "UI/Friend/Prefabs/friend_search_list";

    public TemplateDocument? m_FriendScrollListPrefab;
    public TemplateDocument? m_FriendSearchListPrefab;

    /// <summary>The row template handed to each list view.</summary>
    public TemplateDocument? m_ItemPrefab;
    public SceneObject? m_FriendListParent;
    public ToggleEx? m_FriendTab;
    public ToggleEx? m_FollowTab;
    public ToggleEx? m_FollowerTab;
    public ToggleEx? m_SearchTab;
    public ButtonEx? m_CloseButton;

    /// <summary>
    /// Null between RemoveListWindow and the next SetupListView.
    /// </summary>
    private FriendScrollListWindow? m_FriendScrollListEntity;
    /// <summary>
    /// Set by Setup and given to the views built after it; a view that already exists isn't told of
    /// a change.
    /// </summary>
    private int m_FollowerNum;

    /// <summary>
    /// Read when a view is built, so it has to be set before SetupListView.
    /// </summary>
    public FriendSearchType searchType { get; set; }

    /// <summary>The list view shown now.</summary>
    public FriendScrollListWindow? friendScrollListEntity => m_FriendScrollListEntity;

    public FriendListEvent.FriendListItemEvent friendListItemEvent { get; } = new();

    public FriendListEvent.FriendListTabEvent friendListTabEvent { get; } = new();

    public FriendListEvent.OnPressIdSearch onPressIdSearch { get; } = new();

    public FriendListEvent.OnPressNameSearch onPressNameSearch { get; } = new();

    public FriendListEvent.OnPressSort onPressSort { get; } = new();

    public OnPressUnitIconUserId onPressUitIcon { get; } = new();

    public FriendListEvent.OnPressAscend onPressAscend { get; } = new();

    public Signal onClosed { get; } = new();

    public void Setup(IBehaviour _parent, int _followerNum)
    {
        Attach(_parent);
        Open();
        m_FollowerNum = _followerNum;
    }

    public void OnPressItemButton((FriendListType type, FriendListUserData data, float position) _press) => friendListItemEvent.Invoke(_press);

    public void OnPressIDSearchButton(int _id) => onPressIdSearch.Invoke(_id);

    public void OnPressNameSearchButton(string _name) => onPressNameSearch.Invoke(_name);

    public void OnPressSortButton() => onPressSort.Invoke();

    public void OnPressAscendButton() => onPressAscend.Invoke();

    public void OnPressUnitIcon(int _userId) => onPressUitIcon.Invoke(_userId);

    /// <summary>
    /// The four tab handlers get the toggle's new value and differ only in the list they name.
    /// </summary>
    public void OnPressFriendTab(bool _on) => OnPressTab(_on, FriendListType.Friend);

    public void OnPressFollowTab(bool _on) => OnPressTab(_on, FriendListType.Follow);

    public void OnPressFollowerTab(bool _on) => OnPressTab(_on, FriendListType.Follower);

    public void OnPressSerchTab(bool _on) => OnPressTab(_on, FriendListType.Search);

    /// <summary>Kills the list view shown and forgets it.</summary>
    public void RemoveListWindow()
    {
        // The whole scene object is destroyed, not just the component, and the field is cleared so
        // that a second call does nothing.
        if (m_FriendScrollListEntity != null)
            World.Destroy(m_FriendScrollListEntity.Owner);
        m_FriendScrollListEntity = null;
    }

    /// <summary>
    /// Builds the list view of the type: the search tab's (with its inputs) at the given position, the
    /// others' (with sort and direction) from the top. The tab of the type is shown on.
    /// </summary>
    public void SetupListView(List<FriendListUserData> _list, FriendListType _type, FriendSortType _sortType, bool _isAscend, float _position)
    {
        var search = _type == FriendListType.Search;
        // Both kinds of list use the same view class and differ in template and connected signals.
        // A missing template throws before anything is created.
        var template = (search ? m_FriendSearchListPrefab : m_FriendScrollListPrefab)
            ?? throw new InvalidOperationException("The friend list window has no list view template.");
        // Without a place for the list, the view goes directly under the window.
        var view = World.Templates.InstantiateAs<FriendScrollListWindow>(template, m_FriendListParent ?? Owner);
        view.m_ItemPrefab = m_ItemPrefab;
        if (search)
        {
            view.onPressNameSearch.Add(OnPressNameSearchButton);
            view.onPressIdSearch.Add(OnPressIDSearchButton);
        }
        else
        {
            view.onPressSort.Add(OnPressSortButton);
            view.onPressAscend.Add(OnPressAscendButton);
            // The caller's position counts for the search tab only: given 0.4, the friends list
            // still starts at 1, the top.
            _position = 1f;
        }
        view.onPressFriendListItem.Add(OnPressItemButton);
        // Comes after the signals and the row template are connected. The unit icon press is
        // passed as a plain callback, unlike the other presses.
        view.Setup(this, _list, _type, OnPressUnitIcon, _sortType, _isAscend, m_FollowerNum, _position, searchType);
        m_FriendScrollListEntity = view;
        var tab = _type switch
        {
            FriendListType.Follow => m_FollowTab,
            FriendListType.Follower => m_FollowerTab,
            FriendListType.Search => m_SearchTab,
            _ => m_FriendTab,
        };
        // Exactly the tab of this type is on afterwards. The toggles are set silently because a
        // reported change would return through OnPressTab as a new tab press.
        foreach (var t in new[] { m_FriendTab, m_FollowTab, m_FollowerTab, m_SearchTab })
            t?.SetOnSilently(t == tab);
    }

    /// <summary>
    /// Toggles and the close button are optional; a missing one is simply not connected. The close
    /// button raises onClosed and doesn't close the window itself, so the controller can refuse
    /// while it is busy.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(friendListItemEvent);
        AddEvent(friendListTabEvent);
        AddEvent(onPressIdSearch);
        AddEvent(onPressNameSearch);
        AddEvent(onPressSort);
        AddEvent(onPressUitIcon);
        AddEvent(onPressAscend);
        AddEvent(onClosed);
        m_FriendTab?.ValueChanged.Add(OnPressFriendTab);
        m_FollowTab?.ValueChanged.Add(OnPressFollowTab);
        m_FollowerTab?.ValueChanged.Add(OnPressFollowerTab);
        m_SearchTab?.ValueChanged.Add(OnPressSerchTab);
        m_CloseButton?.OnPress.Bind(onClosed.Invoke);
    }

    /// <summary>
    /// Going from friends to followed players can report two changes, friends off and followed on.
    /// Only the on is passed along, so one switch asks for one list.
    /// </summary>
    private void OnPressTab(bool on, FriendListType type)
    {
        if (on)
            friendListTabEvent.Invoke(type);
    }
}
