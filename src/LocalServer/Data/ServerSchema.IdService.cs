namespace LocalServer;

internal sealed partial class ServerSchema
{
    // The ID service the server stands in for: an ID is a mail address with a salted password hash, and
    // holds at most one game account, which it can hand to another device. An ID may also hold an account
    // of the maker's other game, merged once into an account of this one.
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
        CREATE TABLE IF NOT EXISTS id_service_other_games (
            id_service_id INTEGER PRIMARY KEY REFERENCES id_service_accounts(id) ON DELETE CASCADE,
            player_name TEXT NOT NULL,
            player_rank INTEGER NOT NULL CHECK (player_rank >= 0),
            coins INTEGER NOT NULL CHECK (coins >= 0),
            tickets INTEGER NOT NULL CHECK (tickets >= 0),
            merged_at INTEGER
        );
        """;
}
