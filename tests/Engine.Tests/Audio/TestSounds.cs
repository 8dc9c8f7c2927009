/*
 * Builds sound input in memory, so that audio tests need no files on disk. Wav lays out a RIFF
 * file from chunks made by Chunk: the format first, then optionally a small LIST chunk, then the
 * samples, with the RIFF header written last because it holds the total size. The OGG tone can't
 * be computed so simply, so it is kept as Base64 text and decoded on request. Silence skips file
 * formats altogether and hands back a ready mono clip of zero samples, where 0.25 seconds gives
 * 250 of them.
 */
using System.Buffers.Binary;

namespace Engine.Tests.Audio;

/// <summary>Sound files made for the tests: WAV bytes written here, and a 0.1 s stereo OGG tone.</summary>
internal static class TestSounds
{
    /// <summary>0.1 s of a 440 Hz tone at 8 kHz, the right channel the left one inverted (made with oggenc -q -1).</summary>
    public static byte[] StereoToneOgg => Convert.FromBase64String(ToneBase64);

    /// <summary>A RIFF/WAVE file of integer PCM; <paramref name="samples"/> are raw sample bytes.</summary>
    public static byte[] Wav(int channels, int sampleRate, int bits, byte[] samples, ushort format = 1, bool extraChunk = true)
    {
        // Chunks are gathered in file order. A reader has to get past the LIST chunk between "fmt
        // " and "data" by its size, so a test using the default arguments also covers chunk
        // skipping; passing extraChunk as false puts "data" directly after "fmt ".
        var chunks = new List<byte[]>();
        // Sixteen bytes is the plain PCM layout of this chunk, with no extension field after the
        // bit depth.
        var fmt = new byte[16];
        // The format argument changes this tag alone. The other header fields and the sample bytes
        // stay as they would be for PCM, so a test can present a file that claims another
        // encoding.
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, format);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(4), (uint)sampleRate);
        // Bytes per second: 8000 Hz, 2 channels and 16 bits give 8000 * 2 * 16 / 8 = 32000.
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(8), (uint)(sampleRate * channels * bits / 8));
        // Bytes per frame, that is one sample for every channel: 2 channels of 16 bits give 4.
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        chunks.Add(Chunk("fmt ", fmt));
        if (extraChunk)
            chunks.Add(Chunk("LIST", [1, 2, 3])); // odd length: padded
        // The samples go in exactly as given, so the caller supplies them little-endian and in
        // whole frames if the file is to be well formed.
        chunks.Add(Chunk("data", samples));
        var body = chunks.SelectMany(c => c).ToArray();
        // The 12 bytes in front are "RIFF", the 32-bit size and "WAVE"; the chunks start right
        // behind them.
        var file = new byte[12 + body.Length];
        "RIFF"u8.CopyTo(file);
        // The RIFF size leaves out its own 8 bytes of tag and size but counts the 4 of "WAVE".
        // With 4 sample bytes and the LIST chunk, the body is 24 + 12 + 12 = 48 bytes, the size
        // field 52 and the file 60.
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), (uint)(4 + body.Length));
        "WAVE"u8.CopyTo(file.AsSpan(8));
        body.CopyTo(file, 12);
        return file;
    }

    /// <summary>
    /// Wraps data in a RIFF chunk: a four-character ASCII id, a little-endian 32-bit length, then
    /// the data. The id must be exactly four characters, since the length is written at offset 4
    /// whatever the id's size.
    /// </summary>
    public static byte[] Chunk(string id, byte[] data)
    {
        // RIFF chunks start at even offsets, so odd data gets one zero byte behind it: 3 bytes of
        // data make a chunk of 8 + 3 + 1 = 12.
        var chunk = new byte[8 + data.Length + (data.Length & 1)];
        System.Text.Encoding.ASCII.GetBytes(id).CopyTo(chunk, 0);
        // The length field holds the size without the padding, so a reader must add the odd byte
        // itself to find the next chunk.
        BinaryPrimitives.WriteUInt32LittleEndian(chunk.AsSpan(4), (uint)data.Length);
        data.CopyTo(chunk, 8);
        return chunk;
    }

    /// <summary>A clip of silence lasting the given seconds at 1000 Hz.</summary>
    public static AudioClip Silence(float seconds, string name = "silence") =>
        new(new short[(int)MathF.Round(seconds * 1000f)], 1, 1000, name);

    /// <summary>
    /// StereoToneOgg decodes this at each read, so every caller gets an array of its own and may
    /// alter it. The pieces are joined without separators and form one Base64 text; their order and
    /// every character matter.
    /// </summary>
    private const string ToneBase64 =
        "T2dnUwACAAAAAAAAAAB5Ezs6AAAAAPizOs4BHgF2b3JiaXMAAAAAAkAfAAAAAAAA4C4AAAAAAACZAU9nZ1MAAAAAAAAAAAAAeRM7" +
        "OgEAAADToXUfDET/////////////GwN2b3JiaXM0AAAAWGlwaC5PcmcgbGliVm9yYmlzIEkgMjAyMDA3MDQgKFJlZHVjaW5nIEVu" +
        "dmlyb25tZW50KQAAAAABBXZvcmJpcxFCQ1YBAAABAAxSFCElGVNKYwiVUlIpBR1jUFtHHWPUOUYhZBBTiEkZpXtPKpVYSsgRUlgp" +
        "RR1TTFNJlVKWKUUdYxRTSCFT1jFloXMUS4ZJCSVsTa50FkvomWOWMUYdY85aSp1j1jFFHWNSUkmhcxg6ZiVkFDpGxehifDA6laJC" +
        "KL7H3lLpLYWKW4q91xpT6y2EGEtpwQhhc+211dxKasUYY4wxxsXiUyiC0JBVAAABAABABAFCQ1YBAAoAAMJQDEVRgNCQVQBABgCA" +
        "ABRFcRTHcRxHkiTLAkJDVgEAQAAAAgAAKI7hKJIjSZJkWZZlWZameZaouaov+64u667t6roOhIasBADIAAAYJJpUzEGJhEgMKeYo" +
        "CCGEEEIIzYAFlZOWUwaiUgxSrgxYyiBHvVLgKaQg9g6CCp2jGEQLusYWa3A5CCGED0IQGrJCAAjNADBIDiBpGiBpGgAAAAAAAABI" +
        "ngdonghonggAAAAAAAAAkucBmigCmugBAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA" +
        "AAAAAAAAAAAAAAAAAAAAACB5HuCZJuCJIgAAAAAAAABopgh4ogqIqgoAAAAAAAAAmmgComoCoqoCAAAAAAAAAAAAAAAAAAAAAAAA" +
        "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAACB5HuCJIuCJJgAAAAAAAABoogiIqgqIpgoA" +
        "AAAAAAAAmmgCoqoCnioCAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA" +
        "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA" +
        "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA" +
        "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA" +
        "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA" +
        "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA" +
        "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA" +
        "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA" +
        "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAIAAAIcAAACLAQCg1ZEQDECQAYHMeyAADAkSxNAwAAR5I0DQAALE3zPAAAsDTN" +
        "8wAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAABAAADDgAAASY" +
        "UAYKDVkJAEQBABgMRdMAlgWwLICmATQN4HkA0QOYJgAQAABQ4AAAEGCDpsTiAIWGrAQAogAADIoiSZrledA0TfM8aJqmeSI8z/NE" +
        "EZ7neaIIUfQ804Qoep5pwjRF0TSBKJqmAACAAgcAgAAbNCUWByg0ZCUAEBIAYFAUy/I8UfQ8UzRNVYWmeZ4oiqJpqqrqQtM8TxRF" +
        "0TRV1VXheaJomqJomqrquvA8UTRNUVRNVXVdiKIomqZpqqrqui5EURRN0zRV1XVlGaZpmqpqmqrqurIMTNFUTVNVXVeWgSiaoqm6" +
        "rizbMhBF0TRNVZVdWQamaZqq6rqybNsA01RV15Vl2Qaoqqq6rmzbNkBVVdV1ZdmWAarqurJs27YNwHVdV5ZtWwAAwIEDAECAEXSS" +
        "UWURNppw4QEoNGRFABAFAAAYw5RiShnGKJQWSsOYlJJCqKik1FJKlZSUWiqlgpJSSqVkklpKLbUKQgkhlVJBKKWkUgoAADtwAAA7" +
        "sBAKDVkJAOQBAACEKOUchBBKKRlzDkIIpYSMOQchhFJK5yCEEEIppXMQQuiglNI5CKGUUkoJIYQQSkklhRBCKaWklEoJoZQSUiml" +
        "lBJCKSmVUkIIpZQCAIAKHAAAAmwU2ZxgJKjQkJUAQCoAgMFxNEvTNM3zRFGzLE3zPE3zRNPULEvTPE3TRNF0eZ7neaLniaJp8jzP" +
        "80RPFEXVRBY9URRF01RVMlEURVFUTVWFJ5qiacqq68ITRdE0ZdeV4TJNVzVV14Usm6apumRAVrmuK7uALKuyrLoCAMATHACACmxY" +
        "HeGkaCyw0JCVAEAGAABADEJMKYUYY0oxxpRijCklAABgwAEAIMCEMlBoyIoAIAoAAHDOOeecc84555xzzjnnnHPOOeecY4wxxhhj" +
        "jDHGGGOMMcYYY4wxxhhjjDHGGGOMMcYYEwCwE+EAsBNhIRQashIACAcAAIxBSDpKKaWUUqUUU1RSSimllDKklHKMUkoppZQy5xyE" +
        "lFJKKaUUOuYgpZRSSimlVFJKKaWUUkoppVRSSimllFJKKaWUUkoppZRSSimllFJKKaWUUkoppZRSSimllFJKKaWUUkoppZRSSiml" +
        "lFJKKaWUUkoppZRSSimllFJKKaWUUkoppZRSSimllFJKBQCYPDgAQCXYOMNK0lnhaHChISsBgNwAAAAhxhxzTkoIpZSUSkuttdA5" +
        "5xyUUkpKqaTUWmqdY8xBKSWUEkpJKaWUQgihg1JSKSm1UlpLqYRQOiilhFJSKqmU0loLJZQQSkkppVJKaqmlVlJJoYQSSgmlpJJS" +
        "Si2FUkpJKaVUUkqptNJaaqWkElJJoaRSSkoptVZCSCW0VFpLKaWSUkulhVRSKamkUEpJLaWWSkkplNJKKqWEUkoJpaSUUkullJJS" +
        "SSmk0kpLJZVSUikplVRKKSm1UkoqqaWSSkmptBJKSSmVVkpKqZRUSkkllZZSKaWVkkJJKZWSSgkptZZaSimlFEoqrZRSUimplFZK" +
        "KSW0UkppIZWSSmultVZKKaGkUlopLZVUSkullZJCKqGEUgAA0IEDAECAEZUWYqcZVx6BIwoZJqAAAAAQABBgAggMEBSMQhAgjIAA" +
        "AAAAAGAAwAcAQFIABEREM2dwgJCgsMDQ4PAAEQEAAAggAAAAAAAAAACAT2dnUwAEIAMAAAAAAAB5Ezs6AgAAAPMo/LgFGBcTGhSq" +
        "m5nTVXUzc7rCCMC9Xx72AQAAAI41XwCynJlzpyxn5tyJCAAAAABAewQA1K0VAK6cmW115cxsKyIAAAAAAI4AAACq05Dcteo0JHcN" +
        "I4Dm3q761x4AAABgPx8XAIbMk+BEd8g8CU50CQAAAPDkd74H";
}
