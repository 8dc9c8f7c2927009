/*
 * Checks particle emitters by counting live particles and reading the host's draw list after a
 * known number of 1/60 s frames. The Emitter helper builds each emitter inactive, configures it
 * and then activates it, so playback starts with the final settings. Emission by rate is off
 * unless a test turns it on, which leaves bursts as the only source in the other tests.
 */
using System.Numerics;

namespace Engine.Tests.Animation;

public class ParticleEmitterTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no particles or objects
    /// carry over between tests.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public ParticleEmitterTests() => SkeletonFixtures.AddCamera(_host);

    private ParticleEmitter Emitter(Action<ParticleEmitter> setup, SceneObject? parent = null, string name = "fx")
    {
        // Must start inactive: an active object could begin playing before setup has set its
        // bursts and lifetime.
        var obj = _host.World.CreateObject(name, parent, active: false);
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.RateOverTime = 0f;
        setup(emitter);
        obj.SetActive(true);
        return emitter;
    }

    [Fact]
    public void BurstsEmitTheirCountsAtTheirTimesAndAgainEachLoop()
    {
        var emitter = Emitter(e =>
        {
            e.Duration = 1f;
            e.Lifetime = 10f;
            e.Bursts = [new(0f, 5), new(0.51f, 3)];
        });

        _host.Step();
        Assert.Equal(5, emitter.ParticleCount);
        // Frame 30 ends at 0.5 s, just short of the second burst at 0.51 s.
        _host.Step(29);
        Assert.Equal(5, emitter.ParticleCount);
        _host.Step(); // 31/60 s passes 0.51 s
        Assert.Equal(8, emitter.ParticleCount);
        _host.Step(30); // 62 frames: the second cycle's first burst
        // The 10 s lifetime lets nothing expire, so the total is 5 + 3 + 5.
        Assert.Equal(13, emitter.ParticleCount);
    }

    [Fact]
    public void ParticlesExpireAfterTheirLifetimeAndAOneCycleRunThenEnds()
    {
        var emitter = Emitter(e =>
        {
            e.Loop = false;
            e.Duration = 0.1f;
            e.Lifetime = 0.26f;
            e.Bursts = [new(0f, 4)];
        });

        // Born at the end of the first frame, they age from the second on.
        _host.Step(16);
        // After 16 frames the particles have aged 15/60 = 0.25 s, just under 0.26 s. Emission
        // ended at 0.1 s, yet the emitter counts as playing while they live.
        Assert.Equal(4, emitter.ParticleCount);
        Assert.True(emitter.IsPlaying);
        _host.Step(); // aged 16/60 s > 0.26 s
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsAlive());
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void StopLetsParticlesLiveOnOrClearsThemWithChildren()
    {
        var parent = Emitter(e => { e.RateOverTime = 120f; e.Lifetime = 5f; });
        var child = Emitter(e => { e.RateOverTime = 120f; e.Lifetime = 5f; }, parent.Owner, "child");
        _host.Step(10);
        var live = parent.ParticleCount;
        // 120 a second over 10/60 s makes 20; 19 allows for rounding in the accumulated time.
        Assert.InRange(live, 19, 20);

        // Without clearing, emission stops but the 5 s particles stay, so IsPlaying is false while
        // IsAlive is true.
        parent.Stop(withChildren: true, clear: false);
        _host.Step(10);
        Assert.Equal(live, parent.ParticleCount);
        Assert.False(parent.IsPlaying);
        Assert.False(child.IsPlaying);
        Assert.True(parent.IsAlive());

        parent.Stop(withChildren: true, clear: true);
        Assert.Equal(0, parent.ParticleCount);
        Assert.Equal(0, child.ParticleCount);
        Assert.False(parent.IsAlive());

        // Play without arguments restarts the child too. One frame at 120 a second emits 2, so
        // nothing is left over from before the clear.
        parent.Play();
        _host.Step();
        Assert.True(child.IsPlaying);
        Assert.Equal(2, parent.ParticleCount);
    }

    [Fact]
    public void ParticlesDrawAsQuadsSizedAndColouredByAgeAndRepeatWithTheSeed()
    {
        // Both emitters share this setup and seed, so their particles must match one for one.
        void Setup(ParticleEmitter e)
        {
            e.Bursts = [new(0f, 3)];
            e.Spread = 90f;
            e.StartSpeed = 60f;
            e.Lifetime = 1f;
            e.StartSize = 2f;
            e.EndSize = 4f;
            e.StartColor = Color.White;
            e.EndColor = Color.Black;
            e.SortingOrder = 7;
            e.Seed = 42;
        }
        Emitter(Setup, name: "a");
        Emitter(Setup, name: "b");
        _host.Step(31); // half a life for particles born in the first frame

        var quads = _host.DrawList.Commands;
        Assert.Equal(6, quads.Count);
        Assert.All(quads, q => Assert.Equal(7, q.SortingOrder));
        Assert.Equal(quads.Take(3).Select(q => q.TopLeft), quads.Skip(3).Select(q => q.TopLeft));
        var first = quads[0];
        // At age 0.5 of a 1 s life the size is halfway from 2 to 4, and white to black gives 0.5.
        Assert.Equal(3f, first.TopRight.X - first.TopLeft.X, 3);
        Assert.Equal(0.5f, first.Color.R, 3);
        Assert.NotEqual(quads[0].TopLeft, quads[1].TopLeft);
        // 30 units up the cone from the origin, which draws at pixel (640, 360).
        Assert.InRange(Vector2.Distance(new Vector2(640f, 360f), (first.TopLeft + first.BottomRight) / 2f), 29f, 31f);
    }

    [Fact]
    public void DeactivatingClearsAndReactivatingPlaysAgain()
    {
        var emitter = Emitter(e => { e.Bursts = [new(0f, 2)]; e.Lifetime = 5f; });
        _host.Step();
        emitter.Owner.SetActive(false);
        // The count drops as soon as the object is deactivated, without a step.
        Assert.Equal(0, emitter.ParticleCount);
        emitter.Owner.SetActive(true);
        _host.Step();
        // The burst at time 0 fires again because the cycle restarts; 2 and not 4 shows the old
        // particles are gone.
        Assert.Equal(2, emitter.ParticleCount);
        Assert.True(emitter.IsPlaying);
    }
}
