/*
 * Opens the detail on unit 2, which is not yet the support unit, and presses the support button
 * twice. The first press must change the player's data and the icon before any answer arrives, and
 * queue one request; the second must send nothing.
 */
using Game.Tests.UI;

namespace Game.Tests.UnitScreens;

/// <summary>The detail screen's support-unit button, by pointer, over a request queue whose answers the test gives.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitDetailSupportTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 101, 10), UnitScreenFixture.Unit(2, 105, 30)]);
    private readonly FakeGameServer _server;

    public UnitDetailSupportTests() => _server = new FakeGameServer(_fx.Ui);

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void TheShownUnitBecomesTheSupportUnitAtThePressAndTheServerIsToldWithoutWaiting()
    {
        var units = Game.Core.userDataManager;
        var detail = (UnitDetailController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitDetail);
        detail.Setup(units.GetUnitData(2)!, null);
        _fx.Host.StepUntil(() => detail.IsState(UnitDetailController.State.Idle) && detail.window.entity?.IsAnimeIdle() == true, 240, "the detail to open");
        var window = detail.window.entity!;
        // Without this starting state the checks after the press would pass even if the press did
        // nothing.
        Assert.NotEqual(2, units.userData.supportUnitId);
        Assert.False(window.m_SupportUnitIconObj!.ActiveSelf);

        _fx.Ui.Click(window.m_SupportButton!.Owner);
        Assert.Equal(2, units.userData.supportUnitId);
        Assert.True(window.m_SupportUnitIconObj.ActiveSelf);
        // The answer handle is dropped, so the request stays open for the rest of the test.
        var (request, _) = _server.Next("app/unit/change_support");
        Assert.Equal(2, FakeGameServer.Decode<SupportUnitConnection.Request.ChangeSupportUnit>(request).unitId);

        // The button raises nothing for the unit that already is the support unit.
        _fx.Ui.Click(window.m_SupportButton.Owner);
        // The extra steps give a wrongly raised request time to reach the server before the list
        // is checked.
        _fx.Host.Step(10);
        Assert.Empty(_server.Web.Sent);
    }
}
