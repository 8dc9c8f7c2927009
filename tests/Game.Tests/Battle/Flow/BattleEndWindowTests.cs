/*
 * Opens the windows that follow a won battle through the UI fixture, steps the host until they are
 * idle, presses their buttons and checks texts, states and whether the window reports itself
 * selected. The first class covers the result, the tower reward and the repeat battle; the second
 * covers the follow window, whose requests are taken and answered by a fake server. Both rely on
 * the shared Game.Core: the data tables must be filled before a window is made, and a repeat
 * battle must be set on the battle manager before the result window opens.
 */
using Game.Tests.UI;

namespace Game.Tests.Battle.Flow;

/// <summary>
/// The windows after a won battle on their built-in templates, pressed as a player presses them: the result's count
/// of experience and its items, the repeat battle's end from the result, and the follow window against a server
/// whose answers the test gives.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class BattleEndWindowTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the fixture already stands when the
    /// constructor fills Game.Core's tables.
    /// </summary>
    private readonly UiGameFixture _ui = new();

    public BattleEndWindowTests()
    {
        var data = Game.Core.dataManager;
        data.LoadTextData();
        // Levels 1 to 4 each need 100 to pass.
        data.itemIconDatas = Enum.GetValues<ItemIconType>().ToDictionary(t => (int)t, t => (IItemIconData)new ItemIconData { itemIconType = t, itemName = "P" + (int)t });
        // Twenty items cover the largest result below, and item n is named 素材n, which the reward
        // test reads back.
        data.itemMDatas = Enumerable.Range(1, 20).ToDictionary(i => i, i => (IItemMData)new ItemMData { itemId = i, itemName = "素材" + i });
        // totalExp is what a player has on reaching the level: 0, 100, 200 and 300 for levels 1 to
        // 4.
        data.playerExpDatas = Enumerable.Range(1, 4).ToDictionary(l => l, l => (IPlayerExpData)new PlayerExpData { level = l, exp = 100, totalExp = 100 * (l - 1) });
    }

    public void Dispose()
    {
        // The battle manager is reached through the shared Game.Core, so a repeat battle left set
        // would show up in a later test's result window.
        Game.Core.battleManager.ClearRepeatBattle();
        _ui.Dispose();
    }

    private static RewardData Item(int id) => new(RewardType.Item, id, 1, 0, 0, 1);

    /// <summary>
    /// Returns only once the window is idle, so callers can use window.entity. A repeat battle set
    /// beforehand goes on to open its own dialogs over this result.
    /// </summary>
    private BattleResultController Result(BattleResultData data)
    {
        var result = (BattleResultController)_ui.Windows.CreateWindowInstance(UIWindowType.BattleResult);
        result.Setup();
        result.SetResultData(data);
        _ui.StepUntilIdle(result);
        return result;
    }

    /// <summary>
    /// Three items wait 0.48 seconds, which is 0.16 each. At that rate twenty would take 3.2, but
    /// the wait is capped at 1.5, and with no items there is none.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3, 0.48f)]
    [InlineData(20, 1.5f)]
    public void TheExperienceCountsUpThroughTwoLevelsThenTheItemsComeInAndTheWaitIsCapped(int items, float wait)
    {
        // The gain is 280 - 50 = 230. A missionStar of -1 hides the whole star row, unlike 0,
        // which shows it with no star lit.
        var data = new BattleResultData { currentLevel = 1, targetLevel = 3, currentExp = 50, currentTotalExp = 50, targetTotalExp = 280, missionStar = -1, receiveItems = [.. Enumerable.Range(1, items).Select(Item)] };
        var result = Result(data);
        var window = result.window.entity!;
        Assert.Equal(("1", "230"), (window.m_UserLevelText!.Text, window.m_ExpText!.Text));
        Assert.False(window.m_MissionStarObj!.ActiveSelf);

        // poolExp is the experience still to be counted. Level, rest and text are final only when
        // it reaches 0.
        _ui.Host.StepUntil(() => window.poolExp == 0, 240, "the experience counted");
        // 50 + 230 = 280: two levels of 100 passed, 80 into the third; the text keeps the total gained.
        Assert.Equal((3, 80, 2), (window.currentLevel, window.currentExp, window.levelUpCount));
        Assert.Equal(("3", "230"), (window.m_UserLevelText.Text, window.m_ExpText.Text));
        var frames = 0;
        // Counts the frames from the end of the experience to isNext, and gives up after 200 so
        // that a stuck window fails the range check instead of hanging the test.
        while (!result.isNext && frames++ < 200)
            _ui.Host.Step();
        Assert.InRange(frames * _ui.Host.Delta, wait, wait + 0.1f);
        Assert.Equal(items, window.dataList.Length);
        // isNext is seen one step before the state turns to Idle.
        _ui.Host.Step();
        Assert.Equal(BattleResultController.State.Idle, result.resultState);
    }

    /// <summary>
    /// The number of stars lights that many from the left, and the row itself stays active even at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { true, true, false })]
    [InlineData(0, new[] { false, false, false })]
    public void AStoryResultShowsItsMissionStars(int stars, bool[] shown)
    {
        var window = Result(new BattleResultData { currentLevel = 1, targetLevel = 1, missionStar = stars }).window.entity!;

        Assert.True(window.m_MissionStarObj!.ActiveSelf);
        Assert.Equal(shown, window.m_MissionStars.Select(s => s.ActiveSelf));
    }

    [Fact]
    public void ATowerRewardShowsItsItemWhoseIconOpensItsDetailsAndOkEndsTheWindow()
    {
        var reward = (BattleRewardController)_ui.Windows.CreateWindowInstance(UIWindowType.BattleReward);
        // Item 3, five of it, hence the text 素材3×5 below.
        reward.Setup(new RewardData(RewardType.Item, 3, 5, 0, 0, 1));
        _ui.StepUntilIdle(reward);
        var window = reward.window.entity!;
        Assert.Equal("素材3×5", window.m_RewardText!.Text);

        // The opening animation has to finish first; being idle as a controller is waited for
        // separately, in StepUntilIdle.
        _ui.Host.StepUntil(window.IsAnimeIdle, 60, "the reward window open");
        _ui.Click(window.m_ItemIcon!.Owner);
        var detail = Assert.IsType<ItemDetailController>(_ui.Windows.controllerList!.Last());
        Assert.Equal("素材3", detail.param?.name);
        // The detail window is closed and given two steps to go before OK is pressed on the reward
        // window beneath it.
        detail.Close(true);
        _ui.Host.Step(2);
        _ui.Click(window.m_OkButton!.Owner);
        Assert.True(reward.IsSelected());
    }

    [Fact]
    public void ARepeatBattleThatMayNotGoOnEndsWithItsNoticeAndSummaryWhileTheButtonsWait()
    {
        // More act points per run than the player has: the next run may not start.
        var repeat = new RepeatBattleData("はじまりの草原", 999) { questCount = 2, sumAct = 20 };
        Game.Core.battleManager.SetRepeatBattle(repeat);
        var result = Result(new BattleResultData { currentLevel = 1, targetLevel = 1, missionStar = -1 });
        var window = result.window.entity!;
        // The controller is null until the notice is made, and comparing with true counts that as
        // not there yet.
        _ui.Host.StepUntil(() => result.dialogController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 240, "the repeat battle's end notice");
        Assert.Equal(BattleResultController.State.RepeatBattleEndDialog, result.resultState);
        Assert.Equal(MiscText.GetText(SystemTextType.RepeatBattleEnd), result.dialogController!.window.entity!.m_MainText!.Text);

        // The result's buttons do nothing while the notice and the summary show.
        result.OnPressNext();
        result.OnPressBattlePerformance();
        // Deciding the notice is what brings up the summary; the result window stays open behind
        // both.
        _ui.Click(result.dialogController.window.entity!.m_DecideButton!.Owner);
        _ui.Host.StepUntil(() => result.repeatBattleResult?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the summary");
        var summary = result.repeatBattleResult!.window.entity!;
        // The 20 is the sumAct given above. IsSelected still being false shows that the two
        // presses made during the notice were ignored.
        Assert.Equal(("20", false), (summary.m_ConsumeActPointText!.Text, result.IsSelected()));
        _ui.Click(summary.m_OkButton!.Owner);
        // Waits for the summary to be let go as well as for the state, since Next works only once
        // the result is idle again.
        _ui.Host.StepUntil(() => result.resultState == BattleResultController.State.Idle && result.repeatBattleResult == null, 60, "the result again");
        Assert.False(Game.Core.battleManager.repeatBattle);

        _ui.Click(window.m_NextButton!.Owner);
        _ui.Host.Step();
        // Selected with repeatBattle false means that the window ends without asking for another
        // run.
        Assert.True(result.IsSelected());
        Assert.False(result.repeatBattle);
    }

    [Fact]
    public void ACancelledCountDownEndsTheRepeatBattleAndOneRunOutStartsTheNextRun()
    {
        // A run costs nothing: the next may start.
        Game.Core.battleManager.SetRepeatBattle(new RepeatBattleData("はじまりの草原", 0));
        var first = Result(new BattleResultData { missionStar = -1 });
        _ui.Host.StepUntil(() => first.repeatBattleCountDown?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 240, "the count-down");
        _ui.Click(first.repeatBattleCountDown!.window.entity!.m_CancelButton!.Owner);
        _ui.Host.StepUntil(() => first.resultState == BattleResultController.State.RepeatBattleEndDialog, 60, "the end notice");
        // The end notice is still up here. The first result is closed outright so that it does not
        // stand in the way of the second.
        first.Close(true);

        // Set anew because the cancelled count-down ended the first repeat battle.
        Game.Core.battleManager.SetRepeatBattle(new RepeatBattleData("はじまりの草原", 0));
        var second = Result(new BattleResultData { missionStar = -1 });
        // Nothing is pressed: the count-down running out selects the result by itself, and both
        // the result and the battle manager then still say repeat.
        _ui.Host.StepUntil(second.IsSelected, 600, "the count-down to run out");
        Assert.True(second.repeatBattle);
        Assert.True(Game.Core.battleManager.repeatBattle);
    }
}

/// <summary>The follow window against a server whose answers the test gives.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class BattleFollowWindowTests : IDisposable
{
    private readonly UiGameFixture _ui = new();
    private readonly FakeGameServer _server;

    public BattleFollowWindowTests()
    {
        Game.Core.dataManager.LoadTextData();
        // The fake server is built on this test's fixture, so the fixture has to exist first.
        _server = new FakeGameServer(_ui);
    }

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Member 77 is the id the follow request must carry. isFriend picks the gacha bonus: +20 for a
    /// friend, +10 for anyone else.
    /// </summary>
    private BattleFollowController Open(bool isFriend)
    {
        var follow = (BattleFollowController)_ui.Windows.CreateWindowInstance(UIWindowType.BattleFollow);
        follow.Setup(new SupporterSelectData { friendUserData = new FriendUserData { tMemberId = 77, userName = "旅人", userComment = "よろしく", userLevel = 12 }, isFriend = isFriend });
        _ui.StepUntilIdle(follow);
        return follow;
    }

    [Theory]
    [InlineData(false, "+10")]
    [InlineData(true, "+20")]
    public void TheSupporterShowsNameCommentLevelAndTheGachaBonusOfItsKind(bool isFriend, string bonus)
    {
        var item = Open(isFriend).window.entity!.m_Supporter!;

        // The level is formatted from the same text table the window uses, so the check does not
        // depend on that table's wording.
        Assert.Equal(("旅人", "よろしく", string.Format(System.Globalization.CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.Level), 12), bonus),
            (item.m_UserName!.Text, item.m_UserComment!.Text, item.m_UserLevel!.Text, item.m_GachaPoint!.Text));
    }

    [Theory]
    [InlineData(ResponseStatus.SUCCESS)]
    [InlineData(ResponseStatus.ERROR_FOLLOW_ALREADY)]
    [InlineData(ResponseStatus.ERROR_FOLLOW_LIMIT_OVER)]
    public void FollowingAsksOnceShowsTheAnswerAndEndsTheWindowWhateverItIs(ResponseStatus status)
    {
        var follow = Open(false);
        var window = follow.window.entity!;
        _ui.Click(window.m_FollowButton!.Owner);
        // Takes the request off the fake server together with its operation, which stays
        // unanswered until the test answers it below.
        var (request, operation) = _server.Next("app/friend/follow");
        Assert.Equal(77, FakeGameServer.Decode<BattleConnection.Request.Follow>(request).supportMemberId);

        // Close while the request is under way does nothing, nor does a second follow.
        _ui.Click(window.m_CloseButton!.Owner);
        _ui.Click(window.m_FollowButton.Owner);
        Assert.Equal(BattleFollowController.State.Request, follow.followState);
        // The first request was already taken by Next, so anything left in Sent would be a second
        // one.
        Assert.Empty(_server.Web.Sent);

        // The body is the same for the three cases and only the status differs, so the status
        // alone chooses the dialog's text.
        FakeGameServer.Answer(operation, new ConnectionErrorData(), status);
        _ui.Host.StepUntil(() => follow.resultDialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the answer's dialog");
        var expected = status switch
        {
            ResponseStatus.SUCCESS => BattleFollowController.FollowedText,
            ResponseStatus.ERROR_FOLLOW_ALREADY => MiscText.GetText(FriendListTextType.AlreadyFollow),
            _ => MiscText.GetText(FriendListTextType.FollowMax),
        };
        Assert.Equal(expected, follow.resultDialog!.window.entity!.m_MainText!.Text);
        // The dialog has to be shown, not just idle, before its button is pressed. Pressing it
        // ends the follow window after a refusal just as after a success.
        _ui.StepUntilShown(follow.resultDialog);
        _ui.Click(follow.resultDialog.window.entity.m_DecideButton!.Owner);
        _ui.Host.StepUntil(follow.IsSelected, 60, "the window to end");
    }
}
