using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

// The second home step as a registered player meets it after a restart: the guide's talk, the finger on the
// quest button, the world map; a restart from the map step goes back to that home step.
public sealed partial class TutorialRoadTests
{
    [Fact]
    public void ARegisteredPlayerResumedAtTheSecondHomeStepIsLedToTheMapAndResumesThereAgainAfterARestart()
    {
        var device = fixture.Device("tutorial-home2");
        using (var client = ClientRun.Boot(fixture.Server.Address, device))
        {
            QuestRoad.Start(client, fixture.Server);
            PlayerPrefsController.SaveTutorialProgress(new TutorialUserData { isResistUserData = true, tutorialStep = "Home2" });
        }

        using (var client = ClientRun.Boot(fixture.Server.Address, device))
        {
            PassTitle(client, resume: true);
            WaitScene<HomeScene>(client, "home at the second home step");
            CloseBonusWindows(client, () => Step() is Tutorial3Home t && !t.state.IsState((int)Tutorial3Home.Step.WaitLoginBonus));
            ListenToTalk(client, () => Step()?.controller?.state.IsState((int)TutorialPointerController.State.Stay) == true, "the talk to the quest button's finger");
            var quest = Find<HomeTopWindow>(client)!.m_MainQuestButton!;
            AssertOnlyPointed(client, quest);
            client.Tap(() => quest, "the pointed quest button");
            WaitScene<MapScene>(client, "the world map");
            WaitFor(client, () => Step() is Tutorial4Map, "the map step");
            Assert.Equal("Map1", PlayerPrefsController.LoadTutorialProgress().tutorialStep);
        }

        // The map step resumes at the home step before it.
        using (var client = ClientRun.Boot(fixture.Server.Address, device))
        {
            PassTitle(client, resume: true);
            WaitScene<HomeScene>(client, "home again");
            WaitFor(client, () => Step() is Tutorial3Home, "the second home step again");
        }
    }
}
