/*
 * Checks how PermanentResourceManager counts its holds on bundles, using two small bundles written
 * to disk. The constructor binds them and sets their manifest before Init, so that Load can find
 * them. The test then loads twice and reads the shared entry's count through a separate
 * ManagedResource.
 */
using Engine;
using Game.Tests.Core;
using Game.Tests.Resources;

namespace Game.Tests.Delivery;

[Collection(CoreCollection.Name)]
public sealed class PermanentResourceManagerTests : IDisposable
{
    private readonly ResourceFixture _fx = new();
    private readonly PermanentResourceManager _permanent;

    public PermanentResourceManagerTests()
    {
        _fx.Bind(
            _fx.Write(ResourceFixture.TextBundle("map/images/world_07", "world_07", "map")),
            _fx.Write(ResourceFixture.TemplateBundle("screeneffect/prefabs/fader", "Fader")));
        _fx.SetManifest(new() { ["map/images/world_07"] = [], ["screeneffect/prefabs/fader"] = [] });
        _permanent = _fx.World.CreateObject("PermanentResourceManager").AddComponent<PermanentResourceManager>();
        _permanent.Init(Game.Core.main);
    }

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void ListedAssetsAreHeldOncePerLoadUnlistedOnesNeverBlockAndOneReleaseDropsThemAll()
    {
        _permanent.Load();
        _permanent.Load();
        _fx.StepUntil(_permanent.IsLoadingDoneAll, "the permanent resources");

        var probe = new ManagedResource();
        probe.LoadAsync<Asset>(_fx.CreateRoot<ResourceFixture.Owner>("probe"), "map/images/world_07", LoadType.Single);
        var entry = probe.resource!;
        // Two holds come from the two Load calls and one from the probe.
        Assert.Equal(3, entry.refCount);
        _fx.StepUntil(probe.IsLoadingDone, "the probe");
        var map = entry.GetAsset<TextAsset>()!;
        // The probe gives up its own hold first, so the count can reach 0 below only if the single
        // Release drops both remaining ones.
        probe.Release();

        _permanent.Release();

        Assert.Equal(0, entry.refCount);
        Assert.True(map.IsUnloaded);
        Assert.False(_permanent.killed);
    }
}
