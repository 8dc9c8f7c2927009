/*
 * Runs the bundle download and the story side by side as a state machine driven by OnSceneState.
 * The address request creates the download, and its progress flags then choose between the size
 * question, the error dialog and the story. PlayStory and WaitDownload keep their own small phases
 * in the child state, so an error dialog can open and close without restarting the story or the
 * title. Both lead to NextScene, which advances the tutorial, reloads the permanent assets and
 * changes the scene. The log, the dialog and the fader are shared fields, set to null once they
 * are done with.
 */
namespace Game;

/// <summary>
/// Fetches the full bundle set while the current step's story plays, with a gauge; when both are done the
/// tutorial moves on. A story that ends first leaves the title art over the gauge until the download is done.
/// </summary>
public partial class TutorialDownloadScene : SceneState
{
    public new enum State
    {
        FetchDownloadURL = 0,
        DownloadStart = 1,
        Download = 2,
        PlayStory = 3,
        WaitDownload = 4,
        NextScene = 5,
        Confirm = 6,
        Error = 7,
        GoTitle = 8,
    }

    private DStory? _story;
    private LogScreenController? _log;
    private CommonDialogController? _yesNoDialog;

    public TutorialDownloadScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public AssetbundleDownload? download { get; private set; }

    public LoadingGaugeController? downloadGauge { get; private set; }

    public CommonDialogController? yesNoDialog => _yesNoDialog;

    public LogScreenController? logController => _log;

    public IScreenEffect? fader { get; private set; }

    public SimpleTitleController? title { get; private set; }

    /// <summary>
    /// Falls back to an empty progress object while no download exists, so readers need no null
    /// check.
    /// </summary>
    private AssetbundleDownloadProgress Progress => download?.progress ?? s_none;

    private static readonly AssetbundleDownloadProgress s_none = new();

    public override void OnSceneState(SubState _subState)
    {
        var enter = _subState.IsOnEnter();
        switch ((State)_subState.GetState())
        {
            case State.FetchDownloadURL:
                // The request goes out once, on entry; its success callback makes the move to
                // DownloadStart.
                if (enter)
                    FetchUrl(_subState);
                break;
            case State.DownloadStart:
                // download is set here because the callback assigns it before it selects this
                // state.
                download!.Start();
                _subState.SetState((int)State.Download, true);
                break;
            case State.Download:
                UpdateLog(Progress.log);
                // The story starts as soon as the download is running, not when it ends. With no
                // flag set, the state stays and checks again on the next update.
                if (Progress.isDone || Progress.inProgress)
                    _subState.SetState((int)State.PlayStory, true);
                else if (Progress.waitConfirm)
                    _subState.SetState((int)State.Confirm, true);
                else if (Progress.hasError)
                    _subState.SetState((int)State.Error, true);
                break;
            case State.PlayStory:
                PlayStory(_subState, enter);
                break;
            case State.WaitDownload:
                WaitDownload(_subState, enter);
                break;
            case State.NextScene:
                NextScene(_subState.GetChild());
                break;
            case State.Confirm:
                if (enter)
                {
                    _yesNoDialog = AssetbundleFetch.OpenSizeQuestion(Progress.downloadSize);
                }
                if (_yesNoDialog?.IsSelected() == true)
                {
                    Progress.Confirm();
                    _subState.SetState((int)State.Download, true);
                    _yesNoDialog.Close();
                    _yesNoDialog = null;
                }
                break;
            case State.Error:
                // Scene and machine are the same here, so retry sends the whole scene back to
                // Download, where the flags are read afresh.
                AnswerError(_subState, _subState, (int)State.Download);
                break;
            case State.GoTitle:
                if (enter)
                    sequenceManager.SceneChange(new SceneChangeRequest { sceneType = SceneType.Title });
                break;
        }
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest()
    {
        // A fader is held only from the end of the story until its closing is finished; one still
        // held at an abort is closed here.
        if (fader == null)
            return;
        fader.Close();
        fader = null;
    }

    /// <summary>Shows <paramref name="text"/> on the log screen, replacing another text.</summary>
    public void UpdateLog(string text) => LogScreenController.Show(ref _log, text);

    public void CloseLog() => LogScreenController.CloseSlot(ref _log);

    /// <summary>The retry-or-cancel question of a download error: None while open, then Yes or No.</summary>
    public CommonDialogController.UIResult ErrorState(SubState sub)
    {
        if (sub.IsOnEnter())
        {
            _yesNoDialog = AssetbundleFetch.OpenErrorQuestion(Progress.error);
        }
        return CommonDialogController.TakeAnswer(ref _yesNoDialog);
    }

    /// <summary>
    /// The error dialog on <paramref name="machine"/>'s child: cancel stops the download and leads <paramref name="scene"/>
    /// to the title; retry resumes the download where it stopped and sets <paramref name="machine"/> to <paramref name="retryState"/>.
    /// </summary>
    private void AnswerError(SubState scene, SubState machine, int retryState)
    {
        // The dialog lives on the machine's child, whose entry opens it. While it is open the
        // answer is None, which matches no case, so this is simply called again on each update.
        switch (ErrorState(machine.GetChild()))
        {
            case CommonDialogController.UIResult.No:
                Progress.Cancel();
                scene.SetState((int)State.GoTitle, true);
                break;
            case CommonDialogController.UIResult.Yes:
                Progress.Retry();
                machine.SetState(retryState, true);
                break;
        }
    }

    private void FetchUrl(SubState sub)
    {
        UpdateLog(MiscText.GetText(SystemTextType.CheckAsset));
        var parameter = new Parameter { preCallbackAction = (_, _) => CloseLog() };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            // A missing answer or address stops here with an exception, before a download is
            // created or the state changes.
            var url = www?.GetData<TitleConnection.Response.AssetbundleURL>()?.url ?? throw new InvalidDataException("The bundle address answer holds no address.");
            download = AssetbundleFetch.Create(this, url, AssetbundleDownloadSettings.Default);
            sub.SetState((int)State.DownloadStart, true);
        });
        Core.httpManager.WWW(TitleConnection.Uri.AssetbundleURL, parameter, false, true);
    }

    private void PlayStory(SubState sub, bool enter)
    {
        if (enter)
        {
            CloseLog();
            downloadGauge = (LoadingGaugeController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.LoadingGauge);
            downloadGauge.Setup();
            // The story path is read from the current tutorial step, so it must be taken before
            // NextScene calls NextStep.
            _story = DStory.CreateDStory(this, Core.main.World.Scenes.Active.Find("Story"), Core.tutorialManager.GetStoryPath(), 0, false, true);
        }
        downloadGauge?.SetRate(Progress.progress);
        // Child phases: 0 plays the story, 1 asks about an error, 2 fades out towards the title.
        var c = sub.GetChild();
        switch (c.GetState())
        {
            case 0:
                // The story can be skipped only once the download is done, so a skip cannot run
                // ahead of it.
                if (Progress.isDone)
                    _story?.SetActiveSkip(true);
                // An error is handled before the end of the story. After a retry the child is back
                // at 0, where a story that has ended meanwhile is noticed.
                if (Progress.hasError)
                    c.SetState(1, true);
                else if (_story?.IsComplete() == true)
                {
                    // With the download done, the scene goes straight on; otherwise the fade and
                    // the title cover the remaining wait.
                    if (Progress.isDone)
                    {
                        CloseStory();
                        sub.SetState((int)State.NextScene, true);
                    }
                    else
                        c.SetState(2, true);
                }
                break;
            case 1:
                // The story keeps playing under the dialog and after a retry.
                AnswerError(sub, c, 0);
                break;
            case 2:
                if (c.IsOnEnter())
                    fader = Core.screenEffectManager.Create(ScreenEffectType.Fade, false, this);
                // A null fader also passes, as null differs from false, so the scene cannot hang
                // here without one. Otherwise the story closes only once the fade is fully open
                // and hides it.
                if (fader?.IsOpened() != false)
                {
                    CloseStory();
                    sub.SetState((int)State.WaitDownload, true);
                }
                break;
        }
    }

    private void WaitDownload(SubState sub, bool enter)
    {
        if (enter)
        {
            title = (SimpleTitleController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.SimpleTitle);
            title.Setup();
            // The fade is lifted only after the title is set up, so the title is what appears
            // beneath it.
            fader?.Close();
        }
        downloadGauge?.SetRate(Progress.progress);
        // The reference is kept until the fade has closed, so that OnAbortRequest can still reach
        // it.
        if (fader?.IsClosed() == true)
            fader = null;
        var c = sub.GetChild();
        // Child 0 watches the download and another value means the error dialog is up. Cancel
        // there moves the scene to the title screen, while retry resets only the child, so the
        // title art and gauge are not created again.
        if (c.IsState(0))
        {
            if (Progress.hasError)
                c.SetState(1, true);
            else if (Progress.isDone)
                sub.SetState((int)State.NextScene, true);
            return;
        }
        AnswerError(sub, c, 0);
    }

    private void NextScene(SubState c)
    {
        if (c.IsState(0))
        {
            // Once only: the step advances first, then the permanent assets are released and
            // loaded again.
            if (c.IsOnEnter())
            {
                Core.tutorialManager.NextStep();
                Core.permanentManager.Release();
                Core.permanentManager.Load();
            }
            // Both the permanent assets and this scene's own loading must be finished before the
            // scene change is allowed.
            if (Core.permanentManager.IsLoadingDoneAll() && IsLoadingDoneAll())
                c.SetState(1, true);
            return;
        }
        // Requested once, on entry. The scene type is asked for after NextStep has run, so it
        // belongs to the new step.
        if (c.IsOnEnter())
            sequenceManager.SceneChange(new SceneChangeRequest { sceneType = Core.tutorialManager.GetNextSceneType() });
    }

    private void CloseStory()
    {
        _story?.Close();
        _story = null;
    }
}
