using System.Globalization;
using System.Security.Cryptography;
using Content.MasterData;

namespace Content.Packing;

/// <summary>
/// Everything a content site is made from: the packed master data, the bundles and the keys the packing
/// uses. <see cref="Hash"/> covers all of it, so two sites with the same hash are the same.
/// </summary>
internal sealed class ContentInputs
{
    private ContentInputs(ContentKeys keys, ConnectionMasterData master, IReadOnlyList<BundleSource> bundles)
    {
        Keys = keys;
        MasterVersion = master.version;
        PackedMaster = ObjectPacker.Pack(master);
        Bundles = bundles;
        AssetHash = HashBundles(bundles);
        Hash = HashAll();
    }

    public ContentKeys Keys { get; }

    public string AesKey => Keys.AesKey;

    /// <summary>The key of the encrypted bundles.</summary>
    public string AssetPassword => Keys.AssetPassword;

    /// <summary>The password of every archive, apart from the bundles' key.</summary>
    public string ArchivePassword => Keys.ArchivePassword;

    public byte Scramble => Keys.Scramble;

    public string MasterVersion { get; }

    /// <summary>The container in the game's record format, before encryption.</summary>
    public byte[] PackedMaster { get; }

    public IReadOnlyList<BundleSource> Bundles { get; }

    /// <summary>The hash of the bundles alone (names, tags, archives, encryption, dependencies, assets).</summary>
    public string AssetHash { get; }

    /// <summary>The hash of every input, lower-case hexadecimal.</summary>
    public string Hash { get; }

    /// <summary>The asset version of the catalogue: "01.00." and a number taken from the bundles' hash.</summary>
    public string AssetVersion =>
        string.Format(CultureInfo.InvariantCulture, "01.00.{0:D5}", Convert.ToUInt32(AssetHash[..8], 16) % 100000);

    /// <summary>Makes the sample master data and bundles, their templates and scenes with one registry of the game's components.</summary>
    public static ContentInputs Build(ContentKeys keys)
    {
        var registry = new ComponentRegistry();
        GameComponents.RegisterAll(registry);
        var master = SampleMasterData.Create();
        return new ContentInputs(keys, master, SampleBundles.Create(master, registry, keys.Font));
    }

    private static string HashBundles(IReadOnlyList<BundleSource> bundles)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        ContentHash.Add(hash, bundles.Count);
        foreach (var b in bundles)
        {
            ContentHash.Add(hash, b.Name);
            ContentHash.Add(hash, b.Tag);
            ContentHash.Add(hash, b.Zip);
            ContentHash.Add(hash, b.Encrypt ? 1 : 0);
            ContentHash.Add(hash, b.Dependencies.Count);
            foreach (var d in b.Dependencies)
                ContentHash.Add(hash, d);
            ContentHash.Add(hash, b.Assets.Count);
            foreach (var a in b.Assets)
            {
                ContentHash.Add(hash, a.Name);
                ContentHash.Add(hash, a.Kind);
                ContentHash.Add(hash, a.Bytes);
            }
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    private string HashAll()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        ContentHash.Add(hash, ContentKeys.FormatVersion);
        Keys.AddValuesTo(hash);
        ContentHash.Add(hash, PackedMaster);
        ContentHash.Add(hash, AssetHash);
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
