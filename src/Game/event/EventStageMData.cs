/*
 * A settable stage record keyed by its id; a name or path that is unset or set to null reads as an
 * empty string.
 */
namespace Game;

/// <summary>One stage of an event.</summary>
public sealed class EventStageMData : IEventStageMData, IKey
{
    private int m_Id;
    private string? m_StageName;
    private string? m_ResourcePath;

    public int id { get => m_Id; set => m_Id = value; }

    public string stageName { get => m_StageName ?? ""; set => m_StageName = value; }

    public string resourcePath { get => m_ResourcePath ?? ""; set => m_ResourcePath = value; }

    public int key => m_Id;
}
