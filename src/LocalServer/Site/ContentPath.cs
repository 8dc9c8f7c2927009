namespace LocalServer;

/// <summary>
/// Maps an address below "/cdn/" to a file of the content site. Only plain names of the site's own
/// folders pass: no "..", no rooted, empty or odd segments, nothing outside the site.
/// </summary>
internal static class ContentPath
{
    private const int MaxLength = 256;

    // The site keeps everything it serves in these folders; its build marker and anything else stay private.
    private static readonly string[] s_servedFolders = ["masterdata", "assets"];

    /// <summary>The full path of the file, or none when the address is not one the site serves.</summary>
    public static string? Resolve(string siteFolder, string? address)
    {
        if (string.IsNullOrEmpty(address) || address.Length > MaxLength)
            return null;
        var segments = address.Split('/');
        if (segments.Length < 2 || !s_servedFolders.Contains(segments[0], StringComparer.Ordinal) || !segments.All(IsPlainName))
            return null;
        var root = Path.GetFullPath(siteFolder);
        var full = Path.GetFullPath(Path.Combine([root, .. segments]));
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return null;
        var file = new FileInfo(full);
        // A link could lead out of the site, so only regular files are served, through no linked folder:
        // then the path is the file's real path and it lies inside the site.
        return file.Exists && (file.Attributes & (FileAttributes.Directory | FileAttributes.ReparsePoint)) == 0 && !PassesALink(root, segments)
            ? full
            : null;
    }

    private static bool PassesALink(string root, string[] segments)
    {
        var folder = root;
        foreach (var segment in segments.AsSpan(0, segments.Length - 1))
        {
            folder = Path.Combine(folder, segment);
            var info = new DirectoryInfo(folder);
            if (!info.Exists || (info.Attributes & FileAttributes.ReparsePoint) != 0 || info.LinkTarget != null)
                return true;
        }
        return false;
    }

    /// <summary>The type of a site file: the catalogue is text, archives are zips, the rest is binary.</summary>
    public static string ContentType(string fullPath) =>
        string.Equals(Path.GetFileName(fullPath), "config", StringComparison.Ordinal) ? "text/plain; charset=utf-8"
        : fullPath.EndsWith(".zip", StringComparison.OrdinalIgnoreCase) ? "application/zip"
        : "application/octet-stream";

    private static bool IsPlainName(string segment) =>
        // A leading dot also refuses "." and "..".
        segment.Length > 0
        && segment[0] != '.'
        && segment.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.');
}
