namespace Game;

/// <summary>A skill effect's hit area shaped as a circle.</summary>
public class CircleCollision : CollisionBase
{
    [TemplateField]
    private CircleCollisionData m_Data = new();

    public CircleCollisionData data => m_Data;
}
