using System.Text;

namespace Game.Tests.Net.Pack;

/// <summary>Builds expected MessagePack bytes by hand, independently of the packer.</summary>
internal static class Wire
{
    public static byte[] Bytes(string hex) => System.Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal));

    public static string Hex(byte[] bytes) => System.Convert.ToHexStringLower(bytes);

    /// <summary>A text in the raw forms the layout writes: fixraw below 32 bytes, then raw16, then raw32.</summary>
    public static string Str(string text)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        var header = utf8.Length switch
        {
            < 32 => (0xa0 + utf8.Length).ToString("x2", System.Globalization.CultureInfo.InvariantCulture),
            < 65536 => "da" + utf8.Length.ToString("x4", System.Globalization.CultureInfo.InvariantCulture),
            _ => "db" + utf8.Length.ToString("x8", System.Globalization.CultureInfo.InvariantCulture),
        };
        return header + Hex(utf8);
    }

    /// <summary>The one-field map {"v": value} of the box records.</summary>
    public static byte[] Box(string valueHex) => Bytes("81" + Str("v") + valueHex);

    public static T? Unpack<T>(string hex) => ObjectPacker.UnpackEx<T>(Bytes(hex));
}
