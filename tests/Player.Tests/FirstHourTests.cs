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

    /// <summary>
    /// What a registered player does after the tutorial, by pointer alone, until the tutorial itself leads home:
    /// the presents and missions, a coin pack from the shop, a ten-draw, a party of five, story quests (the boss
    /// given up, so lost), a garden and what the progress opens of the palace and the tower; then quits and starts again at home.
    /// </summary>
    [Fact]
    public async Task ARegisteredPlayerPlaysHomeShopGachaPartyAndMapByPointerAndStartsAgainAtHome()
    {
        var journal = new Journal();
        await using var game = await PlayedGame.StartAsync();
        var server = new ServerRecords(game.Server);
        long account = 0;
        var units = 0;
        var fights = new List<bool?>();
        int raised = 0, raisedCap = 0;
        try
        {
            GameRuns.Headless(
                game,
                journal,
                async p =>
                {
                    // The title signs the new device up; the server then holds it as past the tutorial.
                    await p.Until(() => p.Find<Game.TapScreenWindow>()?.m_ScreenButton != null, "the title's tap screen");
                    account = server.Account(Game.Core.httpManager.GetAuthUUID()!);
                    server.Registered(account);
                    units = server.Units(account);
                    await FirstHour.PassTitle(p, resume: null);
                    await FirstHour.Home(p);
                    await FirstHour.PresentBox(p);
                    await FirstHour.Missions(p);
                    await FirstHour.BuyCoins(p, Content.MasterData.SampleShop.Coins[3].Name);
                    await FirstHour.TenDraw(p);
                    await FirstHour.MakeParty(p);
                    (raised, raisedCap) = await FirstHour.RaiseUnit(p);
                    await FirstHour.ToMap(p);
                    fights.Add(await FirstHour.StoryQuest(p, stageRow: 0, questRow: 0));
                    fights.Add(await FirstHour.StoryQuest(p, stageRow: 0, questRow: 1));
                    fights.Add(await FirstHour.StoryQuest(p, stageRow: 0, questRow: 2, giveUp: true));
                    fights.Add(await FirstHour.PlaceQuest(p, Game.AreaIconType.GardenQuest, Game.MapFooterIconType.Garden));
                    fights.Add(await FirstHour.PlaceQuest(p, Game.AreaIconType.PalaceQuest, Game.MapFooterIconType.Palace));
                    fights.Add(await FirstHour.TowerFloor(p));
                    await FirstHour.BackHome(p, "the map");
                    await FirstHour.Quit(p);
                },
                async p =>
                {
                    await FirstHour.PassTitle(p, resume: null);
                    await FirstHour.Home(p);
                    await FirstHour.Quit(p);
                });
        }
        finally
        {
            journal.Mark("fights " + string.Join(", ", fights.Select(f => f switch { true => "won", false => "lost", null => "not open" })));
            Report(journal, "registered");
        }

        // The server holds what the player did: ten drawn units, one coin purchase, the presents received,
        // the first two quests cleared, the boss quest lost.
        Assert.Equal(units + 10, server.Units(account));
        Assert.Equal(1, server.Payments(account));
        Assert.Equal((raisedCap, 1, 1), server.Unit(account, raised));
        Assert.Equal(0, server.UnreceivedGifts(account));
        Assert.Equal([true, true, false], fights.Take(3));
        Assert.Equal(1012, server.ClearedStoryQuest(account));
        Assert.Contains(server.Battles(account), b => b is { Quest: 1013, State: 2 });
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
            await FirstHour.FirstQuestBattle(p);
            await FirstHour.Quit(p);
        },
    ];
}
