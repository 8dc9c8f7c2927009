namespace Game;

/// <summary>Campaign queries on the master data and the server clock.</summary>
public static partial class CampaignUtility
{
    private const long SecondsPerDay = 24 * 60 * 60;

    /// <summary>The campaign's record; none when the table is absent or lacks the id.</summary>
    public static ICampaignContentsMData? GetCampaignContentsMData(int campaignId) =>
        IsNullOrNotContainsKey(Core.dataManager.campaignDatas, campaignId) ? null : Core.dataManager.campaignDatas![campaignId];

    /// <summary>The table is absent or lacks the id.</summary>
    public static bool IsNullOrNotContainsKey<T>(IReadOnlyDictionary<int, T>? table, int campaignId) => table == null || !table.ContainsKey(campaignId);

    /// <summary>The campaigns whose term includes now, in master order; none without campaign data.</summary>
    public static ICampaignContentsMData[]? GetCampaignContentsMDatasInTermFromNow()
    {
        if (Core.dataManager.campaignDatas is not { } campaigns)
            return null;
        return [.. campaigns.Values.Where(c => TimeData.IsInTermFromNow(c.startDate, c.endDate))];
    }

    /// <summary>Whole days from now until the campaign ends, truncated toward zero (negative once a day past the end); 0 for an unknown campaign or one without an end.</summary>
    public static int CampaignTime(int campaignId)
    {
        if (GetCampaignContentsMData(campaignId) is not { endDate: { } end })
            return 0;
        return (int)Math.Clamp((end.Timestamp - TimeData.NowTimestamp()) / SecondsPerDay, int.MinValue, int.MaxValue);
    }

    /// <summary>Campaign diagnostics; nothing is written in a shipped build.</summary>
    public static void Log(string text) => _ = text;

    public static void Log(string format, params object?[] args) => _ = (format, args);

    public static void LogError(string text) => _ = text;

    public static void LogError(string format, params object?[] args) => _ = (format, args);
}
