using System.Security.Cryptography;
using System.Text;
using Engine;
using Engine.Tests.Assets;
using Game.Tests.Core;

namespace Game.Tests.Resources;

/// <summary>
/// Core with the bundle manager and the resource manager as start-up makes them, a key-value store and
/// a bundle folder in a temp directory, and helpers that write bundles (plain or encrypted) and bind them.
/// </summary>
internal sealed class ResourceFixture : IDisposable
{
    public const string Password = "0123456789abcdef";

    /// <summary>The archives' password: a setting of its own, apart from the bundles' key.</summary>
    public const string ArchivePassword = "Arch1vePass9";
    public const string SpriteKind = "test-sprite";

    private readonly CoreFixture _core = new();

    public ResourceFixture()
    {
        Folder = Directory.CreateTempSubdirectory("resources-").FullName;
        PlayerPrefsController.Use(FileKeyValueStore.InFolder(Folder, Log), Folder, Log);
        ConstDefines.key = Password;
        World.Codecs.Register(SpriteKind, static _ => new Sprite(new Texture(1, 1, new byte[4]), new Rect(0, 0, 1, 1)));
        World.Templates.Registry.Register<Marker>();
        Log.Sink = (level, text) => Logged.Add((level, text));
        World.Log.Sink = (level, text) => Logged.Add((level, text));
        Bundles = World.CreateObject("AssetbundleManager").AddComponent<AssetbundleManager>();
        Bundles.Init(_core.Vm);
        Resources = World.CreateObject("ResourceManager").AddComponent<ResourceManager>();
        Resources.Init(_core.Vm);
    }

    public HeadlessHost Host => _core.Host;

    public World World => _core.World;

    public SubjectList Subjects => _core.Subjects;

    public string Folder { get; }

    public string Root => Path.Combine(Folder, "bundles");

    public EngineLog Log { get; } = new();

    public List<(LogLevel Level, string Text)> Logged { get; } = [];

    public AssetbundleManager Bundles { get; }

    public ResourceManager Resources { get; }

    /// <summary>A root node to own handles.</summary>
    public T CreateRoot<T>(string name) where T : RootBehaviour, new() => _core.CreateRoot<T>(name);

    /// <summary>Writes a bundle file under <see cref="Root"/> and returns its catalogue record.</summary>
    public FileData Write(AssetBundleWriter bundle, bool encrypt = false)
    {
        var plain = bundle.ToArray();
        var path = Path.Combine(Root, bundle.BundleName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, encrypt ? Encrypt(plain) : plain);
        return new FileData(bundle.BundleName, "hash", Crc32.Compute2(plain), "Default", encrypt);
    }

    public static byte[] Encrypt(byte[] plain)
    {
        using var crypt = new AssetbundleCrypt(Password);
        using var encryptor = crypt.CreateEnctypter();
        return encryptor.TransformFinalBlock(plain, 0, plain.Length);
    }

    public void Bind(params FileData[] files) => Bind(AssetPriority.PersistentAssets, Root, files);

    public void Bind(AssetPriority priority, string root, params FileData[] files) =>
        Bundles.Bind(new ClientData { version = "01.02.03", assetBundleFiles = [.. files] }, root, priority);

    /// <summary>Loads a manifest of the given direct dependencies and hands it to the bundle manager.</summary>
    public void SetManifest(Dictionary<string, string[]> dependencies)
    {
        var bytes = new AssetBundleWriter("manifest")
            .Add(AssetBundleManifest.AssetName, AssetKinds.Manifest, new AssetBundleManifest(dependencies).ToBytes())
            .ToArray();
        var load = World.Bundles.LoadFromMemoryAsync(bytes);
        StepUntil(() => load.IsDone, "the manifest bundle");
        Bundles.UnloadManifest();
        Bundles.SetManifest(load.Result!);
    }

    /// <summary>
    /// Steps frames until the condition holds, giving workers real time between frames (a headless
    /// frame takes none, so counting frames alone would outrun any worker).
    /// </summary>
    public void StepUntil(Func<bool> condition, string what) => Host.StepUntilLoaded(condition, what);

    /// <summary>Steps a few more frames so that finished loads are collected and their listeners run.</summary>
    public void Settle(int frames = 3)
    {
        for (var i = 0; i < frames; i++)
        {
            Thread.Sleep(5);
            Host.Step();
        }
    }

    public static AssetBundleWriter TextBundle(string name, string asset, string text) =>
        new AssetBundleWriter(name).Add(asset, AssetKinds.Text, Encoding.UTF8.GetBytes(text));

    public static AssetBundleWriter SceneBundle(string name, string scene) =>
        new AssetBundleWriter(name).Add(scene, AssetKinds.Scene,
            new TemplateDocument(scene, [new TemplateObject(1, scene + "Root")]).ToJson());

    public static AssetBundleWriter TemplateBundle(string name, string asset) =>
        new AssetBundleWriter(name).Add(asset, AssetKinds.Template,
            new TemplateDocument(asset, [new TemplateObject(1, asset, [new TemplateComponent(nameof(Marker))])]).ToJson());

    public void Dispose()
    {
        _core.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>The component the test templates carry.</summary>
    public sealed class Marker : Component
    {
    }

    /// <summary>A root node that owns handles, as a manager or screen would.</summary>
    public sealed class Owner : RootBehaviour
    {
    }
}
