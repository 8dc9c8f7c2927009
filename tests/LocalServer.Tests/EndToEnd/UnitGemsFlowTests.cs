/*
 * Drives one client through a single long scenario in which every stage builds on the state the
 * previous one left: gems worn, calls logged, mana spent. The test holds the client's own gem
 * objects throughout, finding list items and slots by reference and reading new levels and counts
 * from them. Private helpers open and close the nested windows, detail to gem popup to power-up
 * screen, and wait for each to settle, so windows must be closed innermost first. Slot changes are
 * read from two places: Pending shows what the tab has gathered on the client, Worn what the
 * server has stored.
 */
using Content;
using Content.MasterData;
using Engine;
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// The gem tab of the unit detail played with pointer input against the local server: gems put on from
/// their popup, levelled, refined and given a bonus, one taken off again, the slot changes sent once on
/// leaving the tab, and a gem sold; each checked in the server's rows.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed class UnitGemsFlowTests(FirstRoadFixture fixture) : IClassFixture<FirstRoadFixture>
{
    /// <summary>
    /// Starting balance written to the player's row. Later checks compare the row with the client's
    /// own count, not with this figure, so it just has to cover the power-ups pressed below.
    /// </summary>
    private const int Mana = 2_000_000;

    [Fact]
    public void GemsPutOnRaisedTakenOffAndSoldAreKeptOnTheServer()
    {
        // The update runs between the two loads: by then the login has given the userId read here
        // and the first load has made the row, and the second load brings the new mana to the
        // client.
        using var client = UnitFlow.Start(fixture, "gems", () => UnitFlow.Sql(fixture,
            "UPDATE players SET pre = 0, mana_point = $m WHERE account_id = $a", ("$m", Mana), ("$a", Game.Core.userDataManager.userData.userId)));
        var account = (int)Game.Core.userDataManager.userData.userId;

        var users = Game.Core.userDataManager;
        var unit = users.readonlyUnitDatas!.ToList().First(u => u.unitMId == 101);
        var gems = users.readonlyMagicGemDatas!.Select(p => p.Value).ToList();
        // The level cap comes from the loaded master data, so telling the two HP gems apart does
        // not depend on a fixed number.
        var maxLevel = Game.Core.dataManager.GetGamePreferenceValue(PreferenceKey.MAGIC_GEM_MAX_LV);
        // A new player holds two HP gems: a fresh one and one at the level cap with two sub effects.
        var fresh = gems.Single(g => g.magicGemId == (int)MagicGemType.HP && g.level == 1);
        var grown = gems.Single(g => g.magicGemId == (int)MagicGemType.HP && g.level == maxLevel);
        // A DEF gem is chosen because the steps before the sale touch HP gems only, so it is still
        // unworn when it is sold.
        var forSale = gems.First(g => g.magicGemId == (int)MagicGemType.Def);
        // The tabs' help pages are met in the unit screens' flow; here they count as seen (the power-up screen's is met below).
        UnitFlow.HelpSeen(SubTutorialType.UnitInfo, SubTutorialType.UnitMagicGem);
        var detail = (UnitDetailController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitDetail);
        detail.Setup(unit, null);
        client.StepUntil(() => detail.IsState(UnitDetailController.State.Idle), "the detail screen");
        client.Settle();
        var window = detail.window.entity!;
        // Marks the log before the gem tab is opened. Later call counts all start here and so add
        // up over the whole test: zero slot calls while on the tab, one after leaving it.
        var from = fixture.Server.Log.Lines.Count;

        client.Press(() => window.m_SubWindowToggleList[(int)UnitDetailMode.MagicGem], "the gem tab toggle");
        // The mode changes separately from the windows being ready, so the wait also asks for the
        // list's window and the slots' finished setup, which the lines below dereference. A
        // missing controller counts as not ready.
        client.StepUntil(() => detail.unitDetailMode == UnitDetailMode.MagicGem && detail.magicGemController?.window.entity != null
            && detail.equipMagicGem?.HasUIFlag(UIWindowController.UIControlFlag.UISetupComplete) == true, "the gem tab and its slots");
        client.Settle();
        // This controller and its window are kept and used again for the sale, after the tab has
        // been left and reopened.
        var tab = detail.magicGemController!;
        var tabWindow = tab.window.entity!;
        var slots = detail.equipMagicGem!.window.entity!;

        // Both HP gems go on from their popups, into the free slots in position order, and leave the list.
        Assert.Empty(Worn(unit.id));
        // The order decides the positions: the fresh gem takes slot 1 and the grown one slot 2,
        // which the pending and stored pairs below rely on.
        PutOn(client, detail, fresh);
        PutOn(client, detail, grown);
        var shown = detail.dispData!.unitData.GetEquipMagicGemList();
        Assert.Equal([fresh, grown, null, null], shown);
        // The DEF gem is still unworn, so an empty list also shows that the list holds just the
        // selected type, HP at this point.
        Assert.Empty(tabWindow.dataList);
        Assert.Equal([(fresh.id, 1), (grown.id, 2)], Pending(tab));
        // The space after the path ends the match, so a longer path that starts the same way is
        // not counted.
        Assert.Empty(UnitFlow.Calls(fixture, from, "/app/unit/set_magic_gem "));

        // The fresh gem is levelled once from the power-up screen, opened through its slot.
        var popup = OpenSlot(client, detail, slots, fresh);
        client.Press(() => popup.window.entity?.m_PowerUpButton, "the power-up button");
        // Its first opening shows the power-up screen's help, which takes the input until it is closed.
        client.StepUntil(() => popup.powerup?.subTutorialState?.controller != null, "the power-up screen's help");
        client.Tap(() => client.Find<SubTutorialWindow>()?.m_CloseButton, "the help's close button");
        var powerup = WaitPowerup(client, popup);
        Assert.True(Game.Core.tutorialManager.IsSubTutorialFlag(SubTutorialType.MagicGemPowerup));
        client.Press(() => powerup.window.entity?.m_PowerupItem?.m_ExecButton, "the level-up button");
        // Idle alone could still hold from before the press took effect; the logged call shows
        // that the request reached the server.
        client.StepUntil(() => powerup.IsState(MagicGemPowerupController.State.Idle) && UnitFlow.Calls(fixture, from, "/app/unit/power_up_magic_gem ").Count == 1, "the level-up and its effects");
        // The expected level and mana are the client's values after the reply, so this checks that
        // both sides agree, not a fixed cost.
        Assert.Equal((fresh.level, users.userData.manaPoint), (UnitFlow.Stored(fixture, "SELECT level FROM player_gems WHERE id = $id", fresh.id), UnitFlow.Stored(fixture, "SELECT mana_point FROM players WHERE account_id = $id", account)));
        ClosePowerup(client, powerup);
        ClosePopup(client, detail, popup);

        // The grown gem is refined, then given its bonus; each asks first.
        popup = OpenSlot(client, detail, slots, grown);
        client.Press(() => popup.window.entity?.m_PowerUpButton, "the power-up button");
        powerup = WaitPowerup(client, popup);
        var view = powerup.window.entity!;
        client.Press(() => view.m_Toggles[(int)MagicGemPowerupType.Refine]?.toggle, "the refine tab");
        client.Press(() => view.m_RefineItem?.m_ExecButton, "the refine button");
        Confirm(client, powerup);
        // The count is read from the gem object taken at the start, so the wait ends once the
        // client has applied the reply to that same object.
        client.StepUntil(() => powerup.IsState(MagicGemPowerupController.State.Idle) && grown.refineCount == 1, "the refine");
        client.Press(() => view.m_Toggles[(int)MagicGemPowerupType.Bonus]?.toggle, "the bonus tab");
        client.Press(() => view.m_BonusExecButton, "the bonus button");
        Confirm(client, powerup);
        client.StepUntil(() => powerup.IsState(MagicGemPowerupController.State.Idle) && grown.bonusPowerupCount == 1, "the bonus");
        Assert.Equal((1, 1), (UnitFlow.Stored(fixture, "SELECT refine_count FROM player_gems WHERE id = $id", grown.id), UnitFlow.Stored(fixture, "SELECT bonus_powerup_count FROM player_gems WHERE id = $id", grown.id)));
        ClosePowerup(client, powerup);
        ClosePopup(client, detail, popup);

        // The fresh gem comes off again through its slot.
        popup = OpenSlot(client, detail, slots, fresh);
        // One button both puts on and takes off; its label confirms that the popup sees the gem as
        // worn before the button is pressed.
        Assert.Equal(MiscText.GetText(UnitDetailTextType.MagicGemDetach), popup.window.entity!.m_AttachOrDetach!.Text);
        client.Press(() => popup.window.entity?.m_AttachButton, "the take-off button");
        ClosePopup(client, detail, popup);
        shown = detail.dispData!.unitData.GetEquipMagicGemList();
        Assert.DoesNotContain(fresh, shown);
        // The grown gem keeps position 2: emptying slot 1 does not move the others up.
        Assert.Equal([(grown.id, 2)], Pending(tab));

        // Leaving the tab sends the slots once.
        client.Press(() => window.m_SubWindowToggleList[(int)UnitDetailMode.Info], "the Info tab toggle");
        client.StepUntil(() => detail.unitDetailMode == UnitDetailMode.Info && detail.IsState(UnitDetailController.State.Idle), "the tab change after the slots");
        Assert.Single(UnitFlow.Calls(fixture, from, "/app/unit/set_magic_gem "));
        // Stored pairs are position first, then gem, the reverse of Pending's order.
        Assert.Equal([(2, grown.id)], Worn(unit.id));
        client.Settle();

        // Back on the gem tab, an unworn gem is sold.
        var manaBefore = users.userData.manaPoint;
        client.Press(() => window.m_SubWindowToggleList[(int)UnitDetailMode.MagicGem], "the gem tab toggle");
        client.StepUntil(() => detail.unitDetailMode == UnitDetailMode.MagicGem && tab.IsIdle(), "the gem tab again");
        client.Settle();
        client.Press(() => tabWindow.m_ChangeModeButton, "the sell mode button");
        // Type toggles are indexed by the type's number less one, unlike the detail's mode
        // toggles, which use the number itself.
        client.Press(() => tabWindow.m_ToggleList[(int)MagicGemType.Def - 1]?.toggle, "the DEF type tab");
        client.Press(() => Item(tabWindow, forSale), "the gem to sell");
        client.Press(() => tabWindow.m_SellButton, "the sell button");
        client.StepUntil(() => tab.dialog?.window.entity?.IsAnimeIdle() == true, "the sale question");
        client.Press(() => tab.dialog!.window.entity!.m_DecideButton, "the decide button");
        client.StepUntil(() => tab.IsIdle() && users.GetMagicGemData(forSale.id) == null, "the sale");
        // The price is looked up in the sample master data by rarity and grade, so the expected
        // mana does not come from the client's own sum.
        var price = SampleMasterData.Create().magicGemSellDatas!.First(s => s.rare == forSale.rare && s.grade == forSale.grade).sell;
        Assert.Equal((0, manaBefore + price), (UnitFlow.Stored(fixture, "SELECT COUNT(*) FROM player_gems WHERE id = $id", forSale.id), UnitFlow.Stored(fixture, "SELECT mana_point FROM players WHERE account_id = $id", account)));
        Assert.Equal(manaBefore + price, users.userData.manaPoint);
        Assert.Empty(client.Handler.Defaults);
    }

    /// <summary>
    /// Opens the popup of a worn gem, which has left the list and can be reached only through its
    /// slot. The popup lands in the same field as one opened from the list.
    /// </summary>
    private static MagicGemDetailController OpenSlot(ClientRun client, UnitDetailController detail, EquipMagicGemWindow slots, IMagicGemData gem)
    {
        client.Press(() => slots.Items().FirstOrDefault(i => ReferenceEquals(i.magicGemData, gem)), "the gem's slot");
        client.StepUntil(() => detail.magicGemDetail?.window.entity?.IsAnimeIdle() == true, "the slot gem's popup");
        return detail.magicGemDetail!;
    }

    /// <summary>
    /// Needs a free slot and a gem in the list shown. Success is the worn count rising by one, for
    /// example from 1 to 2 for the second gem, so the count is taken before the press.
    /// </summary>
    private static void PutOn(ClientRun client, UnitDetailController detail, IMagicGemData gem)
    {
        var popup = OpenPopup(client, detail, gem);
        var worn = detail.dispData!.unitData.GetEquipMagicGemList().Count(g => g != null);
        client.Press(() => popup.window.entity?.m_AttachButton, "the put-on button");
        client.StepUntil(() => detail.dispData!.unitData.GetEquipMagicGemList().Count(g => g != null) == worn + 1, "the gem in its slot");
        ClosePopup(client, detail, popup);
    }

    private static MagicGemDetailController OpenPopup(ClientRun client, UnitDetailController detail, IMagicGemData gem)
    {
        client.Press(() => Item(detail.magicGemController!.window.entity!, gem), "the gem in the list");
        client.StepUntil(() => detail.magicGemDetail?.window.entity?.IsAnimeIdle() == true, "the gem popup");
        return detail.magicGemDetail!;
    }

    /// <summary>
    /// Waits until the detail has let go of the popup as well as for its end; otherwise the next
    /// opening could return the old controller from the same field.
    /// </summary>
    private static void ClosePopup(ClientRun client, UnitDetailController detail, MagicGemDetailController popup)
    {
        client.Press(() => popup.window.entity?.m_CloseButton, "the popup's close button");
        client.StepUntil(() => detail.magicGemDetail == null && popup.IsKilled() && detail.powerupHeader != null, "the popup to close");
        client.Settle();
    }

    /// <summary>
    /// Kept apart from the press that opens the screen, because on the first opening the help has
    /// to be closed in between.
    /// </summary>
    private static MagicGemPowerupController WaitPowerup(ClientRun client, MagicGemDetailController popup)
    {
        client.StepUntil(() => popup.powerup?.IsState(MagicGemPowerupController.State.Idle) == true && popup.powerup.window.entity?.IsAnimeIdle() == true, "the power-up screen");
        return popup.powerup!;
    }

    private static void ClosePowerup(ClientRun client, MagicGemPowerupController powerup)
    {
        client.Press(() => powerup.window.entity?.m_CloseButton, "the power-up screen's close button");
        client.StepUntil(powerup.IsKilled, "the power-up screen to close");
        client.Settle();
    }

    /// <summary>
    /// Answers the question but does not wait for the outcome, since the caller knows which count
    /// should change.
    /// </summary>
    private static void Confirm(ClientRun client, MagicGemPowerupController powerup)
    {
        client.StepUntil(() => powerup.dialog?.window.entity?.IsAnimeIdle() == true, "the question");
        client.Press(() => powerup.dialog!.window.entity!.m_DecideButton, "yes");
    }

    /// <summary>
    /// Hidden items are passed over even if they still hold the gem; null when no visible item
    /// shows it.
    /// </summary>
    private static SelectMagicGemItem? Item(UnitDetailMagicGemWindow list, IMagicGemData gem) =>
        list.scrollContent.Owner.GetComponentsInChildren<SelectMagicGemItem>().FirstOrDefault(i => i.Owner.ActiveInHierarchy && ReferenceEquals(i.data?.magicGemData, gem));

    /// <summary>
    /// Flattens the units' gathered changes into gem and position pairs; a unit without positions
    /// adds nothing.
    /// </summary>
    private static List<(int, int)> Pending(UnitDetailMagicGemController tab) =>
        [.. tab.m_EquipMagicGemUnitList.SelectMany(u => u.magicGemPositions ?? []).Select(p => (p.magicGemId, p.magicGemPosition))];

    /// <summary>
    /// Reads the slots straight from the server's database, ordered by position so that lists
    /// compare reliably; a unit wearing no gems gives an empty list.
    /// </summary>
    private List<(int, int)> Worn(int unitId) => fixture.Server.Services.GetRequiredService<ServerDatabase>().Run(connection =>
    {
        using var command = new SqliteCommand("SELECT position, gem_id FROM player_unit_gems WHERE unit_id = $u ORDER BY position", connection);
        command.Parameters.AddWithValue("$u", unitId);
        using var reader = command.ExecuteReader();
        var rows = new List<(int, int)>();
        while (reader.Read())
            rows.Add((reader.GetInt32(0), reader.GetInt32(1)));
        return rows;
    });
}
