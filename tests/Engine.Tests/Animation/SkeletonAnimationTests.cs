/*
 * Steps a SkeletonAnimation through a headless host and checks the callbacks it raises, the bone
 * poses it reaches and the quads it draws. The figure and its callback log come from
 * SkeletonFixtures, except in the two tests on images, which build their own documents. Log lines
 * end in the host's frame number, so an expected frame is an event's time divided by the frame
 * length, rounded up to a whole frame. Tests that read the draw list add a camera before stepping,
 * and the list then holds the quads of the last frame.
 */
using System.Numerics;

namespace Engine.Tests.Animation;

public class SkeletonAnimationTests
{
    [Fact]
    public void LoopingAnimationRaisesItsEventAndCompletionOncePerLoop()
    {
        var host = new HeadlessHost(delta: 1f / 30f);
        var (_, log) = SkeletonFixtures.Create(host);

        // Ticks fall at 0.56, 1.56 and 2.56 s and loop ends at 1, 2 and 3 s. Stopping at 3.4 s
        // leaves out the fourth tick at 3.56 s, so both counts are 3.
        host.Step(102); // 3.4 s
        Assert.Equal(3, log.Count(l => l.StartsWith("wait:tick", StringComparison.Ordinal)));
        Assert.Equal(3, log.Count(l => l.StartsWith("wait:complete", StringComparison.Ordinal)));
        // The first tick needs 0.56 × 30 = 16.8 frames, so it is raised in frame 17.
        Assert.StartsWith("wait:tick@17", log[0], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1f, 37)]  // 0.61 s ends during frame 37 at 60 fps
    [InlineData(2f, 19)]  // twice as fast
    public void OneShotAnimationCompletesExactlyOnceAtItsEndScaledByTheEntry(float timeScale, int completionFrame)
    {
        var host = new HeadlessHost();
        var (skeleton, log) = SkeletonFixtures.Create(host, initial: null);
        var entry = skeleton.State!.Play(0, "attack", loop: false);
        // The time scale belongs to the entry, not to the skeleton or the world, and is set after
        // Play but before the first step, so it covers the whole run.
        entry.TimeScale = timeScale;

        host.Step(200);
        // At normal speed the event is due after 0.31 × 60 = 18.6 frames and is heard in frame 19;
        // at double speed it is due after 9.3 and heard in frame 10. The whole-list comparison
        // also shows that nothing repeats in the remaining frames of the 200.
        Assert.Equal([$"attack:attack@{(int)MathF.Floor(0.31f * 60f / timeScale) + 1}", $"attack:complete@{completionFrame}"], log);
        Assert.True(entry.IsComplete);
        // A finished one-shot stays the current entry of its track until something replaces it.
        Assert.Same(entry, skeleton.State.GetCurrent(0));
    }

    [Fact]
    public void QueuedAnimationStartsWhenTheCurrentOneEndsAndHandlersMayPlayOthers()
    {
        var host = new HeadlessHost();
        var (skeleton, log) = SkeletonFixtures.Create(host, initial: null);
        skeleton.State!.Play(0, "attack", loop: false);
        skeleton.State.Queue(0, "swap", loop: false);
        // Playing from inside a Completed callback changes the track while the state is still
        // reporting, which the state has to tolerate.
        skeleton.State.Completed += entry =>
        {
            if (entry.Name == "swap")
                skeleton.State.Play(0, "wait", loop: true);
        };

        // "attack" lasts 36.6 frames, so frame 37 both reports its end and makes the queued "swap"
        // current.
        host.Step(37);
        Assert.Equal("swap", skeleton.State.GetCurrent(0)!.Name);
        // "swap" needs 0.99 × 60 = 59.4 frames, so it completes 60 frames after frame 37, in frame
        // 97. The handler plays "wait" during that same frame, which is why it is already current
        // here.
        host.Step(60);
        Assert.Equal("wait", skeleton.State.GetCurrent(0)!.Name);
        // "wait" adds nothing to the log because it has just started and its tick is 0.56 s away.
        Assert.Equal(["attack:attack@19", "attack:complete@37", "swap:complete@97"], log);
    }

    [Fact]
    public void ReplacedEntriesAreReusedOnlyAfterTheirCallbacksAndChangingMotionsAllocatesNothing()
    {
        var host = new HeadlessHost();
        var (skeleton, log) = SkeletonFixtures.Create(host, initial: null);
        var state = skeleton.State!;
        var first = state.Play(0, "attack", loop: false);
        host.Step(37); // attack's end is reported while it still plays
        // Replaced: the old entry blends out in the next update and is held back through that update's callbacks.
        var second = state.Play(0, "swap", loop: false);
        // The replaced entry is still needed for blending out, so Play must hand out a different
        // object.
        Assert.NotSame(first, second);
        host.Step();
        // The caller's old reference still reads as "attack" after the update, which shows that
        // the entry was not reset for another animation in the meantime.
        Assert.Equal("attack", first.Name);
        Assert.NotSame(first, state.Play(0, "swap", loop: false));
        // These further updates let the replaced entries retire, so the next Play can take one of
        // them.
        host.Step(2);
        var third = state.Play(0, "wait", loop: true);
        Assert.True(ReferenceEquals(third, first) || ReferenceEquals(third, second), "a retired entry is played again");
        // A reused entry must carry nothing over: "attack" had finished with its time run on, yet
        // the new entry starts at zero and incomplete.
        Assert.Equal(("wait", 0f, false), (third.Name, third.Time, third.IsComplete));
        // The "swap" entries were replaced long before their 0.99 s were up, so they report no
        // completion.
        Assert.Equal(["attack:attack@19", "attack:complete@37"], log);

        // These rounds warm up the path before measuring: entries come into circulation and
        // first-call costs are paid, so the measured loop sees the steady state. The state is
        // updated directly, which keeps the host's own frame work out of the figure.
        for (var i = 0; i < 20; i++)
        {
            state.Play(0, i % 2 == 0 ? "attack" : "wait", loop: false);
            state.Update(1f / 60f);
        }
        // The counter covers this thread alone, so tests running in parallel do not disturb it.
        // Each animation is replaced after 1/60 s, well before its first event, so the logging
        // handlers build no strings that would count as allocations.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            state.Play(0, i % 2 == 0 ? "attack" : "wait", loop: false);
            state.Update(1f / 60f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void DrawOrderKeySwapsTheSlotsInTheDrawList()
    {
        var host = new HeadlessHost();
        SkeletonFixtures.AddCamera(host);
        var (skeleton, _) = SkeletonFixtures.Create(host, initial: null);
        host.Step();
        // Without an animation the slots draw in document order: the red "back" slot first, then
        // the blue "front" slot over it.
        Assert.Equal([Color.Red, Color.Blue], host.DrawList.Commands.Select(c => c.Color));

        skeleton.State!.Play(0, "swap", loop: true);
        host.Step();
        Assert.Equal([Color.Blue, Color.Red], host.DrawList.Commands.Select(c => c.Color));
    }

    [Fact]
    public void SlotTimelinesBlendColourAndSwitchTheAttachment()
    {
        // A step of 0.125 s is exact in binary, so the key at 0.5 s is met exactly and the colours
        // compare without a tolerance.
        var host = new HeadlessHost(delta: 0.125f);
        SkeletonFixtures.AddCamera(host);
        SkeletonFixtures.Create(host, "flash");

        host.Step(2);
        // At 0.25 s the tint is a quarter of the way from blue (0, 0, 1) to white (1, 1, 1).
        // Command 1 is the front slot.
        Assert.Equal(new Color(0.25f, 0.25f, 1f), host.DrawList.Commands[1].Color);
        host.Step(2);
        // The attachment key at 0.5 s has a null name and takes effect at its own time, so the
        // front slot draws nothing and the red quad is left alone.
        Assert.Equal([Color.Red], host.DrawList.Commands.Select(c => c.Color));
    }

    [Fact]
    public void NewAnimationMixesInFromThePreviousPose()
    {
        var host = new HeadlessHost(delta: 0.125f);
        var (skeleton, _) = SkeletonFixtures.Create(host, "raise", loop: false);
        // Eight steps of 0.125 s make the full second of "raise". It does not loop, so the arm
        // rests at its last key of 90 degrees.
        host.Step(8);
        var arm = skeleton.FindBone("arm")!;
        Assert.Equal(90f, arm.Rotation, 3);

        // "wait" keys nothing on the arm, so the mix carries it back to its setup pose.
        skeleton.State!.Play(0, "wait", loop: true).MixDuration = 0.5f;
        // Each step is a quarter of the 0.5 s mix. After two the old pose still weighs half, 90 ×
        // 0.5 = 45 degrees, and after four it weighs nothing.
        host.Step(2);
        Assert.Equal(45f, arm.Rotation, 3);
        host.Step(2);
        Assert.Equal(0f, arm.Rotation, 3);
    }

    [Fact]
    public void QuadsFollowBonesTintAndFlipThroughTheCamera()
    {
        var host = new HeadlessHost();
        SkeletonFixtures.AddCamera(host);
        var (skeleton, _) = SkeletonFixtures.Create(host, initial: null);
        skeleton.Owner.LocalPosition = new Vector3(100f, 50f, 0f);
        skeleton.Color = new Color(1f, 1f, 1f, 0.5f);
        host.Step();
        // The sleeve spans (9..11, -1..1) in the skeleton: world (109..111, 49..51).
        var sleeve = host.DrawList.Commands[1];
        // The camera maps x to 640 + x and y to 360 - y, so the top left (109, 51) lands on pixel
        // (749, 309) and the bottom right (111, 49) on (751, 311).
        AssertNear(new Vector2(749f, 309f), sleeve.TopLeft);
        AssertNear(new Vector2(751f, 311f), sleeve.BottomRight);
        // The skeleton's colour multiplies the slot's: blue times white at half alpha stays blue
        // and takes the alpha of 0.5.
        Assert.Equal(new Color(0f, 0f, 1f, 0.5f), sleeve.Color);

        skeleton.FlipX = true;
        host.Step();
        // Flipping mirrors x about the skeleton's origin, so the corner at 9 moves to -9: world
        // 91, pixel 731. The quad's corners are mirrored with it, so its TopLeft is now the
        // right-hand one on screen.
        AssertNear(new Vector2(731f, 309f), host.DrawList.Commands[1].TopLeft);
        // The hand lies 10 + 5 = 15 along x, so mirrored it stands at 100 - 15 = 85.
        Assert.Equal(new Vector3(85f, 50f, 0f), skeleton.GetBoneWorldPosition(skeleton.FindBone("hand")!));
    }

    [Fact]
    public void RegionAttachmentsDrawTheirImageAndAMissingOneWarnsOnce()
    {
        var doc = new SkeletonDocument
        {
            Bones = [new() { Name = "root" }],
            Slots = [new() { Name = "face", Bone = "root", Attachment = "face" }, new() { Name = "hat", Bone = "root", Attachment = "hat" }],
            Attachments =
            [
                new() { Slot = "face", Name = "face", Region = "face_01", Width = 8f, Height = 8f },
                new() { Slot = "hat", Name = "hat", Region = "hat_99", Width = 8f, Height = 4f },
            ],
        };
        var texture = Texture.Solid(4, 4, Color.White, "atlas");
        var data = SkeletonData.FromDocument(doc);
        // The set knows "face_01" but not "hat_99", which gives one attachment that can be drawn
        // and one that cannot.
        data.Images = new SkeletonImageSet().Add("face_01", texture, new Rect(0.5f, 0f, 0.5f, 0.5f));
        var host = new HeadlessHost();
        var warnings = new List<string>();
        host.World.Log.Sink = (level, message) => { if (level == LogLevel.Warning) warnings.Add(message); };
        SkeletonFixtures.AddCamera(host);
        var skeleton = host.World.CreateObject("figure").AddComponent<SkeletonAnimation>();
        skeleton.Data = data;
        // Data is assigned after the component was added, so the skeleton is built explicitly
        // here.
        skeleton.Initialize(overwrite: false);

        // Three frames are drawn, so a warning repeated per frame would show up as more than one.
        host.Step(3);
        var face = Assert.Single(host.DrawList.Commands);
        Assert.Same(texture, face.Texture);
        Assert.Equal(new Rect(0.5f, 0f, 0.5f, 0.5f), face.Uv);
        Assert.Single(warnings, w => w.Contains("'hat_99'", StringComparison.Ordinal));
    }

    // Data loaded without an image source finds the textures its attachments name where the world's templates find
    // assets (here the built-in resources), once for every skeleton sharing it.
    [Fact]
    public void PathAttachmentsDrawTheTextureFoundAtTheirPath()
    {
        var doc = new SkeletonDocument
        {
            Bones = [new() { Name = "root" }],
            Slots = [new() { Name = "balloon", Bone = "root", Attachment = "balloon" }],
            Attachments = [new() { Slot = "balloon", Name = "balloon", Path = "Art/balloon.png", Width = 8f, Height = 8f }],
        };
        var host = new HeadlessHost();
        host.World.Resources.Source = new Assets.MemorySource().Add("Art/balloon.png", AssetKinds.Texture, Assets.TestPng.Solid(2, 2, 10, 20, 30));
        SkeletonFixtures.AddCamera(host);
        var data = SkeletonData.FromDocument(doc);
        var first = host.World.CreateObject("first").AddComponent<SkeletonAnimation>();
        first.Data = data;
        first.Initialize(overwrite: false);
        // Taken after the first skeleton is initialised and compared at the end, so a second
        // skeleton that replaced the shared data's image set would fail the test.
        var images = data.Images;
        var second = host.World.CreateObject("second").AddComponent<SkeletonAnimation>();
        second.Data = data;
        second.Initialize(overwrite: false);

        host.Step(2);
        Assert.Equal(2, host.DrawList.Commands.Count);
        Assert.All(host.DrawList.Commands, c => Assert.Equal("Art/balloon.png", c.Texture?.Name));
        Assert.Same(images, data.Images);
    }

    [Fact]
    public void RebuildKeepsHandlersAndRaisesTheNotice()
    {
        var host = new HeadlessHost();
        var (skeleton, log) = SkeletonFixtures.Create(host);
        var rebuilt = 0;
        // Subscribed after Create has built the skeleton, so the counter sees later rebuilds and
        // not the first build.
        skeleton.Rebuilt += _ => rebuilt++;
        var first = skeleton.Skeleton;

        // With overwrite false an existing skeleton is kept and no notice is raised, which is why
        // the count below is 1 after two calls.
        skeleton.Initialize(overwrite: false);
        Assert.Same(first, skeleton.Skeleton);
        skeleton.Initialize(overwrite: true);
        Assert.NotSame(first, skeleton.Skeleton);
        Assert.Equal(1, rebuilt);

        host.Step(34);
        // The log's handlers were attached before the rebuild. Hearing the tick in frame 34 (0.56
        // × 60 = 33.6) shows that they still work with the new skeleton.
        Assert.Equal(["wait:tick@34"], log);
    }

    [Theory]
    [InlineData(false, false, 1f, true)]
    [InlineData(true, false, 1f, false)]
    [InlineData(false, false, 0f, false)]
    [InlineData(false, true, 0f, true)]
    public void FrozenOrTimeScaledSkeletonsHoldUnlessUnscaled(bool freeze, bool unscaled, float timeScale, bool advances)
    {
        var host = new HeadlessHost();
        var (skeleton, _) = SkeletonFixtures.Create(host, "raise", loop: false);
        skeleton.Freeze = freeze;
        skeleton.UseUnscaledTime = unscaled;
        host.World.Time.TimeScale = timeScale;

        host.Step(30);
        // Thirty frames are 0.5 s of the one-second "raise", which turns the arm half of its 90
        // degrees.
        Assert.Equal(advances ? 0.5f : 0f, skeleton.State!.GetCurrent(0)!.Time, 4);
        Assert.Equal(advances ? 45f : 0f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void PointFollowerKeepsItsObjectOnTheBone()
    {
        var host = new HeadlessHost();
        var (skeleton, _) = SkeletonFixtures.Create(host, "raise", loop: false);
        skeleton.Owner.LocalPosition = new Vector3(1f, 2f, 3f);
        // The point is created inactive so that the follower has its bone name before activation,
        // when it first places its object.
        var point = host.World.CreateObject("hand_point", skeleton.Owner, active: false);
        var follower = point.AddComponent<SkeletonPointFollower>();
        follower.BoneName = "hand";
        point.SetActive(true);
        // No step has run yet: activation alone puts the point on the hand, 15 right of the owner
        // at (1, 2, 3).
        Assert.Equal(new Vector3(16f, 2f, 3f), point.Position);

        host.Step(60);
        // With the arm upright the hand is 5 above it, at (1 + 10, 2 + 5, 3). The follower must
        // read the pose of the same frame: one frame late means 1.5 degrees, about 0.13 units off
        // and far beyond the tolerance.
        var expected = new Vector3(11f, 7f, 3f);
        Assert.True(Vector3.Distance(expected, point.Position) < 1e-3f, $"follower at {point.Position}, bone at {expected}");
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
