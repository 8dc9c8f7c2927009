using System.Numerics;

namespace Content;

/// <summary>The screen effect templates: the fades, the connection indicator, the quest name and the battle's banners.</summary>
public static class ScreenEffectTemplates
{
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(PathOf(ScreenEffectType.Fade), () => Fader(registry));
        resources.AddTemplate(PathOf(ScreenEffectType.FadeRightLeft), () => FaderRightLeft(registry));
        resources.AddTemplate(PathOf(ScreenEffectType.Connection), () => Connecting(registry));
        resources.AddTemplate(PathOf(ScreenEffectType.QuestName), () => QuestName(registry));
        resources.AddTemplate(PathOf(ScreenEffectType.BattleStart), () => BattleStart(registry));
        resources.AddTemplate(PathOf(ScreenEffectType.BossAppear), () => BossAppear(registry));
    }

    /// <summary>Where the manager loads the effect of a type.</summary>
    public static string PathOf(ScreenEffectType type) =>
        ScreenEffect<ScreenEffectAnimController>.AssetPathPrefix + ScreenEffectManager.TemplateName(type);

    /// <summary>A black cover over the whole screen that fades in and out; it stops taps while shown.</summary>
    public static TemplateDocument Fader(ComponentRegistry registry) =>
        Root<ScreenEffectAnimController>("Fader", registry, UiAnimators.FaderPath)
            .With<Image>(i => i.Color = Color.Black)
            .Build();

    /// <summary>A black cover that sweeps in from the right and away to the left.</summary>
    public static TemplateDocument FaderRightLeft(ComponentRegistry registry) =>
        Root<ScreenEffectAnimController>("FaderRL", registry, UiAnimators.WipePath)
            .Child("in", c => c.With<UiRect>(Anchored(1f)).With<Image>(i => i.Color = Color.Black))
            .Child("out", c => c.Inactive().With<UiRect>(Anchored(0f)).With<Image>(i => i.Color = Color.Black))
            .Build();

    /// <summary>A light shade that stops taps, with a pulsing badge while a request is under way; fading out, it lets them through.</summary>
    public static TemplateDocument Connecting(ComponentRegistry registry) =>
        Root<ScreenEffectAnimController>("Connecting", registry, UiAnimators.ConnectingPath, configure: d => d.m_PassTapsWhileClosing = true)
            .With<Image>(i => i.Color = new Color(0f, 0f, 0f, 0.25f))
            .Child("indicator", c => c
                .With<UiRect>(UiLook.Pinned(Vector2.UnitX, 240f, 64f, -24f, 24f))
                .With<Image>(i => i.Color = new Color(0.1f, 0.1f, 0.12f, 0.85f))
                .Child("label", l => l
                    .With<UiRect>(UiLook.Fill)
                    .With<Label>(UiLook.OnButton("通信中…", 26f))))
            .Build();

    /// <summary>A dark band across the middle with the quest's name.</summary>
    public static TemplateDocument QuestName(ComponentRegistry registry) =>
        Root<QuestStartAnimeController>("QuestName", registry, UiAnimators.FaderPath, refs: r => r.ToComponent(x => x.questName, "band/name"))
            .Child("band", b => b.Plate(UiLook.Band(0.5f, 140f), new Color(0f, 0f, 0f, 0.75f), "", 44f, "name"))
            .Build();

    /// <summary>The first wave's banner: a dark band across the middle with "BATTLE START" in gold; the field shows around it.</summary>
    public static TemplateDocument BattleStart(ComponentRegistry registry) =>
        Banner("BattleStart", registry, UiAnimators.BattleStartPath, new Color(0f, 0f, 0f, 0.7f), b => b
            .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text("BATTLE START", 72f, new Color(1f, 0.82f, 0.3f)))));

    /// <summary>A boss wave's banner: a deep red band with "WARNING" over the boss's coming.</summary>
    public static TemplateDocument BossAppear(ComponentRegistry registry) =>
        Banner("BossAppear", registry, UiAnimators.BossAppearPath, new Color(0.45f, 0f, 0.02f, 0.8f), b => b
            .Child("stripe_top", s => s.With<UiRect>(Stripe(1f)).With<Image>(i => i.Color = new Color(1f, 0.75f, 0.1f)))
            .Child("stripe_bottom", s => s.With<UiRect>(Stripe(0f)).With<Image>(i => i.Color = new Color(1f, 0.75f, 0.1f)))
            .Child("label", l => l.With<UiRect>(r =>
            {
                UiLook.Fill(r);
                r.AnchoredPosition = new Vector2(0f, 14f);
            }).With<Label>(UiLook.OnButton("WARNING", 80f)))
            .Child("sub", l => l.With<UiRect>(UiLook.Band(0f, 40f, 14f)).With<Label>(UiLook.Text("BOSS APPROACHING", 28f, new Color(1f, 0.75f, 0.1f)))));

    // A band across the middle of the screen; taps go through it to nothing (the intro takes none).
    private static TemplateDocument Banner(string name, ComponentRegistry registry, string animator, Color band, Func<ObjectBuilder, ObjectBuilder> content) =>
        Root<ScreenEffectAnimController>(name, registry, animator)
            .Child("band", b => content(b
                .With<UiRect>(UiLook.Band(0.5f, 180f))
                .With<Image>(UiLook.Decor(band))))
            .Build();

    // A thin line along the top (1) or bottom (0) edge of its band.
    private static Action<UiRect> Stripe(float edge) => UiLook.Band(edge, 8f);

    private static TemplateBuilder Root<T>(string name, ComponentRegistry registry, string animator, Action<RefBuilder<T>>? refs = null, Action<T>? configure = null)
        where T : ScreenEffectAnimController => Template.Create(name, registry)
        .With<UiRect>(UiLook.Fill)
        .AnimatedGroup(animator)
        .With<T>(configure, refs: refs);

    // Full height, full width, pinned to one side so that scaling x sweeps from that side.
    private static Action<UiRect> Anchored(float side) => r =>
    {
        UiLook.Fill(r);
        r.Pivot = new Vector2(side, 0.5f);
    };
}
