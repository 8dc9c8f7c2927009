namespace Game;

/// <summary>A live read-only view of the saved parties by party id.</summary>
public sealed class ReadOnlyPartyDataDictionary(OrderedDictionary<int, PartyData> _data) : ReadOnlyDictionary<int, PartyData, IPartyData>(_data);
