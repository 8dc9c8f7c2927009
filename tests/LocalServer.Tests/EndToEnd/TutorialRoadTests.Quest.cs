using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

// The second home step, the map step and the battle step as a registered player meets them after a restart: the
// guide's talk, the finger on the quest button, the world map (whose first visit plays the first area's prologue,
// skipped, before the step points on) with a finger on the first area, stage and quest, a supporter, the go into the
// first battle, its talks and special move, the win and home; a restart from the map step goes back to that home step.
public sealed partial class TutorialRoadTests
{
    [Fact]
    public void ARegisteredPlayerResumedAtTheSecondHomeStepIsLedThroughTheMapAndTheFirstBattleToHomeAndTheMapStepResumesAtHome()
    {
        var device = fixture.Device("tutorial-home2");
        using (var client = ClientRun.Boot(fixture.Server.Address, device))
        {
            // The party the party step makes: five units (trained, so the fast-forwarded fight is won for sure).
            var road = QuestRoad.Start(client, fixture.Server);
            road.StrongParty();
            // As for a new player, the first area's prologue has not been seen.
            road.Store.Unseen(road.AccountId, Content.MasterData.SampleWorld.AreaBeforeStory(1));
            PlayerPrefsController.SaveTutorialProgress(new TutorialUserData { isResistUserData = true, tutorialStep = "Home2" });
            // The frame's end writes it out, as it does the game's own changes.
            client.Host.Step();
        }

        using (var client = ClientRun.Boot(fixture.Server.Address, device))
        {
            PassTitle(client, resume: true);
            ToTheMap(client, prologue: true);
            // Once the map is back, the step points at the first area.
            var icon = () => (Game.Core.sequenceManager.currentScene as MapScene)?.mapController?.mapView?.FindIcon(AreaIconType.Quest, 1)?.icon?.button;
            WaitFor(client, () => Step() is Tutorial4Map t && t.state.IsState((int)Tutorial4Map.Step.ClickArea) && icon() is { } i
                && t.pointerList.controllerList.Any(f => f.tutorialTarget.Owner == i.Owner), "the first area's finger after the prologue");
            Assert.Contains(Content.MasterData.SampleWorld.AreaBeforeStory(1), new PlayerRows(fixture.Server.Services).SeenStories(Game.Core.userDataManager.userData.userId));
        }

        // Quit on the map: the map step resumes at the home step before it, and the map step leads to the first battle.
        using (var client = ClientRun.Boot(fixture.Server.Address, device))
        {
            PassTitle(client, resume: true);
            ToTheMap(client);
            var map = () => (Game.Core.sequenceManager.currentScene as MapScene)?.mapController;
            TapPointed(client, Tutorial4Map.Step.ClickArea, () => map()?.mapView?.FindIcon(AreaIconType.Quest, 1)?.icon?.button, "the first area's icon");
            // Only the area the step leads to is lit; every other icon shown has the disabled look.
            var view = map()!.mapView!;
            Assert.Equal([(AreaIconType.Quest, 1)], view.forcusAreaIcon.Select(t => (t.m_AreaIconData.m_IconType, t.m_AreaIconData.m_Id)));
            Assert.All(view.areaIconList.Where(c => c.icon != null), c => Assert.Equal(c.data.m_AreaIconData.m_Id != 1 || c.data.m_AreaIconData.m_IconType != AreaIconType.Quest, c.icon!.isDimmed));
            TapPointed(client, Tutorial4Map.Step.ClickStage, () => map()?.selection?.stageSelect != null ? client.Row<StageSelectItem>(r => r.data != null)?.m_Button : null, "the first stage");
            TapPointed(client, Tutorial4Map.Step.ClickQuest, () => map()?.selection?.questSelect != null ? client.Row<QuestSelectItem>(r => r.data != null)?.m_Button : null, "the first quest");
            Described(client, () => client.Tap(() => QuestRoad.SupporterEntry(map()?.selection?.supporterSelect, 0), "a supporter"));
            ListenToTalk(client, () => Step() is Tutorial4Map t && t.state.IsState((int)Tutorial4Map.Step.ClickGo), "the talk before the go");
            Assert.Equal("QuestBattle", PlayerPrefsController.LoadTutorialProgress().tutorialStep);
            Described(client, () => client.Tap(() => map()?.selection?.partyEdit?.partySelectController?.window.entity?.m_GoButton, "the go button"));
            WaitScene<BattleScene>(client, "the first battle");
            Assert.Contains(((int)QuestType.Story, 1011, 0), new PlayerRows(fixture.Server.Services).Battles(Game.Core.userDataManager.userData.userId));
            PlayTheFirstQuestBattle(client, new QuestRoad(client, fixture.Server));
        }
    }

    // The second home step from its start: the bonus windows, the talk, the finger on the quest button, the map step
    // (after the first area's prologue, skipped, when it has not been seen).
    private static void ToTheMap(ClientRun client, bool prologue = false)
    {
        WaitScene<HomeScene>(client, "home at the second home step");
        CloseBonusWindows(client, () => Step() is Tutorial3Home t && !t.state.IsState((int)Tutorial3Home.Step.WaitLoginBonus));
        ListenToTalk(client, () => Step()?.controller?.state.IsState((int)TutorialPointerController.State.Stay) == true, "the talk to the quest button's finger");
        var quest = Find<HomeTopWindow>(client)!.m_MainQuestButton!;
        AssertOnlyPointed(client, quest);
        client.Tap(() => quest, "the pointed quest button");
        WaitScene<MapScene>(client, "the world map");
        if (prologue)
        {
            WaitFor(client, () => Game.Core.sequenceManager.currentScene is StoryScene { data.storyMId: var id } && id == Content.MasterData.SampleWorld.AreaBeforeStory(1),
                "the first area's prologue inside the map step");
            Assert.True(Game.Core.tutorialManager.IsTutorial());
            SkipStory(client);
            WaitScene<MapScene>(client, "the world map after the prologue");
        }
        WaitFor(client, () => Step() is Tutorial4Map, "the map step");
        Assert.Equal("Map1", PlayerPrefsController.LoadTutorialProgress().tutorialStep);
    }

    // Waits for the step to point its finger at the row (and leave it the only row usable), then taps it.
    private static void TapPointed(ClientRun client, Tutorial4Map.Step step, Func<ButtonEx?> row, string what) => Described(client, () =>
    {
        client.StepUntil(() => Step() is Tutorial4Map t && t.state.IsState((int)step) && row() is { } r
            && t.pointerList.controllerList.Any(p => p.tutorialTarget.Owner == r.Owner), what + "'s finger");
        client.Tap(row, what);
    });
}
