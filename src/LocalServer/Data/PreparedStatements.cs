using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// The statements of a connection, each prepared once at its first use there: a later use of the same text only binds
/// new values, which costs a fraction of preparing it again. A connection is used by one flow at a time (the holder of
/// the database, or the call that took a reader), so its statements need no lock; a statement asked for again while
/// its first use still reads (a nested query of the same text) is prepared anew for that use.
/// </summary>
internal static class PreparedStatements
{
    // Kept as long as their connection: a closed connection finalises its statements itself.
    private static readonly ConditionalWeakTable<SqliteConnection, Dictionary<string, SqliteCommand>> s_idle = new();

    /// <summary>The statement of <paramref name="sql"/> on the connection with these values bound, until the lease is disposed.</summary>
    public static Lease Take(SqliteConnection connection, SqliteTransaction? transaction, string sql, (string Name, object Value)[] parameters)
    {
        var idle = s_idle.GetOrCreateValue(connection);
        if (!idle.Remove(sql, out var command))
            command = new SqliteCommand(sql, connection);
        command.Transaction = transaction;
        command.Parameters.Clear();
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return new Lease(idle, sql, command);
    }

    /// <summary>One use of a prepared statement; disposing it puts the statement back for the next use.</summary>
    public readonly struct Lease(Dictionary<string, SqliteCommand> idle, string sql, SqliteCommand command) : IDisposable
    {
        public SqliteCommand Command => command;

        public void Dispose()
        {
            command.Transaction = null;
            if (!idle.TryAdd(sql, command))
                command.Dispose();
        }
    }
}
