using Game.Tests.Battle.Harness;
using Game.Tests.Core;

namespace Game.Tests.Battle.Flow;

/// <summary>The special moves' aiming cursors are kept by the battle and reused by every move, hidden between moves.</summary>
[Collection(CoreCollection.Name)]
public sealed class BattleCursorTests
{
    [Fact]
    public void EverySpecialMoveAimsWithOneOfTheBattlesFewCursors()
    {
        using var harness = new BattleHarness(seed: 7);
        var seen = new HashSet<UltimateCursor>();
        var shown = new HashSet<UltimateCursor>();
        var aims = 0;
        for (var frame = 0; frame < 60 * 300 && !harness.Battle.Over; frame++)
        {
            harness.Step();
            seen.UnionWith(Cursors(harness, includeHidden: true));
            var now = Cursors(harness, includeHidden: false);
            aims += now.Count(c => !shown.Contains(c));
            shown = [.. now];
        }

        Assert.Empty(harness.Errors);
        Assert.True(aims >= 4, $"only {aims} special moves were aimed");
        // A cursor per run aiming at once (the player's automatic moves, dragged ones, the enemy's), not one per move.
        Assert.InRange(seen.Count, 1, 3);
    }

    private static List<UltimateCursor> Cursors(BattleHarness harness, bool includeHidden)
    {
        var scenes = harness.Host.World.Scenes;
        return [.. scenes.Loaded.Append(scenes.Persistent).Distinct().SelectMany(s => s.Roots).SelectMany(r => r.GetComponentsInChildren<UltimateCursor>(includeHidden))];
    }
}
