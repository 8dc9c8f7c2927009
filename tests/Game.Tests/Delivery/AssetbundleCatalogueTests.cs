/*
 * Checks the catalogue side of asset delivery without a network: tag order, version splitting, the
 * text scramble, refusal of malformed catalogues, and the comparison that picks which archives to
 * fetch. The comparison tests build their input with Check, may write files below a temporary
 * folder and list them for the client, and then run CheckChanged. That call both returns the
 * changed archives and edits the client catalogue, so the tests look at both. xUnit creates a new
 * instance for each case, which gives each one its own folder until Dispose deletes it.
 */
using System.Text.Json;

namespace Game.Tests.Delivery;

public sealed class AssetbundleCatalogueTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("catalogue-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// The tags build up in priority order: "Tutorial" also brings "Streaming", and "Default"
    /// brings all three. The comparison is ordered, so a change in the order of the result fails
    /// here too.
    /// </summary>
    [Theory]
    [InlineData("Streaming", new[] { "Streaming" })]
    [InlineData("Tutorial", new[] { "Streaming", "Tutorial" })]
    [InlineData("Default", new[] { "Streaming", "Tutorial", "Default" })]
    public void TagsTakeEveryTagOfLowerOrEqualPriority(string tag, string[] expected) =>
        Assert.Equal(expected, AssetbundleDownloadSettings.GetTags(tag));

    /// <summary>
    /// The lookup is case-sensitive, since "default" fails where "Default" is known. The ending in
    /// brackets is added by ArgumentException from its parameter name.
    /// </summary>
    [Fact]
    public void AnUnknownTagIsAnArgumentError() =>
        Assert.Equal("タグ[default]が見つかりません (Parameter 'tag')", Assert.Throws<ArgumentException>(() => AssetbundleDownloadSettings.GetTags("default")).Message);

    /// <summary>
    /// A missing third part is filled with the text "00", so "1.2" gives patch 0. Parts that are
    /// not numbers keep their text but count as 0, and leading zeros stay in the text only: "07"
    /// gives 7.
    /// </summary>
    [Theory]
    [InlineData("1.2", new[] { "1", "2", "00" }, 1, 2, 0)]
    [InlineData("a.b.c", new[] { "a", "b", "c" }, 0, 0, 0)]
    [InlineData("01.10.07", new[] { "01", "10", "07" }, 1, 10, 7)]
    public void VersionsSplitIntoThreeParts(string version, string[] parts, int major, int minor, int patch)
    {
        var info = new VersionInfo(version);
        Assert.Equal(parts, info.versionList);
        Assert.Equal(parts, new ClientData { version = version }.versionList);
        Assert.Equal((major, minor, patch), (info.major, info.minor, info.patch));
    }

    [Fact]
    public void TheScrambleRoundTripsAndTheClientCatalogueIsNotSentItsComputedParts()
    {
        var text = AssetbundleCatalogueJson.ToJson(new ServerData { version = "01.00.00", description = "説明" });
        var scrambled = AssetbundleCryptUtility.EncryptToBase64(text, null);
        Assert.Equal(text, AssetbundleCryptUtility.DecryptFromBase64(scrambled, null));
        // Scrambling the recovered text again must give the identical string, so the result may
        // not depend on anything random.
        Assert.Equal(scrambled, AssetbundleCryptUtility.EncryptToBase64(AssetbundleCryptUtility.DecryptFromBase64(scrambled, null), null));
        Assert.DoesNotContain("versionList", AssetbundleCatalogueJson.ToJson(new ClientData()), StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases are a step to the parent folder, an absolute archive name, a drive prefix, a null
    /// group and a root that is not an object. ThrowsAny also accepts types derived from
    /// JsonException.
    /// </summary>
    [Theory]
    [InlineData("""{"zipGroupsList":[{"name":"Server","zips":[{"name":"a.zip","files":[{"name":"../x"}]}]}]}""")]
    [InlineData("""{"zipGroupsList":[{"name":"Server","zips":[{"name":"/etc/a.zip"}]}]}""")]
    [InlineData("""{"zipGroupsList":[{"name":"Server","zips":[{"name":"a.zip","files":[{"name":"C:/x"}]}]}]}""")]
    [InlineData("""{"zipGroupsList":[null]}""")]
    [InlineData("""[]""")]
    public void ACatalogueWithAPathThatCouldLeaveTheFolderOrABrokenShapeIsRefused(string json) =>
        Assert.ThrowsAny<JsonException>(() => AssetbundleCatalogueJson.ReadServerData(json));

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("Empty")]
    public void AGroupThatIsMissingOrHasNoArchivesGivesNothing(string group)
    {
        var check = Check(group, ["Default"], Zip("a.zip", File("ui/a", "h1")));
        check.serverData.zipGroupsList.Add(new ZipGroup { name = "Empty" });
        Assert.Empty(AssetbundleDownloadTask.CheckChanged(check));
    }

    [Fact]
    public void AnArchiveIsListedOnceForAnyNumberOfChangedFilesAndOnlyWantedTagsEnterTheCatalogue()
    {
        // Only ui/same is both on disk and listed with the server's hash, so b.zip needs nothing.
        // The two new files share a.zip, which must appear once, and c.zip drops out because its
        // tag is not wanted.
        WriteFile("ui/same");
        var check = Check("Server", ["Streaming", "Tutorial"],
            Zip("a.zip", File("ui/same", "h1"), File("ui/new", "h2"), File("ui/newer", "h3")),
            Zip("b.zip", File("ui/same", "h1")),
            Zip("c.zip", File("ui/later", "h9", "Default")));
        check.clientData.assetBundleFiles.Add(File("ui/same", "h1"));
        // Check built the cache while the client list was still empty, so it is built again after
        // the entry is added.
        check.MakeCache();

        var zips = AssetbundleDownloadTask.CheckChanged(check);

        Assert.Equal(["a.zip"], zips.Select(z => z.name));
        Assert.Equal(["ui/same", "ui/new", "ui/newer"], check.clientData.assetBundleFiles.Select(f => f.name));
    }

    [Fact]
    public void AListedFileThatIsMissingFromTheFolderOrHasAnotherHashCountsAsChangedAndTakesTheServersHash()
    {
        // The two files change for different reasons: ui/missing has the right hash but is not on
        // disk, while ui/old is on disk with another hash.
        WriteFile("ui/old");
        var check = Check("Server", ["Tutorial"], Zip("a.zip", File("ui/missing", "h1")), Zip("b.zip", File("ui/old", "new")));
        check.clientData.assetBundleFiles.AddRange([File("ui/missing", "h1"), File("ui/old", "old", "Tutorial")]);
        check.MakeCache();

        Assert.Equal(["a.zip", "b.zip"], AssetbundleDownloadTask.CheckChanged(check).Select(z => z.name));
        var old = check.clientData.assetBundleFiles[1];
        // The hash follows the server; the tag stays the client's.
        Assert.Equal(("new", "Tutorial"), (old.hash, old.tag));
    }

    [Fact]
    public void AFileThatBothGroupsListAsNewEntersTheCatalogueOnce()
    {
        var check = Check("Local", ["Streaming"], Zip("local.zip", File("ui/shared", "h1", "Streaming")));
        check.serverData.zipGroupsList.Add(new ZipGroup { name = "Server", zips = [Zip("a.zip", File("ui/shared", "h1", "Streaming"))] });

        Assert.Single(AssetbundleDownloadTask.CheckChanged(check));
        check.assetGroupName = "Server";
        check.tags = AssetbundleDownloadSettings.GetTags("Default");
        // The file was never written to disk, so it still counts as changed for the second group.
        // MakeCache is not called in between, so this run has to recognise the entry the first one
        // added.
        Assert.Single(AssetbundleDownloadTask.CheckChanged(check));

        Assert.Equal(["ui/shared"], check.clientData.assetBundleFiles.Select(f => f.name));
    }

    private AssetbundleChangeCheck Check(string group, string[] tags, params ZipData[] zips)
    {
        var check = new AssetbundleChangeCheck
        {
            serverData = new ServerData { zipGroupsList = [new ZipGroup { name = group, zips = [.. zips] }] },
            assetbundleRootPath = _root,
            assetGroupName = group,
            tags = tags,
        };
        check.MakeCache();
        return check;
    }

    private void WriteFile(string name)
    {
        var path = Path.Combine(_root, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The full name is needed because the File helper below hides System.IO.File in this
        // class. The one-byte content matches no listed hash, yet such a file can count as
        // unchanged.
        System.IO.File.WriteAllBytes(path, [1]);
    }

    private static ZipData Zip(string name, params FileData[] files) => new() { name = name, files = [.. files] };

    private static FileData File(string name, string hash, string tag = "Tutorial") => new(name, hash, 7, tag, false);
}
