namespace Game;

/// <summary>Turns a buff group into the buff types it covers.</summary>
public static class BuffGroupTypeExtension
{
    /// <summary>The buff types of the group row in the current master tables; a group without a row raises a key-not-found error.</summary>
    public static int[] ToBuffTypeArray(this BuffGroupType _type) => ToBuffTypeArray(_type, Core.dataManager.buffGroupDatas);

    /// <summary>The buff types of the group's row in the given table, in the order searches try them.</summary>
    public static int[] ToBuffTypeArray(BuffGroupType _type, IReadOnlyDictionary<int, IBuffGroupData>? _buffGroupDatas)
    {
        if (_buffGroupDatas == null || !_buffGroupDatas.TryGetValue((int)_type, out var row))
            throw new KeyNotFoundException($"The buff group table has no row {_type}.");
        var list = new List<int>();
        Add(row.knockBack, BuffType.KnockBack);
        Add(row.taunt, BuffType.Taunt);
        Add(row.frozen, BuffType.Frozen);
        Add(row.burning, BuffType.Burning);
        Add(row.poison, BuffType.Poison);
        Add(row.dot, BuffType.Dot);
        Add(row.brand, BuffType.Brand);
        Add(row.silence, BuffType.Silence);
        Add(row.stun, BuffType.Stun);
        Add(row.snare, BuffType.Snare);
        Add(row.blow, BuffType.Blow);
        Add(row.attract, BuffType.Attract);
        Add(row.attractCenter, BuffType.AttractCenter);
        return [.. list];

        void Add(bool set, BuffType type)
        {
            if (set)
                list.Add((int)type);
        }
    }
}
