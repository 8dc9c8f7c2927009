/*
 * Holds one stage row with separate names for normal and hard mode.
 */
namespace Game;

/// <summary>A story stage.</summary>
public class StageData : IStageData, IKey
{
    private int m_Id;
    private int m_AreaId;
    private string? m_StageName;
    private string? m_HardStageName;

    public int id { get => m_Id; set => m_Id = value; }

    public int areaId { get => m_AreaId; set => m_AreaId = value; }

    public string stageName { get => m_StageName ?? ""; set => m_StageName = value; }

    /// <summary>
    /// A missing hard name reads as empty; it does not fall back to stageName.
    /// </summary>
    public string hardStageName { get => m_HardStageName ?? ""; set => m_HardStageName = value; }

    public int key => m_Id;
}
