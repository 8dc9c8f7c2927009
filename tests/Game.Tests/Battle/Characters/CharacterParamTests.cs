/*
 * Builds character parameters through each constructor and compares them with the records they
 * come from. ArcherUnit makes an owned unit with a chosen level, awakening and gem bonus, and
 * Enemy makes a boss record; a summon is built from a finished summoner plus its own record.
 * Expected values are taken from the unit's own calculations where the test is about adding, and
 * written out as numbers where it is about which field goes where.
 */
using Content.MasterData;
using Game.Tests.Core;
using Game.Tests.Units;

namespace Game.Tests.Battle.Characters;

/// <summary>Values built from owned units, enemies and summons over the sample master data.</summary>
[Collection(CoreCollection.Name)]
public sealed class CharacterParamTests : IDisposable
{
    private const int Archer = 105; // ranged, female, illustrated, with a special move
    private readonly UnitFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static UnitData ArcherUnit(int level = 1, int awake = 0, MagicGemEffect? gem = null)
    {
        var unit = UnitFixture.Unit(Archer, level, SampleIds.PawnBow, 3, awake);
        // The unit always gets a gem entity; with no gem passed its bonuses keep their initial
        // values.
        unit.magicGemEffect = new MagicGemDataEntity();
        if (gem != null)
        {
            var u = unit.magicGemEffect.unit;
            (u.hp, u.atk, u.def, u.spd, u.critical, u.criticalDamage) = (gem.hp, gem.atk, gem.def, gem.spd, gem.critical, gem.criticalDamage);
        }
        return unit;
    }

    /// <summary>
    /// Rounding goes towards minus infinity: 12.7 adds 12 and 0.9 adds nothing, while -0.5 takes
    /// away 1, where cutting off the fraction would give 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.9f, 0)]
    [InlineData(-0.5f, -1)]
    [InlineData(12.7f, 12)]
    public void AUnitTakesItsLevelStatsPlusEachGemBonusRoundedDown(float bonus, int added)
    {
        var gem = new MagicGemEffect { hp = bonus, atk = bonus, def = bonus, spd = bonus, critical = bonus, criticalDamage = bonus };
        var unit = ArcherUnit(level: 40, gem: gem);

        var p = new CharacterParam(unit, CorpsType.Player);

        // Current hp starts at the full value, gem bonus included.
        Assert.Equal((unit.CalcHp() + added, unit.CalcHp() + added), (p.maxHp, p.hp));
        Assert.Equal(unit.CalcAtk() + added, p.atk);
        Assert.Equal(unit.CalcDef() + added, p.def);
        Assert.Equal(unit.CalcMotionSpd() + added, p.motionSpd);
        Assert.Equal(unit.critical + added, p.criticalRate);
        Assert.Equal(unit.criticalDamage + added, p.criticalDamage);
        Assert.Equal(unit.CalcMoveSpd(), p.moveSpd); // walking speed takes no gem
    }

    [Fact]
    public void AUnitCarriesItsKindsRecordsArtAndSearchSide()
    {
        var unit = ArcherUnit(level: 1);

        var p = new CharacterParam(unit, CorpsType.Player);

        Assert.Equal(("森野ミオ", 1, 700, 175, 50), (p.charaName, p.level, p.maxHp, p.atk, p.def));
        Assert.Equal((CharacterType.Unit, Archer, 0.05f), (p.charaType, p.resourceId, p.skillMoveSpd));
        Assert.Equal((UnitNewMotion.unit_attack02, true, Sex.Female, CharacterOrigin.Unit), (p.attackPattern, p.unitIllust, p.sex, p.origin));
        Assert.Equal((RangeType.Range, UnitType.Stab, ActionPattern.Attacker), (p.rangeType, p.unitType, p.actionPattern));
        Assert.NotNull(p.damageData);
        Assert.Equal((SkillType)SampleIds.SkillOf(Archer), p.skillData!.skillType);
        // This kind names no second skill, and the missing one is null rather than an empty
        // record.
        Assert.Null(p.skillData2);
        Assert.Equal((UltimateType)SampleIds.UltimateOf(Archer), p.ultimateData!.ultimateType);
        // The pattern that decides when the special move is used is copied from the move's own
        // record.
        Assert.Equal(p.ultimateData.aIPattern, p.ultimateAiPattern);
        Assert.Equal(unit.dropSp, p.stealSp);
        Assert.Equal(CorpsType.Enemy, p.searchParam.searchCorpsType);
        // The counters start at -1, so that the first attack can bring them to 0, and SP starts
        // empty.
        Assert.Equal((-1, -1, -1, 0f), (p.turn, p.totalTurn, p.ultimateTurn, p.sp));
        Assert.False(p.bossUnit || p.summonUnit);

        var asEnemy = new CharacterParam(unit, CorpsType.Enemy);
        // The same unit on the other side searches for players: the search side is always the
        // opposite of the character's own.
        Assert.Equal((CorpsType.Enemy, CorpsType.Player), (asEnemy.corpsType, asEnemy.searchParam.searchCorpsType));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AUnitsSpecialMoveCostsTheCostOfItsAwakening(int awake)
    {
        var p = new CharacterParam(ArcherUnit(awake: awake), CorpsType.Player);

        var u = p.ultimateData!;
        // The position in this array is the awakening stage, from 0 with the base cost up to 4.
        int[] costs = [u.consumeSP, u.consumeSP1, u.consumeSP2, u.consumeSP3, u.consumeSP4];
        Assert.Equal(costs[awake], p.maxSp);
        Assert.Equal(awake, p.awakeCount);
        // If two stages shared a cost, a lookup of the wrong stage could still pass the check
        // above.
        Assert.Equal(5, costs.Distinct().Count()); // the sample costs tell the stages apart
    }

    [Fact]
    public void AKindNamingAMissingSpecialMoveKeepsTheDefaultCostInsteadOfFailing()
    {
        var unit = ArcherUnit();
        var kind = (UnitMData)_fixture.Data.unitMDatas![Archer];
        // A new record is made, so the shared one in the fixture's data keeps its valid special
        // move. Only the type number is wrong here; the art and level limits are still real.
        unit.unitMData = new UnitMData
        {
            unitId = Archer, resourceID = kind.resourceID, characterName = kind.characterName, maxLv = kind.maxLv, limitLv = kind.limitLv,
            ultimateType = (UltimateType)987654,
        };

        var p = new CharacterParam(unit, CorpsType.Player);

        Assert.Null(p.ultimateData);
        // With no record found, the cost stays at the default of 3 and the pattern at None. An
        // enemy without a special move and a summon end up with the same cost.
        Assert.Equal((AIPattern.None, 3f), (p.ultimateAiPattern, p.maxSp));
    }

    [Fact]
    public void AnEnemyTakesEverythingFromItsRecord()
    {
        var boss = Enemy(ultimate: SampleIds.UltimateOf(512));

        var p = new CharacterParam(boss);

        Assert.Equal((CorpsType.Enemy, CharacterType.Unit, "魔女王リリス", 30), (p.corpsType, p.charaType, p.charaName, p.level));
        // Level 30 does not scale anything: hp, atk and the rest are the record's numbers as they
        // stand, unlike a unit's, which are calculated from its level.
        Assert.Equal((3600, 3600, 300, 90, 95, 100, 7, 180), (p.maxHp, p.hp, p.atk, p.def, p.moveSpd, p.motionSpd, p.criticalRate, p.criticalDamage));
        Assert.Equal((2.5f, 0.4f, 1.5f, 6f, 0.05f), (p.stealSp, p.damageR, p.attackR, p.searchR, p.skillMoveSpd));
        Assert.Equal((SkillType)SampleIds.SkillOf(512), p.skillData!.skillType);
        Assert.Equal((SkillType)SampleIds.SecondSkillOf(512), p.skillData2!.skillType);
        Assert.Equal(p.ultimateData!.consumeSP, p.maxSp); // an enemy never awakens
        // The AI pattern comes from the enemy's own record, where a unit takes it from the special
        // move.
        Assert.Equal((AIPattern)SampleIds.AiHpBelowHalf, p.ultimateAiPattern);
        Assert.Equal((true, 0, Sex.Unknown, true), (p.bossUnit, p.awakeCount, p.sex, p.unitIllust));
        Assert.Equal(UnitNewMotion.unit_attack02, p.attackPattern);

        // An ultimate type of 0 means no special move, which leaves the default cost.
        Assert.Equal(3f, new CharacterParam(Enemy(ultimate: 0)).maxSp);
    }

    [Fact]
    public void ASummonGrowsWithItsSummonersLevelOnTheSummonersSide()
    {
        var summoner = new CharacterParam(ArcherUnit(level: 60), CorpsType.Player);
        // The summon's record supplies the growth values; the side, name and level come from the
        // summoner.
        var record = UnitDataExtention.GetSummonUnitData((SummonType)SampleIds.SummonSkeleton)!;

        var p = new CharacterParam(summoner, record);

        // Skeleton at 60 of max 50 / limit 70: the max stats plus half of the way to the limit ones.
        Assert.Equal((1125, 1125, 225, 75, 92, 97), (p.maxHp, p.hp, p.atk, p.def, p.moveSpd, p.motionSpd));
        // The name shown is the summoner's, and the type is Pawn although a unit called it.
        Assert.Equal((CorpsType.Player, CharacterType.Pawn, "森野ミオ", 60), (p.corpsType, p.charaType, p.charaName, p.level));
        Assert.Equal((true, 0f, 1f, UltimateType.None), (p.summonUnit, p.skillMoveSpd, p.stealSp, p.ultimateType));
        // Critical rate 0, critical damage 150 and cost 3 do not grow with the level of 60.
        Assert.Equal((0, 150, 3f), (p.criticalRate, p.criticalDamage, p.maxSp));
        Assert.Equal(CorpsType.Enemy, p.searchParam.searchCorpsType);
    }

    /// <summary>
    /// Also used by CharacterParamStateTests, hence internal; a change of values here reaches both
    /// classes. Each call returns a new record, so a test may alter its copy. The boss's hp, atk
    /// and def differ from those of its pawns (3600 against 400, 300 against 70, 90 against 25), so
    /// reading the wrong group shows up in the enemy test.
    /// </summary>
    internal static EnemyData Enemy(int ultimate) => new()
    {
        enemyId = 512, characterName = "魔女王リリス", resourceID = 512, level = 30, boss = true,
        hp = 3600, atk = 300, def = 90, moveSpd = 95, motionSpd = 100, critical = 7, criticalDamage = 180, dropSp = 2.5f,
        damageR = 0.4f, attackR = 1.5f, searchR = 6f, rangeType = (int)RangeType.Range, unitType = (int)UnitType.Forbit,
        skillType = SampleIds.SkillOf(512), skillType2 = SampleIds.SecondSkillOf(512), ultimateType = ultimate,
        damageType = SampleIds.NormalDamageOf(512), aIPattern = SampleIds.AiHpBelowHalf, passiveSkillType = SampleIds.PassiveOf(512),
        pawnId = SampleIds.PawnMage, pawnNum = 2, pawnHp = 400, pawnAtk = 70, pawnDef = 25, pawnMoveSpd = 100, pawnMotionSpd = 100,
        pawnCritical = 3, pawnCriticalDamage = 150, enemyPawnPassiveSkill = 0,
    };
}
