using System.Numerics;
using Engine;

namespace Player.Tests;

/// <summary>
/// A captured picture of the window read against the frame's draw list: whether a person sees a control where it
/// is about to be pressed, and a text where it was typed.
/// </summary>
internal sealed class FramePicture(Texture picture, DrawnFrame frame)
{
    // Per channel, out of 255: a pixel this near the drawn colour shows it; two colours this far apart tell apart.
    private const int Near = 16;
    private const int Apart = 24;

    // Pixels looked at around a press point, either way, in steps of half of it.
    private const int Reach = 16;

    /// <summary>
    /// Whether the picture near the point shows the control: a pixel with the colour the draw list gives there, where
    /// that colour is not the one the frame would show without the control, or, under a text of the control, a pixel
    /// that is not what lies behind the control (its label's ink). A tap area over the whole screen that draws
    /// nothing is seen anywhere.
    /// </summary>
    public bool Shows(SceneObject control, Vector2 point)
    {
        if (ScreenAudit.IsFullScreen(frame, control) && !ScreenAudit.Drawn(frame, control))
            return true;
        bool Others(int i) => !ScreenAudit.Within(frame.Commands[i].Source, control);
        var all = frame.Commands.Count;
        for (var dy = -Reach; dy <= Reach; dy += Reach / 2)
        {
            for (var dx = -Reach; dx <= Reach; dx += Reach / 2)
            {
                var at = point + new Vector2(dx, dy);
                if (!frame.Screen.Contains(at))
                    continue;
                // Without the control, what lies there may be of unknown colour (a blurred picture): the control's
                // own opaque drawing over it is then what the draw list knows.
                var without = frame.ColourBelow(all, at, Others);
                var seen = Pixel(at);
                if (frame.ColourBelow(all, at) is { } with)
                {
                    if ((without is not { } under || Differ(with, under, Apart)) && !Differ(seen, with, Near))
                        return true;
                }
                // A drawing of the control's own whose colour the list does not know (a shader's) is seen where the
                // picture is not what lies behind it.
                else if (OwnOnTop(control, at) && (without is not { } under || Differ(seen, under, Apart)))
                {
                    return true;
                }
                if (without is { } behind && InkOf(control, at) && Differ(seen, behind, Apart))
                    return true;
            }
        }
        return false;
    }

    /// <summary>What the picture and the draw list give at the point, for a failure's message.</summary>
    public string Describe(SceneObject control, Vector2 at)
    {
        static string Hex(Color? c) => c is { } colour ? colour.ToHex()[..7] : "unknown";
        var top = frame.TopmostAt(at, _ => true);
        var drawn = top < 0 ? "nothing" : $"{frame.Commands[top].Kind} by {(frame.Commands[top].Source is { } by ? ScreenAudit.NameOf(by) : "a clear")} in {Hex(frame.Commands[top].Color)}";
        return $"at {at} the picture shows {Hex(Pixel(at))}, the draw list {Hex(frame.ColourBelow(frame.Commands.Count, at))} "
            + $"({Hex(frame.ColourBelow(frame.Commands.Count, at, i => !ScreenAudit.Within(frame.Commands[i].Source, control)))} without the control), the topmost drawing is {drawn}";
    }

    /// <summary>How many pixels of the box show the colour (the ink of a text drawn there).</summary>
    public int Count(Rect box, Color colour)
    {
        var n = 0;
        for (var y = (int)MathF.Max(box.YMin, 0f); y < (int)MathF.Min(box.YMax, picture.Height); y++)
        {
            for (var x = (int)MathF.Max(box.XMin, 0f); x < (int)MathF.Min(box.XMax, picture.Width); x++)
            {
                if (!Differ(Pixel(new Vector2(x, y)), colour, Near * 2))
                    n++;
            }
        }
        return n;
    }

    /// <summary>The picture's colour at a pixel.</summary>
    public Color Pixel(Vector2 at)
    {
        var x = Math.Clamp((int)at.X, 0, picture.Width - 1);
        var y = Math.Clamp((int)at.Y, 0, picture.Height - 1);
        var i = (y * picture.Width + x) * 4;
        var px = picture.Pixels;
        return Color.FromBytes(px[i], px[i + 1], px[i + 2]);
    }

    // The topmost quad at the point is the control's.
    private bool OwnOnTop(SceneObject control, Vector2 at) =>
        frame.TopmostAt(at, i => frame.Commands[i].Kind == DrawKind.Quad) is var top && top >= 0 && ScreenAudit.Within(frame.Commands[top].Source, control);

    // A text of the control is drawn over the point.
    private bool InkOf(SceneObject control, Vector2 at)
    {
        for (var i = 0; i < frame.Commands.Count; i++)
        {
            if (frame.Commands[i].Kind == DrawKind.Text && frame.Covers(i, at) && ScreenAudit.Within(frame.Commands[i].Source, control))
                return true;
        }
        return false;
    }

    private static bool Differ(Color a, Color b, int by) =>
        Math.Abs(Color.ToByte(a.R) - Color.ToByte(b.R)) > by
        || Math.Abs(Color.ToByte(a.G) - Color.ToByte(b.G)) > by
        || Math.Abs(Color.ToByte(a.B) - Color.ToByte(b.B)) > by;
}
