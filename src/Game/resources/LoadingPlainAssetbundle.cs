namespace Game;

/// <summary>The loading of an unencrypted bundle file: the engine reads it from disk.</summary>
public sealed class LoadingPlainAssetbundle : ChildBehaviour, ILoadingAssetbundle
{
    public enum State
    {
        LoadFromStream = 0,
        Finished = 1,
    }

    private readonly AssetbundleManager assetbundleManager;
    private readonly string path;
    private readonly AssetFileData fileData;

    public LoadingPlainAssetbundle(AssetbundleManager _parent, AssetFileBindData _data, AssetFileData _fileData, bool _dependency)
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

    /// <summary>Always null: a failed engine load is a finished loading without a bundle.</summary>
    public string? error => null;

    public void IncRef(bool dependency)
    {
        if (dependency)
            dependencyCount++;
        else
            referenceCount++;
    }

    public bool IsDone() => state.IsState((int)State.Finished);

    public override void OnUpdateState()
    {
        if (!state.IsState((int)State.LoadFromStream))
            return;
        if (state.IsOnEnter())
            assetbundleCreateRequest = assetbundleManager.World.Bundles.LoadFromFileAsync(path);
        if (assetbundleCreateRequest is { IsDone: true })
            state.SetState((int)State.Finished, true);
    }

    public void Dispose() => assetbundleCreateRequest = null;

    public override string ToString() =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}: State:{1} Time:{2} r:{3} d:{4}",
            fileData.name, (State)state.GetState(), state.info.time, referenceCount, dependencyCount);
}
