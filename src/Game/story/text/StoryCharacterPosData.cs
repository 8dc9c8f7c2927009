namespace Game;

/// <summary>A stage position of the text-story characters view, as the template places it.</summary>
public sealed class StoryCharacterPosData : Component
{
    public int m_PosId;
}
