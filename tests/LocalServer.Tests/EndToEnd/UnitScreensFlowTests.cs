using System.Globalization;
using System.Numerics;
using Content.MasterData;
using Engine;
using Game;
using LocalServer.Tests.Fixtures;
using LocalServer.Tests.Gacha;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// The unit detail screen played with pointer input against the local server: level-ups gathered and
/// sent once, an awakening, an evolution, pawn drafts and a class change, each checked in the server's rows.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed class UnitScreensFlowTests(FirstRoadFixture fixture) : IClassFixture<FirstRoadFixture>
{
    private const int Mana = 2_000_000;

    [Fact]
    public void TheDetailScreenRaisesAUnitAndTheServerKeepsEachStep()
    {
        var sample = SampleMasterData.Create();
        var unitKind = sample.unitMDatas!.Single(u => u.unitId == 101);
        var evo = sample.evoExpDatas!.Single(e => e.unitId == 101);
        var seals = sample.awakeExpDatas!.Single(a => a.baseUnitId == 101).exp;
        // The player is past the tutorial with what growth spends.
        using var client = UnitFlow.Start(fixture, "units", () => PreparePlayer(evo, seals));
        var account = Game.Core.userDataManager.userData.userId;
        var users = Game.Core.userDataManager;
        var units = users.readonlyUnitDatas!.ToList();
        var unit = units.Single(u => u.unitMId == 101);
        // Only the Info tab's help pages are met here; the other tabs count theirs as seen.
        UnitFlow.HelpSeen(SubTutorialType.UnitEvo, SubTutorialType.UnitPawn, SubTutorialType.UnitMagicGem);
        var detail = (UnitDetailController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitDetail);
        detail.Setup(unit, units);
        // The first visit shows the Info tab's help; the tabs wait until it is closed, and it is not shown again.
        client.StepUntil(() => detail.IsState(UnitDetailController.State.SubTutorial) && detail.subTutorialState?.controller != null, "the Info tab's help");
        Assert.False(detail.window.entity!.m_SubWindowToggleList[(int)UnitDetailMode.Evo]!.Interactable);
        client.Tap(() => client.Find<SubTutorialWindow>()?.m_CloseButton, "the help's close button");
        client.StepUntil(() => detail.IsState(UnitDetailController.State.Idle) && detail.infoController?.window.entity?.m_LevelUpButton != null, "the detail screen");
        Assert.True(Game.Core.tutorialManager.IsSubTutorialFlag(SubTutorialType.UnitInfo));
        client.Settle();
        var info = detail.infoController!.window.entity!;

        // Holding the skill button shows its description beside it; lifting the finger closes it.
        var skillAt = ScreenInput.ScreenPoint(info.m_SkillButton!.Owner);
        client.Host.PointerDown(skillAt);
        client.StepUntil(() => detail.infoController.skillController?.window.entity?.title?.Text.Length > 0, "the skill description");
        Assert.Equal(UnitDataExtention.GetSkillData(unit.skillType)!.skillName, detail.infoController.skillController!.window.entity!.title!.Text);
        client.Host.PointerUp(skillAt);
        client.StepUntil(() => detail.infoController.skillController == null && !ButtonEx.HasPressedButton(), "the description to close");
        client.Host.Step();

        // Three level-ups are gathered on the copy and leave nothing on the wire yet.
        var from = fixture.Server.Log.Lines.Count;
        for (var i = 0; i < 3; i++)
            client.Click(info.m_LevelUpButton!.Owner);
        var blockers = new List<string>();
        for (var o = info.m_LevelUpButton!.Owner; o != null; o = o.Parent)
        {
            if (o.GetComponent<UiGroup>() is { Interactable: false })
                blockers.Add(o.Name);
        }
        Assert.True(info.m_LevelUpButton.IsInteractable(), $"level-up not interactable: {string.Join('/', blockers)} front {Game.Core.uiWindowManager.frontController?.GetType().Name} {(Game.Core.uiWindowManager.frontController as CommonDialogController)?.data?.mainText}");
        Assert.Equal((4, 3), (detail.dispData!.unitData.level, detail.infoController.levelUpCount));
        Assert.Empty(UnitFlow.Calls(fixture, from, "power_up"));
        // The figure cheers the level-ups and goes back to its idle loop; the stats count up to the copy's.
        Assert.Equal((true, "unit_win"), (info.isLevelupAnim, info.m_SkeletonAnimation!.State?.GetCurrent(0)?.Name));
        var hp = detail.dispData.unitData.CalcHp().ToString(System.Globalization.CultureInfo.InvariantCulture);
        client.StepUntil(() => !info.isLevelupAnim && info.m_SkeletonAnimation.State?.GetCurrent(0)?.Name == ManagedSkeleton.WaitAnimation && info.unitParam!.m_Hp!.Text == hp, "the figure's idle loop and the HP count-up");
        Assert.Equal(Vector3.One, info.unitParam!.m_Hp!.Owner.LocalScale);

        // Changing to the Evo tab sends them as one request first.
        var window = detail.window.entity!;
        client.Click(window.m_SubWindowToggleList[(int)UnitDetailMode.Evo]!.Owner);
        client.StepUntil(() => detail.unitDetailMode == UnitDetailMode.Evo && detail.IsState(UnitDetailController.State.Idle), "the tab change after the batch");
        Assert.Single(UnitFlow.Calls(fixture, from, "/app/unit/power_up "));
        Assert.Equal(4, UnitFlow.Stored(fixture, "SELECT level FROM player_units WHERE id = $id", unit.id));

        client.Settle();

        // Back on Info: level up to the first cap, then awaken; the awakening sends the pending level-ups first.
        client.Click(window.m_SubWindowToggleList[(int)UnitDetailMode.Info]!.Owner);
        client.StepUntil(() => detail.unitDetailMode == UnitDetailMode.Info, $"the Info tab {window.unitDetailMode} {string.Join(',', window.m_SubWindowToggleList.Select(t => t!.IsOn))} {detail.updateState?.GetState()}");
        client.Settle();
        while (detail.dispData!.unitData.level < unitKind.maxLv)
            client.Click(info.m_LevelUpButton!.Owner);
        client.Settle();
        Assert.False(info.m_LevelUpButton!.Owner.ActiveSelf);
        Assert.Equal(unitKind.maxLv, detail.dispData!.unitData.level);
        client.Click(info.m_RebirthButton!.Owner);
        var confirm = WaitDialog(client, detail.infoController, "the awakening question");
        client.Click(confirm.window.entity!.m_DecideButton!.Owner);
        client.StepUntil(() => detail.infoController.awakeEffectController != null, "the awakening effect");
        client.StepUntil(() => detail.infoController.dialog?.window.entity?.IsAnimeIdle() == true && detail.infoController.updateState!.IsState(UnitDetailInfoController.StateAwakeResult), "the awakening result after its effect");
        Assert.Equal(2, UnitFlow.Calls(fixture, from, "/app/unit/power_up ").Count);
        client.Click(detail.infoController.dialog!.window.entity!.m_DecideButton!.Owner);
        client.StepUntil(() => detail.infoController.IsIdle(), "the Info tab to rest");
        Assert.Equal((unitKind.maxLv, 1), (UnitFlow.Stored(fixture, "SELECT level FROM player_units WHERE id = $id", unit.id), UnitFlow.Stored(fixture, "SELECT awake_num FROM player_units WHERE id = $id", unit.id)));

        client.Settle();

        // Evolution.
        client.Click(window.m_SubWindowToggleList[(int)UnitDetailMode.Evo]!.Owner);
        client.StepUntil(() => detail.unitDetailMode == UnitDetailMode.Evo && detail.evoController?.window.entity?.m_EvoButton != null, "the Evo tab");
        client.Settle();
        // Both forms stand as figures in their idle loop once loaded.
        var evoWindow = detail.evoController!.window.entity!;
        client.StepUntil(() => !evoWindow.m_LoadingObject!.ActiveSelf && !evoWindow.m_EvoLoadingObject!.ActiveSelf, "the two forms' figures");
        Assert.All(new[] { evoWindow.m_UnitSkeletonAnimation!, evoWindow.m_EvoUnitSkeletonAnimation! }, f =>
            Assert.Equal((true, ManagedSkeleton.WaitAnimation), (f.Owner.ActiveSelf, f.State?.GetCurrent(0)?.Name)));
        // The materials stand as item icons, each the stack held over the number needed.
        var materials = new[] { (evo.itemId, evo.num), (evo.itemId2, evo.num2), (evo.itemId3, evo.num3), (evo.itemId4, evo.num4) }.Where(m => m.Item2 > 0)
            .Select(m => (Game.Core.dataManager.GetItemMData(m.Item1).itemName, ItemUserDataUtility.GetUseNumText(new ItemUserData(m.Item1, m.Item2), m.Item2)));
        Assert.Equal(materials, evoWindow.m_EvoItemIcon.Where(i => i!.Owner.ActiveSelf).Select(i => (i!.dispData!.m_ItemName!.Text, i.dispData.m_ItemNum!.Text)));
        var header = detail.powerupHeader!.header.entity!;
        var oldName = header.m_UnitName!.Text;
        client.Click(detail.evoController!.window.entity!.m_EvoButton!.Owner);
        // The reply has changed the unit, but the screen shows the evolved form only behind the effect's full cover.
        client.StepUntil(() => detail.evoController.evoEffect != null, "the evolution effect");
        Assert.Equal(oldName, header.m_UnitName.Text);
        client.StepUntil(() => users.GetUnitData(unit.id)!.unitMId == unitKind.evoUnitId && detail.evoController.IsIdle(), "the evolution");
        Assert.Equal((unitKind.evoUnitId, 1), (UnitFlow.Stored(fixture, "SELECT unit_m_id FROM player_units WHERE id = $id", unit.id), UnitFlow.Stored(fixture, "SELECT level FROM player_units WHERE id = $id", unit.id)));

        client.Settle();

        // Pawns: fill the squad by drafts, then change class along the tree; the drafts go first.
        client.Click(window.m_SubWindowToggleList[(int)UnitDetailMode.Pawn]!.Owner);
        client.StepUntil(() => detail.unitDetailMode == UnitDetailMode.Pawn && detail.pawnController?.window.entity?.m_PawnAddButton != null, "the Pawn tab");
        client.Settle();
        var pawnWindow = detail.pawnController!.window.entity!;
        var pawn = sample.pawnDatas!.Single(p => p.pawnId == unit.pawnId);
        var draft = sample.pawnDraftDatas!.Single(d => d.pawnId == pawn.pawnId);
        int[] draftCosts = [draft.draft1, draft.draft2, draft.draft3, draft.draft4, draft.draft5, draft.draft6, draft.draft7, draft.draft8];
        // Each press shows the next pawn's drafts on the draft item.
        while (pawnWindow.m_PawnAdd!.ActiveSelf)
        {
            Assert.Equal("x" + draftCosts[detail.dispData!.unitData.pawnNum].ToString(CultureInfo.InvariantCulture), pawnWindow.m_PawnAddItem!.dispData!.m_ItemNum!.Text);
            client.Click(pawnWindow.m_PawnAddButton!.Owner);
        }
        Assert.Equal(pawn.pawnMaxNum, detail.dispData!.unitData.pawnNum);
        // The full squad's draft item shows without a count.
        Assert.Equal((Game.Core.dataManager.GetItemMData((int)ItemId.Draft).itemName, ""), (pawnWindow.m_PawnAddItem!.dispData!.m_ItemName!.Text, pawnWindow.m_PawnAddItem.dispData.m_ItemNum!.Text));
        var edge = sample.pawnPathDatas!.First(e => e.baseUnitId == 101 && e.parent == pawn.pawnId);
        var kindButton = pawnWindow.treeItems.Single(i => i.Owner.ActiveSelf && i.pawnData?.pawnId == edge.child);
        // The chosen kind shows with its differences and its figure; its skill button holds its passive text open
        // (the sample kinds have no passive skill: this one is given the unit's; the current one shows no button).
        Assert.False(pawnWindow.m_SkillButton!.Owner.ActiveSelf);
        var target = (PawnData)Game.Core.dataManager.pawnDatas![edge.child];
        target.passiveSkillType = unit.passiveSkillType;
        client.Click(kindButton.Owner);
        Assert.Equal(target.characterName, pawnWindow.m_PawnParam!.m_PawnName!.Text);
        Assert.True(pawnWindow.m_PawnAddParam!.m_Atk!.Owner.ActiveSelf);
        // The class change's item shows in place of the draft's; never held before, the kind's change is not free.
        Assert.Equal((true, false, false), (pawnWindow.m_PawnCCItem!.Owner.ActiveSelf, pawnWindow.m_PawnCCItem.noNeedObject!.ActiveSelf, pawnWindow.m_PawnAddItem.Owner.ActiveSelf));
        client.StepUntil(() => pawnWindow.m_PawnParam.m_PawnSkeletonView!.Owner.ActiveSelf && !pawnWindow.m_LoadingObject!.ActiveSelf, "the kind's figure");
        var pawnSkillAt = ScreenInput.ScreenPoint(pawnWindow.m_SkillButton!.Owner);
        client.Host.PointerDown(pawnSkillAt);
        client.StepUntil(() => detail.pawnController.skillDescriptionController?.window.entity?.title?.Text.Length > 0, "the pawn skill description");
        Assert.Equal(UnitDataExtention.GetPassiveSkillData(target.passiveSkillType)!.passiveSkillName, detail.pawnController.skillDescriptionController!.window.entity!.title!.Text);
        client.Host.PointerUp(pawnSkillAt);
        client.StepUntil(() => detail.pawnController.skillDescriptionController == null && !ButtonEx.HasPressedButton(), "the pawn skill description to close");
        client.Click(pawnWindow.m_PawnCCButton!.Owner);
        client.StepUntil(() => users.GetUnitData(unit.id)!.pawnId == edge.child && detail.pawnController.IsIdle(), "the class change");
        // The class change flashes its effect, which then goes.
        Assert.True(pawnWindow.m_CCEffect!.ActiveSelf);
        client.StepUntil(() => !pawnWindow.m_CCEffect.ActiveSelf, "the class change's effect to end");
        Assert.Single(UnitFlow.Calls(fixture, from, "/app/unit/power_up_pawn "));
        Assert.Single(UnitFlow.Calls(fixture, from, "/app/unit/cc_pawn "));
        Assert.Equal(edge.child, UnitFlow.Stored(fixture, "SELECT pawn_id FROM player_units WHERE id = $id", unit.id));
        // The kind led before is free to go back to: its item marked as not needed, the free group's own button.
        client.Click(pawnWindow.treeItems.Single(i => i.Owner.ActiveSelf && i.pawnData?.pawnId == pawn.pawnId).Owner);
        Assert.Equal((true, false, true), (pawnWindow.m_PawnCCFree!.ActiveSelf, pawnWindow.m_PawnCC!.ActiveSelf, pawnWindow.m_PawnCCItem.noNeedObject.ActiveSelf));
        var edgeItems = UnitFlow.Stored(fixture, "SELECT amount FROM player_items WHERE account_id = $id AND item_id = " + edge.itemId, (int)account);
        client.Click(pawnWindow.m_PawnCCFreeButton!.Owner);
        client.StepUntil(() => users.GetUnitData(unit.id)!.pawnId == pawn.pawnId && detail.pawnController.IsIdle(), "the free change back");
        Assert.Equal((pawn.pawnId, pawn.pawnMaxNum, edgeItems), (UnitFlow.Stored(fixture, "SELECT pawn_id FROM player_units WHERE id = $id", unit.id),
            UnitFlow.Stored(fixture, "SELECT pawn_num FROM player_units WHERE id = $id", unit.id),
            UnitFlow.Stored(fixture, "SELECT amount FROM player_items WHERE account_id = $id AND item_id = " + edge.itemId, (int)account)));
        Assert.Equal(pawn.pawnMaxNum, UnitFlow.Stored(fixture, "SELECT pawn_num FROM player_unit_pawns WHERE unit_id = $id AND pawn_id = " + pawn.pawnId, unit.id));
        Assert.Equal(Mana - Paid(sample, unitKind.maxLv) - evo.exp, UnitFlow.Stored(fixture, "SELECT mana_point FROM players WHERE account_id = $id", (int)account));

        client.Settle();

        // The illustration viewer: a tap on the picture, a voice, and back to the detail with its header.
        client.Click(window.m_IllustButton!.Owner);
        client.StepUntil(() => detail.unitIllust?.window.entity?.IsAnimeIdle() == true && detail.powerupHeader == null, "the illustration viewer");
        var viewer = detail.unitIllust!;
        Assert.Equal(users.GetUnitData(unit.id)!.characterName, viewer.window.entity!.m_UnitNameText!.Text);
        client.Click(viewer.window.entity.m_VoiceButton!.Owner);
        client.StepUntil(() => viewer.header?.header.entity?.IsAnimeIdle() == true, "the viewer's back button");
        client.Click(viewer.header!.header.entity!.m_BackButton!.Owner);
        client.StepUntil(() => detail.unitIllust == null && viewer.IsKilled() && detail.powerupHeader?.header.entity?.IsAnimeIdle() == true, "the detail's header again");
        client.Settle();

        // Closing through the header.
        client.Click(detail.powerupHeader!.header.entity!.m_CloseButton!.Owner);
        client.StepUntil(detail.IsKilled, $"the detail screen to close ({detail.updateState?.GetState()}, {detail.state.GetState()}, {detail.powerupHeader.header.entity?.Owner.ActiveInHierarchy})");
        Assert.Empty(client.Handler.Defaults);
    }

    private static int Paid(ConnectionMasterData sample, int level) => sample.unitExpDatas!.Where(r => r.level > 1 && r.level <= level).Sum(r => r.exp);

    // The player being made (the first load made its rows) gets the mana, seals, drafts and materials growth spends.
    private void PreparePlayer(EvoExpData evo, int seals)
    {
        var account = Game.Core.userDataManager.userData.userId;
        UnitFlow.Sql(fixture, "UPDATE players SET pre = 0, mana_point = $m WHERE account_id = $a", ("$m", Mana), ("$a", account));
        var items = new List<(int, int)> { ((int)ItemId.RebirthSeal, seals), ((int)ItemId.Draft, 500) };
        foreach (var (item, count) in new[] { (evo.itemId, evo.num), (evo.itemId2, evo.num2), (evo.itemId3, evo.num3), (evo.itemId4, evo.num4) }.Where(m => m.Item2 > 0))
            items.Add((item, count));
        foreach (var edge in SampleMasterData.Create().pawnPathDatas!.Where(e => e.baseUnitId == 101))
            items.Add((edge.itemId, 20));
        foreach (var (item, count) in items)
            ServerRows.SetItem(fixture.Server.Services, account, item, count);
    }

    private static CommonDialogController WaitDialog<T>(ClientRun client, UIOneWindowController<T> owner, string what) where T : UIWindow
    {
        client.StepUntil(() => owner.dialog?.window.entity?.IsAnimeIdle() == true, what);
        return owner.dialog!;
    }
}
