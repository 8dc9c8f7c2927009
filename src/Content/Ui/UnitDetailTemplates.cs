/*
 * Builds the unit detail screen's templates as trees of named objects, which AddTo registers under
 * their asset paths. Each public builder starts from a UiLook root whose refs callback ties the
 * component's fields to objects by path, then adds the children those paths name and calls Build.
 * The paths are plain strings counted from the template's root, even inside nested helpers, so
 * renaming or moving a child means changing every path that passes through it. Children draw in
 * the order they are added, and alternatives such as a button and its "limit reached" note share
 * one place, with the note hidden at the start. The only state held is a few constant colours.
 */
using System.Globalization;
using System.Numerics;

namespace Content;

/// <summary>The unit detail screen: the main window, its header and the Info, Evo and Pawn tabs, laid out for 1280×720.</summary>
public static class UnitDetailTemplates
{
    /// <summary>
    /// Here this colours the favourite's check and the support mark; the tab toggles get their look
    /// from UnitScreenLook.TabRow.
    /// </summary>
    private static readonly Color TabOn = UnitScreenLook.TabOn;
    /// <summary>
    /// Besides the awakening gauge's groove, this fills the loading boxes of the Info, Evo and Pawn
    /// tabs, so a new value recolours those too.
    /// </summary>
    private static readonly Color GaugeBack = new(0.2f, 0.2f, 0.25f);
    // Light enough that the labels under the flash stay readable.
    private static readonly Color Flash = new(1f, 1f, 0.6f, 0.45f);

    /// <summary>
    /// Hands over a lambda per path instead of a finished document, so when a template is built is
    /// left to the resources; the registry is captured and must stay usable until then.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.UnitDetailWindow, () => Main(registry));
        resources.AddTemplate(UIAssetPath.UnitDetailInfoWindow, () => Info(registry));
        resources.AddTemplate(UIAssetPath.UnitDetailEvoWindow, () => Evo(registry));
        resources.AddTemplate(UIAssetPath.UnitDetailPawnWindow, () => Pawn(registry));
        // The path is made from the same TemplateName that Header gives its root, so the two
        // change together.
        resources.AddTemplate(HeaderBase<PowerupHeaderWindow>.HeaderPath(PowerUpHeader.TemplateName), () => Header(registry));
    }

    /// <summary>The illustration on the left, the four tab toggles and the tab area on the right, previous and next at the edges.</summary>
    public static TemplateDocument Main(ComponentRegistry registry)
    {
        // One list gives both the captions and the number of bound toggles, so adding a tab here
        // extends the two alike. Its order is the index order of m_SubWindowToggleList:
        // "tabs/tab0" is the first caption, "tabs/tab3" the last.
        string[] tabs = ["情報", "進化", "兵士", "魔石"];
        // The illustration is 560 high; its picture is 88 lower and raised by 36, so it spans -200
        // to 272 around the middle and leaves the lowest 80 free. The favourite and support
        // buttons, 56 high at -238, lie at -266 to -210 inside that strip. The two tab areas share
        // their top edge: -50 + 240 and 120 + 70 both give 190.
        var root = UiLook.ScreenWindow<UnitDetailWindow>("unit_detail", registry, r => r
            .ToComponent(x => x.m_UnitIllustImage, "illust/image")
            .ToComponent(x => x.m_IllustButton, "illust")
            .ToObject(x => x.m_SubWindow, "sub_window")
            .ToObject(x => x.m_SubWindowChild, "sub_window_child")
            .ToComponent(x => x.m_FavoriteToggle, "illust/favorite")
            .ToComponent(x => x.m_SupportButton, "illust/support")
            .ToObject(x => x.m_SupportUnitIconObj, "illust/support/mark")
            .ToComponents(x => x.m_SubWindowToggleList, [.. tabs.Select((_, i) => "tabs/" + Slot("tab", i))])
            .ToComponent(x => x.m_PrevButton, "prev")
            .ToComponent(x => x.m_NextButton, "next"))
            .Child("back", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = UnitScreenLook.Back))
            .Child("illust", i => i
                .With<UiRect>(UiLook.Centered(360f, 560f, -430f, -50f))
                .With<Image>(im => im.Color = UnitScreenLook.IllustBack)
                .With<ButtonEx>()
                // The picture above a strip of its own for the favourite and support buttons, which keep clear of its name.
                .Child("image", c => c.With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One, new Vector2(-16f, -88f), new Vector2(0f, 36f))).With<Image>(im => im.PreserveAspect = true))
                .Child("favorite", f => f
                    .With<UiRect>(UiLook.Centered(160f, 56f, -87f, -238f))
                    .With<Image>(im => im.Color = UnitScreenLook.TabOff)
                    .With<ToggleEx>(refs: t => t.ToComponent(x => x.Checkmark, "illust/favorite/check"))
                    .Child("box", c => c.With<UiRect>(UiLook.Centered(32f, 32f, -56f, 0f)).With<Image>(im => im.Color = UnitScreenLook.Back))
                    .Child("check", c => c.With<UiRect>(UiLook.Centered(22f, 22f, -56f, 0f)).With<Image>(im => im.Color = TabOn))
                    .TextRow("label", UiLook.OnButton("お気に入り", 20f), 100f, 40f, 18f, 0f))
                .Child("support", s => s
                    .With<UiRect>(UiLook.Centered(160f, 56f, 87f, -238f))
                    .With<Image>(im => im.Color = UiLook.Cancel)
                    .With<ButtonEx>()
                    .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("サポート", 22f)))
                    .Child("mark", m => m.Inactive().With<UiRect>(UiLook.Centered(24f, 24f, 60f, 16f)).With<Image>(im => im.Color = TabOn))))
            .Child("tabs", t => UnitScreenLook.TabRow(t, "tabs", UiLook.Centered(760f, 60f, 200f, 250f), "tab", tabs, 26f, 180f, 56f, -285f, 190f))
            .Child("sub_window", s => s.With<UiRect>(UiLook.Centered(760f, 480f, 200f, -50f)))
            // The gem slots and the sell-mode dimming sit in a strip over the top of the tab area.
            .Child("sub_window_child", s => s.With<UiRect>(UiLook.Centered(760f, 140f, 200f, 120f)))
            .Child("prev", b => UiLook.TextButton(b, "◀", UiLook.Cancel, -620f, -50f, 36f, 120f))
            .Child("next", b => UiLook.TextButton(b, "▶", UiLook.Cancel, 620f, -50f, 36f, 120f));
        return root.Build();
    }

    /// <summary>Stats and level against the cap; level-up (repeating while held) and awakening with the seal gauge and marks.</summary>
    public static TemplateDocument Info(ComponentRegistry registry)
    {
        // The stats object is bound twice because it carries both the values and their count-up
        // animation, while "bonus" below it has a values component of its own. The number of
        // awakening marks comes from MarkSlots here and in the loop that builds them, so no path
        // is left without its object.
        var root = UiLook.PageRoot<UnitDetailInfoWindow>("info_window", registry, r => r
            .ToComponent(x => x.m_UnitParam, "panel/stats")
            .ToComponent(x => x.m_UnitParamAnim, "panel/stats")
            .ToComponent(x => x.m_UnitAddParam, "panel/stats/bonus")
            .ToComponent(x => x.m_SkeletonAnimation, "panel/figure")
            .ToObject(x => x.m_LoadingObject, "panel/loading")
            .ToComponent(x => x.m_LevelUpButton, "panel/level_up")
            .ToComponent(x => x.m_LevelUpPoint, "panel/level_up_cost")
            .ToObject(x => x.m_MaxLevel, "panel/max_level")
            .ToComponent(x => x.m_RebirthButton, "panel/awake")
            .ToComponent(x => x.m_RebirthUpPoint, "panel/awake_cost")
            .ToObject(x => x.m_MaxRebirth, "panel/max_awake")
            .ToObjects(x => x.m_AwakeToggles, [.. Enumerable.Range(0, UnitIconTemplates.MarkSlots).Select(i => "panel/marks/" + Slot("mark", i) + "/on")])
            .ToComponent(x => x.m_AwakeGaugeView, "panel/gauge")
            .ToObject(x => x.m_LevelUpEffect, "panel/flash")
            .ToComponent(x => x.m_SkillButton, "panel/skill")
            .ToComponent(x => x.m_PassiveButton, "panel/passive")
            .ToComponent(x => x.m_UltimateButton, "panel/ultimate"));
        // Everything hangs under "panel", which fills the page, so the positions below count from
        // the page's middle.
        root.Child("panel", p =>
        {
            Panel(p);
            p.Child("stats", InfoStats);
            // The unit's figure between its stats and the buttons: its idle loop, a victory motion at each level-up.
            p.Child("loading", c => c.With<UiRect>(UiLook.Centered(120f, 150f, -10f, 90f)).With<Image>(UiLook.Decor(GaugeBack)));
            // The figure's origin is placed near the bottom of its loading box, not at its middle:
            // the box is 150 high around 90, so it ends at 15, and the figure is at 20. The Evo
            // and Pawn tabs place theirs the same way (100 against 100, -35 against -40).
            p.Child("figure", c => c.With<UiRect>(UiLook.Centered(120f, 150f, -10f, 20f)).Scaled(150f).With<SkeletonAnimation>());
            p.Child("level_up", b => LongPressButton(b, "レベルアップ", 200f, 120f));
            p.Child("level_up_cost", c => Text(c, 22f, 200f, 70f, 240f));
            // Has the place and size of the level-up button (240 × 72 at 200, 120) and is added
            // after it, so it would draw over a button still showing. The two are meant to take
            // turns.
            p.Child("max_level", m => m.Inactive().With<UiRect>(UiLook.Centered(240f, 72f, 200f, 120f)).With<Label>(UiLook.Text("最大レベル", 28f, UiLook.Decide)));
            p.Child("awake", b => UiLook.TextButton(b, "覚醒", UiLook.Decide, 200f, -40f));
            p.Child("awake_cost", c => Text(c, 22f, 200f, -90f, 240f));
            // Shares its centre with the awakening cost, not with the button, so at the cap it is
            // the cost line that this note stands in for.
            p.Child("max_awake", m => m.Inactive().With<UiRect>(UiLook.Centered(240f, 40f, 200f, -90f)).With<Label>(UiLook.Text("覚醒上限", 24f, UiLook.Decide)));
            // With a rim of 0 the fill is as large as the groove, 320 × 20 from its left edge; the
            // default rim of 3 would give 314 × 14. The size is written twice and must be changed
            // in both, and the path has to be the gauge's own, since Gauge binds its "/fill" child
            // from it.
            p.Child("gauge", g => g.Gauge("panel/gauge", UiLook.Centered(320f, 20f, 0f, -160f), GaugeBack, UiLook.GaugeFace, UiLook.GaugeFill(320f, 20f, rim: 0f)));
            p.Child("marks", m =>
            {
                m.With<UiRect>(UiLook.Centered(320f, 40f, 0f, -200f));
                for (var i = 0; i < UnitIconTemplates.MarkSlots; i++)
                {
                    // Centred for four marks, at -90, -30, 30 and 90. Another MarkSlots needs
                    // another start, -30 × (count - 1), or the row sits off the middle.
                    var x = -90f + 60f * i;
                    // The binding ends in "/on", so the window switches the inner face alone and
                    // the empty box stays visible round it: 32 wide less 6 leaves a rim of 3 on
                    // each side.
                    m.Child(Slot("mark", i), s => s
                        .With<UiRect>(UiLook.Centered(32f, 32f, x))
                        .With<Image>(im => im.Color = UnitIconTemplates.MarkEmpty)
                        .Child("on", o => o.Inactive().With<UiRect>(UiLook.Inside(6f)).With<Image>(im => im.Color = UnitIconTemplates.MarkEarned)));
                }
            });
            // Held, each shows its description beside it.
            p.Child("skill", b => UiLook.TextButton(b, "スキル", UiLook.Cancel, -260f, -100f, 120f, 44f));
            // The three description buttons are 120 wide at steps of 130, leaving 10 between them.
            // Their height of 44 limits the label to 22, since FittingSize takes at most half the
            // height. Being in the cancel colour, they play "cancel" when pressed.
            p.Child("passive", b => UiLook.TextButton(b, "パッシブ", UiLook.Cancel, -130f, -100f, 120f, 44f));
            p.Child("ultimate", b => UiLook.TextButton(b, "奥義", UiLook.Cancel, 0f, -100f, 120f, 44f));
            // Added last so that it draws over the level-up button, and 10 wider and 9 taller than
            // it on each side. Decor keeps it from taking presses, so a held button goes on
            // receiving its press through the flash.
            p.Child("flash", f => f.Inactive().With<UiRect>(UiLook.Centered(260f, 90f, 200f, 120f)).With<Image>(UiLook.Decor(Flash)));
        });
        return root.Build();
    }

    // The stat rows counting up on the left of the Info tab, each with its gem bonus beside it.
    private static void InfoStats(ObjectBuilder s)
    {
        // The rows give the names for the bindings as well as for the objects, so the two cannot
        // drift apart; the bindings also count on a "value" child in what UnitStatTemplates.Row
        // builds.
        var rows = UnitStatTemplates.Rows;
        s.With<UiRect>(UiLook.Centered(300f, 250f, -215f, 80f))
            .With<UnitParamViewData>(refs: r => UnitStatTemplates.Bind(r, rows.Select(x => x.Name), n => "panel/stats/" + n + "/value"))
            // The values count up in the accent of the panel, readable on it.
            .With<UnitParamViewDataAnim>(a => a.m_AnimeColor = UiLook.Decide);
        // Rows go down from 110 in steps of 30: 110, 80, 50 and so on.
        for (var i = 0; i < rows.Length; i++)
            UnitStatTemplates.Row(s, rows[i].Name, rows[i].Label, -40f, 110f - 30f * i, 220f, 22f, UiLook.Ink);
        s.Child("bonus", b =>
        {
            // Filling the stats box gives the bonuses the same origin as the rows, so equal y
            // values line up. The first row has no bonus: Skip(1) here and the loop's start at 1
            // must stay in step, or a path would name an object that is not built.
            b.With<UiRect>(UiLook.Fill).With<UnitParamViewData>(refs: r => UnitStatTemplates.Bind(r, rows.Skip(1).Select(x => x.Name), n => "panel/stats/bonus/" + n));
            for (var i = 1; i < rows.Length; i++)
            {
                // Must repeat the formula of the stat rows above, as nothing else keeps a bonus
                // beside its stat.
                var y = 110f - 30f * i;
                // Spans 70 to 150: it starts where the 220 wide row around -40 ends and stops at
                // the right edge of the 300 wide box.
                b.Child(rows[i].Name, c => Difference(c, 110f, y, 80f));
            }
        });
    }

    /// <summary>The unit now and its evolved form, the materials, the mana cost and the evolve button.</summary>
    public static TemplateDocument Evo(ComponentRegistry registry)
    {
        // "evo" and "evo_max" are the page's two faces, each bound as one object so that the
        // window can swap them whole. The four material slots are counted here and again in the
        // loop below; the two numbers must agree.
        var root = UiLook.PageRoot<UnitDetailEvoWindow>("evo_window", registry, r => r
            .ToObject(x => x.m_EvoWindow, "panel/evo")
            .ToObject(x => x.m_EvoMaxWindow, "panel/evo_max")
            .ToComponent(x => x.m_BeforeIcon, "panel/evo/before_icon")
            .ToComponent(x => x.m_AfterIcon, "panel/evo/after_icon")
            .ToComponent(x => x.m_BeforeText, "panel/evo/before")
            .ToComponent(x => x.m_AfterText, "panel/evo/after")
            .ToComponent(x => x.m_UnitParam, "panel/evo/before_stats")
            .ToComponent(x => x.m_EvoUnitParam, "panel/evo/after_stats")
            .ToComponent(x => x.m_UnitSkeletonAnimation, "panel/evo/before_figure")
            .ToComponent(x => x.m_EvoUnitSkeletonAnimation, "panel/evo/after_figure")
            .ToObject(x => x.m_LoadingObject, "panel/evo/before_loading")
            .ToObject(x => x.m_EvoLoadingObject, "panel/evo/after_loading")
            .ToComponents(x => x.m_EvoItemIcon, [.. Enumerable.Range(0, 4).Select(i => "panel/evo/" + Slot("material", i))])
            .ToComponent(x => x.m_PowerUpPoint, "panel/evo/cost")
            .ToComponent(x => x.m_EvoButton, "panel/evo/evo_button"));
        root.Child("panel", p =>
        {
            Panel(p);
            p.Child("evo", e =>
            {
                // Fills the panel so that its children keep the panel's coordinates; the rect is
                // there only to group them.
                e.With<UiRect>(UiLook.Fill);
                // The part takes its full path because it binds its own children from the
                // template's root, not from itself.
                e.Child("before_icon", i => UnitIconTemplates.IconPart(i.With<UiRect>(UiLook.Centered(110f, 110f, -250f, 150f)), "panel/evo/before_icon", UnitIcon.LongPressAction.None));
                e.Child("after_icon", i => UnitIconTemplates.IconPart(i.With<UiRect>(UiLook.Centered(110f, 110f, 130f, 150f)), "panel/evo/after_icon", UnitIcon.LongPressAction.None));
                e.TextRow("arrow", UiLook.Text("→", 36f, UiLook.Ink), 60f, 40f, -60f, 150f);
                e.Child("before", c => Text(c, 20f, -250f, 80f, 220f));
                e.Child("after", c => Text(c, 20f, 130f, 80f, 220f));
                // Each form's figure beside its icon, a loading mark in its place until it has loaded.
                foreach (var (name, x) in new[] { ("before", -140f), ("after", 250f) })
                {
                    // The loop's names and the bindings above meet at "before_loading",
                    // "before_figure", "after_loading" and "after_figure". The x values put each
                    // figure 110 or 120 right of the icon it belongs to.
                    e.Child(name + "_loading", c => c.With<UiRect>(UiLook.Centered(80f, 100f, x, 150f)).With<Image>(UiLook.Decor(GaugeBack)));
                    e.Child(name + "_figure", c => c.With<UiRect>(UiLook.Centered(80f, 100f, x, 100f)).Scaled(110f).With<SkeletonAnimation>());
                }
                e.Child("before_stats", c => EvoStats(c, "panel/evo/before_stats", -250f));
                e.Child("after_stats", c => EvoStats(c, "panel/evo/after_stats", 130f));
                // The materials in a row, each held over needed; a tap shows the item's detail.
                e.TextRow("materials_label", UiLook.Text("素材", 20f, UiLook.Ink), 70f, 32f, -340f, -130f);
                for (var i = 0; i < 4; i++)
                {
                    // The path is for the icon's inner bindings, while the child itself is added
                    // under the bare slot name.
                    var path = "panel/evo/" + Slot("material", i);
                    // Slots stand at -250, -145, -40 and 65.
                    var x = -250f + 105f * i;
                    // Scaling 128 by 0.7 gives about 90, which fits the step of 105; unscaled
                    // icons would overlap. A slot starts hidden, so one that is not switched on
                    // shows nothing.
                    e.Child(Slot("material", i), c => ItemTemplates.IconPart(c.Inactive().With<UiRect>(UiLook.Centered(128f, 128f, x, -130f)).Scaled(0.7f), path, detailOnPress: true));
                }
                e.Child("cost", c => Text(c, 24f, 220f, -120f, 200f));
                e.Child("evo_button", b => UiLook.TextButton(b, "進化", UiLook.Decide, 220f, -180f));
            });
            // A sibling of "evo" and not its child, so that it can show while "evo" is hidden.
            p.Child("evo_max", m => m.Inactive().With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text("これ以上進化できません", 30f, UiLook.Ink)));
        });
        return root.Build();
    }

    // Level, HP, ATK and DEF of one form of the unit.
    private static void EvoStats(ObjectBuilder c, string path, float x)
    {
        // The order is the order on screen, from the top. Each name must also be in
        // UnitStatTemplates.Rows, because the caption is looked up there with First, which throws
        // when nothing matches.
        string[] shown = ["level", "hp", "atk", "def"];
        c.With<UiRect>(UiLook.Centered(220f, 100f, x, 10f)).With<UnitParamViewData>(refs: r => UnitStatTemplates.Bind(r, shown, n => path + "/" + n + "/value"));
        for (var i = 0; i < shown.Length; i++)
        {
            var name = shown[i];
            // Four rows at 36, 12, -12 and -36, centred in the box; a fifth would need a new start
            // and step.
            UnitStatTemplates.Row(c, name, UnitStatTemplates.Rows.First(row => row.Name == name).Label, 0f, 36f - 24f * i, 200f, 18f, UiLook.Ink);
        }
    }

    /// <summary>The class-change tree as a row of kinds, the shown kind's squad, and the draft or class-change button.</summary>
    public static TemplateDocument Pawn(ComponentRegistry registry)
    {
        // Passed to the bindings and to PawnTree so that both make the same number of slots. The
        // tree's row heights are centred for three only.
        const int treeSlots = 3;
        // "panel/skill" is the button and "panel/pawn/skill" the text, two different objects. Of
        // "add", "max", "cc" and "cc_free" only "add" starts visible; they use the same spot at
        // the bottom, so showing one means hiding the others.
        var root = UiLook.PageRoot<UnitDetailPawnWindow>("pawn_window", registry, r => r
            .ToComponent(x => x.m_TitleText, "panel/title")
            .ToComponent(x => x.m_PawnParam, "panel/pawn")
            .ToComponent(x => x.m_PawnAddParam, "panel/pawn/diff")
            .ToComponent(x => x.m_SkillButton, "panel/skill")
            .ToObject(x => x.m_LoadingObject, "panel/loading")
            .ToObject(x => x.m_DraftEffect, "panel/flash")
            .ToObject(x => x.m_CCEffect, "panel/cc_flash")
            .ToComponent(x => x.m_PawnAddItem, "panel/draft_item")
            .ToComponent(x => x.m_PawnCCItem, "panel/cc_item")
            .ToObject(x => x.m_PawnAdd, "panel/add")
            .ToComponent(x => x.m_PawnAddButton, "panel/add/draft")
            .ToObject(x => x.m_PawnMax, "panel/max")
            .ToObject(x => x.m_PawnCC, "panel/cc")
            .ToComponent(x => x.m_PawnCCButton, "panel/cc/button")
            .ToObject(x => x.m_PawnCCFree, "panel/cc_free")
            .ToComponent(x => x.m_PawnCCFreeButton, "panel/cc_free/button")
            .ToComponent(x => x.m_Rank1Button, "panel/tree/rank1")
            .ToComponents(x => x.m_Rank2Buttons, [.. Enumerable.Range(0, treeSlots).Select(i => "panel/tree/" + Slot("rank2_", i))])
            .ToComponents(x => x.m_Rank3Buttons, [.. Enumerable.Range(0, treeSlots).Select(i => "panel/tree/" + Slot("rank3_", i))])
            .ToComponent(x => x.m_Rank1To2Cursor, "panel/tree/cursor12")
            .ToComponent(x => x.m_Rank2To3Cursor, "panel/tree/cursor23"));
        root.Child("panel", p =>
        {
            Panel(p);
            p.Child("tree", t => PawnTree(t, treeSlots));
            p.Child("title", c => Text(c, 26f, 0f, 90f, 600f));
            p.Child("loading", c => c.With<UiRect>(UiLook.Centered(120f, 120f, -280f, 20f)).With<Image>(UiLook.Decor(GaugeBack)));
            // Lies beside "pawn" in the tree, yet it is PawnView that binds it, as "panel/figure";
            // a rename has to reach there too.
            p.Child("figure", c => c.With<UiRect>(UiLook.Centered(120f, 120f, -280f, -35f)).Scaled(130f).With<SkeletonAnimation>());
            p.Child("pawn", PawnView);
            // Held, it shows the kind's passive description beside it.
            p.Child("skill", b => UiLook.TextButton(b, "兵士スキル", UiLook.Cancel, 290f, 40f, 140f, 44f));
            // The draft button, or the full squad's note; the class change with its cost, or free with its own button.
            p.Child("add", g => g.With<UiRect>(UiLook.Fill)
                .Child("draft", b => UiLook.TextButton(b, "徴兵", UiLook.Decide, 0f, -140f)));
            p.Child("max", m => m.Inactive().With<UiRect>(UiLook.Centered(300f, 60f, 0f, -140f)).With<Label>(UiLook.Text("最大数です", 26f, UiLook.Decide)));
            // The group fills the panel only to carry one switch for its content, so the button
            // inside still counts its place from the panel's middle.
            p.Child("cc", g => g.Inactive().With<UiRect>(UiLook.Fill)
                .Child("button", b => UiLook.TextButton(b, "クラスチェンジ", UiLook.Decide, 0f, -140f, 280f)));
            // Covers the 240 × 72 draft button with a margin of 10 and 9, and lets presses through
            // to it.
            p.Child("flash", f => f.Inactive().With<UiRect>(UiLook.Centered(260f, 90f, 0f, -140f)).With<Image>(UiLook.Decor(Flash)));
            // The item the next draft or the class change uses, a tap showing its detail.
            p.Child("draft_item", i => ItemTemplates.IconPart<ObjectBuilder, PawnUseItemIcon>(i.With<UiRect>(UiLook.Centered(128f, 128f, -250f, -130f)).Scaled(0.6f), "panel/draft_item", true, null));
            // Same place and scale as the draft item, which it replaces when a class change is
            // shown. Unlike that one it has a "not needed" plate, so it passes an extra binding
            // for it; the plate is a child of the icon and shrinks with it.
            p.Child("cc_item", i => ItemTemplates.IconPart<ObjectBuilder, PawnUseItemIcon>(i.Inactive().With<UiRect>(UiLook.Centered(128f, 128f, -250f, -130f)).Scaled(0.6f), "panel/cc_item", true, r => r.ToObject(x => x.m_NoNeedObject, "panel/cc_item/no_need"))
                .Child("no_need", n => n.Inactive().Plate(UiLook.Centered(120f, 36f), UiLook.Cancel, "不要", 22f)));
            // Lies over the kind's details: PawnView's box is 460 × 110 around the same centre, so
            // this shows 10 beyond it on each side.
            p.Child("cc_flash", f => f.Inactive().With<UiRect>(UiLook.Centered(480f, 130f, 20f, 20f)).With<Image>(UiLook.Decor(Flash)));
            p.Child("cc_free", g => g.Inactive().With<UiRect>(UiLook.Fill)
                .Child("button", b => UiLook.TextButton(b, "クラスチェンジ", UiLook.Decide, 0f, -140f, 280f))
                .TextRow("note", UiLook.Text("無料で戻せます", 20f, UiLook.Ink), 300f, 30f, 0f, -190f));
        });
        return root.Build();
    }

    // Three ranks left to right (the default kind, its children, the selected branch's grandchildren) and the
    // arrows between them: one marker per parent and child slot, half-way between the two.
    private static void PawnTree(ObjectBuilder t, int slots)
    {
        // Gives 35, 0 and -35 for slots 0 to 2; with items 30 high that leaves 5 between them. The
        // middle slot is level with the single rank 1 item at 0.
        float Row(int slot) => 35f - 35f * slot;
        // Columns are 260 apart and items 180 wide, which leaves a gap of 80 for the arrows at the
        // midpoints, -130 and 130.
        const float rank1X = -260f, rank2X = 0f, rank3X = 260f;
        t.With<UiRect>(UiLook.Centered(720f, 120f, 0f, 170f));
        SelectItem(t, "rank1", rank1X, 0f);
        for (var i = 0; i < slots; i++)
        {
            SelectItem(t, Slot("rank2_", i), rank2X, Row(i));
            SelectItem(t, Slot("rank3_", i), rank3X, Row(i));
        }
        // Rank 1 has one parent, hence one group, and its height is fixed at 0: the arrows come
        // out at 17.5, 0 and -17.5.
        Cursor(t, "cursor12", 1, slots, (rank1X + rank2X) / 2f, _ => 0f, Row);
        // One group per rank 2 slot, each with an arrow to every rank 3 slot, nine in all. Some
        // share a spot: slot 0 to slot 2 and slot 1 to slot 1 both give 0, so a marker's meaning
        // lies in its group and index, not in its position.
        Cursor(t, "cursor23", slots, slots, (rank2X + rank3X) / 2f, Row, Row);
    }

    /// <summary>
    /// The paths are fixed to "panel/tree/", so this works only for direct children of that object.
    /// Button and frame are bound to the same object, which carries both the ButtonEx and the
    /// Image. The sound is set by hand because TextButton would pick "cancel" for this colour.
    /// </summary>
    private static void SelectItem(ObjectBuilder t, string name, float x, float y) => t.Child(name, b => b
        .With<UiRect>(UiLook.Centered(180f, 30f, x, y))
        .With<Image>(i => i.Color = UiLook.Cancel)
        .With<ButtonEx>(bt => bt.PressSe = "decide")
        .With<PawnCCSelectItem>(refs: r => r
            .ToComponent(c => c.m_SelectButton, "panel/tree/" + name)
            .ToComponent(c => c.m_Frame, "panel/tree/" + name)
            .ToComponent(c => c.m_PawnName, "panel/tree/" + name + "/label"))
        .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("", 18f))));

    /// <summary>
    /// Builds two levels: a group per parent slot, and in it an arrow per child slot. The heights
    /// of the two ends come in as functions of the slot index, so one method serves both a single
    /// parent and a column of them.
    /// </summary>
    private static void Cursor(ObjectBuilder t, string name, int groups, int slots, float x, Func<int, float> fromY, Func<int, float> toY)
    {
        var at = "panel/tree/" + name;
        t.Child(name, c =>
        {
            c.With<UiRect>(UiLook.Fill).With<PawnCCCursorItem>(refs: r => r.ToComponents(x => x.m_PawnCCArrows, [.. Enumerable.Range(0, groups).Select(k => at + "/" + Slot("group", k))]));
            for (var k = 0; k < groups; k++)
            {
                // A for loop has one k for all its rounds, so a callback that ran after the loop
                // would see its final value; the copy keeps this round's index.
                var group = k;
                var path = at + "/" + Slot("group", k);
                c.Child(Slot("group", k), g =>
                {
                    // The list's order is the child slot's index, so entry j is the arrow to child
                    // j.
                    g.With<UiRect>(UiLook.Fill).With<PawnCCCursorItem.PawnCCArrow>(refs: r => r.ToComponents(x => x.m_Arrows, [.. Enumerable.Range(0, slots).Select(j => path + "/" + Slot("arrow", j))]));
                    for (var j = 0; j < slots; j++)
                    {
                        // Halfway between parent and child: from 35 to 0 gives 17.5.
                        var y = (fromY(group) + toY(j)) / 2f;
                        g.Child(Slot("arrow", j), a => a.Inactive().With<UiRect>(UiLook.Centered(24f, 8f, x, y)).With<Image>(UiLook.Decor(UiLook.Decide)));
                    }
                });
            }
        });
    }

    // The shown kind: name, count, HP, ATK and DEF with their differences after a class change, and its passive text.
    private static void PawnView(ObjectBuilder p)
    {
        // The box's children are bound by full path, while the figure is taken from outside it,
        // next to "pawn" in the panel.
        p.With<UiRect>(UiLook.Centered(460f, 110f, 20f, 20f)).With<PawnParamViewData>(refs: r => r
            .ToComponent(x => x.m_PawnSkeletonView, "panel/figure")
            .ToComponent(x => x.m_PawnName, "panel/pawn/name")
            .ToComponent(x => x.m_PawnNum, "panel/pawn/num")
            .ToComponent(x => x.m_Hp, "panel/pawn/hp")
            .ToComponent(x => x.m_Atk, "panel/pawn/atk")
            .ToComponent(x => x.m_Def, "panel/pawn/def")
            .ToComponent(x => x.m_SkillDescription, "panel/pawn/skill"));
        p.Child("name", c => Text(c, 24f, -110f, 40f, 240f, BoxAlignment.MiddleLeft));
        p.Child("num", c => Text(c, 22f, 150f, 40f, 140f, BoxAlignment.MiddleLeft));
        foreach (var (name, caption, x) in new[] { ("hp", "HP", -200f), ("atk", "ATK", -60f), ("def", "DEF", 80f) })
        {
            p.Child(name + "_label", c => c.With<UiRect>(UiLook.Centered(50f, 32f, x, 5f)).With<Label>(UiLook.Text(caption, 18f, UiLook.Cancel, BoxAlignment.MiddleLeft)));
            // The caption is 50 wide around x and the value 100 wide around x + 75, so the value
            // starts exactly where the caption ends.
            p.Child(name, c => Text(c, 20f, x + 75f, 5f, 100f, BoxAlignment.MiddleLeft));
        }
        p.Child("skill", c => Text(c, 18f, 0f, -48f, 460f, BoxAlignment.MiddleLeft));
        // A second view component of the same type, given only the four fields that can differ. It
        // fills the box, so its coordinates match: the differences at -125, 15 and 155 are the
        // stats' x + 75, placed 25 below the values. Moving a stat means moving its difference by
        // hand.
        p.Child("diff", d => d.With<UiRect>(UiLook.Fill).With<PawnParamViewData>(refs: r => r
                .ToComponent(x => x.m_PawnNum, "panel/pawn/diff/num")
                .ToComponent(x => x.m_Hp, "panel/pawn/diff/hp")
                .ToComponent(x => x.m_Atk, "panel/pawn/diff/atk")
                .ToComponent(x => x.m_Def, "panel/pawn/diff/def"))
            .Child("num", c => Difference(c, 220f, 40f, 60f))
            .Child("hp", c => Difference(c, -125f, -20f, 100f))
            .Child("atk", c => Difference(c, 15f, -20f, 100f))
            .Child("def", c => Difference(c, 155f, -20f, 100f)));
    }

    // A signed difference: the game shows a rise yellow and a fall red, colours that read on the panel only outlined.
    private static void Difference(ObjectBuilder c, float x, float y, float width) =>
        c.With<UiRect>(UiLook.Centered(width, 26f, x, y)).With<Label>(UiLook.Outlined(UiLook.Text("", 16f, UiLook.Accent, BoxAlignment.MiddleLeft)));

    /// <summary>The top bar: close, the unit's name, type and stars, and mana, seals and drafts.</summary>
    public static TemplateDocument Header(ComponentRegistry registry)
    {
        // The "bar/" paths must match the names that NameBar and Stock give their children. The
        // campaign mark is bound outside the bar, so it can be switched on its own.
        var root = UiLook.ScreenWindow<PowerupHeaderWindow>(PowerUpHeader.TemplateName, registry, r => r
            .ToComponent(x => x.m_CloseButton, "bar/close")
            .ToComponent(x => x.m_UnitName, "bar/name")
            .ToComponent(x => x.m_UnitTypeImage, "bar/type")
            .ToComponent(x => x.m_UnitRareStar, "bar/stars")
            .ToComponent(x => x.m_PowerUpPointText, "bar/mana")
            .ToComponent(x => x.m_RebirthSealText, "bar/seals")
            .ToComponent(x => x.m_DraftText, "bar/drafts")
            .ToObject(x => x.m_MagicGemIcon, "gem_campaign")
            .ToComponent(x => x.m_MagicGemCpTimeText, "gem_campaign/time"));
        // Under the bar while the gem success-rate campaign runs: its mark and how long it still runs.
        root.Child("gem_campaign", g => g.Inactive()
            .With<UiRect>(UiLook.Centered(260f, 36f, 460f, 258f))
            .With<Image>(UiLook.Decor(UiLook.Decide))
            .TextRow("label", UiLook.OnButton("魔石強化UP", 18f), 130f, 30f, -60f, 0f)
            .TextRow("time", UiLook.OnButton("", 18f), 120f, 30f, 65f, 0f));
        root.Child("bar", b =>
        {
            UnitPopupTemplates.NameBar(b, "戻る", 300f, -280f);
            UnitScreenLook.Stock(b);
        });
        return root.Build();
    }

    private static void Panel(ObjectBuilder p) => p.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = UnitScreenLook.Sub);

    /// <summary>
    /// An empty label that the window fills in. The height of 1.6 times the size (32 for size 20)
    /// is meant for one line; the look wraps words, so the width has to hold the longest value.
    /// </summary>
    private static void Text(ObjectBuilder c, float size, float x, float y, float width, BoxAlignment alignment = BoxAlignment.MiddleCenter) =>
        c.With<UiRect>(UiLook.Centered(width, size * 1.6f, x, y)).With<Label>(UiLook.Text("", size, UiLook.Ink, alignment));

    /// <summary>
    /// TextButton offers no way to set up the long press, so its default size and colour are
    /// repeated here. The label has a fixed size of 28 and is not fitted: six wide characters take
    /// about 168 of the 240, but a longer caption would need checking.
    /// </summary>
    private static void LongPressButton(ObjectBuilder b, string label, float x, float y) => b
        .With<UiRect>(UiLook.Centered(240f, 72f, x, y))
        .With<Image>(i => i.Color = UiLook.Decide)
        .With<ButtonEx>(e =>
        {
            // While the button is held its press event repeats, with the interval going from 0.2
            // down to 0.05, so a long hold levels up faster.
            e.LongPressEventLoop = true;
            e.intervalPressLoopStart = 0.2f;
            e.intervalPressLoopEnd = 0.05f;
        })
        .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton(label, 28f)));

    /// <summary>
    /// Used for child names and for the paths that bind them, which must be equal character for
    /// character; the invariant culture keeps the number's form the same on any system. Slots count
    /// from 0, so Slot("rank2_", 1) is "rank2_1", the second one.
    /// </summary>
    private static string Slot(string name, int i) => name + i.ToString(CultureInfo.InvariantCulture);
}
