/*
 * Plays gacha draws through the booted client's screens and compares what the player sees with the
 * rows the server wrote. A test boots a device with Start, whose callback sets coins, tickets or
 * box rows before the client loads them; OpenGacha then changes the scene and hands back the
 * controller that later steps poll. Draw presses an execute button, confirms, and stops with the
 * roll waiting for its first tap. The test taps through or skips the roll, and WaitForResults and
 * CloseResults lead back to the selection, ready for another Draw. The counting helpers at the end
 * query the server's database directly.
 */
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;
using LocalServer.Tests.Gacha;

namespace LocalServer.Tests.EndToEnd;

// The gacha as the player meets it: pick a gacha, press a button, confirm, watch the roll, read the results.
public sealed partial class ShopRoadTests
{
    /// <summary>
    /// Free coins pay for both draws: 600 less 50 for the single leave 550, and less 500 for the
    /// ten leave 50. The gauge carries over from the first draw to the second, so the numbers
    /// checked depend on this order.
    /// </summary>
    [Fact]
    public void ASingleAndATenDrawAreDecidedByTheServerShownAndTheSelectionComesBack()
    {
        using var client = Start("gacha-coins", account =>
        {
            // The rows change inside the callback because Start runs it before the client loads
            // the user's data; changed later, the client's copy would lag behind the server's.
            ServerRows.SetCoins(Services, account, pay: 0, free: 600);
            Registered(account);
        });
        var account = (long)Game.Core.userDataManager.userData.userId;
        // Counted after the boot as a base, so the checks hold whatever units a new account starts
        // with.
        var units = UnitCount(account);
        var gacha = OpenGacha(client);

        // A single draw, every entry revealed: the got-unit window is closed by a tap.
        Draw(client, gacha, buttonIndex: 0);
        client.Tap(() => Find<GachaRollWindow>(client)?.m_TapArea, "the roll's first tap");
        client.StepUntil(() => Find<GetUnitWindow>(client) != null, "the drawn unit");
        // TapUntil goes on until the window is gone, so the step does not depend on how many taps
        // closing it takes.
        client.TapUntil(() => Find<GetUnitWindow>(client)?.m_TapArea, () => Find<GetUnitWindow>(client) == null, "the drawn unit closed");
        var result = WaitForResults(client, gacha);
        Assert.Single(result.iconList);
        // The result window can exist before its gauge has finished moving, so the value is read
        // once the window is Idle.
        client.StepUntil(() => result.resultState == GachaResultWindow.ResultState.Idle, "the gauge to fill");
        Assert.Equal(1, result.gaugeShown);
        CloseResults(client, gacha, result);
        Assert.Equal(units + 1, UnitCount(account));
        Assert.Equal((0, 550), Coins((int)account));

        // A ten draw, skipped after the papers start: the results still show all ten; the gauge passes 10 once.
        Draw(client, gacha, buttonIndex: 1);
        client.Tap(() => Find<GachaRollWindow>(client)?.m_TapArea, "the roll's first tap");
        client.Tap(() => Find<GachaRollWindow>(client)?.m_SkipButtonEx, "the skip button");
        result = WaitForResults(client, gacha);
        Assert.Equal(10, result.iconList.Count);
        client.StepUntil(() => Find<GetItemWindow>(client) != null, "the box ticket the gauge gives");
        client.Tap(() => Find<GetItemWindow>(client)?.m_CancelButton, "the box ticket's window");
        client.StepUntil(() => result.resultState == GachaResultWindow.ResultState.Idle, "the gauge to settle");
        // The single draw left the gauge at 1 and ten more make 11: passing 10 gives one box
        // ticket and leaves 1 showing.
        Assert.Equal(1, result.gaugeShown);
        CloseResults(client, gacha, result);
        Assert.Equal(units + 11, UnitCount(account));
        Assert.Equal((0, 50), Coins((int)account));
        Assert.Equal(1, ItemCount(account, ItemId.BoxGachaTicket));
        // The client's own item data must agree with the server's row after the draw, with no new
        // login in between.
        Assert.Equal(1, Game.Core.userDataManager.GetItemUserData((int)ItemId.BoxGachaTicket)?.amount);
        Assert.Equal(SampleGacha.RareGachaId, gacha.selectController!.displayWindow!.gachaMData!.gachaMId);
    }

    /// <summary>
    /// Compares three views of one ten draw, slot by slot: the names on the cards as they are
    /// turned, the icons in the result window, and the unit rows the server added.
    /// </summary>
    [Fact]
    public void EachCardOfATenDrawNamesTheUnitItsResultShowsAndTheServerGrants()
    {
        using var client = Start("gacha-cards", account =>
        {
            // Exactly the price of one ten draw, so the draw needs no other funds.
            ServerRows.SetCoins(Services, account, pay: 0, free: 500);
            Registered(account);
        });
        var account = (long)Game.Core.userDataManager.userData.userId;
        // Only the count is used later: rows are read in id order, so skipping this many leaves
        // the newly granted ones. With 3 units before the draw, Skip(3) leaves ten.
        var before = UnitIds(account);
        var gacha = OpenGacha(client);

        Draw(client, gacha, buttonIndex: 1);
        var cards = DrawCards.TapEach(client, () => gacha.resultController?.resultWindow != null);
        var result = WaitForResults(client, gacha);
        // The window may be found before its icons are complete, and the grid read below needs all
        // ten.
        client.StepUntil(() => result.iconList.Count == 10, "the result's icons");

        var grid = DrawCards.Shown(result.iconList);
        // Keys 0 to 9 in order show that a card was recorded for every slot; the values are then
        // compared in that same order.
        Assert.Equal(Enumerable.Range(0, 10), cards.Keys);
        Assert.Equal(grid, cards.Values);
        // The server's new units, in the order granted, are the slots' units.
        Assert.Equal(grid, ServerRows.Column<int>(Services, "SELECT unit_m_id FROM player_units WHERE account_id = $a ORDER BY id", ("$a", account))
            .Skip(before.Count).Select(DrawCards.Name));
    }

    /// <summary>
    /// Covers the draws paid with tickets. The rare ticket is spent first, then a box with one
    /// prize left is emptied and reset. Two box tickets are given and one is spent, so the last
    /// check also shows that the reset takes none.
    /// </summary>
    [Fact]
    public void ATicketDrawAndABoxDrawnOutAndResetGoThroughTheScreens()
    {
        using var client = Start("gacha-box", account =>
        {
            ServerRows.SetItem(Services, account, (int)ItemId.RareGachaTicket, 1);
            ServerRows.SetItem(Services, account, (int)ItemId.BoxGachaTicket, 2);
            Registered(account);
            // The box holds only its top prize now.
            for (var entry = 1; entry < SampleGacha.Box.Box.Length; entry++)
                ServerRows.Execute(Services, "INSERT INTO player_gacha_box (account_id, gacha_id, entry, remaining) VALUES ($a, $g, $e, 0)",
                    ("$a", account), ("$g", SampleGacha.BoxGachaId), ("$e", entry));
        });
        var account = (long)Game.Core.userDataManager.userData.userId;
        var gacha = OpenGacha(client);

        // The third button on the rare gacha's page is the one that spends the ticket, as the
        // ticket count of 0 confirms below.
        Draw(client, gacha, buttonIndex: 2);
        client.Tap(() => Find<GachaRollWindow>(client)?.m_TapArea, "the roll's first tap");
        client.Tap(() => Find<GachaRollWindow>(client)?.m_SkipButtonEx, "the skip button");
        var result = WaitForResults(client, gacha);
        // Besides Idle, the header window must exist, because the next step reads result.header
        // without a null check.
        client.StepUntil(() => result.resultState == GachaResultWindow.ResultState.Idle && result.header?.headerWindow != null, "the results without a gauge");
        // The back key closes the results as the header's back button does.
        client.StepUntil(() => result.header!.IsUpdateState(UIWindowController.UpdateState.Idle), "the results' header");
        client.Host.PressBack();
        client.StepUntil(() => gacha.controllerState == GachaController.State.Idle && gacha.selectController?.displayWindow?.execButtons.Count > 0, "the selection after the back key");
        Assert.Equal(0, ItemCount(account, ItemId.RareGachaTicket));

        // The box gacha's page: its last prize, then the empty box offers the reset.
        client.Tap(() => SelectButton(client, SampleGacha.Box.SelectButton), "the box gacha's select button");
        // Draw presses whatever page is displayed, so the box page must be in place and the
        // selection Idle first; otherwise the rare gacha's button could be pressed.
        client.StepUntil(() => gacha.selectController?.displayWindow?.gachaMData?.gachaMId == SampleGacha.BoxGachaId && gacha.selectController.selectState == GachaSelectController.State.Idle, "the box gacha's page");
        Draw(client, gacha, buttonIndex: 0);
        client.Tap(() => Find<GachaRollWindow>(client)?.m_TapArea, "the roll's first tap");
        client.Tap(() => Find<GachaRollWindow>(client)?.m_SkipButtonEx, "the skip button");
        result = WaitForResults(client, gacha);
        // Entry 0 was left out of the emptied rows, so its unit, 111, is the one prize that can
        // come out.
        Assert.Equal(111, result.iconList.Single().unitData!.unitMId);
        client.StepUntil(() => result.resultState == GachaResultWindow.ResultState.Idle, "the box results");
        CloseResults(client, gacha, result);
        Assert.Equal(0, ServerRows.Scalar<int>(Services, "SELECT SUM(remaining) FROM player_gacha_box WHERE account_id = $a", ("$a", account)));

        client.StepUntil(() => gacha.selectController?.displayWindow?.gachaMData?.gachaMId == SampleGacha.BoxGachaId, "the box gacha's page again");
        // The list pattern yields null while the page has no buttons, where indexing would throw.
        client.Tap(() => gacha.selectController!.displayWindow!.execButtons is [var first, ..] ? first.m_ExecButton : null, "the box button on an empty box");
        // The question and the message after it use the same window type, so the two taps must
        // stay in this order.
        client.Tap(() => Find<CommonDialogWindow>(client)?.m_DecideButton, "yes to the reset");
        client.Tap(() => Find<CommonDialogWindow>(client)?.m_DecideButton, "the reset's message");
        client.StepUntil(() => gacha.selectController!.selectState == GachaSelectController.State.Idle, "the selection after the reset");
        // The reset restores every entry, including those the setup had put at 0, so the sum
        // equals the full box's total count.
        Assert.Equal(SampleGacha.Box.Box.Sum(b => b.Count), ServerRows.Scalar<int>(Services, "SELECT SUM(remaining) FROM player_gacha_box WHERE account_id = $a", ("$a", account)));
        Assert.Equal(1, ItemCount(account, ItemId.BoxGachaTicket));
    }

    /// <summary>
    /// Sets pre to 0 on the player's row. The gacha tests call it from the setup callback, ahead of
    /// the client's load.
    /// </summary>
    private void Registered(long account) => ServerRows.Execute(Services, "UPDATE players SET pre = 0 WHERE account_id = $a", ("$a", account));

    /// <summary>
    /// The scene and its controller appear over later steps, so the predicate fetches them afresh
    /// each time and keeps the last controller seen. A missing link in the chain makes the
    /// comparison with 0 false, and the wait goes on.
    /// </summary>
    private static GachaController OpenGacha(ClientRun client)
    {
        Game.Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Gacha, new SceneChangeRequest());
        GachaController? gacha = null;
        client.StepUntil(() => (gacha = (Game.Core.sequenceManager.currentScene as GachaScene)?.gachaController)?.selectController?.displayWindow?.execButtons.Count > 0, "the gacha's selection");
        return gacha!;
    }

    /// <summary>
    /// Needs the selection page on screen. The count must exceed buttonIndex, so index 2 waits for
    /// three buttons, and the state pattern accepts either of the two named states. It returns with
    /// the roll in OpenIdle, where the callers make their first tap.
    /// </summary>
    private static void Draw(ClientRun client, GachaController gacha, int buttonIndex)
    {
        client.StepUntil(() => gacha.selectController?.displayWindow?.execButtons.Count > buttonIndex && gacha.controllerState is GachaController.State.MirelkaAnime or GachaController.State.Idle, "the gacha page's buttons");
        client.Tap(() => gacha.selectController!.displayWindow!.execButtons[buttonIndex].m_ExecButton, "an execute button");
        client.Tap(() => Find<CommonDialogWindow>(client)?.m_DecideButton, "yes to the draw");
        client.StepUntil(() => Find<GachaRollWindow>(client) is { currentState: GachaRollWindow.RollState.OpenIdle }, "the roll presentation");
    }

    /// <summary>
    /// Returns as soon as the window exists, which can be before its gauge or header is ready;
    /// callers wait for those themselves.
    /// </summary>
    private static GachaResultWindow WaitForResults(ClientRun client, GachaController gacha)
    {
        GachaResultWindow? result = null;
        client.StepUntil(() => (result = gacha.resultController?.resultWindow) != null, "the results");
        return result!;
    }

    /// <summary>
    /// Waits until the selection has its buttons again, since the next Draw or page check starts
    /// from there.
    /// </summary>
    private static void CloseResults(ClientRun client, GachaController gacha, GachaResultWindow result)
    {
        client.Tap(() => result.header?.headerWindow?.m_BackButton, "the results' back key");
        client.StepUntil(() => gacha.controllerState == GachaController.State.Idle && gacha.selectController?.displayWindow?.execButtons.Count > 0, "the selection again");
    }

    /// <summary>
    /// Finds the button by its caption text; null when no active row carries that caption.
    /// </summary>
    private static ButtonEx? SelectButton(ClientRun client, string banner) =>
        FindRow<GachaSelectButton>(client, b => b.m_Caption?.Text == banner)?.m_Button;

    private List<int> UnitIds(long account) => ServerRows.Column<int>(Services, "SELECT id FROM player_units WHERE account_id = $a ORDER BY id", ("$a", account));

    private int UnitCount(long account) => ServerRows.Scalar<int>(Services, "SELECT COUNT(*) FROM player_units WHERE account_id = $a", ("$a", account));

    /// <summary>
    /// SUM over no rows is NULL in SQL, so COALESCE makes an item the player has never held count
    /// as 0.
    /// </summary>
    private int ItemCount(long account, ItemId item) =>
        ServerRows.Scalar<int>(Services, "SELECT COALESCE(SUM(amount), 0) FROM player_items WHERE account_id = $a AND item_id = $i", ("$a", account), ("$i", (int)item));
}
