using Content.MasterData;
using Game;

namespace Player.Tests;

/// <summary>
/// The first hour as one script over three starts of the game, the same headless and in the window: the tutorial
/// to its party screen and quit; resumed there, to home and through the hour, then quit; started again at home.
/// What it noted on the way (the account, the fights, the raised unit) is checked on the server afterwards.
/// </summary>
internal sealed class FirstHourPlay(PlayedGame game)
{
    private static readonly int EnhanceMission = SampleMasterData.Create().missionMData!.Single(m => m.missionName == "ユニットを1回強化しよう").missionId;

    private readonly ServerRecords _server = new(game.Server);
    private readonly List<(string Quest, bool? Won)> _fights = [];
    private long _account;
    private int _units;
    private (int Id, int Level) _raised;

    public Func<Player, Task>[] Runs =>
    [
        async p =>
        {
            await FirstHour.TutorialToThePartyScreen(p);
            CheckDrawGranted(p.Journal);
            await FirstHour.Quit(p);
        },
        async p =>
        {
            await FirstHour.ResumeAtThePartyScreen(p);
            await FirstHour.PartyStep(p);
            await FirstHour.ToTheMap(p);
            await FirstHour.MapToTheFirstBattle(p);
            await FirstHour.FirstQuestBattle(p);
            _account = _server.Account(Game.Core.httpManager.GetAuthUUID()!);
            await TheHour(p);
            await FirstHour.Quit(p);
        },
        async p =>
        {
            // Started again: past the tutorial, at home.
            await FirstHour.PassTitle(p, resume: null);
            await FirstHour.Home(p);
            await FirstHour.Quit(p);
        },
    ];

    public void NoteFights(Journal journal) =>
        journal.Mark("fights: " + string.Join(", ", _fights.Select(f => $"{f.Quest} {f.Won switch { true => "won", false => "lost", null => "not open" }}")));

    /// <summary>
    /// The server holds what the player did: the name typed in the tutorial, ten drawn units, one coin purchase,
    /// the presents received, the raised unit, the supporter followed after a win, the first area cleared with its
    /// boss lost once, and a battle of each place, the event and the arena.
    /// </summary>
    public void CheckServer(Journal journal)
    {
        Assert.Equal(FirstHour.PlayerName, _server.Name(_account));
        Assert.NotEmpty(journal.Followed);
        Assert.Equal(journal.Followed.Distinct().Order(), _server.Follows(_account).Order());
        Assert.Equal(_units + 10, _server.Units(_account));
        Assert.Equal(1, _server.Payments(_account));
        Assert.Equal(0, _server.UnreceivedGifts(_account));
        Assert.Equal((_raised.Level, 1, 1), _server.Unit(_account, _raised.Id));
        // The palace's enemies outlevel a first hour's party: it is fought, and may be lost; every other fight is won.
        Assert.All(_fights.Where(f => !f.Quest.EndsWith("given up", StringComparison.Ordinal) && f.Quest != "palace"), f => Assert.True(f.Won == true, f.Quest + " was not won"));
        Assert.Contains(_fights, f => f.Quest == "palace" && f.Won != null);
        Assert.Equal(SampleWorld.QuestsOf(SampleWorld.StagesOf(1).Max()).Max(), _server.ClearedStoryQuest(_account));
        var battles = _server.Battles(_account);
        Assert.Contains(battles, b => b is { Quest: 1013, State: 2 });
        Assert.All(new[] { QuestType.Gargen, QuestType.Tower, QuestType.Event },
            kind => Assert.Contains(battles, b => b.Type == (int)kind && b.State == 1));
        Assert.Contains(battles, b => b.Type == (int)QuestType.Palace && b.State is 1 or 2);
        Assert.Equal(1, _server.ArenaWins(_account));
    }

    // Registered, the player holds each line the free draw's result showed once, with an awakening for each later
    // card of the line.
    private void CheckDrawGranted(Journal journal)
    {
        Assert.Equal(TutorialGacha.PickCount, journal.Drawn.Count);
        var names = SampleMasterData.Create().unitMDatas!.ToDictionary(u => u.unitId, u => u.characterName);
        var held = _server.UnitAwakenings(_server.Account(Game.Core.httpManager.GetAuthUUID()!)).Select(u => (Name: names[u.UnitMId], u.AwakeNum)).ToList();
        Assert.All(journal.Drawn.Distinct(), line => Assert.Equal(
            [(line, Math.Min(journal.Drawn.Count(n => n == line) - 1, TutorialGacha.MaxAwakeNum))], held.Where(h => h.Name == line)));
    }

    // From home after the tutorial to the arena's fight and home again.
    private async Task TheHour(Player p)
    {
        await FirstHour.Home(p);
        await FirstHour.PresentBox(p);
        await FirstHour.Missions(p);
        await FirstHour.BuyCoins(p, SampleShop.Coins[3].Name);
        _units = _server.Units(_account);
        await FirstHour.TenDraw(p);
        // The raised units are the strongest: the party is made of them and the next strongest.
        _raised = await FirstHour.RaiseUnit(p);
        // The day's enhancement mission counted the level-ups.
        Assert.Equal(1, _server.MissionCount(_account, EnhanceMission));
        await FirstHour.RaiseUnit(p, raisedBefore: _raised.Id);
        await FirstHour.MakeParty(p);
        await FirstHour.ToMap(p);
        // The first area after its first quest, the tutorial's: the boss of the first stage is given up once.
        for (var stage = 0; stage < SampleWorld.StagesPerArea; stage++)
        {
            for (var quest = stage == 0 ? 1 : 0; quest < SampleWorld.QuestsPerStage; quest++)
            {
                if (stage == 0 && quest == 2)
                    _fights.Add(($"story {stage + 1}-{quest + 1} given up", await FirstHour.StoryQuest(p, stage, quest, giveUp: true)));
                // Lost, it is fought again as a player would (up to five times): the ten-draw's units, so the margin, differ each run.
                var (won, tries) = (false, 0);
                while (!won && tries < 5)
                {
                    tries++;
                    won = await FirstHour.StoryQuest(p, stage, quest);
                }
                _fights.Add(($"story {stage + 1}-{quest + 1}{(tries > 1 ? $" (try {tries})" : "")}", won));
            }
        }
        _fights.Add(("garden", await FirstHour.PlaceQuest(p, AreaIconType.GardenQuest, MapFooterIconType.Garden)));
        _fights.Add(("palace", await FirstHour.PlaceQuest(p, AreaIconType.PalaceQuest, MapFooterIconType.Palace)));
        _fights.Add(("tower", await FirstHour.TowerFloor(p)));
        await FirstHour.BackHome(p, "the map");
        _fights.Add(("event", await FirstHour.EventQuest(p)));
        _fights.Add(("arena", await FirstHour.ArenaBattle(p)));
    }
}
