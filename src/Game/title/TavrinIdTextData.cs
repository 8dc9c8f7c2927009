namespace Game;

/// <summary>One row of the TavrinId text sheet.</summary>
public class TavrinIdTextData : ITavrinIdTextData, IKey, IEnumToText
{
    private int m_TavrinIdTextType;
    private string? m_DispText;

    public TavrinIdTextType tavrinIdTextType { get => (TavrinIdTextType)m_TavrinIdTextType; set => m_TavrinIdTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_TavrinIdTextType;
}
