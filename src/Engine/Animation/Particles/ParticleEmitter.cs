using System.Numerics;

namespace Engine;

/// <summary>
/// A simple particle emitter: particles leave the object's origin at a rate and in bursts over a
/// cycle of <see cref="Duration"/> seconds, fly at a speed within a spread of directions, fall
/// with gravity, change size and colour over their life and are drawn as quads (tinted by
/// <see cref="WorldGraphic.Color"/>). They live in the object's local space (y up); randomness comes
/// from <see cref="Seed"/>, so each play repeats.
/// </summary>
public sealed partial class ParticleEmitter : WorldGraphic
{
    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>True starts a new cycle when one ends; false stops emitting after one.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>True plays whenever the component becomes enabled.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; set; } = [];

    /// <summary>Seconds each particle lives.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Units per second at emission.</summary>
    public float StartSpeed { get; set; } = 1f;

    /// <summary>Direction of emission, degrees counter-clockwise from +x.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Full width in degrees of the cone directions are drawn from.</summary>
    public float Spread { get; set; }

    /// <summary>Edge length of a particle when emitted.</summary>
    public float StartSize { get; set; } = 1f;

    /// <summary>Edge length at the end of its life; the size moves linearly between the two.</summary>
    public float EndSize { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the end of life; the colour moves linearly from <see cref="StartColor"/>.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Acceleration in units per second squared.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Emission stops while this many particles live.</summary>
    public int MaxParticles { get; set; } = 100;

    public int Seed { get; set; }

    /// <summary>Null draws flat quads.</summary>
    public Texture? Texture { get; set; }

    public Rect Uv { get; set; } = new(0f, 0f, 1f, 1f);

    public int ParticleCount => _particles.Count;

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a one-cycle run ended and its last particle died.</summary>
    public bool IsPlaying => _playing;

    protected internal override void OnEnabled()
    {
        ParticleDriver.For(World).Add(this);
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    protected internal override void OnDisabled()
    {
        ParticleDriver.For(World).Remove(this);
        Stop(withChildren: false, clear: true);
    }

    /// <summary>Starts emitting from the cycle's start (a playing emitter goes on as it is).</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var e in Targets(withChildren))
            e.StartPlaying();
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var e in Targets(withChildren))
        {
            e._emitting = false;
            e._playing = false;
            if (clear)
                e._particles.Clear();
        }
    }

    /// <summary>Removes every live particle; emission goes on.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (var e in Targets(withChildren))
            e._particles.Clear();
    }

    /// <summary>True while emitting or while particles live (here, or also in child emitters).</summary>
    public bool IsAlive(bool withChildren = true)
    {
        foreach (var e in Targets(withChildren))
        {
            if (e._emitting || e._particles.Count > 0)
                return true;
        }
        return false;
    }

    private List<ParticleEmitter> Targets(bool withChildren) =>
        withChildren ? Owner.GetComponentsInChildren<ParticleEmitter>(includeInactive: true) : [this];
}
