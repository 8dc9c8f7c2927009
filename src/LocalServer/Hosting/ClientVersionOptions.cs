namespace LocalServer;

/// <summary>The least application version the server still serves and the store page that updates it, section "LocalServer:ClientVersion".</summary>
public sealed class ClientVersionOptions
{
    public const string Section = "LocalServer:ClientVersion";

    /// <summary>The least version, as dotted numbers ("1.2.0"); empty serves every version.</summary>
    public string Least { get; set; } = "";

    /// <summary>The application's store page, sent with the update status; empty sends none.</summary>
    public string StorePage { get; set; } = "";

    /// <summary>The least version read; none when every version is served.</summary>
    internal Version? LeastVersion => string.IsNullOrWhiteSpace(Least) ? null : Version.Parse(Least);

    /// <summary>The problem with the values, or none.</summary>
    internal string? Check()
    {
        if (!string.IsNullOrWhiteSpace(Least) && !Version.TryParse(Least, out _))
            return $"Setting '{Section}:{nameof(Least)}' must be a version of dotted numbers, such as 1.2.0.";
        if (StorePage.Length > 0 && !Engine.UrlCheck.IsAllowed(StorePage, out _, out _))
            return $"Setting '{Section}:{nameof(StorePage)}' must be an https address (or http on this machine).";
        return null;
    }
}
