/*
 * Reads a packed content site back and checks that its catalogue, archives, bundles and manifest
 * agree with one another and with the sample data. The site comes from PackedSiteFixture, built
 * once and shared by the tests, which only read it; the unpack folder belongs to one test
 * instance. Tests that look inside bundles call UnzipAll first to fill that folder, then Plain to
 * get a bundle's decrypted bytes from it. Those bytes go either to AssetBundleReader and
 * AssetCodecs for a direct decode, or to a HeadlessHost that loads them as the running game would.
 */
using System.Security.Cryptography;
using Content.MasterData;
using Content.Packing;
using Engine;

namespace Game.Tests.Content.Packing;

/// <summary>The built site read with the client's and the engine's own readers.</summary>
public sealed class ContentSiteTests(PackedSiteFixture site) : IClassFixture<PackedSiteFixture>, IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this folder starts empty each time.
    /// AWrongPasswordUnzipsNothing depends on that.
    /// </summary>
    private readonly string _unpacked = Directory.CreateTempSubdirectory("content-unzip-").FullName;

    public void Dispose() => Directory.Delete(_unpacked, recursive: true);

    /// <summary>
    /// Flattens groups and archives in catalogue order and keeps duplicates, so that the uniqueness
    /// test can see them.
    /// </summary>
    private List<FileData> Files() => [.. site.Catalogue().zipGroupsList.SelectMany(g => g.zips).SelectMany(z => z.files)];

    /// <summary>Every archive unpacked with the client's unzip into a folder; the catalogue's hashes are checked as it goes.</summary>
    private List<FileData> UnzipAll()
    {
        // Single throws when the group is absent or listed twice. The local group holds no
        // archives, so this one covers the whole catalogue.
        var server = site.Catalogue().zipGroupsList.Single(g => g.name == ServerData.ServerGroup);
        foreach (var zip in server.zips)
        {
            var bytes = site.Read("assets/" + zip.name);
            Assert.Equal(bytes.Length, zip.GetSize());
            var result = AssetbundleUnzipTask.UnzipAndWrite(new MemoryStream(bytes), zip, _unpacked, Resources.ResourceFixture.ArchivePassword);
            Assert.True(result.result == AssetbundleUnzipTaskResult.Complete, result.error);
            // Both sides are sorted because the order of writing does not matter; a missing, extra
            // or repeated name still shows.
            Assert.Equal(zip.files.Select(f => f.name).Order(StringComparer.Ordinal), result.written.Order(StringComparer.Ordinal));
        }
        return [.. server.zips.SelectMany(z => z.files)];
    }

    /// <summary>A bundle's plain bytes: decrypted as the client's loading does when it is encrypted, its CRC-32 checked.</summary>
    private byte[] Plain(FileData file)
    {
        // Needs UnzipAll to have run in this test; without it the file does not exist and the read
        // throws.
        var stored = File.ReadAllBytes(Path.Combine(_unpacked, file.name));
        if (!file.encrypt)
            return stored;
        using var crypt = new AssetbundleCrypt(Resources.ResourceFixture.Password);
        using var decryptor = crypt.CreateDecryptor();
        var plain = decryptor.TransformFinalBlock(stored, 0, stored.Length);
        // The catalogue's crc covers the decrypted bytes, whereas its hash covers the file as
        // stored. A plain bundle has already returned above, so only encrypted ones are compared
        // here.
        Assert.Equal(file.crc, Crc32.Compute2(plain));
        return plain;
    }

    [Fact]
    public void TheCatalogueListsEveryBundleOnceUnderTheServerGroupWithKnownTags()
    {
        var catalogue = site.Catalogue();

        // The order counts too: the next line takes index 0 as the local group.
        Assert.Equal([ServerData.LocalGroup, ServerData.ServerGroup], catalogue.zipGroupsList.Select(g => g.name));
        Assert.Empty(catalogue.zipGroupsList[0].zips);
        Assert.Equal(site.Site.AssetVersion, catalogue.version);
        var files = Files();
        Assert.Equal(files.Count, files.Select(f => f.name).Distinct(StringComparer.Ordinal).Count());
        Assert.All(files, f => Assert.Equal(f.name.ToLowerInvariant(), f.name));
        // Both tags must occur and no third one may. The expected list has to stand in ordinal
        // order to match the sorted result.
        Assert.Equal([AssetbundleDownloadSettings.Default, AssetbundleDownloadSettings.Tutorial], files.Select(f => f.tag).Distinct().Order(StringComparer.Ordinal));
        // With one encrypted and one plain bundle at least, both branches of Plain are exercised
        // by the tests that open every bundle.
        Assert.Contains(files, f => f.encrypt);
        Assert.Contains(files, f => !f.encrypt);
    }

    [Fact]
    public void EveryArchiveUnzipsUnderThePasswordAndEveryBundleOpensWithItsCrc()
    {
        foreach (var file in UnzipAll())
        {
            var bytes = File.ReadAllBytes(Path.Combine(_unpacked, file.name));
            // Hashes the unzipped file before decryption, as lower-case hex, which is the form the
            // catalogue holds.
            Assert.Equal(file.hash, Convert.ToHexStringLower(SHA256.HashData(bytes)));
            var reader = new AssetBundleReader(Plain(file), file.name);
            Assert.Equal(file.name, reader.BundleName);
            Assert.NotEmpty(reader.Entries);
        }
    }

    [Theory]
    [InlineData("not the password")]
    [InlineData(Resources.ResourceFixture.Password)] // the bundles' key is not the archives' password
    public void AWrongPasswordUnzipsNothing(string password)
    {
        var zip = site.Catalogue().zipGroupsList.SelectMany(g => g.zips).First();

        var result = AssetbundleUnzipTask.UnzipAndWrite(new MemoryStream(site.Read("assets/" + zip.name)), zip, _unpacked, password);

        Assert.Equal(AssetbundleUnzipTaskResult.Failed, result.result);
        // A failed unzip must leave nothing behind, not even a partly written file or one in a
        // subfolder.
        Assert.Empty(Directory.EnumerateFiles(_unpacked, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void TheManifestIsTheSameForEachDesktopPlatformAndListsEveryBundleWithKnownDependencies()
    {
        var bytes = site.Read("assets/Linux");
        Assert.Equal(bytes, site.Read("assets/Windows"));
        Assert.Equal(bytes, site.Read("assets/OSX"));

        // The manifest is a bundle of its own, read without decryption and holding a single entry.
        var reader = new AssetBundleReader(bytes);
        var entry = Assert.Single(reader.Entries);
        var manifest = Assert.IsType<AssetBundleManifest>(new AssetCodecs().Decode(reader.GetData(entry), entry.Name));
        Assert.Equal(AssetBundleManifest.AssetName, entry.Name);
        // The comparer must match the manifest's own order. Ignoring case compares letters as
        // capitals, so "a_" sorts after "ab" ('_' is 95, 'B' is 66), while a plain ordinal sort
        // puts it first.
        var names = Files().Select(f => f.name).Order(StringComparer.OrdinalIgnoreCase).ToArray();
        Assert.Equal(names, manifest.GetAllAssetBundles());
        Assert.All(names, n => Assert.All(manifest.GetAllDependencies(n), d => Assert.Contains(d, names)));
        // Without one real dependency the check above would pass on empty lists.
        Assert.Contains(names, n => manifest.GetAllDependencies(n).Length > 0);
    }

    /// <summary>
    /// Bundle names are lower case throughout, while asset names keep their capitals.
    /// </summary>
    [Theory]
    [InlineData("ui/uniticon/101mat", "101Mat", typeof(Material))]
    [InlineData("ui/unitillust/112mat", "112Mat", typeof(Material))]
    [InlineData("ui/bg/home_bg", "home_bg", typeof(Sprite))]
    [InlineData("ui/itemicon/atlas/itemicon", "ItemIcon", typeof(Atlas))]
    [InlineData("ui/itemicon/atlas/itemiconmat", "ItemIconMat", typeof(Material))]
    [InlineData("ui/uniticonframe/atlas/uniticonframe", "UnitIconFrame", typeof(Atlas))]
    [InlineData("ui/uniticonframe/atlas/uniticonframemat", "UnitIconFrameMat", typeof(Material))]
    [InlineData("sound/bgm/title", "title", typeof(AudioClip))]
    [InlineData("sound/se/decide", "decide", typeof(AudioClip))]
    [InlineData("sound/voice/blip", "blip", typeof(AudioClip))]
    public void EachAssetLoadsWithTheEngineAtTheNameTheGameAsksFor(string bundle, string asset, Type type)
    {
        var files = UnzipAll();
        var manifest = new AssetBundleReader(site.Read("assets/Linux"));
        var dependencies = ((AssetBundleManifest)new AssetCodecs().Decode(manifest.GetData(manifest.Entries[0]), "manifest")).GetAllDependencies(bundle);
        var host = new HeadlessHost();
        // Its dependencies first, as the client's bundle manager loads them.
        AssetBundle? loaded = null;
        // The requested bundle is appended last, so when the loop ends loaded holds that bundle
        // and not a dependency. Each load is stepped to its end before the next begins.
        foreach (var name in dependencies.Append(bundle))
        {
            var op = host.World.Bundles.LoadFromMemoryAsync(Plain(files.Single(f => f.name == name)));
            host.StepUntil(() => op.IsDone, 600, name);
            Assert.True(op.Succeeded, op.Error);
            loaded = op.Result;
        }

        var request = loaded!.LoadAssetAsync(asset, type);
        host.StepUntil(() => request.IsDone, 600, asset);

        Assert.True(request.Succeeded, request.Error);
        switch (request.Result)
        {
            case Material m:
                // Cutting the last three characters turns "ui/itemicon/atlas/itemiconmat" into
                // "ui/itemicon/atlas/itemicon" and "ItemIconMat" into "ItemIcon". GetLoaded finds
                // the atlas only if the loop above loaded it as a dependency; otherwise the
                // material's own texture is checked as a picture.
                Assert.Equal(ImageAssets.Shader, m.Shader.Name);
                // An atlas's material draws with the very image of the atlas it depends on.
                if (host.World.Bundles.GetLoaded(bundle[..^3]) is { } atlas)
                    Assert.Same(atlas.LoadAsset<Atlas>(asset[..^3]).Texture, m.MainTexture);
                else
                    AssertPicture(m.MainTexture!);
                break;
            case Sprite s:
                // A single sprite must cover its whole texture, with no margin or offset.
                Assert.Equal(new Rect(0, 0, s.Texture.Width, s.Texture.Height), s.Rect);
                AssertPicture(s.Texture);
                break;
            case Atlas a:
                Assert.NotEmpty(loaded.LoadAssetWithSubAssets<Sprite>(asset));
                // Sprites share the atlas's one texture object; an equal copy would fail.
                Assert.All(a.Sprites, s => Assert.Same(a.Texture, s.Texture));
                break;
            case AudioClip c:
                Assert.Equal((1, 22050), (c.Channels, c.SampleRate));
                // Widened to int first, because Math.Abs throws on a short of -32768. The division
                // is whole, 32767 / 10 = 3276, so the loudest sample must reach 3277.
                Assert.True(c.Samples.Max(s => Math.Abs((int)s)) > short.MaxValue / 10, "a silent clip");
                // Starts and ends near silence, so it neither clicks nor jumps when it loops.
                Assert.True(Math.Abs((int)c.Samples[0]) < 200 && Math.Abs((int)c.Samples[^1]) < 200);
                break;
        }
    }

    private static void AssertPicture(Texture t)
    {
        // Pixels are read as four bytes each: index % 4 == 3 picks the alpha, which must be fully
        // opaque somewhere, and index % 4 == 0 the first colour channel, which needs at least nine
        // different values.
        Assert.Contains(t.Pixels.Where((_, i) => i % 4 == 3), a => a == 255);
        Assert.True(t.Pixels.Where((_, i) => i % 4 == 0).Distinct().Count() > 8, "a flat picture");
    }

    [Fact]
    public void UnitsHaveDistinctFacesAndTheFrameAtlasHasASpritePerUnitType()
    {
        var files = UnzipAll();
        var faces = files.Where(f => f.name.StartsWith("ui/uniticon/", StringComparison.Ordinal)).ToList();
        // The player's units, and the enemy kinds and summons whose faces the skill log shows.
        Assert.Equal(SampleIds.PlayerUnits.Length + SampleIds.EnemyUnits.Length + SampleIds.Summons.Length, faces.Count);
        // Comparing catalogue hashes finds two identical bundles without opening any.
        Assert.Equal(faces.Count, faces.Select(f => f.hash).Distinct().Count());

        var frames = new AssetBundleReader(Plain(files.Single(f => f.name == "ui/uniticonframe/atlas/uniticonframe")));
        var atlas = (Atlas)new AssetCodecs().Decode(frames.GetData(frames.Entries[0]), "frames");
        // The names must match the enum's exactly, capitals included, so a new UnitType member
        // fails here until the atlas has a sprite for it.
        Assert.Equal(Enum.GetNames<UnitType>().Where(n => n != "None").Order(StringComparer.Ordinal), atlas.Sprites.Select(s => s.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void EveryItemAndPointIconOfTheMasterDataIsASpriteOfItsAtlas()
    {
        var files = UnzipAll();
        var data = SampleMasterData.Create();
        // A null table counts as empty; the check below then fails only if both tables give
        // nothing.
        var icons = (data.itemMDatas ?? []).Select(i => (i.atlasPath, i.iconPath)).Concat((data.itemIconDatas ?? []).Select(i => (i.atlasPath, i.iconPath))).ToList();
        Assert.NotEmpty(icons);

        // Bundle names are lower case, so paths that differ only in capitals fall into one group
        // and one bundle.
        foreach (var group in icons.GroupBy(i => i.atlasPath.ToLowerInvariant()))
        {
            // Gives null for no match, reported with the atlas's name below, and throws if two
            // bundles share the name.
            var file = files.SingleOrDefault(f => f.name == group.Key);
            Assert.True(file != null, $"no bundle for the atlas {group.Key}");
            var reader = new AssetBundleReader(Plain(file));
            var atlas = (Atlas)new AssetCodecs().Decode(reader.GetData(reader.Entries[0]), group.Key);
            Assert.All(group, i => Assert.True(atlas.GetSprite(i.iconPath) != null, $"{group.Key} lacks {i.iconPath}"));
        }
    }
}
