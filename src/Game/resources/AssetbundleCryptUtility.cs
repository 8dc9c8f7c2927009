using System.Security.Cryptography;
using System.Text;

namespace Game;

/// <summary>
/// The scramble of the server catalogue: each byte XOR one constant, then standard Base64. It hides the
/// text from a casual look and nothing more; the files it lists are checked by their hashes.
/// </summary>
public static class AssetbundleCryptUtility
{
    /// <summary>The setting that overrides the scramble byte (0-255); the asset build reads the same.</summary>
    public const string ScrambleSetting = "Net:CatalogueScramble";

    /// <summary>The scramble byte when the settings name none.</summary>
    public const byte DefaultScrambleKey = 0x5C;

    private const int ChunkSize = 4096;

    /// <summary>The scramble byte of the settings, or the default.</summary>
    public static byte ScrambleKeyOf(GameSettings? settings) => settings?.GetByte(ScrambleSetting, DefaultScrambleKey) ?? DefaultScrambleKey;

    /// <summary>The catalogue text of a scrambled Base64 text; the transform is not used. Bad Base64 raises <see cref="FormatException"/>.</summary>
    public static string DecryptFromBase64(string base64Text, ICryptoTransform? transform, byte key = DefaultScrambleKey)
    {
        _ = transform;
        var bytes = Convert.FromBase64String(base64Text);
        for (var start = 0; start < bytes.Length; start += ChunkSize)
            Flip(bytes.AsSpan(start, Math.Min(ChunkSize, bytes.Length - start)), key);
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>The scrambled Base64 text of a catalogue text; the transform is not used.</summary>
    public static string EncryptToBase64(string plainText, ICryptoTransform? transform, byte key = DefaultScrambleKey)
    {
        _ = transform;
        var bytes = Encoding.UTF8.GetBytes(plainText);
        Flip(bytes, key);
        return Convert.ToBase64String(bytes);
    }

    public static Task<string> DecryptFromBase64Async(string base64Text, ICryptoTransform? transform, byte key = DefaultScrambleKey) =>
        Task.Run(() => DecryptFromBase64(base64Text, transform, key));

    public static Task<string> EncryptToBase64Async(string plainText, ICryptoTransform? transform, byte key = DefaultScrambleKey) =>
        Task.Run(() => EncryptToBase64(plainText, transform, key));

    private static void Flip(Span<byte> bytes, byte key)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= key;
    }
}
