/*
 * Turns the bundle list into a map from relative path to bytes, held in memory; nothing is written
 * to disk here. Pack first has the names checked, then builds one archive per distinct Zip value,
 * passing each bundle through Store to get its bytes and its catalogue record. The catalogue can
 * be written only after the last archive, since it carries their sizes and the file records. The
 * manifest is built separately from the declared dependencies and stands beside the archives, not
 * inside one.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Content.Packing;

/// <summary>
/// Packs the bundles into what the client's download reads below "assets/": the password archives,
/// the scrambled "config" catalogue and the manifest bundle for each desktop platform folder.
/// </summary>
internal static class AssetSitePacker
{
    /// <summary>The platform folders the manifest is written for (the same bytes in each).</summary>
    public static readonly IReadOnlyList<string> DesktopPlatforms = ["Linux", "Windows", "OSX"];

    /// <summary>The name of the bundle that carries the manifest.</summary>
    public const string ManifestBundleName = AssetbundleDownloadSettings.manifestFileName;

    /// <summary>The files by path relative to the assets folder.</summary>
    public static SortedDictionary<string, byte[]> Pack(ContentInputs inputs)
    {
        var bundles = inputs.Bundles;
        // Runs before any packing, so a bad name stops the build with a message naming the bundle.
        CheckNames(bundles);
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        using var crypt = new AssetbundleCrypt(inputs.AssetPassword);
        var server = new ZipGroup { name = ServerData.ServerGroup };
        // Ordinal sorting of archives, and of bundles within each, keeps the order independent of
        // the input list and the machine's culture.
        foreach (var archive in bundles.GroupBy(b => b.Zip, StringComparer.Ordinal).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var writer = new PasswordZipWriter(inputs.ArchivePassword);
            var zip = new ZipData { name = archive.Key };
            foreach (var bundle in archive.OrderBy(b => b.Name, StringComparer.Ordinal))
            {
                var (stored, file) = Store(bundle, crypt);
                writer.Add(bundle.Name, stored);
                zip.files.Add(file);
            }
            var bytes = writer.ToArray();
            // The size is that of the finished archive, not the sum of its bundles.
            zip.size = Decimal(bytes.Length);
            server.zips.Add(zip);
            files.Add(zip.name, bytes);
        }
        // Counts archives only: two of 1000 and 250 bytes give "1250", whatever the config and
        // manifest add.
        var total = server.zips.Sum(z => z.GetSize());
        server.size = Decimal(total);
        var catalogue = new ServerData
        {
            version = inputs.AssetVersion,
            description = "Sample content",
            manifestFile = ManifestBundleName,
            size = Decimal(total),
            zipGroupsList = [new ZipGroup { name = ServerData.LocalGroup }, server],
        };
        var config = AssetbundleCryptUtility.EncryptToBase64(AssetbundleCatalogueJson.ToJson(catalogue), null, inputs.Scramble);
        // Base64 text is pure ASCII, so this encoding loses nothing.
        files.Add(AssetbundleDownloadSettings.configFileName, Encoding.ASCII.GetBytes(config));
        var manifest = Manifest(bundles);
        // The platform keys share one array, so changing it through one entry changes them all.
        foreach (var platform in DesktopPlatforms)
            files.Add(platform, manifest);
        return files;
    }

    /// <summary>The file as the archive holds it and its catalogue record: hash of the stored bytes, CRC-32 of the plain ones.</summary>
    private static (byte[] Stored, FileData File) Store(BundleSource bundle, AssetbundleCrypt crypt)
    {
        var writer = new AssetBundleWriter(bundle.Name);
        foreach (var asset in bundle.Assets)
            writer.Add(asset.Name, asset.Kind, asset.Bytes);
        var plain = writer.ToArray();
        byte[] stored;
        if (bundle.Encrypt)
        {
            // A new encryptor for each bundle keeps cipher state from carrying over; the whole
            // bundle goes through in one final block.
            using var encryptor = crypt.CreateEnctypter();
            stored = encryptor.TransformFinalBlock(plain, 0, plain.Length);
        }
        else
        {
            stored = plain;
        }
        // Hashed after the encryption choice, so changing Encrypt changes the hash but not the
        // CRC.
        var hash = Convert.ToHexStringLower(SHA256.HashData(stored));
        return (stored, new FileData(bundle.Name, hash, Crc32.Compute2(plain), bundle.Tag, bundle.Encrypt));
    }

    private static byte[] Manifest(IReadOnlyList<BundleSource> bundles)
    {
        var manifest = new AssetBundleManifest(bundles.Select(b => new KeyValuePair<string, string[]>(b.Name, [.. b.Dependencies])));
        return new AssetBundleWriter(ManifestBundleName).Add(AssetBundleManifest.AssetName, AssetKinds.Manifest, manifest.ToBytes()).ToArray();
    }

    /// <summary>Names the client would trip over fail the build instead: unsafe paths, doubles, unknown tags or dependencies.</summary>
    private static void CheckNames(IReadOnlyList<BundleSource> bundles)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var b in bundles)
        {
            if (!string.Equals(b.Name, b.Name.ToLowerInvariant(), StringComparison.Ordinal) || !FileManager.IsSafeRelativePath(b.Name))
                throw new InvalidOperationException($"The bundle name '{b.Name}' is not a lower-case relative path.");
            if (!names.Add(b.Name))
                throw new InvalidOperationException($"Two bundles are named '{b.Name}'.");
            if (!AssetbundleDownloadSettings.tags.Any(t => string.Equals(t.tag, b.Tag, StringComparison.Ordinal)))
                throw new InvalidOperationException($"The bundle '{b.Name}' has the unknown tag '{b.Tag}'.");
            // Archives share one dictionary with the config and platform entries, so an archive
            // called "Linux" would make the later manifest Add throw on a duplicate key.
            if (!FileManager.IsSafeRelativePath(b.Zip) || b.Zip.Contains('/', StringComparison.Ordinal) || DesktopPlatforms.Contains(b.Zip) || b.Zip == AssetbundleDownloadSettings.configFileName)
                throw new InvalidOperationException($"The bundle '{b.Name}' goes into the archive '{b.Zip}', which is no plain file name of its own.");
        }
        // Needs its own pass: names is complete only now, so a bundle may depend on one listed
        // after it.
        foreach (var b in bundles)
        {
            foreach (var d in b.Dependencies.Where(d => !names.Contains(d)))
                throw new InvalidOperationException($"The bundle '{b.Name}' needs '{d}', which no bundle is named.");
        }
    }

    /// <summary>
    /// Invariant culture keeps the catalogue's numbers the same on every build machine.
    /// </summary>
    private static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);
}
