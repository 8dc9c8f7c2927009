using System.Globalization;

namespace Game;

/// <summary>
/// Waits until its bundle and every dependency are loaded, then loads one asset, all assets of a type,
/// or an asset with its sub-assets. A failure recorded for the bundle or a dependency ends it at once.
/// </summary>
public sealed class AssetbundleLoadOperation : AssetbundleLoadOperationBase
{
    private readonly string assetbundleName;
    private readonly string assetName;
    private readonly Type type;
    private readonly LoadType loadType;
    private string m_Error = "";
    private AssetRequest? request;

    public AssetbundleLoadOperation(AssetbundleManager _manager, string _bundleName, string _assetName, Type _type, LoadType _loadType)
        : base(_manager)
    {
        assetbundleName = _bundleName;
        assetName = _assetName;
        type = _type;
        loadType = _loadType;
    }

    /// <summary>The manager's failure text for the bundle or a dependency, else the engine's for the asset; empty when none.</summary>
    public string error => m_Error.Length > 0 ? m_Error : request?.Error ?? "";

    public override bool Update()
    {
        if (request != null)
            return false;
        // A reported failure is final: the operation does not start waiting again.
        if (m_Error.Length > 0)
            return false;
        var bundle = assetbundleManager.GetLoadedAssetbundle(assetbundleName, out m_Error);
        if (bundle == null)
            return m_Error.Length == 0;
        bundle.isLoaded = true;
        var engineBundle = bundle.assetBundle!;
        request = loadType switch
        {
            LoadType.Single => engineBundle.LoadAssetAsync(assetName, type),
            LoadType.Multi => engineBundle.LoadAllAssetsAsync(type),
            LoadType.WithSubAssets => engineBundle.LoadAssetWithSubAssetsAsync(assetName, type),
            _ => throw new ArgumentOutOfRangeException(nameof(loadType), loadType, "Unknown load type."),
        };
        return false;
    }

    /// <summary>Ends the operation with an error before it could wait for anything.</summary>
    internal void Fail(string text) => m_Error = text;

    public override bool IsDone() => request != null ? request.IsDone : m_Error.Length > 0;

    public override Asset? GetAssetPlain() => request is { IsDone: true } ? request.Result : null;

    public override T? GetAsset<T>() where T : class => GetAssetPlain() as T;

    /// <summary>Every asset of the load; read it once the operation is done.</summary>
    public override Asset[]? GetAssetPlains() => request is { IsDone: true } ? [.. request.AllAssets] : null;

    public override T[]? GetAssets<T>() where T : class => GetAssetPlains()?.OfType<T>().ToArray();

    /// <summary>Gives the operation's direct reference to its bundle back.</summary>
    public override void Unload() => assetbundleManager.UnloadAssetBundleInternal(assetbundleName, false);

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "AssetName:{0}, {1}% Error:{2}, LoadType:{3}, Done:{4}",
            assetName, request?.Progress.ToString(CultureInfo.InvariantCulture) ?? "", error, loadType, IsDone())
        + "\n" + assetbundleManager.GetDependenciesLog(assetbundleName);
}
