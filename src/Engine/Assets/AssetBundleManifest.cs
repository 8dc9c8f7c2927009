namespace Engine;

/// <summary>
/// Every bundle and its direct dependencies. It travels as the asset "assetbundlemanifest" (kind
/// "manifest") of a manifest bundle. Bundle names are compared ignoring letter case.
/// </summary>
public sealed class AssetBundleManifest : Asset
{
    /// <summary>The asset name the manifest has in its bundle.</summary>
    public const string AssetName = "assetbundlemanifest";

    private const ushort FormatVersion = 1;
    private readonly string[] _bundles;
    private readonly Dictionary<string, string[]> _dependencies;

    /// <summary>Makes a manifest from each bundle's direct dependencies.</summary>
    public AssetBundleManifest(IEnumerable<KeyValuePair<string, string[]>> bundles)
    {
        _dependencies = new Dictionary<string, string[]>(StringComparer.OrdinalIgnoreCase);
        var names = new List<string>();
        foreach (var (bundle, deps) in bundles)
        {
            ArgumentException.ThrowIfNullOrEmpty(bundle);
            if (deps.Any(string.IsNullOrEmpty))
                throw new ArgumentException($"The bundle '{bundle}' has an empty dependency name.", nameof(bundles));
            if (!_dependencies.TryAdd(bundle, [.. deps]))
                throw new ArgumentException($"The manifest lists the bundle '{bundle}' twice.", nameof(bundles));
            names.Add(bundle);
        }
        names.Sort(StringComparer.OrdinalIgnoreCase);
        _bundles = [.. names];
    }

    /// <summary>Every bundle the manifest lists, sorted by name.</summary>
    public string[] GetAllAssetBundles() => [.. _bundles];

    /// <summary>The bundles this one names itself; empty for a bundle the manifest does not list.</summary>
    public string[] GetDirectDependencies(string bundle) =>
        _dependencies.TryGetValue(bundle, out var deps) ? [.. deps] : [];

    /// <summary>
    /// Every bundle this one needs, directly or through others: each dependency comes before the
    /// bundles that need it, none twice, and never the bundle itself, even in a cycle.
    /// </summary>
    public string[] GetAllDependencies(string bundle)
    {
        var result = new List<string>();
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase) { bundle };
        // Depth first with an explicit stack, so a long chain cannot overflow the call stack.
        var stack = new Stack<(string Name, int Next)>();
        stack.Push((bundle, 0));
        while (stack.Count > 0)
        {
            var (name, next) = stack.Pop();
            var deps = _dependencies.GetValueOrDefault(name) ?? [];
            if (next < deps.Length)
            {
                stack.Push((name, next + 1));
                if (seen.Add(deps[next]))
                    stack.Push((deps[next], 0));
            }
            else if (stack.Count > 0)
            {
                result.Add(name);
            }
        }
        return [.. result];
    }

    /// <summary>The stored form: bundles sorted by name, each with its dependencies in the order given.</summary>
    public byte[] ToBytes()
    {
        var w = new AssetBinaryWriter();
        w.WriteUInt16(FormatVersion);
        w.WriteCount(_bundles.Length);
        foreach (var bundle in _bundles)
        {
            w.WriteString(bundle);
            var deps = _dependencies[bundle];
            w.WriteCount(deps.Length);
            foreach (var d in deps)
                w.WriteString(d);
        }
        return w.ToArray();
    }

    internal static AssetBundleManifest FromBytes(ReadOnlyMemory<byte> bytes)
    {
        var r = new AssetBinaryReader(bytes.Span, "The asset-bundle manifest");
        r.ReadVersion(FormatVersion);
        var count = r.ReadCount(6, "bundles");
        var bundles = new List<KeyValuePair<string, string[]>>(count);
        for (var i = 0; i < count; i++)
        {
            var name = r.ReadString("bundle name");
            var deps = new string[r.ReadCount(2, "dependencies")];
            for (var d = 0; d < deps.Length; d++)
                deps[d] = r.ReadString("dependency name");
            bundles.Add(new(name, deps));
        }
        try
        {
            return new AssetBundleManifest(bundles);
        }
        catch (ArgumentException e)
        {
            throw r.Fail($"is invalid: {e.Message}");
        }
    }
}
