/*
 * Holds a help group's id and title, keyed by the id; an unset title reads as empty text.
 */
namespace Game;

/// <summary>A help group.</summary>
public class HelpGroupData : IHelpGroupData, IKey
{
    private int m_Id;
    private string? m_HelpGroupTitle;

    public int id { get => m_Id; set => m_Id = value; }

    public string helpGroupTitle { get => m_HelpGroupTitle ?? ""; set => m_HelpGroupTitle = value; }

    public int key => m_Id;
}
