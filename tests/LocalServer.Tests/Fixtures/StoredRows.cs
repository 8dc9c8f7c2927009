/*
 * Queries the server's SQLite database through its own ServerDatabase service, going round the
 * HTTP API. Snapshot flattens the tables to one string, so comparing two of them shows whether a
 * request changed anything, while Accounts and Sessions answer narrower questions. Each query runs
 * inside ServerDatabase.Run, which supplies the connection.
 */
using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Fixtures;

/// <summary>Reads the server's database directly, to see what a request changed.</summary>
internal static class StoredRows
{
    /// <summary>Every row of every table as text, in a stable order; the stored answers of requests (bookkeeping, not state) left out.</summary>
    public static string Snapshot(IServiceProvider services) => Database(services).Run(connection =>
    {
        var text = new StringBuilder();
        // Names are sorted so that two snapshots list tables alike; SQLite's internal tables are
        // skipped. The names are read into a list before the per-table queries start.
        foreach (var table in Column<string>(connection, "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%' AND name <> 'answered_requests' ORDER BY name"))
        {
            text.Append(table).Append(':').AppendLine();
            // A table name cannot be a parameter, so it is quoted as an identifier with inner
            // quotes doubled. ORDER BY 1 sorts by the first column, whatever its name.
            using var select = new SqliteCommand($"SELECT * FROM \"{table.Replace("\"", "\"\"", StringComparison.Ordinal)}\" ORDER BY 1", connection);
            using var reader = select.ExecuteReader();
            while (reader.Read())
            {
                // Blobs become hex because their default text would be only the type name, hiding
                // a changed value.
                for (var i = 0; i < reader.FieldCount; i++)
                    text.Append(reader.GetValue(i) is byte[] bytes ? Convert.ToHexString(bytes) : Convert.ToString(reader.GetValue(i), CultureInfo.InvariantCulture)).Append('|');
                text.AppendLine();
            }
        }
        return text.ToString();
    });

    /// <summary>(uuid, registered) of every account.</summary>
    public static IReadOnlyList<(string Uuid, bool Registered)> Accounts(IServiceProvider services) => Database(services).Run(connection =>
    {
        // IS NOT NULL yields 0 or 1, which GetBoolean reads as false or true.
        using var select = new SqliteCommand("SELECT uuid, registered_at IS NOT NULL FROM accounts ORDER BY id", connection);
        using var reader = select.ExecuteReader();
        var accounts = new List<(string, bool)>();
        while (reader.Read())
            accounts.Add((reader.GetString(0), reader.GetBoolean(1)));
        return accounts;
    });

    public static long Sessions(IServiceProvider services) =>
        Database(services).Run(connection => Column<long>(connection, "SELECT COUNT(*) FROM sessions").Single());

    private static ServerDatabase Database(IServiceProvider services) => services.GetRequiredService<ServerDatabase>();

    /// <summary>
    /// Reads only the first column of each row.
    /// </summary>
    private static List<T> Column<T>(SqliteConnection connection, string sql)
    {
        using var select = new SqliteCommand(sql, connection);
        using var reader = select.ExecuteReader();
        var values = new List<T>();
        while (reader.Read())
            values.Add(reader.GetFieldValue<T>(0));
        return values;
    }
}
