/*
 * Checks the blur kernels and their use on RGBA pixels held in plain byte arrays. Apply changes
 * the array in place and takes one kernel for each direction; the tests pass the same one twice.
 */
using Engine.Desktop;

namespace Engine.Tests.Desktop.Rendering;

public class ImageBlurTests
{
    [Theory]
    [InlineData("gaussian 1.5")]
    [InlineData("gaussian 4")]
    [InlineData("odd offsets")]
    public void BlurKeepsFlatImagesAndSpreadsAPointEvenlyWithoutLosingLight(string kernel)
    {
        var taps = kernel switch
        {
            "gaussian 1.5" => ImageBlur.Gaussian(1.5f),
            "gaussian 4" => ImageBlur.Gaussian(4f),
            _ => ImageBlur.OddOffsets([0.3f, 0.15f, 0.05f], 1f),
        };
        // Weights adding up to 1 keep the brightness; the odd kernel's three are each used on both
        // sides, 2 * (0.3 + 0.15 + 0.05) = 1.
        Assert.Equal(1f, taps.Sum(t => t.Weight), 3);

        // The check includes the border texels, so a kernel reaching past the edge must not darken
        // them.
        var flat = Image(31, 21, (_, _) => 200);
        ImageBlur.Apply(flat, 31, 21, taps, taps);
        Assert.All(flat, b => Assert.Equal(200, b));

        // A dot far from the edges: its light spreads symmetrically and its total stays (within rounding).
        var dot = Image(31, 21, (x, y) => (byte)(x == 15 && y == 10 ? 255 : 0));
        ImageBlur.Apply(dot, 31, 21, taps, taps);
        int At(int x, int y) => dot[(y * 31 + x) * 4];
        Assert.True(At(15, 10) < 255, $"{kernel}: the dot was not spread.");
        Assert.Equal(At(12, 10), At(18, 10));
        Assert.Equal(At(15, 7), At(15, 13));
        // Every texel is rounded to a byte, so the sum may drift from 255.
        Assert.InRange(Enumerable.Range(0, 31 * 21).Sum(i => dot[i * 4]), 200, 310);
    }

    /// <summary>
    /// The step scales the offsets 1, 3 and 5, and a step of 0 counts as 1.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 1, 3, 5 })]
    [InlineData(2f, new[] { 2, 6, 10 })] // a Width of half the texture's steps two texels
    [InlineData(0f, new[] { 1, 3, 5 })]
    public void MaterialKernelSamplesBothSidesAtOddSteps(float step, int[] offsets)
    {
        var taps = ImageBlur.OddOffsets([0.25f, 0.15f, 0.1f], step);

        // Taps come in pairs, negative side first: -1, 1, -3, 3, -5, 5.
        Assert.Equal(offsets.SelectMany(o => new[] { -o, o }), taps.Select(t => t.Offset));
        Assert.Equal([0.25f, 0.25f, 0.15f, 0.15f, 0.1f, 0.1f], taps.Select(t => t.Weight));
    }

    private static byte[] Image(int width, int height, Func<int, int, byte> level)
    {
        var px = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var v = level(x, y);
                var i = (y * width + x) * 4;
                (px[i], px[i + 1], px[i + 2], px[i + 3]) = (v, v, v, v);
            }
        }
        return px;
    }
}
