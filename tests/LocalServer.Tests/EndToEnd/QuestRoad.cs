using System.Numerics;
using Engine;
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// A registered player on the headless host, driven by pointer presses through the map, the lists, the
/// party step and the battle windows; each wait fails naming what it waited for.
/// </summary>
internal sealed class QuestRoad(ClientRun client, LoopbackServer server)
{
    private static readonly List<string> s_log = [];

    /// <summary>Signs up, loads the tables and bundles, registers the player (as the tutorial would) and puts the first unit into party 1.</summary>
    public static QuestRoad Start(ClientRun client, LoopbackServer server)
    {
        client.World.Log.Sink = (level, message) => { if (level >= LogLevel.Warning) s_log.Add(message); };
        // The title's own machine clears the bundles once its art has shown: wait for its tap screen before loading anything.
        client.StepUntil(() => Game.Core.uiWindowManager.controllerList?.Any(c => c is TapScreenController) == true, "the title's tap screen", 30);
        var title = new TitleRoad(client);
        title.LogIn();
        title.FetchMasterData();
        title.Download(title.FetchAssetbundleUrl());
        title.LoadUserData();
        var road = new QuestRoad(client, server);
        road.Store.Registered(road.AccountId);
        // The story scene's job: the first stage's opening has been seen, so the quest goes straight to its battle.
        road.Store.SeenStory(road.AccountId, Content.MasterData.SampleWorld.StageBeforeStory(101));
        // The areas' own stories too, so the map plays no map event unless a test asks for one.
        foreach (var area in Content.MasterData.SampleWorld.Areas)
        {
            road.Store.SeenStory(road.AccountId, Content.MasterData.SampleWorld.AreaBeforeStory(area));
            road.Store.SeenStory(road.AccountId, Content.MasterData.SampleWorld.AreaAfterStory(area));
        }
        title.LoadUserData();
        // The party scene's job: the first owned unit stands in slot 5 of the current party.
        var manager = Game.Core.userDataManager;
        var party = new PartyData(manager.GetCurrentParty(PartyCategory.Story)!);
        road.FirstUnitId = manager.readonlyUnitDatas!.ToList()[0].id;
        party.partyUnitDatas.Add(new PartyUnitData { position = 5, tUnitId = road.FirstUnitId });
        new PartyEditCommand(party).Exec();
        manager.SaveClient();
        return road;
    }

    /// <summary>
    /// The party the party scene would make of a seasoned player: every owned unit trained to level 50, up to five of
    /// them in party 1 (the front column and the first of the second).
    /// </summary>
    public void StrongParty()
    {
        Store.TrainedUnits(AccountId, 50);
        new TitleRoad(client).LoadUserData();
        var manager = Game.Core.userDataManager;
        var party = new PartyData(manager.GetCurrentParty(PartyCategory.Story)!);
        party.partyUnitDatas.Clear();
        var slot = 0;
        foreach (var unit in manager.readonlyUnitDatas!.ToList().Take(5))
            party.partyUnitDatas.Add(new PartyUnitData { position = ++slot, tUnitId = unit.id });
        new PartyEditCommand(party).Exec();
        manager.SaveClient();
    }

    /// <summary>The unit the set-up put on slot 5 of party 1.</summary>
    public int FirstUnitId { get; private set; }

    public long AccountId => Game.Core.userDataManager.userData.userId;

    public PlayerRows Store => new(server.Services);

    public MapController Map => (Game.Core.sequenceManager.currentScene as MapScene)?.mapController ?? throw new InvalidOperationException("The map scene is not running.");

    public BattleController Battle => (Game.Core.sequenceManager.currentScene as BattleScene)?.battleController ?? throw new InvalidOperationException("The battle scene is not running.");

    public void GoToMap()
    {
        Game.Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Map, new SceneChangeRequest());
        WaitMap();
    }

    /// <summary>Waits for the map to take the player's choice, closing by pointer the notices it shows first (help, review, clear message, new places).</summary>
    public void WaitMap()
    {
        try
        {
            client.StepUntil(() =>
            {
                if (Game.Core.sequenceManager.currentScene is not MapScene { mapController: { } map } || !Game.Core.sequenceManager.IsWaitRequest())
                    return false;
                if (map.isReady)
                    return true;
                CloseNotice(map);
                return false;
            }, "the map scene", 60);
        }
        catch (TimeoutException e)
        {
            var map = (Game.Core.sequenceManager.currentScene as MapScene)?.mapController;
            throw new TimeoutException(e.Message + $" scene {Game.Core.sequenceManager.currentScene?.GetType().Name}, map {map?.mapState}/{map?.state.GetChild().GetState()}, "
                + $"view {map?.mapView != null}, log [{string.Join(" | ", s_log.TakeLast(8))}], windows [{string.Join(", ", Game.Core.uiWindowManager.controllerList?.Select(c => c.GetType().Name + ":" + c.state.GetState()) ?? [])}]", e);
        }
    }

    /// <summary>Drags the map so that the place's icon comes to the middle of the screen.</summary>
    public void DragMapTo(AreaIconType type, int id)
    {
        var view = Map.mapView!;
        var at = view.worldMapData.FindTapIcon(type, id)!.position;
        var pixel = view.mapCamera!.WorldToScreenPoint(at);
        var delta = new Vector2(640f, 360f) - new Vector2(pixel.X, pixel.Y);
        var start = new Vector2(640f, 360f) - delta / 2f;
        client.Host.PointerDown(start);
        client.Host.Step(3);
        for (var i = 1; i <= 10; i++)
        {
            client.Host.PointerMove(start + delta * (i / 10f));
            client.Host.Step();
        }
        client.Host.Step(5);
        client.Host.PointerUp();
        client.Host.Step();
    }

    /// <summary>Presses the close button of the notice the map shows, once it is idle.</summary>
    private void CloseNotice(MapController map)
    {
        ButtonEx? close = map.mapState switch
        {
            MapController.State.SubTutorial => Idle<SubTutorialWindow>(Game.Core.uiWindowManager.controllerList?.OfType<SubTutorialController>().LastOrDefault())?.m_CloseButton,
            MapController.State.Review => Idle<ReviewWindow>(Game.Core.reviewManager.controller)?.m_CloseButton,
            MapController.State.QuestClear => Idle<CommonDialogWindow>(map.openDialog)?.m_DecideButton,
            MapController.State.ContentOpen => Idle<ContentsOpenWindow>(map.contentsOpen)?.m_CloseButton,
            _ => null,
        };
        if (close != null)
            client.Host.Click(ClientRun.ScreenPoint(close.Owner));
    }

    private static T? Idle<T>(UIWindowController? controller)
        where T : UIWindow =>
        controller != null && controller.IsUpdateState(UIWindowController.UpdateState.Idle) && Entity<T>(controller) is { } w && w.IsAnimeIdle() ? w : null;

    /// <summary>
    /// Taps the map's icon of a place, as a player does: when it is not in sight, the footer icon of
    /// <paramref name="footer"/> first flies the camera there.
    /// </summary>
    public void PressMapIcon(AreaIconType type, int id, string what, MapFooterIconType? footer = null)
    {
        WaitMap();
        client.StepUntil(() => Map.mapState == MapController.State.AreaSelect && Map.areaSelectController is { } a && Entity<AreaSelectWindow>(a) is { } w && w.IsAnimeIdle(), what + ": the map's footer");
        if (footer is { } kind && Map.mapView!.FindIcon(type, id) == null)
            Press<AreaSelectWindow>(() => Map.areaSelectController, w => w.m_IconList.First(i => i!.iconType == kind)!.button, what + ": the footer icon");
        else if (Map.mapView!.FindIcon(type, id) == null)
            DragMapTo(type, id);
        client.StepUntil(() => Map.mapView!.FindIcon(type, id) is { isIdle: true, icon.button: not null } && Map.mapView.cameraController!.mode == MapCameraController.Mode.UserInput,
            what + ": its icon in sight");
        var icon = Map.mapView!.FindIcon(type, id)!.icon!;
        client.Host.Click(ClientRun.ScreenPoint(icon.button!.Owner));
        client.Host.Step();
    }

    /// <summary>Waits until the window of the controller is open and idle, then presses the button it picks.</summary>
    public void Press<TWindow>(Func<UIWindowController?> controller, Func<TWindow, ButtonEx?> button, string what)
        where TWindow : UIWindow
    {
        TWindow? window = null;
        client.StepUntil(
            () => controller() is { } c && c.IsUpdateState(UIWindowController.UpdateState.Idle)
                && (window = Entity<TWindow>(c)) != null && window.IsAnimeIdle() && !ClientRun.IsCovered(),
            what);
        var target = button(window!) ?? throw new InvalidOperationException($"{what}: the window has no such button.");
        client.Host.Click(ClientRun.ScreenPoint(target.Owner));
        client.Host.Step();
    }

    /// <summary>The result's next button once its count and items have come in (a press before then does nothing).</summary>
    public void PressResultNext(Func<BattleWinState?> win)
    {
        client.StepUntil(() => win()?.battleResult?.resultState == BattleResultController.State.Idle, "the result's count");
        Press<BattleResultWindow>(() => win()?.battleResult, w => w.m_NextButton, "the result window");
    }

    /// <summary>Presses row <paramref name="row"/> of the list the controller shows.</summary>
    /// <summary>The topmost open dialog's decide button.</summary>
    public void PressDialogDecide(string what) =>
        Press<CommonDialogWindow>(() => Game.Core.uiWindowManager.controllerList is { Count: > 0 } list ? list[^1] as CommonDialogController : null, w => w.m_DecideButton, what);

    /// <summary>Story quest 1011 with the last offered supporter (a sample player), through the map, the lists and the party step.</summary>
    public void StartFirstQuest()
    {
        PressMapIcon(AreaIconType.Quest, 1, "the first area");
        PressStoryQuest(stageRow: 0, questRow: 0);
    }

    /// <summary>Story quest <paramref name="questRow"/> of stage <paramref name="stageRow"/> of the first area (both in master order), through its lists.</summary>
    public void PressStoryQuest(int stageRow, int questRow)
    {
        var story = () => Map.selection;
        var stage = FirstAreaStage(stageRow);
        PressStage(stage.id, "the stage list");
        PressQuest((Game.Core.dataManager.cacheQuestDatas![stage])[questRow].id, "the quest list");
        PressLastSupporter(story);
        PressGo(story);
    }

    /// <summary>Stage <paramref name="row"/> of the first area in master order.</summary>
    public static IStageData FirstAreaStage(int row) =>
        Game.Core.dataManager.cacheStageDatas!.First(e => e.Key.id == 1).Value[row];

    /// <summary>Taps the shown row of the open list whose record matches.</summary>
    public void PressListRow<TItem, TRow>(Func<TRow, bool> which, string what) where TItem : ScrollItemBase<TRow> where TRow : class =>
        client.Tap(() => client.Rows<TItem>().FirstOrDefault(r => r.data is { } d && which(d))?.GetComponent<ButtonEx>(), what);

    /// <summary>The story or hard stage's row of the stage list.</summary>
    public void PressStage(int stageId, string what) =>
        PressListRow<StageSelectItem, IStageSelectData>(d => d is StageSelectData s && s.data.id == stageId, what);

    /// <summary>The story or hard quest's row of the quest list.</summary>
    public void PressQuest(int questId, string what) =>
        PressListRow<QuestSelectItem, IQuestSelectData>(d => QuestId(d) == questId, what);

    /// <summary>The quest id of a quest row of any kind.</summary>
    public static int QuestId(IQuestSelectData row) => row switch
    {
        QuestSelectData q => q.data.id,
        HardQuestSelectData h => h.data.id,
        GardenQuestSelectData g => g.data.id,
        PalaceQuestSelectData p => p.data.id,
        _ => 0,
    };

    /// <summary>A place's icon on the map (flown to by its footer icon), then its first stage and quest, a supporter where the kind has one, go.</summary>
    public void StartPlaceQuest(AreaIconType place, MapFooterIconType footer, bool withSupporter)
    {
        PressMapIcon(place, 1, "the place", footer);
        var flow = () => Map.selection;
        // The place's one-time help shows over its list first.
        client.TapUntil(
            () => Idle<SubTutorialWindow>(Game.Core.uiWindowManager.controllerList?.OfType<SubTutorialController>().LastOrDefault())?.m_CloseButton,
            () => flow() is { } f && f.step != QuestSelectFlow.State.Help,
            "the place's help");
        if (place == AreaIconType.GardenQuest)
            PressListRow<GardenStageSelectItem, IGardenStageSelectData>(_ => true, "the place's list");
        else
            PressListRow<PalaceStageSelectItem, IStageSelectData>(_ => true, "the place's list");
        // The place's first quest, the easiest (the list shows the newest on top).
        var first = () => client.Rows<QuestSelectItem>().Where(r => r.data != null).Select(r => QuestId(r.data!)).DefaultIfEmpty(0).Min();
        PressListRow<QuestSelectItem, IQuestSelectData>(d => QuestId(d) == first(), "the place's quests");
        if (withSupporter)
            PressLastSupporter(flow);
        PressGo(flow);
    }

    /// <summary>The tower icon, then (in the tower, its help closed) the next floor's icon, go.</summary>
    public void StartTowerFloor()
    {
        PressMapIcon(AreaIconType.TowerQuest, 1, "the tower", MapFooterIconType.Tower);
        WaitTower();
        var tower = Tower;
        var next = tower.clearedFloor + 1;
        client.StepUntil(() => tower.towerView?.FindFloorIcon(next) is { isIdle: true, icon.m_FloorButton: not null } && tower.towerView.cameraController!.mode == TowerCameraController.Mode.UserInput,
            $"floor {next}'s icon in sight");
        client.Host.Click(ClientRun.ScreenPoint(tower.towerView!.FindFloorIcon(next)!.icon!.m_FloorButton!.Owner));
        client.Host.Step();
        Press<PartySelectWindow>(() => tower.partySelectConctoller, w => w.m_GoButton, "the tower's party step");
        WaitFight();
    }

    public TowerController Tower => (Game.Core.sequenceManager.currentScene as TowerScene)?.towerController ?? throw new InvalidOperationException("The tower scene is not running.");

    /// <summary>Waits for the tower to take the player's floor, closing its help and completion window by pointer first.</summary>
    public void WaitTower() => client.StepUntil(() =>
    {
        if (Game.Core.sequenceManager.currentScene is not TowerScene { towerController: { } tower } || !Game.Core.sequenceManager.IsWaitRequest())
            return false;
        if (tower.isReady && tower.floorSelectController is { } select && Entity<FloorSelectWindow>(select) is { } w && w.IsAnimeIdle())
            return true;
        ButtonEx? close = tower.towerState switch
        {
            TowerController.State.SubTutorial => Idle<SubTutorialWindow>(Game.Core.uiWindowManager.controllerList?.OfType<SubTutorialController>().LastOrDefault())?.m_CloseButton,
            TowerController.State.TowerComplete => Idle<TowerCompleteWindow>(tower.towerCompleteController)?.m_OkButton,
            _ => null,
        };
        if (close != null)
            client.Host.Click(ClientRun.ScreenPoint(close.Owner));
        return false;
    }, "the tower scene", 60);

    /// <summary>The result's next button and the tower reward's OK; back in the tower afterwards.</summary>
    public void CloseResultAndReward()
    {
        var win = () => Battle.battleAction as BattleWinState;
        PressResultNext(win);
        Press<BattleRewardWindow>(() => win()?.battleReward, w => w.m_OkButton, "the reward window");
        WaitTower();
    }

    /// <summary>The result's next button only (no supporter, no reward); back on the map afterwards.</summary>
    public void CloseResult()
    {
        var win = () => Battle.battleAction as BattleWinState;
        PressResultNext(win);
        WaitMap();
    }

    public void PressLastSupporter(Func<QuestSelectFlow?> flow)
    {
        SupporterSelectController? Supporters() => flow()?.supporterSelect;
        try
        {
            client.StepUntil(() => Supporters() is { } s && s.items.Count > 0, "the supporters");
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException(e.Message + $" flow {flow()?.GetType().Name} {flow()?.state.GetState()}, defaults [{string.Join(", ", client.Handler.Defaults)}], "
                + $"requests [{string.Join(", ", server.Log.Lines.TakeLast(14))}], log [{string.Join(" | ", client.Log.TakeLast(6))}], windows [{string.Join(", ", Game.Core.uiWindowManager.controllerList?.Select(c => c.GetType().Name) ?? [])}]", e);
        }
        PressSupporter(Supporters, Supporters()!.items.Count - 1);
    }

    /// <summary>The supporter entry of the index, scrolled into view first; a settled list's entry takes the press.</summary>
    public void PressSupporter(Func<SupporterSelectController?> supporters, int index)
    {
        client.StepUntil(() => supporters() is { } s && s.IsUpdateState(UIWindowController.UpdateState.Idle) && s.window.entity?.IsAnimeIdle() == true, "the supporter list");
        client.Tap(() => SupporterEntry(supporters(), index), $"supporter {index + 1}");
    }

    /// <summary>The button of the supporter entry of the index once a view shows it; until then the list is scrolled towards it.</summary>
    public static ButtonEx? SupporterEntry(SupporterSelectController? supporters, int index)
    {
        if (supporters?.window.entity is not { } window || index < 0 || index >= supporters.items.Count)
            return null;
        var scroll = window.Owner.GetComponentInChildren<ScrollRectEx>();
        var view = window.scrollContent.pool.OfType<SupporterSelectItem>()
            .FirstOrDefault(v => v.Owner.ActiveInHierarchy && ReferenceEquals(v.data, supporters.items[index]));
        if (view != null && IsTopmostAtItsCentre(view.Owner))
            return view.m_Button;
        if (scroll != null)
            scroll.VerticalNormalizedPosition = supporters.items.Count > 1 ? 1f - index / (supporters.items.Count - 1f) : 1f;
        return null;
    }

    // A row whose centre lies on the viewport's edge is clipped there: only a row drawn on top at its centre takes the tap.
    private static bool IsTopmostAtItsCentre(SceneObject row)
    {
        var hits = new List<PointerHit>();
        row.World.PointerRouter?.RaycastAll(Canvas.ScreenPointOf(row), hits);
        for (var o = hits.Count > 0 ? hits[0].Target : null; o != null; o = o.Parent)
        {
            if (ReferenceEquals(o, row))
                return true;
        }
        return false;
    }

    public void PressGo(Func<QuestSelectFlow?> flow)
    {
        Press<PartySelectWindow>(() => flow()?.partyEdit?.partySelectController, w => w.m_GoButton, "the party step");
        WaitFight();
    }

    public void WaitFight()
    {
        try
        {
            client.StepUntil(() => Game.Core.sequenceManager.currentScene is BattleScene { battleController: { } b } && b.IsBattle(), "the fight", 30);
        }
        catch (TimeoutException e)
        {
            var scene = Game.Core.sequenceManager.currentScene;
            var detail = $"scene {scene?.GetType().Name}, sequencer {Game.Core.sequenceManager.state.GetState()}, defaults [{string.Join(", ", client.Handler.Defaults)}], "
                + $"requests [{string.Join(", ", server.Log.Lines.TakeLast(6))}], battle {(scene as BattleScene)?.battleController?.state.GetState()}/{(scene as BattleScene)?.battleController?.battleState.GetState()}, "
                + $"log [{string.Join(" | ", s_log.TakeLast(8))}] windows [{string.Join(", ", Game.Core.uiWindowManager.controllerList?.Select(c => c.GetType().Name + ":" + c.state.GetState()) ?? [])}]";
            throw new TimeoutException(e.Message + " " + detail, e);
        }
    }

    /// <summary>
    /// The fight as the battle core plays it: the HUD's speed button is pressed up to the fastest speed, then
    /// frames are stepped back to back (no waiting on the wall clock) until the battle hands over to its end state,
    /// or until <paramref name="until"/> holds.
    /// </summary>
    public void FightToTheEnd(int maxFrames = 60 * 240, Func<bool>? until = null, int? seed = null)
    {
        var battle = Battle;
        while (battle.battleData.battleSpeed != BattleSpeed.Fastest)
        {
            var before = battle.battleData.battleSpeed;
            Press<BattleWindow>(() => battle.battleWindow, w => w.m_SpeedButton, "the HUD's speed button");
            client.StepUntil(() => battle.battleData.battleSpeed != before, "the next speed");
        }
        if (seed is int fixedSeed)
        {
            BattleRandom.SetSeed(fixedSeed);
            BattleEffectRandom.SetSeed(fixedSeed);
        }
        var delta = client.Host.Delta;
        client.Host.Delta = 1f / 30f;
        try
        {
            for (var frame = 0; frame < maxFrames && battle.battleAction == null && until?.Invoke() != true; frame++)
                client.Host.Step();
        }
        finally
        {
            client.Host.Delta = delta;
        }
        if (until?.Invoke() == true)
            return;
        if (battle.battleAction == null)
            throw new TimeoutException($"No side was beaten after {maxFrames} frames: {battle.GetEnemyCount()} enemies left in wave {battle.currentWave}/{battle.maxWave}.");
    }

    /// <summary>
    /// A fight the party wins. The battle's dice carry on from every fight the process ran before, so a close fight
    /// would be won or lost by the order the tests ran in; from here on they roll the same in every run.
    /// </summary>
    public void WinFight()
    {
        FightToTheEnd(seed: 1);
        Assert.IsType<BattleWinState>(Battle.battleAction);
    }

    /// <summary>The result's next button, then the follow window's close button; back on the map afterwards.</summary>
    public void CloseResultAndFollow()
    {
        var win = () => Battle.battleAction as BattleWinState;
        PressResultNext(win);
        Press<BattleFollowWindow>(() => win()?.battleFollow, w => w.m_CloseButton, "the follow window");
        WaitMap();
    }

    /// <summary>
    /// The result's next button, then the follow window's follow button and the OK of its answer; back on the map
    /// afterwards. Returns the member followed and the answer's text.
    /// </summary>
    public (int Member, string Answer) FollowFromResult()
    {
        var win = () => Battle.battleAction as BattleWinState;
        PressResultNext(win);
        Press<BattleFollowWindow>(() => win()?.battleFollow, w => w.m_FollowButton, "the follow window's follow");
        var follow = win()!.battleFollow!;
        Press<CommonDialogWindow>(() => follow.resultDialog, w => w.m_DecideButton, "the follow's answer");
        var answer = (follow.supporterData!.friendUserData!.tMemberId, follow.resultDialogText);
        WaitMap();
        return answer;
    }

    /// <summary>The defeat window's button after a fight that was lost; back on the map afterwards.</summary>
    public void CloseDefeat()
    {
        var battle = Battle;
        Assert.IsType<BattleLoseState>(battle.battleAction);
        Press<BattleLoseWindow>(() => (battle.battleAction as BattleLoseState)?.battleLose, w => w.m_OkButton, "the defeat window");
        WaitMap();
    }

    /// <summary>The HUD's menu, give-up, yes, then the defeat window's button.</summary>
    public void GiveUp()
    {
        var battle = Battle;
        Press<BattleWindow>(() => battle.battleWindow, w => w.m_MenuButton, "the HUD");
        Press<BattleMenuWindow>(() => battle.battleWindow?.menu, w => w.m_GiveupButton, "the battle menu");
        PressDialogDecide("the give-up question");
        Press<BattleLoseWindow>(() => (battle.battleAction as BattleLoseState)?.battleLose, w => w.m_OkButton, "the defeat window");
        WaitMap();
    }

    private static T? Entity<T>(UIWindowController controller)
        where T : UIWindow =>
        controller is UIOneWindowController<T> one ? one.window.entity?.GetComponent<T>() : null;
}
