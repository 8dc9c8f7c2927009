using System.Text;

namespace Game;

/// <summary>
/// An entry under the traditional zip cipher: a 12-byte header, then the data, both decrypted byte by byte
/// with three keys that the password and every plain byte turn.
/// </summary>
internal sealed class ZipCryptoData : ZipStoredData
{
    public const int HeaderLength = 12;

    private uint _key0 = 0x12345678;
    private uint _key1 = 0x23456789;
    private uint _key2 = 0x34567890;

    public ZipCryptoData(ZipArchiveSource source, long length, string what, string password)
        : base(source, length, what)
    {
        foreach (var b in Encoding.UTF8.GetBytes(password))
            Turn(b);
    }

    /// <summary>
    /// Reads the header; its last byte must be <paramref name="check"/> (the high byte of the CRC, or of the
    /// time when the sizes follow the data), else the password is not this archive's.
    /// </summary>
    public async ValueTask ReadHeaderAsync(byte check, CancellationToken cancel)
    {
        var header = new byte[HeaderLength];
        var read = 0;
        while (read < HeaderLength)
        {
            var step = await ReadAsync(header.AsMemory(read), cancel).ConfigureAwait(false);
            if (step == 0)
                throw new InvalidDataException("the entry is too short for its encryption header.");
            read += step;
        }
        if (header[^1] != check)
            throw new InvalidDataException("the archive's password does not open this entry.");
    }

    protected override void Transform(Span<byte> data)
    {
        for (var i = 0; i < data.Length; i++)
        {
            var temp = _key2 | 2;
            var plain = (byte)(data[i] ^ (byte)((temp * (temp ^ 1)) >> 8));
            data[i] = plain;
            Turn(plain);
        }
    }

    private void Turn(byte plain)
    {
        _key0 = Crc32.Step(_key0, plain);
        _key1 = ((_key1 + (_key0 & 0xFF)) * 134775813) + 1;
        _key2 = Crc32.Step(_key2, (byte)(_key1 >> 24));
    }
}
