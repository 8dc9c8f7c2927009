/*
 * Holds the settings of one hit as a mutable record, while code that takes it as IDamageData gets
 * getters only. Enum values are stored as ints and cast in the properties, and the damage kind
 * also supplies the key. No setter validates its input or touches another field, so keeping a
 * combination consistent is up to whoever fills the record.
 */
namespace Game;

/// <summary>What one hit does.</summary>
public class DamageData : IDamageData, IKey
{
    /// <summary>
    /// An int with no matching member is kept as it is and comes back as an unnamed enum value,
    /// because the casts do not check. Left unset, the field reads as DamageType.None.
    /// </summary>
    private int m_DamageType;
    private int m_CorpsType;
    /// <summary>
    /// Zero is DamageCalc.Add, so a record that never sets a formula reads as Add.
    /// </summary>
    private int m_DamageCalc;
    private int m_DamageValue;
    private int m_KnockBack;
    private int m_Stun;
    private int m_BuffEffectType;
    private bool m_Nodamage;
    private bool m_OneHp;
    /// <summary>
    /// Separate from DamageCalc.Heal: setting this flag leaves the formula alone, and choosing that
    /// formula does not set the flag.
    /// </summary>
    private bool m_Heal;
    private bool m_BossIgnore;
    private bool m_FixValue;
    private bool m_ComboAttack;
    private bool m_TrueStrike;
    private bool m_NormalDamage;
    private bool m_Skill;
    private bool m_Ultimate;
    private bool m_Dot;
    private bool m_Melee;
    private bool m_Range;
    private bool m_NoDamageTip;
    private int m_HitEffectType;

    public DamageType damageType { get => (DamageType)m_DamageType; set => m_DamageType = (int)value; }

    public CorpsType corpsType { get => (CorpsType)m_CorpsType; set => m_CorpsType = (int)value; }

    public DamageCalc damageCalc { get => (DamageCalc)m_DamageCalc; set => m_DamageCalc = (int)value; }

    public int damageValue { get => m_DamageValue; set => m_DamageValue = value; }

    public int knockBack { get => m_KnockBack; set => m_KnockBack = value; }

    public int stun { get => m_Stun; set => m_Stun = value; }

    public BuffEffectType buffEffectType { get => (BuffEffectType)m_BuffEffectType; set => m_BuffEffectType = (int)value; }

    public bool nodamage { get => m_Nodamage; set => m_Nodamage = value; }

    public bool oneHp { get => m_OneHp; set => m_OneHp = value; }

    public bool heal { get => m_Heal; set => m_Heal = value; }

    public bool bossIgnore { get => m_BossIgnore; set => m_BossIgnore = value; }

    public bool fixValue { get => m_FixValue; set => m_FixValue = value; }

    public bool comboAttack { get => m_ComboAttack; set => m_ComboAttack = value; }

    public bool trueStrike { get => m_TrueStrike; set => m_TrueStrike = value; }

    public bool normalDamage { get => m_NormalDamage; set => m_NormalDamage = value; }

    public bool skill { get => m_Skill; set => m_Skill = value; }

    public bool ultimate { get => m_Ultimate; set => m_Ultimate = value; }

    public bool dot { get => m_Dot; set => m_Dot = value; }

    public bool melee { get => m_Melee; set => m_Melee = value; }

    public bool range { get => m_Range; set => m_Range = value; }

    public bool noDamageTip { get => m_NoDamageTip; set => m_NoDamageTip = value; }

    public HitEffectType hitEffectType { get => (HitEffectType)m_HitEffectType; set => m_HitEffectType = (int)value; }

    /// <summary>
    /// The raw damage kind, so Poison gives 5. Assigning damageType changes the key too, which
    /// matters if the record is already filed under the old one.
    /// </summary>
    public int key => m_DamageType;
}
