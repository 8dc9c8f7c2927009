namespace Game;

/// <summary>Read-only view of <see cref="ArenaEnemyData"/>.</summary>
public interface IArenaEnemyData
{
    int userId { get; }

    string? userName { get; }

    int userLv { get; }

    int power { get; }

    EquipUnitData[]? equipUnitData { get; }
}
