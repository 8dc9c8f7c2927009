namespace Game;

// The running training's end time is read here. Until the player's training data is loaded no training
// runs, so the timer stays inactive.
public sealed partial class TrainingTimer
{
    private static bool TryReadEndTimestamp(out long endTimestamp)
    {
        endTimestamp = 0;
        return false;
    }
}
