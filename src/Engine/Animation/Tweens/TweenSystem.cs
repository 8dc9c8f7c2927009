namespace Engine;

/// <summary>
/// The world's tweens: a clock on scaled game time and one on unscaled time, both ticked once a
/// frame after the frame updates and routines. Get it with <see cref="WorldTweenExtensions.Tweens"/>.
/// </summary>
public sealed class TweenSystem : IEngineSystem
{
    /// <summary>The seed of the shake stream when none is given.</summary>
    public const int DefaultSeed = 7919;

    private readonly Action<Exception>? _onError;

    /// <summary>Makes the system; <paramref name="onError"/> receives what a tween threw.</summary>
    public TweenSystem(Action<Exception>? onError = null, int seed = DefaultSeed)
    {
        _onError = onError;
        Random = new Random(seed);
        Game = new TweenClock(Random, onError);
        Unscaled = new TweenClock(Random, onError);
    }

    /// <summary>Follows the world's time scale.</summary>
    public TweenClock Game { get; }

    /// <summary>Moves with real frame time whatever the time scale.</summary>
    public TweenClock Unscaled { get; }

    /// <summary>The stream shakes on the system's clocks draw from.</summary>
    public Random Random { get; }

    /// <summary>A clock its owner ticks; it reports errors like the system's clocks.</summary>
    /// <param name="random">The owner's stream for shakes; the system's when null.</param>
    public TweenClock CreateClock(Random? random = null) => new(random ?? Random, _onError);

    /// <summary>Kills the tweens of the object on the game and unscaled clocks; returns how many.</summary>
    public int KillTweensOf(object target, bool complete = false) =>
        Game.KillTweensOf(target, complete) + Unscaled.KillTweensOf(target, complete);

    public void Tick(World world)
    {
        Game.Tick(world.Time.DeltaTime);
        Unscaled.Tick(world.Time.UnscaledDeltaTime);
    }
}
