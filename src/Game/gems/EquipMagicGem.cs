namespace Game;

/// <summary>One gem slot of a unit: the owned gem's id and the slot position 1 to 4.</summary>
public sealed class EquipMagicGem : IEquipMagicGem
{
    private int m_MagicGemId;
    private int m_Position;

    public int magicGemId { get => m_MagicGemId; set => m_MagicGemId = value; }

    public int position { get => m_Position; set => m_Position = value; }

    public EquipMagicGem()
    {
    }

    public EquipMagicGem(int magicGemId, int position)
    {
        m_MagicGemId = magicGemId;
        m_Position = position;
    }
}
