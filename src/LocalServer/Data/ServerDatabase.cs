using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Options;

namespace LocalServer;

/// <summary>
/// The players' database: a file in the data folder, or memory only. What writes runs alone, one use at a time, on
/// one open connection: a call of the game (<see cref="RunCallAsync"/>) holds it from its start to its answer, all of
/// it in one savepoint of a transaction, and its stores' transactions become savepoints inside that. Calls that
/// queue up behind one another share a commit: each is still all or nothing, and each is answered once the commit
/// holding it is done. A call that may only read (<see cref="RunReadingCallAsync"/>) runs beside the others on a
/// connection that cannot write, on a file database; should it write after all, it is run again as a writing call;
/// so does a read outside the calls (<see cref="ReadAsync"/>, a session's lookup). A caller that finds the database
/// busy waits asynchronously, so that no thread of the pool is held while it waits.
/// </summary>
internal sealed partial class ServerDatabase : IDisposable
{
    public const string FileName = "server.db";

    // SQLite's primary result codes of a file that is not, or no longer, a sound database.
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // The savepoint a call's work starts from, so that a refusal can undo all of it and still store its answer.
    private const string CallStart = "call";

    private readonly SemaphoreSlim _gate = new(1, 1);
    private readonly AsyncLocal<OneCall?> _call = new();

    // Set while this flow holds the gate: a use nested in another goes on, as it did under a re-entrant lock.
    private readonly AsyncLocal<bool> _holding = new();
    private readonly string _connectionString;

    // An in-memory database lives as long as one connection to it stays open.
    private readonly SqliteConnection? _memoryKeeper;

    // The connection every use runs on, opened at the first; only the holder of the gate touches it.
    private SqliteConnection? _connection;

    // Connections that only read, each used by one call at a time (a file database only).
    private readonly SemaphoreSlim _readers = new(ReadersAtOnce, ReadersAtOnce);
    private readonly System.Collections.Concurrent.ConcurrentBag<SqliteConnection> _readConnections = [];

    private static int ReadersAtOnce => Math.Max(2, Environment.ProcessorCount);

    // SQLite's primary result code of a write the connection may not make.
    private const int SqliteReadOnly = 8;

    public ServerDatabase(IOptions<LocalServerOptions> options, IConfiguration configuration)
    {
        var settings = options.Value;
        var builder = new SqliteConnectionStringBuilder { ForeignKeys = true, Pooling = false };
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

    /// <summary>Runs <paramref name="work"/> on the open connection, alone, once the database is free.</summary>
    public async Task<T> RunAsync<T>(Func<SqliteConnection, T> work)
    {
        NotInCall();
        if (_holding.Value)
            return work(Connection());
        await EnterAsync().ConfigureAwait(false);
        return Holding(work);
    }

    /// <summary>
    /// Runs <paramref name="work"/> on the open connection, alone, blocking the thread until the database is free:
    /// for the server's start and for tools outside its calls, never on a call's path (which holds its own transaction).
    /// </summary>
    public T Run<T>(Func<SqliteConnection, T> work)
    {
        NotInCall();
        if (_holding.Value)
            return work(Connection());
        Enter();
        return Holding(work);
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
        _call.Value is { } call ? call.InSavepoint(work) : Run(connection => Transacted(connection, work));

    /// <summary>Runs <paramref name="work"/> in one transaction of its own once the database is free; never inside a call.</summary>
    public Task<T> InTransactionAsync<T>(Func<SqliteConnection, SqliteTransaction, T> work) =>
        RunAsync(connection => Transacted(connection, work));

    /// <summary>
    /// Runs a whole call alone in one savepoint, kept when <paramref name="work"/> returns: every
    /// <see cref="InTransaction"/> inside it (on this call's flow) is a savepoint within it, so what the call changed
    /// and what <paramref name="work"/> writes last (its stored answer) are kept together or not at all. The call's
    /// result is returned once the commit that holds it is done; a commit that fails fails every call it held.
    /// The work must have read its request already: the database is held until it returns.
    /// </summary>
    public async Task<T> RunCallAsync<T>(Func<SqliteConnection, SqliteTransaction, Task<T>> work)
    {
        NotInCall();
        await EnterAsync().ConfigureAwait(false);
        _holding.Value = true;
        T result;
        Task committed;
        try
        {
            var connection = Connection();
            var shared = TakeShared(connection);
            var kept = false;
            try
            {
                result = await InCallSavepointAsync(connection, shared, work).ConfigureAwait(false);
                kept = true;
            }
            finally
            {
                // A call that failed left nothing of its own; what the others changed goes on to their commit.
                committed = Settle(shared, kept);
            }
        }
        finally
        {
            _holding.Value = false;
            _gate.Release();
        }
        await committed.ConfigureAwait(false);
        return result;
    }

    /// <summary>
    /// Runs a call that may only read: on a file database beside other calls, in one read transaction on a
    /// connection that cannot write; a call that writes after all is undone and run again by <see cref="RunCallAsync"/>.
    /// </summary>
    public async Task<T> RunReadingCallAsync<T>(Func<SqliteConnection, SqliteTransaction, Task<T>> work)
    {
        NotInCall();
        if (!InFile)
            return await RunCallAsync(work).ConfigureAwait(false);
        var connection = await TakeReaderAsync().ConfigureAwait(false);
        try
        {
            using var transaction = connection.BeginTransaction(deferred: true);
            Savepoint(connection, transaction, "SAVEPOINT " + CallStart);
            _call.Value = new OneCall(connection, transaction);
            try
            {
                return await work(connection, transaction).ConfigureAwait(false);
            }
            finally
            {
                _call.Value = null;
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SqliteReadOnly)
        {
            // Nothing of it was written: the whole call runs again, alone.
        }
        finally
        {
            ReturnReader(connection);
        }
        return await RunCallAsync(work).ConfigureAwait(false);
    }

    /// <summary>
    /// Runs <paramref name="work"/>, which only reads, outside the calls: on a file database beside everything else, on a
    /// connection that cannot write, seeing what was committed before it started; in memory alone, as <see cref="RunAsync"/>.
    /// </summary>
    public async Task<T> ReadAsync<T>(Func<SqliteConnection, T> work)
    {
        if (!InFile || _holding.Value)
            return await RunAsync(work).ConfigureAwait(false);
        NotInCall();
        var connection = await TakeReaderAsync().ConfigureAwait(false);
        try
        {
            return work(connection);
        }
        finally
        {
            ReturnReader(connection);
        }
    }

    private async Task<SqliteConnection> TakeReaderAsync()
    {
        await _readers.WaitAsync().ConfigureAwait(false);
        try
        {
            return _readConnections.TryTake(out var kept) ? kept : OpenReader();
        }
        catch
        {
            _readers.Release();
            throw;
        }
    }

    private void ReturnReader(SqliteConnection connection)
    {
        _readConnections.Add(connection);
        _readers.Release();
    }

    private SqliteConnection OpenReader() => Open("PRAGMA query_only = ON;");

    /// <summary>Undoes everything the running call changed so far; its transaction goes on, to store its answer.</summary>
    public void UndoCall()
    {
        var call = _call.Value ?? throw new InvalidOperationException("Only a running call can be undone.");
        call.Undo(CallStart);
    }

    private T Holding<T>(Func<SqliteConnection, T> work)
    {
        _holding.Value = true;
        try
        {
            CommitShared();
            return work(Connection());
        }
        finally
        {
            _holding.Value = false;
            _gate.Release();
        }
    }

    private void NotInCall()
    {
        if (_call.Value != null)
            throw new InvalidOperationException("A call runs its statements through InTransaction, inside the call's transaction.");
    }

    private T Transacted<T>(SqliteConnection connection, Func<SqliteConnection, SqliteTransaction, T> work)
    {
        using var transaction = connection.BeginTransaction();
        var result = work(connection, transaction);
        transaction.Commit();
        Committed();
        return result;
    }

    // Opened at the first use. A file database writes ahead into its journal: a commit appends to it and the
    // database is brought up to date later, by a checkpoint beside the calls (see Committed), so commits are short, and
    // a crash at any moment keeps every committed call (the journal is replayed at the next open).
    private SqliteConnection Connection() => _connection ??= Open(InFile ? JournalPragmas : null);

    // A new connection, open and with its settings run; let go again when either fails.
    private SqliteConnection Open(string? pragmas)
    {
        var connection = new SqliteConnection(_connectionString);
        try
        {
            connection.Open();
            if (pragmas != null)
            {
                using var command = new SqliteCommand(pragmas, connection);
                command.ExecuteNonQuery();
            }
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        return connection;
    }

    /// <summary>
    /// Renames the database file, and the journal files beside it, with a ".corrupt-" suffix so that it is
    /// kept for inspection and a new one can be made; returns the new name of the database file.
    /// </summary>
    private string SetAside()
    {
        CloseConnection();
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

    private void CloseConnection()
    {
        _connection?.Dispose();
        _connection = null;
        while (_readConnections.TryTake(out var reader))
            reader.Dispose();
        lock (_checkpointing)
        {
            _checkpointer?.Dispose();
            _checkpointer = null;
        }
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
        Enter();
        try
        {
            CommitShared();
            lock (_checkpointing)
                _disposed = true;
            CloseConnection();
            _memoryKeeper?.Dispose();
        }
        finally
        {
            _gate.Release();
        }
    }

    // Savepoints are statements too, prepared once per connection (the transaction's own calls prepare them at every use).
    private static void Savepoint(SqliteConnection connection, SqliteTransaction transaction, string statement) =>
        SqlRows.Execute(connection, transaction, statement);

    /// <summary>The connection and transaction of a running call; its stores' transactions nest as savepoints.</summary>
    private sealed class OneCall(SqliteConnection connection, SqliteTransaction transaction)
    {
        private int _depth;

        public T InSavepoint<T>(Func<SqliteConnection, SqliteTransaction, T> work)
        {
            var name = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"store{++_depth}");
            Savepoint(connection, transaction, "SAVEPOINT " + name);
            try
            {
                var result = work(connection, transaction);
                Savepoint(connection, transaction, "RELEASE " + name);
                return result;
            }
            catch
            {
                // As a transaction of its own would: a refusal undoes only what this store changed.
                Undo(name);
                Savepoint(connection, transaction, "RELEASE " + name);
                throw;
            }
            finally
            {
                _depth--;
            }
        }

        public void Undo(string savepoint) => Savepoint(connection, transaction, "ROLLBACK TO " + savepoint);
    }
}
