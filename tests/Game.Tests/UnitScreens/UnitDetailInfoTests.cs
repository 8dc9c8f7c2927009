using Game.Tests.UI;

namespace Game.Tests.UnitScreens;

/// <summary>
/// The detail screen's info tab by pointer: level-ups pressed on the working copy go to the server as one batch when
/// the tab changes, cut back to what the player's real unit and mana allow at that moment.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitDetailInfoTests : IDisposable
{
    private const string PowerUpPath = "app/unit/power_up";
    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 101, 10)], mana: 1_000_000);
    private readonly FakeGameServer _server;

    public UnitDetailInfoTests() => _server = new FakeGameServer(_fx.Ui);

    public void Dispose() => _fx.Dispose();

    [Theory]
    // presses on the copy, levels below its cap the real unit stands at when the batch goes (0: as it was),
    // levels the real mana pays from there, and the amount sent (0: nothing)
    [InlineData(5, 0, 5, 5)]
    [InlineData(5, 0, 3, 3)]
    [InlineData(5, 0, 0, 0)]
    [InlineData(5, 2, 5, 2)]
    public void ABatchIsCutBackToTheRealCapAndToWhatTheRealManaPaysBeforeItIsSent(int presses, int belowCap, int paidLevels, int sent)
    {
        var units = Game.Core.userDataManager;
        var detail = (UnitDetailController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitDetail);
        detail.Setup(units.GetUnitData(1)!, null);
        _fx.Host.StepUntil(() => detail.IsState(UnitDetailController.State.Idle) && detail.window.entity?.IsAnimeIdle() == true
            && detail.infoController?.window.entity?.m_LevelUpButton?.Owner.ActiveInHierarchy == true, 240, "the detail to open");
        var info = detail.infoController!;
        var cap = units.GetUnitData(1)!.GetCurrentMaxLv();
        Assert.True(cap >= 10 + presses, $"a cap of {cap} leaves no room for the presses");

        for (var i = 0; i < presses; i++)
        {
            _fx.Ui.Click(info.window.entity!.m_LevelUpButton!.Owner);
            _fx.Host.Step(2);
        }
        Assert.Equal((presses, 10 + presses), (info.levelUpCount, info.dispData!.unitData.level));
        Assert.Equal(10, units.GetUnitData(1)!.level);
        Assert.Empty(_server.Web.Sent);

        // Meanwhile the real unit and mana changed (another device played on).
        var from = belowCap == 0 ? 10 : cap - belowCap;
        if (from != 10)
            new UnitOverwriteCommand(UnitScreenFixture.Unit(1, 101, from), UnitDataAction.Levelup).Exec();
        var mana = (int)UnitDataExtention.LevelUpCost(Game.Core.dataManager.unitExpDatas, from, Math.Min(from + paidLevels, cap))!.Value;
        new ManaPointSetCommand(mana).Exec();

        _fx.Ui.Click(detail.window.entity!.m_SubWindowToggleList[1]!.Owner);

        if (sent == 0)
        {
            _fx.Host.StepUntil(() => detail.unitDetailMode == UnitDetailMode.Evo, 240, "the tab change without a batch");
            Assert.Empty(_server.Web.Sent);
            Assert.Equal((0, from), (info.levelUpCount, info.dispData!.unitData.level));
            return;
        }
        var (request, answer) = _server.Next(PowerUpPath);
        var record = FakeGameServer.Decode<UnitEditConnection.Request.PowerUp>(request);
        Assert.Equal((1, sent), (record.unitId, record._amount));
        FakeGameServer.Answer(answer, new UnitEditConnection.Response.PowerUp { unitData = UnitScreenFixture.Unit(1, 101, from + sent), manaPoint = 0 });
        _fx.Host.StepUntil(() => detail.unitDetailMode == UnitDetailMode.Evo, 240, "the tab change after the batch");
        Assert.Equal((from + sent, 0), (units.GetUnitData(1)!.level, units.userData.manaPoint));
    }
}
