namespace Game;

/// <summary>HTTP codes the callers test.</summary>
public static class HttpStatusCode
{
    /// <summary>Codes after which the game-server client logs in again.</summary>
    public static readonly IReadOnlyList<int> ErrorStatusCodeAuth = [0, 401, -1012];

    /// <summary>Codes that count as a time-out once the time-out has elapsed.</summary>
    public static readonly IReadOnlyList<int> ErrorStatusCodeTimeout = [0, -1001];
}
