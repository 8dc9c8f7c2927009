namespace Game;

// The named shakes: a running one yields only to a pattern of equal or higher value.
public sealed partial class CameraShake
{
    public enum Pattern
    {
        None = 0,
        DamageHit = 1,
        CriticalDamage = 2,
        Skill = 3,
        Ultimate = 4,
        Bomb = 1000,
        GolemWalk = 1001,
        GolemStamp = 1002,
    }

    /// <summary>The pattern of the named shake that runs or ran last.</summary>
    public Pattern currentPattern { get; private set; }

    // The patterns that shake, each its own slot of the kept shakes.
    private static int Slot(Pattern _pattern) => _pattern switch
    {
        Pattern.DamageHit => 0,
        Pattern.CriticalDamage => 1,
        Pattern.Skill => 2,
        Pattern.Ultimate => 3,
        Pattern.Bomb => 4,
        Pattern.GolemWalk => 5,
        Pattern.GolemStamp => 6,
        _ => throw new ArgumentOutOfRangeException(nameof(_pattern), _pattern, "The pattern does not shake."),
    };

    /// <summary>Starts a named shake unless a stronger one is running.</summary>
    public void Exec(Pattern _pattern)
    {
        if (tweener is { IsPlaying: true })
        {
            if (_pattern < currentPattern)
                return;
            Stop();
        }
        isComplete = false;
        var (duration, strength) = _pattern switch
        {
            Pattern.DamageHit => (0.1f, 0.1f),
            Pattern.CriticalDamage => (0.2f, 0.1f),
            Pattern.Skill => (0.1f, 0.3f),
            Pattern.Ultimate => (0.6f, 0.8f),
            Pattern.Bomb => (0.6f, 0.4f),
            Pattern.GolemWalk => (0.15f, 0.3f),
            Pattern.GolemStamp => (0.9f, 0.5f),
            _ => (0f, 0f),
        };
        if (duration == 0f)
            return;
        currentPattern = _pattern;
        Run(new System.Numerics.Vector3(strength, strength, 0f), duration, _pattern);
    }
}
