using Game.Tests.Core;

namespace Game.Tests.Battle.Harness;

/// <summary>A whole battle run headless: it ends with one side wiped, and a seed gives the same frame log every time.</summary>
[Collection(CoreCollection.Name)]
public sealed class BattleHarnessTests
{
    private const int MaxFrames = 60 * 300;

    [Fact]
    public void ABattleRunsFromSetUpToOneSideWiped()
    {
        using var battle = new BattleHarness(seed: 7);
        Assert.True(battle.Run(MaxFrames), $"no side wiped after {battle.Frames} frames");
        Assert.Empty(battle.Errors);
        Assert.True(battle.Deaths > 0);
        Assert.True(battle.MostBuffs > 0);
        Assert.True(battle.EnemyWiped ? battle.WavesStarted == 3 : battle.PlayerWiped);
    }

    [Fact]
    public void TheSameSeedGivesTheSameFrameLogAndAnotherSeedAnother()
    {
        string Run(int seed)
        {
            using var battle = new BattleHarness(seed);
            battle.Run(MaxFrames);
            return battle.LogHash + "/" + battle.Frames;
        }

        var first = Run(11);
        Assert.Equal(first, Run(11));
        Assert.NotEqual(first, Run(12));
    }
}
