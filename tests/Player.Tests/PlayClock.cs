using System.Diagnostics;

namespace Player.Tests;

/// <summary>
/// The clock the player's game and server share: today's noon in Japan, running at real speed. A run that
/// crossed midnight there would be sent back to the title by the day change, and the garden's days and
/// the arena's weekly term would differ with the hour the tests happen to run at.
/// </summary>
internal sealed class PlayClock : TimeProvider
{
    private readonly DateTimeOffset _start = new(DateTime.UtcNow.Date.AddHours(3), TimeSpan.Zero);
    private readonly Stopwatch _elapsed = Stopwatch.StartNew();

    public override DateTimeOffset GetUtcNow() => _start + _elapsed.Elapsed;
}
