using System.Globalization;
using System.Numerics;
using Content.Tutorial;

namespace Content;

/// <summary>
/// The party scene: the party stage (twelve anchors on a ground plate, below the windows), the list of party
/// cards and the position editor beside the stage.
/// </summary>
public static class PartyTemplates
{
    private static readonly Color Card = new(0.9f, 0.86f, 0.76f);
    /// <summary>The face of a unit list entry.</summary>
    public static readonly Color EntryColor = new(0.36f, 0.3f, 0.24f);
    private static readonly Color InfoBand = new(0.1f, 0.1f, 0.12f, 0.8f);
    private static readonly Color AnchorPlain = new(0.3f, 0.27f, 0.22f, 0.85f);
    private static readonly Color Field = Color.White;

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(PartyController.StagePath, () => Stage(registry));
        resources.AddTemplate(PartyEdit.SelectCharacterPath, () => Template.Create("select_character", registry).With<SelectCharacter>().Build());
        resources.AddTemplate(MapPaths.Party(PartyEditController.AssetName), () => PartyList(registry));
        resources.AddTemplate(MapPaths.Party(PartyEditController.ItemName), () => PartyCard(registry));
        resources.AddTemplate(MapPaths.Party(PositionEditController.AssetName), () => PositionEdit(registry));
        resources.AddTemplate(MapPaths.Party(PartySelectController.AssetName), () => PartySelect(registry));
        resources.AddTemplate(MapPaths.Map(SupporterSelectController.AssetName), () => SupporterList(registry));
        resources.AddTemplate(MapPaths.Map(SupporterSelectController.ItemName), () => SupporterEntry(registry));
        resources.AddTemplate(MapPaths.Party(PartySelectController.ToggleName), () => PartySelectToggle(registry));
        resources.AddTemplate(MapPaths.Party(PositionEditController.ItemName), () => UnitEntry(registry));
        resources.AddTemplate(HeaderBase<PartyHeaderWindow>.HeaderPath(PartyHeader.TemplateName), () => Header(registry));
    }

    /// <summary>Where the party stage's camera target starts: right of the anchors, so they fill the screen's left half.</summary>
    public static readonly Vector3 CameraHome = new(12f, 0f, 8f);

    /// <summary>From the camera target to the lane camera: higher than in battle, looking down on the anchors.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 6f, -10f);

    private const float k_AnchorSize = 1.2f;
    private const float k_AnchorStep = 1.6f;

    // World units to the anchors' canvas units.
    private const float k_CanvasScale = 100f;

    /// <summary>An anchor's ground point: the front column nearest the middle, the first lane farthest back.</summary>
    public static Vector3 AnchorPlace(int _index) =>
        new(CameraHome.X - 0.6f - k_AnchorStep * (_index / 3), 0f, CameraHome.Z + k_AnchorStep - k_AnchorStep * (_index % 3));

    /// <summary>
    /// The stage: the lane cameras with the party camera target, the twelve anchors on a canvas lying on the
    /// ground (seen and pressed through the lane camera) and the character manager; the scenery is loaded apart.
    /// </summary>
    public static TemplateDocument Stage(ComponentRegistry registry)
    {
        var centre = (AnchorPlace(0) + AnchorPlace(11)) / 2f;
        var root = Template.Create("party_root", registry)
            .With<PartyEdit>(refs: r => r
                .ToComponent(x => x.m_PartyFormation, "formation")
                .ToComponent(x => x.m_PartyCharacterManager, "character_manager"));
        root.Child("camera", rig =>
        {
            rig.With<SystemCameraLayer>();
            Content.Battle.BattleField.Cameras<PartyCameraTarget>(rig, "camera/", CameraHome, CameraOffset,
                new Rect(CameraHome.X - 2f, CameraHome.Z - 0.5f, 4f, 1f));
        });
        root.Child("formation", f =>
        {
            f.At(centre.X, 0.01f, centre.Z)
                .Rotated(Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f))
                .Scaled(new Vector3(1f / k_CanvasScale))
                .With<UiRect>(UiLook.Centered(k_AnchorStep * 4f * k_CanvasScale, k_AnchorStep * 3f * k_CanvasScale))
                .With<Canvas>(c =>
                {
                    c.Mode = CanvasMode.WorldSpace;
                    c.SortingOrder = -9000;
                })
                .With<UiGroup>()
                .With<PartyFormationForEdit>(p =>
                {
                    p.m_MaxX = 4;
                    p.m_MaxY = 3;
                    p.m_Width = k_AnchorStep * 3f;
                    p.m_Height = k_AnchorStep * 2f;
                });
            for (var i = 0; i < FormationData.SlotCount; i++)
            {
                var index = i;
                // Canvas up is the ground's depth: the object stands where its rectangle is centred.
                var at = (AnchorPlace(index) - centre) * k_CanvasScale;
                var size = k_AnchorSize * k_CanvasScale;
                f.Child(AnchorName(index), a => TutorialTemplates.Tagged(a
                    .At(at.X, at.Z)
                    .With<UiRect>(UiLook.Centered(size, size, at.X, at.Z))
                    // The place's plain look from the start: the button keeps the colour it starts with as its enabled look.
                    .With<Image>(i => i.Color = AnchorPlain)
                    .With<ButtonEx>(b =>
                    {
                        b.PressSe = "decide";
                        // A drag starts as the finger comes down on a standing unit.
                        b.FastEvent = true;
                    }), TutorialCommand.ClickEditPos, TutorialCommand.EditParty)
                    .With<TroopFormationAnchor>(t => t.m_Index = index)
                    .With<TroopFormationAnchorAnime>(a => a.m_NopColor = AnchorPlain, r => r
                        .ToComponent(x => x.m_Image, AnchorPath(index))
                        .ToComponent(x => x.m_Button, AnchorPath(index)))
                    // Seen at a slant on the ground: large, with a thick outline.
                    .Child("number", n => n.With<UiRect>(UiLook.Centered(60f, 50f, -size / 2f + 30f, -size / 2f + 25f))
                        .With<Label>(l =>
                        {
                            UiLook.OnButton((index + 1).ToString(CultureInfo.InvariantCulture), 44f)(l);
                            l.OutlineWidth = 6f;
                        })));
            }
        });
        root.Child("character_manager", m => m.With<PartyCharacterManager>());
        return root.Build();
    }

    /// <summary>Party cards seen at once: four side by side, and one coming in.</summary>
    public const int PartyCardsShown = 5;

    private static readonly Vector2 PartyCardSize = new(284f, 520f);

    /// <summary>Under the default header: the party cards of one category in a row that scrolls sideways, the arrows and the two tabs.</summary>
    public static TemplateDocument PartyList(ComponentRegistry registry)
    {
        var root = ItemTemplates.WindowRoot<PartyEditScrollListWindow>(PartyEditController.AssetName, registry, r => r
            .ToObject(x => x.m_LeftCursor, "window/left_cursor")
            .ToObject(x => x.m_RightCursor, "window/right_cursor")
            .ToComponent(x => x.m_ScrollContent, "window/viewport/content")
            .ToComponent(x => x.m_ScrollRect, "window/viewport")
            .ToComponent(x => x.m_StoryTab, "window/tabs/story_tab")
            .ToComponent(x => x.m_PvpTab, "window/tabs/pvp_tab"));
        root.Child("window", w =>
        {
            // The panel fills the screen below the header's bar.
            UiLook.PanelFrame(w, 1240f, 624f, 0f, -48f);
            w.TextRow("title", UiLook.Text("パーティ編成", 34f, UiLook.Ink), 400f, 56f, 0f, 270f);
            w.Child("tabs", t => UiLook.TabRow(t, "window/tabs", UiLook.Centered(400f, 60f, 400f, 270f), [("story_tab", "クエスト"), ("pvp_tab", "闘技場")], UiLook.Decide,
                180f, 60f, -100f, 200f));
            w.Child("left_cursor", c => c.Inactive().With<UiRect>(UiLook.Centered(40f, 80f, -592f, -30f)).With<Label>(UiLook.Text("◀", 40f, UiLook.Decide)));
            w.Child("right_cursor", c => c.Inactive().With<UiRect>(UiLook.Centered(40f, 80f, 592f, -30f)).With<Label>(UiLook.Text("▶", 40f, UiLook.Decide)));
            w.Child("viewport", v => v
                .ListViewport("window/viewport", UiLook.Centered(1150f, 540f, 0f, -30f), face: null, across: true)
                .PoolContent(UiLook.Centered(1150f, 540f), p =>
                {
                    p.m_DispNum = PartyCardsShown;
                    p.m_Column = 1;
                    p.m_Size = PartyCardSize;
                    p.m_Padding = new Vector2(4f, 20f);
                    p.m_LayoutType = PoolScrollContent.Layout.Horizontal;
                }));
        });
        return root.Build();
    }

    /// <summary>
    /// One party card: the name to edit, the arena mark, the twelve slots (the stage's four columns of three),
    /// the count of each unit type, the totals, open and delete; or the blank face that makes a new party.
    /// </summary>
    public static TemplateDocument PartyCard(ComponentRegistry registry)
    {
        string[] types = ["slash", "impact", "stab", "stellar", "forbit"];
        string[] marks = ["斬", "打", "突", "魔", "禁"];
        var icons = Enumerable.Range(0, FormationData.SlotCount).Select(i => "edit/slots/" + SlotName(i)).ToArray();
        var root = Template.Create(PartyEditController.ItemName, registry)
            .With<UiRect>(UiLook.Centered(PartyCardSize.X, PartyCardSize.Y))
            .With<Image>(UiLook.Decor(Card))
            .With<PartyEditScrollListUIItem>(refs: r => r
                .ToObject(x => x.m_Edit, "edit")
                .ToObject(x => x.m_Add, "add")
                .ToComponent(x => x.m_PartyNameInputField, "edit/name")
                .ToComponent(x => x.m_TotalPower, "edit/status/power")
                .ToComponent(x => x.m_TotalHp, "edit/status/hp")
                .ToComponent(x => x.m_TotalAtk, "edit/status/atk")
                .ToComponent(x => x.m_TotalDef, "edit/status/def")
                .ToComponents(x => x.m_UnitIconList, icons)
                .ToObject(x => x.m_PvpObj, "edit/pvp")
                .ToComponent(x => x.m_SlashNum, "edit/types/slash/num")
                .ToComponent(x => x.m_ImpactNum, "edit/types/impact/num")
                .ToComponent(x => x.m_StabNum, "edit/types/stab/num")
                .ToComponent(x => x.m_StellarNum, "edit/types/stellar/num")
                .ToComponent(x => x.m_ForbitNum, "edit/types/forbit/num")
                .ToComponent(x => x.m_EditButton, "edit/edit_button")
                .ToComponent(x => x.m_DeleteButton, "edit/delete_button")
                .ToComponent(x => x.m_AddButton, "add/add_button"));
        root.Child("edit", e =>
        {
            e.With<UiRect>(UiLook.Fill);
            e.Child("name", n => n
                .With<UiRect>(UiLook.Centered(250f, 52f, 0f, 222f))
                .With<Image>(im => im.Color = Field)
                .With<TextInput>(refs: rr => rr.ToComponent(t => t.TextLabel, "edit/name/text"))
                .Child("text", t => t.With<UiRect>(UiLook.Fill).With<Label>(UiLook.AsWritten(UiLook.Text("", 24f, UiLook.Ink)))));
            e.Child("pvp", p => p.Inactive().With<UiRect>(UiLook.Centered(80f, 26f, 90f, 182f)).With<Label>(UiLook.Text("PVP", 20f, UiLook.Decide)));
            e.Child("slots", g =>
            {
                g.With<UiRect>(UiLook.Centered(256f, 192f, 0f, 80f));
                for (var i = 0; i < FormationData.SlotCount; i++)
                {
                    // Slot 1 front right, as the stage's anchors: columns run right to left, rows top to bottom.
                    var x = 96f - 64f * (i / 3);
                    var y = 64f - 64f * (i % 3);
                    var path = "edit/slots/" + SlotName(i);
                    g.Child(SlotName(i), c => UnitIconTemplates.IconPart(c.At(x, y).Scaled(0.46f).With<UiRect>(UiLook.Centered(128f, 128f, x, y)), path, UnitIcon.LongPressAction.None));
                }
            });
            e.Child("types", t =>
            {
                t.With<UiRect>(UiLook.Centered(260f, 30f, 0f, -34f));
                for (var i = 0; i < types.Length; i++)
                {
                    var mark = marks[i];
                    t.Child(types[i], c => c
                        .With<UiRect>(UiLook.Centered(52f, 30f, -104f + 52f * i, 0f))
                        .TextRow("mark", UiLook.Text(mark, 18f, UiLook.Ink), 22f, 30f, -14f, 0f)
                        .TextRow("num", UiLook.Text("x0", 16f, UiLook.Ink, BoxAlignment.MiddleLeft), 30f, 30f, 12f, 0f));
                }
            });
            e.Child("status", st =>
            {
                st.With<UiRect>(UiLook.Centered(260f, 60f, 0f, -90f));
                (string name, string label, float x, float y)[] totals = [("power", "総戦力", -65f, 15f), ("hp", "HP", 65f, 15f), ("atk", "攻撃", -65f, -15f), ("def", "防御", 65f, -15f)];
                foreach (var (name, label, x, y) in totals)
                {
                    // Each value ends well before the next column's caption, so that it reads with its own.
                    st.Child(name + "_label", l => l.With<UiRect>(UiLook.Centered(60f, 28f, x - 32f, y)).With<Label>(UiLook.Text(label, 16f, UiLook.Ink, BoxAlignment.MiddleLeft)));
                    st.Child(name, l => l.With<UiRect>(UiLook.Centered(60f, 28f, x + 25f, y)).With<Label>(UiLook.Text("0", 18f, UiLook.Ink, BoxAlignment.MiddleRight)));
                }
            });
            e.Child("edit_button", b =>
            {
                UiLook.TextButton(b, "編成", UiLook.Decide, 0f, -168f, 220f, 60f);
                b.With<TutorialEditPartyTarget>(t => t.m_TutorialCommand = TutorialCommand.ClickEditButton2, refs: rr => rr.ToComponent(t => t.m_TargetItem, ""));
            });
            e.Child("delete_button", b => UiLook.TextButton(b, "削除", UiLook.Cancel, 0f, -228f, 160f, 44f));
        });
        root.Child("add", a => a
            .Inactive()
            .With<UiRect>(UiLook.Fill)
            .Child("add_button", b => UiLook.TextButton(b, "＋ 新規作成", UiLook.Decide, 0f, 0f, 240f, 120f)));
        return root.Build();
    }

    /// <summary>
    /// The party step's panel on the right of the party stage (which stands on the left): the shown party's name with
    /// its cursors and one dot per party, members, supporter, enemies with their list, cost, the position editor,
    /// the repeat switch under its lock, and go.
    /// </summary>
    public static TemplateDocument PartySelect(ComponentRegistry registry)
    {
        var members = Enumerable.Range(0, 5).Select(i => $"window/member_{i}").ToArray();
        var root = ItemTemplates.WindowRoot<PartySelectWindow>(PartySelectController.AssetName, registry, r => r
            .ToComponent(x => x.m_PartyNameText, "window/party_name")
            .ToComponents(x => x.m_MemberTexts, members)
            .ToComponent(x => x.m_SupporterText, "window/supporter")
            .ToComponent(x => x.m_EnemyText, "window/enemies")
            .ToComponent(x => x.m_ActPointText, "window/act_point")
            .ToObject(x => x.m_PartySelectObj, "window/paging")
            .ToComponent(x => x.m_ToggleGroup, "window/paging/toggles")
            .ToComponent(x => x.m_PrevButton, "window/paging/left_cursor")
            .ToComponent(x => x.m_NextButton, "window/paging/right_cursor")
            .ToComponent(x => x.m_EnemyDetailButton, "window/enemy_button")
            .ToComponent(x => x.m_PositionEditButton, "window/position_edit_button")
            .ToComponent(x => x.m_RepeatBattleToggle, "window/repeat")
            .ToComponent(x => x.m_RepeatBattleLockButton, "window/repeat/lock")
            .ToObject(x => x.m_RepeatBattleLock, "window/repeat/lock")
            .ToComponent(x => x.m_GoButton, "window/go_button")
            .ToComponent(x => x.m_BackButton, "window/back_button"));
        root.Child("window", w =>
        {
            UiLook.PanelFrame(w, 600f, 560f, 330f, -60f);
            w.TextRow("party_name", UiLook.Text("", 30f, UiLook.Ink), 360f, 50f, 0f, 245f);
            w.Child("paging", p => p
                .With<UiRect>(UiLook.Centered(580f, 56f, 0f, 222f))
                .Child("left_cursor", b => UiLook.TextButton(b, "◀", UiLook.Cancel, -240f, 12f, 80f, 52f))
                .Child("right_cursor", b => UiLook.TextButton(b, "▶", UiLook.Cancel, 240f, 12f, 80f, 52f))
                .Child("toggles", g => g.With<UiRect>(UiLook.Centered(300f, 28f, 0f, -22f)).With<ToggleGroup>()));
            for (var i = 0; i < members.Length; i++)
            {
                var y = 160f - 42f * i;
                w.Child($"member_{i}", t => t.With<UiRect>(UiLook.Centered(280f, 40f, -140f, y)).With<Label>(UiLook.AsWritten(UiLook.Text("", 22f, UiLook.Ink, BoxAlignment.MiddleLeft))));
            }
            // The supporter's two lines and the enemies under the page dots, clear of them.
            w.TextRow("supporter", UiLook.AsWritten(UiLook.Text("", 20f, UiLook.Ink, BoxAlignment.MiddleLeft)), 270f, 56f, 145f, 150f);
            w.TextRow("enemies", UiLook.Text("", 20f, UiLook.Ink, BoxAlignment.TopLeft), 270f, 100f, 145f, 70f);
            w.Child("enemy_button", b => UiLook.TextButton(b, "敵情報", UiLook.Cancel, 200f, 10f, 150f, 48f));
            w.TextRow("act_point", UiLook.Text("", 22f, UiLook.Ink), 560f, 40f, 0f, -60f);
            w.Child("position_edit_button", b => UiLook.TextButton(b, "配置編成", UiLook.Cancel, -140f, -130f, 240f, 64f));
            w.Child("repeat", t => t
                .With<UiRect>(UiLook.Centered(240f, 64f, 140f, -130f))
                .With<Image>(i => i.Color = UiLook.Cancel)
                .With<ToggleEx>(refs: rr => rr.ToComponent(g => g.Checkmark, "window/repeat/on"))
                .Child("on", o => o.With<UiRect>(UiLook.Inside(8f)).With<Image>(UiLook.Decor(UiLook.Decide)))
                .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("周回", 24f)))
                // Locked, the toggle is covered whole: its own label does not show through under the lock's.
                .Child("lock", k => k
                    .With<UiRect>(UiLook.Fill)
                    .With<Image>(i => i.Color = new Color(0.2f, 0.2f, 0.2f))
                    .With<ButtonEx>(b => b.PressSe = "cancel")
                    .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("周回 ロック", 22f)))));
            w.Child("go_button", b =>
            {
                UiLook.TextButton(b, "出撃", UiLook.Decide, 110f, -215f, 300f, 84f);
                TutorialTemplates.Tagged(b, TutorialCommand.ClickGoQuest);
            });
            w.Child("back_button", b => UiLook.TextButton(b, "戻る", UiLook.Cancel, -190f, -215f, 150f, 64f, backKey: true));
        });
        return root.Build();
    }

    /// <summary>One dot of the party step's paging, numbered with its party's page: lit while its party is shown.</summary>
    public static TemplateDocument PartySelectToggle(ComponentRegistry registry) =>
        UiLook.PageDot(Template.Create(PartySelectController.ToggleName, registry), "", 32f).Build();

    private const float k_SupporterWidth = 1000f;

    /// <summary>The offered supporters in a scrolling list under the title; the back-only header above leads back.</summary>
    public static TemplateDocument SupporterList(ComponentRegistry registry)
    {
        var root = ItemTemplates.WindowRoot<SupporterSelectWindow>(SupporterSelectController.AssetName, registry, r => r
            .ToComponent(x => x.m_ScrollContent, "window/viewport/content"));
        root.Child("window", w =>
        {
            // Under the back-only header's bar.
            UiLook.PanelFrame(w, k_SupporterWidth + 100f, 580f, 0f, -50f);
            w.TextRow("title", UiLook.Text("サポーター選択", 30f, UiLook.Ink), 600f, 40f, 0f, 205f);
            w.Child("viewport", v => EventTemplates.Viewport(v, "window/viewport", k_SupporterWidth + 40f, 440f, 0f, -40f));
        });
        return root.Build();
    }

    /// <summary>One supporter: the lent unit's icon on the left, name, level and comment, the points borrowing earns and the relation badge.</summary>
    public static TemplateDocument SupporterEntry(ComponentRegistry registry) =>
        Template.Create(SupporterSelectController.ItemName, registry)
            .With<UiRect>(UiLook.Centered(k_SupporterWidth, 112f))
            // Pressable: dark, its labels white.
            .With<Image>(i => i.Color = UiLook.PressableRow)
            .With<ButtonEx>(b => b.PressSe = "decide")
            .With<TutorialTarget>(t => t.m_TutorialCommand = TutorialCommand.ClickSupporter)
            .WithDelayedAppearance()
            .With<SupporterSelectItem>(refs: r => r
                .ToComponent(x => x.m_Button, "")
                .ToComponent(x => x.m_UnitIcon, "icon")
                .ToComponent(x => x.m_UserName, "name")
                .ToComponent(x => x.m_UserLevel, "level")
                .ToComponent(x => x.m_UserComment, "comment")
                .ToComponent(x => x.m_GachaPoint, "point")
                .ToObject(x => x.m_FriendStatusObj, "badge")
                .ToComponent(x => x.m_FriendStatusText, "badge/label"))
            .Child("icon", c => UnitIconTemplates.IconPart(c.At(-440f, 0f).Scaled(0.75f).With<UiRect>(UiLook.Centered(128f, 128f, -440f, 0f)), "icon", UnitIcon.LongPressAction.None))
            .TextRow("name", UiLook.AsWritten(UiLook.OnButton("", 26f, BoxAlignment.MiddleLeft)), 360f, 40f, -170f, 24f)
            .TextRow("level", UiLook.OnButton("", 22f, BoxAlignment.MiddleLeft), 140f, 40f, 90f, 24f)
            .TextRow("comment", UiLook.AsWritten(UiLook.OnButton("", 20f, BoxAlignment.MiddleLeft)), 560f, 36f, -60f, -24f)
            .TextRow("point", UiLook.OnButton("", 26f, BoxAlignment.MiddleRight), 140f, 40f, 400f, -24f)
            .Child("badge", b => b.Inactive().Plate(UiLook.Centered(150f, 36f, 390f, 26f), UiLook.Decor(UiLook.Decide), "", 20f))
            .Build();

    /// <summary>Entries of the unit list seen at once: four rows of two, and a row coming in.</summary>
    public const int UnitListShown = 10;

    private static readonly Vector2 UnitEntrySize = new(276f, 120f);

    /// <summary>
    /// Beside the stage: the member count, the hint, back, and the recycling list of the player's units with its
    /// sort, filter mark and reset; no shade, so the stage stays pressable.
    /// </summary>
    public static TemplateDocument PositionEdit(ComponentRegistry registry)
    {
        var root = ItemTemplates.UnshadedWindowRoot<PositionEditWindow>(PositionEditController.AssetName, registry, r => r
                .ToComponent(x => x.m_StatusText, "window/status")
                .ToComponent(x => x.m_InfoText, "window/info")
                .ToComponent(x => x.m_UnitScrollList, "window/list")
                .ToComponent(x => x.m_BackButton, "window/back_button"));
        root.Child("window", w =>
        {
            w.With<UiRect>(UiLook.Fill);
            w.Child("header", h => h.With<UiRect>(UiLook.TopBar(110f)).With<Image>(i => i.Color = UiLook.PanelEdge));
            w.TextRow("status", UiLook.OnButton("", 22f), 160f, 40f, 420f, 280f);
            w.Child("back_button", b =>
            {
                UiLook.TextButton(b, "戻る", UiLook.Cancel, -560f, 320f, 130f, 56f);
                TutorialTemplates.Tagged(b.With<BackKeyObserver>(), TutorialCommand.ClickReturn);
            });
            // What to do next, on a band over the stage's lower edge, clear of the unit list.
            w.Child("info_band", band => band.With<UiRect>(UiLook.Centered(600f, 48f, -310f, -320f)).With<Image>(UiLook.Decor(InfoBand)));
            w.TextRow("info", UiLook.OnButton("", 22f), 580f, 40f, -310f, -320f);
            w.Child("list", l => UnitList(l.With<UiRect>(UiLook.Centered(600f, 590f, 330f, -60f))));
        });
        return root.Build();
    }

    // The list's panel: sort with its filter mark, reset, the not-found text and the scrolling viewport of entries.
    private static void UnitList(ObjectBuilder _list)
    {
        const float viewHeight = 500f;
        _list.With<Image>(i => i.Color = UiLook.Panel)
            .With<UnitScrollListWindow>(refs: r => r
                .ToComponent(x => x.m_ScrollContent, "window/list/viewport/content")
                .ToComponent(x => x.m_ScrollRect, "window/list/viewport")
                .ToComponent(x => x.m_NotFoundText, "window/list/not_found")
                .ToComponent(x => x.m_FilterText, "window/list/filter")
                .ToComponent(x => x.m_SortButton, "window/list/sort_button")
                .ToComponent(x => x.m_SortText, "window/list/sort_button/label")
                .ToComponent(x => x.m_ResetButton, "window/list/reset_button"));
        _list.Child("sort_button", b => UiLook.TextButton(b, "ソート", UiLook.Cancel, 215f, 270f, 130f, 44f));
        _list.Child("filter", f => f.Inactive().With<UiRect>(UiLook.Centered(90f, 32f, 105f, 270f)).With<Label>(UiLook.Text("絞込中", 20f, UiLook.Decide)));
        _list.Child("reset_button", b =>
        {
            UiLook.TextButton(b, "リセット", UiLook.Cancel, -215f, 270f, 130f, 44f);
            b.AnimatedGroup(UiAnimators.ItemPopupPath).With<ItemAnimController>();
        });
        _list.Child("not_found", t => t.Inactive().With<UiRect>(UiLook.Centered(500f, 50f, 0f, 0f)).With<Label>(UiLook.Text("ユニットがいません", 24f, UiLook.Ink)));
        _list.Child("viewport", v => v
            .ListViewport("window/list/viewport", UiLook.Centered(600f, viewHeight, 0f, -35f), face: null)
            .PoolContent(UiLook.Centered(600f, viewHeight), p =>
            {
                p.m_DispNum = UnitListShown;
                p.m_Column = 2;
                p.m_Size = UnitEntrySize;
                p.m_Padding = new Vector2(14f, 8f);
            }));
    }

    /// <summary>One unit of the list: its figure standing left, rarity, level and type, the deployed and the picked marks.</summary>
    public static TemplateDocument UnitEntry(ComponentRegistry registry) =>
        UiLook.ListRow<UnitScrollListUIItem>(PositionEditController.ItemName, registry, UnitEntrySize.X, UnitEntrySize.Y, EntryColor, "decide", r => r
                .ToObject(x => x.m_LoadingObj, "loading")
                .ToComponent(x => x.m_UnitAnimation, "figure")
                .ToComponent(x => x.m_RareStar, "rarity")
                .ToComponent(x => x.m_Level, "level")
                .ToComponent(x => x.m_UnitType, "type")
                .ToComponent(x => x.m_UnitName, "name")
                .ToObject(x => x.m_Formation, "deployed")
                .ToObject(x => x.m_Selected, "selected")
                .ToComponent(x => x.m_Button, ""))
            .With<TutorialTarget>(t => t.m_TutorialCommand = TutorialCommand.ClickCharacter)
            .With<TutorialTarget>(t => t.m_TutorialCommand = TutorialCommand.EditParty)
            .Child("loading", l => l.With<UiRect>(UiLook.Centered(90f, 100f, -80f, 0f)).With<Image>(UiLook.Decor(new Color(0.5f, 0.5f, 0.5f))))
            .Child("figure", f => f.With<UiRect>(UiLook.Centered(90f, 100f, -80f, -45f)).Scaled(90f).With<SkeletonAnimation>(a => a.DrawInCanvas = true))
            // Right of the figure: the name, the rarity, the level and type; the deployed mark stands over the figure's feet.
            .TextRow("name", UiLook.OnButton("", 20f, BoxAlignment.MiddleLeft), 170f, 30f, 45f, 38f)
            .TextRow("rarity", UiLook.OnButton("", 18f, BoxAlignment.MiddleLeft), 170f, 26f, 45f, 10f)
            .TextRow("level", UiLook.OnButton("", 20f, BoxAlignment.MiddleLeft), 80f, 28f, 0f, -20f)
            .TextRow("type", UiLook.OnButton("", 16f, BoxAlignment.MiddleLeft), 90f, 28f, 85f, -20f)
            .Child("deployed", d => d.Inactive().Plate(UiLook.Centered(90f, 26f, -80f, -44f), UiLook.Decor(UiLook.Cancel), "出撃中", 16f))
            .Child("selected", d => d.Inactive().With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One, new Vector2(6f, 6f))).With<Image>(UiLook.Decor(new Color(0.95f, 0.78f, 0.25f, 0.45f))))
            .Build();

    private static string AnchorPath(int i) => "formation/" + AnchorName(i);

    private static string AnchorName(int i) => "anchor_" + i.ToString(CultureInfo.InvariantCulture);

    private static string SlotName(int i) => "slot_" + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The party header: the name to edit and the four totals, over the top bar of the screen that made it.</summary>
    public static TemplateDocument Header(ComponentRegistry registry)
    {
        (string name, string label, float x)[] totals = [("power", "総戦力", -360f), ("hp", "HP", -165f), ("atk", "攻撃", 30f), ("def", "防御", 225f)];
        var root = UiLook.ScreenWindow<PartyHeaderWindow>(PartyHeader.TemplateName, registry, r => r
            .ToComponent(x => x.m_PartyNameInputField, "window/name")
            .ToComponent(x => x.m_TotalPower, "window/power/value")
            .ToComponent(x => x.m_TotalHp, "window/hp/value")
            .ToComponent(x => x.m_TotalAtk, "window/atk/value")
            .ToComponent(x => x.m_TotalDef, "window/def/value"));
        root.Child("window", b =>
        {
            b.With<UiRect>(UiLook.TopBar(110f));
            b.Child("name", n => n
                .With<UiRect>(UiLook.Centered(360f, 48f, -240f, 22f))
                .With<Image>(im => im.Color = Field)
                .With<TextInput>(refs: r => r.ToComponent(t => t.TextLabel, "window/name/text"))
                .Child("text", t => t.With<UiRect>(UiLook.Fill).With<Label>(UiLook.AsWritten(UiLook.Text("", 26f, UiLook.Ink)))));
            foreach (var (name, label, x) in totals)
            {
                b.Child(name, c => c
                    .With<UiRect>(UiLook.Centered(170f, 36f, x, -27f))
                    .TextRow("label", UiLook.OnButton(label, 18f, BoxAlignment.MiddleLeft), 80f, 36f, -45f, 0f)
                    // Each value ends well before the next caption, so that it reads with its own.
                    .TextRow("value", UiLook.OnButton("0", 22f, BoxAlignment.MiddleRight), 100f, 36f, 20f, 0f));
            }
        });
        return root.Build();
    }
}
