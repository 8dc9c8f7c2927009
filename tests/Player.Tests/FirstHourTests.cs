using Engine.Tests.Desktop.Window;
using Xunit.Abstractions;

namespace Player.Tests;

/// <summary>
/// The automated player: the game started as the executable starts it on a fresh machine, played by pointer
/// and the back key alone through a new player's first hour, quit and started again; it fails on any error
/// the game logs, a wait that never ends, and a settled frame over budget.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class FirstHourTests(WindowFixture fixture, ITestOutputHelper output)
{
    [Fact]
    public async Task ANewPlayersFirstHourPlaysThroughHeadlessAndGoesOnWhereItStoppedAfterARestart()
    {
        // The journal's clock starts with the process's work: the server's start, then the game's.
        var journal = new Journal();
        await using var game = await PlayedGame.StartAsync();
        try
        {
            GameRuns.Headless(game, journal, Runs);
        }
        finally
        {
            Report(journal, "headless");
        }
        Assert.Empty(journal.SlowFrames);
    }

    [WindowFact]
    public async Task TheFirstHourPlaysInTheRealWindowWithAScreenshotOfEachScene()
    {
        // The journal's clock starts with the process's work: the server's start, then the game's.
        var journal = new Journal();
        await using var game = await PlayedGame.StartAsync();
        var shots = Path.Combine(AppContext.BaseDirectory, "player-screens");
        if (Directory.Exists(shots))
            Directory.Delete(shots, recursive: true);
        try
        {
            await GameRuns.InWindow(fixture, game, journal, shots, TimeSpan.FromMinutes(8), Runs);
        }
        finally
        {
            Report(journal, "window");
        }
        Assert.All(journal.Scenes, s => Assert.True(File.Exists(Path.Combine(shots, $"{journal.Scenes.IndexOf(s) + 1:00}-{s.Scene}.png")), s.Scene + " has no screenshot"));
    }

    // The report goes to the test's output and beside the test assembly, where CI prints it.
    private void Report(Journal journal, string run)
    {
        var report = journal.Report();
        output.WriteLine(report);
        File.WriteAllText(Path.Combine(AppContext.BaseDirectory, $"player-report-{run}.txt"), report);
    }

    private static readonly Func<Player, Task>[] Runs =
    [
        async p =>
        {
            await FirstHour.TutorialToThePartyScreen(p);
            await FirstHour.Quit(p);
        },
        async p =>
        {
            await FirstHour.ResumeAtThePartyScreen(p);
            await FirstHour.PartyStep(p);
            await FirstHour.ToTheMap(p);
            await FirstHour.MapToTheFirstBattle(p);
            await FirstHour.Quit(p);
        },
    ];
}
