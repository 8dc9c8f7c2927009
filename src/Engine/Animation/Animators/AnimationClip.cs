/*
 * Turns a stored clip document into its playable form: Compile checks the name and length,
 * compiles each curve and event, then orders the events and settles the cycle length.
 */
namespace Engine;

/// <summary>A compiled animator clip: curves with sorted keys and events sorted by time.</summary>
public sealed class AnimationClip
{
    internal AnimationClip(string name, float length, bool loop, ClipCurve[] curves, ClipEvent[] events)
    {
        Name = name;
        Length = length;
        Loop = loop;
        Curves = curves;
        Events = events;
    }

    public string Name { get; }

    /// <summary>Seconds of one cycle.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<ClipCurve> Curves { get; }

    public IReadOnlyList<ClipEvent> Events { get; }

    internal static AnimationClip Compile(AnimationClipDocument doc)
    {
        if (string.IsNullOrEmpty(doc.Name))
            throw new InvalidDataException("An animator clip needs a name.");
        // NaN compares false with zero, so the finite check is what rejects it; zero passes and is
        // resolved below.
        if (!float.IsFinite(doc.Length) || doc.Length < 0f)
            throw new InvalidDataException($"Clip '{doc.Name}' has the invalid length {doc.Length}.");
        var curves = new ClipCurve[doc.Curves.Count];
        var last = 0f;
        for (var i = 0; i < curves.Length; i++)
        {
            curves[i] = ClipCurve.Compile(doc.Name, doc.Curves[i]);
            // A curve without keys has no last time to index.
            if (curves[i].Times.Length > 0)
                last = MathF.Max(last, curves[i].Times[^1]);
        }
        var events = new ClipEvent[doc.Events.Count];
        for (var i = 0; i < events.Length; i++)
        {
            events[i] = ClipEvent.Compile(doc.Name, doc.Events[i]);
            // Events are still in document order here, so each one is compared.
            last = MathF.Max(last, events[i].Time);
        }
        TimeOrder.Stable(events, static e => e.Time);
        // A positive stored length wins even over later keys: with the last key at 2, a length of
        // 1 stays 1, while 0 becomes 2.
        var length = doc.Length > 0f ? doc.Length : last;
        return new AnimationClip(doc.Name, length, doc.Loop, curves, events);
    }
}
