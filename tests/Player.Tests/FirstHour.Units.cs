using Engine;
using Game;

namespace Player.Tests;

// A unit raised as the player meets it: home's party menu, the unit list, the unit's detail.
internal static partial class FirstHour
{
    private static UnitDetailController? Detail() => Top()?.unitListController?.m_UnitDetailController;

    /// <summary>
    /// The unit in sight whose level cap costs the least mana to reach, other than one raised before, from home's party menu and unit
    /// list: levelled to its cap by the level-up button, awakened, and given a gem on the gem tab; the slots are sent
    /// when the tab is left, and the screens are left home by the back key. Returns the unit's id and the level cap it
    /// reached.
    /// </summary>
    public static async Task<(int UnitId, int Level)> RaiseUnit(Player p, int raisedBefore = 0)
    {
        await p.Tap(() => HomeIdle() ? p.Find<HomeTopWindow>()?.m_FormationButton : null, "the formation button");
        await p.Tap(() => p.Find<PartyMenuWindow>()?.m_UnitListButton, "the party menu's unit list");
        static IEnumerable<UnitListScrollItem> Items() =>
            Top()?.unitListController?.listWindow?.Owner.GetComponentsInChildren<UnitListScrollItem>().Where(i => i.Owner.ActiveInHierarchy && i.data != null) ?? [];
        await p.Until(() => Items().Any() && Top()!.unitListController!.HasUIFlag(UIWindowController.UIControlFlag.UISetupComplete), "the unit list");
        // The unit its cap costs least to reach, within the player's mana: the draw's units differ from run to run
        // (a duplicate awakens its unit and raises its cap), and so does what their caps cost.
        var mana = Game.Core.userDataManager.userData.manaPoint;
        long CostToCap(IUnitData u) => UnitDataExtention.LevelUpCost(Game.Core.dataManager.unitExpDatas, u.level, u.GetCurrentMaxLv()) ?? long.MaxValue;
        var item = Items().Where(i => i.data!.unitData.id != raisedBefore && CostToCap(i.data.unitData) <= mana)
            .OrderBy(i => CostToCap(i.data!.unitData)).ThenBy(i => i.data!.unitData.GetCurrentMaxLv()).FirstOrDefault()
            ?? throw new InvalidOperationException($"No unit in the list but the one raised before can be raised to its cap with {mana} mana. {p.Describe()}");
        var unit = item.data!.unitData;
        await p.Tap(() => item.m_Button, "the unit's face");
        await CloseHelp(p, () => Detail()?.IsState(UnitDetailController.State.Idle) == true && Detail()?.infoController?.window.entity?.m_LevelUpButton != null, "the detail screen");

        // Up to the level cap, one press a level; the level-ups go to the server with the awakening.
        var info = Detail()!.infoController!.window.entity!;
        var cap = unit.GetCurrentMaxLv();
        while (Detail()!.dispData!.unitData.level < cap)
        {
            var level = Detail()!.dispData!.unitData.level;
            await p.Tap(() => info.m_LevelUpButton, $"level-up to {level + 1}");
            await p.Until(() => Detail()!.dispData!.unitData.level > level, $"level {level + 1}");
        }
        await p.Tap(() => info.m_RebirthButton, "the awakening button");
        await p.Tap(() => Detail()?.infoController?.dialog?.window.entity?.IsAnimeIdle() == true ? Detail()!.infoController!.dialog!.window.entity!.m_DecideButton : null, "yes to the awakening");
        await p.Tap(() => Detail()?.infoController?.updateState?.IsState(UnitDetailInfoController.StateAwakeResult) == true && Detail()!.infoController!.dialog?.window.entity?.IsAnimeIdle() == true
            ? Detail()!.infoController!.dialog!.window.entity!.m_DecideButton : null, "the awakening's result", 90);
        await p.Until(() => Detail()?.infoController?.IsIdle() == true, "the Info tab at rest");

        // A gem from the gem tab's list into the first free slot; leaving the tab sends it.
        var window = Detail()!.window.entity!;
        await p.Tap(() => window.m_SubWindowToggleList[(int)UnitDetailMode.MagicGem], "the gem tab");
        await CloseHelp(p, () => Detail()?.unitDetailMode == UnitDetailMode.MagicGem && Detail()?.IsState(UnitDetailController.State.Idle) == true && Detail()?.magicGemController?.IsIdle() == true
            && Detail()?.equipMagicGem?.HasUIFlag(UIWindowController.UIControlFlag.UISetupComplete) == true, "the gem tab and its slots");
        var worn = Detail()!.dispData!.unitData.GetEquipMagicGemList().Count(g => g != null);
        await p.Tap(() => Detail()?.magicGemController?.window.entity?.scrollContent.Owner.GetComponentsInChildren<SelectMagicGemItem>().FirstOrDefault(i => i.Owner.ActiveInHierarchy && i.data is { } gem && !gem.IsEquiped())?.m_Button, "a gem no unit wears");
        await p.Tap(() => Detail()?.magicGemDetail?.window.entity?.IsAnimeIdle() == true ? Detail()!.magicGemDetail!.window.entity!.m_AttachButton : null, "the gem's put-on button");
        await p.Until(() => Detail()!.dispData!.unitData.GetEquipMagicGemList().Count(g => g != null) == worn + 1, "the gem in its slot");
        if (Detail()?.magicGemDetail is { } popup)
            await p.Tap(() => popup.window.entity?.m_CloseButton, "the gem popup's close button");
        await p.Until(() => Detail()?.magicGemDetail == null, "the gem popup to close");
        await p.Tap(() => window.m_SubWindowToggleList[(int)UnitDetailMode.Info], "the Info tab");
        await p.Until(() => Detail()?.unitDetailMode == UnitDetailMode.Info && Detail()?.IsState(UnitDetailController.State.Idle) == true, "the slots sent and the Info tab");
        await BackToTheHub(p, "the unit detail");
        return (unit.id, cap);
    }

    // The back key over home's own screens until the hub takes presses again.
    private static async Task BackToTheHub(Player p, string from)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!HomeIdle())
        {
            if (watch.Elapsed.TotalSeconds > 60)
                throw new TimeoutException($"The back key does not lead from {from} to home's hub. {p.Describe()}");
            await p.Back();
            await p.Frames(20);
        }
    }

    // A screen's one-time help, which may open a little after the screen, is closed by its button; then the screen is waited for.
    private static async Task CloseHelp(Player p, Func<bool> ready, string what)
    {
        bool HelpOpen() => p.OpenWindows().Any(w => w is SubTutorialController);
        await p.Until(() => ready() || HelpOpen(), what);
        await p.Frames(10);
        while (!ready() || HelpOpen())
        {
            if (p.Find<SubTutorialWindow>()?.m_CloseButton is { } close)
                await p.Tap(() => close, "the help's close button");
            await p.Frames(5);
        }
    }
}
