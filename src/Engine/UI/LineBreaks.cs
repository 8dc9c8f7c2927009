namespace Engine;

/// <summary>
/// Where a line of text may break, and how well. Japanese rules: no closing punctuation, small kana, prolonged sound
/// mark or iteration mark starts a line, and no opening bracket ends one. Among the breaks left, one between phrases
/// (after a space or closing punctuation, before an opening bracket, where kana turns into kanji, katakana or Latin)
/// reads best; one where the script changes inside a phrase (a kanji word and its kana ending) reads well enough; one
/// inside a run of kana is inside a phrase; one inside a run of kanji or katakana splits a word.
/// </summary>
public static class LineBreaks
{
    /// <summary>No break: against the rules, inside a Latin word or before a space.</summary>
    public const int Never = 0;

    /// <summary>A break inside a run of kanji or of katakana: it splits a word.</summary>
    public const int InsideWord = 1;

    /// <summary>A break inside a run of kana: inside a phrase, seldom inside a word.</summary>
    public const int InsideKana = 2;

    /// <summary>A break where the script changes inside a phrase: after a word, before its kana ending.</summary>
    public const int AfterWord = 3;

    /// <summary>A break between phrases.</summary>
    public const int BetweenPhrases = 4;

    /// <summary>A space that holds the words on both sides of it together.</summary>
    public const char NoBreakSpace = '\u00A0';

    private enum Script
    {
        Latin,
        Kana,
        Katakana,
        Kanji,
        Symbol,
    }

    /// <summary>How well a line breaks before <c>text[at]</c> (0 &lt; at &lt; length); <see cref="Never"/> inside a surrogate pair.</summary>
    public static int Before(string text, int at) => Between(text[at - 1], text[at]);

    /// <summary>How well a line breaks between <paramref name="before"/> and <paramref name="after"/>.</summary>
    public static int Between(char before, char after)
    {
        if (after == ' ' || char.IsLowSurrogate(after) || before == NoBreakSpace || after == NoBreakSpace)
            return Never;
        if (before == ' ')
            return BetweenPhrases;
        if (IsNoStart(after) || IsNoEnd(before))
            return Never;
        if (IsClosing(before) || IsOpening(after))
            return BetweenPhrases;
        var (a, b) = (ScriptOf(before), ScriptOf(after));
        if (a == b)
            return a switch { Script.Latin => Never, Script.Symbol => AfterWord, Script.Kana => InsideKana, _ => InsideWord };
        if (a == Script.Symbol)
            return b == Script.Latin ? InsideWord : AfterWord;
        if (b == Script.Symbol)
            return AfterWord;
        if (a == Script.Kana || a == Script.Latin || b == Script.Latin)
            return BetweenPhrases;
        return AfterWord;
    }

    /// <summary>A character that may not start a line: closing punctuation, small kana, prolonged sound and iteration marks.</summary>
    public static bool IsNoStart(char c) => c switch
    {
        '、' or '。' or '，' or '．' or '・' or '：' or '；' or '？' or '！' or 'ー' or '～' or '…' or '‥' => true,
        '」' or '』' or '）' or '】' or '〕' or '〉' or '》' or '〙' or '〗' or '｝' or '］' or '”' or '’' => true,
        'ゝ' or 'ゞ' or 'ヽ' or 'ヾ' or '々' or 'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ' or 'っ' or 'ゃ' or 'ゅ' or 'ょ' or 'ゎ' => true,
        'ァ' or 'ィ' or 'ゥ' or 'ェ' or 'ォ' or 'ッ' or 'ャ' or 'ュ' or 'ョ' or 'ヮ' or 'ヵ' or 'ヶ' => true,
        ')' or ']' or '}' or ',' or '.' or '!' or '?' or ':' or ';' or '%' => true,
        _ => c is >= '\u31F0' and <= '\u31FF',
    };

    /// <summary>A character that may not end a line: an opening bracket or quote.</summary>
    public static bool IsNoEnd(char c) => IsOpening(c) || c is '(' or '[' or '{';

    private static bool IsOpening(char c) => c is '「' or '『' or '（' or '【' or '〔' or '〈' or '《' or '〘' or '〖' or '｛' or '［' or '“' or '‘';

    // Wide closing punctuation ends a phrase; a Latin full stop or comma stays inside its word ("Lv.10").
    private static bool IsClosing(char c) => c is '、' or '。' or '，' or '．' or '！' or '？' or '」' or '』' or '）' or '】' or '〕' or '〉' or '》' or '〙' or '〗' or '｝' or '］' or '”' or '’';

    private static Script ScriptOf(char c) => c switch
    {
        >= '\u3041' and <= '\u309F' => Script.Kana,
        >= '\u30A0' and <= '\u30FF' or >= '\u31F0' and <= '\u31FF' or >= '\uFF66' and <= '\uFF9F' => Script.Katakana,
        >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF' or >= '\uF900' and <= '\uFAFF' or '々' or '〆' or '〇' => Script.Kanji,
        >= '\uFF10' and <= '\uFF19' or >= '\uFF21' and <= '\uFF3A' or >= '\uFF41' and <= '\uFF5A' => Script.Latin,
        _ when char.IsSurrogate(c) => Script.Kanji,
        _ when HeadlessTextMeasurer.IsWide(c) => Script.Symbol,
        _ => Script.Latin,
    };

    /// <summary>The end of the phrase that starts at <paramref name="start"/>: the next break between phrases, a '\n' or the end; spaces after it stay with it.</summary>
    public static int PhraseEnd(string text, int start)
    {
        var i = start + 1;
        while (i < text.Length && text[i] != '\n' && Before(text, i) < BetweenPhrases)
            i++;
        return i;
    }

    /// <summary>
    /// The last break in (<paramref name="start"/>, <paramref name="end"/>) at least <paramref name="least"/> good whose
    /// head fits <paramref name="room"/> and fills at least <paramref name="fill"/> of it; <paramref name="start"/> when none does.
    /// Asked to fill, it takes no break that leaves one character alone with its closing marks (「ぬ！」).
    /// </summary>
    public static int LastFitting(string text, int start, int end, float room, int least, float size, bool bold, ITextMeasurer measurer, float fill = 0f)
    {
        for (var at = end - 1; at > start; at--)
        {
            if (Before(text, at) < least || fill > 0f && IsLoneTail(text, at, end))
                continue;
            var width = measurer.Width(text.AsSpan(start, at - start).TrimEnd(' '), size, bold);
            if (width <= room)
                return width >= fill * room ? at : start;
        }
        return start;
    }

    // Whether text[at..end) is one character and the marks and spaces that never start a line.
    private static bool IsLoneTail(string text, int at, int end)
    {
        var i = at + (char.IsHighSurrogate(text[at]) && at + 1 < end ? 2 : 1);
        while (i < end && (text[i] == ' ' || IsNoStart(text[i])))
            i++;
        return i == end;
    }

    /// <summary>
    /// A cut anywhere for a word longer than the line: as many characters as fit (one at least), and the closing marks
    /// and spaces right after them, which never start a line.
    /// </summary>
    public static int Forced(string text, int start, int end, float room, float size, bool bold, ITextMeasurer measurer)
    {
        var cut = start + (char.IsHighSurrogate(text[start]) && start + 1 < end ? 2 : 1);
        for (var at = cut + 1; at <= end; at++)
        {
            if (at < end && char.IsLowSurrogate(text[at]))
                continue;
            if (measurer.Width(text.AsSpan(start, at - start), size, bold) > room)
                break;
            cut = at;
        }
        while (cut < end && (text[cut] == ' ' || IsNoStart(text[cut]) && !char.IsAsciiLetterOrDigit(text[cut])))
            cut++;
        return cut;
    }
}
