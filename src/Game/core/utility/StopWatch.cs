using System.Diagnostics;

namespace Game;

/// <summary>Times a scope; the elapsed time is computed on dispose and not recorded anywhere.</summary>
public sealed class StopWatch : IDisposable
{
    private readonly Stopwatch m_StopWatch = Stopwatch.StartNew();

    public StopWatch(string _text) => text = _text;

    public string text { get; }

    public Stopwatch stopWatch => m_StopWatch;

    public double ElapsedSeconds { get; private set; }

    public void Dispose()
    {
        m_StopWatch.Stop();
        ElapsedSeconds = m_StopWatch.Elapsed.TotalSeconds;
    }
}

/// <summary>A stopwatch pooled in a state, disposed at the state's next change.</summary>
public sealed class StopWatchFish : iStateFish
{
    public StopWatchFish(string _name) => stopWatch = new StopWatch(_name);

    public StopWatch? stopWatch { get; private set; }

    public void Release()
    {
        stopWatch?.Dispose();
        stopWatch = null;
    }
}
