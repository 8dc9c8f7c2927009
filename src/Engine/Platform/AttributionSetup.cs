namespace Engine;

/// <summary>The attribution service's start values; <see cref="ToString"/> leaves the salt and key out.</summary>
public sealed record AttributionSetup(int AppId, string AppSalt, string AppKey, bool UseSsl, bool Debug, string ServerUrl = "", string AnalyticsUrl = "")
{
    public override string ToString() => $"app {AppId}, ssl {UseSsl}, debug {Debug}";
}
