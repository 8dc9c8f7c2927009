/*
 * Builds the template documents for an event's windows and their list rows, and registers them by
 * asset path in AddTo. A window method binds the fields of its view class to child paths and then
 * adds the children with those names, so path strings and child names have to change together. The
 * list windows go through ListWindow or call Viewport directly, which gives them a pooled scroll
 * list, and most row methods go through Row, which fixes the width and the pressable look. Parts
 * that depend on state start inactive here, with empty or fixed text, and are reached through the
 * bound fields. ListWindow, Viewport, CloseButton and Row are internal, so a change to them can
 * reach beyond the event windows.
 */
using System.Numerics;

namespace Content;

/// <summary>The event's windows: the top screen of the sample event, the stage and quest lists with the stage boxes, and the missions.</summary>
public static class EventTemplates
{
    /// <summary>
    /// Viewports are made 40 wider than this, which leaves 20 on either side of a row.
    /// </summary>
    private const float RowWidth = MapListTemplates.RowWidth;
    /// <summary>
    /// Drives both the bound tab paths and the tabs created in Missions. The tab positions there
    /// are worked out for four, so another count needs a new starting x to stay centred.
    /// </summary>
    private const int SheetTabs = 4;

    private static readonly Color Night = new(0.12f, 0.14f, 0.3f);
    private static readonly Color Moon = new(0.98f, 0.93f, 0.62f);
    private static readonly Color Art = new(0.3f, 0.28f, 0.55f);
    /// <summary>
    /// Takes effect in MissionRow alone among the rows here, because Row swaps the colour for
    /// UiLook.PressableRow when the row is a button.
    /// </summary>
    private static readonly Color RowColor = MapListTemplates.RowColor;
    private static readonly Color ListColor = MapListTemplates.ListColor;
    private static readonly Color Badge = UiLook.Alert;
    private static readonly Color ClearColor = MapListTemplates.ClearColor;

    /// <summary>
    /// The top screen and the how-to-play pages are registered under the sample event's folder,
    /// while the other templates have one fixed path. A further event folder would therefore need
    /// its own entries for those two.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(TopPath(SampleEventFolder), () => Top(registry));
        resources.AddTemplate(EventStageSelectController.WindowPath, () => StageList(registry));
        resources.AddTemplate(EventStageSelectController.ItemPath, () => StageRow(registry));
        resources.AddTemplate(EventQuestSelectController.WindowPath, () => QuestList(registry));
        resources.AddTemplate(EventQuestSelectController.ItemPath, () => QuestRow(registry));
        resources.AddTemplate(EventMissionController.WindowPath, () => Missions(registry));
        resources.AddTemplate(EventMissionController.ItemPath, () => MissionRow(registry));
        resources.AddTemplate(EventMissionController.ListViewPath, () => MissionList(registry));
        resources.AddTemplate(EventRewardWindowController.WindowPath, () => Rewards(registry));
        resources.AddTemplate(EventRewardWindowController.ItemPath, () => RewardRow(registry));
        resources.AddTemplate(PrefabPath(SampleEventFolder, EventHowToPlayController.TemplateName), () => HowToPlay(registry));
        resources.AddTemplate(EventBannerListController.WindowPath, () => BannerList(registry));
        resources.AddTemplate(EventBannerListController.ItemPath, () => BannerRow(registry));
    }

    /// <summary>The asset folder of the sample event.</summary>
    public const string SampleEventFolder = "event_01";

    /// <summary>
    /// Goes through PrefabPath, so that the path registered in AddTo and a path asked for later
    /// agree for the same folder.
    /// </summary>
    public static string TopPath(string folder) => PrefabPath(folder, "event_top");

    /// <summary>
    /// Fills the two slots by plain text replacement, not by string.Format, so other braces in the
    /// pattern are left as they are. The folder goes in first; a folder name that itself contained
    /// {1} would have that part replaced by the prefab name.
    /// </summary>
    public static string PrefabPath(string folder, string prefab) =>
        UIAssetPath.EventPrefabsPath.Replace("{0}", folder, StringComparison.Ordinal).Replace("{1}", prefab, StringComparison.Ordinal);

    /// <summary>The sample event's three how-to-play pages with paging and close.</summary>
    public static TemplateDocument HowToPlay(ComponentRegistry registry)
    {
        // The array length sets the number of page children, the total in the page label and the
        // count handed to PagesWindow, so adding a text is enough to add a page.
        string[] pages =
        [
            "イベントステージのクエストをクリアして、星を集めよう。",
            "星の数に応じて、ステージの宝箱が開けられます。",
            "ミッションを達成すると報酬がもらえます。期間内に受け取ろう。",
        ];
        // No field is bound in this method. PagesWindow is told just the page count, so the child
        // names used below should not be changed without checking what it binds.
        var root = UiLook.PagesWindow<EventHowToPlayWindow>("event_how_to_play", registry, pages.Length);
        root.Child("panel", p =>
        {
            p.With<UiRect>(UiLook.Centered(800f, 460f)).With<Image>(i => i.Color = Night);
            p.TextRow("title", UiLook.Text("遊び方", 40f, Moon), 700f, 56f, 0f, 180f);
            // The pages share one rectangle and none is made inactive here, so they lie on top of
            // one another until the window picks the one to show.
            for (var i = 0; i < pages.Length; i++)
            {
                // Child names count from 0 and the label from 1: page_0 reads 1/3 and page_2 reads
                // 3/3. Text and label are locals of the loop body, so the lambda below doesn't
                // depend on the changing i.
                var (text, page) = (pages[i], (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + pages.Length.ToString(System.Globalization.CultureInfo.InvariantCulture));
                p.Child("page_" + i, g => g.With<UiRect>(UiLook.Centered(720f, 240f, 0f, 20f)).With<Image>(im => im.Color = Art)
                    .TextRow("text", UiLook.OnButton(text, 28f), 680f, 160f, 0f, 20f)
                    .TextRow("page", UiLook.Text(page, 24f, Moon), 200f, 36f, 0f, -95f));
            }
            // The three buttons share the line at -180 and span -148 to -212, below the pages,
            // which end at -100, and inside the panel, which ends at -230.
            p.Child("prev", c => UiLook.TextButton(c, "◀", UiLook.PanelEdge, -320f, -180f, 80f, 64f));
            p.Child("next", c => UiLook.TextButton(c, "▶", UiLook.PanelEdge, 320f, -180f, 80f, 64f));
            // Of the three buttons just this one is given the back key, so going back closes the
            // window instead of turning a page.
            p.Child("close", c => UiLook.TextButton(c, "閉じる", UiLook.Cancel, 0f, -180f, 240f, 64f, backKey: true));
        });
        return root.Build();
    }

    /// <summary>The key art with the term on the left, the five buttons on the right.</summary>
    public static TemplateDocument Top(ComponentRegistry registry)
    {
        // Names and labels are paired by index and must stay equally long and in the same order.
        // The names also become the child names under buttons, which the references below spell
        // out, so renaming one means changing its path too.
        string[] names = ["quest", "mission", "reward", "story", "play"];
        string[] labels = ["クエスト", "ミッション", "報酬一覧", "ストーリー", "遊び方"];
        // Two fields may point at one object: buttons/mission carries both the button and its
        // ExIconView, and art is bound once as an object and once as its EventTopImage component.
        var root = UiLook.ScreenWindow<EventTopWindow>("event_top", registry, r => r
            .ToComponent(x => x.m_QuestButton, "buttons/quest")
            .ToComponent(x => x.m_MissionButton, "buttons/mission")
            .ToComponent(x => x.m_RewardButton, "buttons/reward")
            .ToComponent(x => x.m_StoryButton, "buttons/story")
            .ToComponent(x => x.m_PlayButton, "buttons/play")
            .ToComponent(x => x.m_MissionExIconView, "buttons/mission")
            .ToObject(x => x.m_EventImageTrans, "art")
            .ToComponent(x => x.m_EventTopImage, "art"));
        root.Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Night));
        // The references of the nested EventTopImage are written from the window root, as art/end
        // and art/term, not relative to art. The term text starts empty and the end plate starts
        // inactive, both reachable through that component's fields.
        root.Child("art", a => a
            .With<UiRect>(UiLook.Centered(760f, 460f, -200f, -20f))
            .With<Image>(i => i.Color = Art)
            .With<EventTopImage>(refs: r => r.ToObject(x => x.m_EventEndObject, "art/end").ToComponent(x => x.m_EventTermText, "art/term"))
            .Child("moon", m => m.With<UiRect>(UiLook.Centered(180f, 180f, 260f, 0f)).With<Image>(i => i.Color = Moon))
            .TextRow("title", UiLook.OnButton("月夜の祭典", 64f), 700f, 90f, 0f, 130f)
            .TextRow("term", UiLook.OnButton("", 24f), 720f, 40f, 0f, -190f)
            .Child("end", e => e.Inactive().Plate(UiLook.Centered(360f, 90f, 0f, -40f), Badge, "クエスト終了", 40f)));
        root.Child("buttons", b =>
        {
            b.With<UiRect>(UiLook.Centered(340f, 560f, 420f, -20f));
            // The lambda passed to Child reads i, which is one variable shared by the whole for
            // loop. It therefore has to run before the next pass; run after the loop, i would be 5
            // and names[i] would be out of range.
            for (var i = 0; i < names.Length; i++)
            {
                // The centres run 210, 105, 0, -105, -210. With buttons 88 high that leaves gaps
                // of 17, and the outer edges at 254 and -254 stay inside the 560 high column.
                var (label, y) = (labels[i], 210f - 105f * i);
                b.Child(names[i], c =>
                {
                    UiLook.TextButton(c, label, i == 0 ? UiLook.Decide : UiLook.PanelEdge, 0f, y, 300f, 88f);
                    // The mission button alone gets a count badge. The badge starts inactive with
                    // the text 0, and ExIconView holds both the badge object, to switch it, and
                    // its text.
                    if (names[i] == "mission")
                    {
                        c.With<ExIconView>(refs: r => r.ToObject(x => x.m_ExIconObj, "buttons/mission/badge").ToComponent(x => x.m_ExIconText, "buttons/mission/badge/text"));
                        c.Child("badge", g => g.Inactive().Plate(UiLook.Centered(44f, 44f, 140f, 34f), Badge, "0", 24f, "text"));
                    }
                });
            }
        });
        return root.Build();
    }

    /// <summary>The reached stages, newest on top.</summary>
    public static TemplateDocument StageList(ComponentRegistry registry) =>
        ListWindow<EventStageSelectWindow>("event_stage_select_window", registry, 0f, 520f, r => r.ToComponent(x => x.m_ScrollContent, "viewport/content"), _ => { });

    /// <summary>
    /// Takes the shared stage row layout from MapListTemplates and puts the event's own item class
    /// on it, so a layout change there shows up here too.
    /// </summary>
    public static TemplateDocument StageRow(ComponentRegistry registry) =>
        MapListTemplates.StageRow<EventStageSelectItem>("event_stage_select_item", registry, 32f).Build();

    /// <summary>The stage's quests under its stars and boxes.</summary>
    public static TemplateDocument QuestList(ComponentRegistry registry) =>
        ListWindow<EventQuestSelectWindow>("event_quest_select_window", registry, -60f, 440f, r => r
            .ToComponent(x => x.m_ScrollContent, "viewport/content")
            .ToComponent(x => x.m_QuestProgressViewData, "progress"), MapListTemplates.StageProgress);

    /// <summary>
    /// The row itself is the button, which is why m_Button is bound to the empty path. The reward
    /// and reward_got marks occupy the same rectangle at 340, -30 and both start inactive, so the
    /// view should show one of them at most.
    /// </summary>
    public static TemplateDocument QuestRow(ComponentRegistry registry)
    {
        // Gives stars/star_0 to stars/star_2. The same array is bound to m_RareStarList and handed
        // to Stars at the end, which keeps the references and the star children in step.
        var stars = Enumerable.Range(0, 3).Select(i => "stars/star_" + i).ToArray();
        var row = Row<EventQuestSelectItem>("event_quest_select_item", registry, 100f, RowColor, button: true, r => r
                .ToComponent(x => x.m_Button, "")
                .ToComponent(x => x.m_QuestName, "name")
                .ToObject(x => x.m_ActPointObj, "act")
                .ToComponent(x => x.m_ActPoint, "act/value")
                .ToComponents(x => x.m_RareStarList, stars)
                .ToObject(x => x.m_NewObj, "new")
                .ToObject(x => x.m_ClearObj, "clear")
                .ToObject(x => x.m_RewardObj, "reward")
                .ToObject(x => x.m_RewardGetObj, "reward_got"))
            .TextRow("name", UiLook.OnButton("", 30f, BoxAlignment.MiddleLeft), 400f, 44f, -130f, 16f)
            .Child("act", a => a.With<UiRect>(UiLook.Centered(160f, 32f, -250f, -28f))
                .TextRow("label", UiLook.OnButton("行動力", 18f), 80f, 32f, -40f, 0f)
                .TextRow("value", UiLook.OnButton("", 22f), 80f, 32f, 40f, 0f))
            .Child("new", n => MapListTemplates.Tag(n, "NEW", MapListTemplates.NewColor))
            .Child("clear", n => MapListTemplates.Tag(n, "CLEAR", ClearColor))
            .Child("reward", n => n.Inactive().Plate(UiLook.Centered(90f, 28f, 340f, -30f), Badge, "報酬", 18f))
            .Child("reward_got", n => n.Inactive().Plate(UiLook.Centered(90f, 28f, 340f, -30f), ClearColor, "獲得済", 18f));
        // Has to come before Build, since the references above already name the star paths.
        MapListTemplates.Stars(row, stars, 100f);
        return row.Build();
    }

    /// <summary>The missions: tabs per sheet above the sheets' lists, receive-all and close below.</summary>
    public static TemplateDocument Missions(ComponentRegistry registry)
    {
        // These paths are the tabs child plus the names tab_0 to tab_3 given in the loop below.
        // Their order is the order of m_ToggleList.
        var tabs = Enumerable.Range(0, SheetTabs).Select(i => "tabs/tab_" + i).ToArray();
        var root = UiLook.ScreenWindow<EventMissionWindow>("event_mission_win", registry, r => r
            .ToObject(x => x.m_ListWindowParent, "lists")
            .ToComponent(x => x.m_MultiReceiveButton, "multi_receive")
            .ToComponent(x => x.m_CloseButton, "close")
            .ToComponents(x => x.m_ToggleList, tabs));
        // An empty holder over the full window, bound as m_ListWindowParent. A MissionList
        // viewport centred in it spans 220 to -220, which leaves the tabs (295 to 235) and the
        // bottom buttons (-258 to -322) uncovered.
        root.Child("lists", l => l.With<UiRect>(UiLook.Fill));
        root.Child("tabs", t =>
        {
            t.With<UiRect>(UiLook.Centered(RowWidth, 60f, 0f, 265f));
            for (var i = 0; i < SheetTabs; i++)
            {
                // The centres are -285, -95, 95 and 285, symmetric about the middle; tabs 180 wide
                // leave gaps of 10. The label counts from 1, so tab_0 reads 1枚目.
                var (label, x) = ((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "枚目", -285f + 190f * i);
                t.Child("tab_" + i, b => UiLook.TextButton(b, label, UiLook.PanelEdge, x, 0f, 180f, 56f));
            }
        });
        // The two names given here are the child names that the multi_receive and close references
        // above point to.
        root.Choice(("multi_receive", "一括受取"), ("close", "閉じる"), 170f, -290f, 280f, 64f);
        return root.Build();
    }

    /// <summary>One sheet's list: the framed viewport with its own group, and the lock note over it.</summary>
    public static TemplateDocument MissionList(ComponentRegistry registry)
    {
        // The viewport content is bound twice, as the scroll component and as the plain object
        // that is the parent of the items. m_CanvasGroup is bound to the empty path, the page root
        // itself, and no group is added in this method, so it relies on PageRoot for one.
        var root = UiLook.PageRoot<EventMissionListView>("event_mission_scroll_view", registry, r => r
            .ToComponent(x => x.m_ScrollContent, "viewport/content")
            .ToComponent(x => x.m_ScrollRectEx, "viewport")
            .ToObject(x => x.m_ItemParent, "viewport/content")
            .ToComponent(x => x.m_CanvasGroup, "")
            .ToComponent(x => x.m_NoOpenView, "no_open"));
        // The path argument repeats the child's name because Viewport needs the full path from the
        // root. Here the two are equal, while in BannerList the path gains the window prefix.
        root.Child("viewport", v => Viewport(v, "viewport", RowWidth + 40f, 440f, 0f, 0f));
        // Has the same 440 height and centre as the viewport, so once switched on it darkens the
        // list with black at 60% opacity. It starts inactive, and its text is empty until
        // m_NoOpenText is set.
        root.Child("no_open", n => n.Inactive().With<UiRect>(UiLook.Centered(RowWidth, 440f)).With<Image>(i => i.Color = new Color(0f, 0f, 0f, 0.6f))
            .With<EventMissionNoOpenView>(refs: r => r.ToComponent(x => x.m_NoOpenText, "no_open/text"))
            .Child("text", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("", 30f))));
        return root.Build();
    }

    /// <summary>The quests' rewards above the close button.</summary>
    public static TemplateDocument Rewards(ComponentRegistry registry) =>
        ListWindow<EventRewardWindow>("event_reward_window", registry, 30f, 500f, r => r
            .ToComponent(x => x.m_ScrollContent, "viewport/content")
            .ToComponent(x => x.m_CloseButton, "close"), root => root.Child("close", b => CloseButton(b, -290f)));

    /// <summary>
    /// The row is pressed as a whole and has no button of its own inside. At 90 high it is a little
    /// lower than the 100 that Viewport reckons with, so rows much flatter than this could need a
    /// larger pool.
    /// </summary>
    public static TemplateDocument RewardRow(ComponentRegistry registry) =>
        Row<EventRewardListItem>("event_reward_item", registry, 90f, RowColor, button: true, r => r
                .ToComponent(x => x.m_Button, "")
                .ToComponent(x => x.m_TitleText, "title")
                .ToComponent(x => x.m_ItemNameText, "name"))
            .TextRow("title", UiLook.OnButton("", 24f, BoxAlignment.MiddleLeft), 700f, 36f, 0f, 18f)
            .TextRow("name", UiLook.OnButton("", 22f, BoxAlignment.MiddleLeft), 700f, 32f, 0f, -20f)
            .Build();

    /// <summary>
    /// The row is not a button here; the pressable part is the receive button inside it. Two pairs
    /// share a place: unit_icon and item_icon at x -320, both inactive at first so the view can
    /// show the fitting one, and receive and got at x 300, where just got starts inactive. The
    /// gauge's own references are written from the row root, as gauge and gauge/text.
    /// </summary>
    public static TemplateDocument MissionRow(ComponentRegistry registry) =>
        Row<EventMissionListItem>("event_mission_item", registry, 100f, RowColor, button: false, r => r
                .ToComponent(x => x.m_TitleText, "title")
                .ToComponent(x => x.m_MissionGauge, "gauge")
                .ToComponent(x => x.m_RewardText, "reward")
                .ToComponent(x => x.m_UnitIcon, "unit_icon")
                .ToComponent(x => x.m_ItemIcon, "item_icon")
                .ToComponent(x => x.m_ReceiveButton, "receive")
                .ToObject(x => x.m_GotObj, "got"))
            .Child("unit_icon", u => UnitIconTemplates.IconPart(u.Inactive().With<UiRect>(UiLook.Centered(80f, 80f, -320f, 0f)), "unit_icon", UnitIcon.LongPressAction.CallBack))
            .Child("item_icon", i => ItemTemplates.IconPart(i.Inactive().With<UiRect>(UiLook.Centered(80f, 80f, -320f, 0f)), "item_icon", detailOnPress: false))
            .TextRow("title", UiLook.Text("", 24f, UiLook.Ink, BoxAlignment.MiddleLeft), 420f, 40f, -60f, 22f)
            .TextRow("reward", UiLook.Text("", 18f, UiLook.Ink, BoxAlignment.MiddleLeft), 200f, 30f, -160f, -26f)
            .Child("gauge", g => g.Gauge("gauge", UiLook.Centered(220f, 24f, 60f, -26f), UiLook.GaugeBack, UiLook.GaugeFace, UiLook.GaugeFill(220f, 24f, 2f))
                .With<EventMissionGaugeView>(refs: r => r.ToComponent(x => x.m_Gauge, "gauge").ToComponent(x => x.m_GaugeText, "gauge/text"))
                .Child("text", t => t.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("", 18f))))
            .Child("receive", b => UiLook.TextButton(b, "受取", UiLook.Decide, 300f, 0f, 140f, 64f))
            .Child("got", g => g.Inactive().Plate(UiLook.Centered(140f, 64f, 300f, 0f), ClearColor, "受取済", 24f))
            .Build();

    // A list window over the screen: the recycling list in a framed viewport, and the window's own parts.
    internal static TemplateDocument ListWindow<T>(string name, ComponentRegistry registry, float y, float height, Action<RefBuilder<T>> refs, Action<TemplateBuilder> parts,
        Action<ObjectBuilder>? viewport = null)
        where T : UIWindow
    {
        // Type T is inferred from refs, and its paths must match the children added below:
        // viewport/content comes from the shared list, anything else has to be created by the
        // parts callback.
        var root = UiLook.ScreenWindow(name, registry, refs);
        root.Child("viewport", v =>
        {
            // The pool size follows from the height, reckoned with rows of 100 plus a gap of 12. A
            // height of 440 gives 3 + 2 = 5 rows and 520 gives 4 + 2 = 6; the two extra cover the
            // rows cut off at the upper and lower edge while scrolling.
            Viewport(v, "viewport", RowWidth + 40f, height, 0f, y);
            // Runs once the viewport is set up, so a caller can add to it or override its
            // settings. Left out, it is null and skipped.
            viewport?.Invoke(v);
        });
        // The window's own parts are added after the viewport and must be in place before Build.
        // Their room depends on y and height: Rewards uses 30 and 500, so its list ends at -220,
        // above the close button whose top is -258.
        parts(root);
        return root.Build();
    }

    /// <summary>A framed, masked viewport at <paramref name="path"/> scrolling its "content", a pool of one column of rows about 100 high.</summary>
    internal static void Viewport(ObjectBuilder v, string path, float width, float height, float x, float y) => v
        .ListViewport(path, UiLook.Centered(width, height, x, y), ListColor)
        .PoolContent(UiLook.Centered(width, height), (int)(height / 112f) + 2, 1, new Vector2(20f, 12f), distance: 12f);

    /// <summary>The close button at the foot of a list, which the back key presses too.</summary>
    internal static void CloseButton(ObjectBuilder b, float y)
    {
        // TextButton is called without its backKey argument, so the back key works on this button
        // through the observer added on the next line.
        UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, y, 280f, 64f);
        b.With<BackKeyObserver>();
    }

    /// <summary>
    /// A list row: its frame of the given height and its view; with <paramref name="button"/> the whole row is its
    /// button, dark whatever the list's colour, as a pressable row shows its labels white (a button's enabled look).
    /// </summary>
    internal static TemplateBuilder Row<T>(string name, ComponentRegistry registry, float height, Color color, bool button, Action<RefBuilder<T>> refs)
        where T : Component =>
        UiLook.ListRow(name, registry, RowWidth, height, button ? UiLook.PressableRow : color, button ? "decide" : null, refs);

    /// <summary>The home's event banner list: the banners in a framed list over the shade, the no-events note and close.</summary>
    public static TemplateDocument BannerList(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<EventBannerListWindow>("event_banner_list_win", registry, RowWidth + 80f, 620f, r => r
            .ToComponent(x => x.m_ScrollContent, "window/viewport/content")
            .ToObject(x => x.m_NoEventObj, "window/no_event")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            // The popup's content lies under the window child, hence the window prefix in the
            // references above. Title, list and close button span 295 to 245, 230 to -210 and -233
            // to -297, inside a frame that ends at 310 and -310.
            w.TextRow("title", UiLook.Text("開催中のイベント", 32f, UiLook.Ink), 600f, 50f, 0f, 270f);
            w.Child("viewport", v => Viewport(v, "window/viewport", RowWidth + 40f, 440f, 0f, 10f));
            // Sits at the centre of the viewport and starts inactive, so it is seen only when
            // m_NoEventObj is switched on.
            w.Child("no_event", n => n.Inactive().With<UiRect>(UiLook.Centered(600f, 60f, 0f, 10f)).With<Label>(UiLook.OnButton("開催中のイベントはありません", 28f)));
            w.Child("close", b => CloseButton(b, -265f));
        });

    /// <summary>One banner: its picture, and the band laid over it once its quests have ended.</summary>
    public static TemplateDocument BannerRow(ComponentRegistry registry) =>
        Row<EventBannerListScrollItem>("event_banner_list_item", registry, 130f, Art, button: true, r => r
                .ToComponent(x => x.m_Button, "")
                .ToComponent(x => x.m_BannerImageView, "picture")
                .ToObject(x => x.m_BandObject, "band"))
            .Child("picture", p => p.With<UiRect>(UiLook.Inside(8f)).With<Image>(UiLook.Picture(Moon)).With<EventIconView>())
            .Child("band", b => b.Inactive().Plate(UiLook.Centered(RowWidth, 40f, 0f, -45f), UiLook.Decor(new Color(0f, 0f, 0f, 0.7f)), "クエスト期間は終了しました", 22f))
            .Build();

}
