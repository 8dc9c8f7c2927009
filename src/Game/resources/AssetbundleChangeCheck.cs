namespace Game;

/// <summary>The input of one catalogue comparison.</summary>
public sealed class AssetbundleChangeCheck
{
    /// <summary>The client catalogue's files by name: the very records of <see cref="clientData"/>, and the ones the comparisons add.</summary>
    public Dictionary<string, FileData> clientDataCache = new(StringComparer.Ordinal);

    /// <summary>The client catalogue; the comparison updates it in place.</summary>
    public ClientData clientData { get; set; } = new();

    public ServerData serverData { get; set; } = new();

    /// <summary>The newest asset version known on the device; carried, not compared.</summary>
    public string latestVersion { get; set; } = ConstDefines.DefaultAssetVersion;

    /// <summary>The folder of downloaded bundles.</summary>
    public string assetbundleRootPath { get; set; } = "";

    /// <summary>The binder of bundles built into the app, when there is one.</summary>
    public AssetFileBindData? streamingData { get; set; }

    public string assetGroupName { get; set; } = "";

    public string[] tags { get; set; } = [];

    /// <summary>Fills <see cref="clientDataCache"/> from the client catalogue; a name listed twice keeps its first record.</summary>
    public void MakeCache()
    {
        clientDataCache.Clear();
        foreach (var file in clientData.assetBundleFiles)
            clientDataCache.TryAdd(file.name, file);
    }
}
