/*
 * Holds one course's values, giving an empty string for a missing name or file path.
 */
namespace Game;

/// <summary>A training course.</summary>
public class TrainingMData : ITrainingMData, IKey
{
    private int m_Id;
    private string? m_Name;
    private int m_Time;
    private int m_Mana;
    private string? m_FilePath;

    public int id { get => m_Id; set => m_Id = value; }

    public string name { get => m_Name ?? ""; set => m_Name = value; }

    /// <summary>
    /// In seconds; the running window caps the time it shows at this.
    /// </summary>
    public int time { get => m_Time; set => m_Time = value; }

    public int mana { get => m_Mana; set => m_Mana = value; }

    public string filePath { get => m_FilePath ?? ""; set => m_FilePath = value; }

    public int key => m_Id;
}
