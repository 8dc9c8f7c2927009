using Engine;
using Game;

namespace Player.Tests;

// The arena from home: an arena party made on the party screen's arena tab, a rival fought, back home.
internal static partial class FirstHour
{
    private static ArenaTopController? ArenaTop() => (Game.Core.sequenceManager.currentScene as ArenaScene)?.arenaTopController;

    private static bool ArenaIdle() => ArenaTop() is { topState: ArenaTopController.State.Idle, arenaHeader.isOpen: true } && Game.Core.sequenceManager.IsWaitRequest();

    private static PartyController? Party() => (Game.Core.sequenceManager.currentScene as PartyScene)?.controller;

    /// <summary>
    /// Home's arena button; the first arena party filled from the matching screen's party button; a rival of the
    /// matching screen fought after the leaders' talk; the result, then home by the back key. Returns whether it was won.
    /// </summary>
    public static async Task<bool> ArenaBattle(Player p)
    {
        await p.Tap(() => HomeIdle() ? p.Find<HomeTopWindow>()?.m_ArenaButton : null, "home's arena button");
        await CloseHelp(p, ArenaIdle, "the arena's top");

        await p.Tap(() => ArenaIdle() ? ArenaTop()!.window.entity?.m_SearchRibalButton : null, "the rival search");
        await p.Tap(() => p.Find<ArenaMatchingWindow>()?.m_FormationButton, "the matching screen's party button");
        await p.Until(() => Party()?.partyEditController is { } list && list.IsUpdateState(UIWindowController.UpdateState.Idle), "the party list", 90);
        await p.Tap(() => Party()?.partyEditController?.window.entity?.m_PvpTab, "the arena tab");
        await p.Until(() => Party()?.partyEditController?.window.entity?.partyCategory == PartyCategory.PVP, "the arena parties");
        await p.Tap(() => Party()?.partyEditController?.window.entity?.m_EditButtons[0], "the first arena party's card");
        await p.Until(() => Party()?.positionEditController is { } e && e.IsUpdateState(UIWindowController.UpdateState.Idle), "the position editor");
        await p.Until(() => Party()?.positionEditController?.unitScrollList?.items.Count > 0, "the unit list");
        var units = Party()!.positionEditController!.unitScrollList!.items.Count(i => i.Owner.ActiveInHierarchy);
        for (var n = Party()!.currentParty!.partyUnitDatas.Count; n < Math.Min(PartyEdit.MemberLimit, units); n++)
            await Deploy(p, n);
        await p.Tap(() => Party()?.positionEditController?.window.entity?.m_BackButton, "the editor's back button");
        await p.Until(() => Party()?.partyEditController is { } list && list.IsUpdateState(UIWindowController.UpdateState.Idle), "the party list again");
        await p.Tap(() => Party()?.partyEditController?.window.entity?.m_BackButton, "the party list's back button");
        await p.Until(ArenaIdle, "the arena again", 90);

        await p.Tap(() => ArenaIdle() ? ArenaTop()!.window.entity?.m_SearchRibalButton : null, "the rival search again");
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
        await BackHome(p, "the arena");
        return won;
    }
}
