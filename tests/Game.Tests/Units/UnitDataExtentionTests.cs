/*
 * Checks the static helpers that find master records for units, enemies and skills, and those that
 * build units outside the player's possession. The lookups are compared by reference with the
 * fixture's tables, which some tests replace or set to null first. The later tests build a preview
 * from a master record and a UnitParam snapshot, or copy an existing unit to another level, and
 * check which values carry over.
 */
namespace Game.Tests.Units;

/// <summary>The master lookups of units, enemies and pawns, and the preview units and detached copies.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitDataExtentionTests : IDisposable
{
    private readonly UnitFixture _units = new();

    public void Dispose() => _units.Dispose();

    [Fact]
    public void LookupsFindTheRecordOfTheKeyAndNoneForAMissingKeyOrAnUnbuiltTable()
    {
        var unit = UnitFixture.Unit(101, 1, 1, 2);

        Assert.Same(_units.Data.pawnDatas![1], unit.GetPawnData());
        Assert.Same(_units.Data.unitMDatas![102], unit.GetEvoUnitData());
        Assert.Null(UnitFixture.Unit(102, 1, 1, 2).GetEvoUnitData()); // a final form
        Assert.Same(_units.Data.pawnDatas[3], new EnemyData { pawnId = 3 }.GetPawnData());
        Assert.Null(UnitFixture.Unit(101, 1, 99, 2).GetPawnData());

        // The unit found its pawn a moment ago; with the table gone the same call gives null
        // instead of throwing.
        _units.Data.pawnDatas = null;
        Assert.Null(unit.GetPawnData());
    }

    [Fact]
    public void NoSkillAndNoSpecialMoveGiveNoneEvenWhenTheTableHasARowZero()
    {
        // Row 0 is planted so that a plain lookup by number would find something for None; null
        // therefore has to come from treating None as no skill. Row 5 shows that other values
        // still reach the table.
        _units.Data.skillDatas = new Dictionary<int, ISkillData> { [0] = new SkillData(), [5] = new SkillData { skillType = (SkillType)5 } };
        _units.Data.ultimateDatas = new Dictionary<int, IUltimateData> { [0] = new UltimateData() };

        Assert.Null(UnitDataExtention.GetSkillData(SkillType.None));
        Assert.Null(UnitDataExtention.GetUltimateData(UltimateType.None));
        Assert.Same(_units.Data.skillDatas[5], UnitDataExtention.GetSkillData((SkillType)5));
    }

    [Fact]
    public void ABulletLookupOfAKindReadsItsBulletType()
    {
        var ranged = _units.Data.unitMDatas![105];

        // The table key is the integer value of the kind's bulletType.
        Assert.Same(_units.Data.bulletDatas![(int)ranged.bulletType], ranged.GetBulletData());
        Assert.Null(UnitDataExtention.GetBulletData(BulletType.None));
    }

    /// <summary>The simple-detail preview: the master snapshot at level 1 or the limit level, then a preview unit from it.</summary>
    [Theory]
    [InlineData(false, 1, 0, 740)]
    [InlineData(true, 90, 4, 3035)] // full awakening: 4 × rarity 5 × 10 inside the power
    public void APreviewOfAMasterRecordAwakensOnlyAboveLevelOne(bool isMaxLevel, int level, int awake, int power)
    {
        var kind = _units.Data.unitMDatas![111];
        var shown = new UnitParam(kind, isMaxLevel);

        var preview = UnitDataExtention.GetDispUnitDataFromMData(kind, shown);

        // The preview's unitMId stays 0: it carries its kind as the record itself, checked on the
        // next line, not as an id to look up.
        Assert.Equal((level, 0, 1, 2, awake), (preview.level, preview.unitMId, preview.pawnId, preview.pawnNum, preview.awakeNum));
        Assert.Same(kind, preview.unitMData);
        Assert.Equal([null, null, null, null], preview.GetEquipMagicGemList());
        // At level 90 the stats are hp 4500, atk 1305 and def 360, giving 900 + 1305 + 360 = 2565;
        // awakening adds 200 and the critical and speed terms the other 270, for 3035.
        Assert.Equal(power, preview.CalcPower());
    }

    [Fact]
    public void APreviewOfAKindWhosePawnHasNoRecordFailsWithTheMissingKey()
    {
        var kind = UnitFixture.FlatKind(1000, 200, 100, 5, 150, 100);
        kind.defaultPawnId = 77;

        // Building a preview needs the default pawn's record, so a missing one throws here,
        // whereas GetPawnData returns null for an unknown pawn.
        Assert.Throws<KeyNotFoundException>(() => UnitDataExtention.GetDispUnitDataFromMData(kind, new UnitParam()));
    }

    [Fact]
    public void ACopyAtAnotherLevelKeepsKindPawnsAndAwakeningButNoIdentityGemsOrHistory()
    {
        // The source gets a value other than the default in each field that the copy should keep
        // or drop, so neither outcome can pass by accident.
        var unit = UnitFixture.Unit(101, 10, 2, 4, 2);
        unit.awakeExp = 7;
        unit.magicGemsIds = [new EquipMagicGem(5, 1)];
        unit.pawnHistory = [new PawnHistory(1, 2), new PawnHistory(2, 4)];

        var copy = UnitDataExtention.GetUnitData(unit, 40);

        // The id becomes -1 and the level is the 40 passed in, not the source's 10; the rest comes
        // from the source.
        Assert.Equal((-1, 101, 40, 2, 4, 7, 2), (copy.id, copy.unitMId, copy.level, copy.pawnId, copy.pawnNum, copy.awakeExp, copy.awakeNum));
        Assert.Empty(copy.magicGemsIds);
        Assert.Equal(0f, copy.magicGemEffect.unit.hp);
        // The source's entry (1, 2) is gone: the copy's history holds just the current pawn, kind
        // 2 with 4.
        Assert.Equal((2, 4), (Assert.Single(copy.pawnHistory).pawnId, copy.pawnHistory[0].pawnNum));
    }
}
