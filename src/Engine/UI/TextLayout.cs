using System.Text;

namespace Engine;

/// <summary>A run of text on one line in one style, placed from the start of its line (x right).</summary>
public readonly record struct TextRun(string Text, float X, float Width, int Line, Color? Color, float Size, bool Bold, int Link);

/// <summary>A line of laid-out text: its top below the block's top, its height and its width (without trailing spaces).</summary>
public readonly record struct TextLine(float Top, float Height, float Width);

/// <summary>
/// Breaks styled spans into lines: at '\n', and when wrapping between phrases (at spaces, after closing punctuation,
/// where kana turns into kanji, katakana or Latin) before anywhere else, never against the line-breaking rules of
/// Japanese (see <see cref="LineBreaks"/>).
/// </summary>
public sealed class TextLayout
{
    // A line at least this full moves a phrase that does not fit to the next line whole; a line less full than this
    // takes the phrase's head up to a break between a word and what follows it, so that it is not left short.
    private const float FullEnough = 0.5f;

    private List<TextRun> _runs = [];
    private List<TextRun> _lastRuns = [];
    private readonly List<TextLine> _lines = [];
    private LineBuilder? _line;

    public IReadOnlyList<TextRun> Runs => _runs;

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The runs without an interface in between, for the per-frame drawing.</summary>
    internal List<TextRun> RunList => _runs;

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>Lays out the spans; a non-positive or infinite width means no wrapping.</summary>
    public void Build(IReadOnlyList<TextSpan> spans, float baseSize, bool baseBold, float wrapWidth, ITextMeasurer measurer)
    {
        // A label laid out again in another width (one that widens as it shows) mostly makes the same runs: the last
        // layout's run texts are reused where they match, and the line builder with them.
        (_runs, _lastRuns) = (_lastRuns, _runs);
        _runs.Clear();
        _lines.Clear();
        Width = 0f;
        Height = 0f;
        if (spans.Count == 0)
            return;
        var wrap = wrapWidth > 0f && float.IsFinite(wrapWidth);
        var line = _line ??= new LineBuilder(this);
        line.Begin(measurer, baseSize);
        for (var s = 0; s < spans.Count; s++)
        {
            var span = spans[s];
            var size = span.Size ?? baseSize;
            var bold = span.Bold || baseBold;
            var text = span.Text;
            var i = 0;
            while (i < text.Length)
            {
                if (text[i] == '\n')
                {
                    line.Break();
                    i++;
                    continue;
                }
                var end = LineBreaks.PhraseEnd(text, i);
                if (wrap)
                    Place(line, span, size, bold, i, end, wrapWidth, measurer);
                else
                    line.Add(text.AsSpan(i, end - i), measurer.Width(text.AsSpan(i, end - i), size, bold), span, size, bold);
                i = end;
            }
        }
        line.Finish();
        // The two lists take turns: the other gets this one's room now, so that the next layout does not grow it.
        if (_lastRuns.Capacity < _runs.Capacity)
            _lastRuns.Capacity = _runs.Capacity;
    }

    // Puts the phrase text[start..end) on the lines, breaking inside it only where it cannot stand whole.
    private static void Place(LineBuilder line, in TextSpan span, float size, bool bold, int start, int end, float wrapWidth, ITextMeasurer measurer)
    {
        var text = span.Text;
        while (start < end)
        {
            var piece = text.AsSpan(start, end - start);
            if (line.X + measurer.Width(piece.TrimEnd(' '), size, bold) <= wrapWidth)
            {
                line.Add(piece, measurer.Width(piece, size, bold), span, size, bold);
                return;
            }
            int cut;
            if (line.X > 0f)
            {
                // Only a break after a whole word is taken here; else the phrase starts the next line.
                cut = line.X >= FullEnough * wrapWidth ? start
                    : LineBreaks.LastFitting(text, start, end, wrapWidth - line.X, LineBreaks.AfterWord, size, bold, measurer);
                if (cut == start)
                {
                    line.Break();
                    continue;
                }
            }
            else
            {
                // The phrase is longer than a line: after a word, else inside its kana, else inside a word, else anywhere.
                cut = LineBreaks.LastFitting(text, start, end, wrapWidth, LineBreaks.AfterWord, size, bold, measurer, FullEnough);
                if (cut == start)
                    cut = LineBreaks.LastFitting(text, start, end, wrapWidth, LineBreaks.InsideKana, size, bold, measurer, FullEnough);
                if (cut == start)
                    cut = LineBreaks.LastFitting(text, start, end, wrapWidth, LineBreaks.InsideWord, size, bold, measurer);
                if (cut == start)
                    cut = LineBreaks.Forced(text, start, end, wrapWidth, size, bold, measurer);
            }
            var head = text.AsSpan(start, cut - start);
            line.Add(head, measurer.Width(head, size, bold), span, size, bold);
            start = cut;
            if (start < end)
                line.Break();
        }
    }

    /// <summary>Collects the runs of the line being filled.</summary>
    private sealed class LineBuilder(TextLayout layout)
    {
        private readonly StringBuilder _text = new();
        private ITextMeasurer _measurer = null!;
        private float _baseSize;
        private TextSpan _style;
        private float _size;
        private bool _bold;
        private float _runX;
        private float _runWidth;
        private float _lineHeight;
        private float _top;
        private float _trailing;

        public float X { get; private set; }

        public void Begin(ITextMeasurer measurer, float baseSize)
        {
            _measurer = measurer;
            _baseSize = baseSize;
            _text.Clear();
            _style = default;
            (_size, _bold, _runX, _runWidth, _lineHeight, _top, _trailing) = (0f, false, 0f, 0f, 0f, 0f, 0f);
            X = 0f;
        }

        public void Add(ReadOnlySpan<char> text, float width, in TextSpan style, float size, bool bold)
        {
            if (_text.Length > 0 && (style.Color != _style.Color || size != _size || bold != _bold || style.Link != _style.Link))
                EndRun();
            if (_text.Length == 0)
            {
                _style = style;
                _size = size;
                _bold = bold;
                _runX = X;
                _runWidth = 0f;
            }
            _text.Append(text);
            _runWidth += width;
            X += width;
            _trailing = width - _measurer.Width(text.TrimEnd(' '), size, bold);
            _lineHeight = MathF.Max(_lineHeight, _measurer.LineHeight(size));
        }

        public void Break()
        {
            EndRun();
            var height = _lineHeight > 0f ? _lineHeight : _measurer.LineHeight(_baseSize);
            var width = MathF.Max(0f, X - _trailing);
            layout._lines.Add(new TextLine(_top, height, width));
            layout.Width = MathF.Max(layout.Width, width);
            _top += height;
            layout.Height = _top;
            X = 0f;
            _trailing = 0f;
            _lineHeight = 0f;
        }

        public void Finish()
        {
            layout.Width = 0f;
            foreach (var l in layout._lines)
                layout.Width = MathF.Max(layout.Width, l.Width);
            Break();
        }

        private void EndRun()
        {
            if (_text.Length == 0)
                return;
            var index = layout._runs.Count;
            // A run that is its whole span (a line that is not broken) is the span's own text; otherwise the last
            // layout's text at the place when it matches, so laying out again makes no new strings.
            var text = _text.Equals(_style.Text.AsSpan()) ? _style.Text
                : index < layout._lastRuns.Count && _text.Equals(layout._lastRuns[index].Text.AsSpan()) ? layout._lastRuns[index].Text
                : _text.ToString();
            layout._runs.Add(new TextRun(text, _runX, _runWidth, layout._lines.Count, _style.Color, _size, _bold, _style.Link));
            _text.Clear();
        }
    }
}
