/*
 * Fires bullets between a player unit and an enemy standing a known distance apart and checks
 * their flight, their landing and their origin. Most tests build the two with Pair, describe the
 * shot with Record and let the manager create the bullet, then either call its start methods
 * directly or step frames and read the target's hp. The last tests cover the other ways in: a
 * ranged unit's attack event and a skill effect's anchor, plus the shadow drawn under a bullet.
 */
using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>Bullets: the flight time fixed at firing, the arc's start, and the one hit queued when the flight ends.</summary>
[Collection(CoreCollection.Name)]
public sealed class BulletTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    private (Character owner, Character target) Pair(float distance)
    {
        var owner = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var target = BattleCharacterManagerFixture.Body(_b.Enemy(), distance);
        // Full health at a known value lets the tests recognise a hit as hp below 1000 and a miss
        // as exactly 1000.
        target.param.maxHp = target.param.hp = 1000;
        return (owner, target);
    }

    private static BulletData Record(FlyType fly, float speed, float gravity = 0f) => new()
    {
        bulletType = BulletType.Arrow, prefabName = "Arrow", flyType = fly, moveSpeed = speed, gravity = gravity, damageType = DamageType.Melee,
    };

    [Theory]
    [InlineData(10f, 1f, 9)]
    [InlineData(0.5f, 2f, 1)] // faster than the distance: one frame
    public void TheFlightTimeIsFixedFromTheDistanceAtFiring(float distance, float speed, int frames)
    {
        var (owner, target) = Pair(distance);
        var bullet = _b.Manager.CreateBullet(owner, target.GetRef(), Record(FlyType.Straight, speed), 0f)!;
        Assert.True(bullet.InitMoveDirXZ());
        // Speed is distance per frame, and the time is the frame count at 1/60 s each. Distance 10
        // at speed 1 gives 9 frames, or 0.15 s; a bullet that could pass its target at once still
        // gets one frame, never zero.
        Assert.Equal((frames, frames * 0.016666668f), (bullet.hitFrame, bullet.hitTime));
    }

    [Fact]
    public void AnArcStartsUpwardByItsGravityAndItsFrames()
    {
        var (owner, target) = Pair(10f);
        var bullet = (ParabolaBullet)_b.Manager.CreateBullet(owner, target.GetRef(), Record(FlyType.Parabola, 1f, 0.02f), 0f)!;
        Assert.True(bullet.Fire(new SubState()));
        // With gravity 0.02 over this distance the upward start speed is 5.5 times the gravity,
        // 0.11.
        Assert.Equal(0.11f, bullet.moveSpdY, 5);
    }

    [Theory]
    [InlineData(FlyType.Straight)]
    [InlineData(FlyType.Parabola)]
    [InlineData(FlyType.Position)]
    [InlineData(FlyType.Fastest)]
    [InlineData(FlyType.Homing)]
    public void EveryKindOfFlightLandsOneHitOnItsTarget(FlyType fly)
    {
        var (owner, target) = Pair(3f);
        // Gravity goes to the two kinds that are given a curved path here, and the others fly with
        // none. At 0.1 a frame the distance of 3 takes about 30 frames, so 80 leave ample time to
        // land.
        _b.Manager.CreateBullet(owner, target.GetRef(), Record(fly, 0.1f, fly is FlyType.Parabola or FlyType.Homing ? 0.01f : 0f), 0f);
        _b.Host.Step(80);
        Assert.True(target.param.hp < 1000);
        var afterOne = target.param.hp;
        // The extra frames would reveal a bullet that stays alive after landing and hits again.
        _b.Host.Step(30);
        Assert.Equal(afterOne, target.param.hp);
    }

    [Fact]
    public void ATargetThatDiesInFlightTakesNoHit()
    {
        var (owner, target) = Pair(10f);
        _b.Manager.CreateBullet(owner, target.GetRef(), Record(FlyType.Straight, 0.1f), 0f);
        // Ten frames cover about 1 of the 10 units, so the target is flagged dead while the bullet
        // is still on its way. The 120 frames that follow are enough for the rest of the flight.
        _b.Host.Step(10);
        target.AddCharaFlag(Character.CharaFlag.Dead);
        _b.Host.Step(120);
        Assert.Equal(1000, target.param.hp);
    }

    [Fact]
    public void ARangedUnitsAttackEventFiresABulletInsteadOfHitting()
    {
        var data = Units.UnitFixture.Unit(105, 1, global::Content.MasterData.SampleIds.PawnBow, 0);
        data.magicGemEffect = new MagicGemDataEntity();
        var archer = _b.Manager.CreateCharacter(new CreateUnitRequest { massAi = _b.MassAI, unitData = data, corpsType = CorpsType.Player }).GetTarget()!;
        Assert.IsAssignableFrom<RangeCharacter>(archer);
        BattleCharacterManagerFixture.Body(archer, 0f);
        var target = BattleCharacterManagerFixture.Body(_b.Enemy(), 4f);
        archer.SetTarget(target, null);
        // Puts the archer into its attack by hand, so the animation event can be raised directly
        // without playing the animation up to it.
        archer.actionState = new SubState();
        archer.actionState.SetState((int)Character.Action.Attack);

        archer.OnAttackAnime("attack");

        // An empty damage queue shows that the event did no direct hit; the damage is left to the
        // bullet, which hangs among the manager's children.
        Assert.Empty(_b.Manager.battleDamageManager.backQue);
        Assert.Contains(_b.Manager.child is { } first ? Enumerate(first) : [], n => n is Bullet);
    }

    [Fact]
    public void ASkillEffectsBulletAnchorFiresFromWhereItStandsOnceItsEffectRunsAndHitsTheEffectsTarget()
    {
        var (owner, target) = Pair(4f);
        var (effect, anchor) = _b.Anchored<BulletCreateAnchor>(owner, target, new Vector3(0.5f, 0.4f, 2f));
        anchor.m_BulletType = (BulletType)global::Content.MasterData.SampleIds.BulletOf(105);
        anchor.Owner.SetActive(true);
        // An active anchor alone is not enough: until the effect has been executed, Fire gives
        // back null and no bullet.
        Assert.Null(anchor.Fire());

        effect.Exec();
        var bullet = anchor.Fire()!;
        // The bullet takes its start from the anchor's place and its facing from the owner, while
        // its target comes from the effect.
        Assert.Equal((new Vector3(0.5f, 0.4f, 2f), owner.dir), (bullet.initPosition, bullet.initRL));
        Assert.Same(target, bullet.target);
        _b.Host.Step(120);
        Assert.True(target.param.hp < 1000);
    }

    [Fact]
    public void ABulletsShadowStaysOnTheGroundUnderItsFlyingLook()
    {
        var look = _b.Host.World.CreateObject("look");
        look.Position = new Vector3(1f, 2.5f, 3f);
        var shadow = _b.Host.World.CreateObject("shadow", look);
        shadow.AddComponent<BulletShadow>();
        _b.Host.Step();
        // The shadow is a child of the raised look, so without its component it would hang at
        // height 2.5; x and z follow the parent and the height is held at 0.
        Assert.Equal(new Vector3(1f, 0f, 3f), shadow.Position);
    }

    private static IEnumerable<IBehaviour> Enumerate(IBehaviour first)
    {
        // Walks the sibling links from the first child, so it sees one level of the tree and not
        // the children's own children.
        for (var n = first; n != null; n = n.next)
            yield return n;
    }
}
