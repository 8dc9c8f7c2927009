/*
 * Builds the home screen's UI templates in code and registers them by asset path. AddTo hands over
 * four factories: the hub, the banner carousel, its page dot and the party menu. The window
 * builders name their objects and also bind fields of the window class to them by slash-separated
 * path, so object names and path strings have to change together. In the hub, a table of names and
 * positions drives HubButton, which adds the extras that belong to a given name. Badges, ribbon,
 * band and campaign mark start inactive and stay hidden until something switches them on.
 */
using System.Numerics;
using Content.Tutorial;

namespace Content;

/// <summary>The home top: the hub with its badges, ribbon, figure and background, the banner carousel and the party menu.</summary>
public static class HomeTopTemplates
{
    /// <summary>
    /// Internal, not private, so other classes of the assembly can use it. Besides the hub buttons
    /// it colours the carousel arrows and the party menu's unit list button.
    /// </summary>
    internal static readonly Color Hub = new(0.3f, 0.36f, 0.55f);
    private static readonly Color Ribbon = new(1f, 0.8f, 0.2f, 0.7f);
    private static readonly Color Ground = new(0.62f, 0.78f, 0.55f);
    private static readonly Color MascotBody = new(0.36f, 0.3f, 0.62f);
    private static readonly Color MascotHead = new(0.98f, 0.86f, 0.72f);
    private static readonly Color Band = new(0.1f, 0.1f, 0.12f, 0.75f);

    // Button order of the hub: name, label, position. Buttons are 200 × 80 with 10 to 40 between them: the menu row
    // above the header, the places down the right, the rest in the bottom rows beside the figure.
    private static readonly (string Name, string Label, float X, float Y)[] s_hubButtons =
    [
        ("quest", "クエスト", 420f, -40f),
        ("arena", "闘技場", 420f, -140f),
        ("tower", "試練の塔", 420f, -240f),
        ("event", "イベント", 180f, -240f),
        ("training", "訓練", -60f, -240f),
        ("formation", "編成", -300f, -240f),
        ("shop", "ショップ", -540f, -240f),
        ("gacha", "ガチャ", 180f, -140f),
        ("info", "お知らせ", 530f, 300f),
        ("gift", "プレゼント", 320f, 300f),
        ("mission", "ミッション", 110f, 300f),
        ("friend", "フレンド", -100f, 300f),
        ("menu", "メニュー", -530f, 300f),
        ("broadcast", "配信", -540f, -140f),
    ];

    // The hub buttons the tutorial's home steps point at, with the command each reports when pressed.
    private static readonly Dictionary<string, TutorialCommand> s_tutorialButtons = new()
    {
        ["formation"] = TutorialCommand.ClickPartyButton,
        ["quest"] = TutorialCommand.ClickQuest,
    };

    /// <summary>
    /// The lambdas capture the registry and return a built document when run. The page dot has a
    /// path of its own because the number of banners isn't known when the carousel template is
    /// built.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(HomeTopController.WindowPath, () => HomeTop(registry));
        resources.AddTemplate(UIAssetPath.CommonBanner, () => Banner(registry));
        resources.AddTemplate(CommonBannerController.ToggleTemplatePath, () => BannerDot(registry));
        resources.AddTemplate(UIAssetPath.PartyMenu, () => PartyMenu(registry));
    }

    public static TemplateDocument HomeTop(ComponentRegistry registry)
    {
        var root = UiLook.FadingWindow<HomeTopWindow>("home_top_win", registry, r =>
        {
            // The objects named here are added further down, the buttons by HubButton. One path
            // can serve two fields: "gacha" gives both the button and its icon setting, which sit
            // on the same object. Renaming a button therefore means changing s_hubButtons, these
            // strings, the cases in HubButton and, for quest and formation, the keys of
            // s_tutorialButtons.
            r.ToComponent(x => x.m_MainQuestButton, "quest")
                .ToComponent(x => x.m_ArenaButton, "arena")
                .ToComponent(x => x.m_TowerButton, "tower")
                .ToComponent(x => x.m_EventButton, "event")
                .ToComponent(x => x.m_TrainingButton, "training")
                .ToComponent(x => x.m_FormationButton, "formation")
                .ToComponent(x => x.m_ShopButton, "shop")
                .ToComponent(x => x.m_GachaButton, "gacha")
                .ToComponent(x => x.m_InfoButton, "info")
                .ToComponent(x => x.m_GiftButton, "gift")
                .ToComponent(x => x.m_MissionButton, "mission")
                .ToComponent(x => x.m_FriendButton, "friend")
                .ToComponent(x => x.m_MenuButton, "menu")
                .ToComponent(x => x.m_BroadCastButton, "broadcast")
                .ToComponent(x => x.m_GachaIconSetting, "gacha")
                .ToComponent(x => x.m_ShopIconSetting, "shop")
                .ToComponent(x => x.m_GiftIconSetting, "gift")
                .ToComponent(x => x.m_MissionIconSetting, "mission")
                .ToComponent(x => x.m_FriendIconSetting, "friend")
                .ToComponent(x => x.m_InformationIconSetting, "info")
                .ToComponent(x => x.m_TrainingRibbonIcon, "training/ribbon")
                .ToComponent(x => x.m_HomeTopUnitSetting, "figure")
                .ToComponent(x => x.m_HomeTopBgSetting, "bg")
                .ToObject(x => x.m_CommonBannerCase, "banner_case");
        });
        // A nested view's refs also take paths from the window root, hence "bg/ground" and not
        // "ground".
        root.Child("bg", b => b.With<UiRect>(UiLook.Fill).With<HomeTopBgView>(refs: r => r.ToComponent(x => x.m_BgImage, "bg/ground"))
            .Child("ground", g => g.With<UiRect>(r =>
            {
                r.AnchorMin = Vector2.Zero;
                // With no extra size, the anchors alone set the rectangle: full width and the
                // lowest 30 percent of the height, so 216 units on a parent 720 high.
                r.AnchorMax = new Vector2(1f, 0.3f);
                r.SizeDelta = Vector2.Zero;
            }).With<Image>(UiLook.Decor(Ground))));
        // Centered takes width, height, x and y, so the figure spans x from -380 to -60. Body and
        // head share one placeholder parent, so a single reference hides both. The body reaches up
        // to y 60 and the head starts at 45; the overlap of 15 keeps a gap from showing.
        root.Child("figure", f => f
            .With<UiRect>(UiLook.Centered(320f, 420f, -220f, 0f))
            .With<HomeTopUnitView>(refs: r => r.ToComponent(x => x.m_HomeTopUnitImage, "figure/illust").ToComponent(x => x.m_Skeleton, "figure/mascot")
                .ToObject(x => x.m_MascotPlaceholder, "figure/mascot/placeholder"))
            .Child("illust", i => i.Inactive().With<UiRect>(UiLook.Fill).With<Image>(im =>
            {
                im.PreserveAspect = true;
                // The illustration takes no pointer hits, so it can't swallow a press meant for
                // something it covers.
                im.RaycastTarget = false;
            }))
            // The skeleton draws in the canvas; the flat body and head stand in until its data has loaded.
            .Child("mascot", m => m
                .With<UiRect>(UiLook.Fill)
                .With<SkeletonAnimation>(a => a.DrawInCanvas = true)
                .Child("placeholder", p => p
                    .With<UiRect>(UiLook.Fill)
                    .Child("body", b => b.With<UiRect>(UiLook.Centered(220f, 260f, 0f, -70f)).With<Image>(UiLook.Decor(MascotBody)))
                    .Child("head", h => h.With<UiRect>(UiLook.Centered(150f, 150f, 0f, 120f)).With<Image>(UiLook.Decor(MascotHead))))));
        // An empty holder, bound above as m_CommonBannerCase. It covers y from 10 to 210, which
        // fits between the top of the quest button at 0 and the bottom of the menu row at 260.
        root.Child("banner_case", c => c.With<UiRect>(UiLook.Centered(520f, 200f, 360f, 110f)));
        // Added after the figure, whose lower edge at y -210 reaches 10 units into the formation
        // and training buttons, which end at -200.
        foreach (var (name, label, x, y) in s_hubButtons)
            root.Child(name, b => HubButton(b, name, label, x, y));
        return root.Build();
    }

    /// <summary>The carousel: the banner on show with its band, previous and next, and a dot per banner.</summary>
    public static TemplateDocument Banner(ComponentRegistry registry)
    {
        // The picture is itself the button, so image and button fields share one path.
        var root = UiLook.FadingWindow<CommonBannerWindow>("common_banner_win", registry, r => r
            .ToComponent(x => x.m_BannerImage, "banner/image")
            .ToComponent(x => x.m_BannerButton, "banner/image")
            .ToObject(x => x.m_BannerBandObject, "banner/image/band")
            .ToObject(x => x.m_BannerObj, "banner")
            .ToComponent(x => x.m_PrevButton, "banner/prev")
            .ToComponent(x => x.m_NextButton, "banner/next")
            .ToObject(x => x.m_ToggleObject, "dots")
            .ToComponent(x => x.toggleGroup, "dots"));
        // The picture ends at x 210 and the next arrow runs from 220 to 260, so the whole is 520
        // wide, like the hub's banner_case. The band is placed relative to the picture: 40 high
        // around y -55, its lower edge meets the picture's at -75.
        root.Child("banner", b => b
            .With<UiRect>(UiLook.Fill)
            .Child("image", i => i
                .With<UiRect>(UiLook.Centered(420f, 150f, 0f, 20f))
                .With<Image>()
                .With<ButtonEx>()
                .Child("band", d => d.Inactive().Plate(UiLook.Centered(420f, 40f, 0f, -55f), UiLook.Decor(Band), "イベント期間は終了しました", 22f)))
            .Child("prev", p => UiLook.TextButton(p, "◀", Hub, -240f, 20f, 40f, 90f))
            .Child("next", n => UiLook.TextButton(n, "▶", Hub, 240f, 20f, 40f, 90f)));
        // Starts without dots. The ToggleGroup sits on the same object as InfoBannerToggleGroup,
        // which refers to it by the path "dots".
        root.Child("dots", d => d.With<UiRect>(UiLook.Centered(300f, 24f, 0f, -80f)).With<ToggleGroup>().With<InfoBannerToggleGroup>(refs: r => r.ToComponent(x => x.m_ToggleGroup, "dots")));
        return root.Build();
    }

    /// <summary>One page dot, numbered with its banner's page: lit while it is the page shown.</summary>
    public static TemplateDocument BannerDot(ComponentRegistry registry) =>
        UiLook.PageDot(Template.Create("common_banner_toggle", registry), "", 28f).Build();

    /// <summary>The party menu: to the formation, to the unit list, and close; a mark while gem power-ups are on campaign.</summary>
    public static TemplateDocument PartyMenu(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<PartyMenuWindow>("party_menu", registry, 560f, 420f, r => r
            .ToComponent(x => x.m_FormationButton, "window/formation")
            .ToComponent(x => x.m_UnitListButton, "window/unit_list")
            .ToComponent(x => x.m_CloseButton, "window/close")
            .ToObject(x => x.m_MagicGemIcon, "window/unit_list/campaign"),
        w =>
        {
            w.TextRow("heading", UiLook.Text("編成", 32f, UiLook.Ink), 480f, 56f, 0f, 150f);
            // Children of w are bound above with the prefix "window/", so w stands for the popup's
            // window object.
            w.Child("formation", b =>
            {
                UiLook.TextButton(b, "パーティ編成", UiLook.Decide, 0f, 60f, 400f, 80f);
                TutorialTemplates.Mediated(b, TutorialCommand.ClickEditButton);
            });
            w.Child("unit_list", b =>
            {
                UiLook.TextButton(b, "ユニット一覧", Hub, 0f, -40f, 400f, 80f);
                // The mark sticks out 15 units to the right of the button and 12 above it, ending
                // 8 below the formation button.
                b.Child("campaign", c => c.Inactive().Plate(UiLook.Centered(90f, 32f, 170f, 36f), UiLook.Badge, "UP", 20f));
            });
            w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -150f, 240f, 64f, backKey: true));
        });

    private static void HubButton(ObjectBuilder b, string name, string label, float x, float y)
    {
        // Quest alone gets the Decide colour, which sets it apart from the other hub buttons.
        UiLook.TextButton(b, label, name == "quest" ? UiLook.Decide : Hub, x, y, 200f, 80f);
        if (s_tutorialButtons.TryGetValue(name, out var command))
            TutorialTemplates.Mediated(b, command);
        // Names without a case, such as arena or menu, stay plain buttons.
        switch (name)
        {
            case "gift" or "mission":
                // Plate's last argument names the text object, which is what "/badge/num" finds.
                // The badge is centred at (90, 36) on a button with its corner at (100, 40), so it
                // overhangs the top right.
                b.With<ExIconView>(refs: r => r.ToObject(v => v.m_ExIconObj, name + "/badge").ToComponent(v => v.m_ExIconText, name + "/badge/num"))
                    .Child("badge", g => g.Inactive().Plate(UiLook.Centered(40f, 40f, 90f, 36f), UiLook.Badge, "0", 22f, "num"));
                break;
            case "friend":
                b.With<FriendIconView>(refs: r => r.ToObject(v => v.m_ExIcon, name + "/badge"));
                Mark(b);
                break;
            case "info":
                b.With<InformationIconView>(refs: r => r.ToObject(v => v.m_ExIcon, name + "/badge"));
                Mark(b);
                break;
            case "gacha":
                // No refs to bind, but the component must be here for HomeTop's m_GachaIconSetting
                // to find; the shop case works the same way.
                b.With<GachaIconView>();
                break;
            case "shop":
                b.With<ShopIconView>();
                break;
            case "training":
                // The ribbon spans y 39 to 69 against a button top of 40, so it sits on the upper
                // edge with 1 unit of overlap. Its text starts empty.
                b.Child("ribbon", g => g.Inactive().With<UiRect>(UiLook.Centered(200f, 30f, 0f, 54f)).With<Image>(i => i.Color = Ribbon)
                    .With<RibbonIcon>(refs: r => r.ToComponent(v => v.m_Text, "training/ribbon/text"))
                    .Child("text", n => n.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("", 18f))));
                break;
        }
    }

    /// <summary>
    /// A badge without a number, for friend and info. The object must be called "badge", as both
    /// callers bind that path.
    /// </summary>
    private static void Mark(ObjectBuilder b) =>
        b.Child("badge", g => g.Inactive().With<UiRect>(UiLook.Centered(24f, 24f, 90f, 36f)).With<Image>(i => i.Color = UiLook.Badge));
}
