using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Game;

/// <summary>A named point of the performance checker, with the three source places that called it.</summary>
public sealed class PerformanceDataPoint : PerformanceData
{
    // SetPoint, the checker's frame and this one lie above the callers.
    private const int FirstCallerDepth = 3;
    private const int CallerCount = 3;

    public string PointName { get; private set; } = "";

    /// <summary>Fills the frame, the time since start, the managed memory (not collected first) and the callers.</summary>
    public void SetData(string pointName) =>
        SetData(PerformanceChecker.CurrentFrame(), PerformanceChecker.SecondsSinceStart(), GC.GetTotalMemory(false), GetMessage(), pointName);

    public void SetData(int frameCount, float timestamp, long memory, string message, string pointName)
    {
        FrameCount = frameCount;
        Timestamp = timestamp;
        Memory = memory;
        Message = message ?? "";
        PointName = pointName ?? "";
    }

    public override string GetLabelName() => PointName;

    public bool IsEqualsCode(PerformanceDataPoint other) =>
        other != null && string.Equals(Message, other.Message, StringComparison.Ordinal) && string.Equals(PointName, other.PointName, StringComparison.Ordinal);

    public bool IsEqualsFrameCount(PerformanceDataPoint other) => other != null && FrameCount == other.FrameCount;

    /// <summary>One line a caller: the file's name, the method, "() : " and the line.</summary>
    public static string GetMessage()
    {
        var trace = new StackTrace(true);
        var text = new StringBuilder();
        for (var depth = FirstCallerDepth; depth < FirstCallerDepth + CallerCount && depth < trace.FrameCount; depth++)
        {
            var frame = trace.GetFrame(depth);
            var file = frame?.GetFileName() ?? "";
            var name = file.Split('/', '\\')[^1];
            text.Append(name).Append(' ').Append(frame?.GetMethod()?.Name).Append("() : ")
                .Append(frame?.GetFileLineNumber().ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        return text.ToString();
    }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "[{0}] frame {1}, {2:0.000} s, {3:N0} bytes\n{4}", PointName, FrameCount, Timestamp, Memory, Message);
}
