using Engine;
using Game;

namespace Player.Tests;

// The arena from home: an arena party made on the party stage inside the matching screen, a rival fought, back home.
internal static partial class FirstHour
{
    private static ArenaTopController? ArenaTop() => (Game.Core.sequenceManager.currentScene as ArenaScene)?.arenaTopController;

    private static bool ArenaIdle() => ArenaTop() is { topState: ArenaTopController.State.Idle, arenaHeader.isOpen: true } && Game.Core.sequenceManager.IsWaitRequest();

    private static PartyController? Party() => (Game.Core.sequenceManager.currentScene as PartyScene)?.controller;

    /// <summary>
    /// Home's arena button; the shown arena party filled from the matching screen's party button; a rival of the
    /// matching screen fought after the leaders' talk; the result, then home by the back key. Returns whether it was won.
    /// </summary>
    public static async Task<bool> ArenaBattle(Player p)
    {
        await p.Tap(() => HomeIdle() ? p.Find<HomeTopWindow>()?.m_ArenaButton : null, "home's arena button");
        await CloseHelp(p, ArenaIdle, "the arena's top");

        // A lost fight is fought again against another rival, as a player would, up to three times.
        var won = false;
        for (var tries = 1; !won && tries <= 3; tries++)
        {
            await p.Tap(() => ArenaIdle() ? ArenaTop()!.window.entity?.m_SearchRibalButton : null, "the rival search");
            if (tries == 1)
                await ArenaParty(p);
            won = await RivalFight(p);
        }
        await BackHome(p, "the arena");
        return won;
    }

    // The arena party filled with the strongest units by level, through the matching screen's party button.
    private static async Task ArenaParty(Player p)
    {
        await p.Tap(() => p.Find<ArenaMatchingWindow>() is { } m && m.IsIdle() ? m.m_FormationButton : null, "the matching screen's party button");
        static PreBattleController? Step(Player p) => p.Find<ArenaMatchingWindow>()?.preBattleController;
        await p.Until(() => Step(p)?.partySelectConctoller is { } w && w.IsUpdateState(UIWindowController.UpdateState.Idle) && w.window.entity?.IsAnimeIdle() == true, "the arena party window", 90);
        await p.Tap(() => Step(p)?.partySelectConctoller?.window.entity?.m_PositionEditButton, "the arena party window's position editor button");
        await p.Until(() => Step(p)?.positionEditController is { } e && e.IsUpdateState(UIWindowController.UpdateState.Idle), "the position editor");
        await p.Until(() => Step(p)?.positionEditController?.unitScrollList?.items.Count > 0, "the unit list");
        var units = Step(p)!.positionEditController!.unitScrollList!.items.Count(i => i.Owner.ActiveInHierarchy);
        var stage = Step(p)!.partyEdit!;
        for (var n = stage.currentParty!.partyUnitDatas.Count; n < Math.Min(PartyEdit.MemberLimit, units); n++)
        {
            var at = n;
            // The strongest unit not yet placed, scrolled to: the list keeps the stored sort (rarity), not level.
            var placed = stage.currentParty!.partyUnitDatas.Select(m => m.unitId).ToHashSet();
            var pick = Step(p)!.positionEditController!.unitScrollList!.unitDataList.Where(u => !placed.Contains(u.id)).MaxBy(u => u.level)!;
            await p.Tap(() => UnitEntry(Step(p)?.positionEditController?.unitScrollList, pick), $"the strongest unit not yet placed ({at + 1})");
            await p.TapShown(() => stage.partyFormation.GetAnchor(at)?.GetComponent<ButtonEx>(), $"place {at + 1}");
            await p.Until(() => stage.currentParty?.partyUnitDatas.Count == at + 1, $"unit {at + 1} on place {at + 1}");
        }
        await p.Tap(() => Step(p)?.positionEditController?.window.entity?.m_BackButton, "the editor's back button");
        await p.Until(() => Step(p)?.partySelectConctoller is { } w && w.IsUpdateState(UIWindowController.UpdateState.Idle) && w.window.entity?.IsAnimeIdle() == true, "the arena party window again");
        await p.Tap(() => Step(p)?.partySelectConctoller?.window.entity?.m_BackButton, "the arena party window's back button");
        await p.Until(() => p.Find<ArenaMatchingWindow>() is { } m && m.IsIdle() && m.preBattleController == null, "the matching screen again", 90);
    }

    // A rival's battle from the matching screen: the leaders' talk, the fight, the result; back on the arena's top.
    private static async Task<bool> RivalFight(Player p)
    {
        static PreBattleController? Step(Player p) => p.Find<ArenaMatchingWindow>()?.preBattleController;
        await p.Until(() => p.Find<ArenaMatchingWindow>() is { } m && m.IsIdle() && Step(p) == null, "the matching screen", 90);

        await p.Tap(() => p.Shown<ArenaRibalItem>().FirstOrDefault(r => r.data != null)?.m_BattleButton, "a rival's battle button");
        await p.Tap(() => p.Find<CommonDialogWindow>()?.m_DecideButton, "yes to the battle");
        static ArenaBattleStartController? Talk() => Battle()?.arenaBattleStartController as ArenaBattleStartController;
        await p.Until(() => Talk()?.window.entity != null || Battle()?.battleAction != null, "the leaders' talk", 90);
        await p.TapUntil(() => Talk() is { } talk && !talk.IsKilled() ? talk.window.entity?.m_ScreenButton : null, () => Talk()?.IsKilled() != false, "the talk's taps");
        await Fight(p);
        var won = Battle()?.battleAction is ArenaWinState;
        await p.TapUntil(() => p.Find<ArenaBattleResultWindow>()?.m_NextButton ?? (Component?)p.Find<BattleLoseWindow>()?.m_OkButton,
            () => p.Scene is not BattleScene, "the arena result", 90);
        await p.Until(ArenaIdle, "the arena after the fight", 90);
        return won;
    }
}
