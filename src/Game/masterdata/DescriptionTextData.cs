/*
 * Keeps the text id as an int that doubles as the row key, so setting descriptionTextType also
 * changes key.
 */
namespace Game;

/// <summary>One row of the Description text sheet.</summary>
public class DescriptionTextData : TextSheetRow, IDescriptionTextData
{
    private int m_DescriptionTextType;

    public DescriptionTextType descriptionTextType { get => (DescriptionTextType)m_DescriptionTextType; set => m_DescriptionTextType = (int)value; }

    public override int key => m_DescriptionTextType;
}
