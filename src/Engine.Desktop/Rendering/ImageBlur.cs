namespace Engine.Desktop;

/// <summary>One tap of a blur kernel: a pixel offset along the pass and its weight.</summary>
internal readonly record struct BlurTap(int Offset, float Weight);

/// <summary>
/// Separable blurs of RGBA pixels on the CPU: a kernel of taps is run along the rows, then along the
/// columns, with edge pixels repeated beyond the border as a clamping sampler does. Rows are shared out
/// over the cores, so a half-screen snapshot takes a few milliseconds.
/// </summary>
internal static class ImageBlur
{
    /// <summary>A Gaussian of <paramref name="sigma"/> pixels out to three deviations, weights summing to 1.</summary>
    public static BlurTap[] Gaussian(float sigma)
    {
        if (!(sigma > 0f) || float.IsInfinity(sigma))
            return [new BlurTap(0, 1f)];
        var radius = Math.Max(1, (int)MathF.Ceiling(sigma * 3f));
        var taps = new BlurTap[radius * 2 + 1];
        var sum = 0f;
        for (var i = -radius; i <= radius; i++)
        {
            var w = MathF.Exp(-(i * i) / (2f * sigma * sigma));
            taps[i + radius] = new BlurTap(i, w);
            sum += w;
        }
        for (var i = 0; i < taps.Length; i++)
            taps[i] = taps[i] with { Weight = taps[i].Weight / sum };
        return taps;
    }

    /// <summary>
    /// The kernel of the "blur" material: weight i at both offsets ±(2i + 1) steps and none at the centre,
    /// so weights that sum to 0.5 keep the brightness. A step is <paramref name="step"/> pixels.
    /// </summary>
    public static BlurTap[] OddOffsets(IReadOnlyList<float> weights, float step)
    {
        if (!(step > 0f) || float.IsInfinity(step))
            step = 1f;
        var taps = new BlurTap[weights.Count * 2];
        for (var i = 0; i < weights.Count; i++)
        {
            var offset = Math.Max(1, (int)MathF.Round((2 * i + 1) * step));
            taps[2 * i] = new BlurTap(-offset, weights[i]);
            taps[2 * i + 1] = new BlurTap(offset, weights[i]);
        }
        return taps;
    }

    /// <summary>Blurs the pixels in place: <paramref name="horizontal"/> along rows, then <paramref name="vertical"/> along columns.</summary>
    public static void Apply(byte[] rgba, int width, int height, BlurTap[] horizontal, BlurTap[] vertical)
    {
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"A {width}×{height} image has {width * height * 4} bytes, not {rgba.Length}.", nameof(rgba));
        var rows = new float[rgba.Length];
        Parallel.For(0, height, y =>
        {
            var line = y * width;
            for (var x = 0; x < width; x++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                foreach (var tap in horizontal)
                {
                    var i = (line + Math.Clamp(x + tap.Offset, 0, width - 1)) * 4;
                    r += rgba[i] * tap.Weight;
                    g += rgba[i + 1] * tap.Weight;
                    b += rgba[i + 2] * tap.Weight;
                    a += rgba[i + 3] * tap.Weight;
                }
                var o = (line + x) * 4;
                (rows[o], rows[o + 1], rows[o + 2], rows[o + 3]) = (r, g, b, a);
            }
        });
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                foreach (var tap in vertical)
                {
                    var i = (Math.Clamp(y + tap.Offset, 0, height - 1) * width + x) * 4;
                    r += rows[i] * tap.Weight;
                    g += rows[i + 1] * tap.Weight;
                    b += rows[i + 2] * tap.Weight;
                    a += rows[i + 3] * tap.Weight;
                }
                var o = (y * width + x) * 4;
                rgba[o] = ToByte(r);
                rgba[o + 1] = ToByte(g);
                rgba[o + 2] = ToByte(b);
                rgba[o + 3] = ToByte(a);
            }
        });
    }

    private static byte ToByte(float value) => (byte)Math.Clamp((int)(value + 0.5f), 0, 255);
}
