namespace Game;

/// <summary>How a skill's target is chosen.</summary>
public enum SkillTarget
{
    Self = 0,
    AttackTarget = 1,
    MyParty = 2,
    MyPawn = 3,
    FarthestUnit = 4,
    LowHPUnit = 5,
    HighHPUnit = 6,
    LowSPUnit = 7,
    HighSPUnit = 8,
    HighDefUnit = 9,
    LowDefUnit = 10,
    SearchTargetRandomUnit = 11,
    AttackTargetSelf = 12,
}

/// <summary>Member names of <see cref="SkillTarget"/>, exactly as written.</summary>
public abstract class SkillTargetExtention : EnumNames<SkillTarget>
{
    public const int SkillTargetNum = 13;
}
