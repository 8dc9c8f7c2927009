/*
 * Checks how a body's animation component is prepared for battle and how it passes on skeleton
 * events. One test goes through the character's own body loading, the other hands Setup three
 * receivers directly and raises events by hand. Receiver plays all three roles and writes to a
 * single list, so the routing and the order of the calls are checked together.
 */
using Content.Battle;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>The battle set-up of a body's animation component and where its skeleton's events go.</summary>
[Collection(CoreCollection.Name)]
public sealed class CharacterAnimationTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    private sealed class Receiver : ICharacterAnimeOnAttack, ICharacterAnimeOnUseSkill, ICharacterAnimeOnComplete
    {
        public List<string> Heard { get; } = [];

        public void OnAttackAnime(string _event) => Heard.Add("attack:" + _event);

        public void OnUseSkillAnime(string _event) => Heard.Add("skill:" + _event);

        public void OnCompleteAnime() => Heard.Add("complete");
    }

    [Fact]
    public void BattleSetUpNamesTheSkeletonDataAndMakesItsOwnPreSkillEffectUnderTheBody()
    {
        var chara = _b.Unit(CorpsType.Player);
        var body = CharacterBodies.Create(_b.Host.World, chara.param.resourceId);
        var animation = body.GetComponent<CharacterAnimation>()!;
        var template = global::Content.Template.Create("pre_skill_glow", _b.Host.World.Templates.Registry).Build();
        // The template has to be in place before the body is handed over, because loading the body
        // is what builds the effect from it.
        animation.preSkillEffect = new TemplateAsset(template);

        chara.OnBodyLoaded(body);

        Assert.Equal(chara.param.charaName, animation.skAnime!.Data!.Name);
        var effect = animation.effectObject!;
        Assert.Same(body, effect.Parent);
        Assert.Equal("pre_skill_glow", effect.Name);
        // The effect is built in advance and left inactive, so nothing shows until something
        // switches it on.
        Assert.False(effect.ActiveSelf);
        // A second set-up makes another instance of its own.
        animation.Setup(chara);
        Assert.NotSame(effect, animation.effectObject);
        Assert.Same(body, animation.effectObject!.Parent);
    }

    [Fact]
    public void OnlyALowerCaseAttackEventReachesTheAttackReceiver()
    {
        var body = CharacterBodies.Create(_b.Host.World, BattleCharacterManagerFixture.MeleeUnit);
        var animation = body.GetComponent<CharacterAnimation>()!;
        var receiver = new Receiver();
        animation.Setup(receiver, receiver, receiver);
        // The event callbacks take a track entry, so an animation is started to get a real one.
        var entry = animation.skAnime!.State!.Play(0, "unit_attack01", false);

        animation.OnEventAnime(entry, new SkeletonEvent(0f, "attack", 0, 0f, ""));
        animation.OnEventAnime(entry, new SkeletonEvent(0f, "Attack", 0, 0f, ""));
        animation.OnCompleteAnime(entry);

        // The comparison is case-sensitive: "attack" goes to the attack receiver, while "Attack"
        // falls through to the skill receiver with its text unchanged.
        Assert.Equal(["attack:attack", "skill:Attack", "complete"], receiver.Heard);
    }
}
