using System.Diagnostics;
using System.Globalization;
using Game;

namespace Benchmarks;

/// <summary>
/// "memory": the game and its server in this process, headless, as the executable runs them: the working set and
/// the managed heap at home and in a battle, each after five seconds there.
/// </summary>
internal static class MemoryRun
{
    public static void Run()
    {
        var boot = MapBoot.Start();
        try
        {
            Game.Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Home, new SceneChangeRequest());
            boot.StepUntil(() => Game.Core.sequenceManager.currentScene is HomeScene && Game.Core.sequenceManager.IsWaitRequest(), "home");
            Report(boot, "home");
            boot.GoToMap();
            boot.FillAct();
            MapToBattleBenchmarks.ChangeToBattle(boot);
            Report(boot, "battle");
        }
        finally
        {
            boot.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    private static void Report(MapBoot boot, string where)
    {
        var settle = Stopwatch.StartNew();
        boot.StepUntil(() => settle.Elapsed > TimeSpan.FromSeconds(5), "five seconds " + where);
        using var self = Process.GetCurrentProcess();
        var gc = GC.GetGCMemoryInfo();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{where}: working set {self.WorkingSet64 / 1048576.0:F1} MB, private {self.PrivateMemorySize64 / 1048576.0:F1} MB, managed heap {GC.GetTotalMemory(false) / 1048576.0:F1} MB, committed {gc.TotalCommittedBytes / 1048576.0:F1} MB, large objects after the last collection {gc.GenerationInfo[3].SizeAfterBytes / 1048576.0:F1} MB"));
    }
}
