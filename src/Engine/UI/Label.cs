using System.Numerics;

namespace Engine;

/// <summary>
/// Text drawn in the object's rectangle: rich-text markup (see <see cref="RichText"/>), alignment, word wrap,
/// an optional outline, preferred sizes for layout, and link regions the pointer can hit.
/// </summary>
public partial class Label : UiGraphic, ILayoutSource
{
    private readonly TextLayout _layout = new();
    private string _text = "";
    private float _fontSize = 24f;
    private bool _richText = true;
    private bool _wordWrap;
    private bool _bold;
    private static readonly List<string> s_noLinks = [];
    private readonly List<TextSpan> _plainSpans = [];
    private List<string> _links = s_noLinks;
    private bool _dirty = true;
    private List<TextSpan>? _spans;
    private float _laidOutWidth = float.NaN;
    private int _measurerVersion = -1;
    private bool _preferredStale = true;
    private float _preferredWidth;
    private int _preferredMeasurer = -1;

    public string Text
    {
        get => _text;
        set => SetLayoutInput(ref _text, value ?? "");
    }

    /// <summary>Size in canvas units (pixels at scale 1).</summary>
    public float FontSize
    {
        get => _fontSize;
        set => SetLayoutInput(ref _fontSize, value);
    }

    /// <summary>Whether markup in <see cref="Text"/> takes effect (false shows it as written).</summary>
    public bool RichText
    {
        get => _richText;
        set => SetLayoutInput(ref _richText, value);
    }

    public bool WordWrap
    {
        get => _wordWrap;
        set => SetLayoutInput(ref _wordWrap, value);
    }

    public bool Bold
    {
        get => _bold;
        set => SetLayoutInput(ref _bold, value);
    }

    public BoxAlignment Alignment { get; set; } = BoxAlignment.TopLeft;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Width of the longest line, unwrapped.</summary>
    public float PreferredWidth
    {
        get
        {
            if (_preferredStale || _preferredMeasurer != World.TextMeasurerVersion)
            {
                if (_wordWrap)
                {
                    var unwrapped = new TextLayout();
                    unwrapped.Build(Spans(out _), _fontSize, _bold, 0f, World.TextMeasurer);
                    _preferredWidth = unwrapped.Width;
                }
                else
                {
                    _preferredWidth = Layout().Width;
                }
                _preferredMeasurer = World.TextMeasurerVersion;
                _preferredStale = false;
            }
            return _preferredWidth;
        }
    }

    /// <summary>Height of the text as it is laid out in the current width.</summary>
    public float PreferredHeight => Layout().Height;

    /// <summary>The current layout (lines and runs), brought up to date.</summary>
    public TextLayout Layout()
    {
        var wrapWidth = _wordWrap ? Rect.Rect.Width : 0f;
        var measurer = World.TextMeasurer;
        if (_dirty || _measurerVersion != World.TextMeasurerVersion || _wordWrap && wrapWidth != _laidOutWidth)
        {
            // Only a change of the text or its style parses it again; a new width (a label widening as it shows) does not.
            if (_dirty || _spans == null)
                _spans = Spans(out _links);
            _layout.Build(_spans, _fontSize, _bold, wrapWidth, measurer);
            _laidOutWidth = wrapWidth;
            _measurerVersion = World.TextMeasurerVersion;
            _dirty = false;
        }
        return _layout;
    }

    /// <summary>The part of the label's rectangle its laid-out text takes, as aligned there (local, y up): where it reads.</summary>
    public Rect TextBlock()
    {
        var rect = Rect.Rect;
        var layout = Layout();
        var top = BlockTop(rect, layout);
        var left = rect.XMin + (rect.Width - layout.Width) * Alignment.Horizontal();
        return new Rect(left, top - layout.Height, layout.Width, layout.Height);
    }

    public LayoutSizes GetLayoutSizes() => new(Vector2.Zero, new Vector2(PreferredWidth, PreferredHeight), Vector2.Zero);

    protected internal override void Paint(UiPainter painter)
    {
        var layout = Layout();
        if (layout.Runs.Count == 0)
            return;
        var rect = painter.Rect;
        var color = DrawColor;
        var top = BlockTop(rect, layout);
        var runs = layout.RunList;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var line = layout.Lines[run.Line];
            var runHeight = painter.Measurer.LineHeight(run.Size);
            var local = new Vector2(LineLeft(rect, line) + run.X, top - line.Top - (line.Height - runHeight));
            var scale = painter.PixelScale(local);
            if (scale <= 0f || !painter.ToScreen(local, out var topLeft))
                continue;
            var runColor = run.Color is { } c ? c.WithAlpha(c.A * Color.A) * Tint : color;
            painter.Text(new DrawCommand
            {
                Kind = DrawKind.Text,
                TopLeft = topLeft,
                Text = run.Text,
                FontSize = run.Size * scale,
                Color = runColor,
                Bold = run.Bold,
                OutlineColor = OutlineWidth > 0f ? OutlineColor.WithAlpha(OutlineColor.A * runColor.A) : Color.Clear,
                OutlineWidth = OutlineWidth * scale,
                Material = Material,
            }, InkBox(painter.Measurer, run, scale));
        }
    }

    /// <summary>
    /// The pixels a run inks, from its top-left: the glyphs' box at the run's size widened by the outline,
    /// so that only draws that really overlap it keep their order against it.
    /// </summary>
    private Rect InkBox(ITextMeasurer measurer, TextRun run, float scale)
    {
        var ink = measurer.InkBox(run.Text, run.Size, run.Bold);
        var pad = OutlineWidth > 0f ? MathF.Max(1f, MathF.Round(OutlineWidth * scale)) : 0f;
        return new Rect((ink.X * scale) - pad, (ink.Y * scale) - pad, (ink.Width * scale) + (2f * pad), (ink.Height * scale) + (2f * pad));
    }

    private List<TextSpan> Spans(out List<string> links)
    {
        if (_richText && _text.AsSpan().IndexOfAny('<', '&') >= 0)
            return Engine.RichText.Parse(_text, out links);
        // Text without markup is one span of the text itself, in a list the label keeps: a label shown again with
        // another plain text (a name, a number) parses and makes nothing.
        links = s_noLinks;
        _plainSpans.Clear();
        if (_text.Length > 0)
            _plainSpans.Add(new TextSpan(_text, null, null, false, -1));
        return _plainSpans;
    }

    /// <summary>Local y (up) of the top of the text block.</summary>
    private float BlockTop(Rect rect, TextLayout layout) => rect.YMax - (rect.Height - layout.Height) * Alignment.Vertical();

    private float LineLeft(Rect rect, TextLine line) => rect.XMin + (rect.Width - line.Width) * Alignment.Horizontal();

    private void SetLayoutInput<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _dirty = true;
        _preferredStale = true;
    }
}
