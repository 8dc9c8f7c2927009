namespace Game;

/// <summary>Where a skill effect stands.</summary>
public enum SkillPos
{
    Self = 0,
    Target = 1,
}

/// <summary>Member names of <see cref="SkillPos"/>, exactly as written.</summary>
public abstract class SkillPosExtention : EnumNames<SkillPos>
{
    public const int SkillPosNum = 2;
}
