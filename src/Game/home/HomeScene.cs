/*
 * Loads the home's data and leads the player through waiting bonuses to the home top. OnSceneState
 * runs four steps in order: 0 sends the requests and waits, 1 shows the bonus windows one after
 * another, 2 creates the home top and waits for its setup, 3 tells the tutorial once and then
 * rests. The answers arrive in callbacks that fill the response properties, and the steps only
 * poll the success flags on the two Parameter objects. UpdateBonus keeps its own progress in the
 * child of the scene's sub state.
 */
namespace Game;

/// <summary>The home scene: asks for the home top and a waiting login bonus, shows the bonus windows, then the home top.</summary>
public partial class HomeScene : SceneState
{
    // The paths of the two requests below, as the tests' fake servers answer them.
    public const string HomeTopPath = "app/home/top";
    public const string LoginBonusPath = "app/home/top/login_bonus";

    public HomeScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public HomeSceneDataResponse? homeSceneDataresponse { get; private set; }

    public HomeLoginBonusResponse? loginBonusResponse { get; private set; }

    /// <summary>The login-bonus calendar shown last, the month's or the beginner's.</summary>
    public LoginBonusController? loginBonus { get; private set; }

    /// <summary>
    /// Set together with loginBonus, which then points to the same window.
    /// </summary>
    public BiginnerLoginBonusController? biginnerLoginBonus { get; private set; }

    public ArenaBonusController? arenaBonus { get; private set; }

    public FollowerBonusController? followerBonus { get; private set; }

    public Parameter? homeTopDataParameter { get; private set; }

    /// <summary>
    /// Null when no login bonus was waiting; LoadingWait then does not wait for it.
    /// </summary>
    public Parameter? loginBonusParameter { get; private set; }

    /// <summary>
    /// The bonus window now on screen, of whatever kind; null when the current step has nothing to
    /// show.
    /// </summary>
    private UIWindowController? _bonusWindow;

    /// <summary>
    /// Called repeatedly with the scene's sub state. The work of a step is done on entry, and the
    /// rest of the step is waiting.
    /// </summary>
    public override void OnSceneState(SubState _subState)
    {
        switch (_subState.GetState())
        {
            case 0:
                if (_subState.IsOnEnter())
                    Request();
                // A request that does not succeed leaves its flag unset, so the scene stays in
                // this step.
                if (LoadingWait() == StateResult.Next)
                    _subState.SetState(1, true);
                break;
            case 1:
                UpdateBonus(_subState);
                break;
            case 2:
                if (_subState.IsOnEnter())
                    SetupUI();
                if (SetupWait() == StateResult.Next)
                    _subState.SetState(3, true);
                break;
            case 3:
                if (_subState.IsOnEnter())
                {
                    // Sent only after the home top reports its setup complete, and once, on entry.
                    Core.tutorialManager.SendTutorialCommand(TutorialCommand.WaitLoginBonus, null);
                    Core.tutorialManager.SendTutorialCommand(TutorialCommand.WaitLoginBonus2, null);
                }
                break;
        }
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }

    /// <summary>Both answers are in and the scene change has ended.</summary>
    public StateResult LoadingWait() =>
        homeTopDataParameter is { isConnectionSuccess: true }
        && (loginBonusParameter == null || loginBonusParameter.isConnectionSuccess)
        && sequenceManager.IsWaitRequest()
            ? StateResult.Next
            : StateResult.Keep;

    /// <summary>
    /// Missing data is replaced by empty view data and an empty banner list, so the home top can be
    /// built even if the answer held nothing.
    /// </summary>
    public void SetupUI()
    {
        homeTopController = (HomeTopController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.HomeTop);
        var data = homeSceneDataresponse;
        homeTopController.Setup(data?.homeTopViewData ?? new HomeTopViewData(), data?.bannerDatas ?? [], data?.profileArenaData ?? new ProfileArenaData());
    }

    public StateResult SetupWait() =>
        homeTopController?.HasUIFlag(UIWindowController.UIControlFlag.UISetupComplete) == true ? StateResult.Next : StateResult.Keep;

    /// <summary>
    /// Sends the home top request, and the login bonus request only if one is waiting. Each
    /// Parameter is stored before sending because its callback and LoadingWait both reach it
    /// through the property.
    /// </summary>
    private void Request()
    {
        var http = Core.httpManager;
        homeTopDataParameter = new Parameter(new HomeSceneDataRequest
        {
            unitIds = [.. PlayerPrefsController.LoadArchiveSelectUnit()],
            pawnIds = [.. PlayerPrefsController.LoadArchiveSelectPawn()],
        });
        homeTopDataParameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            homeSceneDataresponse = www?.GetData<HomeSceneDataResponse>();
            // The training data is passed on before the success flag is set, so the home top is
            // not built ahead of it.
            new TrainingSetCommand(homeSceneDataresponse?.trainingData).Exec();
            // The stored archive selections were sent with this request. They are deleted only on
            // success, so a failed request does not lose them.
            PlayerPrefsController.DeleteArchiveSelectUnit();
            PlayerPrefsController.DeleteArchiveSelectPawn();
            // Set last, because LoadingWait takes it to mean that everything above is done.
            homeTopDataParameter.isConnectionSuccess = true;
        });
        http.WWW(HomeConnectionUri.HomeSceneDataUri, homeTopDataParameter, true, true);
        if (!PlayerPrefsController.IsExistLoginBonus())
            return;
        loginBonusParameter = new Parameter();
        loginBonusParameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            loginBonusResponse = www?.GetData<HomeLoginBonusResponse>();
            // The waiting mark is cleared only once the answer has come, so a failed request
            // leaves the bonus waiting.
            PlayerPrefsController.SaveLoginBonusViewFlg(false);
            loginBonusParameter.isConnectionSuccess = true;
        });
        http.WWW(HomeConnectionUri.HomeLoginBonusDataUri, loginBonusParameter, false, true);
    }

    // Monthly, beginner, arena and follower bonus in turn, each only with its data; the windows close themselves.
    private void UpdateBonus(SubState scene)
    {
        var bonus = loginBonusResponse;
        // Without a bonus answer the whole step is skipped.
        if (bonus == null)
        {
            scene.SetState(2, true);
            return;
        }
        var step = scene.GetChild();
        if (step.IsOnEnter())
        {
            // Runs once per step and picks the window by step number and data; an empty array
            // counts as no data. With only monthly and follower data, steps 0 and 3 open windows
            // while 1 and 2 fall to the last arm and give null.
            _bonusWindow = step.GetState() switch
            {
                0 when bonus.loginBonusDatas is { Length: > 0 } days =>
                    loginBonus = UIWindowController.OpenWindow<LoginBonusController>(UIWindowType.LoginBonus, w => w.Setup([.. days], bonus.month)),
                1 when bonus.biginnerLoginBonusDatas is { Length: > 0 } days =>
                    loginBonus = biginnerLoginBonus = UIWindowController.OpenWindow<BiginnerLoginBonusController>(UIWindowType.BiginnerLoginBonus, w => w.Setup([.. days])),
                2 when bonus.arenaBonusData is { } arena => arenaBonus = UIWindowController.OpenWindow<ArenaBonusController>(UIWindowType.ArenaBonus, w => w.Setup(arena)),
                3 when bonus.followerBonusData is { } follower => followerBonus = UIWindowController.OpenWindow<FollowerBonusController>(UIWindowType.FollowerBonus, w => w.Setup(follower)),
                _ => null,
            };
        }
        // The walk relies on TakeGone answering true for a null window too, so that a step without
        // data passes on to the next.
        if (!UIWindowController.TakeGone(ref _bonusWindow))
            return;
        // Step 3, the follower bonus, is the last. A further bonus needs a new arm above and a
        // higher limit here.
        if (step.GetState() >= 3)
            scene.SetState(2, true);
        else
            step.SetState(step.GetState() + 1, true);
    }
}
