using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Options;

namespace LocalServer;

/// <summary>
/// The players' database: a file in the data folder, or memory only. Every use runs under one lock,
/// so a call's statements never interleave with another's.
/// </summary>
internal sealed class ServerDatabase : IDisposable
{
    public const string FileName = "server.db";

    private readonly Lock _gate = new();
    private readonly string _connectionString;

    // An in-memory database lives as long as one connection to it stays open.
    private readonly SqliteConnection? _memoryKeeper;

    public ServerDatabase(IOptions<LocalServerOptions> options, IConfiguration configuration)
    {
        var settings = options.Value;
        var builder = new SqliteConnectionStringBuilder { ForeignKeys = true, Pooling = true };
        if (settings.InMemory)
        {
            builder.DataSource = "localserver-" + Guid.NewGuid().ToString("N");
            builder.Mode = SqliteOpenMode.Memory;
            builder.Cache = SqliteCacheMode.Shared;
            Location = ":memory:";
        }
        else
        {
            var folder = ServerFolders.Data(settings, configuration);
            Directory.CreateDirectory(folder);
            Location = Path.Combine(folder, FileName);
            builder.DataSource = Location;
            builder.Mode = SqliteOpenMode.ReadWriteCreate;
        }
        _connectionString = builder.ToString();
        if (settings.InMemory)
        {
            _memoryKeeper = new SqliteConnection(_connectionString);
            _memoryKeeper.Open();
        }
    }

    /// <summary>The database file, or ":memory:".</summary>
    public string Location { get; }

    /// <summary>Runs <paramref name="work"/> on an open connection, alone.</summary>
    public T Run<T>(Func<SqliteConnection, T> work)
    {
        lock (_gate)
        {
            using var connection = new SqliteConnection(_connectionString);
            connection.Open();
            return work(connection);
        }
    }

    /// <summary>Runs <paramref name="work"/> in one transaction: all of its changes or none.</summary>
    public T InTransaction<T>(Func<SqliteConnection, SqliteTransaction, T> work) =>
        Run(connection =>
        {
            using var transaction = connection.BeginTransaction();
            var result = work(connection, transaction);
            transaction.Commit();
            return result;
        });

    public void Dispose()
    {
        if (_memoryKeeper != null)
        {
            _memoryKeeper.Dispose();
            return;
        }
        // Pooled connections would keep the file open after the server stopped.
        using var connection = new SqliteConnection(_connectionString);
        SqliteConnection.ClearPool(connection);
    }
}
