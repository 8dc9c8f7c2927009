/*
 * Drives a booted game client through the archive by taps, against the fixture's server, and
 * checks what the windows show, what the client saves and what the database holds. The one test is
 * a single walk: unit book, pawn book, story book, a replayed event story, back to the archive,
 * then home and in again. Each part starts from the screen the part before it left, so their order
 * matters. Screens load over several steps, so taps and waits are given lambdas, which can look a
 * window up afresh and find null until it is there.
 */
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;
using LocalServer.Tests.Gacha;

namespace LocalServer.Tests.EndToEnd;

/// <summary>The archive as the player meets it: each book opened by a tap, and a seen story replayed and come back from.</summary>
[Collection(ClientCollection.Name)]
public sealed class ArchiveRoadTests(FirstRoadFixture fixture) : IClassFixture<FirstRoadFixture>
{
    private IServiceProvider Services => fixture.Server.Services;

    [Fact]
    public void TheBooksShowWhatThePlayerHoldsAndAReplayedEventStoryComesBackToItsGroupWithoutBeingMarked()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("archive"));
        var road = QuestRoad.Start(client, fixture.Server);
        var me = road.AccountId;
        // The event's opening has been seen; the stage's opening and the areas' own stories too (the quest road marks them).
        ServerRows.Execute(Services, "INSERT INTO player_event_stories (account_id, event_id, story_m_id) VALUES ($a, $e, $s)",
            ("$a", me), ("$e", SampleEventData.EventId), ("$s", SampleEventData.OpeningStoryId));
        // Counts kinds of unit, not units: two held units with one master id count once, as the
        // total beside it counts master rows.
        var held = Game.Core.userDataManager.readonlyUnitDatas!.ToList().Select(u => u.unitMId).Distinct().Count();

        var top = OpenArchive(client);
        client.Tap(() => Button(top, ArchiveTopController.ArchiveBookType.Unit), "the unit book");
        var units = () => top.archiveUnitController?.window.entity;
        client.StepUntil(() => units()?.archiveUnitRight?.dispArchiveUnitDatas.Length > 0 && client.Rows<ArchiveUnitScrollItem>().Any(), "the unit book's icons");
        // The text is the held kinds over all units of the master data: 3 kinds out of 20 would
        // read 3/20.
        Assert.Equal($"{held}/{SampleMasterData.Create().unitMDatas!.Length}", units()!.archiveUnitRight!.m_UnitCountText!.Text);
        // A unit never held shows its hidden face, not its icon.
        Assert.Contains(client.Rows<ArchiveUnitScrollItem>(), r => r.data!.holdType == (int)UnitHoldType.Never && r.m_UnknownUnitIcon!.Owner.ActiveSelf && !r.m_UnitIcon!.Owner.ActiveSelf);
        var first = client.Rows<ArchiveUnitScrollItem>().Last(r => r.data!.holdType == (int)UnitHoldType.Held);
        client.Tap(() => first.m_Button, "a held unit");
        client.StepUntil(() => units()!.archiveUnitLeft!.archiveUnitData == first.data, "the held unit chosen");
        Assert.Equal(first.unitMData!.characterName, units()!.archiveUnitLeft!.m_Name!.Text);
        // The choice is also saved on the client, as a list that now holds just this unit.
        Assert.Equal([first.data!.unitMId], Game.PlayerPrefsController.LoadArchiveSelectUnit());
        Close(client, top);

        client.Tap(() => Button(top, ArchiveTopController.ArchiveBookType.Pawn), "the pawn book");
        client.StepUntil(() => client.Rows<ArchivePawnScrollItem>().Any(), "the pawn book's rows");
        var pawn = client.Rows<ArchivePawnScrollItem>().First(r => r.data!.holdType == (int)UnitHoldType.Held);
        Assert.Equal(pawn.pawnData!.characterName, pawn.m_PawnName!.Text);
        client.Tap(() => pawn.m_ButtonEx, "a held pawn");
        var pawns = () => top.archivePawnController?.window.entity;
        client.StepUntil(() => pawns()?.archivePawnLeft?.archivePawnData == pawn.data, "the held pawn chosen");
        Assert.Equal([pawn.data!.pawnMId], Game.PlayerPrefsController.LoadArchiveSelectPawn());
        Close(client, top);

        client.Tap(() => Button(top, ArchiveTopController.ArchiveBookType.Story), "the story book");
        var stories = () => top.archiveStoryController?.window.entity;
        client.StepUntil(() => client.Rows<ArchiveStorySelectScrollItem>().Any(), "the main stories");
        // The stories seen so far: the first stage's opening among them (the map marks its area's stories too).
        Assert.Contains(SampleWorld.StageBeforeStory(101), client.Rows<ArchiveStorySelectScrollItem>().Select(r => r.data!.storyMId));
        // Each group shows its area's icon once loaded.
        client.StepUntil(() => client.Rows<ArchiveStoryCountryItem>().Any() && client.Rows<ArchiveStoryCountryItem>().All(r => r.m_CountryIconObj!.ActiveSelf), "the groups' icons");
        // An empty list would pass this check, so the wait above first asks for at least one
        // group.
        Assert.All(client.Rows<ArchiveStoryCountryItem>(), r => Assert.Equal(r.data!.storyGroupIconPath, r.m_CountryIconImage!.Sprite?.Name));
        client.Tap(() => stories()?.archiveStoryRight?.m_StoryTypeEventToggle, "the event tab");
        client.StepUntil(() => stories()?.archiveStoryRight?.tab == ArchiveStoryTabType.Event && stories()!.archiveStoryLeft!.eventStory!.Owner.ActiveSelf, "the event tab shown");
        // The event's page opens on its summary; its stories are under their own tab.
        var eventPage = () => stories()?.archiveStoryLeft?.eventStory;
        Assert.Equal((ArchiveEventStoryTabType.Summary, SampleEventData.EventId), (eventPage()!.tab, eventPage()!.archiveEventStoryData!.eventId));
        Assert.False(stories()!.archiveStoryLeft!.mainStory!.Owner.ActiveSelf);
        // The event's logo and its summary picture, once loaded.
        client.StepUntil(() => client.Row<ArchiveEventLogoItem>(r => r.m_EventLogoObj!.ActiveSelf) != null && eventPage()!.m_ArchiveEventStorySummaryWin!.m_StoryImageObj!.ActiveSelf, "the event's pictures");
        var logo = client.Row<ArchiveEventLogoItem>(_ => true)!.m_EventLogoImageView!;
        Assert.Equal(SampleEventData.EventPath, logo.Sprite?.Name);
        Assert.NotNull(eventPage()!.m_ArchiveEventStorySummaryWin!.m_StoryImageView!.Sprite);
        client.Tap(() => eventPage()?.m_StoryTypeSelectToggle, "the event's story tab");
        client.Tap(() => client.Row<ArchiveEventStorySelectItem>(r => r.data?.storyMId == SampleEventData.OpeningStoryId)?.m_Button, "the event's opening");

        // The scene being current is not enough: its story can still be null, so the wait asks for
        // both before the skip is tried.
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is StoryScene { story: not null }, "the replay", 30);
        client.TapUntil(() => client.Find<StoryWindow>()?.m_SkipButton, () => client.Find<CommonDialogWindow>() != null, "the story's skip");
        client.Tap(() => client.Find<CommonDialogWindow>()?.m_DecideButton, "yes to the skip");
        // The controller is fetched again after the replay. The lambdas above captured the
        // variable top, not its value, so stories and eventPage read the controller set here. The
        // state waited for is ReOpenStory, not Idle, because the story book is opened again over
        // the top.
        top = WaitTop(client, ArchiveTopController.ArchiveState.ReOpenStory);
        // Back in the archive, the story book opens again on the event's story list, not its summary.
        client.StepUntil(() => stories()?.archiveStoryRight?.tab == ArchiveStoryTabType.Event
            && eventPage() is { tab: ArchiveEventStoryTabType.Select, archiveEventStoryData.eventId: SampleEventData.EventId } page && page.Owner.ActiveSelf, "the event's page again");
        // Still the one row inserted at the start: the replay has neither added a row nor removed
        // it.
        Assert.Equal(1, ServerRows.Scalar<int>(Services, "SELECT COUNT(*) FROM player_event_stories WHERE account_id = $a", ("$a", me)));
        Close(client, top);

        // The top's back goes home, whose menu leads into the archive again.
        client.Tap(() => client.Find<BackOnlyHeaderWindow>()?.m_BackButton, "the archive's back button");
        // Set inside the wait's condition below, which holds only with home idle, so it is not
        // null in the taps after it. The same wait taps the login bonus if its window is there,
        // and otherwise the follower bonus.
        HomeTopController? home = null;
        // The day's bonus windows come first.
        client.TapUntil(
            () => Game.Core.sequenceManager.currentScene is HomeScene h ? (Engine.Component?)h.loginBonus?.window.entity?.m_TapArea ?? h.followerBonus?.window.entity?.m_FollowCountText : null,
            () => (home = (Game.Core.sequenceManager.currentScene as HomeScene)?.homeTopController) is { homeTopState: HomeTopController.HomeTopState.Idle }
                && Game.Core.sequenceManager.IsWaitRequest(), "home past its bonus windows", 30);
        client.Tap(() => home!.window.entity?.m_MenuButton, "home's menu");
        client.Tap(() => home!.homeMenuController?.menuWindow?.window.entity?.m_ArchiveButton, "the menu's archive");
        WaitTop(client, ArchiveTopController.ArchiveState.Idle);
    }

    private static ArchiveTopController OpenArchive(ClientRun client)
    {
        // Asks for the scene directly, without a menu; the way through home's menu is walked at
        // the end of the test.
        Game.Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Archive, new SceneChangeRequest());
        return WaitTop(client, ArchiveTopController.ArchiveState.Idle);
    }

    private static ArchiveTopController WaitTop(ClientRun client, ArchiveTopController.ArchiveState state)
    {
        // The condition assigns this at each look, so it ends up as the controller that met the
        // state. The state alone is not enough: the sequence manager must also be waiting for a
        // request.
        ArchiveTopController? top = null;
        client.StepUntil(() => (top = (Game.Core.sequenceManager.currentScene as ArchiveScene)?.archiveTopController) is { } t
            && t.archiveState == state && Game.Core.sequenceManager.IsWaitRequest(), "the archive top", 30);
        return top!;
    }

    /// <summary>
    /// Null while the window or its buttons are missing, so it can be asked before the top has
    /// loaded. The enum value is the index, and the length check covers indexes 0 to 2 only: a book
    /// with a higher value needs a higher bound.
    /// </summary>
    private static ButtonEx? Button(ArchiveTopController top, ArchiveTopController.ArchiveBookType book) =>
        top.window.entity is { m_ArchiveButtons.Length: > 2 } w ? w.m_ArchiveButtons[(int)book] : null;

    // The open book's header back, then the top idle with its own header again.
    private static void Close(ClientRun client, ArchiveTopController top)
    {
        // The book and the top both use a header of this type, so the wait below also needs the
        // top's own header to be idle; otherwise the next search for a back button could come too
        // early.
        client.Tap(() => client.Find<BackOnlyHeaderWindow>()?.m_BackButton, "the book's back button");
        client.StepUntil(() => top.archiveState == ArchiveTopController.ArchiveState.Idle && top.archiveHeader is { } h && h.IsUpdateState(UIWindowController.UpdateState.Idle), "the archive top again");
    }
}
