namespace Content;

/// <summary>
/// The map's stage and quest lists (story, garden, palace): recycling lists under the default header, each with its row
/// template; the tutorial's map step points at the top stage and quest row.
/// </summary>
public static class MapListTemplates
{
    public const string GardenHelpPath = "UI/Tutorial/Prefabs/sub_tutorial_garden";
    public const string PalaceHelpPath = "UI/Tutorial/Prefabs/sub_tutorial_palace";

    // The stage and quest lists of the map and of events share one look.
    internal const float RowWidth = 760f;
    private const float RowHeight = 100f;
    internal static readonly Color RowColor = new(1f, 0.98f, 0.92f);
    // Opaque: a list stands over the map, whose big area name would read through it.
    internal static readonly Color ListColor = new(0.22f, 0.24f, 0.42f);
    internal static readonly Color NewColor = UiLook.Alert;
    internal static readonly Color ClearColor = UiLook.Accent;
    internal static readonly Color CompleteColor = UiLook.Gold;
    private static readonly Color LockColor = new(0.35f, 0.35f, 0.4f, 0.85f);
    private static readonly Color BoxShut = new(0.45f, 0.42f, 0.4f);
    internal static readonly Color BoxLit = new(1f, 0.85f, 0.25f);
    private static readonly Color StarDim = new(0.7f, 0.7f, 0.7f);

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(MapPaths.Map(StageSelectController.AssetName), () => StageList(registry));
        resources.AddTemplate(MapPaths.Map(StageSelectController.ItemName), () => StageRow(registry));
        resources.AddTemplate(MapPaths.Map(QuestSelectController.AssetName), () => QuestList(registry));
        resources.AddTemplate(MapPaths.Map(QuestSelectController.ItemName), () => QuestRow(registry));
        resources.AddTemplate(MapPaths.Map(GardenStageSelectController.AssetName), () =>
            EventTemplates.ListWindow<GardenStageSelectWindow>(GardenStageSelectController.AssetName, registry, 0f, 520f, r => r.ToComponent(x => x.m_ScrollContent, "viewport/content"), _ => { }));
        resources.AddTemplate(MapPaths.Map(GardenStageSelectController.ItemName), () => GardenRow(registry));
        resources.AddTemplate(MapPaths.Map(GardenQuestSelectController.AssetName), () =>
            EventTemplates.ListWindow<GardenQuestSelectWindow>(GardenQuestSelectController.AssetName, registry, 0f, 520f, r => r.ToComponent(x => x.m_ScrollContent, "viewport/content"), _ => { }));
        resources.AddTemplate(MapPaths.Map(PalaceStageSelectController.AssetName), () =>
            EventTemplates.ListWindow<PalaceStageSelectWindow>(PalaceStageSelectController.AssetName, registry, 0f, 520f, r => r.ToComponent(x => x.m_ScrollContent, "viewport/content"), _ => { }));
        resources.AddTemplate(MapPaths.Map(PalaceStageSelectController.ItemName), () => PalaceRow(registry));
        resources.AddTemplate(GardenHelpPath, () => Tutorial.SubTutorialTemplates.Pages("sub_tutorial_garden", "庭園", registry,
        [
            "庭園は曜日ごとに開くクエストです。\n開いている庭園には、閉じるまでの残り時間が出ます。",
            "閉じている庭園は、鍵を1つ使うとしばらく開放できます。",
        ]));
        resources.AddTemplate(PalaceHelpPath, () => Tutorial.SubTutorialTemplates.Pages("sub_tutorial_palace", "魔宮", registry,
        [
            "魔宮では階を一つずつ攻略します。\n各魔宮で手に入る報酬は一覧に表示されます。",
            "魔宮にはサポーターを連れて行けません。",
        ]));
        resources.AddTemplate(MapPaths.Map(PalaceQuestSelectController.AssetName), () =>
            EventTemplates.ListWindow<PalaceQuestSelectWindow>(PalaceQuestSelectController.AssetName, registry, 0f, 520f, r => r.ToComponent(x => x.m_ScrollContent, "viewport/content"), _ => { }));
    }

    /// <summary>The area's stages under the normal and hard switch, which shows once the area is cleared.</summary>
    public static TemplateDocument StageList(ComponentRegistry registry) =>
        EventTemplates.ListWindow<StageSelectWindow>(StageSelectController.AssetName, registry, -40f, 460f, r => r
            .ToComponent(x => x.m_ScrollContent, "viewport/content")
            .ToObject(x => x.m_ModeSelectToggle, "mode")
            .ToComponent(x => x.m_NormalButton, "mode/normal_button")
            .ToComponent(x => x.m_HardButton, "mode/hard_button"), root => root.Child("mode", m => m
                .Inactive()
                .With<UiRect>(UiLook.Centered(320f, 60f, 0f, 230f))
                .Child("normal_button", b => UiLook.TextButton(b, "ノーマル", UiLook.PanelEdge, -80f, 0f, 150f, 56f))
                .Child("hard_button", b => UiLook.TextButton(b, "ハード", UiLook.Decide, 80f, 0f, 150f, 56f))));

    public static TemplateDocument StageRow(ComponentRegistry registry)
    {
        var row = StageRow<StageSelectItem>(StageSelectController.ItemName, registry, 30f);
        // In the tutorial the area has one open stage, so every row stands for the first.
        row.With<TutorialTarget>(t => t.m_TutorialCommand = TutorialCommand.ClickFirstStage);
        return row.Build();
    }

    /// <summary>A stage row of the story and event lists: the name, the new, clear and complete tags and the box to claim.</summary>
    internal static TemplateBuilder StageRow<T>(string name, ComponentRegistry registry, float nameSize) where T : StageSelectItem =>
        EventTemplates.Row<T>(name, registry, RowHeight, RowColor, button: true, r => r
                .ToComponent(x => x.m_Button, "")
                .ToComponent(x => x.m_StageName, "name")
                .ToObject(x => x.m_NewObject, "new")
                .ToObject(x => x.m_ClearObject, "clear")
                .ToObject(x => x.m_CompleteObject, "complete")
                .ToObject(x => x.m_ExIcon, "box"))
            .TextRow("name", UiLook.OnButton("", nameSize, BoxAlignment.MiddleLeft), 400f, 50f, -120f, 0f)
            // The tags left of the box to claim, clear of it.
            .Child("new", n => Tag(n, "NEW", NewColor, 200f))
            .Child("clear", n => Tag(n, "CLEAR", ClearColor, 200f))
            .Child("complete", n => Tag(n, "COMPLETE", CompleteColor, 200f))
            .Child("box", n => n.Inactive().With<UiRect>(UiLook.Centered(56f, 56f, 340f, 20f)).With<Image>(UiLook.Decor(BoxLit)).Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Outlined(UiLook.OnButton("箱", 28f)))));

    /// <summary>The stage's quests under its star gauge, star count and three treasure boxes.</summary>
    public static TemplateDocument QuestList(ComponentRegistry registry) =>
        EventTemplates.ListWindow<QuestSelectWindow>(QuestSelectController.AssetName, registry, -60f, 440f, r => r
            .ToComponent(x => x.m_ScrollContent, "viewport/content")
            .ToComponent(x => x.m_QuestProgressViewData, "progress"), StageProgress);

    /// <summary>A quest row of every quest list: name, act cost, three stars, the new or clear tag, the hard mark and the enemy button.</summary>
    public static TemplateDocument QuestRow(ComponentRegistry registry)
    {
        var stars = Enumerable.Range(0, 3).Select(i => "stars/star_" + i).ToArray();
        var row = EventTemplates.Row<QuestSelectItem>(QuestSelectController.ItemName, registry, RowHeight, RowColor, button: true, r => r
                .ToComponent(x => x.m_Button, "")
                .ToComponent(x => x.m_QuestName, "name")
                .ToObject(x => x.m_ActPointObj, "act")
                .ToComponent(x => x.m_ActPoint, "act/value")
                .ToObject(x => x.m_HardObj, "hard")
                .ToComponents(x => x.m_RareStarList, stars)
                .ToObject(x => x.m_NewObj, "new")
                .ToObject(x => x.m_ClearObj, "clear")
                .ToComponent(x => x.m_EnemyDetail, "enemy"))
            .TextRow("name", UiLook.AsWritten(UiLook.OnButton("", 28f, BoxAlignment.MiddleLeft)), 400f, 44f, -150f, 16f)
            .Child("act", a => a.With<UiRect>(UiLook.Centered(180f, 32f, -260f, -28f)).With<Image>(UiLook.Decor(UiLook.PanelEdge))
                .TextRow("label", UiLook.OnButton("行動力", 18f), 90f, 32f, -40f, 0f)
                .TextRow("value", UiLook.OnButton("", 22f), 80f, 32f, 50f, 0f))
            .Child("hard", h => h.Inactive().With<UiRect>(UiLook.Centered(60f, 24f, -350f, 30f)).With<Image>(UiLook.Decor(new Color(0.75f, 0.15f, 0.2f))))
            .Child("new", n => Tag(n, "NEW", NewColor, 200f))
            .Child("clear", n => Tag(n, "CLEAR", ClearColor, 200f))
            .Child("enemy", b => UiLook.TextButton(b, "敵", UiLook.Cancel, 330f, 0f, 80f, 72f));
        Stars(row, stars, 60f);
        // In the tutorial the stage has one open quest, so every row stands for the first.
        row.With<TutorialTarget>(t => t.m_TutorialCommand = TutorialCommand.ClickFirstQuest);
        return row.Build();
    }

    /// <summary>A garden row: name, count-down, the open and locked looks and its image.</summary>
    public static TemplateDocument GardenRow(ComponentRegistry registry) =>
        EventTemplates.Row<GardenStageSelectItem>(GardenStageSelectController.ItemName, registry, RowHeight, RowColor, button: true, r => r
                .ToComponent(x => x.m_Button, "")
                .ToComponent(x => x.m_StageImageView, "image")
                .ToComponent(x => x.m_StageName, "name")
                .ToObject(x => x.m_OpenObj, "open")
                .ToComponent(x => x.m_TimerText, "open/timer")
                .ToObject(x => x.m_LockObj, "lock"))
            .Child("image", i => i.Inactive().With<UiRect>(UiLook.Centered(88f, 88f, -320f, 0f)).With<Image>(im => im.RaycastTarget = false))
            .TextRow("name", UiLook.OnButton("", 30f, BoxAlignment.MiddleLeft), 400f, 50f, -90f, 0f)
            .Child("open", o => o.With<UiRect>(UiLook.Centered(220f, 60f, 250f, 0f))
                .TextRow("label", UiLook.OnButton("開放中", 20f), 220f, 26f, 0f, 16f)
                .TextRow("timer", UiLook.OnButton("", 24f), 220f, 30f, 0f, -14f))
            // Locked, a plate where the open look stands: the name stays readable beside it.
            .Child("lock", l => l.Inactive().Plate(UiLook.Centered(220f, 60f, 250f, 0f), UiLook.Decor(LockColor), "鍵で開放", 24f))
            .Build();

    /// <summary>A palace row: name, image and three reward icons.</summary>
    public static TemplateDocument PalaceRow(ComponentRegistry registry)
    {
        const int icons = 3;
        var paths = Enumerable.Range(0, icons).Select(i => "rewards/icon_" + i).ToArray();
        var row = EventTemplates.Row<PalaceStageSelectItem>(PalaceStageSelectController.ItemName, registry, 120f, RowColor, button: true, r => r
                .ToComponent(x => x.m_Button, "")
                .ToComponent(x => x.m_StageImageView, "image")
                .ToComponent(x => x.m_StageName, "name")
                .ToComponents(x => x.m_ItemIconList, paths))
            .Child("image", i => i.Inactive().With<UiRect>(UiLook.Centered(100f, 100f, -320f, 0f)).With<Image>(im => im.RaycastTarget = false))
            .TextRow("name", UiLook.OnButton("", 30f, BoxAlignment.MiddleLeft), 340f, 50f, -110f, 0f);
        row.Child("rewards", g =>
        {
            g.With<UiRect>(UiLook.Centered(300f, 96f, 220f, 0f));
            for (var i = 0; i < icons; i++)
            {
                var x = -96f + 96f * i;
                g.Child("icon_" + i, c => ItemTemplates.IconPart(c.Inactive().With<UiRect>(UiLook.Centered(84f, 84f, x, 0f)), "rewards/icon_" + i, detailOnPress: false, named: false));
            }
        });
        return row.Build();
    }

    /// <summary>A quest list's "progress" part over its rows: the stage's star gauge, star count and three boxes.</summary>
    internal static void StageProgress(TemplateBuilder root)
    {
        var boxes = Enumerable.Range(0, 3).Select(i => "progress/box_" + i).ToArray();
        root.Child("progress", p =>
        {
            p.With<UiRect>(UiLook.Centered(RowWidth + 40f, 90f, 0f, 225f)).With<Image>(i => i.Color = ListColor)
                .With<QuestProgressViewData>(refs: r => r
                    .ToComponent(x => x.m_ProgressGauge, "progress/gauge")
                    .ToComponent(x => x.m_StarNum, "progress/stars")
                    .ToComponents(x => x.m_TreasureBox, boxes));
            StageProgress(p, boxes);
        });
    }

    /// <summary>A stage's progress under "progress": the star gauge, the star count and one box per path, each its own tier.</summary>
    private static void StageProgress(ObjectBuilder p, string[] boxes)
    {
        p.Child("gauge", g => g.Gauge("progress/gauge", UiLook.Centered(300f, 30f, -200f, -10f), UiLook.GaugeBack, UiLook.GaugeFace, UiLook.GaugeFill(300f, 30f)));
        p.TextRow("stars", UiLook.OnButton("", 24f), 300f, 36f, -200f, 24f);
        for (var i = 0; i < boxes.Length; i++)
        {
            var path = boxes[i];
            var x = 60f + 120f * i;
            var tier = (ItemParamUtility.BoxType)i;
            p.Child("box_" + i, b => b.With<UiRect>(UiLook.Centered(96f, 76f, x, 0f)).With<Image>(im => im.Color = BoxShut)
                .With<ButtonEx>(bt => bt.PressSe = "decide")
                .With<TreasureBoxItem>(t => t.m_BoxType = tier, r => r
                    .ToComponent(c => c.m_Button, path)
                    .ToObject(c => c.m_HighlightObj, path + "/lit")
                    .ToObject(c => c.m_GotObj, path + "/got")
                    .ToComponent(c => c.m_CountText, path + "/count"))
                .Child("lit", l => l.Inactive().With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(BoxLit)))
                // The received mark keeps to the box's top, clear of the star count at its foot.
                .Child("got", g => g.Inactive().Plate(UiLook.Centered(96f, 44f, 0f, 16f), UiLook.Decor(new Color(0.3f, 0.3f, 0.3f, 0.7f)), "済", 28f))
                .TextRow("count", UiLook.OnButton("", 20f), 96f, 30f, 0f, -24f));
        }
    }

    /// <summary>A quest row's three mission stars under "stars", each with its filled look.</summary>
    internal static void Stars(TemplateBuilder row, string[] stars, float x) => row.Child("stars", s =>
    {
        s.With<UiRect>(UiLook.Centered(120f, 36f, x, -28f));
        for (var i = 0; i < stars.Length; i++)
        {
            var (path, at) = (stars[i], -40f + 40f * i);
            s.Child("star_" + i, st => st.With<UiRect>(UiLook.Centered(32f, 32f, at)).With<Image>(UiLook.Decor(StarDim))
                .With<RareStar>(refs: r => r.ToComponent(c => c.m_Empty, path).ToComponent(c => c.m_Star, path + "/fill"))
                .Child("fill", f => f.With<UiRect>(UiLook.Inside(6f)).With<Image>(UiLook.Decor(CompleteColor))));
        }
    });

    internal static void Tag(ObjectBuilder n, string text, Color color, float x = 290f) =>
        n.Inactive().Plate(UiLook.Centered(150f, 36f, x, 24f), UiLook.Decor(color), text, 20f);
}
