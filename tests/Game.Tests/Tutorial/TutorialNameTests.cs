/*
 * Plays the download story in a headless UI game with a fake server, from the first line to the
 * story's end. The constructor loads master data and then an unregistered player, after which the
 * test taps through the lines, enters a name and holds the server's answer back to show that the
 * story waits for it. The accepted name must then be in both the tutorial progress and the user
 * data.
 */
using Content.MasterData;
using Content.Tutorial;
using Game.Tests.MasterData;
using Game.Tests.UI;
using Response = Game.TitleConnection.Response;

namespace Game.Tests.Tutorial;

/// <summary>
/// The name comes first: the download's story, played to its end, asks for the player's name in the name window and
/// goes on only once the server has accepted one, which the tutorial keeps for the registration.
/// </summary>
[Collection(Core.CoreCollection.Name)]
public sealed class TutorialNameTests : IDisposable
{
    private const string ValidatePath = "app/title/account/validate_name";
    private readonly UiGameFixture _ui = new();
    private readonly FakeGameServer _server;

    public TutorialNameTests()
    {
        MasterDataSamples.RunToEnd(Game.Core.dataManager.InitializeDataManager(SampleMasterData.Create(), null));
        // A new player, before the registration.
        var answer = new Response.ConnectionUserData { userData = new UserData { userId = 1, pre = true }, progressData = new StoryProgress { story = new StoryQuestProgress() } };
        MasterDataSamples.RunToEnd(Game.Core.userDataManager.InitializeFromTitleConnectionData(answer, null));
        _server = new FakeGameServer(_ui);
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void TheDownloadsStoryAsksForTheNameAndEndsOnlyOnceOneIsAccepted()
    {
        var story = DStory.CreateDStory(_ui.Sequencer.currentScene!, null, TutorialDramaScripts.DownloadDir, 0, talkOnly: false, download: true);
        // Windows already killed may still be listed, so they are skipped; null means the name
        // window is not open.
        static UserNameInputDialogController? NameWindow() =>
            Game.Core.uiWindowManager.controllerList.OfType<UserNameInputDialogController>().LastOrDefault(w => !w.IsKilled());
        // The number of lines before the window is not fixed here; the limit of ten turns a story
        // that never asks into a failure instead of an endless loop.
        for (var line = 0; NameWindow() == null; line++)
        {
            Assert.True(line < 10, "the story never asked for the name");
            // Waits for whichever comes first, so that an early end fails on its own message below
            // rather than as a timeout.
            _ui.Host.StepUntil(() => story.container.tapWait || NameWindow() != null || story.IsComplete(), 900, "the next line or the name window");
            Assert.False(story.IsComplete(), "the story ended without asking for the name");
            // The window may have opened during the wait, and then the talk window must not be
            // tapped again.
            if (NameWindow() == null)
                _ui.Click(story.talkWindow!.windowView!.m_NextButton!.Owner);
        }
        var window = NameWindow()!;
        // The controller's state and the window's own animation must both be idle before typing
        // and pressing OK.
        _ui.Host.StepUntil(() => window.IsUpdateState(UIWindowController.UpdateState.Idle) && window.window.entity?.IsAnimeIdle() == true, 240, "the name window to open");

        window.window.entity!.m_InputField!.SetTextSilently("はじめの一歩");
        _ui.Click(window.window.entity.m_OkButton!.Owner);
        var (request, check) = _server.Next(ValidatePath);
        Assert.Equal("はじめの一歩", FakeGameServer.Decode<TutorialConnectionData.Request.ValidateName>(request)._name);
        // The request is sent but unanswered here, so the story must still be waiting.
        Assert.False(story.IsComplete(), "the story went on before the server answered");
        // The body is empty; the success status in the header is what accepts the name.
        check.Answer(Game.Tests.Net.NetFixture.Answer([], headers: ("X-APP-STATUS", ((int)ResponseStatus.SUCCESS).ToString(System.Globalization.CultureInfo.InvariantCulture))));

        // The window closes and the guide's last line follows; the story ends after it.
        _ui.Host.StepUntil(() => window.IsKilled() && story.container.tapWait, 240, "the line after the name");
        _ui.Click(story.talkWindow!.windowView!.m_NextButton!.Owner);
        _ui.Host.StepUntil(story.IsComplete, 240, "the story's end");
        Assert.Equal("はじめの一歩", Game.Core.tutorialManager.userData.inputUserName);
        Assert.Equal("はじめの一歩", Game.Core.userDataManager.userData.userName);
    }
}
