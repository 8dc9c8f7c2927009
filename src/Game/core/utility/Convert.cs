namespace Game.Tavrin;

/// <summary>Bytes to lower-case hexadecimal text and back (kept apart so it never hides System.Convert).</summary>
public static class Convert
{
    public static string BytesToHexString(byte[] bytes) => System.Convert.ToHexStringLower(bytes);

    /// <summary>Length / 2 bytes; a final odd character is ignored; a pair that is not hexadecimal is a format error.</summary>
    public static byte[] HexStringToBytes(string str)
    {
        var count = str.Length / 2;
        var bytes = new byte[count];
        for (var i = 0; i < count; i++)
            bytes[i] = System.Convert.ToByte(str.Substring(i * 2, 2), 16);
        return bytes;
    }
}
