using Engine.Desktop;

namespace Engine.Tests.Desktop.Rendering;

public class OutlineGlowTests
{
    private const int Size = 25;
    private const int Centre = 12;
    private static readonly Color Outline = new(1f, 0f, 0f, 1f);
    private static readonly Color Glow = new(0f, 0f, 1f, 0.8f);

    [Fact]
    public void TexelsNearTheShapeTakeTheOutlineThenAFadingGlowAndTheShapeStaysOnTop()
    {
        // A 3 × 3 opaque green square in the middle of a clear picture.
        var pixels = Picture((x, y) => Math.Abs(x - Centre) <= 1 && Math.Abs(y - Centre) <= 1 ? (0, 255, 0, 255) : (0, 0, 0, 0));
        Effect(outline: 2, glow: 6).ApplyPremultiplied(pixels, Size, Size);

        Assert.Equal((0, 255, 0, 255), At(pixels, Centre, Centre));
        Assert.Equal((0, 255, 0, 255), At(pixels, Centre + 1, Centre));
        // One and two texels off the square's side: the outline, opaque.
        Assert.Equal((255, 0, 0, 255), At(pixels, Centre + 2, Centre));
        Assert.Equal((255, 0, 0, 255), At(pixels, Centre, Centre - 3));
        // Beyond it the glow fades with the distance: 3 off is 3/4 of its alpha, 5 off 1/4, 7 off nothing.
        Assert.Equal((0, 0, 153, 153), At(pixels, Centre + 4, Centre));
        Assert.Equal((0, 0, 51, 51), At(pixels, Centre, Centre + 6));
        Assert.Equal((0, 0, 0, 0), At(pixels, Centre + 8, Centre));
        // The distance is Euclidean: the corner's diagonal neighbour at (2, 2) off the centre is √2 from the square.
        Assert.Equal((255, 0, 0, 255), At(pixels, Centre + 2, Centre + 2));
        Assert.Equal((0, 0, 0, 0), At(pixels, Centre + 6, Centre + 6));
    }

    [Fact]
    public void ATranslucentTexelShowsOverTheEffectAndAPictureWithNothingOpaqueIsLeftAsItIs()
    {
        // A half-clear grey texel beside an opaque one is outside the shape: the outline shows through it.
        var pixels = Picture((x, y) => y == Centre && x == Centre ? (255, 255, 255, 255) : y == Centre && x == Centre + 1 ? (50, 50, 50, 100) : (0, 0, 0, 0));
        Effect(outline: 2, glow: 2).ApplyPremultiplied(pixels, Size, Size);
        Assert.Equal((50 + 155, 50, 50, 255), At(pixels, Centre + 1, Centre));

        var clear = Picture((x, y) => x == y ? (30, 30, 30, 100) : (0, 0, 0, 0));
        var before = clear.ToArray();
        Effect(outline: 5, glow: 20).ApplyPremultiplied(clear, Size, Size);
        Assert.Equal(before, clear);
    }

    private static OutlineGlow Effect(int outline, int glow)
    {
        var material = new Material(Shader.OutlineGlowName);
        material.SetColor(Shader.OutlineGlowOutlineColor, Outline);
        material.SetInt(Shader.OutlineGlowOutlineDistance, outline);
        material.SetColor(Shader.OutlineGlowGlowColor, Glow);
        material.SetInt(Shader.OutlineGlowGlowDistance, glow);
        return OutlineGlow.For(material) ?? throw new InvalidOperationException("The material is not the outline shader's.");
    }

    private static byte[] Picture(Func<int, int, (int R, int G, int B, int A)> texel)
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var (r, g, b, a) = texel(x, y);
                var i = (y * Size + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)r, (byte)g, (byte)b, (byte)a);
            }
        }
        return pixels;
    }

    private static (int R, int G, int B, int A) At(byte[] p, int x, int y)
    {
        var i = (y * Size + x) * 4;
        return (p[i], p[i + 1], p[i + 2], p[i + 3]);
    }
}
