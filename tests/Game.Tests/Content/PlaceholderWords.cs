namespace Game.Tests.Content;

/// <summary>
/// Words a layout shows while its real text is missing: a stand-in for a title or a text, and the code's own names
/// of the rarities, which no text of the game spells in English.
/// </summary>
internal static class PlaceholderWords
{
    // Whole texts only: 「タイトルへ戻る」 is a real button.
    private static readonly string[] s_wholeTexts = ["タイトル", "テキスト", "ラベル", "名称未設定"];

    private static readonly HashSet<string> s_englishWords = new(
        ["text", "title", "label", "placeholder", "dummy", "todo", "lorem", "ipsum", "normal", "rare", "superrare", "legend", "epic", "common", "uncommon"],
        StringComparer.OrdinalIgnoreCase);

    /// <summary>The placeholder word <paramref name="text"/> reads, or null.</summary>
    public static string? In(string text)
    {
        var trimmed = text.Trim();
        if (Array.IndexOf(s_wholeTexts, trimmed) >= 0)
            return trimmed;
        var start = -1;
        for (var i = 0; i <= text.Length; i++)
        {
            var letter = i < text.Length && char.IsAsciiLetter(text[i]);
            if (letter && start < 0)
                start = i;
            else if (!letter && start >= 0)
            {
                var word = text[start..i];
                if (s_englishWords.Contains(word))
                    return word;
                start = -1;
            }
        }
        return null;
    }
}
