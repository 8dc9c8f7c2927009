using Engine;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// A new player's tutorial as met on the screen: the title's tap, terms and download question, the opening
/// story, the scripted battle, the free draw, the download (a failed catalogue cancelled, failed archives retried), the name entry (asked before any registration, refused, then accepted by the server), the home's
/// bonus windows, the guide's talk and its finger on the party button, the party step back to home; the game
/// quit and started again on the same device resumes at the step it stopped (the opening, the draw, the
/// download, the party screen), and the server holds the name and the ten drawn units once.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed partial class TutorialRoadTests(FirstRoadFixture fixture) : IClassFixture<FirstRoadFixture>
{
    [Fact]
    public void ANewPlayerIsLedFromTheOpeningThroughTheDrawDownloadNameAndPartyStepAndResumesAtEachStepItQuitAt()
    {
        var device = fixture.Device("tutorial");
        var rows = new PlayerRows(fixture.Server.Services);
        List<int> draw = [];
        var shown = (Units: new List<(int UnitMId, int AwakeNum)>(), Seals: 0);
        long account;
        List<int> granted;
        using (var client = ClientRun.Boot(fixture.Server.Address, device))
        {
            PassTitle(client, resume: null);
            WaitScene<TutorialStoryScene>(client, "the opening story");
            Assert.Equal("Opening", PlayerPrefsController.LoadTutorialProgress().tutorialStep);
        }

        // Quit in the opening: the next start asks, and plays it again; the scripted battle follows it.
        using (var client = ClientRun.Boot(fixture.Server.Address, device))
        {
            PassTitle(client, resume: true);
            WaitScene<TutorialStoryScene>(client, "the opening story again");
            SkipStory(client);
            WatchTheScriptedBattle(client);
            WaitScene<TutorialGachaScene>(client, "the tutorial draw");
            Assert.Equal("TutorialGacha", PlayerPrefsController.LoadTutorialProgress().tutorialStep);
        }

        // Quit at the draw: it starts again there, and the accepted draw is kept for the registration.
        using (var client = ClientRun.Boot(fixture.Server.Address, device))
        {
            PassTitle(client, resume: true);
            WaitScene<TutorialGachaScene>(client, "the tutorial draw again");
            // The content server fails the download's catalogue from here on.
            ContentFaults.Catalogue(client);
            shown = AcceptDraw(client);
            WaitScene<TutorialDownloadScene>(client, "the download");
            var progress = PlayerPrefsController.LoadTutorialProgress();
            Assert.Equal("Download1", progress.tutorialStep);
            Assert.Equal(10, progress.tutorialGachaUnits!.Length);
            Assert.All(progress.tutorialGachaUnits, r => Assert.Equal(RewardType.Unit, r.rewardType));

            // The error dialog's cancel leads back to the title, the tutorial still at the download.
            CancelFailedDownload(client);
            Assert.Equal("Download1", PlayerPrefsController.LoadTutorialProgress().tutorialStep);
        }

        // Quit during the download: it starts again there, with the same draw kept; the player is not registered yet.
        using (var client = ClientRun.Boot(fixture.Server.Address, device))
        {
            draw = [.. PlayerPrefsController.LoadTutorialProgress().tutorialGachaUnits!.Select(r => r.itemId)];
            PassTitle(client, resume: true);
            WaitScene<TutorialDownloadScene>(client, "the download again");
            Assert.Equal(draw, PlayerPrefsController.LoadTutorialProgress().tutorialGachaUnits!.Select(r => r.itemId));
            Assert.True(Game.Core.userDataManager.userData.pre);
            account = Game.Core.userDataManager.userData.userId;
            List<int> owned = [.. rows.Units(account)];
            var seals = rows.Item(account, (int)ItemId.RebirthSeal);

            // The archives fail again; once they are back, retry finishes the download. Its story skipped, the
            // registration asks for the name first; a name of the word list is refused, then one is accepted.
            FinishDownload(client, ContentFaults.Archives(client));
            EnterName(client, refused: "運営さん", accepted: "はじめの一歩");
            WaitScene<HomeScene>(client, "home after the registration");
            Assert.Equal((false, "はじめの一歩"), rows.Registration(account));
            granted = [.. rows.Units(account)];
            // What the result showed is what the server granted: new units with the awakenings their duplicates gave, and seals past them.
            // A line the player held from the start is that unit, so no line is held twice.
            Assert.Equal([.. owned, .. shown.Units.Select(u => u.UnitMId).Where(u => !owned.Contains(u))], granted);
            Assert.Equal(granted.Select(u => shown.Units.Where(s => s.UnitMId == u).Select(s => s.AwakeNum).SingleOrDefault()), rows.Awakenings(account).Select(a => a.AwakeNum));
            Assert.Equal(seals + shown.Seals, rows.Item(account, (int)ItemId.RebirthSeal));

            // The first home step: the login bonuses, the guide's talk, then only the party button, with a finger on it.
            CloseBonusWindows(client, () => Step() is Tutorial1Home t && !t.state.IsState((int)Tutorial1Home.Step.WaitLoginBonus));
            ListenToTalk(client, () => Step()?.controller?.state.IsState((int)TutorialPointerController.State.Stay) == true, "the talk to the party button's finger");
            var formation = Find<HomeTopWindow>(client)!.m_FormationButton!;
            AssertOnlyPointed(client, formation);
            client.Tap(() => formation, "the pointed party button");
            // The party menu: its formation button is pointed next and leads to the party screen.
            WaitFor(client, () => Find<PartyMenuWindow>(client)?.m_FormationButton is { } edit && Step()?.tutorialTarget == edit.Owner
                && Step()?.controller?.state.IsState((int)TutorialPointerController.State.Stay) == true, "the finger on the party menu's formation");
            client.Tap(() => Find<PartyMenuWindow>(client)?.m_FormationButton, "the pointed formation button");
            WaitScene<PartyScene>(client, "the party screen");
            Assert.Equal("Edit1", PlayerPrefsController.LoadTutorialProgress().tutorialStep);
        }

        // Quit on the party screen: the next start asks, and goes back there, with the party step's guide; nothing is granted twice; the party step leads back home.
        using (var client = ClientRun.Boot(fixture.Server.Address, device))
        {
            PassTitle(client, resume: true);
            WaitScene<PartyScene>(client, "the party screen again");
            WaitFor(client, () => Step() is Tutorial2EditParty t && t.state.IsState((int)Tutorial2EditParty.Step.ZideroTalk1), "the party step's first talk");
            Assert.Equal(granted, rows.Units(account));
            Assert.Equal((false, "はじめの一歩"), rows.Registration(account));
            PlayThePartyStep(client);
        }
    }

    // The tap screen, the terms for a new device, then every question of the title's fetch (the download
    // size) answered with OK until the title hands over, or asks whether to resume.
    private static void PassTitle(ClientRun client, bool? resume)
    {
        client.Tap(() => Find<TapScreenWindow>(client)?.m_ScreenButton, "the title's tap screen");
        if (!PlayerPrefsController.LoadTermsAgreementStatus())
            client.Tap(() => Find<TermOfServiceWindow>(client)?.m_OkButton, "the terms' OK");
        static TitleScene? Title() => Game.Core.sequenceManager.currentScene as TitleScene;
        client.TapUntil(
            () => Title()?.ynDialog == null ? Find<CommonDialogWindow>(client)?.m_DecideButton : null,
            () => Title() is not { } t || t.ynDialog != null,
            "the title's hand-over",
            90);
        if (resume is { } yes)
            client.Tap(() => Find<CommonDialogWindow>(client) is { } w ? (yes ? w.m_DecideButton : w.m_CancelButton) : null, "the resume answer");
    }

    private static void WaitScene<T>(ClientRun client, string what) where T : SceneState
    {
        try
        {
            client.StepUntil(() => Game.Core.sequenceManager.currentScene is T && Game.Core.sequenceManager.IsWaitRequest(), what, 60);
        }
        catch (TimeoutException e)
        {
            var scene = Game.Core.sequenceManager.currentScene;
            var title = (scene as TitleScene)?.titleController;
            throw new TimeoutException($"{e.Message} The scene is {scene?.GetType().Name}, the title in {title?.idleState}, calls ended in [{string.Join(", ", client.Handler.Defaults)}], the step \"{PlayerPrefsController.LoadTutorialProgress().tutorialStep}\"; the log ends: {string.Join(" | ", client.Log.TakeLast(6))}", e);
        }
    }

    // The talk window's skip, then yes in the question.
    private static void SkipStory(ClientRun client)
    {
        try
        {
            client.StepUntil(() => DStory.entity?.talkWindow?.windowView?.skipUI is { ActiveInHierarchy: true }, "the story's skip button", 30);
        }
        catch (TimeoutException e)
        {
            var story = DStory.entity;
            throw new TimeoutException($"{e.Message} The story of \"{story?.path.dataPath}\" is in {(DStory.State?)story?.state.GetState()}, error \"{story?.error}\", window {story?.talkWindow?.windowView != null}.", e);
        }
        client.Tap(() => DStory.entity!.talkWindow!.windowView!.skipUI!.GetComponent<ButtonEx>(), "the skip button");
        client.Tap(() => Find<CommonDialogWindow>(client)?.m_DecideButton, "yes to the skip");
    }

    // Accepts the draw; what its result showed: each new unit with the awakenings it ended with, and the seals.
    private static (List<(int UnitMId, int AwakeNum)> Units, int Seals) AcceptDraw(ClientRun client)
    {
        client.Tap(() => Find<GachaRollWindow>(client)?.m_TapArea, "the roll's first tap");
        try
        {
            client.TapUntil(() => Find<GachaRollWindow>(client)?.m_SkipButtonEx, () => Find<TutorialGachaResultButtons>(client) != null, "the roll's skip", 30);
        }
        catch (TimeoutException e)
        {
            var step = Game.Core.tutorialManager.tutorialStep as TutorialGacha;
            var roll = Find<GachaRollWindow>(client);
            throw new TimeoutException($"{e.Message} Step {step?.state.GetState()}, roll controller {step?.gachaController?.state.GetState()}, roll window {roll != null}, skip {roll?.m_SkipButtonEx?.Owner.ActiveInHierarchy}.", e);
        }
        var shown = ((TutorialGacha)Game.Core.tutorialManager.tutorialStep!).receiveUnits;
        (List<(int UnitMId, int AwakeNum)> Units, int Seals) result = ([.. shown.Where(u => u.receiveUnitType == ReceiveUnitType.New).Select(u => (u.unitData!.unitMId, u.unitData.awakeNum))],
            shown.Where(u => u.receiveUnitType == ReceiveUnitType.RebirthItem).Sum(u => u.rebirthItemData!.num));
        client.Tap(() => Find<TutorialGachaResultButtons>(client)?.m_OkButton, "the draw's OK");
        return result;
    }

    private static T? Find<T>(ClientRun client) where T : Component =>
        client.World.Scenes.Loaded.Append(client.World.Scenes.Persistent).Distinct().SelectMany(s => s.Roots)
            .SelectMany(r => r.GetComponentsInChildren<T>()).LastOrDefault(c => c.Owner.ActiveInHierarchy);
}
