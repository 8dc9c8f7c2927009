namespace Game;

/// <summary>A saved tutorial progress for trying a step directly; the game itself never reads it.</summary>
public sealed class TutorialTestDataScriptableObject
{
    public TutorialUserData m_UserData = new();

    public TutorialUserData userData => m_UserData;
}
