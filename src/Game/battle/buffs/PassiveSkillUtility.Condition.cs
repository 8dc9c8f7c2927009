/*
 * Decides whether a passive effect may act. CheckCondition rolls the effect's rate first, then
 * picks one test by its passiveCondition and runs it on the subject, at times against the effect's
 * owner. The helpers below answer the tests that need a walk over units, pawns or buff groups, or
 * a stat chosen by number. Those that may have no answer return null, which the switch turns into
 * false. The tests write no state, but the OnBuffed pair reads onBuffType, which must therefore be
 * set before the call.
 */
using System.Globalization;

namespace Game;

// The test of an effect: its chance, then its condition on the subject.
public static partial class PassiveSkillUtility
{
    /// <summary>True when the effect may act: its rate rolled, then its condition on the subject (none: only Always).</summary>
    public static bool CheckCondition(CharacterPassiveData _data, CharacterPassiveEffectData _effect, Character _self, Character? _subject)
    {
        // A rate of 100 skips the roll and so draws no random number. Otherwise a roll equal to
        // the rate still passes: with rate 30, a roll of 30 goes on and 31 stops.
        if (_effect.rate != 100 && _effect.rate < BattleRandom.Range(0, 100))
            return false;
        var condition = _effect.passiveCondition;
        // This must come before the subject's param is read below. It also means that an unknown
        // condition gives false here instead of throwing.
        if (_subject == null)
            return condition == PassiveCondition.Always;
        // What these three mean depends on the condition: a threshold, a stat number, or up to
        // three alternatives of which one match is enough.
        int p1 = _effect.conditionParam1, p2 = _effect.conditionParam2, p3 = _effect.conditionParam3;
        var s = _subject.param;
        // Only the chosen arm is evaluated. MoreHp includes its limit and UnderHp does not, so at
        // a ratio of 50 with p1 50 only MoreHp holds. MoreParam and UnderParam both accept equal
        // values, so a subject that is the owner itself passes either one for a valid stat. The
        // two InTeam tests ignore the subject and ask whether the search over the owner's pawns
        // returns the owner.
        return condition switch
        {
            PassiveCondition.Always => true,
            PassiveCondition.AimCount => s.targetedList.Count >= p1,
            PassiveCondition.MoreHp => s.GetHpRatio() >= p1,
            PassiveCondition.UnderHp => s.GetHpRatio() < p1,
            PassiveCondition.Unit => HasUnitOf(_subject, null, p1, p2, p3),
            PassiveCondition.FriendUnit => HasUnitOf(_subject, _self.param.corpsType, p1, p2, p3),
            PassiveCondition.EnemyUnit => false,
            PassiveCondition.HasPawn => HasPawnOf(s, p1, p2, p3),
            PassiveCondition.Buffed => HasAny(_subject.buffController, (BuffType)p1, (BuffType)p2, (BuffType)p3),
            PassiveCondition.BuffGrouped => HasAnyOf(_subject, GroupTypes(p1)),
            PassiveCondition.OnBuffed => onBuffType != BuffType.None && ((int)onBuffType == p1 || (int)onBuffType == p2 || (int)onBuffType == p3),
            PassiveCondition.OnBuffGrouped => onBuffType != BuffType.None && Array.IndexOf(_effect.paramArray, (int)onBuffType) >= 0,
            PassiveCondition.IsRange => s.rangeType == RangeType.Range,
            PassiveCondition.IsMelee => s.rangeType == RangeType.Melee,
            PassiveCondition.IsMan => s.sex == Sex.Male,
            PassiveCondition.IsFemale => s.sex == Sex.Female,
            PassiveCondition.IsUnitType => (int)s.unitType == p1,
            PassiveCondition.IsUnit => s.charaType == CharacterType.Unit,
            PassiveCondition.IsPawn => s.charaType == CharacterType.Pawn,
            PassiveCondition.UnderMyTeamNum => TeamSize(_subject) is { } under && under <= p1,
            PassiveCondition.Aim => _self.IsTarget(_subject),
            PassiveCondition.AimMe => _subject.IsTarget(_self),
            PassiveCondition.MoreParam => BaseStat(s, p1) is { } more && more >= BaseStat(_self.param, p1),
            PassiveCondition.UnderParam => BaseStat(s, p1) is { } under2 && under2 <= BaseStat(_self.param, p1),
            PassiveCondition.MoreParamInTeam => InTeamCompare(p1, high: true) is { } high && SearchCharacterUtility.SearchPawn(_self, high) == _self,
            PassiveCondition.UnderParamInTeam => InTeamCompare(p1, high: false) is { } low && SearchCharacterUtility.SearchPawn(_self, low) == _self,
            PassiveCondition.BuffEffectType => HasAny(_subject.buffController, (BuffEffectType)p1, (BuffEffectType)p2, (BuffEffectType)p3),
            PassiveCondition.CharacterAction => (int)_subject.GetAction() == p1,
            PassiveCondition.MyTeamNum => TeamSize(_subject) is { } size && size == p1,
            _ => throw new PassiveSkillException(string.Format(CultureInfo.InvariantCulture, "未実装{0}", Enum.IsDefined(condition) ? PassiveConditionExtention.GetName(condition) : ((int)condition).ToString(CultureInfo.InvariantCulture))),
        };
    }

    /// <summary>The buff types of a buff group; a group that does not exist is a lookup error.</summary>
    private static bool HasAnyOf(Character _subject, int[] _types)
    {
        // One carried type is enough; an empty group gives false.
        foreach (var type in _types)
        {
            if (_subject.buffController.HasBuff((BuffType)type))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Both failures throw KeyNotFoundException: the cache not being built yet, and a group number
    /// missing from it.
    /// </summary>
    private static int[] GroupTypes(int _group) =>
        (Core.dataManager.cacheBuffGroupDatas ?? throw new KeyNotFoundException("buff groups are not built")).TryGetValue(_group, out var cache)
            ? cache.array
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "BuffGroupType {0} が見つかりません", _group));

    /// <summary>
    /// A null side accepts units of both sides, as Unit asks; FriendUnit passes the owner's
    /// corpsType. A subject without a battle manager gives false.
    /// </summary>
    private static bool HasUnitOf(Character _subject, CorpsType? _side, int _p1, int _p2, int _p3)
    {
        // The manager's own linked list: walking the read-only view would box its enumerator at every test.
        if (_subject.parent is not BattleCharacterManager manager || manager.GetUnitList() is not LinkedList<WeakReference<Character>> units)
            return false;
        foreach (var reference in units)
        {
            // Skips units already collected and those of another side. Life is not tested here,
            // unlike in TeamSize, so a dead unit still in the list counts.
            if (reference.GetTarget() is not { } unit || (_side is { } side && unit.param.corpsType != side))
                continue;
            var origin = (int)unit.param.origin;
            // The parameters are alternatives, so one unit matching one of them settles the test.
            if (origin == _p1 || origin == _p2 || origin == _p3)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Works like HasUnitOf, but over the subject's own pawnList, so it needs neither a manager nor
    /// a side.
    /// </summary>
    private static bool HasPawnOf(CharacterParam _subject, int _p1, int _p2, int _p3)
    {
        foreach (var reference in _subject.pawnList)
        {
            // The list holds weak references, so an entry may outlive its pawn and has to be
            // skipped.
            if (reference.GetTarget() is not { } pawn)
                continue;
            var origin = (int)pawn.param.origin;
            if (origin == _p1 || origin == _p2 || origin == _p3)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Stops at the first buff found; the overload below does the same by effect type.
    /// </summary>
    private static bool HasAny(BuffController _c, BuffType _a, BuffType _b, BuffType _d) => _c.HasBuff(_a) || _c.HasBuff(_b) || _c.HasBuff(_d);

    private static bool HasAny(BuffController _c, BuffEffectType _a, BuffEffectType _b, BuffEffectType _d) => _c.HasBuff(_a) || _c.HasBuff(_b) || _c.HasBuff(_d);

    /// <summary>The owner (counted even when dead) and its living pawns; none without an owner.</summary>
    private static int? TeamSize(Character _subject)
    {
        Character? owner;
        // A unit is its own owner; anyone else is counted through its owner, so a pawn and its
        // unit get the same size.
        if (_subject.IsUnit())
            owner = _subject;
        else
            owner = _subject.GetOwner();
        if (owner == null)
            return null;
        // Starts at 1 for the owner: with three pawns, one of them dead, the result is 1 + 2 = 3.
        var size = 1;
        foreach (var reference in owner.param.pawnList)
        {
            if (reference.GetTarget() is { } pawn && !pawn.IsDead())
                size++;
        }
        return size;
    }

    /// <summary>The base value of a stat by its number; none for a number that names no stat.</summary>
    private static float? BaseStat(CharacterParam _p, int _stat) => (ParamType)_stat switch
    {
        ParamType.MAX_HP => _p.maxHp,
        ParamType.HP => _p.hp,
        ParamType.HP_RATE => _p.GetHpRatio(),
        ParamType.ATK => _p.atk,
        ParamType.DEF => _p.def,
        ParamType.SPD => _p.motionSpd,
        ParamType.CTR => _p.criticalRate,
        ParamType.CTD => _p.criticalDamage,
        _ => null,
    };

    /// <summary>
    /// Picks the comparer that SearchPawn uses to find the highest or lowest holder of a stat. A
    /// number that names no stat gives null, which makes the InTeam conditions false without a
    /// search. A new ParamType needs both a high and a low arm here, and one in BaseStat.
    /// </summary>
    private static Func<CharacterParam, CharacterParam, bool>? InTeamCompare(int _stat, bool high) => ((ParamType)_stat, high) switch
    {
        (ParamType.MAX_HP, true) => SearchCharacterUtility.CompareMaxHpHigh,
        (ParamType.MAX_HP, false) => SearchCharacterUtility.CompareMaxHpLow,
        (ParamType.HP, true) => SearchCharacterUtility.CompareHpHigh,
        (ParamType.HP, false) => SearchCharacterUtility.CompareHpLow,
        (ParamType.HP_RATE, true) => SearchCharacterUtility.CompareHpRatioHigh,
        (ParamType.HP_RATE, false) => SearchCharacterUtility.CompareHpRatioLow,
        (ParamType.ATK, true) => SearchCharacterUtility.CompareAtkHigh,
        (ParamType.ATK, false) => SearchCharacterUtility.CompareAtkLow,
        (ParamType.DEF, true) => SearchCharacterUtility.CompareDefHigh,
        (ParamType.DEF, false) => SearchCharacterUtility.CompareDefLow,
        (ParamType.SPD, true) => SearchCharacterUtility.CompareSpdHigh,
        (ParamType.SPD, false) => SearchCharacterUtility.CompareSpdLow,
        (ParamType.CTR, true) => SearchCharacterUtility.CompareCtrHigh,
        (ParamType.CTR, false) => SearchCharacterUtility.CompareCtrLow,
        (ParamType.CTD, true) => SearchCharacterUtility.CompareCtdHigh,
        (ParamType.CTD, false) => SearchCharacterUtility.CompareCtdLow,
        _ => null,
    };
}
