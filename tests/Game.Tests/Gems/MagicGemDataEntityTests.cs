using Game.Tests.Units;

namespace Game.Tests.Gems;

/// <summary>The sum of a unit's worn gems: effects for the unit and its pawns, whole-number percentages, and set bonuses.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class MagicGemDataEntityTests : IDisposable
{
    private const int Hp = (int)MagicGemType.HP, Speed = (int)MagicGemType.MotionSpeed, NoMaster = 9;

    private readonly UnitFixture _units = new();

    public MagicGemDataEntityTests()
    {
        // Unit hp 1000, pawn hp 200; sets of two give 5 % (hp) or 4 points (speed).
        _units.Pawn(1).hp = 200;
        _units.Data.magicGemMDatas = new Dictionary<int, IMagicGemMData>
        {
            [Hp] = new MagicGemMData { id = Hp, comboRequireNum = 2, comboValue = 5 },
            [Speed] = new MagicGemMData { id = Speed, comboRequireNum = 2, comboValue = 4 },
        };
    }

    public void Dispose() => _units.Dispose();

    private static MagicGemData Gem(int id, int kind, (MagicGemEffectType Type, float Value)[] main, params (MagicGemEffectType Type, float Value)[] sub) => new()
    {
        id = id,
        magicGemId = kind,
        mainEffects = [.. main.Select(e => new MagicGemEffectData((int)e.Type, e.Value, 0f))],
        subEffects = sub.Length == 0 ? null : [.. sub.Select(e => new MagicGemEffectData((int)e.Type, e.Value, 0f))],
    };

    /// <summary>A unit with hp 1234 (or the given hp) wearing the gems in slots 1, 2, …; its bonuses summed.</summary>
    private static MagicGemDataEntity Worn(int hp, params MagicGemData[] gems)
    {
        var unit = new UnitData
        {
            unitMData = UnitFixture.FlatKind(hp, 200, 100, 5, 150, 100),
            level = 1,
            pawnId = 1,
            pawnNum = 3,
            magicGemsIds = [.. gems.Select((g, i) => new EquipMagicGem(g.id, i + 1))],
        };
        return new EquipUnitData { unitData = unit, equipMagicGems = gems }.Equiped().magicGemEffect;
    }

    /// <summary>Sets of two HP gems at 5 %: 50 on the unit's 1000 and 10 on the pawn's 200 per full set, rounded once per set.</summary>
    [Theory]
    [InlineData(1, 0, 0, 0f, 0f)]
    [InlineData(2, 1, 5, 50f, 10f)]
    [InlineData(3, 1, 5, 50f, 10f)]
    [InlineData(4, 1, 10, 100f, 20f)]
    public void FullSetsOfAKindAddTheirPercentagePerSet(int worn, int listed, int value, float unitHp, float pawnHp)
    {
        var gems = Enumerable.Range(1, worn).Select(i => Gem(i, Hp, [])).ToArray();

        var sum = Worn(1000, gems);

        Assert.Equal(listed, sum.comboEffect.Count);
        if (listed == 1)
            Assert.Equal((MagicGemType.HP, worn, value), (sum.comboEffect[0].magicGemType, sum.comboEffect[0].count, sum.comboEffect[0].value));
        Assert.Equal((unitHp, pawnHp), (sum.unit.hp, sum.pawn.hp));
    }

    [Fact]
    public void ASpeedSetAddsItsPointsToBothAndAKindWithoutMasterStaysListedAtZero()
    {
        var sum = Worn(1000, Gem(1, Speed, []), Gem(2, NoMaster, []), Gem(3, Speed, []));

        Assert.Equal([(MagicGemType.MotionSpeed, 2, 4), ((MagicGemType)NoMaster, 1, 0)], sum.comboEffect.Select(c => (c.magicGemType, c.count, c.value)));
        Assert.Equal((4f, 4f), (sum.unit.spd, sum.pawn.spd));
    }

    /// <summary>Each effect kind adds to the unit, the pawns or both; percentages are single-precision ceilings of the unit's or pawn's stat.</summary>
    [Theory]
    [InlineData(MagicGemEffectType.UnitHpRate, 10f, 124f, 0f)] // ceiling of 123.4
    [InlineData(MagicGemEffectType.BothHp, 10f, 124f, 20f)]
    [InlineData(MagicGemEffectType.PawnHpRate, 2.5f, 0f, 5f)]
    [InlineData(MagicGemEffectType.UnitHp, 12.5f, 12.5f, 0f)] // flat values keep their fractions
    [InlineData((MagicGemEffectType)0, 10f, 0f, 0f)]
    [InlineData((MagicGemEffectType)22, 10f, 0f, 0f)]
    public void HpEffectsGoWhereTheirKindSays(MagicGemEffectType type, float value, float unitHp, float pawnHp)
    {
        var sum = Worn(1234, Gem(1, NoMaster, [(type, value)]));

        Assert.Equal((unitHp, pawnHp), (sum.unit.hp, sum.pawn.hp));
    }

    [Fact]
    public void AMainEffectAndFourSubEffectsAllAddAndBothAndUnitRatesSplitAsNamed()
    {
        var gem = Gem(1, NoMaster, [(MagicGemEffectType.BothCriticalRate, 3f)],
            (MagicGemEffectType.UnitCriticalRate, 3f), (MagicGemEffectType.UnitAtkRate, 10f), (MagicGemEffectType.PawnDefRate, 50f), (MagicGemEffectType.BothSpd, 1.5f));

        var sum = Worn(1000, gem);

        Assert.Equal((6f, 20f, 0f, 1.5f), (sum.unit.critical, sum.unit.atk, sum.unit.def, sum.unit.spd));
        Assert.Equal((3f, 0f, 15f, 1.5f), (sum.pawn.critical, sum.pawn.atk, sum.pawn.def, sum.pawn.spd));
    }

    [Fact]
    public void TheSumShowsInPowerAndRebuildingItGivesTheSameNumbers()
    {
        var unit = UnitFixture.Unit(101, 10, 1, 3);
        unit.magicGemsIds = [new EquipMagicGem(1, 1)];
        var equip = new EquipUnitData { unitData = unit, equipMagicGems = [Gem(1, NoMaster, [(MagicGemEffectType.UnitHp, 10f), (MagicGemEffectType.PawnSpd, 1f)])] };

        equip.Equiped();
        var first = (unit.CalcPower(), unit.CalcPawnPower());
        equip.Equiped();

        // Unit: hp 1328 + 10 lifts 632 to 634; pawn (hp 200 here): one point of speed lifts 105 to 115.
        Assert.Equal((634, 115), first);
        Assert.Equal(first, (unit.CalcPower(), unit.CalcPawnPower()));
    }
}
