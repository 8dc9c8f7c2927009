namespace Game;

/// <summary>What the account link calls back: after a merge, and when its window ends.</summary>
public sealed class TavrinIdLinkData
{
    private Action? m_MargeComplete;
    private Action? m_WindowEnd;

    public Action? margeComplete { get => m_MargeComplete; set => m_MargeComplete = value; }

    public Action? windowEnd { get => m_WindowEnd; set => m_WindowEnd = value; }
}
