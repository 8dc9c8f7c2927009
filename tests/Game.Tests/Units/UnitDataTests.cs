namespace Game.Tests.Units;

/// <summary>The unit record's stat, power and level-cap formulas, its master lookups, pawn history and wire form.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitDataTests : IDisposable
{
    private readonly UnitFixture _units = new();

    public void Dispose() => _units.Dispose();

    /// <summary>Two straight segments, each cut toward zero on its own; past the limit level the limit value.</summary>
    [Theory]
    [InlineData(1, 1000, 1500, 100, 100)]
    [InlineData(2, 1000, 1500, 100, 118)]
    [InlineData(50, 1000, 1500, 100, 1000)]
    [InlineData(60, 1000, 1500, 100, 1250)]
    [InlineData(70, 1000, 1500, 100, 1500)]
    [InlineData(80, 1000, 1500, 100, 1500)]
    [InlineData(51, 1000, 1507, 100, 1025)]
    [InlineData(3, 100, 100, 1000, 964)] // a falling stat truncates toward zero, not down
    public void CalcParamRunsFromDefaultThroughMaxToLimit(int level, int max, int limit, int @default, int expected) =>
        Assert.Equal(expected, UnitData.CalcParam(level, 50, 70, @default, max, limit));

    [Theory]
    [InlineData(1, 70, 527)] // maxLv 1: no first segment, the second from default 100 (59 × 500 / 69 = 427)
    [InlineData(50, 50, 1000)] // limitLv equal to maxLv: no second segment
    public void CalcParamOfABrokenLevelRangeCountsTheEmptySegmentAsZeroInsteadOfDividingByZero(int maxLv, int limitLv, int expected) =>
        Assert.Equal(expected, UnitData.CalcParam(60, maxLv, limitLv, 100, 1000, 1500));

    /// <summary>hp × 0.2 + atk + def + crit term + crit-damage term + speed term + awakening, in single precision, to the ceiling.</summary>
    [Theory]
    [InlineData(1000, 5, 0, 5, 500)]
    [InlineData(1001, 5, 0, 5, 501)] // ceiling of 500.2
    [InlineData(1000, 5, 4, 5, 700)] // awakening 4 × rarity 5 × 10
    [InlineData(1000, 3, 0, 5, 480)] // the critical term may be negative
    public void CalcPowerSumsTheTermsInOrderAndTakesTheCeiling(int hp, int critical, int awake, int rare, int expected)
    {
        var unit = new UnitData { unitMData = UnitFixture.FlatKind(hp, 200, 100, critical, 150, 100, rare), level = 10, awakeNum = awake };

        Assert.Equal(expected, unit.CalcPower());
    }

    /// <summary>Sample kinds by hand: level-1 and mid-segment stats, a unit past its max level at awakening, each rarity's power and pawn power.</summary>
    [Theory]
    [InlineData(101, 1, 0, 1, 2, 820, 160, 60, 100, 384, 107, 598, 1340, 30)]
    [InlineData(101, 10, 0, 1, 3, 1328, 259, 97, 101, 632, 117, 983, 2108, 30)]
    [InlineData(101, 40, 2, 1, 4, 3075, 600, 225, 107, 1530, 177, 2238, 4115, 40)]
    [InlineData(111, 55, 1, 1, 6, 2565, 743, 205, 113, 1711, 237, 3133, 4125, 75)]
    [InlineData(105, 47, 4, 3, 5, 2467, 616, 176, 111, 1506, 192, 2466, 3367, 60)]
    [InlineData(111, 90, 4, 1, 6, 4500, 1305, 360, 120, 3035, 307, 4877, 6060, 90)]
    public void SampleUnitsHaveTheHandComputedStatsPowerAndCap(
        int kind, int level, int awake, int pawnId, int pawnNum,
        int hp, int atk, int def, int motionSpd, int power, int pawnPower, int totalPower, int totalHp, int cap)
    {
        var unit = UnitFixture.Unit(kind, level, pawnId, pawnNum, awake);

        Assert.Equal((hp, atk, def, motionSpd), (unit.CalcHp(), unit.CalcAtk(), unit.CalcDef(), unit.CalcMotionSpd()));
        Assert.Equal((power, pawnPower, totalPower), (unit.CalcPower(), unit.CalcPawnPower(), unit.CalcTotalPower()));
        var pawn = _units.Pawn(pawnId);
        Assert.Equal((totalHp, atk + pawn.atk * pawnNum, def + pawn.def * pawnNum), (unit.CalcTotalHp(), unit.CalcTotalAtk(), unit.CalcTotalDef()));
        Assert.Equal(cap, unit.GetCurrentMaxLv());
    }

    [Fact]
    public void PawnPowerTakesTheUnitsMotionSpeedNotThePawnRecords()
    {
        var unit = UnitFixture.Unit(101, 10, 1, 3);
        var before = unit.CalcPawnPower();

        _units.Pawn(1).motionSpd = 150;

        Assert.Equal(before, unit.CalcPawnPower());
    }

    [Fact]
    public void AUnitWhosePawnKindHasNoRecordHasNoPawnPartAndAUnitNeverSetUpHasNoGemPart()
    {
        var unit = UnitFixture.Unit(101, 1, 77, 4);

        Assert.Equal(0, unit.CalcPawnPower());
        Assert.Equal(unit.CalcPower(), unit.CalcTotalPower());
        Assert.Equal(unit.CalcHp(), unit.CalcTotalHp());
        Assert.Equal(384, unit.CalcPower());
    }

    /// <summary>maxLv 50, limitLv 70 (or 71), UNIT_MAX_AWAKE 4: every awakening adds the same whole step.</summary>
    [Theory]
    [InlineData(70, 0, 50)]
    [InlineData(70, 1, 55)]
    [InlineData(70, 3, 65)]
    [InlineData(70, 4, 70)]
    [InlineData(71, 4, 70)]
    public void TheLevelCapRisesByAWholeStepPerAwakening(int limitLv, int awake, int expected)
    {
        var kind = UnitFixture.FlatKind(1000, 200, 100, 5, 150, 100);
        kind.limitLv = limitLv;
        var unit = new UnitData { unitMData = kind, awakeNum = awake };

        Assert.Equal(expected, unit.GetCurrentMaxLv());
    }

    /// <summary>A count past UNIT_MAX_AWAKE (4), as a master reload that lowers it leaves: the cap stops at the limit level.</summary>
    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void AnAwakeningCountPastTheMaximumKeepsTheCapAtTheLastStep(int awake)
    {
        var kind = UnitFixture.FlatKind(1000, 200, 100, 5, 150, 100);
        kind.limitLv = 70;
        var unit = new UnitData { unitMData = kind, awakeNum = awake };

        Assert.Equal(70, unit.GetCurrentMaxLv());
    }

    [Theory]
    [InlineData(30, 0, true)]
    [InlineData(31, 0, false)] // above the cap is not the maximum
    [InlineData(29, 0, false)]
    [InlineData(40, 2, true)]
    public void IsMaxLvIsEqualityWithTheCurrentCap(int level, int awake, bool expected) =>
        Assert.Equal(expected, UnitFixture.Unit(101, level, 1, 2, awake).IsMaxLv());

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void IsMaxRebirthComparesWithThePreference(int awake, bool expected) =>
        Assert.Equal(expected, UnitFixture.Unit(101, 1, 1, 2, awake).IsMaxRebirth());

    [Fact]
    public void EveryMasterValueReadsThroughTheCachedRecordAndANewKindReplacesIt()
    {
        var unit = UnitFixture.Unit(101, 1, 1, 2);
        Assert.Equal(("朝霧ハヤト", 102, 30), (unit.characterName, unit.evoUnitId, unit.maxLv));

        unit.unitMId = 102;

        Assert.Same(_units.Data.unitMDatas![102], unit.unitMData);
        Assert.Equal(("蒼刃のハヤト", 0, 2), (unit.characterName, unit.evoUnitId, unit.rare));
    }

    [Fact]
    public void AKindMissingFromTheMasterDataFailsOnItsFirstMasterRead()
    {
        var unit = UnitFixture.Unit(101, 1, 1, 2);
        unit.unitMId = 4242;

        var error = Assert.Throws<ArgumentException>(() => unit.CalcHp());
        Assert.Equal("ユニットID4242 がない!", error.Message);
    }

    [Fact]
    public void TheNewUnitConstructorLeadsTheKindsDefaultPawnAtItsMinimumAndNamesAMissingKind()
    {
        var unit = new UnitData(105, 1, 0);

        Assert.Equal((105, 1, 0, 3, 2), (unit.unitMId, unit.level, unit.id, unit.pawnId, unit.pawnNum));
        Assert.Empty(unit.magicGemsIds);
        Assert.Equal(0f, unit.magicGemEffect.unit.hp);
        Assert.Equal("マスターに存在しないユニットID : [4242]", Assert.Throws<ArgumentException>(() => new UnitData(4242, 1, 0)).Message);
    }

    [Fact]
    public void TheTutorialConstructorTakesThePawnGivenInTheTutorialAndRefusesAfterIt()
    {
        // A player not yet registered is in the tutorial.
        var inTutorial = new UnitData(101, 3, 0, 2, 5);
        Assert.Equal((101, 3, 2, 5, 160 + (2 * 320 / 29)), (inTutorial.unitMId, inTutorial.level, inTutorial.pawnId, inTutorial.pawnNum, inTutorial.CalcAtk()));

        _units.LoadPlayer([], []);

        var error = Assert.Throws<InvalidOperationException>(() => new UnitData(101, 1, 0, 2, 5));
        Assert.Equal("チュートリアル以外では使用しないでください", error.Message);
    }

    [Fact]
    public void AUnitWithoutHistoryFirstRecordsItsCurrentPawnAndHandsOutItsOwnEntries()
    {
        var unit = UnitFixture.Unit(101, 1, 1, 2);

        var history = unit.pawnHistory;
        var again = unit.pawnHistory;

        Assert.Equal((1, 2), (Assert.Single(history).pawnId, history[0].pawnNum));
        Assert.NotSame(history, again);
        Assert.Same(history[0], again[0]);
        Assert.Null(unit.GetPawnHistory(2));
    }

    [Fact]
    public void StorePawnHistoryUpdatesTheEntryOfTheCurrentKindOrAppendsOne()
    {
        var unit = UnitFixture.Unit(101, 1, 1, 2);
        unit.pawnNum = 4;
        unit.StorePawnHistory();
        unit.pawnId = 2;
        unit.pawnNum = 3;
        unit.StorePawnHistory();

        Assert.Equal([(1, 4), (2, 3)], unit.pawnHistory.Select(h => (h.pawnId, h.pawnNum)));
        Assert.True(unit.ExistsPawnHistory(2));
    }

    /// <summary>Slots take the player's own gem objects by the first record of each position; a gem the player lacks leaves its slot empty.</summary>
    [Fact]
    public void SetupMagicGemEffectWearsThePlayersOwnGemsAndSumsThem()
    {
        var owned = new MagicGemData { id = 55, mainEffects = [new MagicGemEffectData((int)MagicGemEffectType.UnitHp, 10f, 0f)] };
        var unit = UnitFixture.Unit(101, 10, 1, 3);
        unit.magicGemsIds = [new EquipMagicGem(55, 3), new EquipMagicGem(56, 1), new EquipMagicGem(57, 3)];
        _units.LoadPlayer([unit], [owned]);

        unit.SetupMagicGemEffect();

        Assert.Equal([null, null, owned, null], unit.GetEquipMagicGemList());
        Assert.Same(owned, unit.GetEquipMagicGemList()[2]);
        Assert.Equal(10f, unit.magicGemEffect.unit.hp);
        Assert.Equal(985, unit.CalcTotalPower()); // hp 1338 × 0.2 lifts the unit from 632 to 634; pawns unchanged
        Assert.True(unit.IsEquipMagicGem(56));
        Assert.False(unit.IsEquipMagicGem(58));
    }

    /// <summary>The client's derived fields (master record, worn gems, bonuses) never travel: the map has the server's ten keys.</summary>
    [Fact]
    public void APackedUnitCarriesOnlyTheServersFieldsAndComesBackWithoutDerivedState()
    {
        var unit = UnitFixture.Unit(101, 10, 1, 3);
        unit.magicGemsIds = [new EquipMagicGem(55, 3)];
        unit.timestamp = 1_700_000_000_000;
        _ = unit.pawnHistory;
        unit.SetupMagicGemEffect();

        var packed = ObjectPacker.Pack(unit);
        var back = ObjectPacker.UnpackEx<UnitData>(packed)!;

        Assert.Equal(
            ["m_Id", "m_UnitMId", "m_Level", "m_PawnId", "m_PawnNum", "m_PawnHistory", "m_MagicGemIds", "m_AwakeExp", "m_AwakeNum", "m_Timestamp"],
            Game.Tests.Net.Api.ApiWire.Keys(packed));
        Assert.Empty(back.GetEquipMagicGemList());
        Assert.Equal((983, 1_700_000_000_000L, 55), (back.CalcTotalPower(), back.timestamp, back.magicGemsIds[0].magicGemId));
    }
}
