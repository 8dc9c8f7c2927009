namespace Engine;

/// <summary>Receives what a <see cref="Playhead"/> crossed while it advanced.</summary>
internal interface IPlayheadListener
{
    /// <summary>Keys at times in [from, to) were crossed, or [from, to] when <paramref name="includeEnd"/>.</summary>
    void OnCrossed(float from, float to, bool includeEnd);

    /// <summary>The end of the clip was reached (once per cycle when looping); false stops a looping clip there.</summary>
    bool OnCycleEnd();
}

/// <summary>
/// The time of one playing clip: seconds into the current cycle, completed cycles, and whether a
/// one-shot clip has ended. Advancing reports every key window exactly once, across wrap-around.
/// </summary>
internal struct Playhead
{
    // A tiny looping clip stepped by a long frame would otherwise spin; further cycles are dropped.
    private const int MaxCyclesPerAdvance = 1000;

    public float Time;
    public int Cycles;
    public bool Ended;

    /// <summary>Cycles completed plus the fraction of the current one; 1 once a one-shot clip ended.</summary>
    public readonly float Normalized(float length)
    {
        if (Ended)
            return Cycles;
        return length > 0f ? Cycles + Time / length : Cycles;
    }

    /// <summary>Puts the head at a normalised time without reporting anything in between.</summary>
    public void Seek(float normalizedTime, float length, bool loop)
    {
        normalizedTime = MathF.Max(0f, normalizedTime);
        Ended = false;
        if (!loop)
        {
            Cycles = 0;
            if (normalizedTime >= 1f || (length <= 0f && normalizedTime > 0f))
            {
                Cycles = 1;
                Time = length;
                Ended = true;
                return;
            }
            Time = normalizedTime * length;
            return;
        }
        Cycles = (int)MathF.Floor(normalizedTime);
        Time = (normalizedTime - Cycles) * length;
    }

    public void Advance<T>(float delta, float length, bool loop, T listener) where T : IPlayheadListener
    {
        if (Ended || delta <= 0f)
            return;
        var t = Time;
        var remaining = delta;
        for (var cycle = 0; cycle < MaxCyclesPerAdvance; cycle++)
        {
            var end = t + remaining;
            if (end < length)
            {
                listener.OnCrossed(t, end, includeEnd: false);
                Time = end;
                return;
            }
            listener.OnCrossed(t, length, includeEnd: true);
            Cycles++;
            if (!loop)
            {
                Time = length;
                Ended = true;
                listener.OnCycleEnd();
                return;
            }
            if (!listener.OnCycleEnd())
                break;
            remaining = end - length;
            t = 0f;
            // A zero-length looping clip completes once per advance.
            if (length <= 0f)
                break;
        }
        Time = 0f;
    }

    /// <summary>True when a key at <paramref name="time"/> lies in the reported window.</summary>
    public static bool InWindow(float time, float from, float to, bool includeEnd) =>
        time >= from && (time < to || includeEnd && time <= to);
}
