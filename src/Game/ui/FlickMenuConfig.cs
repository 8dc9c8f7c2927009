namespace Game;

/// <summary>Whether a paged window turns its pages by itself, and after how many seconds of game time.</summary>
public sealed class FlickMenuConfig(bool autoRun, float autoTurnTime)
{
    public bool m_AutoRun = autoRun;
    public float m_AutoTurnTime = autoTurnTime;

    public bool autoRun
    {
        get => m_AutoRun;
        set => m_AutoRun = value;
    }

    public float autoTurnTime
    {
        get => m_AutoTurnTime;
        set => m_AutoTurnTime = value;
    }
}
