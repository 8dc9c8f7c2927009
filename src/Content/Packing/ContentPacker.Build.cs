/*
 * Turns built inputs into the files of one site under the folder given, which BuildOrReuse makes a
 * temporary one and publishes by a move afterwards. Write stores the encrypted master-data parts,
 * then the asset files, then a JSON marker; TryReadMarker later reads that record back to
 * recognise the site and ToSite turns it into a ContentSite.
 */
using System.Globalization;
using System.Text.Json;

namespace Content.Packing;

// Writing a site's files, its marker last.
public static partial class ContentPacker
{
    private static readonly JsonSerializerOptions s_markerJson = new() { WriteIndented = true };

    private static SiteMarker Write(ContentInputs inputs, string folder)
    {
        var (_, masterHash, parts) = MasterDataPacker.Pack(inputs.PackedMaster, inputs.AesKey);
        var partPaths = new List<string>(parts.Count);
        // The list keeps the joining order: part 10 follows part 9 here, though "10" sorts before
        // "9" by name.
        for (var i = 0; i < parts.Count; i++)
        {
            var relative = MasterFolder + "/" + i.ToString(CultureInfo.InvariantCulture);
            WriteFile(folder, relative, parts[i]);
            partPaths.Add(relative);
        }
        foreach (var (name, bytes) in AssetSitePacker.Pack(inputs))
            WriteFile(folder, AssetsFolder + "/" + name, bytes);

        // CacheKey has to equal the name of the published folder, or TryReadMarker rejects the
        // site.
        var marker = new SiteMarker(ContentKeys.FormatVersion, inputs.Keys.CacheKey, inputs.Hash, inputs.MasterVersion, masterHash, partPaths, inputs.AssetVersion);
        WriteFile(folder, MarkerFileName, JsonSerializer.SerializeToUtf8Bytes(marker, s_markerJson));
        return marker;
    }

    private static void WriteFile(string folder, string relative, byte[] bytes)
    {
        var path = Path.Combine(folder, relative.Replace('/', Path.DirectorySeparatorChar));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>What a complete site records about itself, written last.</summary>
    private sealed record SiteMarker(int FormatVersion, string CacheKey, string InputHash, string MasterVersion, string MasterHash, List<string> MasterParts, string AssetVersion)
    {
        /// <summary>
        /// The folder is not recorded, because the site is written in one place and used from
        /// another.
        /// </summary>
        public ContentSite ToSite(string folder) => new(folder, InputHash, MasterVersion, MasterHash, MasterParts, AssetVersion);
    }
}
