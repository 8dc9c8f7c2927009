using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.Apis;

/// <summary>The home's rules on the server's clock: the login bonus per Japan day, presents, missions, training, friends and names.</summary>
public sealed class HomeRulesTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    private ProtocolCalls Calls => loopback.Calls;

    private async Task<T> Ok<T>(string path, string token, object? record = null) where T : class
    {
        var answer = await Calls.SendAsync(Calls.Call(path, token, record));
        Assert.True(answer.Header("X-APP-STATUS") == "10000", $"{path} answered {answer.Code} {answer.Header("X-APP-STATUS")} {System.Text.Encoding.UTF8.GetString(answer.Body)}");
        return Calls.Client.Unpack<T>(answer.Body)!;
    }

    private async Task<string?> Status(string path, string token, object? record = null) =>
        (await Calls.SendAsync(Calls.Call(path, token, record))).Header("X-APP-STATUS");

    private AuthData? _identity;

    private async Task<(int Id, string Token)> Player()
    {
        var (identity, token) = await Calls.SignUpAndLogInAsync();
        _identity = identity;
        var (_, user) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);
        return (user.userData!.userId, token);
    }

    // A day on the server's clock outlives the session: log in again after it.
    private async Task<string> NextDay(TimeSpan by)
    {
        loopback.Server.Clock.Advance(by);
        return await Calls.LogInAsync(_identity!);
    }

    [Fact]
    public async Task TheLoginBonusIsGivenOncePerJapanDayIntoThePresentBox()
    {
        var (_, token) = await Player();
        var (_, user) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);
        Assert.True(user.isExistLoginBonus);

        var first = await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token);
        var again = await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token);
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);

        Assert.Single(first.loginBonusDatas!, d => d.isGetToday);
        Assert.Null(again.loginBonusDatas);
        Assert.False(after.isExistLoginBonus);
        var gifts = await Ok<HomeGiftDataResponse>("app/home/gift", token);
        Assert.Equal(PlayerStore.LoginBonusGiftText, Assert.Single(gifts.giftDatas!).description);

        // The next Japan day (a day on the server's clock) gives the next day of the calendar.
        token = await NextDay(TimeSpan.FromDays(1));
        var next = await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token);
        Assert.NotNull(next.loginBonusDatas);
        Assert.Equal(2, (await Ok<HomeGiftDataResponse>("app/home/gift", token)).giftDatas!.Length);
    }

    [Fact]
    public async Task PresentsAreReceivedOnceAndExpire()
    {
        var (_, token) = await Player();
        await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token);
        var gift = Assert.Single((await Ok<HomeGiftDataResponse>("app/home/gift", token)).giftDatas!);

        var received = await Ok<HomeGiftResponse>("app/home/gift/receive", token, new HomeGiftReceiveRequest { giftIds = [gift.giftId] });
        Assert.Equal(1, received.giftReceiveData!.Count());
        Assert.Equal(((int)ResponseStatus.ERROR_GIFT_RECEIVE).ToString(System.Globalization.CultureInfo.InvariantCulture),
            await Status("app/home/gift/receive", token, new HomeGiftReceiveRequest { giftIds = [gift.giftId] }));
        Assert.Empty((await Ok<HomeGiftDataResponse>("app/home/gift", token)).giftDatas!);

        token = await NextDay(TimeSpan.FromDays(1));
        await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token);
        token = await NextDay(PlayerStore.GiftLifetime);
        Assert.Empty((await Ok<HomeGiftDataResponse>("app/home/gift", token)).giftDatas!);
    }

    [Fact]
    public async Task TrainingEndsOnlyByTheServersClockAndPaysItsMana()
    {
        var (_, token) = await Player();
        var started = await Ok<HomeTrainingStartResponse>("app/home/training/start", token, new HomeTrainingStartRequest { trainingId = 1 });
        Assert.True(started.trainingData!.isTraining);
        Assert.NotEqual("10000", await Status("app/home/training/start", token, new HomeTrainingStartRequest { trainingId = 2 }));
        Assert.NotEqual("10000", await Status("app/home/training/end", token));

        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);
        loopback.Server.Clock.Advance(TimeSpan.FromHours(1));
        var done = await Ok<HomeTrainingCompleteResponse>("app/home/training/end", token);

        Assert.Equal(before.userData!.manaPoint + 1000, done.overWriteManaPoint);
        Assert.NotEqual("10000", await Status("app/home/training/end", token));
    }

    [Fact]
    public async Task AMissionIsReceivedOnceWhenTheServerCountedIt()
    {
        var (_, token) = await Player();
        var missions = await Ok<HomeMissionDataResponse>("app/home/mission", token);
        Assert.NotEqual("10000", await Status("app/home/mission/receive_daily", token, new HomeMissionReceiveDailyRequest { missionIds = [3] }));

        await Ok<HomeTrainingStartResponse>("app/home/training/start", token, new HomeTrainingStartRequest { trainingId = 1 });
        var daily = await Ok<HomeMissionReceiveResponse>("app/home/mission/receive_daily", token, new HomeMissionReceiveDailyRequest { missionIds = [3] });

        Assert.Contains(missions.missionDatas!, m => m.missionMId == 201);
        Assert.Equal(1, daily.receiveItemsData!.ItemCount());
        Assert.True(daily.missionDatas!.Single(m => m.missionMId == 3).isGot);
        Assert.NotEqual("10000", await Status("app/home/mission/receive_daily", token, new HomeMissionReceiveDailyRequest { missionIds = [3] }));
        // A daily mission asked for as a total one, and a total one not reached, are refused.
        Assert.NotEqual("10000", await Status("app/home/mission/receive_total", token, new HomeMissionReceiveTotalRequest { missionIds = [3] }));
        Assert.NotEqual("10000", await Status("app/home/mission/receive_total", token, new HomeMissionReceiveTotalRequest { missionIds = [201] }));
    }

    [Fact]
    public async Task TwoPlayersFollowEachOtherAndBecomeFriends()
    {
        var (a, tokenA) = await Player();
        var (b, tokenB) = await Player();

        var followed = await Ok<HomeFriendFollowResponse>("app/home/friend/follow", tokenA, new HomeFriendFollowRequest { userId = b });
        Assert.Equal([b], followed.followDatas!.Select(f => f.tMemberId));
        Assert.Equal(((int)ResponseStatus.ERROR_FOLLOW_ALREADY).ToString(System.Globalization.CultureInfo.InvariantCulture),
            await Status("app/home/friend/follow", tokenA, new HomeFriendFollowRequest { userId = b }));
        Assert.NotEqual("10000", await Status("app/home/friend/follow", tokenA, new HomeFriendFollowRequest { userId = a }));
        var home = await Ok<HomeSceneDataResponse>("app/home/top", tokenB, new HomeSceneDataRequest());
        Assert.True(home.homeTopViewData!.existFriendRequest);

        await Ok<HomeFriendFollowResponse>("app/home/friend/follow", tokenB, new HomeFriendFollowRequest { userId = a });
        var friends = await Ok<HomeFriendDataResponse>("app/home/friend/follows", tokenA);
        Assert.Equal((b, FriendStatusType.Friend), (Assert.Single(friends.friendDatas!).tMemberId, friends.friendDatas![0].friendStatusType));

        var unfollowed = await Ok<HomeFriendFollowResponse>("app/home/friend/unfollow", tokenA, new HomeFriendUnfollowRequest { userId = b });
        Assert.Empty(unfollowed.friendDatas!);
        Assert.Equal([b], unfollowed.followerDatas!.Select(f => f.tMemberId));
    }

    [Theory]
    [InlineData("ミレルカ", true)]
    [InlineData("", false)]
    [InlineData("七文字の名前だ", false)]
    [InlineData(" 空白", false)]
    [InlineData("運営です", false)]
    [InlineData("a\u0000b", false)]
    public async Task NamesFollowTheClientsRuleAndTheWordList(string name, bool accepted)
    {
        var (_, token) = await Player();
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);
        var check = await Status("app/title/account/validate_name", token, new TutorialConnectionData.Request.ValidateName { _name = name });
        var change = await Status("app/home/profile/change_name", token, new HomeProfileChangeName { changeName = name });
        var (_, user) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);

        Assert.Equal(accepted, check == "10000");
        Assert.Equal(accepted, change == "10000");
        Assert.Equal(accepted ? name : before.userData!.userName, user.userData!.userName);
    }

    [Fact]
    public async Task NoticesAreReadByTheKindsReportedAndAnUnknownKindMarksNothing()
    {
        var (_, token) = await Player();
        Assert.True((await Ok<HomeSceneDataResponse>("app/home/top", token, new HomeSceneDataRequest())).homeTopViewData!.existNewInfo);

        Assert.NotEqual("10000", await Status("app/home/info/read", token, new HomeInformationReadRequest { readInformationTypes = [1, 9] }));
        Assert.DoesNotContain((await Ok<HomeInfomationResponse>("app/home/info", token)).informationData!, n => n.isReaded);

        await Ok<HomeInfomationResponse>("app/home/info/read", token, new HomeInformationReadRequest { readInformationTypes = [1, 2, 3, 4, 5] });
        Assert.All((await Ok<HomeInfomationResponse>("app/home/info", token)).informationData!, n => Assert.True(n.isReaded));
        Assert.False((await Ok<HomeSceneDataResponse>("app/home/top", token, new HomeSceneDataRequest())).homeTopViewData!.existNewInfo);
    }
}
