using Engine;

namespace Player.Tests;

// Line breaks: a text that wraps breaks between words, never inside a run of kanji, of katakana or of Latin letters,
// and never against the Japanese rules (a closing mark or small kana starting a line, an opening bracket ending one).
internal sealed partial class ScreenAudit
{
    private static void CheckLineBreaks(DrawnFrame frame, string screen, List<AuditFault> faults)
    {
        foreach (var label in ReadTexts(frame).Select(i => frame.Commands[i].Source!.GetComponent<Label>()).OfType<Label>().Distinct())
        {
            // A button's one word on two lines is the fit check's "word broken".
            if (!label.Text.Any(char.IsWhiteSpace) && InButton(label.Owner))
                continue;
            if (WrongBreak(label) is { } fault)
                faults.Add(new AuditFault(screen, NameOf(label.Owner), fault.Check, fault.Detail));
        }
    }

    /// <summary>The first break of the label's lines that splits a word or breaks the rules, with what it says; null when none does.</summary>
    internal static (string Check, string Detail)? WrongBreak(Label label)
    {
        var layout = label.Layout();
        if (layout.Lines.Count < 2)
            return null;
        var plain = RichText.Strip(label.Text);
        var lines = Enumerable.Range(0, layout.Lines.Count)
            .Select(n => string.Concat(layout.Runs.Where(r => r.Line == n).Select(r => r.Text)))
            .ToList();
        var at = 0;
        for (var n = 0; n < lines.Count - 1; n++)
        {
            var line = lines[n];
            // The runs are the text in order, without its own line breaks; anything else is not checked.
            if (string.CompareOrdinal(plain, at, line, 0, line.Length) != 0)
                return null;
            at += line.Length;
            if (at < plain.Length && plain[at] == '\n')
            {
                at++;
                continue;
            }
            // After a space a line breaks between words.
            var (before, after) = (line, lines[n + 1]);
            if (before.Length == 0 || after.Length == 0 || before[^1] == ' ')
                continue;
            var shown = $"「{Short(before)}／{Short(after)}」";
            if (after.All(LineBreaks.IsNoStart))
                return ("closing mark alone", $"{shown} leaves 「{after}」 alone on a line");
            var (a, b) = (before[^1], after[0]);
            var level = LineBreaks.Between(a, b);
            if (level == LineBreaks.InsideWord || level == LineBreaks.Never && char.IsAsciiLetterOrDigit(a) && char.IsAsciiLetterOrDigit(b))
                return ("breaks inside a word", $"{shown} breaks between 「{a}」 and 「{b}」");
            if (level == LineBreaks.Never)
                return ("breaks against the line rules", $"{shown} breaks between 「{a}」 and 「{b}」");
        }
        return null;
    }
}
