using System.Numerics;

namespace Content.Battle;

/// <summary>
/// The battle scene's field: the character manager with the scene's fall and blow values, and the two sides'
/// twelve formation anchors. Slot s stands in lane s mod 3 (three rows across the field's depth) and column
/// s / 3 (the front column nearest the middle).
/// </summary>
public static class BattleField
{
    private const float k_PlayerFront = 9f;
    private const float k_EnemyFront = 15f;
    private const float k_ColumnStep = 1.8f;
    private const float k_FirstRow = 2f;
    private const float k_RowStep = 3f;

    /// <summary>The layer of the stage behind the fight, seen only by the far-lane camera.</summary>
    public const int StageLayer = 9;

    /// <summary>Where the camera target starts: the middle of the field, on the middle lane.</summary>
    public static readonly Vector3 CameraHome = new(12f, 0f, 5f);

    /// <summary>From the camera target to the character-lane camera at the start.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 3.5f, -11f);

    public static readonly Color Sky = new(0.55f, 0.75f, 0.92f);
    private const float k_GroundTile = 10f;
    private const int k_GroundColumns = 7;

    // The far layer keeps this share of the world's movement: the mesas drift slower than the hills.
    private const float k_FarScrollRate = 0.35f;

    // The backdrop's strips repeat every this many world units, a little wider than the stage camera's view.
    private const float k_SkylineWidth = 12f;
    private const float k_HillsWidth = 16f;

    // The tufts repeat every four tiles along the lanes.
    private const int k_LaneColumns = 4;
    private const int k_TuftCount = 10;

    // The ground lies under everybody, whatever its depth.
    private const int GroundSortingOrder = -10000;

    /// <summary>Adds the field root the battle scene state looks up.</summary>
    public static void AddTo(SceneBuilder _scene) =>
        _scene.Root(BattleScene.FieldPath, field => field
            .Child("character_manager", manager => manager.With<BattleCharacterManager>(m =>
            {
                m.unitGravity = 0.01f;
                m.unitGravityMax = 0.3f;
                m.blowDownVec = new Vector2(0.04f, 0f);
                m.blowDownY = 0.12f;
                m.flashColorParams = BattleEffects.FlashColors();
            }))
            .Child("effect_manager", effects => effects.With<BattleEffectManager>())
            .Child("player_formation", side => Anchors(side, k_PlayerFront, -k_ColumnStep))
            .Child("enemy_formation", side => Anchors(side, k_EnemyFront, k_ColumnStep))
            .Child("camera", rig => Cameras(rig, BattleScene.FieldPath + "/camera/")));

    /// <summary>The field's cameras and stage alone, as a template (a view of a battle made elsewhere).</summary>
    public static TemplateDocument View(ComponentRegistry _registry) =>
        Content.Template.Create(BattleScene.FieldPath, _registry)
            .Child("camera", rig => Cameras(rig, "camera/"))
            .Child("stage", s => Stage(s, Stages[0], -0.5f))
            .Build();

    /// <summary>One battle stage's look: its name under "Battle/Stage/Prefabs/" and its ground and hill colours.</summary>
    public sealed record StageLook(string Name, Color GroundA, Color GroundB, Color Hills)
    {
        public string GroundAShape => Name + "_ground_a";

        public string GroundBShape => Name + "_ground_b";

        public string TuftShape => Name + "_tuft";

        /// <summary>The shapes a stage of this look draws.</summary>
        public string[] Shapes => [GroundAShape, GroundBShape, TuftShape];

        /// <summary>Every asset a stage of this look draws: its shapes and its backdrop pictures.</summary>
        public string[] Uses => [.. Shapes.Select(n => BattleEffects.ShapeRoot + n), .. StageArt.PathsOf(this)];
    }

    /// <summary>The stages the quests, the arena and the text stories name; the battle and the Story scene load them by name.</summary>
    public static readonly IReadOnlyList<StageLook> Stages =
    [
        new("stage_meadow", new Color(0.38f, 0.56f, 0.32f), new Color(0.34f, 0.51f, 0.29f), new Color(0.42f, 0.55f, 0.6f)),
        new("stage_desert", new Color(0.82f, 0.7f, 0.45f), new Color(0.76f, 0.64f, 0.4f), new Color(0.78f, 0.55f, 0.35f)),
        new("stage_snowfield", new Color(0.88f, 0.91f, 0.95f), new Color(0.8f, 0.85f, 0.91f), new Color(0.6f, 0.68f, 0.8f)),
        new("stage_tower", new Color(0.42f, 0.38f, 0.48f), new Color(0.37f, 0.33f, 0.43f), new Color(0.3f, 0.26f, 0.38f)),
        new("DadedazaArena", new Color(0.6f, 0.56f, 0.5f), new Color(0.54f, 0.5f, 0.45f), new Color(0.55f, 0.35f, 0.3f)),
    ];

    /// <summary>A stage as a template: the ground under the lanes and the hills far behind, placed from the stage's origin.</summary>
    public static TemplateDocument StageTemplate(ComponentRegistry _registry, StageLook _look) =>
        Content.Template.Create(_look.Name, _registry).Child("stage", s => Stage(s, _look, -0.5f)).Build();

    /// <summary>
    /// The battle's two cameras and the target they follow: the lane camera looks down on the lanes in perspective,
    /// the far-lane camera shows the stage behind; the target may wander over the field between the two sides.
    /// </summary>
    public static void Cameras(ObjectBuilder _rig, string _path) =>
        Cameras<BattleCameraTarget>(_rig, _path, CameraHome, CameraOffset, new Rect(4f, CameraHome.Z - 1f, 30f, 2f));

    /// <summary>
    /// A lane camera <paramref name="_offset"/> from the target looking down at it, the stage camera far behind
    /// and the target of the kind given, kept inside <paramref name="_limit"/> (x and depth).
    /// </summary>
    public static void Cameras<TTarget>(ObjectBuilder _rig, string _path, Vector3 _home, Vector3 _offset, Rect _limit)
        where TTarget : CameraTargetBase
    {
        var lane = _home + _offset;
        var pitch = MathF.Atan2(_offset.Y - 0.6f, -_offset.Z);
        _rig.Child("far_lane_camera", c => c.At(_home.X, 1.6f, -40f).With<Camera>(cam =>
        {
            cam.Projection = CameraProjection.Orthographic;
            cam.OrthographicSize = 3.2f;
            cam.Depth = 0;
            cam.BackgroundColor = Sky;
            cam.CullingMask = 1 << StageLayer;
        }).With<StageCamera>(null, r => r.ToComponent(x => x.m_Camera, _path + "far_lane_camera")));
        _rig.Child("character_lane_camera", c => c.At(lane).Rotated(Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch)).With<Camera>(cam =>
        {
            cam.Projection = CameraProjection.Perspective;
            cam.FieldOfView = 40f;
            cam.Depth = 1;
            cam.Clear = CameraClear.Nothing;
            cam.CullingMask = ~(1 << StageLayer);
        }).With<CharacterCamera>());
        _rig.Child("camera_target", t => t.At(_home).With<TTarget>(
            target => target.m_CameraLimit = _limit,
            r => r.ToComponent(x => x.m_CharacterLaneCamera, _path + "character_lane_camera")
                .ToComponent(x => x.m_FarLaneCamera, _path + "far_lane_camera")));
    }

    /// <summary>
    /// The stage sceneries loaded by name (the party stage's, a wide and a 4:3 name of one look), as bundle entries;
    /// the party's lane camera stands nearer the lanes than the battle's, so its ground starts farther in.
    /// </summary>
    public static IEnumerable<BattleAssets.Entry> Sceneries(ComponentRegistry _registry)
    {
        var look = Stages[0];
        var shapes = look.Uses;
        foreach (var name in new[] { PartyController.BgPath, PartyController.BgPath4x3 })
        {
            var scenery = name;
            yield return new BattleAssets.Entry(PartyController.SceneryPath(scenery), TemplateDocument.AssetKind,
                () => Content.Template.Create(scenery, _registry).Child("stage", s => Stage(s, look, 3.5f)).Build().ToJson(), shapes);
        }
    }

    /// <summary>
    /// The stage in depth: far mesas drifting slower than the world behind the hills, and the ground under the lanes
    /// in the look's two shades from a first row's depth on, with tufts that stay beside the lane camera as it pans.
    /// A tile reaching behind the lane camera is not drawn at all: the first row must lie in front of it.
    /// Every template places it as its root's child "stage".
    /// </summary>
    public static void Stage(ObjectBuilder _stage, StageLook _look, float _firstRowZ)
    {
        var tufts = new List<string>();
        for (var i = 0; i < k_TuftCount; i++)
            tufts.Add("stage/ground/tuft_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _stage.With<Game.Stage>(s => s.m_Width = k_GroundTile * k_GroundColumns)
            .With<CharacterLane>(
                l => l.gridData = new GridData(k_LaneColumns, 3, k_GroundTile, k_RowStep),
                r => r.ToComponents(x => x.laneObjects, [.. tufts]));
        _stage.Child("far", far =>
        {
            far.With<Game.StageLayer>(l =>
            {
                l.m_LayerName = "far";
                l.m_ScrollRate = k_FarScrollRate;
                l.m_Width = k_SkylineWidth;
            });
            // A skyline of uneven mesas whose feet the hills hide; their tops stay under the top of the sky.
            RepeatingPiece(far, "stage/far/", "skyline", new Vector3(0f, 1.4f, 0f), new Vector2(k_SkylineWidth, 6f), StageArt.SkylinePath(_look), -1);
        });
        _stage.Child("hills", hills =>
        {
            hills.With<Game.StageLayer>(l =>
            {
                l.m_LayerName = "hills";
                l.m_Width = k_HillsWidth;
            });
            RepeatingPiece(hills, "stage/hills/", "hills", new Vector3(0f, 0.8f, 0f), new Vector2(k_HillsWidth, 6f), StageArt.HillsPath(_look), 0);
        });
        _stage.Child("ground", ground =>
        {
            ground.With<Game.StageLayer>(l =>
            {
                l.m_LayerName = "ground";
                l.m_UnitLayer = true;
            });
            var flat = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
            for (var row = 0; row < 5; row++)
            {
                for (var column = 0; column < k_GroundColumns; column++)
                {
                    var name = "ground_" + row.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + column.ToString(System.Globalization.CultureInfo.InvariantCulture);
                    var shade = (row + column) % 2 == 0 ? _look.GroundAShape : _look.GroundBShape;
                    var at = new Vector3(-18f + k_GroundTile * column, 0f, _firstRowZ + k_GroundTile * row);
                    ground.Child(name, g =>
                    {
                        g.At(at).Rotated(flat).Scaled(new Vector3(k_GroundTile, k_GroundTile, 1f));
                        BattleEffects.ShapeChild(g, shade, GroundSortingOrder);
                    });
                }
            }
            // Tufts in front of and behind the lanes, spread over one lane length, each moved a whole length at a time.
            for (var i = 0; i < k_TuftCount; i++)
            {
                var x = -8f + i * (k_GroundTile * k_LaneColumns / k_TuftCount);
                var z = i % 2 == 0 ? k_FirstRow - 1.6f : k_FirstRow + k_RowStep * 2f + 1.8f;
                ground.Child("tuft_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), t =>
                {
                    t.At(x, 0.12f, z).Scaled(new Vector3(0.5f + i % 3 * 0.2f, 0.24f, 1f)).With<CharacterLaneObject>();
                    BattleEffects.ShapeChild(t, _look.TuftShape, GroundSortingOrder + 1);
                });
            }
        });
    }

    // A sprite piece of a stage layer (at the path given from the template's root) that repeats sideways every layer
    // width, seen only by the stage camera. It stands at the layer's origin: the copies tried for a view start at the
    // layer width below its left edge, so a piece placed further off would leave a gap there.
    private static void RepeatingPiece(ObjectBuilder _layer, string _layerPath, string _name, Vector3 _at, Vector2 _size, string _image, int _sortingOrder) =>
        _layer.Child(_name, piece => piece.At(_at).OnLayer(StageLayer)
            .With<SpriteView>(v =>
            {
                v.Size = _size;
                v.SortingOrder = _sortingOrder;
            }, r => r.ToAsset(x => x.Sprite, _image))
            .With<StageSprite>(p => p.m_IsLoop = true, r => r.ToComponent(x => x.m_SpriteRenderer, _layerPath + _name)));

    /// <summary>The world position of a slot's anchor on a side.</summary>
    public static Vector3 AnchorOf(int _slot, bool _enemy) =>
        new((_enemy ? k_EnemyFront : k_PlayerFront) + (_enemy ? k_ColumnStep : -k_ColumnStep) * (_slot / 3), 0f, k_FirstRow + k_RowStep * (_slot % 3));

    private static void Anchors(ObjectBuilder _side, float _front, float _step)
    {
        _side.With<PartyFormation>(f =>
        {
            f.m_MaxX = 4;
            f.m_MaxY = 3;
            f.m_Width = Math.Abs(_step) * 3f;
            f.m_Height = k_RowStep * 2f;
        });
        for (var slot = 0; slot < FormationData.SlotCount; slot++)
        {
            var index = slot;
            _side.Child("anchor_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), anchor => anchor
                .At(_front + _step * (index / 3), 0f, k_FirstRow + k_RowStep * (index % 3))
                .With<TroopFormationAnchor>(a => a.m_Index = index));
        }
    }
}
