namespace Game;

/// <summary>A skill effect's hit area shaped as a fan.</summary>
public class FanCollision : CollisionBase
{
    [TemplateField]
    private FanCollisionData m_Data = new();

    public FanCollisionData data => m_Data;
}
