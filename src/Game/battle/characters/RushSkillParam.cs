namespace Game;

/// <summary>The tuning of a dash skill: its length in world units before the edge test, and its time in seconds.</summary>
public class RushSkillParam
{
    public float m_RushSpeed = 3f;
    public float m_RushTime = 0.5f;

    public float rushSpeed => m_RushSpeed;

    public float rushTime => m_RushTime;
}
