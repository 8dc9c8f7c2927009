using System.Text.Json;

namespace Content.Packing;

// The cache folder: finding a complete site, and moving a new one into place against other builders.
public static partial class ContentPacker
{
    private const int PublishAttempts = 3;

    // A build takes seconds; a temporary folder this old belongs to a builder that stopped.
    private static readonly TimeSpan s_leftoverAge = TimeSpan.FromHours(1);

    /// <summary>True when the folder holds a finished site of the same format and key.</summary>
    private static bool TryReadMarker(string folder, out ContentSite site)
    {
        site = null!;
        var path = Path.Combine(folder, MarkerFileName);
        if (!File.Exists(path))
            return false;
        try
        {
            var marker = JsonSerializer.Deserialize<SiteMarker>(File.ReadAllBytes(path));
            if (marker == null || marker.FormatVersion != ContentKeys.FormatVersion
                || !string.Equals(marker.CacheKey, Path.GetFileName(folder), StringComparison.Ordinal)
                || marker.MasterParts == null || marker.MasterParts.Count == 0)
                return false;
            site = marker.ToSite(folder);
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // An unreadable marker counts as none: the site is built again.
            return false;
        }
    }

    /// <summary>
    /// Moves the built folder to its place. Returns the site another builder put there first (ours is
    /// then dropped), or null when ours went in. A leftover folder without a marker is cleared away.
    /// </summary>
    private static ContentSite? Publish(string built, string folder)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Move(built, folder);
                return null;
            }
            catch (IOException) when (attempt < PublishAttempts)
            {
                if (TryReadMarker(folder, out var theirs))
                    return theirs;
                // An unfinished folder of a builder that stopped: move it aside in one step, then delete it.
                var stale = folder + $".stale-{Guid.NewGuid():N}";
                try
                {
                    Directory.Move(folder, stale);
                }
                catch (IOException)
                {
                    // Gone or replaced meanwhile; the next attempt sees which.
                }
                TryDeleteFolder(stale);
            }
            catch (IOException) when (TryReadMarker(folder, out var theirs))
            {
                return theirs;
            }
        }
    }

    /// <summary>Deletes the temporary and set-aside folders that stopped builders left in the cache.</summary>
    private static void ClearLeftovers(string root)
    {
        var before = DateTime.UtcNow - s_leftoverAge;
        foreach (var folder in Directory.EnumerateDirectories(root))
        {
            var name = Path.GetFileName(folder);
            var temporary = name.StartsWith(".building-", StringComparison.Ordinal) || name.Contains(".stale-", StringComparison.Ordinal);
            if (temporary && Directory.GetLastWriteTimeUtc(folder) < before)
                TryDeleteFolder(folder);
        }
    }

    private static void TryDeleteFolder(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary folder costs disk space only; it is never read as a site.
        }
    }
}
