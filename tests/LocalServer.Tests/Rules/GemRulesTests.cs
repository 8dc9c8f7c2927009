/*
 * Checks the gem rules against the rates and ranges in the master data by drawing many times and
 * comparing frequencies. Random numbers come from SeededDrawRandom with fixed seeds, so a run can
 * be repeated and a failure points to changed rules or data and not to chance. The Gem helper
 * builds the starting gem, and the tests then let GemRules change it in place and read the result
 * from it.
 */
using Game;

namespace LocalServer.Tests.Rules;

/// <summary>The server's gem draws follow the master rates over many seeded draws.</summary>
public sealed class GemRulesTests
{
    /// <summary>
    /// With 20000 draws the standard error of a rate is at most about 0.35 percentage points, so
    /// the margins of 1.5 and 2.5 points below leave room for chance but catch a wrong rate.
    /// </summary>
    private const int Draws = 20000;
    private static readonly ServerMaster Master = new();

    public static TheoryData<int> Rarities => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Rarities))]
    public void SubValuesLandInTheLowAndHighThirdsAsOftenAsTheRarityRatesSay(int rare)
    {
        var rates = Master.GemSubRandoms.Single(r => r.rare == rare);
        var range = Master.GemSubValues.First(v => v.rare == rare);
        var random = new SeededDrawRandom(1000 + rare);
        var third = (range.max - range.min) / 3f;
        int low = 0, high = 0;
        for (var i = 0; i < Draws; i++)
        {
            var value = GemRules.DrawSubValue(Master, rare, range.magicGemEffectType, random);
            Assert.InRange(value, range.min, range.max);
            // The 0.05 keeps values at the border of a third out of both counts. For a range of 0
            // to 3, low means below 0.95 and high above 2.05.
            if (value < range.min + third - 0.05f)
                low++;
            else if (value > range.max - third + 0.05f)
                high++;
        }
        Assert.InRange(low * 100.0 / Draws, rates.rateLow - 2.5, rates.rateLow + 2.5);
        Assert.InRange(high * 100.0 / Draws, rates.rateHigh - 2.5, rates.rateHigh + 2.5);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 5)]
    [InlineData(5, 10)]
    public void LevelUpsSucceedAtTheMasterRate(int rare, int level)
    {
        // The rate is stored under the level to be reached: a gem at level 1 uses the row for
        // level 2.
        var rate = Master.GemSuccessRates.Single(r => r.rare == rare && r.level == level + 1).rate;
        var random = new SeededDrawRandom(rare * 31 + level);
        var risen = 0;
        for (var i = 0; i < Draws; i++)
        {
            // A fresh gem for each draw, since a success raises the level and the next try would
            // then use another rate.
            var gem = Gem(rare, level, []);
            if (GemRules.LevelUp(Master, gem, random))
            {
                risen++;
                Assert.Equal(level + 1, gem.level);
                Assert.Equal(GemRules.MainValue(Master, 1, rare, level + 1), gem.mainEffects![0].value);
            }
            else
            {
                Assert.Equal(level, gem.level);
            }
        }
        Assert.InRange(risen * 100.0 / Draws, rate - 1.5, rate + 1.5);
    }

    [Fact]
    public void ARefineDrawsEveryFreeTypeEvenlyAndNeverOneAnotherSubEffectHolds()
    {
        var random = new SeededDrawRandom(7);
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < Draws; i++)
        {
            var gem = Gem(3, 1, [(int)MagicGemEffectType.UnitAtk, (int)MagicGemEffectType.PawnHpRate]);
            GemRules.Refine(Master, gem, 1, random);
            var type = gem.subEffects![0].type;
            Assert.NotEqual((int)MagicGemEffectType.PawnHpRate, type);
            Assert.Equal(1, gem.refineCount);
            counts[type] = counts.GetValueOrDefault(type) + 1;
        }
        // One type is taken off for PawnHpRate, which the other sub effect holds. The refined
        // effect's own UnitAtk stays among the free types, so it may be drawn again.
        var free = Master.GemSubValues.Where(v => v.rare == 3).Select(v => v.magicGemEffectType).Distinct().Count() - 1;
        Assert.Equal(free, counts.Count);
        // The value is 1 for a perfectly even spread. With 10 free types, 2000 draws each are
        // expected and 1700 to 2300 are accepted.
        Assert.All(counts.Values, n => Assert.InRange(n * free * 1.0 / Draws, 0.85, 1.15));
    }

    [Fact]
    public void AtASubEffectLevelALowGradeGemGainsASubEffectAndAFullOneRaisesOne()
    {
        var random = new SeededDrawRandom(3);
        var low = Gem(3, 2, []);
        // A level-up can fail and leaves the level as it was, so it is tried until it succeeds
        // once; the gem then stands at level 3.
        while (!GemRules.LevelUp(Master, low, random))
        {
        }
        Assert.Equal((3, 2, 1), (low.level, low.grade, low.GetSubEffectNum()));

        // One sub effect makes this gem grade 2 from the start, the grade the first gem had to
        // reach. The same step to level 3 therefore leaves grade and count alone and raises the
        // value.
        var full = Gem(3, 2, [(int)MagicGemEffectType.UnitAtk]);
        var before = full.subEffects![0].value;
        while (!GemRules.LevelUp(Master, full, random))
        {
        }
        Assert.Equal((2, 1), (full.grade, full.GetSubEffectNum()));
        Assert.True(full.subEffects[0].value > before);
    }

    /// <summary>
    /// Grade is the number of sub effects plus one, the same relation a level-up keeps. Sub effects
    /// start at the minimum of their range, which leaves room for a raise; a type without a range
    /// for this rarity makes First throw.
    /// </summary>
    private static MagicGemData Gem(int rare, int level, int[] subs) => new()
    {
        id = 1,
        magicGemId = 1,
        rare = rare,
        level = level,
        grade = subs.Length + 1,
        mainEffects = [new MagicGemEffectData(1, GemRules.MainValue(Master, 1, rare, level) ?? 0f, 0f)],
        subEffects = [.. subs.Select(t => new MagicGemEffectData(t, Master.GemSubValues.First(v => v.rare == rare && v.magicGemEffectType == t).min, 0f))],
    };
}
