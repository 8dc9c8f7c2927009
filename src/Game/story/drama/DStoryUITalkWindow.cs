namespace Game;

/// <summary>The name plate and the line of the drama talk window; the whole line shows at once.</summary>
public sealed class DStoryUITalkWindow : Component
{
    public SceneObject? m_CharacterNameTag;
    public Label? m_CharacterName;
    public Label? m_Serif;

    /// <summary>The panel shown while a line is up (the talk window's own open and close).</summary>
    public SceneObject? m_Panel;

    public SceneObject? characterNameTag => m_CharacterNameTag;

    public Label? characterName => m_CharacterName;

    public Label? serif => m_Serif;

    public void Setup(string name, string serif)
    {
        m_CharacterNameTag?.SetActive(name.Length > 0);
        m_CharacterName.SetText(StoryText.WithUserName(name));
        m_Serif.SetText(StoryText.WithUserName(serif));
        m_Panel?.SetActive(true);
    }

    public void Reset()
    {
        m_CharacterNameTag?.SetActive(false);
        m_CharacterName.SetText("");
        m_Serif.SetText("");
        m_Panel?.SetActive(false);
    }
}
