namespace Game;

/// <summary>An awakening damage row resolved into its base damage record and the records of awakening 1 to 4.</summary>
public sealed class AwakeDamageCache
{
    private readonly IDamageData? m_BaseData;
    private readonly IDamageData?[] m_Array;

    /// <summary>Resolves the row in the current master tables.</summary>
    public AwakeDamageCache(IAwakeDamageData _data)
        : this(_data, Core.dataManager.damageDatas)
    {
    }

    /// <summary>Resolves the row in the given damage table; a damage type without a record gives null.</summary>
    public AwakeDamageCache(IAwakeDamageData _data, IReadOnlyDictionary<int, IDamageData>? _damageDatas)
    {
        m_BaseData = Find(_data.damageType);
        m_Array = [Find(_data.lv1), Find(_data.lv2), Find(_data.lv3), Find(_data.lv4)];

        IDamageData? Find(DamageType type) =>
            _damageDatas != null && _damageDatas.TryGetValue((int)type, out var d) ? d : null;
    }

    public IDamageData? baseData => m_BaseData;

    /// <summary>The damage records used at awakening 1, 2, 3 and 4, in that order.</summary>
    public IDamageData?[] array => m_Array;

    /// <summary>
    /// The record a special move uses at the awakening count: none below 1 (the move keeps its base
    /// record); a count past the last entry uses the last entry.
    /// </summary>
    public IDamageData? GetAwakeDamageData(int _awakeCount)
    {
        if (_awakeCount < 1)
            return null;
        // Awakening may run past the four rows a master record holds; the strongest row stands for the rest.
        return m_Array[Math.Min(_awakeCount, m_Array.Length) - 1];
    }
}
