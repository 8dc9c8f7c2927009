using System.Globalization;
using Engine;

namespace Game;

// The campaign badges and their countdowns.
public partial class DefaultHeaderWindow
{
    /// <summary>Counts down the shown badges: days while a day or more is left, then hh:mm:ss; a badge goes when its campaign ends.</summary>
    public void UpdateTimer()
    {
        if (campaignList == null)
            return;
        foreach (var campaign in campaignList)
        {
            var (icon, text) = BadgeOf(campaign.campaignType);
            if (icon is not { ActiveSelf: true } || text == null)
                continue;
            var days = CampaignUtility.CampaignTime(campaign.id);
            if (days != 0)
            {
                text.Text = string.Format(CultureInfo.InvariantCulture, "あと{0}日", days);
                continue;
            }
            var left = (campaign.endDate?.Timestamp ?? 0) - TimeData.NowTimestamp();
            if (left <= 0)
            {
                icon.SetActive(false);
                continue;
            }
            var span = TimeSpan.FromSeconds(left);
            text.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
        }
    }

    private (SceneObject? Icon, Label? Text) BadgeOf(CampaignType type) => type switch
    {
        CampaignType.ManaUp => (m_PtCpIcon, m_PtCpTimeText),
        CampaignType.DiscountActPoint => (m_ActCpIcon, m_ActCpTimeText),
        CampaignType.ReleaseGarden => (m_GardenCpIcon, m_GardenCpTimeText),
        _ => (null, null),
    };
}
