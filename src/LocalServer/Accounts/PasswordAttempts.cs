namespace LocalServer;

/// <summary>
/// Wrong passwords per ID in the last minute: past <see cref="Limit"/> of them the ID takes no password (not
/// even its own) until the oldest is a minute old, so guessing is bounded by the clock and not only by the hash.
/// An attempt counts from its start, so guesses sent at once cannot pass the limit together.
/// </summary>
internal sealed class PasswordAttempts(TimeProvider clock)
{
    public const int Limit = 5;

    public static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    private readonly object _gate = new();
    private readonly Dictionary<long, List<DateTimeOffset>> _attempts = [];

    /// <summary>Counts an attempt on the ID; false, counting nothing, while the ID has had its fill.</summary>
    public bool TryBegin(long id)
    {
        var now = clock.GetUtcNow();
        lock (_gate)
        {
            if (!_attempts.TryGetValue(id, out var times))
                _attempts[id] = times = [];
            times.RemoveAll(t => now - t >= Window);
            if (times.Count >= Limit)
                return false;
            times.Add(now);
            return true;
        }
    }

    /// <summary>The right password: the ID's wrong ones stop counting.</summary>
    public void Succeeded(long id)
    {
        lock (_gate)
            _attempts.Remove(id);
    }
}
