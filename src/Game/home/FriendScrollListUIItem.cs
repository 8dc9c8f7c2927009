/*
 * Fills one pooled row from a player record and reports presses on it as signals, without acting
 * on them itself. FriendScrollListWindow calls Setup when it makes the row and again after a pool
 * move, which arrives through OnChanged and m_OnChange. Setup stores the record, list type and
 * time first, because the press handlers and the login text read them back later. The handlers
 * send nothing until a record has been stored.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// One row of a friend list: name, level, support unit, last login, comment and power, and the follow
/// button, the remove button or the followed label by the list and the relation.
/// </summary>
public class FriendScrollListUIItem : UIBehaviour, IPoolScrollContentItem
{
    /// <summary>The pool moved the row view to another row index.</summary>
    public sealed class OnChangeFriendScrollListUIItem : Signal<(FriendScrollListUIItem item, int id)>
    {
    }

    public sealed class ItemButtonEvent : Signal<(FriendListType type, FriendListUserData data)>
    {
    }

    public sealed class UnitIconEvent : Signal<int>
    {
    }

    public Label? m_UserNameText;
    public Label? m_UserLvText;
    public Label? m_DateText;
    public Label? m_Comment;
    public Label? m_TotalPower;
    public UnitIcon? m_UnitIcon;
    public SceneObject? m_RemoveButtonObj;
    public SceneObject? m_FollowButtonObj;
    public SceneObject? m_FollowedTextObj;
    public Label? m_FollowedText;
    public ButtonEx? m_RemoveButton;
    public ButtonEx? m_FollowButton;

    private int m_Id;

    public FriendListUserData? friendData { get; private set; }

    public long nowTimeData { get; private set; }

    public FriendListType friendListType { get; private set; }

    public OnChangeFriendScrollListUIItem m_OnChange { get; } = new();

    public ItemButtonEvent m_ButtonEvent { get; } = new();

    public UnitIconEvent unitIconEvent { get; } = new();

    public int id { get => m_Id; set => m_Id = value; }

    /// <summary>
    /// Only announces the new index; the row keeps its old content until a listener calls Setup
    /// with the record for that index.
    /// </summary>
    public void OnChanged(int nextId) => m_OnChange.Invoke((this, nextId));

    public void Setup(IBehaviour _parent, FriendListUserData _data, FriendListType _listType, long _now)
    {
        ArgumentNullException.ThrowIfNull(_data);
        Attach(_parent);
        Open();
        // Stored before the labels are filled, since GetLastLoginText reads the login time from
        // friendData and not from a parameter.
        friendData = _data;
        friendListType = _listType;
        nowTimeData = _now;
        m_UserNameText.SetText(_data.userName ?? "");
        m_UserLvText.SetText(Format(FriendListTextType.Level, _data.userLevel));
        m_DateText.SetText(GetLastLoginText(_now));
        m_Comment.SetText(_data.userComment ?? "");
        m_TotalPower.SetText(Format(FriendListTextType.TotalPower, _data.totalPower));
        if (m_UnitIcon != null)
        {
            // A support unit unknown to this master data (or none) leaves the icon empty rather than failing the list.
            if (Core.dataManager.unitMDatas?.TryGetValue(_data.unitMId, out var unit) == true)
                m_UnitIcon.Setup(this, unit, _data.unitLevel);
            else
                m_UnitIcon.SetupBlank(this);
        }
        // Following is offered only in the follower and search lists. There, Other or Follower
        // shows the follow button, while Follow or Friend shows the label instead. A Follower in
        // the Follower list gets the button; a Friend in the Friend list gets neither, only the
        // remove button.
        var followable = _listType is FriendListType.Follower or FriendListType.Search;
        var status = _data.friendStatusType;
        m_FollowButtonObj?.SetActive(followable && status is FriendStatusType.Other or FriendStatusType.Follower);
        m_RemoveButtonObj?.SetActive(_listType is FriendListType.Follow or FriendListType.Friend);
        var followed = followable && status is FriendStatusType.Follow or FriendStatusType.Friend;
        m_FollowedTextObj?.SetActive(followed);
        if (followed)
            m_FollowedText.SetText(MiscText.GetText(status == FriendStatusType.Friend ? FriendListTextType.F4F : FriendListTextType.Following));
    }

    /// <summary>How long ago the player last logged in: minutes, hours, days, or "long ago" from 100 days.</summary>
    public string GetLastLoginText(long _nowTimeStamp)
    {
        // A missing login time counts as now and a future one is clamped to zero, so both read as
        // 0 minutes.
        var elapsed = TimeSpan.FromSeconds(Math.Max(0L, _nowTimeStamp - (friendData?.modifiedData?.Timestamp ?? _nowTimeStamp)));
        if (elapsed.TotalDays >= 100)
            return MiscText.GetText(FriendListTextType.LastLoginLongAgo);
        // Days, Hours and Minutes are whole components, so the largest non-zero unit is shown and
        // the rest dropped: 90000 seconds is 1 day 1 hour and shows 1 day; 7300 seconds shows 2
        // hours.
        if (elapsed.Days >= 1)
            return Format(FriendListTextType.LastLoginDays, elapsed.Days);
        if (elapsed.Hours >= 1)
            return Format(FriendListTextType.LastLoginHours, elapsed.Hours);
        return Format(FriendListTextType.LastLoginMinutes, elapsed.Minutes);
    }

    public void OnPressButton()
    {
        if (friendData != null)
            m_ButtonEvent.Invoke((friendListType, friendData));
    }

    public void OnLongPressUnitIcon()
    {
        if (friendData != null)
            unitIconEvent.Invoke(friendData.tMemberId);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Both buttons share one handler; the receiver gets the list type and the record, not
        // which button was pressed.
        m_FollowButton?.OnPress.Bind(OnPressButton);
        m_RemoveButton?.OnPress.Bind(OnPressButton);
        m_UnitIcon?.onLongPressIcon.Add(OnLongPressUnitIcon);
    }

    public override void BehaviourOnDestroy()
    {
        // Drops the listeners with the row, so no signal keeps a reference to the window's
        // callbacks.
        m_OnChange.RemoveAll();
        m_ButtonEvent.RemoveAll();
        unitIconEvent.RemoveAll();
        base.BehaviourOnDestroy();
    }

    private static string Format(FriendListTextType type, int value) =>
        string.Format(CultureInfo.InvariantCulture, MiscText.GetText(type), value);
}
