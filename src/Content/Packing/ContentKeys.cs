using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using Content.Art;

namespace Content.Packing;

/// <summary>
/// What a content site is made from apart from the content itself: the settings values the packing uses
/// and the identity of the code that makes the content. <see cref="CacheKey"/> names a site's folder and
/// is worked out without building anything, so a start that finds its site builds nothing.
/// </summary>
internal sealed class ContentKeys
{
    /// <summary>Raised whenever the packers write anything differently or the cache is laid out anew, so older sites are not reused.</summary>
    public const int FormatVersion = 3;

    /// <summary>
    /// The content is made by code alone: the builds of Content, Game and Engine (a deterministic build
    /// keeps its module id until the code changes), the libraries they were built against, and the runtime.
    /// </summary>
    private static readonly Lazy<string> CodeIdentity = new(() =>
    {
        Assembly[] makers = [typeof(ContentKeys).Assembly, typeof(GameComponents).Assembly, typeof(ComponentRegistry).Assembly];
        var parts = new List<string> { typeof(object).Assembly.ManifestModule.ModuleVersionId.ToString("N") };
        foreach (var assembly in makers)
        {
            parts.Add(assembly.ManifestModule.ModuleVersionId.ToString("N"));
            parts.AddRange(assembly.GetReferencedAssemblies().Select(a => a.FullName).Order(StringComparer.Ordinal));
        }
        return string.Join("\n", parts);
    });

    private ContentKeys(string aesKey, string assetPassword, string archivePassword, byte scramble, string fontFile, string code)
    {
        AesKey = aesKey;
        AssetPassword = assetPassword;
        ArchivePassword = archivePassword;
        Scramble = scramble;
        FontFile = fontFile;
        CacheKey = HashKey(code);
    }

    public string AesKey { get; }

    /// <summary>The key of the encrypted bundles.</summary>
    public string AssetPassword { get; }

    /// <summary>The password of every archive, apart from the bundles' key.</summary>
    public string ArchivePassword { get; }

    public byte Scramble { get; }

    /// <summary>The font file the art's labels are drawn in; its path, size and time are part of the key.</summary>
    public string FontFile { get; }

    /// <summary>The font itself, read when a site is built.</summary>
    public ArtFont Font => ArtFont.Locate(FontFile);

    /// <summary>The hash of the settings values and the code's identity, lower-case hexadecimal.</summary>
    public string CacheKey { get; }

    /// <summary>
    /// The keys of the settings, for the running code; missing or malformed keys raise <see cref="SettingsException"/>,
    /// a font that cannot be had <see cref="FontNotFoundException"/>.
    /// </summary>
    public static ContentKeys FromSettings(GameSettings settings) => FromSettings(settings, CodeIdentity.Value);

    /// <summary>The same for the code identity given.</summary>
    public static ContentKeys FromSettings(GameSettings settings, string code)
    {
        string aesKey;
        try
        {
            aesKey = new NetSecrets(settings.GetString(HttpManager.AesKeySetting)).AesKey;
        }
        catch (ArgumentException e)
        {
            throw new SettingsException($"The setting {HttpManager.AesKeySetting} is unusable: {e.Message}", e);
        }
        var password = settings.GetString(GameStartup.AssetPasswordSetting);
        if (password.Length == 0)
            throw new SettingsException($"The setting {GameStartup.AssetPasswordSetting} must not be empty.");
        var archivePassword = AssetbundleDownloadSettings.ArchivePasswordOf(settings, out var problem) ?? throw new SettingsException(problem);
        // The art's labels are drawn in the game's own font; without one the content cannot be built. Only the file
        // is found here: reading the font waits for a build.
        var configured = settings.GetString(FontLocator.PathSetting, "");
        var fontFile = new FontLocator().Locate(configured.Length > 0 ? configured : null);
        return new ContentKeys(aesKey, password, archivePassword, AssetbundleCryptUtility.ScrambleKeyOf(settings), fontFile, code);
    }

    /// <summary>Feeds the settings values into a hash, in a fixed order.</summary>
    public void AddValuesTo(IncrementalHash hash)
    {
        ContentHash.Add(hash, AesKey);
        ContentHash.Add(hash, AssetPassword);
        ContentHash.Add(hash, ArchivePassword);
        ContentHash.Add(hash, Scramble);
        var font = new FileInfo(FontFile);
        ContentHash.Add(hash, string.Create(CultureInfo.InvariantCulture, $"{font.FullName} {font.Length} {font.LastWriteTimeUtc.Ticks}"));
    }

    private string HashKey(string code)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        ContentHash.Add(hash, FormatVersion);
        ContentHash.Add(hash, code);
        AddValuesTo(hash);
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
