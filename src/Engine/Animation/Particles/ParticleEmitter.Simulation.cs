/*
 * Ages and moves the live particles, then spawns new ones, so a particle born in a step first ages
 * in the next. StartPlaying resets the cycle time, the carried fraction and the random source that
 * later steps share. Simulate then drives Emit, which cuts the step at cycle ends and hands each
 * piece to EmitWindow to spawn from.
 */
using System.Numerics;

namespace Engine;

// Simulation: ageing and moving live particles, then emitting by rate and bursts over the cycle.
public sealed partial class ParticleEmitter
{
    // Stops a long frame on a tiny looping cycle from spinning.
    private const int MaxCyclesPerStep = 100;
    private readonly List<Particle> _particles = [];
    private Random _random = new(0);
    private bool _playing;
    private bool _emitting;
    private float _cycleTime;
    private float _rateCarry;

    internal void Simulate(float delta)
    {
        if (delta <= 0f)
            return;
        Age(delta);
        if (_emitting)
            Emit(delta);
        // A one-cycle run counts as playing until its last particle is gone.
        if (!_emitting && _particles.Count == 0)
            _playing = false;
    }

    private void StartPlaying()
    {
        // An emitter that stopped emitting but still has live particles does restart here, and
        // keeps them.
        if (_emitting)
            return;
        _random = new Random(Seed);
        _cycleTime = 0f;
        _rateCarry = 0f;
        _emitting = true;
        _playing = true;
    }

    private void Age(float delta)
    {
        // Survivors move down over the dead in order, and the tail is cut once. Particle is a
        // struct, so the changed copy must be written back.
        var write = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            var p = _particles[i];
            p.Age += delta;
            if (p.Age >= p.Lifetime)
                continue;
            p.Velocity += Gravity * delta;
            p.Position += p.Velocity * delta;
            _particles[write++] = p;
        }
        _particles.RemoveRange(write, _particles.Count - write);
    }

    private void Emit(float delta)
    {
        var duration = MathF.Max(Duration, 0f);
        var remaining = delta;
        for (var cycle = 0; cycle < MaxCyclesPerStep; cycle++)
        {
            var from = _cycleTime;
            // With duration 5, cycle time 4.9 and a step of 0.3, this pass covers [4.9, 5] and the
            // next [0, 0.2).
            var reachesEnd = from + remaining >= duration;
            var to = reachesEnd ? duration : from + remaining;
            EmitWindow(from, to, reachesEnd);
            remaining -= to - from;
            if (!reachesEnd)
            {
                _cycleTime = to;
                return;
            }
            if (!Loop)
            {
                _cycleTime = duration;
                _emitting = false;
                return;
            }
            _cycleTime = 0f;
            // At zero duration each step makes one empty window: bursts at time 0 fire, the rate
            // adds nothing.
            if (remaining <= 0f || duration <= 0f)
                return;
        }
    }

    /// <summary>Bursts timed in [from, to) (or [from, to] at the cycle's end) and the rate's share of the window.</summary>
    private void EmitWindow(float from, float to, bool includeEnd)
    {
        foreach (var b in Bursts)
        {
            if (Playhead.InWindow(b.Time, from, to, includeEnd))
                Spawn(b.Count);
        }
        // The fraction waits for later steps: at rate 10 and steps of 0.016 each adds 0.16, so the
        // seventh reaches 1.12, spawns one and keeps 0.12.
        _rateCarry += MathF.Max(RateOverTime, 0f) * (to - from);
        var n = (int)MathF.Floor(_rateCarry);
        _rateCarry -= n;
        Spawn(n);
    }

    private void Spawn(int count)
    {
        // Particles over the limit are dropped, not owed, as the carry has already been reduced.
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            var angle = (Direction + ((float)_random.NextDouble() - 0.5f) * Spread) * (MathF.PI / 180f);
            var (sin, cos) = MathF.SinCos(angle);
            _particles.Add(new Particle
            {
                Velocity = new Vector2(cos, sin) * StartSpeed,
                Lifetime = Lifetime,
            });
        }
    }
}
