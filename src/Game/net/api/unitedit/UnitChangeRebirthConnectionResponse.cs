namespace Game;

/// <summary>The limit-break item counts for duplicate units; no reply is read as it.</summary>
public sealed class UnitChangeRebirthConnectionResponse
{
    private UnitChangeRebirthData? m_UnitChangeRebirthData;

    public UnitChangeRebirthData? unitChangeRebirthData { get => m_UnitChangeRebirthData; set => m_UnitChangeRebirthData = value; }
}
