using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Game;

/// <summary>AES-256-CBC with zero padding under a settable key and IV, plus record packing.</summary>
public sealed class Encrypt : IDisposable
{
    public const int AesBlockSize = 128;
    public const int AesKeySize = 256;
    public const int AesIVSize = 16;

    private readonly Aes _aes = Aes.Create();
    private byte[] _iv = new byte[AesIVSize];

    public Encrypt()
    {
        Init(AesBlockSize, AesKeySize);
    }

    public void Init(int aesBlockSize, int aesKeySize)
    {
        _aes.Padding = PaddingMode.Zeros;
        _aes.Mode = CipherMode.CBC;
        _aes.KeySize = aesKeySize;
        _aes.BlockSize = aesBlockSize;
    }

    /// <summary>The key is the text's UTF-8 bytes, which must be 32.</summary>
    public void SetAesKey(string aesKey) => SetAesKey(System.Text.Encoding.UTF8.GetBytes(aesKey));

    public void SetAesKey(byte[] aesKey)
    {
        if (aesKey.Length * 8 != AesKeySize)
            throw new ArgumentException($"The AES key must be {AesKeySize / 8} bytes.", nameof(aesKey));
        _aes.Key = aesKey;
    }

    public void SetIV(byte[] iv)
    {
        if (iv.Length != AesIVSize)
            throw new ArgumentException($"The IV must be {AesIVSize} bytes.", nameof(iv));
        _iv = (byte[])iv.Clone();
    }

    public byte[] GetIV() => (byte[])_iv.Clone();

    public int GetAesIVSize() => AesIVSize;

    /// <summary>A new IV: the UTF-8 bytes of <see cref="GetNewIV"/>(16).</summary>
    public byte[] CreateIV() => System.Text.Encoding.UTF8.GetBytes(GetNewIV(AesIVSize));

    /// <summary>Random characters from "0" (48) to "z" (122), each |r mod 75| + 48 of a random signed int r.</summary>
    public static string GetNewIV(int iLength)
    {
        var chars = new char[iLength];
        Span<byte> random = stackalloc byte[4];
        for (var i = 0; i < iLength; i++)
        {
            RandomNumberGenerator.Fill(random);
            chars[i] = (char)(Math.Abs(BinaryPrimitives.ReadInt32LittleEndian(random) % 75) + 48);
        }
        return new string(chars);
    }

    public byte[] ToPack(object data) => Pack(data);

    public byte[] Pack(object obj) => ObjectPacker.Pack(obj);

    public byte[] ToEncrypt(byte[] data) => Encode(data);

    /// <summary>Encrypts the whole input; the last block is filled with zero bytes. The output is the cipher text only.</summary>
    public byte[] Encode(byte[] data) => _aes.EncryptCbc(data, _iv, PaddingMode.Zeros);

    /// <summary>
    /// Decrypts; the zero padding stays at the end. Cipher text that is not whole blocks raises
    /// <see cref="CryptographicException"/> rather than being passed on as it stands.
    /// </summary>
    public byte[] Decode(byte[] data) => _aes.DecryptCbc(data, _iv, PaddingMode.None);

    public string ToHexString(object data) => ToHexString(Pack(data));

    public string ToHexString(byte[] data) => System.Convert.ToHexStringLower(Encode(data));

    public T? Unpack<T>(byte[] packData) => ObjectPacker.UnpackEx<T>(Decode(packData));

    public T? ToDescrypt<T>(byte[] data) => Unpack<T>(data);

    /// <summary>The same from hexadecimal text.</summary>
    public T? ToDescrypt<T>(string data) => Unpack<T>(System.Convert.FromHexString(data));

    public void Dispose() => _aes.Dispose();
}
