namespace Game;

// The player's act points and the act-heal preference are read here. Until the player's record and the
// master preferences are loaded there is nothing to count, so the timer stays inactive.
public sealed partial class ActHealTimer
{
    private static bool TryReadPoints(out RecoveryPoints points)
    {
        points = default;
        return false;
    }

    private static void AddPoints(int count, long stamp)
    {
        // Reached only once TryReadPoints reads a record: the act-point add command applies the points.
        throw new InvalidOperationException($"No act-point record is bound to apply {count} points stamped {stamp}.");
    }
}
