namespace Game;

// Search by id or name, and the order of the lists: a key chosen in the sort dialog and a direction.
public partial class FriendListController
{
    public void OnPressIdSearchButton(int _id)
    {
        if (StartFromIdle(CtrlState.SearchId))
            m_SearchId = _id;
    }

    public void OnPressNameSearchButton(string _name)
    {
        if (StartFromIdle(CtrlState.SearchName))
            m_SearchName = _name;
    }

    public void OnPressSortButton() => StartFromIdle(CtrlState.Sort);

    /// <summary>Flips the direction and shows the tab's list again at once.</summary>
    public void OnPressAscend()
    {
        if (!IsIdle())
            return;
        m_IsAscend = !m_IsAscend;
        SetListView(m_FriendListType);
    }

    /// <summary>
    /// The list of <paramref name="_listType"/> by the key, stable; with the direction flag on the whole
    /// result is reversed, so the largest key comes first and ties come in the reverse of the server's order.
    /// </summary>
    public List<FriendListUserData> SortList(FriendSortType _sortType, FriendListType _listType)
    {
        var source = _listType switch
        {
            FriendListType.Follow => m_FollowDatas,
            FriendListType.Follower => m_FollowerDatas,
            FriendListType.Search => m_RecommandDatas,
            FriendListType.Friend => m_FriendDatas,
            _ => throw new ArgumentException($"No friend list of type {_listType}.", nameof(_listType)),
        };
        var sorted = _sortType switch
        {
            FriendSortType.Follow => FollowSort(source),
            FriendSortType.Level => UserLevelSort(source),
            FriendSortType.LoginTime => LoginTimeSort(source),
            FriendSortType.TotalPower => TotalPowerSort(source),
            _ => throw new ArgumentException($"No friend sort of type {_sortType}.", nameof(_sortType)),
        };
        if (m_IsAscend)
            sorted.Reverse();
        return sorted;
    }

    public static List<FriendListUserData> FollowSort(List<FriendListUserData> _list) => [.. _list];

    public static List<FriendListUserData> UserLevelSort(List<FriendListUserData> _list) => [.. _list.OrderBy(u => u.userLevel)];

    public static List<FriendListUserData> LoginTimeSort(List<FriendListUserData> _list) => [.. _list.OrderBy(u => u.modifiedData?.Timestamp ?? 0L)];

    public static List<FriendListUserData> TotalPowerSort(List<FriendListUserData> _list) => [.. _list.OrderBy(u => u.totalPower)];

    private void UpdateSearch(SubState sub)
    {
        var child = sub.GetChild();
        var byId = sub.IsState((int)CtrlState.SearchId);
        if (child.IsState(0))
        {
            if (!child.IsOnEnter())
                return;
            m_Parameter = new Parameter(byId
                ? new HomeFriendSearchIdRequest { userId = m_SearchId }
                : new HomeFriendSearchNameRequest { searchName = m_SearchName });
            m_Parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
            {
                m_SearchDatas = [.. www?.GetData<HomeFriendSearchResponse>()?.searchUserDatas ?? []];
                child.SetState(1);
            });
            Send(HomeConnectionUri.HomeFriendSearchUri, m_Parameter);
            return;
        }
        // The result is shown as the server ordered it, from the top.
        if (windowEntity is { } shown)
        {
            shown.RemoveListWindow();
            shown.searchType = byId ? FriendSearchType.Id : FriendSearchType.Name;
            shown.SetupListView(m_SearchDatas, FriendListType.Search, m_FriendSortType, m_IsAscend, 1f);
        }
        ToIdle(sub);
    }

    private void UpdateSort(SubState sub)
    {
        if (sub.IsOnEnter())
        {
            m_SortController = (FriendSortController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.FriendSort);
            m_SortController.Setup(m_FriendSortType);
        }
        if (TakeGone(ref m_SortController))
        {
            ToIdle(sub);
            return;
        }
        if (m_SortController.uiResult != FriendSortController.UIResult.Selected)
            return;
        m_FriendSortType = m_SortController.sortType;
        m_SortController.Close();
        m_SortController = null;
        SetListView(m_FriendListType);
        ToIdle(sub);
    }
}
