/*
 * Plays the game client from boot onwards against a local server and checks both sides: what the
 * screens show, and what the server's stores or tables hold afterwards. A test boots a ClientRun
 * on a device from the fixture, and most then run Register, TapAndAgree and GoHome in that order
 * and carry on from the home top's controller. Client state is reached through the static
 * Game.Core, server state through services resolved from the fixture, which the tests of the class
 * share. Requests and animations take frames to finish, so a press is normally followed by a wait
 * for a named state before the next press or assertion. The private helpers bundle such
 * press-and-wait pairs.
 */
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// The game started as the desktop host starts it, played by pointer against the local server: the
/// title's tap, the terms, the downloads and home for a registered player; home's screens and the
/// player's state on the server afterwards.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed class TitleToHomeTests(FirstRoadFixture fixture) : IClassFixture<FirstRoadFixture>
{
    /// <summary>
    /// Looked up anew on each read, so after a return to the title it gives the new scene's
    /// controller and not one kept from before. It throws while another scene is current, so a wait
    /// that may run outside the title has to test for TitleScene first, as the waits for "the title
    /// again" do with their pattern.
    /// </summary>
    private static TitleController Title => (Game.Core.sequenceManager.currentScene as TitleScene)?.titleController
        ?? throw new InvalidOperationException("The title screen is not up.");

    /// <summary>
    /// Register is not called here, so the player keeps the pre flag that the sign-up left. That is
    /// what sends him to the tutorial, where the other tests clear the flag and reach home.
    /// </summary>
    [Fact]
    public void ANewPlayerIsHandedToTheTutorialsFirstScene()
    {
        // The name given to fixture.Device differs from test to test. Where two runs are given the
        // same device, as in the cache clear test, the second finds what the first stored.
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("tutorial"));
        // The terms and the download come before the tutorial as well, so the same helper serves a
        // player who will not reach home.
        TapAndAgree(client);

        // The scene of the first "pre" step of the tutorial's step file.
        var first = Game.Core.tutorialManager.tutorialStepData?.Values.FirstOrDefault(s => s.pre);
        // The step data may still be loading when first is read above, so the condition repeats
        // the search and keeps the hit in first. Once it is found, the left side of the || ends
        // the wait without another search.
        Await(client, () => first != null || (first = Game.Core.tutorialManager.tutorialStepData?.Values.FirstOrDefault(s => s.pre)) != null, "the tutorial's steps");
        // The step holds the scene's name without its suffix: a step whose scene is "Story" would
        // need a current scene of type StoryScene. The wait above ended on a non-null first, hence
        // the ! here.
        Await(client, () => Game.Core.sequenceManager.currentScene?.GetType().Name == first!.scene + "Scene", "the tutorial's first scene");
        // The client's own progress must stand at the same step, which shows that the scene was
        // entered for this step and not by chance.
        Assert.Equal(first!.tutorial, Game.Core.tutorialManager.userData.tutorialStep);
    }

    /// <summary>
    /// One long session, because later parts live on what earlier ones left: the first training
    /// completes the daily mission, that mission gives the hourglass, and the hourglass ends the
    /// second training. Moving a part means checking the amounts and badges asserted after it.
    /// </summary>
    [Fact]
    public void ARegisteredPlayerGoesHomeReceivesAPresentAndEndsATrainingByTheServersClock()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("home"));
        // Register needs the uuid of the sign-up, which the title has by the time it waits for the
        // tap.
        client.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen, "the tap screen");
        // Done before the tap, so that the login behind it already meets a player out of
        // pre-registration and leads home.
        var accountId = Register(client);
        TapAndAgree(client);

        var home = GoHome(client);
        // A new player's first login day shows the beginner's calendar after the month's.
        Assert.True(home.biginnerLoginBonus?.IsKilled());
        // These two references are kept for the whole session, while the screens opened from home
        // are read from top again after each opening, since they come and go.
        var top = home.homeTopController!;
        var window = top.window.entity!;
        var homeStore = fixture.Server.Services.GetRequiredService<HomeStore>();

        // The login bonuses of the month and of a beginner went into the present box after the top counted them: the month's
        // is received from the box and stays received.
        var gift = OpenAndWait<GiftWindowController>(client, top, window.m_GiftButton!);
        var box = gift.window.entity!;
        // The state alone does not say that the rows are there, and items[0] is pressed next, so
        // the wait asks for both rows as well.
        client.StepUntil(() => gift.giftState == GiftWindowController.GiftState.Idle && box.m_GiftScrollWindow!.items.Count == 2, "the present list");
        Assert.Equal("2/100", box.m_GiftNumCountText!.Text);
        // Taken before the press, because the receive changes the balance. The month's present is
        // 5 free coins, so a balance of 100 must read 105 afterwards.
        var before = Game.Core.userDataManager.userData.coinFree;
        client.Tap(() => box.m_GiftScrollWindow!.items[0].m_Button, "the present's receive button");
        // Await in place of StepUntil gives the receive the longer limit and, on a timeout, a
        // message with the client's state.
        Await(client, () => gift.display != null, "the got window");
        // A present received singly is shown by this window type; CloseGot also handles the list
        // window that can follow a receive-all.
        var got = (GetItemWindowController)gift.display!.controller;
        client.StepUntil(() => got.IsUpdateState(UIWindowController.UpdateState.Idle), "the got window to open");
        client.Click(got.window.entity!.m_CancelButton!.Owner);
        // The display has to be gone and the box idle again before the count text is read, or the
        // old "2/100" could still be seen.
        client.StepUntil(() => gift.display == null && gift.giftState == GiftWindowController.GiftState.Idle, "the got window to close");
        // Received one by one, the present leaves the list without asking the server again.
        Assert.Equal(("1/100", false), (box.m_GiftNumCountText.Text, box.m_NoObjectTxt!.ActiveSelf));
        // Compares the client's balance; the line after it looks at the server, where the one
        // present left must be the beginner's, so the one received was the month's.
        Assert.Equal(before + 5, Game.Core.userDataManager.userData.coinFree);
        Assert.Equal(LoginBonusCalendar.BeginnerBonusGiftText, Assert.Single(homeStore.Gifts(accountId).giftDatas!).description);
        client.Tap(() => box.m_CloseButton, "the box's close button");
        client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.Idle, "home after the box");
        // The badge is still lit because the beginner's present stays in the box.
        Assert.True(window.m_GiftIconSetting!.m_ExIconObj!.ActiveSelf);

        // Training: a course started, the server's clock past its end, ended with its mana.
        Open(client, top, window.m_TrainingButton!);
        // A null anywhere in this chain makes the comparison with true false, which means "not
        // yet". One wait thus covers the creation of the controllers and the opening of the
        // window; the same form is used throughout.
        client.StepUntil(() => top.trainingController?.startController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the course choice");
        // The first course is highlighted; start asks first.
        var choice = top.trainingController!.startController!;
        // The highlighted course is taken as it is. The press opens a question held by the choice
        // window itself, so the next wait looks at choice and not at top.
        client.Click(choice.window.entity!.m_StartButton!.Owner);
        client.StepUntil(() => choice.commonDialogController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the start question");
        client.Click(choice.commonDialogController!.window.entity!.m_DecideButton!.Owner);
        client.StepUntil(() => top.trainingController.runningController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the running training");
        // The server must know of the course before its clock is moved, otherwise there would be
        // nothing for the hour to finish.
        Assert.True(homeStore.HomeTop(accountId).trainingData!.isTraining);
        // Read while the course runs, as the base for the 1000 mana expected after its end.
        var mana = Game.Core.userDataManager.userData.manaPoint;
        fixture.Server.Clock.Advance(TimeSpan.FromHours(1));
        // The client counts with its own time in TimeData, so the server's new time is handed over
        // after the advance. Set before it, the client would get the time from an hour earlier and
        // the running window would not see the course end.
        TimeData.SetTimestamp(fixture.Server.Clock.UnixSeconds);
        // The running window ends by itself once the time is over, and the end is asked for.
        client.StepUntil(() => top.trainingController?.getPointController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the mana gained");
        client.Click(top.trainingController.getPointController!.window.entity!.m_OkButton!.Owner);
        Assert.Equal(mana + 1000, Game.Core.userDataManager.userData.manaPoint);
        // Training is over on the server too, not just on the screen, so a new course can be
        // started later in this session.
        Assert.False(homeStore.HomeTop(accountId).trainingData!.isTraining);
        // Confirmed, the course choice opens again; closed, home takes the next press at once.
        client.StepUntil(() => top.trainingController?.startController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the course choice again");
        // Read again from top, since choice was taken before the course ran and may not be the
        // window that is open now.
        client.Click(top.trainingController!.startController!.window.entity!.m_CloseButton!.Owner);
        client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.Idle, "home after training");

        // Missions: the daily one for the training received by itself, the total one for the level from its tab with "receive all".
        SetLevel(accountId, 10);
        var mission = OpenAndWait<MissionWindowController>(client, top, window.m_MissionButton!);
        var shown = mission.window.entity!;
        // While the list is null the comparison with 0 is false, so the wait goes on until the
        // list exists and has a row.
        client.StepUntil(() => mission.missionState == MissionWindowController.MissionState.Idle && shown.dailyMissionList?.items.Count > 0, "the missions");
        Assert.Equal(TrainingMission, shown.dailyMissionList!.items[0].missionData!.missionMId);
        // The total tab's badge counts what can be received there: just the level mission, while
        // the training mission belongs to the daily list.
        Assert.Equal("1", shown.m_TotalExIconInfo!.m_ExIconText!.Text);
        // Three checks hang on this number. If it is 0, the count must be 1 after the missions and
        // 0 again once the hourglass is used.
        var timers = Game.Core.userDataManager.GetItemUserData((int)ItemId.TrainingTimerS).amount;
        client.Tap(() => shown.dailyMissionList!.items[0].m_ReceiveButton, "the training mission's receive button");
        // The display is passed as a function because it is null until the answer arrives and
        // becomes null again once the grant is closed.
        CloseGot(client, () => mission.display);
        client.Tap(() => shown.m_TotalTab, "the total tab");
        // The tab switch and the refreshed button are awaited together; a press on a button that
        // is not interactable yet would have no effect.
        client.StepUntil(() => mission.missionType == MissionType.Normal && shown.m_MultiReceiveButton!.Interactable, "the total missions");
        client.Tap(() => shown.m_MultiReceiveButton, "receive all");
        CloseGot(client, () => mission.display);
        // Fetched after both grants are closed, so this is the server's record of the two receives
        // and not the window's own list.
        var missions = homeStore.Missions(accountId).missionDatas!;
        Assert.True(missions.Single(m => m.missionMId == TrainingMission).isGot);
        Assert.True(missions.Single(m => m.missionMId == LevelMission).isGot);
        // Both receives together raised the count by one, so the hourglass came from just one of
        // the two missions.
        Assert.Equal(timers + 1, Game.Core.userDataManager.GetItemUserData((int)ItemId.TrainingTimerS).amount);
        // The total tab's badge follows the server's answer: nothing left there.
        client.StepUntil(() => mission.missionState == MissionWindowController.MissionState.Idle, "the missions again");
        Assert.False(shown.m_TotalExIconInfo.m_ExIconObj!.ActiveSelf);
        client.Tap(() => shown.m_CloseButton, "the mission window's close button");
        client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.Idle, "home after the missions");

        // The mission's hourglass used on a new training: its hour takes the whole course, so the server ends it at
        // once, the item is spent there, and the flow goes on to the mana as at the course's end.
        Open(client, top, window.m_TrainingButton!);
        client.StepUntil(() => top.trainingController?.startController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the course choice for the hourglass");
        // Assigned again because this is a new opening of the course choice; the question that
        // follows is looked up on it.
        choice = top.trainingController!.startController!;
        client.Click(choice.window.entity!.m_StartButton!.Owner);
        client.StepUntil(() => choice.commonDialogController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the second start question");
        client.Click(choice.commonDialogController!.window.entity!.m_DecideButton!.Owner);
        client.StepUntil(() => top.trainingController.runningController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the second running training");
        var running = top.trainingController.runningController!;
        // Taken anew: the first course's 1000 is already in the balance, and the old number would
        // make the last mana check wrong by what was gained in between.
        mana = Game.Core.userDataManager.userData.manaPoint;
        // The item is looked up by its id and not by its place in the list. While the list or the
        // item is absent the function gives null.
        client.Tap(() => running.window.entity?.trainingItems.FirstOrDefault(i => i.itemData?.id == (int)ItemId.TrainingTimerS)?.button, "the hourglass");
        client.Tap(() => running.window.entity!.m_UseButton, "the use button");
        client.StepUntil(() => running.itemUseCounterController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the count window");
        // The count starts at none; one hour is the most the course's time left allows.
        var counter = running.itemUseCounterController!.window.entity!;
        client.Tap(() => counter.m_PlusButton, "the count window's plus");
        // One press takes the count from 0 to 1 and also switches the plus button off. Compared as
        // a pair, a failure shows both values.
        Assert.Equal((1, false), (counter.useCount, counter.m_PlusButton!.Interactable));
        client.Tap(() => counter.m_UseButton, "the count window's use button");
        client.StepUntil(() => running.commonDialogController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the used-item note");
        // Back at the number from before the missions: one hourglass gained, one spent.
        Assert.Equal(timers, Game.Core.userDataManager.GetItemUserData((int)ItemId.TrainingTimerS).amount);
        // The note has to be confirmed before the flow moves on to the mana window.
        client.Click(running.commonDialogController!.window.entity!.m_DecideButton!.Owner);
        // The clock is not moved this time, so the course can end only through the hourglass.
        client.StepUntil(() => top.trainingController?.getPointController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the mana after the hourglass");
        client.Click(top.trainingController.getPointController!.window.entity!.m_OkButton!.Owner);
        Assert.Equal(mana + 1000, Game.Core.userDataManager.userData.manaPoint);
        Assert.False(homeStore.HomeTop(accountId).trainingData!.isTraining);
        client.StepUntil(() => top.trainingController?.startController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the course choice after the hourglass");
        client.Click(top.trainingController!.startController!.window.entity!.m_CloseButton!.Owner);
        client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.Idle, "home after the second training");

        // The back key asks whether to quit; cancel stays home.
        client.Host.PressBack();
        // A single frame is enough for home to take the back key; the state is asserted straight
        // after it, before the question has opened.
        client.Host.Step();
        Assert.Equal(HomeTopController.HomeTopState.QuitApllication, top.homeTopState);
        client.StepUntil(() => top.openScreen?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the quit question");
        ((CommonDialogController)top.openScreen!).OnPressCancel();
        client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.Idle, "home after the quit question");
        // Checked after the question is gone, so a quit asked for while it closed would show here
        // as well.
        Assert.False(client.World.IsQuitRequested);
    }

    /// <summary>
    /// What the session needs on the server, the extra presents and the follower, is put there
    /// before the title's tap, because the login and the first visit home work from it. The parts
    /// then run in turn in one client, each beginning and ending with home idle, except the last,
    /// which leaves for the title.
    /// </summary>
    [Fact]
    public void ARegisteredPlayerReceivesEveryPresentAtOnceFollowsAnotherAndOpensEachMenuEntry()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("friends"));
        client.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen, "the tap screen");
        var accountId = Register(client);
        // The stores are the server's own, so changes made through them stand for acts of the
        // operator or of other players, and reads from them show what a press really reached.
        var players = fixture.Server.Services.GetRequiredService<PlayerStore>();
        var homeStore = fixture.Server.Services.GetRequiredService<HomeStore>();
        var friendStore = fixture.Server.Services.GetRequiredService<FriendStore>();
        homeStore.AddGift(accountId, new RewardData(RewardType.ManaPoint, 0, 300, 0, 0, 0), "おわび");
        // The third argument is the amount. These 20 coins and the 5 of the month's login bonus
        // make up the 25 checked after the receive-all.
        homeStore.AddGift(accountId, new RewardData(RewardType.FreeCoin, 0, 20, 0, 0, 0), "おわび");
        // This player follows nobody yet; he is the one found and followed through the friend
        // screen further down.
        var other = AnotherPlayer("フレンド");
        // A player who follows him: the day's follower bonus comes after the login bonuses.
        Assert.Equal(FriendStore.FollowOutcome.Done, friendStore.Follow(AnotherPlayer("ファン"), accountId).Outcome);
        TapAndAgree(client);
        var home = GoHome(client);
        var top = home.homeTopController!;
        var window = top.window.entity!;
        // The follower bonus was shown and is closed: GoHome taps it away like the login bonuses.
        // Had it not come up, the value would be null and the check would fail.
        Assert.True(home.followerBonus?.IsKilled());

        // The present box: both login bonuses, the follower bonus and both presents in one press.
        var gift = OpenAndWait<GiftWindowController>(client, top, window.m_GiftButton!);
        var box = gift.window.entity!;
        client.StepUntil(() => gift.gifts.Count == 5 && box.m_MultiReceiveButton!.Interactable, "the five presents");
        // Both balances are read before the press; one receive-all raises them together.
        var (coins, gachaPoints) = (Game.Core.userDataManager.userData.coinFree, Game.Core.userDataManager.userData.gachaPoint);
        client.Tap(() => box.m_MultiReceiveButton, "receive all");
        CloseGot(client, () => gift.display);
        Assert.Empty(homeStore.Gifts(accountId).giftDatas!);
        Assert.Equal(coins + 25, Game.Core.userDataManager.userData.coinFree);
        // Exactly one player follows this account, so the bonus is one times the amount per
        // follower.
        Assert.Equal(gachaPoints + HomeStore.FollowerBonusPerFollower, Game.Core.userDataManager.userData.gachaPoint);
        // After a receive-all the box asks the server again: empty now.
        client.StepUntil(() => gift.giftState == GiftWindowController.GiftState.Idle && gift.gifts.Count == 0, "the box fetched again");
        // With no present left there is nothing to receive, so the button must be off.
        Assert.False(box.m_MultiReceiveButton!.Interactable);
        client.Tap(() => box.m_CloseButton, "the box's close button");
        client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.Idle, "home after the box");

        // Friends: the other player found by id on the search tab and followed after the question; once he
        // follows back both are friends on the server; unfollowed from the friends tab, he stays a follower.
        var friends = OpenAndWait<FriendListController>(client, top, window.m_FriendButton!);
        var frame = friends.window.entity!;
        client.StepUntil(() => friends.ctrlState == FriendListController.CtrlState.Idle, "the friend lists");
        client.Click(frame.m_SearchTab!.Owner);
        // The id field belongs to the search tab's content, so its presence shows that the tab has
        // really changed; the idle state could still be that of the tab before.
        client.StepUntil(() => frame.friendScrollListEntity?.m_IdInput != null && friends.ctrlState == FriendListController.CtrlState.Idle, "the search tab");
        // The field must be tapped first, since the typed characters go to the field that has the
        // focus.
        client.Tap(() => frame.friendScrollListEntity!.m_IdInput, "the id field");
        // Formatted without a culture, so the digits are the plain ones the search reads back as
        // an id on whatever machine the test runs.
        client.Host.Type(other.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // One frame lets the typed text reach the field before the search button is pressed.
        client.Host.Step();
        client.Click(frame.friendScrollListEntity!.m_IdSearchButton!.Owner);
        // An id names one player, so one row is the whole result and items[0] below is the player
        // searched for.
        client.StepUntil(() => frame.searchType == FriendSearchType.Id && frame.friendScrollListEntity?.items.Count == 1, "the search result");
        client.Click(frame.friendScrollListEntity!.items[0].m_FollowButton!.Owner);
        Confirm(client, friends);
        // The condition reads the server's store while the client keeps stepping, since the
        // request is still on its way when the question closes.
        client.StepUntil(() => friendStore.Friends(accountId).followDatas!.Any(f => f.tMemberId == other), "the follow on the server");
        // The other player needs no client of his own; his follow goes straight into the store.
        // The two checks after it show that the friendship is seen from both sides.
        Assert.Equal(FriendStore.FollowOutcome.Done, friendStore.Follow(other, accountId).Outcome);
        Assert.Contains(friendStore.Friends(accountId).friendDatas!, f => f.tMemberId == other);
        Assert.Contains(friendStore.Friends(other).friendDatas!, f => f.tMemberId == accountId);
        client.StepUntil(() => friends.ctrlState == FriendListController.CtrlState.Idle, "the list after the follow");
        // The tab pressed here is the one of the followed players, and its row carries the remove
        // button used below.
        client.Click(frame.m_FollowTab!.Owner);
        client.StepUntil(() => friends.friendListType == FriendListType.Follow && frame.friendScrollListEntity?.items.Count == 1, "the followed players");
        client.Click(frame.friendScrollListEntity!.items[0].m_RemoveButton!.Owner);
        Confirm(client, friends);
        // Waiting for the idle state too gives the screen time to drop the row, which the check of
        // dispDatas relies on.
        client.StepUntil(() => friendStore.Friends(accountId).followDatas!.Length == 0 && friends.ctrlState == FriendListController.CtrlState.Idle, "the unfollow on the server");
        // A friendship needs both directions. With this player's follow gone the friends are
        // empty, while the other's follow remains and lists him as a follower.
        Assert.Empty(friendStore.Friends(accountId).friendDatas!);
        Assert.Contains(friendStore.Friends(accountId).followerDatas!, f => f.tMemberId == other);
        Assert.Empty(friends.dispDatas);
        client.Click(frame.m_CloseButton!.Owner);
        client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.Idle, "home after the friends");

        // Notices: opened on the topics, the events tab looked at too; the server keeps both read, and the badge stays for the rest.
        Assert.True(window.infoIconSetting!.exIcon!.ActiveSelf);
        var notices = OpenAndWait<InformationWindowController>(client, top, window.m_InfoButton!);
        var board = notices.window.entity!;
        client.StepUntil(() => notices.informationState == InformationWindowController.InformationState.Idle && board.listWindow != null, "the notices");
        // The window opens on the topics, which have 2 notices. Showing them clears the topics'
        // mark at once, while the events' mark stays until that tab is opened.
        Assert.Equal(2, board.listWindow!.rows.Count);
        Assert.True(board.Mark(InformationType.Event)!.m_Obj!.ActiveSelf);
        Assert.False(board.Mark(InformationType.Topic)!.m_Obj!.ActiveSelf);
        // This press is what reads the event notice; its mark goes out without the window being
        // closed.
        client.Click(board.Tab(InformationType.Event)!.m_Toggle!.Owner);
        client.StepUntil(() => board.informationType == InformationType.Event && board.listWindow?.rows.Count == 1, "the event notices");
        Assert.False(board.Mark(InformationType.Event)!.m_Obj!.ActiveSelf);
        client.Click(board.m_CloseButton!.Owner);
        client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.Idle, "home after the notices");
        // 2 topics and 1 event notice make the 3 read ones. The reading is sent by request, so the
        // store is polled while the client steps.
        client.StepUntil(() => homeStore.Notices(accountId).informationData!.Count(n => n.isReaded) == 3, "the tabs reported read");
        // The comparison works both ways: notices of types 1 and 3 must be read, and those of
        // other types must not be. The unread ones are what keeps the badge lit.
        Assert.All(homeStore.Notices(accountId).informationData!, n => Assert.Equal(n.informationType is 1 or 3, n.isReaded));
        Assert.True(window.infoIconSetting.exIcon.ActiveSelf);

        // The broadcast window: a link leaves it open, close returns home.
        var broadcast = OpenAndWait<BroadCastController>(client, top, window.m_BroadCastButton!);
        client.Click(broadcast.window.entity!.m_ViewButton!.Owner);
        // A few frames in which a link that closed the window by mistake would have changed the
        // state.
        client.Host.Step(5);
        Assert.Equal(HomeTopController.HomeTopState.BroadCast, top.homeTopState);
        client.Click(broadcast.window.entity!.m_CloseButton!.Owner);
        client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.Idle, "home after the broadcast");

        // The banners the server sends turn on the home top; the notice banner opens the notices on its tab.
        var carousel = top.commonBannerController!;
        // The banners arrive after the home top is idle, so their window may still be without a
        // current one.
        client.StepUntil(() => carousel.window.entity?.currentBanner != null, "the banners");
        var banners = carousel.window.entity!;
        Assert.Equal(SampleBanners.Images.Count, banners.bannerDatas.Length);
        // The number of presses is bounded by the number of banners, so a set without a notice
        // banner ends the loop instead of turning for ever. With 4 banners there are at most 4
        // presses, one full turn.
        for (var i = 0; i < banners.bannerDatas.Length && banners.currentBanner!.bannerType != BannerType.INFORMATION; i++)
            client.Click(banners.m_NextButton!.Owner);
        client.Click(banners.m_BannerButton!.Owner);
        // Opened through a banner, the notices have a home state of their own, unlike the
        // Information button's opening, so both the state and the screen are checked.
        client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.BannerInformation
            && top.openScreen is InformationWindowController { informationState: InformationWindowController.InformationState.Idle }, "the banner's notices");
        // The notices button opened the topics; the banner must bring up the events, which shows
        // that it passes its own tab on.
        Assert.Equal(InformationType.Event, ((InformationWindowController)top.openScreen!).window.entity!.informationType);
        client.Click(((InformationWindowController)top.openScreen!).window.entity!.m_CloseButton!.Owner);
        client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.Idle, "home after the banner");

        // Without a favourite the mascot stands at home, drawn by its skeleton.
        var figure = window.m_HomeTopUnitSetting!;
        // The skeleton is loaded after the home top has come up, so its data is awaited before the
        // figure is judged.
        client.StepUntil(() => figure.m_Skeleton!.Data != null, "the mascot's skeleton");
        // Neither may be true: no favourite is set, and the placeholder has given way to the drawn
        // mascot.
        Assert.False(figure.favoriteUnit || figure.m_MascotPlaceholder!.ActiveSelf);

        // Formation opens the party menu; a unit made the favourite in the unit list's detail stands at home
        // after the back key has left the detail and the list.
        Open(client, top, window.m_FormationButton!);
        // The unit list is reached through the party menu, and top holds both controllers, so each
        // is awaited there.
        client.StepUntil(() => top.partyMenuController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the party menu");
        client.Click(top.partyMenuController!.window.entity!.m_UnitListButton!.Owner);
        client.StepUntil(() => top.unitListController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the unit list");
        var list = top.unitListController!;
        // Scroll items can exist before a unit is put in them, so the first with data is taken.
        // Until there is one, the function gives null.
        client.Tap(() => list.listWindow?.scrollContent.Owner.GetComponentsInChildren<UnitListScrollItem>().FirstOrDefault(i => i.data != null)?.m_Button, "the first unit");
        // The detail's help page comes first on a first visit.
        client.Tap(() => client.Find<SubTutorialWindow>()?.m_CloseButton, "the unit help's close button");
        client.StepUntil(() => list.m_UnitDetailController?.IsState(UnitDetailController.State.Idle) == true, "the unit's detail");
        var detail = list.m_UnitDetailController!;
        // Kept now because the detail is closed before the last checks. Its id is what the device
        // stores as the favourite; its unitMId is what the figure at home must show.
        var favourite = detail.dispData!.unitData;
        client.Tap(() => client.Find<UnitDetailWindow>()?.m_FavoriteToggle, "the favourite toggle");
        Assert.Equal(favourite.id, PlayerPrefsController.LoadHomeTopUnitId());
        client.Host.PressBack();
        // The second back press has to meet the list. Pressed while the detail was still closing,
        // it could be taken by the wrong screen.
        client.StepUntil(() => detail.IsKilled() && list.m_UnitDetailController == null, "the list after the detail");
        client.Host.PressBack();
        // The upper bar is used right below and can be absent when home turns idle, so it is part
        // of the wait.
        client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.Idle && top.commonUpperObjects != null, "home after the unit list");
        client.StepUntil(() => figure.m_HomeTopUnitImage!.Material != null, "the favourite's picture");
        // Picture and skeleton exclude each other: with a favourite set the picture's object is on
        // and the mascot's skeleton is off.
        Assert.True(figure.favoriteUnit && figure.m_HomeTopUnitImage!.Owner.ActiveSelf && !figure.m_Skeleton!.Owner.ActiveSelf);
        Assert.Equal(favourite.unitMId, figure.unitMId);

        // The upper bar shows the player's coins as they now are; its profile plate opens the profile.
        var bar = top.commonUpperObjects!;
        // The text is compared with the total now held by the client, so the wait lasts until the
        // bar has caught up with the coins received earlier.
        client.StepUntil(() => bar.window?.m_CoinText?.Text == Game.Core.userDataManager.userData.Coin.ToString(System.Globalization.CultureInfo.InvariantCulture), "the upper bar");
        client.Tap(() => bar.window?.m_UserProfileButton, "the profile plate");
        client.StepUntil(() => bar.userProfileController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the profile");
        // A new name, ended with Enter, is sent at once and is the player's on the server.
        var profile = bar.userProfileController!.window.entity!;
        client.Tap(() => profile.m_UserNameInput, "the name field");
        client.Host.Type(new string('\b', profile.m_UserNameInput!.Text.Length) + "ゆうしゃ\r");
        // The name is read from the server's store, and the window must be idle too, because the
        // answer has to be handled before the client's copy is checked and the window closed.
        client.StepUntil(() => players.Load(accountId).userData!.userName == "ゆうしゃ" && profile.windowState == UserProfileWindow.WindowState.Idle, "the new name on the server");
        Assert.Equal("ゆうしゃ", Game.Core.userDataManager.userData.userName);
        client.Click(profile.m_CancelButton!.Owner);
        // The bar drops its profile controller when the window has closed; until then it is not
        // ready for other presses.
        client.StepUntil(() => bar.upperState == CommonUpperObjectsController.CommonUpperState.Idle && bar.userProfileController == null, "the bar after the profile");

        // The menu: items and settings open and close, each back to the menu; the help walks a group's
        // category to its text and back; the terms show; back to the title asks first.
        Open(client, top, window.m_MenuButton!);
        // Holds for this opening of the menu. It is closed by the back key further down, after
        // which the variable is assigned again.
        var menu = top.homeMenuController!;
        foreach (var (entry, close) in new (Func<HomeMenuWindow, ButtonEx?>, Func<UIWindowController, ButtonEx?>)[]
        {
            (m => m.m_ItemButton, s => ((ItemListController)s).window.entity!.m_CloseButton),
            (m => m.m_SettingButton, s => ((HomeSettingController)s).window.entity!.m_CloseButton),
        })
        {
            // MenuShown waits for the menu to be idle before its button is read, so a round cannot
            // start while the screen of the one before is still closing.
            client.Click(entry(MenuShown(client, menu))!.Owner);
            // The base type accepts whichever screen opened; the cast in the entry's close
            // function then fails if it was the wrong one.
            var screen = ScreenOf<UIWindowController>(client, menu);
            client.Click(close(screen)!.Owner);
        }
        client.Click(MenuShown(client, menu).m_HelpButton!.Owner);
        var groups = ScreenOf<HelpGroupController>(client, menu);
        client.StepUntil(() => groups.window.entity!.rows.Count == 3, "the help groups");
        client.Click(groups.window.entity!.rows[0].Owner);
        var categories = ScreenOf<HelpCategoryController>(client, menu);
        // The controller has its 3 categories as soon as it is open, while the window's rows are
        // built from them and are awaited in the next line.
        Assert.Equal(3, categories.rows.Count);
        client.StepUntil(() => categories.window.entity?.rows.Count == 3, "the help pages of the group");
        client.Click(categories.window.entity!.rows[1].Owner);
        var page = ScreenOf<CommonDialogController>(client, menu);
        // Row 1, the second of the first group, must lead to category 102. Its text comes from the
        // client's master data, so a change of wording does not break the check.
        Assert.Equal(Game.Core.dataManager.helpCategoryDatas![102].helpText, page.window.entity!.m_MainText!.Text);
        client.Click(page.window.entity!.m_DecideButton!.Owner);
        // Closing goes back the way it came: text, categories, groups, and then the menu, each
        // awaited by ScreenOf or MenuShown before its button is pressed.
        client.Click(ScreenOf<HelpCategoryController>(client, menu).window.entity!.m_CloseButton!.Owner);
        client.Click(ScreenOf<HelpGroupController>(client, menu).window.entity!.m_CloseButton!.Owner);
        client.Click(MenuShown(client, menu).m_AgreementButton!.Owner);
        client.Click(ScreenOf<CommonDialogController>(client, menu).window.entity!.m_DecideButton!.Owner);
        // The forum opens its address in the browser and the menu stays.
        var browser = Browser.Opener;
        // The opener is static, so it is swapped just around the press and put back before the
        // assertion. A wrong address then fails the test without leaving the recording opener
        // behind for others.
        var opened = new List<string>();
        Browser.Opener = new OpenedAddresses(opened);
        client.Click(MenuShown(client, menu).m_ForumButton!.Owner);
        Browser.Opener = browser;
        // Comparing the whole list also shows that the address was opened once and nothing else
        // was.
        Assert.Equal([TestSettings.Defaults.GetString(HomeMenuController.ForumSetting)], opened);
        // The back key closes the menu and home takes presses again.
        MenuShown(client, menu);
        client.Host.PressBack();
        // The controller must be gone, not merely idle, as the next press on the menu button
        // creates the one that is read after it.
        client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.Idle && top.homeMenuController == null, "home after the menu");
        Open(client, top, window.m_MenuButton!);
        menu = top.homeMenuController!;
        client.Click(MenuShown(client, menu).m_TitleButton!.Owner);
        var ask = ScreenOf<CommonDialogController>(client, menu);
        Assert.Equal(MiscText.GetText(MenuTextType.ExecBackToTitle), ask.window.entity!.m_MainText!.Text);
        // Confirming leaves home altogether, so the end is awaited on the current scene and not on
        // top or menu.
        client.Click(ask.window.entity!.m_DecideButton!.Owner);
        Await(client, () => Game.Core.sequenceManager.currentScene is TitleScene, "the title again");
    }

    // A new player has neither open: each press tells which area opens it, and home takes presses again after its OK.
    [Fact]
    public void ALockedArenaOrTowerTellsWhichAreaOpensItAndHomeGoesOnAfterTheNotice()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("locked"));
        client.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen, "the tap screen");
        // The account id is not needed here; the call is made to get the player past the tutorial.
        Register(client);
        TapAndAgree(client);
        var top = GoHome(client).homeTopController!;
        var window = top.window.entity!;
        // The expected areas come from the client's master data: the first cap that opens the
        // arena and the first that opens the tower. First throws if there is none, which fails the
        // test before a press.
        var caps = Game.Core.dataManager.areaCapDatas!.Values;
        foreach (var (button, area) in new[] { (window.m_ArenaButton!, caps.First(c => c.openArena).areaId), (window.m_TowerButton!, caps.First(c => c.openTower).areaId) })
        {
            Open(client, top, button);
            // The home top can hold screens of several types in openScreen, so the type is checked
            // together with the idle state.
            client.StepUntil(() => top.openScreen is CommonDialogController d && d.IsUpdateState(UIWindowController.UpdateState.Idle), "the notice of " + button.Owner.Name);
            var notice = (CommonDialogController)top.openScreen!;
            Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.ContentsOpenRequire), area), notice.window.entity!.m_MainText!.Text);
            client.Click(notice.window.entity!.m_DecideButton!.Owner);
            // The notice must be gone as well as home idle, or the tower's round could take the
            // arena's notice for its own.
            client.StepUntil(() => top.homeTopState == HomeTopController.HomeTopState.Idle && top.openScreen == null && notice.IsKilled(), "home after the notice");
        }
        // A press on an unrelated button shows that home still answers after both notices.
        Open(client, top, window.m_MenuButton!);
        Assert.NotNull(top.homeMenuController);
    }

    // Master data older than the server's, met in play: the server's version-up sends the player to the title,
    // whose next tap fetches the data the server serves.
    [Fact]
    public void MasterDataOlderThanTheServersLeadsBackToTheTitleWhichFetchesItAgain()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("data-version"));
        client.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen, "the tap screen");
        Register(client);
        TapAndAgree(client);
        var home = GoHome(client);
        // Remembered before it is overwritten, as it is the version that the second fetch must
        // bring back.
        var served = Game.Core.dataManager.version;
        Game.Core.dataManager.version = "0";

        // Any request would do; the present box is simply one that asks the server. The refusal is
        // handled by the scene, so the dialog is looked for on home and not on top.
        Open(client, home.homeTopController!, home.homeTopController!.window.entity!.m_GiftButton!);
        client.StepUntil(() => home.dialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the update dialog");
        Assert.Equal(MiscText.GetText(SystemTextType.SDataVerUp), home.dialog!.window.entity!.m_MainText!.Text);
        client.Click(home.dialog.window.entity!.m_DecideButton!.Owner);
        // The scene alone is not enough: the tap below needs the title to have reached its tap
        // screen. The pattern also avoids reading Title while home is still current.
        Await(client, () => Game.Core.sequenceManager.currentScene is TitleScene { titleController.idleState: TitleController.IdleState.TapScreen }, "the title again");
        // TapAndAgree would not fit here, since the terms were agreed in this session and it waits
        // for them. The tap leads through the fetch to home.
        client.Tap(() => Title.tapController?.window.entity?.m_ScreenButton, "the tap screen again");
        GoHome(client);

        Assert.Equal(served, Game.Core.dataManager.version);
    }

    /// <summary>
    /// The first run links a game account to a login of the ID service, and the second proves the
    /// take-over by asking which account its own uuid now belongs to. The second device is not
    /// registered by hand, so it can reach home only through the linked player.
    /// </summary>
    [Fact]
    public void AnAccountLinkedOnOneDeviceIsTakenOverOnAnother()
    {
        const string mail = "player@id.example";
        const string password = "secret-pass-1";
        var ids = fixture.Server.Services.GetRequiredService<IdServiceStore>();
        // The login has to exist at the ID service before the game can link to it.
        Assert.True(ids.Register(mail, password));
        // Declared outside the block because the second run compares with it after the first
        // client is gone.
        long linked;
        // Both clients would use the one static Game.Core, so the first is disposed at the end of
        // this block, before the second boots.
        using (var first = ClientRun.Boot(fixture.Server.Address, fixture.Device("link-first")))
        {
            first.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen, "the tap screen");
            linked = Register(first);
            TapAndAgree(first);
            var top = GoHome(first).homeTopController!;
            Open(first, top, top.window.entity!.m_MenuButton!);
            var menu = top.homeMenuController!;
            first.Click(MenuShown(first, menu).m_TakeOverButton!.Owner);
            first.StepUntil(() => menu.tavrinLinkController?.registrationController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the link window");
            var form = menu.tavrinLinkController!.registrationController!.window.entity!;
            TypeInto(first, form.m_InputMailAdress!.inputField!, mail);
            TypeInto(first, form.m_InputPassword!.inputField!, password);
            // The field shows one star for each character, while TypeInto has just checked that
            // its text is the real password.
            Assert.Equal(new string('*', password.Length), form.m_InputPassword.inputField!.DisplayText);
            first.Click(form.m_LinkButton!.Owner);
            // Taken into a local so that the waits below go on watching this flow's dialog,
            // whatever the menu does with its own reference.
            var done = menu.tavrinLinkController;
            first.StepUntil(() => done.commonDialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the link answered");
            Assert.Equal(MiscText.GetText(TavrinIdTextType.LinkComplete), done.commonDialog!.window.entity!.m_MainText!.Text);
            first.Click(done.commonDialog.window.entity!.m_DecideButton!.Owner);
            MenuShown(first, menu);
            // Read from the server's store: the dialog's text alone would not prove that the link
            // was stored for this account.
            Assert.Equal(mail, ids.LinkedMail(linked));
        }

        // Another device, fresh at its title: the take-over from the title menu moves its login to the linked account.
        using var second = ClientRun.Boot(fixture.Server.Address, fixture.Device("link-second"));
        // The take-over entry sits in the title menu, a window of its own that opens beside the
        // tap screen, so both are awaited.
        second.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen && Title.tapController?.titleMenuController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the tap screen");
        // The login of this device, read before the take-over. It stays the same while the account
        // behind it changes, which is what AccountOf checks at the end.
        var uuid = second.Http.GetAuthUUID()!;
        var titleMenu = Title.tapController!.titleMenuController!;
        second.Tap(() => titleMenu.window.entity?.m_TakeOverButton, "the take-over entry");
        second.StepUntil(() => titleMenu.takeOver != null, "the take-over");
        var flow = titleMenu.takeOver!;
        // The caution stands before the input window, which opens once it is confirmed.
        ClickDialog(second, () => flow.commonDialog, "the caution");
        second.StepUntil(() => flow.takeOverController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the take-over input");
        var input = flow.takeOverController!.window.entity!;
        TypeInto(second, input.m_MailInput!.inputField!, mail);
        TypeInto(second, input.m_PasswordInput!.inputField!, password);
        second.Click(input.m_TakeOverButton!.Owner);
        second.StepUntil(() => flow.takeOverDataController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the confirmation");
        // This device has no player worth comparing, so the confirmation is of the first kind: it
        // shows the linked player alone and leaves the view of the new one null.
        Assert.True(flow.takeOverDataController!.isFirst);
        var confirm = flow.takeOverDataController.window.entity!;
        Assert.Equal(fixture.Server.Services.GetRequiredService<PlayerStore>().TakeOverView(linked).Name, confirm.m_OldUserView!.m_UserName!.Text);
        Assert.Null(confirm.m_NewUserView);
        second.Click(confirm.m_YesButton!.Owner);
        ClickDialog(second, () => flow.commonDialog, "the take-over done");
        // The flag marks a take-over under way; the answer has arrived, so it must be cleared.
        Assert.False(PlayerPrefsController.LoadExecutedAssumptionFlg());
        // The old title is also a TitleScene at its tap screen, so the scene alone would end the
        // wait at once. A different title menu controller shows that the title has really started
        // again.
        Await(second, () => Game.Core.sequenceManager.currentScene is TitleScene { titleController.idleState: TitleController.IdleState.TapScreen } && !ReferenceEquals(Title.tapController?.titleMenuController, titleMenu), "the title again");
        // The device's uuid now belongs to the first device's account.
        Assert.Equal(linked, AccountOf(uuid));
        TapAndAgree(second);
        GoHome(second);
        // The client holds the user id as an int while the server's account id is a long, hence
        // the cast.
        Assert.Equal((int)linked, Game.Core.userDataManager.userData.userId);
    }

    // A player of the other game, registered on the ID service's page, links from the home menu: the list of what
    // the other game's data becomes, then the merge, and the game starts again at the title with the account linked.
    [Fact]
    public async Task AnIdOfTheOtherGameIsMergedFromTheHomeMenuAndWhatItBecomesWaitsInThePresentBox()
    {
        const string mail = "orsende@id.example";
        const string password = "orsende-pass-1";
        // The ID is registered by posting the page's form, as a browser would, and not through the
        // store as in the take-over test. That way the field for the other game is covered too.
        using (var http = new System.Net.Http.HttpClient { BaseAddress = fixture.Server.Address })
        {
            using var form = new FormUrlEncodedContent([new("game", IdServicePageApi.OtherGameField), new("mail", mail), new("password", password)]);
            Assert.True((await http.PostAsync(IdServicePageApi.RegisterPath, form)).IsSuccessStatusCode);
        }
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("merge"));
        client.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen, "the tap screen");
        var account = Register(client);
        TapAndAgree(client);
        var top = GoHome(client).homeTopController!;
        Open(client, top, top.window.entity!.m_MenuButton!);
        var menu = top.homeMenuController!;
        client.Click(MenuShown(client, menu).m_TakeOverButton!.Owner);
        client.StepUntil(() => menu.tavrinLinkController?.registrationController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the link window");
        var flow = menu.tavrinLinkController!;
        // Named form2 because form is already used in the block above, and C# does not allow an
        // enclosing scope to reuse the name.
        var form2 = flow.registrationController!.window.entity!;
        TypeInto(client, form2.m_InputMailAdress!.inputField!, mail);
        TypeInto(client, form2.m_InputPassword!.inputField!, password);
        client.Click(form2.m_LinkButton!.Owner);

        // The expected lines come from the same sample data that the server converts, so the
        // number of rows to wait for follows the sample.
        var lines = OtherGameAccount.Sample.Conversion().Select(c => c.Line).ToList();
        client.StepUntil(() => flow.margeController?.window.entity?.rows.Count == lines.Count, "the list of what the merge converts");
        var list = flow.margeController!.window.entity!;
        Assert.Equal(lines, list.rows.Select(r => r.m_InfoText!.Text));
        // Seeing the list changes nothing yet: the account is still unlinked at this point.
        Assert.Null(fixture.Server.Services.GetRequiredService<IdServiceStore>().LinkedMail(account));
        // In this window the close button carries the flow on, and the merge follows the press.
        client.Click(list.m_CloseButton!.Owner);
        client.StepUntil(() => flow.commonDialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the merge done");
        Assert.Equal(MiscText.GetText(TavrinIdTextType.ConvertComplete), flow.commonDialog!.window.entity!.m_MainText!.Text);
        client.Click(flow.commonDialog.window.entity!.m_DecideButton!.Owner);
        Await(client, () => Game.Core.sequenceManager.currentScene is TitleScene, "the title after the merge");

        Assert.Equal(mail, fixture.Server.Services.GetRequiredService<IdServiceStore>().LinkedMail(account));
        // The box also holds the login bonuses of this player, so the rows are picked by the
        // merge's own description. What remains is compared by amount with the sample's rewards.
        var gifts = fixture.Server.Services.GetRequiredService<ServerDatabase>().InTransaction((connection, transaction) =>
            SqlRows.Read(connection, transaction, "SELECT amount FROM player_gifts WHERE account_id = $a AND description = $d",
                r => r.GetInt32(0), ("$a", account), ("$d", IdServiceStore.MergedGiftText)));
        Assert.Equal(OtherGameAccount.Sample.Conversion().Select(c => c.Reward.amount), gifts);
    }

    /// <summary>
    /// Single makes the lookup strict: no account or more than one for the uuid throws, so a wrong
    /// state fails here and not as a puzzling id later.
    /// </summary>
    private long AccountOf(string uuid) => fixture.Server.Services.GetRequiredService<ServerDatabase>().InTransaction((connection, transaction) =>
        SqlRows.Read(connection, transaction, "SELECT id FROM accounts WHERE uuid = $uuid", r => r.GetInt64(0), ("$uuid", uuid)).Single());

    // The take-over stores its flag (and the device's account when known) before its request leaves; the program
    // ending before the answer leaves them for the next start, which keeps the local data unless the account changed.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ATakeOverCutOffBeforeItsAnswerIsRepairedAtTheNextStart(bool anotherAccountStored, bool dataKept)
    {
        // The parameter is part of the name, so the two cases do not share stored data. Within a
        // case both runs use this one device, which carries the values from the first to the
        // second.
        var device = fixture.Device("repair-" + anotherAccountStored);
        using (var first = ClientRun.Boot(fixture.Server.Address, device))
        {
            first.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen, "the tap screen");
            Register(first);
            // 7 serves as a marker: the second run reads 7 if the local data was kept, and 0, the
            // value without an entry, if it was dropped.
            PlayerPrefsController.SaveHomeTopUnitId(7);
            PlayerPrefsController.SaveExecutedAssumptionFlg(true);
            // This value differs from the id of the account signed up here, so the next start
            // finds the account changed and drops the data. In the other case no account is
            // stored, nothing counts as changed, and the 7 stays.
            if (anotherAccountStored)
                PlayerPrefsController.SaveAssumptionBeforeUserId(int.MaxValue);
            // The frame's end writes them out, as it does the game's own changes.
            first.Host.Step();
        }

        using var second = ClientRun.Boot(fixture.Server.Address, device);
        // The first run stopped at the tap screen, so the terms and the first download are still
        // to come on this device.
        TapAndAgree(second);
        // The scene is enough, since the repair belongs to the start; the login bonus windows that
        // GoHome would tap away do not matter here.
        Await(second, () => Game.Core.sequenceManager.currentScene is HomeScene, "the home scene");

        // The flag must be gone in both cases, or the repair would run again at the following
        // start.
        Assert.False(PlayerPrefsController.LoadExecutedAssumptionFlg());
        Assert.Equal(dataKept ? 7 : 0, PlayerPrefsController.LoadHomeTopUnitId());
    }

    /// <summary>
    /// Both cases start a battle straight in the server's store before the tap, so the login
    /// reports it and the title asks. With true the answer leads into the fight; with false the
    /// questions are walked until the battle is given up.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABattleCutOffIsOfferedAtTheTitleAndIsResumedIntoTheBattleOrGivenUp(bool resume)
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("interrupted-" + resume));
        client.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen, "the tap screen");
        var accountId = Register(client);
        var players = fixture.Server.Services.GetRequiredService<PlayerStore>();
        // Started on the server and never ended, as a game killed in the fight leaves it. An event quest's resume
        // carries its event too (the fight itself uses this device's party, which is none here).
        var ask = resume
            ? new QuestStore.StartAsk(QuestType.Event, 1, 1, FirstUnitParty(players.Load(accountId)), 0)
            : new QuestStore.StartAsk(QuestType.Story, 1011, 1, FirstUnitParty(players.Load(accountId)), 0);
        // A null refusal means that the server took the start. Checked here because otherwise the
        // title would have nothing to ask, and the failure would look like a missing dialog.
        Assert.Null(fixture.Server.Services.GetRequiredService<QuestStore>().StartQuest(accountId, ask).Refusal);
        TapAndAgree(client);

        if (resume)
        {
            AnswerInterruption(client, SystemTextType.ResumeConfirm, yes: true);
            // The fight may be seen either as running or with its first action set up, whichever
            // comes first. The pattern gives b a value just when the scene has its controller.
            client.StepUntil(() => Game.Core.sequenceManager.currentScene is BattleScene { battleController: { } b } && (b.IsBattle() || b.battleAction != null), "the resumed fight", 30);
            // The quest and event must have come from the server's record, since this client never
            // chose them.
            Assert.Equal(1, Game.Core.battleManager.eventQuestData?.eventQuestId);
            Assert.Equal(SampleEventData.EventId, Game.Core.eventDataManager.currentEventId);
            // The rest is the other answer; in the fight there is no title left to put further
            // questions.
            return;
        }
        // Declining both questions asks about resuming again; giving up then lets the title go home.
        AnswerInterruption(client, SystemTextType.ResumeConfirm, yes: false);
        AnswerInterruption(client, SystemTextType.AbortConfirm, yes: false);
        AnswerInterruption(client, SystemTextType.ResumeConfirm, yes: false);
        AnswerInterruption(client, SystemTextType.AbortConfirm, yes: true);
        GoHome(client);
        // Giving up must end the battle on the server too, otherwise the next login would offer it
        // again.
        Assert.Null(fixture.Server.Services.GetRequiredService<InterruptedBattles>().RunningBattle(accountId));
    }

    /// <summary>
    /// The first run fills the device with downloads and ends at home; the second starts on the
    /// same device, clears them from the title menu, and has to fetch them again.
    /// </summary>
    [Fact]
    public void TheTitleMenusCacheClearDeletesTheDownloadsAndTheNextTapFetchesThemAgain()
    {
        var device = fixture.Device("cache-clear");
        using (var first = ClientRun.Boot(fixture.Server.Address, device))
        {
            first.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen, "the tap screen");
            Register(first);
            TapAndAgree(first);
            GoHome(first);
        }

        using var client = ClientRun.Boot(fixture.Server.Address, device);
        var root = FileManager.GetAssetbundleRootPath();
        // The folder must be there beforehand, or its absence after the clear would prove nothing.
        Assert.True(Directory.Exists(root));
        client.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen && Title.tapController?.titleMenuController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the title menu");
        var menu = Title.tapController!.titleMenuController!;
        client.Click(menu.window.entity!.m_CacheClearButton!.Owner);
        // The cast gives null for a dialog of another type, which ClickDialog treats as not there
        // yet.
        ClickDialog(client, () => menu.dialog as CommonDialogController, "the cache clear question");
        // The question and the note are the same dialog type in the same property, so the text
        // tells them apart; without it, the question still closing could pass for the note.
        client.StepUntil(() => menu.dialog is CommonDialogController { data.mainText: var text } d && d.IsUpdateState(UIWindowController.UpdateState.Idle)
            && text == MiscText.GetText(SystemTextType.ResultCacheClear), "the cache cleared note");
        Assert.False(Directory.Exists(root));
        // The stored version goes back to its lowest value together with the files, which makes
        // the next start ask for the whole download.
        Assert.Equal("00.00.00", PlayerPrefsController.LoadAssetbundleVersion());
        ClickDialog(client, () => menu.dialog as CommonDialogController, "the cache cleared note");
        client.StepUntil(() => menu.updateState?.IsState(0) == true && menu.dialog == null, "the menu idle again");

        // The terms were agreed before: the tap leads straight to the download, which asks for the whole size again.
        client.Click(Title.tapController!.window.entity!.m_ScreenButton!.Owner);
        // TapAndAgree cannot be used, as it waits for the terms, which this device has already
        // accepted.
        Await(client, () => Title.yesNoDialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the download size");
        // Shows that the dialog belongs to a download waiting for its confirmation and not to some
        // other question of the title.
        Assert.True(Title.download?.progress is { waitConfirm: true });
        client.Click(Title.yesNoDialog!.window.entity!.m_DecideButton!.Owner);
        GoHome(client);
        Assert.True(Directory.Exists(root));
    }

    /// <summary>
    /// Waits for the given question and answers it. The questions follow one another in the same
    /// Title property, so the text is compared to keep the answer from going to the question
    /// before.
    /// </summary>
    private static void AnswerInterruption(ClientRun client, SystemTextType question, bool yes)
    {
        var text = MiscText.GetText(question);
        Await(client, () => Title.interruptDialog is { } d && d.IsUpdateState(UIWindowController.UpdateState.Idle) && d.data?.mainText == text, "the question " + question);
        var dialog = Title.interruptDialog!.window.entity!;
        // The decide button stands for yes and the cancel button for no in both questions.
        client.Click((yes ? dialog.m_DecideButton : dialog.m_CancelButton)!.Owner);
    }

    /// <summary>
    /// Builds the party sent with a battle's start: the player's first unit on position 5 and no
    /// others. The player must own at least one unit, or the index throws.
    /// </summary>
    private static PartyConnection.Request.PartyData[] FirstUnitParty(TitleConnection.Response.ConnectionUserData player)
    {
        var party = new PartyData { id = 1, partyName = "A" };
        party.partyUnitDatas.Add(new PartyUnitData { position = 5, tUnitId = player.unitDatas![0].id });
        return [new PartyConnection.Request.PartyData(party)];
    }

    // The menu window shown again and taking presses.
    private static HomeMenuWindow MenuShown(ClientRun client, HomeMenuController menu)
    {
        // The controller can be idle while its window is still opening, so both are awaited before
        // a button is handed out.
        client.StepUntil(() => menu.ctrlState == HomeMenuController.CtrlState.Idle && menu.menuWindow?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the menu");
        return menu.menuWindow!.window.entity!;
    }

    /// <summary>
    /// Waits until the menu has a screen of type T open and idle. A screen of another type is
    /// passed over, so after a press that changes screens this waits for the new one; a wrong
    /// screen ends in a timeout that names T.
    /// </summary>
    private static T ScreenOf<T>(ClientRun client, HomeMenuController menu) where T : UIWindowController
    {
        client.StepUntil(() => menu.openScreen is T { } s && s.IsUpdateState(UIWindowController.UpdateState.Idle), "the menu's " + typeof(T).Name);
        return (T)menu.openScreen!;
    }

    /// <summary>
    /// Confirms a dialog by its decide button. The dialog comes as a function because it usually
    /// does not exist yet when this is called, and it is asked again for the press.
    /// </summary>
    private static void ClickDialog(ClientRun client, Func<CommonDialogController?> dialog, string what)
    {
        client.StepUntil(() => dialog()?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, what);
        client.Click(dialog()!.window.entity!.m_DecideButton!.Owner);
    }

    /// <summary>
    /// Types into a field and checks the result at once. The field has to be empty beforehand: text
    /// already in it would stay and make the comparison fail.
    /// </summary>
    private static void TypeInto(ClientRun client, Engine.TextInput field, string text)
    {
        client.Tap(() => field, "the field " + field.Owner.Name);
        client.Host.Type(text);
        client.Host.Step();
        Assert.Equal(text, field.Text);
    }

    /// <summary>
    /// The daily mission that the first training completes, and below it the total mission that the
    /// raised level completes; both ids are used on the screen and in the server's list.
    /// </summary>
    private const int TrainingMission = 3;
    private const int LevelMission = 201;

    // Waits for the grant shown after a receive and closes it by its button.
    private static void CloseGot(ClientRun client, Func<ReceiveItemsDisplay?> display)
    {
        client.StepUntil(() => display()?.controller.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the grant shown");
        // A grant comes up in one of two windows, each with its own closing button. Another type
        // throws with its name, so a new kind of window is noticed here and not as a timeout.
        var close = display()!.controller switch
        {
            GetItemWindowController got => got.window.entity!.m_CancelButton,
            ReceiveItemsWindowController all => all.window.entity!.m_CloseButton,
            var other => throw new InvalidOperationException($"{other.GetType().Name} shows the grant."),
        };
        client.Click(close!.Owner);
        // The caller's next press would still meet the grant if this returned before it was gone.
        client.StepUntil(() => display() == null, "the grant to close");
    }

    /// <summary>
    /// Writes the level past the store and the client, so it shows on a screen only once that
    /// screen asks the server again. The player's row must exist: an UPDATE without a match changes
    /// nothing and raises no error.
    /// </summary>
    private void SetLevel(long accountId, int level) => fixture.Server.Services.GetRequiredService<ServerDatabase>().InTransaction((connection, transaction) =>
        SqlRows.Execute(connection, transaction, "UPDATE players SET country_level = $level WHERE account_id = $account", ("$account", accountId), ("$level", level)));

    // Another local account, registered under the name, as a second device would leave it.
    private long AnotherPlayer(string name)
    {
        // The uuid is random, so each call makes a separate account; the password just has the
        // required length. From can return null for input it does not accept, hence the !.
        var identity = AccountIdentity.From(Guid.NewGuid().ToString("D"), new string('a', AccountIdentity.PasswordLength))!;
        var accounts = fixture.Server.Services.GetRequiredService<AccountStore>();
        Assert.True(accounts.TryCreate(identity));
        var id = accounts.Find(identity)!.Value;
        // Called for its effect, as the result is unused: the UPDATE below needs a row for this
        // player.
        fixture.Server.Services.GetRequiredService<PlayerStore>().Load(id);
        fixture.Server.Services.GetRequiredService<ServerDatabase>().InTransaction((connection, transaction) =>
            SqlRows.Execute(connection, transaction, "UPDATE players SET pre = 0, user_name = $name WHERE account_id = $account", ("$account", id), ("$name", name)));
        return id;
    }

    // The account the title just signed up, out of pre-registration as the tutorial's registration leaves it.
    private long Register(ClientRun client)
    {
        // Without a sign-up there is no account to look for, so this throws with a clear message.
        // Callers therefore wait for the tap screen first.
        var uuid = client.Http.GetAuthUUID() ?? throw new InvalidOperationException("The title has not signed up.");
        var database = fixture.Server.Services.GetRequiredService<ServerDatabase>();
        var id = database.Run(c =>
        {
            using var command = new SqliteCommand("SELECT id FROM accounts WHERE uuid = $uuid", c);
            command.Parameters.AddWithValue("$uuid", uuid);
            // SQLite returns integers as long. With no matching row the scalar is null and the
            // cast throws, so an unknown uuid does not get past this line.
            return (long)command.ExecuteScalar()!;
        });
        // Has to come before the UPDATE, which would otherwise find no player row to change.
        fixture.Server.Services.GetRequiredService<PlayerStore>().Load(id);
        database.Run(c =>
        {
            using var command = new SqliteCommand("UPDATE players SET pre = 0 WHERE account_id = $id", c);
            command.Parameters.AddWithValue("$id", id);
            return command.ExecuteNonQuery();
        });
        return id;
    }

    /// <summary>
    /// Goes from the tap screen through the terms to the confirmed download. It fits a device that
    /// has not yet agreed to the terms; one that has would time out here, which is why the cache
    /// clear test presses the buttons itself.
    /// </summary>
    private static void TapAndAgree(ClientRun client)
    {
        // The title's state and the tap window are separate, and a press before the window is idle
        // could be lost.
        client.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen && Title.tapController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the tap screen");
        client.Click(Title.tapController!.window.entity!.m_ScreenButton!.Owner);
        // The limit is raised to 30 because the tap starts requests that must be answered before
        // the terms open.
        client.StepUntil(() => Title.termOfServiceController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the terms", 30);
        client.Click(Title.termOfServiceController!.window.entity!.m_OkButton!.Owner);
        // The first download asks to confirm its size.
        Await(client, () => Title.yesNoDialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the download size");
        // Any yes/no dialog would satisfy the wait above, an error's as well. This makes sure that
        // it is the download's, and otherwise puts the dialog's text in the failure message.
        Assert.True(Title.download?.progress is { waitConfirm: true }, $"The download asks: {Title.yesNoDialog?.data?.mainText}");
        client.Click(Title.yesNoDialog!.window.entity!.m_DecideButton!.Owner);
    }

    /// <summary>
    /// Waits for home, taps away the windows shown at login and returns the scene once its top
    /// takes presses. The tapping stops when the home top exists, so it also works when no window
    /// comes up, as after a second login on the same day.
    /// </summary>
    internal static HomeScene GoHome(ClientRun client)
    {
        Await(client, () => Game.Core.sequenceManager.currentScene is HomeScene, "the home scene");
        var home = (HomeScene)Game.Core.sequenceManager.currentScene!;
        // The month's calendar, then the beginner's, each closed by taps (the beginner's intro takes its two seconds),
        // and the follower bonus when someone follows the player.
        client.TapUntil(() => (Engine.Component?)home.loginBonus?.window.entity?.m_TapArea ?? home.followerBonus?.window.entity?.m_FollowCountText,
            () => home.homeTopController != null, "the login bonus windows");
        // The controller exists before the top is ready; callers press its buttons straight away,
        // so the idle state is awaited here once for them.
        client.StepUntil(() => home.homeTopController?.homeTopState == HomeTopController.HomeTopState.Idle, "the home top");
        return home;
    }

    // Waits through the title's start-up; a stop names the title's state and what the server answered.
    private static void Await(ClientRun client, Func<bool> condition, string what)
    {
        try
        {
            // The limit of 30 is meant for steps with logins, downloads or scene changes, which
            // take longer than a window's opening.
            client.StepUntil(condition, what, 30);
        }
        catch (TimeoutException e)
        {
            // The failure may come in any scene or before the first one, so the state is gathered
            // with null checks; a second exception here would hide the timeout.
            var scene = Game.Core.sequenceManager.currentScene;
            var title = (scene as TitleScene)?.titleController;
            var fetch = title?.updateState?.GetChild();
            throw new TimeoutException($"{e.Message} Scene {scene?.GetType().Name} {scene?.state.GetState()}/{scene?.state.GetChild().GetState()}, title {title?.idleState} "
                + $"{fetch?.GetState()}/{fetch?.GetChild().GetState()}, defaults {string.Join(",", client.Handler.Defaults)}, login errors {client.Handler.LoginErrors}, "
                + $"log {title?.logController?.dispText}, log lines {string.Join(" | ", client.Log.TakeLast(4))}, windows {string.Join(",", Game.Core.uiWindowManager.controllerList.Select(c => c.GetType().Name))}");
        }
    }

    /// <summary>
    /// Presses a button of the home top and waits until home has left its idle state. Home must be
    /// idle beforehand: if it were not, the wait would end at once and say nothing about the press.
    /// </summary>
    private static void Open(ClientRun client, HomeTopController top, ButtonEx button)
    {
        client.Click(button.Owner);
        try
        {
            client.StepUntil(() => top.homeTopState != HomeTopController.HomeTopState.Idle, "the press on " + button.Owner.Name);
        }
        catch (TimeoutException e)
        {
            // On a timeout the pointer's path is traced at the button's place, and the first three
            // objects hit are named. A window lying over the button then shows up in the message,
            // next to whether the button was interactable at all.
            var router = Game.Core.uiWindowManager.GetComponent<Engine.PointerRouter>()!;
            var hits = new List<Engine.PointerHit>();
            router.RaycastAll(ClientRun.ScreenPoint(button.Owner), hits);
            throw new TimeoutException($"{e.Message} hits {string.Join(",", hits.Take(3).Select(h => h.Target?.Name))} interactable {button.IsInteractable()} windows {string.Join(",", Game.Core.uiWindowManager.controllerList.Select(c => c.GetType().Name))} result {top.uiResult}");
        }
    }

    // Answers the yes/no question the friend screen asked with yes.
    private static void Confirm(ClientRun client, FriendListController friends)
    {
        // The follow and the unfollow both ask through this dialog, and the request leaves after
        // the answer, so callers still have to wait for the result on the server.
        client.StepUntil(() => friends.openScreen is CommonDialogController { } d && d.IsUpdateState(UIWindowController.UpdateState.Idle), "the question");
        client.Click(((CommonDialogController)friends.openScreen!).window.entity!.m_DecideButton!.Owner);
    }

    /// <summary>
    /// Opens a screen from home and returns it once it is idle. T is checked during the wait, so a
    /// button that opens something else ends in a timeout naming the button and not in a failed
    /// cast.
    /// </summary>
    private static T OpenAndWait<T>(ClientRun client, HomeTopController top, ButtonEx button) where T : UIWindowController
    {
        Open(client, top, button);
        client.StepUntil(() => top.openScreen is T { } screen && screen.IsUpdateState(UIWindowController.UpdateState.Idle), "the screen of " + button.Owner.Name);
        return (T)top.openScreen!;
    }

    /// <summary>
    /// Records the addresses instead of starting a browser. The list belongs to the caller, who
    /// reads it after the press.
    /// </summary>
    private sealed class OpenedAddresses(List<string> opened) : Engine.IUrlOpener
    {
        public bool Open(string url)
        {
            opened.Add(url);
            // Reports success, so the game takes the address as opened.
            return true;
        }
    }
}
