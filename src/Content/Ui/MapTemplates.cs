using System.Numerics;
using Content.Tutorial;
using Engine;
using Game;

namespace Content;

/// <summary>The stage, quest and supporter lists, the enemy list and the party step's window.</summary>
public static class MapTemplates
{
    private static readonly Color Row = new(0.36f, 0.3f, 0.24f);
    private static readonly Color BoxShut = new(0.45f, 0.4f, 0.34f);
    private static readonly Color BoxLit = new(0.98f, 0.8f, 0.25f);
    private static readonly Color StarDim = new(0.25f, 0.22f, 0.2f);
    private static readonly Color StarLit = new(1f, 0.82f, 0.2f);

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(EnemyDetailController.AssetPath, () => EnemyList(registry));
    }

    /// <summary>A framed list of up to ten rows in two columns, with the title, an info line and the back button.</summary>
    public static TemplateDocument List<T>(string name, ComponentRegistry registry, Func<int, TutorialCommand?>? tutorial = null,
        Action<RefBuilder<T>>? refs = null, Action<ObjectBuilder>? extra = null, Action<ObjectBuilder, string>? row = null) where T : SelectListWindow
    {
        var root = ListRoot<T>(name, registry, refs);
        root.Child("window", w =>
        {
            UiLook.PanelFrame(w, 1180f, 640f);
            Heading(w, 0f, 270f);
            for (var i = 0; i < SelectListWindow.RowCount; i++)
            {
                var x = i < 5 ? -290f : 290f;
                var y = 160f - 96f * (i % 5);
                var command = tutorial?.Invoke(i);
                w.Child(RowName(i), b =>
                {
                    RowButton(b, x, y);
                    row?.Invoke(b, "window/" + RowName(i));
                    if (command is { } c)
                        TutorialTemplates.Tagged(b, c);
                });
            }
            w.Child("back_button", b => BackButton(b, -470f, 270f));
            extra?.Invoke(w);
        });
        return root.Build();
    }

    /// <summary>The enemy list: eight plates in two rows, each with the enemy's name, type and level, and the close button.</summary>
    public static TemplateDocument EnemyList(ComponentRegistry registry)
    {
        const int slots = 8;
        var paths = Enumerable.Range(0, slots).Select(i => $"window/enemy_{i}").ToArray();
        var root = ItemTemplates.WindowRoot<EnemyDetailWindow>("enemy_list", registry, r => r
            .ToComponents(x => x.m_EnemyIconList, paths)
            .ToComponent(x => x.m_CloseButton, "window/close_button"));
        root.Child("window", w =>
        {
            UiLook.PanelFrame(w, 900f, 520f);
            w.Child("title", t => t.With<UiRect>(UiLook.Centered(600f, 50f, 0f, 210f)).With<Label>(UiLook.Text("出現する敵", 32f, UiLook.Ink)));
            for (var i = 0; i < slots; i++)
            {
                var path = paths[i];
                var x = -315f + 210f * (i % 4);
                var y = i < 4 ? 80f : -110f;
                w.Child($"enemy_{i}", e => e
                    .With<UiRect>(UiLook.Centered(190f, 170f, x, y))
                    .With<Image>()
                    .With<EnemyIconItem>(refs: r => r
                        .ToComponent(c => c.m_PlateImage, path)
                        .ToComponent(c => c.m_NameText, path + "/name")
                        .ToComponent(c => c.m_UnitTypeText, path + "/type")
                        .ToComponent(c => c.m_LevelText, path + "/level"))
                    .Child("name", t => t.With<UiRect>(UiLook.Centered(180f, 60f, 0f, 40f)).With<Label>(l =>
                    {
                        UiLook.Text("", 22f, UiLook.ButtonInk)(l);
                        l.RichText = false;
                    }))
                    .Child("type", t => t.With<UiRect>(UiLook.Centered(180f, 36f, 0f, -15f)).With<Label>(UiLook.Text("", 20f, UiLook.ButtonInk)))
                    .Child("level", t => t.With<UiRect>(UiLook.Centered(180f, 36f, 0f, -55f)).With<Label>(UiLook.Text("", 24f, UiLook.ButtonInk))));
            }
            w.Child("close_button", b =>
            {
                UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -215f, 200f, 60f);
                b.With<BackKeyObserver>();
            });
        });
        return root.Build();
    }

    private static TemplateBuilder ListRoot<T>(string name, ComponentRegistry registry, Action<RefBuilder<T>>? refs = null) where T : SelectListWindow =>
        ItemTemplates.WindowRoot<T>(name, registry, r =>
        {
            r.ToComponent(x => x.m_TitleText, "window/title")
                .ToComponent(x => x.m_InfoText, "window/info")
                .ToComponents(x => x.m_RowButtons, [.. Enumerable.Range(0, SelectListWindow.RowCount).Select(i => "window/" + RowName(i))])
                .ToComponents(x => x.m_RowTexts, [.. Enumerable.Range(0, SelectListWindow.RowCount).Select(i => "window/" + RowName(i) + "/label")])
                .ToComponent(x => x.m_BackButton, "window/back_button");
            refs?.Invoke(r);
        });

    private static string RowName(int i) => "row_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void Heading(ObjectBuilder w, float x, float y)
    {
        w.Child("title", t => t.With<UiRect>(UiLook.Centered(700f, 60f, x, y)).With<Label>(UiLook.Text("", 36f, UiLook.Ink)));
        w.Child("info", t => t.With<UiRect>(UiLook.Centered(360f, 44f, 420f, y)).With<Label>(UiLook.Text("", 24f, UiLook.Ink, BoxAlignment.MiddleRight)));
    }

    private static void Tag(ObjectBuilder b, string name, string word, Color color, float x = 30f, float y = -24f, float width = 76f) =>
        b.Child(name, t => t.Inactive().With<UiRect>(UiLook.Centered(width, 24f, x, y)).With<Image>(i =>
        {
            i.Color = color;
            i.RaycastTarget = false;
        }).Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text(word, 16f, Color.White))));

    private static void RowButton(ObjectBuilder b, float x, float y, float width = 560f) => b
        .With<UiRect>(UiLook.Centered(width, 84f, x, y))
        .With<Image>(i => i.Color = Row)
        .With<ButtonEx>(button => button.PressSe = "decide")
        .Child("label", l => l.With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One, new Vector2(-24f, 0f))).With<Label>(t =>
        {
            UiLook.Text("", 24f, UiLook.ButtonInk, BoxAlignment.MiddleLeft)(t);
            t.RichText = false;
        }));

    private static void BackButton(ObjectBuilder b, float x, float y)
    {
        UiLook.TextButton(b, "戻る", UiLook.Cancel, x, y, 150f, 64f);
        b.With<BackKeyObserver>();
    }
}
