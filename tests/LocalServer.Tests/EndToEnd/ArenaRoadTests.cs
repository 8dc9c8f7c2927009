using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;
using LocalServer.Tests.Gacha;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// The arena as the player meets it: the booted client on the local server, each step a tap, the battle won
/// as the quest road wins it, and the player's standing checked on the server afterwards.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed class ArenaRoadTests(FirstRoadFixture fixture) : IClassFixture<FirstRoadFixture>
{
    private IServiceProvider Services => fixture.Server.Services;

    [Fact]
    public void ABattleFromMatchingMovesTheRankingARevengeFromTheHistoryIsTakenOnceAndAPotionRefillsAPoint()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("arena"));
        var road = QuestRoad.Start(client, fixture.Server);
        var me = road.AccountId;
        road.StrongParty();
        // Another player attacked the player's party and won: one lost defence to avenge.
        var attacker = Attacker(me);
        ServerRows.SetItem(Services, me, (int)ItemId.BpPosition, 1);
        var max = SampleMasterData.PreferenceValues[PreferenceKey.BP_MAX];

        var top = OpenArena(client);
        AssertOnTheScenesCanvas(top);
        // The arena's answer names the arenas an arena-point grant may add to.
        Assert.True(new ArenaPointAddCommand(new ArenaPointData { arenaId = SampleArena.ArenaId, arenaPoint = 5 }).Validate());
        Assert.Equal((SampleArena.StartPoint - SampleArena.WinPoint).ToString(System.Globalization.CultureInfo.InvariantCulture), Top(top)!.m_PointText!.Text);
        // The term's tiers come with the standing: three by points, three by rank.
        client.Tap(() => Top(top)?.m_CheckRewardButton, "the reward tiers' button");
        client.StepUntil(() => client.Rows<ArenaPointRewardItem>().Count(r => r.data != null) == 3, "the point tiers");
        Assert.True(client.Find<ArenaCheckRewardWindow>()!.m_PointRewardCanvasGroup!.BlocksRaycasts);
        client.Tap(() => client.Find<ArenaCheckRewardWindow>()?.m_RankingTab, "the rank tab");
        client.StepUntil(() => client.Find<ArenaCheckRewardWindow>()!.m_RankingRewardCanvasGroup!.Alpha == 1f
            && client.Rows<ArenaRankingRewardItem>().Count(r => r.data?.emblemAssetPath != null && r.m_EmblemIcon!.Sprite != null) == 3, "the rank tiers with their emblems");
        client.Tap(() => client.Find<ArenaCheckRewardWindow>()?.m_CloseButton, "the tiers' close button");
        WaitIdle(client, top);
        client.Tap(() => Top(top)?.m_RankingButton, "the ranking button");
        client.StepUntil(() => TopRows(client).Count() == 2, "the ranking's top rows");
        Assert.Equal([attacker, me], TopRows(client).Select(r => (long)r.data!.userId));
        // A long press on the attacker's unit fetches that player's unit and shows it in the unit popup.
        LongPress(client, () => TopRows(client).FirstOrDefault(r => r.data?.userId == attacker)?.m_UnitIcon?.m_Button);
        client.StepUntil(() => client.Find<UnitSimpleDetailWindow>()?.unitData != null, "the attacker's unit in the popup");
        CloseByHeader(client);
        // The ranking takes its close once the popup's controller has gone as well.
        client.TapUntil(() => client.Find<ArenaRankingWindow>()?.m_CloseButton, () => client.Find<ArenaRankingWindow>() == null, "the ranking's close button");
        WaitIdle(client, top);

        // The arena party is made on the party stage inside the matching screen, from its party button.
        client.Tap(() => Top(top)?.m_SearchRibalButton, "the search button");
        var arenaParty = MakeArenaParty(client, road);
        Assert.Equal(Members, PartyDataUtility.GetPartyUnits(Game.Core.userDataManager.GetPartyDatas()![arenaParty]).Count);
        Assert.Equal(arenaParty, Game.Core.userDataManager.userClientData!.pvpPartyId);

        // A sample rival from the matching screen: one battle point spent at the start, the win's points after it.
        // The arena party stands there as figures.
        client.StepUntil(() => client.Find<ArenaPartyUnitWindow>()?.m_Skeletons.FirstOrDefault() is { m_Skeleton: { Data: not null } figure } && figure.Owner.ActiveInHierarchy, "the party's first figure");
        client.Tap(() => Rival(client, SampleArena.SampleRivalBase + 1)?.m_BattleButton, "a sample rival's battle button");
        client.Tap(() => client.Find<CommonDialogWindow>()?.m_DecideButton, "the battle question's yes");
        WinAndLeave(client, road);
        Assert.Equal(max - 1, Bp(me));
        top = WaitTop(client);
        Assert.Equal(SampleArena.StartPoint, Point(me));
        Assert.Equal(SampleArena.WinMedals, road.Store.Item(me, (int)ItemId.Medal));
        client.Tap(() => Top(top)?.m_RankingButton, "the ranking button again");
        client.StepUntil(() => TopRows(client).Count() == 2, "the ranking's rows again");
        // The attacker still stands above with the points it took; the near tab lists the same two.
        Assert.Equal((2, SampleArena.StartPoint), TopRows(client).Where(r => r.data!.userId == me).Select(r => (r.data!.rank, r.data.point)).Single());
        client.Tap(() => client.Find<ArenaRankingWindow>()?.m_Tabs[(int)ArenaRankingWindow.RankingType.Near], "the near tab");
        client.StepUntil(() => client.Find<ArenaRankingWindow>() is { shownType: ArenaRankingWindow.RankingType.Near, m_NearRankingCanvasGroup.Alpha: 1f, m_TopRankingCanvasGroup.BlocksRaycasts: false }, "the near list shown alone");
        Assert.Contains(me, client.Find<ArenaRankingWindow>()!.arenaNearRankingDatas.Select(r => (long)r.userId));
        client.TapUntil(() => client.Find<ArenaRankingWindow>()?.m_CloseButton, () => client.Find<ArenaRankingWindow>() == null, "the ranking's close button again");
        WaitIdle(client, top);

        // The win's medals buy an evolution item at the exchange; the server takes them and grants it.
        var drafts = road.Store.Item(me, (int)ItemId.Draft);
        client.Tap(() => Top(top)?.m_ExchangeButton, "the exchange button");
        client.Tap(() => client.Find<ArenaExchangeMenuWindow>()?.m_EvoItemButton, "the evolution-item page");
        client.Tap(() => client.Row<ArenaExchangeItem>(r => r.data?.rewardId == (int)ItemId.Draft)?.m_ExchangeExecButton, "the draft's exchange button");
        client.Tap(() => client.Find<ArenaExchangeExecWindow>()?.m_ExchangeExecButton, "the count window's exchange button");
        client.Tap(() => client.Find<CommonDialogWindow>()?.m_DecideButton, "yes to the exchange");
        client.Tap(() => client.Find<GetItemWindow>()?.m_CancelButton, "the received item's close button");
        client.StepUntil(() => client.Row<ArenaExchangeItem>(r => r.data?.rewardId == (int)ItemId.Draft) != null && client.Find<ArenaHeaderWindow>() != null, "the page again");
        Assert.Equal((SampleArena.WinMedals - 10, drafts + 1), (road.Store.Item(me, (int)ItemId.Medal), road.Store.Item(me, (int)ItemId.Draft)));
        Assert.Equal(road.Store.Item(me, (int)ItemId.Medal), Game.Core.userDataManager.GetItemUserData((int)ItemId.Medal).amount);
        client.Tap(() => client.Find<ArenaHeaderWindow>()?.m_CloseButton, "the page's close");
        client.Tap(() => client.Find<ArenaExchangeMenuWindow>() != null ? client.Find<ArenaHeaderWindow>()?.m_CloseButton : null, "the menu's close");
        WaitIdle(client, top);

        // The revenge from the history: the attacker fought again and beaten, the defence marked avenged.
        client.Tap(() => Top(top)?.m_SearchRibalButton, "the search button again");
        client.Tap(() => client.Find<ArenaRibalView>()?.m_HistoryButton, "the history button");
        // The attacker's strongest unit stands on its row; a long press shows it in the unit popup.
        LongPress(client, () => client.Row<ArenaRevengeListItem>(r => r.data?.revengeable == true)?.m_UnitIcons.FirstOrDefault(i => i.m_UnitData != null)?.m_UnitIcon?.m_Button);
        client.StepUntil(() => client.Find<UnitSimpleDetailWindow>()?.unitData is { } shown && shown.unitMId == UnitMId(attacker), "the attacker's unit in the popup");
        CloseByHeader(client);
        // The closing popup may still take the first tap.
        client.TapUntil(() => client.Row<ArenaRevengeListItem>(r => r.data?.revengeable == true)?.m_RevengeButton, () => client.Find<CommonDialogWindow>() != null, "the revenge button", 30);
        client.Tap(() => client.Find<CommonDialogWindow>()?.m_DecideButton, "the revenge question's yes");
        WinAndLeave(client, road);
        Assert.Equal(Game.Core.battleManager.arenaBattleData!.enemyUserName, Name(attacker));
        top = WaitTop(client);
        Assert.Equal(1, ServerRows.Scalar<int>(Services, "SELECT won FROM arena_revenges"));
        Assert.Equal((SampleArena.StartPoint + SampleArena.WinPoint, SampleArena.StartPoint), (Point(me), Point(attacker)));
        Assert.Equal(max - 2, Bp(me));

        // The header's potion: one point back, the potion gone on the server.
        client.Tap(() => client.Find<ArenaHeaderWindow>()?.m_AddActButton, "the header's potion button");
        client.Tap(() => client.Find<ItemUseDialogWindow>()?.m_UseButton, "the potion's use button");
        client.StepUntil(() => Bp(me) == max - 1 && Game.Core.userDataManager.userData.bp == max - 1, "the refilled point");
        Assert.Equal(0, road.Store.Item(me, (int)ItemId.BpPosition));
    }

    // The matching screen's party button: the arena party window beside the party stage, its position editor giving the
    // shown arena party every unit (up to five), one anchor each; back twice leads to the matching screen again.
    private static int Members => Math.Min(PartyEdit.MemberLimit, Game.Core.userDataManager.readonlyUnitDatas!.Count);

    private static int MakeArenaParty(ClientRun client, QuestRoad road)
    {
        ArenaMatchingWindow? Matching() => client.Find<ArenaMatchingWindow>();
        client.Tap(() => Matching() is { } m && m.IsIdle() ? m.m_FormationButton : null, "the matching screen's party button");
        PreBattleController? step = null;
        road.Press<PartySelectWindow>(() => (step = Matching()?.preBattleController)?.partySelectConctoller, w => w.m_PositionEditButton, "the arena party window's position editor button");
        client.StepUntil(() => step!.positionEditController is { } e && e.IsUpdateState(UIWindowController.UpdateState.Idle), "the position editor");
        var stage = step!.partyEdit!;
        var party = checked((int)stage.currentParty!.id);
        for (var i = stage.currentParty.partyUnitDatas.Count; i < Members; i++)
        {
            var slot = i;
            client.Tap(() => step.positionEditController?.unitScrollList?.items.FirstOrDefault(u => u.Owner.ActiveInHierarchy && u.unitData != null && !u.deployed)?.m_Button, $"a unit of the list not yet placed ({slot + 1})");
            client.Tap(() => stage.partyFormation.GetAnime(slot)?.m_Button, $"anchor {slot + 1}");
            client.StepUntil(() => stage.currentParty!.partyUnitDatas.Count == slot + 1, $"member {slot + 1}");
        }
        road.Press<PositionEditWindow>(() => step.positionEditController, w => w.m_BackButton, "the editor's back button");
        road.Press<PartySelectWindow>(() => step.partySelectConctoller, w => w.m_BackButton, "the arena party window's back button");
        client.StepUntil(() => Matching() is { } m && m.IsIdle() && m.preBattleController == null && Game.Core.sequenceManager.currentScene is ArenaScene, "the matching screen again", 30);
        return party;
    }

    private long Attacker(long defender)
    {
        var accounts = Services.GetRequiredService<AccountStore>();
        var identity = new AccountIdentity(Guid.NewGuid().ToString(), new string('p', AccountIdentity.PasswordLength));
        accounts.TryCreate(identity);
        var attacker = accounts.Find(identity)!.Value;
        Services.GetRequiredService<PlayerStore>().Load(attacker);
        ServerRows.Execute(Services, "UPDATE players SET user_name = '挑戦者ガイ' WHERE account_id = $a", ("$a", attacker));
        foreach (var (account, point) in new[] { (attacker, SampleArena.StartPoint + SampleArena.WinPoint), (defender, SampleArena.StartPoint - SampleArena.WinPoint) })
        {
            ServerRows.Execute(Services, "INSERT INTO player_arena (account_id, arena_id, point, best_point, battle_count, win_count) VALUES ($a, 1, $p, $p, 1, $w)",
                ("$a", account), ("$p", point), ("$w", account == attacker ? 1 : 0));
        }
        ServerRows.Execute(Services, "INSERT INTO arena_battles (account_id, arena_id, rival_account_id, state, end_result, started_at) VALUES ($a, 1, $d, 1, 1, 0)",
            ("$a", attacker), ("$d", defender));
        return attacker;
    }

    private static ArenaTopController OpenArena(ClientRun client)
    {
        Game.Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Arena, new SceneChangeRequest());
        // The first visit shows the arena's help first.
        client.Tap(() => client.Find<SubTutorialWindow>()?.m_CloseButton, "the arena help's close button");
        client.StepUntil(() => client.Find<SubTutorialWindow>() == null, "the arena help to close");
        return WaitTop(client);
    }

    // A bundled scene's screens open under its own window canvas (the header on its layer), drawn with the system
    // camera over the scene's backdrop and under the connection indicator.
    private static void AssertOnTheScenesCanvas(ArenaTopController top)
    {
        var scene = top.window.entity!.Owner.World.Scenes.Active;
        var canvas = Game.Core.uiWindowManager.uiWindowCanvas;
        Assert.NotNull(canvas);
        Assert.Same(scene, canvas!.Owner.Scene);
        Assert.Same(canvas.defaultTransform, top.window.entity!.Owner.Parent);
        Assert.Same(canvas.headerTransform, top.arenaHeader!.header.entity!.Owner.Parent);
        var system = Game.Core.main.systemCamera;
        Assert.Same(system, canvas.GetComponent<Engine.Canvas>()!.Camera);
        Assert.Same(system, scene.Find("bg_canvas")!.GetComponent<Engine.Canvas>()!.Camera);
    }

    private static ArenaTopController WaitTop(ClientRun client)
    {
        ArenaTopController? top = null;
        client.StepUntil(() => (top = (Game.Core.sequenceManager.currentScene as ArenaScene)?.arenaTopController) is { } t
            && t.topState == ArenaTopController.State.Idle && Game.Core.sequenceManager.IsWaitRequest(), "the arena top", 30);
        return top!;
    }

    private static void WaitIdle(ClientRun client, ArenaTopController top) =>
        client.StepUntil(() => top.topState == ArenaTopController.State.Idle && top.arenaHeader?.isOpen == true, $"the arena top, idle again ({top.topState}, header {top.arenaHeader?.isOpen}, ranking {client.Find<ArenaRankingWindow>() != null}, windows {string.Join(",", Game.Core.uiWindowManager.controllerList.Select(c => c.GetType().Name))})");

    // The strong party may have won before a frame shows the fight; else the fight is run to its end.
    private static void WinAndLeave(ClientRun client, QuestRoad road)
    {
        // The two leaders speak first, the challenger's line and then the defender's; taps hurry them.
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is BattleScene { battleController.arenaBattleStartController: ArenaBattleStartController { window.entity: not null } }, "the talk before the fight", 30);
        var talk = (ArenaBattleStartController)road.Battle.arenaBattleStartController!;
        Assert.Equal((SampleArena.ChallengerLine, SampleArena.DefenderLine), (talk.window.entity!.m_PlayerSerif!.Text, talk.window.entity.m_EnemySerif!.Text));
        client.TapUntil(() => talk.IsKilled() ? null : talk.window.entity?.m_ScreenButton, talk.IsKilled, "the talk's taps");
        client.StepUntil(() => road.Battle.IsArenaBattle() || road.Battle.battleAction != null, "the arena fight", 30);
        if (road.Battle.battleAction == null)
        {
            // Over the fight, the gauge names both sides.
            client.StepUntil(() => road.Battle.arenaBattleGauge?.window.entity?.m_EnemyName?.Text.Length > 0 || road.Battle.battleAction != null, "the arena gauge");
            if (road.Battle.arenaBattleGauge?.window.entity is { } gauge)
                Assert.Equal((Game.Core.userDataManager.userData.userName, Game.Core.battleManager.arenaBattleData!.enemyUserName), (gauge.m_PlayerName!.Text, gauge.m_EnemyName!.Text));
            road.FightToTheEnd();
        }
        Assert.IsType<ArenaWinState>(road.Battle.battleAction);
        // The rival's record of the fight, then its close, before going on.
        client.Tap(() => (road.Battle.battleAction as ArenaWinState)?.battleResult is { } result ? client.Find<ArenaBattleResultWindow>()?.m_EnemyBattlePerformanceButton : null, "the rival's battle performance button");
        client.Tap(() => client.Find<BattlePerformanceWindow>()?.m_CloseButton, "the performance window's close");
        client.StepUntil(() => client.Find<BattlePerformanceWindow>() == null, "the performance window closed");
        client.TapUntil(() => client.Find<ArenaBattleResultWindow>()?.m_NextButton, () => Game.Core.sequenceManager.currentScene is not BattleScene || client.Find<ArenaBattleResultWindow>() == null, "the arena result's next button");
    }

    private static ArenaTopWindow? Top(ArenaTopController top) => top.window.entity;

    private static IEnumerable<ArenaRankingItem> TopRows(ClientRun client) =>
        client.Find<ArenaRankingWindow>()?.m_TopRankingScroll?.Owner.GetComponentsInChildren<ArenaRankingItem>().Where(r => r.Owner.ActiveInHierarchy && r.data != null) ?? [];

    private static ArenaRibalItem? Rival(ClientRun client, int userId) => client.Row<ArenaRibalItem>(r => r.data?.userId == userId);

    private int Point(long account) => ServerRows.Scalar<int>(Services, "SELECT point FROM player_arena WHERE account_id = $a", ("$a", account));

    private int Bp(long account) => ServerRows.Scalar<int>(Services, "SELECT bp FROM players WHERE account_id = $a", ("$a", account));

    private static void LongPress(ClientRun client, Func<ButtonEx?> button)
    {
        // The connection indicator fades out over the list that just came: the press waits until the unit is topmost.
        client.StepUntil(() => button() is { } b && b.Owner.ActiveInHierarchy && Topmost(b.Owner), "the unit to press");
        var at = ClientRun.ScreenPoint(button()!.Owner);
        client.Host.PointerDown(at);
        client.StepUntil(() => client.Find<UnitSimpleDetailWindow>() != null, "the unit popup from the long press");
        client.Host.PointerUp(at);
        client.StepUntil(() => !ButtonEx.HasPressedButton(), "the long press to end");
    }

    private static bool Topmost(Engine.SceneObject target)
    {
        var hits = new List<Engine.PointerHit>();
        target.World!.PointerRouter!.RaycastAll(ClientRun.ScreenPoint(target), hits);
        for (var o = hits.Count > 0 ? hits[0].Target : null; o != null; o = o.Parent)
        {
            if (o == target)
                return true;
        }
        return false;
    }

    // The popup's header closes it, as the player closes it with the mouse.
    private static void CloseByHeader(ClientRun client)
    {
        static ButtonEx? Close() => Game.Core.uiWindowManager.controllerList.OfType<UnitSimpleDetailController>().FirstOrDefault()?.unitNameHeader?.header.entity?.m_CloseButton;
        client.StepUntil(() => Close() is { } b && b.Owner.ActiveInHierarchy && Topmost(b.Owner), "the popup's header on top");
        client.Tap(Close, "the popup's close button");
        client.StepUntil(() => client.Find<UnitSimpleDetailWindow>() == null, "the popup closed by its header");
    }

    private int UnitMId(long account) => ServerRows.Scalar<int>(Services, "SELECT unit_m_id FROM player_units WHERE account_id = $a ORDER BY level DESC, id LIMIT 1", ("$a", account));

    private string Name(long account) => ServerRows.Scalar<string>(Services, "SELECT user_name FROM players WHERE account_id = $a", ("$a", account));
}
