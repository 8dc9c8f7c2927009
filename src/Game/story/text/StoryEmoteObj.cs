namespace Game;

/// <summary>One icon of a figure's balloon, as the template places it: its type, whether its holder turns with the figure, and that holder.</summary>
public sealed class StoryEmoteObj : Component
{
    public StoryCharacterEmote.EmoteIconType m_EmoteIconType;
    public bool m_IsDirection;
    public SceneObject? m_IconCase;
}
