namespace Game;

/// <summary>A skill effect's hit area shaped as a box.</summary>
public class BoxCollision : CollisionBase
{
    [TemplateField]
    private BoxCollisionData m_Data = new();

    public BoxCollisionData data => m_Data;
}
