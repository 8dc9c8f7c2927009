namespace Game;

/// <summary>Read-only view of <see cref="EquipMagicGem"/>.</summary>
public interface IEquipMagicGem
{
    int magicGemId { get; }

    int position { get; }
}
