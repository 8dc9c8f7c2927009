using System.Numerics;

namespace Engine;

/// <summary>Handed to a graphic while its canvas draws: adds quads and text in the graphic's local space (y up).</summary>
public sealed class UiPainter
{
    private readonly DrawListBuilder _builder;
    private Matrix4x4 _localToScreen;

    internal UiPainter(DrawListBuilder builder) => _builder = builder;

    /// <summary>The graphic's rectangle in its local space.</summary>
    public Rect Rect { get; private set; }

    public ITextMeasurer Measurer => _builder.Measurer;

    internal Matrix4x4 LocalToScreen => _localToScreen;

    internal void Begin(in Matrix4x4 localToScreen, Rect rect)
    {
        _localToScreen = localToScreen;
        Rect = rect;
    }

    public void Quad(Rect local, Color color, Texture? texture, Rect uv, Material? material = null) =>
        _builder.StageQuad(_localToScreen, local, color, texture, uv, material, _builder.Pass.CanvasLayer, _builder.Pass.CanvasOrder);

    /// <summary>Pixel position of a local point; false behind the camera.</summary>
    public bool ToScreen(Vector2 local, out Vector2 screen) => DrawListBuilder.Map(_localToScreen, local, out screen);

    /// <summary>Pixels per local unit along local y at a point (the canvas scale times the object's).</summary>
    public float PixelScale(Vector2 at)
    {
        if (!ToScreen(at, out var a) || !ToScreen(at + Vector2.UnitY, out var b))
            return 0f;
        return Vector2.Distance(a, b);
    }

    /// <summary>A run of text with the box its ink covers, in pixels from its top-left.</summary>
    internal void Text(in DrawCommand text, Rect ink) => _builder.StageText(text, ink);
}
