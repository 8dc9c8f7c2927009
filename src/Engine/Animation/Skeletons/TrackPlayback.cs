namespace Engine;

/// <summary>
/// One animation playing (or queued) on a track of an <see cref="AnimationState"/>. Valid while it plays, is
/// queued or blends out; once it has left its track the state reuses it for a later animation.
/// </summary>
public sealed class TrackPlayback
{
    private float _timeScale = 1f;
    internal Playhead Head;
    internal TrackPlayback? MixingFrom;
    internal float MixTime;
    internal TrackPlayback? Next;
    internal bool CycleEndedThisUpdate;

    internal TrackPlayback(int track, SkeletonClip clip, bool loop, float mixDuration) => Reset(track, clip, loop, mixDuration);

    public int Track { get; private set; }

    public SkeletonClip Clip { get; private set; } = null!;

    public string Name => Clip.Name;

    public bool Loop { get; private set; }

    /// <summary>Speed of this entry (1 is normal, 0 holds it).</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A track time scale must be zero or positive.");
            _timeScale = value;
        }
    }

    /// <summary>Seconds over which this entry blends in from the one it replaced; 0 switches at once.</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds into the current play of the clip.</summary>
    public float Time => Head.Time;

    /// <summary>How many times the clip reached its end.</summary>
    public int CompletedLoops => Head.Cycles;

    /// <summary>True once a non-looping entry reached its end (it then holds its last pose).</summary>
    public bool IsComplete => Head.Ended;

    /// <summary>Starts the entry afresh for another animation.</summary>
    internal void Reset(int track, SkeletonClip clip, bool loop, float mixDuration)
    {
        Track = track;
        Clip = clip;
        Loop = loop;
        MixDuration = mixDuration;
        _timeScale = 1f;
        Head = default;
        MixingFrom = null;
        MixTime = 0f;
        Next = null;
        CycleEndedThisUpdate = false;
    }

    public override string ToString() => $"{Clip.Name} (track {Track}{(Loop ? ", loop" : "")})";
}
