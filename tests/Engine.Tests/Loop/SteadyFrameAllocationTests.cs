using System.Numerics;
using Engine.Tests.Animation;
using Engine.Tests.UI;

namespace Engine.Tests.Loop;

/// <summary>
/// What a battle's frames do over and over makes no garbage once warmed: a skeleton drawn by a camera, a skeleton's
/// first changes of motion after it was built (a one-shot blending in over its loop, then the loop again), an animator
/// keying a path below it that is not there, a word-wrapped label laid out again as its width changes (a popup widening
/// as it shows), a label shown again and again with other plain texts (a cut-in's move name). Allocation is counted,
/// not timed.
/// </summary>
public sealed class SteadyFrameAllocationTests
{
    // Past the second end of a one-second looping motion: its first two ends grow the two lists the later ones reuse.
    private const int WarmFrames = 150;
    private const int CountedFrames = 120;

    public static TheoryData<string> Scenes => ["skeleton", "skeleton changing motion", "animator", "widening label", "renamed label"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AWarmedFrameAllocatesNothing(string scene) => FreshRuns.AssertAllocateNothing(() =>
    {
        var (host, eachFrame) = Make(scene);
        for (var i = 0; i < WarmFrames; i++)
        {
            eachFrame(i);
            host.Step();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < CountedFrames; i++)
        {
            eachFrame(i);
            host.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });

    // A looping skeleton drawn by a camera, one frame after it was shown.
    private static (HeadlessHost Host, SkeletonAnimation Skeleton) Figure(string loop)
    {
        var host = new HeadlessHost();
        SkeletonFixtures.AddCamera(host);
        var figure = host.World.CreateObject("figure", active: false);
        var skeleton = figure.AddComponent<SkeletonAnimation>();
        skeleton.Data = SkeletonFixtures.Data();
        skeleton.InitialAnimation = loop;
        skeleton.InitialLoop = true;
        figure.SetActive(true);
        host.Step();
        return (host, skeleton);
    }

    // A looping skeleton that plays a one-shot, blending in, at the first counted frame, and its loop again a second later.
    private static (HeadlessHost Host, Action<int> EachFrame) ChangingMotion()
    {
        var (host, skeleton) = Figure("wait");
        var state = skeleton.State!;
        state.DefaultMix = 0.1f;
        var frame = 0;
        // Counted from the first change on: until then the loop only plays.
        return (host, _ =>
        {
            if (frame == WarmFrames)
                state.Play(0, "attack", false);
            else if (frame == WarmFrames + 60)
                state.Play(0, "wait", true);
            frame++;
        });
    }

    private static (HeadlessHost Host, Action<int> EachFrame) Make(string scene)
    {
        switch (scene)
        {
            case "skeleton":
            {
                var (host, _) = Figure("raise");
                Assert.NotEqual(0, host.DrawList.Count);
                return (host, _ => { });
            }
            case "skeleton changing motion":
            {
                // Another figure changes motion first on this thread: the runtime's first use of a shared array pool
                // on a thread (the clip events' dispatch) is the thread's, not this skeleton's.
                var (other, changes) = ChangingMotion();
                for (var i = 0; i < WarmFrames + CountedFrames; i++)
                {
                    changes(i);
                    other.Step();
                }
                return ChangingMotion();
            }
            case "animator":
            {
                var host = new HeadlessHost();
                var doc = new AnimatorControllerDocument
                {
                    States = [new() { Name = "idle", Clip = "idle" }],
                    Clips =
                    [
                        new()
                        {
                            Name = "idle", Length = 1f, Loop = true,
                            Curves = [AnimatorFixtures.Curve("gone/panel", "position.x", (0f, 0f), (1f, 1f)), AnimatorFixtures.Curve("panel", "position.y", (0f, 0f), (1f, 1f))],
                        },
                    ],
                };
                var (animator, _) = AnimatorFixtures.Create(host, doc);
                host.Step(10);
                Assert.NotEqual(0f, animator.Owner.Find("panel")!.LocalPosition.Y);
                return (host, _ => { });
            }
            case "renamed label":
            {
                var ui = new UiScene();
                var label = ui.Box("name", new Rect(100, 100, 400, 60)).AddComponent<Label>();
                string[] names = ["紅蓮の一閃", "Storm of Blades", "闇の契約"];
                ui.Host.Step();
                return (ui.Host, i => label.Text = names[i % names.Length]);
            }
            default:
            {
                var ui = new UiScene();
                var box = ui.Box("log", new Rect(100, 100, 200, 60));
                var label = box.AddComponent<Label>();
                label.WordWrap = true;
                label.Text = "闇の契約 <color=#ff0000>2</color> hits";
                label.RichText = true;
                var rect = box.GetComponent<UiRect>()!;
                // Each frame another width, the same lines.
                return (ui.Host, i => rect.SizeDelta = new Vector2(200f + (i % 2), 60f));
            }
        }
    }
}
