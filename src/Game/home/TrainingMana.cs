namespace Game;

// The mana a course pays at a training's rate; the course buttons, the instructor dialog and the server's payout count with this.
public static class TrainingMana
{
    /// <summary>The course's <paramref name="mana"/> at <paramref name="rate"/>, rounded down (a rate of 1.5 yields half as much again).</summary>
    public static int AtRate(int mana, double rate) => (int)Math.Floor(mana * rate);
}
