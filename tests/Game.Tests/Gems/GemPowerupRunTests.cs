using Game.Tests.UI;
using Game.Tests.UnitScreens;

namespace Game.Tests.Gems;

/// <summary>
/// The gem power-up screen's level-ups by pointer, one request at a time over a queue whose answers the test gives:
/// one press, or a run of up to ten that each reply's effects end before the next request, stopped by the gem's
/// top level, by mana that no longer pays the next level, or by the cancel button.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class GemPowerupRunTests : IDisposable
{
    private const string PowerUpPath = "app/unit/power_up_magic_gem";
    private const int GemId = 41;
    private UnitScreenFixture? _fx;
    private FakeGameServer? _server;
    private MagicGemPowerupController? _screen;

    public void Dispose() => _fx?.Dispose();

    private static MagicGemData Gem(int level) => new()
    {
        id = GemId, magicGemId = (int)MagicGemType.HP, rare = 1, grade = 1, level = level,
        mainEffects = [new MagicGemEffectData((int)MagicGemEffectType.UnitHp, 10f, 12f)], subEffects = [],
    };

    private static readonly IMagicGemExpData[] s_levelCosts = [.. global::Content.MasterData.SampleMasterData.Create().magicGemExpDatas!];

    // The sample's cost of reaching a level from the one below, at rarity 1.
    private static int Cost(int level) => MagicGemCosts.LevelCost(s_levelCosts, 1, level)!.Value;

    public sealed record Run(string name, bool combo, int belowTop, int paidLevels = 20, int cancelAfter = 0, int[]? failing = null)
    {
        public override string ToString() => name;
    }

    public static TheoryData<Run, int> Runs => new()
    {
        // how the run is made, and the requests it sends
        { new("one press", combo: false, belowTop: 14), 1 },
        { new("ten in a row, failed ones included", combo: true, belowTop: 14, failing: [2, 5]), 10 },
        { new("a run that reaches the top level", combo: true, belowTop: 3), 3 },
        { new("a run the mana pays four steps of", combo: true, belowTop: 14, paidLevels: 4), 4 },
        { new("a run cancelled while the third request is on its way", combo: true, belowTop: 14, cancelAfter: 3), 3 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void EachReplyPlaysItsEffectsBeforeTheNextRequestAndTheRunStopsWhereItShould(Run run, int sends)
    {
        var start = global::Content.MasterData.SampleIds.MagicGemMaxLevel - run.belowTop;
        var mana = Enumerable.Range(start + 1, Math.Min(run.paidLevels, run.belowTop)).Sum(Cost);
        Open(start, mana);
        if (run.combo)
            Click(_screen!.window.entity!.m_PowerupItem!.m_ComboToggle);
        Click(_screen!.window.entity!.m_PowerupItem!.m_ExecButton);

        var level = start;
        for (var sent = 1; sent <= sends; sent++)
        {
            var (request, answer) = _server!.Next(PowerUpPath);
            Assert.Equal(GemId, FakeGameServer.Decode<UnitEditConnection.Request.PowerUpMagicGem>(request).magicGemId);
            Assert.Empty(_server.Web.Sent);
            if (sent == run.cancelAfter)
                Click(_screen.window.entity!.m_CancelButton);
            var raised = !(run.failing ?? []).Contains(sent);
            mana -= Cost(level + 1);
            if (raised)
                level++;
            FakeGameServer.Answer(answer, new UnitEditConnection.Response.MagicGemLevelup { magicGemData = Gem(level), manaPoint = mana });
            _fx!.Host.StepUntil(() => _screen.powerupEffect != null, 120, "the level-up effect");
            // The next request waits for this reply's effects.
            _fx.Host.StepUntil(() => _screen.IsState(raised ? MagicGemPowerupController.State.PowerupSuccessEffect : MagicGemPowerupController.State.PowerupFailureEffect), 600, "the result effect");
            Assert.Empty(_server.Web.Sent);
            Assert.Equal((level, mana), (Game.Core.userDataManager.GetMagicGemData(GemId)!.level, Game.Core.userDataManager.userData.manaPoint));
        }
        _fx!.Host.StepUntil(() => _screen.IsState(MagicGemPowerupController.State.Idle), 600, "the end of the run");
        _fx.Host.Step(30);

        Assert.Empty(_server!.Web.Sent);
        Assert.Equal(mana, _screen.dispData!.manaPoint);
        // Back to the normal look: the ten-in-a-row switch on show, the cancel control and count hidden.
        var item = _screen.window.entity!.m_PowerupItem!;
        Assert.Equal((true, false), (item.m_ComboObject!.ActiveSelf, item.m_CancelObject!.ActiveSelf));
    }

    private void Open(int level, int mana)
    {
        _fx = new UnitScreenFixture([UnitScreenFixture.Unit(1, 101, 10)], [Gem(level)], mana: mana);
        _server = new FakeGameServer(_fx.Ui);
        _screen = (MagicGemPowerupController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.MagicGemPowerup);
        _screen.Setup(new SelectMagicGemData(Game.Core.userDataManager.GetMagicGemData(GemId)!, null, null), new UnitDetailDispData(1));
        _fx.Host.StepUntil(() => _screen.IsState(MagicGemPowerupController.State.Idle) && _screen.window.entity?.IsAnimeIdle() == true, 240, "the power-up screen");
    }

    private void Click(Engine.Component? control)
    {
        _fx!.Ui.Click(control!.Owner);
        _fx.Host.Step(2);
    }
}
