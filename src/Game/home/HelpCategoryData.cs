/*
 * Holds one help page's id, group id and texts, and is keyed by its own id rather than by the
 * group's.
 */
namespace Game;

/// <summary>A help page of a group.</summary>
public class HelpCategoryData : IHelpCategoryData, IKey
{
    private int m_Id;
    private int m_GroupId;
    private string? m_HelpCategoryTitle;
    private string? m_HelpText;

    public int id { get => m_Id; set => m_Id = value; }

    public int groupId { get => m_GroupId; set => m_GroupId = value; }

    /// <summary>
    /// Unset text reads as empty, so callers never receive null.
    /// </summary>
    public string helpCategoryTitle { get => m_HelpCategoryTitle ?? ""; set => m_HelpCategoryTitle = value; }

    public string helpText { get => m_HelpText ?? ""; set => m_HelpText = value; }

    public int key => m_Id;
}
