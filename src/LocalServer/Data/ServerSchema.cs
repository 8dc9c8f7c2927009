/*
 * Builds the database when the host starts: StartAsync hands RunFirst a callback that creates
 * tables and indexes in one batch, then adds the columns older tables lack.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Hosting;

namespace LocalServer;

/// <summary>Creates the tables the server needs before the first request; an existing database is kept as it is.</summary>
internal sealed partial class ServerSchema(ServerDatabase database) : IHostedService
{
    private const string Tables = """
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            uuid TEXT NOT NULL UNIQUE,
            password_salt BLOB NOT NULL,
            password_hash BLOB NOT NULL,
            password_iterations INTEGER NOT NULL,
            created_at INTEGER NOT NULL,
            registered_at INTEGER
        );
        CREATE TABLE IF NOT EXISTS sessions (
            token_hash BLOB PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            expires_at INTEGER NOT NULL
        );
        CREATE INDEX IF NOT EXISTS sessions_by_account ON sessions(account_id);
        """;

    public Task StartAsync(CancellationToken cancellationToken)
    {
        database.RunFirst(connection =>
        {
            // The scripts are joined with no separator, so each must end in a semicolon. IF NOT
            // EXISTS makes the batch repeatable on a filled database.
            using var command = new SqliteCommand(Tables + PlayerTables + BattleTables + ShopTables + EventTables + HomeTables + ArenaTables + RequestTables + IdServiceTables, connection);
            command.ExecuteNonQuery();
            // Must follow the batch, since ALTER TABLE needs its table, and IF NOT EXISTS leaves
            // an older table's columns unchanged.
            AddLaterColumns(connection);
            return 0;
        });
        return Task.CompletedTask;
    }

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
