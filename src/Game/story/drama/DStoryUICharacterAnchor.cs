namespace Game;

/// <summary>A numbered place of a talking character in the talk window.</summary>
public sealed class DStoryUICharacterAnchor : Component
{
    public int m_AnchorId;

    public int anchorId => m_AnchorId;
}
