namespace Game;

/// <summary>One row of the Gift text sheet.</summary>
public class GiftTextData : IGiftTextData, IKey, IEnumToText
{
    private int m_GiftTextType;
    private string? m_DispText;

    public GiftTextType giftTextType { get => (GiftTextType)m_GiftTextType; set => m_GiftTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_GiftTextType;
}
