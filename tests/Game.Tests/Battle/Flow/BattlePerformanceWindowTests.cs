/*
 * Fills a battle recorder by hand, opens the statistics window on it and follows the figures frame
 * by frame. The fixture's two units are registered under ids 1 and 2, and their totals are written
 * straight into the records, so no battle runs. After Setup the test waits for the rows, samples
 * the first row's damage text until it arrives, then compares the gauges' maxima and end values.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.Battle.Flow;

/// <summary>The statistics after a battle: a row per record, the side's bars on one maximum, each figure counting up a tenth of the gap a frame.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class BattlePerformanceWindowTests : IDisposable
{
    private readonly UnitScreenFixture _game = new([UnitScreenFixture.Unit(1, 101, 10), UnitScreenFixture.Unit(2, 103, 10)]);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachUnitsBarsCountUpToItsFiguresOnTheSidesSharedMaximum()
    {
        var recorder = new BattleRecorder();
        recorder.AddPlayer(1, Game.Core.userDataManager.GetUnitData(1)!);
        recorder.AddPlayer(2, Game.Core.userDataManager.GetUnitData(2)!);
        var (first, second) = (recorder.records[1], recorder.records[2]);
        (first.performanceData.m_AttackedValue, first.performanceData.m_DamagedValue) = (1000, 300);
        second.performanceData.m_HealValue = 400;
        first.pawnPerformanceData.m_AttackedValue = 90;

        var controller = (BattlePerformanceController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattlePerformance);
        controller.Setup(recorder);
        // Waits for the first row to hold its record, as a loaded window alone does not mean that
        // its rows are filled.
        _game.Host.StepUntil(() => controller.window.entity?.m_BattlePerformanceItems.FirstOrDefault()?.battleRecord != null, 240, "the statistics");
        var rows = controller.window.entity!.m_BattlePerformanceItems;
        var row = rows[0]!;
        var shown = new List<string>();
        // The text is sampled before each step, so the starting figure is caught too; 120 frames
        // is the limit should the count never arrive.
        for (var frame = 0; frame < 120 && row.m_DamageText!.Text != "1000"; frame++)
        {
            shown.Add(row.m_DamageText.Text);
            _game.Host.Step();
        }

        Assert.Equal(2, rows.Count(r => r!.Owner.ActiveSelf));
        // Leading zeros are dropped, then each step adds a tenth of what is left: 1000 gives 100,
        // 900 gives 90, 810 gives 81, and 729 gives 72.9, shown as 73, hence 344.
        Assert.Equal(["100", "190", "271", "344"], shown.SkipWhile(t => t == "0").Take(4));
        Assert.Equal("1000", row.m_DamageText!.Text);
        // The side's largest figure, 1000, sets every unit bar's maximum; the pawns' 90 sets theirs.
        Assert.Equal(MathUtility.GetGaugeMaxValue(1000), row.m_DamageGauge!.maxGaugeValue);
        // The second unit only healed 400, yet its heal bar is scaled by the first unit's 1000.
        Assert.Equal(row.m_DamageGauge.maxGaugeValue, rows[1]!.m_HealGauge!.maxGaugeValue);
        Assert.Equal(MathUtility.GetGaugeMaxValue(90), row.m_PawnDamageGauge!.maxGaugeValue);
        Assert.Equal((1000f, 300f), (row.m_DamageGauge.nowGaugeValue, row.m_DamagedGauge!.nowGaugeValue));
        Assert.Equal("400", rows[1]!.m_HealText!.Text);
    }
}
