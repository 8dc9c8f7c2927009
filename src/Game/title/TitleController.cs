/*
 * Drives the title as a state machine that UpdateIdle advances by one look at the current state
 * per call. A state does its one-time work when IsOnEnter is true, then polls a window, a request
 * or a loader, and moves on with SetState. States with several steps keep them in the child
 * SubState, and callbacks of requests move the same states. Windows are held in fields while open
 * and are closed or taken when answered. Refusals and cancelled work lead back to the tap screen
 * through SetIdle, so the sequence can be run again.
 */
namespace Game;

/// <summary>
/// The title screen: logs in, waits for a tap, checks maintenance and the terms, fetches every data set,
/// repairs a take-over, loads the session's resources and the events, checks for an interrupted battle,
/// and reports completion. The back key on the tap screen asks whether to quit.
/// </summary>
public partial class TitleController : UISelectController<TitleWindow>
{
    public const string WindowPath = "UI/Title/Prefabs/Title";
    public const string PermanentLoadText = "常駐リソースの読み込み";

    /// <summary>
    /// The members are cast to int as the states of the machine, and UpdateIdle has a case for
    /// each. Their order does not decide the flow, the SetState calls do; a new member needs its
    /// own case, or the title would stand still in it.
    /// </summary>
    public enum IdleState
    {
        TitleArt = 0,
        Login = 1,
        AfterLogin = 2,
        TapScreen = 3,
        AfterTap = 4,
        Maintenance = 5,
        TermOfService = 6,
        FirstAgreement = 7,
        FetchData = 8,
        TakeOverRepair = 9,
        PermanentResources = 10,
        Wait1 = 11,
        Wait2 = 12,
        EventData = 13,
        Interruption = 14,
        Complete = 15,
        QuitConfirm = 16,
    }

    /// <summary>
    /// The one slot for the progress text window. It is passed by reference when a text is shown or
    /// closed, so the different stages share a single window.
    /// </summary>
    private LogScreenController? _log;
    private CommonDialogController? _interruptDialog;

    /// <summary>The window is made under <paramref name="rect"/>, the title scene's "title_canvas/rect", when there is one.</summary>
    public TitleController(IBehaviour? parent, SceneObject? transform, SceneObject? rect)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: rect)
    {
    }

    /// <summary>
    /// Set only while the master data fetch runs; null before it and after its result was taken.
    /// </summary>
    public FetchingSplitMasterDataState? splitMasterDataState { get; private set; }

    public AssetbundleDownload? download { get; private set; }

    public LoadingGaugeController? downloadGauge { get; private set; }

    public CommonDialogController? yesNoDialog { get; private set; }

    public LogScreenController? logController => _log;

    public TapScreenController? tapController { get; private set; }

    public MaintenanceController? maintenanceController => m_MaintenanceController;

    private MaintenanceController? m_MaintenanceController;

    public TitleConnection.Response.Maintenance? maintenanceData { get; private set; }

    public TermOfServiceController? termOfServiceController => m_TermOfServiceController;

    private TermOfServiceController? m_TermOfServiceController;

    public LoginErrorController? loginErrorController => m_LoginErrorController;

    private LoginErrorController? m_LoginErrorController;

    public CommonDialogController? interruptDialog => _interruptDialog;

    /// <summary>
    /// The kind of the open battle, written by the interruption check and read when that battle is
    /// resumed.
    /// </summary>
    public QuestType interruptQuestType { get; private set; }

    public CommonDialogController? quitApplicationDialog { get; private set; }

    public FetchingEventDataState? fetchingEventDataState { get; private set; }

    /// <summary>The state of the start-up machine; none before the window is idle.</summary>
    public IdleState? idleState => updateState == null ? null : (IdleState)updateState.GetState();

    /// <summary>The title art is built in: it shows before anything is downloaded.</summary>
    public void Setup()
    {
        window.LoadLocal(this, WindowPath);
    }

    public override void OnLoadedWindow(TitleWindow _window)
    {
        _window.onPressOK.Add(_window.Skip);
        _window.Setup(this);
    }

    /// <summary>Back to the tap screen, from which one tap starts the sequence again.</summary>
    public void SetIdle() => updateState?.SetState((int)IdleState.TapScreen);

    /// <summary>
    /// Moves on only from AfterTap, so a call in any other state changes nothing.
    /// </summary>
    public void SetCheckMaintenance()
    {
        if (updateState?.IsState((int)IdleState.AfterTap) == true)
            updateState.SetState((int)IdleState.Maintenance, true);
    }

    /// <summary>
    /// Sets the final state and the Select result together; the result is what tells the owner that
    /// the title is done.
    /// </summary>
    public void SetComplete()
    {
        updateState?.SetState((int)IdleState.Complete);
        uiResult = UIResult.Select;
    }

    /// <summary>The back key on the title with nothing else to close: only the tap screen asks to quit.</summary>
    public void QuitApplication()
    {
        if (updateState?.IsState((int)IdleState.TapScreen) == true)
            updateState.SetState((int)IdleState.QuitConfirm, true);
    }

    /// <summary>Shows a progress text; the same text keeps its window.</summary>
    public void UpdateLog(string text) => LogScreenController.Show(ref _log, text);

    public void Log(string text)
    {
    }

    public void LogError(string text)
    {
    }

    public void LogWarning(string text)
    {
    }

    public override void UpdateIdle(SubState sub)
    {
        switch ((IdleState)sub.GetState())
        {
            case IdleState.TitleArt:
                // Nothing is released until the title window itself stands idle.
                if (windowEntity is { isIdle: true })
                {
                    // The title can be entered again, as after a login error, so what an earlier
                    // run loaded is dropped first. The managers let go of their resources before
                    // the unused assets are unloaded, since anything still held would not count as
                    // unused.
                    Core.permanentManager.Release();
                    Core.assetbundleManager.Clear();
                    GameWorld.UnloadUnusedAssets();
                    Core.cacheManager.Clear();
                    sub.SetState((int)IdleState.Login, true);
                }
                break;
            case IdleState.Login:
                UpdateLogin(sub);
                break;
            case IdleState.AfterLogin:
                sub.SetState((int)IdleState.TapScreen, true);
                break;
            case IdleState.TapScreen:
                UpdateTapScreen(sub);
                break;
            case IdleState.AfterTap:
                if (sub.WaitTime(0.3f))
                    SetCheckMaintenance();
                break;
            case IdleState.Maintenance:
                UpdateMaintenance(sub);
                break;
            case IdleState.TermOfService:
                UpdateTermOfService(sub);
                break;
            case IdleState.FirstAgreement:
                UpdateFirstAgreement(sub);
                break;
            case IdleState.FetchData:
                // A cancelled or failed fetch has already set the tap screen and returns 0, so
                // this line does not overwrite that state.
                if (FetchingDataAction(sub.GetChild()) == 1)
                    sub.SetState((int)IdleState.TakeOverRepair, true);
                break;
            case IdleState.TakeOverRepair:
                // Comes after the fetch because it compares the stored id with the user id of the
                // data just loaded.
                RepairTakeOver();
                sub.SetState((int)IdleState.PermanentResources, true);
                break;
            case IdleState.PermanentResources:
                // Loading starts once, on entry, and the progress text stays up until everything
                // is loaded.
                if (sub.IsOnEnter())
                {
                    UpdateLog(PermanentLoadText);
                    Core.permanentManager.Load();
                }
                if (Core.permanentManager.IsLoadingDoneAll())
                {
                    CloseLog();
                    sub.SetState((int)IdleState.Wait1, true);
                }
                break;
            // This state and the next wait for nothing; each only hands on to its successor.
            case IdleState.Wait1:
                sub.SetState((int)IdleState.Wait2, true);
                break;
            case IdleState.Wait2:
                sub.SetState((int)IdleState.EventData, true);
                break;
            case IdleState.EventData:
                if (sub.IsOnEnter())
                {
                    CloseLog();
                    fetchingEventDataState = new FetchingEventDataState();
                }
                // The fetch object is made on entry, polled with the child state, and dropped when
                // it reports true, so a second pass through the title makes a new one.
                if (fetchingEventDataState?.FetchingEventDataAction(sub.GetChild()) == true)
                {
                    fetchingEventDataState = null;
                    sub.SetState((int)IdleState.Interruption, true);
                }
                break;
            case IdleState.Interruption:
                // In the tutorial the first operand already decides, so no interruption request is
                // sent at all.
                if (Core.userDataManager.IsTutorial() || CheckInterruptionAction(sub.GetChild()) == 1)
                    sub.SetState((int)IdleState.Complete, true);
                break;
            case IdleState.Complete:
                if (sub.IsOnEnter())
                    SetComplete();
                break;
            case IdleState.QuitConfirm:
                UpdateQuitConfirm(sub);
                break;
        }
    }

    /// <summary>
    /// Runs the login through child steps: 0 logs in, 1 shows an error, 2 waits for the scene to
    /// change, and the two named steps handle a problem with the device's data. Success is the only
    /// way on to AfterLogin.
    /// </summary>
    private void UpdateLogin(SubState sub)
    {
        var child = sub.GetChild();
        var http = Core.httpManager;
        switch (child.GetState())
        {
            case 0:
                // Asks for the entry of the login state, not of the child step. A return to step 0
                // from the notice is no such entry, so that path has to call BeginLogin itself.
                if (sub.IsOnEnter())
                {
                    // The device's data is told of first: nothing is logged in, nor signed up, until the player chose.
                    if (StoreNotice.Current() is { } notice)
                    {
                        ShowStoreNotice(child, notice);
                        break;
                    }
                    BeginLogin();
                }
                // An error is looked at before readiness. Going on takes both a ready connection
                // and the wait of 1.5.
                if (http.IsError())
                    child.SetState(1, true);
                else if (http.IsReady() && sub.WaitTime(1.5f))
                {
                    CloseLog();
                    sub.SetState((int)IdleState.AfterLogin, true);
                }
                break;
            case 1:
                if (child.IsOnEnter())
                {
                    CloseLog();
                    m_LoginErrorController = (LoginErrorController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.LoginError);
                }
                if (UISelectController<LoginErrorWindow>.TakeSelected(ref m_LoginErrorController))
                {
                    // The http manager is shared through Core, and the title that loads next asks
                    // it for errors in its own step 0, so its state is reset before the scene
                    // changes.
                    http.StateReset(false);
                    Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Title, new SceneChangeRequest());
                    // Step 2 has no case here, so the login does nothing more while the new scene
                    // loads.
                    child.SetState(2);
                }
                break;
            case StoreNoticeStep:
                UpdateStoreNotice(child);
                break;
            case StartAnewStep:
                UpdateStartAnew(child);
                break;
        }
    }

    private void BeginLogin()
    {
        UpdateLog(MiscText.GetText(SystemTextType.Login));
        Core.httpManager.Login();
    }

    /// <summary>
    /// Opens the tap screen on each entry and waits for its Select. Leaving closes and clears the
    /// controller, so coming back through SetIdle makes a new one.
    /// </summary>
    private void UpdateTapScreen(SubState sub)
    {
        if (sub.IsOnEnter())
        {
            tapController = (TapScreenController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TapScreen);
            tapController.Setup();
        }
        // Tried on every update, because the menu may not accept the press yet; the request is
        // dropped only once the take-over has opened.
        OpenAskedTakeOver();
        // Being selected is not enough: only the Select result counts as the tap that starts the
        // sequence.
        if (tapController?.IsSelected() == true && tapController.uiResult == TapScreenController.UIResult.Select)
        {
            CloseTapScreen();
            sub.SetState((int)IdleState.AfterTap, true);
        }
    }

    private void UpdateMaintenance(SubState sub)
    {
        var child = sub.GetChild();
        switch (child.GetState())
        {
            case 0:
                // The request goes out once, on the state's entry; later updates wait for a
                // callback to change the state.
                if (!sub.IsOnEnter())
                    break;
                UpdateLog(MiscText.GetText(SystemTextType.Maintenance));
                var parameter = new Parameter { preCallbackAction = (_, _) => CloseLog() };
                // Success means that no maintenance runs, so the terms follow. The maintenance
                // status instead opens the notice in child step 1.
                parameter.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) => sub.SetState((int)IdleState.TermOfService, true));
                parameter.SetCallbackResult(ResponseStatus.MAINTENANCE, (www, _) =>
                {
                    // Stored before the step changes, because step 1 reads its text when it opens
                    // the window.
                    maintenanceData = www?.GetData<TitleConnection.Response.Maintenance>();
                    child.SetState(1, true);
                });
                Core.httpManager.WWW(TitleConnection.Uri.Maintenance, parameter, true, true);
                break;
            case 1:
                if (child.IsOnEnter())
                {
                    m_MaintenanceController = (MaintenanceController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.Maintenance);
                    m_MaintenanceController.Setup(maintenanceData?.mainText ?? "");
                }
                // After the notice the title returns to the tap screen, and the next tap asks the
                // server again.
                if (UISelectController<MaintenanceWindow>.TakeSelected(ref m_MaintenanceController))
                    SetIdle();
                break;
        }
    }

    /// <summary>
    /// Lets the title past only with an agreement, stored or given now. A refusal stores nothing
    /// and returns to the tap screen, so the next tap asks again.
    /// </summary>
    private void UpdateTermOfService(SubState sub)
    {
        if (sub.IsOnEnter())
        {
            // A stored agreement goes straight to the data fetch. It passes over FirstAgreement,
            // which would switch all four notification settings on again and undo the player's own
            // choice.
            if (PlayerPrefsController.LoadTermsAgreementStatus())
            {
                // Firebase is set up only after the agreement: here for a stored one, in
                // FirstAgreement for a new one.
                Core.firebaseManager.Setup();
                sub.SetState((int)IdleState.FetchData, true);
                return;
            }
            m_TermOfServiceController = (TermOfServiceController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TermOfService);
            m_TermOfServiceController.Setup();
        }
        if (!UISelectController<TermOfServiceWindow>.TakeSelected(ref m_TermOfServiceController, out var terms))
            return;
        var agreed = terms.uiResult == TermOfServiceController.UIResult.Select;
        if (agreed)
        {
            PlayerPrefsController.SaveTermsAgreementStatus(true);
            sub.SetState((int)IdleState.FirstAgreement, true);
        }
        else
        {
            SetIdle();
        }
    }

    /// <summary>
    /// Runs once after a new agreement: it sets the notification defaults, waits 0.3 in child step
    /// 0, then sets Firebase up in step 1 and starts the fetch.
    /// </summary>
    private void UpdateFirstAgreement(SubState sub)
    {
        var child = sub.GetChild();
        if (child.IsState(0))
        {
            if (sub.IsOnEnter())
            {
                PlayerPrefsController.SetPushNotification(true);
                PlayerPrefsController.SetActNotification(true);
                PlayerPrefsController.SetBpNotification(true);
                PlayerPrefsController.SetTrainingNotification(true);
            }
            if (child.WaitTime(0.3f))
                child.SetState(1, true);
        }
        else if (child.IsOnEnter())
        {
            Core.firebaseManager.Setup();
            sub.SetState((int)IdleState.FetchData, true);
        }
    }

    /// <summary>
    /// Settles a take-over marked on the device by comparing the account id stored before it with
    /// the id now loaded. Without the mark it does nothing.
    /// </summary>
    private static void RepairTakeOver()
    {
        if (!PlayerPrefsController.LoadExecutedAssumptionFlg())
            return;
        // An unknown device account (none stored) cannot be told apart from the one now loaded: keep the data.
        var before = PlayerPrefsController.LoadAssumptionBeforeUserId();
        // With a stored id of 42, loading user 42 keeps the device's data and removes only the
        // marks, as does a stored 0. Loading user 77 means the account has changed, and
        // AssumptionClear is called.
        if (before <= 0 || before == Core.userDataManager.userData.userId)
        {
            // Both marks go together: a remaining flag would run this comparison again at the next
            // start.
            PlayerPrefsController.DeleteExecutedAssumptionFlg();
            PlayerPrefsController.DeleteAssumptionBeforeUserId();
        }
        else
        {
            PlayerPrefsController.AssumptionClear();
        }
    }

    /// <summary>
    /// Asks in child step 0 whether to quit and requests the quit in step 1. A refusal goes back to
    /// the tap screen.
    /// </summary>
    private void UpdateQuitConfirm(SubState sub)
    {
        var child = sub.GetChild();
        if (child.IsState(0))
        {
            if (sub.IsOnEnter())
            {
                // The tap screen is closed before the question opens, so a tap cannot start the
                // sequence behind it; its state makes a new one if the player stays.
                CloseTapScreen();
                quitApplicationDialog = CommonDialogController.Open(UIWindowType.CommonDialogDesideCancel, MiscText.GetText(EnumToTextType.QuitApplication));
            }
            // No dialog or no answer yet matches neither case, so the question simply stays open.
            switch (quitApplicationDialog?.uiResult)
            {
                case CommonDialogController.UIResult.OK or CommonDialogController.UIResult.Yes:
                    child.SetState(1, true);
                    break;
                case CommonDialogController.UIResult.Cancel or CommonDialogController.UIResult.No:
                    quitApplicationDialog.Close();
                    quitApplicationDialog = null;
                    sub.SetState((int)IdleState.TapScreen, true);
                    break;
            }
        }
        else if (child.IsOnEnter())
        {
            // Reached on the entry of step 1 only, so the quit is requested once, however many
            // updates still follow.
            GameWorld.RequestQuit();
        }
    }

    private static World GameWorld => Core.main.World;

    /// <summary>
    /// Used both for a tap and for the quit question. Clearing the field makes a further call do
    /// nothing.
    /// </summary>
    private void CloseTapScreen()
    {
        tapController?.Close();
        tapController = null;
    }

    private void CloseLog() => LogScreenController.CloseSlot(ref _log);
}
