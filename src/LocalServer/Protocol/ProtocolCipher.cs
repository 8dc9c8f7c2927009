using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Options;

namespace LocalServer;

/// <summary>
/// Opens request bodies and seals answer bodies with the client's own cipher and record packer, under
/// the body key the client reads from the same settings. Safe from several requests at once.
/// </summary>
internal sealed class ProtocolCipher(IOptions<NetOptions> options)
{
    // "<length>:" holds at most the ten digits of an int.
    private const int MaxPrefixDigits = 10;
    private const int BlockBytes = Encrypt.AesBlockSize / 8;

    private readonly string _key = options.Value.Secrets.AesKey;

    /// <summary>
    /// The record of a "data"/"h" pair: "h" is the SHA-256 of the "data" text, which is Base64 of the
    /// packed length in digits, ":", the 16 IV bytes and the cipher text. False with the reason otherwise.
    /// </summary>
    public bool TryOpen<T>(string data, string hash, out T? record, out string problem)
        where T : class
    {
        record = null;
        return TryOpenPacked(data, hash, out var packed, out problem) && TryUnpack(packed, out record, out problem);
    }

    /// <summary>The record of an opened body; false with the reason when it is not a <typeparamref name="T"/>.</summary>
    public static bool TryUnpack<T>(ReadOnlyMemory<byte> packed, out T? record, out string problem)
        where T : class
    {
        record = null;
        try
        {
            record = ObjectPacker.UnpackEx<T>(packed);
        }
        catch (RecordFormatException e)
        {
            problem = $"the body is not a {typeof(T).Name} record ({e.Message})";
            return false;
        }
        problem = record == null ? "the body holds no record" : "";
        return record != null;
    }

    /// <summary>The packed record of a "data"/"h" pair, before it is read as any type; false with the reason otherwise.</summary>
    public bool TryOpenPacked(string data, string hash, out ReadOnlyMemory<byte> packed, out string problem)
    {
        packed = default;
        if (!string.Equals(hash, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(data))), StringComparison.Ordinal))
        {
            problem = "the body hash does not match";
            return false;
        }
        byte[] body;
        try
        {
            body = Convert.FromBase64String(data);
        }
        catch (FormatException)
        {
            problem = "the body is not Base64";
            return false;
        }
        if (!TrySplit(body, out var length, out var iv, out var cipherText))
        {
            problem = "the body's length prefix, IV or cipher blocks are malformed";
            return false;
        }
        byte[] plain;
        using (var cipher = NewCipher())
        {
            cipher.SetIV(iv);
            plain = cipher.Decode(cipherText);
        }
        if (plain.AsSpan(length).ContainsAnyExcept((byte)0))
        {
            // Past the record the client leaves only its zero padding: a short prefix would cut the record.
            problem = "the body's length prefix does not match its record";
            return false;
        }
        packed = plain.AsMemory(0, length);
        problem = "";
        return true;
    }

    /// <summary>An answer body: a new IV followed by the cipher text of the packed record.</summary>
    public byte[] Seal(object record)
    {
        using var seal = Ready();
        return seal.Close(record);
    }

    /// <summary>
    /// The seal of one answer body made ready ahead, its cipher keyed and its IV drawn, so that closing it later only
    /// packs and encrypts the record: a call answered once makes it ready before it waits for the database.
    /// </summary>
    public BodySeal Ready()
    {
        var cipher = NewCipher();
        var iv = cipher.CreateIV();
        cipher.SetIV(iv);
        return new BodySeal(cipher, iv);
    }

    private Encrypt NewCipher()
    {
        // One cipher per body: its IV is state, and requests run at the same time.
        var cipher = new Encrypt();
        cipher.SetAesKey(_key);
        return cipher;
    }

    /// <summary>One answer body's cipher and IV; a second body needs a seal of its own.</summary>
    public sealed class BodySeal(Encrypt cipher, byte[] iv) : IDisposable
    {
        private bool _closed;

        /// <summary>The IV followed by the cipher text of the packed record.</summary>
        public byte[] Close(object record)
        {
            if (_closed)
                throw new InvalidOperationException("A seal closes one body: each body is sealed under an IV of its own.");
            _closed = true;
            return [.. iv, .. cipher.Encode(ObjectPacker.Pack(record))];
        }

        public void Dispose() => cipher.Dispose();
    }

    private static bool TrySplit(byte[] body, out int length, out byte[] iv, out byte[] cipherText)
    {
        length = 0;
        iv = [];
        cipherText = [];
        var colon = Array.IndexOf(body, (byte)':', 0, Math.Min(body.Length, MaxPrefixDigits + 1));
        if (colon < 1
            || !int.TryParse(Encoding.ASCII.GetString(body, 0, colon), NumberStyles.None, CultureInfo.InvariantCulture, out length)
            || length < 1)
            return false;
        var rest = body.Length - colon - 1 - Encrypt.AesIVSize;
        // The client pads the packed record with zeros to whole blocks, and adds nothing else.
        if (rest < BlockBytes || rest % BlockBytes != 0 || rest != (length + BlockBytes - 1L) / BlockBytes * BlockBytes)
            return false;
        iv = body[(colon + 1)..(colon + 1 + Encrypt.AesIVSize)];
        cipherText = body[(colon + 1 + Encrypt.AesIVSize)..];
        return true;
    }
}
