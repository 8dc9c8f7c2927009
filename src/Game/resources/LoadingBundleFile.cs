using System.Globalization;

namespace Game;

/// <summary>
/// What the two loadings of a bundle file share: the file under its binder's root, the engine's load, and the uses
/// counted while it loads (direct loads and loads as another bundle's dependency).
/// </summary>
public abstract class LoadingBundleFile : ChildBehaviour, ILoadingAssetbundle
{
    protected readonly AssetbundleManager assetbundleManager;
    protected readonly string path;
    protected readonly AssetFileData fileData;

    protected LoadingBundleFile(AssetbundleManager _parent, AssetFileBindData _data, AssetFileData _fileData, bool _dependency)
        : base(_parent, null)
    {
        assetbundleManager = _parent;
        fileData = _fileData;
        path = FileManager.PathCombineUnderRoot(_data.rootPath, _fileData.name);
        IncRef(_dependency);
    }

    public Engine.AssetBundleLoadOperation? assetbundleCreateRequest { get; set; }

    public int referenceCount { get; set; }

    public int dependencyCount { get; set; }

    public abstract string? error { get; }

    /// <summary>The name of the loading's current state, for its text.</summary>
    protected abstract string stateName { get; }

    public void IncRef(bool dependency)
    {
        if (dependency)
            dependencyCount++;
        else
            referenceCount++;
    }

    public abstract bool IsDone();

    public abstract void Dispose();

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}: State:{1} Time:{2} r:{3} d:{4}",
            fileData.name, stateName, state.info.time, referenceCount, dependencyCount);
}
