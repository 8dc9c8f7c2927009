namespace Game;

/// <summary>One row of the Party text sheet.</summary>
public class PartyTextData : IPartyTextData, IKey, IEnumToText
{
    private int m_PartyTextType;
    private string? m_DispText;

    public PartyTextType partyTextType { get => (PartyTextType)m_PartyTextType; set => m_PartyTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_PartyTextType;
}
