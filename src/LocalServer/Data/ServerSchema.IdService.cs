namespace LocalServer;

internal sealed partial class ServerSchema
{
    // The ID service the server stands in for: an ID is a mail address with a salted password hash, and
    // holds at most one game account, which it can hand to another device.
    private const string IdServiceTables = """
        CREATE TABLE IF NOT EXISTS id_service_accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            mail TEXT NOT NULL UNIQUE COLLATE NOCASE,
            password_salt BLOB NOT NULL,
            password_hash BLOB NOT NULL,
            password_iterations INTEGER NOT NULL,
            account_id INTEGER UNIQUE REFERENCES accounts(id) ON DELETE SET NULL,
            created_at INTEGER NOT NULL
        );
        """;
}
