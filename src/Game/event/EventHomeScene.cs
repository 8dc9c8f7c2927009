/*
 * Runs an event's screen as a state machine stepped by OnSceneState: Loading, Setup, Idle, then
 * SceneChange, with ErrorHomeBack as the way out when the event is over. StartLoading sends one of
 * two requests, and the success callback raises m_isConnectionSuccess, which LoadingWait polls
 * together with the asset loads. Setup then plays the clip and opens the top screen from the
 * cached master record, so the current event id and that record must be in place before Loading
 * ends.
 */
namespace Game;

/// <summary>
/// The scene of one event: takes the event id from the blackboard, loads its music, makes sure the event's
/// records are cached, opens the top screen and goes Home when it is left. While current, an event that
/// ended answers any request with the event-over dialog and a return Home.
/// </summary>
public partial class EventHomeScene : SceneState
{
    public enum EventHomeSceneState
    {
        Loading = 0,
        Setup = 1,
        Idle = 2,
        SceneChange = 3,
        ErrorHomeBack = 4,
    }

    private readonly ManagedAudioClip m_AudioClip = new();
    private EventTopController? m_EventTopController;
    /// <summary>
    /// Raised by a success callback and lowered by LoadingWait when it lets the scene go on, so one
    /// answer allows one passage.
    /// </summary>
    private bool m_isConnectionSuccess;
    private int m_EventId = -1;
    /// <summary>
    /// Kept from the latest step so that a response callback can switch the state between steps;
    /// while it is null, homeSceneState reads as Loading.
    /// </summary>
    private SubState? subState;
    private CommonDialogController? commonDialog;

    public EventHomeScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public EventTopController? eventTopController => m_EventTopController;

    public int eventId => m_EventId;

    public EventHomeSceneState homeSceneState => (EventHomeSceneState)(subState?.GetState() ?? 0);

    public override void OnSceneState(SubState _subState)
    {
        subState = _subState;
        switch ((EventHomeSceneState)_subState.GetState())
        {
            case EventHomeSceneState.Loading:
                // The request goes out on the entering step alone; the steps after it only poll.
                if (_subState.IsOnEnter())
                    StartLoading();
                if (LoadingWait() == StateResult.Next)
                    _subState.SetState((int)EventHomeSceneState.Setup, true);
                break;
            case EventHomeSceneState.Setup:
                if (_subState.IsOnEnter())
                {
                    Core.audioManager.PlayBGM(m_AudioClip.audioClip, BGMPlayType.CrossFade, 1.2f, true);
                    m_EventTopController = (EventTopController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.EventTopQuestWindow);
                    // The -1 resolves to the current event id, which StartLoading has set to this
                    // scene's event.
                    m_EventTopController.Setup(Core.eventDataManager.GetEventMData(-1)!);
                }
                if (SetupWait() == StateResult.Next)
                    _subState.SetState((int)EventHomeSceneState.Idle, true);
                break;
            case EventHomeSceneState.Idle:
                // SceneChange has no case in this switch, so the change to Home is asked for once
                // and nothing more runs here.
                if (UISelectController<EventTopWindow>.TakeBack(ref m_EventTopController))
                {
                    Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Home, new SceneChangeRequest());
                    _subState.SetState((int)EventHomeSceneState.SceneChange, true);
                }
                break;
            case EventHomeSceneState.ErrorHomeBack:
                UpdateErrorHomeBack(_subState.GetChild());
                break;
        }
    }

    public StateResult LoadingWait()
    {
        // The flag is lowered only when both conditions hold, so an answer that arrives before the
        // assets is not lost.
        if (!m_isConnectionSuccess || !IsLoadingDoneAll())
            return StateResult.Keep;
        m_isConnectionSuccess = false;
        return StateResult.Next;
    }

    public static StateResult SetupWait() => StateResult.Next;

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }

    /// <summary>Any request of this scene answered "event over" leads to the event-over dialog, once.</summary>
    public override void SetUniqueConnectionCallBack(Parameter _parameter)
    {
        ArgumentNullException.ThrowIfNull(_parameter);
        // The state check matters when several requests are answered "event over": entering
        // ErrorHomeBack again would open a second dialog. Before the first step there is no state
        // to switch, and the answer is passed over.
        _parameter.SetCallbackResult(ResponseStatus.ERROR_EVENT_TERM_OVER, (_, _) =>
        {
            if (subState != null && homeSceneState != EventHomeSceneState.ErrorHomeBack)
                subState.SetState((int)EventHomeSceneState.ErrorHomeBack, true);
        });
    }

    private void StartLoading()
    {
        // Without an id on the blackboard the fallback -1 is refused here, because later lookups
        // would take it to mean the current event.
        m_EventId = Core.cacheManager.GetIntOnce(CacheKey.EventId, -1);
        if (m_EventId == -1)
            throw new ArgumentException("EventIDが指定されていません");
        // The track name becomes part of a resource path, so it is checked first; missing contents
        // or a refused name only skip the music load.
        if (EventUtility.GetEventContentsMData(m_EventId) is { } contents && DStoryPath.IsSafePart(contents.bgm))
        {
            m_AudioClip.LoadAsync(this, "Sound/BGM/" + contents.bgm);
        }
        Core.eventDataManager.currentEventId = m_EventId;
        var parameter = new Parameter();
        // With the master record already cached, only the player's mission records are asked for;
        // otherwise the full answer brings the master record and the player's data as well.
        if (EventUtility.IsExistEventMData(m_EventId))
        {
            parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
            {
                if (www?.GetData<EventConnection.Response.ConnectionEventMissionData>() is not { } answer)
                    return;
                m_isConnectionSuccess = true;
                Core.eventDataManager.ResetEventMissionUserDatas(m_EventId, answer.eventMissionSheetUserDatas, answer.eventMissionTypeUserDatas);
            });
            Core.httpManager.WWW(EventConnection.Uri.GetUri(EventUriType.EventMissionData, m_EventId), parameter, true, true);
            return;
        }
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<EventConnection.Response.ConnectionEventTopData>() is not { eventMData: { } master } answer)
                return;
            // The master record goes in first: SetEventUserData pairs the clear missions with the
            // master's quests, and without the master that cache would come out empty. The flag is
            // raised last, after the caches are filled.
            Core.eventDataManager.SetEventMData(master);
            // A missing player record is replaced by a new one, so later lookups for this event
            // find an entry.
            Core.eventDataManager.SetEventUserData(m_EventId, answer.eventQuestUserData ?? new EventQuestUserData());
            Core.eventDataManager.ResetEventMissionUserDatas(m_EventId, answer.eventMissionSheetUserDatas, answer.eventMissionTypeUserDatas);
            m_isConnectionSuccess = true;
        });
        Core.httpManager.WWW(EventConnection.Uri.GetUri(EventUriType.EventTop, m_EventId), parameter, true, true);
    }

    private void UpdateErrorHomeBack(SubState child)
    {
        // Step 0 shows the dialog and waits for it to close; the Next at the end leaves that step,
        // so the return Home is requested once.
        if (child.GetState() != 0)
            return;
        if (child.IsOnEnter())
        {
            commonDialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(EventTextType.EventEnd));
        }
        if (!CommonDialogController.TakeClosed(ref commonDialog))
            return;
        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Home, new SceneChangeRequest());
        child.Next();
    }
}
