using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>The stored answers of calls answered once, read and written inside the call's own transaction.</summary>
internal static class AnsweredRequests
{
    /// <summary>How long an answer is kept for a repeat; the client repeats a call within seconds.</summary>
    public static readonly TimeSpan KeptFor = TimeSpan.FromDays(7);

    public sealed record Stored(byte[] Fingerprint, int Code, ResponseStatus? Status, byte[] Body);

    public static Stored? Find(SqliteConnection connection, SqliteTransaction transaction, long accountId, string requestId) =>
        Read(connection, transaction,
            "SELECT fingerprint, code, status, body FROM answered_requests WHERE account_id = $account AND request_id = $request",
            r => new Stored((byte[])r[0], r.GetInt32(1), r.IsDBNull(2) ? null : (ResponseStatus)r.GetInt32(2), (byte[])r[3]),
            ("$account", accountId), ("$request", requestId)).SingleOrDefault();

    /// <summary>Stores the answer of a request, and forgets the account's answers older than <see cref="KeptFor"/>.</summary>
    public static void Add(SqliteConnection connection, SqliteTransaction transaction, long accountId, string requestId, byte[] fingerprint, GameAnswer answer, long now)
    {
        Execute(connection, transaction,
            "DELETE FROM answered_requests WHERE account_id = $account AND answered_at < $before",
            ("$account", accountId), ("$before", now - (long)KeptFor.TotalSeconds));
        Execute(connection, transaction,
            """
            INSERT INTO answered_requests (account_id, request_id, fingerprint, code, status, body, answered_at)
            VALUES ($account, $request, $fingerprint, $code, $status, $body, $now)
            """,
            ("$account", accountId), ("$request", requestId), ("$fingerprint", fingerprint), ("$code", answer.Code),
            ("$status", answer.Status is { } status ? (int)status : DBNull.Value), ("$body", answer.SealedBody ?? []), ("$now", now));
    }
}
