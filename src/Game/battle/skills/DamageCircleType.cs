namespace Game;

/// <summary>The circle areas of passive attacks.</summary>
public enum DamageCircleType
{
    e3GeneralGunnerCPassiveSkill1 = 1,
    e3XmasNatashaAPassiveSkill1 = 2,
    e3SofiaCPassiveSkill1 = 3,
    e3PercevalAPassiveSkill1 = 4,
    e3NYFeeneCPassiveSkill = 5,
    e3DoberugAPassiveSkill1 = 6,
    e3RX4126APassiveSkill1 = 7,
}

/// <summary>Member names of <see cref="DamageCircleType"/>, exactly as written.</summary>
public abstract class DamageCircleTypeExtention : EnumNames<DamageCircleType>
{
    public const int DamageCircleTypeNum = 7;
}
