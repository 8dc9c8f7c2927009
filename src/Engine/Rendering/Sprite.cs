using System.Numerics;

namespace Engine;

/// <summary>A rectangle of a texture with a pivot and optional nine-slice borders.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture, Rect rect, Vector2? pivot = null, SpriteBorder border = default, float pixelsPerUnit = 100f, string name = "")
    {
        if (rect.Width <= 0 || rect.Height <= 0 || rect.X < 0 || rect.Y < 0 || rect.XMax > texture.Width || rect.YMax > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(rect), $"The sprite rectangle {rect} does not lie inside the {texture.Width}×{texture.Height} texture '{texture.Name}'.");
        if (pixelsPerUnit <= 0f)
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "Pixels per unit must be positive.");
        Texture = texture;
        Rect = rect;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
        Name = name;
    }

    public Texture Texture { get; }

    /// <summary>The sprite's pixels in the texture, origin at the texture's top left.</summary>
    public Rect Rect { get; }

    /// <summary>Placement origin in 0..1 of the sprite: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; }

    public SpriteBorder Border { get; }

    /// <summary>Texture pixels per world unit, for sprites drawn in the world.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Texture coordinates of <see cref="Rect"/> (origin top left).</summary>
    public Rect Uv => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => Rect.Size / PixelsPerUnit;

    /// <summary>Local bounds in world units around the pivot (y up).</summary>
    public Rect Bounds
    {
        get
        {
            var size = WorldSize;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>A sprite covering the whole texture.</summary>
    public static Sprite FromTexture(Texture texture, string name = "") =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), name: name.Length > 0 ? name : texture.Name);
}
