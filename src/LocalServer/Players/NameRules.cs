using System.Globalization;
using Content.MasterData;

namespace LocalServer;

/// <summary>
/// Player names as the client checks them (not empty, at most the name limit in UTF-16 code units)
/// plus the server's own: no control or format characters, no leading or trailing blanks, and no word
/// of the server's list.
/// </summary>
internal static class NameRules
{
    public static readonly int NameLimit = (int)SampleMasterData.Create().gamePreferenceMasterDatas!
        .Single(p => p.preferenceKey == PreferenceKey.PROFILE_NAME_LIMIT).value;

    /// <summary>The most a profile comment may hold, in UTF-16 code units.</summary>
    public const int CommentLimit = 60;

    // Compared without case, as parts of the name.
    private static readonly string[] s_words = ["admin", "運営", "公式", "gm", "死ね", "殺す", "fuck", "shit"];

    public static bool IsValidName(string? name) =>
        !string.IsNullOrEmpty(name)
        && name.Length <= NameLimit
        && name.Trim().Length == name.Length
        && !name.Any(IsHidden)
        && !s_words.Any(w => name.Contains(w, StringComparison.OrdinalIgnoreCase));

    public static bool IsValidComment(string? comment) =>
        comment != null && comment.Length <= CommentLimit && !comment.Any(c => IsHidden(c) && c != '\n');

    private static bool IsHidden(char c) => char.GetUnicodeCategory(c) is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
