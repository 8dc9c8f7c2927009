namespace Game;

/// <summary>The fire area of a bullet's look (a centre and a direction), authored with the look; the battle reads no more of it.</summary>
public sealed class BulletFireCollision : Component
{
    [TemplateField]
    private DirectionCollisionData m_Data = new();

    public DirectionCollisionData data => m_Data;
}
