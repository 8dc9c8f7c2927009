using System.Numerics;

namespace Game;

/// <summary>A circle on the ground plane (centre x and z) with its squared radius kept beside it.</summary>
public class Circle
{
    public Circle()
    {
    }

    public Circle(float _x, float _z, float _r)
    {
        Set(_x, _z, _r);
    }

    public Circle(float _x, float _z, float _r, float _sqrRadious)
    {
        Set(_x, _z, _r, _sqrRadious);
    }

    /// <summary>The circle through the rectangle's corners.</summary>
    public Circle(Rect _rect)
    {
        Set(_rect);
    }

    /// <summary>Centre: x and z.</summary>
    public Vector2 center;

    /// <summary>Radius; writing it alone leaves the squared radius as it was.</summary>
    public float radious;

    /// <summary>Squared radius; writing it alone leaves the radius as it was.</summary>
    public float sqrRadious;

    public void Set(float _x, float _z, float _r) => Set(_x, _z, _r, _r * _r);

    public void Set(float _x, float _z, float _r, float _sqrRadious)
    {
        center = new Vector2(_x, _z);
        radious = _r;
        sqrRadious = _sqrRadious;
    }

    /// <summary>Becomes the circle through the rectangle's corners.</summary>
    public void Set(Rect _rect)
    {
        var r = new Vector2(_rect.Width / 2f, _rect.Height / 2f).Length();
        Set(_rect.Center.X, _rect.Center.Y, r, r * r);
    }

    /// <summary>Sets the radius and its square together.</summary>
    public void SetRadious(float _r)
    {
        radious = _r;
        sqrRadious = _r * _r;
    }
}
