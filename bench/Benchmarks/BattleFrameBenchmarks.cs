/*
 * Measures one frame of a crowded battle whose load is kept level. Setup builds the world through
 * BattleCore, fills it with characters and buffs, and collects the strong references that the
 * top-up methods index. Frame then refills bullets and damage numbers before it steps the host, so
 * the step meets the full load. The turn counter is shared: firing advances it, and the damage
 * numbers read it to pick fighters and amounts.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Content.Battle;
using Content.MasterData;
using Engine;
using Game;

namespace Benchmarks;

/// <summary>
/// One battle frame with 60 fighting characters (10 units with 3 pawns each against 20 enemies), 100 active buffs,
/// 200 bullets in flight and every damage number of the pool showing, all kept alive so the fight stays in its
/// steady state.
/// </summary>
[MemoryDiagnoser]
public class BattleFrameBenchmarks
{
    /// <summary>
    /// Ten leaders with three pawns each give 10 * (1 + 3) = 40 player characters.
    /// </summary>
    private static readonly int[] s_Units = [101, 103, 105, 107, 109, 111, 112, 102, 104, 106];
    private const int k_Bullets = 200;

    private HeadlessHost _host = null!;
    private BattleCharacterManager _manager = null!;
    private readonly List<Bullet> _bullets = new(k_Bullets * 2);
    private readonly List<Character> _fighters = [];
    private readonly List<Character> _shooters = [];
    private readonly BattleDamageDecorator _hit = new();
    /// <summary>
    /// Advances once per attempted shot, not per frame.
    /// </summary>
    private int _turn;

    [GlobalSetup]
    public void Setup()
    {
        _host = BattleCore.Start();
        var world = _host.World;
        // A fixed seed, set before any character exists, gives each run the same random sequence.
        BattleRandom.SetSeed(1);
        _manager = world.CreateObject("BattleCharacterManager").AddComponent<BattleCharacterManager>();
        var mass = new MassAI(_manager);
        // The object stays inactive until its grid data and rectangle are set, so whatever runs on
        // activation finds them.
        var gridObject = world.CreateObject("grid", null, active: false);
        var grid = gridObject.AddComponent<StageGrid>();
        grid.SetGridData(new GridData(40, 10, 40f, 10f));
        grid.stageRect = new Engine.Rect(0f, 0f, 40f, 10f);
        gridObject.SetActive(true);
        _manager.collisionGrid = grid;
        _manager.unitGravity = 0.01f;
        _manager.unitGravityMax = 0.3f;
        _manager.Setup(new BattleController { battleCharacterManager = _manager, massAi = mass });
        // Runs on across characters, so the limit of 100 covers the whole battle.
        var buffs = 0;
        for (var i = 0; i < s_Units.Length; i++)
        {
            // The ten rows run from z 0.5 to 0.5 + 0.9 * 9 = 8.6, inside the stage's depth of 10.
            var place = new Vector3(8f, 0f, 0.5f + 0.9f * i);
            var data = new UnitData { id = i + 1, unitMId = s_Units[i], level = 30, pawnId = SampleIds.PawnSword, pawnNum = 3, magicGemEffect = new MagicGemDataEntity() };
            var unit = Body(world, _manager.CreateCharacter(new CreateUnitRequest { massAi = mass, unitData = data, corpsType = CorpsType.Player, initPosition = place }));
            // One offset for each pawn index of the loop below; more pawns would need more
            // offsets.
            var formation = new UnitFormationData(place, [new Vector3(-0.6f, 0f, 0.3f), new Vector3(-0.6f, 0f, -0.3f), new Vector3(-1.2f, 0f, 0f)]);
            for (var p = 0; p < 3; p++)
            {
                Body(world, _manager.CreateCharacter(new CreatePawnRequest
                {
                    massAi = mass, unitData = data, corpsType = CorpsType.Player, leaderUnit = unit.GetRef(), formation = formation, pawnIndex = p,
                    initPosition = place + formation.GetOffsetPos(p, Direction.Right),
                }));
            }
        }
        var kinds = SampleIds.Enemies.Where(e => !e.Boss).ToArray();
        for (var i = 0; i < 20; i++)
        {
            var k = kinds[i % kinds.Length];
            var enemy = new EnemyData
            {
                enemyId = k.Id, resourceID = k.ResourceId, objectType = (int)k.ObjectType, unitType = (int)k.UnitType, rangeType = (int)k.RangeType,
                level = 10, hp = k.Hp, atk = k.Atk, def = k.Def, moveSpd = k.MoveSpd, motionSpd = k.MotionSpd, damageR = k.DamageR,
                attackR = k.AttackR, searchR = k.SearchR, damageType = k.DamageType, passiveSkillType = k.PassiveSkillType, pawnId = k.PawnId,
            };
            // Integer division makes five rows of four: x runs from 12 to 14.4 and z from 0.5 to
            // 7.7.
            Body(world, _manager.CreateCharacter(new CreateEnemyRequest
            {
                massAi = mass, enemyData = enemy, initPosition = new Vector3(12f + 0.8f * (i % 4), 0f, 0.5f + 1.8f * (i / 4)), initDir = Direction.Left,
            }));
        }
        // Nobody dies: the fight stays in its steady state. Five lasting buffs on twenty characters make a hundred.
        var lasting = new BuffData { buffType = BuffType.AtkUp, buffEffectType = BuffEffectType.AttackUp, condition = BuffCondition.Battle, rate = 100, param0 = 5 };
        foreach (var reference in _manager.characterList)
        {
            var chara = reference.GetTarget()!;
            // Half of the maximum, 1,073,741,823, outlasts the damage and leaves room for sums
            // before an int overflows.
            chara.param.maxHp = chara.param.hp = int.MaxValue / 2;
            for (var b = 0; b < 5 && buffs < 100; b++, buffs++)
                chara.buffController.AddBuff(lasting, null, null);
        }
        mass.AddFlag(MassAI.AIFlag.BattleReady);
        // Keeps the order of the character list. TopUpBullets counts on it: players at indexes 0
        // to 39, enemies in the last 20.
        foreach (var reference in _manager.characterList)
            _fighters.Add(reference.GetTarget()!);
        // The ranged fighters shoot: each has its twelve bullet looks loaded, lent in turn.
        _shooters.AddRange(_fighters.Where(c => c.param.bulletType != BulletType.None));
        _hit.Setup(new BattleDamage { data = UnitDataExtention.GetDamageData((DamageType)SampleIds.NormalDamageOf(s_Units[0])) });
        // Into the fight before measuring.
        for (var f = 0; f < 600; f++)
            Frame();
        // Prints the counts actually reached, so a reader can tell whether the frame carried the
        // intended load.
        var tips = _manager.damageTipPool.pool.Count(h => h.entity is { IsEnable: true });
        Console.WriteLine($"// characters {_manager.characterList.Count}, buffs {_manager.characterList.Sum(r => r.GetTarget()!.buffController.buffList.Count)}, bullets {Flying()}, damage numbers {tips} of {_manager.damageTipPool.pool.Count}");
    }

    [Benchmark]
    public void Frame()
    {
        TopUpBullets();
        TopUpDamageNumbers();
        _host.Step();
    }

    /// <summary>Bullets in flight, counted from those the bench fired.</summary>
    public int Flying()
    {
        // Prunes as it counts, which also keeps the list from growing over thousands of frames.
        _bullets.RemoveAll(static b => b.IsKilled() || b.parent == null);
        return _bullets.Count;
    }

    // Shots between the two lines until 200 are in flight, each fighter in turn at a foe.
    private void TopUpBullets()
    {
        // Counts attempts, not successes: when no bullet is created the slot stays empty until the
        // next frame, so the loop cannot spin.
        for (var n = Flying(); n < k_Bullets; n++)
        {
            // The shooter's index uses the old turn and the target's the new one: from turn 0,
            // shooter 0 aims at fighter 7.
            var shooter = _shooters[_turn++ % _shooters.Count];
            var target = _fighters[(_turn * 7) % _fighters.Count];
            // A target on the shooter's own side is swapped for a foe. With 60 fighters and turn
            // 1, a player gets index 60 - 1 - 1 = 58, an enemy.
            if (shooter.IsPlayer() == target.IsPlayer())
                target = shooter.IsPlayer() ? _fighters[_fighters.Count - 1 - _turn % 20] : _fighters[_turn % 40];
            var record = UnitDataExtention.GetBulletData(shooter.param.bulletType)!;
            if (_manager.CreateBullet(shooter, target.GetRef(), record, 0f) is not { } bullet)
                continue;
            bullet.initPosition = shooter.position + new Vector3(0f, 0.5f, 0f);
            bullet.initRL = shooter.dir;
            _bullets.Add(bullet);
        }
    }

    // A number on a fighter each frame: with each showing for 0.8 s, the pool stays full.
    private void TopUpDamageNumbers()
    {
        // Two numbers a frame, on fighters 13 places apart, with amounts from 100 to 999. Both use
        // the same amount, since the turn does not move here.
        for (var i = 0; i < 2; i++)
            _manager.CreateDamageTipByDamage(_fighters[(_turn + 13 * i) % _fighters.Count], _hit, 100 + _turn % 900);
    }

    /// <summary>
    /// Gives the new character its body at once instead of waiting for a load, and returns a strong
    /// reference, from which Setup takes the pawns' leader.
    /// </summary>
    private static Character Body(World _world, WeakReference<Character> _ref)
    {
        var chara = _ref.GetTarget()!;
        chara.OnBodyLoaded(CharacterBodies.Create(_world, chara.param.resourceId));
        return chara;
    }
}
