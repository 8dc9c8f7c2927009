namespace LocalServer;

/// <summary>The signed-in player of a request, as its session token names it.</summary>
internal sealed record PlayerSession(long AccountId, string Uuid, string Token, DateTimeOffset ExpiresAt)
{
    /// <summary>Never shows the token.</summary>
    public override string ToString() => $"PlayerSession({AccountId}, {Uuid})";
}
