namespace Game;

// Stats are integer piecewise-linear functions of the level; power is a single-precision sum taken to
// its ceiling. The order of the terms and the precision are part of the rule: keep them as written.
public sealed partial class UnitData
{
    /// <summary>
    /// The stat at a level: default at level 1, max at <paramref name="maxLv"/>, limit at
    /// <paramref name="limitLv"/> and beyond, in two straight segments each cut off toward zero.
    /// </summary>
    public static int CalcParam(int level, int maxLv, int limitLv, int defaultParam, int maxParam, int limitParam)
    {
        var a = Math.Min(Math.Max(level, 0), maxLv);
        var b = Math.Min(Math.Max(level - maxLv, 0), limitLv - maxLv);
        // Master data keeps maxLv at 2 or more and limitLv above it; a record that breaks that adds no segment.
        var first = defaultParam + (maxLv - 1 == 0 ? 0 : (a - 1) * (maxParam - defaultParam) / (maxLv - 1));
        var second = limitLv - maxLv == 0 ? 0 : b * (limitParam - maxParam) / (limitLv - maxLv);
        return ThroughFloat(first) + ThroughFloat(second);
    }

    public int CalcHp() => CalcParam(defaultHp, maxHp, limitHp);

    public int CalcAtk() => CalcParam(defaultAtk, maxAtk, limitAtk);

    public int CalcDef() => CalcParam(defaultDef, maxDef, limitDef);

    public int CalcMoveSpd() => CalcParam(defaultMoveSpd, maxMoveSpd, limitMoveSpd);

    public int CalcMotionSpd() => CalcParam(defaultMotionSpd, maxMotionSpd, limitMotionSpd);

    /// <summary>The unit's own power with its gem bonuses and awakening.</summary>
    public int CalcPower()
    {
        var u = magicGemEffect.unit;
        var s = PowerOf(CalcHp(), CalcAtk(), CalcDef(), critical, criticalDamage, CalcMotionSpd(), u);
        s += awakeNum * rare * 10;
        return (int)MathF.Ceiling(s);
    }

    /// <summary>
    /// The power of one pawn: the pawn record's stats with the pawn gem bonuses, but the unit's own
    /// motion speed at its level. A pawn kind without a record has no power.
    /// </summary>
    public int CalcPawnPower()
    {
        if (UnitDataExtention.GetPawnData(this) is not { } p)
            return 0;
        var s = PowerOf(p.hp, p.atk, p.def, p.critical, p.criticalDamage, CalcMotionSpd(), magicGemEffect.pawn);
        return (int)MathF.Ceiling(s);
    }

    public int CalcTotalPower() => CalcPower() + CalcPawnPower() * m_PawnNum;

    /// <summary>The unit's hp with its pawns' (no gem bonuses).</summary>
    public int CalcTotalHp() => CalcHp() + (UnitDataExtention.GetPawnData(this)?.hp ?? 0) * m_PawnNum;

    public int CalcTotalAtk() => CalcAtk() + (UnitDataExtention.GetPawnData(this)?.atk ?? 0) * m_PawnNum;

    public int CalcTotalDef() => CalcDef() + (UnitDataExtention.GetPawnData(this)?.def ?? 0) * m_PawnNum;

    private int CalcParam(int defaultParam, int maxParam, int limitParam)
    {
        var master = unitMData;
        return CalcParam(m_Level, master.maxLv, master.limitLv, defaultParam, maxParam, limitParam);
    }

    // Every step is stored in a float so that nothing is carried at a wider precision between terms.
    private static float PowerOf(int hp, int atk, int def, int critical, int criticalDamage, int motionSpd, MagicGemEffect bonus)
    {
        float s = (hp + bonus.hp) * 0.2f;
        s += atk + bonus.atk;
        s += def + bonus.def;
        s += (critical + bonus.critical - 5f) * 10f;
        s += (criticalDamage + bonus.criticalDamage - 150f) * 6.5f;
        s += (motionSpd + bonus.spd - 100f) * 10f;
        return s;
    }

    // The rule takes each segment through a float and its floor, which only moves integers of 2^24 and more.
    private static int ThroughFloat(int value) => (int)MathF.Floor(value);
}
