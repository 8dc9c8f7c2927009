namespace Engine;

// Typing: the validation chain, the character limit and the editing keys.
public partial class TextInput
{
    /// <summary>Applies typed text as if it came from the keyboard (the field need not be focused).</summary>
    public void Type(string typed)
    {
        var before = _text;
        for (var i = 0; i < typed.Length; i++)
        {
            var c = typed[i];
            switch (c)
            {
                case '\b':
                    if (_text.Length > 0)
                        _text = _text[..CutPoint(_text, _text.Length - 1)];
                    continue;
                case '\r' or '\n':
                    // Enter ends editing; what follows it in the same frame is not for this field.
                    Commit(before);
                    Unfocus();
                    return;
            }
            if (char.IsControl(c))
                continue;
            if (char.IsHighSurrogate(c) && i + 1 < typed.Length && char.IsLowSurrogate(typed[i + 1]))
            {
                // A pair goes in whole or not at all, so no half character is ever left in the text.
                var low = typed[++i];
                if (Fits(2) && Accept(c) is var h && h == c && Accept(low, _text + c) is var l && l == low)
                    _text += new string([h, l]);
                continue;
            }
            if (Fits(1) && Accept(c) is var accepted && accepted != '\0')
                _text += accepted;
        }
        Commit(before);
    }

    /// <summary>Whether the content check and every validator accept the character at the end of the text.</summary>
    public char Accept(char c) => Accept(c, _text);

    private char Accept(char c, string text)
    {
        c = AcceptContent(text, c);
        foreach (var validate in Validators)
        {
            if (c == '\0')
                break;
            c = validate(text, text.Length, c);
        }
        return c;
    }

    private char AcceptContent(string text, char c) => Content switch
    {
        InputContent.Integer => char.IsAsciiDigit(c) || c == '-' && text.Length == 0 ? c : '\0',
        InputContent.Decimal => char.IsAsciiDigit(c) || c == '-' && text.Length == 0
            || c == '.' && !text.Contains('.', StringComparison.Ordinal) ? c : '\0',
        InputContent.Alphanumeric => char.IsAsciiLetterOrDigit(c) ? c : '\0',
        _ => c,
    };

    private bool Fits(int units) => CharacterLimit <= 0 || _text.Length + units <= CharacterLimit;

    private void Commit(string before)
    {
        if (_text == before)
            return;
        ShowText();
        ValueChanged.Invoke(_text);
    }

    /// <summary>The largest cut at or below the length that does not split a surrogate pair.</summary>
    private static int CutPoint(string text, int length) =>
        length > 0 && length < text.Length && char.IsLowSurrogate(text[length]) ? length - 1 : length;

    private static int CountCharacters(string text)
    {
        var n = 0;
        foreach (var c in text)
        {
            if (!char.IsLowSurrogate(c))
                n++;
        }
        return n;
    }
}
