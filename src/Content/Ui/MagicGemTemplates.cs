/*
 * Builds the templates of the gem screens and registers a factory for each, so that controllers
 * can load them by path. Each template method creates a root, ties a window component's fields to
 * children by path strings, and adds the children those paths name. `IconPart`, `View`,
 * `LevelPanel` and `SubEffectPanel` fill an object the caller has placed; they take its path from
 * the root because refs are written from there, and a wrong path breaks the wiring without a
 * compile error. `Name` forms the numbered child names on both sides, and the line counts size the
 * ref arrays and the loops alike.
 */
using System.Globalization;
using System.Numerics;

namespace Content;

/// <summary>
/// The gem screens of the unit detail, laid out for 1280×720: the gem tab and its list item, the equip
/// slots, the detail popups, the power-up screen with its header and its effects.
/// </summary>
public static class MagicGemTemplates
{
    /// <summary>
    /// Grid pitch before spacing: `ListItem` takes 6 off, giving cells of 98. Seven of them with
    /// six gaps of 6 make 722, inside the grid's 740.
    /// </summary>
    public const float ItemSize = 104f;
    /// <summary>
    /// Sets both the grid's column count and, times three, its pool size in `Tab`; a higher number
    /// also needs smaller cells or a wider grid.
    /// </summary>
    public const int Columns = 7;
    /// <summary>
    /// Drives the refs and rows in `View` and `LevelPanel`, and how far down the sub effects begin.
    /// </summary>
    public const int MainLines = 2;
    /// <summary>
    /// Drives the sub effect rows in `View` and the toggles with their next-value lines in
    /// `SubEffectPanel`.
    /// </summary>
    public const int SubLines = 4;

    private static readonly Color Strip = new(0.26f, 0.28f, 0.36f);
    private static readonly Color Slot = new(0.18f, 0.2f, 0.26f);
    private static readonly Color TabOn = UnitScreenLook.TabOn;
    private static readonly Color Chosen = new(1f, 0.85f, 0.2f, 0.45f);
    // A veil that dims a worn gem while its level stays readable under it.
    private static readonly Color Worn = new(0f, 0f, 0f, 0.45f);
    private static readonly Color Hilight = new(1f, 0.9f, 0.3f, 0.5f);
    private static readonly Color Flash = new(1f, 1f, 0.7f, 0.8f);
    private static readonly Color Success = new(1f, 0.8f, 0.2f);
    private static readonly Color Failure = new(0.55f, 0.6f, 0.75f);

    /// <summary>
    /// Each key is the path under which a window is asked for, and each value a factory, so a tree
    /// is built when its factory is called. The effects repeat their name as root name, so both
    /// strings on such a line change together.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.UnitDetailMagicGemWindow, () => Tab(registry));
        resources.AddTemplate(FilterController.PrefabPath, () => Filter(registry));
        resources.AddTemplate(UIAssetPath.MagicGemWindowPath(UnitDetailMagicGemController.ItemTemplateName), () => ListItem(registry));
        resources.AddTemplate(UIAssetPath.MagicGemWindowPath(EquipMagicGemController.TemplateName), () => Equip(registry));
        resources.AddTemplate(UIAssetPath.MagicGemWindowPath(MagicGemDetailController.TemplateName), () => Detail(registry));
        resources.AddTemplate(UIAssetPath.MagicGemWindowPath(MagicGemSimpleDetailController.TemplateName), () => SimpleDetail(registry));
        resources.AddTemplate(UIAssetPath.MagicGemWindowPath(MagicGemPowerupController.TemplateName), () => Powerup(registry));
        resources.AddTemplate(HeaderBase<MagicGemPowerupHeaderWindow>.HeaderPath(MagicGemPowerUpHeader.TemplateName), () => Header(registry));
        // With no word the colour fills the whole effect as a flash; the success and failure
        // effects below pass a word, and there the colour goes to the letters.
        resources.AddTemplate(UIAssetPath.MagicGemWindowPath("magicgem_powerup_effect"), () => Effect<MagicGemPowerupEffect>("magicgem_powerup_effect", registry, null, Flash));
        resources.AddTemplate(UIAssetPath.MagicGemWindowPath("magicgem_powerup_success_effect"), () => Effect<MagicGemPowerupSuccessEffect>("magicgem_powerup_success_effect", registry, "強化成功！", Success));
        resources.AddTemplate(UIAssetPath.MagicGemWindowPath("magicgem_powerup_failure_effect"), () => Effect<MagicGemPowerupFailureEffect>("magicgem_powerup_failure_effect", registry, "強化失敗…", Failure));
        resources.AddTemplate(UIAssetPath.MagicGemWindowPath("magicgem_powerup_ex_effect"), () => Effect<MagicGemPowerupExEffect>("magicgem_powerup_ex_effect", registry, null, Flash));
    }

    /// <summary>The gem tab below the slot strip: six type tabs, the gem grid, and the set effect or the sale controls.</summary>
    public static TemplateDocument Tab(ComponentRegistry registry)
    {
        (MagicGemType Type, string Label)[] types =
        [
            (MagicGemType.HP, "生命"), (MagicGemType.Atk, "力"), (MagicGemType.Def, "守り"),
            (MagicGemType.MotionSpeed, "疾風"), (MagicGemType.Critical, "会心"), (MagicGemType.CritlcalDamage, "痛撃"),
        ];
        // The toggle refs are numbered from the order of `types`: entry 0 becomes
        // "panel/types/type0", entry 5 "panel/types/type5". The tab row below uses the same array
        // and the same "type" prefix, so labels, types and refs stay in step when an entry moves.
        var root = UiLook.PageRoot<UnitDetailMagicGemWindow>("magicgem_window", registry, r => r
            .ToComponent(x => x.m_ScrollContent, "panel/grid/content")
            .ToComponents(x => x.m_ToggleList, [.. types.Select((_, i) => "panel/types/" + Name("type", i))])
            .ToObject(x => x.m_EffectObject, "panel/effect")
            .ToComponent(x => x.m_EffectTypeText, "panel/effect/type")
            .ToComponent(x => x.m_EffectValueText, "panel/effect/value")
            .ToComponent(x => x.m_PowerUpPoint, "panel/sell_point")
            .ToObject(x => x.m_SelectModeObj, "panel/select_mode")
            .ToObject(x => x.m_SellModeObj, "panel/sell_mode")
            .ToComponent(x => x.m_HasMagicGemNumText, "panel/count")
            .ToComponent(x => x.m_ChangeModeButton, "panel/select_mode/to_sell")
            .ToComponent(x => x.m_BackModeButton, "panel/sell_mode/back")
            .ToComponent(x => x.m_SellButton, "panel/sell_mode/sell"));
        root.Child("panel", p =>
        {
            // The panel's own half height is 165. The bottom row stands at -136, and its tallest
            // part, 56 high, ends at -164, so there is no room to lower or heighten it.
            p.With<UiRect>(UiLook.Centered(760f, 330f, 0f, -75f)).With<Image>(i => i.Color = UnitScreenLook.Sub);
            // Six tabs start at -310 and step by 124, so the last is centred at 310 and ends at
            // 368, just inside the row's 370. The callback gives each toggle its gem type by
            // index.
            p.Child("types", t => UnitScreenLook.TabRow(t, "panel/types", UiLook.Centered(740f, 44f, 0f, 140f), "type", [.. types.Select(x => x.Label)], 20f,
                116f, 40f, -310f, 124f, (b, at, i) => b.With<MagicGemTypeToggle>(g => g.m_MagicGemType = types[i].Type, r => r.ToComponent(c => c.m_Label, at + "/label"))));
            // Three rows of seven, 21 cells, are pooled and reused for the list. Two rows take 2 ×
            // 98 + 4 = 200 of the 216 in view, so part of a third can show.
            p.Child("grid", g => g
                .ListViewport("panel/grid", UiLook.Centered(740f, 216f, 0f, 6f), UnitScreenLook.Grid)
                .PoolContent(UiLook.TopLeft(740f, 216f), Columns * 3, Columns, new Vector2(6f, 4f)));
            p.TextRow("count", UiLook.Text("", 20f, UiLook.Ink), 120f, 30f, -310f, -136f);
            // Reaches from -230 to 190 across, over the places of the sale points and of the sale
            // buttons, which begin at 50. It must therefore be hidden while those are shown.
            p.Child("effect", e => e
                .With<UiRect>(UiLook.Centered(420f, 56f, -20f, -136f))
                .TextRow("type", UiLook.Text("", 18f, UiLook.Ink, BoxAlignment.MiddleLeft), 420f, 26f, 0f, 13f)
                .TextRow("value", UiLook.Text("", 18f, UiLook.Ink, BoxAlignment.MiddleLeft), 420f, 26f, 0f, -13f));
            p.Child("sell_point", c => c.Inactive().With<UiRect>(UiLook.Centered(260f, 30f, -80f, -136f)).With<Label>(UiLook.Text("", 22f, UiLook.Decide)));
            // Shares its place with the set effect, hence inactive at first.
            p.Child("select_mode", m => m
                .With<UiRect>(UiLook.Centered(160f, 52f, 290f, -136f))
                .Child("to_sell", b => UiLook.TextButton(b, "売却", UiLook.Cancel, 0f, 0f, 150f, 48f)));
            // Inactive at first while "select_mode" is active, so the tab opens for selecting.
            // Both sets of buttons end at the right edge, 370, and would overlap if shown
            // together.
            p.Child("sell_mode", m => m.Inactive()
                .With<UiRect>(UiLook.Centered(320f, 52f, 210f, -136f))
                .Child("back", b => UiLook.TextButton(b, "戻る", UiLook.Cancel, -80f, 0f, 150f, 48f))
                .Child("sell", b => UiLook.TextButton(b, "売却する", UiLook.Decide, 80f, 0f, 150f, 48f)));
        });
        return root.Build();
    }

    /// <summary>The dimming overlay: one image over its parent that takes the taps under it.</summary>
    public static TemplateDocument Filter(ComponentRegistry registry) =>
        Template.Create("filter", registry)
            .With<UiRect>(UiLook.Fill)
            .With<UiGroup>()
            .With<Image>(i => i.Color = UiLook.Shade)
            .With<FilterWindow>(refs: r => r.ToComponent(x => x.m_Image, ""))
            .Build();

    /// <summary>One gem of the grid: its icon, the chosen mark and the worn mark; a tap selects it.</summary>
    public static TemplateDocument ListItem(ComponentRegistry registry)
    {
        // The button ref points at the root, so the whole cell is the tap target. The marks come
        // after the icon because later children are drawn over earlier ones; with both marks on,
        // the chosen tint lies over the worn veil.
        var item = UiLook.ListRow<SelectMagicGemItem>("magicgem_list_item", registry, ItemSize - 6f, ItemSize - 6f, Slot, "", r => r
                .ToComponent(x => x.m_MagicGemIcon, "icon")
                .ToComponent(x => x.m_Button, "")
                .ToObject(x => x.m_SelectedMark, "chosen")
                .ToObject(x => x.m_EquipMark, "worn"))
            .Child("icon", c => IconPart(c.With<UiRect>(UiLook.Fill), "icon", 16f))
            .Child("worn", c => c.Inactive().With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(Worn)).TextRow("label", UiLook.OnButton("装備中", 16f), 90f, 24f))
            .Child("chosen", c => c.Inactive().With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(Chosen)));
        return item.Build();
    }

    /// <summary>The slot strip above the gem tab: four slots and the set effects of the worn gems.</summary>
    public static TemplateDocument Equip(ComponentRegistry registry)
    {
        // The paths are worked out once and used for the strip's refs and again for each slot's
        // inner refs, for example "strip/slot2" and "strip/slot2/icon".
        var slots = Enumerable.Range(0, 4).Select(i => "strip/" + Name("slot", i)).ToArray();
        var lines = Enumerable.Range(0, 2).Select(i => "strip/" + Name("set", i)).ToArray();
        // The window holds one ref, to the strip; the strip's own component holds the slots and
        // the set effect lines.
        var root = UiLook.PageRoot<EquipMagicGemWindow>(EquipMagicGemController.TemplateName, registry, r => r.ToComponent(x => x.m_EquipMagicGemViewData, "strip"));
        root.Child("strip", s =>
        {
            s.With<UiRect>(UiLook.Fill)
                .With<Image>(i => i.Color = Strip)
                .With<EquipMagicGemViewData>(refs: r => r.ToComponents(x => x.m_EquipGems, slots).ToComponents(x => x.m_SetEffectTexts, lines));
            // The slot count is written here and in the range that fills `slots`; a higher count
            // here alone would index past the array.
            for (var i = 0; i < 4; i++)
            {
                var at = slots[i];
                // Centres are -310, -186, -62 and 62, with a gap of 8 between slots 116 wide. The
                // last ends at 120, and the set effect lines start at 130. This and `at` are fresh
                // for each pass, so the lambdas can capture them; `i` is a single variable shared
                // by the passes and stays outside the lambdas.
                var x = -310f + 124f * i;
                // The button is on the slot itself rather than on the icon, so an empty slot can
                // be pressed as well. The highlight is added last to lie over the gem.
                s.Child(Name("slot", i), c => c
                    .With<UiRect>(UiLook.Centered(116f, 116f, x, 0f))
                    .With<Image>(im => im.Color = Slot)
                    .With<ButtonEx>()
                    .With<EquipMagicGemItem>(refs: r => r
                        .ToComponent(v => v.m_MagicGemIcon, at + "/icon")
                        .ToComponent(v => v.m_MagicGemIconButton, at)
                        .ToObject(v => v.m_HilightObject, at + "/hilight")
                        .ToObject(v => v.m_EmptyObject, at + "/empty"))
                    .Child("empty", e => e.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("空き", 24f)))
                    .Child("icon", ic => IconPart(ic.With<UiRect>(UiLook.Fill), at + "/icon", 18f))
                    .Child("hilight", h => h.Inactive().With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(Hilight))));
            }
            // Two lines at 20 and -20, each inactive until it has a set effect to show.
            for (var i = 0; i < 2; i++)
            {
                var y = 20f - 40f * i;
                s.Child(Name("set", i), c => c.Inactive().With<UiRect>(UiLook.Centered(240f, 34f, 250f, y)).With<Label>(UiLook.OnButton("", 20f, BoxAlignment.MiddleLeft)));
            }
        });
        return root.Build();
    }

    /// <summary>The gem detail popup: the gem's view, put on or take off, power-up and close (the back key).</summary>
    public static TemplateDocument Detail(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<MagicGemDetailWindow>(MagicGemDetailController.TemplateName, registry, 720f, 560f, r => r
            .ToComponent(x => x.m_MagicGemView, "window/view")
            .ToComponent(x => x.m_AttachOrDetach, "window/attach/label")
            .ToComponent(x => x.m_AttachButton, "window/attach")
            .ToComponent(x => x.m_PowerUpButton, "window/powerup")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            // The second argument repeats where the view stands, since `View` writes its refs from
            // the root. The view ends at 50 - 210 = -160, above the buttons, whose top is at -188.
            w.Child("view", v => View(v.With<UiRect>(UiLook.Centered(680f, 420f, 0f, 50f)), "window/view"));
            // The label starts empty because one button serves for putting on and taking off; the
            // window reaches the text through its ref to "window/attach/label".
            w.Child("attach", b => UiLook.TextButton(b, "", UiLook.Decide, -230f, -220f, 200f, 64f));
            w.Child("powerup", b => UiLook.TextButton(b, "強化", UiLook.Decide, 0f, -220f, 200f, 64f));
            w.Child("close", b => UiLook.TextButton(b.With<BackKeyObserver>(), "閉じる", UiLook.Cancel, 230f, -220f, 200f, 64f));
        });

    /// <summary>The read-only popup: the gem's view; a tap anywhere closes it when it stands alone.</summary>
    public static TemplateDocument SimpleDetail(ComponentRegistry registry)
    {
        // Starts from `WindowRoot` instead of `FramedPopup`, because the touch area has to be
        // added between the shade and the framed panel, and children are drawn in the order they
        // are added.
        var root = ItemTemplates.WindowRoot<MagicGemSimpleDetailWindow>(MagicGemSimpleDetailController.TemplateName, registry, r => r
            .ToComponent(x => x.m_MagicGemView, "window/view")
            .ToComponent(x => x.m_TouchArea, "touch")
            .ToComponent(x => x.m_Background, "back_bg"));
        // Fully transparent, yet it needs an image: the button takes presses through a graphic.
        // The back key is observed on the same object, so both ways of closing meet here.
        root.Child("touch", t => t.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = new Color(0f, 0f, 0f, 0f)).With<ButtonEx>().With<BackKeyObserver>());
        root.FramedWindow(720f, 460f, w =>
        {
            // The panel has no buttons, so the view may fill it but for a margin of 20 on each
            // side.
            w.Child("view", v => View(v.With<UiRect>(UiLook.Centered(680f, 420f)), "window/view"));
        });
        return root.Build();
    }

    /// <summary>The power-up screen: three mode tabs, one panel per mode, the max marker, close and cancel.</summary>
    public static TemplateDocument Powerup(ComponentRegistry registry)
    {
        (MagicGemPowerupType Type, string Label)[] modes = [(MagicGemPowerupType.Powerup, "強化"), (MagicGemPowerupType.Refine, "錬成"), (MagicGemPowerupType.Bonus, "ボーナス")];
        // Toggle refs follow the order of `modes`, as do the tabs built below. The cancel button
        // lies deep inside the level panel but is wired to this window, so renaming anything along
        // "powerup/second/cancel/button" in `LevelPanel` breaks a ref here.
        var root = ItemTemplates.WindowRoot<MagicGemPowerupWindow>(MagicGemPowerupController.TemplateName, registry, r => r
            .ToComponents(x => x.m_Toggles, [.. modes.Select((_, i) => "window/modes/" + Name("mode", i))])
            .ToComponent(x => x.m_PowerupItem, "window/powerup")
            .ToComponent(x => x.m_RefineItem, "window/refine")
            .ToComponent(x => x.m_BonusItem, "window/bonus")
            .ToObject(x => x.m_MaxObject, "window/max")
            .ToComponent(x => x.m_MaxText, "window/max/label")
            .ToComponent(x => x.m_CloseButton, "window/close")
            .ToComponent(x => x.m_CancelButton, "window/powerup/second/cancel/button")
            .ToComponent(x => x.m_BonusExecButton, "window/bonus_exec"));
        // A full-screen face instead of the framed panel, still named "window" because the paths
        // above begin with it and the popup animation grows an object of that name.
        root.Child("window", w =>
        {
            w.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = UnitScreenLook.Back);
            // Tabs 190 wide at -200, 0 and 200 span -295 to 295, inside the row's 600.
            w.Child("modes", t => UnitScreenLook.TabRow(t, "window/modes", UiLook.Centered(600f, 56f, 0f, 230f), "mode", [.. modes.Select(x => x.Label)], 24f,
                190f, 52f, -200f, 200f, (b, _, i) => b.With<MagicGemPowerupToggle>(g => g.m_PowerupType = modes[i].Type)));
            // The three mode panels fill the same area and none starts inactive, so the one to
            // show has to be picked at run time.
            w.Child("powerup", p => LevelPanel(p, "window/powerup"));
            w.Child("refine", p => SubEffectPanel(p, "window/refine", exec: true));
            // Without `exec` the panel gets no button of its own; the bonus button is a child of
            // the window, on the next line, and is wired to the window component.
            w.Child("bonus", p => SubEffectPanel(p, "window/bonus", exec: false));
            // Stands exactly where the other panels have their execute button: their right half is
            // centred at (380, -40) and the button at (0, -160) in it, which gives (380, -200).
            w.Child("bonus_exec", b => UiLook.TextButton(b.Inactive(), "ボーナス付与", UiLook.Decide, 380f, -200f, 260f, 72f));
            // Takes the same spot as the execute buttons and is added after them, so it covers
            // them when shown. Its text is empty here and is reached through the ref to
            // "window/max/label".
            w.Child("max", m => m.Inactive().Plate(UiLook.Centered(420f, 60f, 380f, -200f), Strip, "", 22f));
            w.Child("close", b => UiLook.TextButton(b.With<BackKeyObserver>(), "戻る", UiLook.Cancel, -540f, 230f, 150f, 56f));
        });
        return root.Build();
    }

    /// <summary>The power-up header: mana, rebirth seals and drafts.</summary>
    public static TemplateDocument Header(ComponentRegistry registry)
    {
        // The three refs name children that are not written out below: `UnitScreenLook.Stock` adds
        // them to the bar, so its names and these paths must agree.
        var root = UiLook.ScreenWindow<MagicGemPowerupHeaderWindow>(MagicGemPowerUpHeader.TemplateName, registry, r => r
            .ToComponent(x => x.m_PowerUpPointText, "bar/mana")
            .ToComponent(x => x.m_RebirthSealText, "bar/seals")
            .ToComponent(x => x.m_DraftText, "bar/drafts"));
        root.Child("bar", b =>
        {
            b.With<UiRect>(UiLook.TopBar(84f)).With<Image>(i => i.Color = UnitScreenLook.Bar);
            b.TextRow("title", UiLook.OnButton("魔石強化", 28f, BoxAlignment.MiddleLeft), 300f, 40f, -420f, 0f);
            UnitScreenLook.Stock(b);
        });
        return root.Build();
    }

    /// <summary>A short effect: a flash, or a word in its colour.</summary>
    public static TemplateDocument Effect<T>(string name, ComponentRegistry registry, string? word, Color color) where T : MagicGemEffectView
    {
        // A flash is a square of 180; a word gets a plate of 520 × 120, wide enough for a short
        // line at size 56. A longer word needs a wider plate.
        var root = Template.Create(name, registry)
            .With<UiRect>(UiLook.Centered(word == null ? 180f : 520f, word == null ? 180f : 120f))
            .With<UiGroup>()
            .With<T>();
        // The flash paints the image in the given colour. With a word the image is a dark plate of
        // 0.7 opacity instead, so that the coloured letters stand out on it.
        if (word == null)
            root.With<Image>(UiLook.Decor(color));
        else
            root.With<Image>(UiLook.Decor(new Color(0f, 0f, 0f, 0.7f))).Child("word", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text(word, 56f, color)));
        return root.Build();
    }

    // The gem picture's outline and glow by grade: pale for the first, green, blue, violet, then gold.
    private static MagicGemIconEffectData GradeGlow() => new()
    {
        m_OutlineDistance = 2,
        m_GlowDistance = 7,
        m_ValueList =
        [
            Glow(new Color(0.9f, 0.9f, 0.9f), 0.5f),
            Glow(new Color(0.3f, 0.9f, 0.35f), 0.65f),
            Glow(new Color(0.25f, 0.45f, 1f), 0.7f),
            Glow(new Color(0.8f, 0.35f, 1f), 0.75f),
            Glow(new Color(1f, 0.8f, 0.15f), 0.85f),
        ],
    };

    /// <summary>
    /// One colour serves both: the outline takes it as given and the glow takes it with its alpha
    /// replaced, so the green entry glows at 0.65.
    /// </summary>
    private static MagicGemIconEffectValue Glow(Color colour, float glow) => new() { m_OutlineColor = colour, m_GlowColor = colour.WithAlpha(glow) };

    /// <summary>The parts of a gem icon on the object at <paramref name="path"/>: frame, gem, five stars and the level.</summary>
    public static TSelf IconPart<TSelf>(ObjectBuilderBase<TSelf> o, string path, float starSize) where TSelf : ObjectBuilderBase<TSelf>
    {
        // Avoids a leading slash when the icon is the root: "" gives "frame", while
        // "strip/slot0/icon" gives "strip/slot0/icon/frame".
        var at = path.Length == 0 ? "" : path + "/";
        // An icon without a gem shows nothing: the frame and gem objects are active but their
        // images disabled, and the stars and level are inactive objects. Code that fills the icon
        // has to enable the images and activate the objects, which are two different switches.
        return o
            .With<MagicGemIcon>(refs: r => r
                .ToComponent(x => x.m_FrameImage, at + "frame")
                .ToComponent(x => x.m_GemImage, at + "gem")
                .ToComponent(x => x.m_MagicGemRare, at + "stars")
                .ToComponent(x => x.m_LevelText, at + "level"))
            .Child("frame", c => c.With<UiRect>(UiLook.Fill).With<Image>(i => i.RaycastTarget = false, enabled: false))
            .Child("gem", c => c.With<UiRect>(UiLook.Inside(24f)).With<Image>(
                i =>
                {
                    i.PreserveAspect = true;
                    // Keeps the picture out of hit testing, so a press reaches the button of the
                    // cell or slot that holds the icon.
                    i.RaycastTarget = false;
                },
                enabled: false).With<MagicGemIconEffect>(e => e.m_Data = GradeGlow()))
            .Child("stars", c => UnitIconTemplates.StarRow(c.Inactive().With<UiRect>(UiLook.TopBand(starSize, 0f, -2f)), at + "stars", starSize))
            .Child("level", c => c.Inactive().With<UiRect>(UiLook.Band(0f, 22f, 2f)).With<Image>(UiLook.Decor(new Color(0f, 0f, 0f, 0.6f))).With<Label>(UiLook.OnButton("", 16f)));
    }

    /// <summary>The gem view: icon, name, grade labels, refines and bonuses left, main and sub effect lines.</summary>
    private static void View(ObjectBuilder v, string path)
    {
        // One label for each grade; the loop below runs to the same constant, so each path has its
        // child. `GradeGlow` lists five values by hand and does not follow this constant.
        var grades = Enumerable.Range(0, ConstDefines.MaxMagicGemGrade).Select(i => path + "/" + Name("grade", i)).ToArray();
        // `Lines("main", 2)` gives the path followed by "/main0" and "/main1", the names
        // `EffectLines` gives to its children.
        string[] Lines(string kind, int n) => [.. Enumerable.Range(0, n).Select(i => path + "/" + Name(kind, i))];
        v.With<MagicGemViewData>(refs: r => r
            .ToComponent(x => x.m_MagicGemIcon, path + "/icon")
            .ToComponent(x => x.m_MagicGemName, path + "/name")
            .ToComponents(x => x.m_GradeText, grades)
            .ToComponent(x => x.m_RefineText, path + "/refine")
            .ToComponent(x => x.m_BonusText, path + "/bonus")
            .ToComponents(x => x.m_MainEffectList, Lines("main", MainLines))
            .ToComponents(x => x.m_MainEffectValueList, Lines("main_value", MainLines))
            .ToComponents(x => x.m_SubEffectList, Lines("sub", SubLines))
            .ToComponents(x => x.m_SubEffectValueList, Lines("sub_value", SubLines)));
        // The image added here is the slot-coloured ground on the icon object itself; the frame
        // and gem are its children and are drawn over it.
        v.Child("icon", c => IconPart(c.With<UiRect>(UiLook.Centered(150f, 150f, -250f, 120f)).With<Image>(i => i.Color = Slot), path + "/icon", 22f));
        v.TextRow("name", UiLook.Text("", 28f, UiLook.Ink, BoxAlignment.MiddleLeft), 440f, 40f, 110f, 170f);
        // The grade labels are stacked on one spot and start inactive, so no more than one should
        // be active at a time.
        for (var i = 0; i < ConstDefines.MaxMagicGemGrade; i++)
        {
            // Names count from 0 and the shown grade from 1: "grade0" reads グレード1.
            var label = "グレード" + (i + 1).ToString(CultureInfo.InvariantCulture);
            v.Child(Name("grade", i), c => c.Inactive().With<UiRect>(UiLook.Centered(200f, 30f, 0f, 125f)).With<Label>(UiLook.Text(label, 22f, UiLook.Decide, BoxAlignment.MiddleLeft)));
        }
        v.TextRow("refine", UiLook.Text("", 20f, UiLook.Ink, BoxAlignment.MiddleLeft), 220f, 30f, 220f, 125f);
        v.TextRow("bonus", UiLook.Text("", 20f, UiLook.Ink, BoxAlignment.MiddleLeft), 220f, 30f, 220f, 90f);
        EffectLines(v, "main", MainLines, 20f);
        // Starts below the main lines with an extra gap of 10: 20 - 34 × 2 - 10 = -58. Four lines
        // then stand at -58, -92, -126 and -160, and the last ends at -175, inside the view's half
        // height of 210.
        EffectLines(v, "sub", SubLines, 20f - 34f * MainLines - 10f);
    }

    /// <summary>
    /// Adds `n` rows downwards from `top`, each an effect name and its value as two separate
    /// children. The "_value" suffix is also written in the refs of `View` and must match there.
    /// </summary>
    private static void EffectLines(ObjectBuilder v, string kind, int n, float top)
    {
        for (var i = 0; i < n; i++)
        {
            // A copy for each pass that the lambdas can capture; the second main line, for
            // example, gets 20 - 34 = -14.
            var y = top - 34f * i;
            // Name and value are inactive separately, so a row needs both switched on. The name
            // ends at 20 and the value begins at 30.
            v.Child(Name(kind, i), c => c.Inactive().With<UiRect>(UiLook.Centered(340f, 30f, -150f, y)).With<Label>(UiLook.Text("", 20f, UiLook.Ink, BoxAlignment.MiddleLeft)));
            v.Child(Name(kind + "_value", i), c => c.Inactive().With<UiRect>(UiLook.Centered(140f, 30f, 100f, y)).With<Label>(UiLook.Text("", 20f, UiLook.Ink, BoxAlignment.MiddleRight)));
        }
    }

    /// <summary>The level-up panel: the gem's view on the left, next values, the note, cost, ten-in-a-row and cancel on the right.</summary>
    private static void LevelPanel(ObjectBuilder p, string path)
    {
        // One next value for each main effect line, so the index here matches the index of the
        // main line in the view.
        var next = Enumerable.Range(0, MainLines).Select(i => path + "/second/" + Name("next", i)).ToArray();
        // The combo object is referenced twice, once to show or hide it and once as the toggle.
        // The effect's place is the view's icon, so the power-up effects can be put over the gem.
        p.With<UiRect>(UiLook.Fill).With<MagicGemPowerupItem>(refs: r => r
            .ToObjects(x => x.m_DispObjects, [path + "/view", path + "/second"])
            .ToComponent(x => x.m_ViewData, path + "/view")
            .ToComponents(x => x.m_MainEffectNextValueList, next)
            .ToComponent(x => x.m_AddSubEffect, path + "/second/note")
            .ToObject(x => x.m_ComboObject, path + "/second/combo")
            .ToComponent(x => x.m_ComboToggle, path + "/second/combo")
            .ToComponent(x => x.m_ExecButton, path + "/second/exec")
            .ToComponent(x => x.m_ExecButtonText, path + "/second/exec/label")
            .ToObject(x => x.m_CancelObject, path + "/second/cancel")
            .ToComponent(x => x.m_PowerupCountText, path + "/second/cancel/count")
            .ToObject(x => x.m_EffectTransform, path + "/view/icon"));
        // The same rectangle as in `SubEffectPanel`, which keeps the gem's view in place when the
        // mode changes. It ends at 100 and the right half starts at 160.
        p.Child("view", v => View(v.With<UiRect>(UiLook.Centered(700f, 440f, -250f, -40f)).With<Image>(i => i.Color = UnitScreenLook.Sub), path + "/view"));
        p.Child("second", s =>
        {
            s.With<UiRect>(UiLook.Centered(440f, 440f, 380f, -40f)).With<Image>(i => i.Color = UnitScreenLook.Sub);
            for (var i = 0; i < MainLines; i++)
            {
                var y = 160f - 36f * i;
                // Unlike the view's effect lines these start active; with empty text they show
                // nothing.
                s.Child(Name("next", i), c => c.With<UiRect>(UiLook.Centered(400f, 32f, 0f, y)).With<Label>(UiLook.Text("", 22f, UiLook.Ink, BoxAlignment.MiddleLeft)));
            }
            s.TextRow("note", UiLook.Text("", 20f, UiLook.Decide, BoxAlignment.MiddleLeft), 400f, 32f, 0f, 70f);
            // Shares the centre of the right half with "cancel" below, so one of the two must be
            // hidden. The checkmark ref is again a path from the root, not from the toggle.
            s.Child("combo", c => c
                .With<UiRect>(UiLook.Centered(260f, 48f, 0f, 0f))
                .With<Image>(i => i.Color = UnitScreenLook.TabOff)
                .With<ToggleEx>(refs: r => r.ToComponent(t => t.Checkmark, path + "/second/combo/check"))
                .Child("check", k => k.With<UiRect>(UiLook.Centered(28f, 28f, -105f, 0f)).With<Image>(i => i.Color = TabOn))
                .TextRow("label", UiLook.OnButton("10回連続", 22f), 200f, 48f, 20f, 0f));
            // Inactive at first, so the panel opens with the combo toggle in this place.
            s.Child("cancel", c => c.Inactive()
                .With<UiRect>(UiLook.Centered(400f, 60f, 0f, 0f))
                .TextRow("count", UiLook.Text("", 22f, UiLook.Ink), 180f, 40f, -100f, 0f)
                .Child("button", b => UiLook.TextButton(b, "中止", UiLook.Cancel, 100f, 0f, 160f, 52f)));
            // The label is left empty for the item component, which holds a ref to it.
            s.Child("exec", b => UiLook.TextButton(b, "", UiLook.Decide, 0f, -160f, 300f, 72f));
        });
    }

    /// <summary>The refine or bonus panel: the gem's view, a toggle and next-value line per sub effect, and (refine) cost and execute.</summary>
    private static void SubEffectPanel(ObjectBuilder p, string path, bool exec)
    {
        // These paths serve three times: as the toggle refs, as the places for the effects, and as
        // the path handed to each tab below.
        var toggles = Enumerable.Range(0, SubLines).Select(i => path + "/second/" + Name("pick", i)).ToArray();
        var lines = Enumerable.Range(0, SubLines).Select(i => path + "/second/" + Name("next", i)).ToArray();
        // Generic because a `RefBuilder` is typed by its component: the constraint gives access to
        // the fields of the shared base, while the refine and the bonus item each get a builder of
        // their own type.
        void Common<TItem>(RefBuilder<TItem> r) where TItem : MagicGemSubEffectItemBase => r
            .ToObjects(x => x.m_DispObjects, [path + "/view", path + "/second"])
            .ToComponent(x => x.m_ViewData, path + "/view")
            .ToComponents(x => x.m_SubEffectNextValueList, lines)
            .ToComponent(x => x.m_ToggleGroup, path + "/second")
            .ToComponents(x => x.m_Toggles, toggles)
            .ToObjects(x => x.m_EffectTransformList, toggles);
        p.With<UiRect>(UiLook.Fill);
        // The flag picks the component as well as the button: the refine item has refs to an
        // execute button, the bonus item takes just the common ones.
        if (exec)
            p.With<MagicGemRefineItem>(refs: r =>
            {
                Common(r);
                r.ToComponent(x => x.m_ExecButton, path + "/second/exec").ToComponent(x => x.m_ExecButtonText, path + "/second/exec/label");
            });
        else
            p.With<MagicGemBonusItem>(refs: Common);
        p.Child("view", v => View(v.With<UiRect>(UiLook.Centered(700f, 440f, -250f, -40f)).With<Image>(i => i.Color = UnitScreenLook.Sub), path + "/view"));
        p.Child("second", s =>
        {
            // The toggle group is on this object, and both the item's ref and the tabs point to it
            // by path, which ties the picks together as one choice.
            s.With<UiRect>(UiLook.Centered(440f, 440f, 380f, -40f)).With<Image>(i => i.Color = UnitScreenLook.Sub).With<ToggleGroup>();
            for (var i = 0; i < SubLines; i++)
            {
                // Rows stand at 170, 104, 38 and -28. The last toggle ends at -48, well above the
                // execute button's top at -124; a fifth row would end at -114 and still clear it,
                // a sixth would not.
                var y = 170f - 66f * i;
                var at = toggles[i];
                var label = "サブ効果" + (i + 1).ToString(CultureInfo.InvariantCulture);
                // The toggle ends at -40 and its next-value line starts at -30, so a wider label
                // needs both rectangles changed.
                s.Child(Name("pick", i), t => UiLook.LitTab(t, at, label, 20f, UiLook.Centered(160f, 40f, -120f, y), UnitScreenLook.TabOff, TabOn, path + "/second"));
                s.Child(Name("next", i), c => c.With<UiRect>(UiLook.Centered(240f, 40f, 90f, y)).With<Label>(UiLook.Text("", 16f, UiLook.Ink, BoxAlignment.MiddleLeft)));
            }
            if (exec)
                s.Child("exec", b => UiLook.TextButton(b, "", UiLook.Decide, 0f, -160f, 300f, 72f));
        });
    }

    /// <summary>
    /// Joins name and index without padding, "slot" and 2 giving "slot2". The invariant culture
    /// keeps the names the same on each device, as they have to equal the paths.
    /// </summary>
    private static string Name(string name, int i) => name + i.ToString(CultureInfo.InvariantCulture);
}
