using System.Text;

namespace Engine;

/// <summary>
/// The animator's stable name hash: FNV-1a 32-bit over the UTF-8 bytes of the name, read as a
/// signed int. It never changes between runs or machines, so hashes may be stored in data.
/// </summary>
public static class AnimatorHash
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    /// <summary>The layer name that prefixes full state paths.</summary>
    public const string BaseLayer = "Base Layer";

    /// <summary>The hash of a state, trigger or parameter name.</summary>
    public static int Of(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var hash = OffsetBasis;
        Span<byte> buffer = stackalloc byte[256];
        var bytes = Encoding.UTF8.GetMaxByteCount(name.Length) <= buffer.Length ? buffer : new byte[Encoding.UTF8.GetByteCount(name)];
        var count = Encoding.UTF8.GetBytes(name, bytes);
        foreach (var b in bytes[..count])
            hash = (hash ^ b) * Prime;
        return unchecked((int)hash);
    }

    /// <summary>The hash of a state's full path on the base layer ("Base Layer.{name}").</summary>
    public static int FullPath(string stateName) => Of(BaseLayer + "." + stateName);
}
