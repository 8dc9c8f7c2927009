using System.Numerics;

namespace Game;

/// <summary>A box hit area: centre and half lengths, in its component's space.</summary>
public class BoxCollisionData
{
    /// <summary>The centre.</summary>
    [TemplateField]
    public Vector3 c;

    /// <summary>The half length along each axis.</summary>
    [TemplateField]
    public Vector3 e;

    [TemplateField]
    private Color m_Color = Color.White;

    /// <summary>Debug drawing colour.</summary>
    public Color color
    {
        get => m_Color;
        set => m_Color = value;
    }

    /// <summary>The ground rectangle (x and z).</summary>
    public Rect GetRect() => new(c.X - e.X, c.Z - e.Z, 2f * e.X, 2f * e.Z);

    /// <summary>The circle through the rectangle's corners.</summary>
    public Circle GetCircle() => new(c.X, c.Z, MathF.Sqrt(e.X * e.X + e.Z * e.Z));
}
