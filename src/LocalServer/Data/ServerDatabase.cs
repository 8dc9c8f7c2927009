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

    // SQLite's primary result codes of a file that is not, or no longer, a sound database.
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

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
            CreateOwnerOnly(Location);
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

    /// <summary>Whether the database lives in a file (else in memory).</summary>
    public bool InFile => _memoryKeeper == null;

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

    /// <summary>
    /// The first use at start: a database that cannot be opened or written raises an
    /// <see cref="IOException"/> naming the file, and a damaged one is first set aside, never emptied.
    /// </summary>
    public T RunFirst<T>(Func<SqliteConnection, T> work)
    {
        try
        {
            return Run(work);
        }
        catch (SqliteException e) when (InFile && e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            string aside;
            try
            {
                aside = SetAside();
            }
            catch (Exception moveFailed) when (moveFailed is IOException or UnauthorizedAccessException)
            {
                throw new IOException($"The players' database {Location} is damaged ({e.Message}) and could not be moved aside ({moveFailed.Message}); it is left as it is.", e);
            }
            throw new IOException($"The players' database {Location} is damaged ({e.Message}); it was moved aside as {Path.GetFileName(aside)} and is kept there. The next start begins a new database.", e);
        }
        catch (SqliteException e)
        {
            throw new IOException($"The players' database {Location} cannot be opened or written: {e.Message}", e);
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

    /// <summary>
    /// Renames the database file, and the journal files beside it, with a ".corrupt-" suffix so that it is
    /// kept for inspection and a new one can be made; returns the new name of the database file.
    /// </summary>
    private string SetAside()
    {
        SqliteConnection.ClearAllPools();
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var suffix = ".corrupt-" + stamp;
        for (var n = 1; File.Exists(Location + suffix); n++)
            suffix = string.Create(System.Globalization.CultureInfo.InvariantCulture, $".corrupt-{stamp}-{n}");
        foreach (var companion in new[] { "-journal", "-wal", "-shm" })
        {
            if (File.Exists(Location + companion))
                File.Move(Location + companion, Location + suffix + companion);
        }
        File.Move(Location, Location + suffix);
        return Location + suffix;
    }

    // The players' password and token hashes are for the user alone; SQLite gives its journals the same mode.
    private static void CreateOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows() || Path.Exists(path))
            return;
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        };
        try
        {
            using (new FileStream(path, options))
            {
            }
        }
        catch (IOException) when (File.Exists(path))
        {
            // Made by another start meanwhile: it is used as it is.
        }
    }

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
