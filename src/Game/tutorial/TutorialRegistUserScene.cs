namespace Game;

/// <summary>
/// Registers the player with the name and draw kept in the tutorial progress, loads the player data the
/// server returns and the event data, and moves the tutorial on. A refused name asks for a new one, and no name
/// at all (the story that asks for it skipped) opens the name box before anything is sent.
/// </summary>
public partial class TutorialRegistUserScene : SceneState
{
    public new enum State
    {
        Regist = 0,
        FetchingEventData = 1,
        Complete = 2,
        InputUserName = 3,
    }

    public TutorialRegistUserScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    /// <summary>The open invalid-name notice.</summary>
    public new CommonDialogController? dialog => _dialog;

    private CommonDialogController? _dialog;

    /// <summary>The open name window.</summary>
    public IStoryUIController? userNameInputDialog { get; private set; }

    public FetchingEventDataState? fetchingEventDataState { get; private set; }

    private LogScreenController? _log;

    public override void OnSceneState(SubState _subState)
    {
        switch ((State)_subState.GetState())
        {
            case State.Regist:
                if (!_subState.IsOnEnter())
                    break;
                // No name was given yet (the story that asks for it was skipped): the name box comes first, not a
                // refusal of a registration the player could not have known how to make.
                if (NoNameYet)
                    _subState.SetState((int)State.InputUserName, true);
                else
                    Regist(_subState);
                break;
            case State.FetchingEventData:
                if (_subState.IsOnEnter())
                    fetchingEventDataState = new FetchingEventDataState();
                if (fetchingEventDataState?.FetchingEventDataAction(_subState.GetChild()) == true)
                {
                    fetchingEventDataState = null;
                    _subState.SetState((int)State.Complete, true);
                }
                break;
            case State.Complete:
                if (_subState.IsOnEnter())
                {
                    var tutorial = Core.tutorialManager;
                    tutorial.NextStep();
                    sequenceManager.SceneChange(new SceneChangeRequest { sceneType = tutorial.GetNextSceneType() });
                }
                break;
            case State.InputUserName:
                InputUserName(_subState);
                break;
        }
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }

    /// <summary>The registration request as the progress holds it: the name as entered (none if none) and the accepted draw.</summary>
    public static TutorialConnectionData.Request.RegistUserData CreateRequest(TutorialUserData progress) =>
        new(progress.inputUserName, progress.tutorialGachaUnits);

    private void Regist(SubState sub)
    {
        OpenLog(MiscText.GetText(SystemTextType.RegistUserData));
        var parameter = new Parameter(CreateRequest(Core.tutorialManager.userData)) { preCallbackAction = (_, _) => CloseLog() };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) => Core.main.World.Routines.Start(LoadUserData(www!, sub), Core.coroutineDispatcher.Owner));
        parameter.SetCallbackResult(ResponseStatus.ERROR_INVALID_USERNAME, (_, _) => sub.SetState((int)State.InputUserName, true));
        Core.httpManager.WWW(TutorialConnectionData.Uri.Regist, parameter, true, true);
    }

    private System.Collections.IEnumerator LoadUserData(TvWWW www, SubState sub)
    {
        OpenLog(MiscText.GetText(SystemTextType.FetchingUserData2));
        var decode = www.GetDataAsync<TutorialConnectionData.Response.RegistUserData>();
        while (!decode.IsCompleted)
            yield return null;
        var data = decode.GetAwaiter().GetResult()?.userData ?? throw new InvalidDataException("The registration answer holds no player data.");
        var done = false;
        var load = Core.userDataManager.InitializeFromTitleConnectionData(data, () => done = true);
        // The server has the player now: the device says so before the data has finished loading.
        Core.tutorialManager.ResistUserData();
        yield return load;
        while (!done)
            yield return null;
        CloseLog();
        sub.SetState((int)State.FetchingEventData, true);
    }

    private void InputUserName(SubState sub)
    {
        var c = sub.GetChild();
        switch (c.GetState())
        {
            case 0:
                if (c.IsOnEnter())
                {
                    if (NoNameYet)
                    {
                        c.SetState(1, true);
                        break;
                    }
                    _dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(SystemTextType.UserNameInvalid));
                }
                if (CommonDialogController.TakeClosed(ref _dialog))
                    c.SetState(1, true);
                break;
            case 1:
                if (c.IsOnEnter())
                {
                    userNameInputDialog = (IStoryUIController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TutorialInputUserName);
                    userNameInputDialog.Setup();
                }
                if (userNameInputDialog?.IsSelected() == true)
                {
                    userNameInputDialog.Close();
                    userNameInputDialog = null;
                    sub.SetState((int)State.Regist, true);
                }
                break;
        }
    }

    private static bool NoNameYet => string.IsNullOrEmpty(Core.tutorialManager.userData.inputUserName);

    private void OpenLog(string text) => LogScreenController.Show(ref _log, text);

    private void CloseLog() => LogScreenController.CloseSlot(ref _log);
}
