/*
 * Runs AwakeCommand on a hand-built sandbox and compares its quoted cost and progress with what
 * Exec then does. Exec is called even after Validate has refused, to show that a refused command
 * leaves unit, seals and notices untouched.
 */
namespace Game.Tests.Units;

/// <summary>An awakening costs the base unit's seals less the progress already made, and stops at the maximum.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class AwakeCommandTests : IDisposable
{
    private readonly GrowthFixture _growth = new();

    public void Dispose() => _growth.Dispose();

    // Base unit 101 (rarity 1) costs 10 seals; 3 of them are already in.
    [Theory]
    [InlineData(7, true, 0, 1, 0)]
    [InlineData(6, false, 6, 0, 3)]
    public void TheNextAwakeningCostsWhatIsStillMissing(int seals, bool allowed, int sealsAfter, int awakeAfter, int expAfter)
    {
        var unit = UnitFixture.Unit(102, 40, 1, 2);
        // Leaves 10 - 3 = 7 seals to pay and a rate of 3 / 10. Seven seals are all spent and reset
        // the progress to 0; six change nothing.
        unit.awakeExp = 3;
        var sandbox = GrowthFixture.Sandbox(unit, seals: seals);
        var command = new AwakeCommand(sandbox);

        Assert.Equal(7, command.GetNextRebirth());
        Assert.Equal(0.3f, command.GetNextRebirthRate());
        Assert.Equal(allowed, command.Validate());
        command.Exec();

        Assert.Equal((sealsAfter, awakeAfter, expAfter, 40), (sandbox.awakeItem.amount, unit.awakeNum, unit.awakeExp, unit.level));
        Assert.Equal(allowed ? [(unit, UnitDataAction.Awake)] : [], _growth.Notices.Select(n => ((UnitData)n.Unit, n.Action)));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void AFullyAwakenedUnitIsOfferedNothing(int awakeNum)
    {
        // Four awakenings are the maximum, and five, beyond it, are treated alike: cost 0, a full
        // rate and no seals taken.
        var sandbox = GrowthFixture.Sandbox(UnitFixture.Unit(101, 30, 1, 2, awakeNum), seals: 100);
        var command = new AwakeCommand(sandbox);

        Assert.Equal((0, 1f, false), (command.GetNextRebirth(), command.GetNextRebirthRate(), command.Validate()));
        command.Exec();
        Assert.Equal(100, sandbox.awakeItem.amount);
    }
}
