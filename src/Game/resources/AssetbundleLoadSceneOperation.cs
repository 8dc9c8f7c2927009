namespace Game;

/// <summary>
/// Waits until the scene's bundle and its dependencies are loaded, then loads the scene with its
/// activation held. A failure recorded for the bundle or a dependency ends it with that error.
/// </summary>
public sealed class AssetbundleLoadSceneOperation : LoadOperationBase, ILoadSceneOperation
{
    private readonly AssetbundleManager assetbundleManager;
    private readonly string assetbundleName;
    private readonly string levelName;
    private readonly bool isAdditive;
    private string m_Error = "";
    private SceneLoadOperation? request;

    public AssetbundleLoadSceneOperation(AssetbundleManager _manager, string _bundleName, string _levelName, bool _isAdditive)
    {
        assetbundleManager = _manager;
        assetbundleName = _bundleName;
        levelName = _levelName;
        isAdditive = _isAdditive;
    }

    /// <summary>The manager's failure text, else the engine's for the scene; empty when none.</summary>
    public string error => m_Error.Length > 0 ? m_Error : request?.Error ?? "";

    public override bool Update()
    {
        if (request != null)
            return !request.IsDone;
        if (m_Error.Length > 0)
            return false;
        var bundle = assetbundleManager.GetLoadedAssetbundle(assetbundleName, out m_Error);
        if (bundle != null)
        {
            request = assetbundleManager.World.Scenes.LoadAsync(levelName, isAdditive ? LoadSceneMode.Additive : LoadSceneMode.Single);
            request.AllowSceneActivation = false;
        }
        return m_Error.Length == 0;
    }

    /// <summary>Ends the operation with an error before it could wait for anything.</summary>
    internal void Fail(string text) => m_Error = text;

    public override bool IsDone() => request != null ? request.IsDone : m_Error.Length > 0;

    public string GetAssetBundleName() => assetbundleName;

    public string GetSceneName() => levelName;

    public SceneLoadOperation? GetAsyncOperation() => request;

    /// <summary>Gives the scene's direct reference to its bundle back.</summary>
    public override void Unload() => assetbundleManager.UnloadAssetBundleInternal(assetbundleName, false);
}
