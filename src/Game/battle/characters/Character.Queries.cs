namespace Game;

// What the battle asks of a character: side, kind, leader and state.
public partial class Character
{
    /// <summary>The battle's tally of what it uses, when one is kept.</summary>
    public IBattleTally? tally => (parent as BattleCharacterManager)?.tally;

    public bool IsUnit() => param.charaType == CharacterType.Unit;

    public bool IsPawn() => param.charaType == CharacterType.Pawn;

    public bool IsSummon() => param.summonUnit;

    public bool IsPlayer() => param.corpsType == CorpsType.Player;

    public bool IsEnemy() => param.corpsType == CorpsType.Enemy;

    public bool IsBoss() => param.bossUnit;

    public bool IsBigBoss() => param.bigBoss;

    /// <summary>Whether both stand on exactly the same side.</summary>
    public bool IsFriend(Character _other) => param.corpsType == _other.param.corpsType;

    public string GetName() => param.charaName;

    /// <summary>Whether the character has passive skills that are switched on.</summary>
    public bool HasPassiveSkill() => param.passiveSkillData is { isEnable: true };

    /// <summary>Whether this character's weapon class beats the target's.</summary>
    public bool IsWeak(Character? _target)
    {
        if (_target == null)
            return false;
        return (param.unitType, _target.param.unitType) switch
        {
            (UnitType.Slash, UnitType.Impact) => true,
            (UnitType.Impact, UnitType.Stab) => true,
            (UnitType.Stab, UnitType.Slash) => true,
            (UnitType.Stellar, UnitType.Forbit) => true,
            (UnitType.Forbit, UnitType.Stellar) => true,
            _ => false,
        };
    }

    public bool IsDead() => HasCharaFlag(CharaFlag.Dead);

    /// <summary>Neither hittable nor targetable: dead, hidden, or without a body.</summary>
    public bool IsDisable() =>
        HasCharaFlag(CharaFlag.Dead | CharaFlag.Hide) || HasActionFlag(ActionFlag.Hide) || anime == null;

    public bool IsHide() => HasCharaFlag(CharaFlag.Hide) || HasActionFlag(ActionFlag.Hide);

    public bool IsSeeable() => !IsHide();

    /// <summary>Whether the character takes no damage now: by flag, by its action or by a buff.</summary>
    public bool IsInvincible() =>
        HasCharaFlag(CharaFlag.Invincible) || HasActionFlag(ActionFlag.Invincible) || buffController.HasBuff(BuffType.Invincible);

    /// <summary>Whether a Snare buff is active.</summary>
    public bool IsSnare() => buffController.HasBuff(BuffType.Snare);

    /// <summary>Whether the character is Ready and its action machine is in the given action.</summary>
    public bool IsAction(int _action) => HasFlag(Flag.Ready) && actionState is { } machine && machine.IsState(_action);

    /// <summary>A unit itself; the living leader of a pawn or summon; otherwise none.</summary>
    public Character? GetOwner()
    {
        if (IsUnit())
            return this;
        if (!IsPawn() && !param.summonUnit)
            return null;
        return param.parentRef.GetTarget() is { } leader && !leader.IsDead() ? leader : null;
    }
}
