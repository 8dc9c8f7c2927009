using LocalServer.Tests.Fixtures;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Options;

namespace LocalServer.Tests.Data;

/// <summary>
/// Calls that queue up for the database share a commit: each call is all or nothing and is answered only once what
/// it changed is committed; and the journal of a file database stays short under a steady stream of commits.
/// </summary>
public sealed class ServerDatabaseTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<ServerDatabase> _databases = [];

    // Calls held by a test, let go at its end whatever it found, so that the database can close.
    private readonly List<TaskCompletionSource> _held = [];

    public void Dispose()
    {
        foreach (var held in _held)
            held.TrySetResult();
        foreach (var database in _databases)
            database.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public async Task ACallDoneWhileAnotherWaitsIsAnsweredWithTheNextCommitAndNotBefore()
    {
        var database = Database();
        var (first, firstRuns, firstEnds) = Held(database, "first");
        await firstRuns;
        var (second, secondRuns, secondEnds) = Held(database, "second");

        firstEnds.SetResult();
        await secondRuns;

        // The second call runs in the first one's transaction: the first is not answered, and nothing is committed yet.
        Assert.False(first.IsCompleted);
        Assert.Empty(CommittedNames());
        secondEnds.SetResult();
        Assert.Equal(["first", "second"], await Task.WhenAll(first, second));
        Assert.Equal(["first", "second"], CommittedNames());
    }

    [Fact]
    public async Task ACallThatFailsInASharedCommitLeavesNothingAndTheOthersAreKept()
    {
        var database = Database();
        var (first, firstRuns, firstEnds) = Held(database, "first");
        await firstRuns;
        var failing = database.RunCallAsync<string>((connection, transaction) =>
        {
            Insert(connection, transaction, "failing");
            throw new InvalidOperationException("a fault in the call");
        });
        var last = database.RunCallAsync((connection, transaction) => Task.FromResult(Insert(connection, transaction, "last")));

        firstEnds.SetResult();

        await Assert.ThrowsAsync<InvalidOperationException>(() => failing);
        Assert.Equal(["first", "last"], await Task.WhenAll(first, last));
        Assert.Equal(["first", "last"], CommittedNames());
    }

    [Fact]
    public async Task ATransactionThatSqliteEndsFailsEveryCallItHeldAndTheNextCallsGoOn()
    {
        var database = Database();
        var (first, firstRuns, firstEnds) = Held(database, "first");
        await firstRuns;
        // As SQLite does on a full disk or an I/O error: the whole transaction is gone with the call's fault.
        var ending = database.RunCallAsync<string>((connection, transaction) =>
        {
            Insert(connection, transaction, "ending");
            SqlRows.Execute(connection, transaction, "ROLLBACK");
            throw new IOException("the disk is full");
        });

        firstEnds.SetResult();

        await Assert.ThrowsAsync<IOException>(() => ending);
        await Assert.ThrowsAsync<IOException>(() => first);
        Assert.Empty(CommittedNames());
        Assert.Equal("after", await database.RunCallAsync((connection, transaction) => Task.FromResult(Insert(connection, transaction, "after"))));
        Assert.Equal(["after"], CommittedNames());
    }

    [Fact]
    public async Task CallsRacingForOneRowCountExactlyAndEachIsCommittedWhenAnswered()
    {
        var database = Database();
        database.Run(connection => SqlRows.Execute(connection, null, "INSERT INTO names (name, n) VALUES ('counter', 0)"));
        const int Calls = 300;

        // Every seventh call adds and then fails: what it added is undone, and only the others count.
        var answers = await Task.WhenAll(Enumerable.Range(0, Calls).Select(i => Task.Run(async () =>
        {
            try
            {
                var seen = await database.RunCallAsync((connection, transaction) =>
                {
                    SqlRows.Execute(connection, transaction, "UPDATE names SET n = n + 1 WHERE name = 'counter'");
                    if (i % 7 == 0)
                        throw new InvalidOperationException("a fault in the call");
                    return Task.FromResult(Counter(connection, transaction));
                });
                // Answered: what it saw is committed, so any connection now sees at least that much.
                return Counter(null, null) >= seen;
            }
            catch (InvalidOperationException)
            {
                return true;
            }
        })));

        Assert.All(answers, Assert.True);
        Assert.Equal(Calls - ((Calls + 6) / 7), Counter(null, null));
    }

    [Fact]
    public async Task UnderASteadyStreamOfCommitsWithReadsBesideThemTheJournalIsRestarted()
    {
        var database = Database(journalRestartPages: 64);
        using var stop = new CancellationTokenSource();
        var reads = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
                // A short read each time, as the calls' are: a scan of the whole table would outlast the restart's wait on a busy machine.
                await database.ReadAsync(connection => SqlRows.Read(connection, null, "SELECT COUNT(*) FROM names WHERE name = 'row0'", r => r.GetInt64(0)));
        });

        // About 10,000 pages written in all: a journal that never restarts holds all of them.
        const int Rows = 4000;
        for (var i = 0; i < Rows; i++)
        {
            var name = "row" + i;
            await database.RunCallAsync((connection, transaction) => Task.FromResult(SqlRows.Execute(connection, transaction,
                "INSERT INTO names (name, n, filler) VALUES ($name, 0, zeroblob(3000))", ("$name", name))));
        }
        // On a busy machine the copy may lag the stream for a while: the stream goes on, lighter, until the journal
        // has been restarted (cut back to its limit), which a journal that is never restarted never is.
        var journal = new FileInfo(Path.Combine(_folder.Path, ServerDatabase.FileName + "-wal"));
        var until = DateTime.UtcNow.AddSeconds(30);
        while (Length(journal) >= 2500 * 4096 && DateTime.UtcNow < until)
        {
            await database.RunCallAsync((connection, transaction) => Task.FromResult(SqlRows.Execute(connection, transaction,
                "UPDATE names SET n = n + 1 WHERE name = 'row0'")));
        }
        await stop.CancelAsync();
        await reads;

        Assert.True(Length(journal) < 2500 * 4096, $"the journal holds {Length(journal) / 4096} pages");
        Assert.Equal(Rows, CommittedNames().Count);
    }

    private static long Length(FileInfo file)
    {
        file.Refresh();
        return file.Exists ? file.Length : 0;
    }

    private ServerDatabase Database(int? journalRestartPages = null)
    {
        var options = Options.Create(new LocalServerOptions { DataFolder = _folder.Path });
        var database = journalRestartPages is { } pages
            ? new ServerDatabase(options, new ConfigurationBuilder().Build()) { JournalRestartPages = pages }
            : new ServerDatabase(options, new ConfigurationBuilder().Build());
        _databases.Add(database);
        database.Run(connection => SqlRows.Execute(connection, null, "CREATE TABLE names (name TEXT PRIMARY KEY, n INTEGER NOT NULL DEFAULT 0, filler BLOB)"));
        return database;
    }

    // A call that writes its name and then waits until the test lets it end.
    private (Task<string> Call, Task Runs, TaskCompletionSource Ends) Held(ServerDatabase database, string name)
    {
        var runs = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var ends = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _held.Add(ends);
        var call = database.RunCallAsync(async (connection, transaction) =>
        {
            Insert(connection, transaction, name);
            runs.SetResult();
            await ends.Task;
            return name;
        });
        return (call, runs.Task, ends);
    }

    private static string Insert(SqliteConnection connection, SqliteTransaction transaction, string name)
    {
        SqlRows.Execute(connection, transaction, "INSERT INTO names (name) VALUES ($name)", ("$name", name));
        return name;
    }

    // What another connection sees: only what was committed.
    private List<string> CommittedNames()
    {
        using var connection = Reader();
        return SqlRows.Read(connection, null, "SELECT name FROM names WHERE name <> 'counter' ORDER BY name", r => r.GetString(0));
    }

    private long Counter(SqliteConnection? connection, SqliteTransaction? transaction)
    {
        if (connection != null)
            return SqlRows.Read(connection, transaction, "SELECT n FROM names WHERE name = 'counter'", r => r.GetInt64(0)).Single();
        using var reader = Reader();
        return Counter(reader, null);
    }

    private SqliteConnection Reader()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(_folder.Path, ServerDatabase.FileName), Mode = SqliteOpenMode.ReadOnly, Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }
}
