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
BenchmarkSwitcher.FromAssembly(typeof(Benchmarks.BattleCore).Assembly).Run(args);
