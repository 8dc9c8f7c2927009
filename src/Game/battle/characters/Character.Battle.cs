using System.Numerics;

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

    /// <summary>
    /// Between two waves, on the player's side: a summon is sent off; anyone else drops its target and those aiming at
    /// it, stands again where it started, facing its first way, and idles.
    /// </summary>
    public void NextWave()
    {
        if (IsSummon())
        {
            RemoveSelf();
            return;
        }
        SetTarget(null, null);
        ClearTargeted();
        position = renderPosition = initPosition;
        if (anime?.Owner is { } body)
            body.Position = initPosition;
        dir = initRL;
        SetAnimationDirX(dir);
        ChangeAction(Action.Idle);
    }

    /// <summary>The walk-in at battle start: set back 10 units to the left, it walks to where it was placed in the duration.</summary>
    public void SetBattleStartMove(float _duration)
    {
        position = new Vector3(position.X - k_WalkDistance, position.Y, position.Z);
        targetMoveSpd = WalkSpeed(_duration);
        targetPosition = initPosition;
        ChangeAction(Action.TargetMove);
    }

    /// <summary>The walk to the next wave: 10 units on to the right in the duration.</summary>
    public void SetNextWave(float _duration)
    {
        targetPosition = new Vector3(position.X + k_WalkDistance, position.Y, position.Z);
        targetMoveSpd = WalkSpeed(_duration);
        ChangeAction(Action.TargetMove);
    }

    private const float k_WalkDistance = 10f;

    // Distance per frame at 60 frames a second.
    private static float WalkSpeed(float _duration) => k_WalkDistance / _duration * 0.016666668f;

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
