namespace Game;

/// <summary>A skill effect's hit area shaped as a fan with random damage.</summary>
public class FanCollisionRandom : CollisionRandomType
{
    [TemplateField]
    private FanCollisionData m_Data = new();

    public FanCollisionData data => m_Data;
}
