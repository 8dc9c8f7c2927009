/*
 * Builds the battle's screens as template documents and registers their builders under resource
 * paths made from the controllers' asset names. AddTo is the entry point; a builder starts a root,
 * lists which component field refers to which child path, adds the children and returns the built
 * document. Those paths are plain strings counted from the template's root, even on a nested
 * component, so a child's name and the paths through it have to change together. Texts that vary
 * start empty or at "0" and are reached later through the bound fields. The class holds no state
 * beyond its fixed colours.
 */
using System.Numerics;

namespace Content;

/// <summary>The battle's HUD, menu, result, follow, reward and defeat windows.</summary>
public static class BattleTemplates
{
    /// <summary>
    /// Backs both the HUD's top bar and the boss gauge window, so one change recolours the pair;
    /// the 0.85 alpha lets a little of the field show through.
    /// </summary>
    private static readonly Color Bar = new(0.12f, 0.1f, 0.14f, 0.85f);
    /// <summary>
    /// Shared by the special-move gauge, the experience gauge, the statistics bars and the result's
    /// plain mana icon; changing it for one changes it for the others.
    /// </summary>
    private static readonly Color GaugeFill = new(0.35f, 0.7f, 0.95f);
    private static readonly Color BossFill = new(0.9f, 0.25f, 0.2f);

    /// <summary>
    /// Hands over builders rather than finished documents: each lambda captures the registry and
    /// makes its document when it is invoked. Hud and Menu are registered twice under different
    /// keys, so an edit to either builder reaches both of its screens.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(MapPaths.Battle(BattleWindowController.AssetName), () => Hud(registry));
        // The first battle's screen is the same view with nothing bound.
        resources.AddTemplate(MapPaths.Battle(TutorialBattleWindowController.TutorialAssetName), () => Hud(registry));
        // The two menus differ in name and in the drops row alone. The name is passed in so that
        // each document carries the asset name it is registered under.
        resources.AddTemplate(MapPaths.Battle(BattleMenuController.AssetName), () => Menu(registry, BattleMenuController.AssetName, withDrops: true));
        resources.AddTemplate(MapPaths.Battle(BattleMenuController.ArenaAssetName), () => Menu(registry, BattleMenuController.ArenaAssetName, withDrops: false));
        resources.AddTemplate(MapPaths.Battle(BattleWindowController.UnitIconAssetName), () => UnitIcon(registry));
        resources.AddTemplate(MapPaths.Battle(BossGaugeController.AssetName), () => BossGaugeWindow(registry));
        // The statistics, result, follow and defeat windows take their key from BattleEffect and
        // the rest from Battle; swapping the helper changes the key, and a load by the old key
        // would no longer match.
        resources.AddTemplate(MapPaths.BattleEffect(BattlePerformanceController.AssetName), () => Performance(registry));
        resources.AddTemplate(MapPaths.BattleEffect(BattleResultController.AssetName), () => Result(registry));
        resources.AddTemplate(MapPaths.Battle(BattleResultController.DropItemAssetName), () => DropItem(registry));
        resources.AddTemplate(MapPaths.BattleEffect(BattleFollowController.AssetName), () => Follow(registry));
        resources.AddTemplate(MapPaths.Battle(BattleRewardController.AssetName), () => Reward(registry));
        resources.AddTemplate(MapPaths.BattleEffect(BattleLoseController.AssetName), () => Lose(registry));
    }

    /// <summary>
    /// The top bar (quest, wave, the enemies of each type, drops, speed, camera, special moves, menu), the unit icons'
    /// row at the bottom, the tutorial's filter and the wave announcement; the middle is left to the field's cameras.
    /// </summary>
    public static TemplateDocument Hud(ComponentRegistry registry)
    {
        // Both the bound list and the labels further down are generated from this array, so a new
        // entry extends the two together. The strings are captions alone; a label's position in
        // the array is its index in m_SpeedTextObjList.
        string[] speeds = ["x1", "x1.25", "x1.5"];
        // The references are listed before any child exists, so a path is matched to its object
        // later than this call. A mistyped one is therefore not caught by the compiler; compare it
        // with the Child names below when moving or renaming a part.
        var root = ItemTemplates.UnshadedWindowRoot<BattleWindow>("battle_window", registry, r => r
            .ToComponent(x => x.m_QuestNameText, "window/bar/quest_name")
            .ToComponent(x => x.m_WaveNum, "window/bar/wave")
            .ToObject(x => x.m_EnemyInfo, "window/bar/enemy_info")
            .ToComponent(x => x.m_ForbitNum, "window/bar/enemy_info/Forbit/num")
            .ToComponent(x => x.m_StellarNum, "window/bar/enemy_info/Stellar/num")
            .ToComponent(x => x.m_SlashNum, "window/bar/enemy_info/Slash/num")
            .ToComponent(x => x.m_StabNum, "window/bar/enemy_info/Stab/num")
            .ToComponent(x => x.m_ImpactNum, "window/bar/enemy_info/Impact/num")
            .ToComponent(x => x.m_DropText, "window/bar/drops")
            .ToComponent(x => x.m_SpeedButton, "window/bar/speed_button")
            .ToObjects(x => x.m_SpeedTextObjList, [.. speeds.Select((_, i) => $"window/bar/speed_button/speed_{i}")])
            .ToComponent(x => x.m_CameraModeButton, "window/bar/camera_button")
            .ToObject(x => x.m_AutoCameraOn, "window/bar/camera_button/on")
            .ToObject(x => x.m_AutoCameraOff, "window/bar/camera_button/off")
            .ToComponent(x => x.m_UltimateModeButton, "window/bar/ultimate_button")
            .ToObject(x => x.m_AutoUltimateOn, "window/bar/ultimate_button/on")
            .ToObject(x => x.m_AutoUltimateOff, "window/bar/ultimate_button/off")
            .ToComponent(x => x.m_MenuButton, "window/bar/menu_button")
            .ToObject(x => x.m_BattleUnitIconLayout, "window/units/layout")
            .ToComponent(x => x.m_Filter, "window/filter"));
        root.Child("window", w =>
        {
            // The field's cameras show the fight; the HUD only lays its bars over it.
            w.With<UiRect>(UiLook.Fill);
            // Built inactive and before the bar and the unit row, so once switched on through
            // m_Filter it darkens the field while those later siblings are drawn over it.
            w.Child("filter", f => f.With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(new Color(0f, 0f, 0f, 0.5f))).Inactive());
            w.Child("bar", b =>
            {
                // The bar's parts are placed by their centres, measured from the middle of the
                // bar. The quest name, 250 wide at -505, spans -630 to -380, and the wave, 150
                // wide at -300, follows from -375 to -225. Widening one part means moving its
                // neighbours by hand.
                b.With<UiRect>(UiLook.TopBar(80f)).With<Image>(i => i.Color = Bar);
                b.TextRow("quest_name", UiLook.OnButton("", 22f, BoxAlignment.MiddleLeft), 250f, 60f, -505f, 0f);
                b.TextRow("wave", UiLook.OnButton("", 26f), 150f, 60f, -300f, 0f);
                b.Child("enemy_info", e =>
                {
                    e.With<UiRect>(UiLook.Centered(330f, 60f, -55f, 0f));
                    // Fixes the left-to-right order of the counters. The number fields are bound
                    // by type name and not by position, so reordering this array moves the cells
                    // without mixing up their counts.
                    UnitType[] order = [UnitType.Forbit, UnitType.Stellar, UnitType.Slash, UnitType.Stab, UnitType.Impact];
                    for (var i = 0; i < order.Length; i++)
                    {
                        var type = order[i];
                        // Five cells 66 apart and centred on zero: -132, -66, 0, 66, 132. With
                        // 64-wide cells the row takes 328 of the 330 units; a sixth type would
                        // need a new start, a new step and more room.
                        var x = -132f + 66f * i;
                        // The child's name comes from GetName, while the references above spell
                        // the same names out ("window/bar/enemy_info/Forbit/num"). The two have to
                        // agree, or the counters lose their targets.
                        e.Child(UnitTypeExtention.GetName(type), c => c
                            .With<UiRect>(UiLook.Centered(64f, 44f, x, 0f))
                            .Child("chip", chip => chip.With<UiRect>(UiLook.Centered(16f, 16f, -20f, 0f)).With<Image>(im => im.Color = TypeColour(type)))
                            .TextRow("num", UiLook.OnButton("", 20f, BoxAlignment.MiddleLeft), 44f, 44f, 10f, 0f));
                    }
                });
                b.TextRow("drops", UiLook.OnButton("", 18f), 170f, 60f, 175f, 0f);
                b.Child("speed_button", c =>
                {
                    // The mode buttons stand 94 apart (300, 394, 488), which leaves 6 between
                    // their 88-wide faces; the menu button's left edge at 538 keeps the same gap
                    // after the last, which ends at 532.
                    ModeButton(c, UiLook.Cancel, 300f);
                    for (var i = 0; i < speeds.Length; i++)
                    {
                        // Copied into a local of the loop body, so the label's text does not
                        // depend on when the nested builders read it. The labels share the
                        // button's full face and none is built inactive; showing a single one is
                        // left to the code that holds the list.
                        var label = speeds[i];
                        c.Child($"speed_{i}", s => s.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton(label, 24f)));
                    }
                });
                b.Child("camera_button", c =>
                {
                    // The "on" and "off" captions lie on top of each other and both start active.
                    // Which one shows is decided through m_AutoCameraOn and m_AutoCameraOff, not
                    // here; the special-move button below works the same way.
                    ModeButton(c, UiLook.Cancel, 394f);
                    c.Child("on", s => s.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("カメラ\nAUTO", 17f)));
                    c.Child("off", s => s.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("カメラ\n手動", 17f)));
                });
                b.Child("ultimate_button", c =>
                {
                    ModeButton(c, UiLook.Cancel, 488f);
                    c.Child("on", s => s.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("奥義\nAUTO", 17f)));
                    c.Child("off", s => s.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("奥義\n手動", 17f)));
                });
                b.Child("menu_button", c => UiLook.TextButton(c, "メニュー", UiLook.Decide, 588f, 0f, 100f, 60f, backKey: true));
            });
            // The row is 130 high and centred at -295, so it reaches from -230 down to -360, the
            // bottom edge of a 720-high screen. It is built empty: the icons come from the
            // separate UnitIcon template and belong under "layout".
            w.Child("units", u => u
                .With<UiRect>(UiLook.Centered(1280f, 130f, 0f, -295f))
                .Child("layout", l => l
                    .With<UiRect>(UiLook.Fill)
                    .With<LinearLayout>(g =>
                    {
                        // Centring keeps the group in the middle whatever the number of icons. At
                        // the icon template's own width of 104, five of them take 5 × 104 + 4 × 12
                        // = 568 of the 1280 units.
                        g.Axis = LayoutAxis.Horizontal;
                        g.Spacing = 12f;
                        g.ChildAlignment = BoxAlignment.MiddleCenter;
                    })));
        });
        return root.Build();
    }

    /// <summary>A unit's icon, a button: its frame and face, its type, the special-move gauge up its right side with the level line, the ready glow.</summary>
    public static TemplateDocument UnitIcon(ComponentRegistry registry)
    {
        // The empty path in the references means the root itself: the button component sits there,
        // and both BattleUnitIcon and the tutorial target point to it.
        var root = Template.Create(BattleWindowController.UnitIconAssetName, registry)
            .With<UiRect>(r => r.SizeDelta = new Vector2(104f, 104f))
            // The press acts at once: the finger that pressed goes on to aim the special move over the field.
            .With<Game.ButtonEx>(b => b.FastEvent = true)
            .With<TutorialBattleUnitIconTarget>(t => t.m_TutorialCommand = TutorialCommand.ExecUltimate, refs: r => r.ToComponent(t => t.m_TargetItem, ""))
            .With<BattleUnitIcon>(refs: r => r
                .ToComponent(x => x.m_Button, "")
                .ToComponent(x => x.m_PosFrameImageView, "frame")
                .ToComponent(x => x.m_UnitIconImage, "face")
                .ToComponent(x => x.m_UnitTypeImage, "type")
                .ToComponent(x => x.m_SpGauge, "sp_gauge/fill")
                .ToComponent(x => x.m_SpLine, "sp_gauge/fill/line")
                .ToObject(x => x.m_ReadyObject, "ready"));
        // Added before the frame and face so that it lies behind them, and inactive until
        // m_ReadyObject is switched on. Moving it down the list would lay the glow over the
        // picture.
        root.Child("ready", g => g.With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One, new Vector2(10f, 10f))).With<Image>(i => i.Color = new Color(1f, 0.85f, 0.25f, 0.9f)).Inactive());
        root.Child("frame", f => f.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Color.White));
        root.Child("face", f => f.With<UiRect>(UiLook.Inside(12f)).With<Image>(i => i.Color = Color.White));
        // The type at the top, beside the gauge: the face's name plate along the bottom stays clear.
        root.Child("type", t => t.With<UiRect>(UiLook.At(Vector2.One, 30f, 30f, -36f, -20f)).With<Image>(i => i.Color = Color.White));
        root.Child("sp_gauge", g => g
            .With<UiRect>(r =>
            {
                // Anchored along the whole right edge, so the gauge follows the icon's height: 104
                // - 8 = 96 high, 14 wide, its centre 10 in from the edge. It covers 3 to 17 units
                // from that edge, and the type mark begins at 21, which keeps the two apart.
                r.AnchorMin = new Vector2(1f, 0f);
                r.AnchorMax = new Vector2(1f, 1f);
                r.SizeDelta = new Vector2(14f, -8f);
                r.AnchoredPosition = new Vector2(-10f, 0f);
            })
            .With<Image>(i => i.Color = UiLook.GaugeBack)
            .Child("fill", f => f
                .With<UiRect>(UiLook.Fill)
                .With<Image>(i =>
                {
                    // Filled upwards or downwards by FillAmount rather than by resizing the rect,
                    // so the level line, a child of this object, keeps a full-size parent to be
                    // placed in. The gauge starts at 0, and the line starts at its bottom, 22 wide
                    // on a 14-wide gauge so that it stands out 4 on either side.
                    i.Color = GaugeFill;
                    i.Mode = ImageMode.Filled;
                    i.FillDirection = FillDirection.Vertical;
                    i.FillAmount = 0f;
                })
                .Child("line", l => l.With<UiRect>(UiLook.At(new Vector2(0.5f, 0f), 22f, 3f)).With<Image>(i => i.Color = Color.White))));
        return root.Build();
    }

    /// <summary>
    /// The common body of the HUD's speed, camera and special-move buttons. It adds no caption,
    /// because these buttons carry several alternative ones that the caller adds as children; x is
    /// the centre within the bar.
    /// </summary>
    private static void ModeButton(ObjectBuilder b, Color colour, float x) => b
        .With<UiRect>(UiLook.Centered(88f, 60f, x, 0f))
        .With<Image>(i => i.Color = colour)
        .With<Game.ButtonEx>(button => button.PressSe = "decide");

    /// <summary>
    /// Takes the chip's colour from the shared art palette instead of a table here, so the HUD's
    /// counters follow a change of an element's colour there.
    /// </summary>
    private static Color TypeColour(UnitType type) => Art.ArtPalette.Element(type);

    /// <summary>
    /// The pause menu: the quest's name, the three volumes, the three performance levels, give-up and back, and in a
    /// quest battle the drops so far.
    /// </summary>
    public static TemplateDocument Menu(ComponentRegistry registry, string templateName, bool withDrops)
    {
        (string name, string label, float x)[] levels = [("low", "低", -200f), ("middle", "中", 0f), ("high", "高", 200f)];
        // Starts the root with its references; the "window" object they pass through is supplied
        // by FramedWindow below, which is why no Child("window") appears here.
        var root = ItemTemplates.WindowRoot<BattleMenuWindow>(templateName, registry, r =>
        {
            r.ToComponent(x => x.m_QuestName, "window/quest_name")
                .ToComponent(x => x.m_PerformanceConfigView, "window/performance")
                .ToComponent(x => x.m_SoundConfigView, "window/sound")
                .ToComponent(x => x.m_GiveupButton, "window/giveup_button")
                .ToComponent(x => x.m_CloseButton, "window/close_button");
            // The drops field is bound under the same condition as the child is built further
            // down. Changing one test without the other leaves either a path with no object or a
            // row that the window cannot reach.
            if (withDrops)
                r.ToComponent(x => x.m_BattleDropView, "window/drops");
        });
        root.FramedWindow(760f, 680f, w =>
        {
            w.TextRow("title", UiLook.Text("バトルメニュー", 34f, UiLook.Ink), 560f, 60f, 0f, 290f);
            w.Child("sound", s =>
            {
                // The view sits on "sound" itself, yet its slider paths still begin at "window/",
                // since references count from the template's root. The volume rows get their full
                // paths for the same reason, with the last part repeating the child's name.
                s.With<UiRect>(UiLook.Centered(700f, 200f, 0f, 130f)).With<SoundConfigParamView>(refs: r => r
                    .ToComponent(x => x.m_BGMSlider, "window/sound/bgm/slider")
                    .ToComponent(x => x.m_SESlider, "window/sound/se/slider")
                    .ToComponent(x => x.m_VoiceSlider, "window/sound/voice/slider"));
                s.Child("bgm", v => HomeTemplates.Volume(v, "window/sound/bgm", "BGM", 60f));
                s.Child("se", v => HomeTemplates.Volume(v, "window/sound/se", "SE", 0f));
                s.Child("voice", v => HomeTemplates.Volume(v, "window/sound/voice", "ボイス", -60f));
            });
            w.TextRow("quest_name", UiLook.AsWritten(UiLook.Text("", 26f, UiLook.Ink)), 600f, 44f, 0f, 240f);
            // The drops row is 44 high at -130, so it covers -108 to -152, below the performance
            // levels, which end at -82. Without it the space stays empty and nothing else moves,
            // so both menus share one layout.
            if (withDrops)
                w.Child("drops", DropCounts);
            w.TextRow("performance_title", UiLook.Text("パフォーマンス", 24f, UiLook.Ink), 600f, 40f, 0f, 0f);
            w.Child("performance", p =>
            {
                // The ToggleGroup has to be on this object, as the three tabs below are given
                // "window/performance" as a path. Taking it off or renaming the object would
                // separate the tabs from their group.
                p.With<UiRect>(UiLook.Centered(640f, 64f, 0f, -50f)).With<ToggleGroup>()
                    .With<PerformanceConfigParamView>(refs: r => r
                        .ToComponent(x => x.m_PerformanceLowToggle, "window/performance/low")
                        .ToComponent(x => x.m_PerformanceMiddleToggle, "window/performance/middle")
                        .ToComponent(x => x.m_PerformanceHighToggle, "window/performance/high"));
                foreach (var (name, label, x) in levels)
                {
                    // The level names serve twice, as child names and as the ends of the toggle
                    // paths bound above, so "low", "middle" and "high" cannot be renamed in the
                    // array alone. The comparison with "middle" is true for that one tab.
                    var at = "window/performance/" + name;
                    p.Child(name, c => UiLook.LitTab(c, at, label, 26f, UiLook.Centered(180f, 56f, x, 0f), UiLook.Cancel, UiLook.Decide, "window/performance", name == "middle"));
                }
            });
            w.Choice(("giveup_button", "ギブアップ"), ("close_button", "閉じる"), -170f, -220f, 300f, 72f, backKey: true);
        });
        return root.Build();
    }

    // The treasure boxes and mana picked up so far.
    private static void DropCounts(ObjectBuilder d)
    {
        // Written for one place: its paths assume an object called "drops" directly under
        // "window". Inside a cell the caption spans -80 to 0 and the number 0 to 80, so they meet
        // at the middle without overlapping.
        d.With<UiRect>(UiLook.Centered(700f, 44f, 0f, -130f)).With<BattleDropParamView>(refs: r => r
            .ToComponent(x => x.m_GoldTreasureBoxNum, "window/drops/gold/num")
            .ToComponent(x => x.m_SilverTreasureBoxNum, "window/drops/silver/num")
            .ToComponent(x => x.m_BronzeTreasureBoxNum, "window/drops/bronze/num")
            .ToComponent(x => x.m_ManaPoint, "window/drops/mana/num"));
        (string name, string caption, float x)[] counts = [("gold", "金箱", -270f), ("silver", "銀箱", -90f), ("bronze", "銅箱", 90f), ("mana", "マナ", 270f)];
        // The names in the table above become the child names, and the four references end in the
        // same names plus "/num"; a new kind of drop needs a row there and a reference of its own.
        foreach (var (name, caption, x) in counts)
        {
            d.Child(name, c => c.With<UiRect>(UiLook.Centered(170f, 44f, x, 0f))
                .TextRow("caption", UiLook.Text(caption, 22f, UiLook.Ink, BoxAlignment.MiddleLeft), 80f, 44f, -40f, 0f)
                .TextRow("num", UiLook.Text("0", 24f, UiLook.Ink, BoxAlignment.MiddleRight), 80f, 44f, 40f, 0f));
        }
    }

    /// <summary>The result: level and the experience gauge, mana and gacha points, the mission stars, the items won in a row, next and the record.</summary>
    public static TemplateDocument Result(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<BattleResultWindow>("battle_result_window", registry, 1000f, 620f, r => r
            .ToComponent(x => x.m_UserLevelText, "window/level/value")
            .ToObject(x => x.m_UserLevelUpEffectPrafab, "window/level/level_up")
            .ToComponent(x => x.m_ExpText, "window/exp/value")
            .ToComponent(x => x.m_ExpGaugeView, "window/exp_gauge")
            .ToComponent(x => x.m_ManaText, "window/mana/value")
            .ToObject(x => x.m_ManaIcon, "window/mana/icon")
            .ToObject(x => x.m_CampaignManaIcon, "window/mana/campaign_icon")
            .ToComponent(x => x.m_GachaPointText, "window/gacha_point/value")
            .ToObject(x => x.m_MissionStarObj, "window/stars")
            .ToObjects(x => x.m_MissionStars, ["window/stars/star_0", "window/stars/star_1", "window/stars/star_2"])
            .ToComponent(x => x.m_ScrollContent, "window/items/content")
            .ToComponent(x => x.m_NextButton, "window/next_button")
            .ToComponent(x => x.m_PerformanceButton, "window/performance_button"),
        w =>
        {
            w.TextRow("title", UiLook.Text("勝利!", 52f, UiLook.Decide), 600f, 70f, 0f, 250f);
            // Caption builds the row and returns its builder, so the level-up mark is chained on
            // as a child of the row and its 330 counts from the row's centre: -220 + 330 puts it
            // at 110 in the window. It stays inactive until the window shows it.
            w.Child("level", l => Caption(l, "ランク", -220f, 170f)
                .Child("level_up", u => u.Inactive().With<UiRect>(UiLook.Centered(160f, 40f, 330f, 0f)).With<Label>(UiLook.Text("LEVEL UP!", 22f, UiLook.Decide))));
            w.Child("stars", st =>
            {
                st.With<UiRect>(UiLook.Centered(300f, 60f, 280f, 170f));
                // Three stars, 80 apart, at -80, 0 and 80. The count is repeated in the
                // m_MissionStars paths above, so changing it here means changing that list as
                // well; the index in the name is the index in the bound array.
                for (var i = 0; i < 3; i++)
                {
                    var x = -80f + 80f * i;
                    st.TextRow($"star_{i}", UiLook.Text("★", 48f, UiLook.Decide), 60f, 60f, x, 0f);
                }
            });
            w.Child("exp", e => Caption(e, "獲得経験値", -220f, 110f));
            // The size is given twice, once for the gauge and once for its fill, and both have to
            // be the same 400 × 28, because the fill's rim of 2 is worked out from the size it is
            // told.
            w.Child("exp_gauge", g => g.Gauge("window/exp_gauge", UiLook.Centered(400f, 28f, 230f, 110f), UiLook.GaugeBack, GaugeFill, UiLook.GaugeFill(400f, 28f, rim: 2f)));
            // The plain and the campaign icon share one spot, with the campaign one inactive at
            // first, so the window can swap them without moving anything. They lie over the left
            // end of the value's box, whose text is right-aligned and so starts from the far side.
            w.Child("mana", m => Caption(m, "マナ", -220f, 50f)
                .Child("icon", i => i.With<UiRect>(UiLook.Centered(28f, 28f, 20f, 0f)).With<Image>(im => im.Color = GaugeFill))
                .Child("campaign_icon", i => i.Inactive().With<UiRect>(UiLook.Centered(28f, 28f, 20f, 0f)).With<Image>(im => im.Color = UiLook.Decide)));
            w.Child("gacha_point", g => Caption(g, "ガチャpt", 230f, 50f));
            w.Child("items", v => DropList(v, "window/items", 900f, -80f));
            // The back key is tied to "next" and not to the statistics button, so pressing it does
            // what moving on does.
            w.Child("next_button", b => UiLook.TextButton(b, "次へ", UiLook.Decide, 0f, -230f, 280f, 80f, backKey: true));
            w.Child("performance_button", b => UiLook.TextButton(b, "戦績", UiLook.Cancel, -330f, -230f, 200f, 80f));
        });

    // A caption on the left and its value beside it.
    private static ObjectBuilder Caption(ObjectBuilder _row, string _caption, float _x, float _y) => _row
        .With<UiRect>(UiLook.Centered(420f, 50f, _x, _y))
        .TextRow("caption", UiLook.Text(_caption, 24f, UiLook.Ink, BoxAlignment.MiddleLeft), 200f, 50f, -110f, 0f)
        .TextRow("value", UiLook.Text("", 28f, UiLook.Ink, BoxAlignment.MiddleRight), 200f, 50f, 110f, 0f);

    /// <summary>A row of rewards at <paramref name="_path"/> that scrolls sideways: its "content" pools the drop items.</summary>
    internal static void DropList(ObjectBuilder _list, string _path, float _width, float _y) => _list
        .ListViewport(_path, UiLook.Centered(_width, 140f, 0f, _y), UiLook.GaugeBack, across: true)
        .PoolContent(UiLook.Centered(_width, 140f), p =>
        {
            p.m_LayoutType = PoolScrollContent.Layout.Horizontal;
            // One item per 120 units of width, rounded down, plus two. For the result's 900 that
            // is 900 / 120 = 7.5, cut to 7, plus 2 = 9. At that spacing nine is also the most that
            // can be partly in view in mid-scroll, so a smaller number could leave a gap at an
            // end.
            p.m_DispNum = (int)(_width / 120f) + 2;
            p.m_Column = 1;
            p.m_Padding = new Vector2(12f, 12f);
        });

    /// <summary>One reward of a list: the tier of its treasure box behind its icon.</summary>
    public static TemplateDocument DropItem(ComponentRegistry registry)
    {
        // A list entry and not a window, so its paths start at its own parts ("box", "icon") with
        // no "window/" in front.
        var root = Template.Create(BattleResultController.DropItemAssetName, registry)
            .With<UiRect>(r => r.SizeDelta = new Vector2(110f, 110f))
            .With<BattleDropItem>(refs: r => r.ToComponent(x => x.m_BoxIconImage, "box").ToComponent(x => x.m_ItemIcon, "icon"));
        root.Child("box", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.PreserveAspect = true));
        // The shared icon part is laid out at 128 and scaled by 0.75 to 96, which leaves a rim of
        // 7 on each side of the 110 box for the treasure box to show. Scaling keeps the part's
        // inner layout; resizing its rect would not.
        root.Child("icon", i => ItemTemplates.IconPart(i.With<UiRect>(UiLook.Centered(128f, 128f)).Scaled(0.75f), "icon", detailOnPress: false));
        return root.Build();
    }

    /// <summary>The supporter's lent unit, name, comment, level and the gacha bonus, with follow and close.</summary>
    public static TemplateDocument Follow(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<BattleFollowWindow>(BattleFollowController.AssetName, registry, 760f, 460f, r => r
            .ToComponent(x => x.m_Supporter, "window/supporter")
            .ToComponent(x => x.m_FollowButton, "window/follow_button")
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            w.TextRow("title", UiLook.Text("このサポーターをフォローしますか?", 26f, UiLook.Ink), 640f, 50f, 0f, 180f);
            w.Child("supporter", sp =>
            {
                // The card's own path, used for its references and for the icon part; it has to
                // stay equal to where the card is built, the child "supporter" of "window".
                const string at = "window/supporter";
                sp.With<UiRect>(UiLook.Centered(680f, 200f, 0f, 40f)).With<Image>(i => i.Color = UiLook.GaugeBack)
                    .With<BattleFollowItem>(refs: r => r
                        .ToComponent(x => x.m_UnitIcon, at + "/unit_icon")
                        .ToComponent(x => x.m_UserName, at + "/name")
                        .ToComponent(x => x.m_UserComment, at + "/comment")
                        .ToComponent(x => x.m_UserLevel, at + "/level")
                        .ToComponent(x => x.m_GachaPoint, at + "/gacha_point"));
                // The icon's 128 units scaled by 1.2 come to 153.6, so it ends at about -173 and
                // the name and comment can start at -170. A larger scale would run into them. A
                // long press is given no action here.
                sp.Child("unit_icon", u => UnitIconTemplates.IconPart(u.With<UiRect>(UiLook.Centered(128f, 128f, -250f, 0f)).Scaled(1.2f), at + "/unit_icon", Game.UnitIcon.LongPressAction.None));
                sp.TextRow("name", UiLook.AsWritten(UiLook.OnButton("", 30f, BoxAlignment.MiddleLeft)), 320f, 44f, -10f, 50f);
                sp.TextRow("level", UiLook.OnButton("", 24f, BoxAlignment.MiddleRight), 140f, 44f, 250f, 50f);
                sp.TextRow("comment", UiLook.AsWritten(UiLook.OnButton("", 20f, BoxAlignment.MiddleLeft)), 480f, 60f, 70f, -10f);
                sp.TextRow("gacha_caption", UiLook.OnButton("ガチャpt", 22f, BoxAlignment.MiddleLeft), 200f, 40f, 30f, -70f);
                sp.TextRow("gacha_point", UiLook.Text("", 26f, UiLook.Bright, BoxAlignment.MiddleRight), 140f, 40f, 250f, -70f);
            });
            w.Choice(("follow_button", "フォローする"), ("close_button", "閉じる"), 170f, -150f, 280f, 80f, backKey: true);
        });

    /// <summary>A tower floor's reward: its icon over its name and amount, and OK.</summary>
    public static TemplateDocument Reward(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<BattleRewardWindow>("battle_result_reward", registry, 760f, 420f, r => r
            .ToComponent(x => x.m_ItemIcon, "window/icon")
            .ToComponent(x => x.m_RewardText, "window/reward")
            .ToComponent(x => x.m_OkButton, "window/ok_button"),
        w =>
        {
            w.TextRow("title", UiLook.Text("初回クリア報酬", 30f, UiLook.Ink), 640f, 50f, 0f, 160f);
            // Unlike the icons in the drop list, this one is built with detailOnPress on; its full
            // path is passed because the part binds its own references from the root.
            w.Child("icon", i => ItemTemplates.IconPart(i.With<UiRect>(UiLook.Centered(128f, 128f, 0f, 60f)), "window/icon", detailOnPress: true));
            w.TextRow("reward", UiLook.Text("", 28f, UiLook.Ink), 640f, 50f, 0f, -40f);
            w.Child("ok_button", b => UiLook.TextButton(b, "OK", UiLook.Decide, 0f, -140f, 280f, 80f, backKey: true));
        });

    /// <summary>
    /// The defeat window has a message and one button, which also answers the back key, so both
    /// lead out the same way. The message is empty here and is set through m_MessageText.
    /// </summary>
    public static TemplateDocument Lose(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<BattleLoseWindow>("battle_lose_effect", registry, 760f, 380f, r => r
            .ToComponent(x => x.m_MessageText, "window/message")
            .ToComponent(x => x.m_OkButton, "window/ok_button"),
        w =>
        {
            w.TextRow("message", UiLook.Text("", 52f, UiLook.Cancel), 640f, 120f, 0f, 50f);
            w.Child("ok_button", b => UiLook.TextButton(b, "マップへ", UiLook.Cancel, 0f, -110f, 280f, 80f, backKey: true));
        });

    /// <summary>The statistics after a battle: a row per unit with its icon and its three bars, its pawn's icon and bars, and close.</summary>
    public static TemplateDocument Performance(ComponentRegistry registry)
    {
        // One row more than the party's member limit. The rows area is 480 high and a row takes
        // 80, so six rows fill it exactly; the sixth ends at -248 in the window, just above the
        // close button's top at -253. A higher limit therefore needs a new layout.
        const int rows = PartyEdit.MemberLimit + 1;
        // The row paths are made once and used for both the window's array and the rows' own
        // references. Their endings have to match the child names row_0, row_1 and so on, and
        // their order is the array's order.
        var items = Enumerable.Range(0, rows).Select(i => $"window/rows/row_{i}").ToArray();
        return ItemTemplates.FramedPopup<BattlePerformanceWindow>(BattlePerformanceController.AssetName, registry, 1160f, 660f, r => r
            .ToComponents(x => x.m_BattlePerformanceItems, items)
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            // Below the title come the column headings. Their size is 124 divided by the text's
            // length, capped at 17: five characters give 24.8 and stay at 17, eight give 15.5.
            // Their object names use the x position because two of the texts occur twice, and the
            // invariant culture keeps those names the same on every machine.
            w.TextRow("title", UiLook.Text("戦績", 36f, UiLook.Ink), 600f, 56f, 0f, 290f);
            (string text, float x)[] heads = [("与ダメージ", -370f), ("被ダメージ", -240f), ("回復", -110f), ("ポーン与ダメージ", 150f), ("被ダメージ", 280f), ("回復", 410f)];
            // A heading longer than its column is set smaller to fit on one line (its column is as wide as its bar).
            foreach (var (text, x) in heads)
                w.TextRow("head_" + x.ToString(System.Globalization.CultureInfo.InvariantCulture), UiLook.Text(text, MathF.Min(17f, 124f / text.Length), UiLook.Ink), 130f, 30f, x, 240f);
            w.Child("rows", rs =>
            {
                rs.With<UiRect>(UiLook.Centered(1120f, 480f, 0f, -10f));
                for (var i = 0; i < rows; i++)
                {
                    var at = items[i];
                    // Counts down from the top: 200, 120, 40 and so on. Rows are 76 high in steps
                    // of 80, so 4 units separate them.
                    var y = 200f - 80f * i;
                    rs.Child($"row_{i}", row =>
                    {
                        row.With<UiRect>(UiLook.Centered(1120f, 76f, 0f, y)).With<BattlePerformanceItem>(refs: r => r
                            .ToComponent(x => x.m_UnitIcon, at + "/icon")
                            .ToComponent(x => x.m_PawnIconImage, at + "/pawn")
                            .ToComponent(x => x.m_DamageGauge, at + "/damage").ToComponent(x => x.m_DamageText, at + "/damage/value")
                            .ToComponent(x => x.m_DamagedGauge, at + "/damaged").ToComponent(x => x.m_DamagedText, at + "/damaged/value")
                            .ToComponent(x => x.m_HealGauge, at + "/heal").ToComponent(x => x.m_HealText, at + "/heal/value")
                            .ToComponent(x => x.m_PawnDamageGauge, at + "/pawn_damage").ToComponent(x => x.m_PawnDamageText, at + "/pawn_damage/value")
                            .ToComponent(x => x.m_PawnDamagedGauge, at + "/pawn_damaged").ToComponent(x => x.m_PawnDamagedText, at + "/pawn_damaged/value")
                            .ToComponent(x => x.m_PawnHealGauge, at + "/pawn_heal").ToComponent(x => x.m_PawnHealText, at + "/pawn_heal/value"));
                        // The shared icon is scaled from 128 to 70.4 so that it fits the row's
                        // height of 76.
                        row.Child("icon", icon => UnitIconTemplates.IconPart(icon.With<UiRect>(UiLook.Centered(128f, 128f, -500f, 0f)).Scaled(0.55f), at + "/icon", Game.UnitIcon.LongPressAction.None));
                        row.Child("pawn", p => p.With<UiRect>(UiLook.Centered(56f, 56f, 20f, 0f)).With<Image>(im => im.PreserveAspect = true));
                        (string name, float x)[] bars = [("damage", -370f), ("damaged", -240f), ("heal", -110f), ("pawn_damage", 150f), ("pawn_damaged", 280f), ("pawn_heal", 410f)];
                        // These x positions repeat those of the headings above, and they line up
                        // because the rows and their container are centred at x 0 in the window.
                        // Move a column in both tables. The names must also match the gauge and
                        // "/value" paths bound on the row.
                        foreach (var (name, x) in bars)
                            row.Child(name, g => PerformanceBar(g, at + "/" + name, x));
                    });
                }
            });
            w.Child("close_button", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -285f, 240f, 64f, backKey: true));
        });
    }

    /// <summary>
    /// The bar lies low in its row, and its number is a child of the bar, 24 above the bar's
    /// centre: -14 + 24 = 10 in the row. Being a child gives it the path ending in "/value" that
    /// the row binds. At 120 wide, bars in columns 130 apart keep 10 between them.
    /// </summary>
    private static void PerformanceBar(ObjectBuilder _bar, string _path, float _x) => _bar
        .Gauge(_path, UiLook.Centered(120f, 16f, _x, -14f), UiLook.GaugeBack, GaugeFill, UiLook.GaugeFill(120f, 16f, rim: 2f))
        .TextRow("value", UiLook.Text("0", 18f, UiLook.Ink), 120f, 26f, 0f, 24f);

    /// <summary>The big boss's name and hit-point bar under the HUD's top bar.</summary>
    public static TemplateDocument BossGaugeWindow(ComponentRegistry registry)
    {
        var root = ItemTemplates.UnshadedWindowRoot<BossGauge>(BossGaugeController.AssetName, registry, r => r
            .ToComponent(x => x.m_BossName, "window/name")
            .ToComponent(x => x.m_BossHpGauge, "window/gauge"));
        root.Child("window", w =>
        {
            // Centred at 240 and 70 high, it spans 205 to 275 and so clears the HUD's 80-high top
            // bar, whose lower edge is at 360 - 80 = 280 on a 720-high screen. Raising it or
            // making it taller by more than a few units would overlap the bar.
            w.With<UiRect>(UiLook.Centered(720f, 70f, 0f, 240f)).With<Image>(UiLook.Decor(Bar));
            w.TextRow("name", UiLook.AsWritten(UiLook.OnButton("", 22f, BoxAlignment.MiddleLeft)), 220f, 50f, -240f, 0f);
            // Assembled by hand with its own GaugeView instead of through the Gauge helper, with
            // Decor applied to both images. The name ends at -130 and the gauge starts at -110;
            // the fill's 440 × 24 has to follow the gauge's size.
            w.Child("gauge", g => g
                .With<UiRect>(UiLook.Centered(440f, 24f, 110f, 0f))
                .With<Image>(UiLook.Decor(UiLook.GaugeBack))
                .With<GaugeView>(refs: r => r.ToComponent(x => x.m_GaugeFill, "window/gauge/fill"))
                .Child("fill", f => f.With<UiRect>(UiLook.GaugeFill(440f, 24f, rim: 2f)).With<Image>(UiLook.Decor(BossFill))));
        });
        return root.Build();
    }
}
