namespace Engine.Tests.Animation;

/// <summary>
/// A small figure: root → arm (10 right) → hand (5 further), a red "back" slot on the root and a
/// blue "front" slot on the arm, both flat quads; animations "wait" (loop, event "tick" at 0.56 s of 1 s),
/// "attack" (one-shot, event "attack" at 0.31 s of 0.61 s), "swap" (draws front behind back, 0.99 s)
/// "raise" (turns the arm up over 1 s) and "flash" (the front slot whitens over 1 s and hides at 0.5 s).
/// </summary>
internal static class SkeletonFixtures
{
    public static SkeletonDocument Figure() => new()
    {
        Bones =
        [
            new() { Name = "root" },
            new() { Name = "arm", Parent = "root", X = 10f },
            new() { Name = "hand", Parent = "arm", X = 5f },
        ],
        Slots =
        [
            new() { Name = "back", Bone = "root", Color = "#FF0000FF", Attachment = "body" },
            new() { Name = "front", Bone = "arm", Color = "#0000FFFF", Attachment = "sleeve" },
        ],
        Attachments =
        [
            new() { Slot = "back", Name = "body", Width = 4f, Height = 2f },
            new() { Slot = "front", Name = "sleeve", Width = 2f, Height = 2f },
        ],
        Animations =
        [
            new() { Name = "wait", Duration = 1f, Events = [new() { Time = 0.56f, Name = "tick", Int = 7 }] },
            new() { Name = "attack", Duration = 0.61f, Events = [new() { Time = 0.31f, Name = "attack", String = "slash" }] },
            new() { Name = "swap", Duration = 0.99f, DrawOrder = [new() { Time = 0f, Order = ["front", "back"] }] },
            new()
            {
                Name = "raise",
                Bones = [new() { Bone = "arm", Rotate = [new() { Time = 0f, Value = 0f }, new() { Time = 1f, Value = 90f }] }],
            },
            new()
            {
                Name = "flash",
                Slots =
                [
                    new()
                    {
                        Slot = "front",
                        Color = [new() { Time = 0f, Color = "#0000FFFF" }, new() { Time = 1f, Color = "#FFFFFFFF" }],
                        Attachment = [new() { Time = 0.5f, Name = null }],
                    },
                ],
            },
        ],
    };

    public static SkeletonData Data() => SkeletonData.FromDocument(Figure());

    /// <summary>An orthographic camera on the 1280×720 window at one pixel a unit: world (x, y) draws at pixel (640 + x, 360 - y).</summary>
    public static Camera AddCamera(HeadlessHost host)
    {
        var obj = host.World.CreateObject("camera");
        obj.LocalPosition = new System.Numerics.Vector3(0f, 0f, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = 360f;
        return camera;
    }

    /// <summary>An object with a skeleton of the figure playing an initial animation, and a log of its callbacks.</summary>
    public static (SkeletonAnimation Skeleton, List<string> Log) Create(HeadlessHost host, string? initial = "wait", bool loop = true)
    {
        var obj = host.World.CreateObject("figure", active: false);
        var skeleton = obj.AddComponent<SkeletonAnimation>();
        skeleton.Data = Data();
        skeleton.InitialAnimation = initial;
        skeleton.InitialLoop = loop;
        obj.SetActive(true);
        var log = new List<string>();
        skeleton.State!.EventRaised += (entry, e) => log.Add($"{entry.Name}:{e.Name}@{host.Frame}");
        skeleton.State.Completed += entry => log.Add($"{entry.Name}:complete@{host.Frame}");
        return (skeleton, log);
    }
}
