using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Options;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// Session tokens: one per account, replaced at each login, valid for the configured lifetime.
/// Only a hash of each token is stored.
/// </summary>
internal sealed class SessionStore(ServerDatabase database, TimeProvider clock, IOptions<LocalServerOptions> options)
{
    private const int TokenBytes = 32;

    // Longer than any token this server makes; a longer header is refused before it is hashed.
    private const int MaxTokenLength = 128;

    /// <summary>A new token for the account; its earlier session ends.</summary>
    public async Task<string> StartAsync(long accountId)
    {
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TokenBytes));
        var expires = clock.GetUtcNow().Add(options.Value.TokenLifetime).ToUnixTimeSeconds();
        await database.InTransactionAsync((connection, transaction) =>
        {
            Execute(connection, transaction, "DELETE FROM sessions WHERE account_id = $id", ("$id", accountId));
            return Execute(connection, transaction, "INSERT INTO sessions (token_hash, account_id, expires_at) VALUES ($hash, $id, $expires)",
                ("$hash", Hash(token)), ("$id", accountId), ("$expires", expires));
        }).ConfigureAwait(false);
        return token;
    }

    /// <summary>
    /// The session the token names, or none when it is unknown, replaced or expired. Every call asks it first, so it
    /// only reads, beside the other calls: a login's new token is seen once the login has answered.
    /// </summary>
    public async Task<PlayerSession?> FindAsync(string? token)
    {
        if (string.IsNullOrEmpty(token) || token.Length > MaxTokenLength)
            return null;
        var now = clock.GetUtcNow();
        var found = await database.ReadAsync(connection => Read(
            connection,
            null,
            """
            SELECT s.account_id, a.uuid, s.expires_at
            FROM sessions s JOIN accounts a ON a.id = s.account_id
            WHERE s.token_hash = $hash
            """,
            r => (Account: r.GetInt64(0), Uuid: r.GetString(1), Expires: DateTimeOffset.FromUnixTimeSeconds(r.GetInt64(2))),
            ("$hash", Hash(token))).SingleOrDefault()).ConfigureAwait(false);
        return found.Uuid != null && found.Expires > now ? new PlayerSession(found.Account, found.Uuid, token, found.Expires) : null;
    }

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
