using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// Calls that queue up for the database share one commit: a call done while others wait leaves its transaction open
/// for the next, which adds its own savepoint to it, and the last of them commits for all. A commit costs a good share of
/// a call's own time, so a crowd is served faster the longer its queue; each call stays all or nothing (its savepoint
/// is undone alone when it fails) and is answered only once the commit that holds it is done.
/// </summary>
internal sealed partial class ServerDatabase
{
    // So that the first call of a shared commit waits for few others before it is answered.
    private const int CallsPerCommit = 8;

    // Flows waiting for the gate, or about to: a call done while one waits hands its transaction on instead of committing.
    private int _waiting;

    // The transaction handed on to the next holder of the gate; only the holder touches it.
    private SharedCommit? _shared;

    private async Task EnterAsync()
    {
        Interlocked.Increment(ref _waiting);
        try
        {
            await _gate.WaitAsync().ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref _waiting);
        }
    }

    private void Enter()
    {
        Interlocked.Increment(ref _waiting);
        try
        {
            _gate.Wait();
        }
        finally
        {
            Interlocked.Decrement(ref _waiting);
        }
    }

    // The transaction handed on, or a new one: the holder of the gate alone then has it.
    private SharedCommit TakeShared(SqliteConnection connection)
    {
        var shared = _shared ?? new SharedCommit(connection.BeginTransaction());
        _shared = null;
        return shared;
    }

    private async Task<T> InCallSavepointAsync<T>(SqliteConnection connection, SharedCommit shared, Func<SqliteConnection, SqliteTransaction, Task<T>> work)
    {
        var transaction = shared.Transaction;
        Savepoint(connection, transaction, "SAVEPOINT " + CallStart);
        _call.Value = new OneCall(connection, transaction);
        try
        {
            var result = await work(connection, transaction).ConfigureAwait(false);
            Savepoint(connection, transaction, "RELEASE " + CallStart);
            return result;
        }
        catch
        {
            shared.UndoFailed(connection);
            throw;
        }
        finally
        {
            _call.Value = null;
        }
    }

    /// <summary>
    /// After a call's work: hands the transaction on while another flow waits and the commit holds few calls, else
    /// commits it. The task ends once the call's changes (when <paramref name="kept"/>) are committed.
    /// </summary>
    private Task Settle(SharedCommit shared, bool kept)
    {
        if (shared.Broken)
            return Task.CompletedTask;
        if (kept)
            shared.Calls++;
        if (Volatile.Read(ref _waiting) > 0 && shared.Calls < CallsPerCommit)
        {
            _shared = shared;
            return kept ? shared.Later() : Task.CompletedTask;
        }
        shared.Commit();
        Committed(shared.Calls);
        return Task.CompletedTask;
    }

    // A use of the database that is no call commits the calls handed on to it before its own work.
    private void CommitShared()
    {
        if (_shared is not { } shared)
            return;
        _shared = null;
        try
        {
            shared.Commit();
            Committed(shared.Calls);
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            // Every call it held has been told; this use goes on with a transaction of its own.
        }
    }

    /// <summary>One transaction and the calls in it that wait for its commit.</summary>
    private sealed class SharedCommit(SqliteTransaction transaction)
    {
        private readonly List<TaskCompletionSource> _waiting = [];

        public SqliteTransaction Transaction => transaction;

        /// <summary>The calls whose changes the transaction holds.</summary>
        public int Calls { get; set; }

        /// <summary>Set once the transaction is gone: every call it held has failed.</summary>
        public bool Broken { get; private set; }

        /// <summary>Ends once the transaction is committed, or fails with it; the caller's answer waits for it.</summary>
        public Task Later()
        {
            var committed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            _waiting.Add(committed);
            return committed.Task;
        }

        /// <summary>
        /// Undoes the failed call's savepoint; a transaction that SQLite itself ended on that failure (a full disk, an
        /// I/O error) took the other calls' changes with it, and they fail too.
        /// </summary>
        public void UndoFailed(SqliteConnection connection)
        {
            try
            {
                Savepoint(connection, transaction, "ROLLBACK TO " + CallStart);
                Savepoint(connection, transaction, "RELEASE " + CallStart);
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                // SQLite ended the transaction: the savepoint is gone, or the transaction is no longer the connection's.
                Fail(e);
            }
        }

        /// <summary>Commits; a commit that fails fails every call that waits for it, and is thrown to the caller.</summary>
        public void Commit()
        {
            try
            {
                transaction.Commit();
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                Fail(e);
                throw;
            }
            transaction.Dispose();
            foreach (var waiting in _waiting)
                waiting.SetResult();
        }

        private void Fail(Exception e)
        {
            Broken = true;
            try
            {
                transaction.Dispose();
            }
            catch (SqliteException)
            {
                // Already ended by SQLite.
            }
            foreach (var waiting in _waiting)
                waiting.SetException(new IOException("The call's changes were not kept: the commit it shared failed.", e));
        }
    }
}
