namespace Game;

/// <summary>One tutorial battle: the name steps refer to it by, the quest name shown and its stage.</summary>
public sealed class TutorialBattle : ITutorialBattle, IKey
{
    public int m_Id;
    public string? m_BattleName;
    public string? m_DisplayName;
    public string? m_ResourcePath;

    public int id { get => m_Id; set => m_Id = value; }

    public string battleName { get => m_BattleName ?? ""; set => m_BattleName = value; }

    public string displayName { get => m_DisplayName ?? ""; set => m_DisplayName = value; }

    public string resourcePath { get => m_ResourcePath ?? ""; set => m_ResourcePath = value; }

    public int key => m_Id;
}
