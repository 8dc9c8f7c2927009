namespace Game;

/// <summary>One named route of a drama stage in an editing scene.</summary>
public sealed class DStoryStageRoute : Component
{
    public DStoryStageRouteData m_Data = new();
}
