namespace Game;

/// <summary>One sample of the performance checker: the frame, the seconds since start, the managed memory and a text.</summary>
public abstract class PerformanceData
{
    public int FrameCount { get; protected set; }

    /// <summary>Seconds since start, less the checker's own time spent before this sample.</summary>
    public float Timestamp { get; protected set; }

    /// <summary>Bytes of managed memory in use.</summary>
    public long Memory { get; protected set; }

    public string Message { get; protected set; } = "";

    public int GetFrameCount() => FrameCount;

    public float DistanceTimestamp(PerformanceData? other) => other == null ? 0f : Timestamp - other.Timestamp;

    public float DistanceTimestampAtMsec(PerformanceData? other) => DistanceTimestamp(other) * 1000f;

    public float DistanceMemory(PerformanceData? other) => other == null ? 0f : Memory - other.Memory;

    public void AddCalcTimestamp(float t) => Timestamp -= t;

    public abstract string GetLabelName();
}
