namespace Content;

/// <summary>The unit screens' overlays, laid out for 1280×720: the illustration viewer, the awakening and evolution effects and the unit-name header.</summary>
public static class UnitPopupTemplates
{
    private static readonly Color Back = new(0.08f, 0.09f, 0.13f);
    private static readonly Color Band = new(0f, 0f, 0f, 0.6f);
    private static readonly Color EvoCover = new(1f, 1f, 1f, 0f);
    private static readonly Color AwakeCover = new(0.55f, 0.85f, 1f, 0f);
    private static readonly Color WordBand = new(0.08f, 0.12f, 0.3f, 0.92f);

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.UnitIllustWindow, () => Illust(registry));
        resources.AddTemplate("UI/UnitDetail/Prefabs/" + UnitEvoEffectController.TemplateName, () => Evo(registry));
        resources.AddTemplate("UI/UnitDetail/Prefabs/" + UnitAwakeEffectController.TemplateName, () => Awake(registry));
        resources.AddTemplate(HeaderBase<UnitNameHeaderWindow>.HeaderPath(UnitNameHeader.TemplateName), () => NameHeader(registry));
        resources.AddTemplate("UI/UnitDetail/Prefabs/" + UnitSkillDescriptionController.TemplateName, () => SkillDescription(registry));
        foreach (var (type, title, pages) in HelpPages)
        {
            var name = "sub_tutorial_" + SubTutorialTypeExtention.GetName(type).ToLowerInvariant();
            resources.AddTemplate("UI/Tutorial/Prefabs/" + name, () => Content.Tutorial.SubTutorialTemplates.Pages(name, title, registry, pages));
        }
    }

    // The help pages shown the first time each unit tab and the gem power-up screen open.
    private static readonly (SubTutorialType Type, string Title, string[] Pages)[] HelpPages =
    [
        (SubTutorialType.UnitInfo, "ユニット強化", ["マナを使ってユニットのレベルを上げます。\nボタンを押し続けると続けて上がります。", "転生の証が集まると覚醒できます。\n覚醒すると奥義の消費SPが下がります。"]),
        (SubTutorialType.UnitEvo, "進化", ["レベルが上限に達したユニットは、\n素材とマナで進化できます。"]),
        (SubTutorialType.UnitPawn, "兵士", ["徴兵書で兵士を増やせます。", "兵士の育成が進むと、\nクラスチェンジで別の兵士に変えられます。"]),
        (SubTutorialType.UnitMagicGem, "魔石", ["魔石を装備するとユニットが強くなります。\n同じ種類を揃えるとセット効果が付きます。", "いらない魔石は売却してマナにできます。"]),
        (SubTutorialType.MagicGemPowerup, "魔石強化", ["マナを使って魔石のレベルを上げます。\n3レベルごとにサブ効果が増えるか強くなります。", "錬成と追加強化でサブ効果を変えたり増やしたりできます。"]),
    ];

    /// <summary>The illustration large in the middle, the name, description and voice actor below, the voice button at the side.</summary>
    public static TemplateDocument Illust(ComponentRegistry registry)
    {
        var root = UiLook.ScreenWindow<UnitIllustWindow>("unit_illust_win", registry, r => r
            .ToComponent(x => x.m_UnitIllustImage, "illust/image")
            .ToObject(x => x.m_UnitIllustObj, "illust/image")
            .ToComponent(x => x.m_UnitNameText, "band/name")
            .ToComponent(x => x.m_UnitDescriptionText, "band/description")
            .ToComponent(x => x.m_CVNameText, "band/cv")
            .ToComponent(x => x.m_VoiceButton, "voice"))
            .Child("back", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Back))
            .Child("illust", i => UnitScreenLook.Illust(i, UiLook.Centered(520f, 560f, 0f, 20f), 16f))
            .Child("band", b => b
                .With<UiRect>(UiLook.Centered(UiLook.ReferenceResolution.X, 120f, 0f, -300f))
                .With<Image>(i => i.Color = Band)
                .TextRow("name", UiLook.OnButton("", 30f, BoxAlignment.MiddleLeft), 400f, 40f, -380f, 30f)
                .TextRow("cv", UiLook.OnButton("", 20f, BoxAlignment.MiddleLeft), 400f, 30f, -380f, -16f)
                .TextRow("description", UiLook.OnButton("", 20f, BoxAlignment.MiddleLeft), 640f, 100f, 260f, 0f))
            .Child("voice", b => UiLook.TextButton(b, "ボイス", UiLook.Decide, 520f, 0f, 180f, 72f));
        return root.Build();
    }

    /// <summary>The unit before and after, under a white cover that flares up and clears.</summary>
    public static TemplateDocument Evo(ComponentRegistry registry)
    {
        var root = UiLook.ScreenWindow<UnitEvoEffect>(UnitEvoEffectController.TemplateName, registry, r => r
            .ToComponent(x => x.m_UnitIllustImage, "before")
            .ToComponent(x => x.m_EvoUnitIllustImage, "after")
            .ToComponent(x => x.m_Cover, "cover"))
            .Child("back", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Back))
            .Child("before", c => c.With<UiRect>(UiLook.Centered(520f, 600f)).With<Image>(i => i.PreserveAspect = true))
            .Child("after", c => c.With<UiRect>(UiLook.Centered(520f, 600f)).With<Image>(i => i.PreserveAspect = true))
            .TextRow("word", UiLook.Text("進化！", 48f, UiLook.Decide), 600f, 80f, 0f, -300f)
            .Child("cover", c => c.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = EvoCover));
        return root.Build();
    }

    /// <summary>A blue flare with the word of the awakening.</summary>
    public static TemplateDocument Awake(ComponentRegistry registry)
    {
        var root = UiLook.ScreenWindow<UnitAwakeEffect>(UnitAwakeEffectController.TemplateName, registry, r => r.ToComponent(x => x.m_Cover, "cover"))
            .Child("cover", c => c.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = AwakeCover))
            // The word on a band of its own: it stands over the unit's screen, whose texts must not show through it.
            .Child("band", b => b.With<UiRect>(UiLook.Centered(1280f, 140f)).With<Image>(UiLook.Decor(WordBand)))
            .TextRow("word", UiLook.Outlined(UiLook.OnButton("覚醒！", 64f)), 600f, 100f);
        return root.Build();
    }

    /// <summary>The description popup: a framed box of title, text and second line that the popup places by its anchor.</summary>
    public static TemplateDocument SkillDescription(ComponentRegistry registry)
    {
        var root = Template.Create(UnitSkillDescriptionController.TemplateName, registry)
            .AsCanvasRoot()
            .With<UiGroup>(g => g.BlocksRaycasts = false)
            .With<UnitSkillDescriptionWindow>(refs: r => r
                .ToComponent(x => x.m_WindowRect, "frame")
                .ToComponent(x => x.m_Title, "frame/title")
                .ToComponent(x => x.m_Description, "frame/description")
                .ToComponent(x => x.m_Description2, "frame/description2"));
        root.Child("frame", f =>
        {
            UiLook.PanelFrame(f, 420f, 200f);
            f.TextRow("title", UiLook.Text("", 24f, UiLook.Decide, BoxAlignment.MiddleLeft), 380f, 34f, 0f, 66f);
            f.TextRow("description", UiLook.Text("", 18f, UiLook.Ink, BoxAlignment.TopLeft), 380f, 96f, 0f, -4f);
            f.TextRow("description2", UiLook.Text("", 18f, UiLook.Ink, BoxAlignment.MiddleLeft), 380f, 28f, 0f, -72f);
        });
        return root.Build();
    }

    /// <summary>The top bar: close, the unit's type, name and stars.</summary>
    public static TemplateDocument NameHeader(ComponentRegistry registry)
    {
        var root = UiLook.ScreenWindow<UnitNameHeaderWindow>(UnitNameHeader.TemplateName, registry, r => r
            .ToComponent(x => x.m_CloseButton, "bar/close")
            .ToComponent(x => x.m_UnitName, "bar/name")
            .ToComponent(x => x.m_UnitTypeImage, "bar/type")
            .ToComponent(x => x.m_UnitRareStar, "bar/stars"));
        root.Child("bar", b => NameBar(b, "閉じる", 360f, -250f));
        return root.Build();
    }

    /// <summary>
    /// The unit's bar across the top of the screen at "bar": close (the back key too) labelled <paramref name="close"/>,
    /// the unit's type, its name <paramref name="nameWidth"/> wide centred at <paramref name="nameX"/>, and its stars.
    /// </summary>
    internal static void NameBar(ObjectBuilder b, string close, float nameWidth, float nameX)
    {
        b.With<UiRect>(UiLook.TopBar(84f)).With<Image>(i => i.Color = UnitScreenLook.Bar);
        b.Child("close", c => HeaderTemplates.BackButton(c, close));
        b.Child("type", c => c.With<UiRect>(UiLook.Centered(48f, 48f, -460f, 0f)).With<Image>(i => i.PreserveAspect = true));
        b.TextRow("name", UiLook.OnButton("", 26f, BoxAlignment.MiddleLeft), nameWidth, 40f, nameX, 12f);
        b.Child("stars", c => UnitIconTemplates.StarRow(c.With<UiRect>(UiLook.Centered(140f, 20f, -350f, -22f)), "bar/stars", 18f));
    }
}
