using System.Globalization;

namespace Game;

/// <summary>
/// Brings the bundle folder in step with the content server: the catalogue, the archives shipped in the
/// app, a size confirmation, the archives one after the other (each unpacked as it downloads), the
/// manifest, then the new client catalogue stored and bound. An error waits in RetryWait for the
/// user's retry or cancel.
/// </summary>
/// <remarks>
/// The stored catalogue lists a file only once its archive was unpacked completely, so a retry repeats
/// every archive that did not finish and nothing half-written is ever bound. A retry after a catalogue
/// or an archive that cannot be used fetches the catalogue anew.
/// </remarks>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Reliability", "CA1001", Justification = "A node's resources go when the node is destroyed; owners kill nodes, they do not dispose them.")]
public partial class AssetbundleDownloader : ChildBehaviour
{
    private readonly AssetHttpClient httpClient = new();
    private readonly AssetbundleDownloadSetup setup;
    private readonly AssetbundleDownloadProgress progress;
    private readonly string? _password;
    private readonly string _passwordProblem;
    private readonly byte _scramble;
    private readonly List<AssetbundleUnzip> _abandoned = [];
    private AssetbundleUnzipData? unzipData;
    private AssetbundleUnzip? unzipState;
    private ClientData? clientData;
    private ServerData? serverData;
    private List<ZipData> zipsLocal = [];
    private int zipLocalCount;
    private List<ZipData> zips = [];
    private int zipCount;
    private string downloadConfigText = "";

    // What is on disk for sure: the stored catalogue plus the files of every archive unpacked completely.
    private ClientData _installed = new();
    private readonly Dictionary<string, FileData> _installedByName = new(StringComparer.Ordinal);
    private bool _installedKnown;

    // The client catalogue's records after the comparisons, by name.
    private Dictionary<string, FileData> _compared = new(StringComparer.Ordinal);
    private int _zipsWritten;
    private AssetBundleLoadOperation? _manifestLoad;

    // Raised by every error: answers of an earlier attempt that arrive late are ignored.
    private int _attempt;

    /// <summary>Attaches the node under the screen's node; the archives' password and the catalogue scramble come from the settings.</summary>
    public AssetbundleDownloader(IBehaviour _parent, AssetbundleDownloadSetup _setup, AssetbundleDownloadProgress _progress)
        : base(_parent, null)
    {
        setup = _setup;
        progress = _progress;
        var settings = World.Services.TryGet<GameSettings>(out var found) ? found : null;
        _password = AssetbundleDownloadSettings.ArchivePasswordOf(settings, out _passwordProblem);
        _scramble = AssetbundleCryptUtility.ScrambleKeyOf(settings);
    }

    private static AssetbundleManager Manager => Core.assetbundleManager;

    private static World World => Core.main.World;

    private AssetbundleDownloadState Current => (AssetbundleDownloadState)state.GetState();

    public override void OnUpdateState()
    {
        switch (Current)
        {
            case AssetbundleDownloadState.Setup:
                if (state.IsOnEnter())
                    ResetRun();
                SetState(AssetbundleDownloadState.VersionFile);
                break;
            case AssetbundleDownloadState.VersionFile:
                UpdateVersionFile(state.GetChild());
                break;
            case AssetbundleDownloadState.LocalAsset:
                UpdateLocalAsset(state.GetChild());
                break;
            case AssetbundleDownloadState.Confirmation:
                UpdateConfirmation();
                break;
            case AssetbundleDownloadState.DownloadAndWrite:
                UpdateDownloadAndWrite(state.GetChild());
                break;
            case AssetbundleDownloadState.ManifestFile:
                UpdateManifestFile(state.GetChild());
                break;
            case AssetbundleDownloadState.CompleteWait:
                if (state.IsOnEnter())
                    CompleteRun();
                break;
            case AssetbundleDownloadState.CancelWait:
                if (state.IsOnEnter())
                {
                    progress.isDone = true;
                    progress.result = AssetbundleDownloadResult.Cancel;
                }
                break;
            case AssetbundleDownloadState.RetryWait:
                if (progress.retryRequest)
                    Retry();
                else if (progress.cancelRequest)
                    Cancel();
                break;
        }
    }

    public override void BehaviourOnDestroy()
    {
        _attempt++;
        httpClient.request?.Cancel();
        AbandonUnzip();
        unzipData = null;
        DropManifestLoad();
        base.BehaviourOnDestroy();
    }

    public void UpdateLog(string text) => progress.log = text;

    public void UpdateProgress(float rate) => progress.progress = rate;

    public void Log(string text) => _ = text;

    public void LogFormat(string format, params object?[] args) => _ = (format, args);

    public void LogError(string text) => _ = text;

    public void LogWarning(string text) => _ = text;

    /// <summary>The base address, a "/" unless it ends with one, then the name.</summary>
    public static string JoinUrl(string baseUrl, string name) => baseUrl.EndsWith('/') ? baseUrl + name : baseUrl + "/" + name;

    private void SetState(AssetbundleDownloadState next) => state.SetState((int)next, true);

    /// <summary>A new run from the start: nothing of an earlier attempt is carried over.</summary>
    private void ResetRun()
    {
        AbandonUnzip();
        unzipData = null;
        clientData = null;
        serverData = null;
        zipsLocal = [];
        zips = [];
        zipLocalCount = 0;
        zipCount = 0;
        _zipsWritten = 0;
        downloadConfigText = "";
        _compared = new Dictionary<string, FileData>(StringComparer.Ordinal);
        _installed = new ClientData();
        _installedByName.Clear();
        _installedKnown = false;
        ClearDownloadFolder();
    }

    private void CompleteRun()
    {
        progress.progress = 1f;
        progress.isDone = true;
        progress.result = AssetbundleDownloadResult.Complete;
        if (serverData != null)
        {
            _installed.version = serverData.version;
            _installed.updateData = serverData.updateData;
            PlayerPrefsController.SaveAssetbundleDatabase(AssetbundleCatalogueJson.ToJson(_installed));
        }
        Manager.Bind(_installed, setup.rootPath, AssetPriority.PersistentAssets);
    }

    /// <summary>Lerps from a to b over the first second of the child state.</summary>
    private static float Step(float a, float b, SubState child) => a + (b - a) * MathF.Min(1f, child.info.time);

    private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
