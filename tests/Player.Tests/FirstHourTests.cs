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
        var server = new ServerRecords(game.Server);
        long account = 0;
        var units = 0;
        var fights = new List<(string Quest, bool? Won)>();
        (int Id, int Level) raised = default;
        try
        {
            GameRuns.Headless(
                game,
                journal,
                TutorialRuns[0],
                async p =>
                {
                    await TutorialRuns[1](p);
                    account = server.Account(Game.Core.httpManager.GetAuthUUID()!);
                    await FirstHour.Home(p);
                    await FirstHour.PresentBox(p);
                    await FirstHour.Missions(p);
                    await FirstHour.BuyCoins(p, Content.MasterData.SampleShop.Coins[3].Name);
                    units = server.Units(account);
                    await FirstHour.TenDraw(p);
                    // The raised units are the strongest: the party is made of them and the next strongest.
                    raised = await FirstHour.RaiseUnit(p);
                    await FirstHour.RaiseUnit(p);
                    await FirstHour.MakeParty(p);
                    await FirstHour.ToMap(p);
                    // The first area after its first quest, the tutorial's: the boss of the first stage is given up once.
                    for (var stage = 0; stage < Content.MasterData.SampleWorld.StagesPerArea; stage++)
                    {
                        for (var quest = stage == 0 ? 1 : 0; quest < Content.MasterData.SampleWorld.QuestsPerStage; quest++)
                        {
                            if (stage == 0 && quest == 2)
                                fights.Add(($"story {stage + 1}-{quest + 1} given up", await FirstHour.StoryQuest(p, stage, quest, giveUp: true)));
                            // Lost, it is fought again as a player would (up to five times): the ten-draw's units, so the margin, differ each run.
                            var (won, tries) = (false, 0);
                            while (!won && tries++ < 5)
                                won = await FirstHour.StoryQuest(p, stage, quest);
                            fights.Add(($"story {stage + 1}-{quest + 1}{(tries > 1 ? $" (try {tries})" : "")}", won));
                        }
                    }
                    fights.Add(("garden", await FirstHour.PlaceQuest(p, Game.AreaIconType.GardenQuest, Game.MapFooterIconType.Garden)));
                    fights.Add(("palace", await FirstHour.PlaceQuest(p, Game.AreaIconType.PalaceQuest, Game.MapFooterIconType.Palace)));
                    fights.Add(("tower", await FirstHour.TowerFloor(p)));
                    await FirstHour.BackHome(p, "the map");
                    fights.Add(("event", await FirstHour.EventQuest(p)));
                    fights.Add(("arena", await FirstHour.ArenaBattle(p)));
                    await FirstHour.Quit(p);
                },
                async p =>
                {
                    // Started again: past the tutorial, at home.
                    await FirstHour.PassTitle(p, resume: null);
                    await FirstHour.Home(p);
                    await FirstHour.Quit(p);
                });
        }
        finally
        {
            journal.Mark("fights: " + string.Join(", ", fights.Select(f => $"{f.Quest} {f.Won switch { true => "won", false => "lost", null => "not open" }}")));
            Report(journal, "headless");
        }

        // The server holds what the player did: ten drawn units, one coin purchase, the presents received, the raised
        // unit, the first area cleared with its boss lost once, and a battle of each place, the event and the arena.
        Assert.Equal(units + 10, server.Units(account));
        Assert.Equal(1, server.Payments(account));
        Assert.Equal(0, server.UnreceivedGifts(account));
        Assert.Equal((raised.Level, 1, 1), server.Unit(account, raised.Id));
        // The palace's enemies outlevel a first hour's party: it is fought, and may be lost; every other fight is won.
        Assert.All(fights.Where(f => !f.Quest.EndsWith("given up", StringComparison.Ordinal) && f.Quest != "palace"), f => Assert.True(f.Won == true, f.Quest + " was not won"));
        Assert.Contains(fights, f => f.Quest == "palace" && f.Won != null);
        var lastQuest = Content.MasterData.SampleWorld.QuestsOf(Content.MasterData.SampleWorld.StagesOf(1).Max()).Max();
        Assert.Equal(lastQuest, server.ClearedStoryQuest(account));
        var battles = server.Battles(account);
        Assert.Contains(battles, b => b is { Quest: 1013, State: 2 });
        Assert.All(new[] { Game.QuestType.Gargen, Game.QuestType.Tower, Game.QuestType.Event },
            kind => Assert.Contains(battles, b => b.Type == (int)kind && b.State == 1));
        Assert.Contains(battles, b => b.Type == (int)Game.QuestType.Palace && b.State is 1 or 2);
        Assert.Equal(1, server.ArenaWins(account));
        Assert.Empty(journal.SlowFrames);
    }

    [WindowFact]
    public async Task TheTutorialPlaysInTheRealWindowWithAScreenshotOfEachScene()
    {
        // The journal's clock starts with the process's work: the server's start, then the game's.
        var journal = new Journal();
        await using var game = await PlayedGame.StartAsync();
        var shots = Path.Combine(AppContext.BaseDirectory, "player-screens");
        if (Directory.Exists(shots))
            Directory.Delete(shots, recursive: true);
        try
        {
            await GameRuns.InWindow(fixture, game, journal, shots, TimeSpan.FromMinutes(8), TutorialRuns[0], async p =>
            {
                await TutorialRuns[1](p);
                await FirstHour.Quit(p);
            });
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

    // The tutorial, quit at the party screen and resumed there, to its end at home.
    private static readonly Func<Player, Task>[] TutorialRuns =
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
        },
    ];
}
