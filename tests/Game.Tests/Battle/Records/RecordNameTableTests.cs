namespace Game.Tests.Battle.Records;

/// <summary>The name tables of the skill, damage, buff and passive vocabularies.</summary>
public sealed class RecordNameTableTests
{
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
        // Content-id vocabularies list only the sample's rows: their counts name those rows, not the full game's.
        { nameof(DamageType), DamageTypeExtention.DamageTypeNum, Enum.GetValues<DamageType>().Length },
        { nameof(SkillType), SkillTypeExtention.SkillTypeNum, Enum.GetValues<SkillType>().Length },
        { nameof(BulletType), BulletTypeExtention.BulletTypeNum, Enum.GetValues<BulletType>().Length },
        { nameof(BuffEffectType), BuffEffectTypeExtention.BuffEffectTypeNum, Enum.GetValues<BuffEffectType>().Length },
        { nameof(PassiveEffectType), PassiveEffectTypeExtention.PassiveEffectTypeNum, Enum.GetValues<PassiveEffectType>().Length },
        { nameof(PassiveSkillType), PassiveSkillTypeExtention.PassiveSkillTypeNum, Enum.GetValues<PassiveSkillType>().Length },
    };

    [Theory]
    [MemberData(nameof(CompleteEnumerations))]
    public void MemberCountOfAFullyListedEnumerationMatchesItsNumConstant(string enumeration, int num, int members)
    {
        Assert.True(num == members, $"{enumeration}: Num {num}, members {members}");
    }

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

    [Theory]
    [InlineData("GriffonSnarePassiveSkill2")]   // ASCII digit: only the full-width spelling is a member
    [InlineData("allenSkill1Lv1")]
    [InlineData("")]
    public void NamesThatAreNoDamageMemberAreRefused(string name)
    {
        Assert.False(DamageTypeExtention.IsDefined(name));
        Assert.Throws<ArgumentException>(() => DamageTypeExtention.GetEnumByName(name));
    }

    [Fact]
    public void ValuesThatAreNoMemberHaveNoName()
    {
        Assert.Throws<KeyNotFoundException>(() => DamageBoxTypeExtention.GetName(0));
        Assert.Throws<KeyNotFoundException>(() => DamageCircleTypeExtention.GetName(0));
        Assert.Throws<KeyNotFoundException>(() => BuffEffectTypeExtention.GetName(0));
        Assert.Equal("None", BuffEffectTypeExtention.GetName((BuffEffectType)1));
    }

    [Theory]
    [InlineData(typeof(PassiveTiming), "OnSecond", 25)]
    [InlineData(typeof(PassiveDoTarget), "Attacktarget", 5)]
    [InlineData(typeof(PassiveCondition), "MyTeamNum", 31)]
    [InlineData(typeof(BuffCondition), "TeamNum", 11)]
    [InlineData(typeof(BuffGroupType), "UltimateRecover", 11)]
    [InlineData(typeof(SkillType), "BossAura", 111)]
    public void MembersTheCodeNamesHaveTheirFixedValues(Type enumeration, string name, int value)
    {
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

    private static void AssertRoundTrip<T>(Func<T, string> getName, Func<string, bool> isDefined, Func<string, T> getEnumByName)
        where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>())
        {
            var name = getName(value);
            Assert.Equal(Enum.GetName(value), name);
            Assert.True(isDefined(name), $"{typeof(T).Name}.{name}");
            Assert.Equal(value, getEnumByName(name));
        }
    }
}
