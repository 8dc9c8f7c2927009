/*
 * Builds the tower's world layout, its windows and its painted pictures, and registers them under
 * the paths their users ask for. Layout turns a floor count into tiles, floor icons and anchors in
 * world units, and TowerView stores the result in its document for the sample world's floor count.
 * AddTo registers the tile pictures for that same count, so Height and Rows must keep using the
 * formula Layout uses. The world-space templates put their objects on MapView.MapLayer, the one
 * layer the tower's camera draws, while the windows follow the usual pattern of references matched
 * by child names.
 */
using System.Globalization;
using System.Numerics;

namespace Content;

/// <summary>
/// The tower: a tall layout of code-painted tiles with one floor icon per floor, the icon template, the floor
/// choice window, the reward list, the completion window and the friends' marks with their bubble.
/// </summary>
public static class TowerTemplates
{
    /// <summary>
    /// Both the key the icon template is registered under and the asset path Layout writes into
    /// each stage icon, so the two can't drift apart.
    /// </summary>
    public const string FloorIconPath = "Tower/Prefabs/floor_icon";
    public const string HelpPath = "UI/Tutorial/Prefabs/sub_tutorial_tower";
    /// <summary>
    /// World units, as are the two values below. It is the width of a tile and of the camera's
    /// limits, and half of it is the tower's centre line.
    /// </summary>
    public const float Width = 16f;
    /// <summary>
    /// The distance between neighbouring floors. It has to stay above the icon's height of 1.6, or
    /// the icons of floors two apart, which share a side, would come close to overlapping.
    /// </summary>
    public const float FloorStep = 3f;
    /// <summary>
    /// Height of floor 1's icon above the bottom of the map, and also where the camera anchor is
    /// placed.
    /// </summary>
    public const float FirstFloorY = 3f;

    private static readonly Color Sky = new(0.3f, 0.36f, 0.55f);
    private static readonly Color FloorColor = new(0.62f, 0.5f, 0.36f);
    private static readonly Color FloorRim = new(0.36f, 0.27f, 0.17f);

    // The floor's plate is a picture: the floor greys it by its tint while closed and shows it untinted while open.
    private const string PlateSprite = "Tower/Sprite/floor_plate";
    /// <summary>
    /// The picture itself; the sprite under PlateSprite is a small document that refers to it, so
    /// both have to be registered for the floor icon to show its plate.
    /// </summary>
    private const string PlateTexture = PlateSprite + ".png";

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(TowerController.TowerPath, () => TowerView(registry));
        resources.AddTemplate(FloorIconPath, () => FloorIcon(registry));
        resources.AddAsset(PlateTexture, AssetKinds.Texture, Plate);
        resources.AddAsset(PlateSprite, AssetKinds.Sprite, () => SpriteDocument.Of(new AssetReference(PlateTexture)).ToJson());
        resources.AddTemplate(MapPaths.Tower(FloorSelectController.AssetName), () => FloorSelect(registry));
        resources.AddTemplate(MapPaths.Tower(TowerRewardListController.AssetName), () => RewardList(registry));
        resources.AddTemplate(MapPaths.Tower(TowerRewardListController.ItemAssetName), () => RewardRow(registry));
        resources.AddTemplate(MapPaths.Tower(TowerCompleteController.AssetName), () => Complete(registry));
        resources.AddTemplate(MapPaths.Tower(Game.FloorIcon.FriendIconName), () => FriendIcon(registry));
        resources.AddTemplate(MapPaths.Tower(TowerFriendIcon.InfoName), () => FriendInfo(registry));
        resources.AddTemplate(HelpPath, () => Tutorial.SubTutorialTemplates.Pages("sub_tutorial_tower", "試練の塔", registry,
        [
            "試練の塔は期間限定のクエストです。\n1階から順に登り、各階の初回クリアで報酬がもらえます。",
            "塔はドラッグで上下に動かせます。階のアイコンを押すと、その階に挑戦できます。\nクリア済みの階は何度でも挑戦できます。",
        ]));
        // Registers one picture for each tile that Layout places for the sample world's floor
        // count. A layout for a taller tower would name tiles that this loop does not register.
        for (var row = 0; row < Rows; row++)
        {
            // Declared inside the loop so that each lambda keeps its own path. A lambda that used
            // the loop's counter instead would see its final value, since a for loop shares one
            // variable between its rounds.
            var path = TilePath(row);
            resources.AddAsset(path, AssetKinds.Texture, () => Art.PlaceholderArt.Background(path));
        }
    }

    /// <summary>
    /// Rounds up so that a partly covered tile at the top still counts, which gives the same number
    /// as the loop in Layout. With 9 floors the height is 33 and 33 / 6 = 5.5 gives 6 tiles; with
    /// 10 floors it is 36 and gives exactly 6.
    /// </summary>
    private static int Rows => (int)MathF.Ceiling(Height / 6f);

    /// <summary>
    /// The same formula as in Layout, applied to the sample world's floor count; change both
    /// together or the registered tiles no longer match the placed ones.
    /// </summary>
    private static float Height => FirstFloorY + FloorStep * (Content.MasterData.SampleWorld.TowerFloors + 1);

    /// <summary>
    /// Names a tile by its row, counted from 0 at the bottom: row 2 gives
    /// "Tower/Sprite/tower_tile_2". AddTo and Layout both go through here, so the registered and
    /// the requested names agree.
    /// </summary>
    public static string TilePath(int _row) => string.Format(CultureInfo.InvariantCulture, "Tower/Sprite/tower_tile_{0}", _row);

    /// <summary>The tower's layout: a column of tiles, a floor icon every few units upwards, the camera's start and the top.</summary>
    public static WorldMap Layout(int _floors)
    {
        // The last icon stands at 3 times the floor count, so this leaves 6 units above it: with
        // 10 floors the icon is at 30 and the top at 36. With no floors the map is 6 high and has
        // one tile and no icons.
        var height = FirstFloorY + FloorStep * (_floors + 1);
        var map = new WorldMap { m_MapName = TowerController.TowerAssetName, m_LimitCamera = new Rect(0f, 0f, Width, height) };
        // Positions are centres, hence the added 3: row 0 covers 0 to 6 and row 1 covers 6 to 12.
        // The last tile may reach past the camera's limit, as with 9 floors, where it ends at 36
        // and the limit is 33.
        for (var row = 0; row * 6f < height; row++)
            map.m_SpriteItems.Add(new WorldMap.SpriteItem { position = new Vector3(Width / 2f, row * 6f + 3f, 0f), size = new Vector2(Width, 6f), m_AssetPath = TilePath(row) });
        // Floors count from 1, and that number is stored as m_FloorId. Odd floors stand 2 units
        // left of the centre and even ones 2 units right, so floor 1 is at (6, 3), floor 2 at (10,
        // 6) and floor 3 at (6, 9).
        for (var floor = 1; floor <= _floors; floor++)
        {
            map.m_StageIcon.Add(new WorldMap.StageIcon
            {
                position = new Vector3(Width / 2f + (floor % 2 == 0 ? 2f : -2f), FirstFloorY + FloorStep * (floor - 1), 0f),
                size = new Vector2(4f, 1.6f),
                m_AssetPath = FloorIconPath,
                m_FloorId = floor,
            });
        }
        map.m_AnchorItems.Add(new WorldMap.AnchorItem { m_AnchorItemName = MapView.CameraAnchor, position = new Vector3(Width / 2f, FirstFloorY, 0f) });
        // Marks the upper edge of the map, not the last floor, whose icon is 6 units lower.
        map.m_AnchorItems.Add(new WorldMap.AnchorItem { m_AnchorItemName = "Top", position = new Vector3(Width / 2f, height, 0f) });
        return map;
    }

    /// <summary>
    /// The map view with its layout already stored in it. The camera stands at z -10, in front of
    /// the map's pieces at z 0. The "sprite_item" object starts inactive and is referenced as the
    /// view's item prefab; its sorting order of -10 keeps tiles behind anything at order 0.
    /// </summary>
    public static TemplateDocument TowerView(ComponentRegistry registry) =>
        Template.Create(TowerController.TowerAssetName, registry)
            .With<Game.TowerView>(v => v.m_WorldMapData = Layout(Content.MasterData.SampleWorld.TowerFloors), r => r
                .ToComponent(x => x.m_MapCamera, "map_camera")
                .ToComponent(x => x.m_SpriteItemPrefab, "sprite_item"))
            .Child("map_camera", c => c.At(0f, 0f, -10f).With<Camera>(cam =>
            {
                cam.Projection = CameraProjection.Orthographic;
                cam.BackgroundColor = Sky;
                // A mask with just the map layer's bit set, so an object on any other layer is not
                // drawn by this camera. That is why the floor and friend templates below set the
                // layer on each child they create.
                cam.CullingMask = 1 << MapView.MapLayer;
            }))
            .Child("sprite_item", s => s.Inactive().OnLayer(MapView.MapLayer).With<SpriteView>(v => v.SortingOrder = -10).With<MapSpriteItem>())
            .Build();

    /// <summary>A floor: a world canvas plate with the number, the act cost, the reward and a case for friends.</summary>
    public static TemplateDocument FloorIcon(ComponentRegistry registry) =>
        Template.Create("floor_icon", registry)
            .OnLayer(MapView.MapLayer)
            .Scaled(0.01f)
            .With<UiRect>(UiLook.Centered(400f, 160f))
            .With<Canvas>(c => c.Mode = CanvasMode.WorldSpace)
            .With<Game.FloorIcon>(refs: r => r
                .ToComponent(x => x.m_FloorButton, "plate")
                .ToComponent(x => x.m_Plate, "plate")
                .ToComponent(x => x.m_FloorText, "plate/floor")
                .ToComponent(x => x.m_ActPoint, "plate/act")
                .ToObject(x => x.m_RewardObj, "plate/reward")
                .ToComponent(x => x.m_RewardButton, "plate/reward")
                .ToComponent(x => x.m_RewardText, "plate/reward/label")
                .ToObject(x => x.m_FriendIconCase, "plate/friends"))
            .Child("plate", p => p.OnLayer(MapView.MapLayer).With<UiRect>(UiLook.Fill).With<Image>(refs: r => r.ToAsset(x => x.Sprite, PlateSprite)).With<ButtonEx>(b => b.PressSe = "decide")
                .Child("floor", t => t.OnLayer(MapView.MapLayer).With<UiRect>(UiLook.Centered(120f, 100f, -130f, 10f)).With<Label>(UiLook.OnButton("", 60f)))
                .Child("act_caption", t => t.OnLayer(MapView.MapLayer).With<UiRect>(UiLook.Centered(70f, 36f, -160f, -55f)).With<Label>(UiLook.OnButton("行動力", 18f)))
                .Child("act", t => t.OnLayer(MapView.MapLayer).With<UiRect>(UiLook.Centered(50f, 36f, -100f, -55f)).With<Label>(UiLook.OnButton("", 24f)))
                .Child("reward", b => b.OnLayer(MapView.MapLayer).With<UiRect>(UiLook.Centered(230f, 70f, 70f, 25f)).With<Image>(i => i.Color = UiLook.Decide).With<ButtonEx>(x => x.PressSe = "decide")
                    .Child("label", t => t.OnLayer(MapView.MapLayer).With<UiRect>(UiLook.Fill).With<Label>(UiLook.AsWritten(UiLook.OnButton("", 22f)))))
                .Child("friends", f => f.OnLayer(MapView.MapLayer).With<UiRect>(UiLook.Centered(230f, 60f, 70f, -45f))))
            .Build();

    // The floor's plate: its colour inside a darker rim.
    private static byte[] Plate()
    {
        // 100 by 40 pixels has the same 5 to 2 proportion as the 400 by 160 floor icon, so the
        // plate is enlarged evenly. At the icon's scale of 0.01 that is 4 by 1.6 world units, the
        // size Layout gives it.
        var canvas = new Art.PixelCanvas(100, 40);
        canvas.Fill(FloorRim);
        // Painted after the rim colour has filled the whole canvas, so what stays visible of it is
        // the border: 3 + 94 + 3 = 100 across and 3 + 34 + 3 = 40 down. In the other order the rim
        // would cover everything.
        canvas.FillRect(3, 3, 94, 34, FloorColor);
        return Art.PngEncoder.Encode(canvas);
    }

    /// <summary>The floor choice: a count-down at the top, next and top buttons and the reward list's button at the bottom right.</summary>
    public static TemplateDocument FloorSelect(ComponentRegistry registry)
    {
        // Paths of the objects that carry a TowerIconItem, in the order they go into m_IconList;
        // they must match the children of "bar" created below.
        var icons = new[] { "bar/next", "bar/top" };
        var root = ItemTemplates.UnshadedWindowRoot<FloorSelectWindow>(FloorSelectController.AssetName, registry, r => r
            .ToComponents(x => x.m_IconList, icons)
            .ToComponent(x => x.m_MainText, "count_down")
            .ToComponent(x => x.m_RewardDetailButton, "bar/rewards"), framed: false);
        root.TextRow("count_down", UiLook.OnButton("", 28f), 560f, 50f, 0f, 250f);
        root.Child("bar", b =>
        {
            // The buttons inside are placed relative to this bar's centre. At 110, 10 and -90 with
            // a height of 80 they leave gaps of 20 and reach from -130 to 150, within the bar's
            // 330.
            b.With<UiRect>(UiLook.Centered(300f, 330f, 480f, -170f));
            b.Child("next", c =>
            {
                UiLook.TextButton(c, "次の階へ", UiLook.Decide, 0f, 110f, 260f, 80f);
                // The item's button is the one on this same object, yet the path is still written
                // from the template's root.
                c.With<TowerIconItem>(i => i.m_IconType = TowerIconType.Next, r => r.ToComponent(x => x.m_Button, "bar/next"));
            });
            b.Child("top", c =>
            {
                UiLook.TextButton(c, "頂上へ", UiLook.PanelEdge, 0f, 10f, 260f, 80f);
                c.With<TowerIconItem>(i => i.m_IconType = TowerIconType.Top, r => r.ToComponent(x => x.m_Button, "bar/top"));
            });
            b.Child("rewards", c => UiLook.TextButton(c, "報酬一覧", UiLook.Cancel, 0f, -90f, 260f, 80f));
        });
        return root.Build();
    }

    /// <summary>The reward list: every floor's row in a recycling list over the shade, and the close button.</summary>
    public static TemplateDocument RewardList(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<TowerRewardListWindow>(TowerRewardListController.AssetName, registry, MapListTemplates.RowWidth + 80f, 640f, r => r
            .ToComponent(x => x.m_ScrollContent, "window/viewport/content")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            w.TextRow("title", UiLook.Text("初回クリア報酬", 32f, UiLook.Ink), 600f, 50f, 0f, 270f);
            // The sizes are nested around the row: the frame is RowWidth + 80 and the viewport
            // RowWidth + 40, which leaves 20 on each side at both steps. The path is passed in
            // full because the references above look for "content" beneath it.
            w.Child("viewport", v => EventTemplates.Viewport(v, "window/viewport", MapListTemplates.RowWidth + 40f, 440f, 0f, 10f));
            w.Child("close", b => EventTemplates.CloseButton(b, -270f));
        });

    /// <summary>One floor's reward: its icon, the floor and the reward's name and amount; the row takes the press.</summary>
    public static TemplateDocument RewardRow(ComponentRegistry registry) =>
        EventTemplates.Row<TowerRewardItem>(TowerRewardListController.ItemAssetName, registry, 90f, MapListTemplates.RowColor, button: true, r => r
                .ToComponent(x => x.m_Button, "")
                .ToComponent(x => x.m_ItemIcon, "icon")
                .ToComponent(x => x.m_FloorText, "floor")
                .ToComponent(x => x.m_ItemDescription, "description"))
            .Child("icon", i => ItemTemplates.IconPart(i.With<UiRect>(UiLook.Centered(76f, 76f, -MapListTemplates.RowWidth / 2f + 50f, 0f)), "icon", detailOnPress: false, named: false))
            .TextRow("floor", UiLook.OnButton("", 24f), 150f, 52f, -MapListTemplates.RowWidth / 2f + 175f, 0f)
            .TextRow("description", UiLook.AsWritten(UiLook.OnButton("", 24f, BoxAlignment.MiddleLeft)), MapListTemplates.RowWidth - 290f, 52f, 130f, 0f)
            .Build();

    /// <summary>
    /// Shown with a fixed text and a single button, so the window needs one reference only; the
    /// back key presses that same button.
    /// </summary>
    public static TemplateDocument Complete(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<TowerCompleteWindow>(TowerCompleteController.AssetName, registry, 760f, 380f, r => r.ToComponent(x => x.m_OkButton, "window/ok"),
        w =>
        {
            w.TextRow("text", UiLook.Text("試練の塔を制覇しました!", 40f, UiLook.Decide), 680f, 200f, 0f, 50f);
            w.Child("ok", b => UiLook.TextButton(b, "OK", UiLook.Decide, 0f, -120f, 240f, 80f, backKey: true));
        });

    /// <summary>A friend's mark on a floor: the friend's unit icon (its face takes the tap), and a case for the bubble.</summary>
    public static TemplateDocument FriendIcon(ComponentRegistry registry) =>
        Template.Create(Game.FloorIcon.FriendIconName, registry)
            .OnLayer(MapView.MapLayer)
            .With<UiRect>(UiLook.Centered(60f, 60f))
            .With<TowerFriendIcon>(refs: r => r
                .ToComponent(x => x.m_Button, "unit")
                .ToComponent(x => x.m_UnitIcon, "unit")
                .ToObject(x => x.m_FriendInfoCase, "info"))
            .Child("unit", u => UnitIconTemplates.IconPart(u.OnLayer(MapView.MapLayer).With<UiRect>(UiLook.Centered(128f, 128f)).Scaled(60f / 128f), "unit", UnitIcon.LongPressAction.None))
            .Child("info", i => i.OnLayer(MapView.MapLayer).With<UiRect>(UiLook.Centered(0f, 0f, 0f, 80f)))
            .Build();

    /// <summary>
    /// The bubble with a friend's name and level. Both labels are built empty and reached through
    /// TowerFriendSimpleInfo. They take 38 down to -2 and -5 down to -39 inside a panel that
    /// reaches from 45 to -45, so there is little room for larger type.
    /// </summary>
    public static TemplateDocument FriendInfo(ComponentRegistry registry) =>
        Template.Create(TowerFriendIcon.InfoName, registry)
            .OnLayer(MapView.MapLayer)
            .With<UiRect>(UiLook.Centered(260f, 90f))
            .With<Image>(i => i.Color = UiLook.Panel)
            .With<TowerFriendSimpleInfo>(refs: r => r.ToComponent(x => x.m_NameText, "name").ToComponent(x => x.m_LevelText, "level"))
            .Child("name", t => t.OnLayer(MapView.MapLayer).With<UiRect>(UiLook.Centered(240f, 40f, 0f, 18f)).With<Label>(UiLook.AsWritten(UiLook.Text("", 24f, UiLook.Ink))))
            .Child("level", t => t.OnLayer(MapView.MapLayer).With<UiRect>(UiLook.Centered(240f, 34f, 0f, -22f)).With<Label>(UiLook.Text("", 22f, UiLook.Ink)))
            .Build();
}
