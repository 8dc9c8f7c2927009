/*
 * Checks how battle records are read from master data tables. One test passes buff-group rows
 * straight to ToBuffTypeArray and compares the order of the types it returns; the other swaps
 * small tables into the static Game.Core.dataManager, which the UnitDataExtention lookups read.
 */
using Game.Tests.Core;

namespace Game.Tests.Battle.Records;

/// <summary>Buff-group arrays and the record lookups of the battle.</summary>
[Collection(CoreCollection.Name)]
public sealed class BuffRecordTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each gets its own fixture,
    /// released by Dispose.
    /// </summary>
    private readonly CoreFixture _core = new();

    public void Dispose() => _core.Dispose();

    [Fact]
    public void GroupArraysListTheSetFlagsInTheFixedSearchOrder()
    {
        var tables = new Dictionary<int, IBuffGroupData>
        {
            [(int)BuffGroupType.BossArmor1] = new BuffGroupData { buffGroupType = BuffGroupType.BossArmor1, snare = true, stun = true },
            [(int)BuffGroupType.BossArmor2] = new BuffGroupData { buffGroupType = BuffGroupType.BossArmor2 },
            [(int)BuffGroupType.UltimateRecover] = new BuffGroupData
            {
                buffGroupType = BuffGroupType.UltimateRecover,
                attractCenter = true, attract = true, blow = true, snare = true, stun = true, silence = true, brand = true,
                dot = true, poison = true, burning = true, frozen = true, taunt = true, knockBack = true,
            },
        };

        // The row sets snare before stun, yet Stun comes first: the order belongs to the method,
        // not to the row.
        Assert.Equal([(int)BuffType.Stun, (int)BuffType.Snare], BuffGroupTypeExtension.ToBuffTypeArray(BuffGroupType.BossArmor1, tables));
        Assert.Empty(BuffGroupTypeExtension.ToBuffTypeArray(BuffGroupType.BossArmor2, tables));
        // Thirteen flags are set and thirteen values come back. The order is not numeric, as 25 is
        // followed by 17, so sorting the result would break this.
        Assert.Equal([18, 19, 20, 21, 22, 23, 24, 25, 17, 36, 28, 26, 40], BuffGroupTypeExtension.ToBuffTypeArray(BuffGroupType.UltimateRecover, tables));
        // A group with no row throws, unlike BossArmor2 above, whose row exists without flags and
        // gives an empty array.
        Assert.Throws<KeyNotFoundException>(() => BuffGroupTypeExtension.ToBuffTypeArray(BuffGroupType.RandomDebuff, tables));
    }

    [Fact]
    public void LookupsGiveNoneForMissingRowsAndNeverTheSkillOfNone()
    {
        // Must be assigned before the lookups below, which take no table argument.
        Game.Core.dataManager = new DataManager
        {
            skillDatas = new Dictionary<int, ISkillData>
            {
                [0] = new SkillData { skillType = SkillType.None },
                [(int)SkillType.AllenSkill] = new SkillData { skillType = SkillType.AllenSkill, invokeTurn = 3 },
            },
            damageDatas = new Dictionary<int, IDamageData> { [(int)DamageType.Melee] = new DamageData { damageType = DamageType.Melee } },
            buffDatas = new Dictionary<int, IBuffData> { [(int)BuffEffectType.StunLv1] = new BuffData { buffEffectType = BuffEffectType.StunLv1, buffType = BuffType.Stun } },
        };

        // The table does hold a row of SkillType.None, so null here is the lookup's own rule and
        // not a missing row.
        Assert.Null(UnitDataExtention.GetSkillData(SkillType.None));
        Assert.Equal(3, UnitDataExtention.GetSkillData(SkillType.AllenSkill)?.invokeTurn);
        Assert.Null(UnitDataExtention.GetDamageData(DamageType.Range));
        Assert.Equal(BuffType.Stun, UnitDataExtention.GetBuffData(BuffEffectType.StunLv1)?.buffType);
        // Only StunLv1 has a row; another level of the same buff does not fall back to it.
        Assert.Null(UnitDataExtention.GetBuffData(BuffEffectType.StunLv2));
    }
}
