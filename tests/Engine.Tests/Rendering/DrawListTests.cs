/*
 * Checks what a frame hands to the renderer: which commands are drawn, in what order, with which
 * clip, colour and texture coordinates. Each test builds a small scene, steps a headless host and
 * reads the host's draw list. World sprites need a camera, while UI panels are drawn by a camera's
 * canvas or over everything as an overlay. Many tests give each object its own colour, so that the
 * list of colours shows the order.
 */
using System.Numerics;
using Engine.Tests.Loop;
using Engine.Tests.UI;

namespace Engine.Tests.Rendering;

public class DrawListTests
{
    /// <summary>
    /// Shared by the sprites, so that texture alone does not keep them out of one batch.
    /// </summary>
    private static readonly Texture Atlas = Texture.Solid(256, 256, Color.White, "atlas");

    /// <summary>An orthographic camera at 100 pixels per world unit, looking at the origin.</summary>
    private static Camera AddCamera(World world)
    {
        var obj = world.CreateObject("camera");
        obj.LocalPosition = new Vector3(0, 0, -10);
        var camera = obj.AddComponent<Camera>();
        // The size is half the view's height: 7.2 units over 720 pixels gives 100 pixels per unit.
        camera.OrthographicSize = 3.6f;
        return camera;
    }

    private static SpriteView AddSprite(World world, string name, Vector3 position, Color color, string layer = "Default", int order = 0)
    {
        var obj = world.CreateObject(name);
        obj.LocalPosition = position;
        var view = obj.AddComponent<SpriteView>();
        view.Sprite = new Sprite(Atlas, new Rect(0, 0, 100, 100));
        view.Color = color;
        view.SortingLayerName = layer;
        view.SortingOrder = order;
        return view;
    }

    [Fact]
    public void AFrameWithFarMoreSpritesThanTheFramesBeforeGrowsNothing() => FreshRuns.AssertAllocateNothing(() =>
    {
        // A fight's first hits: a few hundred more sprites than the frames before them had.
        var scene = new UiScene();
        var world = scene.World;
        // Depths run from 0 to 6, so building the list has sorting to do and not only copying.
        var crowd = Enumerable.Range(0, 600).Select(i => AddSprite(world, $"hit{i}", new Vector3(i % 5 * 0.1f, 0, i % 7), Color.White)).ToArray();
        // The frames before draw a hundred of them: the others are beyond the camera's far plane.
        var far = new Vector3(0, 0, 2 * AddCamera(world).FarClip);
        // The first hundred stay in view; moving the others by twice the far distance leaves them
        // out of the drawing.
        foreach (var sprite in crowd.Skip(100))
            sprite.Owner.LocalPosition += far;
        // These steps let the buffers settle at a hundred drawn sprites before the measured frame.
        scene.Host.Step(2);
        foreach (var sprite in crowd.Skip(100))
            sprite.Owner.LocalPosition -= far;
        var list = scene.Host.DrawList;

        // The counter covers this thread only, so work on other threads does not disturb it.
        // Nothing but the list's building may stand between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.BuildDrawList(list);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Checked after the second reading, because the assertion may allocate. The count proves
        // that the whole crowd was drawn.
        Assert.Equal(600, list.Count);
        return allocated;
    });

    [Fact]
    public void SortingLayersThenOrdersThenDistanceOrderTheDrawList()
    {
        var scene = new UiScene();
        var world = scene.World;
        // Index 1 puts the new layer right after "Default", ahead of "ScreenEffect" and
        // "ErrorDialog".
        world.SortingLayers.Add("Field", 1);
        var camera = AddCamera(world);
        // The red channel serves as a tag: 0.1 to 0.9 become 1 to 9 when the order is read back.
        AddSprite(world, "error", new Vector3(0, 0, 0), new Color(0.1f, 0, 0), "ErrorDialog");
        AddSprite(world, "default5", new Vector3(0.2f, 0, 0), new Color(0.2f, 0, 0), order: 5);
        AddSprite(world, "defaultMinus1", new Vector3(0.4f, 0, 0), new Color(0.3f, 0, 0), order: -1);
        AddSprite(world, "effect", new Vector3(0.6f, 0, 0), new Color(0.4f, 0, 0), "ScreenEffect");
        // A layer name that is not registered sorts as "Default", here with order 0 between -1 and
        // 5.
        AddSprite(world, "unknownLayer", new Vector3(0.8f, 0, 0), new Color(0.5f, 0, 0), "NoSuchLayer");
        AddSprite(world, "fieldNear", new Vector3(1, 0, 0), new Color(0.6f, 0, 0), "Field");
        AddSprite(world, "fieldFar", new Vector3(1.2f, 0, 5), new Color(0.7f, 0, 0), "Field");
        // A canvas drawn by the camera sorts with its sprites; the overlay canvas draws after every camera.
        var cameraCanvas = world.CreateObject("cameraCanvas").AddComponent<Canvas>();
        cameraCanvas.Camera = camera;
        cameraCanvas.SortingLayerName = "ScreenEffect";
        cameraCanvas.SortingOrder = 1;
        scene.Panel("inCamera", new Rect(0, 0, 50, 50), cameraCanvas.Owner).Color = new Color(0.8f, 0, 0);
        // The layer does not matter against camera drawing: the overlay still comes last, as 9.
        scene.Canvas.SortingLayerName = "ErrorDialog";
        scene.Panel("overlay", new Rect(0, 0, 50, 50)).Color = new Color(0.9f, 0, 0);

        scene.Host.Step();

        // Rounded, because a float such as 0.3 times 10 need not be exactly 3.
        var order = scene.Host.DrawList.Commands.Select(c => (int)MathF.Round(c.Color.R * 10)).ToArray();
        // Default gives 3, 5, 2 by order; Field gives 7 before 6, the farther first; ScreenEffect
        // gives the sprite 4, then the canvas 8 with order 1; ErrorDialog gives 1, and the overlay
        // 9 ends the list.
        Assert.Equal([3, 5, 2, 7, 6, 4, 8, 1, 9], order);
        Assert.Equal(world.SortingLayers.IndexOf("ScreenEffect"), scene.Host.DrawList.Commands[6].SortingLayer);
    }

    /// <summary>
    /// A backdrop drawn by a stage camera that a window in front turns off (its blur stands in for the stage)
    /// came over every window as an overlay, while the window kept taking the presses.
    /// </summary>
    [Fact]
    public void AScreenCanvasWhoseCameraIsOffDrawsAndTakesHitsNowhereInsteadOfOverTheWindows()
    {
        var scene = new UiScene();
        var world = scene.World;
        var stage = AddCamera(world);
        var windows = AddCamera(world);
        // The higher depth draws this camera after the stage, and clearing nothing keeps the
        // stage's picture underneath.
        windows.Depth = 100;
        windows.Clear = CameraClear.Nothing;
        var backdrop = world.CreateObject("backdrop").AddComponent<Canvas>();
        backdrop.Camera = stage;
        backdrop.SortingOrder = -100;
        scene.Panel("dusk", new Rect(0, 0, 1280, 720), backdrop.Owner).Color = new Color(0.1f, 0, 0);
        scene.Canvas.Camera = windows;
        var button = scene.Button("yes", new Rect(600, 300, 80, 40));
        button.GetComponent<Image>()!.Color = new Color(0.2f, 0, 0);

        // Only the camera goes off; the canvas and its panel stay enabled.
        stage.Enabled = false;
        scene.Host.Step();

        Assert.Equal([0.2f], scene.Host.DrawList.Commands.Select(c => c.Color.R));
        Assert.Same(button.Owner, scene.Host.DrawList.Commands[0].Source);
        var hits = new List<PointerHit>();
        // The point is the middle of the button, and the full-screen backdrop covers it too, so a
        // backdrop that still took hits would show up in the list.
        world.PointerRouter!.RaycastAll(new Vector2(640, 320), hits);
        Assert.Equal([button.Owner], hits.Select(h => h.Target));

        // Back on, the backdrop draws in its camera's pass, below the windows; a canvas whose camera is gone is an overlay.
        stage.Enabled = true;
        scene.Host.Step();
        Assert.Equal([0.1f, 0.2f], scene.Host.DrawList.Commands.Select(c => c.Color.R));
        world.Destroy(stage.Owner);
        scene.Host.Step();
        // The backdrop no longer has a camera and is drawn as an overlay, after the windows'
        // camera, so the order turns round.
        Assert.Equal([0.2f, 0.1f], scene.Host.DrawList.Commands.Select(c => c.Color.R));
    }

    [Fact]
    public void AMaskClipsItsChildrenAndNestedMasksIntersect()
    {
        var scene = new UiScene();
        var mask = scene.Panel("mask", new Rect(100, 100, 200, 100));
        // The mask still clips, but its own panel adds no command to the list.
        mask.Owner.AddComponent<UiMask>().ShowGraphic = false;
        var inside = scene.Panel("inside", new Rect(150, 50, 300, 100), mask.Owner);
        // It starts at x = 100 + 250 = 350, beyond the mask's right edge at 300, so no command is
        // made for it.
        scene.Panel("outside", new Rect(250, 0, 50, 50), mask.Owner);
        // No graphic is needed to clip: a plain box with a mask does it by its rectangle.
        var inner = scene.Box("innerMask", new Rect(20, 20, 50, 200), inside.Owner);
        inner.AddComponent<UiMask>();
        var deep = scene.Panel("deep", new Rect(0, 0, 500, 500), inner);
        inside.Color = Color.Red;
        deep.Color = Color.Blue;

        scene.Host.Step();

        var commands = scene.Host.DrawList.Commands;
        Assert.Equal([Color.Red, Color.Blue], commands.Select(c => c.Color));
        Assert.Equal(new Rect(100, 100, 200, 100), commands[0].Clip);
        // The inner mask starts at 250 + 20 = 270 and 150 + 20 = 170. Cut by the outer mask's
        // edges at 300 and 200, it leaves 30 by 30.
        Assert.Equal(new Rect(270, 170, 30, 30), commands[1].Clip);
        Assert.Equal(new Vector2(250, 150), commands[0].TopLeft);
    }

    [Fact]
    public void CommandsThatDoNotOverlapBatchWhileOverlappingOnesKeepTheirOrder()
    {
        // A list of 60 rows, each an atlas icon, a label over it and a badge from another texture on top.
        var scene = new UiScene();
        var badge = Texture.Solid(8, 8, Color.Red, "badge");
        var icon = new Sprite(Atlas, new Rect(0, 0, 64, 64));
        for (var i = 0; i < 60; i++)
        {
            var x = i % 6 * 200;
            var y = i / 6 * 70;
            var row = scene.Box($"row{i}", new Rect(x, y, 190, 64));
            scene.Panel("icon", new Rect(0, 0, 64, 64), row).Sprite = icon;
            var label = scene.Box("label", new Rect(40, 10, 140, 30), row).AddComponent<Label>();
            label.Text = $"Unit {i}";
            scene.Box("badge", new Rect(50, 0, 20, 20), row).AddComponent<TextureImage>().Texture = badge;
        }

        scene.Host.Step();

        var list = scene.Host.DrawList;
        Assert.Equal(180, list.Count);
        // One batch each for the icons, the labels and the badges. Drawn row by row, the changes
        // of texture would break the batches far more often.
        Assert.Equal(3, list.CountBatches());
        int IndexOf(Func<DrawCommand, bool> match) => list.Commands.ToList().FindIndex(c => match(c));
        for (var i = 0; i < 60; i++)
        {
            // The same grid as above; its corner tells one row's icon and badge from the others,
            // which share their textures.
            var origin = new Vector2(i % 6 * 200, i / 6 * 70);
            var iconAt = IndexOf(c => c.Texture == Atlas && c.TopLeft == origin);
            var labelAt = IndexOf(c => c.Text == $"Unit {i}");
            var badgeAt = IndexOf(c => c.Texture == badge && c.TopLeft == origin + new Vector2(50, 0));
            // Batching may move commands past those of other rows, but within a row the icon must
            // stay under the label and the label under the badge.
            Assert.True(iconAt < labelAt && labelAt < badgeAt, $"row {i}: icon {iconAt}, label {labelAt}, badge {badgeAt}");
        }
    }

    [Fact]
    public void GroupAlphaMultipliesAndAGroupCanIgnoreItsParents()
    {
        var scene = new UiScene();
        var hidden = scene.Box("hidden", new Rect(0, 0, 400, 400));
        // Zero alpha takes the group's panel "gone" out of the list altogether.
        hidden.AddComponent<UiGroup>().Alpha = 0f;
        scene.Panel("gone", new Rect(0, 0, 10, 10), hidden);
        var front = scene.Box("front", new Rect(0, 0, 100, 100), hidden);
        var frontGroup = front.AddComponent<UiGroup>();
        // Starts again from full alpha, so the hidden parent's 0 does not reach this branch.
        frontGroup.IgnoreParentGroups = true;
        frontGroup.Alpha = 0.5f;
        var half = scene.Box("half", new Rect(0, 0, 50, 50), front);
        half.AddComponent<UiGroup>().Alpha = 0.5f;
        half.AddComponent<Image>().Color = Color.White.WithAlpha(0.8f);

        scene.Host.Step();

        var only = Assert.Single(scene.Host.DrawList.Commands);
        // 0.5 × 0.5 × 0.8 = 0.2: both groups and the image's own alpha multiply.
        Assert.Equal(0.2f, only.Color.A, 5);
    }

    [Theory]
    [InlineData(FillDirection.Horizontal, false, 0.25f, 100f, 100f, 50f, 100f, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillDirection.Horizontal, true, 0.25f, 250f, 100f, 50f, 100f, 0.75f, 0f, 0.25f, 1f)]
    [InlineData(FillDirection.Vertical, false, 0.4f, 100f, 160f, 200f, 40f, 0f, 0.6f, 1f, 0.4f)]
    [InlineData(FillDirection.Vertical, true, 0.4f, 100f, 100f, 200f, 40f, 0f, 0f, 1f, 0.4f)]
    public void AFilledImageDrawsItsShareWithMatchingTextureCoordinates(FillDirection direction, bool fromEnd, float amount,
        float x, float y, float w, float h, float u, float v, float uw, float vh)
    {
        var scene = new UiScene();
        var image = scene.Panel("gauge", new Rect(100, 100, 200, 100));
        image.Sprite = Sprite.FromTexture(Atlas);
        image.Mode = ImageMode.Filled;
        image.FillDirection = direction;
        image.FillFromEnd = fromEnd;
        image.FillAmount = amount;

        scene.Host.Step();

        var quad = Assert.Single(scene.Host.DrawList.Commands);
        // A quarter of 200 is 50 wide; from the end it starts at 100 + 200 - 50 = 250. Vertical
        // filling starts at the bottom: 0.4 of 100 is 40 high, from y = 160, and from the end it
        // sits at the top, y = 100.
        Assert.Equal(new Rect(x, y, w, h), Rect.FromMinMax(quad.TopLeft, quad.BottomRight));
        // The texture is cut by the same share as the shape, so the picture is uncovered rather
        // than squeezed: from the end, a quarter starts at u = 0.75.
        Assert.Equal(new Rect(u, v, uw, vh), quad.Uv);
    }

    [Fact]
    public void SlicedImagesAndSpritesKeepTheirCornersAndSpritesProjectThroughTheCamera()
    {
        var scene = new UiScene();
        var framed = new Sprite(Atlas, new Rect(0, 0, 64, 64), border: new SpriteBorder(16, 16, 16, 16));
        var frame = scene.Panel("frame", new Rect(100, 100, 300, 100));
        frame.Sprite = framed;
        frame.Mode = ImageMode.Sliced;
        AddCamera(scene.World);
        var unit = AddSprite(scene.World, "unit", new Vector3(1, 1, 0), Color.White);
        unit.FlipX = true;

        scene.Host.Step();

        var commands = scene.Host.DrawList.Commands;
        // The sprite is drawn by the camera, so it comes before the overlay's nine slices.
        var flipped = commands[0];
        // World (1, 1) is pixel (740, 260), so the sprite covers x from 690 to 790. Flipping swaps
        // the left and right corners, which is why TopLeft has the larger x.
        Assert.Equal(new Vector2(790, 210), flipped.TopLeft);
        Assert.Equal(new Vector2(690, 310), flipped.BottomRight);
        var slices = commands.Skip(1).ToList();
        Assert.Equal(9, slices.Count);
        // Slice 6 is the top left corner and slice 4 the centre. The corner keeps its 16 pixels
        // however large the frame is.
        Assert.Equal(new Rect(100, 100, 16, 16), Rect.FromMinMax(slices[6].TopLeft, slices[6].BottomRight));
        // The centre takes what the borders leave: 300 - 32 = 268 by 100 - 32 = 68.
        Assert.Equal(new Rect(116, 116, 268, 68), Rect.FromMinMax(slices[4].TopLeft, slices[4].BottomRight));
        // The centre's texture edges sit half a texel inside the seams (atlas 256 px wide), so filtering never reads the border.
        const float half = 0.5f / 256f;
        // The border's 16 of 256 pixels is 0.0625 and the centre's 32 is 0.125, each side then
        // moved in by half a texel.
        Assert.Equal(new Rect(0.0625f + half, 0.0625f + half, 0.125f - 2 * half, 0.125f - 2 * half), slices[4].Uv);
    }

    [Fact]
    public void CamerasClearTheirViewportsAndClipWhatTheyDraw()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var main = AddCamera(world);
        main.BackgroundColor = Color.Blue;
        var inset = AddCamera(world);
        // The higher depth draws the inset after the main camera, on top of its picture.
        inset.Depth = 1;
        inset.Viewport = new Rect(0.5f, 0f, 0.5f, 0.5f);
        inset.BackgroundColor = Color.Green;
        AddSprite(world, "unit", Vector3.Zero, Color.Red);

        host.Step();

        var list = host.DrawList;
        // The first camera's background becomes the list's clear colour, while the inset's becomes
        // a green quad between the two drawings of the sprite.
        Assert.Equal(Color.Blue, list.ClearColor);
        Assert.Equal([Color.Red, Color.Green, Color.Red], list.Commands.Select(c => c.Color));
        // The main camera covers the whole screen, so its sprite needs no clip.
        Assert.Null(list.Commands[0].Clip);
        // Half of 1280 by half of 720, starting at x = 640; the clearing quad keeps to it as the
        // sprite does.
        Assert.Equal(new Rect(640, 0, 640, 360), list.Commands[1].Clip);
        Assert.Equal(new Rect(640, 0, 640, 360), list.Commands[2].Clip);
    }

    [Fact]
    public void SnapshotsAreRecordedWhenAskedAndHandedToTheNextFrameOnly()
    {
        var scene = new UiScene();
        var camera = AddCamera(scene.World);
        AddSprite(scene.World, "unit", Vector3.Zero, Color.Red);
        var canvas = scene.World.CreateObject("cameraCanvas").AddComponent<Canvas>();
        canvas.Camera = camera;
        canvas.Owner.AddComponent<ResolutionScaler>();
        scene.Panel("cameraPanel", new Rect(0, 0, 1280, 720), canvas.Owner).Color = Color.Green;
        scene.Panel("overlay", new Rect(0, 0, 10, 10));
        var target = Texture.CreateHalfScreen(scene.World.Screen);

        // The commands are recorded during this call, so what happens to the scene afterwards does
        // not change the snapshot.
        var request = scene.World.RequestSnapshot(target, blurSigma: 4f);
        // Destroyed before the frame is stepped, to show that the sprite was already recorded.
        scene.World.Destroy(scene.World.Scenes.Active.Find("unit")!);
        scene.Host.Step();

        Assert.Equal((640, 360), (target.Width, target.Height));
        Assert.Same(request, Assert.Single(scene.Host.DrawList.RenderRequests));
        Assert.Equal(4f, request.BlurSigma);
        // Drawn at half size, cameras only: the sprite (gone since) and the camera's canvas, not the overlay.
        Assert.Equal([Color.Red, Color.Green], request.Commands.Commands.Select(c => c.Color));
        // The origin is at (640, 360) on the full screen, hence (320, 180) on a target of half the
        // size.
        Assert.Equal(new Vector2(320, 180), (request.Commands.Commands[0].TopLeft + request.Commands.Commands[0].BottomRight) / 2);
        Assert.Equal(new Vector2(640, 360), request.Commands.Commands[1].BottomRight);
        scene.Host.Step();
        // The request was handed over with the frame before; keeping it would render the snapshot
        // again each frame.
        Assert.Empty(scene.Host.DrawList.RenderRequests);

        Assert.Throws<InvalidOperationException>(() => camera.RenderOnce());
        // A plain solid texture is not accepted as a snapshot's target, unlike the one made by
        // CreateHalfScreen.
        Assert.Throws<ArgumentException>(() => scene.World.RequestSnapshot(Atlas));
    }
}
