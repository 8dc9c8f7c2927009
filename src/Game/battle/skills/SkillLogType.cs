namespace Game;

/// <summary>The kind of a skill-log line.</summary>
public enum SkillLogType
{
    Unknown = 0,
    Skill = 1,
    Passive = 2,
    Ultimtate = 3,
}
