namespace Game;

/// <summary>
/// The summed effects of one unit's worn gems: bonuses for the unit itself, bonuses for each of its
/// pawns, and the set bonuses of gem kinds worn together. A snapshot of the unit at the time it is built.
/// </summary>
public sealed partial class MagicGemDataEntity
{
    private readonly List<MagicGemComboEffect> _comboEffect = [];
    private IUnitData? _owner;
    private IPawnData? _pawnRecord;

    /// <summary>An empty entity: no combos, every bonus 0.</summary>
    public MagicGemDataEntity()
    {
    }

    /// <summary>Sums the gems in the unit's worn-gem list.</summary>
    public MagicGemDataEntity(IUnitData _unitData)
    {
        Setup(_unitData);
    }

    /// <summary>The unit whose gems were summed; none for an empty entity.</summary>
    public IUnitData? unitData => _owner;

    /// <summary>The master record of the unit's pawn kind at the time of the sum, or none.</summary>
    public IPawnData? pawnData => _pawnRecord;

    /// <summary>Gem kinds that make at least one full set, and kinds without a master record, in slot order.</summary>
    public IReadOnlyList<MagicGemComboEffect> comboEffect => _comboEffect;

    /// <summary>Bonuses for the unit itself.</summary>
    public MagicGemEffect unit { get; } = new();

    /// <summary>Bonuses for each of the unit's pawns.</summary>
    public MagicGemEffect pawn { get; } = new();

    /// <summary>Adds one effect to the unit and pawn totals; a type outside 1..21 adds nothing.</summary>
    public void AddEffect(IMagicGemEffectData _effect)
    {
        var value = _effect.value;
        switch ((MagicGemEffectType)_effect.type)
        {
            case MagicGemEffectType.BothHp:
                unit.hp += PercentOf(UnitHp(), value);
                pawn.hp += PercentOf(PawnHp(), value);
                break;
            case MagicGemEffectType.BothAtk:
                unit.atk += PercentOf(UnitAtk(), value);
                pawn.atk += PercentOf(PawnAtk(), value);
                break;
            case MagicGemEffectType.BothDef:
                unit.def += PercentOf(UnitDef(), value);
                pawn.def += PercentOf(PawnDef(), value);
                break;
            case MagicGemEffectType.BothCriticalRate:
                unit.critical += value;
                pawn.critical += value;
                break;
            case MagicGemEffectType.BothCriticalDamage:
                unit.criticalDamage += value;
                pawn.criticalDamage += value;
                break;
            case MagicGemEffectType.BothSpd:
                unit.spd += value;
                pawn.spd += value;
                break;
            case MagicGemEffectType.UnitHp:
                unit.hp += value;
                break;
            case MagicGemEffectType.UnitAtk:
                unit.atk += value;
                break;
            case MagicGemEffectType.UnitDef:
                unit.def += value;
                break;
            case MagicGemEffectType.UnitHpRate:
                unit.hp += PercentOf(UnitHp(), value);
                break;
            case MagicGemEffectType.UnitAtkRate:
                unit.atk += PercentOf(UnitAtk(), value);
                break;
            case MagicGemEffectType.UnitDefRate:
                unit.def += PercentOf(UnitDef(), value);
                break;
            case MagicGemEffectType.UnitCriticalRate:
                unit.critical += value;
                break;
            case MagicGemEffectType.UnitCriticalDamage:
                unit.criticalDamage += value;
                break;
            case MagicGemEffectType.UnitSpd:
                unit.spd += value;
                break;
            case MagicGemEffectType.PawnHpRate:
                pawn.hp += PercentOf(PawnHp(), value);
                break;
            case MagicGemEffectType.PawnAtkRate:
                pawn.atk += PercentOf(PawnAtk(), value);
                break;
            case MagicGemEffectType.PawnDefRate:
                pawn.def += PercentOf(PawnDef(), value);
                break;
            case MagicGemEffectType.PawnCriticalRate:
                pawn.critical += value;
                break;
            case MagicGemEffectType.PawnCriticalDamage:
                pawn.criticalDamage += value;
                break;
            case MagicGemEffectType.PawnSpd:
                pawn.spd += value;
                break;
        }
    }

    /// <summary>The whole-number percentage of a base: the single-precision ceiling of base × (percent ÷ 100).</summary>
    internal static int PercentOf(int _base, float _percent)
    {
        var rate = _percent / 100f;
        var amount = _base * rate;
        return (int)MathF.Ceiling(amount);
    }

    // The unit's stats are read only when a percentage needs them, so gems without one never touch the master data.
    private int UnitHp() => _owner?.CalcHp() ?? 0;

    private int UnitAtk() => _owner?.CalcAtk() ?? 0;

    private int UnitDef() => _owner?.CalcDef() ?? 0;

    // A pawn kind without a master record has nothing to take a percentage of.
    private int PawnHp() => _pawnRecord?.hp ?? 0;

    private int PawnAtk() => _pawnRecord?.atk ?? 0;

    private int PawnDef() => _pawnRecord?.def ?? 0;
}
