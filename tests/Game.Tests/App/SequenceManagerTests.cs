/*
 * Checks how the sequencer handles scene change requests: which it drops, which it redirects to
 * the title, and how errors lead out of a scene. Each test starts from a booted game settled in
 * the title, submits a request and steps frames until the change shows. For errors,
 * sceneStateFactory puts in a StuckScene that never reports ready, so the change stays open while
 * the test calls an error handler and presses OK on its dialog.
 */
using Engine;

namespace Game.Tests.App;

[Collection(Core.CoreCollection.Name)]
public sealed class SequenceManagerTests : IDisposable
{
    private readonly GameFixture _game = new();

    /// <summary>
    /// The title has to be settled first, because a request made while a change is still running is
    /// dropped.
    /// </summary>
    public SequenceManagerTests() => _game.StepUntilIn("Title");

    public void Dispose() => _game.Dispose();

    private SequenceManager Sequencer => _game.Sequencer;

    [Fact]
    public void ARequestSubmittedWhileAChangeRunsIsDropped()
    {
        var first = new SceneChangeRequest { sceneType = SceneType.Logo };
        Sequencer.SceneChange(first);
        // No frame is stepped between the two calls, so the first change is certainly still open.
        Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Title });

        Assert.Same(first, Sequencer.changeRequest);
        Assert.False(Sequencer.IsWaitRequest());
    }

    [Fact]
    public void AfterADayChangeARequestShowsTheDialogAndGoesToTitle()
    {
        Game.Core.gameTimeManager.ActivateTimer();
        // Moves the clock on by 24 * 60 * 60 = 86,400, a full day, so the date changes whatever
        // the time of the run.
        TimeData.SetTimestamp(TimeData.NowTimestamp() + 24 * 60 * 60);

        Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Home });
        _game.Host.Step();

        // The request for Home has been replaced by one for the title, before OK is pressed.
        Assert.Equal(SceneType.Title, Sequencer.changeRequest!.sceneType);
        var dialog = Assert.IsType<CommonDialogController>(Sequencer.dialog);
        _game.Host.Step();
        dialog.OnPressOk();
        _game.StepUntilIn("Title");
        Assert.Null(Sequencer.dialog);
    }

    [Fact]
    public void ASceneOnTheIgnoreListSkipsTheDayChange()
    {
        Game.Core.gameTimeManager.ActivateTimer();
        TimeData.SetTimestamp(TimeData.NowTimestamp() + 24 * 60 * 60);

        // Same clock jump as in the test before; only the target differs, and Logo keeps its
        // request and opens no dialog.
        Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Logo });
        _game.Host.Step();

        Assert.Equal(SceneType.Logo, Sequencer.changeRequest!.sceneType);
        Assert.Null(Sequencer.dialog);
    }

    [Fact]
    public void ASceneWhoseBundleIsMissingFallsBackToTheTitle()
    {
        Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Home });
        // The title is still active from the set-up, so its name alone proves nothing; the
        // IsWaitRequest check in StepUntilIn holds the wait until the change is over.
        _game.StepUntilIn("Title");
        Assert.IsType<TitleScene>(Sequencer.currentScene);
    }

    [Fact]
    public void ARequestErrorBeforeTheNewSceneIsReadyStillEndsInTheTitle()
    {
        // The new scene never becomes ready on its own: its set-up request fails.
        StuckScene? stuck = null;
        // Only Logo gets the stuck scene. Null for other types leaves them to the sequencer, which
        // is how the real TitleScene can still appear at the end.
        Sequencer.sceneStateFactory = (sequencer, type) => type == SceneType.Logo ? stuck = new StuckScene(sequencer) : null;
        Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Logo });
        _game.Host.StepUntil(() => stuck != null, 300, "the new scene");
        stuck!.Error(null, ResponseStatus.ERROR_HASH);
        // The dialog exists before it is ready for input, so the press waits for its idle state.
        _game.Host.StepUntil(() => stuck.dialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 60, "the error dialog");
        // The change to Logo is still open at this point: the error has to lead out of an
        // unfinished change.
        Assert.False(Sequencer.IsWaitRequest());

        stuck.dialog!.OnPressOk();
        _game.StepUntilIn("Title");
        Assert.IsType<TitleScene>(Sequencer.currentScene);
    }

    /// <summary>
    /// The UUIDReset row alone leaves for Logo, and it alone is expected to wipe the player's
    /// identity.
    /// </summary>
    [Theory]
    [InlineData(SceneState.ErrorHandle.Error, ResponseStatus.ERROR_AUTH, SystemTextType.SError, SceneType.Title)]
    [InlineData(SceneState.ErrorHandle.Timeout, ResponseStatus.ERROR_TIMEOUT, SystemTextType.STimeOut, SceneType.Title)]
    [InlineData(SceneState.ErrorHandle.Versionup, ResponseStatus.APP_VERSION_UP, SystemTextType.SAppVerUp, SceneType.Title)]
    [InlineData(SceneState.ErrorHandle.DataVersionup, ResponseStatus.DATA_VERSION_UP, SystemTextType.SDataVerUp, SceneType.Title)]
    [InlineData(SceneState.ErrorHandle.AssetbundleVersionup, ResponseStatus.ASSETBUNDLE_VERSION_UP, SystemTextType.SAssetVerUp, SceneType.Title)]
    [InlineData(SceneState.ErrorHandle.Maintenance, ResponseStatus.MAINTENANCE, SystemTextType.SMaintenance, SceneType.Title)]
    [InlineData(SceneState.ErrorHandle.UUIDReset, ResponseStatus.RESET_UUID, SystemTextType.UUIDReset, SceneType.Logo)]
    public void EachDefaultHandlerShowsItsTextAndLeavesForItsScene(SceneState.ErrorHandle handle, ResponseStatus status, SystemTextType text, SceneType target)
    {
        // The identity is put in the saved preferences and in the HTTP client, along with a token,
        // so that a wipe can be told from data that was never there.
        var identity = new AuthData(Guid.NewGuid().ToString("D"), new string('a', 64));
        PlayerPrefsController.SaveAuthData(identity);
        var http = Game.Core.httpManager;
        http.httpClient.SetAuthData(identity);
        http.httpClient.SetTokenData("session");
        var opened = new List<string>();
        // Browser.Opener is static, so it is put back in the finally block even when an assertion
        // fails.
        var opener = Browser.Opener;
        Browser.Opener = new RecordingOpener(opened);
        try
        {
            var scene = StuckLogoScene();
            scene.GetCallback(handle)(null, status);

            Assert.Equal(MiscText.GetText(text), scene.dialogData!.mainText);
            var reset = handle == SceneState.ErrorHandle.UUIDReset;
            // Each check works both ways: a reset must clear the saved identity, the client's copy
            // and the token, and the other handlers must leave all three.
            Assert.Equal(reset, PlayerPrefsController.LoadAuthData() == null);
            Assert.Equal(reset, http.httpClient.myAuthData == null);
            Assert.Equal(reset, string.IsNullOrEmpty(http.httpClient.token));
            _game.Host.StepUntil(() => scene.dialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 60, "the error dialog");
            scene.dialog!.OnPressOk();
            // Looks only at the scene the request names and does not wait for that scene to be
            // reached.
            _game.Host.StepUntil(() => !Sequencer.IsWaitRequest() && Sequencer.changeRequest?.sceneType == target, 60, "the change");
            // An update answered without a store page opens no browser.
            Assert.Empty(opened);
        }
        finally
        {
            Browser.Opener = opener;
        }
    }

    [Fact]
    public void AnUnhandledStatusShowsTheUnknownErrorWithTheResponseCode()
    {
        var scene = StuckLogoScene();
        scene.BackToTitle(200);

        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, MiscText.GetText(SystemTextType.SUnknownError), 200), scene.dialogData!.mainText);
        Assert.Contains("200", scene.dialogData.mainText, StringComparison.Ordinal);
        Assert.Equal((int)SceneState.State.ErrorTitleBack, scene.state.GetState());
    }

    // A scene of the logo's place that never gets ready, settled under the sequencer's cover.
    private StuckScene StuckLogoScene()
    {
        StuckScene? stuck = null;
        Sequencer.sceneStateFactory = (sequencer, type) => type == SceneType.Logo ? stuck = new StuckScene(sequencer) : null;
        Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Logo });
        // The sequencer does not create the scene within SceneChange, so frames are stepped until
        // the factory has been called, 300 at most.
        _game.Host.StepUntil(() => stuck != null, 300, "the new scene");
        _game.Host.Step();
        return stuck!;
    }

    private sealed class RecordingOpener(List<string> opened) : IUrlOpener
    {
        /// <summary>
        /// Answers true as if the page had opened, and keeps the address for the test to check.
        /// </summary>
        public bool Open(string url)
        {
            opened.Add(url);
            return true;
        }
    }

    /// <summary>
    /// IsSetupReady stays false, so the sequencer cannot complete the change by itself. The empty
    /// overrides leave the error handling inherited from SceneState as the only behaviour at work.
    /// </summary>
    private sealed class StuckScene(SequenceManager parent) : SceneState(parent, parent.Owner)
    {
        public override void OnSceneState(SubState _subState) { }

        public override bool IsSetupReady() => false;

        public override void OnAbortRequest() { }
    }

    [Fact]
    public void DefaultCallbacksFillOnlyTheStatusesTheFeatureLeftFree()
    {
        var scene = Sequencer.currentScene!;
        var parameter = new Parameter();
        var mine = 0;
        // Registered before SetConnectionCallback, which must keep it and fill in the rest.
        parameter.SetCallbackResult(ResponseStatus.ERROR_TIMEOUT, (_, _) => mine++);

        scene.SetConnectionCallback(parameter);

        // Walks the handler table itself, so a status added there is checked without a change
        // here.
        Assert.All(
            SceneState.errorHandleSetupDatas.SelectMany(e => e.statusList),
            status => Assert.True(parameter.IsResponseStatus(status), $"{status} has no callback"));
        // The feature's own callback runs, taking the counter from 0 to 1, and the scene stays in
        // its normal state because no default handler ran too.
        parameter.GetCallback()[ResponseStatus.ERROR_TIMEOUT](null, ResponseStatus.ERROR_TIMEOUT);
        Assert.Equal(1, mine);
        Assert.Equal((int)SceneState.State.SceneState, scene.state.GetState());

        parameter.GetCallback()[ResponseStatus.SUCCESS_UNHANDLE](null, ResponseStatus.SUCCESS_UNHANDLE);
        Assert.Equal((int)SceneState.State.ErrorTitleBack, scene.state.GetState());
        Assert.Contains("-1", scene.dialogData!.mainText, StringComparison.Ordinal);
    }
}
