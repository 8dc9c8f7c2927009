namespace Engine;

/// <summary>
/// Plays the clips on its object and below it: from being enabled, each clip's behaviour is made when the
/// timeline's time reaches the clip's start and destroyed at its end; stopping or leaving destroys those still
/// alive. A director plays once; it plays again when enabled again.
/// </summary>
public sealed class TimelineDirector : Component, IFrameUpdate
{
    private readonly List<(TimelineClip Clip, ClipPlayable? Playable, bool Started, bool Ended)> _running = [];
    private readonly List<TimelineClip> _clips = [];

    /// <summary>Whether the timeline runs on real time (it plays through a paused game).</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Seconds played since the timeline started.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        Stop();
        Time = 0f;
        IsPlaying = true;
        // Gathered into a list the director keeps: an object shown again and again plays its timeline without garbage.
        Owner.CollectInChildren(_clips, includeInactive: true);
        foreach (var clip in _clips)
            _running.Add((clip, null, false, false));
        _clips.Clear();
        Advance(0f);
    }

    /// <summary>Destroys every behaviour still alive.</summary>
    public void Stop()
    {
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i] is { Started: true, Ended: false, Playable: { } playable })
                playable.OnDestroy();
        }
        _running.Clear();
        IsPlaying = false;
    }

    public void OnFrame()
    {
        if (IsPlaying)
            Advance(UseUnscaledTime ? World.Time.UnscaledDeltaTime : World.Time.DeltaTime);
    }

    protected internal override void OnEnabled() => Play();

    protected internal override void OnDisabled() => Stop();

    private void Advance(float delta)
    {
        Time += delta;
        var alive = false;
        for (var i = 0; i < _running.Count; i++)
        {
            var (clip, playable, started, ended) = _running[i];
            if (ended)
                continue;
            if (!started && Time >= clip.Start)
            {
                started = true;
                playable = clip.CreatePlayable(this);
                playable?.OnPlay();
            }
            if (started && Time >= clip.Start + clip.Duration)
            {
                ended = true;
                playable?.OnDestroy();
            }
            _running[i] = (clip, playable, started, ended);
            alive |= !ended;
        }
        IsPlaying = alive;
    }
}
