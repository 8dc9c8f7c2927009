/*
 * Keeps one quest row, passing numbers through unchanged while its two texts never read as null.
 */
namespace Game;

/// <summary>A palace quest.</summary>
public class PalaceQuestData : IPalaceQuestData, IKey
{
    private int m_Id;
    private int m_PalaceId;
    private string? m_QuestName;
    private int m_ActPoint;
    private int m_Exp;
    private string? m_ResourcePath;

    public int id { get => m_Id; set => m_Id = value; }

    public int palaceId { get => m_PalaceId; set => m_PalaceId = value; }

    /// <summary>
    /// A name left unset is replaced on reading only; the field stays null, and resourcePath works
    /// likewise.
    /// </summary>
    public string questName { get => m_QuestName ?? ""; set => m_QuestName = value; }

    public int actPoint { get => m_ActPoint; set => m_ActPoint = value; }

    public int exp { get => m_Exp; set => m_Exp = value; }

    public string resourcePath { get => m_ResourcePath ?? ""; set => m_ResourcePath = value; }

    public int key => m_Id;
}
