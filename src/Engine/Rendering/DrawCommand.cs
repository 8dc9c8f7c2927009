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
    /// <summary>Texture coordinates of the whole texture.</summary>
    internal static readonly Rect FullUv = new(0, 0, 1, 1);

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

    /// <summary>Place of the command's sorting layer in the world's table (its drawing order).</summary>
    public int SortingLayer;

    public int SortingOrder;

    /// <summary>Null draws with the default shader; a backend that knows no materials may ignore it.</summary>
    public Material? Material;

    /// <summary>Text only: a heavier face (a backend without one draws the regular face).</summary>
    public bool Bold;

    /// <summary>Text only: colour of an outline <see cref="OutlineWidth"/> pixels wide around the glyphs.</summary>
    public Color OutlineColor;

    /// <summary>Text only: 0 draws no outline.</summary>
    public float OutlineWidth;

    /// <summary>The object whose graphic or drawable added the command (null for a camera's clear), so a check can tell who drew what.</summary>
    public SceneObject? Source;

    /// <summary>A quad over an axis-aligned rectangle of window pixels, its corners in the order drawn.</summary>
    internal static DrawCommand Quad(Rect pixels, Color color, Texture? texture, Rect uv) => new()
    {
        Kind = DrawKind.Quad,
        TopLeft = pixels.Min,
        TopRight = new Vector2(pixels.XMax, pixels.YMin),
        BottomRight = pixels.Max,
        BottomLeft = new Vector2(pixels.XMin, pixels.YMax),
        Color = color,
        Texture = texture,
        Uv = uv,
    };

    /// <summary>Quad only: whether the pixel lies inside its four corners (its clip aside).</summary>
    public readonly bool Contains(Vector2 point) => InConvexQuad([TopLeft, TopRight, BottomRight, BottomLeft], point);

    /// <summary>Whether the point lies on the same side of every edge of a convex quad (corners in order around it).</summary>
    internal static bool InConvexQuad(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var sign = 0;
        for (var i = 0; i < 4; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % 4];
            var cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            var s = cross > 0f ? 1 : cross < 0f ? -1 : 0;
            if (s == 0)
                continue;
            if (sign == 0)
                sign = s;
            else if (s != sign)
                return false;
        }
        return sign != 0;
    }

    /// <summary>True when both draw in one call of a batching backend: same kind of draw, texture, material and clip.</summary>
    public readonly bool BatchesWith(in DrawCommand other) =>
        (Kind == DrawKind.Text) == (other.Kind == DrawKind.Text)
        && ReferenceEquals(Texture, other.Texture)
        && ReferenceEquals(Material, other.Material)
        && Clip == other.Clip;
}
