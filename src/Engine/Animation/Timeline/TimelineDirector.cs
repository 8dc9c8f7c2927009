namespace Engine;

/// <summary>
/// Plays the clips on its object and below it: from being enabled, each clip's behaviour is made when the
/// timeline's time reaches the clip's start and destroyed at its end; stopping or leaving destroys those still
/// alive. A director plays once; it plays again when enabled again.
/// </summary>
public sealed class TimelineDirector : Component, IFrameUpdate
{
    // Kept from one play to the next, so an object shown again and again plays its timeline without garbage;
    // objects, not tuples of a clip's state, whose list compiles its code at the first play.
    private readonly List<Run> _runs = [];
    private int _running;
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
        {
            if (_running == _runs.Count)
                _runs.Add(new Run());
            _runs[_running++].Clip = clip;
        }
        _clips.Clear();
        Advance(0f);
    }

    /// <summary>Destroys every behaviour still alive.</summary>
    public void Stop()
    {
        for (var i = 0; i < _running; i++)
        {
            var run = _runs[i];
            if (run is { Started: true, Ended: false, Playable: { } playable })
                playable.OnDestroy();
            run.Reset();
        }
        _running = 0;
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
        for (var i = 0; i < _running; i++)
        {
            var run = _runs[i];
            if (run.Ended || run.Clip is not { } clip)
                continue;
            if (!run.Started && Time >= clip.Start)
            {
                run.Started = true;
                run.Playable = clip.CreatePlayable(this);
                run.Playable?.OnPlay();
            }
            if (run.Started && Time >= clip.Start + clip.Duration)
            {
                run.Ended = true;
                run.Playable?.OnDestroy();
            }
            alive |= !run.Ended;
        }
        IsPlaying = alive;
    }

    private sealed class Run
    {
        public TimelineClip? Clip;
        public ClipPlayable? Playable;
        public bool Started;
        public bool Ended;

        public void Reset()
        {
            Clip = null;
            Playable = null;
            Started = false;
            Ended = false;
        }
    }
}
