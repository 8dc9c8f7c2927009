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

    /// <summary>The setting of the archives' password, apart from the bundles' key.</summary>
    public const string ArchivePasswordSetting = "Net:ArchivePassword";

    /// <summary>Every archive has the same password of this many ASCII letters and digits.</summary>
    public const int ArchivePasswordLength = 12;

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

    /// <summary>The archives' password from the settings, or null with the reason when it is missing or not 12 ASCII letters and digits.</summary>
    public static string? ArchivePasswordOf(GameSettings? settings, out string problem)
    {
        var password = settings?.GetString(ArchivePasswordSetting, "") ?? "";
        if (password.Length == ArchivePasswordLength && password.All(char.IsAsciiLetterOrDigit))
        {
            problem = "";
            return password;
        }
        problem = string.Format(CultureInfo.InvariantCulture, "The setting {0} must be {1} ASCII letters and digits.", ArchivePasswordSetting, ArchivePasswordLength);
        return null;
    }
}
