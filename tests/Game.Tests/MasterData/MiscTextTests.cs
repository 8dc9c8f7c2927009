/*
 * Checks the shop wording built from the clock and the text sheets. The constructor loads the
 * sheets through the fixture and then pins the clock to a known second, so each end time can be
 * written as that second plus an offset. Dispose resets the clock before the fixture goes, because
 * the clock is static state that would otherwise reach later tests.
 */
namespace Game.Tests.MasterData;

[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class MiscTextTests : IDisposable
{
    private const long Now = 1_700_000_000;
    private readonly TextFixture _f = new();

    public MiscTextTests()
    {
        TimeData.ResetClock();
        TimeData.RealtimeSinceStartup = () => 0f;
        TimeData.SetTimestamp(Now);
    }

    public void Dispose()
    {
        TimeData.ResetClock();
        _f.Dispose();
    }

    private static string Shop(ShopTextType id) => MiscText.GetText(id);

    /// <summary>
    /// 26 hours is one day and two hours, and the two hours are dropped. 11045 seconds is under a
    /// day, so it prints as 03, 04 and 05.
    /// </summary>
    [Theory]
    [InlineData(26 * 3600, "販売終了まで残り1日")]
    [InlineData(3 * 3600 + 4 * 60 + 5, "販売終了まで残り03時04分05秒")]
    public void TheTimeLeftIsWholeDaysOrHoursMinutesAndSecondsUnderADay(long secondsLeft, string expected) =>
        Assert.Equal(expected, MiscText.GetLastDate(TimeData.CreateTimeData(Now + secondsLeft)));

    [Fact]
    public void ProductNotesFollowTheProductKind()
    {
        var end = TimeData.CreateTimeData(Now + 2 * 86400 + 5);
        var last = MiscText.GetLastDate(end);
        var buyCount = string.Format(System.Globalization.CultureInfo.InvariantCulture, Shop(ShopTextType.BuyCount), 3);

        // None and the value 0 both give an empty note even though a count and an end time are
        // passed.
        Assert.Equal("", MiscText.GetProductInformation(ShopItemType.None, 3, end));
        Assert.Equal("", MiscText.GetProductInformation((ShopItemType)0, 3, end));
        Assert.Equal(buyCount + "\n" + last, MiscText.GetProductInformation(ShopItemType.TimeAndNumLimit, 3, end));
        Assert.Equal(buyCount, MiscText.GetProductInformation(ShopItemType.NumLimit, 3, end));
        Assert.Equal(last, MiscText.GetProductInformation(ShopItemType.Limited, 3, end));
        Assert.Equal(Shop(ShopTextType.Beginner) + "\n" + last, MiscText.GetProductInformation(ShopItemType.StartDays, 3, end));
    }

    [Theory]
    [InlineData(false, "120コイン")]
    [InlineData(true, "¥120")]
    public void PricesAreInCoinsOrInRealMoney(bool realMoney, string expected) =>
        Assert.Equal(expected, MiscText.GetPrice(120, realMoney));
}
