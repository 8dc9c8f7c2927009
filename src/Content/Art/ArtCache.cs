using System.Collections.Concurrent;

namespace Content.Art;

/// <summary>
/// Pictures drawn once per process: the content is built at every server start and in many tests, and the same
/// picture with the same font is the same bytes, so a second build takes them from here.
/// </summary>
internal static class ArtCache
{
    private static readonly ConcurrentDictionary<string, Lazy<byte[]>> s_pictures = new(StringComparer.Ordinal);

    /// <summary>The picture under the key for the font, drawn on the first ask.</summary>
    public static byte[] Get(ArtFont? font, string key, Func<byte[]> draw) =>
        s_pictures.GetOrAdd((font?.Identity ?? "") + "|" + key, _ => new Lazy<byte[]>(draw)).Value;
}
