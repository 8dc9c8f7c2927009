using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// A file database writes ahead into its journal: a commit only appends to it, and the journal is copied into the
/// database later, beside the calls, by a checkpoint on a connection of its own. A crash at any moment keeps every
/// committed call (the journal is replayed at the next open). The journal starts again from its beginning once all
/// of it is copied and no reader still reads it; under a steady stream of commits that moment never comes by itself,
/// so a long journal is copied to its end and restarted while the calls wait for a moment.
/// </summary>
internal sealed partial class ServerDatabase
{
    // Journal pages are 4 KiB.
    private const long PageBytes = 4096;

    // How long a restart waits for the reads still in the old journal; past it the journal goes on and is tried again.
    private const int RestartWaitMilliseconds = 50;

    // Checkpoints come once this many calls have been committed.
    private const int CallsPerCheckpoint = 200;

    private readonly Lock _checkpointing = new();
    private SqliteConnection? _checkpointer;
    private int _committedCalls;
    private volatile bool _checkpointQueued;
    private volatile bool _restartWanted;
    private bool _disposed;

    /// <summary>
    /// Past this many pages (64 MiB) the journal is restarted at the next moment no call waits, past four times that
    /// at once; a longer journal is cut back to this at its restart.
    /// </summary>
    internal int JournalRestartPages { get; init; } = 16_384;

    private string JournalPragmas => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0; PRAGMA journal_size_limit = {JournalRestartPages * PageBytes};");

    // Counted by the holder of the database only, so that one checkpoint at a time is asked for.
    private void Committed(int calls = 1)
    {
        if (!InFile)
            return;
        if (_restartWanted && Volatile.Read(ref _waiting) == 0)
        {
            _restartWanted = false;
            ThreadPool.UnsafeQueueUserWorkItem(_ => _ = RestartJournalAsync(), null);
        }
        _committedCalls += calls;
        if (_committedCalls < CallsPerCheckpoint || _checkpointQueued)
            return;
        _committedCalls = 0;
        _checkpointQueued = true;
        ThreadPool.UnsafeQueueUserWorkItem(_ => Checkpoint(), null);
    }

    // Copies what it can of the journal without waiting for anyone: the calls go on writing and reading meanwhile,
    // and what is left is copied by the next checkpoint. A crash in the middle loses nothing (the journal is kept).
    private void Checkpoint()
    {
        long pages;
        lock (_checkpointing)
        {
            _checkpointQueued = false;
            if (_disposed)
                return;
            try
            {
                if (_checkpointer == null)
                {
                    var connection = new SqliteConnection(_connectionString);
                    connection.Open();
                    _checkpointer = connection;
                }
                pages = JournalPages(_checkpointer, "PASSIVE");
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException or ObjectDisposedException)
            {
                // The journal stays as it is, whole, and the next checkpoint tries again.
                _checkpointer?.Dispose();
                _checkpointer = null;
                return;
            }
        }
        if (pages >= 4L * JournalRestartPages)
            _ = RestartJournalAsync();
        else if (pages >= JournalRestartPages)
            _restartWanted = true;
    }

    // With the calls held back, what the checkpoint left is copied, the reads still in the old journal are waited
    // for, and the next commit writes the journal from its start.
    private async Task RestartJournalAsync()
    {
        await EnterAsync().ConfigureAwait(false);
        try
        {
            CommitShared();
            if (_disposed)
                return;
            var connection = Connection();
            SqlRows.Execute(connection, null, string.Create(System.Globalization.CultureInfo.InvariantCulture, $"PRAGMA busy_timeout = {RestartWaitMilliseconds}"));
            try
            {
                JournalPages(connection, "RESTART");
            }
            finally
            {
                SqlRows.Execute(connection, null, "PRAGMA busy_timeout = 0");
            }
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException or ObjectDisposedException)
        {
            // The journal goes on growing a while, and the next checkpoint asks again.
        }
        finally
        {
            _gate.Release();
        }
    }

    // Runs a checkpoint of the mode and answers how many pages the journal held.
    private static long JournalPages(SqliteConnection connection, string mode)
    {
        using var checkpoint = new SqliteCommand($"PRAGMA wal_checkpoint({mode});", connection);
        using var result = checkpoint.ExecuteReader();
        return result.Read() ? result.GetInt64(1) : 0;
    }
}
