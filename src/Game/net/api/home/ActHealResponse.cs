namespace Game;

/// <summary>The item stack and the act points after a heal by item.</summary>
public sealed class ActHealResponse
{
    private ItemUserData? m_ItemData;
    private int m_Act;
    private long m_ActPointDate;

    public ItemUserData? itemData { get => m_ItemData; set => m_ItemData = value; }

    public int act { get => m_Act; set => m_Act = value; }

    public long actPointDate { get => m_ActPointDate; set => m_ActPointDate = value; }
}
