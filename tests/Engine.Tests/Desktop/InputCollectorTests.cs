using Engine.Desktop;
using Microsoft.Xna.Framework.Input;

namespace Engine.Tests.Desktop;

public class InputCollectorTests
{
    private static readonly KeyboardState NoKeys = new();

    [Fact]
    public void WheelCountsNotchesFromTheFirstReadingAndCtrlMakesItAPinch()
    {
        var collector = new InputCollector();
        var world = new World();

        collector.Sample(Mouse(wheel: 360), NoKeys); // baseline only
        world.Tick(1f / 60f, 0f, collector.Take());
        var baseline = world.Input.Wheel;

        collector.Sample(Mouse(wheel: 600), NoKeys);
        world.Tick(1f / 60f, 0f, collector.Take());
        var scrolled = world.Input.Wheel;

        collector.Sample(Mouse(wheel: 480), new KeyboardState(Keys.LeftControl));
        world.Tick(1f / 60f, 0f, collector.Take());

        Assert.Equal((0f, 2f), (baseline, scrolled));
        Assert.Equal((0f, -1f), (world.Input.Wheel, world.Input.Pinch));
    }

    [Fact]
    public void MomentaryInputWaitsForAFrameAndReachesOnlyThatFrame()
    {
        var collector = new InputCollector();
        collector.Sample(Mouse(wheel: 0), NoKeys);

        // Escape pressed and released, and the wheel turned, between two frames.
        collector.Sample(Mouse(wheel: 120), new KeyboardState(Keys.Escape));
        collector.Sample(Mouse(wheel: 240), NoKeys);
        collector.AddTypedCharacter('a');
        var first = collector.Take();
        var second = collector.Take();

        Assert.Equal((true, 2f, "a"), (first.BackPressed, first.Wheel, first.TypedText));
        Assert.Equal((false, 0f, null), (second.BackPressed, second.Wheel, second.TypedText));
    }

    [Fact]
    public void HeldEscapeIsOneBackPress()
    {
        var collector = new InputCollector();
        var presses = new List<bool>();
        foreach (var down in new[] { true, true, false, true })
        {
            collector.Sample(Mouse(), down ? new KeyboardState(Keys.Escape) : NoKeys);
            presses.Add(collector.Take().BackPressed);
        }

        Assert.Equal([true, false, false, true], presses);
    }

    [Fact]
    public void LeftButtonIsTouchZeroAtTheMousePosition()
    {
        var collector = new InputCollector();
        collector.Sample(Mouse(x: 321, y: 123, left: true), NoKeys);
        var held = collector.Take();
        collector.Sample(Mouse(x: 330, y: 125), NoKeys);
        var released = collector.Take();

        Assert.Equal((321f, 123f, true), (held.PointerPosition.X, held.PointerPosition.Y, held.PointerPressed));
        Assert.False(released.PointerPressed);
    }

    /// <summary>
    /// Each letter is one read of the mouse: d or u the button down or up with a frame stepped after it, D or U
    /// without one (an update with no step due), r down with a frame whose window forgets the press (input.Reset).
    /// A press and release both made between two reads is no letter at all: neither is ever counted.
    /// </summary>
    [Theory]
    [InlineData("udu", 1, 1)]
    [InlineData("uddddu", 1, 1)]
    [InlineData("dudu", 2, 2)]
    [InlineData("uDu", 0, 0)] // read down, but up again before a frame took it: the game never saw the press
    [InlineData("udUu", 1, 1)] // the release waits for the next frame
    [InlineData("urdu", 1, 1)] // a window forgetting the press hides neither the press nor the release
    [InlineData("udd", 1, 0)]
    public void PressesAndReleasesAreCountedAsTheGameIsHandedThem(string reads, int presses, int releases)
    {
        var collector = new InputCollector();
        var world = new World();
        var began = 0;
        foreach (var read in reads)
        {
            collector.Sample(Mouse(left: char.ToLowerInvariant(read) is 'd' or 'r'), NoKeys);
            if (char.IsUpper(read))
                continue;
            world.Tick(1f / 60f, 0f, collector.Take());
            if (world.Input.PointerDown)
                began++;
            if (read == 'r')
                world.Input.Reset();
        }

        Assert.Equal((presses, releases), (collector.PressesTaken, collector.ReleasesTaken));
        Assert.Equal(presses, began);
    }

    [Fact]
    public void InALetterboxedWindowTheTouchIsAtTheGamePointUnderTheMouse()
    {
        var collector = new InputCollector();
        // A 960×720 window shows the 1280×720 picture at 0.75 between bars of 90 pixels.
        collector.Sample(Mouse(x: 480, y: 360, left: true), NoKeys, Letterbox.Fit(960, 720, 1280, 720));

        Assert.Equal(new System.Numerics.Vector2(640, 360), collector.Take().PointerPosition);
    }

    [Theory]
    [InlineData(new[] { Keys.F11 }, true)]
    [InlineData(new[] { Keys.LeftAlt, Keys.Enter }, true)]
    [InlineData(new[] { Keys.RightAlt, Keys.Enter }, true)]
    [InlineData(new[] { Keys.Enter }, false)]
    [InlineData(new[] { Keys.LeftAlt }, false)]
    public void FullScreenSwitchesOnceOnF11OrAltEnter(Keys[] held, bool switches)
    {
        var keys = new FullScreenKeys();
        var down = new KeyboardState(held);

        Assert.Equal(switches, keys.Pressed(down));
        Assert.False(keys.Pressed(down)); // held: no second switch
        Assert.False(keys.Pressed(NoKeys));
    }

    [Fact]
    public void TypedTextKeepsBackspaceAndEnterAndDropsOtherControls()
    {
        var collector = new InputCollector();
        foreach (var c in "あ\r\b\t\u001bZ")
            collector.AddTypedCharacter(c);

        Assert.Equal("あ\n\bZ", collector.Take().TypedText);
    }

    private static MouseState Mouse(int x = 0, int y = 0, int wheel = 0, bool left = false) =>
        new(x, y, wheel, left ? ButtonState.Pressed : ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released);
}
