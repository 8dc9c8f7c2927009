/*
 * Plays the home screen's upper bar through an act-point recovery, a flagged redraw and a refused
 * profile press. The tests create the bar through the window manager and call Setup on it with the
 * shared user data. Those that read its window first step the host until the window exists and is
 * idle. In the recovery test control alternates: the test presses, the host steps until the next
 * dialog stands on top, and the test answers the request itself. The data lives in the static
 * Game.Core, which the shared collection keeps from parallel use.
 */
using Game.Tests.UI;
using Game.Tests.UnitScreens;

namespace Game.Tests.Home;

/// <summary>The home's upper bar following the act-point recovery it starts, by pointer, against a server the test answers.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class UpperBarTests : IDisposable
{
    private const int PotionId = (int)ItemId.HealPotion;

    private readonly UnitScreenFixture _game = new([], items: [new ItemUserData(PotionId, 2)]);
    private readonly FakeGameServer _server;

    /// <summary>
    /// Built here because a field initializer cannot read another instance field, and the server
    /// needs the fixture's Ui.
    /// </summary>
    public UpperBarTests() => _server = new FakeGameServer(_game.Ui);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Read afresh at each call, so a wait on it sees dialogs come and go; null while no window is
    /// open.
    /// </summary>
    private UIWindowController? Top => _game.Ui.Windows.controllerList is { Count: > 0 } list ? list[^1] : null;

    [Fact]
    public void TheBarFollowsAPotionUseRedrawsAndThenTakesPressesAgain()
    {
        // Leaves the player short of points, so the first press offers the potion; after the
        // answer's 110 the same press gives the "enough" note.
        new ActPointOverwriteCommand(10, 50, TimeData.NowTimestamp()).Exec();
        var bar = (CommonUpperObjectsController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonUpperObjects);
        bar.Setup(Game.Core.userDataManager.userData, new ProfileArenaData());
        _game.Host.StepUntil(() => bar.window?.IsAnimeIdle() == true && bar.IsUpdateState(UIWindowController.UpdateState.Idle), 240, "the bar");
        var button = bar.window!.m_ActHealButton!.Owner;

        _game.Ui.Click(button);
        _game.Host.StepUntil(() => Top is ItemUseDialogController { window.entity: not null }, 240, "the potion dialog");
        Assert.Equal(CommonUpperObjectsController.ActHealState.UseActItem, bar.actHealState);
        ((ItemUseDialogController)Top!).uiResult = ItemUseDialogController.UIResult.OK;
        // The result set on the dialog is what lets the request go out; the bar then waits until
        // the operation is answered.
        var (_, operation) = _server.Next("app/home/heal/use_item");
        // One of the two potions is used up, and 110 lies above the 50 set at the start.
        FakeGameServer.Answer(operation, new ActHealResponse { itemData = new ItemUserData(PotionId, 1), act = 110, actPointDate = TimeData.NowTimestamp() });
        _game.Host.StepUntil(() => Top is CommonDialogController { window.entity: not null } d && d.IsUpdateState(UIWindowController.UpdateState.Idle), 240, "the healed note");
        ((CommonDialogController)Top!).OnPressOk();
        _game.Host.StepUntil(() => bar.actHealController == null && bar.upperState == CommonUpperObjectsController.CommonUpperState.Idle, 240, "the bar back after the potion");
        Assert.False(bar.HasFlag(CommonUpperObjectsController.Flag.ChangedUserData));

        // Full now: the bar (loaded again) follows the "enough" note on its next press and comes back again.
        _game.Host.StepUntil(() => bar.window?.IsAnimeIdle() == true && bar.IsUpdateState(UIWindowController.UpdateState.Idle), 240, "the bar again");
        // The button is looked up again because the bar's window has been loaded anew since the
        // first press.
        _game.Ui.Click(bar.window!.m_ActHealButton!.Owner);
        _game.Host.StepUntil(() => Top is CommonDialogController { window.entity: not null } d && d.IsUpdateState(UIWindowController.UpdateState.Idle), 240, "the enough note");
        Assert.Equal(CommonUpperObjectsController.ActHealState.EnoughAct, bar.actHealState);
        ((CommonDialogController)Top!).OnPressOk();
        _game.Host.StepUntil(() => bar.actHealController == null && bar.upperState == CommonUpperObjectsController.CommonUpperState.Idle, 240, "the bar back after the note");
        // The potion's request was taken above, so an empty list shows that the press at full
        // points asked the server nothing.
        Assert.Empty(_server.Web.Sent);
    }

    [Fact]
    public void TheChangedDataFlagIsTakenOnceAndRedrawsTheBar()
    {
        // A name that is not empty, or the blanked text below would match it without a redraw.
        new UserNameChangeCommand("ミレルカ").Exec();
        var bar = (CommonUpperObjectsController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonUpperObjects);
        bar.Setup(Game.Core.userDataManager.userData, new ProfileArenaData());
        _game.Host.StepUntil(() => bar.window?.IsAnimeIdle() == true && bar.IsUpdateState(UIWindowController.UpdateState.Idle), 240, "the bar");
        bar.window!.m_UserNameText!.Text = "";

        bar.AddFlag(CommonUpperObjectsController.Flag.ChangedUserData);
        Assert.True(bar.HasFlag(CommonUpperObjectsController.Flag.ChangedUserData));
        _game.Host.Step(2);

        // False because the bar's own update took the flag during the two steps.
        Assert.False(bar.OneTimeFlag(CommonUpperObjectsController.Flag.ChangedUserData));
        Assert.Equal(Game.Core.userDataManager.userData.userName, bar.window.m_UserNameText.Text);
    }

    [Fact]
    public void TheProfileOfAPlayerWithoutASupportUnitIsAFaultOfTheData()
    {
        var bar = (CommonUpperObjectsController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonUpperObjects);
        bar.Setup(Game.Core.userDataManager.userData, new ProfileArenaData());

        var error = Assert.Throws<InvalidOperationException>(bar.OnUserProfleEnter);

        Assert.Equal("サポートユニットが設定されていません", error.Message);
        // The fault comes before a profile window is registered, so no half-opened one stays
        // behind.
        Assert.DoesNotContain(Game.Core.uiWindowManager.controllerList, c => c is UserProfileController);
    }
}
