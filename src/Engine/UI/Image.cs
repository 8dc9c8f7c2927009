using System.Numerics;

namespace Engine;

/// <summary>A sprite (or a plain colour without one) drawn over the object's rectangle.</summary>
public class Image : UiGraphic, ILayoutSource
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; } = ImageMode.Simple;

    public FillDirection FillDirection { get; set; } = FillDirection.Horizontal;

    /// <summary>Fill from the right (horizontal) or the top (vertical) instead of the left or bottom.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>Part drawn in <see cref="ImageMode.Filled"/>, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Simple mode: keep the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The sprite's size in canvas units (one unit per pixel at 100 pixels per unit).</summary>
    public Vector2 NativeSize => Sprite is { } s ? s.Rect.Size * (100f / s.PixelsPerUnit) : Vector2.Zero;

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null)
            return;
        var rect = Rect;
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = NativeSize;
    }

    public LayoutSizes GetLayoutSizes() => new(Vector2.Zero, NativeSize, Vector2.Zero);

    protected internal override void Paint(UiPainter painter)
    {
        var rect = painter.Rect;
        var color = DrawColor;
        var texture = Sprite?.Texture;
        var uv = Sprite?.Uv ?? DrawCommand.FullUv;
        switch (Mode)
        {
            case ImageMode.Sliced when Sprite is { Border.IsEmpty: false } sprite:
                Span<SliceQuad> quads = stackalloc SliceQuad[9];
                var n = NineSlice.Build(sprite, rect, 100f / sprite.PixelsPerUnit, quads);
                for (var i = 0; i < n; i++)
                    painter.Quad(quads[i].Local, color, texture, quads[i].Uv, Material);
                return;
            case ImageMode.Filled:
                Fill(ref rect, ref uv);
                break;
            case ImageMode.Simple when PreserveAspect && Sprite != null:
                rect = FitAspect(rect, Sprite.Rect.Size);
                break;
        }
        if (rect.Width > 0f && rect.Height > 0f)
            painter.Quad(rect, color, texture, uv, Material);
    }

    // By reference, not as a pair: a tuple of the engine's own struct compiles its constructor at the first filled image.
    private void Fill(ref Rect rect, ref Rect uv)
    {
        var t = _fillAmount;
        if (FillDirection == FillDirection.Horizontal)
        {
            var w = rect.Width * t;
            var uw = uv.Width * t;
            if (FillFromEnd)
            {
                rect = new Rect(rect.XMax - w, rect.Y, w, rect.Height);
                uv = new Rect(uv.XMax - uw, uv.Y, uw, uv.Height);
            }
            else
            {
                rect = new Rect(rect.X, rect.Y, w, rect.Height);
                uv = new Rect(uv.X, uv.Y, uw, uv.Height);
            }
            return;
        }
        var h = rect.Height * t;
        var uh = uv.Height * t;
        // Local y runs up and texture v runs down: the bottom of the rectangle shows the bottom of the texture.
        if (FillFromEnd)
        {
            rect = new Rect(rect.X, rect.YMax - h, rect.Width, h);
            uv = new Rect(uv.X, uv.Y, uv.Width, uh);
        }
        else
        {
            rect = new Rect(rect.X, rect.Y, rect.Width, h);
            uv = new Rect(uv.X, uv.YMax - uh, uv.Width, uh);
        }
    }

    private static Rect FitAspect(Rect rect, Vector2 size)
    {
        if (size.X <= 0f || size.Y <= 0f || rect.Width <= 0f || rect.Height <= 0f)
            return rect;
        var k = MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        var w = size.X * k;
        var h = size.Y * k;
        return new Rect(rect.Center.X - w * 0.5f, rect.Center.Y - h * 0.5f, w, h);
    }
}
