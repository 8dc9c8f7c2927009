namespace Game;

/// <summary>A magic gem gained by a grant.</summary>
public sealed class ReceiveMagicGem : IReceiveData
{
    private MagicGemData? m_MagicGemData;
    private int m_SortId;

    public MagicGemData? magicGemData { get => m_MagicGemData; set => m_MagicGemData = value; }

    public int sortId { get => m_SortId; set => m_SortId = value; }
}
