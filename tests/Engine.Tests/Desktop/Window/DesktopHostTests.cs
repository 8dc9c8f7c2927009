/*
 * Runs DesktopHost in a real window and checks what reaches the screen, the speaker and a text
 * field. Most tests build a World, let PaintComponent or FrameHook act in its frames, and hand it
 * to DesktopWindowRun.CaptureAsync, which saves a frame as PNG and closes the window; the checks
 * then read that picture through FrameImage, or the world's state after the run. The first-frame
 * test drives the host itself on the fixture, because it needs HoldUntil and the frames before a
 * capture. The font test only constructs a host and never runs it.
 */
using System.Numerics;
using Engine.Desktop;

namespace Engine.Tests.Desktop.Window;

[Collection(WindowCollection.Name)]
public class DesktopHostTests(WindowFixture fixture)
{
    private static readonly Color Background = new(0.1f, 0.1f, 0.3f);
    private static readonly Color Ink = new(1f, 0.85f, 0f);
    private static readonly Color Yellow = new(1f, 1f, 0f);

    [WindowFact]
    public async Task DrawsFillsTexturesClipsRotatedQuadsAndJapaneseText()
    {
        // Texels: green, blue / white, yellow.
        var texture = new Texture(2, 2, [0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 255, 255, 255, 0, 255]);
        var world = new World();
        world.CreateObject("paint").AddComponent<PaintComponent>().Paint = list =>
        {
            list.ClearColor = Background;
            list.AddRect(new Rect(100, 100, 200, 100), Color.Red);
            list.AddQuad(new Rect(400, 100, 100, 100), Color.White, texture, new Rect(0.5f, 0f, 0.5f, 0.5f));
            // The 2 by 2 texture is stretched to 100 pixels, so the samples 25 and 75 pixels in
            // lie on texel centres, where filtering does not mix in the neighbours.
            list.AddQuad(new Rect(400, 250, 100, 100), Color.White, texture, new Rect(0, 0, 1, 1));
            // The clip covers only the left half of this quad, x 600 to 700, so the pixel at 650
            // must be green and the one at 750 background.
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Quad, Color = Color.Green, Uv = new Rect(0, 0, 1, 1),
                TopLeft = new(600, 100), TopRight = new(800, 100), BottomRight = new(800, 200), BottomLeft = new(600, 200),
                Clip = new Rect(600, 100, 100, 100),
            });
            // A diamond around (1000, 150) reaching 50 pixels along each axis. The point (960,
            // 110) is 40 + 40 = 80 away by that measure: outside the shape, though inside its
            // bounding box.
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Quad, Color = Color.White, Uv = new Rect(0, 0, 1, 1),
                TopLeft = new(1000, 100), TopRight = new(1050, 150), BottomRight = new(1000, 200), BottomLeft = new(950, 150),
            });
            // Over the background this blends to 0.5 + 0.5 * 0.1 = 0.55 in red and green, and 0.5
            // + 0.5 * 0.3 = 0.65 in blue.
            list.AddRect(new Rect(100, 400, 100, 100), Color.White.WithAlpha(0.5f));
            list.AddText("日本語のテキスト", new Vector2(100, 550), 48, Ink);
            list.AddText("日", new Vector2(700, 550), 48, Ink);
            list.AddText("本", new Vector2(800, 550), 48, Ink);
        };

        var run = await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 3);
        var frame = FrameImage.Load(run.FramePath);

        Assert.Equal((1280, 720), (frame.Width, frame.Height));
        // Rectangles cover their first pixel and stop before their end: x 100 with width 200 fills
        // 100 to 299, so 99 and 300 must still be background.
        var expected = new (string What, int X, int Y, Color Color)[]
        {
            ("fill centre", 200, 150, Color.Red),
            ("fill first pixel", 100, 100, Color.Red),
            ("fill last pixel", 299, 199, Color.Red),
            ("left of fill", 99, 150, Background),
            ("right of fill", 300, 150, Background),
            ("below fill", 200, 200, Background),
            ("uv rect picks the top-right texel", 450, 150, Color.Blue),
            ("texture top left", 425, 275, Color.Green),
            ("texture top right", 475, 275, Color.Blue),
            ("texture bottom left", 425, 325, Color.White),
            ("texture bottom right", 475, 325, Yellow),
            ("inside clip", 650, 150, Color.Green),
            ("clipped away", 750, 150, Background),
            ("rotated quad centre", 1000, 150, Color.White),
            ("outside rotated quad, inside its bounds", 960, 110, Background),
            ("half-transparent white over the background", 150, 450, new Color(0.55f, 0.55f, 0.65f)),
        };
        // Gathers the failures before asserting, so one run reports all the wrong pixels.
        var wrong = expected.Where(e => !frame.IsNear(e.X, e.Y, e.Color))
            .Select(e => $"{e.What} at ({e.X},{e.Y}) is {frame.At(e.X, e.Y)}, expected {e.Color.ToHex()}")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));

        var textBox = new Rect(100, 550, 420, 80);
        // The wide tolerance of 40 also takes in slightly blended edge pixels. Ink and background
        // are both counted, because a solid block in the text's colour would pass the first check
        // alone.
        var inked = frame.Count(textBox, (x, y) => frame.IsNear(x, y, Ink, 40));
        var background = frame.Count(textBox, (x, y) => frame.IsNear(x, y, Background));
        Assert.True(inked > 500, $"Only {inked} pixels of the text's colour in its box.");
        Assert.True(background > 500, $"The text box is nearly uniform ({background} background pixels).");
        Assert.Equal(0, frame.Count(new Rect(100, 640, 420, 40), (x, y) => frame.IsNear(x, y, Ink, 40)));
        // Labels are laid out with the drawn font's metrics: the ink ends where the measured width does.
        var measured = world.TextMeasurer.Width("日本語のテキスト", 48);
        // Searches columns 100 to 689, stopping short of the separate character drawn at 700. Last
        // throws if no column holds ink.
        var inkEnd = Enumerable.Range(100, 590).Last(x => frame.Count(new Rect(x, 550, 1, 80), (px, py) => frame.IsNear(px, py, Ink, 40)) > 0);
        // The ink's width may fall up to 8 pixels short of the measured one, as a glyph need not
        // fill its advance, but may pass it by only 1.
        Assert.InRange(inkEnd + 1 - 100, measured - 8, measured + 1);
        // U+E000 is a private-use code point, which stands here for a character the font lacks.
        Assert.True(world.TextMeasurer.HasGlyph('語') && !world.TextMeasurer.HasGlyph(0xE000));
        // A missing glyph draws the same box (or nothing) for every character.
        Assert.NotEqual(frame.Mask(new Rect(700, 550, 60, 70), Ink), frame.Mask(new Rect(800, 550, 60, 70), Ink));

        // One draw call per run of neighbours sharing a texture (glyphs share the font's) and a clip.
        var runs = run.Commands.Where((c, i) => i == 0 || BatchKey(c) != BatchKey(run.Commands[i - 1])).Count();
        // Guards the comparison below: there must be more than one run, and enough merging that
        // one draw call per command could not pass.
        Assert.InRange(runs, 2, run.Commands.Length - 3);
        Assert.Equal(runs, run.DrawCalls);
        Assert.True(world.IsQuitting);
    }

    [WindowFact]
    public async Task AppliesRequestedResolutionAndPacesFramesByRealTime()
    {
        var world = new World();
        world.Screen.SetResolution(640, 360);
        world.CreateObject("paint").AddComponent<PaintComponent>().Paint = list =>
        {
            list.ClearColor = Background;
            // Fills the bottom-right quarter of a 640 by 360 screen, so (639, 359) is its last
            // pixel and (319, 179) lies just outside its corner. A picture of another size or a
            // scaled one would move these edges.
            list.AddRect(new Rect(320, 180, 320, 180), Color.Red);
        };

        var run = await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 30);
        var frame = FrameImage.Load(run.FramePath);

        Assert.Equal((640, 360), (frame.Width, frame.Height));
        Assert.Equal((640, 360), (world.Screen.Width, world.Screen.Height));
        // The request is cleared once it has been applied.
        Assert.Null(world.Screen.RequestedResolution);
        Assert.True(frame.IsNear(639, 359, Color.Red), $"Bottom-right pixel is {frame.At(639, 359)}.");
        Assert.True(frame.IsNear(319, 179, Background), $"Pixel left of the fill is {frame.At(319, 179)}.");
        // 30 frames at 60 per second take half a second of real time, not a burst.
        Assert.InRange(world.Time.RealtimeSinceStartup, 0.45f, 10f);
        // Game time advances by exactly 1/60 second a frame, whatever the real time was: frame 30
        // gives 0.5.
        Assert.Equal(run.SavedAtFrame / 60f, world.Time.UnscaledTime, 3);
    }

    [WindowFact]
    public async Task GivesTheWorldTheSoundDeviceBeforeTheFirstFrameAndSilencesItOnExit()
    {
        var world = new World();
        var source = world.CreateObject("voice").AddComponent<AudioSource>();
        source.Clip = new AudioClip(new short[4410], 1, 44100, "tick"); // 0.1 s
        IAudioBackend? firstFrameBackend = null;
        var playing = new List<bool>();
        world.CreateObject("hook").AddComponent<FrameHook>().Update = w =>
        {
            // Looking the backend up in the first frame's update proves that it was registered
            // before the world was stepped. IsPlaying is recorded after Play in the same update,
            // so the first entry must already be true.
            if (w.Time.FrameCount == 1)
            {
                firstFrameBackend = w.Services.Get<IAudioBackend>();
                source.Play();
            }
            playing.Add(source.IsPlaying);
        };

        await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 40);

        Assert.IsType<MonoGameAudioBackend>(Assert.IsType<OpeningAudioBackend>(firstFrameBackend).Device);
        Assert.True(playing[0], "The voice did not start on the device.");
        // The device plays in real time: 0.1 s is over well before frame 40.
        Assert.False(playing[^1], "The voice never ended.");
        // The world keeps a backend after the window has closed, but its Play now returns 0.
        Assert.Equal(0, world.Services.Get<IAudioBackend>().Play(source.Clip, 1f, 1f, loop: false));
    }

    [WindowFact]
    public async Task TypedTextBackspaceAndEnterReachAFocusedFieldAsItExpectsThem()
    {
        var world = new World();
        var field = world.CreateObject("field").AddComponent<TextInput>();
        var ended = new List<string>();
        field.EditEnded.Add(ended.Add);
        world.CreateObject("hook").AddComponent<FrameHook>().Update = w =>
        {
            if (w.Time.FrameCount == 1)
                field.Focus();
        };

        var typed = false;
        await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 20, eachFrame: h =>
        {
            // Waits until frame 3 because the hook focuses the field in frame 1, and types only
            // once although this runs after each drawn frame.
            if (typed || h.World.Time.FrameCount < 3)
                return;
            typed = true;
            var keyboard = new SdlEvents(h.Window.Handle);
            keyboard.Text("あいう");
            keyboard.Key(8, 42); // Backspace
            keyboard.Key(9, 43); // Tab: not text
            keyboard.Text("え");
            keyboard.Key(13, 40); // Return ends the edit; what follows is not for the field
            keyboard.Text("お");
        });

        // The text goes あいう, then あい after Backspace, is unchanged by Tab, and becomes あいえ. Return
        // ends the edit, so お is not added and EditEnded fires just once.
        Assert.Equal("あいえ", field.Text);
        Assert.Equal(["あいえ"], ended);
        Assert.False(field.IsFocused);
    }

    [WindowFact]
    public async Task AWorldBuiltBeforeTheFirstFrameIsLeftAloneUntilThatFrameIsOnScreen()
    {
        var world = new World();
        world.CreateObject("paint").AddComponent<PaintComponent>().Paint = list => list.AddRect(new Rect(0, 0, 1280, 720), Color.Red);

        var drawn = await fixture.Run(() =>
        {
            var seen = new List<(int Frame, int Commands)>();
            using var frames = WindowFrames.FollowTheGame(world);
            using var host = new DesktopHost(world);
            // The task is already complete, so there is nothing to wait for, and the first frame
            // must still be the empty one.
            host.HoldUntil(Task.CompletedTask);
            host.FrameDrawn += h =>
            {
                // Records the world's frame number and the size of the draw list as they stand
                // when a frame has been drawn; the third record closes the window, which lets Run
                // return.
                seen.Add((h.World.Time.FrameCount, h.DrawList.Count));
                if (seen.Count == 3)
                    h.Close();
            };
            host.Run();
            return seen;
        });

        // The first frame is the window's own, black: the world was neither stepped nor drawn for it.
        Assert.Equal((0, 0), drawn[0]);
        Assert.All(drawn.Skip(1), f => Assert.True(f.Frame > 0 && f.Commands > 0, $"frame {f.Frame} drew {f.Commands} commands"));
    }

    [WindowFact]
    public void UnusableFontFailsBeforeAnyWindowOpens()
    {
        var notAFont = Path.GetTempFileName();
        File.WriteAllText(notAFont, "not a font");
        try
        {
            // The constructor itself must throw: Run is never called, and the test does not go
            // through the fixture.
            var error = Assert.Throws<FontNotFoundException>(() => new DesktopHost(new World(), new DesktopHostOptions { FontPath = notAFont }));
            Assert.Contains("cannot be used", error.Message, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(notAFont);
        }
    }

    /// <summary>
    /// The tuples are compared with !=, which compares the object part by reference. Text commands
    /// still match one another because the "glyphs" literal is a single interned string.
    /// </summary>
    private static (object? Texture, Rect? Clip) BatchKey(DrawCommand c) => (c.Kind == DrawKind.Text ? "glyphs" : c.Texture, c.Clip);
}
