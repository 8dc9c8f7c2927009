namespace Game;

// Which level-ups touch a gem's sub effects; the power-up screen's note and the server's draw both follow this.
public static class MagicGemSubEffects
{
    private static readonly int[] Levels = [3, 6, 9, 12];

    /// <summary>Whether reaching <paramref name="level"/> adds a sub effect or raises one.</summary>
    public static bool TouchedAt(int level) => Array.IndexOf(Levels, level) >= 0;

    /// <summary>Whether a gem of <paramref name="grade"/> reaching <paramref name="level"/> gains a sub effect rather than raising one: each sub-effect level allows one grade more.</summary>
    public static bool GainedAt(int level, int grade)
    {
        var step = Array.IndexOf(Levels, level);
        return step >= 0 && grade < step + 2;
    }
}
