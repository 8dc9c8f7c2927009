/*
 * Checks the enumerations of the battle records against the helper classes that hold their names
 * and counts. Two theories compare each Num constant, one with the number of listed members and
 * one with a literal count for vocabularies that list only part of their values. Further tests pin
 * chosen names to fixed numbers, and AssertRoundTrip sends the members of an enumeration through
 * GetName, IsDefined and GetEnumByName. Nothing is shared between the tests, so they can run in
 * any order.
 */
namespace Game.Tests.Battle.Records;

/// <summary>The name tables of the skill, damage, buff and passive vocabularies.</summary>
public sealed class RecordNameTableTests
{
    /// <summary>
    /// Each row sets the helper's constant beside the number of members declared. Enum.GetValues
    /// returns one entry per declared name, so a second name for an existing value also raises the
    /// count and the constant has to follow. An enumeration is checked only if it has a row here.
    /// </summary>
    public static TheoryData<string, int, int> CompleteEnumerations => new()
    {
        { nameof(SkillPos), SkillPosExtention.SkillPosNum, Enum.GetValues<SkillPos>().Length },
        { nameof(SkillDirection), SkillDirectionExtention.SkillDirectionNum, Enum.GetValues<SkillDirection>().Length },
        { nameof(SkillTarget), SkillTargetExtention.SkillTargetNum, Enum.GetValues<SkillTarget>().Length },
        { nameof(SkillMove), SkillMoveExtention.SkillMoveNum, Enum.GetValues<SkillMove>().Length },
        { nameof(DamageTargetType), DamageTargetTypeExtention.DamageTargetTypeNum, Enum.GetValues<DamageTargetType>().Length },
        { nameof(DamageCalc), DamageCalcExtention.DamageCalcNum, Enum.GetValues<DamageCalc>().Length },
        { nameof(DamageBoxType), DamageBoxTypeExtention.DamageBoxTypeNum, Enum.GetValues<DamageBoxType>().Length },
        { nameof(DamageCircleType), DamageCircleTypeExtention.DamageCircleTypeNum, Enum.GetValues<DamageCircleType>().Length },
        { nameof(BuffType), BuffTypeExtention.BuffTypeNum, Enum.GetValues<BuffType>().Length },
        { nameof(BuffCondition), BuffConditionExtention.BuffConditionNum, Enum.GetValues<BuffCondition>().Length },
        { nameof(BuffOverwriteBan), BuffOverwriteBanExtention.BuffOverwriteBanNum, Enum.GetValues<BuffOverwriteBan>().Length },
        { nameof(BuffGroupType), BuffGroupTypeExtention.BuffGroupTypeNum, Enum.GetValues<BuffGroupType>().Length },
        { nameof(BuffGroup), BuffGroupExtention.BuffGroupNum, Enum.GetValues<BuffGroup>().Length },
        { nameof(BuffEffect), BuffEffectExtention.BuffEffectNum, Enum.GetValues<BuffEffect>().Length },
        { nameof(PassiveTiming), PassiveTimingExtention.PassiveTimingNum, Enum.GetValues<PassiveTiming>().Length },
        { nameof(PassiveCondition), PassiveConditionExtention.PassiveConditionNum, Enum.GetValues<PassiveCondition>().Length },
        { nameof(PassiveTarget), PassiveTargetExtention.PassiveTargetNum, Enum.GetValues<PassiveTarget>().Length },
        { nameof(PassiveDo), PassiveDoExtention.PassiveDoNum, Enum.GetValues<PassiveDo>().Length },
        { nameof(PassiveDoTarget), PassiveDoTargetExtention.PassiveDoTargetNum, Enum.GetValues<PassiveDoTarget>().Length },
    };

    [Theory]
    [MemberData(nameof(CompleteEnumerations))]
    public void MemberCountOfAFullyListedEnumerationMatchesItsNumConstant(string enumeration, int num, int members)
    {
        // Assert.True with a message is used so that a failure names the enumeration and both
        // counts.
        Assert.True(num == members, $"{enumeration}: Num {num}, members {members}");
    }

    // Content-id vocabularies: the count is the full game's, the enumeration lists the members named and the sample's
    // rows, all inside the full game's values.
    public static TheoryData<string, int, int, int[]> ContentIdEnumerations => new()
    {
        { nameof(BulletType), BulletTypeExtention.BulletTypeNum, 156, Values<BulletType>() },
        { nameof(SkillType), SkillTypeExtention.SkillTypeNum, 136, Values<SkillType>() },
        { nameof(DamageType), DamageTypeExtention.DamageTypeNum, 1284, [] },
        { nameof(BuffEffectType), BuffEffectTypeExtention.BuffEffectTypeNum, 371, [.. Values<BuffEffectType>().Select(v => v - 1)] },
        { nameof(PassiveEffectType), PassiveEffectTypeExtention.PassiveEffectTypeNum, 489, Values<PassiveEffectType>() },
        { nameof(PassiveSkillType), PassiveSkillTypeExtention.PassiveSkillTypeNum, 460, Values<PassiveSkillType>() },
        { nameof(UltimateType), UltimateTypeExtention.UltimateTypeNum, 110, Values<UltimateType>() },
    };

    /// <summary>
    /// A generic enum cannot be cast to int directly, hence Convert. It throws an OverflowException
    /// for a member outside the int range instead of wrapping it.
    /// </summary>
    private static int[] Values<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Select(v => Convert.ToInt32(v, System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>
    /// The last argument holds member values shifted to start at zero, so a count of 156 allows 0
    /// to 155. BuffEffectType starts at 1 and is shifted down by one, which turns its top value 371
    /// into 370 for a count of 371. DamageType passes an empty list, because its values are sparse
    /// ids such as 2005115 that lie far above its count of 1284.
    /// </summary>
    [Theory]
    [MemberData(nameof(ContentIdEnumerations))]
    public void AContentIdVocabularyCountsTheWholeGameAndListsOnlyValuesInsideIt(string enumeration, int num, int count, int[] fromZero)
    {
        Assert.True(num == count, $"{enumeration}: Num {num}, the game has {count}");
        // Passes without checking anything when the list is empty, so for DamageType only the
        // count is tested.
        Assert.All(fromZero, v => Assert.InRange(v, 0, count - 1));
    }

    /// <summary>
    /// Pins literal numbers, which the round trip cannot do: renumbering a member would keep name
    /// and value consistent with each other and still pass there.
    /// </summary>
    [Fact]
    public void TheNamedContentMembersHaveTheirValues()
    {
        Assert.Equal((13, 14, 155), ((int)BulletType.Heal, (int)BulletType.PockleSkillArrow, (int)BulletType.e3YuiBYuiBullet));
        // 135 is the last value that the SkillType count of 136 allows; the tops of BulletType,
        // PassiveSkillType and UltimateType sit at their limits in the same way.
        Assert.Equal((93, 111, 135), ((int)SkillType.RX4126SummonSkill, (int)SkillType.BossAura, (int)SkillType.AlfredSkill2_Lv3));
        // This name ends in a full-width digit two, so it must be copied exactly and not retyped
        // with an ASCII 2.
        Assert.Equal(400039, (int)DamageTypeExtention.GetEnumByName("GriffonSnarePassiveSkill２"));
        Assert.Equal(2005115, (int)DamageType.UtsugiUltimate1Lv5);
        // None is 1 here, not 0, which is why the range check above subtracts one from this
        // vocabulary.
        Assert.Equal((1, 89, 371), ((int)BuffEffectType.None, (int)BuffEffectType.ExKnockBack, (int)BuffEffectType.e3WeissBPassiveSkill2));
        Assert.Equal((377, 487), ((int)PassiveEffectType.Rare2AllenPassiveSkill, (int)PassiveEffectType.AlfredPassiveSkill3));
        Assert.Equal((366, 459), ((int)PassiveSkillType.Rare2AllenPassiveSkill, (int)PassiveSkillType.AlfredPassiveSkill));
        Assert.Equal((91, 109), ((int)UltimateType.RX4126Ultimate, (int)UltimateType.BossAlfredUltimateLv2));
    }

    /// <summary>
    /// The type argument and the three helper methods on a line must belong to the same
    /// enumeration. A vocabulary is covered only through a line of its own, and the first failing
    /// line stops those after it.
    /// </summary>
    [Fact]
    public void EveryMemberOfTheVocabularyRoundTripsThroughItsTable()
    {
        AssertRoundTrip<SkillType>(SkillTypeExtention.GetName, SkillTypeExtention.IsDefined, SkillTypeExtention.GetEnumByName);
        AssertRoundTrip<SkillTarget>(SkillTargetExtention.GetName, SkillTargetExtention.IsDefined, SkillTargetExtention.GetEnumByName);
        AssertRoundTrip<DamageType>(DamageTypeExtention.GetName, DamageTypeExtention.IsDefined, DamageTypeExtention.GetEnumByName);
        AssertRoundTrip<DamageCircleType>(DamageCircleTypeExtention.GetName, DamageCircleTypeExtention.IsDefined, DamageCircleTypeExtention.GetEnumByName);
        AssertRoundTrip<BuffType>(BuffTypeExtention.GetName, BuffTypeExtention.IsDefined, BuffTypeExtention.GetEnumByName);
        AssertRoundTrip<BuffEffect>(BuffEffectExtention.GetName, BuffEffectExtention.IsDefined, BuffEffectExtention.GetEnumByName);
        AssertRoundTrip<BuffEffectType>(BuffEffectTypeExtention.GetName, BuffEffectTypeExtention.IsDefined, BuffEffectTypeExtention.GetEnumByName);
        AssertRoundTrip<PassiveTiming>(PassiveTimingExtention.GetName, PassiveTimingExtention.IsDefined, PassiveTimingExtention.GetEnumByName);
        AssertRoundTrip<PassiveCondition>(PassiveConditionExtention.GetName, PassiveConditionExtention.IsDefined, PassiveConditionExtention.GetEnumByName);
        AssertRoundTrip<PassiveTarget>(PassiveTargetExtention.GetName, PassiveTargetExtention.IsDefined, PassiveTargetExtention.GetEnumByName);
        AssertRoundTrip<PassiveDo>(PassiveDoExtention.GetName, PassiveDoExtention.IsDefined, PassiveDoExtention.GetEnumByName);
        AssertRoundTrip<PassiveDoTarget>(PassiveDoTargetExtention.GetName, PassiveDoTargetExtention.IsDefined, PassiveDoTargetExtention.GetEnumByName);
        AssertRoundTrip<PassiveEffectType>(PassiveEffectTypeExtention.GetName, PassiveEffectTypeExtention.IsDefined, PassiveEffectTypeExtention.GetEnumByName);
        AssertRoundTrip<PassiveSkillType>(PassiveSkillTypeExtention.GetName, PassiveSkillTypeExtention.IsDefined, PassiveSkillTypeExtention.GetEnumByName);
    }

    /// <summary>
    /// Checks both directions for each pair, so a value that two names claimed could not pass for
    /// both of them.
    /// </summary>
    [Theory]
    [InlineData("AllenSkill1Lv1", 100010)]
    [InlineData("AllenUltimate1Lv5", 2000015)]
    [InlineData("GriffonSnarePassiveSkill２", 400039)]
    [InlineData("UtsugiUltimate1Lv5", 2005115)]
    public void DamageNamesFromTemplatesGiveTheirValues(string name, int value)
    {
        Assert.Equal(value, (int)DamageTypeExtention.GetEnumByName(name));
        Assert.Equal(name, DamageTypeExtention.GetName((DamageType)value));
    }

    /// <summary>
    /// Lookup is exact: no case folding and no digit normalisation. IsDefined answers false where
    /// GetEnumByName throws, so callers with uncertain input can ask first.
    /// </summary>
    [Theory]
    [InlineData("GriffonSnarePassiveSkill2")]   // ASCII digit: only the full-width spelling is a member
    [InlineData("allenSkill1Lv1")]
    [InlineData("")]
    public void NamesThatAreNoDamageMemberAreRefused(string name)
    {
        Assert.False(DamageTypeExtention.IsDefined(name));
        // Assert.Throws wants exactly ArgumentException; a derived type such as
        // ArgumentNullException would fail the test.
        Assert.Throws<ArgumentException>(() => DamageTypeExtention.GetEnumByName(name));
    }

    [Fact]
    public void ValuesThatAreNoMemberHaveNoName()
    {
        // The literal 0 converts to any enum type without a cast, even when no member has that
        // value. These three vocabularies have no zero member, so an unset field of such a type
        // has no name and the lookup throws.
        Assert.Throws<KeyNotFoundException>(() => DamageBoxTypeExtention.GetName(0));
        Assert.Throws<KeyNotFoundException>(() => DamageCircleTypeExtention.GetName(0));
        Assert.Throws<KeyNotFoundException>(() => BuffEffectTypeExtention.GetName(0));
        // The other side of the same rule: the first BuffEffectType member is 1, and that is the
        // one called None.
        Assert.Equal("None", BuffEffectTypeExtention.GetName((BuffEffectType)1));
    }

    /// <summary>
    /// These numbers are fixed by hand, so a change to the order or numbering of the members shows
    /// up here.
    /// </summary>
    [Theory]
    [InlineData(typeof(PassiveTiming), "OnSecond", 25)]
    [InlineData(typeof(PassiveDoTarget), "Attacktarget", 5)]
    [InlineData(typeof(PassiveCondition), "MyTeamNum", 31)]
    [InlineData(typeof(BuffCondition), "TeamNum", 11)]
    [InlineData(typeof(BuffGroupType), "UltimateRecover", 11)]
    [InlineData(typeof(SkillType), "BossAura", 111)]
    public void MembersTheCodeNamesHaveTheirFixedValues(Type enumeration, string name, int value)
    {
        // The Type from the row selects which helper does the lookup. A row for an enumeration
        // without an arm ends in the exception, so it fails instead of passing unchecked.
        int actual = enumeration.Name switch
        {
            nameof(PassiveTiming) => (int)PassiveTimingExtention.GetEnumByName(name),
            nameof(PassiveDoTarget) => (int)PassiveDoTargetExtention.GetEnumByName(name),
            nameof(PassiveCondition) => (int)PassiveConditionExtention.GetEnumByName(name),
            nameof(BuffCondition) => (int)BuffConditionExtention.GetEnumByName(name),
            nameof(BuffGroupType) => (int)BuffGroupTypeExtention.GetEnumByName(name),
            nameof(SkillType) => (int)SkillTypeExtention.GetEnumByName(name),
            _ => throw new ArgumentOutOfRangeException(nameof(enumeration)),
        };

        Assert.Equal(value, actual);
    }

    /// <summary>
    /// T is the enumeration under test, and the delegates are its own helper methods, passed in
    /// because static helper classes share no interface.
    /// </summary>
    private static void AssertRoundTrip<T>(Func<T, string> getName, Func<string, bool> isDefined, Func<string, T> getEnumByName)
        where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>())
        {
            var name = getName(value);
            // Enum.GetName reads the declared name by reflection, so the table is compared with
            // the declaration and not merely with itself. A misspelt table entry fails here,
            // before the two reverse lookups use the name.
            Assert.Equal(Enum.GetName(value), name);
            Assert.True(isDefined(name), $"{typeof(T).Name}.{name}");
            Assert.Equal(value, getEnumByName(name));
        }
    }
}
