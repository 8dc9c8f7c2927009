using System.Globalization;
using System.Text;

namespace Game;

/// <summary>A shared text buffer for developer notes; sending it emits nothing.</summary>
public static class DebugMisc
{
    private static readonly StringBuilder m_Log = new();
    private static Color s_color = Color.Black;
    private static object? s_linkObj;

    public static string text => m_Log.ToString();

    public static void Add(string text) => m_Log.Append(text);

    public static void AddInBracket(string text) => m_Log.Append('[').Append(text).Append(']');

    public static void SetColor(Color color) => s_color = color;

    public static void SetObject(object? linkObj) => s_linkObj = linkObj;

    /// <summary>Empties the buffer, forgets the object and sets the colour back to black.</summary>
    public static void Clear()
    {
        m_Log.Clear();
        s_linkObj = null;
        s_color = Color.Black;
    }

    /// <summary>The buffer, wrapped in a colour tag unless black; it goes nowhere.</summary>
    public static string Send()
    {
        var body = m_Log.ToString();
        _ = s_linkObj;
        return s_color == Color.Black ? body : "<color=" + ToHex(s_color) + ">" + body + "</color>";
    }

    /// <summary>"#" and two hexadecimal digits for each of red, green, blue and alpha.</summary>
    public static string ToHex(Color color) =>
        string.Create(CultureInfo.InvariantCulture, $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}");

    public static string StringFormat(string format, params object?[] args)
    {
        _ = (format, args);
        return "";
    }

    public static void Log(string text) => _ = text;

    public static void LogFormat(string format, params object?[] args) => _ = (format, args);

    public static void LogWarning(string text) => _ = text;

    public static void LogWarningFormat(string format, params object?[] args) => _ = (format, args);

    public static void LogError(string text) => _ = text;

    public static void LogErrorFormat(string format, params object?[] args) => _ = (format, args);

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
