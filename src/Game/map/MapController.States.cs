/*
 * Runs one visit to the map as polled states: setup and camera placement, then the notices that
 * GetNextState picks, then the area list, from which a selection or a change of scene starts. Work
 * meant for a single run sits behind IsOnEnter, and child states number the steps within a state.
 * The states share the area window, the running selection and lastPlayQuestData, which placement
 * reads once and later states clear when they use it, so that it reopens a selection a single
 * time.
 */
using System.Numerics;

namespace Game;

// The states of the visit, each polled once a frame.
public partial class MapController
{
    /// <summary>
    /// The pause between showing the map and putting a notice over it, shared by the clear, review,
    /// tutorial and content notices.
    /// </summary>
    private const float k_NoticeWait = 1f;

    /// <summary>
    /// Step 0 picks a pending map event, step 1 loads the map and connects its icons, and step 2
    /// hands over to UpdatePlacement, which counts its own steps one level deeper.
    /// </summary>
    private void UpdateAreaSetup()
    {
        var child = state.GetChild();
        switch (child.GetState())
        {
            case 0:
                // Also under the main tutorial: its map step goes on once the story has played and the map is back.
                mapEventData = MapEventData.Choose();
                child.SetState(1, true);
                break;
            case 1:
                if (child.IsOnEnter())
                {
                    // The map, its icons and its pictures ship with the app.
                    map.LoadLocal(this, MapPath);
                }
                // Both the load and the view must be ready; until then the step returns and asks
                // again on the next poll.
                if (!map.IsLoadingDone() || mapView is not { } view)
                    return;
                // Reached once per setup, because the step moves to 2 in the same pass; a second
                // run would add the icon handlers again.
                view.Setup();
                view.onSelectArea.Add(OnSelectArea);
                view.onSelectGarden.Add(OnSelectGarden);
                view.onSelectTower.Add(OnSelectTower);
                view.onSelectPalace.Add(OnSelectPalace);
                view.onSelectArena.Add(OnSelectArena);
                view.onSelectEvent.Add(OnSelectEvent);
                child.SetState(2, true);
                break;
            case 2:
                UpdatePlacement(child.GetChild());
                break;
        }
    }

    // The camera goes on the place last played (or the next area), or the pending area story plays.
    private void UpdatePlacement(SubState _grand)
    {
        // Not null here, since setup does not leave step 1 without a view.
        var view = mapView!;
        switch (_grand.GetState())
        {
            case 0:
                if (!_grand.IsOnEnter())
                    return;
                // Reading marks the record as used, so it must happen once, on entry. It is also
                // read when a story is pending, which uses it up for this visit.
                lastPlayQuestData = LastPlayQuestData.ReadForVisit(Core.cacheManager);
                if (mapEventData is { } story)
                {
                    // The handler is added before the event is set up, so an end raised early is
                    // still heard. The state stays here until that signal moves it to step 1.
                    view.onMapEventEnd.Add(() => _grand.SetState(1));
                    view.SetupMapEvent(story);
                    return;
                }
                if (lastPlayQuestData is { } note)
                {
                    // A kind without a placement zoom leaves the camera where it is: a palace
                    // record gives 0.7, a tower record 0.15 and an event record nothing.
                    if (note.PlacementZoom() is { } zoom)
                        view.SetPosAreaIcon(note.type, note.areaId, Vector3.Zero, zoom);
                }
                else
                {
                    view.SetPosAreaIcon(AreaIconType.Quest, Core.userDataManager.GetNextAreaId(), Vector3.Zero, 0.7f);
                }
                state.SetState((int)GetNextState(), true);
                break;
            case 1:
                if (!_grand.WaitTime(0.5f))
                    return;
                // The story id and the scene to come back to travel through the cache, so both are
                // written before the change is requested.
                Core.cacheManager.Set(CacheKey.StoryMId, mapEventData!.GetStoryId());
                Core.cacheManager.Set(CacheKey.StoryOverScene, (int)SceneChangeLocater.TargetScene.Map);
                Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Story, new SceneChangeRequest());
                // Step 2 has no case, which keeps later polls from requesting the scene again.
                _grand.SetState(2);
                break;
        }
    }

    /// <summary>
    /// Step 0 shows the map and waits, and step 1 opens the dialog once and polls until it is
    /// closed.
    /// </summary>
    private void UpdateQuestClear()
    {
        var child = state.GetChild();
        if (child.IsState(0))
        {
            if (child.IsOnEnter())
                ShowMap();
            if (child.WaitTime(k_NoticeWait))
                child.SetState(1, true);
            return;
        }
        if (child.IsOnEnter())
        {
            // Saved before the dialog opens, so the mark is kept even if the game ends while the
            // dialog is up.
            PlayerPrefsController.SaveWatchedQuestComplete(Core.dataManager.GetGamePreferenceValue(PreferenceKey.AVAILABLE_LAST_AREA), true);
            dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(MapTextType.QuestComplete));
        }
        if (!CommonDialogController.TakeClosed(ref dialog))
            return;
        state.SetState((int)GetNextState(), true);
    }

    private void UpdateReview()
    {
        var child = state.GetChild();
        if (!child.IsState(0))
            return;
        if (child.IsOnEnter())
            ShowMap();
        if (!child.WaitTime(k_NoticeWait))
            return;
        // The step changes before the window is created: later polls stop at the check above, and
        // a callback that runs at once has the last word on the state.
        child.SetState(1);
        Core.reviewManager.CreateReviewWindow(() => state.SetState((int)GetNextState(), true));
    }

    private void UpdateSubTutorial()
    {
        var child = state.GetChild();
        if (child.IsOnEnter())
        {
            ShowMap();
            subTutorialState = new SubTutorialState();
            subTutorialState.Setup(SubTutorialType.Map, k_NoticeWait);
            subTutorialState.subTutorialEnd.Add(() =>
            {
                // Dropping the record here means the area list will not reopen the last selection
                // after a tutorial.
                lastPlayQuestData = null;
                state.SetState((int)GetNextState(), true);
                subTutorialState = null;
            });
        }
        // The end handler clears the field, so the null check skips polls after it.
        subTutorialState?.UpdateState(state);
    }

    /// <summary>
    /// Step 0 shows the map, step 1 waits and opens one notice, and step 2 acts on the answer.
    /// Backing out of a notice returns to step 1 as long as another one is waiting.
    /// </summary>
    private void UpdateContentOpen()
    {
        var child = state.GetChild();
        switch (child.GetState())
        {
            case 0:
                if (!child.IsOnEnter())
                    return;
                ShowMap();
                NextNotice(child);
                break;
            case 1:
                if (child.IsOnEnter())
                    areaSelectController?.SetInteractableCanvasGroup(false);
                if (!child.WaitTime(k_NoticeWait))
                    return;
                var id = GetContentOpenViewId();
                contentsOpenController = (ContentsOpenController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ContentsOpenWindow);
                contentsOpenController.Setup(id);
                // Recorded when the notice opens rather than when it is answered, so it counts as
                // seen whichever way the player goes on.
                Core.userDataManager.SaveContentOpenView(id);
                child.SetState(2);
                break;
            case 2:
                if (contentsOpenController is not { } notice || !notice.IsSelected())
                    return;
                if (notice.IsBack())
                {
                    NextNotice(child);
                }
                else
                {
                    switch (notice.type)
                    {
                        case AreaIconType.TowerQuest:
                            state.SetState((int)State.ToTower, true);
                            break;
                        case AreaIconType.Arena:
                            state.SetState((int)State.ToArena, true);
                            break;
                        case AreaIconType.PalaceQuest:
                            CloseAreaSelect();
                            state.SetState((int)State.PalaceStageSelect, true);
                            break;
                    }
                }
                notice.Close();
                contentsOpenController = null;
                break;
        }
    }

    // The next content notice waits to be shown; with none left the area list takes over.
    private void NextNotice(SubState _child)
    {
        // A negative id means that no notice is left.
        if (GetContentOpenViewId() < 0)
            state.SetState((int)State.AreaSelect, true);
        else
            _child.SetState(1, true);
    }

    /// <summary>
    /// Entry unlocks the map and either follows the last-play record or opens the area window;
    /// later polls wait for that window's answer.
    /// </summary>
    private void UpdateAreaSelect()
    {
        if (state.IsOnEnter())
        {
            ConnectionSupports();
            if (mapView is { } view)
            {
                view.ChangeState(MapView.MapState.Selectable);
                view.SetInputLock(false);
                view.SetCameraEnable(true);
                // The main tutorial's map step leads to the next area: only its icon stays lit.
                if (Core.tutorialManager.IsTutorial())
                    view.SetForcusAreaIcon(AreaIconType.Quest, Core.userDataManager.GetNextAreaId());
                else
                    view.ClearForcusAreaIcon();
            }
            Core.tutorialManager.SendTutorialCommand(TutorialCommand.WaitMap, null);
            ApplyReturnRule();
            // The return rule may just have switched to a selection, and the area window must not
            // open on top of it.
            if (mapState != State.AreaSelect)
                return;
            // A window kept from before, such as one the content notice made inactive, is made
            // usable again instead of being opened twice.
            if (areaSelectController == null)
                OpenAreaSelect(true);
            else
                areaSelectController.SetInteractableCanvasGroup(true);
        }
        if (areaSelectController is not { } window || !window.IsSelected())
            return;
        if (window.IsBack())
        {
            Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Home, new SceneChangeRequest());
            state.SetState((int)State.WaitScene);
        }
        // Any answer closes the window, but back alone changes the scene here.
        window.Close();
        areaSelectController = null;
    }

    // The place last played reopens its selection once.
    private void ApplyReturnRule()
    {
        if (lastPlayQuestData is not { } note)
            return;
        switch (note.type)
        {
            // A story record reopens if its quest was cleared, its difficulty is not Default or
            // its area is still uncleared. A lost Default quest in a cleared area does none of
            // these, so its record is dropped below.
            case AreaIconType.Quest when note.ReopensStorySelection(Core.userDataManager.IsClearedArea):
                state.SetState((int)State.StoryStageSelect, true);
                return;
            // Garden and palace records are left in place, because their selection states still
            // take the stage id from them before clearing them.
            case AreaIconType.GardenQuest:
                state.SetState((int)State.GardenStageSelect, true);
                return;
            case AreaIconType.PalaceQuest:
                state.SetState((int)State.PalaceStageSelect, true);
                return;
        }
        lastPlayQuestData = null;
    }

    private void UpdateStoryStageSelect()
    {
        if (state.IsOnEnter())
        {
            // Without supports this entry is given up, and the wait state later enters this state
            // afresh. The last-play record must therefore stay untouched until this check has
            // passed.
            if (supports == null)
            {
                OnWaitConnectionSupports();
                return;
            }
            var difficulty = Difficulty.Default;
            var stage = 0;
            // A story record whose area is in the data replaces the area chosen earlier; otherwise
            // that choice stands.
            if (lastPlayQuestData is { type: AreaIconType.Quest } note && Core.dataManager.areaDatas?.GetValueOrDefault(note.areaId) is { } area)
            {
                selectAreaData = area;
                difficulty = note.difficulty == Difficulty.Hard ? Difficulty.Hard : Difficulty.Default;
                var stageCleared = difficulty == Difficulty.Hard
                    ? Core.userDataManager.IsClearedHardStage(note.areaId, note.stageId)
                    : Core.userDataManager.IsClearedStage(note.stageId);
                // For stage 12: a win, or a loss while it is uncleared, reopens stage 12; a loss
                // on a replay of the cleared stage gives 0, meaning no stage is preset.
                stage = note.isCleared || !stageCleared ? note.stageId : 0;
            }
            lastPlayQuestData = null;
            CloseAreaSelect();
            // The area comes either from an earlier choice or from the record, and entering with
            // neither is a programming error.
            var chosen = selectAreaData ?? throw new InvalidOperationException("The story selection was entered without an area.");
            // Also null when the area has no cached stages or the id is not among them, so the
            // flow must accept a missing stage.
            var given = stage == 0 ? null : Core.dataManager.cacheStageDatas?.GetValueOrDefault(chosen)?.FirstOrDefault(s => s.id == stage);
            BeginSelection(new StoryQuestSelectState(this, chosen, given, difficulty, supports), AreaIconType.Quest, chosen.id);
            Core.tutorialManager.SendTutorialCommand(TutorialCommand.ClickArea, null);
        }
        UpdateSelection(false);
    }

    private void UpdateGardenStageSelect()
    {
        var child = state.GetChild();
        if (state.IsOnEnter())
        {
            if (supports == null)
            {
                OnWaitConnectionSupports();
                return;
            }
            CloseAreaSelect();
            // The releases are requested while the flag is unset, so later entries reuse the list
            // already held.
            if (!HasFlag(MapFlag.HasGardenStageData))
            {
                var parameter = new Parameter();
                parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
                {
                    if (www?.GetData<MapConnection.Response.GardenStage>()?.gardenStageDatas is { } releases)
                    {
                        // The list is refilled in place, so the old releases must go first or they
                        // would stay beside the new ones.
                        gardenReleaseData.Clear();
                        gardenReleaseData.AddRange(releases);
                    }
                    // Set on success even if the response held no releases; otherwise step 0 would
                    // go on waiting.
                    AddFlag(MapFlag.HasGardenStageData);
                });
                Core.httpManager.WWW(MapConnection.Uri.Garden, parameter, true, true);
            }
        }
        if (child.IsState(0))
        {
            // The request ends in a callback, so the selection is built on the first poll that
            // finds the flag, not on entry.
            if (!HasFlag(MapFlag.HasGardenStageData))
                return;
            var stage = lastPlayQuestData is { type: AreaIconType.GardenQuest } note ? note.stageId : 0;
            lastPlayQuestData = null;
            BeginSelection(new GardenSelectState(this, refTransform, gardenReleaseData, stage) { supports = supports }, AreaIconType.GardenQuest, 1);
            child.SetState(1);
            return;
        }
        UpdateSelection(false);
    }

    private void UpdatePalaceStageSelect()
    {
        if (state.IsOnEnter())
        {
            var stage = lastPlayQuestData is { type: AreaIconType.PalaceQuest } note ? note.stageId : 0;
            lastPlayQuestData = null;
            CloseAreaSelect();
            BeginSelection(new PalaceSelectState(this, refTransform, stage), AreaIconType.PalaceQuest, 1);
            // The light rises to 1 for the palace alone, which is why UpdateSelection is told when
            // to bring it back to 0.
            mapView?.SetLightSequence(1f, 1.2f);
        }
        UpdateSelection(true);
    }

    // A selection starts with the camera's spot kept for the way back, the map locked and the camera flying to the place's icon.
    private void BeginSelection(QuestSelectFlow _flow, AreaIconType _icon, int _id)
    {
        m_Selection = _flow;
        // Must come before the flight starts, or the spot restored on the way back would not be
        // the one the player left.
        mapView?.SaveCameraPos();
        mapView?.SetInputLock(true);
        mapView?.SetAutoMoveAreaIcon(_icon, _id, CalcAreaIconClickPos(), 0.15f);
    }

    // Back from a selection returns to the map with the camera where it was; any other end means a quest started.
    private void UpdateSelection(bool _palace)
    {
        // Keep means the player is still choosing, so there is nothing to do yet.
        if (m_Selection is not { } flow || flow.result == SimpleResult.Keep)
            return;
        if (flow.result == SimpleResult.Back)
        {
            state.SetState((int)State.AreaSelect, true);
            mapView?.LoadCameraPos();
            if (_palace)
                mapView?.SetLightSequence(0f, 0.6f);
        }
        // The flow is ended for either result, and clearing the field stops later polls from
        // handling that result again.
        flow.Kill();
        m_Selection = null;
    }

    /// <summary>
    /// Serves the tower, the arena and events: step 0 plays the flight to the icon, step 1 closes
    /// the area window and changes the scene.
    /// </summary>
    private void UpdateLeave()
    {
        var child = state.GetChild();
        switch (child.GetState())
        {
            case 0:
                if (!child.IsOnEnter())
                    return;
                var kind = mapState switch
                {
                    State.ToTower => AreaIconType.TowerQuest,
                    State.ToArena => AreaIconType.Arena,
                    _ => AreaIconType.Event,
                };
                // Without a view no end signal would come, so the flight is skipped.
                if (mapView is not { } view)
                {
                    child.SetState(1, true);
                    return;
                }
                view.onMapEventEnd.Add(() => child.SetState(1));
                view.SetupAreaIconEvent(kind);
                break;
            case 1:
                if (child.IsOnEnter())
                    areaSelectController?.Close();
                if (!child.WaitTime(0.25f))
                    return;
                switch (mapState)
                {
                    case State.ToTower:
                        // The next map visit finds this record and places the camera on the tower
                        // icon at zoom 0.15; the return rule then drops it without opening a
                        // selection. The arena record works the same way.
                        Core.cacheManager.Set(CacheKey.LastPlayQuest, new LastPlayQuestData(AreaIconType.TowerQuest, 1));
                        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Tower, new SceneChangeRequest());
                        break;
                    case State.ToArena:
                        Core.cacheManager.Set(CacheKey.LastPlayQuest, new LastPlayQuestData(AreaIconType.Arena, 1));
                        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Arena, new SceneChangeRequest());
                        break;
                    default:
                        // Stored ahead of the branch, because the id is needed whether the opening
                        // story or the event scene comes next.
                        Core.cacheManager.Set(CacheKey.EventId, eventId);
                        if (EventUtility.IsPlayEventOpening(eventId))
                        {
                            // An event whose opening is due goes through the story scene, and its
                            // cache keys must be in place before that scene is requested.
                            EventUtility.SetEventOpeningCacheKey(eventId);
                            Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Story, new SceneChangeRequest());
                        }
                        else
                        {
                            Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Event, new SceneChangeRequest());
                        }
                        break;
                }
                child.SetState(2);
                break;
        }
    }

    /// <summary>
    /// Shows the connection effect until supports arrives. The child state's number is not a step
    /// here but the state to return to, so it must not be changed while waiting.
    /// </summary>
    private void UpdateWaitConnectionSupports()
    {
        if (state.IsOnEnter())
            screenEffect = Core.screenEffectManager.Create(ScreenEffectType.Connection, false, null);
        if (supports == null)
            return;
        screenEffect?.Close();
        screenEffect = null;
        // Enters the waiting state anew, so that its entry block, cut short for lack of supports,
        // runs in full.
        state.SetState(state.GetChild().GetState(), true);
    }
}
