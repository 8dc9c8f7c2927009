namespace Game;

/// <summary>A live read-only view of the inventory by item id.</summary>
public sealed class ReadOnlyItemUserDataDictionary(OrderedDictionary<int, ItemUserData> _data) : ReadOnlyDictionary<int, ItemUserData, IItemUserData>(_data);
