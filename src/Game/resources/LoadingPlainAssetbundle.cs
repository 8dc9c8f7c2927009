namespace Game;

/// <summary>The loading of an unencrypted bundle file: the engine reads it from disk.</summary>
public sealed class LoadingPlainAssetbundle : LoadingBundleFile
{
    public enum State
    {
        LoadFromStream = 0,
        Finished = 1,
    }

    public LoadingPlainAssetbundle(AssetbundleManager _parent, AssetFileBindData _data, AssetFileData _fileData, bool _dependency)
        : base(_parent, _data, _fileData, _dependency)
    {
    }

    /// <summary>Always null: a failed engine load is a finished loading without a bundle.</summary>
    public override string? error => null;

    protected override string stateName => ((State)state.GetState()).ToString();

    public override bool IsDone() => state.IsState((int)State.Finished);

    public override void OnUpdateState()
    {
        if (!state.IsState((int)State.LoadFromStream))
            return;
        if (state.IsOnEnter())
            assetbundleCreateRequest = assetbundleManager.World.Bundles.LoadFromFileAsync(path);
        if (assetbundleCreateRequest is { IsDone: true })
            state.SetState((int)State.Finished, true);
    }

    public override void Dispose() => assetbundleCreateRequest = null;
}
