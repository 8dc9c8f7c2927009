/*
 * Drives the friend list controller through its follow and unfollow button with a fake server in
 * place of the real one. Each case loads the lists from a prepared answer, presses the button of
 * one row, answers the question if there is one, replies to the request that is sent, and closes
 * the note if one is shown. The order matters, since every stage waits for a request or dialog
 * that the previous one caused. At the end the lists must be idle, with no request left over, and
 * the row's relation must match the outcome.
 */
using Game.Tests.UI;
using Game.Tests.UnitScreens;

namespace Game.Tests.Home;

/// <summary>Following and unfollowing from the friend lists against a server whose answers the test gives.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class FriendFollowTests : IDisposable
{
    private const string FollowsPath = "app/home/friend/follows";
    private const string FollowPath = "app/home/friend/follow";
    private const string UnfollowPath = "app/home/friend/unfollow";
    /// <summary>
    /// The member id of the pressed row; the request must carry it, and it lies outside the 1001 to
    /// 1003 range of the marker players.
    /// </summary>
    private const int Target = 77;

    private readonly UnitScreenFixture _game = new([]);
    private readonly FakeGameServer _server;

    public FriendFollowTests() => _server = new FakeGameServer(_game.Ui);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// How the test reacts once the button is pressed: No stops at the question, the others confirm
    /// it and choose the server's answer.
    /// </summary>
    public enum Reply
    {
        /// <summary>The question is answered no.</summary>
        No,
        Success,
        AlreadyFollowed,
    }

    /// <summary>
    /// The rows that ask nothing also send nothing, so their reply value is never used.
    /// </summary>
    public static TheoryData<FriendListType, FriendStatusType, bool, bool, Reply, string?, FriendListTextType?, FriendStatusType> Cases => new()
    {
        // The row's list and relation, whether the follow list is full, whether it asks, the answer; the call sent,
        // the note shown and the recommended row's relation afterwards.
        { FriendListType.Follower, FriendStatusType.Follower, false, true, Reply.Success, FollowPath, null, FriendStatusType.Friend },
        { FriendListType.Search, FriendStatusType.Other, false, true, Reply.Success, FollowPath, null, FriendStatusType.Follow },
        { FriendListType.Follow, FriendStatusType.Follow, false, true, Reply.Success, UnfollowPath, null, FriendStatusType.Other },
        { FriendListType.Friend, FriendStatusType.Friend, false, true, Reply.Success, UnfollowPath, null, FriendStatusType.Follower },
        { FriendListType.Friend, FriendStatusType.Friend, false, true, Reply.No, null, null, FriendStatusType.Friend },
        { FriendListType.Follower, FriendStatusType.Follower, false, true, Reply.No, null, null, FriendStatusType.Follower },
        { FriendListType.Follower, FriendStatusType.Follower, true, false, Reply.Success, null, FriendListTextType.FollowMax, FriendStatusType.Follower },
        { FriendListType.Search, FriendStatusType.Follow, false, false, Reply.Success, null, FriendListTextType.AlreadyFollow, FriendStatusType.Follow },
        { FriendListType.Follower, FriendStatusType.Follower, false, true, Reply.AlreadyFollowed, FollowPath, FriendListTextType.AlreadyFollow, FriendStatusType.Follower },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARowsButtonAsksFirstSendsOnlyOnYesAndNotesAFullListOrAnEarlierFollow(
        FriendListType list, FriendStatusType relation, bool full, bool asks, Reply reply, string? sent, FriendListTextType? note, FriendStatusType after)
    {
        var row = new FriendListUserData { tMemberId = Target, userName = "相手", friendStatusType = relation };
        // Read from the game's preferences, so the full case follows whatever limit the data sets.
        var limit = Game.Core.dataManager.GetGamePreferenceValue(PreferenceKey.FOLLOW_LIMIT);
        var friends = (FriendListController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.FriendList);
        friends.Setup(FriendListType.Friend);
        // A full case returns as many followed players as the limit allows, any other case just
        // one. The pressed row is the only recommended player, which lets its relation be read
        // back later.
        FakeGameServer.Answer(_server.Next(FollowsPath).Operation, new HomeFriendDataResponse
        {
            followDatas = [.. Enumerable.Range(1, full ? limit : 1).Select(i => new FriendListUserData { tMemberId = i, friendStatusType = FriendStatusType.Follow })],
            recommendUserDatas = [row],
        });
        _game.Host.StepUntil(() => friends.ctrlState == FriendListController.CtrlState.Idle, 240, "the friend lists");

        friends.OnPressFriendListButton(list, row, 1f);
        // A full follow list or a player already followed is caught before the question, so those
        // cases go straight to the note.
        if (asks)
        {
            var question = Dialog(friends);
            Assert.Contains("相手", question.data!.mainText, StringComparison.Ordinal);
            if (reply == Reply.No)
                question.OnPressNo();
            else
                question.OnPressYes();
        }
        if (sent != null)
        {
            // Taking the request by its path also checks that follow and unfollow go to the right
            // endpoint; the two have separate request types to decode.
            var (request, operation) = _server.Next(sent);
            Assert.Equal(Target, sent == FollowPath ? FakeGameServer.Decode<HomeFriendFollowRequest>(request).userId : FakeGameServer.Decode<HomeFriendUnfollowRequest>(request).userId);
            if (reply == Reply.AlreadyFollowed)
                FakeGameServer.Answer(operation, new ConnectionErrorData(), ResponseStatus.ERROR_FOLLOW_ALREADY);
            else
                FakeGameServer.Answer(operation, new HomeFriendFollowResponse { friendDatas = [Marker(1)], followDatas = [Marker(2)], followerDatas = [Marker(3)], followerNum = 1 });
        }
        if (note is { } text)
        {
            var shown = Dialog(friends);
            Assert.Equal(MiscText.GetText(text), shown.data!.mainText);
            // The note has to be confirmed, otherwise it stays open and the lists do not become
            // idle.
            shown.OnPressYes();
        }

        _game.Host.StepUntil(() => friends.ctrlState == FriendListController.CtrlState.Idle, 240, "the lists again");
        Assert.Empty(_server.Web.Sent);
        Assert.Null(friends.openScreen);
        // The answer carries no recommended players, so the client itself must update this row:
        // following turns Follower into Friend and Other into Follow, and unfollowing turns Friend
        // into Follower and Follow into Other.
        Assert.Equal(after, Assert.Single(friends.SortList(FriendSortType.Follow, FriendListType.Search)).friendStatusType);
        if (sent != null && note == null)
        {
            // The list of the row's tab is shown again from the answer; the search tab shows the recommended players.
            var shown = list switch { FriendListType.Friend => 1001, FriendListType.Follow => 1002, FriendListType.Follower => 1003, _ => Target };
            // A successful follow from the Follower tab, for example, must show only player 1003,
            // the marker of the answer's follower list.
            Assert.Equal([shown], friends.dispDatas.Select(r => r.tMemberId));
        }
    }

    private static FriendListUserData Marker(int list) => new() { tMemberId = 1000 + list, userName = "P" + list };

    /// <summary>
    /// Waits until the open screen is a dialog that has reached its idle state, so that its text
    /// can be read and its buttons pressed. It serves both the question and the note.
    /// </summary>
    private CommonDialogController Dialog(FriendListController friends)
    {
        _game.Host.StepUntil(() => friends.openScreen is CommonDialogController d && d.IsUpdateState(UIWindowController.UpdateState.Idle), 240, "a question");
        return (CommonDialogController)friends.openScreen!;
    }
}
