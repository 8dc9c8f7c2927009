namespace Game;

// The player's battle points and the battle-point preferences are read here. Until the player's record
// and the master preferences are loaded there is nothing to count, so the timer stays inactive.
public sealed partial class BpHealTimer
{
    private static bool TryReadPoints(out ActHealTimer.RecoveryPoints points)
    {
        points = default;
        return false;
    }

    private static void HealPoints(int count, long stamp)
    {
        // Reached only once TryReadPoints reads a record: the battle-point heal command applies the points.
        throw new InvalidOperationException($"No battle-point record is bound to apply {count} points stamped {stamp}.");
    }
}
