/*
 * Checks the manifest that records which bundles depend on which: its dependency lists, its byte
 * form and its refusal of bad data. Graphs are written as short strings, parsed into pairs and,
 * for the ordering cases, encoded and decoded before being queried. One test also carries a
 * manifest inside a real bundle loaded by a headless host.
 */
namespace Engine.Tests.Assets;

public class AssetBundleManifestTests
{
    /// <summary>Graphs as "bundle:dep,dep;bundle:dep", the bundle asked about, and its full list.</summary>
    [Theory]
    [InlineData("a:b", "a", "b")]
    [InlineData("a:b;b:c;c:d", "a", "d,c,b")]
    [InlineData("a:b,c;b:d;c:d", "a", "d,b,c")]
    [InlineData("a:c,b;b:c", "a", "c,b")]
    [InlineData("a:b;b:a", "a", "b")]
    [InlineData("a:b;b:c;c:b", "a", "c,b")]
    [InlineData("a:a,b", "a", "b")]
    [InlineData("a:B;b:C", "A", "C,B")]
    [InlineData("a:x;x:", "a", "x")]
    [InlineData("a:missing", "a", "missing")]
    [InlineData("a:b", "b", "")]
    [InlineData("a:b", "unknown", "")]
    public void AllDependenciesComeBeforeTheirDependentsOnceAndCycleSafe(string graph, string bundle, string expected)
    {
        var manifest = RoundTrip(Parse(graph));

        // In "a:b,c;b:d;c:d" b is visited first and brings in d, giving d, b, c; d is not repeated
        // for c. The bundle asked about is left out, even in a cycle. The empty case is separate
        // because splitting an empty string yields one empty name.
        Assert.Equal(expected.Length == 0 ? [] : expected.Split(','), manifest.GetAllDependencies(bundle));
    }

    [Fact]
    public void AVeryLongChainDoesNotOverflowTheStack()
    {
        // Each bundle needs the next, so a walk that recursed per dependency would go 100,000
        // calls deep. The last one, b100000, appears only as a dependency and has no entry of its
        // own.
        var graph = Enumerable.Range(0, 100_000).Select(i => new KeyValuePair<string, string[]>($"b{i}", [$"b{i + 1}"]));
        var manifest = new AssetBundleManifest(graph);

        var all = manifest.GetAllDependencies("b0");

        Assert.Equal(100_000, all.Length);
        Assert.Equal("b100000", all[0]);
        Assert.Equal("b1", all[^1]);
    }

    [Fact]
    public void ListsEveryBundleAndSurvivesItsBundle()
    {
        var manifest = new AssetBundleManifest(Parse("scene/home:ui/common,font;ui/common:font;font:"));
        var bytes = new AssetBundleWriter("manifest").Add(AssetBundleManifest.AssetName, AssetKinds.Manifest, manifest.ToBytes()).ToArray();
        var host = new HeadlessHost();
        var op = host.World.Bundles.LoadFromMemoryAsync(bytes);
        host.StepUntilLoaded(() => op.IsDone, "the manifest bundle");

        var loaded = op.Result!.LoadAsset<AssetBundleManifest>(AssetBundleManifest.AssetName);

        Assert.Equal(["font", "scene/home", "ui/common"], loaded.GetAllAssetBundles());
        // Direct dependencies keep the order they were given in, while the full list moves font
        // ahead of ui/common, which needs it.
        Assert.Equal(["ui/common", "font"], loaded.GetDirectDependencies("scene/home"));
        Assert.Equal(["font", "ui/common"], loaded.GetAllDependencies("scene/home"));
    }

    [Theory]
    [InlineData(new byte[] { })]
    [InlineData(new byte[] { 1, 0, 9, 0, 0, 0 })]
    [InlineData(new byte[] { 2, 0, 0, 0, 0, 0 })]
    [InlineData(new byte[] { 1, 0, 2, 0, 0, 0, 1, 0, (byte)'a', 0, 0, 0, 0, 1, 0, (byte)'A', 0, 0, 0, 0 })]
    public void MalformedManifestsFailToDecode(byte[] bytes)
    {
        var codecs = new AssetCodecs();

        // The cases are no data, a count of 9 with no entries, a different leading number, and two
        // names that differ only in case. The codec wraps the decoder's exception, hence the check
        // on the inner one.
        var e = Assert.Throws<AssetLoadException>(() => codecs.Decode(new AssetData(AssetKinds.Manifest, bytes), "m"));
        Assert.IsType<InvalidDataException>(e.InnerException);
    }

    private static AssetBundleManifest RoundTrip(IEnumerable<KeyValuePair<string, string[]>> graph) =>
        (AssetBundleManifest)new AssetCodecs().Decode(new AssetData(AssetKinds.Manifest, new AssetBundleManifest(graph).ToBytes()), "m");

    /// <summary>
    /// Each part needs its colon, even without dependencies: "x:" gives an empty list, whereas "x"
    /// alone would fail on p[1].
    /// </summary>
    private static List<KeyValuePair<string, string[]>> Parse(string graph) =>
        [.. graph.Split(';').Select(part => part.Split(':')).Select(p => new KeyValuePair<string, string[]>(p[0], p[1].Length == 0 ? [] : p[1].Split(',')))];
}
