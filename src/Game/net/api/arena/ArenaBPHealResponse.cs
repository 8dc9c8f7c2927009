namespace Game;

/// <summary>The item stack and battle points after a heal.</summary>
public sealed class ArenaBPHealResponse
{
    private ItemUserData? m_ItemData;
    private int m_Bp;
    private long m_BpPointDate;

    public ItemUserData? itemData { get => m_ItemData; set => m_ItemData = value; }

    public int bp { get => m_Bp; set => m_Bp = value; }

    public long bpPointDate { get => m_BpPointDate; set => m_BpPointDate = value; }
}
