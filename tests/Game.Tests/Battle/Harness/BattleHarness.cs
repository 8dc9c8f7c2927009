using Content.Battle;
using Game.Tests.Units;

namespace Game.Tests.Battle.Harness;

/// <summary>The sample battle on a headless host whose Core holds the sample master data, with the frame loop's errors kept.</summary>
internal sealed class BattleHarness : IDisposable
{
    private readonly UnitFixture _units = new();

    public BattleHarness(int seed, SampleBattle.Lineup? lineup = null)
    {
        Host.World.Log.Sink = (level, line) =>
        {
            if (level == Engine.LogLevel.Error)
                Errors.Add(line);
        };
        // A player past the tutorial: the tutorial shows no HP gauges.
        _units.LoadPlayer([], []);
        SampleBattle.PrepareWorld(Host.World, _units.Core.Vm);
        Battle = new SampleBattle(Host.World, seed, lineup);
    }

    public Engine.HeadlessHost Host => _units.Core.Host;

    public SampleBattle Battle { get; }

    public BattleCharacterManager Manager => Battle.Manager;

    /// <summary>Errors the frame loop reported (a fault in any character's step).</summary>
    public List<string> Errors { get; } = [];

    public void Step()
    {
        Host.Step(1);
        Battle.AfterFrame();
    }

    public void Dispose()
    {
        Battle.Dispose();
        _units.Dispose();
    }
}
