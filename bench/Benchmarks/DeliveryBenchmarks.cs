/*
 * Compares the game's whole asset download with plain extraction of the same archives. Setup makes
 * the archives in memory, publishes them with their catalogue and manifest on a loopback server,
 * and starts a headless game with settings to match. Before each iteration Clean removes what
 * either benchmark wrote. The download benchmark drives the host frame by frame until the progress
 * reports its end, while the server answers on background tasks. The names, version and password
 * used by the archives, the server and the game must agree.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using BenchmarkDotNet.Attributes;
using Content.Packing;
using Engine;
using Game;
using ICSharpCode.SharpZipLib.Zip;

namespace Benchmarks;

/// <summary>
/// The asset download of 200 MB of bundles in 10 password archives: fetched from a content server on
/// loopback, unpacked, hash-checked, moved into place, catalogued and bound, against the archive library
/// alone extracting the same archives from memory to disk. The archives are what the game's content server
/// serves: written by the game's packer, deflated under the traditional cipher with their sizes before their data.
/// </summary>
public class DeliveryBenchmarks
{
    // The archives' own password (a setting of 12 letters and digits), apart from the bundles' key.
    private const string ArchivePassword = "Bench1Arch2v";
    private const string BundleKey = "0123456789abcdef";
    private const int ZipCount = 10;
    private const int BundlesPerZip = 10;
    /// <summary>
    /// 10 * 10 bundles of 2 MiB hold 209,715,200 bytes of content, which Setup prints as 209.7 MB.
    /// </summary>
    private const int BundleSize = 2 * 1024 * 1024;

    /// <summary>
    /// The baseline reads these arrays and the server sends them, so both benchmarks work on
    /// identical bytes.
    /// </summary>
    private readonly List<(string Name, byte[] Bytes)> _zips = [];
    private string _folder = "";
    private string _extractFolder = "";
    private ContentServer _server = null!;
    private HeadlessHost _host = null!;
    private RootBehaviour _screen = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("delivery-bench-").FullName;
        _extractFolder = Path.Combine(_folder, "extract");
        var catalogue = MakeArchives();
        _server = new ContentServer();
        // The name matches the AssetbundleFileList text set in StartGame. Base64 holds only ASCII
        // characters, so this encoding loses nothing.
        _server.Files["config"] = Encoding.ASCII.GetBytes(AssetbundleCryptUtility.EncryptToBase64(AssetbundleCatalogueJson.ToJson(catalogue), null));
        // Must equal the PlatformName that BenchAppInfo reports.
        _server.Files["Linux"] = Manifest(catalogue);
        foreach (var (name, bytes) in _zips)
            _server.Files[name] = bytes;
        // Must come before the first Clean, which needs the file paths and preferences set up
        // here.
        StartGame();
        Console.WriteLine($"// {ZipCount} archives, {_zips.Sum(z => z.Bytes.LongLength) / 1e6:F1} MB zipped, {ZipCount * BundlesPerZip * (long)BundleSize / 1e6:F1} MB of bundles");
    }

    /// <summary>
    /// Without this, a later iteration would start with the files and the database record of the
    /// one before, and would not measure the same work.
    /// </summary>
    [IterationSetup]
    public void Clean()
    {
        if (Directory.Exists(_extractFolder))
            Directory.Delete(_extractFolder, recursive: true);
        var root = FileManager.GetAssetbundleRootPath();
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
        PlayerPrefsController.SaveAssetbundleDatabase("");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _server.Dispose();
        Game.Core.ResetForTests();
        // Removes the game's files as well as the extracted ones, since the data folder lies
        // inside this one.
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void ExtractWithTheLibraryAlone()
    {
        // One buffer serves all entries, so the baseline does not pay for an allocation per file.
        var buffer = new byte[81920];
        foreach (var (_, bytes) in _zips)
        {
            // The stream wraps the existing array without copying it, so opening an archive costs
            // no extra pass over its bytes.
            using var zip = new ZipFile(new MemoryStream(bytes, writable: false)) { Password = ArchivePassword };
            foreach (ZipEntry entry in zip)
            {
                var target = Path.Combine(_extractFolder, entry.Name);
                // Entry names contain folders, such as data/z00/bundle00, and File.Create does not
                // make them.
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                using var input = zip.GetInputStream(entry);
                using var output = File.Create(target);
                int read;
                // A read may return less than the buffer holds; only 0 marks the end of the entry.
                while ((read = input.Read(buffer, 0, buffer.Length)) > 0)
                    output.Write(buffer, 0, read);
            }
        }
    }

    [Benchmark]
    public void DownloadUnzipAndStore()
    {
        var download = new AssetbundleDownload(_screen, new AssetbundleDownloadSetup
        {
            downloadUrl = _server.BaseUrl,
            rootPath = FileManager.GetAssetbundleRootPath(),
            downloatTags = AssetbundleDownloadSettings.GetTags(AssetbundleDownloadSettings.Default),
        });
        download.Start();
        // Read only after Start, and then polled once per frame.
        var progress = download.progress!;
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        while (!progress.isDone)
        {
            // Confirms at once, as there is no player to answer; the loop would otherwise wait
            // without end.
            if (progress.waitConfirm)
                progress.Confirm();
            // Throws so that a failed download is not reported as a fast one.
            if (progress.hasError)
                throw new InvalidOperationException($"The download failed with {progress.error}.");
            // Frames follow real time, so the fetches' time-outs mean what they say.
            var now = clock.Elapsed.TotalSeconds;
            // The floor of 0.1 ms keeps the frame time above zero when two passes fall close
            // together.
            _host.Delta = (float)Math.Max(now - last, 1e-4);
            last = now;
            _host.Step();
        }
        // The version comes from MakeArchives; finding it in the manager shows that the new
        // catalogue is in use.
        if (Game.Core.assetbundleManager.version != "01.00.00")
            throw new InvalidOperationException("The download ended without binding the catalogue.");
        download.Dispose();
        // One more frame runs after the disposal, still inside the measured time.
        _host.Step();
    }

    /// <summary>
    /// Builds the archives and the catalogue that describes them together, so hashes, checksums and
    /// sizes fit the served bytes. The fixed random seed makes the content the same in each run.
    /// One content array is refilled for each bundle, which works because the bundle is written out
    /// to its own array before the next refill.
    /// </summary>
    private ServerData MakeArchives()
    {
        var random = new Random(20250401);
        var group = new ZipGroup { name = ServerData.ServerGroup };
        var content = new byte[BundleSize];
        for (var z = 0; z < ZipCount; z++)
        {
            var zipName = $"bundles{z:00}.zip";
            var files = new List<FileData>();
            var zip = new PasswordZipWriter(ArchivePassword);
            for (var b = 0; b < BundlesPerZip; b++)
            {
                // Half noise, half repeated rows: bundles compress about as well as real ones.
                random.NextBytes(content.AsSpan(0, BundleSize / 2));
                // The pattern repeats every 251 bytes. It starts at index 1,048,576 with the value
                // 149 and returns to 0 after 250.
                for (var i = BundleSize / 2; i < BundleSize; i++)
                    content[i] = (byte)(i % 251);
                var name = $"data/z{z:00}/bundle{b:00}";
                var bytes = new AssetBundleWriter(name).Add("data", AssetKinds.Bytes, content).ToArray();
                zip.Add(name, bytes);
                // Hash and checksum cover the finished bundle, not the raw content, because the
                // finished bundle is what the archive holds.
                files.Add(new FileData(name, Convert.ToHexStringLower(SHA256.HashData(bytes)), Crc32.Compute2(bytes), AssetbundleDownloadSettings.Default, false));
            }
            var zipped = zip.ToArray();
            _zips.Add((zipName, zipped));
            // The size is that of the zipped archive, written with the invariant culture so its
            // digits do not depend on the machine.
            group.zips.Add(new ZipData { name = zipName, size = zipped.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), files = files });
        }
        // The local group is left without archives, so the server group supplies all 100 bundles.
        return new ServerData { version = "01.00.00", zipGroupsList = [new ZipGroup { name = ServerData.LocalGroup }, group] };
    }

    /// <summary>
    /// Flattens groups, archives and files into one list of bundle names, each paired with an empty
    /// array.
    /// </summary>
    private static byte[] Manifest(ServerData catalogue)
    {
        var names = catalogue.zipGroupsList.SelectMany(g => g.zips).SelectMany(z => z.files).Select(f => new KeyValuePair<string, string[]>(f.name, []));
        return new AssetBundleWriter("manifest").Add(AssetBundleManifest.AssetName, AssetKinds.Manifest, new AssetBundleManifest(names).ToBytes()).ToArray();
    }

    /// <summary>
    /// Builds the smallest game the download needs. The order matters: the core comes before the
    /// components assigned to it, and preferences, paths, settings and the web service are in place
    /// before the managers are initialised.
    /// </summary>
    private void StartGame()
    {
        Game.Core.ResetForTests();
        _host = new HeadlessHost { WaitForWorkers = false };
        var world = _host.World;
        world.Log.Sink = (level, text) =>
        {
            // Prints warnings and errors without stopping; a failed download is caught through its
            // progress instead.
            if (level != LogLevel.Info)
                Console.WriteLine($"// [{level}] {text}");
        };
        var vm = world.CreateObject("VM1").AddComponent<VM>();
        Game.Core.Create(vm);
        vm.observeManager = world.CreateObject("Observer", vm.Owner).AddComponent<ObserveManager>();
        vm.glueContainer = world.CreateObject("GlueContainer", vm.Owner).AddComponent<GlueContainer>();
        vm.coroutineDispatcher = world.CreateObject("CoroutineDispatcher", vm.Owner).AddComponent<CoroutineDispatcher>();
        // Only three texts are supplied. The first is a file name rather than a message, and the
        // last is a format with three places.
        vm.dataManager.textData = new TextDataManager
        {
            systemTextDatas = new Dictionary<int, IEnumToText>
            {
                [(int)SystemTextType.AssetbundleFileList] = new SystemTextData { systemTextType = SystemTextType.AssetbundleFileList, dispText = "config" },
                [(int)SystemTextType.AssetbundleDeployLocal] = new SystemTextData { systemTextType = SystemTextType.AssetbundleDeployLocal, dispText = "local" },
                [(int)SystemTextType.AssetbundleDownloadFile] = new SystemTextData { systemTextType = SystemTextType.AssetbundleDownloadFile, dispText = "{0} {1}/{2}" },
            },
        };
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        PlayerPrefsController.Use(FileKeyValueStore.InFolder(data, world.Log), data, world.Log);
        FileManager.AppInfo = new BenchAppInfo(data);
        ConstDefines.key = BundleKey;
        world.Services.Set(GameSettings.FromValues(new Dictionary<string, string?>
        {
            [AssetbundleDownloadSettings.ArchivePasswordSetting] = ArchivePassword,
        }));
        world.Services.Set<IWebRequests>(new HttpWebRequests(world.MainThread, world.Log));
        world.CreateObject("AssetbundleManager").AddComponent<AssetbundleManager>().Init(vm);
        world.CreateObject("ResourceManager").AddComponent<ResourceManager>().Init(vm);
        _screen = world.CreateObject("Title").AddComponent<RootBehaviour>();
        _host.Step();
    }

    /// <summary>
    /// Fixed answers about the application. All its paths lie in the given data folder, so Cleanup
    /// removes whatever is written there.
    /// </summary>
    private sealed class BenchAppInfo(string data) : IAppInfo
    {
        public string Version => "1.0.0";

        public string PlatformName => "Linux";

        public string PersistentDataPath => data;

        public string StreamingAssetsPath => Path.Combine(data, "streaming");

        public string TemporaryCachePath => Path.Combine(data, "temp");

        public string DeviceModel => "bench";

        public string OperatingSystem => "bench";
    }

    /// <summary>
    /// Serves byte arrays by path on 127.0.0.1 until disposed, one request a connection. Plain sockets: the
    /// framework's HTTP listener copies every body it sends, which would count against the game's path here.
    /// </summary>
    private sealed class ContentServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, so parallel runs do not collide.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource _stop = new();

        public ContentServer()
        {
            _listener.Start();
            // The chosen port is known only once the listener has started.
            BaseUrl = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/assets/";
            _ = Task.Run(Serve);
        }

        public string BaseUrl { get; }

        /// <summary>
        /// Setup fills this before the first request. The answering tasks read it at the same time
        /// without a lock, which a Dictionary allows only while nobody changes it.
        /// </summary>
        public Dictionary<string, byte[]> Files { get; } = new(StringComparer.Ordinal);

        public void Dispose()
        {
            // Cancelling and stopping end the pending accept with one of the exceptions that Serve
            // takes as its signal to return.
            _stop.Cancel();
            _listener.Stop();
            _stop.Dispose();
        }

        private async Task Serve()
        {
            while (!_stop.IsCancellationRequested)
            {
                TcpClient client;
                try
                {
                    client = await _listener.AcceptTcpClientAsync(_stop.Token);
                }
                catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException)
                {
                    return;
                }
                // Each connection gets its own task, so a long transfer does not hold up the next
                // accept.
                _ = Task.Run(() => Answer(client));
            }
        }

        private async Task Answer(TcpClient client)
        {
            using (client)
            {
                var stream = client.GetStream();
                var head = new StringBuilder();
                // Reading byte by byte stops exactly at the blank line; a connection closed early
                // ends the loop too.
                var one = new byte[1];
                // The request's head, up to its blank line; a GET has no body.
                while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one) == 1)
                    head.Append((char)one[0]);
                // "GET /assets/config HTTP/1.1" gives the target "/assets/config" and so the key
                // "config". A head without a second word gives an empty target and a 404.
                var target = head.ToString().Split(' ') is [_, var t, ..] ? t : "";
                var body = target.StartsWith("/assets/", StringComparison.Ordinal) ? Files.GetValueOrDefault(target["/assets/".Length..]) : null;
                var status = body == null ? "404 Not Found" : "200 OK";
                // The length tells the client where the body ends; for a 404 it is 0 and no body
                // follows.
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n"));
                if (body != null)
                    await stream.WriteAsync(body);
            }
        }
    }
}
