namespace LocalServer;

internal sealed partial class ServerSchema
{
    // The answers of calls answered once, by account and request id: the request's fingerprint (a repeat must
    // be the same request) and the sealed answer, sent again byte for byte to a repeat.
    private const string RequestTables = """
        CREATE TABLE IF NOT EXISTS answered_requests (
            account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            request_id TEXT NOT NULL,
            fingerprint BLOB NOT NULL,
            code INTEGER NOT NULL,
            status INTEGER,
            body BLOB NOT NULL,
            answered_at INTEGER NOT NULL,
            PRIMARY KEY (account_id, request_id)
        );
        CREATE INDEX IF NOT EXISTS answered_requests_by_time ON answered_requests(account_id, answered_at);
        """;
}
