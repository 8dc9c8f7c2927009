namespace Engine;

/// <summary>
/// A loaded bundle: a table of named assets decoded on demand. Asset names are found ignoring
/// letter case; a name loaded twice gives the same object while it is alive.
/// </summary>
public sealed partial class AssetBundle
{
    private readonly AssetBundleService _service;
    private readonly AssetCache _cache = new(StringComparer.OrdinalIgnoreCase);
    private readonly string[] _assetNames;
    private AssetBundleReader? _file;

    internal AssetBundle(AssetBundleService service, AssetBundleReader file)
    {
        _service = service;
        _file = file;
        Name = file.BundleName;
        _assetNames = [.. file.Entries.Select(e => e.Name)];
        SceneNames = [.. file.Entries.Where(e => e.Kind == AssetKinds.Scene).Select(e => e.Name)];
    }

    /// <summary>The name written in the bundle file.</summary>
    public string Name { get; }

    /// <summary>True once <see cref="Unload"/> ran; nothing more can be loaded from it.</summary>
    public bool IsUnloaded => _file == null;

    /// <summary>The names of its scene documents; they load by name through the scene manager while the bundle is loaded.</summary>
    public IReadOnlyList<string> SceneNames { get; }

    public bool Contains(string name) => _file?.Contains(name) ?? false;

    /// <summary>Every asset name as written, sorted by name.</summary>
    public string[] GetAllAssetNames() => [.. _assetNames];

    /// <summary>Loads one asset at once; throws an <see cref="AssetLoadException"/> when it is missing, of another type or does not decode.</summary>
    public Asset LoadAsset(string name, Type type)
    {
        var entry = FindEntry(name);
        return CheckType(Cached(entry) ?? _cache.GetOrAdd(entry.Name, Decode(entry, Resolver())), type, entry.Name);
    }

    public T LoadAsset<T>(string name) where T : Asset => (T)LoadAsset(name, typeof(T));

    /// <summary>Every asset whose kind decodes to the type (or a type derived from it), in bundle order.</summary>
    public Asset[] LoadAllAssets(Type type)
    {
        var file = OpenFile();
        var resolver = Resolver();
        return [.. EntriesOf(file, type).Select(e => Cached(e) ?? _cache.GetOrAdd(e.Name, Decode(e, resolver)))];
    }

    public T[] LoadAllAssets<T>() where T : Asset => [.. LoadAllAssets(typeof(T)).Cast<T>()];

    /// <summary>An asset and its sub-assets (an atlas and its sprites), those of them that are of the type.</summary>
    public Asset[] LoadAssetWithSubAssets(string name, Type type)
    {
        var entry = FindEntry(name);
        return WithSubAssets(Cached(entry) ?? _cache.GetOrAdd(entry.Name, Decode(entry, Resolver())), type);
    }

    public T[] LoadAssetWithSubAssets<T>(string name) where T : Asset => [.. LoadAssetWithSubAssets(name, typeof(T)).Cast<T>()];

    /// <summary>
    /// Unloads the bundle, so it can be loaded again. With <paramref name="unloadAllLoadedObjects"/> the
    /// assets decoded from it are marked <see cref="Asset.IsUnloaded"/>; without, they stay usable.
    /// Loads still running fail.
    /// </summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (_file == null)
            return;
        if (unloadAllLoadedObjects)
        {
            foreach (var asset in _cache.Alive())
                asset.MarkUnloaded();
        }
        _cache.Clear();
        _file = null;
        _service.Forget(this);
    }

    public override string ToString() => Name;

    internal void ReleaseUnused() => _cache.ReleaseUnused();

    /// <summary>The stored form of a scene of this bundle.</summary>
    internal bool TryGetScene(string sceneName, out AssetBundleEntry entry, out AssetData data)
    {
        data = default;
        if (_file == null || !_file.TryGetEntry(sceneName, out entry) || entry.Kind != AssetKinds.Scene)
        {
            entry = default;
            return false;
        }
        data = _file.GetData(entry);
        return true;
    }

    private AssetBundleReader OpenFile() =>
        _file ?? throw new AssetLoadException($"The asset bundle '{Name}' is unloaded; load it again before taking assets out of it.");

    private AssetBundleEntry FindEntry(string name) =>
        OpenFile().TryGetEntry(name, out var entry) ? entry : throw new AssetLoadException($"The asset bundle '{Name}' has no asset '{name}'.");

    private IEnumerable<AssetBundleEntry> EntriesOf(AssetBundleReader file, Type type) =>
        file.Entries.Where(e => _service.Codecs.GetAssetType(e.Kind) is { } t && type.IsAssignableFrom(t));

    private Asset? Cached(AssetBundleEntry entry) => _cache.TryGet(entry.Name, out var asset) ? asset : null;

    private Asset Decode(AssetBundleEntry entry, IAssetResolver resolver) => _service.Codecs.Decode(OpenFile().GetData(entry), entry.Name, resolver);

    private Asset CheckType(Asset asset, Type type, string name) =>
        type.IsInstanceOfType(asset)
            ? asset
            : throw new AssetLoadException($"'{name}' in the asset bundle '{Name}' is of type {asset.GetType().Name}, not {type.Name}.");

    private static Asset[] WithSubAssets(Asset main, Type type) =>
        [.. new[] { main }.Concat(main.SubAssets).Where(type.IsInstanceOfType)];
}
