namespace Game;

/// <summary>A development asset holding one player's data, for tools that start the game as that player; the game never reads it.</summary>
public sealed class UserDataScriptableObject
{
    private UserDataEntity m_Entity = new();

    public UserDataEntity entity
    {
        get => m_Entity;
        set => m_Entity = value ?? new UserDataEntity();
    }
}
