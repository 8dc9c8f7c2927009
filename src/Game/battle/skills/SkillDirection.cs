namespace Game;

/// <summary>How a skill effect is turned.</summary>
public enum SkillDirection
{
    Default = 0,
    ToTarget = 1,
}

/// <summary>Member names of <see cref="SkillDirection"/>, exactly as written.</summary>
public abstract class SkillDirectionExtention : EnumNames<SkillDirection>
{
    public const int SkillDirectionNum = 2;
}
