using System.Collections;

namespace Engine;

/// <summary>Runs the world's routines once a frame, in the order they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];
    private readonly FrameClock _clock;
    private readonly Action<Exception> _report;

    internal RoutineRunner(FrameClock clock, Action<Exception> report)
    {
        _clock = clock;
        _report = report;
    }

    public int Count => _routines.Count;

    /// <summary>Starts a routine; its first step runs at once, the rest once a frame.</summary>
    /// <param name="body">The routine's steps.</param>
    /// <param name="owner">When given, the routine stops once this object is destroyed.</param>
    public Routine Start(IEnumerator body, SceneObject? owner = null)
    {
        var routine = new Routine(body, owner);
        _routines.Add(routine);
        StepSafely(routine);
        return routine;
    }

    /// <summary>Stops every routine owned by the object.</summary>
    public void StopAll(SceneObject owner)
    {
        foreach (var r in _routines)
        {
            if (r.Owner == owner)
                r.Stop();
        }
    }

    internal void Tick()
    {
        // Routines started during the tick take their first step in Start, so only older ones step here.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
            StepSafely(_routines[i]);
        _routines.RemoveAll(r => !r.IsRunning);
    }

    private void StepSafely(Routine routine)
    {
        try
        {
            routine.Step(_clock);
        }
        catch (Exception e)
        {
            _report(e);
        }
    }
}
