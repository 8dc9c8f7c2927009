namespace Game;

/// <summary>Counts, per unit of one side, what it dealt, took and healed; a pawn counts for its owner unit.</summary>
public sealed class BattleRecorder
{
    private readonly Dictionary<uint, BattleRecord> m_Records = [];

    public IReadOnlyDictionary<uint, BattleRecord> records => m_Records;

    /// <summary>Registers a unit; the first registration of an id wins.</summary>
    public void AddPlayer(uint _uniqueId, IUnitData _unitData) => m_Records.TryAdd(_uniqueId, new BattleRecord(_unitData));

    public void OnAttacked(Character _attacker, int _value) => Add(_attacker, _value, p => p.m_AttackedValue += _value);

    public void OnDamaged(Character _damaged, int _value) => Add(_damaged, _value, p => p.m_DamagedValue += _value);

    public void OnHeal(Character _healer, int _value) => Add(_healer, _value, p => p.m_HealValue += _value);

    private void Add(Character _character, int _value, Action<BattlePerformanceData> _add)
    {
        _ = _value;
        var pawn = _character.IsPawn();
        if (!m_Records.TryGetValue(pawn ? _character.parentUniqueId : _character.uniqueId, out var record))
            return;
        _add(pawn ? record.pawnPerformanceData : record.performanceData);
    }
}
