using Engine.Tests.Animation;

namespace Engine.Tests.Loop;

/// <summary>
/// The frame drivers walk their members without garbage once warmed: a looping particle emitter (a battle's aura),
/// and a point follower on a skeleton (a hit effect riding a hand), the followers walked after the skeletons.
/// </summary>
public sealed class DriverFrameAllocationTests
{
    // Past the second end of the skeleton's one-second loop: its first two ends grow lists the later ones reuse.
    private const int WarmFrames = 150;
    private const int CountedFrames = 120;

    public static TheoryData<string> Scenes => ["particles", "point follower"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AWarmedFrameAllocatesNothing(string scene) => FreshRuns.AssertAllocateNothing(() =>
    {
        var host = Make(scene);
        host.Step(WarmFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(CountedFrames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });

    private static HeadlessHost Make(string scene)
    {
        var host = new HeadlessHost();
        SkeletonFixtures.AddCamera(host);
        if (scene == "particles")
        {
            var fx = host.World.CreateObject("aura", active: false);
            var emitter = fx.AddComponent<ParticleEmitter>();
            emitter.Duration = 1f;
            emitter.Lifetime = 0.5f;
            emitter.RateOverTime = 20f;
            fx.SetActive(true);
            host.Step(30);
            Assert.NotEqual(0, emitter.ParticleCount);
            return host;
        }

        var figure = host.World.CreateObject("figure", active: false);
        var skeleton = figure.AddComponent<SkeletonAnimation>();
        skeleton.Data = SkeletonFixtures.Data();
        skeleton.InitialAnimation = "raise";
        skeleton.InitialLoop = true;
        figure.SetActive(true);
        var point = host.World.CreateObject("hand_point", figure, active: false);
        var follower = point.AddComponent<SkeletonPointFollower>();
        follower.BoneName = "hand";
        point.SetActive(true);
        host.Step();
        Assert.NotNull(follower.Bone);
        return host;
    }
}
