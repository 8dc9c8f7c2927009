using Engine;

namespace Game;

/// <summary>
/// The map scene's flow: the world map's icons, then the story, garden or palace selection of the icon
/// tapped, or the tower scene; a note of the last place played reopens its selection once.
/// </summary>
public class MapController : ChildBehaviour
{
    public enum State
    {
        AreaSetup = 0,
        AreaSelect = 1,
        StoryStageSelect = 2,
        GardenStageSelect = 3,
        PalaceStageSelect = 4,
        GardenFetch = 5,
        Leave = 6,
    }

    /// <summary>Map flags: the garden releases were fetched in this visit.</summary>
    [Flags]
    public enum MapFlag
    {
        None = 0,
        HasGardenStageData = 1,
    }

    private AreaSelectController? m_AreaSelect;
    private QuestSelectFlow? m_Selection;
    private LastPlayQuestData? m_LastPlay;
    private MapFlag m_Flags;

    public MapController(IBehaviour _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
        state.SetState((int)State.AreaSetup);
    }

    /// <summary>The garden releases known in this visit, shared with the garden list.</summary>
    public List<MapConnection.Response.GardenStageData> gardenReleaseData { get; } = [];

    /// <summary>The first window has loaded and the scene may fade in.</summary>
    public bool isReady { get; private set; }

    public QuestSelectFlow? selection => m_Selection;

    public AreaSelectController? areaSelect => m_AreaSelect;

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.AreaSetup:
                m_LastPlay = LastPlayQuestData.ReadForVisit(Core.cacheManager);
                state.SetState(ReturnState(), true);
                break;
            case State.AreaSelect:
                UpdateAreaSelect();
                break;
            case State.GardenFetch:
                UpdateGardenFetch();
                break;
            case State.StoryStageSelect:
            case State.GardenStageSelect:
            case State.PalaceStageSelect:
                UpdateSelection();
                break;
        }
    }

    /// <summary>The icons of the map: the areas within reach, then the garden, the palace and the tower.</summary>
    public static List<AreaIconData> Icons()
    {
        var manager = Core.userDataManager;
        var icons = (Core.dataManager.areaDatas?.Values ?? []).OrderBy(a => a.id)
            .Select(a => new AreaIconData(AreaIconType.Quest, a.id, a.areaName, manager.IsOpenedArea(a)))
            .ToList();
        icons.Add(new AreaIconData(AreaIconType.GardenQuest, 1, "庭園", manager.IsOpenedGarden()));
        icons.Add(new AreaIconData(AreaIconType.PalaceQuest, 1, "魔宮", manager.IsOpenedPalace()));
        icons.Add(new AreaIconData(AreaIconType.TowerQuest, 1, "試練の塔", manager.IsOpenedTower()));
        return icons;
    }

    // The return rule of the last-played note: reopen the selection it came from, once.
    private int ReturnState()
    {
        var note = m_LastPlay;
        if (note == null)
            return (int)State.AreaSelect;
        switch (note.type)
        {
            case AreaIconType.Quest when note.ReopensStorySelection(Core.userDataManager.IsClearedArea):
                if (Core.dataManager.areaDatas?.GetValueOrDefault(note.areaId) is not { } area)
                    break;
                var stageCleared = note.difficulty == Difficulty.Hard
                    ? Core.userDataManager.IsClearedHardStage(note.areaId, note.stageId)
                    : Core.userDataManager.IsClearedStage(note.stageId);
                var preset = note.isCleared || !stageCleared ? note.stageId : 0;
                m_Selection = new StoryQuestSelectState(this, refTransform, area, note.difficulty, preset);
                m_LastPlay = null;
                isReady = true;
                return (int)State.StoryStageSelect;
            case AreaIconType.GardenQuest:
                m_LastPlay = null;
                return (int)State.GardenFetch;
            case AreaIconType.PalaceQuest:
                m_Selection = new PalaceSelectState(this, refTransform, note.stageId);
                m_LastPlay = null;
                isReady = true;
                return (int)State.PalaceStageSelect;
        }
        m_LastPlay = null;
        return (int)State.AreaSelect;
    }

    private void UpdateAreaSelect()
    {
        if (state.IsOnEnter())
        {
            m_AreaSelect = (AreaSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.AreaSelectWindow);
            m_AreaSelect.Setup(Icons());
        }
        if (m_AreaSelect is not { } window)
            return;
        if (window.IsUpdateState(UIWindowController.UpdateState.Idle) && !isReady)
        {
            isReady = true;
            Core.tutorialManager.SendTutorialCommand(TutorialCommand.WaitMap, null);
        }
        if (!window.IsSelected())
            return;
        window.Close();
        m_AreaSelect = null;
        if (window.IsBack())
        {
            state.SetState((int)State.Leave);
            Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Home, new SceneChangeRequest());
            return;
        }
        var icon = window.selectData!;
        switch (icon.type)
        {
            case AreaIconType.Quest:
                Core.tutorialManager.SendTutorialCommand(TutorialCommand.ClickArea, null);
                m_Selection = new StoryQuestSelectState(this, refTransform, Core.dataManager.areaDatas![icon.areaId], Difficulty.Default);
                state.SetState((int)State.StoryStageSelect);
                break;
            case AreaIconType.GardenQuest:
                state.SetState((int)State.GardenFetch);
                break;
            case AreaIconType.PalaceQuest:
                m_Selection = new PalaceSelectState(this, refTransform);
                state.SetState((int)State.PalaceStageSelect);
                break;
            default:
                Core.cacheManager.Set(CacheKey.LastPlayQuest, new LastPlayQuestData(AreaIconType.TowerQuest, 1));
                state.SetState((int)State.Leave);
                Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Tower, new SceneChangeRequest());
                break;
        }
    }

    // The releases are asked for once a visit; the garden list shares the list and adds the releases made in it.
    private void UpdateGardenFetch()
    {
        if (state.IsOnEnter() && !m_Flags.HasFlag(MapFlag.HasGardenStageData))
        {
            var parameter = new Parameter();
            parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
            {
                if (www?.GetData<MapConnection.Response.GardenStage>()?.gardenStageDatas is { } releases)
                {
                    gardenReleaseData.Clear();
                    gardenReleaseData.AddRange(releases);
                }
                m_Flags |= MapFlag.HasGardenStageData;
            });
            Core.httpManager.WWW(MapConnection.Uri.Garden, parameter, true, true);
        }
        if (!m_Flags.HasFlag(MapFlag.HasGardenStageData))
            return;
        m_Selection = new GardenSelectState(this, refTransform, gardenReleaseData);
        isReady = true;
        state.SetState((int)State.GardenStageSelect);
    }

    private void UpdateSelection()
    {
        if (m_Selection is not { } flow || flow.result == SimpleResult.Keep)
            return;
        flow.Kill();
        m_Selection = null;
        state.SetState((int)State.AreaSelect);
    }
}
