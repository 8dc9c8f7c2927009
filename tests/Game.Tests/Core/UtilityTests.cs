/*
 * Pins small helpers one by one: a ring buffer, number and text extensions, hex conversion, list
 * exchange, a read-only dictionary view and enum name tables. The tests share no state, and their
 * expected values sit largely at the edges, such as wrapping, overflow, odd lengths and missing
 * items.
 */
namespace Game.Tests.Core;

public class UtilityTests
{
    [Fact]
    public void RingBufferKeepsTheLatestEntriesNewestFirst()
    {
        var ring = new RingBuffer<int>(3);
        // Four values go into three slots, so 4 pushes out 1 and leaves 4, 3, 2. Index 0 is the
        // newest, which makes GetItem(1) 3, and GetItem(3) lies past the last entry and gives the
        // default 0 without throwing.
        foreach (var i in new[] { 1, 2, 3, 4 })
            ring.Add(i);

        Assert.Equal(3, ring.GetEnableCount());
        Assert.Equal(4, ring.Head());
        Assert.Equal(2, ring.Tail());
        Assert.Equal(3, ring.GetItem(1));
        Assert.Equal(0, ring.GetItem(3));
        Assert.Equal([4, 3, 2], ring);

        ring.Reset();
        Assert.Equal(0, ring.Head());
        ring.Add(9);
        Assert.Equal(9, ring.Head());
    }

    /// <summary>
    /// The upper bound is exclusive: in 0 to 10, 10 becomes 0 and 25 becomes 5. Values below wrap
    /// from the top, so -1 and -11 both give 9. From 3 to 6 the span is 3, so 7 lies 4 above the
    /// minimum, leaves 1 and gives 4.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10, 0)]
    [InlineData(25, 0, 10, 5)]
    [InlineData(-1, 0, 10, 9)]
    [InlineData(-11, 0, 10, 9)]
    [InlineData(5, 0, 10, 5)]
    [InlineData(7, 3, 6, 4)]
    public void CalLimitLoopWrapsIntoTheRange(int value, int min, int max, int expected) =>
        Assert.Equal(expected, NumExtension.CalLimitLoop(value, min, max));

    /// <summary>
    /// The first row passes its bounds the wrong way round and still matches. The other two differ
    /// only in the inclusive flag, which decides whether a value on the bound counts.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 1, true, true)]
    [InlineData(10, 1, 10, false, false)]
    [InlineData(10, 1, 10, true, true)]
    public void IsBetweenSwapsBoundsAndHonoursInclusion(int current, int lower, int higher, bool inclusive, bool expected) =>
        Assert.Equal(expected, NumExtension.isBetween(current, lower, higher, inclusive));

    /// <summary>
    /// A round value still goes up, 100 to 120, so a gauge is not full at its own value. 95 gives
    /// 100 but 96 already gives 120, and 0 gives 1, which keeps the maximum above zero.
    /// </summary>
    [Theory]
    [InlineData(100, 120)]
    [InlineData(300, 350)]
    [InlineData(1234, 1400)]
    [InlineData(5000, 6000)]
    [InlineData(9999, 12000)]
    [InlineData(9, 10)]
    [InlineData(95, 100)]
    [InlineData(96, 120)]
    [InlineData(1, 2)]
    [InlineData(0, 1)]
    public void GaugeMaxValueRoundsUpToAFriendlyStep(int value, int expected) =>
        Assert.Equal(expected, MathUtility.GetGaugeMaxValue(value));

    [Fact]
    public void HexConversion()
    {
        // A last digit without a partner is dropped, so "abc" gives one byte and "a" gives none.
        Assert.Equal([0xAB], Tavrin.Convert.HexStringToBytes("abc"));
        Assert.Empty(Tavrin.Convert.HexStringToBytes("a"));
        Assert.Equal("0aff", Tavrin.Convert.BytesToHexString([0x0A, 0xFF]));
        Assert.Throws<FormatException>(() => Tavrin.Convert.HexStringToBytes("zz"));
    }

    [Fact]
    public void PowWrapsAndWithMaxLengthCuts()
    {
        Assert.Equal(1, NumExtension.Pow(7, 0));
        Assert.Equal(1024, NumExtension.Pow(2, 10));
        // The true result does not fit an int and wraps to 0 without an exception, so callers have
        // to keep the power in range.
        Assert.Equal(0, NumExtension.Pow(2, 32));
        Assert.Equal("abc", "abcdef".WithMaxLength(3));
        Assert.Equal("", "abcdef".WithMaxLength(0));
    }

    [Fact]
    public void ExchangeReplacesInPlaceAndRefusesAMissingItem()
    {
        string a = "a", b = "b", c = "c";
        var list = new List<string> { a, b };
        list.Exchange(a, a);
        Assert.Equal(["a", "b"], list);
        // Puts c at index 1 in place of b, which is why the search for b below fails and throws.
        list.Exchange(b, c);
        Assert.Equal(["a", "c"], list);
        var e = Assert.Throws<InvalidOperationException>(() => list.Exchange(b, a));
        Assert.Equal("入れ替える要素が見つかりません", e.Message);
    }

    [Fact]
    public void ReadOnlyViewSeesLaterChanges()
    {
        var dict = new Dictionary<int, Impl> { [1] = new() };
        // Wraps the dictionary without copying it, so the entry added next is visible through the
        // view.
        var view = new ReadOnlyDictionary<int, Impl, IThing>(dict);
        dict[2] = new Impl();
        Assert.True(view.ContainsKey(2));
        Assert.Equal(2, view.ToList().Count);
        Assert.False(view.TryGetValue(3, out var none));
        Assert.Null(none);
    }

    public interface IThing;

    public sealed class Impl : IThing;

    /// <summary>
    /// This enum and those below span one to eight bytes, signed and unsigned, with members at the
    /// limits. The extremes of Long and Huge do not fit an int, so a table that stored its values
    /// as int would fail on them.
    /// </summary>
    private enum Small : byte { None, Some = 7, Most = 255 }

    private enum Signed : short { Low = -300, Zero = 0, High = 300 }

    private enum Wide : uint { One = 1, Top = uint.MaxValue }

    private enum Long : long { Bottom = long.MinValue, Top = long.MaxValue }

    private enum Huge : ulong { Small = 2, Top = ulong.MaxValue }

    [Fact]
    public void EnumNameTablesMapEveryMemberBothWaysWhateverItsStorage()
    {
        RoundTrips<Small>();
        RoundTrips<Signed>();
        RoundTrips<Wide>();
        RoundTrips<Long>();
        RoundTrips<Huge>();
        // The cast gives a legal value that no member names. An unknown value fails with
        // KeyNotFoundException, an unknown name with ArgumentException.
        Assert.Throws<KeyNotFoundException>(() => EnumNameTable<Small>.FromMembers().GetName((Small)8));
        Assert.Throws<KeyNotFoundException>(() => EnumNameTable<Signed>.FromMembers().GetName((Signed)(-1)));

        // Rows name values as they are written, the first row of a value giving its name.
        var rows = new EnumNameTable<Signed>((Signed.Low, "low"), (Signed.High, "high"), (Signed.High, "up"));
        Assert.Equal("high", rows.GetName(Signed.High));
        Assert.Equal(Signed.High, rows.GetEnumByName("up"));
        // Given rows replace the member names: Low is known only as "low", and Zero has no row at
        // all.
        Assert.False(rows.IsDefined("Low"));
        Assert.Throws<ArgumentException>(() => rows.GetEnumByName("Zero"));
    }

    private static void RoundTrips<T>()
        where T : struct, Enum
    {
        var table = EnumNameTable<T>.FromMembers();
        foreach (var value in Enum.GetValues<T>())
        {
            // Takes the expected name from the runtime, independently of the table. If two members
            // shared a value, only one of their names would be checked.
            var name = Enum.GetName(value)!;
            Assert.Equal(name, table.GetName(value));
            Assert.True(table.IsDefined(name));
            Assert.Equal(value, table.GetEnumByName(name));
        }
    }
}
