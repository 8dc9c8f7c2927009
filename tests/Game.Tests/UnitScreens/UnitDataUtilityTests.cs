/*
 * Runs UnitDataUtility.Sort over four owned units and compares the resulting ids. The units share
 * levels but differ in timestamp, so the same set shows both tie handling and a full ordering. The
 * tests take sorting, filtering and party priority in turn, and also check the predicates that
 * tell whether a filter or party membership applies.
 */
namespace Game.Tests.UnitScreens;

/// <summary>The shared filter and order of the player's unit lists.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitDataUtilityTests : IDisposable
{
    // Sample kinds: 101 and 102 share a line (rarity 1 and its evolution), 105 and 107 are other types.
    private readonly UnitScreenFixture _fx = new(
    [
        UnitScreenFixture.Unit(1, 101, 10, timestamp: 30),
        UnitScreenFixture.Unit(2, 105, 10, timestamp: 10),
        UnitScreenFixture.Unit(3, 107, 25, awakeNum: 2, timestamp: 20),
        UnitScreenFixture.Unit(4, 103, 10, timestamp: 40),
    ]);

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Built in id order, so an expected array reads directly as a rearrangement of 1, 2, 3, 4.
    /// </summary>
    private static List<IUnitData> Units() => [.. new[] { 1, 2, 3, 4 }.Select(id => (IUnitData)Game.Core.userDataManager.GetUnitData(id)!)];

    private static int[] Ids(IEnumerable<IUnitData> units) => [.. units.Select(u => u.id)];

    /// <summary>
    /// Units 1, 2 and 4 tie at level 10 and unit 3 has 25. Descending moves 3 to the front but
    /// leaves the tied ones as 1, 2, 4, so reversing an ascending result would fail here.
    /// </summary>
    [Theory]
    [InlineData(UnitSortData.SortUnitDataType.Level, false, new[] { 1, 2, 4, 3 })]
    [InlineData(UnitSortData.SortUnitDataType.Level, true, new[] { 3, 1, 2, 4 })]
    [InlineData(UnitSortData.SortUnitDataType.AcquisitionData, true, new[] { 4, 1, 3, 2 })]
    [InlineData(UnitSortData.SortUnitDataType.AwakeCount, true, new[] { 3, 1, 2, 4 })]
    [InlineData((UnitSortData.SortUnitDataType)99, true, new[] { 1, 2, 3, 4 })]
    public void TheOrderIsStableInBothDirectionsAndAnUnknownKeyKeepsTheInput(UnitSortData.SortUnitDataType key, bool descending, int[] expected)
    {
        var input = Units();
        var sorted = UnitDataUtility.Sort(input, new UnitSortData { sortUnitDataType = key }, [], descending);
        Assert.Equal(expected, Ids(sorted));
        // The caller's list must keep its order; Sort hands its result back separately.
        Assert.Equal([1, 2, 3, 4], Ids(input));
    }

    [Fact]
    public void TypeAndRarityFiltersKeepTheirUnitsAndAllOrNoFlagsKeepEveryUnit()
    {
        var units = Units();
        var first = units[0];
        // A type's flag is the bit at the type's own number, while rarity counts from 1 and needs
        // the minus one: rarity 1 is bit 0.
        var byType = UnitDataUtility.Sort(units, new UnitSortData { searchUnitType = (UnitSortData.SearchUnitType)(1 << (int)first.unitType) }, [], false);
        Assert.All(byType, u => Assert.Equal(first.unitType, u.unitType));
        Assert.Contains(byType, u => u.id == first.id);
        var byRare = UnitDataUtility.Sort(units, new UnitSortData { searchRarity = (UnitSortData.SearchRarity)(1 << (first.rare - 1)) }, [], false);
        Assert.All(byRare, u => Assert.Equal(first.rare, u.rare));

        // The five type flags set together exclude nothing, so they must count as no filter, just
        // like All.
        var all = UnitSortData.SearchUnitType.Slash | UnitSortData.SearchUnitType.Impact | UnitSortData.SearchUnitType.Stab | UnitSortData.SearchUnitType.Stellar | UnitSortData.SearchUnitType.Forbit;
        Assert.Equal(4, UnitDataUtility.Sort(units, new UnitSortData { searchUnitType = all }, [], false).Count);
        Assert.False(UnitSortDataUtility.IsFilterUnitType(all));
        Assert.False(UnitSortDataUtility.IsFilterUnitType(UnitSortData.SearchUnitType.All));
        Assert.True(UnitSortDataUtility.IsFilterRarity(UnitSortData.SearchRarity.Two));
        Assert.Empty(UnitDataUtility.Sort([], new UnitSortData(), [], true));
    }

    [Fact]
    public void PartyMembersComeFirstAndEachGroupKeepsTheKeyOrder()
    {
        // Unit 4 fills two positions but must be listed once. By ascending timestamp the party
        // gives 2 (10), 4 (40) and the rest 3 (20), 1 (30), hence 2, 4, 3, 1.
        var party = new PartyData { partyUnitDatas = [new PartyUnitData { unitId = 4, positionId = 1 }, new PartyUnitData { unitId = 2, positionId = 2 }, new PartyUnitData { unitId = 4, positionId = 3 }] };
        var sorted = UnitDataUtility.Sort(Units(), new UnitSortData { sortUnitDataType = UnitSortData.SortUnitDataType.AcquisitionData, priorParty = true }, [party], false);
        Assert.Equal([2, 4, 3, 1], Ids(sorted));
        Assert.True(UnitDataUtility.IsPartyUnit(Units()[1], [party]));
        Assert.False(UnitDataUtility.IsPartyUnit(Units()[0], [party]));
    }
}
