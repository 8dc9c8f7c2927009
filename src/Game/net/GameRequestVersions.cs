namespace Game;

/// <summary>The versions every request reports: the application's, the master data's and the asset bundles', read when each request is built.</summary>
public sealed class GameRequestVersions(IAppInfo appInfo) : IRequestVersions
{
    public string AppVersion => appInfo.Version;

    public string DataVersion => Core.dataManager.version;

    // The bundle manager is made after the request manager at start-up; a request before it reports the default.
    public string AssetVersion => Core.main.assetbundleManager?.version ?? ConstDefines.DefaultAssetVersion;
}
