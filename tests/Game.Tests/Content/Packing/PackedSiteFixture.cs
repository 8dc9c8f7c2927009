using Content.Packing;
using Engine;

namespace Game.Tests.Content.Packing;

/// <summary>One site built into a temp cache for a whole test class, and the settings it was built with.</summary>
public sealed class PackedSiteFixture : IDisposable
{
    public const string AesKey = "0123456789abcdef0123456789ABCDEF";

    public PackedSiteFixture()
    {
        CacheRoot = Directory.CreateTempSubdirectory("content-site-").FullName;
        Site = ContentPacker.BuildOrReuse(Settings(), CacheRoot);
    }

    public string CacheRoot { get; }

    public ContentSite Site { get; }

    /// <summary>Settings with the test keys; the asset password is the one the resource tests bind with.</summary>
    public static GameSettings Settings(params (string Key, string Value)[] overrides)
    {
        var values = new Dictionary<string, string?>(StringComparer.Ordinal)
        {
            [HttpManager.AesKeySetting] = AesKey,
            [GameStartup.AssetPasswordSetting] = Resources.ResourceFixture.Password,
            [AssetbundleDownloadSettings.ArchivePasswordSetting] = Resources.ResourceFixture.ArchivePassword,
        };
        foreach (var (key, value) in overrides)
            values[key] = value;
        return GameSettings.FromValues(values);
    }

    public byte[] Read(string relative) => File.ReadAllBytes(Path.Combine(Site.Folder, relative));

    /// <summary>The catalogue as the client reads it: unscrambled, then parsed.</summary>
    public ServerData Catalogue() =>
        AssetbundleCatalogueJson.ReadServerData(AssetbundleCryptUtility.DecryptFromBase64(System.Text.Encoding.ASCII.GetString(Read("assets/config")), null));

    public void Dispose() => Directory.Delete(CacheRoot, recursive: true);
}
