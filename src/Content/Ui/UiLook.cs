using System.Numerics;

namespace Content;

/// <summary>The placeholder look shared by the built-in UI: colours, sizes and common parts.</summary>
public static partial class UiLook
{
    public static readonly Vector2 ReferenceResolution = new(1280f, 720f);

    private static readonly HeadlessTextMeasurer s_widths = new();

    // Text reads at 4.5:1 or more against what it is drawn on: Ink on the panel and the light rows, ButtonInk on
    // Decide, Cancel and the other fills below, Hint on the panel and white.
    public static readonly Color Shade = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Panel = new(0.97f, 0.95f, 0.89f);
    public static readonly Color PanelEdge = new(0.55f, 0.42f, 0.24f);
    public static readonly Color Ink = new(0.16f, 0.14f, 0.18f);
    public static readonly Color Decide = new(0.66f, 0.29f, 0.04f);
    public static readonly Color Cancel = new(0.38f, 0.42f, 0.5f);
    public static readonly Color ButtonInk = Color.White;
    public static readonly Color Hint = new(0.42f, 0.4f, 0.38f);
    public static readonly Color TextOutline = new(0.05f, 0.04f, 0.06f);

    // Fills that carry white labels (a button shows its labels white).
    public static readonly Color PressableRow = new(0.42f, 0.36f, 0.56f);
    public static readonly Color Alert = new(0.8f, 0.12f, 0.12f);
    public static readonly Color Accent = new(0.1f, 0.42f, 0.75f);
    public static readonly Color Gold = new(0.6f, 0.42f, 0.02f);

    /// <summary>A bright accent for values on dark fills (points earned, rarity).</summary>
    public static readonly Color Bright = new(1f, 0.82f, 0.2f);

    // The light lists of the home side (presents, missions, friends, notices, items): the list's face, its tabs
    // (white labels) and the red badge of what is new.
    public static readonly Color ListFace = new(0.9f, 0.86f, 0.76f);
    public static readonly Color Tab = new(0.45f, 0.36f, 0.22f);
    public static readonly Color Badge = new(0.85f, 0.15f, 0.15f);

    // A bar gauge's groove and its fill.
    public static readonly Color GaugeBack = new(0.1f, 0.1f, 0.12f);
    public static readonly Color GaugeFace = new(0.35f, 0.75f, 1f);

    /// <summary>A rectangle that fills its parent.</summary>
    public static void Fill(UiRect r) => r.Stretch(Vector2.Zero, Vector2.One);

    /// <summary>A rectangle filling its parent but <paramref name="shrink"/> narrower and lower, half of it inside each edge.</summary>
    public static Action<UiRect> Inside(float shrink) => r => r.Stretch(Vector2.Zero, Vector2.One, new Vector2(-shrink, -shrink));

    /// <summary>A hit area over the whole parent, drawn all but clear so that a press anywhere on it lands there.</summary>
    public static ObjectBuilder TapArea(ObjectBuilder t) => t.With<UiRect>(Fill).With<Image>(i => i.Color = new Color(0f, 0f, 0f, 0.01f));

    /// <summary>An image's look: a face of <paramref name="color"/> drawn only, so that a press goes through it to what is under it.</summary>
    public static Action<Image> Decor(Color color) => i =>
    {
        i.Color = color;
        i.RaycastTarget = false;
    };

    /// <summary>A picture's look: drawn only (as <see cref="Decor"/>), kept to its own aspect in its box and tinted <paramref name="tint"/> where one is given.</summary>
    public static Action<Image> Picture(Color? tint = null) => i =>
    {
        if (tint is { } color)
            i.Color = color;
        i.PreserveAspect = true;
        i.RaycastTarget = false;
    };

    /// <summary>A rectangle of a fixed size, its centre placed from the parent's centre.</summary>
    public static Action<UiRect> Centered(float width, float height, float x = 0f, float y = 0f) => At(new Vector2(0.5f), width, height, x, y);

    /// <summary>A bar <paramref name="height"/> high across the top of the screen, as wide as the reference size.</summary>
    public static Action<UiRect> TopBar(float height) => Centered(ReferenceResolution.X, height, 0f, (ReferenceResolution.Y - height) / 2f);

    /// <summary>
    /// A rectangle of a fixed size anchored at the point <paramref name="anchor"/> of the parent (0 to 1 from its
    /// bottom left), its centre placed from there.
    /// </summary>
    public static Action<UiRect> At(Vector2 anchor, float width, float height, float x = 0f, float y = 0f) => r =>
    {
        r.AnchorMin = anchor;
        r.AnchorMax = anchor;
        r.SizeDelta = new Vector2(width, height);
        r.AnchoredPosition = new Vector2(x, y);
    };

    /// <summary>
    /// A rectangle of a fixed size held at the point <paramref name="anchor"/> of the parent by the same point of its
    /// own (a corner by its corner, an edge's middle by its edge's), placed from there.
    /// </summary>
    public static Action<UiRect> Pinned(Vector2 anchor, float width, float height, float x = 0f, float y = 0f) => r =>
    {
        At(anchor, width, height, x, y)(r);
        r.Pivot = anchor;
    };

    /// <summary>
    /// A band <paramref name="height"/> high across the parent's width (and <paramref name="widthDelta"/> more), held
    /// by its own edge at <paramref name="edge"/> of the parent's height (0 the bottom, 1 the top) and
    /// <paramref name="y"/> above it.
    /// </summary>
    public static Action<UiRect> Band(float edge, float height, float y = 0f, float widthDelta = 0f) => r =>
    {
        r.AnchorMin = new Vector2(0f, edge);
        r.AnchorMax = new Vector2(1f, edge);
        r.Pivot = new Vector2(0.5f, edge);
        r.SizeDelta = new Vector2(widthDelta, height);
        r.AnchoredPosition = new Vector2(0f, y);
    };

    /// <summary>
    /// The fill of a bar gauge <paramref name="width"/> × <paramref name="height"/> inside a rim of <paramref name="rim"/>
    /// pixels: anchored at the left, because the gauge shows its value by setting the fill's width (an empty gauge
    /// draws nothing).
    /// </summary>
    public static Action<UiRect> GaugeFill(float width, float height, float rim = 3f) =>
        Pinned(new Vector2(0f, 0.5f), width - 2f * rim, height - 2f * rim, rim);

    /// <summary>
    /// A bar gauge at <paramref name="path"/> in <paramref name="rect"/>: a groove of <paramref name="back"/> with its
    /// child "fill" of <paramref name="face"/> in <paramref name="fill"/>, which the gauge's view sizes to its value.
    /// </summary>
    public static TSelf Gauge<TSelf>(this ObjectBuilderBase<TSelf> o, string path, Action<UiRect> rect, Color back, Color face, Action<UiRect> fill)
        where TSelf : ObjectBuilderBase<TSelf> => o
        .With<UiRect>(rect)
        .With<Image>(i => i.Color = back)
        .With<Game.GaugeView>(refs: r => r.ToComponent(x => x.m_GaugeFill, path + "/fill"))
        .Child("fill", f => f.With<UiRect>(fill).With<Image>(i => i.Color = face));

    /// <summary>A root canvas part: draws on its own when placed outside any canvas, scaled to the reference size.</summary>
    public static TSelf AsCanvasRoot<TSelf>(this ObjectBuilderBase<TSelf> o, string sortingLayer = SortingLayers.Default)
        where TSelf : ObjectBuilderBase<TSelf> => o
        .With<UiRect>(Fill)
        .With<Canvas>(c => c.SortingLayerName = sortingLayer)
        .With<ResolutionScaler>(s => s.ReferenceResolution = ReferenceResolution);

    public static Action<Label> Text(string text, float size, Color color, BoxAlignment alignment = BoxAlignment.MiddleCenter) => l =>
    {
        l.Text = text;
        l.FontSize = size;
        l.Color = color;
        l.Alignment = alignment;
        l.WordWrap = true;
    };

    /// <summary>
    /// A row of text named <paramref name="name"/> under <paramref name="o"/>, in the label's look: its box
    /// <paramref name="width"/> × <paramref name="height"/> with its centre (<paramref name="x"/>, <paramref name="y"/>) from the parent's.
    /// </summary>
    public static TSelf TextRow<TSelf>(this ObjectBuilderBase<TSelf> o, string name, Action<Label> look, float width, float height, float x = 0f, float y = 0f)
        where TSelf : ObjectBuilderBase<TSelf> =>
        o.Child(name, t => t.With<UiRect>(Centered(width, height, x, y)).With<Label>(look));

    /// <summary>
    /// A list's row: a box <paramref name="width"/> × <paramref name="height"/> of <paramref name="color"/> with the
    /// row's component. A row pressed as a whole is a button playing <paramref name="pressSe"/> ("" for none); null
    /// leaves it unpressed.
    /// </summary>
    public static TemplateBuilder ListRow<T>(string name, ComponentRegistry registry, float width, float height, Color color, string? pressSe, Action<RefBuilder<T>> refs)
        where T : Component
    {
        var row = Template.Create(name, registry).With<UiRect>(Centered(width, height)).With<Image>(i => i.Color = color);
        if (pressSe != null)
            row.With<Game.ButtonEx>(b => b.PressSe = pressSe);
        return row.With<T>(refs: refs);
    }

    /// <summary>
    /// A plate: a box of <paramref name="color"/> in <paramref name="rect"/> under its child <paramref name="label"/>,
    /// a white, outlined <paramref name="text"/> over the whole of it (a ribbon, a badge, a stamp).
    /// </summary>
    public static TSelf Plate<TSelf>(this ObjectBuilderBase<TSelf> o, Action<UiRect> rect, Color color, string text, float size, string label = "label")
        where TSelf : ObjectBuilderBase<TSelf> => o.Plate(rect, i => i.Color = color, text, size, label);

    /// <summary>The same plate with its box drawn by <paramref name="face"/> (<see cref="Decor"/> for one a press goes through).</summary>
    public static TSelf Plate<TSelf>(this ObjectBuilderBase<TSelf> o, Action<UiRect> rect, Action<Image> face, string text, float size, string label = "label")
        where TSelf : ObjectBuilderBase<TSelf> => o
        .With<UiRect>(rect)
        .With<Image>(face)
        .Child(label, l => l.With<UiRect>(Fill).With<Label>(OnButton(text, size)));

    /// <summary>A framed panel of the given size, its centre (<paramref name="x"/>, <paramref name="y"/>) from the parent's: the edge colour with the face inset by 12 pixels.</summary>
    public static void PanelFrame(ObjectBuilder w, float width, float height, float x = 0f, float y = 0f) => w
        .With<UiRect>(Centered(width, height, x, y))
        .With<Image>(i => i.Color = PanelEdge)
        .Child("face", f => f.With<UiRect>(Inside(12f)).With<Image>(i => i.Color = Panel));

    /// <summary>
    /// A text field at <paramref name="path"/>: a box of <paramref name="color"/> that takes typed text into its line
    /// "text", in the ink of the panel.
    /// </summary>
    public static TSelf TextField<TSelf>(this ObjectBuilderBase<TSelf> o, string path, Color color, Action<TextInput>? fields = null)
        where TSelf : ObjectBuilderBase<TSelf> => o
        .With<Image>(i => i.Color = color)
        .With<TextInput>(fields, r => r.ToComponent(t => t.TextLabel, path + "/text"))
        .Child("text", t => t.With<UiRect>(FieldLine).With<Label>(Text("", 24f, Ink, BoxAlignment.MiddleLeft)));

    /// <summary>The line of a text field and of its hint: the field's height, 8 pixels in from each side.</summary>
    public static void FieldLine(UiRect r) => r.Stretch(Vector2.Zero, Vector2.One, new Vector2(-16f, 0f));

    /// <summary>
    /// The prompt to tap at <paramref name="y"/> from the middle, hidden until its screen waits for a tap: white
    /// outlined words over whatever lies behind, taking no press of their own.
    /// </summary>
    public static TSelf TapPrompt<TSelf>(this ObjectBuilderBase<TSelf> o, float y)
        where TSelf : ObjectBuilderBase<TSelf> => o
        .Child("tap_prompt", p => p.Inactive()
            .With<UiRect>(Centered(720f, 60f, 0f, y))
            .With<UiGroup>()
            .With<Game.TapPrompt>()
            .Child("label", l => l.With<UiRect>(Fill).With<Label>(label =>
            {
                Outlined(Text(Game.TapPrompt.Text, 32f, Color.White))(label);
                label.RaycastTarget = false;
            })));

    /// <summary>
    /// A pressable button of one colour with its label centred; a press plays "cancel" for the cancel colour, else
    /// "decide"; the back key presses it where <paramref name="backKey"/> says so. The label is outlined: a button
    /// shows its labels white, or grey while disabled over its grey, and the outline keeps either readable.
    /// </summary>
    public static void TextButton(ObjectBuilder b, string label, Color color, float x, float y, float width = 240f, float height = 72f, bool backKey = false)
    {
        b.With<UiRect>(Centered(width, height, x, y))
            .With<Image>(i => i.Color = color)
            .With<Game.ButtonEx>(button => button.PressSe = color == Cancel ? "cancel" : "decide")
            .Child("label", l => l.With<UiRect>(Fill).With<Label>(Outlined(Text(label, FittingSize(label, width, height), ButtonInk))));
        if (backKey)
            b.With<Game.BackKeyObserver>();
    }

    /// <summary>
    /// A choice's two buttons of one size side by side: the decide one <paramref name="x"/> right of the middle and
    /// the cancel one as far left; the back key presses the cancel one where <paramref name="backKey"/> says so.
    /// </summary>
    public static TSelf Choice<TSelf>(this ObjectBuilderBase<TSelf> o, (string Name, string Label) decide, (string Name, string Label) cancel, float x, float y, float width = 240f, float height = 72f, bool backKey = false)
        where TSelf : ObjectBuilderBase<TSelf> => o
        .Child(decide.Name, b => TextButton(b, decide.Label, Decide, x, y, width, height))
        .Child(cancel.Name, b => TextButton(b, cancel.Label, Cancel, -x, y, width, height, backKey));

    /// <summary>
    /// The label size that keeps a one-line label inside a button (28 at most): wide characters are about a size
    /// across, narrow ones about half, with a margin each side.
    /// </summary>
    public static float FittingSize(string label, float width, float height)
    {
        var across = s_widths.Width(label, 1f);
        return MathF.Floor(MathF.Min(28f, MathF.Min(height * 0.5f, across > 0f ? (width - 20f) / across : 28f)));
    }

    /// <summary>A label of a button: white (as the button shows its labels once enabled), outlined to read on any fill.</summary>
    public static Action<Label> OnButton(string text, float size, BoxAlignment alignment = BoxAlignment.MiddleCenter) =>
        Outlined(Text(text, size, ButtonInk, alignment));

    /// <summary>A label's look that shows its text as written, never read as markup: names and words a player or the data chose.</summary>
    public static Action<Label> AsWritten(Action<Label> look) => l =>
    {
        look(l);
        l.RichText = false;
    };

    /// <summary>A label's look with the dark outline light text wears over fills, pictures and gauges.</summary>
    public static Action<Label> Outlined(Action<Label> look) => l =>
    {
        look(l);
        l.OutlineColor = TextOutline;
        l.OutlineWidth = 2f;
    };
}
