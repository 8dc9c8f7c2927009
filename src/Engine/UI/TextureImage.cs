namespace Engine;

/// <summary>A texture (or a part of it, by <see cref="UvRect"/>) drawn over the object's rectangle.</summary>
public class TextureImage : UiGraphic
{
    public Texture? Texture { get; set; }

    /// <summary>Texture coordinates shown, origin top left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Paint(UiPainter painter)
    {
        var rect = painter.Rect;
        if (rect.Width > 0f && rect.Height > 0f)
            painter.Quad(rect, DrawColor, Texture, UvRect, Material);
    }
}
