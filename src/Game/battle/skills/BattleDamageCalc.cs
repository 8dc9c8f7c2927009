namespace Game;

/// <summary>
/// The one formula that turns a hit into a number, for damage and healing alike. Every percentage step rounds
/// down in single precision on its own, so the order of the steps is part of the result.
/// </summary>
public static class BattleDamageCalc
{
    private const int k_FinishBlowRate = 130;

    private static float? s_TypeDamageRate;

    /// <summary>The weak-point multiplier in percent (a preference of 1.5 gives 150); read on first use.</summary>
    public static float typeDamageRate => s_TypeDamageRate ??= ReadTypeDamageRate();

    /// <summary>
    /// Forgets the weak-point rate; each battle's set-up calls it, so the battle's first hit reads the master data
    /// as it is then (a master-data update between battles takes effect).
    /// </summary>
    public static void Initialize() => s_TypeDamageRate = null;

    // A missing row raises the master-data error.
    private static float ReadTypeDamageRate() => PreferenceKeyExtention.GetValue(BattlePreferenceKey.TypeDamageRate) * 100f;

    /// <summary>The value of the hit for <paramref name="obj"/>, also left in the view's result.</summary>
    public static int CalcDamage(Character obj, Character? attacker, BattleDamageDecorator damage)
    {
        var value = damage.damageCalc switch
        {
            DamageCalc.Add => Add(obj, attacker, damage),
            DamageCalc.Mul => Mul(obj, attacker, damage),
            DamageCalc.MaxHP => MaxHP(obj, attacker, damage),
            DamageCalc.Heal => Heal(obj, attacker, damage),
            _ => 0,
        };
        damage.result.value = value;
        return value;
    }

    /// <summary>A flat amount.</summary>
    public static int Add(Character obj, Character? attacker, BattleDamageDecorator damage) => damage.damageValue;

    /// <summary>The attack formula: defence factor, percentage, blow-down bonus, weak point, then critical.</summary>
    public static int Mul(Character obj, Character? attacker, BattleDamageDecorator damage)
    {
        var def = obj.param.fixedDef;
        var factor = damage.extra.ignoreDef ? 1f : 500f / (def + 500f);
        var invokerAtk = damage.invorker?.fixedAtk ?? 0;
        var baseValue = (int)MathF.Floor(factor * invokerAtk);
        var v = NumExtension.CalPercentage(baseValue, damage.damageValue);
        if (obj.IsAction(Character.Action.BlowDown) && damage.buffEffectType == BuffEffectType.FinishBlow)
            v = NumExtension.CalPercentage(v, k_FinishBlowRate);
        if (attacker != null && !damage.heal && attacker.IsWeak(obj))
        {
            v = NumExtension.CalPercentage(v, typeDamageRate);
            damage.result.isWeakPoint = true;
        }
        if (attacker == null || attacker.IsDead())
            return v;
        var critical = (damage.normalDamage && attacker.buffController.HasBuff(BuffType.Concentration)) || damage.trueStrike
            || BattleRandom.Range(0, 100) < attacker.param.fixedCtr;
        if (critical)
        {
            v = NumExtension.CalPercentage(v, attacker.param.fixedCtd);
            damage.result.isCritical = true;
        }
        return v;
    }

    /// <summary>A percentage of the target's max HP.</summary>
    public static int MaxHP(Character obj, Character? attacker, BattleDamageDecorator damage) =>
        NumExtension.CalPercentage(obj.param.maxHp, damage.damageValue);

    /// <summary>A percentage of the healer's attack plus defence; nothing once the healer is gone.</summary>
    public static int Heal(Character obj, Character? attacker, BattleDamageDecorator damage) =>
        attacker == null ? 0 : NumExtension.CalPercentage(attacker.param.fixedAtk + attacker.param.fixedDef, damage.damageValue);
}
