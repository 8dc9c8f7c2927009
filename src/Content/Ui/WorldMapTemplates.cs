/*
 * Registers the world map's templates and tile textures, and builds the data that places them.
 * AddTo ties resource paths to lambdas; MapView's lambda calls Layout, whose items name the tiles,
 * icons and decorations by those same paths, so a path has to agree on both sides. Layout and
 * AddTo both walk Tiles, which keeps the placed tiles and the registered textures matched.
 * Positions on the map are in world units, while the icon and decorations are drawn on canvases
 * scaled by 0.01. Footer and ContentsOpen are screen windows and stand apart from the map's layer
 * and scale.
 */
using System.Globalization;
using System.Numerics;
using Content.Tutorial;

namespace Content;

/// <summary>
/// The world map: its layout (a field of code-painted tiles, the places' icons and the camera's anchors), the
/// map camera, the icon template, the footer window over the map and the content notice.
/// </summary>
public static class WorldMapTemplates
{
    /// <summary>
    /// Shared by the registration in AddTo and by each tap icon in Layout.
    /// </summary>
    public const string IconPath = "Map/Prefabs/area_icon";
    public const string HelpPath = "UI/Tutorial/Prefabs/sub_tutorial_map";
    /// <summary>
    /// With the tile size below, the grid makes a map of 36 × 20.8 world units, its lower left
    /// corner at the origin.
    /// </summary>
    public const int TileColumns = 6;
    public const int TileRows = 4;
    /// <summary>
    /// Changing the tile size or count moves the tiles and the camera's limit, but not Places,
    /// whose positions are fixed numbers and would have to be moved by hand.
    /// </summary>
    public const float TileWidth = 6f;
    public const float TileHeight = 5.2f;

    private static readonly Color Sea = new(0.23f, 0.42f, 0.62f);
    /// <summary>
    /// Colours the plate of a map icon and, in the footer, the button of kind Next.
    /// </summary>
    private static readonly Color AreaColor = UiLook.Decide;
    private static readonly Color PlaceColor = new(0.55f, 0.3f, 0.7f);
    private static readonly Color EventColor = new(0.85f, 0.25f, 0.4f);
    /// <summary>
    /// In world units. Layout gives it to the tap icons and Icon multiplies it by 100 for its
    /// canvas, so the drawn plate and the item's size change together.
    /// </summary>
    private static readonly Vector2 IconSize = new(2.4f, 1.2f);

    /// <summary>Where the places stand on the map, in world units.</summary>
    public static readonly IReadOnlyList<(AreaIconType Type, int Id, Vector2 At)> Places =
    [
        (AreaIconType.Quest, 1, new(6f, 6f)),
        (AreaIconType.Quest, 2, new(12f, 9f)),
        (AreaIconType.Quest, 3, new(18f, 6.5f)),
        (AreaIconType.Quest, 4, new(24f, 9.5f)),
        (AreaIconType.Quest, 5, new(29f, 13f)),
        (AreaIconType.Quest, 6, new(31f, 5.5f)),
        (AreaIconType.GardenQuest, 1, new(7f, 14f)),
        (AreaIconType.PalaceQuest, 1, new(15f, 16f)),
        (AreaIconType.TowerQuest, 1, new(25f, 17f)),
        (AreaIconType.Arena, 1, new(21f, 2.5f)),
        (AreaIconType.Event, 1, new(18f, 12f)),
    ];

    /// <summary>The palace's decoration, which darkens with the map's light.</summary>
    public static readonly string PalaceDecorationPath = "Map/Prefabs/palace_decoration";

    /// <summary>The decorations of an area story's map event: a banner over a new area, a flag over a cleared one.</summary>
    public static readonly string AreaOpenDecorationPath = "Map/Prefabs/area_open_decoration";

    /// <summary>
    /// Layout uses this one for the items whose m_Before is false, and the "open" one for those
    /// where it is true.
    /// </summary>
    public static readonly string AreaClearDecorationPath = "Map/Prefabs/area_clear_decoration";

    /// <summary>
    /// Registers a resource for each path that Layout writes into its items: the tiles, the icon,
    /// the palace and the two event decorations. A new kind of item needs its entry here too.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(MapController.MapPath, () => MapView(registry));
        resources.AddTemplate(PalaceDecorationPath, () => PalaceDecoration(registry));
        // Both event decorations come from one builder and differ only in name, word and colour.
        resources.AddTemplate(AreaOpenDecorationPath, () => EventDecoration(registry, "area_open_decoration", "NEW", new Color(0.95f, 0.8f, 0.2f)));
        resources.AddTemplate(AreaClearDecorationPath, () => EventDecoration(registry, "area_clear_decoration", "CLEAR", new Color(0.25f, 0.6f, 0.95f)));
        resources.AddTemplate(IconPath, () => Icon(registry));
        resources.AddTemplate(MapPaths.Map(AreaSelectController.AssetName), () => Footer(registry));
        resources.AddTemplate(MapPaths.Map(ContentsOpenController.AssetName), () => ContentsOpen(registry));
        resources.AddTemplate(HelpPath, () => SubTutorialTemplates.Pages("sub_tutorial_map", "ワールドマップ", registry,
        [
            "マップはドラッグで動かし、ホイールで拡大・縮小できます。\n下の アイコンを押すと、その場所へ移動します。",
            "マップ上のアイコンを押すと、そのエリアのステージや、庭園・魔宮・試練の塔へ進めます。",
        ]));
        // Each tile gets a texture entry of its own, drawn by code, under the path that Layout
        // gives to the tile in the same column and row.
        foreach (var (column, row) in Tiles())
        {
            var path = TilePath(column, row);
            resources.AddAsset(path, AssetKinds.Texture, () => Art.PlaceholderArt.Background(path));
        }
    }

    /// <summary>
    /// Column first, then row: column 2 in row 1 gives Map/Sprite/map_tile_2_1. AddTo and Layout
    /// both call this, so the format can change here without the two drifting apart.
    /// </summary>
    public static string TilePath(int _column, int _row) => string.Format(CultureInfo.InvariantCulture, "Map/Sprite/map_tile_{0}_{1}", _column, _row);

    /// <summary>The layout of the world map.</summary>
    public static WorldMap Layout()
    {
        // The camera's limit is exactly the area the tiles cover, from (0, 0) to (36, 20.8).
        var map = new WorldMap { m_MapName = MapController.MapAssetName, m_LimitCamera = new Rect(0f, 0f, TileColumns * TileWidth, TileRows * TileHeight) };
        foreach (var (column, row) in Tiles())
        {
            // The half step turns a grid corner into the tile's centre: tile (0, 0) is centred at
            // (3, 2.6) and the last, (5, 3), at (33, 18.2), so its edges meet the map's.
            map.m_SpriteItems.Add(new WorldMap.SpriteItem
            {
                position = new Vector3((column + 0.5f) * TileWidth, (row + 0.5f) * TileHeight, 0f),
                size = new Vector2(TileWidth, TileHeight),
                m_AssetPath = TilePath(column, row),
            });
        }
        foreach (var (type, id, at) in Places)
        {
            // The type and id together tell the places apart, since ids start again at 1 for each
            // type.
            map.m_TapIcons.Add(new WorldMap.TapIcon
            {
                position = new Vector3(at, 0f),
                size = IconSize,
                m_AssetPath = IconPath,
                m_AreaIconData = new AreaIconData(type, id),
            });
        }
        // First throws if Places holds no palace, so that entry is required. The decoration stands
        // 1.6 above it, at (15, 17.6), and its size of 4 × 3 equals the 400 × 300 canvas at a
        // scale of 0.01.
        var palace = Places.First(p => p.Type == AreaIconType.PalaceQuest).At;
        map.m_PrefabItems.Add(new WorldMap.PrefabItem { position = new Vector3(palace.X, palace.Y + 1.6f, 0f), size = new Vector2(4f, 3f), m_AssetPath = PalaceDecorationPath });
        foreach (var (type, id, at) in Places.Where(p => p.Type == AreaIconType.Quest))
        {
            // Every quest area gets two items at the same spot, one for each value of m_Before;
            // the six areas give twelve.
            foreach (var before in new[] { true, false })
            {
                // The offset clears the icon: for area 1 at (6, 6) the icon's top is at 6.6, and
                // the banner, 0.7 high around 7.1, starts at 6.75.
                map.m_EventPrefabItems.Add(new WorldMap.EventPrefabItem
                {
                    position = new Vector3(at.X, at.Y + 1.1f, 0f),
                    size = new Vector2(2f, 1f),
                    m_AreaId = id,
                    m_Before = before,
                    m_AssetPath = before ? AreaOpenDecorationPath : AreaClearDecorationPath,
                });
            }
        }
        // The same point as quest area 2, but written out, so moving that area leaves this anchor
        // where it is.
        Anchor(map, Game.MapView.CameraAnchor, new Vector2(12f, 9f));
        // These anchors take places by index: the six quests fill 0 to 5, then come garden,
        // palace, tower, arena and event. Inserting or reordering entries in Places shifts them
        // without any error, so adjust the numbers here with the list.
        Anchor(map, "Garden", Places[6].At);
        Anchor(map, "Palace", Places[7].At);
        Anchor(map, "Tower", Places[8].At);
        Anchor(map, "Arena", Places[9].At);
        Anchor(map, "Campaign", Places[10].At);
        return map;
    }

    /// <summary>The map view with its camera (drawing the map's layer only) and the picture its tiles copy.</summary>
    public static TemplateDocument MapView(ComponentRegistry registry) =>
        Template.Create(MapController.MapAssetName, registry)
            .With<Game.MapView>(v => v.m_WorldMapData = Layout(), r => r
                .ToComponent(x => x.m_MapCamera, "map_camera")
                .ToComponent(x => x.m_SpriteItemPrefab, "sprite_item"))
            .Child("map_camera", c => c.At(0f, 0f, -10f).With<Camera>(cam =>
            {
                // An orthographic camera shows things at the same size whatever their depth, so
                // its distance of 10 from the map's plane does not affect the scale.
                cam.Projection = CameraProjection.Orthographic;
                cam.Depth = 0f;
                // Seen wherever no tile covers the view.
                cam.BackgroundColor = Sea;
                // Sets the single bit of the map's layer, as layer 3 would give 8. An object left
                // on another layer is not drawn by this camera, which is why the map's templates
                // repeat OnLayer on their children as well as on the root.
                cam.CullingMask = 1 << Game.MapView.MapLayer;
            }))
            .Child("sprite_item", s => s.Inactive().OnLayer(Game.MapView.MapLayer).With<SpriteView>(v => v.SortingOrder = -10).With<MapSpriteItem>())
            .Build();

    /// <summary>
    /// The palace on the map, behind its icon: walls, towers and lit windows on a world canvas that take no taps, and
    /// the glow shown at full light.
    /// </summary>
    public static TemplateDocument PalaceDecoration(ComponentRegistry registry)
    {
        // The scale turns 100 canvas units into one world unit, so the 400 × 300 rect covers 4 × 3
        // on the map. The sizes and positions below are canvas units from its centre.
        var root = Template.Create("palace_decoration", registry)
            .OnLayer(Game.MapView.MapLayer)
            .Scaled(0.01f)
            .With<UiRect>(UiLook.Centered(400f, 300f))
            .With<Canvas>(c => c.Mode = CanvasMode.WorldSpace)
            .With<MapPalacePrefabItem>(refs: r => r.ToObject(x => x.m_DarkObj, "glow"));
        // Adds one flat coloured piece under the root. The order of the calls counts, as later
        // pieces lie over earlier ones.
        void Part(string name, float width, float height, float x, float y, Color color) =>
            root.Child(name, o => o.OnLayer(Game.MapView.MapLayer).With<UiRect>(UiLook.Centered(width, height, x, y)).With<Image>(UiLook.Decor(color)));
        // Added before the building so that it lies behind it, and 10 units larger than the canvas
        // on each side so that its rim shows. It starts inactive, and MapPalacePrefabItem holds it
        // in m_DarkObj.
        root.Child("glow", g => g.Inactive().OnLayer(Game.MapView.MapLayer).With<UiRect>(UiLook.Centered(420f, 320f, 0f, 0f)).With<Image>(UiLook.Decor(new Color(1f, 0.85f, 0.4f, 0.35f))));
        // The pieces are fitted by their edges: walls and towers share a base at y -135, and the
        // walls end at 15, where the roof begins. Changing one height means moving its neighbours.
        Part("walls", 300f, 150f, 0f, -60f, new Color(0.62f, 0.58f, 0.7f));
        Part("tower_left", 60f, 230f, -150f, -20f, new Color(0.5f, 0.46f, 0.6f));
        Part("tower_right", 60f, 230f, 150f, -20f, new Color(0.5f, 0.46f, 0.6f));
        Part("roof", 320f, 50f, 0f, 40f, new Color(0.35f, 0.2f, 0.5f));
        // Three windows at x -80, 0 and 80. They come after the walls, which would otherwise cover
        // them.
        for (var i = 0; i < 3; i++)
            Part($"window_{i}", 34f, 44f, -80f + 80f * i, -50f, new Color(1f, 0.95f, 0.6f));
        return root.Build();
    }

    /// <summary>An area story's decoration: a banner with its word over the area, taking no taps.</summary>
    public static TemplateDocument EventDecoration(ComponentRegistry registry, string name, string word, Color color) =>
        Template.Create(name, registry)
            .OnLayer(Game.MapView.MapLayer)
            .Scaled(0.01f)
            .With<UiRect>(UiLook.Centered(200f, 70f))
            .With<Canvas>(c => c.Mode = CanvasMode.WorldSpace)
            .With<MapEventPrefabItem>()
            .With<Image>(UiLook.Decor(color))
            .Child("word", l => l.OnLayer(Game.MapView.MapLayer).With<UiRect>(UiLook.Fill).With<Label>(UiLook.Outlined(UiLook.OnButton(word, 40f))))
            .Build();

    /// <summary>A place's icon: a world canvas (100 canvas units to the world unit) with the plate, the name and the marks.</summary>
    public static TemplateDocument Icon(ComponentRegistry registry) =>
        Template.Create("area_icon", registry)
            .OnLayer(Game.MapView.MapLayer)
            .Scaled(0.01f)
            .With<UiRect>(UiLook.Centered(IconSize.X * 100f, IconSize.Y * 100f))
            .With<Canvas>(c => c.Mode = CanvasMode.WorldSpace)
            .With<UiGroup>()
            .With<Animator>()
            .With<AnimatorSource>(a => a.m_ControllerPath = UiAnimators.AreaIconLookPath)
            .With<ItemAnimController>()
            .With<AreaIcon>(refs: r => r
                .ToComponent(x => x.m_Button, "plate")
                .ToComponent(x => x.m_NameText, "plate/name")
                .ToComponent(x => x.m_Group, "")
                .ToObject(x => x.m_ClearObject, "plate/clear")
                .ToObject(x => x.m_CompleteObject, "plate/complete")
                .ToObject(x => x.m_ExIcon, "plate/reward")
                .ToObject(x => x.m_EventEndObject, "plate/event_end")
                .ToComponent(x => x.m_EventLogo, "plate/logo"))
            .Child("plate", p =>
            {
                // The plate fills the icon's 240 × 120 canvas and is the button itself, while the
                // marks below are decoration on top of it.
                p.OnLayer(Game.MapView.MapLayer).With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = AreaColor).With<ButtonEx>(b => b.PressSe = "decide")
                    .Child("name", n => n.OnLayer(Game.MapView.MapLayer).With<UiRect>(UiLook.Fill).With<Label>(UiLook.AsWritten(UiLook.Outlined(UiLook.OnButton("", 34f)))));
                // The plate's lower edge is at y -60, so a mark at -70 hangs across it. "clear",
                // "complete" and "event_end" share this spot and would cover one another if shown
                // together.
                Mark(p, "clear", "CLEAR", UiLook.Accent, -70f);
                Mark(p, "complete", "COMPLETE", UiLook.Gold, -70f);
                // The narrow width of 40 sends this mark to x 110, at the plate's upper right
                // corner, away from the word marks.
                Mark(p, "reward", "!", UiLook.Alert, 70f, 40f);
                // An event's logo over its plate, when the event's atlas is there.
                p.Child("logo", g => g.Inactive().OnLayer(Game.MapView.MapLayer).With<UiRect>(UiLook.Fill).With<Image>(i => i.RaycastTarget = false));
                // Added after the logo so that the word stays on top of it.
                Mark(p, "event_end", "終了", new Color(0.3f, 0.3f, 0.3f), -70f);
                // Darkens the plate and its marks while another place has the focus.
                p.Child("shade", d => d.OnLayer(Game.MapView.MapLayer).With<UiRect>(UiLook.Fill)
                    .With<Image>(UiLook.Decor(Color.Black))
                    .With<UiGroup>(g => { g.Alpha = 0f; g.BlocksRaycasts = false; })
                    .With<UIGroupAlpha>());
                // The tutorial's map step points at the first area; the other icons drop the mark.
                TutorialTemplates.Tagged(p, TutorialCommand.ClickArea);
            })
            .Build();

    /// <summary>The footer of shortcut icons over the bottom of the map; the rest of the screen stays the map's.</summary>
    public static TemplateDocument Footer(ComponentRegistry registry)
    {
        // Kinds, labels and paths are read by the same index, so an entry added to one array needs
        // its partner in the others; a missing label would throw while the footer is built.
        var kinds = new[] { MapFooterIconType.Garden, MapFooterIconType.Palace, MapFooterIconType.Arena, MapFooterIconType.Tower, MapFooterIconType.Event, MapFooterIconType.Event, MapFooterIconType.Next };
        var labels = new[] { "庭園", "魔宮", "闘技場", "試練の塔", "イベント", "イベント", "次へ" };
        // These become m_IconList in the same order. The two Event entries have equal kinds and
        // labels, so only their position tells them apart here.
        var paths = Enumerable.Range(0, kinds.Length).Select(i => $"footer/icon_{i}").ToArray();
        var root = ItemTemplates.UnshadedWindowRoot<AreaSelectWindow>(AreaSelectController.AssetName, registry, r => r.ToComponents(x => x.m_IconList, paths), framed: false);
        root.Child("footer", f =>
        {
            f.With<UiRect>(UiLook.Band(0f, 110f)).With<Image>(i => i.Color = new Color(0.1f, 0.1f, 0.14f, 0.75f));
            for (var i = 0; i < kinds.Length; i++)
            {
                var kind = kinds[i];
                var path = paths[i];
                // Seven buttons run from x -540 to 540 with the fourth at 0. At 160 wide they
                // leave gaps of 20 and end at 620, within the 640 of half a 1280 screen; an eighth
                // at 720 would fall outside.
                var x = -540f + 180f * i;
                var color = kind == MapFooterIconType.Event ? EventColor : kind == MapFooterIconType.Next ? AreaColor : PlaceColor;
                f.Child($"icon_{i}", b =>
                {
                    // Reads labels[i] inside the lambda, so it relies on Child running the lambda
                    // during this turn of the loop.
                    UiLook.TextButton(b, labels[i], color, x, 0f, 160f, 80f);
                    // The button and the look image are both components of this one object, hence
                    // the same path twice.
                    b.With<MapFooterIconItem>(m => m.m_IconType = kind, r => r
                        .ToComponent(c => c.m_Button, path)
                        .ToComponent(c => c.m_LookImage, path));
                });
            }
        });
        return root.Build();
    }

    /// <summary>The notice of a newly opened place: its text, a button to go there and the close button.</summary>
    public static TemplateDocument ContentsOpen(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<ContentsOpenWindow>(ContentsOpenController.AssetName, registry, 760f, 400f, r => r
            .ToComponent(x => x.m_MainText, "window/text")
            .ToComponent(x => x.m_ContentsButton, "window/contents_button")
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            // Sits above the buttons: the text box ends at y -40 and they begin at -90. It is
            // empty until the window fills it.
            w.TextRow("text", UiLook.Text("", 30f, UiLook.Ink), 680f, 200f, 0f, 60f);
            w.Child("contents_button", b => UiLook.TextButton(b, "行ってみる", UiLook.Decide, 150f, -130f, 260f, 80f));
            // The back key is given to this button and not to the other, so pressing back closes
            // the notice instead of travelling.
            w.Child("close_button", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, -150f, -130f, 220f, 80f, backKey: true));
        });

    /// <summary>
    /// Yields row by row from (0, 0): first columns 0 to 5 of row 0, then row 1, 24 pairs in all.
    /// Each foreach starts afresh.
    /// </summary>
    private static IEnumerable<(int Column, int Row)> Tiles()
    {
        for (var row = 0; row < TileRows; row++)
        {
            for (var column = 0; column < TileColumns; column++)
                yield return (column, row);
        }
    }

    /// <summary>
    /// Adds a named point on the map's plane, at z 0. It does not check for a name already in the
    /// list.
    /// </summary>
    private static void Anchor(WorldMap _map, string _name, Vector2 _at) =>
        _map.m_AnchorItems.Add(new WorldMap.AnchorItem { m_AnchorItemName = _name, position = new Vector3(_at, 0f) });

    /// <summary>
    /// Marks start inactive and show nothing until something turns them on. The width also decides
    /// the place: under 100 the mark goes to x 110, otherwise it is centred, so widening a small
    /// mark past that limit moves it to the middle.
    /// </summary>
    private static void Mark(ObjectBuilder _plate, string _name, string _text, Color _color, float _y, float _width = 160f) =>
        _plate.Child(_name, m => m.Inactive().OnLayer(Game.MapView.MapLayer).With<UiRect>(UiLook.Centered(_width, 40f, _width < 100f ? 110f : 0f, _y)).With<Image>(UiLook.Decor(_color)).Child("label", l => l.OnLayer(Game.MapView.MapLayer).With<UiRect>(UiLook.Fill).With<Label>(UiLook.Outlined(UiLook.OnButton(_text, 26f)))));
}
