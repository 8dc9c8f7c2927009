/*
 * Keeps the text id as an int that also serves as the row key, so NoTopic has key 6.
 */
namespace Game;

/// <summary>One row of the Information text sheet.</summary>
public class InformationTextData : TextSheetRow, IInformationTextData
{
    private int m_InformationTextType;

    public InformationTextType informationTextType { get => (InformationTextType)m_InformationTextType; set => m_InformationTextType = (int)value; }

    public override int key => m_InformationTextType;
}
