using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Game;

namespace Benchmarks;

/// <summary>
/// The change from the world map to a battle: the quest start sent to the local server, the battle scene loaded
/// with its preload (HUD, effects, stage, figures, music) and its characters made. <see cref="MapToReady"/> times it
/// until the battle may be shown, the figure a player waits for; <see cref="MapToFight"/> until its fight runs, which
/// adds the scene change's fade-in and the first wave's opening, both scripted. Each run starts on the map again with
/// the act points filled up.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 10, invocationCount: 1)]
public class MapToBattleBenchmarks
{
    /// <summary>The first story quest of the first stage.</summary>
    public const int QuestId = 1011;

    private MapBoot _boot = null!;

    [GlobalSetup]
    public void Setup() => _boot = MapBoot.Start();

    [GlobalCleanup]
    public void Cleanup() => _boot.DisposeAsync().AsTask().GetAwaiter().GetResult();

    [IterationSetup]
    public void ToMap()
    {
        _boot.GoToMap();
        _boot.FillAct();
    }

    [Benchmark]
    public int MapToReady() => UntilReady(_boot).Frames;

    /// <summary>Untimed: the battle made ready is played on to its fight, as the next change starts from one.</summary>
    [IterationCleanup(Target = nameof(MapToReady))]
    public void OnToTheFight() => UntilFight(_boot);

    [Benchmark]
    public int MapToFight()
    {
        var frames = UntilReady(_boot).Frames;
        UntilFight(_boot);
        return frames;
    }

    /// <summary>What one change took: until the battle may be shown (frames, wall time, slowest frame) and until its fight runs.</summary>
    internal readonly record struct Change(int Frames, double ReadyMs, double SlowestMs, double FightMs);

    /// <summary>Starts the quest from the map and steps until the battle may be shown, then until its fight runs.</summary>
    internal static Change ChangeToBattle(MapBoot _boot)
    {
        var whole = Stopwatch.StartNew();
        var (frames, slowest) = UntilReady(_boot);
        var ready = whole.Elapsed.TotalMilliseconds;
        UntilFight(_boot);
        return new Change(frames, ready, slowest, whole.Elapsed.TotalMilliseconds);
    }

    /// <summary>Starts the quest from the map and steps until the battle may be shown: the frames and the slowest of them.</summary>
    private static (int Frames, double SlowestMs) UntilReady(MapBoot _boot)
    {
        var start = _boot.Host.Frame;
        var slowest = 0.0;
        var frame = Stopwatch.StartNew();
        BattleConnectionUtility.StoryQuest("はじまりの草原", QuestId, Difficulty.Default, 0, 0, null,
            (_, status) => throw new InvalidOperationException($"The quest start was refused: {status}."), false);
        _boot.StepUntil(() =>
        {
            slowest = Math.Max(slowest, frame.Elapsed.TotalMilliseconds);
            frame.Restart();
            return _boot.Battle is { isSetupReady: true };
        }, "the battle to be ready");
        return (_boot.Host.Frame - start, slowest);
    }

    private static void UntilFight(MapBoot _boot) => _boot.StepUntil(() => _boot.Battle?.IsBattle() == true, "the fight");
}
