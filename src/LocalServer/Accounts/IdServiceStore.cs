using System.Net.Mail;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// The stand-in of the maker's ID service: IDs of a mail address and a password kept only as a salted
/// hash, each holding at most one game account. Linking, overwriting, merging and taking over check the password
/// again on every call; a wrong password is answered as an unknown ID, and an ID takes only a few a minute.
/// </summary>
internal sealed partial class IdServiceStore(ServerDatabase database, TimeProvider clock)
{
    public const int MinPasswordLength = 8;
    public const int MaxPasswordLength = 64;
    public const int MaxMailLength = 254;

    private readonly PasswordAttempts _attempts = new(clock);

    /// <summary>An ID whose password was checked, and the game account it holds, if any.</summary>
    public sealed record CheckedId(long Id, string Mail, long? AccountId);

    /// <summary>Makes an ID; false, changing nothing, for a malformed address, a password out of bounds or a taken address.</summary>
    public bool Register(string? mail, string? password) => Insert(mail, password, null) is { } insert && database.InTransaction(insert);

    /// <inheritdoc cref="Register"/>
    public async Task<bool> RegisterAsync(string? mail, string? password) =>
        Insert(mail, password, null) is { } insert && await database.InTransactionAsync(insert).ConfigureAwait(false);

    // The hash is made before the database is used; none for a malformed address or a password out of bounds.
    // What else the new ID holds is written in the same transaction.
    private Func<SqliteConnection, SqliteTransaction, bool>? Insert(string? mail, string? password, Action<SqliteConnection, SqliteTransaction, long>? holds)
    {
        if (!IsMail(mail) || password is not { Length: >= MinPasswordLength and <= MaxPasswordLength })
            return null;
        var (salt, hash) = PasswordHash.Create(password);
        var now = clock.UnixNow();
        return (connection, transaction) =>
        {
            var id = Read(connection, transaction, """
                INSERT INTO id_service_accounts (mail, password_salt, password_hash, password_iterations, created_at)
                VALUES ($mail, $salt, $hash, $iterations, $now) ON CONFLICT (mail) DO NOTHING RETURNING id
                """, r => r.GetInt64(0), ("$mail", mail!), ("$salt", salt), ("$hash", hash), ("$iterations", PasswordHash.Iterations), ("$now", now)).SingleOrDefault();
            if (id == 0)
                return false;
            holds?.Invoke(connection, transaction, id);
            return true;
        };
    }

    /// <summary>The ID of that address when the password is its own; none otherwise.</summary>
    public CheckedId? Check(string? mail, string? password) => Check(mail, password, out _);

    /// <summary>
    /// The same; <paramref name="throttled"/> tells that the ID had too many wrong passwords in the last minute
    /// (<see cref="PasswordAttempts"/>) and the password was not checked.
    /// </summary>
    public CheckedId? Check(string? mail, string? password, out bool throttled)
    {
        throttled = false;
        if (!IsMail(mail) || string.IsNullOrEmpty(password) || password.Length > MaxPasswordLength)
            return null;
        var row = database.InTransaction((connection, transaction) => Read(connection, transaction,
            "SELECT id, mail, password_salt, password_hash, password_iterations, account_id FROM id_service_accounts WHERE mail = $mail",
            r => (Id: r.GetInt64(0), Mail: r.GetString(1), Salt: (byte[])r[2], Hash: (byte[])r[3], Iterations: r.GetInt32(4), Account: r.IsDBNull(5) ? (long?)null : r.GetInt64(5)),
            ("$mail", mail!)).SingleOrDefault());
        if (row.Salt == null)
            return null;
        if (!_attempts.TryBegin(row.Id))
        {
            throttled = true;
            return null;
        }
        // The slow hash runs outside the database lock.
        if (!PasswordHash.Matches(password, row.Salt, row.Hash, row.Iterations))
            return null;
        _attempts.Succeeded(row.Id);
        return new CheckedId(row.Id, row.Mail, row.Account);
    }

    /// <summary>The address of the ID that holds the account, or none.</summary>
    public string? LinkedMail(long accountId) => database.InTransaction((connection, transaction) =>
        Read(connection, transaction, "SELECT mail FROM id_service_accounts WHERE account_id = $account", r => r.GetString(0), ("$account", accountId)).SingleOrDefault());

    /// <summary>The ID takes the account, when the ID holds none yet (or this one) and the account is held by no other ID.</summary>
    public bool Link(long idServiceId, long accountId) => database.InTransaction((connection, transaction) =>
        !HeldElsewhere(connection, transaction, idServiceId, accountId)
        && Execute(connection, transaction, "UPDATE id_service_accounts SET account_id = $account WHERE id = $id AND (account_id IS NULL OR account_id = $account)",
            ("$account", accountId), ("$id", idServiceId)) == 1);

    /// <summary>The ID drops the account it held and holds this one instead.</summary>
    public bool Overwrite(long idServiceId, long accountId) => database.InTransaction((connection, transaction) =>
        !HeldElsewhere(connection, transaction, idServiceId, accountId)
        && Execute(connection, transaction, "UPDATE id_service_accounts SET account_id = $account WHERE id = $id AND account_id IS NOT NULL AND account_id <> $account",
            ("$account", accountId), ("$id", idServiceId)) == 1);

    /// <summary>
    /// The device signed in to <paramref name="deviceAccountId"/> signs in to the ID's account from now on:
    /// the account takes the device's login identity, the device's old account can no longer be signed in
    /// to, and every session of both ends. One transaction; false when the ID holds no other account.
    /// </summary>
    public bool TakeOver(long idServiceId, long deviceAccountId) => database.InTransaction((connection, transaction) =>
    {
        var target = Read(connection, transaction, "SELECT account_id FROM id_service_accounts WHERE id = $id AND account_id IS NOT NULL",
            r => r.GetInt64(0), ("$id", idServiceId)).SingleOrDefault();
        if (target == 0 || target == deviceAccountId)
            return false;
        var device = ("$device", (object)deviceAccountId);
        var identity = Read(connection, transaction, "SELECT uuid, password_salt, password_hash, password_iterations FROM accounts WHERE id = $device",
            r => (Uuid: r.GetString(0), Salt: (byte[])r[1], Hash: (byte[])r[2], Iterations: r.GetInt32(3)), device).Single();
        // The uuid is unique: the old account lets go of it first and keeps a name no device sends.
        Execute(connection, transaction, "UPDATE accounts SET uuid = $retired WHERE id = $device", ("$retired", "taken-over:" + deviceAccountId.ToString(System.Globalization.CultureInfo.InvariantCulture)), device);
        Execute(connection, transaction, "UPDATE accounts SET uuid = $uuid, password_salt = $salt, password_hash = $hash, password_iterations = $iterations WHERE id = $target",
            ("$uuid", identity.Uuid), ("$salt", identity.Salt), ("$hash", identity.Hash), ("$iterations", identity.Iterations), ("$target", target));
        Execute(connection, transaction, "DELETE FROM sessions WHERE account_id IN ($device, $target)", device, ("$target", target));
        return true;
    });

    private static bool HeldElsewhere(SqliteConnection connection, SqliteTransaction transaction, long idServiceId, long accountId) =>
        Read(connection, transaction, "SELECT 1 FROM id_service_accounts WHERE account_id = $account AND id <> $id", r => 1, ("$account", accountId), ("$id", idServiceId)).Count > 0;

    private static bool IsMail(string? mail) =>
        mail is { Length: > 0 and <= MaxMailLength } && MailAddress.TryCreate(mail, out var parsed) && string.Equals(parsed.Address, mail, StringComparison.Ordinal);
}
