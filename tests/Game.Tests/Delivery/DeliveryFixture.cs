using System.Security.Cryptography;
using System.Text;
using Content;
using Content.Texts;
using Engine;
using Engine.Tests.Assets;
using Game.Tests.Resources;
using ICSharpCode.SharpZipLib.Zip;

namespace Game.Tests.Delivery;

/// <summary>
/// The bundle manager and the text sheets as start-up makes them, the data folders in a temp
/// directory, real web requests, and a loopback content server that the test fills with bundles,
/// password archives, a manifest bundle and the scrambled "config".
/// </summary>
internal sealed class DeliveryFixture : IDisposable
{
    public const string Platform = "Linux";

    private readonly ResourceFixture _resources = new();

    public DeliveryFixture()
    {
        var texts = new BuiltInResources();
        TextSheetResources.Register(texts);
        World.Resources.Source = texts;
        Game.Core.dataManager.LoadTextData();
        Game.Core.main.coroutineDispatcher = World.CreateObject("CoroutineDispatcher").AddComponent<CoroutineDispatcher>();
        World.Services.Set<IWebRequests>(new HttpWebRequests(World.MainThread, World.Log));
        World.Services.Set(GameSettings.FromValues(new Dictionary<string, string?>
        {
            [AssetbundleDownloadSettings.ArchivePasswordSetting] = ResourceFixture.ArchivePassword,
        }));
        FileManager.AppInfo = new AppInfo(Path.Combine(_resources.Folder, "data"));
        Screen = _resources.CreateRoot<ResourceFixture.Owner>("Title");
    }

    public World World => _resources.World;

    public HeadlessHost Host => _resources.Host;

    public AssetbundleManager Bundles => _resources.Bundles;

    public LoopbackContentServer Server { get; } = new();

    /// <summary>The screen node the downloads hang under.</summary>
    public ResourceFixture.Owner Screen { get; }

    public IReadOnlyList<(LogLevel Level, string Text)> Logged => _resources.Logged;

    public string Root => FileManager.GetAssetbundleRootPath();

    public string StreamingFolder => Path.Combine(FileManager.AppInfo.StreamingAssetsPath, Platform);

    public ServerData Catalogue { get; } = new()
    {
        version = "01.02.03",
        updateData = "2025-04-01",
        zipGroupsList = [new ZipGroup { name = ServerData.LocalGroup }, new ZipGroup { name = ServerData.ServerGroup }],
    };

    /// <summary>A bundle file holding one text asset, and its catalogue record.</summary>
    public static (byte[] Bytes, FileData File) Bundle(string name, string tag = AssetbundleDownloadSettings.Default, string text = "ok")
    {
        var bytes = new AssetBundleWriter(name).Add(Path.GetFileName(name), AssetKinds.Text, Encoding.UTF8.GetBytes(text)).ToArray();
        return (bytes, new FileData(name, Sha256(bytes), Crc32.Compute2(bytes), tag, false));
    }

    /// <summary>An archive under the archives' password, in the traditional cipher the game's packer uses.</summary>
    public static byte[] Zip(params (string Name, byte[] Bytes)[] entries) => Zip(ResourceFixture.ArchivePassword, entries);

    public static byte[] Zip(string password, params (string Name, byte[] Bytes)[] entries)
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipOutputStream(memory) { Password = password, IsStreamOwner = false })
        {
            foreach (var (name, bytes) in entries)
            {
                zip.PutNextEntry(new ZipEntry(name));
                zip.Write(bytes);
                zip.CloseEntry();
            }
        }
        return memory.ToArray();
    }

    /// <summary>The archive with every occurrence of an entry's name replaced by another of the same length, in its headers and its directory.</summary>
    public static byte[] Renamed(byte[] zip, string name, string to)
    {
        var from = Encoding.UTF8.GetBytes(name);
        var into = Encoding.UTF8.GetBytes(to);
        Assert.Equal(from.Length, into.Length);
        var bytes = (byte[])zip.Clone();
        for (var at = bytes.AsSpan().IndexOf(from); at >= 0; at = bytes.AsSpan().IndexOf(from))
            into.CopyTo(bytes, at);
        return bytes;
    }

    /// <summary>Where the archive's entries begin: the offsets of its local headers.</summary>
    public static List<int> EntryOffsets(byte[] zip)
    {
        byte[] signature = [0x50, 0x4B, 0x03, 0x04];
        var offsets = new List<int>();
        for (var at = 0; ; at += signature.Length)
        {
            var found = zip.AsSpan(at).IndexOf(signature);
            if (found < 0)
                return offsets;
            at += found;
            offsets.Add(at);
        }
    }

    /// <summary>Lists an archive of the bundles in the "Server" group and serves it.</summary>
    public ZipData AddServerZip(string zipName, params (byte[] Bytes, FileData File)[] bundles)
    {
        var bytes = Zip([.. bundles.Select(b => (b.File.name, b.Bytes))]);
        Server.Serve(zipName, bytes);
        return List(ServerData.ServerGroup, zipName, bytes.Length, bundles);
    }

    /// <summary>Lists an archive of the bundles in the "Local" group and puts it in the built-in folder.</summary>
    public ZipData AddLocalZip(string zipName, params (byte[] Bytes, FileData File)[] bundles)
    {
        var bytes = Zip([.. bundles.Select(b => (b.File.name, b.Bytes))]);
        Directory.CreateDirectory(StreamingFolder);
        File.WriteAllBytes(Path.Combine(StreamingFolder, zipName), bytes);
        return List(ServerData.LocalGroup, zipName, bytes.Length, bundles);
    }

    public ZipData List(string group, string zipName, long size, params (byte[] Bytes, FileData File)[] bundles)
    {
        var zip = new ZipData { name = zipName, size = size.ToString(System.Globalization.CultureInfo.InvariantCulture), files = [.. bundles.Select(b => new FileData(b.File))] };
        Catalogue.zipGroupsList.Single(g => g.name == group).zips.Add(zip);
        return zip;
    }

    /// <summary>Serves the catalogue as "config" and a manifest of every listed bundle.</summary>
    public void Publish()
    {
        Server.Serve("config", Config(AssetbundleCatalogueJson.ToJson(Catalogue)));
        var names = Catalogue.zipGroupsList.SelectMany(g => g.zips).SelectMany(z => z.files).Select(f => f.name).Distinct();
        var manifest = new AssetBundleManifest(names.Select(n => new KeyValuePair<string, string[]>(n, [])));
        Server.Serve(Platform, new AssetBundleWriter("manifest").Add(AssetBundleManifest.AssetName, AssetKinds.Manifest, manifest.ToBytes()).ToArray());
    }

    /// <summary>The "config" body of a catalogue text: scrambled Base64.</summary>
    public static byte[] Config(string catalogue) => Encoding.ASCII.GetBytes(AssetbundleCryptUtility.EncryptToBase64(catalogue, null));

    public AssetbundleDownload Start(string tag = AssetbundleDownloadSettings.Default, string? url = null)
    {
        var download = new AssetbundleDownload(Screen, new AssetbundleDownloadSetup
        {
            downloadUrl = url ?? Server.BaseUrl,
            rootPath = Root,
            downloatTags = AssetbundleDownloadSettings.GetTags(tag),
        });
        download.Start();
        return download;
    }

    /// <summary>Steps frames, with real time between them for the network, until the condition holds.</summary>
    public void StepUntil(Func<bool> condition, string what, double seconds = 20) => Host.StepUntilLoaded(condition, what, seconds);

    /// <summary>Runs a download to its end, confirming the size and answering errors as told.</summary>
    public AssetbundleDownloadProgress Run(AssetbundleDownload download, Func<AssetbundleDownloadProgress, bool>? onError = null)
    {
        var progress = download.progress!;
        StepUntil(() =>
        {
            if (progress.waitConfirm)
                progress.Confirm();
            if (progress.hasError)
            {
                if (onError?.Invoke(progress) == true)
                    progress.Retry();
                else
                    progress.Cancel();
            }
            return progress.isDone;
        }, "the download to end");
        return progress;
    }

    /// <summary>The stored client catalogue, or null while none is stored.</summary>
    public static ClientData? Stored()
    {
        var text = PlayerPrefsController.LoadAssetbundleDatabase();
        return text.Length == 0 ? null : AssetbundleCatalogueJson.ReadClientData(text);
    }

    public static string Sha256(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public void Dispose()
    {
        Server.Dispose();
        _resources.Dispose();
    }

    private sealed class AppInfo(string data) : IAppInfo
    {
        public string Version => "1.0.0";

        public string PlatformName => Platform;

        public string PersistentDataPath => data;

        public string StreamingAssetsPath => Path.Combine(data, "..", "streaming");

        public string TemporaryCachePath => Path.Combine(data, "temp");

        public string DeviceModel => "test";

        public string OperatingSystem => "test";
    }
}
