using System.Numerics;
using BenchmarkDotNet.Attributes;
using Content.Battle;
using Content.MasterData;
using Engine;
using Game;

namespace Benchmarks;

/// <summary>
/// One battle frame with 60 fighting characters (10 units with 3 pawns each against 20 enemies) and 100 active
/// buffs, all kept alive so the fight stays in its steady state; and the same battle run as fast as it goes.
/// </summary>
[MemoryDiagnoser]
public class BattleFrameBenchmarks
{
    private static readonly int[] s_Units = [101, 103, 105, 107, 109, 111, 112, 102, 104, 106];
    private HeadlessHost _host = null!;
    private BattleCharacterManager _manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = BattleCore.Start();
        var world = _host.World;
        BattleRandom.SetSeed(1);
        _manager = world.CreateObject("BattleCharacterManager").AddComponent<BattleCharacterManager>();
        var mass = new MassAI(_manager);
        var gridObject = world.CreateObject("grid", null, active: false);
        var grid = gridObject.AddComponent<StageGrid>();
        grid.SetGridData(new GridData(40, 10, 40f, 10f));
        grid.stageRect = new Engine.Rect(0f, 0f, 40f, 10f);
        gridObject.SetActive(true);
        _manager.collisionGrid = grid;
        _manager.unitGravity = 0.01f;
        _manager.unitGravityMax = 0.3f;
        _manager.Setup(new BattleController { battleCharacterManager = _manager, massAi = mass });
        var buffs = 0;
        for (var i = 0; i < s_Units.Length; i++)
        {
            var place = new Vector3(8f, 0f, 0.5f + 0.9f * i);
            var data = new UnitData { id = i + 1, unitMId = s_Units[i], level = 30, pawnId = SampleIds.PawnSword, pawnNum = 3, magicGemEffect = new MagicGemDataEntity() };
            var unit = Body(world, _manager.CreateCharacter(new CreateUnitRequest { massAi = mass, unitData = data, corpsType = CorpsType.Player, initPosition = place }));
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
            chara.param.maxHp = chara.param.hp = int.MaxValue / 2;
            for (var b = 0; b < 5 && buffs < 100; b++, buffs++)
                chara.buffController.AddBuff(lasting, null, null);
        }
        mass.AddFlag(MassAI.AIFlag.BattleReady);
        // Into the fight before measuring.
        for (var f = 0; f < 600; f++)
            _host.Step();
        Console.WriteLine($"// characters {_manager.characterList.Count}, buffs {_manager.characterList.Sum(r => r.GetTarget()!.buffController.buffList.Count)}");
    }

    [Benchmark]
    public void Frame() => _host.Step();

    private static Character Body(World _world, WeakReference<Character> _ref)
    {
        var chara = _ref.GetTarget()!;
        chara.OnBodyLoaded(CharacterBodies.Create(_world, chara.param.resourceId));
        return chara;
    }
}
