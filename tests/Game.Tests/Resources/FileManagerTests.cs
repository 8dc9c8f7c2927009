/*
 * Exercises the file store on a temporary data folder: joining and checking paths, clearing the
 * bundle cache, and saving records as cipher text in the key-value store, in save files and in
 * tables. The constructor points the static FileManager at that folder and gives it a key and
 * vector before each test, since saving and loading depend on both. Records make a round trip
 * through the store, while the raw bytes on disk are checked separately for length, padding and
 * damage.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Resources;

/// <summary>
/// FileManager and PlayerPrefsController keep static state that these tests replace; xUnit does not
/// run the tests of one collection in parallel.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class FileManagerTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("data-").FullName;

    public FileManagerTests()
    {
        FileManager.AppInfo = new AppInfo(_data);
        FileManager.UseSecrets(GameSettings.FromValues(new Dictionary<string, string?>
        {
            [FileManager.AesKeySetting] = "Qm7xR2pL9vT4wZ8kN3cF6hJ1sD5gB0yU",
            [FileManager.AesInitVectorSetting] = "p4Kx9Lm2Qr7Tz3Vw",
        }));
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>
    /// A leading slash does not restart the path, as it would with Path.Combine: the parts a\b, /c
    /// and d/ give a/b/c/d/, with the closing slash kept.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("a\\b", "a\\b")]
    [InlineData("a/b/c/d/", "a\\b", "/c", "d/")]
    [InlineData("root/x", "root", "/x")]
    [InlineData("root/x", "root/", "x")]
    public void PartsAreJoinedWithSingleForwardSlashes(string expected, params string[] parts) =>
        Assert.Equal(expected, FileManager.PathCombine(parts));

    /// <summary>
    /// Backslashes, drive letters and colons are refused on each platform, so a name gets the same
    /// answer wherever it is checked. A single dot stays below the root and is accepted unchanged.
    /// </summary>
    [Theory]
    [InlineData("scene/home", true)]
    [InlineData("ui/common/atlas", true)]
    [InlineData("a/./b", true)]
    [InlineData("", false)]
    [InlineData("../x", false)]
    [InlineData("ui/../../x", false)]
    [InlineData("ui\\..\\..\\x", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("\\\\server\\share\\x", false)]
    [InlineData("C:/Windows/x", false)]
    [InlineData("C:x", false)]
    [InlineData("ui/x:stream", false)]
    [InlineData("ui/\nx", false)]
    public void OnlyPlainRelativeNamesMayBeJoinedBelowARoot(string name, bool safe)
    {
        Assert.Equal(safe, FileManager.IsSafeRelativePath(name));
        if (safe)
            Assert.Equal("root/" + name, FileManager.PathCombineUnderRoot("root", name));
        else
            Assert.Throws<ArgumentException>(() => FileManager.PathCombineUnderRoot("root", name));
    }

    [Fact]
    public void ClearingTheBundleCacheDeletesOnlyTheBundleStoreInsideTheDataFolder()
    {
        var root = FileManager.GetAssetbundleRootPath();
        Assert.Equal(FileManager.UnifyPath(_data) + "/Linux/Assetbundles", root);
        Directory.CreateDirectory(Path.Combine(root, "scene"));
        File.WriteAllText(Path.Combine(root, "scene", "home"), "x");
        File.WriteAllText(Path.Combine(_data, "keep"), "x");

        FileManager.ClearAssetbundleCache();
        // The second call finds the folder already gone and must pass quietly.
        FileManager.ClearAssetbundleCache();

        Assert.False(Directory.Exists(root));
        Assert.True(File.Exists(Path.Combine(_data, "keep")));
    }

    [Fact]
    public void ARecordIsKeptAsHexCipherTextInTheDeviceStoreAndDeletedFromIt()
    {
        var log = new EngineLog();
        // The device store has to be in place before Save, which writes through it.
        PlayerPrefsController.Use(FileKeyValueStore.InFolder(_data, log), _data, log);
        var store = new FileManager();

        store.Save("record", new Game.Tests.Net.Pack.IdName { m_Id = 7, m_Name = "七" });
        var text = PlayerPrefsController.Store.GetString("record", "");
        var loaded = store.Load<Game.Tests.Net.Pack.IdName>("record");
        store.Delete("record");

        // Each group of 32 hex digits is one 16-byte cipher block, so the text must hold whole
        // blocks.
        Assert.Matches("^([0-9a-f]{32})+$", text);
        Assert.Equal((7, "七"), (loaded!.m_Id, loaded.m_Name));
        Assert.Null(store.Load<Game.Tests.Net.Pack.IdName>("record"));
    }

    [Fact]
    public void AFileHoldsExactlyTheCipherTextOfItsLastRecord()
    {
        var store = new FileManager();
        // A long record goes first, so that any of its bytes left over by the shorter one would
        // lengthen the file.
        store.FileSaveData(FileManager.FILENAME_BATTLE_DATA, new Game.Tests.Net.Pack.IdName { m_Id = 1, m_Name = new string('x', 200) });
        var shortRecord = new Game.Tests.Net.Pack.IdName { m_Id = 2, m_Name = "y" };

        store.FileSaveData(FileManager.FILENAME_BATTLE_DATA, shortRecord);

        var bytes = File.ReadAllBytes(Path.Combine(FileManager.SavePath, FileManager.FILENAME_BATTLE_DATA));
        var packed = ObjectPacker.Pack(shortRecord);
        // Rounds up to whole blocks: 17 packed bytes would give 32, and 16 would stay 16.
        Assert.Equal((packed.Length + 15) / 16 * 16, bytes.Length);
        // The padding is plain zero bytes that decoding leaves in place, so the unpacker must stop
        // at the end of the record by itself.
        Assert.Equal([.. packed, .. new byte[bytes.Length - packed.Length]], store.EncryptScript.Decode(bytes));
        Assert.Equal(2, store.FileLoadData<Game.Tests.Net.Pack.IdName>(FileManager.FILENAME_BATTLE_DATA)!.m_Id);
    }

    [Fact]
    public void TablesGetTheirExtensionWhenSavedAndAreReadByTheFullName()
    {
        var store = new FileManager();

        store.FileSaveCSV("x", new Game.Tests.Net.Pack.IdName { m_Id = 3 });

        Assert.True(File.Exists(Path.Combine(store.CsvFolderPath, "x.bytes")));
        Assert.Equal(3, store.FileLoadCSV<Game.Tests.Net.Pack.IdName>("x.bytes")!.m_Id);
        // Loading does not add the extension that saving adds, so the bare name finds nothing and
        // gives null.
        Assert.Null(store.FileLoadCSV<Game.Tests.Net.Pack.IdName>("x"));
        store.FileDelete(Path.Combine(store.CsvFolderPath, "x.bytes"));
        Assert.Null(store.FileLoadCSV<Game.Tests.Net.Pack.IdName>("x.bytes"));
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })] // not whole cipher blocks
    [InlineData(new byte[] { 0xC1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })] // a block that decrypts to no record
    public void ADamagedFileIsAClearErrorAndStaysAsItWas(byte[] damaged)
    {
        var store = new FileManager();
        var path = Path.Combine(FileManager.SavePath, FileManager.FILENAME_TOWER_DATA);
        File.WriteAllBytes(path, damaged);

        // Damage throws an error that names the file, while the file that was never written,
        // further down, simply loads as null.
        var error = Assert.Throws<InvalidDataException>(() => store.FileLoad<Game.Tests.Net.Pack.IdName>(path));

        Assert.Contains(FileManager.FILENAME_TOWER_DATA, error.Message, StringComparison.Ordinal);
        // A failed load must neither delete nor rewrite the file.
        Assert.Equal(damaged, File.ReadAllBytes(path));
        Assert.Null(store.FileLoadData<Game.Tests.Net.Pack.IdName>(FileManager.FILENAME_ARENA_DATA));
    }

    /// <summary>
    /// The first key has the wrong length; the other two cases have the right lengths but contain a
    /// character that is neither letter nor digit.
    /// </summary>
    [Theory]
    [InlineData("short", "p4Kx9Lm2Qr7Tz3Vw")]
    [InlineData("Qm7xR2pL9vT4wZ8kN3cF6hJ1sD5gB0y!", "p4Kx9Lm2Qr7Tz3Vw")]
    [InlineData("Qm7xR2pL9vT4wZ8kN3cF6hJ1sD5gB0yU", "p4Gd1Cd2Zq1Ez2Y+")]
    public void AStoreKeyOrIvOfTheWrongFormIsRefused(string key, string iv) =>
        Assert.Throws<SettingsException>(() => FileManager.UseSecrets(GameSettings.FromValues(new Dictionary<string, string?>
        {
            [FileManager.AesKeySetting] = key,
            [FileManager.AesInitVectorSetting] = iv,
        })));

    /// <summary>
    /// Keeps all paths below the test's own folder; the platform name becomes part of the bundle
    /// root checked above.
    /// </summary>
    private sealed class AppInfo(string data) : IAppInfo
    {
        public string Version => "1.0.0";

        public string PlatformName => "Linux";

        public string PersistentDataPath => data;

        public string StreamingAssetsPath => Path.Combine(data, "streaming");

        public string TemporaryCachePath => Path.Combine(data, "temp");

        public string DeviceModel => "test";

        public string OperatingSystem => "test";
    }
}
