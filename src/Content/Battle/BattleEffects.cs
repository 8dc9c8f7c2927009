/*
 * Makes the battle's presentation assets in code and lists them as entries of path, kind, byte
 * factory and the paths they use. All is the catalogue: it yields the digit images, the flat
 * shapes from Shapes() and the templates put together by the private builders, and no bytes are
 * made until an entry's factory is called. Templates refer to shapes only by path, so a name has
 * to agree in Shapes(), in the builder and in the entry's list of uses. CreateEffectManager looks
 * its marker templates up in the same catalogue and places them in a world.
 */
using System.Globalization;
using Content.Art;
using Content.MasterData;
using Doc = Engine.SkeletonDocument;

namespace Content.Battle;

/// <summary>
/// The battle's presentation art, made by code: the 24 digit images of the damage numbers, flat shapes (as
/// one-slot skeletons) for HP gauges, hit, buff, death and escape effects, drop boxes and hit-area markers, and
/// the templates of every pooled object at the paths the battle loads them from.
/// </summary>
public static class BattleEffects
{
    /// <summary>Digits of the numbers in the sheet; the template shows five, so up to 99999.</summary>
    public const int Digits = 5;

    /// <summary>Where the shapes live; templates find them by this path.</summary>
    private const int DigitScale = 4;
    /// <summary>
    /// Prefix of the shapes' paths, used when they are listed and when templates refer to them, so
    /// both sides change together.
    /// </summary>
    public const string ShapeRoot = "Battle/EffectShapes/";

    /// <summary>The glow under a character while it prepares a skill; every body makes its own copy of it.</summary>
    public const string PreSkillPath = "Battle/EffectUI/Prefabs/PreSkillEffect";

    /// <summary>Where the battle and the text stories load a stage by name.</summary>
    public const string BattleStagePrefix = "Battle/Stage/Prefabs/";

    private static readonly Color DamageDigit = Color.White;
    private static readonly Color HealDigit = new(0.55f, 1f, 0.6f);

    /// <summary>The colour of a hit effect's spark by its kind.</summary>
    public static Color HitColor(HitEffectType _type) => _type switch
    {
        HitEffectType.Fire => new Color(1f, 0.45f, 0.1f),
        HitEffectType.Ice => new Color(0.55f, 0.85f, 1f),
        HitEffectType.Lightning => new Color(1f, 0.95f, 0.3f),
        HitEffectType.Water => new Color(0.25f, 0.55f, 1f),
        HitEffectType.Earth => new Color(0.65f, 0.45f, 0.2f),
        HitEffectType.Heal => new Color(0.4f, 1f, 0.5f),
        HitEffectType.Dodge => new Color(0.8f, 0.8f, 0.9f),
        _ => new Color(1f, 0.95f, 0.7f),
    };

    /// <summary>Every asset: images, shapes and templates (with the shapes each one draws).</summary>
    public static IEnumerable<BattleAssets.Entry> All(ComponentRegistry _registry)
    {
        // Twelve glyphs in two colours: DigitImage takes 0 to 11 as the damage set and 12 to 23 as
        // the heal set.
        for (var i = 0; i < 24; i++)
        {
            // The factory runs after the loop has moved on, and a for loop has one variable for
            // all its rounds. Without this copy, factories called later would see i as 24 and draw
            // the wrong glyph.
            var index = i;
            yield return new BattleAssets.Entry("Battle/EffectUI/Images/" + BattleDamageTip.SpriteName(i), AssetKinds.Texture, () => DigitImage(index));
        }
        // The variables of a foreach are new in each round, so the factory can capture them
        // without a copy.
        foreach (var (name, colour, w, h, left) in Shapes())
            yield return new BattleAssets.Entry(ShapeRoot + name, SkeletonData.AssetKind, () => Shape(colour, w, h, left).ToJson());
        // Stage templates are built by BattleField; their uses come with the stage, and their
        // ground and tuft shapes are added in Shapes().
        foreach (var stage in BattleField.Stages)
            yield return Template(BattleStagePrefix + stage.Name, () => BattleField.StageTemplate(_registry, stage), stage.Uses);
        yield return Template(Ui("DamageTip"), () => DamageTip(_registry), []);
        // The fill's name appears twice, as the argument that Gauge draws and in the list of uses,
        // and the two must match. The four gauges differ only in that fill and in their width, 0.8
        // for characters and 0.5 for pawns.
        yield return Template(Ui("HpGauge"), () => Gauge(_registry, "gauge_player", 0.8f), Shapes("gauge_edge", "gauge_frame", "gauge_back", "gauge_player", "gauge_shield"));
        yield return Template(Ui("HpGaugeEnemy"), () => Gauge(_registry, "gauge_enemy", 0.8f), Shapes("gauge_edge", "gauge_frame", "gauge_back", "gauge_enemy", "gauge_shield"));
        yield return Template(Ui("PawnHpGauge"), () => Gauge(_registry, "gauge_player", 0.5f), Shapes("gauge_edge", "gauge_frame", "gauge_back", "gauge_player", "gauge_shield"));
        yield return Template(Ui("PawnHpGaugeEnemy"), () => Gauge(_registry, "gauge_enemy", 0.5f), Shapes("gauge_edge", "gauge_frame", "gauge_back", "gauge_enemy", "gauge_shield"));
        yield return Template(Ui("DropItemBronzeBox"), () => Box(_registry, "box_bronze"), Shapes("box_bronze"));
        yield return Template(Ui("DropItemSilverBox"), () => Box(_registry, "box_silver"), Shapes("box_silver"));
        yield return Template(Ui("DropItemGoldBox"), () => Box(_registry, "box_gold"), Shapes("box_gold"));
        // This template is a shape with no behaviour of its own. The name is written as
        // Content.Template because plain Template means this class's own method.
        yield return Template(PreSkillPath, () => WithShape(Content.Template.Create("pre_skill", _registry), "pre_skill").Build(), Shapes("pre_skill"));
        yield return Template(Ui("UnitDeadEffect"), () => FollowEffect(_registry, "dead_effect"), Shapes("dead_effect"));
        yield return Template(Ui("PawnEscapeEffect"), () => FollowEffect(_registry, "escape_effect"), Shapes("escape_effect"));
        for (var type = HitEffectType.SlashS; type <= HitEffectType.Heal; type++)
        {
            // The same run from SlashS to Heal is repeated in Shapes(), so each template listed
            // here finds its "hit_" shape. A kind whose value lies outside that run gets neither.
            var name = HitEffectTypeExtention.GetName(type);
            yield return Template(Format(BattleCharacterManager.k_EffectHitPath, name), () => Hit(_registry, name), Shapes("hit_" + name));
        }
        foreach (var kind in Enum.GetValues<BuffEffect>())
        {
            // None has no visual, and Shapes() leaves it out as well.
            if (kind == BuffEffect.None)
                continue;
            var name = BuffEffectExtention.GetName(kind);
            yield return Template(Format(BattleCharacterManager.k_EffectBuffPath, name), () => BuffVisual(_registry, name), Shapes("buff_" + name));
        }
        // The fighters' own projectiles and the two the pawns shoot (arrows and magic).
        foreach (var id in SampleIds.PlayerUnits.Concat(SampleIds.EnemyUnits).Select(SampleIds.BulletOf).Concat([(int)BulletType.Arrow, (int)BulletType.MagicNormal]).Distinct())
        {
            // The id becomes part of the path, so 7 would give "Bullet/Prefabs/Bullet7". Distinct
            // above keeps a bullet shared by several fighters from being listed twice under one
            // path. The bullets differ in name only and share two shapes.
            var name = "Bullet" + id.ToString(CultureInfo.InvariantCulture);
            yield return Template("Bullet/Prefabs/" + name, () => BulletLook(_registry, name), Shapes("bullet", "bullet_hit"));
        }
        yield return Template(MarkerPath("Box"), () => BoxMarker(_registry), Shapes("marker_box"));
        yield return Template(MarkerPath("Circle"), () => Marker(_registry, "circle", "marker_circle"), Shapes("marker_circle"));
        foreach (var angle in FanAngles)
        {
            // The angle shows up in the path and in the template's name; the shape and the
            // component are the same for all the fans.
            var deg = angle;
            yield return Template(MarkerPath("Fan" + deg.ToString(CultureInfo.InvariantCulture)), () => Marker(_registry, "fan" + deg.ToString(CultureInfo.InvariantCulture), "marker_fan"), Shapes("marker_fan"));
        }
    }

    /// <summary>The opening angles the fan markers are made for.</summary>
    public static IReadOnlyList<int> FanAngles { get; } = [15, 30, 45, 60, 90, 120, 180];

    /// <summary>Where a hit-area marker template lives.</summary>
    public static string MarkerPath(string _kind) => Format(BattleEffectManager.k_TargetAreaPath, _kind);

    /// <summary>
    /// Builds the battle's effect root in a world: the two parent places and the hit-area marker templates as
    /// inactive objects, the way the battle scene holds them.
    /// </summary>
    public static BattleEffectManager CreateEffectManager(World _world)
    {
        // The root stays inactive while its component and references are filled in, and is
        // switched on only when the manager is complete.
        var root = _world.CreateObject("BattleEffectManager", null, active: false);
        var manager = root.AddComponent<BattleEffectManager>();
        manager.m_Pool = _world.CreateObject("pool", root);
        manager.m_UIPool = _world.CreateObject("ui_pool", root);
        // Nothing here activates this parent, so the marker templates below it stay out of the
        // running scene and only serve as models.
        var templates = _world.CreateObject("target_areas", root, active: false);
        SceneObject Marker(string _kind)
        {
            // The marker goes through the same JSON that its asset entry supplies, so it is built
            // from the same data as a loaded template.
            var document = TemplateDocument.FromJson(Find(MarkerPath(_kind)));
            var made = _world.Templates.Instantiate(document, templates, null);
            // The manager receives the document along with the object made from it, so the two
            // must come from the same call.
            manager.SetTargetAreaDocument(made, document);
            return made;
        }
        manager.m_BoxTargetArea = Marker("Box");
        manager.m_CircleTargetArea = Marker("Circle");
        // These names have to be among FanAngles. An angle taken out of that list would make Find
        // throw here, since First fails when nothing matches.
        manager.m_Fan15TargetArea = Marker("Fan15");
        manager.m_Fan30TargetArea = Marker("Fan30");
        manager.m_Fan45TargetArea = Marker("Fan45");
        manager.m_Fan60TargetArea = Marker("Fan60");
        manager.m_Fan90TargetArea = Marker("Fan90");
        manager.m_Fan120TargetArea = Marker("Fan120");
        manager.m_Fan180TargetArea = Marker("Fan180");
        root.SetActive(true);
        return manager;

        // Walks the catalogue from the start for each marker. The search compares paths only and
        // stops at the match, so just that one entry's bytes are built.
        byte[] Find(string _path) => All(_world.Templates.Registry).First(e => string.Equals(e.Path, _path, StringComparison.Ordinal)).Bytes();
    }

    /// <summary>The flashes of the battle's characters: a from-tint fading to black.</summary>
    public static CharacterFlashColor[] FlashColors() =>
    [
        Flash(CharacterFlashColorType.Damage, new Color(0.6f, 0.1f, 0.1f), 0.2f),
        Flash(CharacterFlashColorType.Heal, new Color(0.1f, 0.5f, 0.15f), 0.3f),
        Flash(CharacterFlashColorType.Critical, new Color(0.7f, 0.6f, 0.1f), 0.3f),
        Flash(CharacterFlashColorType.Critical2, new Color(0.8f, 0.2f, 0.1f), 0.3f),
        Flash(CharacterFlashColorType.Select, new Color(0.4f, 0.4f, 0.4f), 0.3f),
        Flash(CharacterFlashColorType.Freeze, new Color(0.2f, 0.4f, 0.7f), 0.2f),
        Flash(CharacterFlashColorType.Burn, new Color(0.7f, 0.3f, 0.05f), 0.2f),
        Flash(CharacterFlashColorType.Poison, new Color(0.4f, 0.1f, 0.6f), 0.2f),
        Flash(CharacterFlashColorType.Invisible, new Color(0.5f, 0.5f, 0.5f), 0.2f),
        Flash(CharacterFlashColorType.BossAura, new Color(0.6f, 0.2f, 0.7f), 0.6f),
        Flash(CharacterFlashColorType.BigDamage, new Color(0.9f, 0.2f, 0.2f), 0.4f),
    ];

    /// <summary>A digit, sign or plus of the damage (white) or heal (green) set, in the blocky digit font.</summary>
    public static byte[] DigitImage(int _index)
    {
        // Splits the index into a colour set and a glyph k from 0 to 11: 0 to 9 are digits, 10 is
        // the minus and 11 the plus. Index 23 gives k = 11 in the heal colour, a green plus.
        var heal = _index >= 12;
        var k = heal ? _index - 12 : _index;
        var colour = heal ? HealDigit : DamageDigit;
        // A glyph's cell is 4 by 6 units and each unit is 4 pixels, so an image is 16 by 24.
        var canvas = new PixelCanvas(4 * DigitScale, 6 * DigitScale);
        if (k < 10)
        {
            canvas.DrawNumber(0, DigitScale / 2, k, DigitScale, colour);
        }
        else
        {
            // The bar is 12 wide and covers rows 10 to 13, the middle of the 24. The 4 columns
            // left over on the right keep it apart from the digit that follows. It serves as the
            // minus, and the plus adds an upright to it.
            canvas.FillRect(0, 5 * DigitScale / 2, 3 * DigitScale, DigitScale, colour);
            if (k == 11)
                canvas.FillRect(DigitScale, DigitScale, DigitScale, 3 * DigitScale, colour);
        }
        return PngEncoder.Encode(canvas);
    }

    private static IEnumerable<(string Name, Color Colour, float W, float H, bool Left)> Shapes()
    {
        // The gauges read on any stage: a dark edge (for a light stage) round a light rim (for a dark one) round a dark
        // well, filled cyan for the player's side and red for the foe's.
        yield return ("gauge_edge", new Color(0.02f, 0.02f, 0.05f, 0.9f), 1f, 0.21f, true);
        // The heights nest: 0.21, 0.17 and 0.12 leave rims of 0.02 and 0.025 above and below, the
        // same as the side margins that Gauge adds.
        yield return ("gauge_frame", new Color(1f, 1f, 1f, 0.95f), 1f, 0.17f, true);
        yield return ("gauge_back", new Color(0.05f, 0.05f, 0.08f, 0.95f), 1f, 0.12f, true);
        // The gauge shapes are 1 wide with their left edge on the origin, so a scale in x is
        // directly the width drawn, and shrinking it empties the bar toward the left.
        yield return ("gauge_player", new Color(0.3f, 0.9f, 1f), 1f, 0.12f, true);
        yield return ("gauge_enemy", new Color(1f, 0.32f, 0.28f), 1f, 0.12f, true);
        yield return ("gauge_shield", new Color(0.5f, 0.8f, 1f), 1f, 0.05f, true);
        yield return ("box_bronze", new Color(0.7f, 0.45f, 0.2f), 0.3f, 0.25f, false);
        yield return ("box_silver", new Color(0.8f, 0.82f, 0.88f), 0.3f, 0.25f, false);
        yield return ("box_gold", new Color(0.95f, 0.8f, 0.2f), 0.3f, 0.25f, false);
        yield return ("pre_skill", new Color(1f, 0.95f, 0.55f, 0.45f), 0.9f, 0.12f, false);
        yield return ("dead_effect", new Color(1f, 1f, 1f, 0.6f), 0.6f, 0.6f, false);
        yield return ("escape_effect", new Color(0.8f, 0.9f, 1f, 0.5f), 0.5f, 0.5f, false);
        yield return ("bullet", new Color(1f, 0.9f, 0.4f), 0.18f, 0.06f, false);
        yield return ("bullet_hit", new Color(1f, 0.7f, 0.3f, 0.8f), 0.2f, 0.2f, false);
        // The markers are 1 by 1 and centred, so their scale equals their size.
        yield return ("marker_box", new Color(1f, 0.3f, 0.2f, 0.35f), 1f, 1f, false);
        foreach (var stage in BattleField.Stages)
        {
            // Shape names and colours come from the stage, so a stage added to BattleField.Stages
            // brings its shapes along. The tuft is the second ground colour moved a fifth of the
            // way to black.
            yield return (stage.GroundAShape, stage.GroundA, 1f, 1f, false);
            yield return (stage.GroundBShape, stage.GroundB, 1f, 1f, false);
            yield return (stage.TuftShape, Color.Lerp(stage.GroundB, Color.Black, 0.2f), 1f, 1f, false);
        }
        yield return ("marker_circle", new Color(1f, 0.3f, 0.2f, 0.35f), 1f, 1f, false);
        yield return ("marker_fan", new Color(1f, 0.5f, 0.2f, 0.35f), 1f, 1f, false);
        for (var type = HitEffectType.SlashS; type <= HitEffectType.Heal; type++)
            yield return ("hit_" + HitEffectTypeExtention.GetName(type), HitColor(type), 0.35f, 0.35f, false);
        foreach (var kind in Enum.GetValues<BuffEffect>())
        {
            // Uses the same names as the buff templates in All, so a new kind gets its shape
            // without further changes.
            if (kind != BuffEffect.None)
                yield return ("buff_" + BuffEffectExtention.GetName(kind), BuffColor(kind), 0.7f, 0.08f, false);
        }
    }

    /// <summary>
    /// Tints go round in threes by the enum's number: a value of 4 leaves remainder 1 and gets the
    /// orange. Inserting a kind in the middle shifts the tints of the kinds after it.
    /// </summary>
    private static Color BuffColor(BuffEffect _kind) => ((int)_kind % 3) switch
    {
        0 => new Color(0.3f, 0.7f, 1f, 0.7f),
        1 => new Color(1f, 0.5f, 0.3f, 0.7f),
        _ => new Color(0.7f, 1f, 0.4f, 0.7f),
    };

    /// <summary>A flat rectangle on one bone; <paramref name="_left"/> puts its left edge on the origin, so scaling x fills from the left.</summary>
    private static Doc Shape(Color _colour, float _w, float _h, bool _left) => new()
    {
        Bones = [new Doc.Bone { Name = "root" }],
        Slots = [new Doc.Slot { Name = "shape", Bone = "root", Color = Hex(_colour), Attachment = "shape" }],
        Attachments = [new Doc.Attachment { Slot = "shape", Name = "shape", X = _left ? _w * 0.5f : 0f, Width = _w, Height = _h }],
    };

    /// <summary>
    /// Puts the shape on the template's root object. The link is a path and not the shape itself,
    /// which is why an entry must also list it among its uses.
    /// </summary>
    private static TemplateBuilder WithShape(TemplateBuilder _builder, string _shape) =>
        _builder.With<SkeletonAnimation>(null, r => r.ToAsset(x => x.Data, ShapeRoot + _shape));

    /// <summary>A plain shape of the battle's art on an object: its skeleton by name.</summary>
    public static void ShapeChild(ObjectBuilder _builder, string _shape, int _sortingOrder = 0) =>
        _builder.With<SkeletonAnimation>(_sortingOrder == 0 ? null : s => s.SortingOrder = _sortingOrder, r => r.ToAsset(x => x.Data, ShapeRoot + _shape));

    private static TemplateDocument DamageTip(ComponentRegistry _registry)
    {
        // These names serve twice, for the links to m_NumImages and for the children added below,
        // so both stay in the same order from left to right.
        var digits = Enumerable.Range(0, Digits).Select(i => "num_" + i.ToString(CultureInfo.InvariantCulture)).ToArray();
        // One slot is the image's 16 pixels over 100, which is 0.16, so neighbouring images sit
        // edge to edge.
        var step = 4f * DigitScale / 100f;
        var root = Content.Template.Create("damage_tip", _registry)
            .With<DamageTipAnimController>()
            .With<BattleDamageTip>(t => t.width = step * (Digits + 1), r => r.ToComponent(x => x.m_CalcImage, "sign").ToComponents(x => x.m_NumImages, digits));
        // The sign and five digits make six slots. With a step of 0.16 the sign is at -0.4 and the
        // digits run from -0.24 to 0.4, so the row is centred on the origin.
        var left = -0.5f * step * Digits;
        root.Child("sign", c => c.At(left, 0f).With<SpriteView>(s => s.SortingOrder = 20));
        for (var i = 0; i < Digits; i++)
        {
            // Slot 0 belongs to the sign, hence the + 1. Being declared inside the loop, x is a
            // separate variable for each child's callback.
            var x = left + step * (i + 1);
            root.Child(digits[i], c => c.At(x, 0f).With<SpriteView>(s => s.SortingOrder = 20));
        }
        return root.Build();
    }

    private static TemplateDocument Gauge(ComponentRegistry _registry, string _fill, float _width)
    {
        var root = Content.Template.Create("hp_gauge", _registry)
            .With<BattleHpGauge>(null, r => r.ToObject(x => x.m_Slider, "fill").ToObject(x => x.m_ShieldSlider, "shield/fill").ToObject(x => x.m_ShieldGauge, "shield"));
        // The bar's left end: for a width of 0.8 it is -0.4. Back, fill and shield all start here,
        // which centres the full bar on the object and lines up the parts as they shrink.
        var x0 = -0.5f * _width;
        // The edge reaches 0.045 past the bar on both sides, so it starts 0.045 earlier and is
        // 0.09 wider. The frame does the same with 0.025, leaving 0.02 of edge visible.
        root.Child("edge", c => { c.At(x0 - 0.045f, 0f).Scaled(new System.Numerics.Vector3(_width + 0.09f, 1f, 1f)); ShapeChild(c, "gauge_edge"); });
        root.Child("frame", c => { c.At(x0 - 0.025f, 0f).Scaled(new System.Numerics.Vector3(_width + 0.05f, 1f, 1f)); ShapeChild(c, "gauge_frame"); });
        root.Child("back", c => { c.At(x0, 0f).Scaled(new System.Numerics.Vector3(_width, 1f, 1f)); ShapeChild(c, "gauge_back"); });
        // The slider link points at this object by name. It starts at full width, equal to the
        // back, so a scale of _width in x is a full bar and not 1.
        root.Child("fill", c => { c.At(x0, 0f).Scaled(new System.Numerics.Vector3(_width, 1f, 1f)); ShapeChild(c, _fill); });
        // The shield is a parent with its own fill, which gives the gauge one object for the whole
        // shield and one for its length. At y 0.075 and 0.05 high, it spans 0.05 to 0.1 and lies
        // across the bar's upper rim.
        root.Child("shield", s => s.At(x0, 0.075f).Child("fill", c => { c.Scaled(new System.Numerics.Vector3(_width, 1f, 1f)); ShapeChild(c, "gauge_shield"); }));
        return root.Build();
    }

    /// <summary>
    /// The shape's name is the template's name as well; the three boxes differ in nothing else.
    /// </summary>
    private static TemplateDocument Box(ComponentRegistry _registry, string _shape) =>
        WithShape(Content.Template.Create(_shape, _registry).With<DropItem>(), _shape).Build();

    /// <summary>
    /// Shared by the death and escape effects, which differ only in their shape.
    /// </summary>
    private static TemplateDocument FollowEffect(ComponentRegistry _registry, string _shape) =>
        WithShape(Content.Template.Create(_shape, _registry).With<CharacterEffect>(), _shape).Build();

    /// <summary>
    /// The name must be one that HitEffectTypeExtention.GetName returns for a listed kind, or the
    /// shape's path leads to no entry.
    /// </summary>
    private static TemplateDocument Hit(ComponentRegistry _registry, string _name) =>
        WithShape(Content.Template.Create("hit_" + _name, _registry).With<HitEffect>(h => h.m_Duration = 0.3f), "hit_" + _name).Build();

    // The line between partners is drawn from point to point each frame; every other visual is a shape.
    private static TemplateDocument BuffVisual(ComponentRegistry _registry, string _name) => _name == BuffEffectExtention.GetName(BuffEffect.Line)
        ? Content.Template.Create("buff_" + _name, _registry).With<LineView>(v => { v.Width = 0.04f; v.Color = new Color(1f, 0.35f, 0.3f, 0.85f); }).Build()
        : WithShape(Content.Template.Create("buff_" + _name, _registry), "buff_" + _name).Build();

    /// <summary>A shot: a streak turned along its flight, and a flash where it lands.</summary>
    private static TemplateDocument BulletLook(ComponentRegistry _registry, string _name)
    {
        // The links are paths through the children added below, with a slash for each level, so
        // renaming a child means changing its path here.
        var root = Content.Template.Create(_name, _registry).With<BulletAnimation>(b => b.m_HitDuration = 0.1f,
            r => r.ToObject(x => x.m_RotateObject, "rotate").ToObject(x => x.m_FlyObject, "rotate/fly").ToObject(x => x.m_HitObject, "hit"));
        root.Child("rotate", r => r.Child("fly", f => ShapeChild(f, "bullet")));
        // A sibling of "rotate" and not its child, so turning the streak along its flight leaves
        // the flash unturned.
        root.Child("hit", h => ShapeChild(h, "bullet_hit"));
        return root.Build();
    }

    private static TemplateDocument BoxMarker(ComponentRegistry _registry)
    {
        // Unlike the circle and the fans, the box has its shape on a child linked as m_Area, so
        // the area can be moved or scaled apart from the root.
        var root = Content.Template.Create("box_target_area", _registry).With<TargetArea>(null, r => r.ToObject(x => x.m_Area, "area"));
        root.Child("area", c => ShapeChild(c, "marker_box"));
        return root.Build();
    }

    /// <summary>
    /// The shape sits on the root itself and m_Area is not linked here.
    /// </summary>
    private static TemplateDocument Marker(ComponentRegistry _registry, string _name, string _shape) =>
        WithShape(Content.Template.Create(_name + "_target_area", _registry).With<TargetArea>(), _shape).Build();

    /// <summary>
    /// Wraps the builder so that the document is built and written as JSON when the bytes are asked
    /// for. Nothing is kept, so a second call builds it again.
    /// </summary>
    private static BattleAssets.Entry Template(string _path, Func<TemplateDocument> _build, IReadOnlyList<string> _uses) =>
        new(_path, TemplateDocument.AssetKind, () => _build().ToJson(), _uses);

    /// <summary>
    /// Turns shape names into the full paths that an entry's uses require; it shares its name with
    /// the method that lists the shapes.
    /// </summary>
    private static string[] Shapes(params string[] _names) => [.. _names.Select(n => ShapeRoot + n)];

    private static string Ui(string _name) => Format(BattleCharacterManager.k_EffectUIPath, _name);

    /// <summary>
    /// The invariant culture keeps the paths the same on any machine. The format has to contain
    /// {0}, since without it all names would give one path.
    /// </summary>
    private static string Format(string _format, string _name) => string.Format(CultureInfo.InvariantCulture, _format, _name);

    /// <summary>
    /// Every flash ends in black, so only the starting tint and the duration vary.
    /// </summary>
    private static CharacterFlashColor Flash(CharacterFlashColorType _type, Color _from, float _duration) =>
        new(_type, _from, Color.Black, _duration);

    /// <summary>A skeleton document's colour text ("#RRGGBBAA").</summary>
    internal static string Hex(Color _c) =>
        string.Create(CultureInfo.InvariantCulture, $"#{Color.ToByte(_c.R):X2}{Color.ToByte(_c.G):X2}{Color.ToByte(_c.B):X2}{Color.ToByte(_c.A):X2}");
}
