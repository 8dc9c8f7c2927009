using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>The players' accounts: made at sign-up, checked at login, confirmed by the registration.</summary>
internal sealed class AccountStore(ServerDatabase database, TimeProvider clock)
{
    /// <summary>Makes the account; false, changing nothing, when the uuid is taken.</summary>
    public bool TryCreate(AccountIdentity identity)
    {
        var (salt, hash) = PasswordHash.Create(identity.Password);
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        return database.Run(connection =>
        {
            using var insert = new SqliteCommand(
                """
                INSERT INTO accounts (uuid, password_salt, password_hash, password_iterations, created_at)
                VALUES ($uuid, $salt, $hash, $iterations, $now)
                ON CONFLICT (uuid) DO NOTHING
                """,
                connection);
            insert.Parameters.AddWithValue("$uuid", identity.Uuid);
            insert.Parameters.AddWithValue("$salt", salt);
            insert.Parameters.AddWithValue("$hash", hash);
            insert.Parameters.AddWithValue("$iterations", PasswordHash.Iterations);
            insert.Parameters.AddWithValue("$now", now);
            return insert.ExecuteNonQuery() == 1;
        });
    }

    /// <summary>The id of the account whose uuid and password these are, or none.</summary>
    public long? Find(AccountIdentity identity)
    {
        var stored = database.Run(connection =>
        {
            using var select = new SqliteCommand(
                "SELECT id, password_salt, password_hash, password_iterations FROM accounts WHERE uuid = $uuid",
                connection);
            select.Parameters.AddWithValue("$uuid", identity.Uuid);
            using var reader = select.ExecuteReader();
            return reader.Read()
                ? new StoredPassword(reader.GetInt64(0), (byte[])reader[1], (byte[])reader[2], reader.GetInt32(3))
                : null;
        });
        // The slow hash runs outside the database lock.
        return stored != null && PasswordHash.Matches(identity.Password, stored.Salt, stored.Hash, stored.Iterations)
            ? stored.AccountId
            : null;
    }

    /// <summary>Marks the account registered; a repeated registration keeps the first time.</summary>
    public void MarkRegistered(long accountId)
    {
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        database.Run(connection =>
        {
            using var update = new SqliteCommand(
                "UPDATE accounts SET registered_at = COALESCE(registered_at, $now) WHERE id = $id",
                connection);
            update.Parameters.AddWithValue("$now", now);
            update.Parameters.AddWithValue("$id", accountId);
            return update.ExecuteNonQuery();
        });
    }

    private sealed record StoredPassword(long AccountId, byte[] Salt, byte[] Hash, int Iterations);
}
