using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

// Commands: each draw command becomes quads of the batch, its material applied on the way.
internal sealed partial class DrawListRenderer
{
    private void Add(in DrawCommand command, int width, int height)
    {
        var isText = command.Kind == DrawKind.Text;
        var outlined = isText && command.OutlineWidth > 0f && command.OutlineColor.A > 0f;
        if (command.Color.A <= 0f && !outlined)
            return;
        var scissor = ToScissor(command.Clip, width, height);
        if (scissor.Width <= 0 || scissor.Height <= 0)
            return;
        var shade = ColorShade.For(command.Material);
        if (isText)
            AddText(command, scissor, shade);
        else if (command.Kind == DrawKind.Quad)
            AddQuad(command, scissor, shade);
    }

    private void AddQuad(in DrawCommand command, Rectangle scissor, ColorShade? shade)
    {
        var material = command.Material;
        // A material's own texture stands in for the drawable's (the snapshot behind a blurred window).
        var source = material?.MainTexture ?? command.Texture;
        var tint = command.Color;
        var uv = source == null ? FullUv : command.Uv;
        Texture2D texture;
        if (source == null)
        {
            // A flat fill is all tint, so the colour math on the tint is exact.
            texture = _white;
            if (shade is { } s)
                tint = s.Apply(tint);
        }
        else if (shade is { } s)
        {
            texture = _materials.Get(source, material!);
            if (s.ShadesTint)
                tint = s.Apply(tint);
        }
        else if (material != null && string.Equals(material.Shader.Name, MaterialTextures.BlurShader, StringComparison.Ordinal))
        {
            texture = _materials.Get(source, material);
        }
        else if (material != null && string.Equals(material.Shader.Name, Shader.OutlineGlowName, StringComparison.Ordinal))
        {
            // Outlined on its own part of the texture: an atlas neighbour's shape must not glow into the quad.
            texture = _materials.GetPart(source, material, command.Uv, out uv);
        }
        else
        {
            texture = _textures.Get(source);
        }
        var color = Premultiplied(tint);
        _batch.AddQuad(
            texture,
            scissor,
            Vertex(command.TopLeft, color, uv.XMin, uv.YMin),
            Vertex(command.TopRight, color, uv.XMax, uv.YMin),
            Vertex(command.BottomRight, color, uv.XMax, uv.YMax),
            Vertex(command.BottomLeft, color, uv.XMin, uv.YMax));
    }

    private void AddText(in DrawCommand command, Rectangle scissor, ColorShade? shade)
    {
        if (string.IsNullOrEmpty(command.Text))
            return;
        // Glyphs are white coverage, so shading the colours shades the text exactly.
        var color = shade?.Apply(command.Color) ?? command.Color;
        var outline = shade?.Apply(command.OutlineColor) ?? command.OutlineColor;
        var style = new TextStyle(command.FontSize, Premultiplied(color), command.Bold, Premultiplied(outline), command.OutlineWidth);
        _text.Draw(_batch, scissor, command.Text, new Vector2(command.TopLeft.X, command.TopLeft.Y), style);
    }

    private static VertexPositionColorTexture Vertex(System.Numerics.Vector2 p, Microsoft.Xna.Framework.Color color, float u, float v) =>
        new(new Vector3(p.X, p.Y, 0f), color, new Vector2(u, v));
}
