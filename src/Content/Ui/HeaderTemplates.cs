using Content.Tutorial;

namespace Content;

/// <summary>The header bars: the default header (points, coins, act gauge, campaign badges), the back-only header and the home's upper bar.</summary>
public static class HeaderTemplates
{
    private const float BarHeight = 96f;
    private static readonly Color Bar = new(0.2f, 0.17f, 0.14f, 0.92f);
    private static readonly Color Badge = new(0.85f, 0.2f, 0.3f);
    private static readonly Color GaugeFill = new(0.3f, 0.8f, 0.35f);
    private static readonly Color CaptionInk = new(0.85f, 0.8f, 0.72f);
    private const float GaugeHeight = 44f;

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        Art.HeaderIcons.AddTo(resources);
        resources.AddTemplate(HeaderBase<DefaultHeaderWindow>.HeaderPath(DefaultHeader.TemplateName), () => Default(registry));
        resources.AddTemplate(HeaderBase<BackOnlyHeaderWindow>.HeaderPath(BackOnlyHeader.TemplateName), () => BackOnly(registry));
        resources.AddTemplate(HeaderBase<CommonUpperObjectsWindow>.HeaderPath(CommonUpperObjectsController.TemplateName), () => Home(registry));
    }

    /// <summary>
    /// The home's upper bar under the hub's top row: the profile plate (name, level, experience), the act
    /// gauge with its recovery button, and mana, gacha points and coins with the purchase button.
    /// </summary>
    public static TemplateDocument Home(ComponentRegistry registry)
    {
        var root = UiLook.ScreenWindow<CommonUpperObjectsWindow>("header_home", registry, r => r
            .ToComponent(x => x.m_UserProfileButton, "bar/profile")
            .ToComponent(x => x.m_UserNameText, "bar/profile/name")
            .ToComponent(x => x.m_UserLevelText, "bar/profile/level")
            .ToComponent(x => x.m_ExpGaugeSetting, "bar/profile/exp")
            .ToComponent(x => x.m_ActGaugeSetting, "bar/act_gauge")
            .ToComponent(x => x.m_ActHealButton, "bar/heal_act_button")
            .ToComponent(x => x.m_PowerUpPointText, "bar/mana")
            .ToComponent(x => x.m_GachaPointText, "bar/gacha_point")
            .ToComponent(x => x.m_CoinText, "bar/coin")
            .ToComponent(x => x.m_CoinBuyButton, "bar/add_coin_button"));
        root.Child("bar", b =>
        {
            b.With<UiRect>(UiLook.Centered(1240f, 84f, 0f, 214f)).With<Image>(i => i.Color = Bar);
            b.Child("profile", p => p
                .With<UiRect>(UiLook.Centered(330f, 72f, -440f, 0f))
                .With<Image>(i => i.Color = UiLook.GaugeBack)
                .With<ButtonEx>()
                .TextRow("level_caption", UiLook.OnButton("Lv.", 20f), 50f, 30f, -130f, 14f)
                .TextRow("level", UiLook.OnButton("", 24f, BoxAlignment.MiddleLeft), 60f, 30f, -80f, 14f)
                .TextRow("name", UiLook.OnButton("", 24f, BoxAlignment.MiddleLeft), 200f, 30f, 50f, 14f)
                .Child("exp", g => g.Gauge("bar/profile/exp", UiLook.Centered(300f, 14f, 0f, -20f), Bar, GaugeFill, UiLook.GaugeFill(300f, 14f, rim: 2f))));
            b.Child("act_gauge", g => ActGauge(g, 240f, -110f, 8f, UiLook.GaugeFill(240f, GaugeHeight)));
            b.Child("heal_act_button", c => UiLook.TextButton(c, "＋", UiLook.Decide, 40f, 0f, 56f, 56f));
            b.Child("mana", c => Number(c, "マナ", 150f, Art.HeaderIcons.Mana));
            b.Child("gacha_point", c => Number(c, "召喚P", 300f, Art.HeaderIcons.GachaPoint));
            b.Child("coin", c => Number(c, "コイン", 450f, Art.HeaderIcons.Coin));
            b.Child("add_coin_button", c => UiLook.TextButton(c, "＋", UiLook.Decide, 560f, 0f, 56f, 56f));
        });
        return root.Build();
    }

    /// <summary>Back button, mana and gacha points, coins with the add button, the act gauge with the heal button, three campaign badges.</summary>
    public static TemplateDocument Default(ComponentRegistry registry)
    {
        var root = UiLook.ScreenWindow<DefaultHeaderWindow>("header_default", registry, r => r
            .ToComponent(x => x.m_BackButton, "bar/back_button")
            .ToComponent(x => x.m_PowerUpPointText, "bar/mana")
            .ToComponent(x => x.m_GachaPointText, "bar/gacha_point")
            .ToComponent(x => x.m_CoinText, "bar/coin")
            .ToComponent(x => x.m_AddCoinButton, "bar/add_coin_button")
            .ToComponent(x => x.m_ActGaugeSetting, "bar/act_gauge")
            .ToComponent(x => x.m_HealActButton, "bar/heal_act_button")
            .ToObject(x => x.m_PtCpIcon, "bar/pt_campaign")
            .ToComponent(x => x.m_PtCpTimeText, "bar/pt_campaign/time")
            .ToObject(x => x.m_ActCpIcon, "bar/act_campaign")
            .ToComponent(x => x.m_ActCpTimeText, "bar/act_campaign/time")
            .ToObject(x => x.m_GardenCpIcon, "bar/garden_campaign")
            .ToComponent(x => x.m_GardenCpTimeText, "bar/garden_campaign/time"));
        root.Child("bar", b =>
        {
            BarPanel(b);
            // The party list's return in the tutorial's party step is this button.
            b.Child("back_button", c =>
            {
                BackButton(c);
                TutorialTemplates.Tagged(c, TutorialCommand.ClickReturn);
            });
            b.Child("mana", c => Number(c, "マナ", -380f, Art.HeaderIcons.Mana));
            b.Child("gacha_point", c => Number(c, "召喚P", -230f, Art.HeaderIcons.GachaPoint));
            b.Child("coin", c => Number(c, "コイン", -80f, Art.HeaderIcons.Coin));
            b.Child("add_coin_button", c => UiLook.TextButton(c, "＋", UiLook.Decide, 20f, 0f, 56f, 56f));
            b.Child("act_gauge", g => ActGauge(g, 260f, 220f, 10f, UiLook.GaugeFill(260f, GaugeHeight)));
            b.Child("heal_act_button", c => UiLook.TextButton(c, "＋", UiLook.Decide, 380f, 0f, 56f, 56f));
            b.Child("pt_campaign", c => CampaignBadge(c, "マナ", 450f));
            b.Child("act_campaign", c => CampaignBadge(c, "行動力", 520f));
            b.Child("garden_campaign", c => CampaignBadge(c, "庭園", 590f));
        });
        return root.Build();
    }

    /// <summary>Only the back button.</summary>
    public static TemplateDocument BackOnly(ComponentRegistry registry)
    {
        var root = UiLook.ScreenWindow<BackOnlyHeaderWindow>("header_back_only", registry, r => r.ToComponent(x => x.m_BackButton, "bar/back_button"));
        root.Child("bar", b =>
        {
            BarPanel(b);
            b.Child("back_button", c => BackButton(c));
        });
        return root.Build();
    }

    // The back key presses the header's back button while it shows.
    /// <summary>The back button at the left end of a top bar; the back key presses it.</summary>
    internal static void BackButton(ObjectBuilder c, string label = "戻る") => UiLook.TextButton(c.With<BackKeyObserver>(), label, UiLook.Cancel, -560f, 0f, 130f, 64f);

    private static void BarPanel(ObjectBuilder b) => b
        .With<UiRect>(UiLook.TopBar(BarHeight))
        .With<Image>(i => i.Color = Bar);

    // A value of the bar under its caption, its kind's icon at the left of its box; the number is right-aligned, clear of the icon.
    private static void Number(ObjectBuilder c, string caption, float x, string icon) => c
        .With<UiRect>(UiLook.Centered(130f, 40f, x, -8f))
        .With<Label>(UiLook.OnButton("0", 26f, BoxAlignment.MiddleRight))
        .Child("icon", i => Icon(i, icon, -47f))
        .TextRow("caption", UiLook.Text(caption, 16f, CaptionInk, BoxAlignment.MiddleRight), 130f, 22f, 0f, 30f);

    // The act gauge with its icon, caption and numbers, outlined to read on the fill and its dark back, and the time
    // to the next point under it, inside the bar.
    private static void ActGauge(ObjectBuilder g, float width, float x, float y, Action<UiRect> fill) => g
        .Gauge("bar/act_gauge", UiLook.Centered(width, GaugeHeight, x, y), UiLook.GaugeBack, GaugeFill, fill)
        .With<ActGaugeView>(refs: r => r
            .ToComponent(v => v.m_ActGaugeSetting, "bar/act_gauge")
            .ToComponent(v => v.m_Act, "bar/act_gauge/act")
            .ToComponent(v => v.m_ActMax, "bar/act_gauge/act_max")
            .ToComponent(v => v.m_NextHealTimeText, "bar/act_gauge/next"))
        .Child("icon", i => Icon(i, Art.HeaderIcons.Act, -width / 2f + 22f))
        .TextRow("caption", UiLook.OnButton("行動力", 16f), 60f, 30f, -width / 2f + 72f, 0f)
        .TextRow("act", UiLook.OnButton("", 24f, BoxAlignment.MiddleRight), 80f, 36f, 10f, 0f)
        .TextRow("slash", UiLook.OnButton("/", 20f), 12f, 36f, 56f, 0f)
        .TextRow("act_max", UiLook.OnButton("", 20f, BoxAlignment.MiddleLeft), 68f, 36f, 96f, 0f)
        .Child("next", t => t.Inactive().With<UiRect>(UiLook.Centered(120f, 22f, 0f, -GaugeHeight / 2f - 14f)).With<Label>(UiLook.OnButton("", 16f)));

    private static void Icon(ObjectBuilder i, string sprite, float x) => i
        .With<UiRect>(UiLook.Centered(Art.HeaderIcons.Size, Art.HeaderIcons.Size, x, 0f))
        .With<Image>(im =>
        {
            im.RaycastTarget = false;
            im.PreserveAspect = true;
        }, r => r.ToAsset(x => x.Sprite, sprite));

    private static void CampaignBadge(ObjectBuilder c, string label, float x) => c
        .Inactive()
        .With<UiRect>(UiLook.Centered(64f, 64f, x, 6f))
        .With<Image>(i => i.Color = Badge)
        .TextRow("label", UiLook.OnButton(label, 14f), 64f, 24f, 0f, 12f)
        .TextRow("time", UiLook.OnButton("", 16f), 96f, 24f, 0f, -44f);
}
