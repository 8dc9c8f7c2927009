namespace Game;

// The record's values; four of them add the passives' share.
public partial class BattleDamageDecorator
{
    public DamageType damageType => Data.damageType;

    public CorpsType corpsType => Data.corpsType;

    public DamageCalc damageCalc => Data.damageCalc;

    /// <summary>The record's value plus the passives' extra.</summary>
    public int damageValue => Data.damageValue + m_Extra.damageValue;

    /// <summary>The record's knock-back plus the passives' extra.</summary>
    public int knockBack => Data.knockBack + m_Extra.knockBack;

    /// <summary>The record's stun plus the passives' extra.</summary>
    public int stun => Data.stun + m_Extra.stun;

    public BuffEffectType buffEffectType => Data.buffEffectType;

    public bool nodamage => Data.nodamage;

    public bool oneHp => Data.oneHp;

    public bool heal => Data.heal;

    public bool bossIgnore => Data.bossIgnore;

    public bool fixValue => Data.fixValue;

    public bool comboAttack => Data.comboAttack;

    /// <summary>Critical by the record or by a passive.</summary>
    public bool trueStrike => Data.trueStrike || m_Extra.trueStrike;

    public bool normalDamage => Data.normalDamage;

    public bool skill => Data.skill;

    public bool ultimate => Data.ultimate;

    public bool dot => Data.dot;

    public bool melee => Data.melee;

    public bool range => Data.range;

    public bool noDamageTip => Data.noDamageTip;

    public HitEffectType hitEffectType => Data.hitEffectType;
}
