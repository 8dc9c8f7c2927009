namespace Game;

/// <summary>Options of a test story scene; the game never reads them.</summary>
public class DebugStorySetting : Component
{
    public int m_StoryId;
    public bool m_IsEvent;
    public bool m_AutoMode;
    public bool m_IsDebugDStory;

    /// <summary>A story record to play instead of one from the tables.</summary>
    public StoryMData? m_DebugDStory { get; set; }
}
