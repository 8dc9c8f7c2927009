/*
 * Checks the home calls by sending them as a client does and comparing their answers with later
 * reads. Each test signs up its own players through Player, then uses Ok for calls that must
 * succeed and Status for calls whose refusal is the point. Days and training hours pass only when
 * a test advances the server's clock, and a test that skips a day takes a new token from NextDay.
 * The fixture's server and clock are shared by the tests of the class, so time moved by one stays
 * moved for the next, and expectations are relative to the player's own start. A few tests write
 * rows or presents straight into the server's stores to reach a state quickly.
 */
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;
using LocalServer.Tests.Gacha;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Apis;

/// <summary>The home's rules on the server's clock: the login bonus per Japan day, presents, missions, training, friends and names.</summary>
public sealed class HomeRulesTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    private ProtocolCalls Calls => loopback.Calls;

    /// <summary>
    /// Sends the call, requires the success status and unpacks the body as T. On another status the
    /// assertion fails with the path, the codes and the body as text, so the failing call can be
    /// told apart in a test that makes many.
    /// </summary>
    private async Task<T> Ok<T>(string path, string token, object? record = null) where T : class
    {
        var answer = await Calls.SendAsync(Calls.Call(path, token, record));
        Assert.True(answer.Header("X-APP-STATUS") == "10000", $"{path} answered {answer.Code} {answer.Header("X-APP-STATUS")} {System.Text.Encoding.UTF8.GetString(answer.Body)}");
        return Calls.Client.Unpack<T>(answer.Body)!;
    }

    /// <summary>
    /// Returns the bare status header without asserting, for calls that are expected to be refused.
    /// The body is not unpacked.
    /// </summary>
    private async Task<string?> Status(string path, string token, object? record = null) =>
        (await Calls.SendAsync(Calls.Call(path, token, record))).Header("X-APP-STATUS");

    /// <summary>
    /// The player made last. xUnit builds a new instance of the class for each test case, so this
    /// starts as null and Player must run before NextDay.
    /// </summary>
    private AuthData? _identity;

    /// <summary>
    /// Signs up a player, remembers the identity for NextDay and reads the user data for the id
    /// that store calls and friend requests need. A second call replaces the remembered identity.
    /// </summary>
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
        // Moves the one clock for every player on this server, but gives a new token only to the
        // player in _identity. Callers must replace their old token with the returned one.
        loopback.Server.Clock.Advance(by);
        return await Calls.LogInAsync(_identity!);
    }

    [Fact]
    public async Task TheLoginBonusIsGivenOncePerJapanDayIntoThePresentBox()
    {
        var (_, token) = await Player();
        var (_, user) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);
        // Reading the user data only reports the waiting bonus; the login_bonus call below is what
        // hands it out.
        Assert.True(user.isExistLoginBonus);

        var first = await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token);
        var again = await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token);
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);

        Assert.Single(first.loginBonusDatas!, d => d.isGetToday);
        // The repeat still succeeds, as Ok demands, but carries no calendar: a bonus already given
        // is not an error.
        Assert.Null(again.loginBonusDatas);
        Assert.False(after.isExistLoginBonus);
        var gifts = await Ok<HomeGiftDataResponse>("app/home/gift", token);
        // The first day leaves two presents, the login bonus ahead of the beginner's one. The
        // collection comparison fixes both the count and the order.
        Assert.Equal([LoginBonusCalendar.LoginBonusGiftText, LoginBonusCalendar.BeginnerBonusGiftText], gifts.giftDatas!.Select(g => g.description));

        // The next Japan day (a day on the server's clock) gives the next day of both calendars.
        token = await NextDay(TimeSpan.FromDays(1));
        var next = await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token);
        Assert.NotNull(next.loginBonusDatas);
        // Nothing was received from the box, so two presents from the first day and two from the
        // next make four.
        Assert.Equal(4, (await Ok<HomeGiftDataResponse>("app/home/gift", token)).giftDatas!.Length);
    }

    [Fact]
    public async Task TheBeginnersCalendarRunsOverTheFirstSevenLoginDaysAndThenStops()
    {
        var (_, token) = await Player();
        for (var day = 0; day < 7; day++)
        {
            // Each pass claims the bonus of one login day. With day = 2 the first three entries
            // must be got, the other four not, and entry 2 alone is today's.
            var bonus = await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token);
            var calendar = bonus.biginnerLoginBonusDatas!;
            Assert.Equal(7, calendar.Length);
            // Days before today and today are received; only today is marked as today's.
            Assert.Equal(Enumerable.Range(0, 7).Select(d => d <= day), calendar.Select(d => d.isGot));
            // The inner Assert.Single returns the one index marked as today's and fails on none or
            // several; the outer check then compares that index with the pass.
            Assert.Equal(day, Assert.Single(Enumerable.Range(0, 7), d => calendar[d].isGetToday));
            // Also runs after the seventh pass, so the claim below the loop falls on the eighth
            // login day.
            token = await NextDay(TimeSpan.FromDays(1));
        }
        var after = await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token);
        // Only the beginner's calendar ends; the ordinary login bonus must still be given on the
        // eighth day.
        Assert.Null(after.biginnerLoginBonusDatas);
        Assert.NotNull(after.loginBonusDatas);
        var gifts = (await Ok<HomeGiftDataResponse>("app/home/gift", token)).giftDatas!;
        // One beginner's present per login day, seven in all, none added by the eighth claim and
        // none expired yet.
        Assert.Equal(7, gifts.Count(g => g.description == LoginBonusCalendar.BeginnerBonusGiftText));
    }

    [Fact]
    public async Task PresentsAreReceivedOnceAndExpire()
    {
        var (_, token) = await Player();
        await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token);
        // The bonus above put two presents into the box; only the first is received, so the other
        // stays behind to expire.
        var gift = (await Ok<HomeGiftDataResponse>("app/home/gift", token)).giftDatas![0];

        var received = await Ok<HomeGiftResponse>("app/home/gift/receive", token, new HomeGiftReceiveRequest { giftIds = [gift.giftId] });
        Assert.Equal(1, received.giftReceiveData!.Count());
        // The status header carries the enum's number as text, so the expected value is formatted
        // the same way, independent of the machine's culture.
        Assert.Equal(((int)ResponseStatus.ERROR_GIFT_RECEIVE).ToString(System.Globalization.CultureInfo.InvariantCulture),
            await Status("app/home/gift/receive", token, new HomeGiftReceiveRequest { giftIds = [gift.giftId] }));
        Assert.DoesNotContain((await Ok<HomeGiftDataResponse>("app/home/gift", token)).giftDatas!, g => g.giftId == gift.giftId);

        token = await NextDay(TimeSpan.FromDays(1));
        // Adds presents a day younger than the one left over, so the box holds two ages before the
        // long wait.
        await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token);
        // Moves on by a whole lifetime from the younger presents. They are then at least that old
        // and the first day's is older still, so an empty box shows that both ages expired.
        token = await NextDay(PresentBox.Lifetime);
        Assert.Empty((await Ok<HomeGiftDataResponse>("app/home/gift", token)).giftDatas!);
    }

    // The present that carries the total past the cap is still taken; after it no gacha points are, alone or in a bulk.
    [Theory]
    [InlineData(19500, new[] { 300, 400 }, true)]
    [InlineData(19500, new[] { 300, 400, 100 }, false)]
    [InlineData(20000, new[] { 100 }, false)]
    public async Task GachaPointPresentsAreReceivedOnlyWhileTheHeldPointsStayAtTheCap(int held, int[] amounts, bool accepted)
    {
        // Worked through from 19500 held: 300 gives 19800, and 400 then carries the total to
        // 20200, which is accepted. A further 100 would start from 20200 and is refused. Starting
        // at 20000, even a single 100 is refused.
        var (id, token) = await Player();
        var services = loopback.Server.Services;
        var home = services.GetRequiredService<HomeStore>();
        // Presents go in through the store, since the test needs exact amounts that no bonus call
        // would give.
        foreach (var amount in amounts)
            home.AddGift(id, new RewardData(RewardType.GachaPoint, 0, amount, 0, 0, 1), "おわび");
        // Sets the held points directly in the player's row. Receiving must therefore judge by the
        // stored total at the time of the call.
        ServerRows.Execute(services, "UPDATE players SET gacha_point = $held WHERE account_id = $account", ("$held", held), ("$account", (long)id));
        // Ids are taken from the box as listed and sent together in one request, which makes the
        // case with several amounts a bulk receive.
        var ids = home.Gifts(id).giftDatas!.Select(g => g.giftId).ToArray();

        var status = await Status("app/home/gift/receive", token, new HomeGiftReceiveRequest { giftIds = ids });

        Assert.Equal(accepted ? "10000" : ((int)ResponseStatus.ERROR_GIFT_RECEIVE).ToString(System.Globalization.CultureInfo.InvariantCulture), status);
        // Receiving is all or nothing: with 300, 400 and 100 refused, all three presents are still
        // in the box, including the two that would have fitted.
        Assert.Equal(accepted ? 0 : amounts.Length, home.Gifts(id).giftDatas!.Length);
    }

    [Fact]
    public async Task TrainingEndsOnlyByTheServersClockAndPaysItsMana()
    {
        var (_, token) = await Player();
        var started = await Ok<HomeTrainingStartResponse>("app/home/training/start", token, new HomeTrainingStartRequest { trainingId = 1 });
        Assert.True(started.trainingData!.isTraining);
        // One training runs at a time, so a different one can't be started over it.
        Assert.NotEqual("10000", await Status("app/home/training/start", token, new HomeTrainingStartRequest { trainingId = 2 }));
        // The clock has not been advanced since the start, so asking for the end must be refused.
        Assert.NotEqual("10000", await Status("app/home/training/end", token));

        // Read after the start and the two refusals, so the difference measured below is the
        // payment of the end call alone.
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);
        // One hour on the server's clock is enough to finish training 1.
        loopback.Server.Clock.Advance(TimeSpan.FromHours(1));
        var done = await Ok<HomeTrainingCompleteResponse>("app/home/training/end", token);

        Assert.Equal(before.userData!.manaPoint + 1000, done.overWriteManaPoint);
        // Ending clears the running training, so a repeated end finds nothing to pay out again.
        Assert.NotEqual("10000", await Status("app/home/training/end", token));
    }

    // The answer lists the items used, so the running-training window can tell that its instructor is spent.
    [Fact]
    public async Task ATrainingListsTheItemsUsedOnItAndTakesOneInstructor()
    {
        var (id, token) = await Player();
        var services = loopback.Server.Services;
        // Stocks more than the test may use: with two coaches, one extra coach and five timers
        // held, the refusals below can't come from an empty stack.
        ServerRows.SetItem(services, id, (int)ItemId.Coach, 2);
        ServerRows.SetItem(services, id, (int)ItemId.OniCoach, 1);
        ServerRows.SetItem(services, id, (int)ItemId.TrainingTimerS, 5);
        HomeTrainingUseItemRequest Use(ItemId item, int amount) => new() { itemId = (int)item, itemAmount = amount };
        await Ok<HomeTrainingStartResponse>("app/home/training/start", token, new HomeTrainingStartRequest { trainingId = 2 });

        var coached = await Ok<HomeTrainingUseItemResponse>("app/home/training/use_item", token, Use(ItemId.Coach, 1));
        // The list holds the item ids used on the running training, in the order of use.
        Assert.Equal([(int)ItemId.Coach], coached.trainingData!.useItemIds!);
        Assert.Equal(2f, coached.trainingData.manaUpRate);
        // A coach is still held, yet a second one is refused, and so is the other kind of
        // instructor on the next line: a training takes one instructor of either kind.
        Assert.NotEqual("10000", await Status("app/home/training/use_item", token, Use(ItemId.Coach, 1)));
        Assert.NotEqual("10000", await Status("app/home/training/use_item", token, Use(ItemId.OniCoach, 1)));
        // Four hours left take four one-hour cuts at most.
        Assert.NotEqual("10000", await Status("app/home/training/use_item", token, Use(ItemId.TrainingTimerS, 5)));
        var cut = await Ok<HomeTrainingUseItemResponse>("app/home/training/use_item", token, Use(ItemId.TrainingTimerS, 1));
        // The refused uses left no trace: the list has just the coach and the single timer that
        // was accepted.
        Assert.Equal([(int)ItemId.Coach, (int)ItemId.TrainingTimerS], cut.trainingData!.useItemIds!);

        // Training 2 had four hours left and the timer took one, so three hours now complete it.
        // Without the cut the end call would be refused.
        loopback.Server.Clock.Advance(TimeSpan.FromHours(3));
        await Ok<HomeTrainingCompleteResponse>("app/home/training/end", token);
        var next = await Ok<HomeTrainingStartResponse>("app/home/training/start", token, new HomeTrainingStartRequest { trainingId = 1 });
        // Used items belong to one training; the next one starts with an empty list.
        Assert.Empty(next.trainingData!.useItemIds!);
    }

    [Fact]
    public async Task AMissionIsReceivedOnceWhenTheServerCountedIt()
    {
        var (_, token) = await Player();
        var missions = await Ok<HomeMissionDataResponse>("app/home/mission", token);
        // Nothing has been counted for mission 3 yet, so receiving it is refused even though it
        // exists.
        Assert.NotEqual("10000", await Status("app/home/mission/receive_daily", token, new HomeMissionReceiveDailyRequest { missionIds = [3] }));

        // Starting the training is what mission 3 counts; it need not be finished before the
        // reward is taken.
        await Ok<HomeTrainingStartResponse>("app/home/training/start", token, new HomeTrainingStartRequest { trainingId = 1 });
        var daily = await Ok<HomeMissionReceiveResponse>("app/home/mission/receive_daily", token, new HomeMissionReceiveDailyRequest { missionIds = [3] });

        // Shows that mission 201 is on the player's list, so its refusal further down is about
        // progress and not about an unknown id.
        Assert.Contains(missions.missionDatas!, m => m.missionMId == 201);
        Assert.Equal(1, daily.receiveItemsData!.ItemCount());
        Assert.True(daily.missionDatas!.Single(m => m.missionMId == 3).isGot);
        // The same day's second request is refused because the mission is already marked as got.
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
        // A repeated follow has its own status, which is checked exactly, while following oneself
        // below only has to be refused.
        Assert.Equal(((int)ResponseStatus.ERROR_FOLLOW_ALREADY).ToString(System.Globalization.CultureInfo.InvariantCulture),
            await Status("app/home/friend/follow", tokenA, new HomeFriendFollowRequest { userId = b }));
        Assert.NotEqual("10000", await Status("app/home/friend/follow", tokenA, new HomeFriendFollowRequest { userId = a }));
        var home = await Ok<HomeSceneDataResponse>("app/home/top", tokenB, new HomeSceneDataRequest());
        // One-sided so far: A follows B, and B's home screen must announce it as a waiting
        // request.
        Assert.True(home.homeTopViewData!.existFriendRequest);

        // Following back is what turns the pair into friends; there is no separate accept call
        // here. A sees it on the next read of the follow lists.
        await Ok<HomeFriendFollowResponse>("app/home/friend/follow", tokenB, new HomeFriendFollowRequest { userId = a });
        var friends = await Ok<HomeFriendDataResponse>("app/home/friend/follows", tokenA);
        Assert.Equal((b, FriendStatusType.Friend), (Assert.Single(friends.friendDatas!).tMemberId, friends.friendDatas![0].friendStatusType));

        var unfollowed = await Ok<HomeFriendFollowResponse>("app/home/friend/unfollow", tokenA, new HomeFriendUnfollowRequest { userId = b });
        Assert.Empty(unfollowed.friendDatas!);
        // Unfollowing removes only A's side. B still follows A, so B moves from A's friends to A's
        // followers.
        Assert.Equal([b], unfollowed.followerDatas!.Select(f => f.tMemberId));
    }

    [Fact]
    public async Task TheFollowerBonusPaysOncePerDayForEachFollowerAndMoreForAFriend()
    {
        var (friend, friendToken) = await Player();
        var (_, fanToken) = await Player();
        // Must be the last player made: NextDay logs in whoever Player remembered last, and the
        // bonus is claimed for this one.
        var (me, token) = await Player();
        // No one follows the player yet, so the first day's login bonus comes without a follower
        // part. It also uses up this day's claim, which is why the followers are paid only after
        // the next day begins.
        Assert.Null((await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token)).followerBonusData);
        await Ok<HomeFriendFollowResponse>("app/home/friend/follow", friendToken, new HomeFriendFollowRequest { userId = me });
        await Ok<HomeFriendFollowResponse>("app/home/friend/follow", fanToken, new HomeFriendFollowRequest { userId = me });
        // Follows back just one of the two, leaving one friend and one plain follower.
        await Ok<HomeFriendFollowResponse>("app/home/friend/follow", token, new HomeFriendFollowRequest { userId = friend });

        token = await NextDay(TimeSpan.FromDays(1));
        var bonus = (await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token)).followerBonusData!;
        var again = await Ok<HomeLoginBonusResponse>("app/home/top/login_bonus", token);

        // The friend counts at the friend rate and the fan at the follower rate. Neither is
        // counted twice, so the count is 2 and the points are the sum of the two rates.
        var points = HomeStore.FollowerBonusPerFriend + HomeStore.FollowerBonusPerFollower;
        Assert.Equal((2, points), (bonus.followCount, bonus.followPoint));
        Assert.Null(again.followerBonusData);
        // The two followers are paid in one present holding the total, told from the calendar
        // presents by its text.
        var gift = Assert.Single((await Ok<HomeGiftDataResponse>("app/home/gift", token)).giftDatas!, g => g.description == HomeStore.FollowerBonusGiftText);
        Assert.Equal((RewardType.GachaPoint, points), (gift.rewardData!.rewardType, gift.rewardData.amount));
        // The points reach the player only when the present is received, so the balance is read on
        // both sides of that call.
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);
        await Ok<HomeGiftResponse>("app/home/gift/receive", token, new HomeGiftReceiveRequest { giftIds = [gift.giftId] });
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);
        Assert.Equal(before.userData!.gachaPoint + points, after.userData!.gachaPoint);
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
        // Validation and change are separate calls and must agree on each name. The refused cases
        // include a name of seven characters, one with a leading space and one with a NUL inside.
        var check = await Status("app/title/account/validate_name", token, new TutorialConnectionData.Request.ValidateName { _name = name });
        var change = await Status("app/home/profile/change_name", token, new HomeProfileChangeName { changeName = name });
        var (_, user) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);

        Assert.Equal(accepted, check == "10000");
        Assert.Equal(accepted, change == "10000");
        // A refused change must leave the name the player had before, which is why it was read
        // first.
        Assert.Equal(accepted ? name : before.userData!.userName, user.userData!.userName);
    }

    [Fact]
    public async Task NoticesAreReadByTheKindsReportedAndAnUnknownKindMarksNothing()
    {
        var (_, token) = await Player();
        Assert.True((await Ok<HomeSceneDataResponse>("app/home/top", token, new HomeSceneDataRequest())).homeTopViewData!.existNewInfo);

        // Kind 1 is valid, as the full request below shows, but the unknown kind 9 refuses the
        // whole request, so notices of kind 1 stay unread too.
        Assert.NotEqual("10000", await Status("app/home/info/read", token, new HomeInformationReadRequest { readInformationTypes = [1, 9] }));
        Assert.DoesNotContain((await Ok<HomeInfomationResponse>("app/home/info", token)).informationData!, n => n.isReaded);

        await Ok<HomeInfomationResponse>("app/home/info/read", token, new HomeInformationReadRequest { readInformationTypes = [1, 2, 3, 4, 5] });
        Assert.All((await Ok<HomeInfomationResponse>("app/home/info", token)).informationData!, n => Assert.True(n.isReaded));
        // The home screen's flag follows the read marks: it was true at the start and drops once
        // no notice is unread.
        Assert.False((await Ok<HomeSceneDataResponse>("app/home/top", token, new HomeSceneDataRequest())).homeTopViewData!.existNewInfo);
    }

    [Fact]
    public async Task TheProfilesArenaSummaryIsTheArenasOwnStandingAndNoneBeforeTheFirstVisit()
    {
        var (_, token) = await Player();
        var (_, user) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);
        var none = (await Ok<HomeSceneDataResponse>("app/home/top", token, new HomeSceneDataRequest())).profileArenaData!;
        // Before the first arena visit the profile still gets a summary object, filled with zeros,
        // and not null.
        Assert.Equal((0, 0, 0), (none.totalWinCount, none.bestRank, none.totalBattleCount));

        // The first visit, made before any battle is started.
        await Ok<ArenaSceneDataResponse>("app/arena", token, new ArenaSceneDataRequest { arenaId = 1 });
        var party = new PartyData { id = 1, partyName = "A", partyType = (int)PartyCategory.PVP };
        // A party of one unit, taken from the units the player owns, which matches the single
        // survivor reported at the end of each battle.
        party.partyUnitDatas.Add(new PartyUnitData { position = 5, tUnitId = user.unitDatas![0].id });
        var start = new BattleConnection.Request.ArenaStart { arenaId = 1, currentPartyNumber = 1, partiesData = [new PartyConnection.Request.PartyData(party)], enemyMemberId = SampleArena.SampleRivalBase + 1 };
        // One win and then one loss, each with its own start and end, so wins and battles differ:
        // 1 of 2.
        foreach (var result in new[] { 1, 0 })
        {
            await Ok<BattleConnection.Responce.ArenaStart>("app/arena/start", token, start);
            await Ok<BattleConnection.Responce.ArenaResult>("app/arena/end", token, new BattleConnection.Request.ArenaEnd { _result = result, _alive = 1 });
        }

        var arena = (await Ok<ArenaSceneDataResponse>("app/arena", token, new ArenaSceneDataRequest { arenaId = 1 })).arenaDatas![0];
        var profile = (await Ok<HomeSceneDataResponse>("app/home/top", token, new HomeSceneDataRequest())).profileArenaData!;
        // The best rank is compared with the arena's own answer and not with a fixed number, so
        // the two screens can't drift apart.
        Assert.Equal((1, arena.bestRank, 2), (profile.totalWinCount, profile.bestRank, profile.totalBattleCount));
        // Rules out that the ranks agree merely because both are still zero.
        Assert.True(profile.bestRank > 0);
    }
}
