namespace Game;

/// <summary>The comparison of the server catalogue with the client one: which archives must be fetched.</summary>
public static class AssetbundleDownloadTask
{
    /// <summary>The archives of the group that hold a changed file of the wanted tags, once each, in group order; runs on a worker.</summary>
    public static Task<List<ZipData>> CheckChangedAssetbundle(AssetbundleChangeCheck _params) =>
        Task.Run(() => CheckChanged(_params));

    /// <summary>The comparison itself; it updates the client catalogue and its cache in place.</summary>
    public static List<ZipData> CheckChanged(AssetbundleChangeCheck _params)
    {
        var result = new List<ZipData>();
        var group = _params.serverData.zipGroupsList.Find(g => string.Equals(g.name, _params.assetGroupName, StringComparison.Ordinal));
        if (group == null || group.zips.Count == 0)
            return result;
        foreach (var zip in group.zips)
        {
            foreach (var file in zip.files)
            {
                if (Array.IndexOf(_params.tags, file.tag) < 0)
                    continue;
                var changed = _params.streamingData != null
                    ? HasChangedStreamingAssetbundle(_params.streamingData, file) && HasChangedAssetbundle(_params.clientDataCache, file, _params.assetbundleRootPath)
                    : HasChangedAssetbundle(_params.clientDataCache, file, _params.assetbundleRootPath);
                if (!changed)
                    continue;
                if (!result.Contains(zip))
                    result.Add(zip);
                if (_params.clientDataCache.TryGetValue(file.name, out var known))
                {
                    known.hash = file.hash;
                    known.crc = file.crc;
                }
                else
                {
                    // Into the cache as well: a name that another archive or group lists again updates this one record.
                    var added = new FileData(file);
                    _params.clientData.assetBundleFiles.Add(added);
                    _params.clientDataCache.Add(added.name, added);
                }
            }
        }
        return result;
    }

    /// <summary>True when the client lacks the name, holds another hash, or the file is missing from the folder.</summary>
    public static bool HasChangedAssetbundle(Dictionary<string, FileData> client, FileData file, string rootPath) =>
        !client.TryGetValue(file.name, out var known)
        || !string.Equals(known.hash, file.hash, StringComparison.Ordinal)
        || !File.Exists(FileManager.PathCombineUnderRoot(rootPath, file.name));

    /// <summary>The same test against a binder's table and its folder.</summary>
    public static bool HasChangedStreamingAssetbundle(AssetFileBindData streamingData, FileData file) =>
        streamingData.fileDatabase?.TryGetValue(file.name, out var known) != true
        || !string.Equals(known!.hash, file.hash, StringComparison.Ordinal)
        || !File.Exists(FileManager.PathCombineUnderRoot(streamingData.rootPath, file.name));

    public static void Log(string text) => _ = text;

    public static void LogFormat(string format, object? arg0) => _ = (format, arg0);

    public static void LogFormat(string format, object? arg0, object? arg1) => _ = (format, arg0, arg1);

    public static void LogFormat(string format, object? arg0, object? arg1, object? arg2) => _ = (format, arg0, arg1, arg2);

    public static void LogFormat(string format, params object?[] args) => _ = (format, args);

    public static void LogError(string text) => _ = text;

    public static void LogWarning(string text) => _ = text;
}
