using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>A piece of text in one style: colour, size and weight as the markup set them (null: the label's own).</summary>
public readonly record struct TextSpan(string Text, Color? Color, float? Size, bool Bold, int Link);

/// <summary>
/// The markup of labels: &lt;color=#rrggbb&gt; (or #rrggbbaa), &lt;size=n&gt;, &lt;b&gt; and &lt;link="id"&gt;, each closed
/// by its end tag; "&amp;lt;", "&amp;gt;" and "&amp;amp;" stand for the characters. Anything else that looks like
/// a tag is shown as it is written.
/// </summary>
public static class RichText
{
    /// <summary>Makes text safe to insert into markup: it shows exactly as given, with no tags taking effect.</summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        if (text.AsSpan().IndexOfAny('<', '>', '&') < 0)
            return text;
        var sb = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            switch (c)
            {
                case '<': sb.Append("&lt;"); break;
                case '>': sb.Append("&gt;"); break;
                case '&': sb.Append("&amp;"); break;
                default: sb.Append(c); break;
            }
        }
        return sb.ToString();
    }

    /// <summary>The text with its markup taken out, as it shows.</summary>
    public static string Strip(string? markup)
    {
        var sb = new StringBuilder();
        foreach (var span in Parse(markup, out _))
            sb.Append(span.Text);
        return sb.ToString();
    }

    /// <summary>Splits markup into styled spans; <paramref name="links"/> gets the id of each link, by the spans' link index.</summary>
    public static List<TextSpan> Parse(string? markup, out List<string> links)
    {
        var parser = new Parser();
        parser.Run(markup ?? "");
        links = parser.Links;
        return parser.Spans;
    }

    /// <summary>The state of one parse: the open tags and the style they set.</summary>
    private sealed class Parser
    {
        private readonly List<(char Kind, Color? Color, float? Size, int Link)> _open = [];
        private readonly StringBuilder _text = new();
        private Color? _color;
        private float? _size;
        private int _bold;
        private int _link = -1;

        public List<TextSpan> Spans { get; } = [];

        public List<string> Links { get; } = [];

        public void Run(string markup)
        {
            var i = 0;
            while (i < markup.Length)
            {
                var c = markup[i];
                if (c == '&' && TryEntity(markup, i, out var ch, out var used))
                {
                    _text.Append(ch);
                    i += used;
                    continue;
                }
                if (c == '<' && TryTag(markup, i, out var tag, out var end) && Apply(tag))
                {
                    i = end;
                    continue;
                }
                _text.Append(c);
                i++;
            }
            Flush();
        }

        private void Flush()
        {
            if (_text.Length == 0)
                return;
            Spans.Add(new TextSpan(_text.ToString(), _color, _size, _bold > 0, _link));
            _text.Clear();
        }

        /// <summary>Applies a tag; false when it closes nothing that is open (it then shows as text).</summary>
        private bool Apply(Tag tag)
        {
            if (tag.Closing)
            {
                var at = _open.FindLastIndex(o => o.Kind == tag.Kind);
                if (at < 0)
                    return false;
                Flush();
                var restored = _open[at];
                _open.RemoveAt(at);
                switch (tag.Kind)
                {
                    case 'c': _color = restored.Color; break;
                    case 's': _size = restored.Size; break;
                    case 'b': _bold--; break;
                    case 'l': _link = restored.Link; break;
                }
                return true;
            }
            Flush();
            _open.Add((tag.Kind, _color, _size, _link));
            switch (tag.Kind)
            {
                case 'c': _color = tag.Color; break;
                case 's': _size = tag.Size; break;
                case 'b': _bold++; break;
                case 'l':
                    _link = Links.Count;
                    Links.Add(tag.Value);
                    break;
            }
            return true;
        }
    }

    private readonly record struct Tag(char Kind, bool Closing, Color? Color, float? Size, string Value);

    private static bool TryEntity(string s, int at, out char c, out int used)
    {
        foreach (var (name, value) in Entities)
        {
            if (string.CompareOrdinal(s, at, name, 0, name.Length) == 0)
            {
                c = value;
                used = name.Length;
                return true;
            }
        }
        c = default;
        used = 0;
        return false;
    }

    private static readonly (string Name, char Value)[] Entities = [("&lt;", '<'), ("&gt;", '>'), ("&amp;", '&')];

    private static bool TryTag(string s, int at, out Tag tag, out int end)
    {
        tag = default;
        end = s.IndexOf('>', at + 1);
        if (end < 0)
            return false;
        var body = s.AsSpan(at + 1, end - at - 1);
        end++;
        if (body.Length == 0 || body.IndexOf('<') >= 0)
            return false;
        var closing = body[0] == '/';
        if (closing)
            body = body[1..];
        var eq = body.IndexOf('=');
        var name = eq < 0 ? body : body[..eq];
        var value = eq < 0 ? ReadOnlySpan<char>.Empty : Unquote(body[(eq + 1)..]);
        if (closing)
        {
            var kind = KindOf(name);
            if (kind == '\0' || eq >= 0)
                return false;
            tag = new Tag(kind, true, null, null, "");
            return true;
        }
        switch (KindOf(name))
        {
            case 'c' when eq > 0 && value.Length > 0 && value[0] == '#' && Color.TryParseHex(value.ToString(), out var color):
                tag = new Tag('c', false, color, null, "");
                return true;
            case 's' when eq > 0 && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0f && float.IsFinite(size):
                tag = new Tag('s', false, null, size, "");
                return true;
            case 'b' when eq < 0:
                tag = new Tag('b', false, null, null, "");
                return true;
            case 'l' when eq > 0:
                tag = new Tag('l', false, null, null, value.ToString());
                return true;
            default:
                return false;
        }
    }

    private static char KindOf(ReadOnlySpan<char> name) => name switch
    {
        "color" => 'c',
        "size" => 's',
        "b" => 'b',
        "link" => 'l',
        _ => '\0',
    };

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v) =>
        v.Length >= 2 && (v[0] == '"' && v[^1] == '"' || v[0] == '\'' && v[^1] == '\'') ? v[1..^1] : v;
}
