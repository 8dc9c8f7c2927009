namespace Game;

/// <summary>The actions of passive effects.</summary>
public enum PassiveDo
{
    AddBuff = 0,
    RandomBuff = 1,
    RemoveBuff = 2,
    RemoveBuffEffect = 3,
    RemoveBuffGroup = 4,
    ResistBuff = 5,
    ResistBuffGroup = 6,
    Aim = 7,
    ExtraDamage = 8,
    ExtraHeal = 9,
    Damage = 10,
    ComboDamage = 11,
    ComboSkill = 12,
    InvokeSkill = 13,
    KnockBack = 14,
    TrueStrike = 15,
    Pierce = 16,
    SuicideBomb = 17,
    Avoid = 18,
    BoxAttack = 19,
    CircleAttack = 20,
}

/// <summary>Member names of <see cref="PassiveDo"/>, exactly as written.</summary>
public abstract class PassiveDoExtention : EnumNames<PassiveDo>
{
    public const int PassiveDoNum = 21;
}
