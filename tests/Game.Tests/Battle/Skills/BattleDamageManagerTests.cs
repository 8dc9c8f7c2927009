/*
 * Tests the queue that collects hits during a frame and delivers them in Update. RecordingQueue
 * replaces the TakeHit step, so the tests see which character each hit reaches, in which order and
 * with which record, without any damage being applied. One-target hits go to their own target,
 * while area hits look for characters in the stage grid. The usual sequence is to create
 * characters, store them in the grid if an area hit must find them, call Add, call Update and read
 * Taken.
 */
using System.Numerics;
using Game;
using Game.Tests.Core;
using static Game.Tests.Battle.Field.FieldFixture;

namespace Game.Tests.Battle.Skills;

/// <summary>
/// Keeps these tests from running in parallel with others of the collection, since the fixtures set
/// up shared core state.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class BattleDamageManagerTests : IDisposable
{
    private readonly CoreFixture _core = new();
    private readonly Field.FieldFixture _field = new();
    private readonly RecordingQueue _queue;
    private readonly StageGrid _grid;

    public BattleDamageManagerTests()
    {
        _queue = new RecordingQueue(_core.CreateRoot<BattleCharacterManager>("BattleCharacterManager"));
        _grid = _field.CreateStageGrid(12, 12);
    }

    public void Dispose() => _core.Dispose();

    /// <summary>
    /// Update delivers in reverse order of Add. The second Update delivers nothing more, so the
    /// count stays at three.
    /// </summary>
    [Fact]
    public void HitsOfOneFrameLandNewestFirstAndOnlyOnce()
    {
        var a = Chara(CorpsType.Enemy, 1f, 1f);
        var b = Chara(CorpsType.Enemy, 2f, 1f);
        var c = Chara(CorpsType.Enemy, 3f, 1f);
        foreach (var chara in new[] { a, b, c })
            _queue.Add(One(chara));
        _queue.Update(_grid);
        Assert.Equal(new[] { c, b, a }, _queue.Taken.Select(t => t.chara));
        _queue.Update(_grid);
        Assert.Equal(3, _queue.Taken.Count);
    }

    [Fact]
    public void AHitQueuedDuringAnIntakeLandsNextFrame()
    {
        var a = Chara(CorpsType.Enemy, 1f, 1f);
        var b = Chara(CorpsType.Enemy, 2f, 1f);
        // Adds to the queue from inside Update. The new hit must wait for the next call, otherwise
        // hits that trigger hits could keep a single frame running.
        _queue.OnTake = (chara, _) =>
        {
            if (chara == a)
                _queue.Add(One(b));
        };
        _queue.Add(One(a));
        _queue.Update(_grid);
        Assert.Equal(new[] { a }, _queue.Taken.Select(t => t.chara));
        _queue.Update(_grid);
        Assert.Equal(new[] { a, b }, _queue.Taken.Select(t => t.chara));
    }

    public static TheoryData<string> LostTargets => new() { "dead", "hidden", "gone" };

    [Theory]
    [MemberData(nameof(LostTargets))]
    public void AOneTargetHitOnALostCharacterIsDroppedSilently(string how)
    {
        var target = Chara(CorpsType.Enemy, 1f, 1f);
        // The hit is made while the target is still alive and present, and the loss follows. Add
        // still accepts it; the drop happens in Update.
        var hit = One(target);
        switch (how)
        {
            case "dead": target.AddCharaFlag(Character.CharaFlag.Dead); break;
            case "hidden": target.AddCharaFlag(Character.CharaFlag.Hide); break;
            default: target.param.characterRef!.SetTarget(null!); break;
        }
        _queue.Add(hit);
        _queue.Update(_grid);
        Assert.Empty(_queue.Taken);
    }

    /// <summary>
    /// A Player record with a Player invoker reaches the invoker too, not only its friends. The far
    /// foe stands about 7 units away, well outside the radius of 1.5.
    /// </summary>
    [Theory]
    [InlineData(CorpsType.Player, new[] { "invoker", "friend" })]
    [InlineData(CorpsType.Enemy, new[] { "foe" })]
    [InlineData(CorpsType.Both, new string[0])] // the grid keeps only an exact side match
    public void AnAreaHitReachesTheSideItsRecordNamesFromTheInvoker(CorpsType corps, string[] expected)
    {
        var named = new Dictionary<Character, string>
        {
            [Chara(CorpsType.Player, 5f, 5f)] = "invoker",
            [Chara(CorpsType.Player, 5.5f, 5.5f)] = "friend",
            [Chara(CorpsType.Enemy, 6f, 5f)] = "foe",
            [Chara(CorpsType.Enemy, 10f, 10f)] = "far foe",
        };
        Store(_grid, named.Keys.ToArray());
        var invoker = named.Single(n => n.Value == "invoker").Key;
        _queue.Add(Area(invoker, DamageTargetType.Circle, new Vector3(5f, 0f, 5f), new Circle(0f, 0f, 1.5f), corps: corps));
        _queue.Update(_grid);
        // Both sides are sorted because the order in which an area hit finds its characters is not
        // part of this test.
        Assert.Equal(expected.Order(), _queue.Taken.Select(t => named[t.chara]).Order());
    }

    /// <summary>
    /// Without a turn the fan faces +x, and an opening of 90 degrees reaches 45 to each side. In
    /// the offset row the angle measured from the circle's centre (6, 5) would be about 72 degrees
    /// and miss, but from the hit's position it is 44 and lands.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1.4387f, 1.3893f, true)]   // 44 degrees off the facing
    [InlineData(0f, 0f, 1.3893f, 1.4387f, false)]  // 46 degrees
    [InlineData(0f, 0f, 1.4387f, -1.3893f, true)]
    [InlineData(0f, 1f, 1.4387f, 1.3893f, true)]   // offset circle: the angle is still taken at the hit's position
    [InlineData(90f, 0f, 0f, -2f, true)]           // a quarter turn faces -z
    [InlineData(90f, 0f, 2f, 0f, false)]
    [InlineData(0f, 0f, 1.4f, 1.4f, false)]        // exactly on the edge: outside
    [InlineData(0f, 0f, 1.4f, -1.4f, false)]
    [InlineData(90f, 0f, 1.4f, -1.4f, false)]
    [InlineData(90f, 0f, -1.4f, -1.4f, false)]
    [InlineData(45f, 0f, 2f, 0f, false)]
    [InlineData(45f, 0f, 0f, -2f, false)]
    [InlineData(45f, 0f, 1.4f, -1.4f, true)]
    public void AFanHitsInsideHalfItsOpeningMeasuredFromItsPosition(float turn, float centreX, float dx, float dz, bool hit)
    {
        // At 46 degrees and distance 2 the body's centre is only about 0.035 past the edge, so a
        // body of radius 0.1 overlaps the fan and still is not hit: the angle test uses the centre
        // alone.
        var foe = Chara(CorpsType.Enemy, 5f + dx, 5f + dz, bodyRadius: 0.1f);
        Store(_grid, foe);
        var invoker = Chara(CorpsType.Player, 0f, 0f);
        var damage = Area(invoker, DamageTargetType.Fan, new Vector3(5f, 0f, 5f), new Circle(centreX, 0f, 2.5f), Turn(turn));
        damage.angle = 90f;
        _queue.Add(damage);
        _queue.Update(_grid);
        Assert.Equal(hit, _queue.Taken.Any(t => t.chara == foe));
    }

    [Fact]
    public void ATurnedBoxSearchesTheCellsOfItsTurnedCircleAndKeepsItsOwnCircle()
    {
        // Box 2 x 2 around local (3, 0); a quarter turn puts it around world (5, 2) from (5, 5).
        var near = Chara(CorpsType.Enemy, 5f, 2f, bodyRadius: 0.3f);
        // Stands where the box would lie without its rotation, so it is hit only if the turn is
        // ignored.
        var unturned = Chara(CorpsType.Enemy, 8f, 5f, bodyRadius: 0.3f);
        Store(_grid, near, unturned);
        // The circle must enclose the box: its half diagonal is about 1.41, just under the radius
        // of 1.5.
        var circle = new Circle(3f, 0f, 1.5f);
        var damage = Area(Chara(CorpsType.Player, 0f, 0f), DamageTargetType.Box, new Vector3(5f, 0f, 5f), circle, Turn(90f));
        damage.rect = new Engine.Rect(2f, -1f, 2f, 2f);
        _queue.Add(damage);
        _queue.Add(damage.Copy());
        _queue.Update(_grid);
        Assert.Equal(new[] { near, near }, _queue.Taken.Select(t => t.chara));
        // The turned centre may be used for the search but must not be written back to the hit,
        // whose centre stays in local coordinates.
        Assert.Equal(new Vector2(3f, 0f), damage.circle.center);
    }

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(3, false, 3)]
    [InlineData(3, true, 0)]  // the damage type has no awakening row
    [InlineData(6, false, 4)] // past the four rows the last one stands
    public void ASpecialMoveHitTakesTheVariantOfItsInvokersAwakening(int awakeCount, bool noRow, int expectedLevel)
    {
        // Index 0 is the base record and 1 to 4 are the awakening levels, so expectedLevel is a
        // direct index into this array.
        var records = Enumerable.Range(0, 5).Select(i => new DamageData { damageType = (DamageType)(900 + i), ultimate = true }).ToArray();
        var row = new AwakeDamageData { damageType = records[0].damageType, lv1 = records[1].damageType, lv2 = records[2].damageType, lv3 = records[3].damageType, lv4 = records[4].damageType };
        var table = records.ToDictionary(r => (int)r.damageType, r => (IDamageData)r);
        // With noRow the cache is empty, and the hit keeps its base record even though its invoker
        // has awakened three times.
        _core.Vm.dataManager = new DataManager { cacheAwakeDamage = noRow ? new Dictionary<int, AwakeDamageCache>() : new Dictionary<int, AwakeDamageCache> { [row.key] = new AwakeDamageCache(row, table) } };
        var invoker = Chara(CorpsType.Player, 0f, 0f);
        invoker.param.awakeCount = awakeCount;
        var target = Chara(CorpsType.Enemy, 1f, 1f);
        var hit = new BattleDamage { invorker = invoker.param, target = target.param, data = records[0] };
        _queue.Add(hit);
        _queue.Update(_grid);
        // Compares by reference: Update must place the variant's own record on the hit.
        Assert.Same(records[expectedLevel], _queue.Taken.Single().hit.data);
    }

    [Fact]
    public void AOneTargetHitWithoutTargetIsRefusedWhenQueued()
    {
        // The refusal comes from Add, so the faulty caller is on the stack, and not from a later
        // Update.
        var e = Assert.Throws<ArgumentException>(() => _queue.Add(new BattleDamage { data = new DamageData() }));
        // Only the start is compared, because ArgumentException appends the parameter name to its
        // message when it has one.
        Assert.StartsWith("ダメージを受ける対象が必要", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AFaultyHitDoesNotCostTheOthersTheirsNorLandAgain()
    {
        var a = Chara(CorpsType.Enemy, 1f, 1f);
        var b = Chara(CorpsType.Enemy, 2f, 1f);
        _queue.Add(One(a));
        // An area hit aimed at foes without an invoker has no side to search.
        _queue.Add(new BattleDamage { collitionType = DamageTargetType.Circle, data = new DamageData { corpsType = CorpsType.Enemy } });
        _queue.Add(One(b));
        // The newest hit b is delivered first, then the faulty hit throws. The second Update must
        // not throw again, so the faulty hit has left the queue by then. Whether a lands in the
        // first or the second call is left open; it must only land once.
        Assert.Throws<InvalidOperationException>(() => _queue.Update(_grid));
        _queue.Update(_grid);
        Assert.Equal(new[] { b, a }, _queue.Taken.Select(t => t.chara));
    }

    /// <summary>
    /// Turns around the y axis, so a positive quarter turn carries +x to -z.
    /// </summary>
    private static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);

    /// <summary>
    /// Leaves collitionType at its default, which the queue treats as a one-target hit.
    /// </summary>
    private static BattleDamage One(Character target) => new() { target = target.param, data = new DamageData() };

    /// <summary>
    /// The circle is local to position and rotation. A missing rotation becomes Identity, because a
    /// default Quaternion is all zeros and represents no rotation at all.
    /// </summary>
    private static BattleDamage Area(Character invoker, DamageTargetType shape, Vector3 position, Circle circle, Quaternion? rotation = null, CorpsType corps = CorpsType.Enemy) => new()
    {
        invorker = invoker.param,
        data = new DamageData { corpsType = corps },
        collitionType = shape,
        position = position,
        rotation = rotation ?? Quaternion.Identity,
        circle = circle,
    };

    private sealed class RecordingQueue(BattleCharacterManager owner) : BattleDamageManager(owner)
    {
        public List<(Character chara, BattleDamage hit)> Taken { get; } = new();

        public Action<Character, BattleDamage>? OnTake { get; set; }

        /// <summary>
        /// Does not call the base method, so characters stay unchanged between hits. The hit is
        /// recorded before OnTake runs, so the callback already finds it in Taken.
        /// </summary>
        protected override void TakeHit(Character _chara, BattleDamage _hit)
        {
            Taken.Add((_chara, _hit));
            OnTake?.Invoke(_chara, _hit);
        }
    }
}
