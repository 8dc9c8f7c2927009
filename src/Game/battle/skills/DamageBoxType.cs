namespace Game;

/// <summary>The box areas of attacks made without an effect template.</summary>
public enum DamageBoxType
{
    e3WeissBPassiveSkill1 = 1,
    e3OrnisterCPassiveSkill1 = 2,
    e3LetiaAPassiveSkill1 = 3,
    OrnisterCleave = 4,
    BanagahaCleave = 5,
}

/// <summary>Member names of <see cref="DamageBoxType"/>, exactly as written.</summary>
public abstract class DamageBoxTypeExtention : EnumNames<DamageBoxType>
{
    public const int DamageBoxTypeNum = 5;
}
