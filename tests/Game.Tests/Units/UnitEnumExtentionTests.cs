/*
 * Checks the conversions between unit enumeration values and their names, and the choice of a
 * damage row by awakening count. These are plain lookups on values made in the tests, so unlike
 * its neighbours the class needs no fixture and no place in the Core collection.
 */
namespace Game.Tests.Units;

/// <summary>The name tables of the unit enumerations and the awakening damage rows.</summary>
public sealed class UnitEnumExtentionTests
{
    [Fact]
    public void NamesAreTheMemberNamesWithCountryZeroInLowerCase()
    {
        Assert.Equal("none", CountryTypeExtention.GetName(CountryType.none));
        Assert.Equal("None", UnitTypeExtention.GetName(UnitType.None));
        Assert.Equal("unit_attack02", UnitNewMotionExtention.GetName(UnitNewMotion.unit_attack02));
        // Values are cast from numbers to pin the numbering as well as the name: 30 and 14 are the
        // last of 31 and 15 members.
        Assert.Equal("unit_down", UnitNewMotionExtention.GetName((UnitNewMotion)30));
        Assert.Equal("unit_sp_attack", UnitMotionExtention.GetName((UnitMotion)14));
        Assert.Equal(UnitNewMotion.unit_wait01, UnitNewMotionExtention.GetEnumByName("unit_wait01"));
        Assert.Equal((31, 15), (UnitNewMotionExtention.UnitNewMotionNum, UnitMotionExtention.UnitMotionNum));
        // Ties the declared counts to the real enumerations, so adding a member without updating
        // its count fails here.
        Assert.Equal((31, 15), (Enum.GetValues<UnitNewMotion>().Length, Enum.GetValues<UnitMotion>().Length));
    }

    [Fact]
    public void AnUnknownValueOrNameIsAnErrorAndIsDefinedIsExact()
    {
        // 31 is one past the last motion. The two directions fail differently: an unknown value
        // gives KeyNotFoundException, an unknown name ArgumentException. The name differs from a
        // real one just by its capital letter.
        Assert.Throws<KeyNotFoundException>(() => UnitNewMotionExtention.GetName((UnitNewMotion)31));
        Assert.Throws<ArgumentException>(() => UnitMotionExtention.GetEnumByName("Unit_wait"));
        Assert.False(CountryTypeExtention.IsDefined("None"));
        Assert.True(CountryTypeExtention.IsDefined("none"));
    }

    /// <summary>Awakening 1..4 use rows lv1..lv4; no awakening keeps the base record; counts past four use the last row.</summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    [InlineData(4, 14)]
    [InlineData(6, 14)]
    public void TheAwakeningDamageRowOfACountStaysWithinTheFourRows(int awakeCount, int? expected)
    {
        // Each record carries its own key as damageType, so the number read back tells which row
        // was chosen.
        var damage = Enumerable.Range(10, 5).ToDictionary(t => t, t => (IDamageData)new DamageData { damageType = (DamageType)t });
        var row = new AwakeDamageData { damageType = (DamageType)10, lv1 = (DamageType)11, lv2 = (DamageType)12, lv3 = (DamageType)13, lv4 = (DamageType)14 };

        var cache = new AwakeDamageCache(row, damage);

        // A count of 0 gives no row, which the nullable cast keeps as null; 6 is held to the
        // fourth row, 14.
        Assert.Equal(expected, (int?)cache.GetAwakeDamageData(awakeCount)?.damageType);
    }
}
