/*
 * Builds the medal exchange as separate templates that are joined at run time: a full-screen
 * frame, a menu, two list windows, two row kinds and the count popup. AddTo registers a factory
 * for each, so a template is built when its factory is invoked. Item and unit rows share one
 * layout through Offer and differ in component type, field bindings and icon. Texts that depend on
 * the offer are created empty, and the bound components reach them by path, so child names and
 * path strings must change together.
 */
namespace Content;

/// <summary>The arena's medal exchange: its frame, the menu of three pages, the offer lists with their rows and the count window.</summary>
public static class ArenaExchangeTemplates
{
    /// <summary>
    /// Offer places its parts by fixed offsets that do not follow this width. The exchange button
    /// ends at 290 + 75 = 365 and the icon starts at -362, against row edges at 380 and -380, so a
    /// width below 730 would leave the button hanging out.
    /// </summary>
    private const float RowWidth = 760f;

    private static readonly Color Backdrop = new(0.26f, 0.16f, 0.1f);
    private static readonly Color Counter = new(0.55f, 0.38f, 0.22f);
    private static readonly Color Row = new(1f, 0.97f, 0.9f);
    private static readonly Color Medal = new(0.95f, 0.75f, 0.2f);

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        // Frame binds both m_SubWindowObject and m_ListParent to the same "sub_window" node, so
        // hiding or clearing one affects the other. That node is added last, which puts its
        // contents over the backdrop, counter and title.
        resources.AddTemplate(UIAssetPath.ArenaExchangeWindow, () => Frame(registry));
        resources.AddTemplate("UI/Arena/Prefabs/" + ArenaExchangeMenuController.TemplateName, () => Menu(registry));
        // The last lambda adds nothing, so the bound "viewport/content" node has to come from
        // ListWindow itself. The rows are separate templates and go under that node later.
        resources.AddTemplate(ArenaExchangeController.PrefabDir + ArenaExchangeController.ItemTemplateName, () => EventTemplates.ListWindow<ArenaExchangeItemWindow>(
            ArenaExchangeController.ItemTemplateName, registry, -20f, 500f, r => r.ToComponent(x => x.m_ScrollContent, "viewport/content"), _ => { }));
        // Same geometry as the item list, with its own component type and name, so a change to the
        // position or height belongs in both calls.
        resources.AddTemplate(ArenaExchangeController.PrefabDir + ArenaExchangeController.UnitTemplateName, () => EventTemplates.ListWindow<ArenaExchangeUnitWindow>(
            ArenaExchangeController.UnitTemplateName, registry, -20f, 500f, r => r.ToComponent(x => x.m_ScrollContent, "viewport/content"), _ => { }));
        resources.AddTemplate(ArenaExchangeController.ItemRowPath, () => ItemRow(registry));
        resources.AddTemplate(ArenaExchangeController.UnitRowPath, () => UnitRow(registry));
        resources.AddTemplate(UIAssetPath.ArenaExchangeExecWindow, () => Exec(registry));
    }

    /// <summary>The exchange counter over the whole screen, with the node the menu and the lists open under.</summary>
    public static TemplateDocument Frame(ComponentRegistry registry) =>
        UiLook.ScreenWindow<ArenaExchangeWindow>("arena_exchange_win", registry, r => r
                .ToObject(x => x.m_SubWindowObject, "sub_window")
                .ToObject(x => x.m_ListParent, "sub_window")
                .ToComponent(x => x.m_WindowAnim, ""))
            .Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Backdrop))
            .Child("counter", b => b.With<UiRect>(UiLook.Centered(1280f, 160f, 0f, -280f)).With<Image>(i => i.Color = Counter))
            .TextRow("title", UiLook.OnButton("メダル交換", 40f), 600f, 56f, 0f, 240f)
            .Child("sub_window", s => s.With<UiRect>(UiLook.Fill))
            .Build();

    /// <summary>The three pages as large buttons.</summary>
    public static TemplateDocument Menu(ComponentRegistry registry) =>
        UiLook.ScreenWindow<ArenaExchangeMenuWindow>(ArenaExchangeMenuController.TemplateName, registry, r => r
                .ToComponent(x => x.m_UnitButton, "menu/unit")
                .ToComponent(x => x.m_ItemButton, "menu/item")
                .ToComponent(x => x.m_EvoItemButton, "menu/evo_item"))
            .Child("menu", m => m.With<UiRect>(UiLook.Centered(1200f, 200f, 0f, -10f))
                .Child("unit", b => UiLook.TextButton(b, "ユニット", UiLook.Decide, -380f, 0f, 340f, 160f))
                .Child("item", b => UiLook.TextButton(b, "アイテム", UiLook.PanelEdge, 0f, 0f, 340f, 160f))
                .Child("evo_item", b => UiLook.TextButton(b, "進化素材", UiLook.PanelEdge, 380f, 0f, 340f, 160f)))
            .Build();

    /// <summary>
    /// Binds m_ItemIcon to "icon" itself, not to a child, so IconPart must put its component on the
    /// node Offer hands it. The same string is passed on as that node's path from the root.
    /// </summary>
    public static TemplateDocument ItemRow(ComponentRegistry registry) =>
        Offer<ArenaExchangeItem>(registry, "arena_exchange_item", r => r
                .ToComponent(x => x.m_ItemName, "name")
                .ToComponent(x => x.m_ExchangeCountText, "count")
                .ToComponent(x => x.m_ItemIcon, "icon")
                .ToComponent(x => x.m_TermText, "term")
                .ToComponent(x => x.m_CostText, "exchange/cost")
                .ToComponent(x => x.m_ExchangeExecButton, "exchange"),
            icon => ItemTemplates.IconPart(icon, "icon", detailOnPress: false));

    /// <summary>
    /// Mirrors ItemRow, but the icon part is a unit icon with its long press action set to None.
    /// The shared paths such as "count" and "exchange/cost" must match the names Offer creates.
    /// </summary>
    public static TemplateDocument UnitRow(ComponentRegistry registry) =>
        Offer<ArenaExchangeUnitItem>(registry, "arena_exchange_unit", r => r
                .ToComponent(x => x.m_UnitName, "name")
                .ToComponent(x => x.m_ExchangeCountText, "count")
                .ToComponent(x => x.m_UnitIcon, "icon")
                .ToComponent(x => x.m_TermText, "term")
                .ToComponent(x => x.m_CostText, "exchange/cost")
                .ToComponent(x => x.m_ExchangeExecButton, "exchange"),
            icon => UnitIconTemplates.IconPart(icon, "icon", UnitIcon.LongPressAction.None));

    // An offer: icon, name, exchanges left and the end date, and the exchange button with the medal cost.
    private static TemplateDocument Offer<T>(ComponentRegistry registry, string name, Action<RefBuilder<T>> refs, Action<ObjectBuilder> icon) where T : Component =>
        UiLook.ListRow<T>(name, registry, RowWidth, 100f, Row, null, refs)
            .Child("icon", i => icon(i.With<UiRect>(UiLook.Centered(84f, 84f, -320f, 0f))))
            .TextRow("name", UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft), 380f, 40f, -60f, 22f)
            .TextRow("count", UiLook.Text("", 20f, UiLook.Decide, BoxAlignment.MiddleLeft), 180f, 30f, -150f, -24f)
            .TextRow("term", UiLook.Text("", 18f, UiLook.PanelEdge, BoxAlignment.MiddleLeft), 200f, 30f, 40f, -24f)
            .Child("exchange", b =>
            {
                // The button gets an empty caption because the medal mark and the cost take its
                // place as children.
                UiLook.TextButton(b, "", UiLook.Decide, 290f, 0f, 150f, 76f);
                // Spans -54 to -26 within the button, just left of the cost, which starts at 20 -
                // 45 = -25.
                b.Child("medal", m => m.With<UiRect>(UiLook.Centered(28f, 28f, -40f, 0f)).With<Image>(UiLook.Decor(Medal)));
                // Filled in at run time through "exchange/cost", the path both row kinds bind to
                // m_CostText.
                b.TextRow("cost", UiLook.OnButton("", 26f), 90f, 40f, 20f, 0f);
            })
            .Build();

    /// <summary>The count window: the offer, the count with minus and plus, the medals before, needed and after, exchange and cancel.</summary>
    public static TemplateDocument Exec(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<ArenaExchangeExecWindow>("arena_exchange_exec_win", registry, 760f, 500f, r => r
            .ToComponent(x => x.m_ItemName, "window/name")
            .ToComponent(x => x.m_UnitIcon, "window/unit")
            .ToComponent(x => x.m_ItemIcon, "window/item")
            .ToComponent(x => x.m_BeforeMedalNum, "window/medals/before")
            .ToComponent(x => x.m_NeedMedalNum, "window/medals/need")
            .ToComponent(x => x.m_AfterMedalNum, "window/medals/after")
            .ToObject(x => x.m_MedalNumCaseObj, "window/medals")
            .ToComponent(x => x.m_ExchangeNum, "window/count")
            .ToComponent(x => x.m_MinusButton, "window/minus")
            .ToComponent(x => x.m_PlusButton, "window/plus")
            .ToComponent(x => x.m_ExchangeExecButton, "window/exchange")
            .ToComponent(x => x.m_CancelButton, "window/cancel"),
        w =>
        {
            // Supplies the "window/unit" and "window/item" nodes bound above; no other step here
            // creates them. The first argument is the parent's path from the root, which is why
            // Reward in the bonus templates passes an empty one.
            w.RewardIcon("window", UiLook.Centered(112f, 112f, -260f, 150f));
            w.TextRow("name", UiLook.Text("", 28f, UiLook.Ink, BoxAlignment.MiddleLeft), 440f, 50f, 70f, 150f);
            w.Child("medals", m =>
            {
                // The six labels share this parent, bound as m_MedalNumCaseObj, so they can be
                // shown or hidden together.
                m.With<UiRect>(UiLook.Centered(660f, 120f, 0f, 20f));
                // These become child names and must equal the last parts of the
                // "window/medals/..." paths bound above.
                string[] names = ["before", "need", "after"];
                // Paired with names by index, so both arrays need the same order, and a missing
                // caption would throw in the loop.
                string[] captions = ["所持メダル", "必要メダル", "交換後"];
                for (var i = 0; i < names.Length; i++)
                {
                    // The columns fall at -220, 0 and 220. Being 200 wide they stand 20 apart, and
                    // the outer edges at -320 and 320 stay within the parent's 660. Locals
                    // declared inside the loop also give each pass's lambdas their own values.
                    var (n, caption, x) = (names[i], captions[i], -220f + 220f * i);
                    // The suffix keeps the plain name free for the number below, which is the node
                    // the window component binds.
                    m.Child(n + "_caption", c => c.With<UiRect>(UiLook.Centered(200f, 36f, x, 26f)).With<Label>(UiLook.Text(caption, 22f, UiLook.PanelEdge)));
                    m.Child(n, c => c.With<UiRect>(UiLook.Centered(200f, 48f, x, -20f)).With<Label>(UiLook.Text("", 34f, UiLook.Ink)));
                }
            });
            // Minus ends at -125 and the count starts at -100, so a gap of 25 keeps them apart;
            // plus mirrors this on the right.
            w.Child("minus", b => UiLook.TextButton(b, "－", UiLook.PanelEdge, -170f, -90f, 90f, 70f));
            w.TextRow("count", UiLook.Text("", 40f, UiLook.Ink), 200f, 70f, 0f, -90f);
            w.Child("plus", b => UiLook.TextButton(b, "＋", UiLook.PanelEdge, 170f, -90f, 90f, 70f));
            // The one button of this popup that is given the back key, so going back cancels and
            // does not exchange.
            w.Child("cancel", b => UiLook.TextButton(b, "キャンセル", UiLook.Cancel, -160f, -190f, 260f, 72f, backKey: true));
            w.Child("exchange", b => UiLook.TextButton(b, "交換する", UiLook.Decide, 160f, -190f, 260f, 72f));
        });
}
