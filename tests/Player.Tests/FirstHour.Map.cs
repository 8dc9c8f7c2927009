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
        await p.Until(MapIdle, "the world map", 90);
    }

    /// <summary>The map's own list, the lists opened over it (the last quest's stage and quests) closed by the back key.</summary>
    public static async Task MapTop(Player p)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        await p.Until(MapIdle, "the world map", 90);
        while (!(Map()?.selection == null && Map()?.areaSelect?.IsUpdateState(UIWindowController.UpdateState.Idle) == true))
        {
            if (watch.Elapsed.TotalSeconds > 60)
                throw new TimeoutException($"The back key does not close the map's lists. {p.Describe()}");
            await p.Back();
            await p.Frames(20);
        }
    }

    /// <summary>A story quest of the first area: its stage and quest rows, the last supporter offered, go, the fight, the windows after it; back on the map.</summary>
    public static async Task<bool> StoryQuest(Player p, int stageRow, int questRow, bool giveUp = false)
    {
        await MapTop(p);
        await p.Tap(() => MapIdle() ? Map()?.areaSelect?.window.entity?.m_RowButtons[0] : null, "the first area");
        await p.Tap(() => Map()?.selection?.stageSelect?.window.entity?.m_RowButtons[stageRow], $"stage row {stageRow}");
        await p.Tap(() => Map()?.selection?.questSelect?.window.entity?.m_RowButtons[questRow], $"quest row {questRow}");
        return await SupporterGoAndFight(p, () => Map()?.selection, giveUp: giveUp);
    }

    /// <summary>A place of the map's footer (row 3 garden, 4 palace): its first stage and quest, a supporter where it has one, go, the fight.</summary>
    public static async Task<bool?> PlaceQuest(Player p, int iconRow)
    {
        await MapTop(p);
        if (!await RowOpen(p, iconRow))
            return null;
        await p.Tap(() => MapIdle() ? Map()?.areaSelect?.window.entity?.m_RowButtons[iconRow] : null, $"map row {iconRow}");
        await p.Tap(() => Map()?.selection?.stageSelect?.window.entity?.m_RowButtons[0], "the place's first stage");
        await p.Tap(() => Map()?.selection?.questSelect?.window.entity?.m_RowButtons[0], "the place's first quest");
        return await SupporterGoAndFight(p, () => Map()?.selection);
    }

    /// <summary>The tower from the map: the next floor, go, the fight, the result and the floor's reward; back in the tower, then on the map.</summary>
    public static async Task<bool?> TowerFloor(Player p)
    {
        static TowerController? Tower() => (Game.Core.sequenceManager.currentScene as TowerScene)?.towerController;
        await MapTop(p);
        if (!await RowOpen(p, 5))
            return null;
        await p.Tap(() => MapIdle() ? Map()?.areaSelect?.window.entity?.m_RowButtons[5] : null, "the tower");
        await p.Until(() => Tower() is { isReady: true } && Game.Core.sequenceManager.IsWaitRequest(), "the tower", 90);
        await p.Tap(() => (Tower()?.floorSelect as QuestSelectFlow)?.questSelect?.window.entity?.m_RowButtons[0], "the next floor");
        var won = await SupporterGoAndFight(p, () => Tower()?.floorSelect as QuestSelectFlow, backTo: () => Tower() is { isReady: true } && Game.Core.sequenceManager.IsWaitRequest());
        return won;
    }

    // A place the player's progress has not opened yet shows its row without taking presses.
    private static async Task<bool> RowOpen(Player p, int row)
    {
        await p.Frames(30);
        var open = Map()?.areaSelect?.window.entity?.m_RowButtons[row] is { } b && b.Owner.ActiveInHierarchy && b.IsInteractable();
        if (!open)
            p.Journal.Mark($"map row {row} not open yet");
        return open;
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

    private static async Task<bool> SupporterGoAndFight(Player p, Func<QuestSelectFlow?> flow, Func<bool>? backTo = null, bool giveUp = false)
    {
        // The supporters come from the server; a place without them goes straight to the party step.
        await p.Until(() => flow()?.supporterSelect is { items.Count: > 0 } || flow()?.partyEdit?.partySelectController != null, "the supporters or the party step");
        if (flow()?.supporterSelect is { items.Count: > 0 } supporters)
            await p.Tap(() => flow()?.supporterSelect?.window.entity?.m_RowButtons[supporters.items.Count - 1], "the last supporter");
        await p.Tap(() => flow()?.partyEdit?.partySelectController?.window.entity?.m_GoButton, "the party step's go");
        if (await ActShort(p))
        {
            await RecoverAct(p);
            // The step takes presses again once the recovery's windows have gone.
            await p.TapUntil(
                () => flow()?.partyEdit?.partySelectController?.window.entity?.m_GoButton,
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
        // A stage's closing story may follow a win.
        if (p.Scene is StoryScene)
            await SkipStageStory(p);
        await p.Until(backTo ?? MapIdle, "the way back after the fight", 90);
        return won;
    }
}
