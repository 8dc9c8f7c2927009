namespace Game;

/// <summary>Where the test player data and the tutorial test data of developer aids lie; the game reads neither.</summary>
public sealed class ExecSettingScriptableObject
{
    public AssetPath m_UserDataObject;

    public AssetPath m_TutorialUserDataObject;
}
