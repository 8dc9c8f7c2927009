/*
 * Feeds log lines to a PhaseLog and checks how waiting for a phase ends. WaitFor returns null once
 * the phase is logged and otherwise a note saying why it gave up: silence, the time limit or the
 * game's exit.
 */
using Benchmarks;

namespace Game.Tests.Bench;

public sealed class PhaseLogTests
{
    /// <summary>
    /// Passed as silence and as overall limit; the notes print whole seconds, so 300 ms reads "0
    /// s".
    /// </summary>
    private static readonly TimeSpan s_short = TimeSpan.FromMilliseconds(300);

    [Fact]
    public void PhasesAreReadFromTheirLinesAndOtherLinesAreIgnored()
    {
        var log = new PhaseLog();
        log.Read("[Info] Start-up: first frame at 0.3 s.");
        log.Read("[Info] Start-up: tap screen at 6.7 s.");
        log.Read("[Info] Start-up: first frame at 9.9 s.");
        log.Read("[Warning] Animator on 'header_default': clip 'open' keys the path 'window'.");
        log.Read(null);

        Assert.Equal(["first frame", "tap screen"], log.Snapshot().Keys.Order(StringComparer.Ordinal));
        Assert.Null(log.WaitFor("tap screen", () => null, s_short, s_short));
    }

    // An older build logs no phase: its run is given up after the silence, not after the two-minute limit with an error.
    [Fact]
    public void ABuildThatLogsNoPhaseIsGivenUpAfterTheSilenceWithANote()
    {
        var log = new PhaseLog();
        var clock = System.Diagnostics.Stopwatch.StartNew();

        var note = log.WaitFor("tap screen", () => null, s_short, TimeSpan.FromMinutes(2));

        Assert.Equal("it logged no start-up phase in 0 s", note);
        // Thirty seconds lies far from both limits, so a slow machine passes but waiting out the
        // two minutes fails.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"gave up after {clock.Elapsed}");
    }

    [Fact]
    public void APhaseThatComesLaterEndsTheWaitAndOneThatNeverComesIsNamed()
    {
        var log = new PhaseLog();
        // With one phase already logged, the log no longer counts as silent.
        log.Read("Start-up: first frame at 0.2 s.");
        var writer = Task.Run(() =>
        {
            Thread.Sleep(100);
            log.Read("Start-up: logo at 0.9 s.");
        });

        Assert.Null(log.WaitFor("logo", () => null, s_short, TimeSpan.FromSeconds(20)));
        writer.Wait();
        Assert.Equal("it did not log \"home\" in 0 s", log.WaitFor("home", () => null, s_short, s_short));
        // A non-null exit code ends the wait with its own note.
        Assert.Equal("the game ended (exit code 3) before \"home\"", log.WaitFor("home", () => 3, s_short, s_short));
    }
}
