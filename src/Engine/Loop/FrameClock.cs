namespace Engine;

/// <summary>Frame time of a world: scaled and unscaled deltas, totals and the frame count.</summary>
public sealed class FrameClock
{
    private float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of the current frame regardless of the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world started.</summary>
    public float Time { get; private set; }

    public float UnscaledTime { get; private set; }

    /// <summary>Seconds since start-up; the desktop host reads a real clock, the headless host sums stepped frames.</summary>
    public float RealtimeSinceStartup { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>Longest frame the clock accepts; a longer stall counts as this much.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be zero or positive.");
            _timeScale = value;
        }
    }

    /// <summary>The frame rate the host aims for (60 unless set).</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void Advance(float unscaledDelta, float realtimeSinceStartup)
    {
        UnscaledDeltaTime = Math.Clamp(unscaledDelta, 0f, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * _timeScale;
        Time += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
        RealtimeSinceStartup = realtimeSinceStartup;
        FrameCount++;
    }
}
