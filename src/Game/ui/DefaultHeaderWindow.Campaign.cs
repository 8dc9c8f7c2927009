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
            if (CampaignUtility.CountdownText(campaign) is { } countdown)
                text.Text = countdown;
            else
                icon.SetActive(false);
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
