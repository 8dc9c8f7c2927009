namespace Engine;

/// <summary>
/// The built-in resources: assets by path from the <see cref="IResourceSource"/> the host set; a sprite or
/// material among them names its texture by the texture's built-in path.
/// Decoded assets are shared by path until <see cref="World.UnloadUnusedAssets"/> lets go of those
/// nobody references.
/// </summary>
public sealed class ResourceService
{
    /// <summary>Built-in scenes are stored under this folder: "Scenes/{name}", kind "scene".</summary>
    public const string SceneFolder = "Scenes/";

    private readonly World _world;
    private readonly AssetCache _cache = new(StringComparer.Ordinal);
    private IResourceSource _source = EmptySource.Instance;

    internal ResourceService(World world) => _world = world;

    /// <summary>Where resources come from; setting another source forgets what was decoded from the old one.</summary>
    public IResourceSource Source
    {
        get => _source;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _source = value;
            _cache.Clear();
        }
    }

    public bool Exists(string path) => _source.TryGet(path, out _);

    /// <summary>Loads and decodes at once; throws an <see cref="AssetLoadException"/> when the path is missing, of another type or does not decode.</summary>
    public T Load<T>(string path) where T : Asset
    {
        if (!_cache.TryGet(path, out var asset))
        {
            if (!_source.TryGet(path, out var data))
                throw Missing(path);
            asset = _cache.GetOrAdd(path, _world.Codecs.Decode(data, path, new BuiltInAssetResolver(_source, _world.Codecs)));
        }
        return As<T>(asset, path);
    }

    /// <summary>
    /// Loads on a worker and completes on the main thread in a later frame. A missing path, another
    /// type or bad data fails the operation with its <see cref="AsyncOperation.Error"/> set.
    /// </summary>
    public AsyncOperation<T> LoadAsync<T>(string path) where T : Asset
    {
        var op = new AsyncOperation<T>();
        if (_cache.TryGet(path, out var cached))
        {
            _world.MainThread.Post(() => Complete(op, cached, path));
            return op;
        }
        var source = _source;
        var codecs = _world.Codecs;
        _world.MainThread.RunOnWorker(
            () => source.TryGet(path, out var data) ? codecs.Decode(data, path, new BuiltInAssetResolver(source, codecs)) : throw Missing(path),
            decoded =>
            {
                // A source swapped meanwhile makes the result stale; it is handed out but not kept.
                var asset = ReferenceEquals(source, _source) ? _cache.GetOrAdd(path, decoded) : decoded;
                Complete(op, asset, path);
            },
            e => op.Fail(e.Message));
        return op;
    }

    internal void ReleaseUnused() => _cache.ReleaseUnused();

    private static void Complete<T>(AsyncOperation<T> op, Asset asset, string path) where T : Asset
    {
        if (asset is T typed)
            op.Finish(typed);
        else
            op.Fail(WrongType<T>(asset, path).Message);
    }

    private static T As<T>(Asset asset, string path) where T : Asset =>
        asset as T ?? throw WrongType<T>(asset, path);

    private static AssetLoadException Missing(string path) => new($"No built-in resource at '{path}'.");

    private static AssetLoadException WrongType<T>(Asset asset, string path) =>
        new($"The built-in resource '{path}' is of type {asset.GetType().Name}, not {typeof(T).Name}.");

    private sealed class EmptySource : IResourceSource
    {
        public static readonly EmptySource Instance = new();

        public IEnumerable<string> Paths => [];

        public bool TryGet(string path, out AssetData data)
        {
            data = default;
            return false;
        }
    }
}
