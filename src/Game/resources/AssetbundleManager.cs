namespace Game;

/// <summary>Binds asset-bundle catalogues and loads bundles with their dependencies.</summary>
public partial class AssetbundleManager : RootBehaviour, IManager, IAssetbundleManager, IEventObserver
{
    private readonly List<AssetFileBindData> m_FileBinder = [];
    private readonly Dictionary<string, ILoadingAssetbundle> m_LoadingAssetbundles = new(StringComparer.Ordinal);
    private readonly Dictionary<string, LoadedAssetbundle> m_LoadedAssetBundles = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> m_LoadingAssetbundleErrors = new(StringComparer.Ordinal);
    private readonly List<LoadOperationBase> m_InProgressOperations = [];
    private readonly Dictionary<string, string[]> m_Dependencies = new(StringComparer.Ordinal);
    private readonly List<string> m_KeyToRemove = [];
    private ManagedResource? m_FontResource;

    /// <summary>The asset version in force: the stored one until a catalogue is bound.</summary>
    public string version { get; private set; } = ConstDefines.DefaultAssetVersion;

    /// <summary>The bundle that carries the manifest.</summary>
    public AssetBundle? manifestAsset { get; private set; }

    /// <summary>The dependency graph of every bundle.</summary>
    public AssetBundleManifest? singleManifest { get; private set; }

    /// <summary>A catalogue has been bound.</summary>
    public bool ready { get; private set; }

    /// <summary>The cipher of encrypted bundles.</summary>
    public AssetbundleCrypt? crypt { get; private set; }

    public void Init(VM _parent)
    {
        _parent.assetbundleManager = this;
        ManagerPlacement.UnderVM(this, _parent);
        crypt = new AssetbundleCrypt(ConstDefines.key);
        version = PlayerPrefsController.LoadAssetbundleVersion();
    }

    /// <summary>A catalogue is bound and a manifest is held.</summary>
    public bool IsReady() => ready && singleManifest != null;

    /// <summary>Keeps the manifest bundle and takes its "assetbundlemanifest" out of it.</summary>
    public void SetManifest(AssetBundle _bundle)
    {
        manifestAsset = _bundle;
        singleManifest = null;
        if (_bundle.Contains(AssetBundleManifest.AssetName))
        {
            try
            {
                singleManifest = _bundle.LoadAsset<Asset>(AssetBundleManifest.AssetName) as AssetBundleManifest;
            }
            catch (AssetLoadException)
            {
                // An object that does not decode is no manifest.
            }
        }
    }

    public void UnloadManifest()
    {
        manifestAsset?.Unload(true);
        manifestAsset = null;
        singleManifest = null;
    }

    /// <summary>Back to not ready: no binder, no manifest, the stored version. Loaded bundles stay until released.</summary>
    public void Clear()
    {
        UnloadManifest();
        foreach (var binder in m_FileBinder)
        {
            binder.fileDatabase?.Clear();
            binder.fileDatabase = null;
        }
        m_FileBinder.Clear();
        version = PlayerPrefsController.LoadAssetbundleVersion();
        ready = false;
    }

    public void Notify(ObserverEvent _event, object? _arg)
    {
        if (_event == ObserverEvent.CacheClear)
            Clear();
    }

    public void Log(string text) => _ = text;

    public void LogDependency(string name, string[] names) => _ = (name, names);

    public void LogError(string text) => _ = text;

    public static void Throw(string text) => throw new AssetBundleManagerException(text);

    public static void Throw(string text, Exception inner) => throw new AssetBundleManagerException(text, inner);

    /// <summary>A fault of the bundle manager itself.</summary>
    public sealed class AssetBundleManagerException : Exception
    {
        public AssetBundleManagerException() { }

        public AssetBundleManagerException(string message) : base(message) { }

        public AssetBundleManagerException(string message, Exception inner) : base(message, inner) { }
    }
}
