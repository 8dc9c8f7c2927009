/*
 * Checks how FrameBatch gathers quads into spans that can each be drawn in one go. Strings stand
 * for textures, so no graphics device is needed.
 */
using Engine.Desktop;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Tests.Desktop.Rendering;

public class FrameBatchTests
{
    private static readonly Rectangle Full = new(0, 0, 1280, 720);
    private static readonly Rectangle Clip = new(10, 10, 100, 100);

    /// <summary>
    /// Expected spans read as texture, quad count and a '*' if clipped: "a a* a" gives three spans,
    /// as the clip changes twice though the texture doesn't.
    /// </summary>
    [Theory]
    [InlineData("a a a", "a3")]
    [InlineData("a b b a", "a1 b2 a1")] // never reordered: a later quad may cover an earlier one
    [InlineData("a a* a", "a1 a1* a1")] // '*' marks a clipped quad
    [InlineData("a* a* b*", "a2* b1*")]
    public void NeighboursWithTheSameTextureAndClipShareASpan(string quads, string expectedSpans)
    {
        var textures = new Dictionary<string, string>(StringComparer.Ordinal);
        var batch = new FrameBatch<string>();
        foreach (var quad in quads.Split(' '))
        {
            var name = quad.TrimEnd('*');
            // Each name gets one string instance, reused for its later quads, as one texture
            // object would be.
            var texture = textures.TryGetValue(name, out var t) ? t : textures[name] = new string(name.ToCharArray());
            batch.AddQuad(texture, quad.EndsWith('*') ? Clip : Full, default, default, default, default);
        }

        var spans = string.Join(" ", batch.Spans.Select(s => $"{s.Texture}{s.QuadCount}{(s.Scissor == Clip ? "*" : "")}"));

        Assert.Equal(expectedSpans, spans);
        Assert.Equal(Enumerable.Range(0, batch.Spans.Count).Sum(i => batch.Spans[i].QuadCount), batch.QuadCount);
    }

    [Fact]
    public void GrowingKeepsEveryVertexAndClearStartsOver()
    {
        var batch = new FrameBatch<string>();
        // Alternating textures keep neighbours from merging, so 1000 quads make 1000 spans, the
        // last starting at quad 999.
        for (var i = 0; i < 1000; i++)
            batch.AddQuad(i % 2 == 0 ? "even" : "odd", Full, At(i, 0), At(i, 1), At(i, 2), At(i, 3));

        var vertices = batch.Vertices.ToArray();
        Assert.Equal(4000, vertices.Length);
        // Each position records its quad and corner, so a vertex lost or moved while growing shows
        // up: vertex 10 must be (2, 2), from 10 / 4 and 10 % 4.
        Assert.All(Enumerable.Range(0, 4000), v => Assert.Equal(new Vector3(v / 4, v % 4, 0), vertices[v].Position));
        Assert.Equal(1000, batch.Spans.Count);
        Assert.Equal(999, batch.Spans[^1].FirstQuad);

        batch.Clear();
        Assert.Equal((0, 0), (batch.QuadCount, batch.Spans.Count));
    }

    private static VertexPositionColorTexture At(int quad, int corner) =>
        new(new Vector3(quad, corner, 0), Microsoft.Xna.Framework.Color.White, Vector2.Zero);
}
