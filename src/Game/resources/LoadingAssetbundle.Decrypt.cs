using System.Globalization;
using System.Security.Cryptography;

namespace Game;

// The decryption routine: 4096-byte reads of plain text, appended and checksummed on the main thread.
public sealed partial class LoadingAssetbundle
{
    private const int ChunkSize = 4096;

    // Reads that complete at once go on in the same frame up to this much; a pending read waits for the next frame.
    private const int FrameBudget = 256 * ChunkSize;

    private readonly byte[] _buffer = new byte[ChunkSize];
    private FileStream? _file;
    private CryptoStream? _crypto;
    private Task<int>? _read;
    private uint _crc;

    private void StartDecrypt()
    {
        memStream = new MemoryStream();
        _crc = Crc32.Start;
        try
        {
            _file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, ChunkSize, FileOptions.Asynchronous);
            _crypto = new CryptoStream(_file, decryptor!, CryptoStreamMode.Read, leaveOpen: true);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Fail(string.Format(CultureInfo.InvariantCulture, "{0} cannot be read: {1}", fileData.name, e.Message));
        }
    }

    private void PumpDecrypt()
    {
        var taken = 0;
        while (_crypto != null && taken < FrameBudget)
        {
            _read ??= _crypto.ReadAsync(_buffer, 0, ChunkSize);
            if (!_read.IsCompleted)
                return;
            int count;
            try
            {
                count = _read.GetAwaiter().GetResult();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Fail(string.Format(CultureInfo.InvariantCulture, "{0} cannot be decrypted: {1}", fileData.name, e.Message));
                return;
            }
            _read = null;
            if (count == 0)
            {
                EndDecrypt();
                return;
            }
            memStream!.Write(_buffer, 0, count);
            _crc = Crc32.Append(_crc, _buffer.AsSpan(0, count));
            taken += count;
        }
    }

    private void EndDecrypt()
    {
        CloseStreams();
        var crc = Crc32.Finish(_crc);
        if (crc != fileData.crc)
        {
            Fail(string.Format(CultureInfo.InvariantCulture, "{0}: the CRC-32 of the decrypted content is {1:x8}, the catalogue says {2:x8}.", fileData.name, crc, fileData.crc));
            return;
        }
        state.GetChild().SetState(ChildCreate, true);
    }

    private void CloseStreams()
    {
        _read = null;
        try
        {
            _crypto?.Dispose();
        }
        catch (CryptographicException)
        {
            // A stream abandoned mid-way has no final block to check.
        }
        _crypto = null;
        _file?.Dispose();
        _file = null;
    }
}
