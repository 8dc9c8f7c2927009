using System.Numerics;

namespace Game;

/// <summary>
/// The map scene's flow: the world map view, a pending area story, the one-time notices, then the player's
/// choice on the map of a story area, the garden, the palace, the tower, the arena or an event. The quest
/// selections run as its children; a note of the last place played puts the camera back and may reopen one.
/// </summary>
public partial class MapController : PreBattleController
{
    public enum State
    {
        WaitScene = 0,
        AreaSetup = 1,
        QuestClear = 2,
        Review = 3,
        SubTutorial = 4,
        ContentOpen = 5,
        AreaSelect = 6,
        WaitChange = 7,
        StoryStageSelect = 8,
        GardenStageSelect = 9,
        PalaceStageSelect = 10,
        ToTower = 11,
        ToArena = 12,
        ToEvent = 13,
        Dialog = 14,
        WaitConnectionSupports = 15,
    }

    /// <summary>Map flags: the garden releases were fetched in this visit.</summary>
    [Flags]
    public enum MapFlag
    {
        None = 0,
        HasGardenStageData = 1,
    }

    /// <summary>The map's template.</summary>
    public const string MapAssetName = "MapOrsende";

    private MapFlag m_MapFlag;
    private ManagedPrefab<MapView>? m_Map;
    private CommonDialogController? dialog;
    private IScreenEffect? screenEffect;
    private SubTutorialState? subTutorialState;
    private ContentsOpenController? contentsOpenController;
    private QuestSelectFlow? m_Selection;

    public MapController(IBehaviour _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
        state.SetState((int)State.WaitScene);
    }

    public static string MapPath => "Map/Prefabs/" + MapAssetName;

    public ManagedPrefab<MapView> map => m_Map ??= new ManagedPrefab<MapView>(this, false, refTransform);

    public MapView? mapView => m_Map?.entity;

    /// <summary>The supporters of this visit; none until the first answer.</summary>
    public MapConnection.Response.Supports? supports { get; private set; }

    /// <summary>The garden release periods of this visit, shared with the garden selection.</summary>
    public List<MapConnection.Response.GardenStageData> gardenReleaseData { get; } = [];

    public MapEventData? mapEventData { get; private set; }

    public IAreaData? selectAreaData { get; private set; }

    public AreaSelectController? areaSelectController { get; private set; }

    public int eventId { get; private set; }

    public LastPlayQuestData? lastPlayQuestData { get; private set; }

    public ContentsOpenController? contentsOpen => contentsOpenController;

    public CommonDialogController? openDialog => dialog;

    /// <summary>The running selection: story, garden or palace.</summary>
    public QuestSelectFlow? selection => m_Selection;

    public StoryQuestSelectState? storyQuestSelectState => m_Selection as StoryQuestSelectState;

    public GardenSelectState? gardenSelectState => m_Selection as GardenSelectState;

    public PalaceSelectState? palaceSelectState => m_Selection as PalaceSelectState;

    public State mapState => (State)state.GetState();

    /// <summary>The map is shown and waits for the player (or runs a selection).</summary>
    public bool isReady => mapState is State.AreaSelect or State.StoryStageSelect or State.GardenStageSelect or State.PalaceStageSelect;

    public void AddFlag(MapFlag _flag) => m_MapFlag |= _flag;

    public void DelFlag(MapFlag _flag) => m_MapFlag &= ~_flag;

    public bool HasFlag(MapFlag _flag) => (m_MapFlag & _flag) != 0;

    public void SetFlag(MapFlag _flag, bool _on) => EnumFlags.Set(ref m_MapFlag, _flag, _on);

    /// <summary>Starts the visit.</summary>
    public void Setup() => state.SetState((int)State.AreaSetup, true);

    public override void OnUpdateState()
    {
        switch (mapState)
        {
            case State.AreaSetup:
                UpdateAreaSetup();
                break;
            case State.QuestClear:
                UpdateQuestClear();
                break;
            case State.Review:
                UpdateReview();
                break;
            case State.SubTutorial:
                UpdateSubTutorial();
                break;
            case State.ContentOpen:
                UpdateContentOpen();
                break;
            case State.AreaSelect:
                UpdateAreaSelect();
                break;
            case State.StoryStageSelect:
                UpdateStoryStageSelect();
                break;
            case State.GardenStageSelect:
                UpdateGardenStageSelect();
                break;
            case State.PalaceStageSelect:
                UpdatePalaceStageSelect();
                break;
            case State.ToTower:
            case State.ToArena:
            case State.ToEvent:
                UpdateLeave();
                break;
            case State.Dialog:
                if (CommonDialogController.TakeClosed(ref dialog))
                    state.SetState((int)State.AreaSelect, true);
                break;
            case State.WaitConnectionSupports:
                UpdateWaitConnectionSupports();
                break;
        }
    }

    /// <summary>What comes after the map has been set up or a notice has closed.</summary>
    public State GetNextState()
    {
        if (IsWatchQuestClearMessage())
            return State.QuestClear;
        if (Core.reviewManager.IsLeadReview())
            return State.Review;
        if (Core.tutorialManager.IsTutorial() || Core.tutorialManager.IsSubTutorialFlag(SubTutorialType.Map))
            return GetContentOpenViewId() >= 0 ? State.ContentOpen : State.AreaSelect;
        return State.SubTutorial;
    }

    /// <summary>The next place whose opening was not yet announced: palace, arena, tower; -1 when none.</summary>
    public static int GetContentOpenViewId()
    {
        var manager = Core.userDataManager;
        if (manager.IsOpenedPalace() && !manager.IsContentOpenView((int)AreaIconType.PalaceQuest))
            return (int)AreaIconType.PalaceQuest;
        if (manager.IsOpenedArena() && !manager.IsContentOpenView((int)AreaIconType.Arena))
            return (int)AreaIconType.Arena;
        if (manager.IsOpenedTower() && !manager.IsContentOpenView((int)AreaIconType.TowerQuest))
            return (int)AreaIconType.TowerQuest;
        return -1;
    }

    /// <summary>The last released area is cleared and its message was not yet shown.</summary>
    public static bool IsWatchQuestClearMessage()
    {
        var last = Core.dataManager.GetGamePreferenceValue(PreferenceKey.AVAILABLE_LAST_AREA);
        return Core.userDataManager.storyProgress.clearedAreaId >= last && !PlayerPrefsController.LoadWatchedQuestComplete(last);
    }

    /// <summary>The camera offset that puts an opened icon beside the selection windows (0 at 4:3, 1 at 16:9, extrapolated).</summary>
    public Vector3 CalcAreaIconClickPos() => CalcAreaIconClickPos(refTransform?.World.Screen.Width ?? 1280, refTransform?.World.Screen.Height ?? 720);

    public static Vector3 CalcAreaIconClickPos(float _width, float _height)
    {
        var t = (_width / _height - 1.3333334f) / 0.44444442f;
        return new Vector3(1.6f, 0.3f, 0f) * (1f - t) + new Vector3(2.4f, 0.3f, 0f) * t;
    }

    /// <summary>Asks for the supporters of this visit.</summary>
    public void ConnectionSupports()
    {
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
            supports = www?.GetData<MapConnection.Response.Supports>() ?? new MapConnection.Response.Supports());
        Core.httpManager.WWW(MapConnection.Uri.Supporter, parameter, false, true);
    }

    /// <summary>Waits behind the connection indicator for the supporters, then enters the current state again.</summary>
    public void OnWaitConnectionSupports()
    {
        var current = state.GetState();
        state.SetState((int)State.WaitConnectionSupports, true);
        state.GetChild().SetState(current);
    }

    public void OnSelectArea(IAreaData _area)
    {
        if (mapState != State.AreaSelect)
            return;
        selectAreaData = _area;
        LeaveAreaSelect(State.StoryStageSelect);
    }

    public void OnSelectGarden() => LeaveAreaSelect(State.GardenStageSelect);

    public void OnSelectPalace() => LeaveAreaSelect(State.PalaceStageSelect);

    public void OnSelectArena() => LeaveAreaSelect(State.ToArena);

    public void OnSelectTower()
    {
        if (mapState == State.AreaSelect)
            state.SetState((int)State.ToTower, true);
    }

    public void OnSelectEvent(int _eventId)
    {
        if (mapState != State.AreaSelect)
            return;
        eventId = _eventId;
        if (EventUtility.GetEventStatusType(_eventId, null) != EventStatusType.EventEndTerm)
        {
            state.SetState((int)State.ToEvent, true);
            return;
        }
        dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(EventTextType.EventEnd));
        state.SetState((int)State.Dialog, true);
    }

    public override void BehaviourOnDestroy()
    {
        areaSelectController?.Close();
        contentsOpenController?.Close();
        screenEffect?.Close();
        base.BehaviourOnDestroy();
    }

    private void CloseAreaSelect()
    {
        areaSelectController?.Close();
        areaSelectController = null;
    }

    // A choice counts only while the area list is up: it closes the list and moves the map on.
    private void LeaveAreaSelect(State _next)
    {
        if (mapState != State.AreaSelect)
            return;
        CloseAreaSelect();
        state.SetState((int)_next, true);
    }

    private void OpenAreaSelect(bool _interactable)
    {
        if (areaSelectController == null)
        {
            areaSelectController = (AreaSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.AreaSelectWindow);
            areaSelectController.Setup(this);
        }
        if (!_interactable)
            areaSelectController.SetInteractableCanvasGroup(false);
    }

    // The map shown behind a notice: icons on, input locked, camera on, the window there but not usable.
    private void ShowMap()
    {
        if (mapView is { } view)
        {
            view.ChangeState(MapView.MapState.Selectable);
            view.SetInputLock(true);
            view.SetCameraEnable(true);
        }
        OpenAreaSelect(false);
    }
}
