/*
 * Checks voices, queued buff visuals and hit-area markers by driving the real components in a test
 * world and reading what they leave behind. Voices are judged by the counters of the null audio
 * backend, and visuals by a log that the nested Visual fills when the dispatcher plays it. Marker
 * tests must call BuiltIn before they create a manager, a template or a scene, since the shapes
 * are found through the source it installs. Anything that takes time moves only when the host is
 * stepped, so the step counts are part of what is checked.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>The small pieces that dress a character: its voices, its buff visuals in turn, and the hit-area markers.</summary>
[Collection(CoreCollection.Name)]
public sealed class CharacterPresentationTests : IDisposable
{
    private readonly CoreFixture _core = new();

    public void Dispose() => _core.Dispose();

    /// <summary>The game's built-in content, where the marker templates find their shapes.</summary>
    private void BuiltIn()
    {
        // Replaces the world's resource source and asset locator, so it has to run before the
        // first template lookup of a test.
        _core.World.Resources.Source = global::Content.GameContent.PrepareBuiltIn(_core.World);
        _core.World.Templates.AssetLocator = new TemplateAssetLocator(_core.World);
    }

    private NullAudioBackend Backend => (NullAudioBackend)_core.World.Services.Get<IAudioBackend>();

    /// <summary>
    /// The clip holds 4410 mono samples at 44100 per second, so it lasts 0.1 s; no frame is stepped
    /// in the voice test, so it cannot run out between two calls.
    /// </summary>
    private static SoundData Voice(string name) => new() { m_AudioName = name, m_Clip = new AudioClip(new short[4410], 1, 44100, name) };

    [Fact]
    public void ANewVoiceCutsOffTheOneOfTheSameCharacterAndAnEmptySetPlaysNothing()
    {
        var voice = _core.World.CreateObject("look").AddComponent<CharacterVoiceComponent>();
        voice.m_Skills = [Voice("skill")];
        voice.m_Ultimates = [Voice("ultimate")];
        voice.m_BeforeSkills = [];
        voice.PlaySkill();
        Assert.True(voice.IsPlaying());
        // The set is empty, so nothing starts, and the running skill voice must not be stopped
        // either: the stop count stays 0.
        voice.PlayBeforeSkill();
        Assert.Equal(0, Backend.StopCount);
        voice.PlayUltimate();
        Assert.Equal(["skill", "ultimate"], Backend.Played);
        // One stop and one active voice together show that the ultimate replaced the skill voice
        // instead of sounding over it.
        Assert.Equal(1, Backend.StopCount);
        Assert.Equal(1, Backend.ActiveVoices);
    }

    /// <summary>A visual that records when it played and where it was placed.</summary>
    private sealed class Visual(List<(int Frame, Vector3 From)> log, Func<int> frame, bool enabled = true) : IPlayableEffect
    {
        private Vector3 _from;

        /// <summary>
        /// The frame is read through the delegate at the moment of playing, so the log shows when a
        /// visual had its turn and not when it was queued.
        /// </summary>
        public void Play() => log.Add((frame(), _from));

        public void RandomPos(Vector3 _chainPos) => _from = _chainPos;

        /// <summary>
        /// Ends one unit above its start, so a chain of three is seen at heights 0, 1 and 2, and a
        /// broken chain repeats a height.
        /// </summary>
        public Vector3 ChainEffectPos() => _from + Vector3.UnitY;

        public bool IsEnable() => enabled;
    }

    [Fact]
    public void QueuedVisualsPlayOnePerTenthOfASecondEachFromWhereTheLastEndedAndAPrimaryAtOnce()
    {
        var owner = _core.CreateRoot<RootBehaviour>("character");
        var dispatcher = new EffectDispatcher(owner);
        var log = new List<(int Frame, Vector3 From)>();
        int Frame() => _core.Host.Frame;
        for (var i = 0; i < 3; i++)
            dispatcher.Invoke(EffectDispatcher.EffectPriority.Secondary, new Visual(log, Frame));
        // Never reaches the log: the counts below hold only if a disabled visual is left out.
        dispatcher.Invoke(EffectDispatcher.EffectPriority.Secondary, new Visual(log, Frame, enabled: false));
        dispatcher.Invoke(EffectDispatcher.EffectPriority.Primary, new Visual(log, Frame));
        // Only the primary has played, without a single frame stepped; the three secondaries still
        // wait although they were queued earlier.
        Assert.Single(log);
        // The turns are 6 frames apart, so 36 frames leave ample room for three of them.
        _core.Host.Step(36);
        Assert.Equal(4, log.Count);
        // Skip(1) leaves out the primary, which is logged first and takes no part in the chain.
        Assert.Equal([Vector3.Zero, Vector3.UnitY, 2 * Vector3.UnitY], log.Skip(1).Select(l => l.From));
        Assert.All(log.Skip(1).Zip(log.Skip(2)), p => Assert.Equal(6, p.Second.Frame - p.First.Frame));
        // The queue ran empty: the next one starts from zero again.
        dispatcher.Invoke(EffectDispatcher.EffectPriority.Secondary, new Visual(log, Frame));
        // The last entry before this was at height 2, so finding zero proves both that the new
        // visual played and that the chain was reset.
        _core.Host.Step(12);
        Assert.Equal(Vector3.Zero, log[^1].From);
    }

    [Fact]
    public void ADroppedVisualKeepsItsTurnUnplayedSoTheOnesBehindPlayWhenTheyWouldHave()
    {
        var owner = _core.CreateRoot<RootBehaviour>("character");
        var dispatcher = new EffectDispatcher(owner);
        var log = new List<(int Frame, Vector3 From)>();
        int Frame() => _core.Host.Frame;
        var dropped = new Visual(log, Frame);
        dispatcher.Invoke(EffectDispatcher.EffectPriority.Secondary, new Visual(log, Frame));
        dispatcher.Invoke(EffectDispatcher.EffectPriority.Secondary, dropped);
        dispatcher.Invoke(EffectDispatcher.EffectPriority.Secondary, new Visual(log, Frame));
        // Empties the turn but does not remove it. The turns become first, empty, third and then
        // the re-queued visual, so the gaps between plays are 12 and 6 frames; closing up the
        // queue would give 6 and 6.
        dispatcher.Drop(dropped);
        // Queued again, as a buff taken back from its pool is: it waits at its new place only.
        dispatcher.Invoke(EffectDispatcher.EffectPriority.Secondary, dropped);

        _core.Host.Step(48);

        Assert.Equal(3, log.Count);
        Assert.Equal([12, 6], log.Zip(log.Skip(1), (a, b) => b.Frame - a.Frame));
        // The emptied turn moved no chain: the one behind it starts where the first one ended.
        Assert.Equal([Vector3.Zero, Vector3.UnitY, 2 * Vector3.UnitY], log.Select(l => l.From));
    }

    /// <summary>
    /// The angle is rounded first and then needs an exact marker: 44.6 becomes 45 and is found,
    /// 45.6 becomes 46 and gives null. Halves go to the even number, so 30.5 finds 30 while 15.5
    /// becomes 16 and finds nothing. An expected value of 0 stands for no marker.
    /// </summary>
    [Theory]
    [InlineData(44.6f, 45)]
    [InlineData(45.6f, 0)]
    [InlineData(30.5f, 30)]
    [InlineData(15.5f, 0)]
    [InlineData(15f, 15)]
    [InlineData(180f, 180)]
    public void AFanFindsTheMarkerOfItsAngleRoundedToAWholeDegree(float angle, int expected)
    {
        BuiltIn();
        var manager = global::Content.Battle.BattleEffects.CreateEffectManager(_core.World);
        var marker = manager.GetFanTargetArea(angle);
        if (expected == 0)
            Assert.Null(marker);
        else
            Assert.Same(manager.GetFanTargetAreaByDeg(expected), marker);
    }

    [Fact]
    public void ABoxMarkerOpensSidewaysFirstThenInDepth()
    {
        BuiltIn();
        var manager = global::Content.Battle.BattleEffects.CreateEffectManager(_core.World);
        var shape = _core.World.CreateObject("box").AddComponent<BoxCollision>();
        shape.Owner.Position = new Vector3(4f, 0f, 2f);
        // The offset c must end up on the marker's inner area, while the marker itself stands at
        // the owner's position.
        shape.data.c = new Vector3(1f, 0f, 0f);
        shape.data.e = new Vector3(2f, 0.5f, 1f);
        // Builds a marker of its own straight from the built-in template with the box path, so
        // Setup can be checked without the manager's pooling.
        var marker = _core.World.Templates.Instantiate(Engine.TemplateDocument.FromJson(
            global::Content.Battle.BattleEffects.All(_core.World.Templates.Registry).First(e => e.Path == global::Content.Battle.BattleEffects.MarkerPath("Box")).Bytes())).GetComponent<TargetArea>()!;
        Assert.NotNull(manager.boxTargetArea);
        marker.Setup(shape);
        Assert.Equal(new Vector3(4f, 0f, 2f), marker.Owner.Position);
        Assert.Equal(new Vector3(1f, 0f, 0f), marker.area!.LocalPosition);
        _core.Host.Step(12);
        Assert.InRange(marker.area.LocalScale.X, 0.1f, 4f);
        // After 12 frames the width is under way while the depth is still exactly 0, which fixes
        // the order of the two movements.
        Assert.Equal(0f, marker.area.LocalScale.Z);
        _core.Host.Step(40);
        // The final scale is twice the half extents: (2, 0.5, 1) gives (4, 1, 2).
        Assert.Equal(new Vector3(4f, 1f, 2f), marker.area.LocalScale);
    }

    [Fact]
    public void TheBattleScenesEffectRootMakesItsPlacesAndMarkersAndCarriesTheFlashes()
    {
        BuiltIn();
        var scene = new global::Content.SceneBuilder("Battle", _core.World.Templates.Registry);
        global::Content.Battle.BattleField.AddTo(scene);
        var root = _core.World.Templates.Instantiate(scene.Build());
        var effects = root.Find("effect_manager")!.GetComponent<BattleEffectManager>()!;
        Assert.NotNull(effects.pool);
        Assert.NotNull(effects.uiPool);
        Assert.NotNull(effects.GetFanTargetAreaByDeg(90));
        var shape = _core.World.CreateObject("box").AddComponent<BoxCollision>();
        shape.data.e = Vector3.One;
        // Goes through the manager that the scene made, so it also shows that its box template is
        // wired up.
        Assert.NotNull(effects.CreateTargetArea(shape, _core.World.CreateObject("skill_effect"))?.GetComponent<TargetArea>());
        var manager = root.Find("character_manager")!.GetComponent<BattleCharacterManager>()!;
        // The flash colour array needs one entry per flash type; adding a type without a colour
        // breaks this equality.
        Assert.Equal(CharacterFlashColorTypeExtention.CharacterFlashColorTypeNum, manager.flashColorParams!.Length);
    }

    [Fact]
    public void AMarkerGivenBackIsHiddenInThePoolAndTheNextOfItsKindReusesIt()
    {
        BuiltIn();
        var scene = new global::Content.SceneBuilder("Battle", _core.World.Templates.Registry);
        global::Content.Battle.BattleField.AddTo(scene);
        var effects = _core.World.Templates.Instantiate(scene.Build()).Find("effect_manager")!.GetComponent<BattleEffectManager>()!;
        var circle = _core.World.CreateObject("circle").AddComponent<CircleCollision>();
        circle.data.radious = 2f;
        var box = _core.World.CreateObject("box").AddComponent<BoxCollision>();
        box.data.e = Vector3.One;
        var first = _core.World.CreateObject("first_effect");
        var marker = effects.CreateTargetArea(circle, first)!;

        effects.ReleaseTargetArea(marker);
        // A released marker is kept, inactive and parented to the pool, ready to be handed out
        // again.
        Assert.Equal((false, effects.pool), (marker.ActiveSelf, marker.Parent));
        // A box is asked for while only a circle lies in the pool, so the pool has to match by
        // kind and not hand out whatever is free.
        var other = effects.CreateTargetArea(box, first)!;
        var second = _core.World.CreateObject("second_effect");
        var again = effects.CreateTargetArea(circle, second)!;

        Assert.NotSame(marker, other);
        Assert.Same(marker, again);
        Assert.Same(second, again.Parent);
        Assert.True(again.ActiveSelf);
        _core.Host.Step(40);
        // The reused marker opens again to its full size: radius 2 gives a diameter of 4 in X and
        // Z.
        Assert.Equal(new Vector3(4f, 1f, 4f), again.LocalScale);
    }
}
