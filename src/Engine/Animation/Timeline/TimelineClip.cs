namespace Engine;

/// <summary>
/// One clip of a timeline: a span of the timeline's time during which a run-time behaviour made by the clip
/// lives. Clips are components on the director's object or its children.
/// </summary>
public abstract class TimelineClip : Component
{
    /// <summary>Seconds into the timeline at which the clip starts.</summary>
    public float Start { get; set; }

    /// <summary>Seconds the clip lasts; its behaviour is destroyed at the end.</summary>
    public float Duration { get; set; }

    /// <summary>The clip's run-time behaviour for one playing of the timeline; none plays nothing.</summary>
    public abstract ClipPlayable? CreatePlayable(TimelineDirector director);
}
