using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Benchmarks;

/// <summary>
/// The start-up phases one run of the game logged ("Start-up: PHASE at S s."), each at the time this side read it,
/// in seconds since the log was made (with the process). A build that logs fewer phases, or none, is read for what
/// it logs: waiting for a phase that does not come ends with a note instead of an error.
/// </summary>
internal sealed partial class PhaseLog
{
    /// <summary>A build that has logged no phase at all by then does not log them.</summary>
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(30);

    /// <summary>The longest wait for a phase of a build that logs them.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    private readonly Dictionary<string, double> _seen = new(StringComparer.Ordinal);
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    public double Elapsed => _clock.Elapsed.TotalSeconds;

    /// <summary>The start-up phase a line of the game's log names, if it is one.</summary>
    public static string? PhaseOf(string line) => PhaseLine().Match(line) is { Success: true } m ? m.Groups[1].Value : null;

    /// <summary>Takes one line of the game's log; safe from the thread that reads the game's output.</summary>
    public void Read(string? line)
    {
        if (line != null && PhaseOf(line) is { } phase)
        {
            lock (_seen)
                _seen.TryAdd(phase, Elapsed);
        }
    }

    public bool Has(string phase)
    {
        lock (_seen)
            return _seen.ContainsKey(phase);
    }

    public Dictionary<string, double> Snapshot()
    {
        lock (_seen)
            return new Dictionary<string, double>(_seen, StringComparer.Ordinal);
    }

    /// <summary>
    /// Waits until the phase is logged: null then, else why it will not be (the game ended, it logs no phases, or
    /// the limit passed). <paramref name="exitCode"/> is the game's, once it has ended.
    /// </summary>
    public string? WaitFor(string phase, Func<int?> exitCode, TimeSpan? silence = null, TimeSpan? limit = null)
    {
        var (quiet, longest) = (silence ?? Silence, limit ?? Limit);
        while (!Has(phase))
        {
            if (exitCode() is { } code)
                return $"the game ended (exit code {code}) before \"{phase}\"";
            var waited = _clock.Elapsed;
            if (waited > quiet && Snapshot().Count == 0)
                return $"it logged no start-up phase in {quiet.TotalSeconds:F0} s";
            if (waited > longest)
                return $"it did not log \"{phase}\" in {longest.TotalSeconds:F0} s";
            Thread.Sleep(10);
        }
        return null;
    }

    [GeneratedRegex(@"Start-up: (.+?) at \d")]
    private static partial Regex PhaseLine();
}
