using System.Globalization;

namespace Game;

/// <summary>The download tags and the names of the content server's files.</summary>
public static class AssetbundleDownloadSettings
{
    public const string configFileName = "config";
    public const string manifestFileName = "manifest";
    public const string KEY_ASSETBUNDLE_DOWNLOAD_INTERRUPT_DATA = "ASSETBUNDLE_DOWNLOAD_INTERRUPT_DATA";

    public const string Streaming = "Streaming";
    public const string Tutorial = "Tutorial";
    public const string Default = "Default";

    /// <summary>The tags in table order.</summary>
    public static readonly IReadOnlyList<AssetTagAndPriority> tags =
    [
        new(Streaming, -2),
        new(Tutorial, -1),
        new(Default, 0),
    ];

    /// <summary>Every tag whose priority is at most the given tag's, in table order.</summary>
    public static string[] GetTags(string tag)
    {
        var found = tags.FirstOrDefault(t => string.Equals(t.tag, tag, StringComparison.Ordinal))
            ?? throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "タグ[{0}]が見つかりません", tag), nameof(tag));
        return [.. tags.Where(t => t.priority <= found.priority).Select(t => t.tag)];
    }
}
