/*
 * Turns one table of effect descriptions, made by Build from the sample fighters' skills and
 * special moves, the summons' skills and the extras, into things the battle can play. There are
 * two routes from it: AddTo and All file animator controllers, looks and templates as content,
 * while Equip and Create build the same objects directly in a world. Both routes take the run from
 * Controller, whose curves find the children by name ("look", "shape_0", "summon_0"), so a child
 * renamed in one route must be renamed in the other and in the curves. Looks are shared by colour,
 * through a path made from the colour itself.
 */
using System.Globalization;
using System.Numerics;
using Content.MasterData.Battle;
using static Engine.AnimationClipDocument;

namespace Content.Battle;

/// <summary>
/// The skill and special-move effects of the sample skills: each an effect object whose animation, started by
/// "Open", switches its hit shapes on and calls its hit events by damage name, then says Done; a flat disc shows
/// it. Also the charge effects, the boss aura and the aiming cursor. Built as templates and, for tools and tests
/// without an asset store, as objects made directly.
/// </summary>
public static class SkillEffects
{
    /// <summary>
    /// AddTo files each controller under this root plus the effect's Name, and the template's
    /// AnimatorSource asks for the same string, so the two must change together.
    /// </summary>
    private const string ControllerRoot = "Battle/EffectSkill/Animators/";

    /// <summary>
    /// Chooses the collision component a shape gets, in CreateEffect and in Template alike; a new
    /// kind needs a branch in both, since whatever is not a Fan in them becomes a circle.
    /// </summary>
    private enum ShapeKind
    {
        Circle,
        Fan,
    }

    /// <summary>
    /// On and Off are times within the "open" clip and become curve keys after one at time 0, so
    /// they should keep 0 &lt; On &lt; Off and stay within the effect's Length. Center is the
    /// child's position relative to the effect.
    /// </summary>
    private sealed record Shape(ShapeKind Kind, DamageType Damage, Vector3 Center, float Radius, float On, float Off, bool SelfPos = false);

    /// <summary>
    /// Becomes an animation event: at Time the clip calls the method named by Method, with the name
    /// of Damage as its string argument. Using nameof for Method keeps a rename from breaking the
    /// call silently.
    /// </summary>
    private sealed record Hit(float Time, string Method, DamageType Damage);

    /// <summary>A summoning anchor: the summon it calls, where beside the effect, and when in the run it is switched on.</summary>
    private sealed record Call(SummonType Type, Vector3 Offset, float Time);

    /// <summary>
    /// Path is the key the effect is looked up by, and Color also decides which look asset it
    /// shares. Length is the length of the "open" clip and the time of its Done event, so shapes,
    /// hits and calls must fall inside it.
    /// </summary>
    private sealed record Effect(string Path, bool Ultimate, Color Color, float Length, Shape[] Shapes, Hit[] Hits, Call[]? Calls = null, bool Shake = false)
    {
        /// <summary>
        /// Calls left out reads as an empty array, so the loops over it need no null check.
        /// </summary>
        public Call[] Summons => Calls ?? [];

        /// <summary>
        /// The part after the last slash: "Battle/EffectSkill/Prefabs/X" gives "X", and a path with
        /// no slash gives itself, as -1 + 1 is 0. Controllers are filed by this name without the
        /// folder, so two effects in different folders must not share it.
        /// </summary>
        public string Name => Path[(Path.LastIndexOf('/') + 1)..];
    }

    /// <summary>
    /// Lazy for a reason: static fields are set in the order they are written, and Build reads
    /// colours and SummonerCalls that stand further down. Built at once, it would see them unset.
    /// ToDictionary throws if two effects have the same path.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Effect>> s_Effects = new(() => Build().ToDictionary(e => e.Path, StringComparer.Ordinal));

    /// <summary>Every effect template path this content serves.</summary>
    public static IEnumerable<string> Paths => s_Effects.Value.Keys;

    /// <summary>The effects' animator controllers, built in at their plain paths (effect objects load them there).</summary>
    public static void AddTo(BuiltInResources _resources)
    {
        foreach (var effect in s_Effects.Value.Values)
        {
            var e = effect;
            // The document is made inside the lambda, so registering the paths costs no building
            // of controllers.
            _resources.AddBytes(ControllerRoot + e.Name, () => Controller(e).ToJson());
        }
    }

    /// <summary>The looks, every effect template (with the look it draws), the charge effects, the boss aura and the cursor.</summary>
    public static IEnumerable<BattleAssets.Entry> All(ComponentRegistry _registry)
    {
        // Distinct keeps a colour listed twice from giving two entries with the same path.
        foreach (var color in Colors().Distinct())
        {
            var c = color;
            yield return new BattleAssets.Entry(LookPath(c), SkeletonData.AssetKind, () => LookDocument(c).ToJson());
        }
        foreach (var effect in s_Effects.Value.Values)
        {
            var e = effect;
            yield return Template(e.Path, () => Template(_registry, e), LookPath(e.Color));
        }
        // These have no animator, so their look starts active and shows as soon as the object
        // does. The height 0.5 and scale 0.6 repeat what Create gives through Look.
        foreach (var (path, color) in Plain())
        {
            var p = path;
            var c = color;
            yield return Template(p, () => Content.Template.Create(p[(p.LastIndexOf('/') + 1)..], _registry)
                .Child("look", l => l.At(0f, 0.5f).Scaled(0.6f).With<SkeletonAnimation>(s => s.InitialAnimation = "idle", r => r.ToAsset(x => x.Data, LookPath(c))))
                .Build(), LookPath(c));
        }
        // The cursor is served only as a template; Create has no branch for it.
        yield return Template(BattleUltimateState.CursorPath, () => Content.Template.Create("UltimateCursor", _registry)
            .With<UltimateCursor>(refs: r => r.ToComponent(x => x.m_Line, "line"))
            .Child("ring", l => l.Scaled(0.5f).With<SkeletonAnimation>(s => s.InitialAnimation = "idle", r => r.ToAsset(x => x.Data, LookPath(Cursor))))
            .Child("line", l => l.With<LineView>(v => { v.Width = 0.05f; v.Color = new Color(1f, 0.85f, 0.2f, 0.8f); }))
            .Build(), LookPath(Cursor));
    }

    /// <summary>
    /// Wraps a builder as an entry that names its look as a dependency. The look path must be the
    /// one the builder refers to, which is why callers work out both from the same colour.
    /// </summary>
    private static BattleAssets.Entry Template(string _path, Func<TemplateDocument> _build, string _look) =>
        new(_path, TemplateDocument.AssetKind, () => _build().ToJson(), [_look]);

    /// <summary>Makes every effect the character needs by code and hands it to the character, then to its manager to build, as loading would.</summary>
    public static void Equip(Character _chara, World _world)
    {
        foreach (var t in _chara.EffectTemplates())
        {
            // A path not served here gives null and is passed over, so the character simply gets
            // no effect for that template.
            if (Create(_world, t.path) is not { } made)
                continue;
            // The character takes the object first, then the manager builds its look; a character
            // whose parent is not a BattleCharacterManager skips the second step.
            _chara.AdoptEffect(t, made);
            (_chara.parent as BattleCharacterManager)?.BuildLook(made);
        }
    }

    /// <summary>An effect object made directly (inactive, as a pooled instance starts); none for a path this content does not serve.</summary>
    public static SceneObject? Create(World _world, string _path)
    {
        // The table is tried first, then the plain discs. Both compare ordinally, so a path that
        // differs only in case finds nothing.
        if (s_Effects.Value.TryGetValue(_path, out var effect))
            return CreateEffect(_world, effect);
        foreach (var (path, color) in Plain())
        {
            if (!string.Equals(path, _path, StringComparison.Ordinal))
                continue;
            var plain = _world.CreateObject(path[(path.LastIndexOf('/') + 1)..], null, active: false);
            Look(_world, plain, color, 0.6f, true);
            return plain;
        }
        return null;
    }

    /// <summary>
    /// The direct counterpart of the Template overload that takes an Effect: children, positions,
    /// starting states and sorting order have to agree between them, or the same skill would behave
    /// differently by route.
    /// </summary>
    private static SceneObject CreateEffect(World _world, Effect _e)
    {
        var root = _world.CreateObject(_e.Name, null, active: false);
        var skill = _e.Ultimate ? root.AddComponent<UltimateEffect>() : root.AddComponent<SkillEffect>();
        var animator = root.AddComponent<Animator>();
        // Built from the same document that AddTo files, so here the run needs no resource lookup.
        animator.Controller = AnimatorController.FromDocument(Controller(_e));
        skill.m_Animator = animator;
        // The look starts inactive, because the clips switch it: off in "stay", on from the start
        // of "open".
        Look(_world, root, _e.Color, 1f, false, OrderOf(_e));
        var shapes = new List<CollisionBase>();
        for (var i = 0; i < _e.Shapes.Length; i++)
        {
            var s = _e.Shapes[i];
            // Inactive until the clip's curve for this very name switches it on at the shape's On
            // time; a name the curves do not know would leave the shape off.
            var child = _world.CreateObject("shape_" + i.ToString(CultureInfo.InvariantCulture), root, active: false);
            child.LocalPosition = s.Center;
            shapes.Add(s.Kind == ShapeKind.Fan ? Fan(child.AddComponent<FanCollision>(), s) : Circle(child.AddComponent<CircleCollision>(), s));
        }
        skill.m_DamageCollision = shapes;
        for (var i = 0; i < _e.Summons.Length; i++)
        {
            var call = _e.Summons[i];
            var child = _world.CreateObject(SummonName(i), root, active: false);
            child.LocalPosition = call.Offset;
            // The anchor needs the effect component it belongs to as well as the kind of summon;
            // the template sets the same pair through its own fields.
            var anchor = child.AddComponent<CharacterCreateAnchor>();
            (anchor.parent, anchor.summonType) = (skill, call.Type);
        }
        return root;
    }

    private static TemplateDocument Template(ComponentRegistry _registry, Effect _e)
    {
        // Names worked out once, in shape order, and used both for the references to the
        // collisions and for the children added further down, so the two cannot drift apart.
        var shapes = Enumerable.Range(0, _e.Shapes.Length).Select(i => "shape_" + i.ToString(CultureInfo.InvariantCulture)).ToArray();
        var root = Content.Template.Create(_e.Name, _registry)
            .With<Animator>()
            .With<AnimatorSource>(a => a.m_ControllerPath = ControllerRoot + _e.Name);
        root = _e.Ultimate
            ? root.With<UltimateEffect>(refs: r => r.ToComponents(x => x.m_DamageCollision, shapes))
            : root.With<SkillEffect>(refs: r => r.ToComponents(x => x.m_DamageCollision, shapes));
        root.Child("look", l => l.Inactive().At(0f, 0.5f).With<SkeletonAnimation>(
            s => { s.InitialAnimation = "idle"; s.SortingOrder = OrderOf(_e); }, r => r.ToAsset(x => x.Data, LookPath(_e.Color))));
        for (var i = 0; i < _e.Shapes.Length; i++)
        {
            // A fresh local for each pass: the lambda below captures it, whereas the loop's i is
            // one variable shared by all passes.
            var s = _e.Shapes[i];
            root.Child(shapes[i], c =>
            {
                c.Inactive().At(s.Center);
                if (s.Kind == ShapeKind.Fan)
                    c.With<FanCollision>(f => Fan(f, s));
                else
                    c.With<CircleCollision>(f => Circle(f, s));
            });
        }
        for (var i = 0; i < _e.Summons.Length; i++)
        {
            var call = _e.Summons[i];
            root.Child(SummonName(i), c => c.Inactive().At(call.Offset)
                .With<CharacterCreateAnchor>(a => a.m_SummonType = call.Type, r => r.ToComponent(x => x.m_Parent, "")));
        }
        return root.Build();
    }

    /// <summary>
    /// Used by CreateEffect, Template and Controller, which ties each anchor to the curve that
    /// switches it on.
    /// </summary>
    private static string SummonName(int _index) => "summon_" + _index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Waits in "Stay"; "Open" plays the run: the disc shows, each shape is on for its window, the hits at their times, Done at the end.</summary>
    private static AnimatorControllerDocument Controller(Effect _e)
    {
        var curves = new List<Curve> { Keys("look", "active", (0f, 1f)) };
        for (var i = 0; i < _e.Shapes.Length; i++)
        {
            var s = _e.Shapes[i];
            // Off at the start, on at On, off again at Off: a shape with 0.2 and 0.3 can hit only
            // between those two times of the run.
            curves.Add(Keys("shape_" + i.ToString(CultureInfo.InvariantCulture), "active", (0f, 0f), (s.On, 1f), (s.Off, 0f)));
        }
        // Switched on at its time and not off again within the clip, unlike a shape.
        for (var i = 0; i < _e.Summons.Length; i++)
            curves.Add(Keys(SummonName(i), "active", (0f, 0f), (_e.Summons[i].Time, 1f)));
        // The disc swells and settles: with a Length of 0.6 its scale goes from 0.3 to 1.2 at 0.3,
        // then to 0.8 at 0.6.
        curves.Add(Keys("look", "scale.x", (0f, 0.3f), (_e.Length * 0.5f, 1.2f), (_e.Length, 0.8f)));
        curves.Add(Keys("look", "scale.y", (0f, 0.3f), (_e.Length * 0.5f, 1.2f), (_e.Length, 0.8f)));
        // "Stay" loops with the look off until the "Open" trigger. The "open" clip's events are
        // the hits, an optional camera shake at 0.2 and Done at the full length, which is how the
        // effect component learns that the run is over.
        return new AnimatorControllerDocument
        {
            Parameters = [new() { Name = "Open", Kind = AnimatorParameterKind.Trigger }],
            DefaultState = "Stay",
            States = [new() { Name = "Stay", Clip = "stay" }, new() { Name = "Open", Clip = "open" }],
            Transitions = [new() { From = "Stay", To = "Open", Conditions = [new() { Parameter = "Open", Mode = AnimatorConditionMode.If }] }],
            Clips =
            [
                new() { Name = "stay", Loop = true, Length = 0.1f, Curves = [Keys("look", "active", (0f, 0f))] },
                new()
                {
                    Name = "open", Length = _e.Length, Curves = curves,
                    Events =
                    [
                        .. _e.Hits.Select(h => new Event { Time = h.Time, Method = h.Method, String = DamageTypeExtention.GetName(h.Damage) }),
                        .. _e.Shake ? [new Event { Time = 0.2f, Method = nameof(SkillEffect.CameraShake), Int = (int)Game.CameraShake.Pattern.Skill }] : Array.Empty<Event>(),
                        new() { Time = _e.Length, Method = nameof(SkillEffect.Done) },
                    ],
                },
            ],
        };
    }

    // One effect per sample skill and special move, shaped by the kind's role.
    private static IEnumerable<Effect> Build()
    {
        foreach (var f in SampleFighter.All)
        {
            foreach (var skill in SampleSkills.Skills(f))
            {
                // A fighter's skill counts as its second when its type matches SecondSkillOf; that
                // picks both the damage entry (1 rather than 0) and the shape in SkillOf.
                var second = (int)skill.skillType == MasterData.SampleIds.SecondSkillOf(f.Id);
                var damage = (DamageType)MasterData.SampleIds.SkillDamageOf(f.Id, second ? 1 : 0);
                var effect = SkillOf(EffectPath(skill.prefabName), f, damage, second);
                // Only the summoner's first skill carries the calls; their times, 0.25 to 0.35,
                // lie within the 0.6 that SkillOf gives the run.
                yield return f.Id == MasterData.SampleIds.Summoner && !second ? effect with { Calls = SummonerCalls } : effect;
            }
            if (SampleSkills.Ultimate(f) is { } ultimate)
            {
                var damage = (DamageType)MasterData.SampleIds.UltimateDamageOf(f.Id, 1);
                // A supporter's special move gets a wider circle with SelfPos set, another's a
                // smaller one without it. Neither has hit events, so the shape alone lands the
                // damage type.
                Shape[] shapes = f.Supports
                    ? [new(ShapeKind.Circle, damage, Vector3.Zero, 3.5f, 0.3f, 0.45f, SelfPos: true)]
                    : [new(ShapeKind.Circle, damage, Vector3.Zero, 2.2f, 0.3f, 0.45f)];
                yield return new Effect("Battle/EffectUltimate/Prefabs/" + ultimate.prefabName, true, f.Supports ? UltimateSupport : UltimateStrike, 1f, shapes, []);
            }
        }
        foreach (var effect in SummonSkillEffects())
            yield return effect;
        foreach (var extra in SampleSkills.Extras)
        {
            // An extra works by a shape or by an event, not both: a Radius above 0 gives a circle
            // on from 0.2 to 0.3 and leaves Event unused, while a Radius of 0 gives no shape and
            // calls Event at 0.2.
            Shape[] shapes = extra.Radius > 0f ? [new(ShapeKind.Circle, extra.Damage, Vector3.Zero, extra.Radius, 0.2f, 0.3f, SelfPos: true)] : [];
            Hit[] hits = extra.Radius > 0f ? [] : [new(0.2f, extra.Event, extra.Damage)];
            yield return new Effect(EffectPath(extra.PrefabName), false, extra.Friend ? Support : Strike, 0.6f, shapes, hits, Shake: extra.Shake);
        }
    }

    // The necromancer's call: a skeleton before it, the hidden caster above it and the healer behind it.
    private static readonly Call[] SummonerCalls =
    [
        new((SummonType)MasterData.SampleIds.SummonSkeleton, new Vector3(-0.8f, 0f, 0.5f), 0.25f),
        new((SummonType)MasterData.SampleIds.SummonCaster, new Vector3(0f, 0f, -0.6f), 0.3f),
        new((SummonType)MasterData.SampleIds.SummonHealer, new Vector3(0.6f, 0f, 0.3f), 0.35f),
    ];

    // The summons' skills: the caster's strike, the healer's heal, each landing the sample hit it borrows.
    private static IEnumerable<Effect> SummonSkillEffects() =>
    [
        new(EffectPath("Skill" + MasterData.SampleIds.CasterSkill.ToString(CultureInfo.InvariantCulture)), false, Strike, 0.6f, [],
            [new(0.2f, nameof(SkillEffect.ExecSkill), (DamageType)MasterData.SampleIds.CasterSkillDamage)]),
        new(EffectPath("Skill" + MasterData.SampleIds.HealerSkill.ToString(CultureInfo.InvariantCulture)), false, Support, 0.6f, [],
            [new(0.2f, nameof(SkillEffect.ExecSkill), (DamageType)MasterData.SampleIds.HealerSkillDamage)]),
    ];

    /// <summary>
    /// The second skill is decided before the action pattern is looked at, so it is a striking
    /// shape even for a healer or buffer.
    /// </summary>
    private static Effect SkillOf(string _path, SampleFighter _f, DamageType _damage, bool _second)
    {
        // A ranged kind's effect stands on its target, so a fan opening past the target would miss it: a burst around it instead.
        if (_second)
            return new Effect(_path, false, Strike, 0.6f,
                [_f.Range == RangeType.Melee ? new(ShapeKind.Fan, _damage, new Vector3(0.2f, 0f, 0f), 2.5f, 0.2f, 0.3f) : new(ShapeKind.Circle, _damage, Vector3.Zero, 1.5f, 0.2f, 0.3f)], []);
        // Attackers hit by shape, the rest by event. A melee circle sits 0.8 ahead with radius
        // 1.2, so it covers -0.4 to 2.0 along x from the effect; a ranged one is centred on it.
        return _f.Action switch
        {
            ActionPattern.Attacker => new Effect(_path, false, Strike, 0.6f,
                [new(ShapeKind.Circle, _damage, _f.Range == RangeType.Melee ? new Vector3(0.8f, 0f, 0f) : Vector3.Zero, 1.2f, 0.2f, 0.3f)], []),
            ActionPattern.Buffer => new Effect(_path, false, Support, 0.6f, [], [new(0.2f, nameof(SkillEffect.ExecSkillLane), _damage)]),
            ActionPattern.Healer => new Effect(_path, false, Support, 0.6f, [], [new(0.2f, nameof(SkillEffect.ExecSkill), _damage)]),
            _ => new Effect(_path, false, Strike, 0.6f, [], [new(0.2f, nameof(SkillEffect.ExecSkill), _damage)]),
        };
    }

    private static readonly Color Strike = new(1f, 0.45f, 0.15f, 0.7f);
    private static readonly Color Support = new(0.4f, 1f, 0.6f, 0.7f);

    /// <summary>The special moves' colours: a strike's is a deep magenta, a support's a light cyan.</summary>
    public static readonly Color UltimateStrike = new(0.95f, 0.1f, 0.75f, 0.8f);
    public static readonly Color UltimateSupport = new(0.3f, 0.9f, 1f, 0.8f);

    // The charge effects of both sides and the boss aura: a disc and nothing more.
    private static IEnumerable<(string Path, Color Color)> Plain() =>
    [
        ("Battle/Skill/Prefabs/SkillEffect", new Color(1f, 0.95f, 0.4f, 0.6f)),
        ("Battle/Skill/Prefabs/SkillEffectEnemy", new Color(0.8f, 0.3f, 1f, 0.6f)),
    ];

    private static string EffectPath(string _prefabName) => "Battle/EffectSkill/Prefabs/" + _prefabName;

    /// <summary>
    /// Shared by both routes, so a shape has the same values whether made directly or from a
    /// template.
    /// </summary>
    private static CircleCollision Circle(CircleCollision _c, Shape _s)
    {
        _c.damageType = _s.Damage;
        _c.selfPos = _s.SelfPos;
        _c.data.radious = _s.Radius;
        return _c;
    }

    private static FanCollision Fan(FanCollision _c, Shape _s)
    {
        _c.damageType = _s.Damage;
        _c.selfPos = _s.SelfPos;
        _c.data.radious = _s.Radius;
        // The angle is the same for each fan; Shape has no field for it.
        _c.data.angle = 90f;
        return _c;
    }

    // Special moves draw above the fighters and their skills.
    private static int OrderOf(Effect _e) => _e.Ultimate ? 10 : 0;

    /// <summary>
    /// Makes the "look" child that the curves address by that name. In a skill effect the "open"
    /// clip drives the x and y scale, so _scale matters mainly for the plain discs.
    /// </summary>
    private static void Look(World _world, SceneObject _root, Color _color, float _scale, bool _active, int _order = 0)
    {
        var look = _world.CreateObject("look", _root, active: _active);
        look.LocalPosition = new Vector3(0f, 0.5f, 0f);
        look.LocalScale = new Vector3(_scale);
        var skeleton = look.AddComponent<SkeletonAnimation>();
        skeleton.Data = SkeletonData.FromDocument(LookDocument(_color));
        skeleton.InitialAnimation = "idle";
        skeleton.SortingOrder = _order;
        // Comes last, once the data, first animation and sorting order are set.
        skeleton.Initialize(true);
    }

    private static readonly Color Cursor = new(1f, 0.85f, 0.2f, 0.8f);

    /// <summary>
    /// All makes look entries from this list alone, while each template names the look of its own
    /// colour. A new colour used in Build must be added here, or its template would depend on a
    /// look that All does not yield.
    /// </summary>
    private static IEnumerable<Color> Colors() => [Strike, Support, UltimateStrike, UltimateSupport, Cursor, .. Plain().Select(p => p.Color)];

    private static string LookPath(Color _c) => string.Format(CultureInfo.InvariantCulture, "Battle/EffectSkill/Skeletons/look_{0}", Hex(_c));

    /// <summary>
    /// Channels are cut down, not rounded, to 0 to 255: Support (0.4, 1, 0.6, 0.7) gives 66FF99B2,
    /// as 178.5 becomes 178. Each channel must stay within 0 to 1 to keep two digits. The same text
    /// names the look's path and colours its slot.
    /// </summary>
    private static string Hex(Color _c) => string.Format(CultureInfo.InvariantCulture, "{0:X2}{1:X2}{2:X2}{3:X2}",
        (int)(_c.R * 255f), (int)(_c.G * 255f), (int)(_c.B * 255f), (int)(_c.A * 255f));

    // A flat patch of the colour, one unit across; the effect's animation scales it.
    private static SkeletonDocument LookDocument(Color _c) => new()
    {
        Bones = [new SkeletonDocument.Bone { Name = "root" }],
        Slots = [new SkeletonDocument.Slot { Name = "disc", Bone = "root", Color = "#" + Hex(_c), Attachment = "disc" }],
        Attachments = [new SkeletonDocument.Attachment { Slot = "disc", Name = "disc", Width = 1f, Height = 0.6f }],
        Animations = [new SkeletonDocument.Animation { Name = "idle", Duration = 1f }],
    };

    /// <summary>
    /// Keys are kept in the order given, so callers list them by rising time.
    /// </summary>
    private static Curve Keys(string _path, string _property, params (float Time, float Value)[] _keys) => new()
    {
        Path = _path,
        Property = _property,
        Keys = [.. _keys.Select(k => new Key { Time = k.Time, Value = k.Value })],
    };
}
