using System.Globalization;

namespace Game;

/// <summary>
/// The passive-skill engine: the battle calls a hook whenever something happens that a passive effect may react
/// to; each hook runs passes that test the owner's effects of one timing and perform their actions.
/// </summary>
public static partial class PassiveSkillUtility
{
    /// <summary>The character just summoned, while its summoning passes run.</summary>
    public static Character? summon { get; private set; }

    /// <summary>The type of the buff just added, while its passes run; 0 otherwise.</summary>
    public static BuffType onBuffType { get; private set; }

    public static void OnBattleStart(Character _self) => PassiveSelf(PassiveTiming.OnBattleStart, _self);

    public static void OnWaveStart(Character _self) => PassiveSelf(PassiveTiming.OnWaveStart, _self);

    public static void OnSearchTarget(Character _self) => PassiveSelf(PassiveTiming.OnSearchTarget, _self);

    public static void OnSetTarget(Character _self) => PassiveSelf(PassiveTiming.OnSetTarget, _self);

    public static void OnTargetEnemy(Character _self) => PassiveSelf(PassiveTiming.OnTargetEnemy, _self);

    public static void OnAvoid(Character _self) => PassiveSelf(PassiveTiming.OnAvoid, _self);

    public static void OnHeal(Character _self) => PassiveSelf(PassiveTiming.OnHeal, _self);

    public static void OnChangeHp(Character _self) => SelfAndPawns(_self, PassiveTiming.OnChangeHp, PassiveTiming.OnLeaderChangeHp);

    public static void OnDead(Character _self)
    {
        PassiveSelf(PassiveTiming.OnDead, _self);
        var leader = _self.param.parentRef.GetTarget();
        if (leader == null || leader.IsDead())
            return;
        // A summon is made as a pawn, so the summon test comes first: else its death would reach its summoner as a pawn's.
        if (_self.IsSummon())
            PassiveSelf(PassiveTiming.OnMySummonDead, leader);
        else if (_self.IsPawn())
            PassiveSelf(PassiveTiming.OnMyPawnDead, leader);
    }

    /// <summary>The hit passes before a hit is applied.</summary>
    public static void OnPreAttack(Character _damaged, Character? _attacker, BattleDamageDecorator _damage)
    {
        if (_damage.dot)
            return;
        if (_damage.heal)
        {
            if (_attacker != null)
                PassiveAttack(PassiveTiming.Heal, _attacker, _damaged, _damage);
            return;
        }
        BothSides(_damaged, _attacker, _damage, PassiveTiming.Attack, PassiveTiming.Damage, _damage.normalDamage, PassiveTiming.NormalAttack, PassiveTiming.NormalDamage);
    }

    /// <summary>The hit passes after a hit that did not miss and did not kill.</summary>
    public static void OnPostAttack(Character _damaged, Character? _attacker, BattleDamageDecorator _damage)
    {
        if (_damage.dot || _damage.heal)
            return;
        var critical = _damage.normalDamage && _damage.result.isCritical;
        BothSides(_damaged, _attacker, _damage, PassiveTiming.OnAttacked, PassiveTiming.OnDamaged, critical, PassiveTiming.OnCritical, PassiveTiming.OnCriticaled);
        if (_damaged.IsUnit())
            ForPawns(_damaged, PassiveTiming.OnLeaderDamaged, _attacker, _damage);
    }

    public static void OnBeforeSkill(Character _self) => PassiveSelf(PassiveTiming.BeforeSkill, _self);

    public static void OnAfterSkill(Character _self) => SelfAndPawns(_self, PassiveTiming.AfterSkill, PassiveTiming.OnAfterLeaderSkill);

    public static void OnBeforeUltimate(Character _self) => PassiveSelf(PassiveTiming.BeforeUltimate, _self);

    public static void OnAfterUltimate(Character _self) => PassiveSelf(PassiveTiming.AfterUltimate, _self);

    public static void OnSummon(Character _self, Character _summoned)
    {
        summon = _summoned;
        try
        {
            SelfAndPawns(_self, PassiveTiming.OnSummoned, PassiveTiming.OnLeaderSummoned);
        }
        finally
        {
            summon = null;
        }
    }

    public static void OnBuffed(Character _self, BuffType _type)
    {
        var outer = onBuffType;
        onBuffType = _type;
        try
        {
            SelfAndPawns(_self, PassiveTiming.OnBuffed, PassiveTiming.OnLeaderBuffed);
        }
        finally
        {
            // A buff added inside these passes sets its own type and puts the outer one back.
            onBuffType = outer;
        }
    }

    /// <summary>Forgets the statics of an aborted battle.</summary>
    public static void Clear()
    {
        summon = null;
        onBuffType = BuffType.None;
    }

    /// <summary>Debug hook; does nothing.</summary>
    public static void Log(string _text)
    {
    }

    /// <summary>Debug hook; does nothing.</summary>
    public static void LogFormat(string _format, params object[] _args)
    {
    }

    // A hit's passes on both sides: the attacker's (when there is one) before the damaged one's, each side's
    // second timing right after its first when the hit is of that kind. The timings come one by one: a pair of
    // them compiles its constructor at the first hit.
    private static void BothSides(Character _damaged, Character? _attacker, BattleDamageDecorator _damage, PassiveTiming _dealt, PassiveTiming _taken, bool _kind, PassiveTiming _kindDealt, PassiveTiming _kindTaken)
    {
        if (_attacker != null)
        {
            PassiveAttack(_dealt, _attacker, _damaged, _damage);
            if (_kind)
                PassiveAttack(_kindDealt, _attacker, _damaged, _damage);
        }
        PassiveAttack(_taken, _damaged, _attacker, _damage);
        if (_kind)
            PassiveAttack(_kindTaken, _damaged, _attacker, _damage);
    }

    // The self pass of the character; a unit's pawns then run theirs with the leader's timing.
    private static void SelfAndPawns(Character _self, PassiveTiming _timing, PassiveTiming _pawnTiming)
    {
        PassiveSelf(_timing, _self);
        if (_self.IsUnit())
            ForPawns(_self, _pawnTiming);
    }

    // By index: a pass may change the list (a pawn dying inside it), which a foreach would not survive.
    private static void ForPawns(Character _leader, PassiveTiming _timing, Character? _other = null, BattleDamageDecorator? _damage = null)
    {
        var pawns = _leader.param.pawnList;
        for (var i = 0; i < pawns.Count; i++)
        {
            if (pawns[i].GetTarget() is not { } pawn)
                continue;
            if (_damage == null)
                PassiveSelf(_timing, pawn);
            else
                PassiveAttack(_timing, pawn, _other, _damage);
        }
    }

    private static string Name(PassiveTiming _t) => PassiveTimingExtention.GetName(_t);

    private static PassiveSkillException Unimplemented(params object[] _names) =>
        new("未実装 " + string.Join(' ', _names.Select(n => Convert.ToString(n, CultureInfo.InvariantCulture))));
}
