namespace Game;

/// <summary>Act points gained by a grant, with the new current value, maximum and time stamp.</summary>
public sealed class ReceiveActPoint : IReceiveData
{
    private int m_ActPoint;
    private int m_OverwriteActPoint;
    private int m_ActMaxPoint;
    private long m_ActHealTime;
    private int m_SortId;

    public int actPoint { get => m_ActPoint; set => m_ActPoint = value; }

    public int overwriteActPoint { get => m_OverwriteActPoint; set => m_OverwriteActPoint = value; }

    public int actMaxPoint { get => m_ActMaxPoint; set => m_ActMaxPoint = value; }

    public long actHealTime { get => m_ActHealTime; set => m_ActHealTime = value; }

    public int sortId { get => m_SortId; set => m_SortId = value; }
}
