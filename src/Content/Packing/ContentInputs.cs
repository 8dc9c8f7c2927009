using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Content.MasterData;
using Engine;
using Game;

namespace Content.Packing;

/// <summary>
/// Everything a content site is made from: the packed master data, the bundles and the settings
/// values the packing uses. <see cref="Hash"/> covers all of it, so two sites with the same hash are the same.
/// </summary>
internal sealed class ContentInputs
{
    /// <summary>Raised whenever the packers write anything differently, so older cached sites are not reused.</summary>
    public const int FormatVersion = 2;

    private ContentInputs(string aesKey, string assetPassword, string archivePassword, byte scramble, ConnectionMasterData master, IReadOnlyList<BundleSource> bundles)
    {
        AesKey = aesKey;
        AssetPassword = assetPassword;
        ArchivePassword = archivePassword;
        Scramble = scramble;
        MasterVersion = master.version;
        PackedMaster = ObjectPacker.Pack(master);
        Bundles = bundles;
        AssetHash = HashBundles(bundles);
        Hash = HashAll();
    }

    public string AesKey { get; }

    /// <summary>The key of the encrypted bundles.</summary>
    public string AssetPassword { get; }

    /// <summary>The password of every archive, apart from the bundles' key.</summary>
    public string ArchivePassword { get; }

    public byte Scramble { get; }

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

    /// <summary>The sample content under the keys of the settings; missing or malformed keys raise <see cref="SettingsException"/>.</summary>
    public static ContentInputs FromSettings(GameSettings settings)
    {
        string aesKey;
        try
        {
            aesKey = new NetSecrets(settings.GetString(HttpManager.AesKeySetting)).AesKey;
        }
        catch (ArgumentException e)
        {
            throw new SettingsException($"The setting {HttpManager.AesKeySetting} is unusable: {e.Message}", e);
        }
        var password = settings.GetString(GameStartup.AssetPasswordSetting);
        if (password.Length == 0)
            throw new SettingsException($"The setting {GameStartup.AssetPasswordSetting} must not be empty.");
        var archivePassword = AssetbundleDownloadSettings.ArchivePasswordOf(settings, out var problem) ?? throw new SettingsException(problem);
        var master = SampleMasterData.Create();
        // The art's labels are drawn in the game's own font; without one the content cannot be built.
        var font = Art.ArtFont.FromSettings(settings);
        return new ContentInputs(aesKey, password, archivePassword, AssetbundleCryptUtility.ScrambleKeyOf(settings), master, SampleBundles.Create(master, font));
    }

    private static string HashBundles(IReadOnlyList<BundleSource> bundles)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Add(hash, bundles.Count);
        foreach (var b in bundles)
        {
            Add(hash, b.Name);
            Add(hash, b.Tag);
            Add(hash, b.Zip);
            Add(hash, b.Encrypt ? 1 : 0);
            Add(hash, b.Dependencies.Count);
            foreach (var d in b.Dependencies)
                Add(hash, d);
            Add(hash, b.Assets.Count);
            foreach (var a in b.Assets)
            {
                Add(hash, a.Name);
                Add(hash, a.Kind);
                Add(hash, a.Bytes);
            }
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    private string HashAll()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Add(hash, FormatVersion);
        Add(hash, AesKey);
        Add(hash, AssetPassword);
        Add(hash, ArchivePassword);
        Add(hash, Scramble);
        Add(hash, PackedMaster);
        Add(hash, AssetHash);
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    // Every value goes in with its length first, so no two different input lists run together into the same bytes.
    private static void Add(IncrementalHash hash, byte[] bytes)
    {
        Add(hash, bytes.Length);
        hash.AppendData(bytes);
    }

    private static void Add(IncrementalHash hash, string text) => Add(hash, Encoding.UTF8.GetBytes(text));

    private static void Add(IncrementalHash hash, int value)
    {
        Span<byte> bytes = stackalloc byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        hash.AppendData(bytes);
    }
}
