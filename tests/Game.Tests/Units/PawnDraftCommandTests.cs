/*
 * Runs a PawnDraftCommand against a sandbox from GrowthFixture and checks its price, its refusals
 * and the changes Exec makes. Each test builds a unit with a chosen number of pawns and a stock of
 * drafts, then reads the sandbox, the unit and the notices the fixture collected. Tests edit the
 * fixture's master tables before asking the command for anything, and xUnit builds a new fixture
 * for each case, so those edits end with it.
 */
namespace Game.Tests.Units;

/// <summary>A pawn is priced by the squad's size, limited by the pawn kind and by eight, and recorded in the history.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class PawnDraftCommandTests : IDisposable
{
    // Sample sword pawns (1): 2..6, draft prices 10, 20, 30, 50, 70, 100, 130, 170.
    private readonly GrowthFixture _growth = new();

    public void Dispose() => _growth.Dispose();

    [Theory]
    [InlineData(50, true, 0, 4)]
    [InlineData(49, false, 49, 3)]
    public void DraftingTheFourthPawnCostsTheFourthPriceAndRecordsTheCount(int drafts, bool allowed, int draftsAfter, int pawnsAfter)
    {
        var unit = UnitFixture.Unit(101, 10, 1, 3);
        var sandbox = GrowthFixture.Sandbox(unit, drafts: drafts);
        var command = new PawnDraftCommand(sandbox);

        // The price is chosen by the pawns already held: three held picks the fourth of 10, 20,
        // 30, 50.
        Assert.Equal(50, command.GetNextDraft());
        Assert.Equal(allowed, command.Validate());
        // Exec runs in the refused case too: with 49 drafts it must leave the 49 drafts and three
        // pawns and send no notice.
        command.Exec();

        Assert.Equal((draftsAfter, pawnsAfter), (sandbox.draftItem.amount, unit.pawnNum));
        // The refused row also finds one entry, because reading pawnHistory on a unit without
        // history records its current pawn.
        Assert.Equal([(1, pawnsAfter)], unit.pawnHistory.Select(h => (h.pawnId, h.pawnNum)));
        Assert.Equal(allowed ? [(unit, UnitDataAction.PawnNum)] : [], _growth.Notices.Select(n => ((UnitData)n.Unit, n.Action)));
    }

    [Theory]
    [InlineData(6, 6)] // the kind's maximum
    [InlineData(10, 8)] // the fixed limit of eight
    public void AFullSquadCannotDraftAndHasNoPrice(int kindMax, int pawns)
    {
        // A kind maximum of 10 leaves eight as the lower limit, while 6 stops the squad first;
        // 9999 drafts rule out cost as the reason for refusal.
        _growth.Units.Pawn(1).pawnMaxNum = kindMax;
        var command = new PawnDraftCommand(GrowthFixture.Sandbox(UnitFixture.Unit(101, 10, 1, pawns), drafts: 9999));

        Assert.True(command.IsMaxNum());
        Assert.False(command.Validate());
        Assert.Equal("すでに最大値なので次の徴兵書は取得できない", Assert.Throws<InvalidOperationException>(() => command.GetNextDraft()).Message);
    }

    [Fact]
    public void AKindWithoutDraftPricesIsAnErrorNamingThePawn()
    {
        _growth.Data.pawnDraftDatas = _growth.Data.pawnDraftDatas!.Where(r => r.Key != 1).ToDictionary();
        // Three pawns are below the kind's maximum of 6, so Validate gets as far as the missing
        // price row.
        var command = new PawnDraftCommand(GrowthFixture.Sandbox(UnitFixture.Unit(101, 10, 1, 3), drafts: 9999));

        Assert.Equal("兵士の進化アイテム数が取得できません(PawnDraftData) 兵士ID1", Assert.Throws<InvalidOperationException>(() => command.Validate()).Message);
    }
}
