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
    /// The site for the settings' keys in <c>cacheRoot/&lt;CacheKey&gt;/</c> (see <see cref="ContentKeys"/>):
    /// reused when complete, with nothing built, else built in a temporary folder beside it and moved into
    /// place, so no reader ever sees half a site. When another builder finishes the same site first, theirs is kept.
    /// </summary>
    public static ContentSite BuildOrReuse(GameSettings settings, string cacheRoot)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentException.ThrowIfNullOrEmpty(cacheRoot);
        return BuildOrReuse(ContentKeys.FromSettings(settings), cacheRoot, ContentInputs.Build);
    }

    /// <summary>The same for the keys given, with the content made by <paramref name="build"/> when there is no site yet.</summary>
    internal static ContentSite BuildOrReuse(ContentKeys keys, string cacheRoot, Func<ContentKeys, ContentInputs> build)
    {
        var root = Path.GetFullPath(cacheRoot);
        var folder = Path.Combine(root, keys.CacheKey);
        if (TryReadMarker(folder, out var existing))
            return existing;

        Directory.CreateDirectory(root);
        ClearLeftovers(root);
        var inputs = build(keys);
        var temp = Path.Combine(root, $".building-{keys.CacheKey[..16]}-{Guid.NewGuid():N}");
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
