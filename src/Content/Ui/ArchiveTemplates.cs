/*
 * Describes the archive's screens as template documents: the shelf of three books with its
 * animator, and the unit and pawn books with their list items. AddTo registers them and goes on to
 * ArchiveStoryTemplates for the story book. UnitBook and PawnBook start from BookWindow, then add
 * a left page through DetailPage and a right page through ListPage, passing what differs as
 * callbacks. Bindings are path strings from the template's root, so node names and paths must
 * change together. Captions, field names and bound arrays are matched by index, and the animator
 * takes its node paths from the same names as the shelf.
 */
using System.Numerics;

namespace Content;

/// <summary>The archive's windows: the top with its three books, the unit and pawn books, and the story book.</summary>
public static class ArchiveTemplates
{
    private static readonly Color Library = new(0.2f, 0.16f, 0.12f);
    /// <summary>
    /// Shelf and Page are internal because the story book colours its two pages with them. Shelf
    /// also fills the motion buttons.
    /// </summary>
    internal static readonly Color Shelf = new(0.42f, 0.3f, 0.2f);
    internal static readonly Color Page = new(0.98f, 0.95f, 0.86f);
    /// <summary>
    /// Serves two places, the background of a unit's list item and an awake mark that is not lit,
    /// so a change shows in both.
    /// </summary>
    private static readonly Color Unknown = new(0.35f, 0.35f, 0.4f, 0.85f);
    /// <summary>
    /// Indexed by book in the order of s_BookNames, so it needs an entry for each name. The pawn
    /// book's colour, Covers[1], is also that of the icon in a pawn's list item.
    /// </summary>
    private static readonly Color[] Covers = [new(0.7f, 0.2f, 0.2f), new(0.2f, 0.45f, 0.7f), new(0.3f, 0.6f, 0.3f)];

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.ArchiveTopWindow, () => Top(registry));
        // Top only names this path for its animated group; the controller behind it is registered
        // here as JSON under the same constant, and the window needs both.
        resources.AddBytes(TopAnimatorPath, () => TopAnimator().ToJson());
        resources.AddTemplate(UIAssetPath.ArchiveUnitWindow, () => UnitBook(registry));
        resources.AddTemplate(ArchiveUnitController.ItemPathName, () => UnitIconItem(registry));
        resources.AddTemplate(UIAssetPath.ArchivePawnWindow, () => PawnBook(registry));
        resources.AddTemplate(ArchivePawnController.ItemPathName, () => PawnItem(registry));
        ArchiveStoryTemplates.AddTo(resources, registry);
    }

    public const string TopAnimatorPath = "UI/Archive/Animators/archive_top_win";

    /// <summary>
    /// The order carries meaning: it is the order on the shelf, the index into the titles and
    /// Covers, and the index TopAnimator gets by halving an enum value. The names are also the node
    /// names under "books".
    /// </summary>
    private static readonly string[] s_BookNames = ["unit", "pawn", "story"];

    /// <summary>Seconds a book takes to come forward, and to go back.</summary>
    public const float BookOpenSeconds = 0.35f;
    public const float BookCloseSeconds = 0.25f;
    /// <summary>
    /// The opening clip ends at this scale and the closing clip starts from it, so a close that
    /// follows a finished opening goes on without a jump.
    /// </summary>
    private const float BookOpenScale = 1.4f;
    /// <summary>
    /// Only these two axes are keyed; the clips leave z alone.
    /// </summary>
    private static readonly string[] s_ScaleAxes = ["scale.x", "scale.y"];

    /// <summary>Three books on a shelf; the one chosen comes forward before it opens and goes back after.</summary>
    public static TemplateDocument Top(ComponentRegistry registry)
    {
        // Same order as s_BookNames, since the loop below reads both by one index.
        string[] titles = ["ユニット図鑑", "兵士図鑑", "ストーリー"];
        var names = s_BookNames;
        // One set of paths fills both m_BookTransforms and m_ArchiveButtons, so an index means the
        // same book in either array.
        var books = names.Select(n => "books/" + n).ToArray();
        var root = Template.Create("archive_top_win", registry)
            .AsCanvasRoot()
            .AnimatedGroup(TopAnimatorPath)
            .With<ArchiveTopWindowAnimController>()
            .With<ArchiveTopWindow>(refs: r => r
                .ToComponent(x => x.m_AnimController, "")
                .ToObjects(x => x.m_BookTransforms, books)
                .ToComponents(x => x.m_ArchiveButtons, books)
                .ToObject(x => x.m_Particle, "dust"));
        root.Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Library));
        root.Child("shelf", b => b.With<UiRect>(UiLook.Centered(1100f, 40f, 0f, -200f)).With<Image>(i => i.Color = Shelf));
        root.TextRow("title", UiLook.OnButton("書庫", 48f), 600f, 60f, 0f, 230f);
        // Added after the shelf so that the books draw over it. A book 340 high around -20 reaches
        // down to -190, overlapping the shelf's top edge at -180 by 10.
        root.Child("books", b =>
        {
            b.With<UiRect>(UiLook.Centered(1100f, 380f, 0f, -20f));
            for (var i = 0; i < names.Length; i++)
            {
                // Gives x of -340, 0 and 340, so books 240 wide stand 100 apart. The values go
                // into locals because the lambdas below capture them, and a captured i would be
                // one variable shared by the whole loop.
                var (title, color, x) = (titles[i], Covers[i], -340f + 340f * i);
                b.Child(names[i], c => c.With<UiRect>(UiLook.Centered(240f, 340f, x, 0f)).With<Image>(im => im.Color = color)
                    .With<ButtonEx>(bt => bt.PressSe = "decide")
                    .TextRow("label", UiLook.OnButton(title, 30f), 220f, 60f));
            }
        });
        // Bound as m_Particle, yet it is a plain translucent strip, 20 high, lying right under the
        // shelf's lower edge at -220.
        root.Child("dust", d => d.With<UiRect>(UiLook.Centered(1100f, 20f, 0f, -230f)).With<Image>(i => i.Color = new Color(1f, 0.9f, 0.6f, 0.3f)));
        return root.Build();
    }

    /// <summary>
    /// The window's own states (fade in, rest, fade out) and, per book, "open_…" (from any state, on its trigger)
    /// bringing the book forward and "close_…" (from its opening) taking it back to the shelf.
    /// </summary>
    public static AnimatorControllerDocument TopAnimator()
    {
        // The fade's parts are copied into new lists below and the books' parts are added to the
        // copies, so the document from WindowFade is not changed.
        var window = UiAnimators.WindowFade();
        // Relies on the enum's numbering: an even value opens a book and the odd value after it
        // closes the same book. A new book has to keep to this pairing.
        var opens = Enum.GetValues<ArchiveTopAnimType>().Where(t => (int)t % 2 == 0).ToArray();
        var parameters = new List<AnimatorControllerDocument.Parameter>(window.Parameters);
        var states = new List<AnimatorControllerDocument.State>(window.States);
        var transitions = new List<AnimatorControllerDocument.Transition>(window.Transitions);
        var clips = new List<AnimationClipDocument>(window.Clips);
        foreach (var open in opens)
        {
            // The enum member's name becomes the trigger, the state and the clip at once, so
            // whoever fires a trigger must take it from the same GetName.
            var (openName, closeName) = (ArchiveAnimTypeExtention.GetName(open), ArchiveAnimTypeExtention.GetName(open + 1));
            // Halving the value gives the book: 0 is "books/unit", 2 is "books/pawn", 4 is
            // "books/story". An even value beyond 4 would need another entry in s_BookNames, or
            // the index runs out of range.
            var path = "books/" + s_BookNames[(int)open / 2];
            foreach (var name in new[] { openName, closeName })
            {
                parameters.Add(UiAnimators.TriggerParameter(name));
                states.Add(new() { Name = name, Clip = name });
            }
            // Without a From the transition applies from any state, so a book can be opened while
            // the window is still fading in.
            transitions.Add(new() { To = openName, Conditions = [UiAnimators.WhenTriggered(openName)] });
            // Closing is reachable only from the opening state of the same book, so a close
            // trigger does not move the animator out of any other state.
            transitions.Add(new() { From = openName, To = closeName, Conditions = [UiAnimators.WhenTriggered(closeName)] });
            // Scales the book from 1 to 1.4 in 0.35 seconds; the clip after it goes from 1.4 back
            // to 1 in 0.25.
            clips.Add(BookClip(openName, path, 1f, BookOpenScale, BookOpenSeconds));
            clips.Add(BookClip(closeName, path, BookOpenScale, 1f, BookCloseSeconds));
        }
        // The default state stays that of the window's fade, so the books' states are entered only
        // by their triggers.
        return new()
        {
            Parameters = parameters,
            DefaultState = window.DefaultState,
            States = states,
            Transitions = transitions,
            Clips = clips,
        };
    }

    /// <summary>
    /// Makes a clip with two keys per scale axis, at 0 and at its end, on the book's node. The
    /// empty path of the alpha curve is the animated root itself, held at 1 by a single key.
    /// </summary>
    private static AnimationClipDocument BookClip(string name, string path, float from, float to, float seconds) => new()
    {
        Name = name,
        Length = seconds,
        Curves =
        [
            .. s_ScaleAxes.Select(p => UiAnimators.KeyCurve(path, p, (0f, from), (seconds, to))),
            // A book pressed while the window still fades in leaves it shown whole.
            UiAnimators.KeyCurve("", "alpha", (0f, 1f)),
        ],
    };

    /// <summary>
    /// Labels of the unit list's tabs. Their order is that of m_TabButtons, so moving a label
    /// changes the index its button is bound at.
    /// </summary>
    private static readonly string[] s_TabNames = ["全て", "斬", "打", "突", "魔", "禁"];
    /// <summary>
    /// Order of the motion buttons, and so of m_MotionButtons. PawnBook removes one entry by
    /// comparing its text, so changing the label "奥義" here alone would give pawns an eighth button.
    /// </summary>
    private static readonly string[] s_MotionNames = ["待機", "歩き", "走り", "被弾", "攻撃", "スキル", "奥義", "勝利"];
    /// <summary>
    /// Captions for the unit's parameter rows, matched by index with the fields array in UnitBook;
    /// the two must keep the same length and order.
    /// </summary>
    private static readonly string[] s_ParamNames = ["Lv", "HP", "ATK", "DEF", "SPD", "会心率", "会心威力", "パッシブ", "レア", "覚醒"];
    private static readonly Color Selected = new(1f, 0.8f, 0.2f);
    /// <summary>
    /// Number of marks made and bound. The row of marks is spaced for exactly this many, so a
    /// change here also needs a new spacing in UnitBook.
    /// </summary>
    private const int AwakeMarks = 16;
    private static readonly Color Stage = new(0.78f, 0.86f, 0.92f);

    /// <summary>A book over its backdrop: its window binds the page parent and its animation at its root, then its pages.</summary>
    internal static TemplateBuilder BookWindow<T>(string name, ComponentRegistry registry, Color backdrop, Action<RefBuilder<T>> pages)
        where T : ArchiveWindowBase
    {
        // Shared by the unit, pawn and story books. The constraint on T gives access to the two
        // fields bound here; the caller's own bindings are added to the same builder.
        var root = UiLook.ScreenWindow<T>(name, registry, r =>
        {
            r.ToObject(x => x.m_ArchivePageParent, "").ToComponent(x => x.m_Anime, "");
            pages(r);
        });
        // Added first so that the pages the caller adds later draw over it. The builder is
        // returned unbuilt, and the caller must call Build once its pages are in.
        root.Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = backdrop));
        return root;
    }

    /// <summary>The unit book: the chosen unit's page at the left (parameters or motions), the type tabs and the icon list at the right.</summary>
    public static TemplateDocument UnitBook(ComponentRegistry registry)
    {
        string[] fields = ["level", "hp", "atk", "def", "spd", "ctr", "ctd", "passive", "rare", "awake"];
        // Path of the value label ParamRows makes for a field, for example V(4) is
        // "left/content/param/spd/value". The indices used below follow the order of fields.
        string V(int i) => "left/content/param/" + fields[i] + "/value";
        var root = BookWindow<ArchiveUnitWindow>("archive_unit_win", registry, Library, r => r
            .ToComponent(x => x.archiveUnitLeft, "left")
            .ToComponent(x => x.archiveUnitRight, "right"));
        // The page's common bindings come from DetailPage; only those particular to units are
        // given here, along with the content that holds their nodes.
        DetailPage<ArchiveUnitWindowLeft>(root, "ユニットを選んでください", s_MotionNames, r => r
            .ToComponent(x => x.m_IllustButton, "left/content/illust")
            .ToComponent(x => x.m_SkillButton, "left/content/param/skill")
            .ToComponent(x => x.m_PassiveButton, "left/content/param/passive_button")
            .ToComponent(x => x.m_UltimateButton, "left/content/param/ultimate")
            .ToComponent(x => x.m_UnitParamView, "left/content/param"), c =>
        {
            c.Child("illust", b => UiLook.TextButton(b, "イラスト", UiLook.Decide, 205f, 205f, 150f, 50f));
            c.Child("param", p =>
            {
                // These paths are used twice, to bind the toggles in order and to find each mark's
                // checkmark, and must match the "mark_" names given below.
                var marks = Enumerable.Range(0, AwakeMarks).Select(i => "left/content/param/marks/mark_" + i).ToArray();
                p.With<UiRect>(UiLook.Centered(560f, 420f, 0f, -60f))
                    .With<UnitParamViewData>(refs: r => r
                        .ToComponent(x => x.m_Level, V(0)).ToComponent(x => x.m_Hp, V(1)).ToComponent(x => x.m_Atk, V(2))
                        .ToComponent(x => x.m_Def, V(3)).ToComponent(x => x.m_Spd, V(4)).ToComponent(x => x.m_Ctr, V(5))
                        .ToComponent(x => x.m_Ctd, V(6)).ToComponent(x => x.m_PassiveName, V(7))
                        .ToComponent(x => x.m_Rare, "left/content/param/stars")
                        .ToComponent(x => x.m_AwakeCounterView, "left/content/param/marks"));
                // Makes ten rows, but only the first eight have their value label bound. The last
                // two, "rare" and "awake", get their captions here and show stars and marks in
                // place of text.
                ParamRows(p, fields, s_ParamNames);
                // The y repeats the formula of ParamRows for row 8, 170 - 34 * 8 = -102, to set
                // the stars beside their caption. If the rows move, this and the marks' y for row
                // 9 must move too.
                p.Child("stars", c2 => UnitIconTemplates.StarRow(c2.With<UiRect>(UiLook.Centered(150f, 24f, -10f, 170f - 34f * 8)), "left/content/param/stars", 22f));
                p.Child("marks", m =>
                {
                    m.With<UiRect>(UiLook.Centered(340f, 20f, 60f, 170f - 34f * 9)).With<AwakeCounterView>(refs: r => r.ToComponents(x => x.m_AwakeIconToggles, marks));
                    for (var i = 0; i < AwakeMarks; i++)
                    {
                        var at = marks[i];
                        // Sixteen marks from -160 to 159.5, each 18 wide, just fit the 340-wide
                        // row.
                        var x = -160f + 21.3f * i;
                        // The toggle is used as a lamp: it cannot be pressed, and its "on" child
                        // is the lit part.
                        m.Child("mark_" + i, c2 => c2
                            .With<UiRect>(UiLook.Centered(18f, 18f, x, 0f))
                            .With<Image>(im => im.Color = Unknown)
                            .With<ToggleEx>(t => t.Interactable = false, r => r.ToComponent(t => t.Checkmark, at + "/on"))
                            .Child("on", o => o.With<UiRect>(UiLook.Inside(4f)).With<Image>(UiLook.Decor(Selected))));
                    }
                });
                // The three buttons are 160 wide and 180 apart. At y -185 they start at -160, just
                // below the tenth row, which ends at -152, so there is no room for another row.
                p.Child("skill", b => HoldButton(b, "スキル", -180f));
                p.Child("passive_button", b => HoldButton(b, "パッシブ", 0f));
                p.Child("ultimate", b => HoldButton(b, "奥義", 180f));
            });
        });
        // The tab paths are counted from s_TabNames, the same array ListPage makes the buttons
        // from, so bindings and buttons agree in number.
        ListPage<ArchiveUnitWindowRight, ArchiveUnitScrollWindow>(root, s_TabNames, 5, r => r
            .ToComponent(w => w.archiveUnitScrollWindowEntity, "right/viewport")
            .ToComponent(w => w.m_UnitCountText, "right/count")
            .ToComponents(w => w.m_TabButtons, [.. Enumerable.Range(0, s_TabNames.Length).Select(i => "right/tabs/tab_" + i)]),
            l => l.ToComponent(w => w.m_ScrollContent, "right/viewport/content").ToComponent(w => w.m_ScrollRectEx, "right/viewport"));
        return root.Build();
    }

    /// <summary>The pawn book: the chosen pawn's page at the left (parameters or seven motions), the id pages and the pawn list at the right.</summary>
    public static TemplateDocument PawnBook(ComponentRegistry registry)
    {
        // Matched by index with the captions below and with V. The "skill" row is bound to
        // m_SkillDescription but captioned as the passive.
        string[] fields = ["name", "num", "hp", "atk", "def", "description", "skill"];
        string[] captions = ["名前", "人数", "HP", "ATK", "DEF", "説明", "パッシブ"];
        string V(int i) => "left/content/param/" + fields[i] + "/value";
        var root = BookWindow<ArchivePawnWindow>("archive_pawn_win", registry, Library, r => r
            .ToComponent(x => x.archivePawnLeft, "left")
            .ToComponent(x => x.archivePawnRight, "right"));
        // Seven motions remain once "奥義" is taken out, and what follows it moves up: "勝利" is
        // button 7 for a unit but button 6 for a pawn. Code that reads m_MotionButtons by index
        // has to allow for that.
        DetailPage<ArchivePawnWindowLeft>(root, "兵士を選んでください", [.. s_MotionNames.Where(n => n != "奥義")], r => r
            .ToComponent(x => x.m_PassiveButton, "left/content/param/passive_button")
            .ToComponent(x => x.m_PawnParamView, "left/content/param"), c => c.Child("param", p =>
        {
            p.With<UiRect>(UiLook.Centered(560f, 420f, 0f, -60f))
                .With<PawnParamViewData>(refs: r => r
                    .ToComponent(x => x.m_PawnName, V(0)).ToComponent(x => x.m_PawnNum, V(1)).ToComponent(x => x.m_Hp, V(2))
                    .ToComponent(x => x.m_Atk, V(3)).ToComponent(x => x.m_Def, V(4)).ToComponent(x => x.m_PawnDescription, V(5))
                    .ToComponent(x => x.m_SkillDescription, V(6)));
            ParamRows(p, fields, captions);
            p.Child("passive_button", b => HoldButton(b, "パッシブ", 0f));
        }));
        // Three columns where the unit book has five, because a pawn's item is 176 wide: 3 * 176 +
        // 2 * 12 = 552 fits in the 580 of the viewport.
        ListPage<ArchivePawnWindowRight, ArchivePawnScrollWindow>(root, PawnPages, 3, r => r
            .ToComponent(w => w.archivePawnScrollWindow, "right/viewport")
            .ToComponent(w => w.m_PawnCountText, "right/count")
            .ToComponents(w => w.m_PageButtons, [.. Enumerable.Range(0, PawnPages.Length).Select(i => "right/tabs/tab_" + i)]),
            l => l.ToComponent(w => w.m_ScrollContent, "right/viewport/content").ToComponent(w => w.m_ScrollRectEx, "right/viewport"));
        return root.Build();
    }

    /// <summary>
    /// Labels only; the number of entries sets how many page buttons are made and bound, while the
    /// id ranges they name are not computed from here.
    /// </summary>
    private static readonly string[] PawnPages = ["1〜100", "101〜200", "201〜300"];

    // The detail page: its frame, the empty note, and over the content the name, the two tabs and the motion view; the caller adds its parameter view.
    private static void DetailPage<T>(TemplateBuilder root, string empty, string[] motionNames, Action<RefBuilder<T>> refs, Action<ObjectBuilder> content)
        where T : ArchiveWindowLeftBase
    {
        // One path per motion name, in the same order as the buttons made at the end of this
        // method, which use the same "motion_" names.
        var motions = Enumerable.Range(0, motionNames.Length).Select(i => "left/content/motion/buttons/motion_" + i).ToArray();
        root.Child("left", l =>
        {
            l.With<UiRect>(UiLook.Centered(600f, 600f, -315f, -40f)).With<Image>(i => i.Color = Page)
                .With<T>(refs: r =>
                {
                    r.ToComponent(x => x.m_Name, "left/content/name")
                        .ToComponent(x => x.m_ActiveCanvas, "left/content")
                        .ToObject(x => x.m_NoSelectObj, "left/no_select")
                        .ToObject(x => x.m_ParamWindowObj, "left/content/param")
                        .ToObject(x => x.m_MotionWindowObj, "left/content/motion")
                        .ToComponent(x => x.m_ArchiveUnitAnimation, "left/content/motion/stage")
                        .ToObject(x => x.m_SkeletonLoadingObj, "left/content/motion/loading")
                        .ToComponent(x => x.m_ParamTab, "left/content/param_tab")
                        .ToComponent(x => x.m_MotionTab, "left/content/motion_tab")
                        .ToComponents(x => x.m_MotionButtons, motions);
                    // Adds the caller's bindings after the common ones, on the same component.
                    refs(r);
                });
            // The note starts hidden and lies outside "content", so the two can be shown
            // independently of each other.
            l.Child("no_select", n => n.Inactive().With<UiRect>(UiLook.Centered(500f, 60f)).With<Label>(UiLook.Text(empty, 28f, UiLook.PanelEdge)));
            l.Child("content", c =>
            {
                c.With<UiRect>(UiLook.Fill).With<UiGroup>();
                c.TextRow("name", UiLook.Text("", 32f, UiLook.Ink), 560f, 50f, 0f, 265f);
                c.Child("param_tab", b => UiLook.TextButton(b, "パラメータ", UiLook.PanelEdge, -170f, 205f, 190f, 50f));
                c.Child("motion_tab", b => UiLook.TextButton(b, "モーション", UiLook.PanelEdge, 30f, 205f, 190f, 50f));
                // The caller must add a child named "param" here, since m_ParamWindowObj is bound
                // to that path. It stays active as the first view, while the motion view below
                // starts inactive in the same area.
                content(c);
                c.Child("motion", m =>
                {
                    m.Inactive().With<UiRect>(UiLook.Centered(560f, 420f, 0f, -60f));
                    m.Child("back", b => b.With<UiRect>(UiLook.Centered(540f, 250f, 0f, 80f)).With<Image>(i => i.Color = Stage));
                    // The skeleton starts inactive while the loading text over the stage starts
                    // visible, so the view reads as loading until code changes both. Its origin,
                    // at -110, is 15 above the lower edge of the 250-high stage.
                    m.Child("stage", s => s.With<UiRect>(UiLook.Centered(540f, 250f, 0f, 80f))
                        .With<ArchiveUnitAnimation>(refs: r => r.ToComponent(x => x.m_Skeleton, "left/content/motion/stage/skeleton"))
                        .Child("skeleton", k => k.Inactive().At(0f, -110f).Scaled(170f).With<SkeletonAnimation>(a => { a.InitialAnimation = "unit_wait01"; a.DrawInCanvas = true; })));
                    m.TextRow("loading", UiLook.Text("読み込み中…", 22f, UiLook.PanelEdge), 300f, 40f, 0f, 80f);
                    m.Child("buttons", g =>
                    {
                        g.With<UiRect>(UiLook.Centered(540f, 140f, 0f, -130f));
                        for (var i = 0; i < motionNames.Length; i++)
                        {
                            // Four buttons to a row: index 5 is column 1, row 1, at x -202 + 135 =
                            // -67 and y 34 - 68 = -34. Two rows fill the 140-high box, so a ninth
                            // motion would fall outside it.
                            var (label, x, y) = (motionNames[i], -202f + 135f * (i % 4), 34f - 68f * (i / 4));
                            // The selection frame is added before TextButton fills in the button,
                            // and it starts inactive.
                            g.Child("motion_" + i, b => UiLook.TextButton(b.Child("select", f => f.Inactive().With<UiRect>(UiLook.Inside(6f)).With<Image>(UiLook.Decor(Selected))),
                                label, Shelf, x, y, 126f, 56f));
                        }
                    });
                });
            });
        });
    }

    // A caption and a value per field, top down.
    private static void ParamRows(ObjectBuilder p, string[] fields, string[] captions)
    {
        // Runs over fields, so captions must have at least as many entries. The row's node takes
        // the field's name and the text its caption, which keeps the binding paths apart from the
        // displayed words.
        for (var i = 0; i < fields.Length; i++)
        {
            // Rows are 34 apart and 32 high, from y 170 down; the unit book's tenth lands at 170 -
            // 306 = -136.
            var (name, y) = (captions[i], 170f - 34f * i);
            p.Child(fields[i], f => f.With<UiRect>(UiLook.Centered(520f, 32f, -20f, y))
                .TextRow("name", UiLook.Text(name, 20f, UiLook.PanelEdge, BoxAlignment.MiddleLeft), 160f, 32f, -180f, 0f)
                .TextRow("value", UiLook.Text("", 22f, UiLook.Ink, BoxAlignment.MiddleLeft), 340f, 32f, 80f, 0f));
        }
    }

    // The list page: a row of tab buttons, the count, and the viewport holding the list, a pool of the given columns.
    private static void ListPage<T, TList>(TemplateBuilder root, string[] tabs, int columns, Action<RefBuilder<T>> refs, Action<RefBuilder<TList>> listRefs)
        where T : UIWindow where TList : UIWindow =>
        root.Child("right", r =>
        {
            // T goes on the page itself and TList on the viewport inside it. The caller's paths
            // must therefore start with "right", the name fixed here.
            r.With<UiRect>(UiLook.Centered(600f, 600f, 315f, -40f)).With<Image>(i => i.Color = Shelf).With<T>(refs: refs);
            r.Child("tabs", t =>
            {
                t.With<UiRect>(UiLook.Centered(580f, 56f, 0f, 265f));
                // Tabs share 576 evenly: six are 96 wide each, three are 192. Buttons are drawn 8
                // narrower to leave a gap.
                var width = 576f / tabs.Length;
                for (var i = 0; i < tabs.Length; i++)
                {
                    // The half step centres a button in its share, so with six tabs the first is
                    // at -288 + 48 = -240 and the last at 240.
                    var (label, x) = (tabs[i], -288f + width * (i + 0.5f));
                    t.Child("tab_" + i, b => UiLook.TextButton(b, label, UiLook.PanelEdge, x, 0f, width - 8f, 50f));
                }
            });
            r.TextRow("count", UiLook.OnButton("", 24f, BoxAlignment.MiddleRight), 560f, 36f, 0f, 215f);
            // The pool is six rows deep, so five columns give 30 items and three give 18. Its
            // column count has to suit the item's width: five unit icons take 5 * 100 + 4 * 12 =
            // 548 of the 580.
            r.Child("viewport", v => v
                .ListViewport("right/viewport", UiLook.Centered(580f, 480f, 0f, -50f), Page)
                .With<TList>(refs: listRefs)
                // Laid out from the viewport's top left, where the pool places its rows.
                .PoolContent(UiLook.TopLeft(580f, 480f, 4f), columns * 6, columns, new Vector2(12f, 12f)));
        });

    /// <summary>One pawn of the list: its mark and name on a background that marks the selection.</summary>
    public static TemplateDocument PawnItem(ComponentRegistry registry) =>
        UiLook.ListRow<ArchivePawnScrollItem>("archive_pawn_item", registry, 176f, 80f, Color.White, "decide", r => r
                .ToComponent(x => x.m_ButtonEx, "")
                .ToComponent(x => x.m_PawnItemImage, "")
                .ToComponent(x => x.m_PawnName, "name")
                .ToObject(x => x.m_PawnIconObj, "icon"))
            .Child("icon", i => i.Inactive().With<UiRect>(UiLook.Centered(56f, 56f, -52f, 0f)).With<Image>(UiLook.Decor(Covers[1])))
            .TextRow("name", UiLook.OnButton("", 18f), 100f, 60f, 34f, 0f)
            .Build();

    /// <summary>One unit of the list: its icon when held, its hidden face when never held, and the selection frame.</summary>
    public static TemplateDocument UnitIconItem(ComponentRegistry registry) =>
        UiLook.ListRow<ArchiveUnitScrollItem>("archive_unit_item", registry, 100f, 100f, Unknown, "decide", r => r
                .ToComponent(x => x.m_Button, "")
                .ToComponent(x => x.m_UnitIcon, "unit")
                .ToComponent(x => x.m_IconButton, "unit")
                .ToComponent(x => x.m_UnknownUnitIcon, "unknown")
                .ToObject(x => x.m_SelectingObj, "select"))
            .Child("unit", u => UnitIconTemplates.IconPart(u.Inactive().With<UiRect>(UiLook.Centered(96f, 96f)), "unit", UnitIcon.LongPressAction.None))
            .Child("unknown", u => u.Inactive().With<UiRect>(UiLook.Centered(96f, 96f))
                .With<ArchiveUnknownUnitIcon>(refs: r => r.ToComponent(x => x.m_UnitImageObj, "unknown/face"))
                .Child("face", f => f.Inactive().With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(new Color(0.08f, 0.08f, 0.12f))))
                .Child("mark", t => t.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("？", 48f))))
            .Child("select", s => s.Inactive().With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One, new Vector2(6f, 6f))).With<Image>(UiLook.Decor(new Color(Selected.R, Selected.G, Selected.B, 0.45f))))
            .Build();

    // A detail button whose text shows while it is held.
    private static void HoldButton(ObjectBuilder b, string label, float x) => UiLook.TextButton(b, label, UiLook.Decide, x, -185f, 160f, 50f);
}
