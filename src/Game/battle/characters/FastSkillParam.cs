namespace Game;

/// <summary>The tuning of a teleport skill: where the character reappears relative to the target, and how long it takes.</summary>
public partial class FastSkillParam
{
    /// <summary>Where a dash ends: in front of or behind the target.</summary>
    public enum FastSkillMove
    {
        TargetFront = 0,
        TargetBack = 1,
    }

    public FastSkillMove m_FastSkillMove = FastSkillMove.TargetBack;
    public float m_SkillTime = 0.8f;

    public FastSkillMove fastSkillMove => m_FastSkillMove;

    public float skillTime
    {
        get => m_SkillTime;
        set => m_SkillTime = value;
    }
}
