namespace LocalServer;

/// <summary>The server's own settings, section "LocalServer".</summary>
public sealed class LocalServerOptions
{
    public const string Section = "LocalServer";

    /// <summary>The loopback port to listen on; 0 takes a free one.</summary>
    public int Port { get; set; }

    /// <summary>The folder of the players' database; empty is "LocalServer" in the user's data folder.</summary>
    public string DataFolder { get; set; } = "";

    /// <summary>The cache of built content sites; empty is "content" in the data folder.</summary>
    public string ContentFolder { get; set; } = "";

    /// <summary>Keeps the database in memory only, gone when the server stops (tests).</summary>
    public bool InMemory { get; set; }

    /// <summary>How long a session token lasts after its login.</summary>
    public int TokenLifetimeMinutes { get; set; } = 24 * 60;

    /// <summary>The notice of a maintenance the title check reports; empty: the server is open.</summary>
    public string Maintenance { get; set; } = "";

    public TimeSpan TokenLifetime => TimeSpan.FromMinutes(TokenLifetimeMinutes);

    /// <summary>The problem with the values, or none.</summary>
    internal string? Check()
    {
        if (Port is < 0 or > 65535)
            return $"Setting '{Section}:{nameof(Port)}' must be a port from 0 (a free one) to 65535.";
        if (TokenLifetimeMinutes < 1)
            return $"Setting '{Section}:{nameof(TokenLifetimeMinutes)}' must be at least 1.";
        return null;
    }
}
