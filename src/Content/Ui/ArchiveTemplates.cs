using Engine;
using Game;

namespace Content;

/// <summary>The archive's windows: the top with its three books, the unit and pawn books, and the story book.</summary>
public static class ArchiveTemplates
{
    private const int GroupSlots = 4;

    private static readonly Color Library = new(0.2f, 0.16f, 0.12f);
    private static readonly Color Shelf = new(0.42f, 0.3f, 0.2f);
    private static readonly Color Page = new(0.98f, 0.95f, 0.86f);
    private static readonly Color Unknown = new(0.35f, 0.35f, 0.4f, 0.85f);
    private static readonly Color[] Covers = [new(0.7f, 0.2f, 0.2f), new(0.2f, 0.45f, 0.7f), new(0.3f, 0.6f, 0.3f)];

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.ArchiveTopWindow, () => Top(registry));
        resources.AddTemplate(UIAssetPath.ArchiveUnitWindow, () => Book<ArchiveUnitWindow, ArchiveUnitItem, IArchiveUnitData>(registry, "archive_unit_win", "ユニット図鑑", r => r
            .ToComponent(x => x.m_UnitCountText, "left/count").ToComponent(x => x.m_UnitName, "left/name").ToComponent(x => x.m_UnitInfo, "left/info")));
        resources.AddTemplate(ArchiveUnitController.ItemPathName, () => Row<ArchiveUnitItem>(registry, "archive_unit_item", r => r
            .ToComponent(x => x.m_Button, "").ToComponent(x => x.m_NameText, "name").ToObject(x => x.m_UnknownObj, "unknown")));
        resources.AddTemplate(UIAssetPath.ArchivePawnWindow, () => Book<ArchivePawnWindow, ArchivePawnItem, IArchivePawnData>(registry, "archive_pawn_win", "兵士図鑑", r => r
            .ToComponent(x => x.m_PawnCountText, "left/count").ToComponent(x => x.m_PawnName, "left/name")));
        resources.AddTemplate(ArchivePawnController.ItemPathName, () => Row<ArchivePawnItem>(registry, "archive_pawn_item", r => r
            .ToComponent(x => x.m_Button, "").ToComponent(x => x.m_NameText, "name").ToObject(x => x.m_UnknownObj, "unknown")));
        resources.AddTemplate(UIAssetPath.ArchiveStoryWindow, () => Stories(registry));
        resources.AddTemplate(ArchiveStoryController.ItemPathName, () => StoryRow(registry));
    }

    /// <summary>Three books on a shelf.</summary>
    public static TemplateDocument Top(ComponentRegistry registry)
    {
        string[] names = ["unit", "pawn", "story"];
        string[] titles = ["ユニット図鑑", "兵士図鑑", "ストーリー"];
        var books = names.Select(n => "books/" + n).ToArray();
        var root = ShopTemplates.ScreenRoot<ArchiveTopWindow>("archive_top_win", registry, r => r
            .ToObjects(x => x.m_BookTransforms, books)
            .ToComponents(x => x.m_ArchiveButtons, books)
            .ToObject(x => x.m_Particle, "dust"));
        root.Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Library));
        root.Child("shelf", b => b.With<UiRect>(UiLook.Centered(1100f, 40f, 0f, -200f)).With<Image>(i => i.Color = Shelf));
        root.Child("title", t => t.With<UiRect>(UiLook.Centered(600f, 60f, 0f, 230f)).With<Label>(UiLook.Text("書庫", 48f, Color.White)));
        root.Child("books", b =>
        {
            b.With<UiRect>(UiLook.Centered(1100f, 380f, 0f, -20f));
            for (var i = 0; i < names.Length; i++)
            {
                var (title, color, x) = (titles[i], Covers[i], -340f + 340f * i);
                b.Child(names[i], c => c.With<UiRect>(UiLook.Centered(240f, 340f, x, 0f)).With<Image>(im => im.Color = color)
                    .With<ButtonEx>(bt => bt.PressSe = "decide")
                    .Child("label", l => l.With<UiRect>(UiLook.Centered(220f, 60f)).With<Label>(UiLook.Text(title, 30f, Color.White))));
            }
        });
        root.Child("dust", d => d.With<UiRect>(UiLook.Centered(1100f, 20f, 0f, -230f)).With<Image>(i => i.Color = new Color(1f, 0.9f, 0.6f, 0.3f)));
        return root.Build();
    }

    /// <summary>A book: its page at the left, its list at the right.</summary>
    public static TemplateDocument Book<T, TItem, TData>(ComponentRegistry registry, string name, string title, Action<RefBuilder<T>> refs)
        where T : ScrollWindowBase<TItem, TData>
        where TItem : ScrollItemBase<TData> => EventTemplates.ListWindow<T>(name, registry, -20f, 520f, r =>
        {
            r.ToComponent(x => x.m_ScrollContent, "viewport/content");
            refs(r);
        }, root => LeftPage(root, title));

    private static void LeftPage(TemplateBuilder root, string title) => root.Child("left", l => l
        .With<UiRect>(UiLook.Centered(210f, 520f, -525f, -20f)).With<Image>(i => i.Color = Page)
        .Child("title", t => t.With<UiRect>(UiLook.Centered(200f, 50f, 0f, 220f)).With<Label>(UiLook.Text(title, 26f, UiLook.Ink)))
        .Child("count", t => t.With<UiRect>(UiLook.Centered(200f, 40f, 0f, 170f)).With<Label>(UiLook.Text("", 26f, UiLook.PanelEdge)))
        .Child("name", t => t.With<UiRect>(UiLook.Centered(200f, 60f, 0f, 40f)).With<Label>(UiLook.Text("", 26f, UiLook.Ink)))
        .Child("info", t => t.With<UiRect>(UiLook.Centered(200f, 40f, 0f, -20f)).With<Label>(UiLook.Text("", 20f, UiLook.PanelEdge))));

    public static TemplateDocument Row<T>(ComponentRegistry registry, string name, Action<RefBuilder<T>> refs)
        where T : Component => Template.Create(name, registry)
            .With<UiRect>(UiLook.Centered(760f, 80f))
            .With<Image>(i => i.Color = Page)
            .With<ButtonEx>(b => b.PressSe = "decide")
            .With<T>(refs: refs)
            .Child("name", t => t.With<UiRect>(UiLook.Centered(600f, 50f, -60f, 0f)).With<Label>(UiLook.Text("", 28f, UiLook.Ink, BoxAlignment.MiddleLeft)))
            .Child("unknown", u => u.Inactive().With<UiRect>(UiLook.Centered(100f, 50f, 320f, 0f)).With<Image>(i => i.Color = Unknown))
            .Build();

    /// <summary>The Main and Event tabs over the groups at the left, the group's name, summary and stories at the right.</summary>
    public static TemplateDocument Stories(ComponentRegistry registry)
    {
        var groups = Enumerable.Range(0, GroupSlots).Select(i => "left/groups/group_" + i).ToArray();
        var root = EventTemplates.ListWindow<ArchiveStoryWindow>("archive_story_win", registry, -60f, 440f, r => r
            .ToComponent(x => x.m_ScrollContent, "viewport/content")
            .ToComponent(x => x.m_StoryTypeMainToggle, "left/main")
            .ToComponent(x => x.m_StoryTypeEventToggle, "left/event")
            .ToComponents(x => x.m_GroupButtons, groups)
            .ToComponents(x => x.m_GroupNames, [.. groups.Select(g => g + "/label")])
            .ToComponent(x => x.m_GroupNameText, "group_name")
            .ToComponent(x => x.m_SummaryText, "summary"), root =>
        {
            root.Child("left", l =>
            {
                l.With<UiRect>(UiLook.Centered(210f, 560f, -525f, -20f)).With<Image>(i => i.Color = Page);
                l.Child("main", b => UiLook.TextButton(b, "メイン", UiLook.PanelEdge, -50f, 235f, 96f, 60f));
                l.Child("event", b => UiLook.TextButton(b, "イベント", UiLook.PanelEdge, 50f, 235f, 96f, 60f));
                l.Child("groups", g =>
                {
                    g.With<UiRect>(UiLook.Centered(200f, 440f, 0f, -40f));
                    for (var i = 0; i < GroupSlots; i++)
                    {
                        var y = 160f - 100f * i;
                        g.Child("group_" + i, b => UiLook.TextButton(b, "", Shelf, 0f, y, 196f, 84f));
                    }
                });
            });
            root.Child("group_name", t => t.With<UiRect>(UiLook.Centered(760f, 50f, 0f, 270f)).With<Label>(UiLook.Text("", 34f, Color.White)));
            root.Child("summary", t => t.Inactive().With<UiRect>(UiLook.Centered(760f, 40f, 0f, 220f)).With<Label>(UiLook.Text("", 22f, Color.White)));
        });
        return root;
    }

    public static TemplateDocument StoryRow(ComponentRegistry registry) =>
        Template.Create("archive_story_item", registry)
            .With<UiRect>(UiLook.Centered(760f, 80f))
            .With<Image>(i => i.Color = Page)
            .With<ButtonEx>(b => b.PressSe = "decide")
            .With<ArchiveStorySelectScrollItem>(refs: r => r.ToComponent(x => x.m_Button, "").ToComponent(x => x.m_StoryName, "name"))
            .Child("name", t => t.With<UiRect>(UiLook.Centered(700f, 50f)).With<Label>(UiLook.Text("", 28f, UiLook.Ink, BoxAlignment.MiddleLeft)))
            .Build();
}
