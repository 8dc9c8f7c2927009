using Engine;

namespace Content.Packing;

/// <summary>
/// Builds the content site (master-data parts and asset files) into a cache folder named by the hash
/// of its inputs, or finds the complete build already there. Nothing of it is ever committed.
/// </summary>
public static partial class ContentPacker
{
    /// <summary>The file written last into a site; a folder without it is an unfinished build.</summary>
    public const string MarkerFileName = "site.json";

    public const string MasterFolder = "masterdata";

    public const string AssetsFolder = "assets";

    /// <summary>
    /// The site for the settings' keys in <c>cacheRoot/&lt;InputHash&gt;/</c>: reused when complete, else
    /// built in a temporary folder beside it and moved into place, so no reader ever sees half a site.
    /// When another builder finishes the same site first, theirs is kept.
    /// </summary>
    public static ContentSite BuildOrReuse(GameSettings settings, string cacheRoot)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentException.ThrowIfNullOrEmpty(cacheRoot);
        var inputs = ContentInputs.FromSettings(settings);
        var root = Path.GetFullPath(cacheRoot);
        var folder = Path.Combine(root, inputs.Hash);
        if (TryReadMarker(folder, out var existing))
            return existing;

        Directory.CreateDirectory(root);
        ClearLeftovers(root);
        var temp = Path.Combine(root, $".building-{inputs.Hash[..16]}-{Guid.NewGuid():N}");
        try
        {
            var marker = Write(inputs, temp);
            return Publish(temp, folder) ?? marker.ToSite(folder);
        }
        finally
        {
            TryDeleteFolder(temp);
        }
    }
}
