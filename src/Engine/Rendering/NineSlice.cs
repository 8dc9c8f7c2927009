namespace Engine;

/// <summary>One piece of a sliced or filled image: a local rectangle (y up) and its texture coordinates.</summary>
internal readonly record struct SliceQuad(Rect Local, Rect Uv);

/// <summary>Cuts a sprite drawn over a rectangle into its nine slices.</summary>
internal static class NineSlice
{
    /// <summary>Writes up to nine pieces and returns how many; borders shrink evenly when the rectangle is too small for them.</summary>
    /// <param name="sprite">The sprite and its borders (texture pixels).</param>
    /// <param name="local">Where it is drawn (y up).</param>
    /// <param name="unitsPerPixel">Local units per sprite pixel, for the border sizes.</param>
    /// <param name="quads">Room for nine pieces.</param>
    public static int Build(Sprite sprite, Rect local, float unitsPerPixel, Span<SliceQuad> quads)
    {
        var b = sprite.Border;
        var tex = sprite.Texture;
        var uv = sprite.Uv;
        var left = b.Left * unitsPerPixel;
        var right = b.Right * unitsPerPixel;
        var bottom = b.Bottom * unitsPerPixel;
        var top = b.Top * unitsPerPixel;
        Fit(ref left, ref right, local.Width);
        Fit(ref bottom, ref top, local.Height);

        Span<float> xs = [local.XMin, local.XMin + left, local.XMax - right, local.XMax];
        // Rows bottom to top in local space; the texture's rows run top to bottom.
        Span<float> ys = [local.YMin, local.YMin + bottom, local.YMax - top, local.YMax];
        Span<float> us = [uv.XMin, uv.XMin + b.Left / tex.Width, uv.XMax - b.Right / tex.Width, uv.XMax];
        Span<float> vs = [uv.YMax, uv.YMax - b.Bottom / tex.Height, uv.YMin + b.Top / tex.Height, uv.YMin];

        // Pull each piece's texture edge half a texel back from an inner seam, so linear filtering of a
        // stretched piece does not pick up its neighbour's pixels.
        var hu = 0.5f / tex.Width;
        var hv = 0.5f / tex.Height;
        var n = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var w = xs[col + 1] - xs[col];
                var h = ys[row + 1] - ys[row];
                if (w <= 0f || h <= 0f)
                    continue;
                var piece = new Rect(xs[col], ys[row], w, h);
                var u0 = us[col] + (col > 0 ? hu : 0f);
                var u1 = us[col + 1] - (col < 2 ? hu : 0f);
                var v0 = vs[row + 1] + (row < 2 ? hv : 0f);
                var v1 = vs[row] - (row > 0 ? hv : 0f);
                var pieceUv = new Rect(u0, v0, Math.Max(u1 - u0, 0f), Math.Max(v1 - v0, 0f));
                quads[n++] = new SliceQuad(piece, pieceUv);
            }
        }
        return n;
    }

    private static void Fit(ref float a, ref float b, float room)
    {
        var total = a + b;
        if (total <= room || total <= 0f)
            return;
        var k = Math.Max(room, 0f) / total;
        a *= k;
        b *= k;
    }
}
