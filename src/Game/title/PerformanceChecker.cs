using System.Diagnostics;
using System.Globalization;

namespace Game;

/// <summary>
/// A profiling aid: code under study marks points, and each records its frame, the time since start less the
/// checker's own cost, the managed memory and its callers, grouped by frame. The game itself marks none.
/// Recording takes no lock: mark from the main thread.
/// </summary>
public sealed class PerformanceChecker : Singleton<PerformanceChecker>
{
    private static readonly Stopwatch s_sinceStart = Stopwatch.StartNew();
    private static readonly Dictionary<int, List<PerformanceData>> datas = [];

    /// <summary>The points recorded.</summary>
    public static int Count { get; private set; }

    public static int LastFrameCount { get; private set; }

    /// <summary>Seconds spent inside the checker so far.</summary>
    public static float CalcTimestamp { get; private set; }

    /// <summary>A point named by the count of points so far.</summary>
    public static void SetPoint() => SetPoint(Count.ToString(CultureInfo.InvariantCulture));

    public static void SetPoint(string pointName)
    {
        var t0 = SecondsSinceStart();
        var point = new PerformanceDataPoint();
        point.SetData(pointName);
        LastFrameCount = point.FrameCount;
        if (!datas.TryGetValue(point.FrameCount, out var frame))
            datas[point.FrameCount] = frame = [];
        frame.Add(point);
        CalcTimestamp += SecondsSinceStart() - t0;
        point.AddCalcTimestamp(CalcTimestamp);
        Count++;
    }

    /// <summary>The points by frame.</summary>
    public static Dictionary<int, List<PerformanceData>> GetData() => datas;

    internal static float SecondsSinceStart() => (float)s_sinceStart.Elapsed.TotalSeconds;

    internal static int CurrentFrame() => Core.IsCreated ? Core.main.World.Time.FrameCount : 0;
}
