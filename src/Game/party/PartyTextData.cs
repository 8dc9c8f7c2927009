namespace Game;

/// <summary>One row of the Party text sheet.</summary>
public class PartyTextData : TextSheetRow, IPartyTextData
{
    private int m_PartyTextType;

    public PartyTextType partyTextType { get => (PartyTextType)m_PartyTextType; set => m_PartyTextType = (int)value; }

    public override int key => m_PartyTextType;
}
