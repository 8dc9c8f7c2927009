using System.Numerics;

namespace Engine;

public enum DrawKind
{
    /// <summary>A four-cornered shape filled with a colour, or a texture tinted by it.</summary>
    Quad,
    /// <summary>A line of text at a position, in a size and colour.</summary>
    Text,
}

/// <summary>One entry of a frame's draw list, in window pixels with the origin at the top left.</summary>
public struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>Corners top-left, top-right, bottom-right, bottom-left.</summary>
    public Vector2 TopLeft, TopRight, BottomRight, BottomLeft;

    public Color Color;

    /// <summary>Null fills the quad with <see cref="Color"/>.</summary>
    public Texture? Texture;

    /// <summary>Texture coordinates in 0..1, origin top left.</summary>
    public Rect Uv;

    public string? Text;

    public float FontSize;

    /// <summary>When set, nothing is drawn outside this rectangle.</summary>
    public Rect? Clip;

    public int SortingLayer;

    public int SortingOrder;
}
