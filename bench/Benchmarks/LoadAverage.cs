namespace Benchmarks;

/// <summary>The machine's load average as the system counts it: a shared machine slows every figure it weighs on.</summary>
internal static class LoadAverage
{
    /// <summary>Over the last one, five and fifteen minutes, or "?" where the system does not tell.</summary>
    public static string Now() => string.Join(' ', Figures().Take(3));

    /// <summary>Over the last minute.</summary>
    public static string LastMinute() => Figures()[0];

    private static string[] Figures()
    {
        try
        {
            return File.ReadAllText("/proc/loadavg").Split(' ');
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return ["?"];
        }
    }
}
