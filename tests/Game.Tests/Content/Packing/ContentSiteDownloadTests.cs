using Content.Art;
using Engine;
using Game.Tests.Core;
using Game.Tests.Delivery;

namespace Game.Tests.Content.Packing;

/// <summary>The client's own download run against the built site on a loopback content server.</summary>
[Collection(CoreCollection.Name)]
public sealed class ContentSiteDownloadTests : IClassFixture<PackedSiteFixture>, IDisposable
{
    private readonly DeliveryFixture _fx = new();
    private readonly List<string> _zips = [];

    public ContentSiteDownloadTests(PackedSiteFixture site)
    {
        var assets = Path.Combine(site.Site.Folder, "assets");
        foreach (var file in Directory.EnumerateFiles(assets))
            _fx.Server.Serve(Path.GetFileName(file), File.ReadAllBytes(file));
        _zips.AddRange(site.Catalogue().zipGroupsList.SelectMany(g => g.zips).Select(z => z.name));
    }

    public void Dispose() => _fx.Dispose();

    private T Load<T>(string bundle, string asset) where T : Asset
    {
        var load = (AssetbundleLoadOperation)_fx.Bundles.LoadAsset(bundle, asset, typeof(T), LoadType.Single);
        _fx.StepUntil(load.IsDone, $"{asset} of {bundle}");
        Assert.True(load.GetAsset<T>() != null, load.error);
        return load.GetAsset<T>()!;
    }

    [Fact]
    public void TheSiteDownloadsBindsAndLoadsAndASecondRunFetchesNothing()
    {
        var first = _fx.Run(_fx.Start());

        Assert.Equal(AssetbundleDownloadResult.Complete, first.result);
        Assert.All(_zips, z => Assert.Equal(1, _fx.Server.Hits(z)));
        // An encrypted bundle (decrypted and CRC-checked by the loader) and one with a dependency.
        Assert.Equal((PlaceholderArt.PortraitWidth, PlaceholderArt.PortraitHeight), Size(Load<Texture>("ui/unitillust/101mat", "101Mat")));
        Assert.Equal((PlaceholderArt.IconSize, PlaceholderArt.IconSize), Size(Load<Texture>("ui/uniticon/101mat", "101Mat")));
        Assert.NotNull(_fx.Bundles.GetLoadedAssetbundleInternal("ui/uniticonframe/atlas/uniticonframe", out _));
        Assert.True(Load<AudioClip>("sound/voice/blip", "blip").Length > 0.1f);

        var second = _fx.Start().progress!;
        var asked = false;
        _fx.StepUntil(() =>
        {
            asked |= second.waitConfirm;
            return second.isDone;
        }, "the second download");

        Assert.Equal((AssetbundleDownloadResult.Complete, false), (second.result, asked));
        Assert.All(_zips, z => Assert.Equal(1, _fx.Server.Hits(z)));
    }

    private static (int, int) Size(Texture t) => (t.Width, t.Height);
}
