using System.Globalization;
using System.Security.Cryptography;

namespace Game;

/// <summary>
/// The loading of an encrypted bundle file: decrypted in chunks into memory, checked against the
/// catalogue's CRC-32, then handed to the engine as a bundle in memory.
/// </summary>
public sealed partial class LoadingAssetbundle : LoadingBundleFile
{
    public enum State
    {
        LoadFromStream = 0,
        Finished = 1,
        Error = 2,
    }

    private const int ChildDecrypt = 0;
    private const int ChildCreate = 1;

    private ICryptoTransform? decryptor;
    private MemoryStream? memStream;
    private string? m_Error;

    public LoadingAssetbundle(AssetbundleManager _parent, AssetFileBindData _data, AssetFileData _fileData, ICryptoTransform _decryptor, bool _dependency)
        : base(_parent, _data, _fileData, _dependency)
    {
        decryptor = _decryptor;
    }

    /// <summary>Why the file gave no bundle data: unreadable, not decryptable, or another CRC-32 than the catalogue's.</summary>
    public override string? error => m_Error;

    protected override string stateName => ((State)state.GetState()).ToString();

    public override bool IsDone() => state.IsState((int)State.Finished);

    public override void OnUpdateState()
    {
        if (!state.IsState((int)State.LoadFromStream))
            return;
        var step = state.GetChild();
        if (step.IsState(ChildDecrypt))
        {
            if (step.IsOnEnter())
                StartDecrypt();
            PumpDecrypt();
            return;
        }
        if (step.IsOnEnter())
            CreateFromMemory();
        if (assetbundleCreateRequest is { IsDone: true })
            state.SetState((int)State.Finished, true);
    }

    /// <summary>A loading taken down mid-way (the process ends) closes its file.</summary>
    public override void BehaviourOnDestroy()
    {
        CloseStreams();
        base.BehaviourOnDestroy();
    }

    /// <summary>Releases the decrypted bytes and the transform; the loaded bundle calls it when it is unloaded.</summary>
    public override void Dispose()
    {
        CloseStreams();
        assetbundleCreateRequest = null;
        memStream?.Dispose();
        memStream = null;
        decryptor?.Dispose();
        decryptor = null;
    }

    private void CreateFromMemory()
    {
        var bytes = memStream!.GetBuffer().AsSpan(0, (int)memStream.Length);
        assetbundleCreateRequest = assetbundleManager.World.Bundles.LoadFromMemoryAsync(bytes);
        // The engine keeps its own copy, so the plain text need not stay in memory twice.
        memStream.Dispose();
        memStream = null;
    }

    private void Fail(string text)
    {
        CloseStreams();
        memStream?.Dispose();
        memStream = null;
        m_Error = text;
        state.SetState((int)State.Error);
    }
}
