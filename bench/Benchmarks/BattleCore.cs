using Content.MasterData;
using Engine;
using Game;

namespace Benchmarks;

/// <summary>A headless host whose Core holds the sample master data, as a battle needs; a frame error stops the run.</summary>
internal static class BattleCore
{
    public static HeadlessHost Start()
    {
        var host = new HeadlessHost();
        var world = host.World;
        world.Log.Sink = (level, line) =>
        {
            if (level == LogLevel.Error)
                throw new InvalidOperationException(line);
        };
        var vmObject = world.CreateObject("VM1");
        var vm = vmObject.AddComponent<VM>();
        Game.Core.Create(vm);
        vm.observeManager = world.CreateObject("Observer", vmObject).AddComponent<ObserveManager>();
        vm.glueContainer = world.CreateObject("GlueContainer", vmObject).AddComponent<GlueContainer>();
        Routines.RunToEnd(vm.dataManager.InitializeDataManager(SampleMasterData.Create(), null));
        Content.Battle.SampleBattle.PrepareWorld(world, vm);
        return host;
    }
}
