using Engine;
using Game;

namespace Player.Tests;

// The world map from home: story quests, a garden, a palace and a tower floor, each fought to its end and
// left back home by the back key.
internal static partial class FirstHour
{
    private static MapController? Map() => (Game.Core.sequenceManager.currentScene as MapScene)?.mapController;

    private static bool MapIdle() => Map() is { isReady: true } && Game.Core.sequenceManager.IsWaitRequest();

    /// <summary>The map from home's quest button.</summary>
    public static async Task ToMap(Player p)
    {
        await p.Tap(() => HomeIdle() ? p.Find<HomeTopWindow>()?.m_MainQuestButton : null, "the quest button");
        // A visit with an area's story pending plays it: skipped.
        await p.Until(() => MapIdle() || Notice() != null || AreaStoryShown(p), "the world map or its area's story", 90);
        if (AreaStoryShown(p))
            await SkipAreaStory(p);
        await MapTop(p);
    }

    private static bool AreaStoryShown(Player p) => p.Scene is StoryScene && DStory.entity?.talkWindow?.windowView?.skipUI is { ActiveInHierarchy: true };

    // The area story's skip answered as every story's is; the map comes back after it.
    private static Task SkipAreaStory(Player p) => SkipDrama(p, "area");

    /// <summary>The map with its footer, its notices closed and the lists opened over it (the last quest's stage and quests) closed by the back key.</summary>
    public static async Task MapTop(Player p)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        await p.Until(() => MapIdle() || Notice() != null, "the world map", 90);
        while (!(Map()?.mapState == MapController.State.AreaSelect && Map()?.selection == null && Map()?.areaSelectController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true))
        {
            if (watch.Elapsed.TotalSeconds > 60)
                throw new TimeoutException($"The back key does not close the map's lists. {p.Describe()}");
            if (Notice() is { } close)
                await p.Tap(() => close, "the map's notice");
            else if (MapIdle())
                await p.Back();
            await p.Frames(20);
        }
    }

    // The map's notices (help pages, the review prompt, a cleared quest, a new place) closed by their buttons.
    private static ButtonEx? Notice() => Map()?.mapState switch
    {
        MapController.State.SubTutorial => Game.Core.uiWindowManager.controllerList?.OfType<SubTutorialController>().LastOrDefault()?.window.entity?.m_CloseButton,
        MapController.State.Review => Game.Core.reviewManager.controller?.window.entity?.m_CloseButton,
        MapController.State.QuestClear => Map()?.openDialog?.window.entity?.m_DecideButton,
        MapController.State.ContentOpen => Map()?.contentsOpen?.window.entity?.m_CloseButton,
        _ => null,
    };

    /// <summary>A story quest of the first area: its stage and quest rows, the last supporter offered, go, the fight, the windows after it; back on the map.</summary>
    public static async Task<bool> StoryQuest(Player p, int stageRow, int questRow, bool giveUp = false)
    {
        await MapTop(p);
        await p.Tap(() => Map()?.mapView?.FindIcon(AreaIconType.Quest, 1) is { isIdle: true } icon ? icon.icon?.button : null, "the first area's icon");
        // Rows in master order of the first area; the lists show the open ones, newest on top.
        var stage = Game.Core.dataManager.cacheStageDatas!.First(e => e.Key.id == 1).Value[stageRow];
        var quest = Game.Core.dataManager.cacheQuestDatas![stage][questRow];
        await p.Tap(() => Map()?.selection?.stageSelect != null ? p.Shown<StageSelectItem>().FirstOrDefault(r => r.data is StageSelectData s && s.data.id == stage.id)?.m_Button : null, $"stage {stage.id}");
        await p.Tap(() => Map()?.selection?.questSelect != null ? p.Shown<QuestSelectItem>().FirstOrDefault(r => r.data is QuestSelectData q && q.data.id == quest.id)?.m_Button : null, $"quest {quest.id}");
        return await SupporterGoAndFight(p, () => Map()?.selection?.supporterSelect, () => Map()?.selection?.partyEdit?.partySelectController, giveUp: giveUp);
    }

    /// <summary>
    /// A place of the map's footer (garden, palace): its footer icon flies the camera there, then its map icon, first
    /// stage and quest, a supporter where it has one, go, the fight. A footer icon greyed out names a place not open yet.
    /// </summary>
    public static async Task<bool?> PlaceQuest(Player p, AreaIconType place, MapFooterIconType footer)
    {
        if (!await FlyToPlace(p, place, footer))
            return null;
        // The place's one-time help shows over its list first.
        await p.TapUntil(
            () => Game.Core.uiWindowManager.controllerList?.OfType<SubTutorialController>().LastOrDefault()?.window.entity?.m_CloseButton,
            () => Map()?.selection is { } flow && flow.step != QuestSelectFlow.State.Help,
            "the place's help");
        await p.Tap(() => Map()?.selection?.stageSelect != null ? TopRow(p) : null, "the place's first stage");
        // The place's first quest, the easiest (the list shows the newest on top).
        await p.Tap(() => Map()?.selection?.questSelect != null ? p.Shown<QuestSelectItem>().Where(r => r.data != null).MinBy(r => QuestId(r.data!))?.m_Button : null, "the place's first quest");
        return await SupporterGoAndFight(p, () => Map()?.selection?.supporterSelect, () => Map()?.selection?.partyEdit?.partySelectController);
    }

    private static int QuestId(IQuestSelectData _row) => _row switch
    {
        GardenQuestSelectData g => g.data.id,
        PalaceQuestSelectData q => q.data.id,
        _ => 0,
    };

    // The top row of a garden or palace list.
    private static ButtonEx? TopRow(Player p) =>
        p.Shown<GardenStageSelectItem>().FirstOrDefault(r => r.data != null)?.m_Button ?? p.Shown<PalaceStageSelectItem>().FirstOrDefault(r => r.data != null)?.m_Button;

    /// <summary>The tower from the map: the next floor's icon in the tower, go, the fight, the result and the floor's reward; back in the tower.</summary>
    public static async Task<bool?> TowerFloor(Player p)
    {
        static TowerController? Tower() => (Game.Core.sequenceManager.currentScene as TowerScene)?.towerController;
        static bool TowerIdle() => Tower() is { isReady: true } && Game.Core.sequenceManager.IsWaitRequest();
        if (!await FlyToPlace(p, AreaIconType.TowerQuest, MapFooterIconType.Tower))
            return null;
        await p.Until(() => TowerIdle() || TowerNotice(Tower()) != null, "the tower", 90);
        while (!TowerIdle())
        {
            if (TowerNotice(Tower()) is { } close)
                await p.Tap(() => close, "the tower's notice");
            await p.Frames(20);
        }
        var next = Tower()!.clearedFloor + 1;
        await p.Tap(() => Tower()?.towerView?.FindFloorIcon(next) is { isIdle: true } icon && Tower()?.towerView?.cameraController?.mode == TowerCameraController.Mode.UserInput ? icon.icon?.m_FloorButton : null, $"floor {next}'s icon");
        return await SupporterGoAndFight(p, () => null, () => Tower()?.partySelectConctoller, backTo: TowerIdle);
    }

    // The tower's help and completion window, closed by their buttons.
    private static ButtonEx? TowerNotice(TowerController? tower) => tower?.towerState switch
    {
        TowerController.State.SubTutorial => Game.Core.uiWindowManager.controllerList?.OfType<SubTutorialController>().LastOrDefault()?.window.entity?.m_CloseButton,
        TowerController.State.TowerComplete => tower.towerCompleteController?.window.entity?.m_OkButton,
        _ => null,
    };

    // The footer icon of the place flies the camera to it; its map icon, once in sight and still, opens it.
    private static async Task<bool> FlyToPlace(Player p, AreaIconType place, MapFooterIconType footer)
    {
        await MapTop(p);
        static MapFooterIconItem? Footer(MapFooterIconType kind) => Map()?.areaSelectController?.window.entity?.m_IconList.FirstOrDefault(i => i?.iconType == kind);
        if (Footer(footer) is not { isDisabled: false })
        {
            p.Journal.Mark($"{footer} not open yet");
            return false;
        }
        await p.Tap(() => Footer(footer)?.button, $"the footer's {footer} icon");
        await p.Tap(() => Map()?.mapView is { cameraController.mode: MapCameraController.Mode.UserInput } view && view.FindIcon(place, 1) is { isIdle: true } icon ? icon.icon?.button : null, $"the map's {place} icon");
        return true;
    }

    private static CommonDialogController? Dialog(string text) =>
        Game.Core.uiWindowManager.controllerList?.OfType<CommonDialogController>().LastOrDefault(d => (d.data as CommonDialogWindowData)?.mainText == text);

    // After the go: the quest starts, or the party step says the act points are short.
    private static async Task<bool> ActShort(Player p)
    {
        var shortText = MiscText.GetText(EnumToTextType.NotEnoughActPoint);
        await p.Until(() => p.Scene is not MapScene and not TowerScene || !p.SceneSettled || Dialog(shortText) != null, "the quest's start or the act-point question");
        return Dialog(shortText) != null;
    }

    /// <summary>Act points refilled with a potion the player holds, through the question the party step asks.</summary>
    public static async Task RecoverAct(Player p)
    {
        var shortText = MiscText.GetText(EnumToTextType.NotEnoughActPoint);
        await p.Tap(() => Dialog(shortText)?.window.entity?.m_DecideButton, "yes to the act-point recovery");
        await p.Until(() => p.Find<ItemUseDialogWindow>() != null || Dialog(MiscText.GetText(EnumToTextType.NoActHealItem)) != null, "the potion's window");
        if (p.Find<ItemUseDialogWindow>() == null)
            throw new InvalidOperationException($"The player holds no act potion to go on. {p.Describe()}");
        await p.Tap(() => p.Find<ItemUseDialogWindow>()?.m_UseButton, "the potion's use button");
        await p.Tap(() => Dialog(MiscText.GetText(EnumToTextType.HealedAct))?.window.entity?.m_DecideButton, "the recovery's message");
        p.Journal.Mark($"act points refilled to {Game.Core.userDataManager.userData.act}");
    }

    /// <summary>The button of the supporter entry of the index once a view shows it; until then the list is scrolled towards it.</summary>
    internal static ButtonEx? SupporterEntry(SupporterSelectController? supporters, int index)
    {
        if (supporters?.window.entity is not { } window || !window.IsAnimeIdle() || index < 0 || index >= supporters.items.Count)
            return null;
        var scroll = window.Owner.GetComponentInChildren<ScrollRectEx>();
        var view = window.scrollContent.pool.OfType<SupporterSelectItem>()
            .FirstOrDefault(v => v.Owner.ActiveInHierarchy && ReferenceEquals(v.data, supporters.items[index]));
        if (view != null && scroll?.GetComponent<Engine.UiRect>()?.ContainsScreenPoint(Engine.Canvas.ScreenPointOf(view.Owner), null) == true)
            return view.m_Button;
        if (scroll != null)
            scroll.VerticalNormalizedPosition = supporters.items.Count > 1 ? 1f - index / (supporters.items.Count - 1f) : 1f;
        return null;
    }

    private static bool StageDrawn(Player p) =>
        p.Host.DrawList.Commands.Any(c => c.Kind == DrawKind.Quad && c.Color.A > 0.1f && c.Source is { } source && OnStage(source));

    private static bool OnStage(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o.GetComponent<PartyEdit>() != null)
                return true;
        }
        return false;
    }

    private static async Task<bool> SupporterGoAndFight(Player p, Func<SupporterSelectController?> supporter, Func<PartySelectController?> party, Func<bool>? backTo = null, bool giveUp = false)
    {
        // The supporters come from the server; a place without them goes straight to the party step.
        await p.Until(() => supporter() is { items.Count: > 0 } || party() != null, "the supporters or the party step");
        if (supporter() is { items.Count: > 0 } supporters)
            await p.Tap(() => SupporterEntry(supporter(), supporters.items.Count - 1), "the last supporter");
        // The party step stands on its stage: the party's places are drawn behind its window.
        await p.Until(() => StageDrawn(p), "the party stage drawn behind the party step");
        await p.Tap(() => party()?.window.entity?.m_GoButton, "the party step's go");
        if (await ActShort(p))
        {
            await RecoverAct(p);
            // The step takes presses again once the recovery's windows have gone.
            await p.TapUntil(
                () => party()?.window.entity?.m_GoButton,
                () => p.Scene is not MapScene and not TowerScene || !p.SceneSettled,
                "the party step's go after the recovery");
        }
        await SkipStageStory(p);
        if (giveUp)
            await GiveUp(p);
        else
            await Fight(p);
        var won = Battle()?.battleAction is BattleWinState;
        await CloseBattleEnd(p);
        // A stage's closing story may follow a win, and the area's own drama after its last stage: each is skipped.
        // The map may greet the player with a notice first (a cleared area, a new place, the review prompt).
        var back = backTo ?? (() => MapIdle() || Notice() != null);
        static StoryScene? Story() => Game.Core.sequenceManager.currentScene as StoryScene;
        static ButtonEx? DramaSkip() => Story() != null && DStory.entity?.talkWindow?.windowView?.skipUI is { ActiveInHierarchy: true } skip ? skip.GetComponent<ButtonEx>() : null;
        while (true)
        {
            await p.Until(() => back() || p.SceneSettled && (Story()?.story?.storyWindow != null || DramaSkip() != null), "the way back after the fight", 90);
            if (back())
                return won;
            if (DramaSkip() != null)
                await SkipDrama(p, "area");
            else
                await SkipTextStory(p, "quest");
            // The skipped story takes a moment to end; the next one, or the way back, comes after it.
            await p.Frames(30);
        }
    }
}
