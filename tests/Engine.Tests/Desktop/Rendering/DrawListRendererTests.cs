/*
 * Checks how a draw list's clip, in game units, becomes a scissor rectangle limited to a 1280 by
 * 720 target.
 */
using Engine.Desktop;
using Microsoft.Xna.Framework;

namespace Engine.Tests.Desktop.Rendering;

public class DrawListRendererTests
{
    /// <summary>
    /// A null clip means the whole target. From 10.4 to 40.4 the centres 10.5 to 39.5 are inside,
    /// hence x 10 and width 30; from 10 to 10.2 there is none, hence empty.
    /// </summary>
    public static TheoryData<Rect?, Rectangle> Clips => new()
    {
        { null, new Rectangle(0, 0, 1280, 720) },
        { new Rect(10, 20, 30, 40), new Rectangle(10, 20, 30, 40) },
        // Pixels count when their centres are inside, as for the shapes themselves.
        { new Rect(10.4f, 20.6f, 30, 40), new Rectangle(10, 21, 30, 40) },
        { new Rect(-50, -50, 100, 100), new Rectangle(0, 0, 50, 50) },
        { new Rect(1200, 700, 500, 500), new Rectangle(1200, 700, 80, 20) },
        { new Rect(2000, 10, 50, 50), Rectangle.Empty },
        { new Rect(10, 10, 0.2f, 50), Rectangle.Empty },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void ClipBecomesTheScissorOfCoveredPixels(Rect? clip, Rectangle expected)
    {
        Assert.Equal(expected, DrawListRenderer.ToScissor(clip, 1280, 720));
    }
}
