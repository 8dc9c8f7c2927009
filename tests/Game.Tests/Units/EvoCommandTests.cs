/*
 * Checks when EvoCommand allows an evolution and what it changes. Each test builds a sandbox with
 * a unit, mana and materials, then asks Validate or calls Exec, which alters that unit and sandbox
 * in place. Costs come from the master data in the fixture, so a test can replace the cost table
 * before it creates the command.
 */
namespace Game.Tests.Units;

/// <summary>Evolution needs the unawakened cap, the mana and every material, and starts the next form at level 1.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class EvoCommandTests : IDisposable
{
    // Sample 101 (cap 30) evolves into 102 for 3000 mana and 5 of item 6.
    private const int SlashGemS = (int)ItemId.SlashGemS;
    private readonly GrowthFixture _growth = new();

    public void Dispose() => _growth.Dispose();

    /// <summary>
    /// Each refused row misses a single condition by one: level 29 of 30, 2999 of 3000 mana, 4 of 5
    /// gems.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 3000, 5, true)]
    [InlineData(35, 1, 3000, 5, true)] // above the unawakened cap counts as reached
    [InlineData(29, 4, 9999, 9, false)] // the awakened cap plays no part
    [InlineData(30, 0, 2999, 5, false)]
    [InlineData(30, 0, 3000, 4, false)]
    public void EvolutionIsAllowedOnlyAtTheUnawakenedCapWithManaAndMaterials(int level, int awakeNum, int mana, int gems, bool allowed)
    {
        var sandbox = GrowthFixture.Sandbox(UnitFixture.Unit(101, level, 1, 2, awakeNum), mana, evo: [(SlashGemS, gems)]);

        Assert.Equal(allowed, new EvoCommand(sandbox).Validate());
    }

    [Fact]
    public void AnEvolvedUnitIsTheNextFormAtLevelOneAndKeepsItsAwakeningAndPawns()
    {
        var unit = UnitFixture.Unit(101, 30, 1, 4, awakeNum: 2);
        unit.awakeExp = 6;
        unit.pawnHistory = [new PawnHistory(1, 4), new PawnHistory(2, 3)];
        // Holds more than the cost, so the remainders show what was taken: 3500 - 3000 = 500 mana
        // and 7 - 5 = 2 gems.
        var sandbox = GrowthFixture.Sandbox(unit, 3500, evo: [(SlashGemS, 7)]);

        new EvoCommand(sandbox).Exec();

        Assert.Equal((102, "蒼刃のハヤト", 1, 2, 6, 1, 4), (unit.unitMId, unit.characterName, unit.level, unit.awakeNum, unit.awakeExp, unit.pawnId, unit.pawnNum));
        Assert.Equal([(1, 4), (2, 3)], unit.pawnHistory.Select(h => (h.pawnId, h.pawnNum)));
        // The stats already follow the new kind at level 1, with the awakenings and pawns that
        // were kept.
        Assert.Equal((980, 190, 72), (unit.CalcHp(), unit.CalcAtk(), unit.CalcDef()));
        Assert.Equal((500, 2), (sandbox.manaPoint, sandbox.evoItemList[0].amount));
        Assert.Equal([(unit, UnitDataAction.Evo)], _growth.Notices.Select(n => ((UnitData)n.Unit, n.Action)));
    }

    [Fact]
    public void AFinalFormHasNoCostAndCannotEvolve()
    {
        // Mana and gems are plentiful, so the refusal can only come from the lack of a next form.
        var command = new EvoCommand(GrowthFixture.Sandbox(UnitFixture.Unit(102, 40, 1, 2), int.MaxValue, evo: [(SlashGemS, 99)]));

        // Without a next form the item list is null, not empty, and the mana cost is int.MaxValue;
        // callers must allow for both.
        Assert.Equal((int.MaxValue, null, false), (command.GetNextExp(), command.GetConsumeItemList(true), command.Validate()));
    }

    [Fact]
    public void AnItemNamedInTwoPairsMustBeHeldForTheirSum()
    {
        var rows = _growth.Data.evoExpDatas!.ToDictionary();
        // The first two pairs name the same item, 2 + 3 = 5 in all. The fourth has a count of 0
        // and drops out of both lists.
        rows[101] = new EvoExpData { unitId = 101, itemId = SlashGemS, num = 2, itemId2 = SlashGemS, num2 = 3, itemId3 = 7, num3 = 1, itemId4 = 8, num4 = 0, exp = 100 };
        _growth.Data.evoExpDatas = rows;
        // Four gems would cover either pair alone but not the sum of five.
        var sandbox = GrowthFixture.Sandbox(UnitFixture.Unit(101, 30, 1, 2), 100, evo: [(SlashGemS, 4), (7, 1)]);
        var command = new EvoCommand(sandbox);

        // False keeps the pairs apart; true merges those of the same item.
        Assert.Equal([(6, 2), (6, 3), (7, 1)], command.GetConsumeItemList(false)!.Select(c => ((int)c.id, c.useNum)));
        Assert.Equal([(6, 5), (7, 1)], command.GetConsumeItemList(true)!.Select(c => ((int)c.id, c.useNum)));
        Assert.False(command.Validate());

        // The refused command is used again: it reads the amount anew and goes through once the
        // fifth gem is there.
        sandbox.evoItemList[0].amount = 5;
        command.Exec();

        Assert.Equal([0, 0], sandbox.evoItemList.Select(i => i.amount));
        Assert.Equal(102, sandbox.unitData.unitMId);
    }

    [Fact]
    public void AMaterialTheSandboxDoesNotListIsNotHeld()
    {
        // Only item 7 is listed, so the gem counts as none held and gives a refusal, not an
        // exception.
        var sandbox = GrowthFixture.Sandbox(UnitFixture.Unit(101, 30, 1, 2), 3000, evo: [(7, 99)]);

        Assert.False(new EvoCommand(sandbox).Validate());
    }
}
