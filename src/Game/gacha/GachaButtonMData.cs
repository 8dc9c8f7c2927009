namespace Game;

/// <summary>One execute button of a gacha: what a press costs and draws.</summary>
public sealed class GachaButtonMData : IGachaButtonMData
{
    private int m_ButtonId;
    private int m_CostType;
    private int m_Amount;
    private string? m_ButtonText;
    private string? m_RibbonText;
    private int m_Cost;
    private bool m_Pressable;

    public int buttonId { get => m_ButtonId; set => m_ButtonId = value; }

    public GachaCostType costType { get => (GachaCostType)m_CostType; set => m_CostType = (int)value; }

    public int amount { get => m_Amount; set => m_Amount = value; }

    public string buttonText { get => m_ButtonText ?? ""; set => m_ButtonText = value; }

    /// <summary>The ribbon caption; null or empty hides the ribbon.</summary>
    public string? ribbonText { get => m_RibbonText; set => m_RibbonText = value; }

    public int cost { get => m_Cost; set => m_Cost = value; }

    public bool pressable { get => m_Pressable; set => m_Pressable = value; }
}
