/*
 * Holds one area row, keyed by its id. An area name or resource path that was not set is stored as
 * null but reads as an empty string, so readers never get null from either.
 */
namespace Game;

/// <summary>A story area of the world map.</summary>
public class AreaData : IAreaData, IKey
{
    private int m_Id;
    private string? m_AreaName;
    private int m_BeforeStoryId;
    private int m_AfterStoryId;
    private string? m_ResourcePath;

    public int id { get => m_Id; set => m_Id = value; }

    public string areaName { get => m_AreaName ?? ""; set => m_AreaName = value; }

    public int beforeStoryId { get => m_BeforeStoryId; set => m_BeforeStoryId = value; }

    public int afterStoryId { get => m_AfterStoryId; set => m_AfterStoryId = value; }

    public string resourcePath { get => m_ResourcePath ?? ""; set => m_ResourcePath = value; }

    public int key => m_Id;
}
