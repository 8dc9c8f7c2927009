namespace Engine.Desktop;

/// <summary>
/// The colour math of the engine's outline-and-glow shader on premultiplied RGBA pixels: every texel is given
/// its distance to the nearest opaque texel (alpha at least a half); those within "_OutLineDistance" take the
/// outline colour, those beyond it up to "_GlowDistance" the glow colour fading to nothing, and the picture
/// is drawn over both. The distances are exact (a separable squared Euclidean transform), so the cost grows
/// with the pixels, not with the distances.
/// </summary>
internal readonly struct OutlineGlow
{
    private const byte OpaqueAlpha = 128;

    // Farther than any picture is wide: "no opaque texel on this line".
    private const double Far = 1e12;

    private readonly Color _outline;
    private readonly Color _glow;
    private readonly int _outlineDistance;
    private readonly int _glowDistance;

    private OutlineGlow(Color outline, int outlineDistance, Color glow, int glowDistance)
    {
        _outline = outline;
        _glow = glow;
        _outlineDistance = Math.Max(0, outlineDistance);
        _glowDistance = Math.Max(_outlineDistance, glowDistance);
    }

    /// <summary>The effect of a material of the outline-and-glow shader; null for any other material.</summary>
    public static OutlineGlow? For(Material? material) =>
        material != null && string.Equals(material.Shader.Name, Shader.OutlineGlowName, StringComparison.Ordinal)
            ? new OutlineGlow(
                material.GetColor(Shader.OutlineGlowOutlineColor, Color.White), material.GetInt(Shader.OutlineGlowOutlineDistance),
                material.GetColor(Shader.OutlineGlowGlowColor, Color.White), material.GetInt(Shader.OutlineGlowGlowDistance))
            : null;

    /// <summary>Applies the effect in place to a picture of <paramref name="width"/> × <paramref name="height"/> texels, rows from the top.</summary>
    public void ApplyPremultiplied(Span<byte> rgba, int width, int height)
    {
        if (_glowDistance == 0 || width <= 0 || height <= 0)
            return;
        var distances = SquaredDistances(rgba, width, height);
        for (var i = 0; i < distances.Length; i++)
        {
            var d2 = distances[i];
            if (d2 == 0d || d2 > (double)_glowDistance * _glowDistance)
                continue;
            var d = (float)Math.Sqrt(d2);
            var (colour, alpha) = d <= _outlineDistance
                ? (_outline, _outline.A)
                : (_glow, _glow.A * (1f - (d - _outlineDistance) / Math.Max(1, _glowDistance - _outlineDistance)));
            var under = alpha * (1f - rgba[i * 4 + 3] / 255f);
            var p = i * 4;
            rgba[p] = Add(rgba[p], colour.R * under);
            rgba[p + 1] = Add(rgba[p + 1], colour.G * under);
            rgba[p + 2] = Add(rgba[p + 2], colour.B * under);
            rgba[p + 3] = Add(rgba[p + 3], under);
        }
    }

    // The squared distance of every texel to the nearest opaque one: down the columns, then along the rows.
    private static double[] SquaredDistances(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var grid = new double[width * height];
        for (var i = 0; i < grid.Length; i++)
            grid[i] = rgba[i * 4 + 3] >= OpaqueAlpha ? 0d : Far;
        var n = Math.Max(width, height);
        var line = new double[n];
        var result = new double[n];
        var parabolas = new int[n];
        var bounds = new double[n + 1];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                line[y] = grid[y * width + x];
            Transform(line.AsSpan(0, height), result, parabolas, bounds);
            for (var y = 0; y < height; y++)
                grid[y * width + x] = result[y];
        }
        for (var y = 0; y < height; y++)
        {
            var row = grid.AsSpan(y * width, width);
            row.CopyTo(line);
            Transform(line.AsSpan(0, width), result, parabolas, bounds);
            result.AsSpan(0, width).CopyTo(row);
        }
        return grid;
    }

    // One line of the transform: the lower envelope of the parabolas rooted at each texel's value.
    private static void Transform(ReadOnlySpan<double> f, Span<double> d, Span<int> v, Span<double> z)
    {
        var k = 0;
        v[0] = 0;
        z[0] = double.NegativeInfinity;
        z[1] = double.PositiveInfinity;
        for (var q = 1; q < f.Length; q++)
        {
            var s = Meet(f, q, v[k]);
            while (s <= z[k])
            {
                k--;
                s = Meet(f, q, v[k]);
            }
            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = double.PositiveInfinity;
        }
        k = 0;
        for (var q = 0; q < f.Length; q++)
        {
            while (z[k + 1] < q)
                k++;
            var r = q - v[k];
            d[q] = (double)r * r + f[v[k]];
        }
    }

    private static double Meet(ReadOnlySpan<double> f, int q, int p) => (f[q] + (double)q * q - (f[p] + (double)p * p)) / (2d * q - 2d * p);

    private static byte Add(byte premultiplied, float add) => (byte)Math.Clamp((int)(premultiplied + add * 255f + 0.5f), 0, 255);
}
