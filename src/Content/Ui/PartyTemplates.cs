using System.Globalization;
using System.Numerics;
using Content.Tutorial;
using Engine;
using Game;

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
    private static readonly Color Field = Color.White;

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(PartyController.StagePath, () => Stage(registry));
        resources.AddTemplate(PartyEdit.SelectCharacterPath, () => Template.Create("select_character", registry).With<SelectCharacter>().Build());
        resources.AddTemplate(MapPaths.Party(PartyEditController.AssetName), () => PartyList(registry));
        resources.AddTemplate(MapPaths.Party(PositionEditController.AssetName), () => PositionEdit(registry));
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
                    .With<Image>()
                    .With<ButtonEx>(b =>
                    {
                        b.PressSe = "decide";
                        // A drag starts as the finger comes down on a standing unit.
                        b.FastEvent = true;
                    }), TutorialCommand.ClickEditPos, TutorialCommand.EditParty)
                    .With<TroopFormationAnchor>(t => t.m_Index = index)
                    .With<TroopFormationAnchorAnime>(refs: r => r
                        .ToComponent(x => x.m_Image, AnchorPath(index))
                        .ToComponent(x => x.m_Button, AnchorPath(index)))
                    .Child("number", n => n.With<UiRect>(UiLook.Centered(40f, 30f, -size / 2f + 20f, -size / 2f + 15f))
                        .With<Label>(UiLook.Text((index + 1).ToString(CultureInfo.InvariantCulture), 24f, UiLook.ButtonInk))));
            }
        });
        root.Child("character_manager", m => m.With<PartyCharacterManager>());
        return root.Build();
    }

    /// <summary>The party cards of one category, four side by side, with the two tabs and the back button.</summary>
    public static TemplateDocument PartyList(ComponentRegistry registry)
    {
        string[] Paths(string _child) => [.. Enumerable.Range(0, PartyEditScrollListWindow.CardCount).Select(i => $"window/{CardName(i)}{_child}")];
        var root = ItemTemplates.WindowRoot<PartyEditScrollListWindow>(PartyEditController.AssetName, registry, r => r
            .ToObjects(x => x.m_Cards, Paths(""))
            .ToComponents(x => x.m_Items, Paths(""))
            .ToObjects(x => x.m_EditFaces, Paths("/edit"))
            .ToObjects(x => x.m_AddFaces, Paths("/add"))
            .ToComponents(x => x.m_NameFields, Paths("/edit/name"))
            .ToComponents(x => x.m_NameTexts, Paths("/edit/name/text"))
            .ToComponents(x => x.m_MemberTexts, Paths("/edit/members"))
            .ToComponents(x => x.m_StatusTexts, Paths("/edit/status"))
            .ToComponents(x => x.m_EditButtons, Paths("/edit/edit_button"))
            .ToComponents(x => x.m_DeleteButtons, Paths("/edit/delete_button"))
            .ToComponents(x => x.m_AddButtons, Paths("/add/add_button"))
            .ToObjects(x => x.m_PvpObjs, Paths("/edit/pvp"))
            .ToComponent(x => x.m_StoryTab, "window/story_tab")
            .ToComponent(x => x.m_PvpTab, "window/pvp_tab")
            .ToComponent(x => x.m_BackButton, "window/back_button"));
        root.Child("window", w =>
        {
            UiLook.PanelFrame(w, 1240f, 680f);
            w.Child("title", t => t.With<UiRect>(UiLook.Centered(400f, 56f, 0f, 290f)).With<Label>(UiLook.Text("パーティ編成", 34f, UiLook.Ink)));
            w.Child("story_tab", b => UiLook.TextButton(b, "クエスト", UiLook.Decide, 300f, 290f, 180f, 60f));
            w.Child("pvp_tab", b => UiLook.TextButton(b, "闘技場", UiLook.Decide, 500f, 290f, 180f, 60f));
            w.Child("back_button", b =>
            {
                UiLook.TextButton(b, "戻る", UiLook.Cancel, -530f, 290f, 150f, 60f);
                TutorialTemplates.Tagged(b.With<BackKeyObserver>(), TutorialCommand.ClickReturn);
            });
            for (var i = 0; i < PartyEditScrollListWindow.CardCount; i++)
            {
                var x = -450f + 300f * i;
                var card = $"window/{CardName(i)}";
                w.Child(CardName(i), c => c
                    .With<UiRect>(UiLook.Centered(284f, 520f, x, -40f))
                    .With<PartyEditScrollListUIItem>()
                    .With<Image>(im =>
                    {
                        im.Color = Card;
                        im.RaycastTarget = false;
                    })
                    .Child("edit", e => e
                        .With<UiRect>(UiLook.Fill)
                        .Child("name", n => n
                            .With<UiRect>(UiLook.Centered(250f, 56f, 0f, 220f))
                            .With<Image>(im => im.Color = Field)
                            .With<TextInput>()
                            .Child("text", t => t.With<UiRect>(UiLook.Fill).With<Label>(l =>
                            {
                                UiLook.Text("", 24f, UiLook.Ink)(l);
                                l.RichText = false;
                            })))
                        .Child("pvp", p => p.Inactive().With<UiRect>(UiLook.Centered(80f, 30f, 90f, 180f)).With<Label>(UiLook.Text("PVP", 20f, UiLook.Decide)))
                        .Child("members", m => m.With<UiRect>(UiLook.Centered(250f, 190f, 0f, 70f)).With<Label>(l =>
                        {
                            UiLook.Text("", 20f, UiLook.Ink, BoxAlignment.TopLeft)(l);
                            l.RichText = false;
                        }))
                        .Child("status", s => s.With<UiRect>(UiLook.Centered(250f, 70f, 0f, -90f)).With<Label>(UiLook.Text("", 18f, UiLook.Ink, BoxAlignment.TopLeft)))
                        .Child("edit_button", b =>
                        {
                            UiLook.TextButton(b, "編成", UiLook.Decide, 0f, -170f, 220f, 64f);
                            b.With<TutorialEditPartyTarget>(t => t.m_TutorialCommand = TutorialCommand.ClickEditButton2, refs: r => r.ToComponent(t => t.m_TargetItem, card));
                        })
                        .Child("delete_button", b => UiLook.TextButton(b, "削除", UiLook.Cancel, 0f, -230f, 160f, 44f)))
                    .Child("add", a => a
                        .Inactive()
                        .With<UiRect>(UiLook.Fill)
                        .Child("add_button", b => UiLook.TextButton(b, "＋ 新規作成", UiLook.Decide, 0f, 0f, 240f, 120f))));
            }
        });
        return root.Build();
    }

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
            w.Child("header", h => h.With<UiRect>(UiLook.Centered(1280f, 110f, 0f, 305f)).With<Image>(i => i.Color = UiLook.PanelEdge));
            w.Child("status", t => t.With<UiRect>(UiLook.Centered(160f, 40f, 420f, 280f)).With<Label>(UiLook.Text("", 22f, UiLook.ButtonInk)));
            w.Child("back_button", b =>
            {
                UiLook.TextButton(b, "戻る", UiLook.Cancel, -560f, 320f, 130f, 56f);
                TutorialTemplates.Tagged(b.With<BackKeyObserver>(), TutorialCommand.ClickReturn);
            });
            w.Child("info", t => t.With<UiRect>(UiLook.Centered(420f, 40f, 255f, 210f)).With<Label>(UiLook.Text("", 22f, UiLook.Ink)));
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
        _list.Child("reset_button", b => UiLook.TextButton(b, "リセット", UiLook.Cancel, -215f, 270f, 130f, 44f));
        _list.Child("not_found", t => t.Inactive().With<UiRect>(UiLook.Centered(500f, 50f, 0f, 0f)).With<Label>(UiLook.Text("ユニットがいません", 24f, UiLook.Ink)));
        _list.Child("viewport", v => v
            .With<UiRect>(UiLook.Centered(600f, viewHeight, 0f, -35f))
            .With<UiMask>()
            .With<ScrollRectEx>(s =>
            {
                s.Horizontal = false;
                s.Movement = ScrollMovement.Clamped;
            }, r => r.ToComponent(x => x.Content, "window/list/viewport/content"))
            .Child("content", c => c
                .With<UiRect>(UiLook.Centered(600f, viewHeight))
                .With<PoolScrollContent>(p =>
                {
                    p.m_DispNum = UnitListShown;
                    p.m_Column = 2;
                    p.m_Size = UnitEntrySize;
                    p.m_Padding = new Vector2(14f, 8f);
                })));
    }

    /// <summary>One unit of the list: its figure standing left, rarity, level and type, the deployed and the picked marks.</summary>
    public static TemplateDocument UnitEntry(ComponentRegistry registry) =>
        Template.Create(PositionEditController.ItemName, registry)
            .With<UiRect>(UiLook.Centered(UnitEntrySize.X, UnitEntrySize.Y))
            .With<Image>(i => i.Color = EntryColor)
            .With<ButtonEx>(b => b.PressSe = "decide")
            .With<UnitScrollListUIItem>(refs: r => r
                .ToObject(x => x.m_LoadingObj, "loading")
                .ToComponent(x => x.m_UnitAnimation, "figure")
                .ToComponent(x => x.m_RareStar, "rarity")
                .ToComponent(x => x.m_Level, "level")
                .ToComponent(x => x.m_UnitType, "type")
                .ToObject(x => x.m_Formation, "deployed")
                .ToObject(x => x.m_Selected, "selected")
                .ToComponent(x => x.m_Button, ""))
            .With<TutorialTarget>(t => t.m_TutorialCommand = TutorialCommand.ClickCharacter)
            .With<TutorialTarget>(t => t.m_TutorialCommand = TutorialCommand.EditParty)
            .Child("loading", l => l.With<UiRect>(UiLook.Centered(90f, 100f, -80f, 0f)).With<Image>(i => { i.Color = new Color(0.5f, 0.5f, 0.5f); i.RaycastTarget = false; }))
            .Child("figure", f => f.With<UiRect>(UiLook.Centered(90f, 100f, -80f, -45f)).Scaled(90f).With<SkeletonAnimation>(a => a.DrawInCanvas = true))
            .Child("rarity", t => t.With<UiRect>(UiLook.Centered(150f, 30f, 50f, 32f)).With<Label>(UiLook.Text("", 20f, UiLook.Decide, BoxAlignment.MiddleLeft)))
            .Child("level", t => t.With<UiRect>(UiLook.Centered(150f, 30f, 50f, 0f)).With<Label>(UiLook.Text("", 22f, UiLook.ButtonInk, BoxAlignment.MiddleLeft)))
            .Child("type", t => t.With<UiRect>(UiLook.Centered(150f, 30f, 50f, -32f)).With<Label>(UiLook.Text("", 18f, UiLook.ButtonInk, BoxAlignment.MiddleLeft)))
            .Child("deployed", d => d.Inactive().With<UiRect>(UiLook.Centered(120f, 30f, 70f, 44f)).With<Image>(i => { i.Color = UiLook.Cancel; i.RaycastTarget = false; })
                .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text("出撃中", 18f, UiLook.ButtonInk))))
            .Child("selected", d => d.Inactive().With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One, new Vector2(6f, 6f))).With<Image>(i => { i.Color = new Color(0.95f, 0.78f, 0.25f, 0.45f); i.RaycastTarget = false; }))
            .Build();

    private static string AnchorPath(int i) => "formation/" + AnchorName(i);

    private static string AnchorName(int i) => "anchor_" + i.ToString(CultureInfo.InvariantCulture);

    private static string CardName(int i) => "card_" + i.ToString(CultureInfo.InvariantCulture);


    /// <summary>The party header: the name to edit and the four totals, over the top bar of the screen that made it.</summary>
    public static TemplateDocument Header(ComponentRegistry registry)
    {
        (string name, string label, float x)[] totals = [("power", "総戦力", -330f), ("hp", "HP", -120f), ("atk", "攻撃", 60f), ("def", "防御", 240f)];
        var root = HeaderTemplates.Root<PartyHeaderWindow>(PartyHeader.TemplateName, registry, r => r
            .ToComponent(x => x.m_PartyNameInputField, "window/name")
            .ToComponent(x => x.m_TotalPower, "window/power/value")
            .ToComponent(x => x.m_TotalHp, "window/hp/value")
            .ToComponent(x => x.m_TotalAtk, "window/atk/value")
            .ToComponent(x => x.m_TotalDef, "window/def/value"));
        root.Child("window", b =>
        {
            b.With<UiRect>(UiLook.Centered(1280f, 110f, 0f, 305f));
            b.Child("name", n => n
                .With<UiRect>(UiLook.Centered(360f, 48f, -240f, 22f))
                .With<Image>(im => im.Color = Field)
                .With<TextInput>(refs: r => r.ToComponent(t => t.TextLabel, "window/name/text"))
                .Child("text", t => t.With<UiRect>(UiLook.Fill).With<Label>(l =>
                {
                    UiLook.Text("", 26f, UiLook.Ink)(l);
                    l.RichText = false;
                })));
            foreach (var (name, label, x) in totals)
            {
                b.Child(name, c => c
                    .With<UiRect>(UiLook.Centered(170f, 36f, x, -27f))
                    .Child("label", l => l.With<UiRect>(UiLook.Centered(80f, 36f, -45f, 0f)).With<Label>(UiLook.Text(label, 18f, UiLook.ButtonInk, BoxAlignment.MiddleLeft)))
                    .Child("value", v => v.With<UiRect>(UiLook.Centered(100f, 36f, 40f, 0f)).With<Label>(UiLook.Text("0", 22f, UiLook.ButtonInk, BoxAlignment.MiddleRight))));
            }
        });
        return root.Build();
    }
}
