namespace Game;

/// <summary>Counts, per unit of one side, what it dealt, took and healed; a pawn counts for its owner unit.</summary>
public sealed class BattleRecorder
{
    private readonly Dictionary<uint, BattleRecord> m_Records = [];

    public IReadOnlyDictionary<uint, BattleRecord> records => m_Records;

    /// <summary>Registers a unit; the first registration of an id wins.</summary>
    public void AddPlayer(uint _uniqueId, IUnitData _unitData)
    {
        // Looked up as every hit looks it up: the runtime compiles the lookup for this key type here, at the
        // fight's set-up, and not in the frame of the process's first hit.
        if (!m_Records.TryGetValue(_uniqueId, out _))
            m_Records.Add(_uniqueId, new BattleRecord(_unitData));
    }

    public void OnAttacked(Character _attacker, int _value)
    {
        if (TotalsOf(_attacker) is { } totals)
            totals.m_AttackedValue += _value;
    }

    public void OnDamaged(Character _damaged, int _value)
    {
        if (TotalsOf(_damaged) is { } totals)
            totals.m_DamagedValue += _value;
    }

    public void OnHeal(Character _healer, int _value)
    {
        if (TotalsOf(_healer) is { } totals)
            totals.m_HealValue += _value;
    }

    // A pawn counts in its owner unit's pawn totals, a unit in its own; a character not registered counts nowhere.
    private BattlePerformanceData? TotalsOf(Character _character)
    {
        var pawn = _character.IsPawn();
        if (!m_Records.TryGetValue(pawn ? _character.parentUniqueId : _character.uniqueId, out var record))
            return null;
        return pawn ? record.pawnPerformanceData : record.performanceData;
    }
}
