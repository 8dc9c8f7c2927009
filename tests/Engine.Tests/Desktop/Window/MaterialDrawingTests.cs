/*
 * Checks material shaders by drawing with them in a real window and comparing pixels of the saved
 * frame with colours worked out by hand. The tests build a World, paint through PaintComponent or
 * show textures on a Canvas, and run it with DesktopWindowRun.CaptureAsync; some change a material
 * from a FrameHook before the captured frame. MaterialTexturesMade shows whether shaded textures
 * are reused between frames. Quad, Show, Texels, Material and BlurWeights build the scenes, and
 * their coordinates are window pixels from the top left, so positions in the checks follow
 * directly from the rectangles drawn.
 */
using System.Numerics;

namespace Engine.Tests.Desktop.Window;

[Collection(WindowCollection.Name)]
public class MaterialDrawingTests(WindowFixture fixture)
{
    private static readonly Color Background = new(0.1f, 0.1f, 0.3f);
    private static readonly Color Orange = new(1f, 0.5f, 0f);
    private static readonly Color Yellow = new(1f, 1f, 0f);

    [WindowFact]
    public async Task GreyAndDarkLightShadeFillsTexturesAndTextAndAreWorkedOutOncePerChange()
    {
        // Texels: red, green / blue, yellow; and white beside mid grey.
        var quadrants = new Texture(2, 2, [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 0, 255]);
        // The value 128 is 128 / 255, about 0.502, which the expected colours below round to one
        // half.
        var halves = new Texture(2, 1, [255, 255, 255, 255, 128, 128, 128, 255]);
        var grey = new Material("grey");
        var halfGrey = Material("grey", ("Amount", 0.5f));
        // This and the next material are separate from the plain grey one although they use the
        // same shader, so that changing the fading one must leave the others as they are. With no
        // Amount set the shader greys fully.
        var texturedGrey = new Material("grey");
        var fading = new Material("grey");
        var dark = Material("darklight", ("Dark", 0.6f), ("Light", 0f));
        var lit = Material("darklight", ("Dark", 0.6f), ("Light", 1f));
        var world = new World();
        world.CreateObject("paint").AddComponent<PaintComponent>().Paint = list =>
        {
            list.ClearColor = Background;
            Quad(list, new Rect(40, 40, 160, 160), Orange, null, null);
            Quad(list, new Rect(240, 40, 160, 160), Orange, null, grey);
            Quad(list, new Rect(440, 40, 160, 160), Orange, null, halfGrey);
            Quad(list, new Rect(640, 40, 160, 160), Color.White, quadrants, texturedGrey);
            Quad(list, new Rect(840, 40, 160, 160), Color.White, quadrants, fading);
            Quad(list, new Rect(40, 260, 160, 80), Color.White, halves, dark);
            Quad(list, new Rect(240, 260, 160, 80), Color.White, halves, lit);
            list.Add(new DrawCommand { Kind = DrawKind.Text, Text = "灰色の文字", TopLeft = new(40, 400), FontSize = 48, Color = Color.Red, Material = grey });
        };
        // A changed value is worked out again: the fading quad shows its own colours from the third frame.
        world.CreateObject("hook").AddComponent<FrameHook>().Update = w =>
        {
            // The change comes after the material has been in use and three frames before the
            // capture at frame 6, so a result kept from the old value would show in the picture.
            if (w.Time.FrameCount == 3)
                fading.SetFloat("Amount", 0f);
        };

        var run = await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 6);
        var frame = FrameImage.Load(run.FramePath);

        // Orange is (1, 0.5, 0), so its luma is 0.299 + 0.2935 = 0.5925. Half grey lies midway
        // between the two, about (0.80, 0.55, 0.30).
        var luma = 0.299f + 0.587f * 0.5f;
        // Textured samples sit well inside a texel's area, such as (680, 80) in the middle of the
        // first quarter of the quad at 640. Dark 0.6 leaves 0.4 of the light: white gives 0.4 and
        // mid grey 0.2. With Light 1 the values fit v * (0.4 + 0.6 * v), which keeps white at 1
        // and takes 0.502 to 0.352.
        var expected = new (string What, int X, int Y, Color Color)[]
        {
            ("default material keeps the fill", 120, 120, Orange),
            ("grey fill", 320, 120, new Color(luma, luma, luma)),
            ("half-grey fill", 520, 120, Color.Lerp(Orange, new Color(luma, luma, luma), 0.5f)),
            ("grey red texel", 680, 80, new Color(0.299f, 0.299f, 0.299f)),
            ("grey green texel", 760, 80, new Color(0.587f, 0.587f, 0.587f)),
            ("grey blue texel", 680, 160, new Color(0.114f, 0.114f, 0.114f)),
            ("grey yellow texel", 760, 160, new Color(0.886f, 0.886f, 0.886f)),
            ("faded back to red", 880, 80, Color.Red),
            ("faded back to yellow", 960, 160, Yellow),
            ("dark white", 60, 300, new Color(0.4f, 0.4f, 0.4f)),
            ("dark mid grey", 180, 300, new Color(0.2f, 0.2f, 0.2f)),
            ("lit white stays white", 260, 300, Color.White),
            ("lit mid grey", 380, 300, new Color(0.352f, 0.352f, 0.352f)),
        };
        // A tolerance of 4 steps, half the usual one, so that a slightly wrong weight in a shader
        // shows.
        var wrong = expected.Where(e => !frame.IsNear(e.X, e.Y, e.Color, 4))
            .Select(e => $"{e.What} at ({e.X},{e.Y}) is {frame.At(e.X, e.Y)}, expected {e.Color.ToHex()}")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));

        var text = new Rect(40, 400, 300, 80);
        // Pure red turns into grey 0.299, about 76, while the background's red is about 26 and its
        // blue far higher, so these limits leave the background out. Text drawn without the
        // material would keep red well above green and be counted next.
        var greyInk = frame.Count(text, (x, y) => frame.At(x, y) is var (r, g, b) && r > 40 && Math.Abs(r - g) <= 2 && Math.Abs(g - b) <= 2);
        var redInk = frame.Count(text, (x, y) => frame.At(x, y) is var (r, g, _) && r - g > 30);
        Assert.True(greyInk > 300 && redInk == 0, $"Grey text: {greyInk} grey and {redInk} red pixels.");
        // Three textured materials, and the fading one twice: nothing is worked out again per frame. A busy
        // machine may step over the one drawn frame between the two changes, which saves one working-out.
        Assert.InRange(run.MaterialTexturesMade, 4, 5);
    }

    [WindowFact]
    public async Task TintBlackAddsItsColourWhereTheDrawingIsOpaqueAndFollowsAChangedColour()
    {
        // Texels: dark grey opaque, and fully clear.
        var texels = new Texture(2, 1, [64, 64, 64, 255, 0, 0, 0, 0]);
        var flash = new Material(Shader.TintBlackName);
        flash.SetColor(Shader.TintBlackColor, new Color(0.6f, 0.2f, 0f));
        var fill = new Material(Shader.TintBlackName);
        fill.SetColor(Shader.TintBlackColor, new Color(0.6f, 0.2f, 0f));
        var kept = new Material(Shader.TintBlackName);
        kept.SetColor(Shader.TintBlackColor, new Color(0.7f, 0.1f, 0.1f));
        // The shader is chosen but its colour never set, which must look the same as a black tint.
        var unset = new Material(Shader.TintBlackName);
        var world = new World();
        world.CreateObject("paint").AddComponent<PaintComponent>().Paint = list =>
        {
            list.ClearColor = Background;
            Quad(list, new Rect(40, 40, 160, 160), new Color(0.2f, 0.3f, 0.4f), null, fill);
            Quad(list, new Rect(240, 40, 160, 80), Color.White, texels, flash);
            Quad(list, new Rect(440, 40, 160, 160), Orange, null, unset);
            Quad(list, new Rect(640, 40, 160, 160), new Color(0.2f, 0.3f, 0.4f), null, kept);
        };
        // A flash that ends goes back to black: the fill shows its own colour again.
        world.CreateObject("hook").AddComponent<FrameHook>().Update = w =>
        {
            // Setting black is a change of value like any other, so a result kept from the earlier
            // tint would still show in the captured frame.
            if (w.Time.FrameCount == 3)
                fill.SetColor(Shader.TintBlackColor, new Color(0f, 0f, 0f));
        };

        var run = await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 6);
        var frame = FrameImage.Load(run.FramePath);

        // The opaque texel is 64 / 255, about 0.251, so the tint gives (0.851, 0.451, 0.251). The
        // kept tint gives 0.2 + 0.7, 0.3 + 0.1 and 0.4 + 0.1. None of the sums passes 1, so
        // clamping cannot hide a wrong one.
        var grey = 64f / 255f;
        var expected = new (string What, int X, int Y, Color Color)[]
        {
            ("ended flash leaves the fill", 120, 120, new Color(0.2f, 0.3f, 0.4f)),
            ("opaque texel gains the tint", 280, 80, new Color(grey + 0.6f, grey + 0.2f, grey)),
            ("clear texel stays clear", 360, 80, Background),
            ("no tint set changes nothing", 520, 120, Orange),
            ("flashed fill gains the tint", 720, 120, new Color(0.9f, 0.4f, 0.5f)),
        };
        var wrong = expected.Where(e => !frame.IsNear(e.X, e.Y, e.Color, 4))
            .Select(e => $"{e.What} at ({e.X},{e.Y}) is {frame.At(e.X, e.Y)}, expected {e.Color.ToHex()}")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// Takes a sharp and a blurred snapshot of one checkerboard, adds a blur made by a material
    /// from the sharp one, and compares the three in a single window frame. The largest step
    /// between neighbouring pixels measures sharpness, the mean level shows that brightness is
    /// kept, and the dark area below the board shows that the picture has not moved or flipped.
    /// </summary>
    [WindowFact]
    public async Task BlurredSnapshotsAreSmootherThanTheSceneAndKeepItsBrightnessAndPlace()
    {
        var world = new World();
        var cameraObject = world.CreateObject("camera");
        cameraObject.LocalPosition = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>().BackgroundColor = Color.Black;
        // A hard checkerboard of 8-pixel squares in the top-left corner of whatever target is drawn.
        world.CreateObject("checker").AddComponent<PaintComponent>().Paint = list =>
        {
            // Odd rows start 8 pixels further right, so white squares alternate both ways. The
            // board covers 320 by 176 pixels.
            for (var y = 0; y < 176; y += 8)
            {
                for (var x = (y / 8 % 2) * 8; x < 320; x += 16)
                    list.AddRect(new Rect(x, y, 8, 8), Color.White);
            }
        };
        // Half the window's width and height, so a snapshot shown in a 640 by 360 quarter is drawn
        // at one texel per pixel, and no scaling softens the sharp one.
        var sharp = Texture.CreateRenderTarget(640, 360, "sharp");
        var soft = Texture.CreateRenderTarget(640, 360, "soft");
        var sharpRequest = world.RequestSnapshot(sharp);
        var softRequest = world.RequestSnapshot(soft, blurSigma: 4f);
        // This blur reads the sharp snapshot as its texture, so its result depends on that
        // snapshot having been taken. It needs the texture's size and the kernel weights as
        // values.
        var blur = new Material("blur") { MainTexture = sharp };
        blur.SetFloat("Width", sharp.Width);
        blur.SetFloat("Height", sharp.Height);
        blur.SetFloatArray("Weights", BlurWeights(7f));
        blur.SetInt("SnapShot", 0);

        // Shown by a screen canvas, which no snapshot draws: sharp top right, soft bottom left, the blur material bottom right.
        var canvas = world.CreateObject("shown");
        canvas.AddComponent<Canvas>();
        Show(world, canvas, new Rect(640, 0, 640, 360)).Texture = sharp;
        Show(world, canvas, new Rect(0, 360, 640, 360)).Texture = soft;
        // Only the material is set here: the picture comes from its MainTexture.
        Show(world, canvas, new Rect(640, 360, 640, 360)).Material = blur;

        var run = await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 5);
        var frame = FrameImage.Load(run.FramePath);

        Assert.True(sharpRequest.IsDone && softRequest.IsDone);
        var shown = new (string What, Vector2 At)[] { ("sharp", new(640, 0)), ("soft", new(0, 360)), ("blur material", new(640, 360)) };
        // The box lies 16 pixels inside the board on each side, which keeps the dark surroundings
        // from weighing on the blurred mean. Its 288 by 144 pixels hold 36 by 18 whole squares,
        // half of them white, for a mean of 127.5.
        var checker = shown.Select(s => (s.What, Box: new Rect(s.At.X + 16, s.At.Y + 16, 288, 144))).ToArray();
        var sharpStep = frame.MaxNeighbourDifference(checker[0].Box);
        // Proves first that the hard edges reached the screen; without them the comparison with a
        // quarter of this step would mean nothing.
        Assert.True(sharpStep > 200, $"The sharp snapshot's largest step is only {sharpStep}.");
        foreach (var (what, box) in checker)
        {
            var step = frame.MaxNeighbourDifference(box);
            if (what != "sharp")
                Assert.True(step < sharpStep / 4, $"The {what} snapshot's largest step is {step}, the sharp one's {sharpStep}.");
            Assert.InRange(frame.MeanLevel(box), 112, 143); // half white, half black, blurred or not
        }
        // The scene stays where it was drawn: nothing lit in the lower half of each snapshot.
        foreach (var (what, at) in shown)
            Assert.True(frame.MeanLevel(new Rect(at.X, at.Y + 200, 640, 160)) < 4, $"The {what} snapshot shows light below the checkerboard.");
        // The blur material's texture is worked out once and reused in the later frames, as its
        // inputs do not change.
        Assert.Equal(1, run.MaterialTexturesMade);
    }

    // A pooled snapshot target keeps its last picture where the next one draws nothing (a story's backdrop short of
    // the screen's edge), and a blurred window background showed that older picture there.
    [WindowFact]
    public async Task AScreenSnapshotStartsFromACleanScreenThoughItsFirstCameraDoesNotClear()
    {
        var world = new World();
        var cameraObject = world.CreateObject("camera");
        cameraObject.LocalPosition = new Vector3(0f, 0f, -10f);
        // The only camera clears nothing, so black in the undrawn half can come only from the
        // snapshot being cleared at its start.
        cameraObject.AddComponent<Camera>().Clear = CameraClear.Nothing;
        // White over the left half of a snapshot, nothing on its right.
        world.CreateObject("left").AddComponent<PaintComponent>().Paint = list => list.AddRect(new Rect(0, 0, 320, 360), Color.White);
        var snapshot = Texture.CreateRenderTarget(640, 360, "snapshot");
        var request = world.RequestSnapshot(snapshot);

        // Shown over green in the bottom-right quarter: what the snapshot does not cover would show the green through.
        var canvas = world.CreateObject("shown");
        canvas.AddComponent<Canvas>();
        Show(world, canvas, new Rect(640, 360, 640, 360)).Texture = Texture.Solid(4, 4, new Color(0f, 1f, 0f), "green");
        // Created after the green image in the same rectangle, so it is drawn over it. The white
        // check below fails if that order changes.
        Show(world, canvas, new Rect(640, 360, 640, 360)).Texture = snapshot;

        var run = await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 5);
        var frame = FrameImage.Load(run.FramePath);

        Assert.True(request.IsDone);
        // The samples are the middles of the snapshot's halves: 160 and 480 across its width of
        // 640, and 180 down its height of 360.
        Assert.True(frame.IsNear(640 + 160, 360 + 180, Color.White), $"The snapshot's drawn half shows {frame.At(800, 540)}.");
        // Black rather than green also proves that the cleared part is opaque, not merely empty.
        Assert.True(frame.IsNear(640 + 480, 360 + 180, Color.Black), $"The snapshot's empty half shows {frame.At(1120, 540)}, not the cleared screen.");
    }

    /// <summary>Gaussian weights at the odd offsets 1, 3, …, 15, scaled to sum to 0.5 (one side of the kernel).</summary>
    private static float[] BlurWeights(float sigma)
    {
        // The index 0 to 7 gives the offset 2i + 1. With sigma 7 the raw weight falls from exp(-1
        // / 98), about 0.99, at offset 1 to exp(-225 / 98), about 0.10, at offset 15.
        var w = Enumerable.Range(0, 8).Select(i => MathF.Exp(-(2 * i + 1) * (2 * i + 1) / (2f * sigma * sigma))).ToArray();
        var sum = w.Sum();
        // Used on both sides of a pixel, the weights add up to 1, so the blur keeps the mean
        // brightness. Without this scaling the brightness would change with sigma.
        return [.. w.Select(v => v / sum * 0.5f)];
    }

    [WindowFact]
    public async Task TheOutlineAndGlowRingTheShapeOfTheDrawnPartOfAnAtlasOnly()
    {
        // Two 20-texel cells side by side: a 6-texel square in the middle of the left one, and one at the right
        // cell's left edge, two texels from the border, whose glow would reach into the left cell.
        var atlas = new Texture(40, 20, Texels(40, 20, (x, y) => y is >= 7 and <= 12 && (x is >= 7 and <= 12 || x is >= 21 and <= 26)));
        var outlined = new Material(Shader.OutlineGlowName);
        outlined.SetColor(Shader.OutlineGlowOutlineColor, Color.Red);
        // The outline takes texels up to 2 away from the shape and the glow goes on to 5, fading
        // outwards.
        outlined.SetInt(Shader.OutlineGlowOutlineDistance, 2);
        outlined.SetColor(Shader.OutlineGlowGlowColor, Yellow);
        outlined.SetInt(Shader.OutlineGlowGlowDistance, 5);
        var world = new World();
        world.CreateObject("paint").AddComponent<PaintComponent>().Paint = list =>
        {
            list.ClearColor = Background;
            // The left cell, eight pixels a texel.
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Quad, Color = Color.White, Texture = atlas, Material = outlined, Uv = new Rect(0f, 0f, 0.5f, 1f),
                TopLeft = new(100, 100), TopRight = new(260, 100), BottomRight = new(260, 260), BottomLeft = new(100, 260),
            });
        };

        var run = await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 4);
        var frame = FrameImage.Load(run.FramePath);
        // Gives the pixel at the middle of a texel, 8 pixels wide in a quad that starts at 100 on
        // both axes: texel 9 is at 100 + 72 + 4 = 176.
        int Screen(int texel) => 100 + 8 * texel + 4;
        // The square spans texels 7 to 12, so 13 is one off, 14 two, 4 three and 1 six. Three off
        // fits a glow of (5 - 3) / (5 - 2) = 2/3. Texel 19 is 7 from its own square but only 2
        // from the neighbour's at 21, so it would turn red if the shader read past the drawn part
        // of the atlas.
        var expected = new (string What, int X, int Y, Color Color)[]
        {
            ("the square", Screen(9), Screen(9), Color.White),
            ("one texel off: outline", Screen(13), Screen(9), Color.Red),
            ("two texels off: outline", Screen(9), Screen(14), Color.Red),
            ("three off: the glow at 2/3", Screen(4), Screen(9), Color.Lerp(Background, Yellow, 2f / 3f)),
            ("six off: nothing", Screen(1), Screen(9), Background),
            ("the cell's right edge, two texels from the neighbour's square: nothing", Screen(19), Screen(9), Background),
        };
        // Texels are filtered as they are scaled up, so a texel's middle may take a little of its neighbours.
        var wrong = expected.Where(e => !frame.IsNear(e.X, e.Y, e.Color, 16))
            .Select(e => $"{e.What} at ({e.X},{e.Y}) is {frame.At(e.X, e.Y)}, expected {e.Color.ToHex()}")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    // Opaque white where the test says, clear elsewhere.
    private static byte[] Texels(int width, int height, Func<int, int, bool> opaque)
    {
        // A new array is zeroed, so pixels left alone stay fully clear. Pixels are stored row by
        // row in four bytes, and filling those with 255 gives opaque white.
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (opaque(x, y))
                    pixels.AsSpan((y * width + x) * 4, 4).Fill(255);
            }
        }
        return pixels;
    }

    /// <summary>
    /// Makes a material with its float values already set. A value left out stays unset, and the
    /// shader then falls back on its own default.
    /// </summary>
    private static Material Material(string shader, params (string Name, float Value)[] values)
    {
        var material = new Material(shader);
        foreach (var (name, value) in values)
            material.SetFloat(name, value);
        return material;
    }

    /// <summary>
    /// Draws the whole texture over an upright rectangle. It builds the command by hand so that a
    /// material can be given, and null for texture or material means a plain fill or the default
    /// look.
    /// </summary>
    private static void Quad(DrawList list, Rect rect, Color color, Texture? texture, Material? material) =>
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Quad, Color = color, Texture = texture, Material = material, Uv = new Rect(0, 0, 1, 1),
            TopLeft = rect.Min, TopRight = new(rect.XMax, rect.YMin), BottomRight = rect.Max, BottomLeft = new(rect.XMin, rect.YMax),
        });

    /// <summary>
    /// Adds a new child of the canvas that covers the given window pixels, and returns its image
    /// for the caller to set a texture or material on. Later calls draw over earlier ones where
    /// they overlap.
    /// </summary>
    private static TextureImage Show(World world, SceneObject canvas, Rect pixels)
    {
        var obj = world.CreateObject("shown", canvas);
        var rect = obj.AddComponent<UiRect>();
        // Anchors and pivot sit at the parent's top-left corner, where y is 1 because it grows
        // upwards here.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        // Pixel rows count downwards, so y changes sign: the rectangle at (640, 360) is placed at
        // (640, -360).
        rect.AnchoredPosition = new Vector2(pixels.X, -pixels.Y);
        rect.SizeDelta = pixels.Size;
        return obj.AddComponent<TextureImage>();
    }
}
