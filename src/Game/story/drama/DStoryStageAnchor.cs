namespace Game;

/// <summary>One named anchor of a drama stage in an editing scene.</summary>
public sealed class DStoryStageAnchor : Component
{
    public DStoryStageAnchorData m_Data = new();
}
