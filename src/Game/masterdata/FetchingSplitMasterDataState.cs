using System.Collections;
using System.Security.Cryptography;

namespace Game;

/// <summary>
/// Fetches the master data after login: asks the game server where the container's parts lie, fetches
/// them in order, checks the whole by SHA-256, decrypts and decodes it on a worker and builds the
/// tables. A failed or broken download is offered again through a yes/no dialog. The owner polls
/// <see cref="result"/> once a frame and kills the node when it is no longer <see cref="Result.Continue"/>.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Reliability", "CA1001", Justification = "A node's resources go when the node is destroyed; owners kill nodes, they do not dispose them.")]
public partial class FetchingSplitMasterDataState : ChildBehaviour
{
    public const string MasterFromCdnPath = "app/title/data/master_from_cdn";

    public enum Result
    {
        Continue = 0,
        Success = 1,
        Failed = 2,
    }

    public enum State
    {
        Request = 0,
        DownloadData = 1,
        Unpack = 2,
        Complete = 3,
        Failed = 4,
        RetryWait = 5,
        BrokenWait = 6,
    }

    private readonly AssetHttpClient httpClient;
    private readonly Encrypt DescriptScript;
    private readonly SHA256 sha256;
    private MasterDataURL? downloadUrl;
    private int downloadCount;
    private MemoryStream? memoryStream;
    private CommonDialogController? dialog;
    private LogScreenController? logController;
    private Result m_Result;

    /// <summary>Attaches the node under its owner and keys the decryptor with the master-data key.</summary>
    public FetchingSplitMasterDataState(IBehaviour _parent) : base(_parent, null)
    {
        httpClient = new AssetHttpClient();
        DescriptScript = new Encrypt();
        DescriptScript.SetAesKey(AesKey);
        sha256 = SHA256.Create();
    }

    /// <summary>The master-data key, the same setting as the key of the request bodies.</summary>
    public static string AesKey => new NetSecrets(Core.main.World.Services.Get<GameSettings>().GetString(HttpManager.AesKeySetting)).AesKey;

    public Result result => m_Result;

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Request:
                if (state.IsOnEnter())
                    SendUrlRequest();
                break;
            case State.DownloadData:
                UpdateDownload();
                break;
            case State.Unpack:
                if (state.IsOnEnter())
                    StartUnpack();
                break;
            case State.Complete:
                if (state.IsOnEnter())
                {
                    Dispose();
                    m_Result = Result.Success;
                }
                break;
            case State.Failed:
                if (state.IsOnEnter())
                {
                    Dispose();
                    m_Result = Result.Failed;
                }
                break;
            case State.RetryWait:
                UpdateDialog(SystemTextType.FailedDataDownload);
                break;
            case State.BrokenWait:
                UpdateDialog(SystemTextType.BrokenDataDownload);
                break;
        }
    }

    /// <summary>Drops the buffer and closes the progress window; an open dialog stays.</summary>
    public void Dispose()
    {
        memoryStream?.Dispose();
        memoryStream = null;
        LogScreenController.CloseSlot(ref logController);
    }

    public override void BehaviourOnDestroy()
    {
        Dispose();
        DescriptScript.Dispose();
        sha256.Dispose();
        base.BehaviourOnDestroy();
    }

    /// <summary>The SHA-256 of the bytes as 64 lower-case hexadecimal digits.</summary>
    public string calcSHA256(byte[] data) => Tavrin.Convert.BytesToHexString(sha256.ComputeHash(data));

    /// <summary>
    /// Splits off the 16-byte IV, decrypts the rest and decodes it; none for fewer than 16 bytes.
    /// Cipher text that is not whole blocks raises <see cref="CryptographicException"/>, and bytes that
    /// are no record raise <see cref="RecordFormatException"/>.
    /// </summary>
    public T? Unpack<T>(byte[] packData)
    {
        if (packData.Length < Encrypt.AesIVSize)
            return default;
        DescriptScript.SetIV(packData[..Encrypt.AesIVSize]);
        return DescriptScript.ToDescrypt<T>(packData[Encrypt.AesIVSize..]);
    }

    public Task<T?> UnpackAsync<T>(byte[] packData) => Task.Run(() => Unpack<T>(packData));

    /// <summary>Shows the text in the progress window, replacing the window only when the text changes.</summary>
    public void UpdateLog(string _text) => LogScreenController.Show(ref logController, _text);

    private void SendUrlRequest()
    {
        UpdateLog(MiscText.GetText(SystemTextType.FetchingMasterData));
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (IsKilled())
                return;
            downloadUrl = www!.GetData<MasterDataURL>();
            state.SetState((int)State.DownloadData, true);
        });
        Core.httpManager.WWW(Core.httpManager.HostUrl + MasterFromCdnPath, parameter, false, true);
    }

    private void UpdateDownload()
    {
        if (state.IsOnEnter())
        {
            memoryStream?.Dispose();
            memoryStream = new MemoryStream();
            downloadCount = 0;
            UpdateLog(MiscText.GetText(SystemTextType.FetchingMasterData));
            // Times the whole download; the pool disposes it when the state changes.
            state.Put(new StopWatchFish("Download From CDN"));
        }
        var sub = state.GetChild();
        switch (sub.GetState())
        {
            case 0:
                if (!sub.IsOnEnter())
                    break;
                var urls = downloadUrl?.urls;
                if (urls == null || downloadCount < 0 || downloadCount >= urls.Length)
                {
                    state.SetState((int)State.Unpack, true);
                    break;
                }
                RequestPart(urls[downloadCount]);
                break;
            case 1:
                if (sub.IsOnEnter())
                {
                    downloadCount++;
                    sub.SetState(0, true);
                }
                break;
        }
    }

    private void RequestPart(string address)
    {
        var parameter = new AssetHttpClient.Parameter();
        var stream = memoryStream!;
        parameter.SetCallbackResult(AssetHttpClient.ResponseStatus.SUCCESS, (www, _) =>
        {
            // An answer for a buffer that was dropped (a retry, a destroyed node) is stale.
            if (IsKilled() || stream != memoryStream)
                return;
            stream.Write(www.GetResponseData());
            state.GetChild().SetState(1, true);
        });
        parameter.SetCallbackResult(AssetHttpClient.ResponseStatus.ERROR_TIMEOUT, (_, _) => PartFailed(stream));
        parameter.SetCallbackResult(AssetHttpClient.ResponseStatus.ERROR_UNHANDLE, (_, _) => PartFailed(stream));
        httpClient.WWW(address, parameter, WWWClient.HttpMethod.GET);
    }

    private void PartFailed(MemoryStream stream)
    {
        if (!IsKilled() && stream == memoryStream)
            state.SetState((int)State.RetryWait, true);
    }

    private void StartUnpack()
    {
        UpdateLog(MiscText.GetText(SystemTextType.FetchingMasterData2));
        var bytes = memoryStream!.ToArray();
        if (!string.Equals(downloadUrl?.hash, calcSHA256(bytes), StringComparison.Ordinal))
        {
            state.SetState((int)State.BrokenWait, true);
            return;
        }
        var world = Core.main.World;
        world.MainThread.RunOnWorker(
            () => Unpack<ConnectionMasterData>(bytes),
            container =>
            {
                if (IsKilled() || !state.IsState((int)State.Unpack))
                    return;
                if (container == null)
                {
                    Broken(world, new InvalidDataException("The master data is shorter than its IV."));
                    return;
                }
                var dispatcher = Core.coroutineDispatcher;
                dispatcher.World.Routines.Start(Guarded(world, Core.dataManager.InitializeDataManager(container, OnBuilt)), dispatcher.Owner);
            },
            error =>
            {
                if (!IsKilled() && state.IsState((int)State.Unpack))
                    Broken(world, error);
            });
    }

    private void OnBuilt()
    {
        if (!IsKilled())
            state.SetState((int)State.Complete, true);
    }

    // Data that passed the hash yet cannot be decrypted, decoded or built is offered again like a broken download.
    private void Broken(World world, Exception error)
    {
        world.Log.Warning($"The master data is broken: {error.Message}");
        state.SetState((int)State.BrokenWait, true);
    }

    /// <summary>Runs the build with its nested routines as the routine host would, turning a fault into the broken-data dialog.</summary>
    private IEnumerator Guarded(World world, IEnumerator build)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(build);
        while (stack.Count > 0)
        {
            object? current;
            try
            {
                if (!stack.Peek().MoveNext())
                {
                    stack.Pop();
                    continue;
                }
                current = stack.Peek().Current;
            }
            catch (Exception e)
            {
                // Whatever stops the build, the title must not wait for it forever.
                if (!IsKilled() && state.IsState((int)State.Unpack))
                    Broken(world, e);
                yield break;
            }
            if (current is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }
            yield return current;
        }
    }

    private void UpdateDialog(SystemTextType mainText)
    {
        if (state.IsOnEnter())
        {
            Dispose();
            dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogYesNo);
            dialog.Setup(new CommonDialogWindowData
            {
                decideText = MiscText.GetText(SystemTextType.DataDownloadRetry),
                cancelText = MiscText.GetText(SystemTextType.DataDownloadCancel),
                mainText = MiscText.GetText(mainText),
            });
        }
        if (dialog == null || !dialog.IsSelected())
            return;
        // Only Yes retries; any other answer ends the fetch rather than leaving it waiting.
        state.SetState((int)(dialog.uiResult == CommonDialogController.UIResult.Yes ? State.DownloadData : State.Failed), true);
        dialog.Close();
        dialog = null;
    }
}
