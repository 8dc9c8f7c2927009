namespace Engine;

/// <summary>
/// Plays skeleton animations on numbered tracks (higher tracks pose over lower ones). A new
/// animation on a busy track blends in over its mix duration. Completion is reported once each
/// time a clip reaches its end: once per loop for a looping entry, exactly once for a one-shot entry.
/// Callbacks run after the whole update, so a handler may start other animations. Entries that left their
/// track are reused from the next update on (after their last callbacks ran), so changing motions allocates nothing.
/// </summary>
public sealed partial class AnimationState
{
    private readonly List<TrackPlayback?> _tracks = [];
    private List<(TrackPlayback Entry, SkeletonEvent? Event)> _pending = [];
    private List<(TrackPlayback Entry, SkeletonEvent? Event)> _dispatching = [];
    private readonly List<TrackPlayback> _retired = [];
    private readonly List<TrackPlayback> _free = [];
    private bool _inDispatch;

    public AnimationState(SkeletonData data)
    {
        Data = data;
        Reserve(data);
    }

    public SkeletonData Data { get; private set; }

    /// <summary>Mix duration given to new entries (seconds; 0 by default).</summary>
    public float DefaultMix { get; set; }

    /// <summary>A named event of the entry's animation was crossed.</summary>
    public event Action<TrackPlayback, SkeletonEvent>? EventRaised;

    /// <summary>The entry's animation reached its end (see the class notes for loops).</summary>
    public event Action<TrackPlayback>? Completed;

    /// <summary>Where exceptions of callbacks go; when null they propagate from <see cref="Update"/>.</summary>
    internal Action<Exception>? ErrorSink { get; set; }

    public IReadOnlyList<TrackPlayback?> Tracks => _tracks;

    /// <summary>Plays an animation on a track now, replacing what it played (and anything queued).</summary>
    public TrackPlayback Play(int track, string name, bool loop)
    {
        var entry = Take(track, FindClip(name), loop);
        var current = GetCurrent(track);
        if (current != null)
        {
            Retire(current.MixingFrom);
            RetireChain(current.Next);
            current.MixingFrom = null;
            current.Next = null;
            entry.MixingFrom = current;
        }
        SetTrack(track, entry);
        return entry;
    }

    /// <summary>Queues an animation to start when the track's last entry next reaches its end (at once on an empty track).</summary>
    public TrackPlayback Queue(int track, string name, bool loop)
    {
        var current = GetCurrent(track);
        if (current == null)
            return Play(track, name, loop);
        var last = current;
        while (last.Next != null)
            last = last.Next;
        var entry = Take(track, FindClip(name), loop);
        last.Next = entry;
        return entry;
    }

    public TrackPlayback? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Empties a track; the bones it posed go back to the setup pose at the next apply.</summary>
    public void ClearTrack(int track)
    {
        if (track >= 0 && track < _tracks.Count)
        {
            RetireAll(_tracks[track]);
            _tracks[track] = null;
        }
    }

    public void ClearTracks()
    {
        foreach (var entry in _tracks)
            RetireAll(entry);
        _tracks.Clear();
    }

    /// <summary>Advances every track, then raises the events and completions crossed.</summary>
    public void Update(float delta)
    {
        if (delta <= 0f)
            return;
        // The callbacks of what was retired before have run: those entries may be handed out again.
        if (!_inDispatch)
        {
            _free.AddRange(_retired);
            _retired.Clear();
        }
        _pending.Clear();
        for (var i = 0; i < _tracks.Count; i++)
        {
            if (_tracks[i] is not { } entry)
                continue;
            if (entry.MixingFrom is { } from)
            {
                from.Head.Advance(delta * from.TimeScale, from.Clip.Duration, from.Loop, default(Silent));
                entry.MixTime += delta;
                if (entry.MixTime >= entry.MixDuration)
                {
                    Retire(from);
                    entry.MixingFrom = null;
                }
            }
            entry.CycleEndedThisUpdate = false;
            entry.Head.Advance(delta * entry.TimeScale, entry.Clip.Duration, entry.Loop, new Collector(this, entry));
            if (entry.CycleEndedThisUpdate && entry.Next is { } next)
            {
                entry.Next = null;
                Retire(entry.MixingFrom);
                entry.MixingFrom = null;
                next.MixingFrom = entry;
                _tracks[i] = next;
            }
        }
        Dispatch();
    }

    internal void Rebind(SkeletonData data)
    {
        Data = data;
        ClearTracks();
        Reserve(data);
    }

    // Made when the skeleton is built, so that its first changes of motion and its first events allocate nothing: room
    // for what one update raises (a clip's events and its end, on the entry and on one queued after it) and two entries
    // for the motions that replace the first one while it still blends out or waits for its callbacks.
    private void Reserve(SkeletonData data)
    {
        var most = 0;
        foreach (var clip in data.Clips)
            most = Math.Max(most, clip.Events.Count);
        _pending.EnsureCapacity(2 * (most + 1));
        _dispatching.EnsureCapacity(2 * (most + 1));
        _retired.EnsureCapacity(SpareEntries);
        _free.EnsureCapacity(SpareEntries + 1);
        if (data.Clips.Count == 0)
            return;
        while (_free.Count < SpareEntries)
            _free.Add(new TrackPlayback(0, data.Clips[0], false, 0f));
    }

    private const int SpareEntries = 2;

    private SkeletonClip FindClip(string name) =>
        Data.FindClip(name) ?? throw new ArgumentException($"The skeleton data '{Data.Name}' has no animation '{name}'.", nameof(name));

    private TrackPlayback Take(int track, SkeletonClip clip, bool loop)
    {
        if (_free.Count == 0)
            return new TrackPlayback(track, clip, loop, DefaultMix);
        var entry = _free[^1];
        _free.RemoveAt(_free.Count - 1);
        entry.Reset(track, clip, loop, DefaultMix);
        return entry;
    }

    // An entry unlinked from every track: the entries it blends from and its queue go with it.
    private void RetireAll(TrackPlayback? entry)
    {
        if (entry == null)
            return;
        RetireAll(entry.MixingFrom);
        RetireChain(entry.Next);
        entry.MixingFrom = null;
        entry.Next = null;
        Retire(entry);
    }

    private void RetireChain(TrackPlayback? first)
    {
        for (var e = first; e != null;)
        {
            var next = e.Next;
            e.Next = null;
            Retire(e);
            e = next;
        }
    }

    private void Retire(TrackPlayback? entry)
    {
        if (entry != null)
            _retired.Add(entry);
    }

    private void SetTrack(int track, TrackPlayback entry)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(track);
        while (_tracks.Count <= track)
            _tracks.Add(null);
        _tracks[track] = entry;
    }

    private void Dispatch()
    {
        // A handler that advances the state again leaves what it raised for the dispatch after this one.
        if (_pending.Count == 0 || _inDispatch)
            return;
        _inDispatch = true;
        try
        {
            DispatchPending();
        }
        finally
        {
            _inDispatch = false;
        }
    }

    private void DispatchPending()
    {
        // The two lists swap: what the handlers queue waits for the next dispatch, and nothing is copied.
        var pending = _pending;
        _pending = _dispatching;
        _dispatching = pending;
        _pending.Clear();
        foreach (var (entry, ev) in pending)
        {
            try
            {
                if (ev != null)
                    EventRaised?.Invoke(entry, ev);
                else
                    Completed?.Invoke(entry);
            }
            catch (Exception e) when (ErrorSink != null)
            {
                ErrorSink(e);
            }
        }
    }

    private readonly struct Collector(AnimationState state, TrackPlayback entry) : IPlayheadListener
    {
        public void OnCrossed(float from, float to, bool includeEnd)
        {
            // By index: an interface enumerator would be made for every track on every frame.
            var events = entry.Clip.Events;
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                if (Playhead.InWindow(e.Time, from, to, includeEnd))
                    state._pending.Add((entry, e));
            }
        }

        public bool OnCycleEnd()
        {
            state._pending.Add((entry, null));
            entry.CycleEndedThisUpdate = true;
            // A queued entry takes over at this end instead of a further loop.
            return entry.Next == null;
        }
    }

    private readonly struct Silent : IPlayheadListener
    {
        public void OnCrossed(float from, float to, bool includeEnd) { }

        public bool OnCycleEnd() => true;
    }
}
