namespace Game;

/// <summary>A draw button as an earlier gacha screen described it: the gacha, whether it can draw, how often, its label.</summary>
public sealed class GachaButtonData : IGachaButtonData
{
    private int m_GachaId;
    private bool m_CanExec;
    private int m_ExecLimit;
    private string m_ButtonText = "";

    public int gachaId { get => m_GachaId; set => m_GachaId = value; }

    public bool canExec { get => m_CanExec; set => m_CanExec = value; }

    public int execLimit { get => m_ExecLimit; set => m_ExecLimit = value; }

    public string buttonText { get => m_ButtonText; set => m_ButtonText = value; }
}
