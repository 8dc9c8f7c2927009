namespace Game;

/// <summary>An account as the take-over shows it: name, level and a unit of it (carried, not shown).</summary>
public sealed class TavrinTakeOverViewData : ITavrinTakeOverViewData
{
    private string m_UserName = "";
    private int m_Lv;
    private int m_UnitMId;

    public string name { get => m_UserName; set => m_UserName = value ?? ""; }

    public int lv { get => m_Lv; set => m_Lv = value; }

    public int unitMId { get => m_UnitMId; set => m_UnitMId = value; }
}
