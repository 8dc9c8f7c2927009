/*
 * Checks PawnCCCommand, which moves a unit from one pawn kind to another along an edge of the
 * class-change tree. Leading builds a unit with a given squad and history, an Edge overload
 * supplies the path, and the test then calls Validate or Exec. The pawn history decides much of
 * the outcome: it tells whether the parent was filled, whether the child was led before and with
 * what count it returns.
 */
namespace Game.Tests.Units;

/// <summary>A class change needs the parent squad once filled and the edge's items; a return to a kind led before is free.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class PawnCCCommandTests : IDisposable
{
    // Sample pawns: sword 1 (2..6), spear 2 (2..6), bow 3 (2..5), mage 4 (1..4); base 101's first edge is 1 -> 2 for 5 of item 30.
    private const int Gem = (int)ItemId.SlashPawnGemS;
    private readonly GrowthFixture _growth = new();

    public void Dispose() => _growth.Dispose();

    private IPawnPathData Edge(int id) => _growth.Data.pawnPathDatas![id];

    /// <summary>
    /// A made-up edge for pairs the samples may not offer, at the price of one Gem. The overload
    /// above fetches a sample edge by id.
    /// </summary>
    private static PawnPathData Edge(int parent, int child) =>
        new() { id = 9001, baseUnitId = 101, parent = parent, child = child, pawnRank = PawnRank.First, itemId = Gem, itemNum = 1 };

    /// <summary>
    /// The count led now and the count in the history are given apart, so a test can make them
    /// differ.
    /// </summary>
    private static UnitData Leading(int pawnId, int pawnNum, params (int Id, int Num)[] history)
    {
        var unit = UnitFixture.Unit(101, 10, pawnId, pawnNum);
        unit.pawnHistory = [.. history.Select(h => new PawnHistory(h.Id, h.Num))];
        return unit;
    }

    [Fact]
    public void AFirstChangeLeadsTheChildAtItsMinimumAndRecordsBoth()
    {
        // Sword 1 is at its maximum of 6 and the 5 gems are the exact price. Spear 2 then starts
        // at its minimum of 2, and both kinds stand in the history.
        var unit = Leading(1, 6, (1, 6));
        var sandbox = GrowthFixture.Sandbox(unit, cc: [(Gem, 5)]);
        var command = new PawnCCCommand(sandbox, Edge(1011));

        Assert.Equal(((ItemId)Gem, 5), (command.GetConsumeData().id, command.GetConsumeData().useNum));
        command.Exec();

        Assert.Equal((2, 2, 0), (unit.pawnId, unit.pawnNum, sandbox.ccItemList[0].amount));
        Assert.Equal([(1, 6), (2, 2)], unit.pawnHistory.Select(h => (h.pawnId, h.pawnNum)));
        Assert.Equal([(unit, UnitDataAction.PawnCC)], _growth.Notices.Select(n => ((UnitData)n.Unit, n.Action)));
    }

    [Fact]
    public void AnEdgeThatCostsNothingIsTakenWhenTheSandboxListsNoneOfItsItem()
    {
        var unit = Leading(1, 6, (1, 6));
        // Lists only item 31, so the edge's own item is missing altogether. With a price of 0 that
        // must not block the change, and the 3 other items stay.
        var sandbox = GrowthFixture.Sandbox(unit, cc: [(31, 3)]);
        var free = new PawnPathData { id = 9002, baseUnitId = 101, parent = 1, child = 2, pawnRank = PawnRank.First, itemId = Gem, itemNum = 0 };
        var command = new PawnCCCommand(sandbox, free);

        command.Exec();

        Assert.True(command.executed);
        Assert.Equal((2, 2, 3), (unit.pawnId, unit.pawnNum, sandbox.ccItemList[0].amount));
    }

    /// <summary>
    /// Columns: the reason, the parent's count, the number of items held and the id of the item
    /// held.
    /// </summary>
    public static TheoryData<string, int, int, int> Refused => new()
    {
        { "parent one below its maximum", 5, 5, Gem },
        { "one item short", 6, 4, Gem },
        { "item not in the sandbox", 6, 99, 31 },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void AChangeIsRefusedWithoutAFilledParentOrTheItems(string why, int parentCount, int items, int heldItem)
    {
        var unit = Leading(1, parentCount, (1, parentCount));
        var sandbox = GrowthFixture.Sandbox(unit, cc: [(heldItem, items)]);
        var command = new PawnCCCommand(sandbox, Edge(1011));

        // The reason is the assertion's message, so a failure tells which case broke.
        Assert.False(command.Validate(), why);
        command.Exec();
        Assert.Equal((1, parentCount, items), (unit.pawnId, unit.pawnNum, sandbox.ccItemList[0].amount));
    }

    [Fact]
    public void AParentNeverLedOrAChildWithoutARecordIsRefused()
    {
        // Sword is filled and the items are plentiful, so neither refusal comes from the price.
        // The history holds no kind but sword, and no sample pawn has the id 99.
        var sandbox = GrowthFixture.Sandbox(Leading(1, 6, (1, 6)), cc: [(Gem, 99), ((int)ItemId.SlashPawnGemM, 99)]);

        Assert.False(new PawnCCCommand(sandbox, Edge(1013)).Validate());
        Assert.False(new PawnCCCommand(sandbox, Edge(1, 99)).Validate());
    }

    [Fact]
    public void ReturningToAKindLedBeforeIsFreeAndRestoresItsCount()
    {
        // Bow is led with 4 while its history still says 2. The change has to write the 4 back
        // before it leaves bow, and it restores spear's 5 with no gem held.
        var unit = Leading(3, 4, (1, 6), (2, 5), (3, 2));
        var sandbox = GrowthFixture.Sandbox(unit, cc: [(Gem, 0)]);

        new PawnCCCommand(sandbox, Edge(1011)).Exec();

        Assert.Equal((2, 5, 0), (unit.pawnId, unit.pawnNum, sandbox.ccItemList[0].amount));
        Assert.Equal([(1, 6), (2, 5), (3, 4)], unit.pawnHistory.Select(h => (h.pawnId, h.pawnNum)));
    }

    [Fact]
    public void AnEdgeFromAFilledParentCanBeTakenWhileLeadingAnotherKind()
    {
        // Spear is led now, but the history shows sword filled with 6, which satisfies the edge
        // from 1 to 4. Mage starts at its minimum of 1, and spear's 3 stay on record.
        var unit = Leading(2, 3, (1, 6), (2, 3));
        var sandbox = GrowthFixture.Sandbox(unit, cc: [(Gem, 1)]);

        new PawnCCCommand(sandbox, Edge(1, 4)).Exec();

        Assert.Equal((4, 1), (unit.pawnId, unit.pawnNum));
        Assert.Equal([(1, 6), (2, 3), (4, 1)], unit.pawnHistory.Select(h => (h.pawnId, h.pawnNum)));
    }
}
