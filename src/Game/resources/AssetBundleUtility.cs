namespace Game;

/// <summary>The platform folder that bundle paths are built with.</summary>
public static class AssetBundleUtility
{
    /// <summary>The folder name of a platform ("OSX", "Windows", "Linux", "iOS", "Android", "WebGL"); none for any other.</summary>
    public static string? GetPlatformForAssetBundles(string platform) => platform switch
    {
        "OSX" => "OSX",
        "Windows" => "Windows",
        // The desktop client also runs on Linux, which keeps a bundle folder of its own.
        "Linux" => "Linux",
        "iOS" => "iOS",
        "Android" => "Android",
        "WebGL" => "WebGL",
        _ => null,
    };

    /// <summary>The folder name for the platform the app runs on.</summary>
    public static string? GetPlatformName() => GetPlatformForAssetBundles(FileManager.AppInfo.PlatformName);
}
