namespace Game;

/// <summary>Where the invoker walks before a skill.</summary>
public enum SkillMove
{
    None = 0,
    TargetFront = 1,
    TargetBack = 2,
}

/// <summary>Member names of <see cref="SkillMove"/>, exactly as written.</summary>
public abstract class SkillMoveExtention : EnumNames<SkillMove>
{
    public const int SkillMoveNum = 3;
}
