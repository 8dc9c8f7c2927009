/*
 * Holds one tower row; the open period is stored as two dates and not evaluated here.
 */
namespace Game;

/// <summary>A tower: its name, the period it is open and its resource.</summary>
public sealed class TowerStageData : ITowerStageData, IKey
{
    private int m_Id;
    private string? m_StageName;
    private TimeData? m_StartDate;
    private TimeData? m_EndDate;
    private string? m_ResourcePath;

    public int id { get => m_Id; set => m_Id = value; }

    /// <summary>
    /// Can be null, unlike the name in StageData, so callers have to handle that.
    /// </summary>
    public string? stageName { get => m_StageName; set => m_StageName = value; }

    /// <summary>
    /// Null until set, as is endDate; their order is not checked.
    /// </summary>
    public TimeData? startDate { get => m_StartDate; set => m_StartDate = value; }

    public TimeData? endDate { get => m_EndDate; set => m_EndDate = value; }

    public string? resourcePath { get => m_ResourcePath; set => m_ResourcePath = value; }

    public int key => m_Id;
}
