/*
 * Builds the gacha's window templates in code and hands them to the resource store. AddTo
 * registers a factory under each asset path, and a template is built when its factory is called,
 * not at registration. Each builder lays out a tree of named objects and gives its components
 * references by string path, counted from the template's root, so an object's name and the paths
 * that mention it have to change together. Lists and rows that depend on data, such as the select
 * buttons, result icons and unit pages, are left here as empty containers, while the templates for
 * their items are registered separately. Colours and the roll's slot count are shared constants,
 * and no state changes between builds.
 */
using System.Numerics;
using Content.Sound;
using static Engine.AnimationClipDocument;

namespace Content;

/// <summary>
/// The gacha's windows: the select strip and its buttons, the gacha page with its execute buttons, the
/// gacha header, the roll presentation with doors, faces and papers, the results with the ticket gauge,
/// the unit list with its pages and the box gacha information.
/// </summary>
public static class GachaTemplates
{
    /// <summary>
    /// Roll uses this count twice, for the window's list of paper references and for the loop that
    /// creates the papers, so the two can't drift apart. The row's starting offset and width in
    /// Roll are worked out for ten and do not follow this number; another count needs them
    /// recalculated.
    /// </summary>
    private const int PaperSlots = 10;

    /// <summary>
    /// Shared by the select strip and the header bar, so a change here recolours both.
    /// </summary>
    private static readonly Color Strip = new(0.16f, 0.12f, 0.24f, 0.9f);
    private static readonly Color Frame = new(1f, 0.85f, 0.2f);
    /// <summary>
    /// Serves as the gacha page's face and also as the full-screen backdrop of the results, which
    /// keeps the two screens in one tone.
    /// </summary>
    private static readonly Color Page = new(0.28f, 0.22f, 0.4f, 0.95f);
    private static readonly Color Banner = new(0.55f, 0.4f, 0.75f);
    /// <summary>
    /// Marks things that call for attention: the reset mark on the page, the ribbon of the execute
    /// buttons and the NEW badge on a result icon.
    /// </summary>
    private static readonly Color Ribbon = new(0.85f, 0.2f, 0.3f);
    private static readonly Color Gold = new(1f, 0.82f, 0.25f);
    private static readonly Color Navigator = new(0.9f, 0.6f, 0.7f);
    private static readonly Color Night = new(0.06f, 0.04f, 0.12f);

    // The navigator shows on the gacha's top and, with the face each door gives her, beside the roll's doors.
    private const string NavigatorName = "ミレルカ";

    /// <summary>
    /// Indexed directly by the numeric value of GachaDoorRankType, for the doors and again for the
    /// faces, so the values must run from 0 to 2. A door rank added without a colour here makes
    /// Roll throw an index error when the template is built, not when it is registered.
    /// </summary>
    private static readonly Color[] s_doorColors = [new(0.55f, 0.55f, 0.6f), new(0.85f, 0.7f, 0.3f), new(0.9f, 0.3f, 0.85f)];
    /// <summary>
    /// Indexed by the numeric value of GachaRankType minus one: rank 1 takes the first colour and
    /// rank 5 the last. The papers and the revealed result share it, so a rank looks the same
    /// before and after the reveal. It needs one entry for each rank.
    /// </summary>
    private static readonly Color[] s_rankColors = [new(0.8f, 0.8f, 0.8f), new(0.55f, 0.75f, 0.55f), new(0.4f, 0.6f, 0.95f), new(0.95f, 0.75f, 0.2f), new(0.95f, 0.35f, 0.85f)];

    /// <summary>The navigator's animator: a short wait, then her opening with the welcome voice.</summary>
    public const string NavigatorAnimatorPath = "UI/Gacha/Animators/gachako";

    /// <summary>
    /// Scale makes one curve for each of these axes. Depth is left out, so the navigator's pop does
    /// not touch scale.z.
    /// </summary>
    private static readonly string[] s_scaleAxes = ["scale.x", "scale.y"];

    // The presentation's lines, spoken with the sample voice until they have recordings of their own.
    private static readonly string[] s_rollVoices =
        ["gacha_low_1", "gacha_low_2", "gacha_low_3", "gacha_middle_1", "gacha_middle_2", "gacha_middle_3", "gacha_high_1", "gacha_high_3"];

    /// <summary>
    /// The lambdas capture the registry and postpone the building, so the registry has to stay
    /// usable for as long as templates may be requested. Registering costs little, but a mistake
    /// inside a builder shows up only when its own template is first made.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        // Stored as JSON bytes under the same constant that SelectWindow writes into the
        // navigator's AnimatorSource, which is how the two meet. The clips' events name methods of
        // GachakoAnim through nameof, so renaming those methods keeps the events in step; that
        // component sits on the same object as the animator.
        resources.AddBytes(NavigatorAnimatorPath, () => NavigatorAnimator().ToJson());
        resources.AddTemplate(UIAssetPath.GachaSelectWindow, () => SelectWindow(registry));
        resources.AddTemplate(UIAssetPath.GachaSelectButton, () => SelectButton(registry));
        resources.AddTemplate(UIAssetPath.GachaDisplayWindow, () => DisplayWindow(registry));
        // The three execute buttons differ only in name and width. One builder makes them, so a
        // change to its parts or reference paths reaches all three.
        resources.AddTemplate(UIAssetPath.GachaExecButton1, () => ExecButton(registry, "exec_btn_1", 360f));
        resources.AddTemplate(UIAssetPath.GachaExecButton2, () => ExecButton(registry, "exec_btn_2", 300f));
        resources.AddTemplate(UIAssetPath.GachaExecButton3, () => ExecButton(registry, "exec_btn_3", 200f));
        // The header's path is composed by its base class from the template name, unlike the
        // neighbouring entries that use a UIAssetPath constant. A change to
        // GachaHeader.TemplateName therefore moves the registration with it.
        resources.AddTemplate(HeaderBase<GachaHeaderWindow>.HeaderPath(GachaHeader.TemplateName), () => Header(registry));
        resources.AddTemplate(UIAssetPath.GachaRollWindow, () => Roll(registry));
        resources.AddTemplate(UIAssetPath.GachaResultWindow, () => Result(registry));
        resources.AddTemplate(UIAssetPath.GachaResultIcon, () => ResultIcon(registry));
        resources.AddTemplate(UIAssetPath.GachaUnitList, () => UnitList(registry));
        resources.AddTemplate(UIAssetPath.GachaUnitInfoList, () => UnitInfoList(registry));
        resources.AddTemplate(UIAssetPath.GachaUnitInfoNotice, () => UnitInfoNotice(registry));
        resources.AddTemplate(UIAssetPath.GachaUnitInfo, () => UnitInfo(registry));
        resources.AddTemplate(UIAssetPath.TicketGachaInfoWindow, () => TicketInfo(registry));
    }

    /// <summary>The strip of select buttons on the left and the navigator below it.</summary>
    public static TemplateDocument SelectWindow(ComponentRegistry registry) =>
        UiLook.ScreenWindow<GachaSelectWindow>("gacha_select_window", registry, r => r
                .ToObject(x => x.m_SelectButtonCase, "strip/buttons")
                .ToComponent(x => x.m_GachakoAnim, "navigator"))
            .Child("strip", s => s
                .With<UiRect>(UiLook.Centered(260f, 560f, -500f, -60f))
                .With<Image>(i => i.Color = Strip)
                .Child("buttons", b => b
                    .With<UiRect>(UiLook.Centered(240f, 540f))
                    .With<LinearLayout>(l =>
                    {
                        // The container is empty in the template; select buttons placed in it
                        // stack downwards from the top. A button is 110 high and the spacing 16,
                        // so four take 4 * 110 + 3 * 16 = 488 of the 540 available, while a fifth
                        // would bring the total to 614 and run past the strip.
                        l.Axis = LayoutAxis.Vertical;
                        l.Spacing = 16f;
                        l.ChildAlignment = BoxAlignment.TopCenter;
                    })))
            .Child("navigator", n => n
                .With<UiRect>(UiLook.Centered(120f, 160f, -560f, -270f))
                .With<Image>(i => i.Color = Navigator)
                .With<Animator>()
                .With<AnimatorSource>(a => a.m_ControllerPath = NavigatorAnimatorPath)
                .With<SEComponent>(refs: r => r.ToValue(x => x.sounds, SampleSounds.List([SampleSounds.SampleVoice("WelcomeVoice")])))
                .With<GachakoAnim>(refs: r => r.ToComponent(x => x.m_Animator, "navigator").ToComponent(x => x.m_SeComponent, "navigator"))
                .TextRow("name", UiLook.Text(NavigatorName, 20f, UiLook.Ink), 120f, 30f, 0f, -60f))
            .Build();

    /// <summary>One gacha's select button: its banner, caption and selection frame.</summary>
    public static TemplateDocument SelectButton(ComponentRegistry registry) =>
        UiLook.ListRow<GachaSelectButton>("gacha_select_btn", registry, 220f, 110f, Banner, "", r => r
                .ToComponent(x => x.m_ImageView, "banner")
                .ToComponent(x => x.m_Caption, "caption")
                .ToObject(x => x.m_SelectingObj, "selecting")
                .ToComponent(x => x.m_Button, ""))
            .Child("banner", b => b.With<UiRect>(UiLook.Inside(10f)).With<Image>(i => i.RaycastTarget = false))
            // The banner's picture carries the gacha's title; the caption the game fills with the picture's name stays hidden.
            .Child("caption", c => c.Inactive().With<UiRect>(UiLook.Centered(210f, 30f, 0f, -36f)).With<Label>(UiLook.OnButton("", 16f)))
            .Child("selecting", s => s.Inactive().With<UiRect>(UiLook.Centered(228f, 8f, 0f, 56f)).With<Image>(i => i.Color = Frame))
            .Build();

    /// <summary>The page of one gacha: picture, coins, execute buttons, gauge, unit list and box information buttons, reset mark.</summary>
    public static TemplateDocument DisplayWindow(ComponentRegistry registry) =>
        UiLook.ScreenWindow<GachaDisplayWindow>("gacha_display_window", registry, r => r
                .ToComponent(x => x.m_MainImage, "page/main")
                .ToObject(x => x.m_MainImageObj, "page/main")
                .ToComponent(x => x.m_MainCaption, "page/main/caption")
                .ToComponent(x => x.m_CoinDisplayContainer, "page/coins")
                .ToObject(x => x.m_PayCoinObject, "page/coins/pay_label")
                .ToComponent(x => x.m_PayCoinText, "page/coins/pay_label")
                .ToComponent(x => x.m_PayCoinIcon, "page/coins/pay_icon")
                .ToObject(x => x.m_FreeCoinObject, "page/coins/free_label")
                .ToComponent(x => x.m_FreeCoinText, "page/coins/free_label")
                .ToObject(x => x.m_ExecButtonContainer, "page/exec_buttons")
                .ToComponent(x => x.m_GachaTicketGauge, "page/gauge")
                .ToObject(x => x.m_UnitListButtonObj, "page/unit_list_button")
                .ToComponent(x => x.m_UnitListButton, "page/unit_list_button")
                .ToObject(x => x.m_BoxGachaInfoButtonObj, "page/box_info_button")
                .ToComponent(x => x.m_BoxGachaInfoButton, "page/box_info_button")
                .ToObject(x => x.m_ResetableIcon, "page/resetable"))
            .Child("page", p => p
                .With<UiRect>(UiLook.Centered(880f, 580f, 140f, -60f))
                .With<Image>(i => i.Color = Page)
                .Child("main", m => m
                    .With<UiRect>(UiLook.Centered(820f, 300f, 0f, 120f))
                    .With<Image>(UiLook.Decor(Color.White))
                    .Child("caption", c => c.Inactive().With<UiRect>(UiLook.Centered(800f, 40f, 0f, -130f)).With<Label>(UiLook.OnButton("", 22f))))
                .Child("coins", c => c
                    .With<UiRect>(UiLook.Centered(400f, 44f, -200f, -60f))
                    .With<GachaCoinDisplay>(refs: r => r.ToComponent(x => x.m_CoinPayText, "page/coins/pay").ToComponent(x => x.m_CoinFreeText, "page/coins/free"))
                    .Child("pay_icon", i => i.Inactive().With<UiRect>(UiLook.Centered(36f, 36f, -180f, 0f)).With<Image>(im => im.PreserveAspect = true))
                    .TextRow("pay_label", UiLook.OnButton("", 20f), 80f, 40f, -120f, 0f)
                    .TextRow("pay", UiLook.Text("0", 22f, Gold, BoxAlignment.MiddleRight), 80f, 40f, -40f, 0f)
                    .TextRow("free_label", UiLook.OnButton("", 20f), 80f, 40f, 60f, 0f)
                    .TextRow("free", UiLook.Text("0", 22f, Gold, BoxAlignment.MiddleRight), 80f, 40f, 140f, 0f))
                .Child("gauge", g => g
                    .Inactive()
                    .Gauge("page/gauge", UiLook.Centered(300f, 36f, 250f, -60f), UiLook.GaugeBack, UiLook.GaugeFace, UiLook.GaugeFill(300f, 36f))
                    .With<GachaTicketGauge>(refs: r => r.ToComponent(x => x.m_GaugeView, "page/gauge").ToComponent(x => x.m_GachaTicketText, "page/gauge/text"))
                    .Child("text", t => t.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("0/10", 20f))))
                .Child("exec_buttons", e => e
                    .With<UiRect>(UiLook.Centered(840f, 130f, 0f, -180f))
                    .With<LinearLayout>(l =>
                    {
                        // The container starts empty and lines up execute buttons in the order
                        // they are added, centred as a group. Their widths come from the
                        // LayoutItem that ExecButton puts on each root, so buttons of different
                        // widths can share the row.
                        l.Axis = LayoutAxis.Horizontal;
                        l.Spacing = 12f;
                        l.ChildAlignment = BoxAlignment.MiddleCenter;
                    }))
                .Child("unit_list_button", b => UiLook.TextButton(b, "提供割合", UiLook.PanelEdge, 350f, 240f, 150f, 56f))
                .Child("box_info_button", b => UiLook.TextButton(b, "BOX情報", UiLook.PanelEdge, 350f, 240f, 150f, 56f))
                .Child("resetable", m => m.Inactive().Plate(UiLook.Centered(110f, 40f, 260f, 240f), Ribbon, "リセット可", 18f)))
            .Build();

    /// <summary>An execute button of the given width: caption, cost with its icon, and the ribbon.</summary>
    public static TemplateDocument ExecButton(ComponentRegistry registry, string name, float width) =>
        Template.Create(name, registry)
            .With<UiRect>(UiLook.Centered(width, 110f))
            .With<LayoutItem>(l =>
            {
                // Repeats the size of the rect above for the benefit of the layout in the page's
                // execute row. Both must be changed together, or the button's size would depend on
                // whether a layout is arranging it.
                l.PreferredWidth = width;
                l.PreferredHeight = 110f;
            })
            .With<Image>(i => i.Color = UiLook.Decide)
            .With<ButtonEx>()
            .With<GachaExecButton>(refs: r => r
                .ToComponent(x => x.m_Text, "text")
                .ToComponent(x => x.m_CostText, "cost")
                .ToComponent(x => x.m_ExecButton, "")
                .ToComponent(x => x.m_CostIconImage, "cost_icon")
                .ToObject(x => x.m_CostIconObj, "cost_icon")
                .ToObject(x => x.m_RibbonIconObj, "ribbon")
                .ToComponent(x => x.m_RibbonText, "ribbon/text"))
            .TextRow("text", UiLook.OnButton("", 20f), width - 16f, 44f, 0f, 20f)
            .Child("cost_icon", i => i.Inactive().With<UiRect>(UiLook.Centered(32f, 32f, -40f, -26f)).With<Image>(im =>
            {
                // Cost icons may have different proportions, and this fits them into the 32 by 32
                // square without stretching.
                im.PreserveAspect = true;
                // Leaves the icon out of hit testing, so that a press on it goes to the button
                // underneath.
                im.RaycastTarget = false;
            }))
            .TextRow("cost", UiLook.OnButton("", 22f), 100f, 36f, 20f, -26f)
            .Child("ribbon", r => r.Inactive().Plate(UiLook.Centered(90f, 28f, width / 2f - 40f, 50f), Ribbon, "", 16f, "text"))
            .Build();

    /// <summary>The gacha header: back, the three tickets with their help, gacha points, coins with the shop button.</summary>
    public static TemplateDocument Header(ComponentRegistry registry)
    {
        var barHeight = 96f;
        // The paths are given before the bar and its children exist, so they are only names at
        // this point and must match what is created below. The four counts are found through the
        // plain names that Counter gives them; their captions carry the suffix _label and need no
        // reference, since their text is fixed.
        var root = UiLook.ScreenWindow<GachaHeaderWindow>("header_gacha", registry, r => r
            .ToComponent(x => x.m_BackButton, "bar/back_button")
            .ToComponent(x => x.m_RareGachaTicketNumText, "bar/rare_ticket")
            .ToComponent(x => x.m_RareGachaTicket10NumText, "bar/rare_ticket10")
            .ToComponent(x => x.m_BoxGachaTicketNumText, "bar/box_ticket")
            .ToComponent(x => x.m_HowIsGachaTicketButton, "bar/ticket_help")
            .ToComponent(x => x.m_GachaPointNumText, "bar/gacha_point")
            .ToComponent(x => x.m_CoinNumText, "bar/coin")
            .ToComponent(x => x.m_AddCoinButton, "bar/add_coin_button"));
        // Everything in the header hangs under this one bar, which is why each reference above
        // starts with "bar/".
        root.Child("bar", b =>
        {
            b.With<UiRect>(UiLook.TopBar(barHeight)).With<Image>(i => i.Color = Strip);
            b.Child("back_button", c => HeaderTemplates.BackButton(c));
            // Counter places a caption and a count around the given x. For -370 the caption covers
            // -450 to -374 and the count -366 to -302, and the next caption, for -220, begins at
            // -300. The ticket counters stand 150 apart, so a closer step would make neighbours
            // overlap.
            Counter(b, "rare_ticket", "レア券", -370f);
            Counter(b, "rare_ticket10", "10連券", -220f);
            Counter(b, "box_ticket", "BOX券", -70f);
            // Fits the gap between two counters: the button covers 22 to 78, the box ticket count
            // ends at -2 and the caption of the gacha points begins at 90.
            b.Child("ticket_help", c => UiLook.TextButton(c, "？", UiLook.PanelEdge, 50f, 0f, 56f, 56f));
            Counter(b, "gacha_point", "召喚P", 170f);
            Counter(b, "coin", "コイン", 350f);
            // Stands directly after the coin count, which ends at 418, while this button begins at
            // 432. Moving the coin counter means moving the button by the same amount.
            b.Child("add_coin_button", c => UiLook.TextButton(c, "＋", UiLook.Decide, 460f, 0f, 56f, 56f));
        });
        return root.Build();
    }

    /// <summary>The roll presentation: the night, three door pairs with their faces, ten paper slots, the revealed paper, tap area and skip.</summary>
    public static TemplateDocument Roll(ComponentRegistry registry)
    {
        // Read once and used for the references, the doors and the faces, so that the three agree
        // in number and order. Object names are built from the numeric value of the rank, not from
        // its position in the array.
        var doors = Enum.GetValues<GachaDoorRankType>();
        // An empty path stands for the root itself, where the animation controller, the voice and
        // the sound effect components are added just below. The door, face and paper lists are
        // filled in the order of their generated names, so paper 0 is the first entry of
        // m_GachaPaperObjs.
        var root = UiLook.ScreenWindow<GachaRollWindow>("gacha_roll", registry, r => r
            .ToComponent(x => x.m_GachaRollAnim, "")
            .ToComponents(x => x.m_GachaDoorObjs, [.. doors.Select(d => "doors/door_" + (int)d)])
            .ToComponents(x => x.m_GachaMirelkaFaceObjs, [.. doors.Select(d => "faces/face_" + (int)d)])
            .ToComponents(x => x.m_GachaPaperObjs, [.. Enumerable.Range(0, PaperSlots).Select(i => "papers/paper_" + i)])
            .ToComponent(x => x.m_GachaPaperResultObj, "result_paper")
            .ToObject(x => x.m_SkipButton, "skip_button")
            .ToComponent(x => x.m_SkipButtonEx, "skip_button")
            .ToComponent(x => x.m_TapArea, "tap_area")
            .ToComponent(x => x.m_TapPrompt, "tap_prompt")
            .ToComponent(x => x.m_VoiceComponent, "")
            .ToComponent(x => x.m_SeComponent, ""));
        // The controller and the window sit on the same object and refer to each other: the window
        // holds the controller as m_GachaRollAnim, and this line gives the controller its way
        // back.
        root.With<GachaRollAnimController>(refs: r => r.ToComponent(x => x.m_Window, ""));
        // Each name in s_rollVoices becomes an entry of the component's sound list by way of
        // SampleVoice. A line that the presentation is to speak has to be in that array to be
        // found here.
        root.With<VoiceComponent>(refs: r => r.ToValue(x => x.sounds, SampleSounds.List(s_rollVoices.Select(SampleSounds.SampleVoice))));
        root.With<SEComponent>(refs: r => r.ToValue(x => x.sounds, SampleSounds.List(SampleSounds.Effects)));
        // Added first so that the doors, faces and papers that follow are drawn over it.
        root.Child("night", n => n.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Night));
        root.Child("doors", d =>
        {
            d.With<UiRect>(UiLook.Fill);
            foreach (var door in doors)
            {
                // References are resolved from the template's root even when they belong to a
                // nested component, so the door needs its full path here and not just "left" or
                // "right".
                var at = "doors/door_" + (int)door;
                var color = s_doorColors[(int)door];
                // The door object itself stays active and only its two halves start hidden, so its
                // component is present while nothing shows. The halves are 300 wide and centred at
                // -155 and 155, which leaves a 10 wide slit between them. All ranks share this
                // place, so showing two pairs at once would put one over the other.
                d.Child("door_" + (int)door, o => o
                    .With<UiRect>(UiLook.Fill)
                    .With<GachaDoorObj>(x => x.m_GachaRankType = door, r => r.ToObject(x => x.m_LeftDoor, at + "/left").ToObject(x => x.m_RightDoor, at + "/right"))
                    .Child("left", l => l.Inactive().With<UiRect>(UiLook.Centered(300f, 520f, -155f, 0f)).With<Image>(i => i.Color = color))
                    .Child("right", l => l.Inactive().With<UiRect>(UiLook.Centered(300f, 520f, 155f, 0f)).With<Image>(i => i.Color = color)));
            }
        });
        root.Child("faces", f =>
        {
            f.With<UiRect>(UiLook.Fill);
            foreach (var door in doors)
            {
                var at = "faces/face_" + (int)door;
                // Built like the doors: an active holder with the rank on its component and a
                // hidden child that it can show. The faces all lie at the same spot in the lower
                // left, tinted with the colour of their door, so they are meant to be seen one at
                // a time.
                f.Child("face_" + (int)door, o => o
                    .With<UiRect>(UiLook.Fill)
                    .With<GachaMirelkaFaceObj>(x => x.m_GachaRankType = door, r => r.ToObject(x => x.m_MirelkaFace, at + "/face"))
                    .Child("face", l => l.Inactive().With<UiRect>(UiLook.Centered(140f, 140f, -500f, -240f)).With<Image>(i => i.Color = s_doorColors[(int)door])
                        .Child("label", t => t.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Outlined(UiLook.OnButton(NavigatorName, 20f))))));
            }
        });
        root.Child("papers", p =>
        {
            // Wide enough for the whole row: the outer papers are centred at -495 and 495 and are
            // 96 wide, so they reach 543 on either side of the 550 available.
            p.With<UiRect>(UiLook.Centered(1100f, 240f, 0f, 0f));
            for (var i = 0; i < PaperSlots; i++)
            {
                // A for loop has a single variable for all its rounds, and a lambda that captured
                // i would see its latest value. With a copy made in each round, the paper keeps
                // its own index even if the lambda runs after the loop has moved on.
                var idx = i;
                // Spreads ten papers evenly about the centre: i = 0 gives -495, i = 4 gives -55, i
                // = 5 gives 55 and i = 9 gives 495. The step of 110 leaves 14 between papers that
                // are 96 wide.
                var x = -495f + 110f * i;
                p.Child("paper_" + i, o =>
                {
                    o.With<UiRect>(UiLook.Centered(96f, 140f, x, 0f)).With<GachaPaperObj>(g => g.m_Idx = idx);
                    // Each paper carries a hidden pair of pictures for every rank. GachaPaperObj
                    // receives no references to them here, so the names with the rank's number are
                    // what identifies them; renaming one breaks any search by name.
                    foreach (var rank in Enum.GetValues<GachaRankType>())
                    {
                        // Ranks count from 1 and the array from 0. A rank with the value 0 would
                        // ask for index -1 and throw.
                        var color = s_rankColors[(int)rank - 1];
                        // Nearly fills the 96 by 140 paper, so it reads as the paper's own face in
                        // the colour of the rank.
                        o.Child("before_" + (int)rank, b => b.Inactive().With<UiRect>(UiLook.Centered(90f, 130f)).With<Image>(im => im.Color = color));
                        // A small mark that hangs below the paper: centred at -90 and 40 high, it
                        // begins at -70, exactly where the paper ends.
                        o.Child("after_" + (int)rank, b => b.Inactive().With<UiRect>(UiLook.Centered(40f, 40f, 0f, -90f)).With<Image>(im => im.Color = color));
                    }
                });
            }
        });
        root.Child("result_paper", r =>
        {
            // The component gets no references here, so the pictures below it are told apart by
            // the number in their names, as on the small papers.
            r.With<UiRect>(UiLook.Centered(260f, 360f, 0f, 40f)).With<GachaPaperResultObj>();
            foreach (var rank in Enum.GetValues<GachaRankType>())
            {
                var color = s_rankColors[(int)rank - 1];
                // Fills the whole revealed paper, so just one of these should be active at a time.
                // All start hidden, and the paper is blank until a rank is chosen.
                r.Child("result_" + (int)rank, b => b.Inactive().With<UiRect>(UiLook.Fill).With<Image>(im => im.Color = color));
            }
        });
        // Supplies the object that the window refers to as "tap_prompt"; the argument puts it low
        // on the screen.
        root.TapPrompt(-290f);
        // Comes after the pictures so that taps anywhere reach it, and before the skip button,
        // which would otherwise lie under it and lose its presses. The button animation is
        // switched off because the area is only there to be tapped.
        root.Child("tap_area", t => UiLook.TapArea(t).With<ButtonEx>(b => b.AnimationFlg = false));
        // Last among the children, so it stays on top of the tap area. The observer on the same
        // object ties the back key to skipping, as it does to closing in the popups.
        root.Child("skip_button", b => UiLook.TextButton(b.With<BackKeyObserver>(), "スキップ", UiLook.Cancel, 540f, 300f, 160f, 60f));
        return root.Build();
    }

    /// <summary>The results: the icons in rows, the ticket gauge and the darkening behind it.</summary>
    public static TemplateDocument Result(ComponentRegistry registry) => ResultRoot("result_window", registry).Build();

    /// <summary>The results layout before it is built, for layouts that add to it.</summary>
    public static TemplateBuilder ResultRoot(string name, ComponentRegistry registry) =>
        UiLook.ScreenWindow<GachaResultWindow>(name, registry, r => r
                .ToObject(x => x.m_UnitDisplayContainer, "icons")
                .ToObject(x => x.m_GachaTicketObj, "ticket")
                .ToComponent(x => x.m_GachaTicketGauge, "ticket/gauge")
                .ToObject(x => x.m_BlackBg, "black_bg"))
            .Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Page))
            .TextRow("title", UiLook.Text("召喚結果", 40f, Gold), 600f, 60f, 0f, 230f)
            .Child("icons", c => c
                .With<UiRect>(UiLook.Centered(1100f, 320f, 0f, 30f))
                .With<GridLayout>(g =>
                {
                    // Matches the 150 by 150 of ResultIcon. The area of 1100 by 320 holds six
                    // cells across, 6 * 150 + 5 * 16 = 980, since a seventh would need 1146, and
                    // two lines down, 2 * 150 + 16 = 316. Ten results therefore fit in two lines;
                    // larger cells or spacing would soon break this.
                    g.CellSize = new Vector2(150f, 150f);
                    g.Spacing = new Vector2(16f, 16f);
                    g.ChildAlignment = BoxAlignment.MiddleCenter;
                }))
            .Child("black_bg", b => b.Inactive().With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = UiLook.Shade))
            .Child("ticket", t => t
                .Inactive()
                .With<UiRect>(UiLook.Centered(520f, 90f, 0f, -240f))
                .TextRow("label", UiLook.OnButton("BOX券まで", 22f), 160f, 40f, -180f, 0f)
                .Child("gauge", g => g
                    .Gauge("ticket/gauge", UiLook.Centered(300f, 36f, 70f, 0f), UiLook.GaugeBack, UiLook.GaugeFace, UiLook.GaugeFill(300f, 36f))
                    .With<GachaTicketGauge>(refs: r => r.ToComponent(x => x.m_GaugeView, "ticket/gauge").ToComponent(x => x.m_GachaTicketText, "ticket/gauge/text"))
                    .Child("text", x => x.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("0/10", 20f)))));

    /// <summary>One result icon: the unit or item icon and the new, awakened and converted badges.</summary>
    public static TemplateDocument ResultIcon(ComponentRegistry registry) =>
        UiLook.ListRow<GachaResultUnitIconWindow>("result_icon_window", registry, 150f, 150f, new Color(1f, 1f, 1f, 0.01f), "", r => r
                .ToObject(x => x.m_UnitIconObj, "unit")
                .ToComponent(x => x.m_UnitIcon, "unit")
                .ToObject(x => x.m_ItemIconObj, "item")
                .ToComponent(x => x.m_ItemIcon, "item")
                .ToObject(x => x.m_NewIcon, "new")
                .ToObject(x => x.m_AwakeIcon, "awake")
                .ToObject(x => x.m_ConvertIcon, "convert")
                .ToComponent(x => x.m_ConvertAmount, "convert/amount")
                .ToComponent(x => x.m_Button, ""))
            .RewardIcon("", UiLook.Centered(128f, 128f))
            .Child("new", n => n.Inactive().Plate(UiLook.Centered(70f, 28f, -40f, 60f), Ribbon, "NEW", 18f))
            .Child("awake", n => n.Inactive().Plate(UiLook.Centered(70f, 28f, 40f, 60f), Gold, "覚醒", 18f))
            .Child("convert", n => n.Inactive().Plate(UiLook.Centered(90f, 28f, 0f, -60f), UiLook.PanelEdge, "", 18f, "amount"))
            .Build();

    /// <summary>The unit list: tabs, the place of the pages and the notice, and the close button.</summary>
    public static TemplateDocument UnitList(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<GachaUnitListWindow>("unit_list_window", registry, 1000f, 640f, r => r
            .ToComponent(x => x.m_RareChangeTab, "window/tabs")
            .ToObject(x => x.m_UnitListWindowContainer, "window/pages")
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            // The builder passed in is the popup's inner frame, whose name is "window". That is
            // why children added here as "tabs" are referred to as "window/tabs".
            w.Child("tabs", t =>
            {
                // The tab component gets both the buttons and the labels inside them. The label
                // objects are made by TextButton under the name "label", so these paths depend on
                // that helper as well as on the names below.
                t.With<UiRect>(UiLook.Centered(900f, 60f, 0f, 270f))
                    .With<GachaUnitListRareChangeTab>(refs: r => r
                        .ToComponent(x => x.m_LeftText, "window/tabs/left/label")
                        .ToComponent(x => x.m_CenterText, "window/tabs/center/label")
                        .ToComponent(x => x.m_RightText, "window/tabs/right/label")
                        .ToComponent(x => x.m_LeftButton, "window/tabs/left")
                        .ToComponent(x => x.m_CenterButton, "window/tabs/center")
                        .ToComponent(x => x.m_RightButton, "window/tabs/right")
                        .ToComponent(x => x.m_NoticeButton, "window/tabs/notice"));
                // The three rarity tabs start without text, as their labels are referenced above
                // for the tab component to fill in. The notice tab has a fixed caption and so only
                // its button is referenced. Each is 200 wide and the centres are 220 apart.
                t.Child("left", b => UiLook.TextButton(b, "", UiLook.PanelEdge, -330f, 0f, 200f, 56f));
                t.Child("center", b => UiLook.TextButton(b, "", UiLook.PanelEdge, -110f, 0f, 200f, 56f));
                t.Child("right", b => UiLook.TextButton(b, "", UiLook.PanelEdge, 110f, 0f, 200f, 56f));
                t.Child("notice", b => UiLook.TextButton(b, "注意事項", UiLook.PanelEdge, 330f, 0f, 200f, 56f));
            });
            // An empty holder that the window knows as m_UnitListWindowContainer. The pages and
            // the notice are templates of their own, registered separately by AddTo.
            w.Child("pages", p => p.With<UiRect>(UiLook.Centered(940f, 460f, 0f, -20f)));
            // Carries the back key observer, so the key closes the popup in the same way as the
            // button.
            w.Child("close_button", b => UiLook.TextButton(b.With<BackKeyObserver>(), "閉じる", UiLook.Cancel, 0f, -282f, 200f, 56f));
        });

    /// <summary>One page: the five rarity rows on the left, the entries on the right.</summary>
    public static TemplateDocument UnitInfoList(ComponentRegistry registry)
    {
        // Row numbers, not rarities: row 0 stands for rarity 5 and row 4 for rarity 1, by way of 5
        // - i. Both the reference list and the rows come from this array.
        var rows = Enumerable.Range(0, 5).ToArray();
        // The entries on the right are pooled, and the numbers depend on the size of UnitInfo, 290
        // by 80. Two in a line with a gap of 10 take 590 of the 600 width, and a line with its gap
        // of 8 takes 88, so five lines fill the height of 440. Fourteen entries make seven lines,
        // the five in view and two spare. Resizing an entry or the viewport calls for a new count.
        return UiLook.PageRoot<GachaUnitInfoListWindow>("unit_info_list_window", registry, r => r
            .ToComponent(x => x.m_ScrollContent, "entries/content")
            .ToComponents(x => x.m_GachaRareInfoList, [.. rows.Select(i => "rates/rate_" + i)]))
            .Child("rates", g =>
            {
                g.With<UiRect>(UiLook.Centered(260f, 440f, -330f, 0f));
                foreach (var i in rows)
                {
                    // Uses the same helper as the rarity tabs, so stars are written alike in both
                    // places. Row 0 asks for five stars and row 4 for one.
                    var stars = GachaUnitListRareChangeTab.CreateRareStarText(5 - i);
                    var path = "rates/rate_" + i;
                    // Rows go down from 160 in steps of 70, to -120 for the last, with 14 between
                    // rows that are 56 high. The stars start hidden and the rate text starts
                    // empty; the row's GachaRareInfo holds both, so a rarity can be shown or left
                    // blank on its own.
                    g.Child("rate_" + i, row => row
                        .With<UiRect>(UiLook.Centered(250f, 56f, 0f, 160f - 70f * i))
                        .With<GachaUnitInfoListWindow.GachaRareInfo>(info => info.m_Rare = 5 - i, r => r
                            .ToComponent(x => x.m_RareTexts, path + "/text")
                            .ToObject(x => x.m_StarObj, path + "/stars"))
                        .Child("stars", s => s.Inactive().With<UiRect>(UiLook.Centered(130f, 40f, -55f, 0f)).With<Label>(UiLook.Text(stars, 20f, Gold, BoxAlignment.MiddleLeft)))
                        .TextRow("text", UiLook.Text("", 22f, UiLook.Ink, BoxAlignment.MiddleRight), 100f, 40f, 70f, 0f));
                }
            })
            .Child("entries", e => e
                .ListViewport("entries", UiLook.Centered(600f, 440f, 150f, 0f), face: null)
                // Two entries a line; the pool holds the lines in view and one more each way.
                .PoolContent(UiLook.Centered(600f, 440f), 14, 2, new Vector2(10f, 8f)))
            .Build();
    }

    /// <summary>
    /// Holds nothing but fixed text, so it has no window component and no references to wire. The
    /// text tells players that the displayed rates are rounded and may not add up to 100%, and that
    /// a box loses each prize drawn until it is reset; it must stay true to how the rates and the
    /// box behave.
    /// </summary>
    public static TemplateDocument UnitInfoNotice(ComponentRegistry registry) =>
        Template.Create("unit_info_notice_window", registry)
            .With<UiRect>(UiLook.Fill)
            .TextRow("text", UiLook.Text(
                "表示の提供割合は小数点以下を四捨五入しているため、合計が100%にならない場合があります。\nBOX召喚は引いた景品が箱から減り、リセットするまで同じ景品は出ません。", 24f, UiLook.Ink, BoxAlignment.TopLeft), 880f, 400f)
            .Build();

    /// <summary>One entry: the unit or item icon, its name, rate and note.</summary>
    public static TemplateDocument UnitInfo(ComponentRegistry registry) =>
        UiLook.ListRow<GachaUnitInfo>("unit_info_window", registry, 290f, 80f, new Color(1f, 0.98f, 0.92f), null, r => r
                .ToComponent(x => x.m_UnitIcon, "unit")
                .ToComponent(x => x.m_ItemIcon, "item")
                .ToComponent(x => x.m_UnitName, "name")
                .ToComponent(x => x.m_Ratio, "ratio")
                .ToComponent(x => x.m_NoticeText, "note")
                .ToObject(x => x.m_TypeIconObj, "type")
                .ToComponent(x => x.m_TypeIconImage, "type"))
            .RewardIcon("", UiLook.Centered(70f, 70f, -105f, 0f))
            .TextRow("name", UiLook.Text("", 18f, UiLook.Ink, BoxAlignment.MiddleLeft), 160f, 30f, 25f, 16f)
            .Child("type", t => t.Inactive().With<UiRect>(UiLook.Centered(26f, 26f, 125f, 16f)).With<Image>(i => i.RaycastTarget = false))
            .TextRow("ratio", UiLook.Text("", 18f, UiLook.Decide, BoxAlignment.MiddleLeft), 190f, 26f, 40f, -14f)
            .TextRow("note", UiLook.Text("", 12f, UiLook.Ink, BoxAlignment.MiddleLeft), 190f, 20f, 40f, -34f)
            .Build();

    /// <summary>The box gacha information: what is left of rarity 5 and 4, reset and close.</summary>
    public static TemplateDocument TicketInfo(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<TicketGachaInfoWindow>("ticket_gacha_info_win", registry, 720f, 440f, r => r
            .ToComponent(x => x.m_Rare5Text, "window/rare5")
            .ToComponent(x => x.m_Rare4Text, "window/rare4")
            .ToComponent(x => x.m_BoxGachaResetButton, "window/reset_button")
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            w.TextRow("title", UiLook.Text("BOXの中身", 32f, UiLook.Ink), 600f, 56f, 0f, 160f);
            // The star captions are fixed and need no reference. Each shares its height with the
            // count beside it, 70 for rarity 5 and 0 for rarity 4, so the pairs have to be moved
            // together.
            w.TextRow("stars5", UiLook.Text("★★★★★", 24f, UiLook.Decide), 160f, 48f, -180f, 70f);
            // Left empty here and filled through the window's m_Rare5Text; rare4 works the same
            // way through m_Rare4Text.
            w.TextRow("rare5", UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft), 300f, 48f, 80f, 70f);
            w.TextRow("stars4", UiLook.Text("★★★★", 24f, UiLook.Decide), 160f, 48f, -180f, 0f);
            w.TextRow("rare4", UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft), 300f, 48f, 80f, 0f);
            w.Child("reset_button", b => UiLook.TextButton(b, "リセット", UiLook.Decide, 150f, -150f));
            // Only this button observes the back key, so the key closes the window and does not
            // reset the box.
            w.Child("close_button", b => UiLook.TextButton(b.With<BackKeyObserver>(), "閉じる", UiLook.Cancel, -150f, -150f));
        });

    // "Wait" ends by asking for "Open" (the navigator's own clip event); "Open" pops her in, greets and rests at its end.
    private static AnimatorControllerDocument NavigatorAnimator() => new()
    {
        Parameters = [UiAnimators.TriggerParameter("Open")],
        DefaultState = "Wait",
        States = [new() { Name = "Wait", Clip = "wait" }, new() { Name = "Open", Clip = "open" }],
        Transitions = [new() { From = "Wait", To = "Open", Conditions = [UiAnimators.WhenTriggered("Open")] }],
        Clips =
        [
            new() { Name = "wait", Length = 0.3f, Curves = Scale((0f, 0.85f), (0.3f, 0.85f)), Events = [new() { Time = 0.3f, Method = nameof(GachakoAnim.AnimOpen) }] },
            new() { Name = "open", Length = 0.5f, Curves = Scale((0f, 0.85f), (0.25f, 1.08f), (0.5f, 1f)), Events = [new() { Time = 0.05f, Method = nameof(GachakoAnim.WelcomeVoice) }] },
        ],
    };

    /// <summary>
    /// Makes one curve per axis with identical keys, so width and height grow together. The empty
    /// path aims the curves at the animator's own object. For the open clip both axes go from 0.85
    /// at the start to 1.08 at 0.25 and settle at 1 at 0.5; the wait clip holds 0.85 throughout, so
    /// the change from one clip to the other makes no jump.
    /// </summary>
    private static Curve[] Scale(params (float Time, float Value)[] keys) =>
        [.. s_scaleAxes.Select(p => UiAnimators.KeyCurve("", p, keys))];

    // The caption ends at x and its count starts just after it, so that each count reads with its own caption and
    // stands well apart from the next one.
    private static void Counter(ObjectBuilder b, string name, string label, float x) => b.Child(name + "_label", l => l
            .With<UiRect>(UiLook.Centered(76f, 30f, x - 42f, 0f))
            .With<Label>(UiLook.OnButton(label, 16f, BoxAlignment.MiddleRight)))
        .Child(name, c => c
            .With<UiRect>(UiLook.Centered(64f, 44f, x + 36f, 0f))
            .With<Label>(UiLook.Text("0", 24f, Gold, BoxAlignment.MiddleLeft)));
}
