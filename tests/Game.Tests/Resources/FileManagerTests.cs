using Engine;
using Game.Tests.Core;

namespace Game.Tests.Resources;

[Collection(CoreCollection.Name)]
public sealed class FileManagerTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("data-").FullName;

    public FileManagerTests() => FileManager.AppInfo = new AppInfo(_data);

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("a\\b", "a\\b")]
    [InlineData("a/b/c/d/", "a\\b", "/c", "d/")]
    [InlineData("root/x", "root", "/x")]
    [InlineData("root/x", "root/", "x")]
    public void PartsAreJoinedWithSingleForwardSlashes(string expected, params string[] parts) =>
        Assert.Equal(expected, FileManager.PathCombine(parts));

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
        FileManager.ClearAssetbundleCache();

        Assert.False(Directory.Exists(root));
        Assert.True(File.Exists(Path.Combine(_data, "keep")));
    }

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
