namespace Game;

/// <summary>One row of the Arena text sheet.</summary>
public class ArenaTextData : IArenaTextData, IKey, IEnumToText
{
    private int m_ArenaTextType;
    private string? m_DispText;

    public ArenaTextType arenaTextType { get => (ArenaTextType)m_ArenaTextType; set => m_ArenaTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_ArenaTextType;
}
