namespace Game;

/// <summary>A live read-only view of the owned units by unit id.</summary>
public sealed class ReadOnlyUnitDataDictionary(OrderedDictionary<int, UnitData> _data) : ReadOnlyDictionary<int, UnitData, IUnitData>(_data);
