using System.Security.Cryptography;
using System.Text;

namespace Content.Packing;

/// <summary>
/// The master-data container as the content server keeps it: a 16-byte IV, then the AES cipher text
/// of the packed container, as the client's split fetch decrypts it; cut into parts of at most
/// <see cref="MaxPartLength"/> bytes.
/// </summary>
internal static class MasterDataPacker
{
    public const int MaxPartLength = 64 * 1024;

    // Never fewer parts than this, so the client always joins parts.
    private const int MinParts = 2;

    private static ReadOnlySpan<byte> IvLabel => "master-data iv\0"u8;

    /// <summary>The encrypted blob, its SHA-256 as the client checks it, and its parts in joining order.</summary>
    public static (byte[] Blob, string Hash, List<byte[]> Parts) Pack(byte[] packedContainer, string aesKey)
    {
        using var cipher = new Encrypt();
        cipher.SetAesKey(aesKey);
        var iv = DeriveIv(packedContainer, aesKey);
        cipher.SetIV(iv);
        byte[] blob = [.. iv, .. cipher.Encode(packedContainer)];
        var hash = Game.Tavrin.Convert.BytesToHexString(SHA256.HashData(blob));
        return (blob, hash, Split(blob));
    }

    /// <summary>Equal parts, as few as fit <see cref="MaxPartLength"/> but at least <see cref="MinParts"/>.</summary>
    public static List<byte[]> Split(byte[] blob)
    {
        var count = Math.Max(MinParts, (blob.Length + MaxPartLength - 1) / MaxPartLength);
        var size = Math.Max(1, (blob.Length + count - 1) / count);
        var parts = new List<byte[]>(count);
        for (var start = 0; start < blob.Length; start += size)
            parts.Add(blob[start..Math.Min(blob.Length, start + size)]);
        return parts;
    }

    /// <summary>
    /// The IV from a keyed hash of the content: the same container gives the same file, and different
    /// containers never share an IV.
    /// </summary>
    private static byte[] DeriveIv(byte[] packedContainer, string aesKey)
    {
        using var hmac = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(aesKey));
        hmac.AppendData(IvLabel);
        hmac.AppendData(packedContainer);
        return hmac.GetHashAndReset()[..Encrypt.AesIVSize];
    }
}
