using Content.MasterData;
using Content.Packing;
using Engine;
using Engine.Tests.Assets;

namespace Game.Tests.Delivery;

/// <summary>
/// What the title's download leaves behind, without running it: the sample bundles written once per test run (plain,
/// unencrypted) and bound with their manifest, so screens that load downloaded assets find them as in the game.
/// </summary>
internal static class SampleDownload
{
    private static readonly Lazy<(string Root, ClientData Catalogue, byte[] Manifest)> s_site = new(Write);

    /// <summary>Binds the written bundles and their manifest into the running game's bundle manager.</summary>
    public static void Bind(HeadlessHost host)
    {
        var (root, catalogue, manifest) = s_site.Value;
        var bundles = Game.Core.main.assetbundleManager!;
        bundles.Bind(catalogue, root, AssetPriority.PersistentAssets);
        var load = host.World.Bundles.LoadFromMemoryAsync(manifest);
        host.StepUntilLoaded(() => load.IsDone, "the sample manifest");
        bundles.UnloadManifest();
        bundles.SetManifest(load.Result!);
    }

    private static (string, ClientData, byte[]) Write()
    {
        var root = Directory.CreateTempSubdirectory("sample-download-").FullName;
        var registry = new ComponentRegistry();
        GameComponents.RegisterAll(registry);
        var sources = SampleBundles.Create(SampleMasterData.Create(), registry, global::Content.Art.ArtFont.Locate(null));
        var catalogue = new ClientData { version = "01.00.00001" };
        foreach (var source in sources)
        {
            var writer = new AssetBundleWriter(source.Name);
            foreach (var asset in source.Assets)
                writer.Add(asset.Name, asset.Kind, asset.Bytes);
            var plain = writer.ToArray();
            var path = Path.Combine(root, source.Name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, plain);
            catalogue.assetBundleFiles.Add(new FileData(source.Name, "hash", Crc32.Compute2(plain), source.Tag, false));
        }
        var manifest = new AssetBundleManifest(sources.Select(b => new KeyValuePair<string, string[]>(b.Name, [.. b.Dependencies])));
        var bytes = new AssetBundleWriter(AssetbundleDownloadSettings.manifestFileName)
            .Add(AssetBundleManifest.AssetName, AssetKinds.Manifest, manifest.ToBytes()).ToArray();
        return (root, catalogue, bytes);
    }
}
