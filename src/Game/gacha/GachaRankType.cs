namespace Game;

/// <summary>The rank of a drawn entry as the papers show it.</summary>
public enum GachaRankType
{
    Item = 1,
    Unit_Normal = 2,
    Unit_Rare = 3,
    Unit_SuperRare = 4,
    Unit_Legend = 5,
}

/// <summary>The door of the roll presentation.</summary>
public enum GachaDoorRankType
{
    Normal = 0,
    SuperRare = 1,
    Legend = 2,
}

/// <summary>The roll presentation's animator triggers.</summary>
public enum GachaRollTriggerType
{
    open = 0,
    pick_end = 1,
    normal = 2,
    upgrade = 3,
}

/// <summary>The animator hashes of the roll triggers.</summary>
public static class GachaRollTriggerTypeExtention
{
    public static readonly int m_StartAnimHash = AnimatorHash.Of("open");
    public static readonly int m_PaperEndAnimHash = AnimatorHash.Of("pick_end");
    public static readonly int m_PaperDispAnimHash = AnimatorHash.Of("normal");
    public static readonly int m_PaperDispUpperAnimHash = AnimatorHash.Of("upgrade");

    private static readonly AnimatorNameHashes<GachaRollTriggerType> s_hashes = new(EnumNameTable<GachaRollTriggerType>.FromMembers());

    public static int GetAnimHash(GachaRollTriggerType type) => s_hashes.Of(type);
}
