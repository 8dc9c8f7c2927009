namespace Game;

// Hooks of the battle flow and the manager: waves, deaths of others and the end of every frame.
public partial class Character
{
    public void OnBattleStart() => PassiveSkillUtility.OnBattleStart(this);

    /// <summary>A melee character loses the free attack it gained last wave; a ranged one keeps it.</summary>
    public void OnWaveStart()
    {
        if (param.rangeType != RangeType.Range)
            DelCharaFlag(CharaFlag.FreeAttack);
        PassiveSkillUtility.OnWaveStart(this);
    }

    /// <summary>A wave ended: buffs counting waves count it, and pending special-move effects are cancelled.</summary>
    public void OnWaveEnd()
    {
        buffController.NextWave();
        ClearEffect();
    }

    /// <summary>The battle ended: pending special-move effects are cancelled.</summary>
    public void OnBattleEnd() => ClearEffect();

    /// <summary>Gains SP for a death on the field: a fallen friend pawn or unit, a defeated foe pawn or unit.</summary>
    public virtual void OnDeadOtherCharacter(Character _dead)
    {
        param.sp += (IsFriend(_dead), _dead.IsPawn()) switch
        {
            (true, true) => BattleSpUtility.defeatedPawn,
            (true, false) => BattleSpUtility.defeatedUnit,
            (false, true) => BattleSpUtility.defeatPawn,
            _ => BattleSpUtility.defeatUnit,
        };
    }
}
