using System.Globalization;
using BenchmarkDotNet.Running;
using Content.Battle;

// "battle-log SEED FRAMES": runs the sample battle headless and prints its frame-log hash and length, so a
// second process can be compared with the first; anything else runs the benchmarks.
if (args.Length == 3 && args[0] == "battle-log")
{
    var host = Benchmarks.BattleCore.Start();
    using var battle = new SampleBattle(host.World, int.Parse(args[1], CultureInfo.InvariantCulture));
    battle.Run(host, int.Parse(args[2], CultureInfo.InvariantCulture));
    Console.WriteLine($"{battle.LogHash}/{battle.Frames}");
    return;
}
// "battle-speed SEED [LINEUP]": runs the whole sample battle (line-up First .. Fourth) headless once and prints how much
// faster than real time it ran, all of it (the first frames warm the code up, each wave loads its looks), past its
// first wave and in its second half, and its frame times.
if (args.Length is 2 or 3 && args[0] == "battle-speed")
{
    var host = Benchmarks.BattleCore.Start();
    var lineup = args.Length == 3
        ? (SampleBattle.Lineup)typeof(SampleBattle).GetField(args[2])!.GetValue(null)!
        : SampleBattle.First;
    var watch = System.Diagnostics.Stopwatch.StartNew();
    using var battle = new SampleBattle(host.World, int.Parse(args[1], CultureInfo.InvariantCulture), lineup);
    var frameTimes = new List<double>();
    var firstWaveFrames = 0;
    var firstWaveMs = 0.0;
    while (!battle.Over && battle.Frames < 60 * 600)
    {
        var start = watch.Elapsed.TotalMilliseconds;
        host.Step(1);
        battle.AfterFrame();
        frameTimes.Add(watch.Elapsed.TotalMilliseconds - start);
        if (battle.WavesStarted == 1)
            (firstWaveFrames, firstWaveMs) = (battle.Frames, watch.Elapsed.TotalMilliseconds);
    }
    watch.Stop();
    var total = watch.Elapsed.TotalMilliseconds;
    var rest = (battle.Frames - firstWaveFrames) * host.Delta * 1000 / (total - firstWaveMs);
    var lastHalf = frameTimes.Count / 2 * host.Delta * 1000 / frameTimes.Skip(frameTimes.Count - frameTimes.Count / 2).Sum();
    var sorted = frameTimes.Order().ToList();
    Console.WriteLine($"{battle.Frames} frames, {battle.Frames * host.Delta:F1} s of battle in {total / 1000:F2} s: {battle.Frames * host.Delta * 1000 / total:F0}x real time, " +
        $"{rest:F0}x past the first wave, {lastHalf:F0}x in the second half; frame median {sorted[sorted.Count / 2]:F2} ms, 90% {sorted[sorted.Count * 9 / 10]:F2} ms, slowest {sorted[^1]:F1} ms");
    return;
}
// "battle-alloc FRAMES" measures the crowded frame of BattleFrameBenchmarks, "scene-alloc FRAMES" the sample battle with
// its cameras and HUD (BattleSceneFrameBenchmarks); both print bytes per frame and the types the runtime sampled.
if (args.Length == 2 && args[0] is "battle-alloc" or "scene-alloc")
{
    Action frame;
    if (args[0] == "battle-alloc")
    {
        var crowd = new Benchmarks.BattleFrameBenchmarks();
        crowd.Setup();
        frame = crowd.Frame;
    }
    else
    {
        var scene = new Benchmarks.BattleSceneFrameBenchmarks();
        scene.Setup();
        frame = scene.Frame;
    }
    var frames = int.Parse(args[1], CultureInfo.InvariantCulture);
    for (var i = 0; i < 600; i++)
        frame();
    using var sampler = new Benchmarks.AllocationSampler();
    // The watch is made before counting: its 40 B are not the frames'.
    var watch = new System.Diagnostics.Stopwatch();
    var before = GC.GetAllocatedBytesForCurrentThread();
    watch.Start();
    for (var i = 0; i < frames; i++)
        frame();
    watch.Stop();
    // The total too: once warm, what is left are single first uses, which a rounded mean hides.
    var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
    Console.WriteLine($"{allocated / (double)frames:F1} bytes/frame ({allocated} B in all), {watch.Elapsed.TotalMilliseconds * 1000 / frames:F1} us/frame");
    foreach (var (type, count) in sampler.ByType.OrderByDescending(p => p.Value).Take(25))
        Console.WriteLine($"{count,6} {type}");
    return;
}
// "map-battle RUNS": boots the game with its local server to the map, then changes to a battle RUNS times and
// prints the wall time of each change until the battle may be shown, its frames and its slowest frame.
if (args.Length == 2 && args[0] == "map-battle")
{
    var boot = Benchmarks.MapBoot.Start();
    try
    {
        for (var i = 0; i < int.Parse(args[1], CultureInfo.InvariantCulture); i++)
        {
            boot.GoToMap();
            boot.FillAct();
            var change = Benchmarks.MapToBattleBenchmarks.ChangeToBattle(boot);
            Console.WriteLine($"run {i + 1}: ready {change.ReadyMs:F0} ms over {change.Frames} frames (slowest {change.SlowestMs:F1} ms), fighting at {change.FightMs:F0} ms");
        }
    }
    finally
    {
        boot.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
    return;
}

// "first-area PARTIES SEED TRIES [arena]": the first area's story quests and the arena's first rival (or the arena
// alone) fought by first-hour parties; prints each fight and, per fight, the wins, the HP left and the time taken.
if (args.Length is 4 or 5 && args[0] == "first-area")
{
    Benchmarks.FirstAreaRuns.Run(int.Parse(args[1], CultureInfo.InvariantCulture), int.Parse(args[2], CultureInfo.InvariantCulture), int.Parse(args[3], CultureInfo.InvariantCulture), args.Length == 5 && args[4] == "arena");
    return;
}

// "animator-alloc RUNS": the bytes one restarted animator run allocates.
if (args.Length == 2 && args[0] == "animator-alloc")
{
    var bench = new Benchmarks.AnimatorRestartBenchmarks();
    bench.Setup();
    var runs = int.Parse(args[1], CultureInfo.InvariantCulture);
    var before = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < runs; i++)
        bench.Restart();
    Console.WriteLine($"{(GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs:F1} bytes per restarted run");
    return;
}
// "startup BEFORE AFTER [RUNS [BEFORE_RETURNING]]": two builds of the executable started in a window in turn, cold, warm
// and for a returning player tapped in; prints the medians of their start-up phases beside the game's own timeline.
if (args.Length is >= 3 and <= 5 && args[0] == "startup")
{
    Benchmarks.StartupRuns.Run(args[1], args[2], args.Length >= 4 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 3, args.Length == 5 ? args[4] : null);
    return;
}
// "memory [EXE]": the working set of the game's executable and what it is made of, headless at home and in a battle,
// and in a window at home.
if (args is ["memory", "--interrupted", var interruptedRoot])
{
    Benchmarks.MemoryRun.PrepareInterruptedPlayer(interruptedRoot);
    return;
}
if (args is ["memory"] or ["memory", _])
{
    Benchmarks.MemoryRun.Run(args.Length == 2 ? args[1] : null);
    return;
}
// "dry [CLASS]": every benchmark (of one class) once, one invocation, no timing judged; exit code 1 when one fails (CI runs it).
if (args is ["dry"] or ["dry", _])
{
    Environment.ExitCode = args.Length == 1 ? Benchmarks.DryRun.Run() : Benchmarks.DryRun.RunClass(args[1]);
    return;
}
// "timeline": the game's own start-up timeline (game time, no work taking any) of a fresh start and of a returning
// player's tap to home, as the start-up runs print it beside their figures.
if (args is ["timeline"])
{
    Benchmarks.StartupGameTime.Print();
    return;
}
// "codecs [ARGS]": the codec benchmarks under the game's runtime settings and again under the runtime's defaults.
if (args.Length >= 1 && args[0] == "codecs")
{
    Environment.ExitCode = Benchmarks.CodecRuns.Run(args[1..]);
    return;
}
// "load --clients N [N ...] --seconds S [--think MS] [--dry]": many players at once against the local server run
// alone; prints a row per client count (requests/s, latencies, errors, the players' state checked afterwards).
if (args.Length >= 1 && args[0] == "load")
{
    Environment.ExitCode = Benchmarks.LoadRun.Main(args);
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(Benchmarks.BattleCore).Assembly).Run(args);
