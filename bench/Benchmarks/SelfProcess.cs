using System.Diagnostics;

namespace Benchmarks;

/// <summary>This benchmark program started again with other arguments, for work that needs a process of its own (the game's services are process-wide).</summary>
internal static class SelfProcess
{
    public static ProcessStartInfo With(IEnumerable<string> args)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("The benchmark program's path is unknown.");
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (self.EndsWith("dotnet", StringComparison.Ordinal) || self.EndsWith("dotnet.exe", StringComparison.Ordinal))
            info.ArgumentList.Add(typeof(SelfProcess).Assembly.Location);
        foreach (var argument in args)
            info.ArgumentList.Add(argument);
        return info;
    }
}
