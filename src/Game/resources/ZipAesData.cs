using System.Buffers;
using System.Buffers.Binary;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;

namespace Game;

/// <summary>
/// An entry under the archives' AES form: a salt and a password check, the data in counter mode (the
/// counter little-endian from 1), and a 10-byte code of HMAC-SHA1 over the encrypted data at the end.
/// The key stream is made many blocks at a time, so the cipher runs at the processor's speed.
/// </summary>
internal sealed class ZipAesData : ZipStoredData
{
    public const int CodeLength = 10;
    private const int VerifierLength = 2;
    private const int Iterations = 1000;
    private const int BlockSize = 16;
    private const int StreamBlocks = 1024;

    private readonly Aes _aes;
    private readonly IncrementalHash _mac;
    private const int StreamLength = StreamBlocks * BlockSize;

    // Pooled: an archive has an entry per bundle, each with its own cipher.
    private byte[] _counters = ArrayPool<byte>.Shared.Rent(StreamLength);
    private byte[] _keyStream = ArrayPool<byte>.Shared.Rent(StreamLength);
    private ulong _counter;
    private int _used = StreamLength;

    private ZipAesData(ZipArchiveSource source, long length, string what, byte[] key, byte[] macKey)
        : base(source, length, what)
    {
        // Each counter block's high half stays zero: no entry has 2^64 blocks.
        _counters.AsSpan(0, StreamLength).Clear();
        _aes = Aes.Create();
        _aes.Key = key;
        _mac = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA1, macKey);
    }

    /// <summary>The salt's length for a key strength of 1, 2 or 3 (AES-128, -192, -256); 0 for another strength.</summary>
    public static int SaltLength(int strength) => strength is >= 1 and <= 3 ? 4 + (4 * strength) : 0;

    /// <summary>
    /// Reads the salt and the password check of an entry whose stored data is <paramref name="stored"/> bytes,
    /// and gives the encrypted data that follows, up to the code.
    /// </summary>
    public static async ValueTask<ZipAesData> OpenAsync(ZipArchiveSource source, long stored, int strength, string password, string what, CancellationToken cancel)
    {
        var saltLength = SaltLength(strength);
        if (saltLength == 0)
            throw new InvalidDataException($"the entry's AES strength {strength} is not 1, 2 or 3.");
        var length = stored - saltLength - VerifierLength - CodeLength;
        if (length < 0)
            throw new InvalidDataException("the entry is too short for its AES header and code.");
        var head = new byte[saltLength + VerifierLength];
        await source.ReadExactlyAsync(head, what, cancel).ConfigureAwait(false);
        var keyLength = saltLength * 2;
        var derived = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), head.AsSpan(0, saltLength), Iterations, HashAlgorithmName.SHA1, (2 * keyLength) + VerifierLength);
        if (!CryptographicOperations.FixedTimeEquals(derived.AsSpan(2 * keyLength), head.AsSpan(saltLength)))
            throw new InvalidDataException("the archive's password does not open this entry.");
        return new ZipAesData(source, length, what, derived[..keyLength], derived[keyLength..(2 * keyLength)]);
    }

    /// <summary>Once every encrypted byte was read: the code that follows must be the one of the data.</summary>
    public async ValueTask VerifyAsync(ZipArchiveSource source, string what, CancellationToken cancel)
    {
        if (Remaining != 0)
            throw new InvalidOperationException("The whole entry must be read before its code is checked.");
        var code = new byte[CodeLength];
        await source.ReadExactlyAsync(code, what, cancel).ConfigureAwait(false);
        Span<byte> mac = stackalloc byte[20];
        _mac.GetHashAndReset(mac);
        if (!CryptographicOperations.FixedTimeEquals(mac[..CodeLength], code))
            throw new InvalidDataException("the entry's content does not match its authentication code: it is damaged.");
    }

    protected override void Transform(Span<byte> data)
    {
        _mac.AppendData(data);
        while (!data.IsEmpty)
        {
            if (_used == StreamLength)
                NextKeyStream();
            var count = Math.Min(data.Length, StreamLength - _used);
            Xor(data[..count], _keyStream.AsSpan(_used, count));
            _used += count;
            data = data[count..];
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && _counters.Length > 0)
        {
            _aes.Dispose();
            _mac.Dispose();
            ArrayPool<byte>.Shared.Return(_counters);
            ArrayPool<byte>.Shared.Return(_keyStream);
            _counters = _keyStream = [];
        }
        base.Dispose(disposing);
    }

    private void NextKeyStream()
    {
        var counters = _counters.AsSpan(0, StreamLength);
        for (var i = 0; i < StreamBlocks; i++)
            BinaryPrimitives.WriteUInt64LittleEndian(counters[(i * BlockSize)..], ++_counter);
        _aes.EncryptEcb(counters, _keyStream.AsSpan(0, StreamLength), PaddingMode.None);
        _used = 0;
    }

    private static void Xor(Span<byte> data, ReadOnlySpan<byte> key)
    {
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            for (; i <= data.Length - Vector<byte>.Count; i += Vector<byte>.Count)
                (new Vector<byte>(data[i..]) ^ new Vector<byte>(key[i..])).CopyTo(data[i..]);
        }
        for (; i < data.Length; i++)
            data[i] ^= key[i];
    }
}
