/*
 * Supplies the orderings and the buff lookups for choosing a character. FindUnit gets its ordering
 * from GetCompareMethod and calls it with the current choice first, whereas SearchUnit and
 * SearchPawn pass the candidate first, so the two families are not interchangeable. The buff
 * searches do not rank: they walk the manager's list for one side and pick a holder by random
 * draws, and the group search tries several buff types through the single-type one.
 */
using System.Globalization;

namespace Game;

// The rankings: FindType comparisons are strict (of equals the earlier stays), the parameter comparisons
// handed in by passives include equality (of equals the later wins).
public static partial class SearchCharacterUtility
{
    private static CompareCharacter[]? s_CompareMethods;

    /// <summary>The comparison of a find type, made once for the run.</summary>
    public static CompareCharacter GetCompareMethod(FindType _type)
    {
        // The order must match the numeric values of FindType, since the value is used as the
        // index: LowSP is 3 and gets CompareSPLower. A new find type needs its comparison appended
        // here, or the range check below throws.
        s_CompareMethods ??= new CompareCharacter[]
        {
            CompareHPHigher, CompareHPLower, CompareSPHigher, CompareSPLower, CompareDefHigher, CompareDefLower,
        };
        var index = (int)_type;
        if (index < 0 || index >= s_CompareMethods.Length)
            throw new ArgumentException("引数追加忘れ", nameof(_type));
        return s_CompareMethods[index];
    }

    /// <summary>
    /// The first argument is the current choice, so "higher" is tested with less-than: a choice at
    /// 0.5 gives way to a candidate at 0.8, while a candidate also at 0.5 does not replace it.
    /// </summary>
    public static bool CompareHPHigher(Character _a, Character _b) => _a.param.GetHpRatio() < _b.param.GetHpRatio();

    public static bool CompareHPLower(Character _a, Character _b) => _a.param.GetHpRatio() > _b.param.GetHpRatio();

    public static bool CompareSPHigher(Character _a, Character _b) => _a.param.sp < _b.param.sp;

    public static bool CompareSPLower(Character _a, Character _b) => _a.param.sp > _b.param.sp;

    public static bool CompareDefHigher(Character _a, Character _b) => _a.param.def < _b.param.def;

    public static bool CompareDefLower(Character _a, Character _b) => _b.param.def < _a.param.def;

    /// <summary>
    /// From here on the first argument is the candidate, so "high" reads as greater-or-equal.
    /// Passing one of these with the arguments swapped would select the opposite extreme.
    /// </summary>
    public static bool CompareMaxHpHigh(CharacterParam _a, CharacterParam _b) => _a.maxHp >= _b.maxHp;

    public static bool CompareMaxHpLow(CharacterParam _a, CharacterParam _b) => _b.maxHp >= _a.maxHp;

    public static bool CompareHpRatioHigh(CharacterParam _a, CharacterParam _b) => _a.GetHpRatio() >= _b.GetHpRatio();

    public static bool CompareHpRatioLow(CharacterParam _a, CharacterParam _b) => _a.GetHpRatio() <= _b.GetHpRatio();

    public static bool CompareHpHigh(CharacterParam _a, CharacterParam _b) => _a.hp >= _b.hp;

    public static bool CompareHpLow(CharacterParam _a, CharacterParam _b) => _b.hp >= _a.hp;

    public static bool CompareAtkHigh(CharacterParam _a, CharacterParam _b) => _a.fixedAtk >= _b.fixedAtk;

    public static bool CompareAtkLow(CharacterParam _a, CharacterParam _b) => _b.fixedAtk >= _a.fixedAtk;

    public static bool CompareDefHigh(CharacterParam _a, CharacterParam _b) => _a.fixedDef >= _b.fixedDef;

    public static bool CompareDefLow(CharacterParam _a, CharacterParam _b) => _b.fixedDef >= _a.fixedDef;

    public static bool CompareSpdHigh(CharacterParam _a, CharacterParam _b) => _a.fixedSpd >= _b.fixedSpd;

    public static bool CompareSpdLow(CharacterParam _a, CharacterParam _b) => _b.fixedSpd >= _a.fixedSpd;

    public static bool CompareCtrHigh(CharacterParam _a, CharacterParam _b) => _a.fixedCtr >= _b.fixedCtr;

    public static bool CompareCtrLow(CharacterParam _a, CharacterParam _b) => _b.fixedCtr >= _a.fixedCtr;

    public static bool CompareCtdHigh(CharacterParam _a, CharacterParam _b) => _a.fixedCtd >= _b.fixedCtd;

    public static bool CompareCtdLow(CharacterParam _a, CharacterParam _b) => _b.fixedCtd >= _a.fixedCtd;

    /// <summary>
    /// A living character of the side holding the buff, drawn over the army's count of holders on self's own side:
    /// each holder is equally likely when the two counts agree, and none is found when self's side holds none.
    /// </summary>
    public static Character? SearchCharaByBuff(Character _self, CorpsType _side, BuffType _type)
    {
        // A missing massAi counts as zero holders and ends the search before the list is read.
        var n = _self.massAi?.GetBuffCount(_self, _type) ?? 0;
        if (n == 0 || Manager(_self)?.GetCharacterRefs(_side) is not { } list)
            return null;
        var k = 0;
        Character? last = null;
        foreach (var reference in list)
        {
            if (!IsHolder(reference, _type))
                continue;
            last = reference.GetTarget();
            // The holder at position k is taken with chance 1 / (n - k). With n 3 that is 1/3,
            // then 2/3 * 1/2, then the certain remainder, so 1/3 each. At k = n - 1 the only
            // possible draw is n - 1, so holders beyond the count are not reached.
            var draw = BattleRandom.Range(k, n);
            k++;
            if (draw == n - 1)
                return last;
        }
        // Reached when the list has fewer holders than n and no draw hit: the last holder seen is
        // returned, or null if there was none.
        return last;
    }

    /// <summary>The first holder found for the group's buff types in turn.</summary>
    public static Character? SearchCharaByBuffGroup(Character _self, CorpsType _side, BuffGroupType _group)
    {
        var caches = Core.dataManager.cacheBuffGroupDatas;
        if (caches == null || !caches.TryGetValue((int)_group, out var cache))
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "{0} が見つかりません", BuffGroupTypeExtention.GetName(_group)), nameof(_group));
        // The array's order is a priority: a later type is tried only when the earlier ones gave
        // nobody, so the pick is random within a type but not across the group.
        foreach (var type in cache.array)
        {
            if (SearchCharaByBuff(_self, _side, (BuffType)type) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Tests the reference and death before the buff, so collected or dead characters neither use
    /// up a draw nor advance k.
    /// </summary>
    private static bool IsHolder(WeakReference<Character> _ref, BuffType _type) =>
        _ref.GetTarget() is { } chara && !chara.IsDead() && chara.buffController.HasBuff(_type);
}
