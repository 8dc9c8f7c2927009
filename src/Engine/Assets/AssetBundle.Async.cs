namespace Engine;

// Asynchronous loads: bytes decode on a worker; the request completes on the main thread in a later frame.
public sealed partial class AssetBundle
{
    /// <summary>Loads one asset; a missing name, another type or bad data fails the request.</summary>
    public AssetRequest LoadAssetAsync(string name, Type type) =>
        Start($"'{name}' of '{Name}'", file => [file.TryGetEntry(name, out var e) ? e : throw new AssetLoadException($"The asset bundle '{Name}' has no asset '{name}'.")],
            assets => [CheckType(assets[0], type, assets[0].Name)]);

    public AssetRequest LoadAssetAsync<T>(string name) where T : Asset => LoadAssetAsync(name, typeof(T));

    /// <summary>Loads every asset whose kind decodes to the type; none is a success with no assets, one that does not decode fails the request.</summary>
    public AssetRequest LoadAllAssetsAsync(Type type) =>
        Start($"every {type.Name} of '{Name}'", file => [.. EntriesOf(file, type)], assets => assets);

    public AssetRequest LoadAllAssetsAsync<T>() where T : Asset => LoadAllAssetsAsync(typeof(T));

    /// <summary>Loads an asset with its sub-assets; the request holds those of them that are of the type.</summary>
    public AssetRequest LoadAssetWithSubAssetsAsync(string name, Type type) =>
        Start($"'{name}' of '{Name}' with its sub-assets", file => [file.TryGetEntry(name, out var e) ? e : throw new AssetLoadException($"The asset bundle '{Name}' has no asset '{name}'.")],
            assets => WithSubAssets(assets[0], type));

    public AssetRequest LoadAssetWithSubAssetsAsync<T>(string name) where T : Asset => LoadAssetWithSubAssetsAsync(name, typeof(T));

    /// <summary>
    /// Picks the entries on the main thread, decodes those not cached on a worker, then on the main
    /// thread caches them and shapes the result.
    /// </summary>
    private AssetRequest Start(string what, Func<AssetBundleReader, AssetBundleEntry[]> pick, Func<Asset[], IReadOnlyList<Asset>> shape)
    {
        var request = new AssetRequest(what);
        var queue = _service.MainThread;
        AssetBundleEntry[] entries;
        try
        {
            entries = pick(OpenFile());
        }
        catch (AssetLoadException e)
        {
            queue.Post(() => request.Fail(e.Message));
            return request;
        }

        var cached = entries.Select(Cached).ToArray();
        var pending = entries.Where((_, i) => cached[i] == null).Select(e => (e.Name, Data: _file!.GetData(e))).ToArray();
        var codecs = _service.Codecs;
        // A snapshot: the list of loaded bundles changes on the main thread while the worker resolves.
        var resolver = new BundleAssetResolver(this, [.. _service.Loaded]);
        queue.RunOnWorker(
            () => pending.Select(p => codecs.Decode(p.Data, p.Name, resolver)).ToArray(),
            decoded => Finish(request, entries, cached, decoded, shape, resolver),
            e => request.Fail(e.Message));
        return request;
    }

    private void Finish(AssetRequest request, AssetBundleEntry[] entries, Asset?[] cached, Asset[] decoded, Func<Asset[], IReadOnlyList<Asset>> shape, BundleAssetResolver resolver)
    {
        // A bundle whose texture was resolved counts too: what was taken from it may be marked unloaded.
        var gone = _file == null ? this : resolver.Used.FirstOrDefault(b => b.IsUnloaded);
        if (gone != null)
        {
            request.Fail($"The asset bundle '{gone.Name}' was unloaded before {request.What} finished loading.");
            return;
        }
        var next = 0;
        var assets = new Asset[entries.Length];
        for (var i = 0; i < entries.Length; i++)
            assets[i] = cached[i] ?? _cache.GetOrAdd(entries[i].Name, decoded[next++]);
        try
        {
            request.Complete(shape(assets));
        }
        catch (AssetLoadException e)
        {
            request.Fail(e.Message);
        }
    }
}
