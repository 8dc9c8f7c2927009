/*
 * Plays the act-point restore flow from start to exit and checks its dialogs, its request and what
 * it writes to the player data. Start seeds act and potions and creates the controller; a test
 * then waits for the window at the end of the controller list, answers it, and steps the host
 * until the flow's state is Exit. Where a potion is used, the test takes the request from the fake
 * server and answers it by hand, so the flow stays pending until then. The player data sits behind
 * the static Game.Core, which is why the class joins the shared collection and disposes its
 * fixture after each case.
 */
using Content;
using Engine;
using Game.Tests.Net;
using Game.Tests.Net.Session;
using FakeWebRequests = Game.Tests.Net.FakeWebRequests;

namespace Game.Tests.UI;

/// <summary>
/// The act-point restore flow in the running game: its dialogs on the built-in templates, and the
/// potion request through a logged-in request queue whose answers the test gives.
/// </summary>
[Collection(Core.CoreCollection.Name)]
public sealed class ActRestoreFlowTests : IDisposable
{
    private const int PotionId = (int)ItemId.HealPotion;
    /// <summary>
    /// The seeded act time. Answers carry UseTime + 60, so an assertion can tell a time taken from
    /// the answer from one left untouched.
    /// </summary>
    private const long UseTime = 1_700_000_000;

    private readonly UiGameFixture _ui = new();
    private readonly FakeGameServer _server;
    private readonly RootBehaviour _caller;
    /// <summary>
    /// Raised by the callback that Start adds to onExit. A 1 proves the exit event came once and
    /// not twice; xUnit builds a new instance per case, so it starts at 0.
    /// </summary>
    private int _exits;

    public ActRestoreFlowTests()
    {
        // Register skips a component whose type name the registry already holds, so the loop works
        // whatever the fixture has registered before.
        foreach (var register in new Action[] { Register<ItemIcon>, Register<ItemViewData>, Register<ItemUseDialogWindow> })
            register();
        // Replaces the whole item table, leaving the potion as the only item that can be looked up
        // during these tests.
        Game.Core.dataManager.itemMDatas = new Dictionary<int, IItemMData>
        {
            [PotionId] = new ItemMData { itemId = PotionId, itemName = "行動力の薬" },
        };
        _caller = _ui.World.CreateObject("caller").AddComponent<RootBehaviour>();
        _server = new FakeGameServer(_ui);
    }

    public void Dispose() => _ui.Dispose();

    private UserDataManager Player => Game.Core.userDataManager;

    private CommonDialogController? TopDialog => Top() as CommonDialogController;

    /// <summary>
    /// The last entry of the list is the window in front; a null or empty list gives null, so the
    /// waiting conditions simply stay false until a window appears.
    /// </summary>
    private UIWindowController? Top() => _ui.Windows.controllerList is { Count: > 0 } list ? list[^1] : null;

    /// <summary>
    /// 50 of 50 is exactly full and 60 of 50 lies above the maximum. The second case has no potions
    /// and still gets the "enough" dialog, so fullness is decided ahead of the potion stock.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 3)]
    [InlineData(60, 50, 0)]
    public void FullActShowsTheEnoughDialogThenEndsWithoutARequest(int act, int actMax, int potions)
    {
        var flow = Start(act, actMax, potions);

        var dialog = WaitDialog();
        Assert.Equal(MiscText.GetText(EnumToTextType.EnoughActPoint), dialog.data!.mainText);
        dialog.OnPressOk();
        StepUntilEnded(flow);

        Assert.Equal(ActHealControllerBase.Result.End, flow.result);
        Assert.Equal(1, _exits);
        Assert.True(dialog.IsKilled());
        Assert.Empty(_server.Web.Sent);
    }

    [Theory]
    [InlineData(CommonDialogController.UIResult.OK, ActHealControllerBase.Result.GoToShopScene, false)]
    [InlineData(CommonDialogController.UIResult.Yes, ActHealControllerBase.Result.GoToShopScene, false)]
    [InlineData(CommonDialogController.UIResult.Cancel, ActHealControllerBase.Result.End, true)]
    [InlineData(CommonDialogController.UIResult.No, ActHealControllerBase.Result.End, true)]
    public void WithoutAPotionTheShopIsOfferedAndOnlyCancellingClosesTheDialog(CommonDialogController.UIResult press, ActHealControllerBase.Result expected, bool closed)
    {
        var flow = Start(10, 50, 0);

        var dialog = WaitDialog();
        Assert.Equal(UIAssetPath.DialogWindowDecideOrCancel, dialog.assetPath);
        Assert.Equal(MiscText.GetText(EnumToTextType.NoActHealItem), dialog.data!.mainText);
        // Setting uiResult directly takes the place of a press and lets one dialog be run through
        // all four results.
        dialog.uiResult = press;
        StepUntilEnded(flow);
        // The flow can reach Exit before a closing dialog is gone, so the extra steps let a close
        // finish. In the shop cases they show that the dialog is still alive after the same wait.
        _ui.Host.Step(30);

        Assert.Equal(expected, flow.result);
        Assert.Equal(closed, dialog.IsKilled());
        Assert.Equal(1, _exits);
        Assert.Empty(_server.Web.Sent);
    }

    [Fact]
    public void CancellingTheUseDialogEndsWithoutARequest()
    {
        var flow = Start(10, 50, 2);

        var use = WaitUseDialog(flow);
        use.uiResult = ItemUseDialogController.UIResult.Cancel;
        StepUntilEnded(flow);

        Assert.Equal(ActHealControllerBase.Result.End, flow.result);
        Assert.True(use.IsKilled());
        Assert.Empty(_server.Web.Sent);
        Assert.Equal(2, Player.GetItemUserData(PotionId).amount);
    }

    [Fact]
    public void ASuccessfulUseTakesActAndThePotionStackFromTheAnswerAndKeepsTheMaximum()
    {
        var flow = Start(10, 50, 3);
        var use = WaitUseDialog(flow);
        // 10 and 3 are the seeded act and stack, and 2 is the stack after one potion. The 110
        // exceeds the maximum of 50, so the announced value is not capped.
        Assert.Equal(
            string.Format(System.Globalization.CultureInfo.InvariantCulture, MiscText.GetText(ShopTextType.UseActHealFromItem), 10, 110, 3, 2),
            use.window.entity!.m_MainText!.Text);
        Assert.Equal(MiscText.GetText(EnumToTextType.Use), use.window.entity.m_UseButtonText!.Text);

        use.uiResult = ItemUseDialogController.UIResult.OK;
        var (request, operation) = WaitRequest();
        var sent = FakeGameServer.Decode<ActHealRequest>(request);
        Assert.Equal(HomeConnectionUri.HomeHealItemUseUri, request.Url);
        Assert.Equal((PotionId, 1), (sent.itemId, sent.itemAmount));

        // Act 95 differs from the 110 shown in the dialog, so finding 95 afterwards proves that
        // the value comes from the answer and not from the flow's own sum. The stack is also
        // replaced by the answered record.
        FakeGameServer.Answer(operation, new ActHealResponse { itemData = new ItemUserData(PotionId, 2), act = 95, actPointDate = UseTime + 60 });
        var healed = WaitDialog();
        Assert.Equal(MiscText.GetText(EnumToTextType.HealedAct), healed.data!.mainText);
        // The answer sets no maximum here, and the seeded 50 must survive although act is now
        // above it.
        Assert.Equal((95, 50, UseTime + 60), (Player.userData.act, Player.userData.actMax, Player.userData.actUseTime));
        Assert.Equal(2, Player.GetItemUserData(PotionId).amount);
        // The data is already written while the "healed" dialog is up, but the result stays None
        // until that dialog is confirmed.
        Assert.Equal(ActHealControllerBase.Result.None, flow.result);

        healed.OnPressOk();
        StepUntilEnded(flow);
        Assert.Equal(ActHealControllerBase.Result.End, flow.result);
        Assert.Equal(1, _exits);
    }

    [Fact]
    public void ARefusedUseGoesToTheSceneHandlingAndChangesNothing()
    {
        var flow = Start(10, 50, 3);
        WaitUseDialog(flow).uiResult = ItemUseDialogController.UIResult.OK;
        var (_, operation) = WaitRequest();

        // The refusal travels in the status header as a plain number; the body is empty.
        operation.Answer(NetFixture.Answer([], headers: ("X-APP-STATUS", ((int)ResponseStatus.SERVER_ERROR).ToString(System.Globalization.CultureInfo.InvariantCulture))));
        // A refused flow never reaches Exit in this test, so there is no end to wait for and a
        // fixed number of steps is taken instead.
        _ui.Host.Step(30);

        // Assert.Single also returns the one element, so this line checks both the pair of
        // statuses and that the handling was called exactly once.
        Assert.Equal((ResponseStatus.SERVER_ERROR, ResponseStatus.SERVER_ERROR), Assert.Single(_server.Errors.Defaults));
        Assert.Equal((ActHealControllerBase.State.UseItem, ActHealControllerBase.Result.None), ((ActHealControllerBase.State)flow.state.GetState(), flow.result));
        Assert.Equal((10, 3), (Player.userData.act, Player.GetItemUserData(PotionId).amount));
        Assert.Equal(0, _exits);
    }

    [Fact]
    public void AnAnswerWithoutTheItemRecordAppliesNothingAndDoesNotClaimAHeal()
    {
        var flow = Start(10, 50, 3);
        WaitUseDialog(flow).uiResult = ItemUseDialogController.UIResult.OK;
        var (_, operation) = WaitRequest();

        // With itemData left out the whole answer is dropped: act stays 10 instead of 95 and the
        // time stays UseTime, so no half of it is applied alone.
        FakeGameServer.Answer(operation, new ActHealResponse { act = 95, actPointDate = UseTime + 60 });
        StepUntilEnded(flow);

        Assert.Equal(ActHealControllerBase.Result.End, flow.result);
        Assert.Equal((10, UseTime, 3), (Player.userData.act, Player.userData.actUseTime, Player.GetItemUserData(PotionId).amount));
        Assert.DoesNotContain(_ui.Windows.controllerList, c => c is CommonDialogController);
    }

    /// <summary>
    /// Writes the player data before the controller exists, so whatever it reads first is in place.
    /// The exit callback can only be added after construction.
    /// </summary>
    private ActHealController Start(int act, int actMax, int potions)
    {
        new ActPointOverwriteCommand(act, actMax, UseTime).Exec();
        new ItemOverwriteCommand(new ItemUserData(PotionId, potions)).Exec();
        var flow = new ActHealController(_caller);
        flow.onExit.Add(() => _exits++);
        return flow;
    }

    /// <summary>
    /// Waits for Idle as well as for presence, so that a test does not press a dialog which is
    /// still opening or already killed.
    /// </summary>
    private CommonDialogController WaitDialog()
    {
        _ui.Host.StepUntil(() => TopDialog is { } d && !d.IsKilled() && d.IsUpdateState(UIWindowController.UpdateState.Idle), 120, "a dialog of the flow");
        return TopDialog!;
    }

    /// <summary>
    /// Waits for the window's entity because callers read its texts, then checks that the flow is
    /// in UseItem, the state the refused case later expects to find unchanged.
    /// </summary>
    private ItemUseDialogController WaitUseDialog(ActHealController flow)
    {
        _ui.Host.StepUntil(() => Top() is ItemUseDialogController { window.entity: not null }, 120, "the use dialog");
        Assert.Equal(ActHealControllerBase.State.UseItem, (ActHealControllerBase.State)flow.state.GetState());
        return (ItemUseDialogController)_ui.Windows.controllerList[^1];
    }

    private (WebRequest, FakeWebRequests.FakeOperation) WaitRequest() => _server.Next("app/home/heal/use_item");

    private void StepUntilEnded(ActHealController flow) =>
        _ui.Host.StepUntil(() => flow.state.IsState((int)ActHealControllerBase.State.Exit), 120, "the flow to end");

    private void Register<T>() where T : Component, new()
    {
        if (!_ui.World.Templates.Registry.IsRegistered(typeof(T).Name))
            _ui.World.Templates.Registry.Register<T>();
    }
}
