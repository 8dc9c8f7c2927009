namespace Game;

/// <summary>One row of the Archive text sheet.</summary>
public class ArchiveTextData : TextSheetRow, IArchiveTextData
{
    private int m_ArchiveTextType;

    public ArchiveTextType archiveTextType { get => (ArchiveTextType)m_ArchiveTextType; set => m_ArchiveTextType = (int)value; }

    public override int key => m_ArchiveTextType;
}
