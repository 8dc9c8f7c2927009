/*
 * Checks that the master data of the packed site can be fetched in parts, joined, hashed and
 * unpacked into the sample it was made from, and that the splitter loses nothing at awkward
 * lengths. The fixture supplies the site, and a fetch state created on a fresh core world does the
 * hashing and unpacking.
 */
using Content.MasterData;
using Content.Packing;
using Game.Tests.Core;

namespace Game.Tests.Content.Packing;

/// <summary>The master-data parts read as the client's split fetch reads them.</summary>
[Collection(CoreCollection.Name)]
public sealed class MasterDataSiteTests : IClassFixture<PackedSiteFixture>, IDisposable
{
    private readonly PackedSiteFixture _site;
    private readonly CoreFixture _core = new();
    private readonly FetchingSplitMasterDataState _fetch;

    public MasterDataSiteTests(PackedSiteFixture site)
    {
        _site = site;
        // The same settings the site was packed with, so the fetch state works with the same AES
        // key.
        _core.World.Services.Set(PackedSiteFixture.Settings());
        _fetch = new FetchingSplitMasterDataState(_core.CreateRoot<RootBehaviour>("Title"));
    }

    public void Dispose() => _core.Dispose();

    [Fact]
    public void ThePartsJoinedHashToTheMasterHashAndUnpackToTheContainer()
    {
        var site = _site.Site;
        Assert.True(site.MasterParts.Count >= 2);
        Assert.Equal(Enumerable.Range(0, site.MasterParts.Count).Select(i => $"masterdata/{i}"), site.MasterParts);
        var parts = site.MasterParts.Select(_site.Read).ToList();
        Assert.All(parts, p => Assert.InRange(p.Length, 1, 64 * 1024));
        byte[] joined = [.. parts.SelectMany(p => p)];

        Assert.Equal(site.MasterHash, _fetch.calcSHA256(joined));
        var container = _fetch.Unpack<ConnectionMasterData>(joined);

        Assert.NotNull(container);
        var expected = SampleMasterData.Create();
        Assert.Equal(expected.version, site.MasterVersion);
        // Packing both again compares the full contents as bytes, where comparing the two objects
        // would need an Equals on every record type.
        Assert.Equal(ObjectPacker.Pack(expected), ObjectPacker.Pack(container));
    }

    [Fact]
    public void TheSplitKeepsEveryByteInOrderWithinThePartLimit()
    {
        // Even 16 bytes must give two parts. The last length is 196,609, one byte more than three
        // pieces of 64 KiB.
        foreach (var length in new[] { 16, 17, 65 * 1024, 64 * 1024 * 3 + 1 })
        {
            var blob = Enumerable.Range(0, length).Select(i => (byte)i).ToArray();
            var parts = MasterDataPacker.Split(blob);

            Assert.InRange(parts.Count, 2, int.MaxValue);
            Assert.All(parts, p => Assert.InRange(p.Length, 1, MasterDataPacker.MaxPartLength));
            Assert.Equal(blob, parts.SelectMany(p => p));
        }
    }
}
