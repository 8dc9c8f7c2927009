using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Content.Battle;
using Content.MasterData;
using Game.Tests.Battle.Characters;

namespace Game.Tests.Battle.Harness;

/// <summary>
/// One headless battle over the sample master data: a party of five units with their pawns against three waves,
/// the last with a boss, from set-up until one side is wiped. Every frame is written to a log of positions, HP
/// and buffs, so two runs can be compared frame by frame.
/// </summary>
internal sealed class BattleHarness : IDisposable
{
    public static readonly int[] PartyUnits = [101, 103, 105, 107, 112];
    public static readonly int[][] Waves = [[501, 502, 503], [504, 505, 506], [511, 507]];

    private readonly BattleCharacterManagerFixture _b = new();
    private readonly StringBuilder _frame = new();
    private readonly IncrementalHash _hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private int _wave = -1;

    public BattleHarness(int seed)
    {
        _b.Host.World.Log.Sink = (level, line) =>
        {
            if (level == Engine.LogLevel.Error)
                Errors.Add(line);
        };
        BattleRandom.SetSeed(seed);
        Manager.tweenSeed = seed;
        Manager.unitGravity = 0.01f;
        Manager.unitGravityMax = 0.3f;
        Manager.blowDownVec = new Vector2(0.04f, 0f);
        Manager.blowDownY = 0.12f;
        var gridObject = _b.Host.World.CreateObject("grid", null, active: false);
        var grid = gridObject.AddComponent<StageGrid>();
        grid.SetGridData(new GridData(40, 10, 40f, 10f));
        grid.stageRect = new Engine.Rect(0f, 0f, 40f, 10f);
        gridObject.SetActive(true);
        Manager.collisionGrid = grid;
        Manager.Setup(new BattleController { battleCharacterManager = Manager, massAi = _b.MassAI });
        BattleDamageCalc.Initialize();
        for (var i = 0; i < PartyUnits.Length; i++)
            Party(PartyUnits[i], new Vector3(4f - 0.6f * i, 0f, 1.5f + 1.6f * i));
        NextWave();
        _b.MassAI.AddFlag(MassAI.AIFlag.BattleReady);
        foreach (var reference in Manager.characterList.ToArray())
            reference.GetTarget()?.OnBattleStart();
    }

    public BattleCharacterManager Manager => _b.Manager;

    /// <summary>Errors the frame loop reported (a fault in any character's step).</summary>
    public List<string> Errors { get; } = [];

    public int Frames { get; private set; }

    /// <summary>The frame log so far, as a hash.</summary>
    public string LogHash => Convert.ToHexString(_hash.GetCurrentHash());

    public bool PlayerWiped => Manager.GetPlayerCharacterList(false).Count == 0;

    public bool EnemyWiped => _wave >= Waves.Length - 1 && Manager.GetEnemyCharacterList(false).Count == 0;

    /// <summary>The waves reached, the buffs seen and the deaths, to check that the fight really happened.</summary>
    public int WavesStarted => _wave + 1;

    public int MostBuffs { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>Steps until a side is wiped or the frame cap is reached; true when a side was wiped.</summary>
    public bool Run(int maxFrames)
    {
        while (Frames < maxFrames)
        {
            Step();
            if (PlayerWiped || EnemyWiped)
                return true;
        }
        return false;
    }

    public void Step()
    {
        _b.Host.Step(1);
        Frames++;
        if (Manager.GetEnemyCharacterList(false).Count == 0 && _wave < Waves.Length - 1)
            NextWave();
        Log();
    }

    public void Dispose()
    {
        _hash.Dispose();
        _b.Dispose();
    }

    private void Log()
    {
        _frame.Clear();
        _frame.Append(Frames.ToString(CultureInfo.InvariantCulture));
        var buffs = 0;
        var dead = 0;
        foreach (var reference in Manager.characterList)
        {
            if (reference.GetTarget() is not { } c)
                continue;
            var count = c.buffController.buffList.Count;
            buffs += count;
            if (c.IsDead())
                dead++;
            _frame.Append(CultureInfo.InvariantCulture, $"|{c.uniqueId}:{Bits(c.position.X)},{Bits(c.position.Y)},{Bits(c.position.Z)}:{c.param.hp}:{(int)c.GetAction()}:{count}");
        }
        MostBuffs = Math.Max(MostBuffs, buffs);
        Deaths = Math.Max(Deaths, dead);
        _hash.AppendData(Encoding.UTF8.GetBytes(_frame.ToString()));
    }

    private static string Bits(float v) => BitConverter.SingleToInt32Bits(v).ToString("X8", CultureInfo.InvariantCulture);

    private void Party(int unitId, Vector3 place)
    {
        var data = Units.UnitFixture.Unit(unitId, 20, Pawn(unitId), 2);
        data.magicGemEffect = new MagicGemDataEntity();
        var unit = Manager.CreateCharacter(new CreateUnitRequest
        {
            massAi = _b.MassAI, unitData = data, corpsType = CorpsType.Player, initPosition = place, initDir = Direction.Right,
        }).GetTarget()!;
        Body(unit);
        var formation = new UnitFormationData(place, [new Vector3(-0.7f, 0f, 0.4f), new Vector3(-0.7f, 0f, -0.4f)]);
        for (var p = 0; p < 2; p++)
        {
            var pawn = Manager.CreateCharacter(new CreatePawnRequest
            {
                massAi = _b.MassAI, unitData = data, corpsType = CorpsType.Player, leaderUnit = unit.GetRef(), formation = formation,
                pawnIndex = p, initPosition = place + formation.GetOffsetPos(p, Direction.Right), initDir = Direction.Right,
            }).GetTarget()!;
            Body(pawn);
        }
    }

    private void NextWave()
    {
        _wave++;
        var kinds = Waves[_wave];
        for (var i = 0; i < kinds.Length; i++)
        {
            var enemyData = Enemy(kinds[i]);
            var place = new Vector3(14f + 1.2f * i, 0f, 2f + 2.5f * i);
            var enemy = Manager.CreateCharacter(new CreateEnemyRequest
            {
                massAi = _b.MassAI, enemyData = enemyData, initPosition = place, initDir = Direction.Left,
            }).GetTarget()!;
            Body(enemy);
            var formation = new UnitFormationData(place, [new Vector3(0.7f, 0f, 0.4f), new Vector3(0.7f, 0f, -0.4f)]);
            for (var p = 0; p < Math.Min(2, enemyData.pawnNum); p++)
            {
                var pawn = Manager.CreateCharacter(new CreateEnemyPawnRequest
                {
                    massAi = _b.MassAI, enemyData = enemyData, leaderUnit = enemy.GetRef(), formation = formation, pawnIndex = p,
                    initPosition = place + formation.GetOffsetPos(p, Direction.Left), initDir = Direction.Left,
                }).GetTarget()!;
                Body(pawn);
            }
            enemy.OnWaveStart();
        }
    }

    private void Body(Character chara) => chara.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, chara.param.resourceId));

    private static int Pawn(int unitId) => unitId switch
    {
        103 => SampleIds.PawnSpear,
        105 => SampleIds.PawnBow,
        107 or 112 => SampleIds.PawnMage,
        _ => SampleIds.PawnSword,
    };

    private static EnemyData Enemy(int id)
    {
        var k = SampleIds.Enemies.First(e => e.Id == id);
        return new EnemyData
        {
            enemyId = id, characterName = k.Name, resourceID = k.ResourceId, objectType = (int)k.ObjectType, actionPattern = (int)k.ActionPattern,
            unitType = (int)k.UnitType, rangeType = (int)k.RangeType, level = 10, hp = k.Hp, atk = k.Atk, def = k.Def,
            moveSpd = k.MoveSpd, motionSpd = k.MotionSpd, dropSp = k.DropSp, critical = k.Critical, criticalDamage = k.CriticalDamage,
            damageR = k.DamageR, attackR = k.AttackR, searchR = k.SearchR, damageType = k.DamageType, bulletType = k.BulletType,
            skillType = k.SkillType, skillType2 = k.SkillType2, passiveSkillType = k.PassiveSkillType, ultimateType = k.UltimateType,
            pawnId = k.PawnId, pawnNum = k.PawnNum, pawnHp = k.Hp / 5, pawnAtk = k.Atk / 3, pawnDef = k.Def / 3,
            pawnMoveSpd = k.MoveSpd, pawnMotionSpd = k.MotionSpd, pawnCritical = k.Critical, pawnCriticalDamage = k.CriticalDamage,
            aIPattern = k.AiPattern, boss = k.Boss,
        };
    }
}
