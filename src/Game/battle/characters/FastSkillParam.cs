namespace Game;

/// <summary>The tuning of a dash skill: where the dash ends relative to the target.</summary>
public partial class FastSkillParam
{
    /// <summary>Where a dash ends: in front of or behind the target.</summary>
    public enum FastSkillMove
    {
        TargetFront = 0,
        TargetBack = 1,
    }
}
