namespace Game;

/// <summary>A live read-only view of the owned magic gems by gem id.</summary>
public sealed class ReadOnlyMagicGemDataDictionary(OrderedDictionary<int, MagicGemData> _data) : ReadOnlyDictionary<int, MagicGemData, IMagicGemData>(_data);
