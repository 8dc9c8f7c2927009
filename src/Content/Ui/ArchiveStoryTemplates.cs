/*
 * Builds the story book window and its four kinds of list row, and registers them under paths from
 * UIAssetPath and ArchiveStoryController. Book nests the right and left pages and binds component
 * fields to nodes by path from the window's root, so node names and path strings have to change
 * together. List and TabToggle make the parts both pages repeat, while Row and PictureRow make the
 * rows. The starting view is set twice, by the toggle that is on and by the panel left active, and
 * the two must agree. ArchiveTemplates supplies the window frame and page colours, and its AddTo
 * calls the one here.
 */
using System.Numerics;

namespace Content;

/// <summary>
/// The story book: at the right the Main tab's groups and the Event tab's logos; at the left the chosen group's
/// stories, or the chosen event's summary and stories under their own two tabs.
/// </summary>
public static class ArchiveStoryTemplates
{
    /// <summary>
    /// Base of the sums for rows and lists. The viewport is 40 wider (580), and PictureRow takes
    /// the name's width from it: a 64-wide icon leaves 540 - 64 - 56 = 420, a 200-wide logo leaves
    /// 284.
    /// </summary>
    private const float RowWidth = 540f;

    /// <summary>
    /// Backdrop of the story book only; the top, unit and pawn windows use the separate Library in
    /// ArchiveTemplates.
    /// </summary>
    private static readonly Color Library = new(0.24f, 0.18f, 0.14f);
    /// <summary>
    /// Fill of a tab whether it is on or off; the toggle's checkmark is the bar in TabOn, not this
    /// background.
    /// </summary>
    private static readonly Color Tab = new(0.55f, 0.45f, 0.35f);
    private static readonly Color TabOn = new(1f, 0.8f, 0.2f);
    private static readonly Color Logo = new(0.3f, 0.25f, 0.5f);

    /// <summary>
    /// Hands over factories, not built documents. In the row bindings the empty path is the row's
    /// own root, where its button sits, and "name" is the label child added by the row builder.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.ArchiveStoryWindow, () => Book(registry));
        resources.AddTemplate(ArchiveStoryController.ItemPathName, () => Row<ArchiveStorySelectScrollItem>("archive_story_item", registry, ArchiveTemplates.Page, r => r.ToComponent(x => x.m_Button, "").ToComponent(x => x.m_StoryName, "name")));
        // Looks the same as the main story row but carries another component, since a list is
        // typed by its item component and the label is bound to a differently named field.
        resources.AddTemplate(ArchiveStoryController.EventStoryRowPath, () => Row<ArchiveEventStorySelectItem>("archive_event_story_item", registry, ArchiveTemplates.Page, r => r.ToComponent(x => x.m_Button, "").ToComponent(x => x.m_EventStoryName, "name")));
        resources.AddTemplate(ArchiveStoryController.GroupRowPath, () => GroupRow(registry));
        resources.AddTemplate(ArchiveStoryController.LogoRowPath, () => LogoRow(registry));
    }

    public static TemplateDocument Book(ComponentRegistry registry)
    {
        // These bindings are written ahead of the nodes they name, which are added below. Paths
        // count from the window's root, also for components set on nested nodes.
        var root = ArchiveTemplates.BookWindow<ArchiveStoryWindow>("archive_story_win", registry, Library, r => r
            .ToComponent(x => x.archiveStoryRight, "right")
            .ToComponent(x => x.archiveStoryLeft, "left"));
        // The pages are 600 wide and centred 315 to either side, so they run from -615 to -15 and
        // from 15 to 615, leaving a gap of 30.
        root.Child("right", r =>
        {
            r.With<UiRect>(UiLook.Centered(600f, 600f, 315f, -40f)).With<Image>(i => i.Color = ArchiveTemplates.Shelf)
                .With<ArchiveStoryWindowRight>(refs: x => x
                    .ToObject(w => w.m_MainStoryWin, "right/main")
                    .ToObject(w => w.m_EventStoryWin, "right/event")
                    .ToComponent(w => w.archiveCountryWindow, "right/main/list")
                    .ToComponent(w => w.archiveEventStoryWindow, "right/event/list")
                    .ToComponent(w => w.m_StoryTypeMainToggle, "right/tabs/main")
                    .ToComponent(w => w.m_StoryTypeEventToggle, "right/tabs/event"));
            r.Child("tabs", t =>
            {
                // The ToggleGroup has to sit on this very node, because TabToggle binds a tab's
                // Group to the path "right/tabs".
                t.With<UiRect>(UiLook.Centered(580f, 56f, 0f, 265f)).With<ToggleGroup>();
                // Main starts on to match the panels below, where main is active and event is not.
                // Nothing in the template ties a toggle to a panel; the page's component holds
                // references to both.
                TabToggle(t, "right/tabs", "main", "メイン", -145f, on: true);
                TabToggle(t, "right/tabs", "event", "イベント", 145f, on: false);
            });
            // At 500 high around -30 the list reaches up to 220, just under the tabs, whose lower
            // edge is at 265 - 28 = 237.
            r.Child("main", m => m.With<UiRect>(UiLook.Fill)
                .Child("list", v => List<ArchiveStoryCountryWindow, ArchiveStoryCountryItem, IArchiveStoryData>(v, "right/main/list", 0f, -30f, 500f)));
            // Starts inactive because it fills the same area as the main panel and would lie over
            // it.
            r.Child("event", m => m.Inactive().With<UiRect>(UiLook.Fill)
                .Child("list", v => List<ArchiveEventLogoWindow, ArchiveEventLogoItem, IArchiveEventStoryData>(v, "right/event/list", 0f, -30f, 500f)));
        });
        root.Child("left", l =>
        {
            l.With<UiRect>(UiLook.Centered(600f, 600f, -315f, -40f)).With<Image>(i => i.Color = ArchiveTemplates.Page)
                .With<ArchiveStoryWindowLeft>(refs: x => x
                    .ToComponent(w => w.m_MainStory, "left/main")
                    .ToComponent(w => w.m_EventStory, "left/event"));
            l.Child("main", m =>
            {
                m.With<UiRect>(UiLook.Fill).With<ArchiveMainStoryWindowLeft>(refs: x => x
                    .ToComponent(w => w.m_CountryNameText, "left/main/name")
                    .ToComponent(w => w.storySelectWin, "left/main/list"));
                m.TextRow("name", UiLook.Text("", 32f, UiLook.Ink), 560f, 50f, 0f, 260f);
                m.Child("list", v => List<ArchiveStorySelectScrollWin, ArchiveStorySelectScrollItem, StoryMData>(v, "left/main/list", 0f, -30f, 500f));
            });
            // The event half shares the page with the main half, so it starts inactive. Its extra
            // row of tabs ends at 205 - 25 = 180, which is why its story list is only 440 high:
            // centred at -55, it tops out at 165.
            l.Child("event", e =>
            {
                e.Inactive().With<UiRect>(UiLook.Fill).With<ArchiveEventStoryWindowLeft>(refs: x => x
                    .ToComponent(w => w.m_EventName, "left/event/name")
                    .ToComponent(w => w.m_ArchiveEventStorySummaryWin, "left/event/summary")
                    .ToObject(w => w.m_ArchiveSelectWindow, "left/event/select")
                    .ToComponent(w => w.archiveEventStorySelectWin, "left/event/select/list")
                    .ToComponent(w => w.m_StoryTypeSummaryToggle, "left/event/tabs/summary")
                    .ToComponent(w => w.m_StoryTypeSelectToggle, "left/event/tabs/select"));
                e.TextRow("name", UiLook.Text("", 32f, UiLook.Ink), 560f, 50f, 0f, 260f);
                e.Child("tabs", t =>
                {
                    t.With<UiRect>(UiLook.Centered(560f, 50f, 0f, 205f)).With<ToggleGroup>();
                    // The summary tab starts on, in step with the select panel below being
                    // inactive.
                    TabToggle(t, "left/event/tabs", "summary", "あらすじ", -140f, on: true);
                    TabToggle(t, "left/event/tabs", "select", "ストーリー", 140f, on: false);
                });
                // The image node is bound twice, once as an object and once as a component on it,
                // so the node's name stands in two bindings.
                e.Child("summary", s => s
                    .With<UiRect>(UiLook.Fill)
                    .With<ArchiveEventStorySummaryWin>(refs: x => x
                        .ToObject(w => w.m_StoryImageObj, "left/event/summary/image")
                        .ToComponent(w => w.m_StoryImageView, "left/event/summary/image")
                        .ToComponent(w => w.m_SummaryText, "left/event/summary/text"))
                    .Child("image", i => i.With<UiRect>(UiLook.Centered(520f, 220f, 0f, 50f)).With<Image>(im => im.Color = Color.White))
                    .TextRow("text", UiLook.Text("", 22f, UiLook.Ink, BoxAlignment.TopLeft), 520f, 160f, 0f, -170f));
                // A wrapper around the list: the event page binds this panel as an object and the
                // list inside it as a component.
                e.Child("select", s => s.Inactive().With<UiRect>(UiLook.Fill)
                    .Child("list", v => List<ArchiveEventStorySelectWindow, ArchiveEventStorySelectItem, StoryMData>(v, "left/event/select/list", 0f, -55f, 440f)));
            });
        });
        return root.Build();
    }

    // A recycling list in a framed viewport: the list's own node holds the viewport and its content.
    private static void List<T, TItem, TData>(ObjectBuilder v, string path, float x, float y, float height)
        where T : ScrollWindowBase<TItem, TData>
        where TItem : ScrollItemBase<TData>
    {
        // The viewport must be given the same path that is bound next, as its content node is
        // found at path + "/content", for example "right/main/list/content".
        EventTemplates.Viewport(v, path, RowWidth + 40f, height, x, y);
        // The type constraints give access to m_ScrollContent and stop a list from being paired
        // with an item made for other data.
        v.With<T>(refs: r => r.ToComponent(w => w.m_ScrollContent, path + "/content"));
    }

    private static void TabToggle(ObjectBuilder t, string groupPath, string name, string label, float x, bool on)
    {
        // Built from the group's path and the tab's name, so t must be the node at groupPath.
        // "right/tabs" and "main" give the checkmark path "right/tabs/main/on".
        var path = groupPath + "/" + name;
        t.Child(name, b => b
            .With<UiRect>(UiLook.Centered(270f, 48f, x, 0f))
            .With<Image>(i => i.Color = Tab)
            .With<ToggleEx>(g => g.IsOn = on, r => r.ToComponent(g => g.Group, groupPath).ToComponent(g => g.Checkmark, path + "/on"))
            .Child("on", o => o.With<UiRect>(r => r.Stretch(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 6f))).With<Image>(UiLook.Decor(TabOn)))
            .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton(label, 24f))));
    }

    /// <summary>A main-story group: its icon (hidden while it loads) left of its name.</summary>
    public static TemplateDocument GroupRow(ComponentRegistry registry) =>
        PictureRow<ArchiveStoryCountryItem>("archive_story_country_item", registry, ArchiveTemplates.Page, UiLook.Ink, "icon", 64f, r => r
            .ToComponent(x => x.m_Button, "")
            .ToComponent(x => x.m_CountryText, "name")
            .ToObject(x => x.m_CountryIconObj, "icon")
            .ToComponent(x => x.m_CountryIconImage, "icon"));

    /// <summary>An event: its logo at its own size (hidden while it loads) left of its name.</summary>
    public static TemplateDocument LogoRow(ComponentRegistry registry) =>
        PictureRow<ArchiveEventLogoItem>("archive_event_logo_item", registry, Logo, Color.White, "logo", 200f, r => r
            .ToComponent(x => x.m_Button, "")
            .ToComponent(x => x.m_EventName, "name")
            .ToObject(x => x.m_EventLogoObj, "logo")
            .ToComponent(x => x.m_EventLogoImageView, "logo"));

    // A row with a picture 64 high (hidden until the row has loaded it) at the left and the name beside it.
    private static TemplateDocument PictureRow<T>(string name, ComponentRegistry registry, Color color, Color ink, string picture, float width, Action<RefBuilder<T>> refs)
        where T : Component =>
        UiLook.ListRow<T>(name, registry, RowWidth, 80f, color, "decide", refs)
            .Child(picture, i => i.Inactive().With<UiRect>(UiLook.Centered(width, 64f, -RowWidth / 2f + 12f + width / 2f, 0f)).With<Image>(UiLook.Decor(Color.White)))
            .Child("name", t => t.With<UiRect>(UiLook.Centered(RowWidth - width - 56f, 50f, (width + 24f) / 2f, 0f)).With<Label>(UiLook.OnButton("", 26f, BoxAlignment.MiddleLeft)))
            .Build();

    /// <summary>
    /// A row with text only, 80 high like PictureRow's. The name starts empty and is 540 - 40 = 500
    /// wide, which leaves 20 free at either side.
    /// </summary>
    private static TemplateDocument Row<T>(string name, ComponentRegistry registry, Color color, Action<RefBuilder<T>> refs) where T : Component =>
        UiLook.ListRow<T>(name, registry, RowWidth, 80f, color, "decide", refs)
            .TextRow("name", UiLook.OnButton("", 26f, BoxAlignment.MiddleLeft), RowWidth - 40f, 50f)
            .Build();
}
