using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Options;

namespace LocalServer.Tests.Data;

/// <summary>A database made before a column was added gets it, filled with what its rows already say.</summary>
public sealed class ServerSchemaTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ServerDatabase _database;

    public ServerSchemaTests() =>
        _database = new ServerDatabase(Options.Create(new LocalServerOptions { DataFolder = _folder.Path }), new ConfigurationBuilder().Build());

    public void Dispose()
    {
        _database.Dispose();
        _folder.Dispose();
    }

    // A raised rate is the instructor's own factor, so it names the instructor the training used.
    [Fact]
    public async Task ATrainingMadeBeforeItsUsedItemsWereKeptListsTheInstructorItsRateNames()
    {
        _database.Run(connection => SqlRows.Execute(connection, null, """
            CREATE TABLE player_training (account_id INTEGER PRIMARY KEY, course_id INTEGER NOT NULL, started_at INTEGER NOT NULL, end_at INTEGER NOT NULL, mana_rate REAL NOT NULL);
            INSERT INTO player_training VALUES (1, 1, 0, 100, 1.0), (2, 1, 0, 100, 2.0), (3, 1, 0, 100, 3.0);
            """));

        await new ServerSchema(_database).StartAsync(CancellationToken.None);

        var used = _database.Run(connection => SqlRows.Read(connection, null, "SELECT used_items FROM player_training ORDER BY account_id", r => r.GetString(0)));
        Assert.Equal(["", ((int)ItemId.Coach).ToString(System.Globalization.CultureInfo.InvariantCulture), ((int)ItemId.OniCoach).ToString(System.Globalization.CultureInfo.InvariantCulture)], used);
    }
}
