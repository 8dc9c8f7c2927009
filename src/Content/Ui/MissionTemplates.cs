/*
 * Builds the object trees of the mission screen in code and registers them as templates by asset
 * path. The window template holds an empty place for the lists; a tab's list and a mission's entry
 * are templates of their own. Components get their references as string paths counted from the
 * template's root, with the empty path for the root itself, so renaming or moving a child means
 * changing the paths that name it too. The entry leaves its row of reward icons to a public helper
 * that other builders can call.
 */
namespace Content;

/// <summary>The mission window, the list view of one tab, its entry, and the row of reward icons the entries share.</summary>
public static class MissionTemplates
{
    /// <summary>
    /// Tied to the layout in Entry: three icons of 100 with gaps of 10 take 320 of the row's 330
    /// units, so a fourth would not fit.
    /// </summary>
    public const int RewardIconCount = 3;
    public const float EntryHeight = RewardListTemplates.EntryHeight;

    private static readonly Color GaugeBack = new(0.3f, 0.26f, 0.2f);
    private static readonly Color GaugeFill = new(0.3f, 0.75f, 0.35f);

    /// <summary>
    /// Registers builders, not finished trees: a template's tree is made when its lambda runs, with
    /// the registry captured here.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.MissionWindow, () => Window(registry));
        resources.AddTemplate(UIAssetPath.MissionListView, () => ListView(registry));
        resources.AddTemplate(MissionWindow.ItemPath, () => Entry(registry));
    }

    /// <summary>Two tabs with their badges, the place of the lists, receive-all and close.</summary>
    public static TemplateDocument Window(ComponentRegistry registry)
    {
        var root = ItemTemplates.WindowRoot<MissionWindow>("mission_win", registry, r => r
            .ToComponent(x => x.m_Bg, "window")
            .ToComponent(x => x.m_Anime, "")
            .ToComponent(x => x.m_DailyTab, "window/tabs/daily")
            .ToComponent(x => x.m_TotalTab, "window/tabs/total")
            .ToComponent(x => x.m_DailyExIconInfo, "window/tabs/daily/badge")
            .ToComponent(x => x.m_TotalExIconInfo, "window/tabs/total/badge")
            .ToObject(x => x.m_ListWindowParent, "window/lists")
            .ToComponent(x => x.m_MultiReceiveButton, "window/multi_receive")
            .ToComponent(x => x.m_CloseButton, "window/close"));
        root.Child("window", w =>
        {
            RewardListTemplates.Frame(w, "ミッション");
            w.Child("tabs", t =>
            {
                // The toggle group must sit on this object, because Tab points its toggles at
                // "window/tabs".
                t.With<UiRect>(UiLook.Centered(520f, 60f, 150f, 300f)).With<ToggleGroup>();
                // Starts on while the other tab starts off, so the group begins with one choice.
                // Tabs 240 wide at -130 and 130 leave a gap of 20.
                t.Child("daily", b => Tab(b, MissionTextType.Daily, "window/tabs/daily", -130f, on: true));
                t.Child("total", b => Tab(b, MissionTextType.Total, "window/tabs/total", 130f, on: false));
            });
            // Left empty as the parent handed to MissionWindow. Its height of 480 matches the
            // viewport in ListView; change the two together.
            w.Child("lists", l => l.With<UiRect>(UiLook.Centered(1100f, 480f, 0f, -10f)));
        });
        return root.Build();
    }

    /// <summary>One tab's recycling list, hidden and shown by its canvas group.</summary>
    public static TemplateDocument ListView(ComponentRegistry registry) =>
        UiLook.PageRoot<MissionListWindow>("mission_scroll_view", registry, r => r
            .ToComponent(x => x.m_ScrollContent, "viewport/content")
            .ToComponent(x => x.m_ScrollRectEx, "viewport")
            .ToObject(x => x.m_ItemParent, "viewport/content")
            .ToComponent(x => x.m_CanvasGroup, ""))
            .Child("viewport", v => RewardListTemplates.Viewport(v, "viewport", 480f))
            .Build();

    /// <summary>A mission: its name, the gauge with its count, up to three reward icons and the receive button.</summary>
    public static TemplateDocument Entry(ComponentRegistry registry)
    {
        // Full paths from the root, "rewards/icon0" to "rewards/icon2", used both to bind the
        // icons and to name them.
        var icons = Enumerable.Range(0, RewardIconCount).Select(i => "rewards/icon" + i).ToArray();
        // References inside the gauge also start at the root, hence "gauge/bar" and not "bar". The
        // bar's size, 360 by 20, is given twice, to its rectangle and to its fill, and must agree.
        var root = RewardListTemplates.Entry<MissionScrollUIItem>("mission_scroll_ui_item", registry, r => r
                .ToComponent(x => x.m_ReceiveButton, "receive")
                .ToComponent(x => x.m_TitleText, "title")
                .ToComponent(x => x.m_MissionGaugeView, "gauge")
                .ToComponent(x => x.m_MissionRewardView, "rewards")
                .ToComponent(x => x.m_CanvasGroup, ""))
            .Child("title", t => t.With<UiRect>(UiLook.Centered(520f, 44f, -250f, 30f))
                .With<Label>(UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft)))
            .Child("gauge", g => g
                .With<UiRect>(UiLook.Centered(520f, 40f, -250f, -30f))
                .With<MissionGaugeView>(refs: r => r.ToComponent(x => x.m_Gauge, "gauge/bar").ToComponent(x => x.m_GaugeText, "gauge/text"))
                .Child("bar", b => b.Gauge("gauge/bar", UiLook.Centered(360f, 20f, -80f, 0f), GaugeBack, GaugeFill, UiLook.GaugeFill(360f, 20f, rim: 2f)))
                .Child("text", t => t.With<UiRect>(UiLook.Centered(150f, 36f, 185f, 0f))
                    .With<Label>(UiLook.Text("", 22f, UiLook.Ink, BoxAlignment.MiddleRight))))
            .Child("rewards", rw =>
            {
                // The path passed here must be both this child's name and the prefix of the icon
                // paths.
                RewardIconRow(rw.With<UiRect>(UiLook.Centered(330f, 110f, 200f, 0f)), "rewards", icons, 100f);
            })
            .Child("receive", b => UiLook.TextButton(b, "受け取る", UiLook.Decide, 440f, 0f, 150f, 60f));
        return root.Build();
    }

    /// <summary>A row of reward icon views under the object at <paramref name="path"/>, each a unit and an item icon in one place.</summary>
    public static ObjectBuilder RewardIconRow(ObjectBuilder o, string path, string[] icons, float size)
    {
        o.With<RewardIcons>(refs: r => r.ToComponents(x => x.m_RewardIcons, icons));
        for (var i = 0; i < icons.Length; i++)
        {
            var at = icons[i];
            // Centres the row on its parent: three icons of 100 stand at -110, 0 and 110, two at
            // -55 and 55. Dividing by 2f keeps the half step an even count needs.
            var x = (i - ((icons.Length - 1) / 2f)) * (size + 10f);
            // Cuts the parent's path and the slash to get the child's name, "rewards/icon0"
            // becoming "icon0", so the icon paths must begin with path and a slash.
            o.Child(at[(path.Length + 1)..], v => v
                .With<UiRect>(UiLook.Centered(size, size, x, 0f))
                .With<RewardIconView>(refs: r => r.ToComponent(c => c.m_UnitIcon, at + "/unit").ToComponent(c => c.m_ItemIcon, at + "/item"))
                .RewardIcon(at, UiLook.Fill, itemHidden: false, named: false));
        }
        return o;
    }

    /// <summary>
    /// The path must be the tab's own full path, since the badge references are built from it. The
    /// label starts empty and gets its text type through the binder. Only the mark starts inactive;
    /// the badge object carrying ExIconView stays active.
    /// </summary>
    private static void Tab(ObjectBuilder b, MissionTextType text, string path, float x, bool on) => b
        .With<UiRect>(UiLook.Centered(240f, 56f, x, 0f))
        .With<Image>(i => i.Color = UiLook.Tab)
        .With<ToggleEx>(t => t.IsOn = on, r => r.ToComponent(g => g.Group, "window/tabs"))
        .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("", 24f)).With<MissionTextBinder>(m => m.SetType(text)))
        .Child("badge", g => g
            .With<UiRect>(UiLook.Centered(40f, 40f, 110f, 24f))
            .With<ExIconView>(refs: r => r.ToObject(x => x.m_ExIconObj, path + "/badge/mark").ToComponent(x => x.m_ExIconText, path + "/badge/mark/num"))
            .Child("mark", m => m.Inactive().Plate(UiLook.Fill, UiLook.Decor(UiLook.Badge), "0", 22f, "num")));
}
