/*
 * Runs ContentPacker.BuildOrReuse against a temporary cache root of its own per test and inspects
 * the folders it leaves. A site lives in a folder named by its cache key and counts as finished
 * only when its marker file is there. The tests compare whole file trees, write times and build
 * counts to tell a reused site from a rebuilt one, and also cover leftovers, racing builders and
 * settings that must be rejected.
 */
using Content.Packing;

namespace Game.Tests.Content.Packing;

/// <summary>The cache: same keys give the same bytes and the same folder, a finished site is reused without building, an unfinished one is not.</summary>
public sealed class ContentPackerTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("content-cache-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string Root(string name) => Path.Combine(_root, name);

    /// <summary>
    /// Keys each file by its path relative to the folder, with forward slashes, so trees under
    /// different roots can be compared.
    /// </summary>
    private static Dictionary<string, byte[]> Tree(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(folder, f).Replace('\\', '/'), File.ReadAllBytes, StringComparer.Ordinal);

    /// <summary>
    /// Joins what identifies the content and leaves out Folder, which differs between roots even
    /// when the content is the same.
    /// </summary>
    private static string Values(ContentSite s) => string.Join("|", s.InputHash, s.MasterVersion, s.MasterHash, string.Join(",", s.MasterParts), s.AssetVersion);

    [Fact]
    public void TwoBuildsInDifferentRootsGiveTheSameFilesByteForByte()
    {
        var a = ContentPacker.BuildOrReuse(PackedSiteFixture.Settings(), Root("a"));
        var b = ContentPacker.BuildOrReuse(PackedSiteFixture.Settings(), Root("b"));

        Assert.Equal(Values(a), Values(b));
        // The folder's name depends on the settings alone, so both roots get the same name under
        // different parents.
        Assert.Equal(Path.Combine(Path.GetFullPath(Root("a")), ContentKeys.FromSettings(PackedSiteFixture.Settings()).CacheKey), a.Folder);
        var treeA = Tree(a.Folder);
        var treeB = Tree(b.Folder);
        // Checked before the bytes, so that looking up treeB by a key of treeA below cannot miss.
        Assert.Equal(treeA.Keys.Order(StringComparer.Ordinal), treeB.Keys.Order(StringComparer.Ordinal));
        Assert.All(treeA, f => Assert.True(f.Value.AsSpan().SequenceEqual(treeB[f.Key]), $"{f.Key} differs"));
        Assert.Contains("assets/config", treeA.Keys);
        Assert.All(a.MasterParts, p => Assert.Contains(p, treeA.Keys));
        // Nothing is left of the temporary folders.
        Assert.Equal([a.Folder], Directory.GetDirectories(Root("a")));
    }

    [Fact]
    public void ASecondCallReusesTheFinishedSiteWithoutBuildingOrWriting()
    {
        var first = ContentPacker.BuildOrReuse(PackedSiteFixture.Settings(), _root);
        // Taken before the second call; a rewrite, even with equal bytes, would move a file's
        // write time.
        var times = Directory.EnumerateFiles(first.Folder, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.GetLastWriteTimeUtc);

        // The build function throws, so the call can succeed only by reusing the folder.
        var second = ContentPacker.BuildOrReuse(ContentKeys.FromSettings(PackedSiteFixture.Settings()), _root,
            _ => throw new InvalidOperationException("a site that is there is not built again"));

        Assert.Equal((first.Folder, Values(first)), (second.Folder, Values(second)));
        Assert.All(times, t => Assert.Equal(t.Value, File.GetLastWriteTimeUtc(t.Key)));
    }

    [Fact]
    public void ASiteBuiltByOtherCodeIsNotReused()
    {
        var settings = PackedSiteFixture.Settings();
        var built = 0;
        // Counts the real builds. Three calls with two distinct build names should give 2: the
        // second call reuses the first one's site and the third builds its own.
        ContentInputs Build(ContentKeys keys)
        {
            built++;
            return ContentInputs.Build(keys);
        }

        var now = ContentPacker.BuildOrReuse(ContentKeys.FromSettings(settings, "this build"), _root, Build);
        var again = ContentPacker.BuildOrReuse(ContentKeys.FromSettings(settings, "this build"), _root, Build);
        var other = ContentPacker.BuildOrReuse(ContentKeys.FromSettings(settings, "the next build"), _root, Build);

        Assert.Equal(2, built);
        Assert.Equal(now.Folder, again.Folder);
        Assert.NotEqual(now.Folder, other.Folder);
        // The same code and keys make the same content, whichever build wrote it.
        Assert.Equal(Values(now), Values(other));
    }

    [Fact]
    public void ABuildClearsTheOldLeftoversOfStoppedBuildersAndKeepsRecentOnes()
    {
        Directory.CreateDirectory(_root);
        // Two hours is old enough for a leftover to be cleared, whereas the "running" folder below
        // keeps its fresh creation time and must survive.
        var old = DateTime.UtcNow - TimeSpan.FromHours(2);
        string[] leftovers = [".building-0123456789abcdef-old", "0123.stale-old"];
        // The time is set after the folder is created, since creating it stamps it with the
        // present.
        foreach (var name in leftovers)
            Directory.SetLastWriteTimeUtc(Directory.CreateDirectory(Path.Combine(_root, name)).FullName, old);
        var running = Directory.CreateDirectory(Path.Combine(_root, ".building-0123456789abcdef-running")).FullName;

        var site = ContentPacker.BuildOrReuse(PackedSiteFixture.Settings(), _root);

        // The running builder's folder and the new site remain; both old names, the ".building-"
        // and the ".stale-" one, are gone.
        Assert.Equal([running, site.Folder], Directory.GetDirectories(_root).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AFolderWithoutItsMarkerIsBuiltAgain()
    {
        var site = ContentPacker.BuildOrReuse(PackedSiteFixture.Settings(), _root);
        // With the marker gone the folder looks unfinished. The config is spoiled as well, so
        // wrongly reusing the folder would show as "half".
        File.Delete(Path.Combine(site.Folder, ContentPacker.MarkerFileName));
        File.WriteAllText(Path.Combine(site.Folder, "assets", "config"), "half");

        var again = ContentPacker.BuildOrReuse(PackedSiteFixture.Settings(), _root);

        Assert.Equal(site.Folder, again.Folder);
        Assert.True(File.Exists(Path.Combine(again.Folder, ContentPacker.MarkerFileName)));
        Assert.NotEqual("half", File.ReadAllText(Path.Combine(again.Folder, "assets", "config")));
        // The rebuilt site takes the same folder's place, with no temporary or set-aside copy left
        // beside it.
        Assert.Equal([site.Folder], Directory.GetDirectories(_root));
    }

    [Fact]
    public void BuildersRacingForTheSameSiteAllGetOneCompleteSite()
    {
        // Four calls share one root and one set of keys, so they compete to put the same folder in
        // place; a builder that loses must still return the finished site.
        var sites = Enumerable.Range(0, 4).AsParallel().Select(_ => ContentPacker.BuildOrReuse(PackedSiteFixture.Settings(), _root)).ToList();

        Assert.Single(sites.Select(s => s.Folder).Distinct());
        Assert.Equal([sites[0].Folder], Directory.GetDirectories(_root));
        Assert.True(File.Exists(Path.Combine(sites[0].Folder, ContentPacker.MarkerFileName)));
    }

    [Theory]
    [InlineData(HttpManager.AesKeySetting, "ABCDEF0123456789abcdef0123456789")]
    [InlineData(GameStartup.AssetPasswordSetting, "another password")]
    [InlineData(AssetbundleDownloadSettings.ArchivePasswordSetting, "Another1Pass")]
    [InlineData(AssetbundleCryptUtility.ScrambleSetting, "17")]
    public void EachKeyTheSiteIsPackedWithChangesItsHash(string key, string value)
    {
        var plain = ContentPacker.BuildOrReuse(PackedSiteFixture.Settings(), _root);
        var other = ContentPacker.BuildOrReuse(PackedSiteFixture.Settings((key, value)), _root);

        // The packing key goes into InputHash, so sites packed with different keys do not share
        // one. AssetVersion stays equal because the content itself is unchanged.
        Assert.NotEqual(plain.InputHash, other.InputHash);
        Assert.Equal(plain.AssetVersion, other.AssetVersion);
    }

    [Theory]
    [InlineData(HttpManager.AesKeySetting, "too short")]
    [InlineData(GameStartup.AssetPasswordSetting, "")]
    [InlineData(AssetbundleDownloadSettings.ArchivePasswordSetting, "")]
    [InlineData(AssetbundleDownloadSettings.ArchivePasswordSetting, "Short1")]
    [InlineData(AssetbundleDownloadSettings.ArchivePasswordSetting, "Twelve chars")]
    [InlineData(AssetbundleCryptUtility.ScrambleSetting, "300")]
    public void AnUnusableKeyIsASettingsErrorAndWritesNothing(string key, string value)
    {
        // The keys are checked before anything is created under the root, which the last assertion
        // confirms.
        var e = Assert.Throws<Engine.SettingsException>(() => ContentPacker.BuildOrReuse(PackedSiteFixture.Settings((key, value)), _root));

        Assert.Contains(key, e.Message, StringComparison.Ordinal);
        // The message names the setting but must not reveal its value. An empty value is contained
        // in every string, so the check would fail for it and is skipped.
        if (value.Length > 0)
            Assert.DoesNotContain(value, e.Message, StringComparison.Ordinal);
        Assert.Empty(Directory.EnumerateFileSystemEntries(_root));
    }
}
