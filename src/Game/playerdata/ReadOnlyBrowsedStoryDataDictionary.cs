namespace Game;

/// <summary>A live read-only view of the seen stories by story id.</summary>
public sealed class ReadOnlyBrowsedStoryDataDictionary(OrderedDictionary<int, BrowsedStoryData> _data) : ReadOnlyDictionary<int, BrowsedStoryData, IBrowsedStoryData>(_data);
