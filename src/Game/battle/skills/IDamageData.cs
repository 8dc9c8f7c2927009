/*
 * Lets code read a hit's settings without being able to assign them. DamageData implements it over
 * mutable fields, so a holder of this view still sees later changes made through the record
 * itself.
 */
namespace Game;

/// <summary>Read view of <see cref="DamageData"/>.</summary>
public interface IDamageData
{
    DamageType damageType { get; }

    CorpsType corpsType { get; }

    DamageCalc damageCalc { get; }

    int damageValue { get; }

    int knockBack { get; }

    int stun { get; }

    BuffEffectType buffEffectType { get; }

    bool nodamage { get; }

    bool oneHp { get; }

    bool heal { get; }

    bool bossIgnore { get; }

    bool fixValue { get; }

    bool comboAttack { get; }

    bool trueStrike { get; }

    bool normalDamage { get; }

    bool skill { get; }

    bool ultimate { get; }

    bool dot { get; }

    bool melee { get; }

    bool range { get; }

    bool noDamageTip { get; }

    HitEffectType hitEffectType { get; }
}
