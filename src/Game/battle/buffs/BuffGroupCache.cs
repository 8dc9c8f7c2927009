namespace Game;

/// <summary>A buff group row with the buff types its flags stand for, as a ready array.</summary>
public sealed class BuffGroupCache
{
    private readonly IBuffGroupData m_Data;
    private readonly int[] m_Array;

    /// <summary>Builds the array from the group row of the current master tables.</summary>
    public BuffGroupCache(IBuffGroupData _data)
        : this(_data, Core.dataManager.buffGroupDatas)
    {
    }

    /// <summary>Builds the array from the group row of the given table (the table of the build in progress).</summary>
    public BuffGroupCache(IBuffGroupData _data, IReadOnlyDictionary<int, IBuffGroupData>? _buffGroupDatas)
    {
        m_Data = _data;
        m_Array = BuffGroupTypeExtension.ToBuffTypeArray(_data.buffGroupType, _buffGroupDatas);
    }

    public IBuffGroupData data => m_Data;

    /// <summary>The <see cref="BuffType"/> values of the group, in the fixed flag order.</summary>
    public int[] array => m_Array;
}
