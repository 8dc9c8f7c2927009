using System.Numerics;

namespace Engine.Tests.Desktop.Window;

[Collection(WindowCollection.Name)]
public class WorldGraphicDrawingTests(WindowFixture fixture)
{
    private static readonly Color Background = new(0.1f, 0.1f, 0.3f);
    private static readonly Color Yellow = new(1f, 1f, 0f);

    [WindowFact]
    public async Task SkeletonAttachmentsDrawAtTheirBonesAndParticlesWhereTheyFlew()
    {
        var world = new World();
        // One unit a pixel: world (x, y) is window pixel (640 + x, 360 - y).
        var cameraObject = world.CreateObject("camera");
        cameraObject.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 360f;
        camera.BackgroundColor = Background;

        var figure = world.CreateObject("figure", active: false);
        figure.LocalPosition = new Vector3(-300f, 0f, 0f);
        var skeleton = figure.AddComponent<SkeletonAnimation>();
        var data = SkeletonData.FromDocument(Figure());
        // The body image is red above yellow, so an upside-down attachment shows.
        data.Images = new SkeletonImageSet()
            .Add("body", new Texture(1, 2, [255, 0, 0, 255, 255, 255, 0, 255]))
            .Add("hand", Texture.Solid(4, 4, Color.Blue));
        skeleton.Data = data;
        figure.SetActive(true);

        var sparks = world.CreateObject("sparks", active: false);
        sparks.LocalPosition = new Vector3(300f, 0f, 0f);
        var emitter = sparks.AddComponent<ParticleEmitter>();
        (emitter.RateOverTime, emitter.Bursts, emitter.Lifetime) = (0f, [new(0f, 40)], 10f);
        (emitter.StartSpeed, emitter.Spread, emitter.StartSize, emitter.EndSize) = (150f, 360f, 10f, 10f);
        (emitter.StartColor, emitter.EndColor, emitter.Seed) = (Color.Green, Color.Green, 7);
        sparks.SetActive(true);

        var run = await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 30);
        var frame = FrameImage.Load(run.FramePath);

        var expected = new (string What, int X, int Y, Color Color)[]
        {
            // The body: 100×100 on the root at (-300, 0), red half on top.
            ("body top", 340, 330, Color.Red),
            ("body bottom", 340, 390, Yellow),
            ("left of the body", 285, 360, Background),
            // The hand: 40×40, 60 along the arm; the arm is 200 right of the root and turned a quarter up.
            ("hand", 540, 300, Color.Blue),
            ("where an unturned arm would hold the hand", 600, 360, Background),
        };
        var wrong = expected.Where(e => !frame.IsNear(e.X, e.Y, e.Color, 12))
            .Select(e => $"{e.What} at ({e.X},{e.Y}) is {frame.At(e.X, e.Y)}, expected {e.Color.ToHex()}")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));

        // Every particle drawn where the draw list put it, and all of them spread around the emitter.
        var particles = run.Commands.Where(c => c.Color == Color.Green).ToList();
        Assert.Equal(40, particles.Count);
        var centres = particles.Select(c => (c.TopLeft + c.BottomRight) / 2f).ToList();
        Assert.All(centres, p => Assert.True(frame.IsNear((int)p.X, (int)p.Y, Color.Green, 12), $"No particle at {p}: {frame.At((int)p.X, (int)p.Y)}."));
        Assert.All(centres, p => Assert.InRange(Vector2.Distance(p, new Vector2(940f, 360f)), 60f, 90f));
        Assert.Equal(0, frame.Count(new Rect(700, 0, 580, 720), (x, y) => frame.IsNear(x, y, Color.Green, 60)
            && Vector2.Distance(new Vector2(x, y), new Vector2(940f, 360f)) > 100f));
    }

    /// <summary>Two bones (root, and an arm 200 to the right turned 90°) and two image slots: a 100×100 body, a 40×40 hand 60 along the arm.</summary>
    private static SkeletonDocument Figure() => new()
    {
        Bones =
        [
            new() { Name = "root" },
            new() { Name = "arm", Parent = "root", X = 200f, Rotation = 90f },
        ],
        Slots =
        [
            new() { Name = "body", Bone = "root", Attachment = "body" },
            new() { Name = "hand", Bone = "arm", Attachment = "hand" },
        ],
        Attachments =
        [
            new() { Slot = "body", Name = "body", Path = "body", Width = 100f, Height = 100f },
            new() { Slot = "hand", Name = "hand", Path = "hand", X = 60f, Width = 40f, Height = 40f },
        ],
    };
}
