namespace Game;

/// <summary>A skill effect's hit area shaped as a circle with random damage.</summary>
public class CircleCollisionRandom : CollisionRandomType
{
    [TemplateField]
    private CircleCollisionData m_Data = new();

    public CircleCollisionData data => m_Data;
}
