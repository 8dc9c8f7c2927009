using System.Globalization;
using System.Text;

namespace LocalServer;

/// <summary>
/// Text of a request made safe for the log: control characters (CR, LF, ESC, C1, line separators) and
/// the backslash are written as escapes, so a client can neither forge log lines nor drive a terminal.
/// </summary>
internal static class LogText
{
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        if (!text.Any(NeedsEscape))
            return text;
        var escaped = new StringBuilder(text.Length + 16);
        foreach (var c in text)
        {
            if (c == '\\')
                escaped.Append(@"\\");
            else if (NeedsEscape(c))
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            else
                escaped.Append(c);
        }
        return escaped.ToString();
    }

    private static bool NeedsEscape(char c) =>
        c == '\\' || char.IsControl(c) || c is '\u2028' or '\u2029' || char.GetUnicodeCategory(c) == UnicodeCategory.Format;
}
