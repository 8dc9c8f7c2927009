/*
 * Each public method picks one stat's three values from the record, and At adds the record's two
 * level bounds and leaves the calculation to UnitData.CalcParam.
 */
namespace Game;

/// <summary>A summon's stats at a level (its summoner's), from its record's level-1, top-level and limit values.</summary>
public static class SummonDataUtility
{
    public static int CalcHp(ISummonMData _data, int _level) => At(_data, _level, _data.defaultHp, _data.maxHp, _data.limitHp);

    public static int CalcAtk(ISummonMData _data, int _level) => At(_data, _level, _data.defaultAtk, _data.maxAtk, _data.limitAtk);

    public static int CalcDef(ISummonMData _data, int _level) => At(_data, _level, _data.defaultDef, _data.maxDef, _data.limitDef);

    public static int CalcMoveSpd(ISummonMData _data, int _level) =>
        At(_data, _level, _data.defaultMoveSpd, _data.maxMoveSpd, _data.limitMoveSpd);

    public static int CalcMotionSpd(ISummonMData _data, int _level) =>
        At(_data, _level, _data.defaultMotionSpd, _data.maxMotionSpd, _data.limitMotionSpd);

    /// <summary>
    /// The order is level-1, top-level, limit; all three are ints, so a swapped pair would still
    /// compile and give wrong stats.
    /// </summary>
    private static int At(ISummonMData _data, int _level, int _default, int _max, int _limit) =>
        UnitData.CalcParam(_level, _data.maxLv, _data.limitLv, _default, _max, _limit);
}
