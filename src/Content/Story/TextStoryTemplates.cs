/*
 * Lays out the text-story window, its log window and one line of the log in code, and registers
 * them with the built-in resources by path. The three layouts bind view fields to objects by path
 * strings that start below the template's root, with an empty string for the root itself. A
 * child's name and the strings that mention it must therefore change together, as the compiler
 * checks neither. The window and its character places share the Positions table, and both faders
 * come from one helper that is told its own path.
 */
using System.Numerics;

namespace Content.Story;

/// <summary>The text-story window with its views, the log window and its line, laid out for 1280×720.</summary>
public static class TextStoryTemplates
{
    /// <summary>The stage positions of the characters view: four places, the centre, and the two off-screen sides.</summary>
    public static readonly IReadOnlyList<(int Id, float X)> Positions =
    [
        (0, 0f), (1, -420f), (2, -140f), (3, 140f), (4, 420f), (StoryCharacterSlideAction.LeftOut, -900f), (StoryCharacterSlideAction.RightOut, 900f),
    ];

    /// <summary>
    /// Used as the item's rect height and as its minimum and preferred layout height, so the list
    /// cannot squeeze a line. In the log's 460-high viewport with 8 between lines, three lines take
    /// 3 × 120 + 2 × 8 = 376, and a fourth, ending at 504, is cut until scrolled.
    /// </summary>
    public const float LogLineHeight = 120f;

    /// <summary>
    /// The alpha below one lets the stage picture show faintly through the panel behind the spoken
    /// text.
    /// </summary>
    private static readonly Color TextPanel = new(0.06f, 0.06f, 0.12f, 0.86f);
    private static readonly Color NamePlate = new(0.3f, 0.42f, 0.75f);
    private static readonly Color LogFace = new(0.1f, 0.1f, 0.16f, 0.95f);

    /// <summary>
    /// Hands over factories instead of finished documents, so the registry is captured and has to
    /// stay usable after this returns.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.StoryWindow, () => Window(registry));
        resources.AddTemplate(UIAssetPath.StoryLogWindow, () => LogWindow(registry));
        // The path comes from the scroll view's own constant, which keeps the registered item and
        // its user on the same name.
        resources.AddTemplate(StoryLogScrollView.ItemPath, () => LogItem(registry));
        // The illustration, flush and fader objects name their controllers by StoryAnimators'
        // paths, so these go in along with the windows.
        StoryAnimators.AddTo(resources);
    }

    /// <summary>
    /// Sibling order matters, as later children lie over earlier ones. The background fader stands
    /// after the background and illustration but before the characters and text, so it darkens only
    /// the former, while "disp_fader" follows the whole display and covers it all. The clear
    /// full-screen tap button comes before the log and skip buttons; placed after them it would lie
    /// over them and take their taps. The shake's target is "display", which leaves the buttons,
    /// the flush and the outer fader still.
    /// </summary>
    public static TemplateDocument Window(ComponentRegistry registry)
    {
        var root = UiLook.ScreenWindow<StoryWindow>("story_win", registry, fields: w => w.m_BgHeight = 0.5f, refs: r => r
                .ToComponent(x => x.m_WindowAnimController, "")
                .ToComponent(x => x.m_StoryBgView, "display/bg")
                .ToComponent(x => x.m_StoryIllustView, "display/illust")
                .ToComponent(x => x.m_StoryCharacterView, "display/characters")
                .ToComponent(x => x.m_StoryTextView, "display/text")
                .ToComponent(x => x.m_StoryDisplayEffectView, "effects")
                .ToObject(x => x.Cursor, "display/text/cursor")
                .ToComponent(x => x.m_DisplayButton, "tap")
                .ToComponent(x => x.m_LogButton, "log_button")
                .ToComponent(x => x.m_SkipButton, "skip_button")
                .ToComponent(x => x.m_TapPrompt, "tap_prompt"))
            .Child("display", d => d
                .With<UiRect>(UiLook.Fill)
                .Child("bg", b => b.With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(Color.Black))
                    .With<StoryBgView>(refs: r => r.ToComponent(x => x.m_BgImage, "display/bg")))
                .Child("illust", i => i.With<UiRect>(UiLook.Fill).AnimatedGroup(StoryAnimators.IllustPath)
                    .With<StoryIllustView>(refs: r => r
                        .ToComponent(x => x.m_IllustImage, "display/illust/front")
                        .ToComponent(x => x.m_BackIllustImage, "display/illust/back")
                        .ToComponent(x => x.m_Animator, "display/illust"))
                    .Child("back", b => b.With<UiRect>(UiLook.Centered(900f, 560f, 0f, 60f)).With<Image>(UiLook.Picture()))
                    .Child("front", b => b.With<UiRect>(UiLook.Centered(900f, 560f, 0f, 60f)).With<Image>(UiLook.Picture())))
                .Child("bg_fader", f => Fader(f, "display/bg_fader"))
                .Child("characters", c =>
                {
                    // These paths and the children added below are both made from Positions, so a
                    // new place needs only a new row there; the "pos_" prefix has to match in
                    // both.
                    c.With<UiRect>(UiLook.Fill).With<StoryCharactersView>(refs: r => r.ToComponents(x => x.m_PosDatas, [.. Positions.Select(p => "display/characters/pos_" + p.Id)]));
                    // Ids become object names, so they must stay distinct, the two slide-out
                    // constants included. The four places are 280 apart. The outer two stand 900
                    // from the centre, 260 beyond the edge of a 1280-wide screen, so anything
                    // centred there and up to 520 wide is out of sight.
                    foreach (var (id, x) in Positions)
                        c.Child("pos_" + id, p => p.With<UiRect>(UiLook.Centered(10f, 10f, x, -60f)).With<StoryCharacterPosData>(d => d.m_PosId = id));
                })
                .Child("text", t => t
                    .With<UiRect>(UiLook.At(new Vector2(0.5f, 0f), 1200f, 200f, 0f, 115f))
                    .With<Image>(UiLook.Decor(TextPanel))
                    .With<StoryTextView>(refs: r => r
                        .ToObject(x => x.m_NameObj, "display/text/name_plate")
                        .ToComponent(x => x.m_NameText, "display/text/name_plate/name")
                        .ToComponent(x => x.m_Text, "display/text/text"))
                    .Child("name_plate", n => n.Inactive().Plate(UiLook.Centered(300f, 52f, -430f, 112f), UiLook.Decor(NamePlate), "", 28f, "name"))
                    .TextRow("text", UiLook.OnButton("", 30f, BoxAlignment.TopLeft), 1120f, 150f, 0f, -10f)
                    .Child("cursor", c => c.Inactive().With<UiRect>(UiLook.Centered(26f, 26f, 565f, -72f)).With<Image>(UiLook.Decor(Color.White)))))
            .Child("disp_fader", f => Fader(f, "disp_fader"))
            .Child("flush", f => f.With<UiRect>(UiLook.Fill).With<UiGroup>(g => g.Alpha = 0f).With<UIGroupAlpha>().With<Image>(UiLook.Decor(Color.White))
                .With<Animator>().With<AnimatorSource>(a => a.m_ControllerPath = StoryAnimators.FlushPath)
                .With<StoryFlush>(refs: r => r.ToComponent(x => x.m_FlushAnimator, "flush")))
            .TapPrompt(0f)
            .Child("tap", t => t.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Color.Clear).With<ButtonEx>())
            .Child("log_button", b => Corner(b, "ログ", -320f))
            .Child("skip_button", b => Corner(b, "スキップ", -110f).With<BackKeyObserver>())
            .Child("effects", e => e.With<UiRect>(UiLook.Fill).With<StoryDisplayEffectView>(refs: r => r
                .ToComponent(x => x.m_StoryDispFader, "disp_fader")
                .ToComponent(x => x.m_StoryBgFader, "display/bg_fader")
                .ToComponent(x => x.m_StoryFlush, "flush")
                .ToComponent(x => x.m_StoryShake, "effects")
                .ToComponent(x => x.m_StoryIllust, "display/illust"))
                .With<StoryDispShake>(refs: r => r.ToObject(x => x.m_RectTransform, "display")));
        return root.Build();
    }

    /// <summary>
    /// The content starts without lines; its vertical layout stacks them, setting their width but
    /// leaving the height to each line's own layout values.
    /// </summary>
    public static TemplateDocument LogWindow(ComponentRegistry registry) =>
        ItemTemplates.WindowRoot<StoryLogWindow>("story_log_win", registry, r => r
                .ToComponent(x => x.m_StoryLogScrollView, "window/viewport")
                .ToComponent(x => x.m_WindowAnimController, "")
                .ToComponent(x => x.m_CloseButton, "window/close_button"))
            .Child("window", w => w
                .With<UiRect>(UiLook.Centered(1100f, 620f))
                .With<Image>(i => i.Color = LogFace)
                .TextRow("title", UiLook.OnButton("ログ", 34f), 400f, 60f, 0f, 270f)
                .Child("viewport", v => v
                    .ListViewport("window/viewport", UiLook.Centered(1020f, 460f, 0f, -10f), face: null)
                    .With<StoryLogScrollView>(refs: r => r.ToObject(x => x.m_StoryLogView, "window/viewport/content").ToComponent(x => x.m_ScrollRectEx, "window/viewport"))
                    .Child("content", c => c
                        .With<UiRect>(UiLook.TopBand(460f))
                        .With<LinearLayout>(l => { l.Axis = LayoutAxis.Vertical; l.Spacing = 8f; l.ControlChildWidth = true; })))
                .Child("close_button", b => UiLook.TextButton(b.With<BackKeyObserver>(), "閉じる", UiLook.Cancel, 0f, -270f, 200f, 60f)))
            .Build();

    /// <summary>
    /// The name takes the top 36 units. The text is 40 shorter than the line and its centre is 18
    /// lower, so in a 120-high line it runs from 38 to 118 below the top, just clear of the name.
    /// Changing the line height stretches the text alone.
    /// </summary>
    public static TemplateDocument LogItem(ComponentRegistry registry) => Template.Create("story_log_item", registry)
        .With<UiRect>(r => r.SizeDelta = new Vector2(1020f, LogLineHeight))
        .With<LayoutItem>(l => { l.PreferredHeight = LogLineHeight; l.MinHeight = LogLineHeight; })
        .With<StoryLogItem>(refs: r => r.ToComponent(x => x.m_CharaName, "name").ToComponent(x => x.m_Text, "text"))
        .Child("name", n => n.With<UiRect>(UiLook.TopBand(36f, -20f))
            .With<Label>(UiLook.Text("", 24f, new Color(0.95f, 0.8f, 0.45f), BoxAlignment.MiddleLeft)))
        .Child("text", t => t.With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One, new Vector2(-20f, -40f), new Vector2(0f, -18f)))
            .With<Label>(UiLook.OnButton("", 24f, BoxAlignment.TopLeft)))
        .Build();

    /// <summary>
    /// The path must be that of the very object being built, since both references point back at
    /// its own animator and image; another's path would make this fader drive the other one. Its
    /// group starts at alpha 0, so the black image hides nothing until it is faded in.
    /// </summary>
    private static ObjectBuilder Fader(ObjectBuilder f, string path) => f
        .With<UiRect>(UiLook.Fill)
        .With<UiGroup>(g => g.Alpha = 0f)
        .With<UIGroupAlpha>()
        .With<Image>(UiLook.Decor(Color.Black))
        .With<Animator>()
        .With<AnimatorSource>(a => a.m_ControllerPath = StoryAnimators.FaderPath)
        .With<StoryFader>(refs: r => r.ToComponent(x => x.m_FadeAnimator, path).ToComponent(x => x.m_FadeImage, path));

    /// <summary>A button of the story's top right corner, <paramref name="x"/> from the corner (the log, the skip).</summary>
    internal static ObjectBuilder Corner(ObjectBuilder b, string label, float x) => b
        .With<UiRect>(UiLook.At(Vector2.One, 180f, 60f, x, -50f))
        .With<Image>(i => i.Color = UiLook.Cancel)
        .With<ButtonEx>()
        .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton(label, 26f)));
}
