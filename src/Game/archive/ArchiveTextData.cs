namespace Game;

/// <summary>One row of the Archive text sheet.</summary>
public class ArchiveTextData : IArchiveTextData, IKey, IEnumToText
{
    private int m_ArchiveTextType;
    private string? m_DispText;

    public ArchiveTextType archiveTextType { get => (ArchiveTextType)m_ArchiveTextType; set => m_ArchiveTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_ArchiveTextType;
}
