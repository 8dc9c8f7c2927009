using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// The players' accounts: made at sign-up, checked at login, confirmed by the registration. The slow password
/// hash runs outside the database, before or after its one short use.
/// </summary>
internal sealed class AccountStore(ServerDatabase database, TimeProvider clock)
{
    /// <summary>Makes the account; false, changing nothing, when the uuid is taken.</summary>
    public Task<bool> TryCreateAsync(AccountIdentity identity) => database.InTransactionAsync(Insert(identity));

    /// <inheritdoc cref="TryCreateAsync"/>
    public bool TryCreate(AccountIdentity identity) => database.InTransaction(Insert(identity));

    /// <summary>The id of the account whose uuid and password these are, or none.</summary>
    public async Task<long?> FindAsync(AccountIdentity identity) =>
        Matching(identity, await database.InTransactionAsync(Stored(identity)).ConfigureAwait(false));

    /// <inheritdoc cref="FindAsync"/>
    public long? Find(AccountIdentity identity) => Matching(identity, database.InTransaction(Stored(identity)));

    /// <summary>Marks the account registered; a repeated registration keeps the first time.</summary>
    public void MarkRegistered(long accountId)
    {
        var now = clock.UnixNow();
        database.InTransaction((connection, transaction) =>
            Execute(connection, transaction, "UPDATE accounts SET registered_at = COALESCE(registered_at, $now) WHERE id = $id", ("$now", now), ("$id", accountId)));
    }

    private Func<SqliteConnection, SqliteTransaction, bool> Insert(AccountIdentity identity)
    {
        var (salt, hash) = PasswordHash.Create(identity.Password);
        var now = clock.UnixNow();
        return (connection, transaction) => Execute(connection, transaction, """
            INSERT INTO accounts (uuid, password_salt, password_hash, password_iterations, created_at)
            VALUES ($uuid, $salt, $hash, $iterations, $now)
            ON CONFLICT (uuid) DO NOTHING
            """, ("$uuid", identity.Uuid), ("$salt", salt), ("$hash", hash), ("$iterations", PasswordHash.Iterations), ("$now", now)) == 1;
    }

    private static Func<SqliteConnection, SqliteTransaction, StoredPassword?> Stored(AccountIdentity identity) => (connection, transaction) =>
        Read(connection, transaction, "SELECT id, password_salt, password_hash, password_iterations FROM accounts WHERE uuid = $uuid",
            r => new StoredPassword(r.GetInt64(0), (byte[])r[1], (byte[])r[2], r.GetInt32(3)), ("$uuid", identity.Uuid)).SingleOrDefault();

    private static long? Matching(AccountIdentity identity, StoredPassword? stored) =>
        stored != null && PasswordHash.Matches(identity.Password, stored.Salt, stored.Hash, stored.Iterations) ? stored.AccountId : null;

    private sealed record StoredPassword(long AccountId, byte[] Salt, byte[] Hash, int Iterations);
}
