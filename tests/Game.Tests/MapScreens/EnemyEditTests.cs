/*
 * Checks the conversions between enemy data and the twelve-slot formation, as plain calls without
 * a host. Position rows become arrays, ticked flags become a slot number, and a garden enemy is
 * copied into its editable form.
 */
namespace Game.Tests.MapScreens;

/// <summary>An enemy position row read as twelve slots, and an edited enemy's formation flags read as a slot.</summary>
public sealed class EnemyEditTests
{
    [Fact]
    public void APositionRowReadsAsTwelveSlotsInOrderForEveryKind()
    {
        // Field numbers start at 1 and array indexes at 0, so postion12 lands at index 11.
        Assert.Equal([5, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 7], FormationDataUtility.GetArray(new PalaceEnemyPositionData { postion1 = 5, postion12 = 7 }));
        Assert.Equal([0, 2, 0, 0, 0, 0, 0, 0, 0, 0, 9, 0], FormationDataUtility.GetArray(new EventEnemyPositionData { postion2 = 2, postion11 = 9 }));
        Assert.Equal(3, FormationDataUtility.GetArray(new TowerEnemyPositionData { postion6 = 3 })[5]);
    }

    /// <summary>
    /// The cases fit flags in rows of four and slots counted down columns of three: slot = flag % 4
    /// * 3 + flag / 4, so flag 11 gives 9 + 2 = 11. With 2 and 4 ticked the lower flag wins, giving
    /// 6 and not 1; no tick gives 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 4 }, 1)]
    [InlineData(new[] { 1 }, 3)]
    [InlineData(new[] { 2, 4 }, 6)]
    [InlineData(new[] { 11 }, 11)]
    public void TheFirstTickedFlagGivesItsSlotCountedDownTheColumns(int[] ticked, int slot)
    {
        var edit = new EditEnemyData();
        foreach (var flag in ticked)
            edit.m_Formation[flag] = true;

        Assert.Equal(slot, edit.GetFormationPos());
    }

    [Fact]
    public void ACopyTakesEveryFieldAndNamesItsEnumerations()
    {
        var garden = new GardenEnemyData { enemyId = 8, hp = 900, skillType2 = (int)SkillType.CleaveAttack, unitType = (int)UnitType.Stab, boss = true, dropSp = 1.5f };

        var edit = new EditEnemyData(garden);

        Assert.Equal((8, 900, true, 1.5f), (edit.enemyId, edit.hp, edit.boss, edit.dropSp));
        Assert.Equal((SkillType.CleaveAttack, UnitType.Stab), (edit.m_SkillType2Str, edit.m_UnitTypeStr));
        Assert.Equal(12, edit.m_Formation.Length);
    }
}
