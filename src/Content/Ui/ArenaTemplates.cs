/*
 * Builds the arena's screens as template documents and registers them by path through AddTo, which
 * hands over lambdas that call the builder methods. A builder first binds the window component's
 * fields to slash-separated object paths, then adds the child objects those paths name, so a path
 * and its object must be renamed together. Bindings on nested components use paths from the
 * template's root too, which is why helpers such as RivalItem and ListView are given a path along
 * with the object they fill. Positions are centre offsets and sizes worked out by hand, so a
 * changed count or size usually means new offsets nearby. Labels for live figures start empty or
 * at "0", and the only state shared by the builders is the static colours and slot names.
 */
namespace Content;

/// <summary>The arena's windows: the top with its header, matching with the rivals, the defence history, the rankings and the three result windows.</summary>
public static class ArenaTemplates
{
    /// <summary>
    /// Drives both the mark paths and the loop that creates the marks in Header, so the two stay
    /// equal in number. At a pitch of 44 a sixth mark would still fit the 360-wide frame, but a
    /// seventh, centred at 174, would cross its edge at 180.
    /// </summary>
    private const int BpMarks = 5;
    /// <summary>
    /// Five labels at a pitch of 108 fill the 540-wide row exactly, so another count needs a new
    /// pitch and start in RivalItem.
    /// </summary>
    private const int RivalUnits = 5;
    /// <summary>
    /// Three cards at a pitch of 150 end at y -175, just above the change and history buttons,
    /// whose tops are at -213. A fourth card would be centred at -255 and cover them.
    /// </summary>
    private const int Rivals = 3;

    /// <summary>
    /// Backdrop of both the top window and the matching window, so a change here recolours the two
    /// together.
    /// </summary>
    private static readonly Color Arena = new(0.32f, 0.12f, 0.12f);
    private static readonly Color Sand = new(0.86f, 0.72f, 0.48f);
    /// <summary>
    /// Shared by the large panels and the list rows. Ink and PanelEdge text is laid directly on it,
    /// so it has to stay light enough to read against.
    /// </summary>
    private static readonly Color Card = new(1f, 0.97f, 0.9f);
    private static readonly Color Bar = new(0.25f, 0.1f, 0.1f, 0.94f);
    /// <summary>
    /// The base of a battle-point mark. BpOn fills a child laid over it, so this colour shows only
    /// while that child is hidden.
    /// </summary>
    private static readonly Color BpOff = new(0.25f, 0.22f, 0.22f);
    private static readonly Color BpOn = new(1f, 0.78f, 0.2f);
    private static readonly Color Win = new(0.95f, 0.75f, 0.2f);
    /// <summary>
    /// Used for the banner of the lost result and also as the starting colour of the result plate
    /// on a defence-history row.
    /// </summary>
    private static readonly Color Lose = new(0.35f, 0.4f, 0.6f);
    private static readonly Color Draw = new(0.5f, 0.6f, 0.5f);
    /// <summary>
    /// Used for the ribbon on a defence-history row and for the overlay that lights the selected
    /// tab in Tabs.
    /// </summary>
    private static readonly Color Ribbon = new(0.85f, 0.2f, 0.3f);

    /// <summary>The attacker's units on a defence-history row.</summary>
    private static readonly string[] RevengeUnitSlots = ["unit_0", "unit_1", "unit_2"];

    /// <summary>Gold, silver, bronze and the plain emblem.</summary>
    private static readonly Color[] Emblems = [new(1f, 0.82f, 0.2f), new(0.8f, 0.82f, 0.86f), new(0.78f, 0.5f, 0.26f), new(0.5f, 0.45f, 0.45f)];

    /// <summary>
    /// One call registers the whole arena: the windows built here, the row templates their lists
    /// use, and the battle, exchange, bonus and party templates through their own AddTo. The same
    /// registry goes to every builder, so the component types named in the bindings must be known
    /// to it.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.ArenaTopWindow, () => Top(registry));
        resources.AddTemplate(HeaderBase<ArenaHeaderWindow>.HeaderPath(ArenaHeader.TemplateName), () => Header(registry));
        resources.AddTemplate(UIAssetPath.ArenaMatchingWindow, () => Matching(registry));
        resources.AddTemplate(UIAssetPath.ArenaRevengeWindow, () => Revenge(registry));
        resources.AddTemplate(ArenaRevengeController.ItemPath, () => RevengeRow(registry));
        // The title is more than a caption: Ranking compares it with this exact text to choose the
        // window's object name. Changing the wording here alone would build the current ranking
        // under the name arena_prev_ranking_win.
        resources.AddTemplate(UIAssetPath.ArenaRankingWindow, () => Ranking(registry, "ランキング"));
        resources.AddTemplate(UIAssetPath.ArenaPrevRankingWindow, () => Ranking(registry, "前回のランキング"));
        resources.AddTemplate(ArenaRankingController.ItemPath, () => RankingRow(registry));
        resources.AddTemplate(UIAssetPath.ArenaCheckRewardWindow, () => Rewards(registry));
        resources.AddTemplate(ArenaCheckRewardController.PointItemPath, () => PointRewardRow(registry));
        resources.AddTemplate(ArenaCheckRewardController.RankingItemPath, () => RankingRewardRow(registry));
        resources.AddTemplate(HelpPath, () => Help(registry));
        // The three outcomes share one builder and one component type and differ only in name,
        // title and banner colour. The name is written twice, as the tail of the path and as the
        // root object's name, so edit both together.
        resources.AddTemplate(ArenaBattleResultController.PathPrefix + "arena_result_window", () => Result(registry, "arena_result_window", "勝利", Win));
        resources.AddTemplate(ArenaBattleResultController.PathPrefix + "arena_lose_window", () => Result(registry, "arena_lose_window", "敗北", Lose));
        resources.AddTemplate(ArenaBattleResultController.PathPrefix + "arena_draw_window", () => Result(registry, "arena_draw_window", "引き分け", Draw));
        ArenaBattleTemplates.AddTo(resources, registry);
        ArenaExchangeTemplates.AddTo(resources, registry);
        ArenaBonusTemplates.AddTo(resources, registry);
        ArenaPartyTemplates.AddTo(resources, registry);
    }

    /// <summary>The arena's help pages, shown on the first visit.</summary>
    public const string HelpPath = "UI/Tutorial/Prefabs/sub_tutorial_arena";

    /// <summary>Two pages of the arena's rules with paging and close.</summary>
    public static TemplateDocument Help(ComponentRegistry registry) => Content.Tutorial.SubTutorialTemplates.Pages("sub_tutorial_arena", "闘技場", registry,
    [
        "闘技場では、他のプレイヤーの防衛パーティと戦います。\n勝つとポイントとメダルがもらえます。",
        "対戦にはBPを1使います。BPは時間で回復し、BP回復薬でも回復できます。\n負けた防衛には、履歴からリベンジできます。",
    ]);

    /// <summary>The standing on a card at the left, the hub's buttons at the right.</summary>
    public static TemplateDocument Top(ComponentRegistry registry)
    {
        // The bound objects do not exist yet at this point; the paths are met by the children
        // added below. The five "value" paths come from the row loop, where "card/wins/value" is
        // the label "value" inside the row "wins".
        var root = UiLook.ScreenWindow<ArenaTopWindow>("arena_top_win", registry, r => r
            .ToComponent(x => x.m_RankText, "card/rank/value")
            .ToComponent(x => x.m_PointText, "card/point/value")
            .ToComponent(x => x.m_BattleCountText, "card/battles/value")
            .ToComponent(x => x.m_WinCountText, "card/wins/value")
            .ToComponent(x => x.m_TermText, "card/term")
            .ToComponent(x => x.m_MedalText, "card/medals/value")
            .ToComponent(x => x.m_SearchRibalButton, "buttons/search")
            .ToComponent(x => x.m_CheckRewardButton, "buttons/reward")
            .ToComponent(x => x.m_RankingButton, "buttons/ranking")
            .ToComponent(x => x.m_PrevRankingButton, "buttons/prev_ranking")
            .ToComponent(x => x.m_ExchangeButton, "buttons/exchange"));
        // Added before the other children because it fills the whole screen and has to lie behind
        // them. The floor follows for the same reason, under the card and the buttons.
        root.Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Arena));
        root.Child("floor", b => b.With<UiRect>(UiLook.Centered(1280f, 220f, 0f, -250f)).With<Image>(i => i.Color = Sand));
        root.Child("card", c =>
        {
            c.With<UiRect>(UiLook.Centered(560f, 470f, -300f, -40f)).With<Image>(i => i.Color = Card);
            c.TextRow("title", UiLook.Text("闘技場", 44f, UiLook.Ink), 520f, 56f, 0f, 190f);
            // The two arrays are paired by index and must keep equal length and order. The names
            // are path parts used by the bindings above, while the captions are only shown.
            string[] names = ["rank", "point", "battles", "wins", "medals"];
            string[] captions = ["現在の順位", "ポイント", "対戦数", "勝利数", "メダル"];
            for (var i = 0; i < names.Length; i++)
            {
                // Rows step down by 62 from 110, giving 110, 48, -14, -76 and -138. The caption
                // and height are copied into locals because a lambda captures the variable i
                // itself, which the whole loop shares; a callback run after the loop would see 5
                // and index past the array.
                var (caption, y) = (captions[i], 110f - 62f * i);
                c.Child(names[i], row => row.With<UiRect>(UiLook.Centered(500f, 52f, 0f, y))
                    .TextRow("caption", UiLook.Text(caption, 28f, UiLook.PanelEdge, BoxAlignment.MiddleLeft), 240f, 52f, -120f, 0f)
                    .TextRow("value", UiLook.Text("", 32f, UiLook.Ink, BoxAlignment.MiddleRight), 240f, 52f, 120f, 0f));
            }
            // Takes the place a sixth row would have, since 110 - 62 * 5 = -200. Adding a figure
            // to the card therefore means moving this line as well.
            c.TextRow("term", UiLook.Text("", 24f, UiLook.Ink), 500f, 40f, 0f, -200f);
        });
        // The search button is taller than the others, so the first step down is 94 and the later
        // ones 76. The last button ends at -206, inside the frame's lower edge at -210, which
        // leaves no room for another without a taller frame.
        root.Child("buttons", b => b
            .With<UiRect>(UiLook.Centered(400f, 420f, 360f, -40f))
            .Child("search", c => UiLook.TextButton(c, "対戦相手を探す", UiLook.Decide, 0f, 150f, 360f, 96f))
            .Child("reward", c => UiLook.TextButton(c, "報酬一覧", UiLook.PanelEdge, 0f, 56f, 360f, 68f))
            .Child("ranking", c => UiLook.TextButton(c, "ランキング", UiLook.PanelEdge, 0f, -20f, 360f, 68f))
            .Child("prev_ranking", c => UiLook.TextButton(c, "前回のランキング", UiLook.PanelEdge, 0f, -96f, 360f, 68f))
            .Child("exchange", c => UiLook.TextButton(c, "メダル交換", UiLook.PanelEdge, 0f, -172f, 360f, 68f)));
        return root.Build();
    }

    /// <summary>Close, the battle-point marks with the time to the next point, the potion button, medals and mana.</summary>
    public static TemplateDocument Header(ComponentRegistry registry)
    {
        // Full paths from the template's root, because the bindings on the nested ArenaActView and
        // ArenaAct are given in that form as well. The loop below reuses the entries, so mark i in
        // the list is the i-th mark from the left.
        var marks = Enumerable.Range(0, BpMarks).Select(i => "bar/bp/mark_" + i).ToArray();
        // "bar/bp" is bound as an ArenaActView, so that component has to stay on the "bp" object
        // itself and not move to one of its children.
        var root = UiLook.ScreenWindow<ArenaHeaderWindow>("header_arena", registry, r => r
            .ToComponent(x => x.m_CloseButton, "bar/close")
            .ToComponent(x => x.m_ArenaActView, "bar/bp")
            .ToComponent(x => x.m_AddActButton, "bar/add_bp")
            .ToComponent(x => x.m_MedalText, "bar/medals")
            .ToComponent(x => x.m_PowerupPointText, "bar/mana"));
        root.Child("bar", b =>
        {
            b.With<UiRect>(UiLook.TopBar(96f)).With<Image>(i => i.Color = Bar);
            // Carries the back key for this header, so the key and the button lead to the same
            // action.
            b.Child("close", c => UiLook.TextButton(c, "戻る", UiLook.Cancel, -560f, 0f, 130f, 64f, backKey: true));
            b.Child("bp", v =>
            {
                // The view gets the marks in left-to-right order and the label for the heal time.
                // Both are named from the root, "bar/bp/...", even though the component sits on
                // "bp" itself.
                v.With<UiRect>(UiLook.Centered(360f, 80f, -220f, 0f))
                    .With<ArenaActView>(refs: r => r.ToComponents(x => x.m_ArenaActList, marks).ToComponent(x => x.m_HealTime, "bar/bp/time"))
                    .TextRow("caption", UiLook.OnButton("BP", 26f), 60f, 40f, -150f, 10f)
                    .TextRow("time", UiLook.OnButton("", 18f), 120f, 26f, 120f, -30f);
                for (var i = 0; i < BpMarks; i++)
                {
                    // Centres run -90, -46, -2, 42 and 86; with marks 36 wide the pitch of 44
                    // leaves a gap of 8. The locals give each lambda its own path and x.
                    var (path, x) = (marks[i], -90f + 44f * i);
                    // A mark is a dark square with a bright child "on" filling it, and ArenaAct
                    // holds that child. The child is not made inactive here, so a mark looks full
                    // until something hides it.
                    v.Child("mark_" + i, m => m.With<UiRect>(UiLook.Centered(36f, 36f, x, 10f)).With<Image>(im => im.Color = BpOff)
                        .With<ArenaAct>(refs: r => r.ToObject(a => a.m_Bp, path + "/on"))
                        .Child("on", o => o.With<UiRect>(UiLook.Fill).With<Image>(im => im.Color = BpOn)));
                }
            });
            // Starts at x -38, just right of the battle-point frame, which ends at -40. Widening
            // either one makes them overlap.
            b.Child("add_bp", c => UiLook.TextButton(c, "＋", UiLook.Decide, -10f, 0f, 56f, 56f));
            // The captions are fixed text and unbound; the figures beside them are separate
            // labels, so the window can write a bare number. They read "0" until it does.
            b.TextRow("medal_caption", UiLook.OnButton("メダル", 22f), 90f, 40f, 120f, 0f);
            b.TextRow("medals", UiLook.OnButton("0", 26f, BoxAlignment.MiddleRight), 120f, 48f, 220f, 0f);
            b.TextRow("mana_caption", UiLook.OnButton("マナ", 22f), 90f, 40f, 350f, 0f);
            b.TextRow("mana", UiLook.OnButton("0", 26f, BoxAlignment.MiddleRight), 160f, 48f, 470f, 0f);
        });
        return root.Build();
    }

    /// <summary>The arena party at the left with its paging, toggles and the party button; the three rivals at the right with change and history.</summary>
    public static TemplateDocument Matching(ComponentRegistry registry)
    {
        // The count comes from ArenaMatchingWindow, so the window's toggle list and the dots built
        // here have the same length. The paths serve twice, for the window's list and for each
        // dot's own bindings.
        var toggles = Enumerable.Range(0, ArenaMatchingWindow.ToggleCount).Select(i => "body/party/toggles/toggle_" + i).ToArray();
        // The window reaches the rivals only through the ArenaRibalView on "body/rivals", which
        // holds the cards and the two buttons below them. The party's parts are bound directly.
        var root = UiLook.ScreenWindow<ArenaMatchingWindow>("arena_battle_win", registry, r => r
            .ToComponent(x => x.m_PartyName, "body/party/name")
            .ToComponent(x => x.m_PowerText, "body/party/power")
            .ToObject(x => x.m_PartyUnitWindowParent, "body/party/units")
            .ToObject(x => x.m_ToggleObject, "body/party/toggles")
            .ToComponents(x => x.m_ToggleList, toggles)
            .ToComponent(x => x.m_LeftCursolObject, "body/party/left")
            .ToComponent(x => x.m_RightCursolObject, "body/party/right")
            .ToComponent(x => x.m_FormationButton, "body/party/formation")
            .ToComponent(x => x.m_ArenaRibalView, "body/rivals")
            .ToComponent(x => x.m_CanvasGroup, "body"));
        // The screen's own group: the window's animation keys the root's, so the formation editor hides this one.
        root.Child("body", screen =>
        {
            screen.With<UiRect>(UiLook.Fill).With<UiGroup>();
            screen.Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Arena));
            screen.Child("party", p =>
            {
                // The mask keeps what is put under the card from drawing outside it, which matters
                // for "units", whose content is not part of this template.
                p.With<UiRect>(UiLook.Centered(420f, 560f, -400f, -50f)).With<Image>(i => i.Color = Card).With<UiMask>();
                p.TextRow("name", UiLook.Text("", 30f, UiLook.Ink), 380f, 48f, 0f, 235f);
                p.TextRow("power", UiLook.Text("", 24f, UiLook.PanelEdge), 380f, 36f, 0f, 190f);
                // An empty holder, bound as the parent for the party's unit window. It sets only
                // the area, 380 by 320 around the card's centre.
                p.Child("units", u => u.With<UiRect>(UiLook.Centered(380f, 320f, 0f, 0f)));
                p.Child("toggles", t =>
                {
                    // Starts inactive, so the dots stay unseen until the window turns this object
                    // on. The toggle group sits on the same object, and the dots name it by the
                    // path "body/party/toggles".
                    t.Inactive().With<UiRect>(UiLook.Centered(380f, 32f, 0f, -168f)).With<ToggleGroup>();
                    for (var i = 0; i < ArenaMatchingWindow.ToggleCount; i++)
                    {
                        // Dots are 36 apart from -162. The start does not follow the count: the
                        // row is centred at ten dots, where the last one is at -162 + 36 * 9 =
                        // 162, and a changed ToggleCount needs a new start.
                        var (x, at) = (-162f + 36f * i, toggles[i]);
                        // The label counts from 1 while the object name counts from 0, so
                        // "toggle_0" shows "1". The invariant culture keeps the digits independent
                        // of the device's language.
                        var number = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                        t.Child("toggle_" + i, g => UiLook.PageDot(g.At(x, 0f), number, 32f, x, at, "body/party/toggles"));
                    }
                });
                // The arrows share the height of the party's name and lie over the ends of its
                // label, leaving 284 units clear between them.
                p.Child("left", c => UiLook.TextButton(c, "◀", UiLook.PanelEdge, -170f, 235f, 56f, 56f));
                p.Child("right", c => UiLook.TextButton(c, "▶", UiLook.PanelEdge, 170f, 235f, 56f, 56f));
                p.Child("formation", c => UiLook.TextButton(c, "編成", UiLook.PanelEdge, 0f, -225f, 240f, 72f));
            });
            // Paths from the root for the three cards. The view's item list, the loop and the
            // bindings inside RivalItem all take them from here, so the order in the view is the
            // order from top to bottom.
            var items = Enumerable.Range(0, Rivals).Select(i => "body/rivals/rival_" + i).ToArray();
            screen.Child("rivals", v =>
            {
                v.With<UiRect>(UiLook.Centered(760f, 560f, 220f, -50f))
                    .With<ArenaRibalView>(refs: r => r
                        .ToComponents(x => x.m_ArenaRibalItems, items)
                        .ToComponent(x => x.m_ChangeButton, "body/rivals/change")
                        .ToComponent(x => x.m_HistoryButton, "body/rivals/history"));
                for (var i = 0; i < Rivals; i++)
                {
                    // Card centres are 195, 45 and -105; at a height of 140 the pitch of 150
                    // leaves a gap of 10.
                    var (path, y) = (items[i], 195f - 150f * i);
                    v.Child("rival_" + i, item => RivalItem(item, path, y));
                }
                v.Child("change", c => UiLook.TextButton(c, "相手を変える", UiLook.PanelEdge, -190f, -245f, 300f, 64f));
                v.Child("history", c => UiLook.TextButton(c, "防衛履歴", UiLook.PanelEdge, 190f, -245f, 300f, 64f));
            });
        });
        return root.Build();
    }

    /// <summary>The attacks on the player above the close button.</summary>
    public static TemplateDocument Revenge(ComponentRegistry registry) =>
        EventTemplates.ListWindow<ArenaRevengeWindow>("arena_revenge_win", registry, 10f, 520f, r => r
            .ToComponent(x => x.m_ArenaRevengeListWindow, "viewport")
            .ToComponent(x => x.m_CloseButton, "close"), root =>
        {
            // Starts hidden, so an empty message does not show before the history is known. It is
            // bound on the list component, not on the window, so the list component is what can
            // show it.
            root.Child("no_history", n => n.Inactive().With<UiRect>(UiLook.Centered(600f, 60f, 0f, 10f)).With<Label>(UiLook.OnButton("防衛履歴はありません", 30f)));
            root.Child("close", b => EventTemplates.CloseButton(b, -300f));
        }, v => v.With<ArenaRevengeListWindow>(refs: r => r
            .ToComponent(x => x.m_ScrollContent, "viewport/content")
            .ToComponent(x => x.m_ScrollRect, "viewport")
            .ToObject(x => x.m_NoHistoryObj, "no_history")));

    /// <summary>
    /// One attack on the player's defence, as a row of the list in Revenge. The paths have no
    /// prefix because the row is its own template and its root is the row. The row is made with
    /// button: false, and the press belongs to its "revenge" child.
    /// </summary>
    public static TemplateDocument RevengeRow(ComponentRegistry registry)
    {
        var row = EventTemplates.Row<ArenaRevengeListItem>("arena_revenge_item", registry, 140f, Card, button: false, r => r
                .ToComponents(x => x.m_UnitIcons, RevengeUnitSlots)
                .ToComponent(x => x.m_UserNameText, "name")
                .ToComponent(x => x.m_UserLvText, "level")
                .ToComponent(x => x.m_ArenaRankText, "rank")
                .ToComponent(x => x.m_TotalPowerText, "power")
                .ToComponent(x => x.m_BattleDateText, "date")
                .ToComponent(x => x.m_ResultText, "result/text")
                .ToComponent(x => x.m_ResultImage, "result")
                .ToObject(x => x.m_RibbonObject, "ribbon")
                .ToComponent(x => x.m_RibbonText, "ribbon/text")
                .ToComponent(x => x.m_RevengeButton, "revenge")
                .ToComponent(x => x.m_RevengeButtonBpText, "revenge/bp"))
            .Child("result", t => t.Plate(UiLook.Centered(110f, 80f, -315f, 0f), Lose, "", 26f, "text"))
            .TextRow("name", UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft), 300f, 40f, -90f, 45f)
            .TextRow("level", UiLook.Text("", 20f, UiLook.PanelEdge, BoxAlignment.MiddleLeft), 120f, 30f, -180f, 10f)
            .TextRow("rank", UiLook.Text("", 20f, UiLook.PanelEdge, BoxAlignment.MiddleLeft), 120f, 30f, -60f, 10f)
            .TextRow("power", UiLook.Text("", 20f, UiLook.PanelEdge, BoxAlignment.MiddleLeft), 120f, 30f, 60f, 10f)
            .TextRow("date", UiLook.Text("", 20f, UiLook.Ink), 140f, 30f, 110f, 45f)
            .Child("ribbon", n => n.Inactive().Plate(UiLook.Centered(150f, 30f, 110f, 10f), Ribbon, "", 18f, "text"))
            .Child("revenge", b =>
            {
                // The button is built first, then the battle-point text is added as its child.
                // That text is 24 high at -28, so it ends exactly on the lower edge of the 80-high
                // button.
                UiLook.TextButton(b, "リベンジ", UiLook.Decide, 290f, 0f, 160f, 80f);
                b.TextRow("bp", UiLook.OnButton("", 18f), 150f, 24f, 0f, -28f);
            });
        // The loop runs over the same array that is bound to m_UnitIcons above, so adding a slot
        // there extends both the list and the row.
        for (var i = 0; i < RevengeUnitSlots.Length; i++)
        {
            // Centres are -200, -144 and -88; icons 52 wide leave a gap of 4. A fourth would be at
            // -32 and still clear the revenge button, which starts at 210.
            var (path, x) = (RevengeUnitSlots[i], -200f + (56f * i));
            row.Child(path, c => RevengeUnit(c, path, x));
        }
        return row.Build();
    }

    // An attacker's unit: its icon, a long press asking for its details.
    private static void RevengeUnit(ObjectBuilder c, string path, float x) => c
        .With<UiRect>(UiLook.Centered(52f, 52f, x, -40f))
        .With<ArenaRevengeItemUnitIcon>(refs: r => r.ToComponent(u => u.m_UnitIcon, path + "/icon"))
        .Child("icon", i => UnitIconTemplates.IconPart(i.With<UiRect>(UiLook.Fill), path + "/icon", UnitIcon.LongPressAction.CallBack));

    /// <summary>The player's place and points, the three tabs over their three lists, and the close button.</summary>
    public static TemplateDocument Ranking(ComponentRegistry registry, string title)
    {
        // These names are used three times: for the list objects, for the tab objects and for the
        // "tabs/..." paths. Their order is the order of m_Tabs and of the captions paired with
        // them further down, so it must change in all places at once.
        string[] lists = ["top", "friend", "near"];
        // Each list is bound three ways: its content for the rows, its scroll rect, and its group
        // for hiding. The last two sit on the same object, which ListView builds. The title picks
        // the root's name, and anything other than the current ranking's title gives the previous
        // one.
        var root = UiLook.ScreenWindow<ArenaRankingWindow>(title == "ランキング" ? "arena_ranking_win" : "arena_prev_ranking_win", registry, r => r
            .ToComponent(x => x.m_TopRankingScroll, "top/content")
            .ToComponent(x => x.m_TopRankingScrollRectEx, "top")
            .ToComponent(x => x.m_TopRankingCanvasGroup, "top")
            .ToComponent(x => x.m_FriendRankingScroll, "friend/content")
            .ToComponent(x => x.m_FriendRankingScrollRectEx, "friend")
            .ToComponent(x => x.m_FriendRankingCanvasGroup, "friend")
            .ToComponent(x => x.m_NearRankingScroll, "near/content")
            .ToComponent(x => x.m_NearRankingScrollRectEx, "near")
            .ToComponent(x => x.m_NearRankingCanvasGroup, "near")
            .ToComponents(x => x.m_Tabs, [.. lists.Select(l => "tabs/" + l)])
            .ToComponent(x => x.m_NowRankingText, "mine/rank")
            .ToComponent(x => x.m_NowPointText, "mine/point")
            .ToObject(x => x.m_NoRankingObj, "no_ranking")
            .ToComponent(x => x.m_CloseButton, "close"));
        // The lists are stacked in the same rectangle and none is made inactive here. Showing one
        // at a time is left to the groups bound above.
        foreach (var list in lists)
            root.Child(list, v => ListView(v, list));
        Heading(root, title);
        // Zip pairs names and captions by position and stops at the shorter side. A fourth list
        // without a caption would get no tab object, although its "tabs/..." path would still be
        // in m_Tabs.
        Tabs(root, [.. lists.Zip(["トップ", "フレンド", "近い順位"])]);
        // Centred on the same point as the lists, so it reads as the message of an empty list once
        // it is made active.
        root.Child("no_ranking", n => n.Inactive().With<UiRect>(UiLook.Centered(600f, 60f, 0f, -30f)).With<Label>(UiLook.OnButton("ランキングはありません", 30f)));
        root.Child("close", b => EventTemplates.CloseButton(b, -300f));
        return root.Build();
    }

    /// <summary>
    /// One ranked player. The component receives the Emblems array itself, not a copy, so writing
    /// to its colours would change them for this class too. The emblem starts in the plain colour,
    /// Emblems[3], and the place is written inside it. The unit icon starts inactive, so a row
    /// without a unit to show needs no extra step.
    /// </summary>
    public static TemplateDocument RankingRow(ComponentRegistry registry) =>
        Template.Create("arena_ranking_item", registry)
            .With<UiRect>(UiLook.Centered(760f, 90f))
            .With<Image>(i => i.Color = Card)
            .With<ArenaRankingItem>(a => a.m_EmblemColors = Emblems, r => r
                .ToComponent(x => x.m_EmblemIcon, "emblem")
                .ToComponent(x => x.m_Rank, "emblem/rank")
                .ToComponent(x => x.m_UserName, "name")
                .ToComponent(x => x.m_Lv, "level")
                .ToComponent(x => x.m_Point, "point")
                .ToComponent(x => x.m_UnitName, "unit")
                .ToComponent(x => x.m_UnitIcon, "unit_icon"))
            .Child("emblem", e => e.With<UiRect>(UiLook.Centered(120f, 70f, -310f, 0f)).With<Image>(i => i.Color = Emblems[3])
                .Child("rank", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text("", 26f, UiLook.Ink))))
            .TextRow("name", UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft), 300f, 40f, -70f, 18f)
            .TextRow("level", UiLook.Text("", 20f, UiLook.PanelEdge, BoxAlignment.MiddleLeft), 140f, 30f, -150f, -22f)
            .Child("unit_icon", u => UnitIconTemplates.IconPart(u.Inactive().With<UiRect>(UiLook.Centered(70f, 70f, 80f, 0f)), "unit_icon", UnitIcon.LongPressAction.CallBack))
            .TextRow("unit", UiLook.Text("", 20f, UiLook.PanelEdge, BoxAlignment.MiddleLeft), 160f, 30f, 200f, -22f)
            .TextRow("point", UiLook.Text("", 28f, UiLook.Ink, BoxAlignment.MiddleRight), 160f, 40f, 290f, 12f)
            .Build();

    /// <summary>The player's points and rank, the point and rank tabs over their two lists, and close.</summary>
    public static TemplateDocument Rewards(ComponentRegistry registry)
    {
        // Laid out like Ranking, with the same heading, tabs and stacked lists, but the two tabs
        // are bound as separate fields instead of a list. Their order on screen can therefore
        // change without touching the bindings.
        var root = UiLook.ScreenWindow<ArenaCheckRewardWindow>("arena_check_reward_win", registry, r => r
            .ToComponent(x => x.m_PointScrollContent, "point/content")
            .ToComponent(x => x.m_PointScrollRectEx, "point")
            .ToComponent(x => x.m_PointRewardCanvasGroup, "point")
            .ToComponent(x => x.m_RankingScrollContent, "ranking/content")
            .ToComponent(x => x.m_RankingScrollRectEx, "ranking")
            .ToComponent(x => x.m_RankingRewardCanvasGroup, "ranking")
            .ToComponent(x => x.m_PointTab, "tabs/point")
            .ToComponent(x => x.m_RankingTab, "tabs/ranking")
            .ToComponent(x => x.m_NowRankingText, "mine/rank")
            .ToComponent(x => x.m_NowPointText, "mine/point")
            .ToComponent(x => x.m_CloseButton, "close"));
        // Both lists fill the same rectangle, and their groups decide which one is seen.
        root.Child("point", v => ListView(v, "point"));
        root.Child("ranking", v => ListView(v, "ranking"));
        Heading(root, "報酬一覧");
        // The first part of each pair becomes the object name under "tabs", so it must match
        // "tabs/point" and "tabs/ranking" above. The second is only the caption.
        Tabs(root, [("point", "ポイント報酬"), ("ranking", "順位報酬")]);
        root.Child("close", b => EventTemplates.CloseButton(b, -300f));
        return root.Build();
    }

    /// <summary>A point tier: what it needs, two reward names and two icons.</summary>
    public static TemplateDocument PointRewardRow(ComponentRegistry registry) =>
        TierRow<ArenaPointRewardItem, ArenaPointReward>("arena_point_reward_item", registry, r => r.ToComponent(x => x.m_NeedPointNum, "need"))
            .Build();

    /// <summary>A rank tier: its emblem, the ranks it covers, two reward names and two icons.</summary>
    public static TemplateDocument RankingRewardRow(ComponentRegistry registry) =>
        TierRow<ArenaRankingRewardItem, ArenaRankingReward>("arena_ranking_reward_item", registry, r => r
                .ToComponent(x => x.m_NeedRankNum, "need")
                .ToComponent(x => x.m_EmblemIcon, "emblem"))
            .Child("emblem", e => e.With<UiRect>(UiLook.Centered(60f, 60f, -340f, 0f)).With<Image>(i => i.Color = Emblems[0]))
            .Build();

    /// <summary>
    /// Common part of the two reward rows. T is the row's component; TRow is used only in the
    /// constraint, which gives access to the reward fields of ArenaRewardItemBase. The builder is
    /// returned before Build so that a caller can add to it, as RankingRewardRow does with its
    /// emblem.
    /// </summary>
    private static TemplateBuilder TierRow<T, TRow>(string name, ComponentRegistry registry, Action<RefBuilder<T>> refs) where T : ArenaRewardItemBase<TRow>
    {
        // Used for the bindings and for the child names, so the icon at index 0 is the left one.
        string[] icons = ["icon_0", "icon_1"];
        return EventTemplates.Row<T>(name, registry, 90f, Card, button: false, r =>
            {
                // The caller's bindings join the same reference builder as the common ones. They
                // may name "need", which is created here, because a point tier and a rank tier
                // bind that label to different fields; objects such as "emblem" must be added by
                // the caller.
                refs(r);
                r.ToComponent(x => x.m_RewardTextUp, "up")
                    .ToComponent(x => x.m_RewardTextDown, "down")
                    .ToComponents(x => x.m_ItemIcons, icons);
            })
            .TextRow("need", UiLook.Text("", 28f, UiLook.Ink, BoxAlignment.MiddleLeft), 200f, 50f, -200f, 0f)
            .TextRow("up", UiLook.Text("", 22f, UiLook.Ink, BoxAlignment.MiddleLeft), 300f, 34f, 60f, 18f)
            .TextRow("down", UiLook.Text("", 22f, UiLook.PanelEdge, BoxAlignment.MiddleLeft), 300f, 34f, 60f, -20f)
            .Child(icons[0], i => ItemTemplates.IconPart(i.With<UiRect>(UiLook.Centered(72f, 72f, 260f, 0f)), icons[0], detailOnPress: true))
            .Child(icons[1], i => ItemTemplates.IconPart(i.With<UiRect>(UiLook.Centered(72f, 72f, 340f, 0f)), icons[1], detailOnPress: true));
    }

    // A framed list that is one tab's: its group hides it while another tab is shown.
    private static void ListView(ObjectBuilder v, string path)
    {
        // Gives each list the same frame, 800 by 440 around y -30, so it spans 190 down to -250:
        // below the tabs, which end at 220, and above the close button at -300. The windows bind
        // path + "/content", which has to come from this call.
        EventTemplates.Viewport(v, path, 800f, 440f, 0f, -30f);
        v.With<UiGroup>();
    }

    /// <summary>
    /// Top line shared by Ranking and Rewards. Both bind "mine/rank" and "mine/point", so renaming
    /// the labels here breaks two windows. The title ends at x -50 and the player's figures start
    /// at 50.
    /// </summary>
    private static void Heading(TemplateBuilder root, string title)
    {
        root.TextRow("title", UiLook.OnButton(title, 36f, BoxAlignment.MiddleLeft), 500f, 50f, -300f, 320f);
        root.Child("mine", m => m.With<UiRect>(UiLook.Centered(400f, 50f, 250f, 320f))
            .TextRow("rank", UiLook.OnButton("", 28f), 190f, 50f, -100f, 0f)
            .TextRow("point", UiLook.OnButton("", 28f), 190f, 50f, 100f, 0f));
    }

    // Tabs in a group, one on at a time; the one on is lit.
    private static void Tabs(TemplateBuilder root, (string Name, string Label)[] tabs) => root.Child("tabs", t =>
    {
        // The group sits on "tabs", and each toggle refers to it as "tabs" from the root. The
        // helper therefore works only when its object is added straight under the root, under that
        // name.
        t.With<UiRect>(UiLook.Centered(760f, 60f, 0f, 250f)).With<ToggleGroup>();
        // The 760-wide strip is shared out evenly: three tabs get about 253 each, two get 380.
        var width = 760f / tabs.Length;
        for (var i = 0; i < tabs.Length; i++)
        {
            // Centre of the i-th share, hence the half: two tabs land at -190 and 190, three at
            // about -253, 0 and 253. Each is drawn 20 narrower than its share to leave a gap. The
            // label's raycast target is turned off after its style is applied, so the style cannot
            // switch it back on and presses reach the toggle beneath.
            var (name, label, x) = (tabs[i].Name, tabs[i].Label, -380f + width * (i + 0.5f));
            t.Child(name, g => g
                .With<UiRect>(UiLook.Centered(width - 20f, 56f, x, 0f))
                .With<Image>(im => im.Color = UiLook.PanelEdge)
                .With<ToggleEx>(refs: rr => rr.ToComponent(tg => tg.Group, "tabs").ToComponent(tg => tg.Checkmark, "tabs/" + name + "/on"))
                .Child("on", o => o.With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(Ribbon)))
                .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(lb => { UiLook.OnButton(label, 26f)(lb); lb.RaycastTarget = false; })));
        }
    });

    /// <summary>An outcome's title over the answer's four figures and the next button.</summary>
    public static TemplateDocument Result(ComponentRegistry registry, string name, string title, Color color)
    {
        // The same bindings serve a win, a loss and a draw, so the component finds the same
        // objects whichever template was loaded. The four "value" paths come from the row loop in
        // the panel.
        var root = UiLook.ScreenWindow<ArenaBattleResultWindow>(name, registry, r => r
            .ToComponent(x => x.m_HasArenaPoint, "panel/point/value")
            .ToComponent(x => x.m_SabunArenaPoint, "panel/change/value")
            .ToComponent(x => x.m_ManaText, "panel/mana/value")
            .ToComponent(x => x.m_MedalText, "panel/medals/value")
            .ToComponent(x => x.m_NextButton, "next")
            .ToComponent(x => x.m_BattlePerformanceButton, "performance")
            .ToComponent(x => x.m_EnemyBattlePerformanceButton, "enemy_performance"));
        // Fills the screen behind the banner and panel, so it has to be added before them.
        root.Child("shade", s => s.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = UiLook.Shade));
        root.Child("banner", b => b.With<UiRect>(UiLook.Centered(1280f, 140f, 0f, 230f)).With<Image>(i => i.Color = color)
            .Child("title", t => t.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Outlined(UiLook.OnButton(title, 72f)))));
        root.Child("panel", p =>
        {
            p.With<UiRect>(UiLook.Centered(620f, 300f, 0f, -20f)).With<Image>(i => i.Color = Card);
            // Paired with the captions by index. The names are the path parts bound above, so
            // "change" is the row whose value goes to m_SabunArenaPoint.
            string[] names = ["point", "change", "mana", "medals"];
            string[] captions = ["闘技場ポイント", "増減", "獲得マナ", "獲得メダル"];
            for (var i = 0; i < names.Length; i++)
            {
                // Rows are centred at 105, 35, -35 and -105, evenly about the panel's middle. The
                // outer ones reach 135, inside the panel's half height of 150, so a fifth row
                // needs a taller panel or a smaller step.
                var (caption, y) = (captions[i], 105f - 70f * i);
                p.Child(names[i], row => row.With<UiRect>(UiLook.Centered(560f, 60f, 0f, y))
                    .TextRow("caption", UiLook.Text(caption, 28f, UiLook.PanelEdge, BoxAlignment.MiddleLeft), 300f, 60f, -130f, 0f)
                    .TextRow("value", UiLook.Text("", 34f, UiLook.Ink, BoxAlignment.MiddleRight), 240f, 60f, 160f, 0f));
            }
        });
        // Only this button takes the back key, so the key moves on from the result and does not
        // open either of the performance views beside it.
        root.Child("next", b => UiLook.TextButton(b, "次へ", UiLook.Decide, 0f, -250f, 300f, 72f, backKey: true));
        root.Child("performance", b => UiLook.TextButton(b, "自分の戦績", UiLook.PanelEdge, -420f, -250f, 240f, 64f));
        root.Child("enemy_performance", b => UiLook.TextButton(b, "相手の戦績", UiLook.PanelEdge, 420f, -250f, 240f, 64f));
        return root.Build();
    }

    /// <summary>
    /// Fills one rival's card. The path must be the card's full path from the root, such as
    /// "body/rivals/rival_1", because the bindings are built from it; one that does not match the
    /// object's real place would leave the card's fields pointing nowhere.
    /// </summary>
    private static void RivalItem(ObjectBuilder item, string path, float y)
    {
        // The five unit labels in order from left to right, for example
        // "body/rivals/rival_0/units/unit_4" for the last one on the first card. The loop below
        // creates the labels under the same names.
        var units = Enumerable.Range(0, RivalUnits).Select(i => path + "/units/unit_" + i).ToArray();
        item.With<UiRect>(UiLook.Centered(740f, 140f, 0f, y)).With<Image>(i => i.Color = Card)
            .With<ArenaRibalItem>(refs: r => r
                .ToComponent(x => x.m_UserName, path + "/name")
                .ToComponent(x => x.m_Lv, path + "/level")
                .ToComponent(x => x.m_Rank, path + "/rank")
                .ToComponent(x => x.m_TotalPower, path + "/power")
                .ToComponents(x => x.m_UnitNames, units)
                .ToComponent(x => x.m_BattleButton, path + "/battle"))
            .TextRow("name", UiLook.Text("", 28f, UiLook.Ink, BoxAlignment.MiddleLeft), 300f, 40f, -200f, 40f)
            .TextRow("level", UiLook.Text("", 20f, UiLook.PanelEdge, BoxAlignment.MiddleLeft), 110f, 30f, -290f, 0f)
            .TextRow("rank", UiLook.Text("", 20f, UiLook.PanelEdge, BoxAlignment.MiddleLeft), 110f, 30f, -180f, 0f)
            .TextRow("power", UiLook.Text("", 20f, UiLook.PanelEdge, BoxAlignment.MiddleLeft), 140f, 30f, -60f, 0f)
            .Child("units", u =>
            {
                u.With<UiRect>(UiLook.Centered(540f, 36f, -90f, -44f));
                for (var i = 0; i < RivalUnits; i++)
                {
                    // Centres run from -216 to 216 in steps of 108, and labels 104 wide leave a
                    // gap of 4. The row ends at x 180 on the card, short of the battle button,
                    // which starts at 205.
                    var x = -216f + 108f * i;
                    u.Child("unit_" + i, l => l.With<UiRect>(UiLook.Centered(104f, 34f, x, 0f)).With<Label>(UiLook.Text("", 16f, UiLook.Ink)));
                }
            })
            .Child("battle", b => UiLook.TextButton(b, "対戦", UiLook.Decide, 280f, 0f, 150f, 100f));
    }
}
