/*
 * Runs the event's top screen and the screens reached from its buttons. Setup keeps the event and
 * loads the window, OnLoadedWindow wires the buttons, and UpdateIdle then drives one sub state per
 * button: Press enters it, its screen is opened on entry and polled, and its end returns to Idle.
 * The quest flow is special: it closes the header, hides this screen through
 * SetEnableEventCanvasGroup and makes the supporters be fetched again afterwards. The story button
 * leaves the scene instead of coming back.
 */
namespace Game;

/// <summary>
/// The event top screen: opens the screen of each button as a nested state, keeps the header while idle,
/// fetches the supporters offered for event quests and shows how many missions can be received.
/// </summary>
public class EventTopController : UISelectController<EventTopWindow>
{
    public enum State
    {
        Idle = 0,
        Quest = 1,
        Mission = 2,
        Reward = 3,
        Story = 4,
        Play = 5,
    }

    private IEventMData? m_EventData;
    private DefaultHeader? m_Header;
    private EventTopImage? m_EventTopImage;
    private BgImage[] m_BgImageList = [];
    /// <summary>
    /// Marks the supporter list as due for a fetch. It starts true, drops when a request is sent
    /// and rises again only on a back from the quests, so returning from missions or rewards sends
    /// nothing.
    /// </summary>
    private bool m_IsSupportUpdate = true;
    private EventQuestSelectState? m_EventQuestSelectState;
    private EventMissionController? m_EventMissionController;
    private EventRewardWindowController? m_EventRewardWindowController;
    private EventHowToPlayController? m_EventHowToPlayController;
    /// <summary>
    /// Null until the first UpdateIdle. topState then reads as Idle, but Press still ignores the
    /// buttons.
    /// </summary>
    private SubState? m_State;

    public EventTopController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public DefaultHeader? header => m_Header;

    public EventQuestSelectState? questSelectState => m_EventQuestSelectState;

    public EventMissionController? missionController => m_EventMissionController;

    public EventRewardWindowController? rewardController => m_EventRewardWindowController;

    public State topState => (State)(m_State?.GetState() ?? 0);

    public void Setup(IEventMData eventData)
    {
        m_EventData = eventData;
        // The backgrounds lie under the scene's bg_canvas, not in this window, so they are
        // collected here for SetEnableEventCanvasGroup to switch separately. Without that canvas
        // the list is empty.
        m_BgImageList = [.. Core.main.World.Scenes.Active.Find("bg_canvas")?.GetComponentsInChildren<BgImage>(true) ?? []];
        window.LoadLocal(this, EventUtility.GetEventPrefabsPath(eventData.id, "event_top"));
    }

    public override void OnLoadedWindow(EventTopWindow _window)
    {
        _window.Attach(this);
        _window.Setup(m_EventData!);
        _window.onPressQuest.Add(OnPressQuest);
        _window.onPressMission.Add(OnPressMission);
        _window.onPressReward.Add(OnPressReward);
        _window.onPressStory.Add(OnPressStory);
        _window.onPressPlay.Add(OnPressPlay);
        CreateHeader();
        m_EventTopImage = _window.CreateEventTopImage();
        SetReceivableMissionCount();
    }

    public void CreateHeader()
    {
        // The header's close button takes the same path as the back key, through OnPressClose.
        m_Header = DefaultHeader.OpenChild(this, false, OnPressClose);
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch (topState)
        {
            case State.Idle:
                // Runs on each entry to Idle; ConnectionSupports itself decides by its flag
                // whether a request is due.
                if (sub.IsOnEnter())
                    ConnectionSupports();
                break;
            case State.Quest:
                UpdateQuest(sub);
                break;
            case State.Mission:
                if (sub.IsOnEnter())
                {
                    m_EventMissionController = (EventMissionController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.EventMissionWindow);
                    m_EventMissionController.Setup(m_EventData!);
                }
                if (UISelectController<EventMissionWindow>.TakeBack(ref m_EventMissionController))
                {
                    sub.SetState((int)State.Idle, true);
                    // Rewards may have been received on the mission screen, so the badge is
                    // counted again on return.
                    SetReceivableMissionCount();
                }
                break;
            case State.Reward:
                if (sub.IsOnEnter())
                {
                    m_EventRewardWindowController = (EventRewardWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.EventRewardWindow);
                    m_EventRewardWindowController.Setup(m_EventData!.eventQuestMDatas);
                }
                if (UISelectController<EventRewardWindow>.TakeBack(ref m_EventRewardWindowController))
                    sub.SetState((int)State.Idle, true);
                break;
            case State.Story:
                // The archive opens at once on this event's stories.
                if (sub.IsOnEnter())
                {
                    // The target event is put in the cache before the scene change is requested,
                    // so the archive can find it when it starts.
                    Core.cacheManager.Set(CacheKey.ArchiveSceneDirect, new ArchiveSceneDirectData { eventId = m_EventData!.id });
                    Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Archive, new SceneChangeRequest { screenEffect = screenEffect });
                }
                break;
            case State.Play:
                if (sub.IsOnEnter())
                {
                    m_EventHowToPlayController = (EventHowToPlayController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.EventHowToPlayWindow);
                    m_EventHowToPlayController.Setup(m_EventData!);
                }
                if (UISelectController<EventHowToPlayWindow>.TakeBack(ref m_EventHowToPlayController))
                    sub.SetState((int)State.Idle, true);
                break;
        }
    }

    public void OnPressQuest() => Press(State.Quest);

    public void OnPressMission() => Press(State.Mission);

    public void OnPressReward() => Press(State.Reward);

    public void OnPressStory() => Press(State.Story);

    public void OnPressPlay() => Press(State.Play);

    public void OnPressClose() => OnPressBackKey();

    /// <summary>The badge counts the current event's missions that can be received.</summary>
    public void SetReceivableMissionCount() =>
        windowEntity?.m_MissionExIconView?.SetIconValue(Core.eventDataManager.GetEventMissionDatas(-1)?.Values.Count(m => m.canReceive) ?? 0);

    /// <summary>Fetches the supporters once after the screen becomes idle and after each return from the quests.</summary>
    public void ConnectionSupports()
    {
        if (!m_IsSupportUpdate)
            return;
        // The flag drops before the answer arrives, so entering Idle again in the meantime sends
        // no second request.
        m_IsSupportUpdate = false;
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            // An answer without supporter data leaves the earlier list in place.
            if (www?.GetData<MapConnection.Response.Supports>() is { } supports)
                Core.dataManager.questSupportData = supports;
        });
        Core.httpManager.WWW(MapConnection.Uri.Supporter, parameter, false, true);
    }

    /// <summary>Hides or shows the top screen behind the quest selection's windows.</summary>
    public void SetEnableEventCanvasGroup(bool enable)
    {
        // The window's group does not cover the scene's backgrounds, so they are switched one by
        // one.
        foreach (var bg in m_BgImageList)
            bg.SetActiveBgImage(enable);
        if (windowEntity?.GetComponent<UiGroup>() is { } group)
        {
            // Alpha only makes the screen invisible; raycasts are switched with it so that the
            // hidden buttons do not catch presses meant for the windows in front.
            group.Alpha = enable ? 1f : 0f;
            group.BlocksRaycasts = enable;
        }
    }

    private void UpdateQuest(SubState sub)
    {
        if (sub.IsOnEnter())
        {
            // The flow gets the supporters held at this moment, which may be null if the fetch has
            // not been answered; a later answer reaches only the next flow.
            m_EventQuestSelectState = new EventQuestSelectState(this, m_EventData!, Core.dataManager.questSupportData);
            m_EventTopImage?.SetAnimeOpen();
            m_Header?.Close();
            m_Header = null;
        }
        // Keep means the flow is still running, including while a battle is being started.
        if (m_EventQuestSelectState == null || m_EventQuestSelectState.result == SimpleResult.Keep)
            return;
        if (m_EventQuestSelectState.result == SimpleResult.Back)
        {
            m_EventTopImage?.SetAnimeClose();
            // Has to be true before Idle's entry step runs, as that step calls ConnectionSupports
            // and would otherwise send nothing.
            m_IsSupportUpdate = true;
            sub.SetState((int)State.Idle, true);
            // The header was closed and dropped on entry to the quests, so a new one is made.
            CreateHeader();
        }
        // Killed only after its result has been read; clearing the field makes later updates
        // return early until Quest is entered again.
        m_EventQuestSelectState.Kill();
        m_EventQuestSelectState = null;
    }

    // Only an idle screen takes a button.
    private void Press(State next)
    {
        // The null test is needed because topState reads as Idle before the first update. The
        // window itself must also be in its Idle update state, so presses while it opens or closes
        // are ignored.
        if (m_State != null && topState == State.Idle && IsUpdateState(UpdateState.Idle))
            m_State.SetState((int)next, true);
    }
}
