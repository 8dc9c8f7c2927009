namespace Game;

// What a training yields and how many time cuts it takes; the training screens and the server's training both count with these.
public static class TrainingRules
{
    /// <summary>The course's <paramref name="_mana"/> at <paramref name="_rate"/>, rounded down (a rate of 1.5 yields half as much again).</summary>
    public static int ManaAtRate(int _mana, double _rate) => (int)Math.Floor(_mana * _rate);

    /// <summary>How many items of <paramref name="_hours"/> each cut <paramref name="_remaining"/> seconds whole.</summary>
    public static int CutCount(double _remaining, int _hours)
    {
        var per = (double)(_hours * 3600);
        var count = _remaining / per;
        if (_remaining % per > 0)
            count += 1;
        return (int)count;
    }
}
