namespace Game;

/// <summary>One row of the Gacha text sheet.</summary>
public class GachaTextData : IGachaTextData, IKey, IEnumToText
{
    private int m_GachaTextType;
    private string? m_DispText;

    public GachaTextType gachaTextType { get => (GachaTextType)m_GachaTextType; set => m_GachaTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_GachaTextType;
}
