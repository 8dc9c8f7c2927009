using System.Numerics;

namespace Game;

/// <summary>A round hit area in its component's space.</summary>
public class CircleCollisionData
{
    [TemplateField]
    private Vector3 m_Center;

    [TemplateField]
    private float m_Radious = 0.5f;

    [TemplateField]
    private Color m_Color = Color.Red;

    public Vector3 center
    {
        get => m_Center;
        set => m_Center = value;
    }

    public float radious
    {
        get => m_Radious;
        set => m_Radious = value;
    }

    public Color color => m_Color;

    /// <summary>The square around the circle on the ground.</summary>
    public Rect GetRect() => new(m_Center.X - m_Radious, m_Center.Z - m_Radious, 2f * m_Radious, 2f * m_Radious);

    public Circle GetCircle() => new(m_Center.X, m_Center.Z, m_Radious);
}
