using System.Numerics;
using Content.Battle;
using Engine;
using Game.Tests.Battle.Characters;
using Game.Tests.Core;

namespace Game.Tests.Battle.Skills;

/// <summary>
/// What a fight shows is made ready when it loads: the hit-area markers of every loaded effect are parked copies,
/// and the engine's animator walk has room for every effect and kept cut-in window at once. Showing more of them
/// at once than ever before allocates nothing.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class LoadedLookShowingTests : IDisposable
{
    private readonly PresentationFixture _p = new();

    public void Dispose() => _p.Dispose();

    private BattleEffectManager Effects => _p.Manager.battleEffectManager!;

    // A fighter and an enemy with their skill and special-move effects loaded from their templates (the manager
    // builds them as pooled looks), or made by code and handed over as loading would; and an effect of the other
    // marker kinds (a box, two fans, a shape shown without one) built as a loaded look.
    private SkillEffect[] Equipped(bool _fromTemplates = false)
    {
        var unit = _p.Unit(CorpsType.Player, new Vector3(3f, 0f, 2f));
        var enemy = _p.Unit(CorpsType.Enemy, new Vector3(6f, 0f, 2f));
        foreach (var chara in new[] { unit, enemy })
        {
            if (!_fromTemplates)
            {
                SkillEffects.Equip(chara, _p.Host.World);
                continue;
            }
            chara.LoadEffects();
        }
        _p.Host.Step(3);
        var loaded = new[] { unit, enemy }.SelectMany(c => c.skillEffectPrefabs.Values.Select(s => s.entity)
            .Concat(c.ultimateEffectPrefabPool.Select(u => (SkillEffect?)u.entity))).OfType<SkillEffect>();
        return [.. loaded, Other()];
    }

    private SkillEffect Other()
    {
        var world = _p.Host.World;
        var root = world.CreateObject("other_effect", null, active: false);
        var effect = root.AddComponent<SkillEffect>();
        T Shape<T>(string _name) where T : CollisionBase, new() => world.CreateObject(_name, root, active: false).AddComponent<T>();
        var box = Shape<BoxCollision>("box");
        box.data.e = Vector3.One;
        var wide = Shape<FanCollision>("wide");
        (wide.data.angle, wide.data.radious) = (90f, 2f);
        var narrow = Shape<FanCollisionRandom>("narrow");
        (narrow.data.angle, narrow.data.radious) = (30f, 2f);
        var hidden = Shape<CircleCollision>("hidden");
        hidden.disableCollisionDisp = true;
        effect.m_DamageCollision = [box, wide, narrow, hidden];
        _p.Manager.BuildLook(root);
        return effect;
    }

    private static IEnumerable<CollisionBase> Shown(SkillEffect _effect) =>
        _effect.damageCollision.Where(s => s is { disableCollisionDisp: false });

    private int Parked() => Effects.pool!.Children.Count(o => !o.ActiveSelf && o.GetComponent<TargetArea>() != null);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryShapeOfTheLoadedEffectsShowsItsMarkerAtOnceFromTheParkedOnesWithoutAllocating(bool fromTemplates)
    {
        var effects = Equipped(fromTemplates);
        Assert.Equal(7, effects.Length);
        var shapes = effects.SelectMany(e => Shown(e).Select(s => (Effect: e, Shape: s))).ToArray();
        Assert.Contains(shapes, s => s.Shape is CircleCollision);
        Assert.Equal(shapes.Length, Parked());
        // One shown and given back first, so that only the crowd is counted, not a first call.
        Effects.ReleaseTargetArea(Effects.CreateTargetArea(shapes[0].Shape, shapes[0].Effect.Owner)!);
        var shown = new SceneObject?[shapes.Length];

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < shapes.Length; i++)
            shown[i] = Effects.CreateTargetArea(shapes[i].Shape, shapes[i].Effect.Owner);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.All(shown, (m, i) => Assert.Same(shapes[i].Effect.Owner, m?.Parent));
        Assert.Equal(0, Parked());
        _p.Host.Step(20);
        Assert.All(shown, m => Assert.True(m!.LocalScale.X > 0f));
    }

    [Fact]
    public void ALoadedSkillEffectsFirstRunKeepsItsMarkersWithoutAllocating()
    {
        var effects = Equipped(_fromTemplates: true).Where(e => e is not UltimateEffect && Shown(e).Any()).ToArray();
        Assert.NotEmpty(effects);
        var invoker = _p.Manager.GetPlayerIsonCharacterList(true)[0];
        var target = _p.Manager.GetEnemyCharacterList(true)[0];
        var request = new CreateSkillRequest { parent = invoker, characterManager = _p.Manager, param = invoker.param, target = target.param };

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var effect in effects)
            effect.Setup(request);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // 88 B an effect before its list of shown markers was made with them.
        Assert.Equal(0, allocated);
        Assert.All(effects, e => Assert.Equal(Shown(e).Count(), e.targetAreas.Count));
    }

    [Fact]
    public void AnEffectBuiltAgainParksNoMoreMarkers()
    {
        var effects = Equipped();
        var parked = Parked();
        foreach (var effect in effects)
            _p.Manager.BuildLook(effect.Owner);
        Assert.Equal(parked, Parked());
    }

    [Fact]
    public void EveryEffectAndKeptCutInWindowShownAtOnceAfterLoadAllocatesNothing()
    {
        // The kept cut-ins' windows are made by the battle's preload, before its characters load.
        var controller = _p.Manager.controller!;
        var cutIns = UltimateWindowController.keptKinds.Select(k => controller.KeptCutIn(k.side, k.interruption)!).ToArray();
        foreach (var cutIn in cutIns)
            cutIn.Prepare(null);
        _p.Host.Step(2);
        var windows = cutIns.Select(c => c.window.go).OfType<SceneObject>().ToArray();
        Assert.Equal(cutIns.Length, windows.Length);
        Assert.All(windows, w => Assert.NotEmpty(w.GetComponentsInChildren<Animator>(true)));
        SceneObject[] looks = [.. Equipped().Select(e => e.Owner), .. windows];
        // Each shown once before, so that only the crowd is counted, not a first showing's own set-up.
        foreach (var look in looks)
        {
            look.SetActive(true);
            look.SetActive(false);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var look in looks)
            look.SetActive(true);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
