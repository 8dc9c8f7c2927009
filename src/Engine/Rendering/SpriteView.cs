using System.Numerics;

namespace Engine;

/// <summary>Draws a sprite in the world at its object's placement, around the sprite's pivot.</summary>
public sealed class SpriteView : WorldGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Size in world units; zero keeps the sprite's own size. A sprite with borders is nine-sliced to it.</summary>
    public Vector2 Size { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Local bounds in world units (y up), before flipping.</summary>
    public Rect LocalBounds
    {
        get
        {
            if (Sprite is not { } s)
                return default;
            var size = Size == Vector2.Zero ? s.WorldSize : Size;
            return new Rect(-s.Pivot.X * size.X, -s.Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>A new view with this one's settings, for an object laid out again (not yet attached).</summary>
    public SpriteView CopySettings() => new()
    {
        Sprite = Sprite,
        Size = Size,
        FlipX = FlipX,
        FlipY = FlipY,
        Color = Color,
        Material = Material,
        SortingLayerName = SortingLayerName,
        SortingOrder = SortingOrder,
    };

    internal override void Render(DrawListBuilder builder, in Matrix4x4 localToScreen)
    {
        if (Sprite is not { } sprite)
            return;
        var m = localToScreen;
        if (FlipX || FlipY)
            m = Matrix4x4.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f, 1f) * m;
        var rect = LocalBounds;
        var layer = SortingLayerIndex;
        if (Size != Vector2.Zero && !sprite.Border.IsEmpty)
        {
            Span<SliceQuad> quads = stackalloc SliceQuad[9];
            var n = NineSlice.Build(sprite, rect, 1f / sprite.PixelsPerUnit, quads);
            for (var i = 0; i < n; i++)
                builder.StageQuad(m, quads[i].Local, Color, sprite.Texture, quads[i].Uv, Material, layer, SortingOrder);
            return;
        }
        builder.StageQuad(m, rect, Color, sprite.Texture, sprite.Uv, Material, layer, SortingOrder);
    }
}
