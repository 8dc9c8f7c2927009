using Content.Battle;
using Game.Tests.Units;

namespace Game.Tests.Battle.Harness;

/// <summary>The sample battle on a headless host whose Core holds the sample master data, with the frame loop's errors kept.</summary>
internal sealed class BattleHarness : IDisposable
{
    private readonly UnitFixture _units = new();

    /// <param name="downloaded">Binds the sample bundles as the title's download leaves them (the HUD's icon atlases come with it).</param>
    public BattleHarness(int seed, SampleBattle.Lineup? lineup = null, bool downloaded = false)
    {
        Host.World.Log.Sink = (level, line) =>
        {
            if (level == Engine.LogLevel.Error)
                Errors.Add(line);
        };
        // A player past the tutorial: the tutorial shows no HP gauges.
        _units.LoadPlayer([], []);
        if (downloaded)
            ConstDefines.key = Resources.ResourceFixture.Password;
        if (downloaded)
            Host.World.CreateObject("AssetbundleManager").AddComponent<AssetbundleManager>().Init(_units.Core.Vm);
        SampleBattle.PrepareWorld(Host.World, _units.Core.Vm);
        if (downloaded)
            Delivery.SampleDownload.Bind(Host);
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
