/*
 * Builds a limited set of row views for a list of players and rebinds them as the pool moves them.
 * Setup fills the header texts first, then stores the rows, list type and time that OnChangeUIItem
 * later reads for each rebind. Row signals are passed on: icon presses to the action given to
 * Setup, button presses to onPressFriendListItem. Sorting and searching are only announced through
 * events, so new rows have to come in from outside through Setup.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// One friend list on show: a recycling column of rows with the count, the header and the empty text;
/// the list tabs' template has the sort and direction buttons, the search tab's the name and id inputs.
/// </summary>
public class FriendScrollListWindow : UIBehaviour
{
    public PoolScrollContent? m_ScrollContent;

    /// <summary>The row template; the friend list window gives it before the setup.</summary>
    public TemplateDocument? m_ItemPrefab;
    public ScrollRectEx? m_ScrollRectEx;
    public Label? m_SortButtonText;
    public SceneObject? m_Cursor;
    public Label? m_FriendNum;
    public Label? m_SearchText;
    public TextInput? m_NameInput;
    public SceneObject? m_NameInputObj;
    public TextInput? m_IdInput;
    public SceneObject? m_IdInputObj;
    public Label? m_NoFriendObject;
    public ButtonEx? m_SortButton;
    public ButtonEx? m_AscendButton;
    public ButtonEx? m_NameSearchButton;
    public ButtonEx? m_IdSearchButton;

    private readonly List<FriendScrollListUIItem> _items = [];
    /// <summary>
    /// Taken once per Setup and reused for rebinds, so login ages are measured from the same moment
    /// while scrolling.
    /// </summary>
    private long m_NowTime;
    private FriendListType m_ListType;
    private Action<int>? m_IconAction;

    public FriendListEvent.OnPressSort onPressSort { get; } = new();

    public FriendListEvent.OnPressAscend onPressAscend { get; } = new();

    public FriendListEvent.OnPressNameSearch onPressNameSearch { get; } = new();

    public FriendListEvent.OnPressIdSearch onPressIdSearch { get; } = new();

    public FriendListEvent.FriendListItemEvent onPressFriendListItem { get; } = new();

    public List<FriendListUserData> friendDataList { get; private set; } = [];

    public PoolScrollContent? scrollContent => m_ScrollContent;

    /// <summary>The row views made for the pool (no more than it shows at once).</summary>
    public IReadOnlyList<FriendScrollListUIItem> items => _items;

    public void Setup(IBehaviour _parent, List<FriendListUserData>? _rows, FriendListType _listType, Action<int> _iconAction,
        FriendSortType _sortType, bool _isAscend, int _followerNum, float _defaultScrollPosition, FriendSearchType _searchType)
    {
        Attach(_parent);
        Open();
        m_ScrollRectEx?.SetDefaultScrollPosition(_defaultScrollPosition);
        // A null list is treated as an empty one: the empty text shows and the count is 0.
        var count = _rows?.Count ?? 0;
        if (m_NoFriendObject != null)
        {
            m_NoFriendObject.Owner.SetActive(count == 0);
            m_NoFriendObject.Text = MiscText.GetText(_listType switch
            {
                FriendListType.Follow => FriendListTextType.NoFollow,
                FriendListType.Follower => FriendListTextType.NoFollower,
                FriendListType.Search => FriendListTextType.NoSerchResult,
                _ => FriendListTextType.NoFriend,
            });
        }
        m_SortButtonText.SetText(MiscText.GetText(_sortType switch
        {
            FriendSortType.Level => FriendListTextType.SortPlayerLevel,
            FriendSortType.LoginTime => FriendListTextType.SortLastLogin,
            FriendSortType.TotalPower => FriendListTextType.SortPower,
            _ => FriendListTextType.SortFollow,
        }));
        // The follower list shows the given follower number alone. The others show the row count
        // against the follow limit, so 12 rows with a limit of 50 read "12 / 50".
        m_FriendNum.SetText(_listType == FriendListType.Follower
            ? _followerNum.ToString(CultureInfo.InvariantCulture)
            : string.Format(CultureInfo.InvariantCulture, "{0} / {1}", count, Core.dataManager.GetGamePreferenceValue(PreferenceKey.FOLLOW_LIMIT)));
        m_SearchText.SetText(MiscText.GetText(_searchType switch
        {
            FriendSearchType.Id => FriendListTextType.IdSearchResult,
            FriendSearchType.Name => FriendListTextType.NameSearchResult,
            _ => FriendListTextType.ReccomandUser,
        }));
        // Flips the cursor vertically for descending order; the other scale components keep their
        // values.
        if (m_Cursor != null)
            m_Cursor.LocalScale = m_Cursor.LocalScale with { Y = _isAscend ? 1f : -1f };
        // With no rows, the header is already complete and no row view is made, so the scroll
        // content and template are not required. The stored rows and list type stay as they were.
        if (_rows == null || count == 0)
            return;
        // These fields must be set before the pool is started, because OnChangeUIItem looks rows
        // up in them.
        friendDataList = _rows;
        m_ListType = _listType;
        m_IconAction = _iconAction;
        m_NowTime = TimeData.NowTimestamp();
        var content = m_ScrollContent ?? throw new InvalidOperationException("The friend list has no scroll content.");
        var template = m_ItemPrefab ?? throw new InvalidOperationException("The friend list has no row template.");
        // The full row count, not the number of views, since the pool scrolls over all the rows.
        content.itemNum = count;
        // Makes one view per visible slot, capped by the rows: with dispNum 8, 3 rows give 3 views
        // and 200 rows give 8.
        for (var i = 0; i < content.dispNum && i < count; i++)
        {
            var item = World.Templates.InstantiateAs<FriendScrollListUIItem>(template, content.Owner);
            item.Setup(this, _rows[i], _listType, m_NowTime);
            // Reads the field when the icon is pressed, so the action from the latest Setup that
            // had rows is used.
            item.unitIconEvent.Add(id => m_IconAction?.Invoke(id));
            item.m_ButtonEvent.Add(e => OnPressFriendListItemButton(e.type, e.data));
            item.m_OnChange.Add(e => OnChangeUIItem(e.item, e.id));
            _items.Add(item);
        }
        // The pool receives the views only after they are filled and their signals connected, so a
        // move it reports reaches OnChangeUIItem.
        content.Setup(this, [.. _items]);
        m_NoFriendObject?.Owner.SetActive(false);
        m_ScrollRectEx?.ResetScrollPosition();
    }

    /// <summary>Rebinds a row view the pool moved to <paramref name="_id"/>, or hides it past the rows.</summary>
    public void OnChangeUIItem(FriendScrollListUIItem _item, int _id)
    {
        ArgumentNullException.ThrowIfNull(_item);
        // With 20 rows, indexes 0 to 19 are bound; -1 and 20 hide the view.
        if (_id >= 0 && _id < friendDataList.Count)
        {
            // The view may have been hidden by an earlier index outside the rows, so it is
            // switched on again before binding.
            _item.Owner.SetActive(true);
            _item.Setup(this, friendDataList[_id], m_ListType, m_NowTime);
        }
        else
        {
            _item.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// Adds the current scroll position to the row's event, so the receiver knows where the list
    /// stood; without a scroll view it sends 1.
    /// </summary>
    public void OnPressFriendListItemButton(FriendListType _type, FriendListUserData _data) =>
        onPressFriendListItem.Invoke((_type, _data, m_ScrollRectEx?.VerticalNormalizedPosition ?? 1f));

    public void OnPressSortButton() => onPressSort.Invoke();

    public void OnPressAscend() => onPressAscend.Invoke();

    /// <summary>Searches for the typed name; an empty name sends nothing.</summary>
    public void OnPressNameSearch()
    {
        var name = m_NameInput?.Text ?? "";
        if (name.Length > 0)
            onPressNameSearch.Invoke(name);
    }

    /// <summary>Searches for the typed id: a signed 32-bit decimal, blanks around allowed; anything else sends nothing.</summary>
    public void OnPressIdSearch()
    {
        // TryParse returns false without throwing for a missing input, "1,000" or "3000000000",
        // which exceeds the 32-bit range; " 42 " gives 42.
        if (int.TryParse(m_IdInput?.Text, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
            onPressIdSearch.Invoke(id);
    }

    /// <summary>Each input's placeholder shows while it is empty and not focused.</summary>
    public override void OnUIUpdate(SubState subState)
    {
        base.OnUIUpdate(subState);
        // A missing input fails the pattern as well, so its placeholder is hidden.
        m_IdInputObj?.SetActive(m_IdInput is { IsFocused: false, Text.Length: 0 });
        m_NameInputObj?.SetActive(m_NameInput is { IsFocused: false, Text.Length: 0 });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_SortButton?.OnPress.Bind(OnPressSortButton);
        m_AscendButton?.OnPress.Bind(OnPressAscend);
        m_NameSearchButton?.OnPress.Bind(OnPressNameSearch);
        m_IdSearchButton?.OnPress.Bind(OnPressIdSearch);
    }

    public override void BehaviourOnDestroy()
    {
        // Clears outside listeners before the base teardown, so the destroyed window no longer
        // holds their callbacks.
        onPressSort.RemoveAll();
        onPressAscend.RemoveAll();
        onPressNameSearch.RemoveAll();
        onPressIdSearch.RemoveAll();
        onPressFriendListItem.RemoveAll();
        base.BehaviourOnDestroy();
    }
}
