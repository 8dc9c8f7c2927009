using System.Globalization;

namespace Game;

// The countdown the headers show beside a campaign's mark.
public static partial class CampaignUtility
{
    /// <summary>"あと{0}日" while a day or more is left, then hh:mm:ss; none once the campaign has ended.</summary>
    public static string? CountdownText(ICampaignContentsMData _campaign)
    {
        ArgumentNullException.ThrowIfNull(_campaign);
        var days = CampaignTime(_campaign.id);
        if (days > 0)
            return string.Format(CultureInfo.InvariantCulture, "あと{0}日", days);
        var left = (_campaign.endDate?.Timestamp ?? 0) - TimeData.NowTimestamp();
        if (left <= 0)
            return null;
        var span = TimeSpan.FromSeconds(left);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }
}
