using System.Numerics;

namespace Game;

/// <summary>
/// The per-target view of the hit being taken: the damage record with what passive skills add, and the
/// place where the formula leaves its result. One instance serves every character, one hit at a time.
/// </summary>
public partial class BattleDamageDecorator : IBattleDamage, IDamageData
{
    private readonly ExtraDamage m_Extra = new();
    private readonly Result m_Result = new();

    /// <summary>The hit being taken; none outside <see cref="Setup"/> and <see cref="Reset"/>.</summary>
    public BattleDamage? battleDamage { get; private set; }

    /// <summary>The hit's record, copied at <see cref="Setup"/>.</summary>
    public IDamageData? data { get; private set; }

    /// <summary>What passive skills add before the formula runs.</summary>
    public ExtraDamage extra => m_Extra;

    /// <summary>What the formula and the intake produce.</summary>
    public Result result => m_Result;

    /// <summary>Binds the view to a hit.</summary>
    public void Setup(BattleDamage _damage)
    {
        battleDamage = _damage;
        data = _damage.data;
    }

    /// <summary>Unbinds the hit and clears the additions and the result.</summary>
    public void Reset()
    {
        battleDamage = null;
        data = null;
        m_Extra.Reset();
        m_Result.Reset();
    }

    public ICharacterParam? invorker => Hit.invorker;

    public ICharacterParam? target => Hit.target;

    public DamageTargetType collitionType => Hit.collitionType;

    public Vector3 position => Hit.position;

    public Quaternion rotation => Hit.rotation;

    public Rect rect => Hit.rect;

    public Circle circle => Hit.circle;

    public float angle => Hit.angle;

    public CorpsType GetCorpsType() => Hit.GetCorpsType();

    private BattleDamage Hit => battleDamage ?? throw new InvalidOperationException("The damage view is read only between Setup and Reset.");

    private IDamageData Data => data ?? throw new InvalidOperationException("The hit being taken has no damage record.");
}
