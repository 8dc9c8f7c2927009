using System.Numerics;

namespace Game;

/// <summary>The centre and direction of a bullet's fire collision.</summary>
public class DirectionCollisionData
{
    [TemplateField]
    private Vector3 m_Center = default;

    [TemplateField]
    private Vector3 m_Direction = default;

    public Vector3 center => m_Center;

    public Vector3 direction => m_Direction;
}
