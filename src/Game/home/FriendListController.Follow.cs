/*
 * Runs the follow, unfollow and support unit steps of the friend screen. UpdateIdle calls the
 * matching Update method again on each pass while its state lasts, and progress is kept in the
 * child state: a dialog or request is started once, then polled. Callbacks store the answer and
 * set isConnectionSuccess on their Parameter, which a later pass reads. Follow and unfollow share
 * UpdateFollowQuestion and FollowConnection and differ in their checks, request and status change.
 * ToIdle ends a step, and only then are presses accepted again.
 */
using System.Globalization;

namespace Game;

// Following, unfollowing and another player's support unit: each a child machine of its state.
public partial class FriendListController
{
    /// <summary>
    /// The question opens once, on entry to child state 0, and the same pass already polls it. The
    /// running state, not the current tab, picks the list shown afterwards: FriendRemove returns to
    /// the friends, FollowRemove to the followed players.
    /// </summary>
    private void UpdateRemove(SubState sub)
    {
        var child = sub.GetChild();
        if (child.IsState(0) && child.IsOnEnter())
            OpenYesNo(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(FriendListTextType.ExecRemoveFollow), m_TargetData?.userName));
        UpdateFollowQuestion(sub, child, FollowRemoveConnection, sub.IsState((int)CtrlState.FriendRemove) ? FriendListType.Friend : FriendListType.Follow);
    }

    /// <summary>
    /// Child states 0 to 2 belong to UpdateFollowQuestion; 3 and 4 are added here for a refusal,
    /// with the already-followed text or the limit text. The checks run on entry to 0, before a
    /// question opens.
    /// </summary>
    private void UpdateFollow(SubState sub)
    {
        var child = sub.GetChild();
        var target = m_TargetData;
        var fromSearch = sub.IsState((int)CtrlState.SearchFollow);
        if (child.IsState(0) && child.IsOnEnter())
        {
            var status = target?.friendStatusType ?? FriendStatusType.Other;
            // From the search tab a player is refused unless the status is Other or Follower; from
            // the followers list only Friend refuses. A missing target takes the same refusal, so
            // the question below has a target to name.
            var followed = fromSearch ? status is not (FriendStatusType.Other or FriendStatusType.Follower) : status == FriendStatusType.Friend;
            if (target == null || followed)
            {
                child.SetState(3, true);
                return;
            }
            // Friends are followed players too: the server counts both against the limit.
            if (m_FriendDatas.Count + m_FollowDatas.Count >= Core.dataManager.GetGamePreferenceValue(PreferenceKey.FOLLOW_LIMIT))
            {
                // With a limit of 50, 20 friends and 30 followed players make 50 and are refused,
                // while 49 in total still gets the question.
                child.SetState(4, true);
                return;
            }
            OpenYesNo(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(FriendListTextType.ExecFollow), target.userName));
        }
        // Reading errorFlagFollowAlready also clears it, so it is tested last: in another state,
        // or after a success, the flag is left untouched. This must run before
        // UpdateFollowQuestion, whose state 1 only looks for success.
        if (child.IsState(1) && m_Parameter?.isConnectionSuccess != true && errorFlagFollowAlready)
        {
            child.SetState(3, true);
            return;
        }
        if (child.GetState() is 3 or 4)
        {
            if (child.IsOnEnter())
                OpenYesNo(MiscText.GetText(child.IsState(3) ? FriendListTextType.AlreadyFollow : FriendListTextType.FollowMax));
            // The refusal asks nothing, so yes and no both just end it; null means the dialog is
            // still open.
            if (TakeDialogAnswer() != null)
                ToIdle(sub);
            return;
        }
        UpdateFollowQuestion(sub, child, FollowAddConnection, fromSearch ? FriendListType.Search : FriendListType.Follower);
    }

    // Following and unfollowing alike: 0 waits for the question's answer (yes sends the call, no ends),
    // 1 waits for the call, 2 shows the list again.
    private void UpdateFollowQuestion(SubState sub, SubState child, Action<int> send, FriendListType after)
    {
        switch (child.GetState())
        {
            case 0:
                switch (TakeDialogAnswer())
                {
                    case true:
                        send(m_TargetData!.tMemberId);
                        child.SetState(1, true);
                        break;
                    case false:
                        ToIdle(sub);
                        break;
                }
                break;
            case 1:
                // The flag belongs to the request sent from state 0, since FollowConnection put a
                // fresh Parameter in the field.
                if (m_Parameter?.isConnectionSuccess == true)
                    child.SetState(2, true);
                break;
            case 2:
                // The callback has already replaced the lists, so this sorts the new ones. After a
                // follow from the search tab the recommended players appear, even when the row
                // pressed was a search result.
                SetListView(after);
                ToIdle(sub);
                break;
        }
    }

    private void UpdateUnitDetail(SubState sub)
    {
        var child = sub.GetChild();
        if (child.IsState(0))
        {
            if (child.IsOnEnter())
            {
                // Cleared before the request, so that an answer without a unit can't open the unit
                // of the player looked at before.
                m_TargetUnitData = null;
                m_Parameter = new Parameter(new SupportUnitConnection.Request.OtherUserSupportUnitDetail { userId = m_TargetMemberId });
                // The callback marks the request it was made for, through this local, and not
                // whatever m_Parameter holds by then.
                var parameter = m_Parameter;
                parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
                {
                    m_TargetUnitData = www?.GetData<SupportUnitConnection.Response.OtherUserSupportUnitDetail>()?.equipUnitData?.Equiped();
                    parameter.isConnectionSuccess = true;
                });
                Send(SupportUnitConnection.Uri.UnitDetail, parameter);
            }
            if (m_Parameter?.isConnectionSuccess != true)
                return;
            // A player without a support unit has nothing to show.
            if (m_TargetUnitData is { } unit)
                m_UnitDetailController = UnitSimpleDetailController.Open(unit, true);
            // State 1 waits for the detail window to be gone before presses count again.
            child.SetState(1, true);
        }
        else if (TakeGone(ref m_UnitDetailController))
            ToIdle(sub);
    }

    /// <summary>
    /// Only your own side of the relation is dropped: a Friend still follows you and becomes
    /// Follower, a Follow becomes Other.
    /// </summary>
    private void FollowRemoveConnection(int _id) =>
        FollowConnection(HomeConnectionUri.HomeFriendUnfollowUri, new HomeFriendUnfollowRequest { userId = _id }, _id,
            s => s switch
            {
                FriendStatusType.Follow => FriendStatusType.Other,
                FriendStatusType.Friend => FriendStatusType.Follower,
                _ => s,
            });

    /// <summary>
    /// The mirror of unfollowing: a Follower becomes Friend, an Other becomes Follow. This call
    /// alone also listens for the already-followed error.
    /// </summary>
    private void FollowAddConnection(int _id) =>
        FollowConnection(HomeConnectionUri.HomeFriendFollowUri, new HomeFriendFollowRequest { userId = _id }, _id,
            s => s switch
            {
                FriendStatusType.Follower => FriendStatusType.Friend,
                FriendStatusType.Other => FriendStatusType.Follow,
                _ => s,
            }, alreadyFollowed: true);

    // Both answers replace the three lists and the count; the recommended row of that player is patched.
    private void FollowConnection(string uri, object request, int id, Func<FriendStatusType, FriendStatusType> patch, bool alreadyFollowed = false)
    {
        m_Parameter = new Parameter(request);
        var parameter = m_Parameter;
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var data = www?.GetData<HomeFriendFollowResponse>();
            SetFollowLists(data?.friendDatas, data?.followDatas, data?.followerDatas, data?.followerNum ?? 0);
            parameter.isConnectionSuccess = true;
            // The answer carries no recommended list, so that row is changed in place; without
            // this it would keep its old status when the search tab is shown again.
            if (m_RecommandDatas.FirstOrDefault(r => r.tMemberId == id) is { } row)
                row.friendStatusType = patch(row.friendStatusType);
        });
        if (alreadyFollowed)
            parameter.SetCallbackResult(ResponseStatus.ERROR_FOLLOW_ALREADY, (_, _) => m_ErrorFlagFollowAlready = true);
        Send(uri, parameter);
    }

    private void OpenYesNo(string text)
    {
        m_CommonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, text);
    }

    // True for yes, false for no; the dialog is closed once answered. Null while it waits.
    private bool? TakeDialogAnswer() => CommonDialogController.TakeAnswer(ref m_CommonDialogController) switch
    {
        CommonDialogController.UIResult.OK or CommonDialogController.UIResult.Yes => true,
        CommonDialogController.UIResult.None => null,
        _ => false,
    };
}
