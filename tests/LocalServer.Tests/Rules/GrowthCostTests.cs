/*
 * Checks that growth costs worked out from the server's tables agree with the client's sample
 * master data. Both sides go through the same UnitDataExtention methods, so a mismatch points to
 * the tables or to how the rule reads them.
 */
using Content.MasterData;
using Game;

namespace LocalServer.Tests.Rules;

/// <summary>The growth costs the client cuts a batch back by and the server charges: one rule over the master tables.</summary>
public sealed class GrowthCostTests
{
    private static readonly ServerMaster s_server = new();

    [Fact]
    public void TheLevelCostTheServerChargesIsTheDifferenceOfTheTotalsTheClientReads()
    {
        var client = SampleMasterData.Create().unitExpDatas!.ToDictionary(e => e.level, e => (IUnitExpData)e);
        var levels = client.Keys.Order().ToList();

        foreach (var from in levels)
        {
            // The target may equal the start, where the difference of totals makes the expected
            // cost 0.
            foreach (var to in levels.Where(l => l >= from))
            {
                var cost = UnitDataExtention.LevelUpCost(s_server.LevelCosts, from, to);
                Assert.Equal(cost, UnitDataExtention.LevelUpCost(client, from, to));
                Assert.Equal(client[to].totalExp - client[from].totalExp, cost);
            }
        }
        // One level past the highest has no row, so the result must be null, not a number.
        Assert.Null(UnitDataExtention.LevelUpCost(client, levels[^1], levels[^1] + 1));
    }

    [Fact]
    public void DraftsAreEachStepsCostSummedAndNothingPastTheTablesEightSteps()
    {
        foreach (var drafts in SampleMasterData.Create().pawnDraftDatas!)
        {
            int[] steps = [drafts.draft1, drafts.draft2, drafts.draft3, drafts.draft4, drafts.draft5, drafts.draft6, drafts.draft7, drafts.draft8];
            // Expects 0 for no steps, draft1 + draft2 for two, and all eight at the end.
            for (var to = 0; to <= steps.Length; to++)
                Assert.Equal(steps.Take(to).Sum(), UnitDataExtention.DraftCost(s_server.Drafts[drafts.pawnId], 0, to));
            // Step eight exists but nine doesn't, so the whole range gives null, not a partial
            // sum.
            Assert.Null(UnitDataExtention.DraftCost(drafts, 7, 9));
        }
    }
}
