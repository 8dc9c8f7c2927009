using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Game;

public sealed partial class HttpClient
{
    /// <summary>The body before Base64: the packed length in ASCII digits, ":", the 16 IV bytes, the cipher text.</summary>
    public byte[] PackToAddSize(object obj)
    {
        var packed = ObjectPacker.Pack(obj);
        var (iv, cipher) = EncryptBody(packed);
        var prefix = System.Text.Encoding.ASCII.GetBytes(packed.Length.ToString(CultureInfo.InvariantCulture) + ":");
        return [.. prefix, .. iv, .. cipher];
    }

    /// <summary>A new IV followed by the cipher text of the packed record.</summary>
    public byte[] Pack(object obj)
    {
        var (iv, cipher) = EncryptBody(ObjectPacker.Pack(obj));
        return [.. iv, .. cipher];
    }

    /// <summary>SHA-256 of the bytes as 64 lower-case hexadecimal digits.</summary>
    public string calcSHA256(byte[] data) => System.Convert.ToHexStringLower(SHA256.HashData(data));

    /// <summary>Random text of 0-9, A-Z, a-z.</summary>
    public string GetNumberAlphabet(int iLength)
    {
        var chars = new char[iLength];
        Span<byte> random = stackalloc byte[4];
        for (var i = 0; i < iLength;)
        {
            RandomNumberGenerator.Fill(random);
            var c = (char)(Math.Abs(BinaryPrimitives.ReadInt32LittleEndian(random) % 75) + 48);
            if (char.IsAsciiLetterOrDigit(c))
                chars[i++] = c;
        }
        return new string(chars);
    }

    /// <summary>
    /// The response record: the first 16 bytes are the IV, the rest the cipher text of the packed
    /// record. None for fewer than 16 bytes; cipher or decoding errors are raised, never decoded past.
    /// </summary>
    public T? Unpack<T>(byte[] packData)
    {
        if (packData.Length < Encrypt.AesIVSize)
            return default;
        byte[] plain;
        // One receive cipher: concurrent decodes take turns for the IV-then-decrypt pair.
        lock (_receiveCipherLock)
        {
            _descriptScript.SetIV(packData[..Encrypt.AesIVSize]);
            plain = _descriptScript.Decode(packData[Encrypt.AesIVSize..]);
        }
        return ObjectPacker.UnpackEx<T>(plain);
    }

    /// <summary>The same decoding on a worker, counted among <see cref="Workers"/>' running ones while it runs.</summary>
    public Task<T?> UnpackAsync<T>(byte[] packData) => Workers.RunCounted(() => Unpack<T>(packData));

    private List<KeyValuePair<string, string>> BodyFields(Parameter parameter)
    {
        var record = parameter.Request!;
        if (!parameter.EncryptFlg)
            return [new("payload", JsonSerializer.Serialize(record, record.GetType(), PayloadJson.Options))];
        var data = System.Convert.ToBase64String(PackToAddSize(record));
        return [new("data", data), new("h", calcSHA256(System.Text.Encoding.UTF8.GetBytes(data)))];
    }

    private (byte[] Iv, byte[] Cipher) EncryptBody(byte[] packed)
    {
        lock (_sendCipherLock)
        {
            var iv = _encryptScript.CreateIV();
            _encryptScript.SetIV(iv);
            return (iv, _encryptScript.Encode(packed));
        }
    }
}
