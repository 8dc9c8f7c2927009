using System.Globalization;
using Content.MasterData;
using Engine;
using Game;
using LocalServer;
using Microsoft.Extensions.DependencyInjection;

namespace Benchmarks;

/// <summary>
/// The first hour's fights against first-hour parties, through the real quest and arena starts of the local
/// server and the battle scene, fought at the fastest speed with special moves firing by themselves, as the
/// automated player fights them. A party is drawn as the first hour draws it: the four starting
/// units, the tutorial's ten and a ten-draw, the two units of the lowest level cap raised to it and awakened, the
/// five highest by level then rarity in the party, the last offered supporter with it. Units gain no experience
/// from quests, so every fight of a party meets the same party.
/// </summary>
internal static class FirstAreaRuns
{
    /// <summary>A frame slower than this is told with what it did: collections, methods compiled, a cut-in begun.</summary>
    private const double SlowFrameMilliseconds = 8;

    /// <summary>One fight: won, the party's HP left (units only, as a share of their maximum), the battle seconds it took.</summary>
    internal readonly record struct Fight(string Name, bool Won, float HpLeft, float Seconds);

    // FIRST_USE=1: each slow frame also names what the game's thread compiled, first called and loaded in it.
    private static FirstUseWatch? s_watch;

    public static void Run(int parties, int seed, int tries, bool arenaOnly = false)
    {
        var boot = MapBoot.Start();
        s_watch = FirstUseWatch.Start();
        var random = new Random(seed);
        var all = new List<Fight>();
        try
        {
            for (var n = 0; n < parties; n++)
            {
                var party = Draw(random);
                Console.WriteLine($"party {n + 1}: {string.Join(", ", party.Select(u => $"{u.UnitMId}@{u.Level}"))}");
                Give(boot, party);
                foreach (var quest in arenaOnly ? [] : SampleWorld.StagesOf(1).SelectMany(SampleWorld.QuestsOf).Skip(1))
                {
                    for (var t = 0; t < tries; t++)
                        all.Add(Report(QuestFight(boot, quest)));
                }
                for (var t = 0; t < tries; t++)
                    all.Add(Report(ArenaFight(boot)));
            }
        }
        finally
        {
            boot.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
        Console.WriteLine("fight    won/fought  hp left (min mean)  seconds (min mean)");
        foreach (var g in all.GroupBy(f => f.Name))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{g.Key,-8} {g.Count(f => f.Won),3}/{g.Count(),-3}     {g.Min(f => f.HpLeft),5:P0} {g.Average(f => f.HpLeft),5:P0}         {g.Min(f => f.Seconds),5:F1} {g.Average(f => f.Seconds),5:F1}"));
        }
    }

    // A class, not a tuple: the bench's own list must not compile in the fight it measures.
    private sealed record SlowFrame(int Frame, DateTime From, DateTime To);

    private static void TellFirstUses(string name, DateTime fightFrom, DateTime[] starts, int frameCount, List<SlowFrame> frames)
    {
        // Each compile with the frame it fell in, the last frame's being the end's report.
        var all = s_watch!.Between(fightFrom, DateTime.UtcNow);
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].What != "compiled")
                continue;
            var at = Array.BinarySearch(starts, 0, frameCount, all[i].At);
            var frame = at >= 0 ? at : ~at - 1;
            Console.WriteLine($"  {name} compiled in frame {(frame < 0 ? "before" : frame < frameCount ? frame.ToString(CultureInfo.InvariantCulture) : "after")}: {all[i].Name}");
            // What came first just before it, which mostly names the caller.
            for (var j = Math.Max(0, i - 6); j < i; j++)
                Console.WriteLine($"      after {all[j].What}: {all[j].Name}");
        }
        foreach (var (frame, from, to) in frames)
        {
            var seen = s_watch!.Between(from, to);
            Console.WriteLine($"  {name} frame {frame}: {string.Join(", ", seen.GroupBy(s => s.What).Select(g => $"{g.Count()} {g.Key}"))}");
            foreach (var s in seen)
                Console.WriteLine($"    {s.What}: {s.Name}");
        }
    }

    private static Fight Report(Fight f)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {f.Name}: {(f.Won ? "won" : "LOST")} hp {f.HpLeft:P0} {f.Seconds:F1} s"));
        return f;
    }

    internal readonly record struct Unit(int UnitMId, int Level, int Awake);

    // The first hour's units and the party it makes of them.
    private static List<Unit> Draw(Random random)
    {
        var master = SampleMasterData.Create();
        var rare = master.unitMDatas!.ToDictionary(u => u.unitId, u => u.rare);
        var cap = master.unitMDatas!.ToDictionary(u => u.unitId, u => u.maxLv);
        var owned = SamplePlayer.Units.Select(u => u.UnitId).ToList();
        // The tutorial's draw: the first of the two rarest, the others of the whole table by its rates.
        var tutorial = Content.Tutorial.TutorialData.Gacha();
        owned.Add(Pick(random, tutorial.Where(g => g.m_ConfirmRate > 0).Select(g => (g.m_RewardId, g.m_ConfirmRate))));
        for (var i = 1; i < 10; i++)
            owned.Add(Pick(random, tutorial.Select(g => (g.m_RewardId, g.m_Rate))));
        // The tutorial's party: the five rarest held then (the list's sort), on places 1..5.
        var places = Enumerable.Range(0, owned.Count).OrderByDescending(i => rare[owned[i]]).Take(5).ToArray();
        for (var i = 0; i < 10; i++)
            owned.Add(Pick(random, SampleGacha.Rare.Pool.Select(e => (e.ItemId, e.Weight))));
        var units = owned.Select(id => new Unit(id, 1, 0)).ToList();
        // Two raises, each of a unit of the lowest current cap, whichever the list shows first (an awakening lifts the
        // cap by the preference's step).
        int Cap(Unit u) => cap[u.UnitMId] + u.Awake * SampleMasterData.PreferenceValues[PreferenceKey.RISE_LV_BY_AWAKE];
        for (var r = 0; r < 2; r++)
        {
            var lowest = units.Select((u, i) => (u, i)).Where(p => Cap(p.u) == units.Min(Cap) && p.u.Level == 1).ToList();
            var i = lowest[random.Next(lowest.Count)].i;
            units[i] = units[i] with { Level = Cap(units[i]), Awake = 1 };
        }
        // The party screen: each of the five strongest by level then rarity not yet placed takes the first place
        // held by a unit not among them.
        var strongest = Enumerable.Range(0, units.Count).OrderByDescending(i => units[i].Level).ThenByDescending(i => rare[units[i].UnitMId]).Take(5).ToList();
        foreach (var pick in strongest.Where(i => !places.Contains(i)))
            places[Array.FindIndex(places, i => !strongest.Contains(i))] = pick;
        return [.. places.Select(i => units[i])];
    }

    private static int Pick(Random random, IEnumerable<(int Id, int Weight)> table)
    {
        var rows = table.ToArray();
        var roll = random.Next(rows.Sum(r => r.Weight));
        foreach (var (id, weight) in rows)
        {
            if ((roll -= weight) < 0)
                return id;
        }
        return rows[^1].Id;
    }

    // The party's units replace the player's, in the story party and the arena party, slots 1..5.
    private static void Give(MapBoot boot, List<Unit> party)
    {
        var master = SampleMasterData.Create();
        var database = boot.Server.Services.GetRequiredService<ServerDatabase>();
        database.InTransaction((connection, transaction) =>
        {
            var old = SqlRows.Read(connection, transaction, "SELECT COALESCE(MAX(id), 0) FROM player_units WHERE account_id = $a", r => r.GetInt64(0), ("$a", boot.AccountId)).Single();
            foreach (var u in party)
            {
                var m = master.unitMDatas!.First(x => x.unitId == u.UnitMId);
                var pawn = master.pawnDatas!.First(p => p.pawnId == m.defaultPawnId);
                SqlRows.Execute(connection, transaction, """
                    INSERT INTO player_units (account_id, unit_m_id, level, pawn_id, pawn_num, awake_exp, awake_num, obtained_at)
                    VALUES ($a, $m, $l, $p, $n, 0, $w, 0)
                    """, ("$a", boot.AccountId), ("$m", u.UnitMId), ("$l", u.Level), ("$p", pawn.pawnId), ("$n", pawn.pawnMinNum), ("$w", u.Awake));
            }
            SqlRows.Execute(connection, transaction, "UPDATE players SET support_unit_id = (SELECT MAX(id) FROM player_units WHERE account_id = $a) WHERE account_id = $a", ("$a", boot.AccountId));
            SqlRows.Execute(connection, transaction, "DELETE FROM player_units WHERE account_id = $a AND id <= $old", ("$a", boot.AccountId), ("$old", old));
            return 0;
        });
        boot.FillAct();
        var manager = Game.Core.userDataManager;
        var ids = manager.readonlyUnitDatas!.ToList().Select(u => u.id).Order().ToList();
        // No arena party is in use until one is picked: the first is.
        if (manager.GetCurrentParty(PartyCategory.PVP) == null)
            new PartySelectChangeCommand(manager.GetPartyDatas()!.Select(p => p.Value).First(p => p.partyType == (int)PartyCategory.PVP)).Exec();
        foreach (var category in new[] { PartyCategory.Story, PartyCategory.PVP })
        {
            var data = new PartyData(manager.GetCurrentParty(category)!);
            data.partyUnitDatas.Clear();
            for (var i = 0; i < ids.Count; i++)
                data.partyUnitDatas.Add(new PartyUnitData { position = i + 1, tUnitId = ids[i] });
            new PartyEditCommand(data).Exec();
        }
        manager.SaveClient();
    }

    private static Fight QuestFight(MapBoot boot, int quest)
    {
        var database = boot.Server.Services.GetRequiredService<ServerDatabase>();
        database.InTransaction((connection, transaction) => SqlRows.Execute(connection, transaction,
            "UPDATE players SET story_cleared_quest_id = $q, act = 999 WHERE account_id = $a", ("$a", boot.AccountId), ("$q", quest - (quest % 10 == 1 ? 8 : 1))));
        boot.GoToMap();
        var supporter = Supporters(boot);
        BattleConnectionUtility.StoryQuest("q", quest, Difficulty.Default, 0, 0, supporter,
            (_, status) => throw new InvalidOperationException($"The quest start was refused: {status}."), false);
        var name = $"{SampleWorld.StageOfQuest(quest) % 100}-{quest % 10}";
        return FightOut(boot, name, null);
    }

    private static IFriendUserData Supporters(MapBoot boot)
    {
        IFriendUserData? last = null;
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) => last = www!.GetData<MapConnection.Response.Supports>()!.supporterList![^1].friendUserData);
        Game.Core.httpManager.WWW(Game.Core.httpManager.HostUrl + "app/map/supports", parameter, false, true);
        boot.StepUntil(() => last != null, "the supporters");
        return last!;
    }

    private static Fight ArenaFight(MapBoot boot)
    {
        var database = boot.Server.Services.GetRequiredService<ServerDatabase>();
        database.InTransaction((connection, transaction) => SqlRows.Execute(connection, transaction, "UPDATE players SET bp = 5 WHERE account_id = $a", ("$a", boot.AccountId)));
        boot.GoToMap();
        var parameter = new Parameter(new BattleConnection.Request.ArenaStart
        {
            arenaId = SampleArena.ArenaId,
            currentPartyNumber = checked((int)(Game.Core.userDataManager.GetCurrentParty(PartyCategory.PVP)?.id ?? 0)),
            partiesData = ArenaRibalView.PvpParties(),
            enemyMemberId = SampleArena.SampleRivalBase + 1,
        });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) => ArenaRibalView.StartArenaBattle(www!.GetData<BattleConnection.Responce.ArenaStart>()!));
        Game.Core.httpManager.WWW(BattleConnection.Uri.ArenaStart, parameter, true, true);
        return FightOut(boot, "arena", () =>
        {
            if (boot.Battle?.arenaBattleStartController?.window.entity?.GetComponent<ArenaBattleStartWindow>() is { } talk && talk.IsAnimeIdle() && talk.m_ScreenButton is { } button)
                boot.Host.Click(Canvas.ScreenPointOf(button.Owner));
        });
    }

    // At the fastest speed with special moves on their own, frames of a thirtieth of a second run without waiting, as the automated player fights.
    private static Fight FightOut(MapBoot boot, string name, Action? eachFrame)
    {
        boot.StepUntil(() =>
        {
            eachFrame?.Invoke();
            return boot.Battle is { } b && (b.IsBattle() || b.IsArenaBattle() || b.battleAction != null);
        }, "the fight to begin");
        var battle = boot.Battle!;
        battle.SetBattleSpeed(BattleSpeed.Fastest);
        battle.SetBattleUltimateMode(BattleUltimateMode.Auto);
        battle.Resume();
        var frames = 0;
        var allocatedAtStart = GC.GetTotalAllocatedBytes(true);
        var (collectionsAtStart, pausedAtStart) = (GC.CollectionCount(0), GC.GetTotalPauseDuration());
        var (jittedAtStart, jitTimeAtStart) = (System.Runtime.JitInfo.GetCompiledMethodCount(true), System.Runtime.JitInfo.GetCompilationTime(true));
        boot.Host.Delta = 1f / 30f;
        var slowest = 0.0;
        var busiest = 0.0;
        var busiestFrame = 0;
        var (slowestFrame, slowestRan) = (0, 0.0);
        var (firstMs, firstRan) = (0.0, 0.0);
        // Read once before the first frame, so that its own first call is not compiled inside one.
        _ = ThreadClock.Milliseconds();
        var slow = new List<string>();
        var slowTimes = new List<SlowFrame>();
        // Its constructor compiled here, not in the first slow frame.
        _ = new SlowFrame(-1, default, default);
        // Each frame's start, made before the fight so that noting one allocates nothing inside it.
        var starts = new DateTime[30 * 60 * 10 + 2];
        var fightFrom = DateTime.UtcNow;
        while (battle.battleAction == null)
        {
            eachFrame?.Invoke();
            var (gen0, gen2, jitted) = (GC.CollectionCount(0), GC.CollectionCount(2), System.Runtime.JitInfo.GetCompiledMethodCount());
            // The game's own thread waits for what it compiles; the runtime's background recompiles do not stop it.
            var (jittedHere, jitTimeHere) = (System.Runtime.JitInfo.GetCompiledMethodCount(true), System.Runtime.JitInfo.GetCompilationTime(true));
            var cutIn = battle.ultimateWindow;
            var wave = battle.currentWave;
            var paused = GC.GetTotalPauseDuration();
            var ran = ThreadClock.Milliseconds();
            var from = DateTime.UtcNow;
            starts[frames] = from;
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            boot.Host.Step();
            var ms = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var to = DateTime.UtcNow;
            ran = ThreadClock.Milliseconds() - ran;
            if (ms > slowest)
                (slowest, slowestFrame, slowestRan) = (ms, frames, ran);
            if (frames == 0)
                (firstMs, firstRan) = (ms, ran);
            if (ran > busiest)
            {
                busiest = ran;
                busiestFrame = frames;
            }
            // Frame 0, the HUD's set-up, is told however long it took.
            if (ms > SlowFrameMilliseconds || ran > SlowFrameMilliseconds / 2 || frames == 0)
                slowTimes.Add(new SlowFrame(frames, from, to));
            if (ms > SlowFrameMilliseconds)
            {
                slow.Add(string.Create(CultureInfo.InvariantCulture,
                    $"frame {frames} {ms:F1} ms (ran {ran:F1} ms; collections {GC.CollectionCount(0) - gen0}/{GC.CollectionCount(2) - gen2}, methods compiled {System.Runtime.JitInfo.GetCompiledMethodCount() - jitted} ({System.Runtime.JitInfo.GetCompiledMethodCount(true) - jittedHere} on the game's thread in {(System.Runtime.JitInfo.GetCompilationTime(true) - jitTimeHere).TotalMilliseconds:F1} ms), paused {(GC.GetTotalPauseDuration() - paused).TotalMilliseconds:F1} ms{(battle.ultimateWindow != cutIn ? ", a cut-in began" : "")}{(battle.currentWave != wave ? ", a wave began" : "")}{(battle.battleAction != null ? ", the end" : "")})"));
            }
            if (++frames > 30 * 60 * 10)
                throw new TimeoutException($"{name}: the fight did not end.");
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name}: allocated {(GC.GetTotalAllocatedBytes(true) - allocatedAtStart) / 1024} KB, collections {GC.CollectionCount(0) - collectionsAtStart} (paused {(GC.GetTotalPauseDuration() - pausedAtStart).TotalMilliseconds:F1} ms); compiled on the game's thread {System.Runtime.JitInfo.GetCompiledMethodCount(true) - jittedAtStart} methods in {(System.Runtime.JitInfo.GetCompilationTime(true) - jitTimeAtStart).TotalMilliseconds:F1} ms; slowest frame {slowest:F1} ms of {frames} (frame {slowestFrame}, ran {slowestRan:F1} ms; the most the game's thread ran in one: {busiest:F1} ms, frame {busiestFrame}; frame 0: {firstMs:F1} ms, ran {firstRan:F1} ms){(slow.Count > 0 ? "; " + string.Join(", ", slow) : "")}"));
        if (s_watch != null)
            TellFirstUses(name, fightFrom, starts, frames, slowTimes);
        var units = battle.battleCharacterManager!.GetPlayerCharacterList(true).Where(c => !c.IsSummon()).ToList();
        var left = units.Sum(c => (float)Math.Max(0, c.param.hp)) / Math.Max(1, units.Sum(c => c.param.maxHp));
        var won = battle.battleAction is BattleWinState or ArenaWinState;
        // The end's report goes out and its answer comes back before the next start.
        boot.Host.Step(30);
        boot.StepUntil(() => Game.Core.httpManager.IsReady(), "the end's answer");
        return new Fight(name, won, won ? left : 0, frames / 30f * BattleSpeed.Fastest.GetValue());
    }
}
