/*
 * Holds one garden quest row in plain fields behind read-write properties and offers its id as the
 * lookup key.
 */
namespace Game;

/// <summary>A garden quest.</summary>
public class GardenQuestData : IGardenQuestData, IKey
{
    private int m_Id;
    private int m_GardenStageId;
    private string? m_QuestName;
    private int m_Act;
    private int m_Exp;
    private string? m_ResourcePath;

    public int id { get => m_Id; set => m_Id = value; }

    public int gardenStageId { get => m_GardenStageId; set => m_GardenStageId = value; }

    /// <summary>
    /// An unset name reads as an empty string, so readers need no null check; resourcePath does the
    /// same.
    /// </summary>
    public string questName { get => m_QuestName ?? ""; set => m_QuestName = value; }

    public int act { get => m_Act; set => m_Act = value; }

    public int exp { get => m_Exp; set => m_Exp = value; }

    public string resourcePath { get => m_ResourcePath ?? ""; set => m_ResourcePath = value; }

    public int key => m_Id;
}
