/*
 * Drives the power-up header with one campaign at a time and a hand-moved clock. The constructor
 * replaces the static realtime source with one that reads _seconds and sets the timestamp to _now,
 * so the time left to a campaign's end is known exactly. The test places the campaign around _now,
 * opens the header, reads the mark and text, then moves _seconds to the end. Dispose puts the real
 * source back.
 */
using Engine.Tests.Assets;
using Game.Tests.Delivery;
using Game.Tests.UI;

namespace Game.Tests.UnitScreens;

/// <summary>The unit detail's header: the gem success-rate campaign's mark and countdown.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class PowerUpHeaderTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the real source before it
    /// is replaced.
    /// </summary>
    private readonly Func<float> _realtime = TimeData.RealtimeSinceStartup;
    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 105, 40)]);
    private readonly long _now;
    private float _seconds;

    public PowerUpHeaderTests()
    {
        // The header's unit-type atlas comes with the download.
        SampleDownload.Bind(_fx.Host);
        _now = TimeData.NowTimestamp();
        TimeData.RealtimeSinceStartup = () => _seconds;
        TimeData.ResetClock();
        TimeData.SetTimestamp(_now);
    }

    public void Dispose()
    {
        // The source is static and would otherwise go on reading this instance's _seconds in later
        // tests.
        TimeData.RealtimeSinceStartup = _realtime;
        TimeData.ResetClock();
        _fx.Dispose();
    }

    /// <summary>
    /// 53 hours and 10 seconds show as whole days, 2, with the 5 hours dropped; 25,689 seconds show
    /// as hours, minutes and seconds.
    /// </summary>
    public static TheoryData<CampaignType, long, string?> Cases => new()
    {
        // campaign, seconds to its end, the countdown (null: no mark)
        { CampaignType.PowerUpMagicGemSuccessRateUp, ((48 + 5) * 3600) + 10, "あと2日" },
        { CampaignType.PowerUpMagicGemSuccessRateUp, (7 * 3600) + (8 * 60) + 9, "07:08:09" },
        { CampaignType.ManaUp, 3600, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGemCampaignShowsItsMarkAndCountdownUntilItEnds(CampaignType type, long secondsLeft, string? text)
    {
        Game.Core.dataManager.campaignDatas = new Dictionary<int, ICampaignContentsMData>
        {
            [7] = new CampaignContentsMData { id = 7, campaignType = type, startDate = TimeData.CreateTimeData(_now - 60), endDate = TimeData.CreateTimeData(_now + secondsLeft) },
        };
        var header = (PowerUpHeader)_fx.Ui.Windows.CreateWindowInstance(UIWindowType.PowerUpHeader);
        header.Setup(new UnitDetailDispData(1));
        _fx.Ui.StepUntilIdle(header);
        var window = header.header.entity!;
        _fx.Host.StepUntilLoaded(window.IsLoadingDoneAll, "the header's images");
        _fx.Host.Step(2);

        Assert.Equal(text != null, window.m_MagicGemIcon!.ActiveSelf);
        if (text == null)
            return;
        Assert.Equal(text, window.m_MagicGemCpTimeText!.Text);
        // Adding the whole remaining time lands exactly on endDate, where the mark must already be
        // gone.
        _seconds += secondsLeft;
        _fx.Host.Step();
        Assert.False(window.m_MagicGemIcon.ActiveSelf);
    }
}
