/*
 * Runs LevelUpCommand on a sandbox and checks the quoted cost, the permission and the effect of
 * Exec on mana and level. A command serves one level, so tests that go on raising a unit create a
 * new one on the same sandbox, which carries the state between them.
 */
namespace Game.Tests.Units;

/// <summary>A level costs the next level's mana and stops at the awakening's cap.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class LevelUpCommandTests : IDisposable
{
    private readonly GrowthFixture _growth = new();

    public void Dispose() => _growth.Dispose();

    // Sample cost of level n: 10n² + 40n, so level 11 costs 1650.
    [Theory]
    [InlineData(1650, true, 0, 11)]
    [InlineData(1649, false, 1649, 10)]
    public void ALevelTakesExactlyItsManaOrNothing(int mana, bool allowed, int manaAfter, int levelAfter)
    {
        // From level 10 the cost is that of level 11: 10 * 121 + 40 * 11 = 1650. One mana less
        // leaves everything as it was.
        var sandbox = GrowthFixture.Sandbox(UnitFixture.Unit(101, 10, 1, 2), mana);
        var command = new LevelUpCommand(sandbox);

        Assert.Equal(1650, command.GetNextExp());
        Assert.Equal(allowed, command.Validate());
        command.Exec();

        Assert.Equal((manaAfter, levelAfter), (sandbox.manaPoint, sandbox.unitData.level));
        Assert.Equal(allowed ? [(sandbox.unitData, UnitDataAction.Levelup)] : [], _growth.Notices.Select(n => ((UnitData)n.Unit, n.Action)));
    }

    [Fact]
    public void AtTheCapNothingIsOfferedUntilAnAwakeningRaisesIt()
    {
        var sandbox = GrowthFixture.Sandbox(UnitFixture.Unit(101, 30, 1, 2), mana: 1_000_000, seals: 100);
        var capped = new LevelUpCommand(sandbox);

        Assert.Equal(0, capped.GetNextExp());
        Assert.False(capped.Validate());

        // The awakening must come before the new command, as it lifts the cap of 30. Level 31 then
        // costs 9610 + 1240 = 10850.
        new AwakeCommand(sandbox).Exec();
        var next = new LevelUpCommand(sandbox);
        next.Exec();

        Assert.Equal(31, sandbox.unitData.level);
        Assert.Equal(1_000_000 - (10 * 31 * 31 + 40 * 31), sandbox.manaPoint);
    }

    [Fact]
    public void AUnitAboveItsCapIsNotRaisedFurther()
    {
        // Level 33 is already past the cap of 30; the cost is 0, as at the cap itself.
        var sandbox = GrowthFixture.Sandbox(UnitFixture.Unit(101, 33, 1, 2), mana: 1_000_000);
        var command = new LevelUpCommand(sandbox);

        Assert.Equal(0, command.GetNextExp());
        Assert.False(command.Validate());
    }

    [Fact]
    public void ACommandAppliesOnceSoEachTapNeedsAFreshOne()
    {
        var sandbox = GrowthFixture.Sandbox(UnitFixture.Unit(101, 10, 1, 2), mana: 1_000_000);
        var command = new LevelUpCommand(sandbox);

        command.Exec();
        // Has no effect, since this command has already run. The fresh one below makes the level
        // 12, not 13.
        command.Exec();
        new LevelUpCommand(sandbox).Exec();

        Assert.Equal(12, sandbox.unitData.level);
    }

    [Fact]
    public void AMissingCostRowIsAKeyNotFoundError()
    {
        // Costs are looked up by the level to be reached, so a unit at level 10 needs row 11.
        var rows = _growth.Data.unitExpDatas!.Where(r => r.Key != 11).ToDictionary();
        _growth.Data.unitExpDatas = rows;

        // Created outside Assert.Throws: the missing row shows only when Validate asks for the
        // cost.
        var command = new LevelUpCommand(GrowthFixture.Sandbox(UnitFixture.Unit(101, 10, 1, 2), 5000));

        Assert.Throws<KeyNotFoundException>(() => command.Validate());
    }
}
