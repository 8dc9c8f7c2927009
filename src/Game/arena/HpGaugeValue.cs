namespace Game;

/// <summary>One side's hit points for a gauge: the real value and the shown one, which chases it a third of the way each update.</summary>
public sealed class HpGaugeValue
{
    private const float ChaseRate = 0.33f;

    public HpGaugeValue(int _hp, int _maxHp)
    {
        hp = _hp;
        maxHp = _maxHp;
        dispHp = _hp;
    }

    public int hp { get; private set; }

    public int maxHp { get; }

    public int dispHp { get; private set; }

    /// <summary>Takes the new real value and moves the shown one a step toward it: at least 1, never past it.</summary>
    public void Update(int _hp)
    {
        hp = _hp;
        var d = dispHp;
        if (d == _hp)
            return;
        var step = (int)Math.Round((_hp - d) * ChaseRate, MidpointRounding.ToEven);
        dispHp = d < _hp ? Math.Min(d + Math.Max(step, 1), _hp) : Math.Max(d + (step < 0 ? step : -1), _hp);
    }
}
