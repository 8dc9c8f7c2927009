namespace Game;

public static partial class PlayerPrefsController
{
    /// <summary>Stores the version of the bound bundle set.</summary>
    public static void SaveAssetbundleVersion(string version) => Store.SetString(PlayerPrefsKeys.assetbundleVersion, version);

    /// <summary>The version of the bound bundle set, "00.00.00" before the first bind.</summary>
    public static string LoadAssetbundleVersion() => Store.GetString(PlayerPrefsKeys.assetbundleVersion, "00.00.00");

    public static void DeleteAssetbundleVersion() => Store.Delete(PlayerPrefsKeys.assetbundleVersion);

    /// <summary>Stores the local bundle catalogue (JSON text).</summary>
    public static void SaveAssetbundleDatabase(string database) => Store.SetString(PlayerPrefsKeys.assetbundleDatabase, database);

    /// <summary>The local bundle catalogue, empty text when none is stored.</summary>
    public static string LoadAssetbundleDatabase() => Store.GetString(PlayerPrefsKeys.assetbundleDatabase, "");

    public static void DeleteAssetbundleDatabase() => Store.Delete(PlayerPrefsKeys.assetbundleDatabase);

    /// <summary>Stores the note of an interrupted download.</summary>
    public static void SaveAssetbundleDownloadInterruption(string value) => Store.SetString(PlayerPrefsKeys.assetbundleDownloadInterruption, value);

    /// <summary>The note of an interrupted download, empty text when none is stored.</summary>
    public static string LoadAssetbundleDownloadInterruption() => Store.GetString(PlayerPrefsKeys.assetbundleDownloadInterruption, "");

    public static void DeleteAssetbundleDownloadInterruption() => Store.Delete(PlayerPrefsKeys.assetbundleDownloadInterruption);
}
