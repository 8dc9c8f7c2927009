namespace Game;

/// <summary>The path toolkit: forward-slash joins, the downloaded bundle store and its guarded deletion.</summary>
public partial class FileManager
{
    public const string kAssetBundleDir = "Assetbundles";

    private static IAppInfo? s_appInfo;

    /// <summary>Where the data folders are; start-up sets it before the first path is built.</summary>
    public static IAppInfo AppInfo
    {
        get => s_appInfo ?? throw new InvalidOperationException($"{nameof(FileManager)}.{nameof(AppInfo)} is read before start-up set it.");
        set => s_appInfo = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Every back slash becomes a forward slash.</summary>
    public static string UnifyPath(string path) => path.Replace('\\', '/');

    /// <summary>Joins two parts with exactly the one slash between them.</summary>
    public static string PathCombineInternal(string path1, string path2)
    {
        path1 = UnifyPath(path1);
        path2 = UnifyPath(path2);
        if (!path1.EndsWith('/'))
            path1 += "/";
        if (path2.StartsWith('/'))
            path2 = path2[1..];
        // Concatenated, not Path.Combine: that would drop the first part when the second is rooted.
        return path1 + path2;
    }

    /// <summary>No part gives "", one part is returned as it is, more are joined left to right.</summary>
    public static string PathCombine(params string[] paths)
    {
        if (paths.Length == 0)
            return "";
        var result = paths[0];
        for (var i = 1; i < paths.Length; i++)
            result = PathCombineInternal(result, paths[i]);
        return result;
    }

    /// <summary>The downloaded bundle store: data folder / platform folder / "Assetbundles".</summary>
    public static string GetAssetbundleRootPath() =>
        PathCombine(AppInfo.PersistentDataPath, PlatformFolder(), kAssetBundleDir);

    /// <summary>The bundle folder shipped with the app.</summary>
    public static string GetAssetbundleStreamingPath() =>
        PathCombine(AppInfo.StreamingAssetsPath, PlatformFolder(), kAssetBundleDir);

    /// <summary>Deletes the downloaded bundle store, but only a folder named "Assetbundles" inside the data folder.</summary>
    public static void ClearAssetbundleCache()
    {
        var root = GetAssetbundleRootPath();
        var full = UnifyPath(Path.GetFullPath(root)).TrimEnd('/');
        var data = UnifyPath(Path.GetFullPath(AppInfo.PersistentDataPath)).TrimEnd('/') + "/";
        if (!full.StartsWith(data, StringComparison.Ordinal) || !full.EndsWith(kAssetBundleDir, StringComparison.Ordinal))
            return;
        if (Directory.Exists(full))
            Directory.Delete(full, recursive: true);
    }

    /// <summary>Creates the folder when it is missing.</summary>
    public static void CreateDirectory(string savePath)
    {
        var folder = savePath + "/";
        if (!Directory.Exists(folder))
            Directory.CreateDirectory(folder);
    }

    private static string PlatformFolder() =>
        AssetBundleUtility.GetPlatformName()
        ?? throw new InvalidOperationException($"The platform '{AppInfo.PlatformName}' has no asset-bundle folder.");
}
