using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;
using LocalServer.Tests.Gacha;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// The sample event as the player meets it: the booted client on the local server, each step a tap, and the
/// player's rows checked on the server afterwards.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed class EventRoadTests(FirstRoadFixture fixture) : IClassFixture<FirstRoadFixture>
{
    private IServiceProvider Services => fixture.Server.Services;

    [Fact]
    public void AMissionIsReceivedAndAStageBoxOpenedFromTheEventTopAndBothAreKeptOnTheServer()
    {
        using var client = Start("event", account =>
        {
            // The first stage cleared with every star: 9 stars and three clears counted.
            ServerRows.Execute(Services, "INSERT INTO player_event_progress (account_id, event_id, cleared_stage_id, cleared_quest_id) VALUES ($a, 1, 1, 3)", ("$a", account));
            foreach (var quest in new[] { 1, 2, 3 })
            {
                ServerRows.Execute(Services, "INSERT INTO player_event_quest_missions (account_id, event_id, quest_id, stage_id, mission1, mission2, mission3) VALUES ($a, 1, $q, 1, 1, 1, 1)",
                    ("$a", account), ("$q", quest));
            }
            ServerRows.Execute(Services, "INSERT INTO player_event_counts (account_id, event_id, mission_type, count) VALUES ($a, 1, $t, 3)",
                ("$a", account), ("$t", (int)EventMissionType.TotalClearEvent1Quest));
            ServerRows.Execute(Services, "INSERT INTO player_event_stories (account_id, event_id, story_m_id) VALUES ($a, 1, $s)", ("$a", account), ("$s", SampleEventData.OpeningStoryId));
        });
        var account = (long)Game.Core.userDataManager.userData.userId;
        var gachaPoint = ServerRows.Scalar<int>(Services, "SELECT gacha_point FROM players WHERE account_id = $a", ("$a", account));
        var mana = ServerRows.Scalar<int>(Services, "SELECT mana_point FROM players WHERE account_id = $a", ("$a", account));
        var top = OpenEvent(client);
        client.StepUntil(() => top.window.entity?.m_MissionExIconView?.m_ExIconObj?.ActiveSelf == true, "the mission badge");
        Assert.Equal("1", top.window.entity!.m_MissionExIconView!.m_ExIconText!.Text);

        client.Tap(() => top.window.entity?.m_MissionButton, "the mission button");
        // Mission 1's reward is gacha points: its item icon shows, and a press on it shows the reward's details.
        client.Tap(() => client.Row<EventMissionListItem>(r => r.data?.missionId == 1)?.m_ItemIcon?.m_Button, "mission 1's reward icon");
        client.StepUntil(() => client.Find<ItemDetailWindow>()?.m_ItemName?.Text.Length > 0, "the reward's details");
        client.TapUntil(() => client.Find<ItemDetailWindow>()?.m_CloseButton, () => client.Find<ItemDetailWindow>() == null, "the details' close button");
        // The screen takes the receive once the details are gone.
        client.TapUntil(() => client.Row<EventMissionListItem>(r => r.data?.missionId == 1)?.m_ReceiveButton, () => client.Find<GetItemWindow>() != null, "mission 1's receive button");
        // One mission's grant shows in the got-item window.
        client.Tap(() => client.Find<GetItemWindow>()?.m_CancelButton, "the got-item window's close button");
        client.StepUntil(() => client.Row<EventMissionListItem>(r => r.data?.missionId == 1)?.m_GotObj?.ActiveSelf == true, "mission 1 shown as received");
        Assert.Equal(gachaPoint + 100, ServerRows.Scalar<int>(Services, "SELECT gacha_point FROM players WHERE account_id = $a", ("$a", account)));
        Assert.Equal(gachaPoint + 100, Game.Core.userDataManager.userData.gachaPoint);
        client.TapUntil(() => client.Find<EventMissionWindow>()?.m_CloseButton, () => top.topState == EventTopController.State.Idle, "the mission window's close button");
        client.StepUntil(() => top.window.entity?.m_MissionExIconView?.m_ExIconObj?.ActiveSelf == false, "the top again without badge");

        // The reward list holds one row per stage's last quest.
        client.Tap(() => top.window.entity?.m_RewardButton, "the reward button");
        client.StepUntil(() => client.Rows<EventRewardListItem>().Count() == SampleEventData.StageCount, "the reward rows");
        client.TapUntil(() => client.Find<EventRewardWindow>()?.m_CloseButton, () => top.topState == EventTopController.State.Idle, "the reward list's close button");

        client.Tap(() => top.window.entity?.m_QuestButton, "the quest button");
        client.Tap(() => client.Row<EventStageSelectItem>(r => (r.data as EventStageSelectData)?.data.id == 1)?.m_Button, "stage 1");
        var box = (Func<TreasureBoxItem?>)(() => client.Find<EventQuestSelectWindow>()?.questProgressViewData?.treasureBox.FirstOrDefault(b => b.data?.count == 3));
        client.StepUntil(() => box()?.itemState == TreasureBoxItem.ItemState.Highlighted, "the lit 3-star box");
        Assert.Equal(3, client.Rows<EventQuestSelectItem>().Count());
        client.Tap(() => box()?.m_Button, "the 3-star box");
        client.Tap(() => client.Find<ReceiveRewardWindow>()?.m_CloseButton, "the reward window's close button");
        Assert.Equal(TreasureBoxItem.ItemState.Normal, box()!.itemState);
        Assert.Equal(mana + 1000, ServerRows.Scalar<int>(Services, "SELECT mana_point FROM players WHERE account_id = $a", ("$a", account)));
        Assert.Equal(1, ServerRows.Scalar<int>(Services, "SELECT COUNT(*) FROM player_event_received WHERE account_id = $a AND kind = 1 AND record_id = 11", ("$a", account)));

        // Back from the quests to the stages, then to the top with its header again.
        client.Tap(() => client.Find<DefaultHeaderWindow>()?.m_BackButton, "the quest list's close button");
        // The 6- and 9-star boxes still wait, so the stage keeps its marker.
        client.StepUntil(() => client.Row<EventStageSelectItem>(r => (r.data as EventStageSelectData)?.data.id == 1) is { } row && row.m_ExIcon!.ActiveSelf && row.m_CompleteObject!.ActiveSelf, "stage 1, complete, with boxes waiting");
        client.Tap(() => client.Find<DefaultHeaderWindow>()?.m_BackButton, "the stage list's close button");
        client.StepUntil(() => top.topState == EventTopController.State.Idle && top.header != null, "the top again");

        // How to play: three pages, next from the last wraps to the first, close goes back.
        client.Tap(() => top.window.entity?.m_PlayButton, "the how-to-play button");
        var play = () => client.Find<EventHowToPlayWindow>();
        foreach (var page in new[] { 1, 2, 0 })
        {
            client.Tap(() => play()?.m_NextButton, "the next page");
            client.StepUntil(() => play()!.m_PageObjectList![page].ActiveSelf && play()!.m_PageObjectList!.Count(p => p.ActiveSelf) == 1, $"page {page + 1}");
        }
        client.TapUntil(() => play()?.m_CloseButton, () => top.topState == EventTopController.State.Idle, "the how-to-play's close button");

        // The story button: the archive opens at once on the event's seen stories.
        client.Tap(() => top.window.entity?.m_StoryButton, "the story button");
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is ArchiveScene { archiveTopController.archiveStoryController.window.entity: { archiveStoryRight.tab: ArchiveStoryTabType.Event } book }
            && book.archiveStoryLeft?.eventStory is { tab: ArchiveEventStoryTabType.Select, archiveEventStoryData.eventId: SampleEventData.EventId }, "the archive on the event's stories", 30);
        Assert.Equal([SampleEventData.OpeningStoryId], client.Rows<ArchiveEventStorySelectItem>().Select(r => r.data!.storyMId));
    }

    [Fact]
    public void AnEventQuestIsStartedThroughTheSupporterAndPartyStepsWithItsUnseenStoryFirstAndItsWinIsTheEventsProgress()
    {
        var (client, road) = StrongPlayer("event-quest");
        using var _ = client;
        var account = road.AccountId;
        var act = ServerRows.Scalar<int>(Services, "SELECT act FROM players WHERE account_id = $a", ("$a", account));
        var top = OpenEvent(client);

        StartQuest1(client, road, top);
        // Quest 1's before-story is the unseen opening: it plays first, and the battle follows it.
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is StoryScene, "the opening story before the battle");

        AssertEventQuestStarted(account, act);
        Assert.Equal(SampleEventData.EventId, Game.Core.cacheManager.GetIntOnce(CacheKey.EventId, -1));

        // The opening skipped, the fight won.
        SkipStory(client);
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is BattleScene { battleController: { } b } && (b.IsBattle() || b.battleAction != null), "the event quest's fight", 30);
        WinBackToTheEvent(client, road, account);
    }

    [Fact]
    public void HomesEventButtonLeadsThroughTheUnseenOpeningToTheRunningEventWhoseQuestIsWonThroughTheSupporterAndPartySteps()
    {
        var (client, road) = StrongPlayer("event-home");
        using var _ = client;
        var account = road.AccountId;
        var act = ServerRows.Scalar<int>(Services, "SELECT act FROM players WHERE account_id = $a", ("$a", account));

        // Home's event button lists the running event the server's banners name; its opening plays first, once.
        Game.Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Home, new SceneChangeRequest());
        var home = TitleToHomeTests.GoHome(client).homeTopController!;
        client.Tap(() => home.window.entity?.m_EventButton, "home's event button");
        client.Tap(() => client.Row<EventBannerListScrollItem>(r => r.data?.eventId == SampleEventData.EventId)?.m_Button, "the event's banner");
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is StoryScene, "the event's opening story", 30);
        SkipStory(client);
        var top = WaitEventTop(client);
        Assert.Equal(1, ServerRows.Scalar<int>(Services, "SELECT COUNT(*) FROM player_event_stories WHERE account_id = $a AND story_m_id = $s",
            ("$a", account), ("$s", SampleEventData.OpeningStoryId)));

        StartQuest1(client, road, top);
        // Quest 1's before-story is the opening, seen now: the fight follows at once.
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is BattleScene { battleController: { } b } && (b.IsBattle() || b.battleAction != null), "the event quest's fight", 30);
        AssertEventQuestStarted(account, act);

        WinBackToTheEvent(client, road, account);
    }

    // A player with the quest road's strong party and the server's events as the title fetched them.
    private (ClientRun Client, QuestRoad Road) StrongPlayer(string device)
    {
        var client = ClientRun.Boot(fixture.Server.Address, fixture.Device(device));
        var road = QuestRoad.Start(client, fixture.Server);
        road.StrongParty();
        var events = Services.GetRequiredService<EventCalendar>().EventDatas();
        Game.Core.dataManager.InitializeEventDataManager(events);
        Game.Core.eventDataManager.InitializeEventDataManager(events);
        return (client, road);
    }

    private static void SkipStory(ClientRun client)
    {
        client.TapUntil(() => client.Find<StoryWindow>()?.m_SkipButton, () => client.Find<CommonDialogWindow>() != null, "the story's skip", 30);
        client.Tap(() => client.Find<CommonDialogWindow>()?.m_DecideButton, "yes to the skip");
    }

    // The start spent the quest's act points and left a running event battle.
    private void AssertEventQuestStarted(long account, int act)
    {
        Assert.Equal(act - 10, ServerRows.Scalar<int>(Services, "SELECT act FROM players WHERE account_id = $a", ("$a", account)));
        Assert.Equal((int)QuestType.Event, ServerRows.Scalar<int>(Services, "SELECT quest_type FROM battles WHERE account_id = $a AND state = 0", ("$a", account)));
    }

    // The event's quest button, stage 1, quest 1, the first supporter and the party step's go.
    private static void StartQuest1(ClientRun client, QuestRoad road, EventTopController top)
    {
        client.Tap(() => top.window.entity?.m_QuestButton, "the quest button");
        client.Tap(() => client.Row<EventStageSelectItem>(r => (r.data as EventStageSelectData)?.data.id == 1)?.m_Button, "stage 1");
        client.Tap(() => client.Row<EventQuestSelectItem>(r => r.data?.data.id == 1)?.m_Button, "quest 1");
        var flow = () => top.questSelectState;
        road.PressSupporter(() => flow()?.supporterSelectController, 0);
        // The party step stands in front of the event's own backdrop, which is hidden behind it.
        var backdrop = Game.Core.main.World.Scenes.Active.Find("bg_canvas/bg_case")?.GetComponent<BgImage>()?.bgImage;
        client.StepUntil(() => flow()?.partyEditState != null && backdrop?.Enabled == false, "the event's backdrop hidden behind the party step");
        road.Press<PartySelectWindow>(() => flow()?.partyEditState?.partySelectController, w => w.m_GoButton, "the party step");
    }

    // The fight won: the event's own quest end keeps the progress, and the event's screen comes back.
    private void WinBackToTheEvent(ClientRun client, QuestRoad road, long account)
    {
        if (road.Battle.battleAction == null)
            road.FightToTheEnd();
        var win = Assert.IsType<BattleWinState>(road.Battle.battleAction);
        road.PressResultNext(() => win);
        client.StepUntil(() => win.battleFollow != null || Game.Core.sequenceManager.currentScene is EventHomeScene, "the follow window or the event");
        if (win.battleFollow != null)
            road.Press<BattleFollowWindow>(() => win.battleFollow, w => w.m_CloseButton, "the follow window");
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is EventHomeScene { eventTopController: not null }, "the event's screen again", 30);
        Assert.Equal(1, ServerRows.Scalar<int>(Services, "SELECT cleared_quest_id FROM player_event_progress WHERE account_id = $a AND event_id = $e",
            ("$a", account), ("$e", SampleEventData.EventId)));
        Assert.Equal(1, Game.Core.eventDataManager.GetEventProgress(SampleEventData.EventId)?.clearedQuestId);
    }

    private ClientRun Start(string device, Action<long> setup)
    {
        var client = ClientRun.Boot(fixture.Server.Address, fixture.Device(device));
        var road = new TitleRoad(client);
        road.LogIn();
        var uuid = PlayerPrefsController.LoadAuthData()!.uuid;
        var account = ServerRows.Scalar<long>(Services, "SELECT id FROM accounts WHERE uuid = $u", ("$u", uuid));
        Services.GetRequiredService<PlayerStore>().Load(account);
        setup(account);
        road.FetchMasterData();
        road.Download(road.FetchAssetbundleUrl());
        road.LoadUserData();
        var events = Services.GetRequiredService<EventCalendar>().EventDatas();
        Game.Core.dataManager.InitializeEventDataManager(events);
        Game.Core.eventDataManager.InitializeEventDataManager(events);
        return client;
    }

    private static EventTopController OpenEvent(ClientRun client)
    {
        Game.Core.cacheManager.Set(CacheKey.EventId, SampleEventData.EventId);
        Game.Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Event, new SceneChangeRequest());
        // The booted title empties the blackboard when its own road gets there, so the id is kept in place until the scene takes it.
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is EventHomeScene || Keep(), "the event scene");
        return WaitEventTop(client);
    }

    private static EventTopController WaitEventTop(ClientRun client)
    {
        EventTopController? top = null;
        client.StepUntil(() => (top = (Game.Core.sequenceManager.currentScene as EventHomeScene)?.eventTopController) is { } t && t.window.entity != null
            && top.IsUpdateState(UIWindowController.UpdateState.Idle), "the event top", 30);
        return top!;
    }

    private static bool Keep()
    {
        Game.Core.cacheManager.Set(CacheKey.EventId, SampleEventData.EventId);
        return false;
    }
}
