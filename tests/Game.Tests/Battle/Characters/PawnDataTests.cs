/*
 * Checks how pawn stats come out of CharacterParam, using rows of the sample master data.
 * UnitFixture supplies the data, and each test reads a row, builds a CharacterParam from it and
 * compares groups of fields as tuples. The two constructors are covered separately: a player's
 * pawn starts from the row and adds its leader's pawn gem bonus, while an enemy's pawn takes its
 * numbers from the enemy record and its look from the row. xUnit creates the class anew for each
 * test case, so changes made to a leader's gems stay within that case.
 */
using Content.MasterData;
using Game.Tests.Core;
using Game.Tests.Units;

namespace Game.Tests.Battle.Characters;

/// <summary>Pawn rows from the sample master data and the pawns built from them.</summary>
[Collection(CoreCollection.Name)]
public sealed class PawnDataTests : IDisposable
{
    private readonly UnitFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Theory]
    [InlineData(SampleIds.PawnSword, "剣兵", RangeType.Melee, 260, 45, 30, 2, 6)]
    [InlineData(SampleIds.PawnBow, "弓兵", RangeType.Range, 180, 48, 18, 2, 5)]
    [InlineData(SampleIds.PawnMage, "術兵", RangeType.Range, 170, 55, 16, 1, 4)]
    public void PawnRowsAreKeyedByPawnId(int pawnId, string name, RangeType range, int hp, int atk, int def, int min, int max)
    {
        var row = _fixture.Data.pawnDatas![pawnId];

        // The lookup id, the key seen through IKey and the row's own pawnId have to agree,
        // otherwise a lookup by id would hand back another pawn's row.
        Assert.Equal((pawnId, pawnId, SampleIds.PawnResourceOf(pawnId)), (((IKey)row).key, row.pawnId, row.resourceID));
        Assert.Equal((name, range, hp, atk, def, min, max), (row.characterName, row.rangeType, row.hp, row.atk, row.def, row.pawnMinNum, row.pawnMaxNum));
    }

    [Fact]
    public void PawnsOfOneRowShareBaseStatsAcrossLeaderLevelsAndDifferOnlyByTheLeadersPawnGems()
    {
        var row = _fixture.Pawn(SampleIds.PawnSword);
        var low = UnitFixture.Unit(101, 1, SampleIds.PawnSword, 3);
        var high = UnitFixture.Unit(101, 60, SampleIds.PawnSword, 3);
        low.magicGemEffect = new MagicGemDataEntity();
        high.magicGemEffect = new MagicGemDataEntity();
        // The fractions show when rounding happens: 260 + 26.9 gives 286 and 45 - 0.5 gives 44.
        // Cutting the bonus to a whole number towards zero first would leave attack at 45. A speed
        // bonus of 0.9 is too small to change either speed.
        var gem = high.magicGemEffect.pawn;
        (gem.hp, gem.atk, gem.def, gem.spd, gem.critical, gem.criticalDamage) = (26.9f, -0.5f, 3f, 0.9f, 2f, 10.5f);
        high.magicGemEffect.unit.hp = 5000f; // the unit's own bonus never reaches its pawns

        var a = new CharacterParam(low, row, CorpsType.Player);
        var b = new CharacterParam(high, row, CorpsType.Player);

        // The pawn takes over its leader's level, yet the level 1 pawn still has exactly the row's
        // 260, 45 and 30, so level does not scale these stats.
        Assert.Equal((1, 60), (a.level, b.level));
        Assert.Equal((260, 45, 30, row.moveSpd, row.motionSpd, row.critical, row.criticalDamage), (a.maxHp, a.atk, a.def, a.moveSpd, a.motionSpd, a.criticalRate, a.criticalDamage));
        Assert.Equal((286, 286, 44, 33, row.moveSpd, row.motionSpd, row.critical + 2, row.criticalDamage + 10), (b.maxHp, b.hp, b.atk, b.def, b.moveSpd, b.motionSpd, b.criticalRate, b.criticalDamage));
        Assert.Equal((CharacterType.Pawn, "剣兵", SampleIds.PawnResourceOf(SampleIds.PawnSword), CharacterOrigin.Pawn), (b.charaType, b.charaName, b.resourceId, b.origin));
        Assert.Equal((SkillType.None, UltimateType.None, AIPattern.None, 3f, 0.05f), (b.skillType, b.ultimateType, b.ultimateAiPattern, b.maxSp, b.skillMoveSpd));
        Assert.Equal((row.damageType, row.bulletType, row.passiveSkillType, row.dropSp), (b.damageType, b.bulletType, b.passiveSkillType, b.stealSp));
    }

    [Fact]
    public void AnEnemysPawnTakesTheEnemyRecordsPawnStatsAndAiOnThePawnRowsArt()
    {
        var enemy = CharacterParamTests.Enemy(SampleIds.UltimateOf(512));
        var row = _fixture.Pawn(SampleIds.PawnMage);

        var p = new CharacterParam(enemy, row);

        Assert.Equal((CorpsType.Enemy, CharacterType.Pawn, "術兵", 30), (p.corpsType, p.charaType, p.charaName, p.level));
        // None of these come from the mage row, whose hp, attack and defence are 170, 55 and 16.
        Assert.Equal((400, 400, 70, 25, 100, 100, 3, 150), (p.maxHp, p.hp, p.atk, p.def, p.moveSpd, p.motionSpd, p.criticalRate, p.criticalDamage));
        Assert.Equal((row.resourceID, row.rangeType, row.damageType, row.dropSp), (p.resourceId, p.rangeType, p.damageType, p.stealSp));
        // The enemy is built with an ultimate id, but its pawn has no ultimate; just the AI
        // pattern carries over.
        Assert.Equal((PassiveSkillType.None, (AIPattern)SampleIds.AiHpBelowHalf, UltimateType.None, false), (p.passiveSkillType, p.ultimateAiPattern, p.ultimateType, p.bossUnit));
        Assert.Equal((SkillType.None, SkillType.None, 3f), (p.skillType, p.skillType2, p.maxSp));
        Assert.Equal(CorpsType.Player, p.searchParam.searchCorpsType);
    }
}
