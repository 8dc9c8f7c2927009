/*
 * Checks the draw functions in two ways, with a fixed seed for each case. The weighted draw is
 * judged statistically: many draws are tallied, and ChiSquareUpperTail turns the tally's distance
 * from the stated rates into a probability, by way of UpperRegularizedGamma and LogGamma. Those
 * helpers are held against known table values in a test of their own. The box draw needs no
 * statistics, since emptying a box must give its counts exactly.
 */
using Content.MasterData;

namespace LocalServer.Tests.Gacha;

/// <summary>The draw rules against the sample gachas' stated rates and box counts.</summary>
public sealed class GachaDrawTests
{
    [Theory]
    [InlineData(SampleGacha.RareGachaId, 20261227)]
    [InlineData(SampleGacha.PointGachaId, 7)]
    public void ManySeededDrawsMatchTheStatedRates(int gachaId, int seed)
    {
        const int draws = 100_000;
        var pool = SampleGacha.Find(gachaId)!.Pool;
        var weights = pool.Select(e => e.Weight).ToArray();
        var random = new SeededDrawRandom(seed);
        var counts = new int[pool.Length];
        for (var i = 0; i < draws; i++)
            counts[GachaDraw.Weighted(weights, random)]++;

        // The stated rates are percentages of the pool; together they must be the whole.
        Assert.Equal(100.0, pool.Sum(e => (double)e.RatePercent), 3);
        // Each entry adds its squared miss over its expected count. At a rate of 2 percent 2,000
        // hits are expected, so 2,100 would add 100 * 100 / 2,000 = 5. The expected count is a
        // divisor, so a rate must be above zero.
        var chiSquare = pool.Select((e, i) =>
        {
            var expected = draws * e.RatePercent / 100.0;
            return (counts[i] - expected) * (counts[i] - expected) / expected;
        }).Sum();
        // The counts must add up to the number of draws, which takes away one degree of freedom.
        var p = ChiSquareUpperTail(chiSquare, pool.Length - 1);
        Assert.True(p > 0.001, $"chi-square {chiSquare:F2} with {pool.Length - 1} degrees of freedom, p = {p:G3}; counts {string.Join(", ", counts)}");
    }

    [Fact]
    public void AWeightedDrawNeverPicksAnEntryOfWeightZero()
    {
        var random = new SeededDrawRandom(3);
        // The zero weight sits between two others, so a slip at either boundary would pick index
        // 1.
        for (var i = 0; i < 1000; i++)
            Assert.NotEqual(1, GachaDraw.Weighted([5, 0, 5], random));
        Assert.Throws<ArgumentException>(() => GachaDraw.Weighted([0, 0], random));
    }

    [Fact]
    public void ABoxGivesEachPrizeExactlyItsCountThenNothing()
    {
        var box = SampleGacha.Box.Box;
        // FromBox lowers these counts as it draws, so it works on a copy and the box keeps the
        // stated ones for the comparison.
        var remaining = box.Select(b => b.Count).ToArray();
        var random = new SeededDrawRandom(11);
        var got = new int[box.Length];
        for (var i = 0; i < box.Sum(b => b.Count); i++)
            got[GachaDraw.FromBox(remaining, random)]++;

        Assert.Equal(box.Select(b => b.Count), got);
        Assert.All(remaining, r => Assert.Equal(0, r));
        Assert.Equal(-1, GachaDraw.FromBox(remaining, random));
    }

    [Theory]
    [InlineData(3.841, 1, 0.05)]
    [InlineData(16.812, 6, 0.01)]
    [InlineData(22.458, 6, 0.001)]
    public void TheUpperTailMatchesTheTablesItIsCheckedAgainst(double x, int degrees, double p) =>
        Assert.Equal(p, ChiSquareUpperTail(x, degrees), 4);

    /// <summary>P(X ≥ x) of a chi-square variable with <paramref name="degrees"/> degrees of freedom.</summary>
    private static double ChiSquareUpperTail(double x, int degrees) => UpperRegularizedGamma(degrees / 2.0, x / 2.0);

    // Q(a, x) by its series below a + 1 and its continued fraction above.
    private static double UpperRegularizedGamma(double a, double x)
    {
        // At zero the whole distribution lies above x, and the logarithm below would have no
        // finite value.
        if (x <= 0)
            return 1;
        // Working in logarithms keeps the power and the gamma function from overflowing before
        // they cancel out.
        var logPrefix = -x + a * Math.Log(x) - LogGamma(a);
        if (x < a + 1)
        {
            double sum = 1 / a, term = sum;
            for (var n = 1; n < 500 && Math.Abs(term) > Math.Abs(sum) * 1e-15; n++)
            {
                term *= x / (a + n);
                sum += term;
            }
            // The series gives the lower part P(a, x), so the upper part is what is left of 1.
            return 1 - sum * Math.Exp(logPrefix);
        }
        // The fraction is evaluated from the front by Lentz's method; the huge c makes the first
        // an / c negligible.
        double b = x + 1 - a, c = 1e300, d = 1 / b, h = d;
        for (var i = 1; i < 500; i++)
        {
            var an = -i * (i - a);
            b += 2;
            d = an * d + b;
            // A tiny value in place of zero keeps the division below finite.
            d = Math.Abs(d) < 1e-300 ? 1e-300 : d;
            c = b + an / c;
            c = Math.Abs(c) < 1e-300 ? 1e-300 : c;
            d = 1 / d;
            var delta = d * c;
            h *= delta;
            if (Math.Abs(delta - 1) < 1e-15)
                break;
        }
        return Math.Exp(logPrefix) * h;
    }

    // Lanczos approximation.
    private static double LogGamma(double z)
    {
        double[] g = [676.5203681218851, -1259.1392167224028, 771.32342877765313, -176.61502916214059, 12.507343278686905, -0.13857109526572012, 9.9843695780195716e-6, 1.5056327351493116e-7];
        // The reflection formula recurses once at the most, since 1 - z is then above 0.5.
        if (z < 0.5)
            return Math.Log(Math.PI / Math.Sin(Math.PI * z)) - LogGamma(1 - z);
        z -= 1;
        var sum = 0.99999999999980993;
        for (var i = 0; i < g.Length; i++)
            sum += g[i] / (z + i + 1);
        // With eight coefficients this is z + 7.5, and changing their number alone would spoil the
        // approximation.
        var t = z + g.Length - 0.5;
        return 0.5 * Math.Log(2 * Math.PI) + (z + 0.5) * Math.Log(t) - t + Math.Log(sum);
    }
}
