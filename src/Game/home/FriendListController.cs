using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// Friends, follows, followers and players to follow, as tabs; follow and unfollow from the rows
/// (the follow limit checked first), and a search by user id or name.
/// </summary>
public class FriendListController : UIOneWindowController<FriendListWindow>
{
    public const string FollowsPath = "app/home/friend/follows";
    public const string SearchPath = "app/home/friend/search";
    public const string FollowPath = "app/home/friend/follow";
    public const string UnfollowPath = "app/home/friend/unfollow";

    private static readonly FriendListType[] s_tabs = [FriendListType.Friend, FriendListType.Follow, FriendListType.Follower, FriendListType.Recommend];

    private readonly ManagedResource m_RowRes = new();
    private FriendListType m_FriendListType = FriendListType.Follow;
    private FriendListUserData[] m_SearchResult = [];
    private CommonDialogController? m_Dialog;
    private bool m_Busy;

    public FriendListController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public FriendDataManager friendDataManager { get; } = new();

    public FriendListType friendListType => m_FriendListType;

    public IReadOnlyList<FriendListUserData> shownUsers => Users(m_FriendListType);

    public void Setup(FriendListType _type)
    {
        m_FriendListType = _type;
        window.localResoruce = true;
        window.LoadAsync(this, UIAssetPath.FriendList);
        m_RowRes.localResoruce = true;
        m_RowRes.LoadAsync<TemplateAsset>(this, ListWindow.RowPath, LoadType.Single);
    }

    public override void OnLoadedWindow(FriendListWindow _window)
    {
        _window.rowTemplate = m_RowRes.resource?.GetAsset<TemplateAsset>()?.Document;
        _window.onClose.Add(() =>
        {
            if (!m_Busy)
                Close();
        });
        _window.onTab.Add(i => ShowTab(s_tabs[i]));
        _window.onSearch.Add(Search);
        _window.Setup(this, MiscText.GetText(FriendListTextType.Friend),
            [.. s_tabs.Select(t => MiscText.GetText(t switch
            {
                FriendListType.Friend => FriendListTextType.Friend,
                FriendListType.Follow => FriendListTextType.FollowList,
                FriendListType.Follower => FriendListTextType.FollowerList,
                _ => FriendListTextType.ReccomandUser,
            }))], null);
        Load();
    }

    public override void UpdateIdle(SubState sub)
    {
        if (m_Dialog?.IsSelected() == true)
        {
            m_Dialog.Close();
            m_Dialog = null;
        }
    }

    /// <summary>Searches by user id when the text is a number, else by name.</summary>
    public void Search()
    {
        var text = windowEntity?.m_SearchInput?.Text.Trim() ?? "";
        if (m_Busy || text.Length == 0)
            return;
        object request = int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? new HomeFriendSearchIdRequest { userId = id }
            : new HomeFriendSearchNameRequest { searchName = text };
        Send(SearchPath, request, www =>
        {
            m_SearchResult = www?.GetData<HomeFriendSearchResponse>()?.searchUserDatas ?? [];
            foreach (var user in m_SearchResult)
                user.friendStatusType = friendDataManager.StatusOf(user.tMemberId);
            ShowTab(FriendListType.Search);
        });
    }

    private void Load() => Send(FollowsPath, null, www =>
    {
        if (www?.GetData<HomeFriendDataResponse>() is { } data)
            friendDataManager.Set(data);
        // The list shown is the tab the screen was opened on, so sorting or a tab press later matches it.
        ShowTab(m_FriendListType);
    });

    private void ShowTab(FriendListType type)
    {
        m_FriendListType = type;
        var shown = windowEntity;
        if (shown == null)
            return;
        var tab = Array.IndexOf(s_tabs, type);
        if (tab >= 0)
            shown.SelectTab(tab);
        var empty = type switch
        {
            FriendListType.Friend => FriendListTextType.NoFriend,
            FriendListType.Follow => FriendListTextType.NoFollow,
            FriendListType.Follower => FriendListTextType.NoFollower,
            _ => FriendListTextType.NoSerchResult,
        };
        shown.ShowRows(Users(type), MiscText.GetText(empty), (row, user, _) =>
        {
            var follows = user.friendStatusType is FriendStatusType.Follow or FriendStatusType.Friend;
            var sub = string.Format(CultureInfo.InvariantCulture, "ID {0}  Lv.{1}  {2}", user.tMemberId, user.userLevel, user.userComment ?? "");
            var action = MiscText.GetText(follows ? FriendListTextType.Remove : FriendListTextType.DoFollow);
            row.Show(null, user.userName ?? "", sub, action, true);
            row.onAction.Add(() =>
            {
                if (follows)
                    Unfollow(user.tMemberId);
                else
                    Follow(user.tMemberId);
            });
        });
    }

    private FriendListUserData[] Users(FriendListType type) => type switch
    {
        FriendListType.Friend => friendDataManager.friendDatas,
        FriendListType.Follow => friendDataManager.followDatas,
        FriendListType.Follower => friendDataManager.followerDatas,
        FriendListType.Recommend => friendDataManager.recommendUserDatas,
        _ => m_SearchResult,
    };

    private void Follow(int userId)
    {
        var limit = Core.dataManager.GetGamePreferenceValue(PreferenceKey.FOLLOW_LIMIT);
        if (limit > 0 && friendDataManager.FollowCount() >= limit)
        {
            Notice(MiscText.GetText(FriendListTextType.FollowMax));
            return;
        }
        Send(FollowPath, new HomeFriendFollowRequest { userId = userId }, www =>
        {
            if (www?.GetData<HomeFriendFollowResponse>() is { } data)
                friendDataManager.Set(data);
            Refresh(userId);
        }, alreadyFollowed: true);
    }

    private void Unfollow(int userId) => Send(UnfollowPath, new HomeFriendUnfollowRequest { userId = userId }, www =>
    {
        if (www?.GetData<HomeFriendFollowResponse>() is { } data)
            friendDataManager.Set(data);
        Refresh(userId);
    });

    private void Refresh(int userId)
    {
        foreach (var user in m_SearchResult.Where(u => u.tMemberId == userId))
            user.friendStatusType = friendDataManager.StatusOf(userId);
        ShowTab(m_FriendListType);
    }

    private void Send(string path, object? request, Action<TvWWW?> done, bool alreadyFollowed = false)
    {
        if (m_Busy)
            return;
        m_Busy = true;
        var parameter = new Parameter(request);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            m_Busy = false;
            done(www);
        });
        if (alreadyFollowed)
        {
            parameter.SetCallbackResult(ResponseStatus.ERROR_FOLLOW_ALREADY, (_, _) =>
            {
                m_Busy = false;
                Notice(MiscText.GetText(FriendListTextType.AlreadyFollow));
            });
        }
        Core.httpManager.WWW(Core.httpManager.HostUrl + path, parameter, true, true);
    }

    private void Notice(string text)
    {
        m_Dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogOk);
        m_Dialog.Setup(new CommonDialogWindowData { mainText = text });
    }
}
