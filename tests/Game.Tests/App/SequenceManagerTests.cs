namespace Game.Tests.App;

[Collection(Core.CoreCollection.Name)]
public sealed class SequenceManagerTests : IDisposable
{
    private readonly GameFixture _game = new();

    public SequenceManagerTests() => _game.StepUntilIn("Title");

    public void Dispose() => _game.Dispose();

    private SequenceManager Sequencer => _game.Sequencer;

    [Fact]
    public void ARequestSubmittedWhileAChangeRunsIsDropped()
    {
        var first = new SceneChangeRequest { sceneType = SceneType.Logo };
        Sequencer.SceneChange(first);
        Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Title });

        Assert.Same(first, Sequencer.changeRequest);
        Assert.False(Sequencer.IsWaitRequest());
    }

    [Fact]
    public void AfterADayChangeARequestShowsTheDialogAndGoesToTitle()
    {
        Game.Core.gameTimeManager.ActivateTimer();
        TimeData.SetTimestamp(TimeData.NowTimestamp() + 24 * 60 * 60);

        Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Home });
        _game.Host.Step();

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

        Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Logo });
        _game.Host.Step();

        Assert.Equal(SceneType.Logo, Sequencer.changeRequest!.sceneType);
        Assert.Null(Sequencer.dialog);
    }

    [Fact]
    public void ASceneWhoseBundleIsMissingFallsBackToTheTitle()
    {
        Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Home });
        _game.StepUntilIn("Title");
        Assert.IsType<TitleScene>(Sequencer.currentScene);
    }

    [Fact]
    public void ARequestErrorBeforeTheNewSceneIsReadyStillEndsInTheTitle()
    {
        // The new scene never becomes ready on its own: its set-up request fails.
        StuckScene? stuck = null;
        Sequencer.sceneStateFactory = (sequencer, type) => type == SceneType.Logo ? stuck = new StuckScene(sequencer) : null;
        Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Logo });
        _game.Host.StepUntil(() => stuck != null, 300, "the new scene");
        stuck!.Error(null, ResponseStatus.ERROR_HASH);
        _game.Host.StepUntil(() => stuck.dialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 60, "the error dialog");
        Assert.False(Sequencer.IsWaitRequest());

        stuck.dialog!.OnPressOk();
        _game.StepUntilIn("Title");
        Assert.IsType<TitleScene>(Sequencer.currentScene);
    }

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
        parameter.SetCallbackResult(ResponseStatus.ERROR_TIMEOUT, (_, _) => mine++);

        scene.SetConnectionCallback(parameter);

        Assert.All(
            SceneState.errorHandleSetupDatas.SelectMany(e => e.statusList),
            status => Assert.True(parameter.IsResponseStatus(status), $"{status} has no callback"));
        parameter.GetCallback()[ResponseStatus.ERROR_TIMEOUT](null, ResponseStatus.ERROR_TIMEOUT);
        Assert.Equal(1, mine);
        Assert.Equal((int)SceneState.State.SceneState, scene.state.GetState());

        parameter.GetCallback()[ResponseStatus.SUCCESS_UNHANDLE](null, ResponseStatus.SUCCESS_UNHANDLE);
        Assert.Equal((int)SceneState.State.ErrorTitleBack, scene.state.GetState());
        Assert.Contains("-1", scene.dialogData!.mainText, StringComparison.Ordinal);
    }
}
