/*
 * Builds display snapshots from units, master records, gem bonuses and pawns and checks the
 * figures they show, then dresses other players' units with the gems sent beside them. Unit
 * snapshots are compared as one tuple through Numbers, so a stat expected to stay zero is checked
 * along with the filled ones. xUnit makes a new class instance for each case, so each gets its own
 * fixture and disposes it.
 */
namespace Game.Tests.Units;

/// <summary>The display snapshots of a unit, a master record, gem bonuses and pawns, and other players' dressed units.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitParamTests : IDisposable
{
    private readonly UnitFixture _units = new();

    public void Dispose() => _units.Dispose();

    private static (int, int, int, int, int, int, int, int, int, int, int, int) Numbers(UnitParam p) =>
        (p.level, p.maxLevel, p.power, p.hp, p.atk, p.def, p.spd, p.ctr, p.ctd, p.awakeNum, p.rare, p.maxRare);

    [Fact]
    public void AUnitsSnapshotShowsItsOwnStatsTotalPowerCapAndPassive()
    {
        var unit = UnitFixture.Unit(101, 40, 1, 4, 2);

        var shown = new UnitParam(unit);

        Assert.Equal((40, 40, 2238, 3075, 600, 225, 107, 5, 150, 2, 1, 2), Numbers(shown));
        Assert.Equal("先陣の心得", shown.passiveName);
    }

    /// <summary>A master record's snapshot always shows full awakening and no power, at level 1 as well.</summary>
    [Theory]
    [InlineData(false, 1, 30, 820, 160, 60, 100)]
    [InlineData(true, 50, 50, 3690, 720, 270, 110)]
    public void AMasterRecordsSnapshotIsLevelOneOrTheLimit(bool isMaxLevel, int level, int maxLevel, int hp, int atk, int def, int spd)
    {
        var shown = new UnitParam(_units.Data.unitMDatas![101], isMaxLevel);

        Assert.Equal((level, maxLevel, 0, hp, atk, def, spd, 5, 150, 4, 1, 2), Numbers(shown));
    }

    [Fact]
    public void GemBonusesShowCutTowardZeroAndNothingElse()
    {
        // The cut is toward zero, not down: -0.5 shows as 0 and -2.5 as -2, where a floor would
        // give -1 and -3.
        var entity = new MagicGemDataEntity();
        (entity.unit.hp, entity.unit.atk, entity.unit.def, entity.unit.spd, entity.unit.critical, entity.unit.criticalDamage) = (12.9f, -0.5f, 3f, 1.99f, -2.5f, 7f);
        // A pawn bonus must not leak into the unit's figures: hp below stays 12.
        entity.pawn.hp = 99f;

        var shown = new UnitParam(entity);

        Assert.Equal((0, 0, 0, 12, 0, 3, 1, -2, 7, 0, 0, 0), Numbers(shown));
        Assert.Equal("", shown.passiveName);
    }

    [Fact]
    public void APawnSnapshotShowsTheRecordAndTheCountAndAMissingKindShowsOnlyTheCount()
    {
        var pawn = new PawnParam(UnitFixture.Unit(101, 1, 1, 4));
        var given = new PawnParam(_units.Pawn(3), 5);
        // No pawn record is found for kind 77, so the name is empty and the maximum 0, while the
        // unit's own count of 3 is still shown.
        var missing = new PawnParam(UnitFixture.Unit(101, 1, 77, 3));

        Assert.Equal(("剣兵", 4, 6, 260, 45, 30, ""), (pawn.name, pawn.num, pawn.maxNum, pawn.hp, pawn.atk, pawn.def, pawn.skillDescription));
        Assert.Equal(("弓兵", 5, 5, 180), (given.name, given.num, given.maxNum, given.hp));
        Assert.Equal(("", 3, 0, 0), (missing.name, missing.num, missing.maxNum, missing.hp));
    }

    /// <summary>Another player's unit wears only the gems sent with it: a slot naming an unsent gem, or no gem array at all, leaves it empty.</summary>
    [Fact]
    public void AnOtherPlayersUnitWearsTheSentGemsByFirstRecordOfEachSlot()
    {
        var sent = new MagicGemData { id = 70, mainEffects = [new MagicGemEffectData((int)MagicGemEffectType.UnitHp, 12.9f, 0f)] };
        var unit = UnitFixture.Unit(101, 1, 1, 2);
        // Slots count from one, so slot 2 is index 1 of the list. Gem 71 was not sent and leaves
        // slot 4 empty; the later record for slot 2 must not displace gem 70.
        unit.magicGemsIds = [new EquipMagicGem(70, 2), new EquipMagicGem(71, 4), new EquipMagicGem(72, 2)];

        var dressed = new EquipUnitData { unitData = unit, equipMagicGems = [sent] }.Equiped();

        Assert.Same(unit, dressed);
        Assert.Equal([null, sent, null, null], dressed.GetEquipMagicGemList());
        // The bonus keeps its fraction here; only the display snapshot cuts it.
        Assert.Equal(12.9f, dressed.magicGemEffect.unit.hp);

        var withoutGems = UnitFixture.Unit(101, 1, 1, 2);
        withoutGems.magicGemsIds = [new EquipMagicGem(70, 1)];
        var bare = new EquipUnitData { unitData = withoutGems }.Equiped();
        Assert.Equal([null, null, null, null], bare.GetEquipMagicGemList());
        Assert.Equal(0f, bare.magicGemEffect.unit.hp);
    }

    [Fact]
    public void AnOtherPlayersRecordWithoutAUnitIsRefusedWithAClearError() =>
        Assert.Throws<InvalidDataException>(() => new EquipUnitData().Equiped());
}
