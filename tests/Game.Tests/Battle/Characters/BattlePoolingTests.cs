/*
 * Checks that finished bullets and landed damage records are handed out again, and that nothing of
 * their earlier use remains. For bullets, the manager creates a shot, frames fly it to its target,
 * and the next request for the same kind of flight must return the same object. For damage, a
 * record is rented from the queue, filled, added and landed by Update, which also takes it back.
 * Two tests also measure allocated bytes around a single pool call and expect none.
 */
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>What a fight reuses instead of making anew every frame: finished bullets and landed hit records.</summary>
[Collection(CoreCollection.Name)]
public sealed class BattlePoolingTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// Each call makes a new record, so reuse of a bullet cannot depend on being given the same
    /// record object.
    /// </summary>
    private static BulletData Record(FlyType fly) => new()
    {
        bulletType = BulletType.Arrow, prefabName = "Arrow", flyType = fly, moveSpeed = 0.5f, damageType = DamageType.Melee,
    };

    [Fact]
    public void AFinishedBulletFliesAgainAsTheNextShotOfItsKindAndHitsTheNewTarget()
    {
        var owner = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var first = BattleCharacterManagerFixture.Body(_b.Enemy(), 2f);
        var second = BattleCharacterManagerFixture.Body(_b.Enemy(), 3f);
        // With 1000 hp the targets should outlive the hits, so a drop in hp can be read as a
        // landed shot.
        first.param.maxHp = first.param.hp = second.param.maxHp = second.param.hp = 1000;
        var shot = _b.Manager.CreateBullet(owner, first.GetRef(), Record(FlyType.Straight), 0f)!;
        _b.Host.Step(30);
        Assert.True(first.param.hp < 1000);
        // A cleared parent shows that the bullet has finished and gone back to the manager.
        Assert.Null(shot.parent);

        // Another kind of flight makes its own bullet; the same kind takes the finished one, fresh.
        Assert.NotSame(shot, _b.Manager.CreateBullet(owner, second.GetRef(), Record(FlyType.Parabola), 0f));
        var again = _b.Manager.CreateBullet(owner, second.GetRef(), Record(FlyType.Straight), 0f)!;
        Assert.Same(shot, again);
        Assert.False(again.IsKilled());
        // The reused bullet must have dropped its old target, or the second enemy would lose no hp
        // below.
        Assert.Same(second, again.target);
        var before = second.param.hp;
        _b.Host.Step(30);
        Assert.True(second.param.hp < before);
    }

    [Fact]
    public void AKindsFirstFinishedBulletIsKeptWithoutAllocating()
    {
        var owner = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var target = BattleCharacterManagerFixture.Body(_b.Enemy(), 2f);
        var shot = _b.Manager.CreateBullet(owner, target.GetRef(), Record(FlyType.Homing), 0f)!;
        _b.Host.Step(1);

        // The counter covers this thread only and is read right around the call. No Homing bullet
        // was returned before, so any storage made on a kind's first return would show up.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(_b.Manager.ReturnBullet(shot));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(shot, _b.Manager.CreateBullet(owner, target.GetRef(), Record(FlyType.Homing), 0f));
    }

    [Fact]
    public void ALandedHitsRecordIsLentAgainAsAFreshOne()
    {
        var owner = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var target = BattleCharacterManagerFixture.Body(_b.Enemy(), 1f);
        var queue = _b.Manager.battleDamageManager;
        // The battle's first hits take records made with the queue.
        var waiting = queue.freeCount;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var hit = queue.Rent();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(waiting - 1, queue.freeCount);
        hit.invorker = owner.param;
        hit.target = target.param;
        hit.data = UnitDataExtention.GetDamageData(DamageType.Melee);
        hit.combo = true;
        queue.Add(hit);
        // Adding only queues the hit. The hp is read here because the damage is dealt in Update.
        var before = target.param.hp;
        queue.Update(null);
        Assert.True(target.param.hp < before);
        Assert.Equal(waiting, queue.freeCount);
        var next = queue.Rent();
        // Other free records are waiting too, so getting this one back means the latest return is
        // lent first. The asserts that follow check that the fields filled in above were cleared.
        Assert.Same(hit, next);
        Assert.Null(next.invorker);
        Assert.Null(next.data);
        Assert.False(next.combo);
        Assert.Equal(DamageTargetType.One, next.collitionType);

        // A record the queue did not lend is left alone after it lands.
        var own = new BattleDamage { invorker = owner.param, target = target.param, data = UnitDataExtention.GetDamageData(DamageType.Melee) };
        queue.Add(own);
        queue.Update(null);
        Assert.Same(owner.param, own.invorker);
        // The count is one short because the record in next is still out; the test's own record
        // was not taken into the pool.
        Assert.Equal(waiting - 1, queue.freeCount);
    }
}
