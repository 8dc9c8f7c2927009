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
    /// <summary>
    /// A new player's first hour, headless: the tutorial (quit and resumed in its middle) to home; the presents and
    /// missions, a coin pack, a ten-draw, a party of five, a unit levelled, awakened and given a gem; the first area's
    /// story quests with the boss given up once (so lost) and then won; a garden, a palace (which may be lost) and a tower floor; the
    /// running event's quest; an arena battle; then it quits and starts again at home.
    /// </summary>
    [Fact]
    public async Task ANewPlayersFirstHourPlaysThroughHeadlessAndGoesOnWhereItStoppedAfterARestart()
    {
        // The journal's clock starts with the process's work: the server's start, then the game's.
        var journal = new Journal();
        await using var game = await PlayedGame.StartAsync();
        var hour = new FirstHourPlay(game);
        try
        {
            GameRuns.Headless(game, journal, hour.Runs);
        }
        finally
        {
            hour.NoteFights(journal);
            Report(journal, "headless");
        }
        hour.CheckServer(journal);
        Assert.Empty(journal.MissingAssets);
        Assert.Empty(journal.SlowFrames);
        AssertScreensUsable(journal);
    }

    /// <summary>
    /// The same first hour in the real window on the virtual display, its fights fast-forwarded as the headless run
    /// fast-forwards them, each press made only once the window's picture shows the control there: each screen it
    /// passes is pictured once it stands still, and the pictures make one contact sheet.
    /// </summary>
    [WindowFact]
    public async Task ANewPlayersFirstHourPlaysInTheRealWindowWithAPictureOfEachScreen()
    {
        // The journal's clock starts with the process's work: the server's start, then the game's.
        var journal = new Journal();
        await using var game = await PlayedGame.StartAsync();
        var hour = new FirstHourPlay(game);
        var shots = Path.Combine(AppContext.BaseDirectory, "player-screens");
        if (Directory.Exists(shots))
            Directory.Delete(shots, recursive: true);
        try
        {
            await GameRuns.InWindow(fixture, game, journal, shots, TimeSpan.FromMinutes(12), hour.Runs);
        }
        finally
        {
            hour.NoteFights(journal);
            if (journal.Pictures.Count > 0)
                journal.Mark("contact sheet " + await ContactSheet.Save(fixture, shots, journal.Pictures));
            Report(journal, "window");
        }
        hour.CheckServer(journal);
        Assert.Empty(journal.MissingAssets);
        Assert.All(journal.Scenes, s => Assert.True(journal.Pictures.Exists(p => p.Screen.StartsWith(s.Scene, StringComparison.Ordinal)), s.Scene + " has no picture"));
        Assert.All(journal.Pictures, p => Assert.True(File.Exists(Path.Combine(shots, p.File)), p.File + " was not saved"));
        Assert.Empty(journal.SlowFrames);
        AssertScreensUsable(journal);
    }

    // Every screen passed the audit: a person could see, tell apart and read what the player pressed and read.
    private static void AssertScreensUsable(Journal journal) =>
        Assert.True(journal.Audit.Faults.Count == 0, $"The screen audit found {journal.Audit.Faults.Count} faults:\n{string.Join("\n", journal.Audit.Faults)}");

    // The report goes to the test's output and beside the test assembly, where CI prints it.
    private void Report(Journal journal, string run)
    {
        var report = journal.Report();
        output.WriteLine(report);
        File.WriteAllText(Path.Combine(AppContext.BaseDirectory, $"player-report-{run}.txt"), report);
    }
}
