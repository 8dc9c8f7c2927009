/*
 * Runs the home screen as a state machine, with UpdateIdle as the dispatcher. A button only writes
 * uiResult; the Idle state reads it, creates the matching screen in its slot and moves the
 * sub-state on. The case for that sub-state then polls the slot until the screen is finished,
 * empties it and calls ToIdle. Entering Idle again restores the upper bar and the ribbon and drops
 * the pending press. Setup stores the data that SetupWindow and SetupHeader later hand on.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The home top screen: each button press becomes a sub-state that changes scene or opens a screen,
/// waits for it and returns to idle. The back key asks whether to quit.
/// </summary>
public partial class HomeTopController : UIOneWindowController<HomeTopWindow>
{
    public const string WindowPath = "UI/Home/Prefabs/home_top_win";

    /// <summary>
    /// The numbers are also the button event numbers: OnLoadedWindow registers a handler under each
    /// value but None, and HomeTopWindow fires the same numbers. A changed value must stay unique,
    /// or two buttons would share one handler.
    /// </summary>
    public enum UIResult
    {
        None = 0,
        MainQuest = 1,
        Arena = 2,
        Tower = 3,
        Event = 4,
        Training = 5,
        Formation = 6,
        Shop = 7,
        Gacha = 8,
        Banner = 9,
        Information = 10,
        Gift = 11,
        Mission = 12,
        Friend = 13,
        Menu = 14,
        MapScene = 15,
        TowerScene = 16,
        PalaceScene = 17,
        GachaScene = 18,
        PartyScene = 19,
        ShopScene = 20,
        EventScene = 21,
        ArchiveScene = 22,
        BroadCast = 23,
    }

    /// <summary>
    /// Kept in the SubState as an int. The numbers match UIResult only up to Formation: Shop is 7
    /// there and 12 here, so one enum must not be cast to the other.
    /// </summary>
    public enum HomeTopState
    {
        Idle = 0,
        MainQuest = 1,
        Arena = 2,
        Tower = 3,
        Event = 4,
        Training = 5,
        Formation = 6,
        Information = 7,
        Gift = 8,
        Mission = 9,
        Friend = 10,
        Menu = 11,
        Shop = 12,
        BannerSceneChange = 13,
        BannerInformation = 14,
        BroadCast = 15,
        QuitApllication = 16,
        SceneChange = 17,
    }

    /// <summary>
    /// The three data fields start as empty objects, not null, so the window and the upper bar can
    /// be given them even before Setup has replaced them.
    /// </summary>
    private IHomeTopViewData m_Data = new HomeTopViewData();
    private IBannerData[] m_BannerDatas = [];
    private IProfileArenaData m_ProfileArenaData = new ProfileArenaData();
    // One slot per screen: a state reads only its own.
    private CommonUpperObjectsController? m_Header;
    private PartyMenuController? m_PartyMenuController;
    private UnitListScrollController? m_UnitListController;
    private EventBannerListController? m_EventBannerListController;
    private BroadCastController? m_BroadCastController;
    /// <summary>
    /// Written by the buttons through the latch in uiResult, and set back to None directly, past
    /// the latch, when idle is entered.
    /// </summary>
    private UIResult m_UIResult;
    /// <summary>
    /// The SubState last given to UpdateIdle. It is null before the first idle update, so
    /// homeTopState is null then and the back key does nothing.
    /// </summary>
    private SubState? m_State;
    // One dialog slot per state that shows one.
    private CommonDialogController? m_ArenaLockedDialog;
    private CommonDialogController? m_TowerLockedDialog;
    private CommonDialogController? m_NoEventDialog;
    private CommonDialogController? m_QuitDialog;
    private TrainingController? m_TrainingController;
    private InformationWindowController? m_InformationWindowController;
    private GiftWindowController? m_GiftWindowController;
    private MissionWindowController? m_MissionWindowController;
    private FriendListController? m_FriendListController;
    private HomeMenuController? m_HomeMenuController;

    public HomeTopController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The pending press; the first one wins until idle takes it.</summary>
    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    public HomeTopState? homeTopState => m_State == null ? null : (HomeTopState)m_State.GetState();

    /// <summary>The screen or dialog the current sub-state opened, for a test.</summary>
    public UIWindowController? openScreen => (HomeTopState?)m_State?.GetState() switch
    {
        HomeTopState.Arena => m_ArenaLockedDialog,
        HomeTopState.Tower => m_TowerLockedDialog,
        HomeTopState.QuitApllication => m_QuitDialog,
        HomeTopState.Event => (UIWindowController?)m_EventBannerListController ?? m_NoEventDialog,
        HomeTopState.Formation => (UIWindowController?)m_UnitListController ?? m_PartyMenuController,
        HomeTopState.Information or HomeTopState.BannerInformation => m_InformationWindowController,
        HomeTopState.Gift => m_GiftWindowController,
        HomeTopState.Mission => missionWindowController,
        HomeTopState.Friend => m_FriendListController,
        HomeTopState.BroadCast => m_BroadCastController,
        _ => null,
    };

    public TrainingController? trainingController => m_TrainingController;

    public PartyMenuController? partyMenuController => m_PartyMenuController;

    public UnitListScrollController? unitListController => m_UnitListController;

    public EventBannerListController? eventBannerListController => m_EventBannerListController;

    public MissionWindowController? missionWindowController => m_MissionWindowController;

    /// <summary>The banner carousel, once the window has made it.</summary>
    public CommonBannerController? commonBannerController => windowEntity?.commonBannerController;

    public HomeMenuController? homeMenuController => m_HomeMenuController;

    /// <summary>The upper bar, while the home top shows it.</summary>
    public CommonUpperObjectsController? commonUpperObjects => m_Header;

    /// <summary>
    /// The request flag is raised last, so the setup it asks for finds the new data already in the
    /// fields.
    /// </summary>
    public void Setup(IHomeTopViewData _data, IBannerData[] _banners, IProfileArenaData _profileArenaData)
    {
        m_Data = _data;
        m_BannerDatas = _banners;
        m_ProfileArenaData = _profileArenaData;
        AddUIFlag(UIControlFlag.SetupRequest);
    }

    public override void OnInit()
    {
        window.LoadLocal(this, WindowPath);
    }

    public override void OnLoadedWindow(HomeTopWindow _window)
    {
        // The loop variable is new on each pass, so every handler keeps its own result. Button
        // event 2, for example, stores Arena, unless an earlier press is still waiting in the
        // latch.
        foreach (var result in Enum.GetValues<UIResult>().Where(r => r != UIResult.None))
            _window.SetButtonEvent((int)result, () => uiResult = result);
    }

    public override void SetupWindow()
    {
        // The window takes this controller as its parent and creates the banner carousel as its
        // child window, so commonBannerController has a value only after this call.
        windowEntity?.Setup(m_Data, m_BannerDatas, this);
        SetRibbonIcon();
    }

    /// <summary>The back key on the home screen with nothing else to close.</summary>
    public void QuitApllication()
    {
        // The comparison with true makes a missing state count as not idle. In any other sub-state
        // the key is ignored here, so the quit question cannot replace a screen that is still
        // being polled.
        if (m_State?.IsState((int)HomeTopState.Idle) == true)
            m_State.SetState((int)HomeTopState.QuitApllication, true);
    }

    /// <summary>
    /// Also the handler for onStartTraining, so starting a training can refresh the badges and
    /// balloons. Null leaves the view as it is.
    /// </summary>
    public void SetHomeTopView(HomeTopViewData? _data)
    {
        if (_data != null)
            windowEntity?.SetHomeTopView(_data);
    }

    /// <summary>
    /// Handler for the gift window's onCloseGift: the count it reports goes straight to the badge.
    /// </summary>
    public void SetGiftNumView(int _count) => windowEntity?.SetGiftNumView(_count);

    public void SetMissionNumView(int _count) => windowEntity?.SetMissionNumView(_count);

    /// <summary>
    /// Passes false, so this only turns the friend badge off. It is turned on through the view
    /// data.
    /// </summary>
    public void SetFriendIconView() => windowEntity?.SetHomeFriendIconView(false);

    /// <summary>The notice badge: shown while an unread notice waits.</summary>
    public void InformationIconSetActive(bool _active) => windowEntity?.infoIconSetting?.Setup(_active);

    /// <summary>Builds the upper bar when there is none or the last one was closed.</summary>
    public void SetupHeader()
    {
        // A bar that still stands is kept, so each entry to idle can call this without building a
        // second one.
        if (!IsGone(m_Header))
            return;
        m_Header = (CommonUpperObjectsController)CreateChildWindow(UIWindowType.CommonUpperObjects, null);
        m_Header.Setup(Core.userDataManager.userData, m_ProfileArenaData);
    }

    /// <summary>
    /// Whether the ribbon shows depends on isTraining alone; its text and animation depend on
    /// whether the time is over. A finished training that is still marked as running therefore
    /// shows the end text with the animation.
    /// </summary>
    public void SetRibbonIcon()
    {
        var timer = Core.gameTimeManager.trainingTimer;
        // The timer is brought up to date first, since the answer below is read from it.
        timer.UpdateTimer();
        var over = timer.isTrainingTimeOver();
        var text = MiscText.GetText(over ? TrainingTextType.RbbonEndTraining : TrainingTextType.RibbonTraining);
        windowEntity?.SetTrainingRibbonIcon(Core.userDataManager.trainingData.isTraining, text, over);
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        // States without a case, such as MainQuest and Shop, do nothing on later updates:
        // ChangeScene has already asked for the new scene, and no press is read in the meantime.
        switch ((HomeTopState)sub.GetState())
        {
            case HomeTopState.Idle:
                UpdateChoice(sub);
                break;
            case HomeTopState.Arena:
                if (CommonDialogController.TakeClosed(ref m_ArenaLockedDialog))
                    ToIdle(sub);
                break;
            case HomeTopState.Tower:
                if (CommonDialogController.TakeClosed(ref m_TowerLockedDialog))
                    ToIdle(sub);
                break;
            case HomeTopState.Event:
                UpdateEvent(sub);
                break;
            case HomeTopState.Training:
                // The training controller reports its end through uiResult and does not go away by
                // itself, so it is killed and its slot emptied before idle resumes.
                if (m_TrainingController is { uiResult: TrainingController.UIResult.End } training)
                {
                    training.Kill();
                    m_TrainingController = null;
                    ToIdle(sub);
                }
                break;
            case HomeTopState.Formation:
                UpdateFormation(sub);
                break;
            // Notices opened by the button and by the carousel share one slot, so both states end
            // the same way.
            case HomeTopState.Information:
            case HomeTopState.BannerInformation:
                if (TakeGone(ref m_InformationWindowController))
                    ToIdle(sub);
                break;
            case HomeTopState.Gift:
                if (TakeGone(ref m_GiftWindowController))
                    ToIdle(sub);
                break;
            case HomeTopState.Mission:
                if (TakeGone(ref m_MissionWindowController))
                    ToIdle(sub);
                break;
            case HomeTopState.Friend:
                if (TakeGone(ref m_FriendListController))
                {
                    // The bar closed by EnterScreen is rebuilt here already; the entry to idle
                    // then finds it standing and leaves it alone.
                    SetupHeader();
                    SetFriendIconView();
                    ToIdle(sub);
                }
                break;
            case HomeTopState.Menu:
                // As with training, the menu only raises a flag when its close button is pressed,
                // and it has to be killed here.
                if (m_HomeMenuController is { m_IsPressClose: true } menu)
                {
                    menu.Kill();
                    m_HomeMenuController = null;
                    ToIdle(sub);
                }
                break;
            case HomeTopState.BroadCast:
                if (UISelectController<BroadCastWindow>.TakeBack(ref m_BroadCastController))
                    ToIdle(sub);
                break;
            case HomeTopState.QuitApllication:
                UpdateQuit(sub);
                break;
        }
    }

    private void UpdateChoice(SubState sub)
    {
        // The first update after entering idle only restores the bar and the ribbon and clears the
        // latch. A press made while another screen was up is dropped this way and does not open
        // something on return; button presses are read from the next update on.
        if (sub.IsOnEnter())
        {
            SetupHeader();
            SetRibbonIcon();
            m_UIResult = UIResult.None;
        }
        else
        {
            UpdatePress(sub);
        }
        // The carousel is read only if UpdatePress has not left idle, so a button wins over a
        // banner in the same update and two screens do not open at once.
        if (sub.IsState((int)HomeTopState.Idle))
            UpdateBanner(sub);
    }

    // A press on a banner of the carousel: the party menu, its scene, or the notices on its tab.
    private void UpdateBanner(SubState sub)
    {
        // There is no carousel until the window has been set up, and then there is nothing to
        // read.
        if (commonBannerController is not { } banners)
            return;
        switch (banners.GetUIResult())
        {
            case CommonBannerController.UIResult.Unit:
                OpenPartyMenu(sub);
                break;
            case CommonBannerController.UIResult.SceneChange:
                ChangeScene(sub, HomeTopState.BannerSceneChange, banners.targetScene);
                break;
            case CommonBannerController.UIResult.Information:
                EnterScreen(sub, HomeTopState.BannerInformation);
                CreateInformationWindow(banners.informationType);
                break;
        }
    }

    /// <summary>
    /// Cases that change the state leave m_UIResult set. The latch then refuses further presses
    /// until the next entry to idle clears it, so a new case must either leave idle or clear the
    /// result itself.
    /// </summary>
    private void UpdatePress(SubState sub)
    {
        switch (m_UIResult)
        {
            case UIResult.MainQuest:
                ChangeScene(sub, HomeTopState.MainQuest, SceneChangeLocater.TargetScene.Map);
                break;
            case UIResult.Arena:
                // The lambda picks the area rows that unlock the arena. It is used only when the
                // arena is still closed, to name the area in the notice.
                ChangeSceneOrLocked(sub, HomeTopState.Arena, SceneChangeLocater.TargetScene.Arena, Core.userDataManager.IsOpenedArena(), c => c.openArena, ref m_ArenaLockedDialog);
                break;
            case UIResult.Tower:
                ChangeSceneOrLocked(sub, HomeTopState.Tower, SceneChangeLocater.TargetScene.Tower, Core.userDataManager.IsOpenedTower(), c => c.openTower, ref m_TowerLockedDialog);
                break;
            case UIResult.Event:
                OpenEventBannerList(sub);
                break;
            case UIResult.Training:
                EnterScreen(sub, HomeTopState.Training);
                m_TrainingController = new TrainingController(this);
                // Both handlers work on the home screen while the Training state is still active:
                // a start refreshes the badges, and a change of training state refreshes the
                // ribbon.
                m_TrainingController.onStartTraining.Add(SetHomeTopView);
                m_TrainingController.onUpdateTrainingState.Add(SetRibbonIcon);
                m_TrainingController.Setup(new TrainingWindowData(Core.userDataManager.trainingData, Core.dataManager.trainingMDatas));
                break;
            case UIResult.Formation:
                OpenPartyMenu(sub);
                break;
            case UIResult.Shop:
                ChangeScene(sub, HomeTopState.Shop, SceneChangeLocater.TargetScene.Shop);
                break;
            case UIResult.Gacha:
                // This case stays in idle, so no new entry would clear the press. Without the
                // reset here the next update would ask for the gacha scene again.
                m_UIResult = UIResult.None;
                Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Gacha, new SceneChangeRequest());
                break;
            case UIResult.Information:
                EnterScreen(sub, HomeTopState.Information);
                CreateInformationWindow(InformationType.Topic);
                break;
            case UIResult.Gift:
                m_GiftWindowController = (GiftWindowController)EnterScreen(sub, HomeTopState.Gift, UIWindowType.GiftWin);
                m_GiftWindowController.onCloseGift.Add(SetGiftNumView);
                m_GiftWindowController.Setup();
                break;
            case UIResult.Mission:
                m_MissionWindowController = (MissionWindowController)EnterScreen(sub, HomeTopState.Mission, UIWindowType.MissionWin);
                m_MissionWindowController.onClose.Add(SetMissionNumView);
                m_MissionWindowController.Setup(MissionType.Daily);
                break;
            case UIResult.Friend:
                m_FriendListController = (FriendListController)EnterScreen(sub, HomeTopState.Friend, UIWindowType.FriendList);
                m_FriendListController.Setup(FriendListType.Follow);
                break;
            case UIResult.BroadCast:
                // The broadcast opens over the upper bar, which stays.
                m_BroadCastController = (BroadCastController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BroadCast);
                m_BroadCastController.Setup();
                // The state is set directly because EnterScreen would close the upper bar.
                sub.SetState((int)HomeTopState.BroadCast, true);
                break;
            case UIResult.Menu:
                EnterScreen(sub, HomeTopState.Menu);
                m_HomeMenuController = new HomeMenuController(this);
                break;
        }
    }

    /// <summary>Opens the notices on the tab; on closing the badge shows whether unread ones remain.</summary>
    public void CreateInformationWindow(InformationType _type)
    {
        // Sets no sub-state itself. The callers enter Information or BannerInformation first, and
        // only in those states is the slot polled for the closed window.
        var information = (InformationWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.InformationWin);
        information.onClose.Add(InformationIconSetActive);
        information.Setup(_type);
        m_InformationWindowController = information;
    }

    private void OpenPartyMenu(SubState sub)
    {
        // The upper bar stays while the party menu is up; UpdateFormation closes it only on the
        // way to the unit list.
        m_PartyMenuController = (PartyMenuController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.PartyMenu);
        sub.SetState((int)HomeTopState.Formation, true);
    }

    // The party menu: closed, to the formation scene, or the unit list, after which the figure may have changed.
    private void UpdateFormation(SubState sub)
    {
        // Formation has two stages under one state number: first the party menu, then perhaps the
        // unit list. The menu's slot is emptied before the list is created, so a filled list slot
        // marks the second stage and is tested first.
        if (m_UnitListController != null)
        {
            if (!UISelectController<UnitListScrollWindow>.TakeSelected(ref m_UnitListController))
                return;
            ToIdle(sub);
            // The figure is rebuilt only if the stored favourite has changed. True makes it drop
            // the old picture or skeleton before loading the new one.
            windowEntity?.SetHomeTopUnit(true);
            return;
        }
        // With the menu's slot empty this is null and no case runs.
        switch (m_PartyMenuController?.uiResult)
        {
            case PartyMenuController.UIResult.End:
                m_PartyMenuController.Close();
                m_PartyMenuController = null;
                ToIdle(sub);
                break;
            // Does not return to idle: both slots are now empty, so later updates in this state do
            // nothing until the scene has changed.
            case PartyMenuController.UIResult.Formation:
                Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Party, new SceneChangeRequest());
                m_PartyMenuController.Close();
                m_PartyMenuController = null;
                break;
            case PartyMenuController.UIResult.UnitList:
                m_PartyMenuController.Close();
                m_PartyMenuController = null;
                // The bar goes before the list opens, and the entry to idle after the list builds
                // a new one.
                CloseHeader();
                m_UnitListController = (UnitListScrollController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitListWindow);
                m_UnitListController.Setup();
                break;
        }
    }

    private void CloseHeader()
    {
        m_Header?.Close();
        // The empty slot is what makes SetupHeader build a new bar.
        m_Header = null;
    }

    private void UpdateQuit(SubState sub)
    {
        // The child state splits the quit in two steps: 0 asks the question, 1 carries out the
        // quit.
        var child = sub.GetChild();
        if (child.IsState(0))
        {
            // Opened on the first update of the state only; later updates just read the answer.
            if (sub.IsOnEnter())
                m_QuitDialog = CommonDialogController.Open(UIWindowType.CommonDialogDesideCancel, MiscText.GetText(EnumToTextType.QuitApplication));
            // A yes keeps the dialog up while the game quits.
            if (m_QuitDialog?.IsAccepted() == true)
                child.SetState(1, true);
            else if (m_QuitDialog?.IsRefused() == true)
            {
                // Empties the slot before idle, so openScreen and a later quit question do not
                // meet the old dialog.
                CommonDialogController.TakeClosed(ref m_QuitDialog);
                ToIdle(sub);
            }
        }
        else if (child.IsOnEnter())
        {
            // Guarded by the child's entry, so the quit is requested once and not on every update.
            Core.main.World.RequestQuit();
        }
    }

    private static void ChangeScene(SubState sub, HomeTopState state, SceneChangeLocater.TargetScene target)
    {
        Core.sequenceManager.ExecChangeScene(target, new SceneChangeRequest());
        // Leaving idle stops further presses from being read while the scene changes.
        sub.SetState((int)state);
    }

    private static CommonDialogController OpenDialog(SubState sub, HomeTopState state, string text)
    {
        // The state is entered first; the caller then stores the returned dialog in the slot which
        // that state polls.
        sub.SetState((int)state, true);
        return CommonDialogController.Open(UIWindowType.CommonDialogOk, text);
    }

    // The arena and the tower: their scene once open, else a notice naming the area whose clearing opens them
    // (kept in the state's own slot; its press returns to idle).
    private static void ChangeSceneOrLocked(SubState sub, HomeTopState state, SceneChangeLocater.TargetScene target, bool opened, Func<IAreaCapData, bool> opens, ref CommonDialogController? lockedDialog)
    {
        if (opened)
        {
            ChangeScene(sub, state, target);
            return;
        }
        // Takes the first area row for which the test holds. If that row has areaId 12, the notice
        // is formatted with 12; with no table or no matching row it gets 0.
        var area = Core.dataManager.areaCapDatas?.Values.FirstOrDefault(opens)?.areaId ?? 0;
        lockedDialog = OpenDialog(sub, state, string.Format(CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.ContentsOpenRequire), area));
    }

    /// <summary>A screen that opens in place of the upper bar: the bar goes and the state starts.</summary>
    private void EnterScreen(SubState sub, HomeTopState state)
    {
        CloseHeader();
        sub.SetState((int)state, true);
    }

    private UIWindowController EnterScreen(SubState sub, HomeTopState state, UIWindowType type)
    {
        // The bar is closed and the state entered before the window exists, so the caller must
        // store the result in the slot of that state for its case to notice the closing.
        EnterScreen(sub, state);
        return Core.uiWindowManager.CreateWindowInstance(type);
    }

    /// <summary>
    /// The entry this starts is what makes UpdateChoice restore the bar and clear the latch, so
    /// screens end through here.
    /// </summary>
    private static void ToIdle(SubState sub) => sub.SetState((int)HomeTopState.Idle, true);
}
