namespace Engine;

/// <summary>
/// Loads bundle files and keeps the loaded ones by name. A bundle is loaded once at a time: loading
/// a bundle of the same name again before it was unloaded fails that load.
/// </summary>
public sealed class AssetBundleService
{
    private readonly World _world;
    private readonly List<AssetBundle> _loaded = [];

    internal AssetBundleService(World world) => _world = world;

    /// <summary>The loaded bundles in the order they finished loading.</summary>
    public IReadOnlyList<AssetBundle> Loaded => _loaded;

    internal AssetCodecs Codecs => _world.Codecs;

    internal MainThreadQueue MainThread => _world.MainThread;

    /// <summary>A loaded bundle by name (ignoring letter case), or null.</summary>
    public AssetBundle? GetLoaded(string name)
    {
        // A loop, not a search with a predicate: asked for every asset reference a template binds, it would make a closure each time.
        foreach (var bundle in _loaded)
        {
            if (string.Equals(bundle.Name, name, StringComparison.OrdinalIgnoreCase))
                return bundle;
        }
        return null;
    }

    /// <summary>Reads and checks a bundle file on a worker; completes on the main thread in a later frame.</summary>
    public AssetBundleLoadOperation LoadFromFileAsync(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var op = new AssetBundleLoadOperation(path);
        _world.MainThread.RunOnWorker(() => new AssetBundleReader(ReadFile(path), path), file => Adopt(op, file), e => op.Fail(e.Message));
        return op;
    }

    /// <summary>Checks a bundle held in memory on a worker (the bytes are copied first); completes on the main thread in a later frame.</summary>
    public AssetBundleLoadOperation LoadFromMemoryAsync(ReadOnlySpan<byte> data)
    {
        var op = new AssetBundleLoadOperation("memory");
        var copy = data.ToArray();
        _world.MainThread.RunOnWorker(() => new AssetBundleReader(copy), file => Adopt(op, file), e => op.Fail(e.Message));
        return op;
    }

    internal void Forget(AssetBundle bundle) => _loaded.Remove(bundle);

    internal void ReleaseUnused()
    {
        foreach (var b in _loaded)
            b.ReleaseUnused();
    }

    /// <summary>The first loaded bundle that holds a scene of this name.</summary>
    internal bool TryFindScene(string sceneName, out AssetBundleEntry entry, out AssetData data)
    {
        foreach (var b in _loaded)
        {
            if (b.TryGetScene(sceneName, out entry, out data))
                return true;
        }
        entry = default;
        data = default;
        return false;
    }

    private void Adopt(AssetBundleLoadOperation op, AssetBundleReader file)
    {
        if (GetLoaded(file.BundleName) is { } loaded)
        {
            op.Fail($"The asset bundle '{loaded.Name}' is already loaded; unload it before loading it again.");
            return;
        }
        var bundle = new AssetBundle(this, file);
        _loaded.Add(bundle);
        op.Finish(bundle);
    }

    private static byte[] ReadFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The asset bundle file '{path}' cannot be read: {e.Message}", e);
        }
    }
}
