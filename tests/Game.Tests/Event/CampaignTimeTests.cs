/*
 * Checks CampaignUtility.CampaignTime against one campaign whose end is set relative to the
 * timestamp taken when the test class is created.
 */
namespace Game.Tests.Event;

/// <summary>The whole days a campaign has left: truncated toward zero on both sides of its end.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class CampaignTimeTests : IDisposable
{
    private readonly Game.Tests.Core.CoreFixture _core = new();
    private readonly long _now = TimeData.NowTimestamp();

    public void Dispose() => _core.Dispose();

    [Theory]
    [InlineData(36, 1)]
    [InlineData(20, 0)]
    [InlineData(-20, 0)]
    [InlineData(-36, -1)]
    [InlineData(-72, -3)]
    public void TheDaysLeftAreWholeDaysTowardZeroAndNegativeOnceADayPastTheEnd(int hoursToEnd, int days)
    {
        // The extra minute pushes the end away from zero, clear of a day boundary: -36 hours
        // becomes -129,660 seconds, about -1.5 days, which truncates to -1.
        Game.Core.dataManager.campaignDatas = new Dictionary<int, ICampaignContentsMData>
        {
            [3] = new CampaignContentsMData { id = 3, campaignType = CampaignType.ManaUp, endDate = TimeData.CreateTimeData(_now + (hoursToEnd * 3600L) + (hoursToEnd < 0 ? -60 : 60)) },
        };

        Assert.Equal(days, CampaignUtility.CampaignTime(3));
        // No campaign has id 4, and an unknown id yields 0.
        Assert.Equal(0, CampaignUtility.CampaignTime(4));
    }
}
