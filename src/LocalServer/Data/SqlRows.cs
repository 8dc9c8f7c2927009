using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>Small helpers for parameterised statements, inside a transaction or, to read, outside one; each statement is prepared once per connection.</summary>
internal static class SqlRows
{
    /// <summary>A new statement with its parameters bound by name ("$name"), for the caller to dispose.</summary>
    public static SqliteCommand Command(SqliteConnection connection, SqliteTransaction? transaction, string sql, params (string Name, object Value)[] parameters)
    {
        var command = new SqliteCommand(sql, connection, transaction);
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }

    public static int Execute(SqliteConnection connection, SqliteTransaction? transaction, string sql, params (string Name, object Value)[] parameters)
    {
        using var statement = PreparedStatements.Take(connection, transaction, sql, parameters);
        return statement.Command.ExecuteNonQuery();
    }

    /// <summary>The id of the row just inserted.</summary>
    public static long InsertedId(SqliteConnection connection, SqliteTransaction? transaction, string sql, params (string Name, object Value)[] parameters)
    {
        using var statement = PreparedStatements.Take(connection, transaction, sql + " RETURNING id", parameters);
        return (long)statement.Command.ExecuteScalar()!;
    }

    /// <summary>Every row of the query, each read by <paramref name="read"/>.</summary>
    public static List<T> Read<T>(SqliteConnection connection, SqliteTransaction? transaction, string sql, Func<SqliteDataReader, T> read, params (string Name, object Value)[] parameters)
    {
        using var statement = PreparedStatements.Take(connection, transaction, sql, parameters);
        using var reader = statement.Command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }
}
