using System.Numerics;
using Engine;

namespace Player.Tests;

/// <summary>
/// A frame's draw list as the audit reads it: each command with the pixels it covers and the object that drew
/// it, in drawing order, and the colour the frame shows at a point below a given command.
/// </summary>
internal sealed class DrawnFrame
{
    private readonly DrawList _list;
    private readonly Rect[] _bounds;

    public DrawnFrame(DrawList list, ITextMeasurer measurer, Vector2 screen)
    {
        _list = list;
        Screen = new Rect(0f, 0f, screen.X, screen.Y);
        var commands = list.Commands;
        _bounds = new Rect[commands.Count];
        for (var i = 0; i < commands.Count; i++)
            _bounds[i] = BoundsOf(commands[i], measurer);
    }

    public IReadOnlyList<DrawCommand> Commands => _list.Commands;

    public Rect Screen { get; }

    /// <summary>The pixels the command covers on screen: a quad's box, a text's ink; clipped and cut to the screen.</summary>
    public Rect Bounds(int i) => _bounds[i];

    /// <summary>The topmost command at the point whose drawer passes the filter, or -1.</summary>
    public int TopmostAt(Vector2 point, Func<int, bool> counts)
    {
        for (var i = _bounds.Length - 1; i >= 0; i--)
        {
            if (Covers(i, point) && counts(i))
                return i;
        }
        return -1;
    }

    /// <summary>Whether the command draws at the point: inside its quad (or its text's ink) and its clip.</summary>
    public bool Covers(int i, Vector2 point)
    {
        if (!_bounds[i].Contains(point))
            return false;
        var c = Commands[i];
        return c.Kind == DrawKind.Text || c.Contains(point);
    }

    /// <summary>
    /// The colour shown at the point by the clear colour and the quads drawn before command <paramref name="below"/>
    /// (those <paramref name="counts"/> lets in, all by default), or null where a quad of unknown colour (a render
    /// target, a shader of its own) shows there.
    /// </summary>
    public Color? ColourBelow(int below, Vector2 point, Func<int, bool>? counts = null)
    {
        var shown = _list.ClearColor;
        var known = true;
        for (var i = 0; i < below; i++)
        {
            var c = Commands[i];
            if (c.Kind != DrawKind.Quad || !Covers(i, point) || counts?.Invoke(i) == false)
                continue;
            if (QuadColour(c, point) is not { } colour)
            {
                known = false;
                continue;
            }
            if (colour.A >= 0.99f)
                known = true;
            shown = Over(colour, shown);
        }
        return known ? shown : null;
    }

    /// <summary>
    /// What the frame draws, where, in which colour and by whom, as one number: equal for frames that look the same
    /// (of the commands <paramref name="counts"/> lets in, all by default).
    /// </summary>
    public int Signature(Func<int, bool>? counts = null)
    {
        var hash = new HashCode();
        for (var i = 0; i < _bounds.Length; i++)
        {
            if (counts?.Invoke(i) == false)
                continue;
            var c = Commands[i];
            var b = _bounds[i];
            hash.Add(c.Kind);
            hash.Add((int)MathF.Round(b.X));
            hash.Add((int)MathF.Round(b.Y));
            hash.Add((int)MathF.Round(b.Width));
            hash.Add((int)MathF.Round(b.Height));
            hash.Add((int)(c.Color.R * 64f) | (int)(c.Color.G * 64f) << 8 | (int)(c.Color.B * 64f) << 16 | (int)(c.Color.A * 64f) << 24);
            hash.Add(c.Text);
            hash.Add(c.Source);
        }
        return hash.ToHashCode();
    }

    /// <summary>A colour with its alpha laid over an opaque one.</summary>
    public static Color Over(Color top, Color under) =>
        new(top.R * top.A + under.R * (1f - top.A), top.G * top.A + under.G * (1f - top.A), top.B * top.A + under.B * (1f - top.A));

    /// <summary>The quad's colour at the point: its tint times its texture's pixel there; null for a texture or shader whose pixels are not known.</summary>
    public static Color? QuadColour(in DrawCommand c, Vector2 point)
    {
        if (c.Material != null && c.Material.Shader != Shader.Default || TextureOf(c) is { IsRenderTarget: true })
            return null;
        if (TextureOf(c) is not { } texture)
            return c.Color;
        var width = c.TopRight.X - c.TopLeft.X;
        var height = c.BottomLeft.Y - c.TopLeft.Y;
        var u = width != 0f ? Math.Clamp((point.X - c.TopLeft.X) / width, 0f, 1f) : 0.5f;
        var v = height != 0f ? Math.Clamp((point.Y - c.TopLeft.Y) / height, 0f, 1f) : 0.5f;
        var x = Math.Clamp((int)((c.Uv.X + u * c.Uv.Width) * texture.Width), 0, texture.Width - 1);
        var y = Math.Clamp((int)((c.Uv.Y + v * c.Uv.Height) * texture.Height), 0, texture.Height - 1);
        var at = (y * texture.Width + x) * 4;
        var px = texture.Pixels;
        return c.Color * new Color(px[at] / 255f, px[at + 1] / 255f, px[at + 2] / 255f, px[at + 3] / 255f);
    }

    /// <summary>The picture a quad shows: its own texture, or its material's.</summary>
    public static Texture? TextureOf(in DrawCommand c) => c.Texture ?? c.Material?.MainTexture;

    private Rect BoundsOf(in DrawCommand c, ITextMeasurer measurer)
    {
        Rect box;
        if (c.Kind == DrawKind.Text)
        {
            var ink = measurer.InkBox(c.Text ?? "", c.FontSize, c.Bold);
            box = new Rect(c.TopLeft.X + ink.X, c.TopLeft.Y + ink.Y, ink.Width, ink.Height);
        }
        else
        {
            var min = Vector2.Min(Vector2.Min(c.TopLeft, c.TopRight), Vector2.Min(c.BottomRight, c.BottomLeft));
            var max = Vector2.Max(Vector2.Max(c.TopLeft, c.TopRight), Vector2.Max(c.BottomRight, c.BottomLeft));
            box = Rect.FromMinMax(min, max);
        }
        if (c.Clip is { } clip)
            box = box.Intersect(clip);
        box = box.Intersect(Screen);
        return box.Width > 0f && box.Height > 0f ? box : default;
    }
}
