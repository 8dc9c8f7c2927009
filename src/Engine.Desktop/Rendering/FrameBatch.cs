using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Collects a frame's quads in draw order and groups neighbours that share a texture and a scissor
/// rectangle into one span, so each span is one draw call.
/// </summary>
public sealed class FrameBatch<TTexture> where TTexture : class
{
    private readonly List<BatchSpan<TTexture>> _spans = [];
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4 * 256];

    public IReadOnlyList<BatchSpan<TTexture>> Spans => _spans;

    public int QuadCount { get; private set; }

    /// <summary>Four vertices per quad: top left, top right, bottom right, bottom left.</summary>
    public ReadOnlySpan<VertexPositionColorTexture> Vertices => _vertices.AsSpan(0, QuadCount * 4);

    internal VertexPositionColorTexture[] VertexArray => _vertices;

    public void Clear()
    {
        _spans.Clear();
        QuadCount = 0;
    }

    public void AddQuad(
        TTexture texture,
        Rectangle scissor,
        in VertexPositionColorTexture topLeft,
        in VertexPositionColorTexture topRight,
        in VertexPositionColorTexture bottomRight,
        in VertexPositionColorTexture bottomLeft)
    {
        if ((QuadCount + 1) * 4 > _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        var v = QuadCount * 4;
        _vertices[v] = topLeft;
        _vertices[v + 1] = topRight;
        _vertices[v + 2] = bottomRight;
        _vertices[v + 3] = bottomLeft;

        var last = _spans.Count - 1;
        if (last >= 0 && ReferenceEquals(_spans[last].Texture, texture) && _spans[last].Scissor == scissor)
            _spans[last] = _spans[last] with { QuadCount = _spans[last].QuadCount + 1 };
        else
            _spans.Add(new BatchSpan<TTexture>(texture, scissor, QuadCount, 1));
        QuadCount++;
    }
}
