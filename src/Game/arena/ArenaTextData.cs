namespace Game;

/// <summary>One row of the Arena text sheet.</summary>
public class ArenaTextData : TextSheetRow, IArenaTextData
{
    private int m_ArenaTextType;

    public ArenaTextType arenaTextType { get => (ArenaTextType)m_ArenaTextType; set => m_ArenaTextType = (int)value; }

    public override int key => m_ArenaTextType;
}
