using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Options;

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
            using var delete = new SqliteCommand("DELETE FROM sessions WHERE account_id = $id", connection, transaction);
            delete.Parameters.AddWithValue("$id", accountId);
            delete.ExecuteNonQuery();
            using var insert = new SqliteCommand(
                "INSERT INTO sessions (token_hash, account_id, expires_at) VALUES ($hash, $id, $expires)",
                connection,
                transaction);
            insert.Parameters.AddWithValue("$hash", Hash(token));
            insert.Parameters.AddWithValue("$id", accountId);
            insert.Parameters.AddWithValue("$expires", expires);
            return insert.ExecuteNonQuery();
        }).ConfigureAwait(false);
        return token;
    }

    /// <summary>The session the token names, or none when it is unknown, replaced or expired.</summary>
    public async Task<PlayerSession?> FindAsync(string? token)
    {
        if (string.IsNullOrEmpty(token) || token.Length > MaxTokenLength)
            return null;
        var now = clock.GetUtcNow();
        return await database.RunAsync(connection =>
        {
            using var select = new SqliteCommand(
                """
                SELECT s.account_id, a.uuid, s.expires_at
                FROM sessions s JOIN accounts a ON a.id = s.account_id
                WHERE s.token_hash = $hash
                """,
                connection);
            select.Parameters.AddWithValue("$hash", Hash(token));
            using var reader = select.ExecuteReader();
            if (!reader.Read())
                return null;
            var expires = DateTimeOffset.FromUnixTimeSeconds(reader.GetInt64(2));
            return expires > now ? new PlayerSession(reader.GetInt64(0), reader.GetString(1), token, expires) : null;
        }).ConfigureAwait(false);
    }

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
